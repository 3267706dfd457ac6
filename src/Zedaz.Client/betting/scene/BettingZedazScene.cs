namespace Zedaz.Client.Betting;

/// <summary>
/// The betting spectator scene. It starts the conversation with the room, shows the guide on an account's first visit,
/// answers its buttons and the back key through the current step, and holds the room's messages while the app is away.
/// </summary>
public sealed partial class BettingZedazScene : WJTScene<BettingZedazScene>, ISeatedScene
{
    const float LongAbsence = 3.0f;
    const int ShortResumeFrames = 10;
    const float LongResumeSeconds = 0.5f;

    public BMMessageHandler MessageHandler { get; private set; } = null!;

    public BMPopupList PopupList { get; private set; } = null!;

    public BMStepFlowController StepFlowManager { get; private set; } = null!;

    public BMData Data { get; } = new();

    public BMMessageQueue Queue => MessageHandler.MessageReceiver.GetMsgQueue();

    public bool IsResumed { get; set; }

    public DateTime PauseStartTime { get; private set; } = DateTime.MinValue;

    public void ResetResumed() => IsResumed = false;

    public override void OnClickBackKey()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ExitProcess(RoomData.eEXIT_STATE.NORMAL);
    }

    public void OnClickExitButton() => OnClickBackKey();

    public void OnClickTutorialButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        PopupList.OpenGuidePopup();
    }

    public void OnClickMyBettingHistoryButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        PopupList.OpenMyBettingHistoryPopup();
    }

    public void OnClickGameStatStButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        PopupList.OpenGameStaticsPopup();
        BettingTracking.Send("statistic", "open", "m");
    }

    public bool HoldsSeat => !Data.Room.IsExiting;

    /// <summary>A spectator may always leave; the stay then ends where the move leads.</summary>
    public void LeaveFor(MavuMoveInfo move)
    {
        Data.Room.ExitTo = move;
        MessageHandler.MessageSender.SendLeaveRoom();
    }

    public void ExitProcess(RoomData.eEXIT_STATE state) => StepFlowManager.GetCurrentStepHandler()?.ExitProcess(state);

    /// <summary>The room starts a run of games afresh.</summary>
    public void CleanUp()
    {
        BettingZedazInGame.Instance?.CleanUp();
        PopupList.CloseAll();
        StepFlowManager.ChangeStep(BMStepFlowController.STEP_TYPE.SYNC);
        Data.CleanUpDatas();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (ZKW_Environment.isTambloStorePC)
            WindowManager.Instance?.OnSceneChanged(SceneNames.BettingZedaz);
        WJTHandle.SetPopEvent(false);
        FriendFightManager.Instance.RespondToInvite(FriendFightMessageType.AutoBusy);
        if (!BuildEnv.IsRelease)
            CreateDeveloperConsole();
    }

    protected override void OnStart()
    {
        if (!UserDefault.GetBool(eKEY_BOOL.GO_CHEER_BATTLE_TUTORIAL_POPUP))
        {
            PopupList.OpenGuidePopup();
            UserDefault.SetBool(eKEY_BOOL.GO_CHEER_BATTLE_TUTORIAL_POPUP, true);
            UserDefault.Save();
        }
        StepFlowManager.Init();
        MessageHandler.Init();
    }

    /// <summary>
    /// In a development build the betting scene is what makes the developer console, with its betting folder. The folder is
    /// kept from the first visit on, so its bets go to whichever betting scene is open.
    /// </summary>
    static void CreateDeveloperConsole()
    {
        Console.BeginOrReset();
        _ = new Zedaz.Client.DevTools.BettingZedazDebugConsole(
            (box, isBet) => Instance?.MessageHandler.MessageSender.SendBetAsk(GameData.userInfo.gsn, box, isBet));
    }

    /// <summary>While the app is away the room's messages wait; on return they are trimmed and the next timed one says how late we are.</summary>
    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            PauseStartTime = Time.Now;
            Queue.StartHolding();
            return;
        }
        // A return with no pause before it has nothing to catch up with: measured against the minimum date, it would skip
        // the betting as late.
        if (PauseStartTime == DateTime.MinValue)
            return;
        if ((Time.Now - PauseStartTime).TotalSeconds < LongAbsence)
            _ = ResumeWaitFrame();
        else
            _ = ResumeWaitSecond();
    }

    public async Task ResumeWaitFrame()
    {
        Queue.StartHolding();
        await Wait.Frames(ShortResumeFrames).AsTask(Lifetime);
        Resume();
    }

    public async Task ResumeWaitSecond()
    {
        Queue.StartHolding();
        await Wait.Seconds(LongResumeSeconds).AsTask(Lifetime);
        Resume();
    }

    public void Resume()
    {
        IsResumed = true;
        if (PauseStartTime != DateTime.MinValue && !Queue.ClearQueueForResume(Data.Room)
            && StepFlowManager.GetCurrentStepType == BMStepFlowController.STEP_TYPE.RACE)
            BettingZedazInGame.Instance?.OnResume();
        Queue.EndHolding();
    }
}
