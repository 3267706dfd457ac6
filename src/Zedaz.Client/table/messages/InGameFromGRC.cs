namespace Zedaz.Client.Table;

/// <summary>
/// The table's receiving side. The server sends everything up to its next question at once; this plays it one message at a
/// time, each for as long as its animations need, and asks for the table afresh when the two are out of step.
/// </summary>
public sealed partial class InGameFromGRC : Component
{
    /// <summary>How many times in a row the table asks for itself afresh before it gives up and lets the player go.</summary>
    public const int MostReSyncsInARow = 3;

    readonly MessageReceivers receivers = new();
    readonly Queue<SC_Request> inGameMsgQueue = [];
    InGameAlert? _inGameAlert;
    bool isLoopRunning;
    bool enableMsgQueue = true;

    /// <summary>
    /// What was queued last, and when: a line that delivers a message twice over hands the copy in straight after it, and it
    /// must not be played twice. The same message again some time later is news, such as a second request of friendship.
    /// </summary>
    (SC_Request? Request, double At) lastQueued;

    /// <summary>How soon after a message the same one again is taken for the line's copy of it.</summary>
    const double CopyWithinSeconds = 0.5;

    /// <summary>Resyncs since the player last answered the table, which each rebuilt table should have let them do.</summary>
    int unsettledReSyncs;

    bool hasGivenUp;

    /// <summary>Plays a message and returns the seconds to wait before the next.</summary>
    public delegate float fromGRCRecvStart(SC_Request request);

    /// <summary>The server is rebuilding the table, and most of what it sent before is stale.</summary>
    public bool isSilentMode { get; private set; } = true;

    /// <summary>The player chose, at the result, to go on in another room.</summary>
    public bool ReEnter { get; set; }

    /// <summary>Every message that has arrived has been played to its end.</summary>
    public bool IsIdle => !isLoopRunning;

    /// <summary>The queue is paused, by a popup or an animation that will resume it.</summary>
    public bool IsPaused => !enableMsgQueue;

    static InGameScene Scene => InGameScene.Current;

    public void RegistReceiver(eSC_TYPE type, fromGRCRecvStart receiver) => receivers.Regist(type, receiver.Invoke);

    /// <summary>Takes a message from the room: a few types are played on arrival, the rest in their turn.</summary>
    public void Receive(SC_Request request)
    {
        if (MessageRules.IsPlayedOnArrival(request.Type))
        {
            MsgProcess(request);
            return;
        }

        // The server never says one thing twice at once: a copy of the last message straight after it is the line's, not news.
        if (Time.Real - lastQueued.At < CopyWithinSeconds && request.Equals(lastQueued.Request))
            return;
        lastQueued = (request, Time.Real);
        MsgQueue(request);
    }

    public void MsgQueue(SC_Request request)
    {
        inGameMsgQueue.Enqueue(request);
        if (isLoopRunning)
            return;
        isLoopRunning = true;
        StartRoutine(MsgLoop());
    }

    /// <summary>Leaves the table once everything that is queued has been played.</summary>
    public void MsgQueueEnd() => MsgQueue(new() { Type = eSC_TYPE.LocalEnd });

    public float MsgProcess(SC_Request request) =>
        isSilentMode && MessageRules.SilentModeFiltered(request) ? 0 : receivers.Dispatch(request);

    public void EnableMsgQueue(bool enable, float delay = 0)
    {
        if (delay > 0)
            After(delay, () => enableMsgQueue = enable);
        else
            enableMsgQueue = enable;
    }

    /// <summary>
    /// Clears the table and asks the server for it again, once however many faults follow. A table that has been asked for
    /// again and again without the player getting to answer it cannot be played, and the player is let go.
    /// </summary>
    public void RequestReSync(eRESYNC_REASON reason)
    {
        if (hasGivenUp || AutoPlayLayer.Current.isReSync)
            return;
        Scene.CleanUp();
        isSilentMode = true;
        lastQueued = default;
        if (++unsettledReSyncs > MostReSyncsInARow)
        {
            GiveUp();
            return;
        }
        AutoPlayLayer.Current.StartReSync();
        Scene.toGRC.SendReSync(reason);
    }

    public void SendAnsAck(SC_Request request)
    {
        if (Scene.IsPlayer)
            Scene.toGRC.SendAnsAck(request);
    }

    protected override void OnStart()
    {
        RegistStaticReceivers();
        Scene.toGRC.Sent += answer =>
        {
            if (MessageRules.IsAnswer(answer.Type))
                unsettledReSyncs = 0;
        };
    }

    protected override void OnDestroy() => _inGameAlert?.Dispose();

    void RegistStaticReceivers()
    {
        receivers.RegistIn(Node);
        _inGameAlert = InGameAlert.ForTable();
        RegistReceiver(eSC_TYPE.InGameAlert, _inGameAlert.RecvMessage);
    }

    /// <summary>Tells the player, and leaves as the exit does: now if the room lets them go, else when it does.</summary>
    void GiveUp()
    {
        hasGivenUp = true;
        Debug.LogWarning($"The table was asked for afresh {MostReSyncsInARow} times running and never came right.");
        var text = Scene.exitAllow || Scene.IsTournament
            ? "게임 정보를 확인하지 못했습니다.\n확인을 누르면 로비로 이동합니다."
            : "게임 정보를 확인하지 못해 이번 판은 자동으로 진행됩니다.\n판이 끝나면 로비로 이동합니다.";
        GlobalPopup.MessageBoxTitle("게임 정보 확인 실패", text, (_, _) =>
        {
            Scene.TryUserExit();
            return true;
        });
    }

    IEnumerable<Wait> MsgLoop()
    {
        while (inGameMsgQueue.Count > 0)
        {
            // The first message can arrive before the layers have started.
            if (!enableMsgQueue || receivers.IsEmpty)
            {
                yield return Wait.NextFrame;
                continue;
            }
            foreach (var wait in Play(inGameMsgQueue.Dequeue()))
                yield return wait;
        }
        isLoopRunning = false;
    }

    IEnumerable<Wait> Play(SC_Request request)
    {
        var isControl = MessageRules.IsControl(request.Type);
        if (!isControl && isSilentMode && MessageRules.SilentModeFiltered(request))
            return [];
        if (NeedReSync(request) is not eRESYNC_REASON.NONE and var reason)
            RequestReSync(reason);

        var isStream = request.Type == eSC_TYPE.RaceStream;
        var failure = isStream ? eRESYNC_REASON.MSG_PROCESS_RACESTREAM : eRESYNC_REASON.MSG_PROCESS;
        var seconds = TryPlay(() => isControl ? receivers.Dispatch(request) : MsgProcess(request), failure);
        if (isStream)
            return RaceStreamProcess(request);
        return seconds > 0 ? [Wait.Seconds(seconds.Value)] : [];
    }

    /// <summary>The step's seconds; when it throws, none, and the table is asked for afresh.</summary>
    float? TryPlay(Func<float> step, eRESYNC_REASON failure)
    {
        try
        {
            return step();
        }
        catch (OutOfStepException exception)
        {
            Debug.LogWarning(exception.Message);
            Diagnostics.Guard(RequestReSync, exception.Reason);
            return null;
        }
        catch (Exception exception)
        {
            Diagnostics.Report(exception);
            Diagnostics.Guard(RequestReSync, failure);
            return null;
        }
    }

    static eRESYNC_REASON NeedReSync(SC_Request request) =>
        Scene.IsPlayer && InGameEffectLayer.Current.isActiveMyTimer ? MessageRules.ReasonDuringMyTurn(request) : eRESYNC_REASON.NONE;
}
