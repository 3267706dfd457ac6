namespace WJT;

/// <summary>
/// The life of a connection over either transport. Connecting, redirecting and disconnecting each run on a thread of their own,
/// one at a time, and whichever ends the connection reports it with exactly one event.
/// </summary>
abstract class ConnectionManager(WJTClient client, string threadPrefix, string logPrefix) : IConnectionManager
{
    readonly CancellationTokenSource abandoned = new();
    readonly List<Thread> threads = [];
    IConnection? connection;
    MessageSender? sender;
    bool isReconnectFlag;

    protected WJTClient Client => client;

    protected Logger Logger => client.Logger;

    protected abstract bool IgnoresCloseDuringRedirect { get; }

    SocketConditionManager Condition => client.Condition;

    public abstract string CurrentScheme();

    public void TryConnect(string[] urls)
    {
        Condition.SetConnecting();

        // A random start spreads the players over the gateways.
        var first = client.Options.Random.Next(urls.Length);
        string[] rotated = [.. urls[first..], .. urls[..first]];
        Start("ConnectThread", ThreadPriority.Highest, () => Connect(rotated));
    }

    public void TryReconnect(string reconnectUrl)
    {
        if (isReconnectFlag)
        {
            Logger.Debug("Already reconnecting..");
        }
        else if (Condition.IsEstablished)
        {
            isReconnectFlag = true;
            Condition.SetReconnect();
            Start("ReconnectThread", ThreadPriority.Highest, () => Redirect(reconnectUrl));
        }
    }

    public void TryClose(bool graceful)
    {
        if (isReconnectFlag && IgnoresCloseDuringRedirect)
            Logger.Debug("TrySyncClose was processed");
        else
            BeginClose(graceful);
    }

    public void Dispose()
    {
        Thread[] started;
        lock (client.Gate)
        {
            BeginClose(graceful: false);
            started = [.. threads];
        }

        foreach (var thread in started)
            thread.Join();
    }

    /// <summary>Tries the URLs in order and returns the first line that opens; throws what the app is to be told if none does.</summary>
    protected abstract IConnection Open(string[] urls, CancellationToken cancellation);

    void BeginClose(bool graceful)
    {
        if (isReconnectFlag || Condition.IsConnecting)
        {
            // The thread that is at work notices and reports the end.
            Condition.Deactivating(isGraceful: false);
            abandoned.Cancel();
        }
        else if (Condition.IsEstablished)
        {
            Logger.Trace($"{logPrefix}Trying to disconnect the socket");
            Condition.Deactivating(graceful);
            Start("DisconnectThread", ThreadPriority.Lowest, Disconnect);
        }
        else if (Condition.IsClosingGraceful && !graceful)
        {
            Condition.Deactivating(isGraceful: false);
        }
        else
        {
            Logger.Debug($"{logPrefix}Already closed");
        }
    }

    void Connect(string[] urls)
    {
        try
        {
            var opened = Open(urls, abandoned.Token);
            if (TryEstablish(opened))
                return;

            opened.Close();
            End(new WJTEvent(WJTEventType.Disconnected));
        }
        catch (Exception) when (abandoned.IsCancellationRequested)
        {
            End(new WJTEvent(WJTEventType.Disconnected));
        }
        catch (Exception error)
        {
            if (error is UriFormatException)
                Logger.Error("error occurred while parsing url");
            Logger.Trace(error.ToString());
            End(WJTEventFactory.MakeWJTEvent(WJTEventType.ErrorConnect, error));
        }
    }

    bool TryEstablish(IConnection opened)
    {
        lock (client.Gate)
        {
            if (abandoned.IsCancellationRequested)
                return false;

            Logger.Info($"connected to:{opened.RemoteEndPoint}");
            connection = opened;
            client.ResetLine(opened.LocalPort);
            Condition.Activate();
            EndTryConnect(opened);
            sender = new MessageSender(client, opened);
            opened.StartReceiving();
            return true;
        }
    }

    // The app never learns of a redirect: it sees only the answer to the repeated login.
    void EndTryConnect(IConnection opened)
    {
        if (isReconnectFlag)
            client.RepeatLogin();
        else
            client.PushEvent(WJTEventFactory.MakeWJTEvent(opened.RemoteEndPoint));
        isReconnectFlag = false;
    }

    void Redirect(string url)
    {
        Logger.Trace("Trying to Sync disconnect the socket");
        Condition.Deactivating(isGraceful: false);
        CloseLine();
        lock (client.Gate)
        {
            Condition.Deactivate();
            client.ResetLine(0);
            Condition.SetConnecting();
        }

        Connect([url]);
    }

    void Disconnect()
    {
        Condition.WaitUntilDrained();
        CloseLine();
        Logger.Debug("[DisConnection] push event -> Disconnect");
        End(new WJTEvent(WJTEventType.Disconnected));
    }

    // The line goes first: the send thread may be stuck in a write to a peer that has stopped reading.
    void CloseLine()
    {
        connection?.Close();
        sender?.Stop();
        (connection, sender) = (null, null);
        Logger.Trace($"{logPrefix}Reconnect Flag : {isReconnectFlag}");
    }

    void End(WJTEvent reason)
    {
        lock (client.Gate)
        {
            isReconnectFlag = false;
            client.ComeToRest(reason);
        }
    }

    void Start(string name, ThreadPriority priority, ThreadStart work)
    {
        threads.RemoveAll(thread => !thread.IsAlive);
        threads.Add(NetThread.Start(threadPrefix + name, priority, work));
    }
}
