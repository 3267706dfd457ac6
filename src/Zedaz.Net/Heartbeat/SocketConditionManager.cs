namespace WJT;

/// <summary>
/// Holds the connection's state and runs its heartbeat: pings a quiet line, closes a dead one and ends a pause window.
/// All moments are timestamps of the injected clock.
/// </summary>
sealed class SocketConditionManager(WJTClient client)
{
    /// <summary>Connecting is accepted only when idle, sending only when established.</summary>
    public enum SocketConditionState
    {
        Idle = 0,
        Connecting = 1,
        Established = 2,
        WaitClose = 3,
        Reconnect = 4,
        ClosingGraceful = 5,
        Closing = 6,
    }

    const long keepAliveTimeOut = 13000;
    const long pingPeriod = keepAliveTimeOut / 3;
    const double LongestPauseSeconds = int.MaxValue;
    static readonly TimeSpan BeatPeriod = TimeSpan.FromMilliseconds(10);

    readonly TimeProvider time = client.Options.Time;
    readonly object gate = client.Gate;
    SocketConditionState state;
    ITimer? heartbeat;
    long? lastDataReceivedTime;
    long? lastPingSentTime;
    long? sleepTime;
    long? drainStartTime;
    int key;

    public SocketConditionState ThreadSafeState
    {
        get
        {
            lock (gate)
                return state;
        }
        private set
        {
            lock (gate)
            {
                state = value;
                Monitor.PulseAll(gate);
            }
        }
    }

    public bool IsIdle => ThreadSafeState == SocketConditionState.Idle;
    public bool IsConnecting => ThreadSafeState == SocketConditionState.Connecting;
    public bool IsEstablished => ThreadSafeState == SocketConditionState.Established;
    public bool IsClosingGraceful => ThreadSafeState == SocketConditionState.ClosingGraceful;
    public bool IsClosing => ThreadSafeState == SocketConditionState.Closing;

    public void SetConnecting() => ThreadSafeState = SocketConditionState.Connecting;

    public void SetReconnect() => ThreadSafeState = SocketConditionState.Reconnect;

    public void Activate()
    {
        client.Logger.Trace("ConditionManager Activate");
        lock (gate)
        {
            ThreadSafeState = SocketConditionState.Established;
            Alive();
            heartbeat = time.CreateTimer(_ => Beat(), null, BeatPeriod, BeatPeriod);
        }
    }

    public void Deactivating(bool isGraceful)
    {
        lock (gate)
        {
            drainStartTime = isGraceful ? time.GetTimestamp() : null;
            ThreadSafeState = isGraceful ? SocketConditionState.ClosingGraceful : SocketConditionState.Closing;
        }
    }

    /// <summary>Stops the heartbeat and forgets everything but the ping key.</summary>
    public void Deactivate()
    {
        client.Logger.Trace("ConditionManager Deactivate");
        Initialize();
    }

    void Initialize()
    {
        lock (gate)
        {
            heartbeat?.Dispose();
            heartbeat = null;
            lastDataReceivedTime = lastPingSentTime = sleepTime = drainStartTime = null;
            ThreadSafeState = SocketConditionState.Idle;
        }
    }

    public void Alive()
    {
        lock (gate)
            lastDataReceivedTime = time.GetTimestamp();
    }

    public void SetSleepTime(double aliveTime)
    {
        lock (gate)
        {
            sleepTime = time.GetTimestamp() + (long)(Math.Clamp(aliveTime, 0, LongestPauseSeconds) * time.TimestampFrequency);
            heartbeat?.Change(BeatPeriod, BeatPeriod);
        }
    }

    /// <summary>Ends the pause window and counts the silence from now. The state stays what it is.</summary>
    public void WakeUp()
    {
        lock (gate)
        {
            sleepTime = null;
            Alive();
        }
    }

    public void NotifyAliveToServer(long timeStamp)
    {
        if (PingPongSender.SendPong(timeStamp, client))
            client.Logger.Trace("Send pong");
    }

    /// <summary>Blocks while a graceful close is still sending.</summary>
    public void WaitUntilDrained()
    {
        lock (gate)
        {
            while (IsClosingGraceful)
                Monitor.Wait(gate);
        }
    }

    void Beat()
    {
        lock (gate)
        {
            // A timer can fire once more after it was disposed of.
            if (heartbeat is null || IsClosing)
                return;

            try
            {
                if (IsEstablished && time.IsExpiredMilliSecondsFromNow(sleepTime, 0))
                    LogOut();
                else if (IsLineDead())
                    CloseDeadLine();
                else if (IsPingDue())
                    Ping();

                heartbeat?.Change(TimeWithNothingToDo(), BeatPeriod);
            }
            catch (Exception error)
            {
                // A timer's callback must not throw, which would end the process. The heartbeat ends and the manager starts afresh.
                Initialize();
                client.Logger.Fatal(error.Message);
            }
        }
    }

    // Beats that could find nothing due are skipped: a hundred a second are most of what an idle game would cost.
    TimeSpan TimeWithNothingToDo()
    {
        var untilPing = Max(TimeLeft(lastDataReceivedTime, pingPeriod), TimeLeft(lastPingSentTime ?? lastDataReceivedTime, pingPeriod));
        var untilEnd = sleepTime is null ? TimeLeft(lastDataReceivedTime, keepAliveTimeOut) : TimeLeft(sleepTime, 0);
        TimeSpan[] deadlines = [untilPing, untilEnd, TimeLeft(drainStartTime, keepAliveTimeOut)];
        return Max(deadlines.Min(), BeatPeriod);

        static TimeSpan Max(TimeSpan first, TimeSpan second) => first > second ? first : second;
    }

    TimeSpan TimeLeft(long? since, long milliseconds) =>
        since is { } start ? TimeSpan.FromMilliseconds(milliseconds) - time.GetElapsedTime(start) : TimeSpan.MaxValue;

    // A peer that talks but no longer reads would otherwise hold a graceful close open for ever.
    bool IsLineDead() =>
        (sleepTime is null && time.IsExpiredMilliSecondsFromNow(lastDataReceivedTime, keepAliveTimeOut))
        || time.IsExpiredMilliSecondsFromNow(drainStartTime, keepAliveTimeOut);

    bool IsPingDue() =>
        time.IsExpiredMilliSecondsFromNow(lastDataReceivedTime, pingPeriod)
        && (lastPingSentTime is null || time.IsExpiredMilliSecondsFromNow(lastPingSentTime, pingPeriod));

    void LogOut()
    {
        client.Logger.Debug("exceed ping alive seconds");
        client.PushEvent(WJTEventFactory.MakeWJTEvent(new NtfLogout { Reason = RemoveUserReason.ReconnectTimeOut }));
        client.Close(graceful: false);
    }

    void CloseDeadLine()
    {
        client.Logger.Debug("keepAliveTimeout");
        client.Close(graceful: false);
    }

    void Ping()
    {
        lastPingSentTime = time.GetTimestamp();
        client.Logger.Trace($"Ping key : {++key}");
        PingPongSender.SendPing(key, 0, client);
    }
}
