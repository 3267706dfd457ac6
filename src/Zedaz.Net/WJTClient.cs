using System.Collections.Concurrent;

namespace WJT;

/// <inheritdoc cref="IWJTClient"/>
public sealed class WJTClient : IWJTClient
{
    static readonly ConcurrentDictionary<WJTClient, bool> ActiveClients = new();

    readonly WJTEventQueue eventQueue = new();
    IConnectionManager? connectionManager;
    ReqLogin? userInfo;
    int localPort;
    long framesHandled;

    public WJTClient(WJTClientOptions options)
    {
        Options = options;
        var logger = new CompositeLogger(options.Time);
        logger.AddLogger(new ConsoleLogger(options.Time, options.WriteLog) { LogLevel = LogLevel.Trace });
        Logger = logger;
        Condition = new SocketConditionManager(this);
        SendQueue = new SendQueue(Gate, Condition, Logger);
    }

    /// <summary>The clients of this process that have a connection, or are opening or closing one.</summary>
    public static ICollection<WJTClient> Active => ActiveClients.Keys;

    public WJTTraffic Traffic
    {
        get
        {
            lock (Gate)
            {
                var inTransition = !Condition.IsIdle && !Condition.IsEstablished;
                return new(localPort, SendQueue.Accepted, framesHandled, eventQueue.Count, inTransition);
            }
        }
    }

    /// <summary>
    /// The one lock over the state, the send queue and the connection manager; it is pulsed whenever one of them changes.
    /// Nobody waits for the network or for a thread while holding it.
    /// </summary>
    internal object Gate { get; } = new();

    internal WJTClientOptions Options { get; }

    internal Logger Logger { get; }

    internal SocketConditionManager Condition { get; }

    internal SendQueue SendQueue { get; }

    public static IWJTClient CreateClient(WJTClientOptions? options = null) => new WJTClient(options ?? new());

    public bool Connect(string ip, int port) => Connect(GatewayUrl.Of(TcpSocketConnectionManager.Scheme(), ip, port));

    public bool Connect(string[] ipList, int port) =>
        Connect(Array.ConvertAll(ipList, ip => GatewayUrl.Of(TcpSocketConnectionManager.Scheme(), ip, port)));

    /// <summary>Connects to a "tcp", "ws" or "wss" URL.</summary>
    public bool Connect(string url) => Connect([url], whenInvalid: "url is invalid");

    /// <summary>Connects to one of several URLs, which must all have the same scheme.</summary>
    public bool Connect(string[] urls) => urls.Length == 0 ? Refuse("url is empty") : Connect(urls, whenInvalid: "urls is invalid");

    public bool Send(IRequest request)
    {
        if (request is ReqLogin login)
        {
            Logger.Trace("Store user login info for reconnecting");
            userInfo = login;
        }

        return SendQueue.TryAdd(request);
    }

    public IWJTEvent? PopEvent()
    {
        var popped = eventQueue.Dequeue();
        if (popped is not null)
            Logger.Trace($"poped Event :{popped.Message?.MessageType.ToString() ?? popped.EventType.ToString()}");
        return popped;
    }

    public void Close(bool graceful)
    {
        Logger.Info("Client requested close");
        lock (Gate)
            connectionManager?.TryClose(graceful);
    }

    public void Pause(double pingAliveSeconds)
    {
        Logger.Info($"Pause with : {pingAliveSeconds}");
        Condition.SetSleepTime(pingAliveSeconds);
        PauseResumeSender.SendPause(pingAliveSeconds, this);
        SendQueue.WaitUntilSent(TimeSpan.FromSeconds(1));
    }

    public void Resume()
    {
        Condition.WakeUp();
        PauseResumeSender.SendResume(this);
    }

    /// <summary>Closes at once, even during a redirect, and waits until the connection's threads have ended.</summary>
    public void Dispose() => connectionManager?.Dispose();

    internal void PushEvent(WJTEvent e)
    {
        Logger.Trace($"{e.EventType} pushed");
        eventQueue.Enqueue(e);
    }

    internal void Reconnect(string? ip, int port)
    {
        Logger.Debug($"Reconnecting... IP : {ip} Port : {port}");
        lock (Gate)
            connectionManager?.TryReconnect(GatewayUrl.Of(connectionManager.CurrentScheme(), ip, port));
    }

    internal void RepeatLogin() => SendQueue.TryAdd(userInfo);

    internal void SetLogger(string? logLevel)
    {
        if (Logger.LogLevel != LogLevel.Print)
            Logger.LogLevel = LoggerUtil.ParseLogLevel(logLevel);
    }

    internal void CountHandledFrame()
    {
        lock (Gate)
            framesHandled++;
    }

    /// <summary>Empties the send queue and starts the counts afresh, for a connection from this port or (0) for none.</summary>
    internal void ResetLine(int port)
    {
        lock (Gate)
        {
            (localPort, framesHandled) = (port, 0);
            SendQueue.Reset();
        }
    }

    /// <summary>Becomes idle and says why in one step, so the app may connect again the moment it sees the event.</summary>
    internal void ComeToRest(WJTEvent reason)
    {
        lock (Gate)
        {
            Condition.Deactivate();
            ResetLine(0);
            PushEvent(reason);
            ActiveClients.TryRemove(this, out _);
        }
    }

    bool Connect(string[] urls, string whenInvalid)
    {
        lock (Gate)
        {
            if (!Condition.IsIdle)
                return Refuse("Can't try to connect. Client is not Idle state");

            if (urls.All(url => GatewayUrl.HasScheme(url, TcpSocketConnectionManager.Scheme(), Logger)))
                connectionManager = new TcpSocketConnectionManager(this);
            else if (urls.All(url => GatewayUrl.HasScheme(url, WebSocketConnectionManager.Scheme(), Logger)))
                connectionManager = new WebSocketConnectionManager(this, WebSocketConnectionManager.Scheme());
            else if (urls.All(url => GatewayUrl.HasScheme(url, WebSocketConnectionManager.SECURE_SCHEME, Logger)))
                connectionManager = new WebSocketConnectionManager(this, WebSocketConnectionManager.SECURE_SCHEME);
            else
                return Refuse(whenInvalid);

            ActiveClients[this] = true;
            connectionManager.TryConnect(urls);
            return true;
        }
    }

    bool Refuse(string why)
    {
        Logger.Error(why);
        return false;
    }
}
