namespace Zedaz.Client.Betting;

/// <summary>
/// The betting scene's queue of room messages. It hands them on one at a time and waits as long as the callback asks; it holds
/// while the app is away, and can be trimmed before it goes on.
/// </summary>
public sealed class BMMessageQueue : Component, IDisposable
{
    public delegate float MsgQueueCallback(SC_Request request);

    readonly Queue<SC_Request> msgQueue = new();
    MsgQueueCallback? msgQueueCallback;
    bool isMsgQueueEnabled;
    bool isDraining;

    public bool IsHolding => !isMsgQueueEnabled;

    public int Count => msgQueue.Count;

    public IEnumerable<SC_Request> Waiting => msgQueue;

    public void Init(MsgQueueCallback callback)
    {
        msgQueueCallback = callback;
        SetMsgQueueEnable();
    }

    public void MsgEnqueue(SC_Request request)
    {
        msgQueue.Enqueue(request);
        Drain();
    }

    public void StartHolding() => isMsgQueueEnabled = false;

    public void EndHolding()
    {
        isMsgQueueEnabled = true;
        Drain();
    }

    public void SetMsgQueueEnable() => EndHolding();

    public void SetMsgQueueDisable() => StartHolding();

    public void EnableMsgQueue(float delay) => Deferred(delay, SetMsgQueueEnable);

    public void DisableMsgQueue(float delay) => Deferred(delay, SetMsgQueueDisable);

    /// <summary>
    /// Keeps, of the bet counts that came while the app was away, only the last; and tells a kick-out for the table's reasons
    /// that waited meanwhile as one for being away too long. False when nothing waits.
    /// </summary>
    public bool ClearQueueForResume(RoomData room)
    {
        if (msgQueue.Count == 0)
            return false;
        var waiting = msgQueue.ToList();
        var lastCounts = waiting.FindLastIndex(request => request.Type == eSC_TYPE.BTMG_UpdateBetCounts);
        var kept = waiting.Where((request, at) => request.Type != eSC_TYPE.BTMG_UpdateBetCounts || at == lastCounts).ToList();
        if (kept.Exists(request => request.Type == eSC_TYPE.BTMG_KickOut) && room.KickOutType == RoomData.eKICKOUT_REASON_TYPE.GRC_REASON)
            room.KickOutType = RoomData.eKICKOUT_REASON_TYPE.LONG_TIME_AWAY;
        msgQueue.Clear();
        kept.ForEach(msgQueue.Enqueue);
        return true;
    }

    public void Dispose()
    {
        msgQueueCallback = null;
        StopRoutines();
        isDraining = false;
        msgQueue.Clear();
    }

    protected override void OnDestroy() => Dispose();

    void Deferred(float delay, Action change)
    {
        if (delay <= 0)
            change();
        else
            After(delay, change);
    }

    void Drain()
    {
        if (!isDraining && isMsgQueueEnabled && msgQueue.Count > 0)
            StartRoutine(MsgDequeueLoop());
    }

    // A handler that throws ends the drain; the messages behind it wait for the next enqueue or release.
    IEnumerable<Wait> MsgDequeueLoop()
    {
        isDraining = true;
        try
        {
            while (msgQueue.Count > 0 && isMsgQueueEnabled)
            {
                var delay = msgQueueCallback?.Invoke(msgQueue.Dequeue()) ?? 0;
                if (delay > 0)
                    yield return Wait.Seconds(delay);
            }
        }
        finally
        {
            isDraining = false;
        }
    }
}
