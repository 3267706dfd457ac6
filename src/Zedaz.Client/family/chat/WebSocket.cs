namespace Mavu.GamePackage;

/// <summary>
/// The chat's socket: a text WebSocket that reconnects by itself after a drop, a fixed number of times, waiting twice as long
/// before each attempt as before the last (up to a minute), and hands received texts over only when its owner drains them, a few
/// at a time. A host that sends faster than the chat takes them in is cut off once <see cref="Limits"/> are full, as one that
/// sends too long a message is. It connects once; a new connection needs a new socket.
/// </summary>
public sealed class WebSocket
{
    public const int DEFAULT_RECOVERY_COUNT = 5;
    public const int DEFAULT_RECOVERY_INTERVAL_TIME = 1000;

    /// <summary>The close code of a socket that gave up reconnecting.</summary>
    public const int GIVE_UP_CLOSE_CODE = 1004;

    /// <summary>The longest wait before a reconnection, in milliseconds.</summary>
    public const int LONGEST_RECOVERY_INTERVAL_TIME = 60_000;

    /// <summary>
    /// How long a connection must hold, in milliseconds, before its drop starts the attempts afresh. A server that drops every
    /// connection at once is a failure each time, however often the socket opens, or the socket would reconnect for ever.
    /// </summary>
    public const int STEADY_CONNECTION_TIME = 60_000;

    /// <summary>The most bytes of one message: the chat's host sends far less, even a page of history.</summary>
    public const int LARGEST_MESSAGE_BYTES = 256 << 10;

    /// <summary>
    /// What the chat takes from its host: a message of up to <see cref="LARGEST_MESSAGE_BYTES"/>, 2 MiB or 256 messages waiting
    /// between two drains, and 32 messages a drain, which is 160 a second, many times what a whole family can type.
    /// </summary>
    public static readonly TextSocketLimits Limits = new(LARGEST_MESSAGE_BYTES, 2 << 20, 256, 32);

    public enum SOCKET_STATE
    {
        INIT,
        OPENING,
        OPENED,
        CLOSED,
        CLOSING,
        RECOVERING,
    }

    readonly Lock webSocketLocker = new();
    readonly Lock receiveMessageQueueLocker = new();
    readonly Lock receiveErrorQueueLocker = new();
    readonly int targetRecoveryCount;
    readonly int targetRecoveryInterval;
    readonly CancellationTokenSource destroyed = new();
    TextSocket? webSocket;
    Queue<string>? receiveMessageQueue = new();
    Queue<string>? receiveErrorQueue = new();
    int currentRecoveryCount;
    double openedAt;

    public WebSocket(string inputUri, IEnumerable<KeyValuePair<string, string>>? inputHeaders, int inputRecoveryCount, int inputRecoveryInterval)
    {
        targetRecoveryCount = inputRecoveryCount;
        targetRecoveryInterval = inputRecoveryInterval;
        uri = Uri.TryCreate(inputUri, UriKind.Absolute, out var parsed) ? parsed : null;
        var address = uri?.AbsoluteUri ?? inputUri;
        // A secure chat host is held to the game's one rule of trust; a plain one is only ever the local stand-in.
        var trust = uri?.Scheme == "wss" ? LaunchSettings.Current.ServerTrust.Callback : null;
        webSocket = new TextSocket(address, headers: inputHeaders, certificateCheck: trust, limits: Limits) { WaitsForDispatch = true };
        webSocket.Opened += OnClientOpen;
        webSocket.Received += OnClientMessage;
        webSocket.Failed += OnClientError;
        webSocket.Closed += OnClientClose;
        State = SOCKET_STATE.INIT;
    }

    public event Action? OnOpen;
    public event Action<string>? OnMessage;
    public event Action<string>? OnError;
    public event Action<int>? OnClose;
    public event Action? OnRecovering;
    public event Action? OnRecovered;

    public Uri? uri { get; set; }

    public SOCKET_STATE State { get; set; }

    public void Connect()
    {
        if (State != SOCKET_STATE.INIT)
            return;
        lock (webSocketLocker)
        {
            State = SOCKET_STATE.OPENING;
            webSocket?.Connect();
        }
    }

    public void Close()
    {
        if (State != SOCKET_STATE.OPENED)
            return;
        lock (webSocketLocker)
        {
            State = SOCKET_STATE.CLOSING;
            webSocket?.Close();
        }
    }

    /// <summary>Sends one text; dropped without a word unless the socket is open.</summary>
    public void Send(string message)
    {
        if (State != SOCKET_STATE.OPENED)
            return;
        lock (webSocketLocker)
            webSocket?.Send(message);
    }

    /// <summary>Raises what has been received since the last call, oldest first and a few at a time, and then the errors.</summary>
    public void DispatchMessageQueue()
    {
        lock (webSocketLocker)
            webSocket?.Dispatch();

        lock (receiveMessageQueueLocker)
        {
            while (receiveMessageQueue is { Count: > 0 } queue)
                OnMessage?.Invoke(queue.Dequeue());
        }

        lock (receiveErrorQueueLocker)
        {
            while (receiveErrorQueue is { Count: > 0 } queue)
                OnError?.Invoke(queue.Dequeue());
        }
    }

    public void Destroy()
    {
        (OnOpen, OnMessage, OnError, OnClose, OnRecovering, OnRecovered) = (null, null, null, null, null, null);
        uri = null;
        destroyed.Cancel();
        lock (webSocketLocker)
        {
            if (webSocket is { } socket)
            {
                socket.Opened -= OnClientOpen;
                socket.Received -= OnClientMessage;
                socket.Failed -= OnClientError;
                socket.Closed -= OnClientClose;
                // An open connection, or one already closing, ends with the closing handshake, so that the host hears the
                // chat leave; only an attempt still connecting is cut.
                switch (socket.State)
                {
                    case TextSocketState.Open:
                        socket.Close();
                        break;
                    case TextSocketState.Connecting:
                        socket.Abort();
                        break;
                }
            }

            webSocket = null;
        }

        lock (receiveMessageQueueLocker)
            receiveMessageQueue = null;
        lock (receiveErrorQueueLocker)
            receiveErrorQueue = null;
    }

    /// <summary>The wait before the next reconnection: the interval, doubled for each attempt already made, up to a minute.</summary>
    public static float RecoveryDelaySeconds(int interval, int attemptsMade) =>
        (float)Math.Min((double)interval * Math.Pow(2, attemptsMade), LONGEST_RECOVERY_INTERVAL_TIME) / 1000f;

    void OnClientOpen()
    {
        openedAt = Time.Real;
        if (State == SOCKET_STATE.RECOVERING)
        {
            State = SOCKET_STATE.OPENED;
            OnRecovered?.Invoke();
            return;
        }

        State = SOCKET_STATE.OPENED;
        OnOpen?.Invoke();
    }

    void OnClientMessage(string text)
    {
        lock (receiveMessageQueueLocker)
            receiveMessageQueue?.Enqueue(text);
    }

    void OnClientError(string error)
    {
        lock (receiveErrorQueueLocker)
            receiveErrorQueue?.Enqueue(error);
    }

    void OnClientClose(int code)
    {
        switch (State)
        {
            case SOCKET_STATE.OPENED or SOCKET_STATE.RECOVERING:
                if (State == SOCKET_STATE.OPENED && Time.Real - openedAt >= STEADY_CONNECTION_TIME / 1000f)
                    currentRecoveryCount = 0;
                Recover(code).Forget();
                break;
            case SOCKET_STATE.CLOSING:
                State = SOCKET_STATE.CLOSED;
                OnClose?.Invoke(code);
                break;
            // A first connection that never opened is as closed as one that gave up: the owner must hear of it and let go.
            case SOCKET_STATE.OPENING:
                State = SOCKET_STATE.CLOSED;
                OnClose?.Invoke(code);
                break;
        }
    }

    async Task Recover(int code)
    {
        if (State == SOCKET_STATE.OPENED)
            OnRecovering?.Invoke();
        State = SOCKET_STATE.RECOVERING;
        if (currentRecoveryCount >= targetRecoveryCount)
        {
            State = SOCKET_STATE.CLOSED;
            OnClose?.Invoke(GIVE_UP_CLOSE_CODE);
            return;
        }

        try
        {
            await Wait.RealSeconds(RecoveryDelaySeconds(targetRecoveryInterval, currentRecoveryCount)).AsTask(destroyed.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        lock (webSocketLocker)
        {
            currentRecoveryCount++;
            if (webSocket is not { } socket)
                return;
            socket.Abort();
            socket.Connect();
        }
    }
}
