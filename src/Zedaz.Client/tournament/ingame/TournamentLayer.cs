/*
 * Each handler marked Receives takes one server message, does its work only while the scene is a
 * tournament table, and hands the message's payload to the shared TournamentContext; the display
 * is then redrawn from that context. The float a handler returns is the time the table's queue
 * waits. RecvVersus alone may return more than 0, while RecvUI delays the context's own command
 * queue instead and lets the table go on. Opening and closing popups runs through OpenPrefab and
 * ClosePrefab, which both place the background anew.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>
/// Carries the tournament through the table: it feeds the table's tournament messages to the model, answers the server's
/// versus requests, and holds the server's commands back while the waiting screen changes. Outside a tournament room it
/// does nothing.
/// </summary>
public sealed partial class TournamentLayer : InGameLayer<TournamentLayer>
{
    static TournamentContext Context => GameData.tournamentInfo.context;

    public static TournamentContext context => Context;

    /// <summary>
    /// The pattern also fails when there is no scene instance, so a handler that has passed this
    /// check may use Scene.
    /// </summary>
    static bool IsPlayable => InGameScene.Instance is { IsTournament: true };

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.TOURNAMENT;

    public override bool NeedDarkBG() => true;

    public override void CleanUp() => CleanUpUI();

    /// <summary>A popup opened again comes over those made since it was first opened.</summary>
    public override void OpenPrefab(InGamePopupPrefab popup)
    {
        base.OpenPrefab(popup);
        // This must come before PlaceBackground, which takes the last active child for the topmost
        // popup.
        if (popup is { isOpen: true, instance: { } shown })
            shown.BringToFront();
        PlaceBackground();
    }

    public override void ClosePrefab(InGamePopupPrefab popup)
    {
        base.ClosePrefab(popup);
        PlaceBackground();
    }

    /// <summary>
    /// Puts the background just below the topmost popup on show, so that one opened over another, as the standing over the
    /// waiting room, dims the one beneath with the table rather than leave its edges bright beside it.
    /// </summary>
    void PlaceBackground()
    {
        if (layerBG is null)
            return;
        // With no popup showing, the background goes to the end of the children, so that the next
        // search starts from a plain order.
        if (Node.Children.LastOrDefault(child => child != layerBG && child.IsActiveInScene) is not { } top)
        {
            layerBG.SiblingIndex = Node.Children.Count;
            return;
        }
        var below = top.SiblingIndex;
        // Moving the background from below the popup shifts the popup down by one, hence the two
        // cases. With the background at 0 and the popup at 2, it goes to 1 and the popup stays at
        // 2; with the background at 3, it takes 2 and pushes the popup to 3.
        layerBG.SiblingIndex = layerBG.SiblingIndex < below ? below - 1 : below;
    }

    [TableLayout(HasBackground = true)]
    static Node Build(TournamentLayer layer, TableGeometry table) =>
        Kit.Layer().Named("TournamentLayer").With(BuildEnv.IsRelease ? null : TournamentLayerTester.Build());

    [Receives(eSC_TYPE.UserInfo, Order = 10)]
    float RecvUserInfo(SC_Request request)
    {
        Reporting.Log("SC_UserInfo");
        if (!IsPlayable || Context.ParsingUserInfo(request.Userinfo) is not { } user)
            return 0;
        var profiles = ProfileLayer.Instance;
        // The player's own record and another player's go to different setters, told apart by gsn;
        // a message that does not parse to a user changes nothing.
        if (user.Gsn != GameData.userInfo.gsn)
            profiles?.SetOtherTornamentHistory(user.totalEntryCount, user.totalPrizeCount, user.totalTitleCount);
        else
            profiles?.SetMyTornamentHistory(user.totalEntryCount, user.totalPrizeCount, user.totalTitleCount);
        UpdateRankUI();
        return 0;
    }

    [Receives(eSC_TYPE.TnmtData)]
    float RecvData(SC_Request request)
    {
        if (!IsPlayable)
            return 0;
        Context.ParsingTournamentData(request.TnmtData);
        // Tested after parsing, so that both flags are read as the new data leaves them.
        if (Context is { IsResume: true, NeedReqTnmtProfiles: true })
            Context.ReqTnmtProfiles(null);
        UpdateRankUI();
        return 0;
    }

    [Receives(eSC_TYPE.TnmtUI)]
    float RecvUI(SC_Request request)
    {
        if (!IsPlayable || request.TnmtUI is not { } ui)
            return 0;
        // Parsing runs inside WithRankEffect because this message, like TnmtRank, may change the
        // rank.
        WithRankEffect(() => Context.ParsingTournamentUI(ui));
        float delay;
        // For any screen other than Wait or RoundAlone, all popups go and the commands are
        // released at once, whatever Show says.
        if (ui.Ui is not (TnmtUI.Wait or TnmtUI.RoundAlone))
        {
            CleanUpUI();
            delay = 0;
        }
        else if (ui.Show)
        {
            // The info and the face-off are closed first, so that the waiting screen does not come
            // up among them. The delay is 0 if the waiting screen is already open.
            CloseInfoPopup(null);
            CloseVersusPopup();
            if (ui.Ui == TnmtUI.Wait)
                SoundManager.Instance.PlayBGM(ZedazAudioClips.BgmTournamentWaiting, loop: true);
            delay = OpenWaitingPopup();
        }
        else
            delay = CloseWaitingPopup(closeAnim: false, null);

        // Only the tournament's commands wait for the waiting screen; the table's messages go on.
        if (delay > 0)
            After(delay, () => Context.PopWJTCommand(true));
        else
            Context.PopWJTCommand(true);
        return 0;
    }

    [Receives(eSC_TYPE.TnmtExit)]
    float RecvExit(SC_Request request)
    {
        // Once the scene has received its leave-room message, a late exit message is ignored.
        if (!IsPlayable || request.TnmtExit is not { } exit || Scene.RecvLeaveRoom)
            return 0;
        Context.ParsingExit(exit);
        // Any reason but Timer ends the stay: the message queue is enabled again, and an exit is
        // asked for unless one is already under way. Timer only restarts the waiting screen's
        // re-entry countdown, and only if the time field was actually sent.
        if (exit.Reason != TnmtExitReason.Timer)
        {
            Scene.fromGRC.EnableMsgQueue(true);
            if (!Scene.InReqLeaveRoom)
                Scene.TryUserExit();
        }
        else if (exit.__isset.time)
            ResetReEnterRemainTimer();
        return 0;
    }

    [Receives(eSC_TYPE.TnmtVersus)]
    float RecvVersus(SC_Request request)
    {
        if (!IsPlayable || request.TnmtVersus is not { } versus)
            return 0;
        // Kept for the callbacks, which may run after an animation and must answer under the
        // serial of this request.
        var serial = request.Serial;
        // A 2 asks for the face-off to close and is answered with 2; any other value opens it and
        // is answered with 1. The answer goes out when the popup calls back, or at once when there
        // is nothing to play.
        if (versus.Versus == 2)
            return CloseVersusPopupFor(() => Scene.toGRC.SendTournamentVersus(serial, 2));
        return OpenVersusPopup(() => Scene.toGRC.SendTournamentVersus(serial, 1));
    }

    [Receives(eSC_TYPE.SunGame, Order = 10)]
    float RecvSunGame(SC_Request request)
    {
        // The face-off is taken down directly here, without the answer callback that a
        // server-requested close carries.
        if (IsPlayable && IsVersusOpen)
        {
            CloseVersusPopup();
            UpdateRankUI();
        }
        return 0;
    }

    [Receives(eSC_TYPE.TnmtRank)]
    float RecvRank(SC_Request request)
    {
        Reporting.Log("SC_TnmtRank");
        if (IsPlayable && request.TnmtRank is { } rank)
            WithRankEffect(() => Context.ParsingRank(rank));
        return 0;
    }

    [Receives(eSC_TYPE.TnmtGiveup)]
    float RecvGiveup(SC_Request request)
    {
        if (!IsPlayable)
            return 0;
        if (request.TnmtGiveup is { } giveUp)
            Context.ParsingTournamentGiveUp(giveUp);
        // Runs even if the message has no give-up payload: if it is my turn, the hand stops taking
        // input and the turn timer ends.
        if (UserInfoLayer.Instance is { myTurn: true })
        {
            MyHandLayer.Instance?.SetEvent(false);
            InGameEffectLayer.Instance?.StopTimer(eTIMER_TYPE.MY_TURN);
        }
        return 0;
    }

    [Receives(eSC_TYPE.TnmtPrize)]
    float RecvPrize(SC_Request request)
    {
        if (IsPlayable && request.TnmtPrize is { } prize)
            Context.ParsingPrize(prize);
        return 0;
    }

    [Receives(eSC_TYPE.TnmtError)]
    float RecvError(SC_Request request)
    {
        if (!IsPlayable || request.TnmtError is not { } error)
            return 0;
        var text = "네트워크 환경이 불안정하여\n맞고대회 가 중단 되었습니다.";
        if (!BuildEnv.IsRelease)
            text += $"\n{error.Error}" + (error.Desc is { } desc ? $"\n{desc}" : "");
        GlobalPopup.MessageBoxTitle("대회 종료", text, (_, _) =>
        {
            // Checked when the button is pressed, since by then the scene may be gone or a leave
            // request already sent.
            if (InGameScene.Instance is { InReqLeaveRoom: false } scene)
                scene.TryUserExit();
            return true;
        });
        return 0;
    }

    [Receives(eSC_TYPE.ReqResult, Order = 10)]
    float RecvReqResult(SC_Request request)
    {
        if (IsPlayable)
        {
            CleanUpUI();
            Scene.layerManager.ForceAlignBG();
        }
        return 0;
    }

    /// <summary>Refreshes the room's tournament display.</summary>
    public void UpdateRankUI() => InGameUILayer.Instance?.UpdateTournamentUI();

    /// <summary>
    /// Keeps the order that the rank effect needs: the old rank is captured before the change is
    /// applied, and the comparison comes after the display shows the new one. Parsing outside this
    /// method would leave no earlier rank to compare with.
    /// </summary>
    static void WithRankEffect(Action apply)
    {
        InGameTournamentEffectLayer.Instance?.SnapshotRankForRankChangeEffect();
        apply();
        InGameUILayer.Instance?.UpdateTournamentUI();
        InGameTournamentEffectLayer.Instance?.TryShowRankChangeEffect();
    }

    /// <summary>
    /// The waiting screen and the face-off are skipped when not open, so this may be called
    /// repeatedly and from any state. No animation plays, so nothing here has to be waited for.
    /// </summary>
    public void CleanUpUI()
    {
        CloseWaitingPopup(closeAnim: false, null);
        CloseInfoPopup(null);
        CloseVersusPopup();
        InGameScene.Instance?.layerManager.ForceAlignBG();
    }
}
