/*
 * Gives the step handlers their common ground: access to the widgets and the scene's data, empty
 * hooks to override, and the handling of room information. A step switches its node on in
 * OnStepStart and off in OnStepEnd, while messages and exits reach it in between. The default and
 * sync steps are defined here too; both answer a system exit with a local end message instead of a
 * popup.
 */
namespace Zedaz.Client.Betting;

/// <summary>One step of a betting round, with the room-information work that every step shares.</summary>
public abstract class BMStepHandlerBase : Component
{
    /// <summary>
    /// Must be set before a step is used, since the widget accessors below read through it on each
    /// access.
    /// </summary>
    public BMWidgets Widgets { get; set; } = null!;

    protected BMPopupList m_popupList => Widgets.PopupList;

    protected BMBettingManager m_bettingManager => Widgets.BettingManager;

    protected BMHistoryInfoUI m_historyInfoUI => Widgets.HistoryInfo;

    protected BMCurrentBettingBoardUI m_currentBettingBoardUI => Widgets.Board;

    protected BMPlayerInfoUI m_leftPlayerInfo => Widgets.LeftPlayer;

    protected BMPlayerInfoUI m_rightPlayerInfo => Widgets.RightPlayer;

    protected BMUserInfoUI m_userInfo => Widgets.UserInfo;

    protected BMSyncUI m_syncUI => Widgets.SyncUI;

    protected Node m_onBettingUI => Widgets.OnBettingUI;

    protected Node m_bettingEndUI => Widgets.BettingEndUI;

    protected Node m_punchHoleUIObj => Widgets.PunchHoles;

    protected List<Node> m_punchHoleSelectMarkUIObjList => Widgets.Marks;

    protected static BettingZedazScene Scene => BettingZedazScene.Current;

    /// <summary>
    /// Looked up through the current scene on every use, so a handler keeps no data of its own from
    /// an earlier scene.
    /// </summary>
    protected static BMData Data => Scene.Data;

    protected static BMMessageSender Sender => Scene.MessageHandler.MessageSender;

    public abstract BMStepFlowController.STEP_TYPE StepType { get; }

    public virtual void OnStepStart()
    {
        Node.SetActive(true);
        m_popupList.CleanUp();
    }

    public virtual void OnStepEnd() => Node.SetActive(false);

    public virtual void OnReceiveStepMessage(SC_Request request) { }

    public virtual void ExitByUser() { }

    public virtual void ExitBySystem() { }

    public virtual void UpdateUserInfoUI() => m_userInfo.SetUserInfo();

    /// <summary>
    /// Only KICKOUT and NORMAL lead anywhere; other states are ignored, and so are these two in a
    /// step that does not override the hook.
    /// </summary>
    public void ExitProcess(RoomData.eEXIT_STATE state)
    {
        if (state == RoomData.eEXIT_STATE.KICKOUT)
            ExitBySystem();
        else if (state == RoomData.eEXIT_STATE.NORMAL)
            ExitByUser();
    }

    /// <summary>
    /// Each part of the message is optional, and an absent part leaves its data and widgets as they
    /// were.
    /// </summary>
    public virtual void OnReceiveRoomInfoMessage(SC_Request request)
    {
        if (request.BtmgRoomInfo is not { } info)
            return;
        if (info.UserInfo is { } user)
        {
            // An invalid profile is requested instead of shown; the balance below is taken over in
            // either case.
            if (GameData.userProfileInfo.IsValid())
                m_userInfo.SetUserInfo();
            else
                Sender.RequestUserProfileInfo();
            GameData.assetInfo.cloverPoint = user.Money;
            m_userInfo.UpdateCloverInfo(user.Money);
        }
        if (info.BetBoxInfos is not null)
        {
            // A missing or zero stake keeps the previous unit.
            if (info.__isset.betMoney && info.BetMoney > 0)
                Data.Betting.BettingUnitMoney = info.BetMoney;
            // The data must be stored before the buttons are set, because they are filled from
            // Data.Betting and not from the message.
            Data.Betting.SetBettingData(info);
            m_bettingManager.SetBettingButtons();
            m_currentBettingBoardUI.SetBettingBoard(info.BetBoxInfos, info.BettingCounts ?? []);
        }
        if (info.ResultHistories is not null)
        {
            Data.GameResult.SetResult(GameResultClass.ParseResultHistories(info.ResultHistories, (byte)info.MaxRound));
            m_historyInfoUI.UpdateInfos();
        }
        if (info.PlayerInfos is { } players)
        {
            Data.GameStatics.SetData(info);
            // Seat 0 goes to the left panel and any other seat to the right.
            foreach (var player in players)
                (player.SeatNo == 0 ? m_leftPlayerInfo : m_rightPlayerInfo).SetPlayerInfo(player.SeatNo == 0, player);
        }
        if (info.__isset.bossSeatNo)
            BettingZedazInGame.Instance?.SetBoss(info.BossSeatNo);
    }
}

/// <summary>Between entering the room and its first step.</summary>
public sealed class BMDefaultStepHandler : BMStepHandlerBase
{
    public override BMStepFlowController.STEP_TYPE StepType => BMStepFlowController.STEP_TYPE.DEFAULT;

    /// <summary>
    /// Leaves out the base call, so entering this step neither activates the node nor clears the
    /// popups; OnStepEnd likewise leaves the node alone.
    /// </summary>
    public override void OnStepStart() => m_syncUI.SetSyncUI(BMSyncUI.eSYNC_FLAG_TYPE.DEFAULT_STEP);

    public override void OnStepEnd() => m_syncUI.ResetSyncUI(BMSyncUI.eSYNC_FLAG_TYPE.DEFAULT_STEP);

    public override void ExitBySystem() => Sender.SendLocalEndMSG();
}

/// <summary>While the room starts a run of games afresh.</summary>
public sealed class BMSyncStepHandler : BMStepHandlerBase
{
    public override BMStepFlowController.STEP_TYPE StepType => BMStepFlowController.STEP_TYPE.SYNC;

    /// <summary>
    /// Empties the widgets of the finished run. The bet buttons lose their box types here and stay
    /// blank until room information with bet boxes fills them again.
    /// </summary>
    public override void OnStepStart()
    {
        base.OnStepStart();
        m_popupList.CloseGuidePopup();
        m_syncUI.SetSyncUI(BMSyncUI.eSYNC_FLAG_TYPE.SYNC_STEP);
        m_onBettingUI.SetActive(false);
        m_bettingEndUI.SetActive(false);
        m_punchHoleUIObj.SetActive(false);
        m_bettingManager.CleanUp();
        m_historyInfoUI.ClearUp();
        m_currentBettingBoardUI.CleanUp();
        m_leftPlayerInfo.CleanUp();
        m_rightPlayerInfo.CleanUp();
    }

    public override void OnStepEnd()
    {
        base.OnStepEnd();
        m_syncUI.ResetSyncUI(BMSyncUI.eSYNC_FLAG_TYPE.SYNC_STEP);
    }

    public override void ExitBySystem() => Sender.SendLocalEndMSG();
}
