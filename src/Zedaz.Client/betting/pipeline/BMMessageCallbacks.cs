/*
 * Carries out the room's messages once the queue releases them. Init registers the marked
 * handlers, and ReceiveMessageProcess picks one by message type and returns the seconds the queue
 * should wait, which is 0 for the handlers here. Bet answers, counts and results go straight to
 * the step flow, while the betting and race messages also drive the replay, corrected for the time
 * they spent on the way. The handlers look up the scene when they run, so it must exist before
 * messages are dispatched.
 */
namespace Zedaz.Client.Betting;

/// <summary>
/// What each betting message does. The handlers ask for no wait: the betting queue paces nothing, and the replay paces itself.
/// They reach the rest of the mode through the running scene.
/// </summary>
public sealed class BMMessageCallbacks : IDisposable
{
    /// <summary>Hears whether the room has gone silent.</summary>
    public delegate void SilentModeMsgCallback(bool isSilent);

    readonly MessageReceivers receivers = new();
    SilentModeMsgCallback? SilentModeCallback;

    static BettingZedazScene Scene => BettingZedazScene.Current;

    static BMStepFlowController Steps => Scene.StepFlowManager;

    /// <summary>
    /// Null while there is no replay, so each use has to allow for that.
    /// </summary>
    static BettingZedazInGame? Replay => BettingZedazInGame.Instance;

    public void Init(SilentModeMsgCallback silentModeCallback)
    {
        SetMessageCallbacks();
        SilentModeCallback = silentModeCallback;
    }

    public void SetMessageCallbacks() => receivers.RegistOf(this);

    public float ReceiveMessageProcess(SC_Request request) => receivers.Dispatch(request);

    public void ClearMessageCallbacks() => receivers.Clear();

    public void Dispose() => ClearMessageCallbacks();

    [Receives(eSC_TYPE.ToClientInfo)]
    float OnReceiveUserHCI(SC_Request request)
    {
        if (request.Toclinetinfo?.HCI is { Length: > 0 } hci)
            GameData.userInfo.hci = hci;
        return 0;
    }

    [Receives(eSC_TYPE.BTMG_RoomInfo)]
    float OnReceiveRoomInfo(SC_Request request)
    {
        Steps.OnReceiveRoomInfoMessage(request);
        // The speed comes in tenths: 15 plays at 1.5. Zero or less falls back to 1, and an unset
        // field leaves the speed as it was.
        if (request.BtmgRoomInfo is { __isset.gameSpeed: true } info && Replay is { } replay)
            replay.SpeedMultiplier = info.GameSpeed / 10f is > 0 and var speed ? speed : 1;
        return 0;
    }

    [Receives(eSC_TYPE.BTMG_ReqClientIsReady)]
    float OnReceiveClientReady(SC_Request request)
    {
        Scene.MessageHandler.MessageSender.SendClientReady();
        return 0;
    }

    [Receives(eSC_TYPE.BTMG_SilentMode)]
    float OnReceiveSilentMode(SC_Request request)
    {
        // Passing false lifts the receiver's filter; until then it drops server messages other
        // than the room's description, the readiness check and this one.
        SilentModeCallback?.Invoke(false);
        return 0;
    }

    [Receives(eSC_TYPE.BTMG_CleanUp)]
    float OnReceiveCleanUp(SC_Request request)
    {
        Scene.CleanUp();
        return 0;
    }

    [Receives(eSC_TYPE.LocalEnd)]
    float OnReceiveLocalEnd(SC_Request request)
    {
        Replay?.SpeedMultiplier = 1;
        // A destination chosen beforehand takes precedence over the return to the channel loading
        // screen.
        if (Scene.Data.Room.ExitTo is { } move)
            MavuSceneManager.Instance.MoveTo(move.TargetMove, move.IsForced, move.Params);
        else
            MavuSceneManager.Instance.MoveTo(Move.Loading_Channel);
        return 0;
    }

    [Receives(eSC_TYPE.BTMG_KickOut)]
    float OnReceiveLocalKickout(SC_Request request)
    {
        Scene.ExitProcess(RoomData.eEXIT_STATE.KICKOUT);
        return 0;
    }

    [Receives(eSC_TYPE.BTMG_BetAns)]
    float OnReceiveBetting(SC_Request request) => PassToSteps(request);

    [Receives(eSC_TYPE.BTMG_UpdateBetCounts)]
    float OnReceiveUpdateBetCounts(SC_Request request) => PassToSteps(request);

    [Receives(eSC_TYPE.BTMG_ResultInfo)]
    float OnReceiveResultInfo(SC_Request request) => PassToSteps(request);

    static float PassToSteps(SC_Request request)
    {
        Steps.OnReceiveStepMessage(request);
        return 0;
    }

    [Receives(eSC_TYPE.BTMG_BettingStepInfo)]
    float OnReceiveBettingStepInfo(SC_Request request)
    {
        if (request.BtmgBettingStepInfo is not { } info)
            return 0;
        // The step changes before the message is forwarded below, so that the betting step is the
        // one to get it.
        Steps.ChangeStep(BMStepFlowController.STEP_TYPE.BETTING);
        var isLate = false;
        if (info.__isset.serverTime && info.__isset.remainTime && info.RemainTime >= 1)
        {
            // Remaining time is in milliseconds, lateness in seconds. With 10000 left and 3
            // seconds late, RemainTime is rewritten to 7000 in the request itself, so the step
            // sees the corrected value. With 2000 left, the betting time is already over and
            // isLate is set.
            var left = info.RemainTime / 1000f;
            var late = Scene.Data.SyncTime.GetDiffTimeWithServer(info.ServerTime);
            isLate = left < late;
            if (!isLate)
                info.RemainTime = (long)((left - late) * 1000);
        }
        if (Replay is { } replay)
        {
            // Cleaning up comes before the boss and the cards are set, so that it cannot undo
            // them.
            if (info is { __isset.enableBetting: true, EnableBetting: true })
                replay.CleanUp();
            if (info.__isset.bossSeatNo)
                replay.SetBoss(info.BossSeatNo);
            if (info.HandCards is { } hands)
                _ = replay.ProcessPreviewCard(hands, pHasAnim: !isLate);
        }
        // A message that outlived its betting time is not forwarded; the scene goes through its
        // resume wait instead.
        if (isLate)
            _ = Scene.ResumeWaitSecond();
        else
            Steps.OnReceiveStepMessage(request);
        return 0;
    }

    [Receives(eSC_TYPE.BTMG_RaceStepInfo)]
    float OnReceiveRaceStepInfo(SC_Request request)
    {
        if (request.BtmgRaceStepInfo is not { } info)
            return 0;
        // The race step takes its clovers from the bet answers; the message's own money is not passed on.
        Steps.ChangeStep(BMStepFlowController.STEP_TYPE.RACE);
        var data = Scene.Data;
        // An unset stream keeps the one stored by an earlier message; one that is set but null
        // ends the handling here, after the step has changed.
        if (info.__isset.raceStream)
        {
            if (info.RaceStream is null)
                return 0;
            data.RaceStep.RaceStream = info.RaceStream;
        }
        float start = info.__isset.elapsedTime && info.ElapsedTime >= 1 ? info.ElapsedTime / 1000 : 0;
        // Lateness is added to the elapsed time, so 4000 milliseconds elapsed and 1 second late
        // start the replay at second 5. Without a server time, no lateness is assumed.
        var late = info.__isset.serverTime ? data.SyncTime.GetDiffTimeWithServer(info.ServerTime) : 0;
        float total = 0;
        if (Replay is { } replay)
        {
            try
            {
                total = replay.PlayGame(data.RaceStep.RaceStream, start + late, info.IsFinished);
            }
            catch (InvalidDataException fault)
            {
                Debug.LogWarning($"The race could not be replayed: {fault.Message}");
            }
            // A replay that fails leaves the total at 0, so any positive lateness leads to the
            // resume wait here.
            if (total < late)
                _ = Scene.ResumeWaitSecond();
        }
        // Sent in every case that gets this far; without a replay, or after a failed one, the room
        // is told 0.
        Scene.MessageHandler.MessageSender.SendRaceTime(total);
        return 0;
    }
}
