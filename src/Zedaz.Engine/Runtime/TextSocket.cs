using System.Buffers;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Zedaz.Engine;

public enum TextSocketState
{
    Closed,
    Connecting,
    Open,
    Closing,
}

/// <summary>
/// One connection's counters at an instant. It is quiet when nothing is in transition and the server has handled
/// <paramref name="MessagesSent"/> and sent <paramref name="MessagesReceived"/> on the connection from <paramref name="LocalPort"/>.
/// </summary>
/// <param name="LocalPort">The client's end of the connection; 0 until it is made.</param>
/// <param name="MessagesSent">Messages accepted for sending, written yet or not.</param>
/// <param name="MessagesReceived">Messages read whole, whose notice is on its way to the main thread.</param>
/// <param name="InTransition">An opening or a closing handshake is under way.</param>
public readonly record struct TextSocketTraffic(int LocalPort, long MessagesSent, long MessagesReceived, bool InTransition);

/// <summary>
/// What a text socket takes from its server before its owner has taken it in. A server that sends a message longer than
/// <paramref name="LargestMessage"/>, or more than may wait, is refused with <see cref="TextSocket.MessageTooBig"/>, and what
/// waited is let go: however fast it sends, it cannot fill the memory.
/// </summary>
/// <param name="LargestMessage">The most bytes of one message; the rest of a longer one is never read.</param>
/// <param name="WaitingBytes">The most bytes of the messages read whole and not yet handed over.</param>
/// <param name="WaitingMessages">The most messages read whole and not yet handed over.</param>
/// <param name="MessagesAtOnce">The most messages handed over in one frame, or in one <see cref="TextSocket.Dispatch"/>.</param>
public readonly record struct TextSocketLimits(int LargestMessage, int WaitingBytes, int WaitingMessages, int MessagesAtOnce)
{
    public static TextSocketLimits Default { get; } = new(1 << 20, 4 << 20, 1024, 64);

    internal void Check()
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(LargestMessage, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(WaitingBytes, LargestMessage);
        ArgumentOutOfRangeException.ThrowIfLessThan(WaitingMessages, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(MessagesAtOnce, 1);
    }
}

/// <summary>
/// A WebSocket for text messages, apart from the game connection. Its work goes on off the main thread; its notices come on the
/// main thread, in order, and only from the connection of the moment: once aborted, a connection says nothing more. It may connect
/// again once closed. A secure address is checked against the system's certificates, as any secure address is. What it receives
/// waits within its <see cref="Limits"/>, and is handed over a few messages a frame, or at each <see cref="Dispatch"/> when it
/// <see cref="WaitsForDispatch"/>; whatever is still waiting when the connection closes is handed over before
/// <see cref="Closed"/>.
/// </summary>
public sealed class TextSocket : IDisposable
{
    /// <summary>The close status when the connection broke or never came about.</summary>
    public const int AbnormalClosure = 1006;

    /// <summary>The close status with which the socket refuses a binary message: it carries text only.</summary>
    public const int UnsupportedData = 1003;

    /// <summary>The close status with which the socket refuses a message over its limits, or more than may wait.</summary>
    public const int MessageTooBig = 1009;

    static readonly TimeSpan ConnectPatience = TimeSpan.FromSeconds(10);
    static readonly TimeSpan ClosePatience = TimeSpan.FromSeconds(5);
    static readonly Lock LiveGate = new();
    static readonly List<Connection> Live = [];

    readonly string[] subprotocols;
    readonly KeyValuePair<string, string>[] headers;
    readonly RemoteCertificateValidationCallback? certificateCheck;
    Connection? current;

    /// <param name="url">A ws or wss address. One that is malformed fails at the connect, as an unreachable one does.</param>
    /// <param name="subprotocols">Offered to the server in this order; the one it takes is <see cref="Subprotocol"/>.</param>
    /// <param name="headers">Added to the opening handshake.</param>
    /// <param name="certificateCheck">
    /// Judges a secure server's certificate from the system's verdict on it, as the app's one rule of trust does; without it the
    /// system's verdict stands.
    /// </param>
    /// <param name="limits">What may be received and wait; <see cref="TextSocketLimits.Default"/> unless given.</param>
    public TextSocket(
        string url,
        IEnumerable<string>? subprotocols = null,
        IEnumerable<KeyValuePair<string, string>>? headers = null,
        RemoteCertificateValidationCallback? certificateCheck = null,
        TextSocketLimits? limits = null)
    {
        Limits = limits ?? TextSocketLimits.Default;
        Limits.Check();
        Url = url;
        this.subprotocols = [.. subprotocols ?? []];
        this.headers = [.. headers ?? []];
        this.certificateCheck = certificateCheck;
    }

    public event Action? Opened;

    /// <summary>One message, oldest first.</summary>
    public event Action<string>? Received;

    /// <summary>Why the connection could not be made, broke, or was refused for what the server sent. A close follows.</summary>
    public event Action<string>? Failed;

    /// <summary>The close status that the server gave, or <see cref="AbnormalClosure"/>. Not raised after <see cref="Abort"/>.</summary>
    public event Action<int>? Closed;

    public string Url { get; }

    public TextSocketLimits Limits { get; }

    /// <summary>
    /// Received messages wait for the owner's <see cref="Dispatch"/> rather than come of themselves, for an owner that takes
    /// them in at its own pace.
    /// </summary>
    public bool WaitsForDispatch { get; init; }

    public TextSocketState State { get; private set; }

    /// <summary>The subprotocol that the server took for the open connection; null for none.</summary>
    public string? Subprotocol { get; private set; }

    /// <summary>Every connection of the process that is being made, is open, or is closing.</summary>
    public static IReadOnlyList<TextSocketTraffic> Traffic
    {
        get
        {
            lock (LiveGate)
                return [.. Live.Select(static connection => connection.Traffic)];
        }
    }

    /// <summary>Starts connecting; only when closed. The outcome is a notice.</summary>
    public void Connect()
    {
        if (State != TextSocketState.Closed)
            return;
        State = TextSocketState.Connecting;
        var connection = current = new Connection(this);
        Background.Run(connection.OpenAsync);
    }

    /// <summary>Sends one text message; only while open. Messages leave in the order sent.</summary>
    /// <returns>False when the socket is not open, and the text is dropped.</returns>
    public bool Send(string text)
    {
        if (State != TextSocketState.Open)
            return false;
        current!.Send(text);
        return true;
    }

    /// <summary>Starts the closing handshake after what has been sent; only while open. <see cref="Closed"/> tells its end.</summary>
    public void Close(int code = 1000, string reason = "")
    {
        if (State != TextSocketState.Open)
            return;
        State = TextSocketState.Closing;
        Background.Track(current!.CloseAsync((WebSocketCloseStatus)code, reason));
    }

    /// <summary>
    /// Hands over what has been received, oldest first, up to <see cref="TextSocketLimits.MessagesAtOnce"/>; what is left waits
    /// for the next call. Only on the main thread.
    /// </summary>
    /// <returns>How many messages were handed over.</returns>
    public int Dispatch() => current is { } connection ? HandOver(connection, Limits.MessagesAtOnce) : 0;

    /// <summary>Cuts the connection, or the attempt to make one, at once and without a word more; what waited is let go.</summary>
    public void Abort()
    {
        current?.Abort();
        current = null;
        (State, Subprotocol) = (TextSocketState.Closed, null);
    }

    public void Dispose() => Abort();

    internal static void AbortAll()
    {
        lock (LiveGate)
        {
            foreach (var connection in Live.ToList())
                connection.Abort();
        }
    }

    void Notice(Connection from, Action notice) =>
        MainThread.Post(() =>
        {
            if (from == current)
                notice();
        });

    void OnOpened(string? subprotocol)
    {
        (State, Subprotocol) = (TextSocketState.Open, subprotocol);
        Opened?.Invoke();
    }

    int HandOver(Connection from, int most)
    {
        var texts = from.TakeReceived(most);
        foreach (var text in texts)
        {
            if (from != current)
                break;
            Received?.Invoke(text);
        }

        return texts.Count;
    }

    // A frame's share at a time, and again in the next frame while more waits.
    void HandOverEachFrame(Connection from)
    {
        HandOver(from, Limits.MessagesAtOnce);
        if (from == current && from.EndHandingOver())
            Notice(from, () => HandOverEachFrame(from));
    }

    void OnClosed(Connection from, int code, string? failure = null)
    {
        HandOver(from, int.MaxValue);
        if (from != current)
            return;
        if (failure is not null)
            Failed?.Invoke(failure);
        if (from != current)
            return;
        (State, Subprotocol, current) = (TextSocketState.Closed, null, null);
        Closed?.Invoke(code);
    }

    /// <summary>One attempt, and the connection that it makes.</summary>
    sealed class Connection
    {
        const int ChunkLength = 4096;

        readonly TextSocket owner;

        readonly ClientWebSocket socket = new();
        readonly CancellationTokenSource cut = new();
        readonly Channel<string> outbox = Channel.CreateUnbounded<string>(new UnboundedChannelOptions { SingleReader = true });
        readonly SemaphoreSlim sending = new(1);
        readonly Lock waitingGate = new();
        readonly Queue<(string Text, int Bytes)> waiting = [];
        long waitingBytes;
        bool handingOver;
        HttpMessageInvoker? invoker;
        (WebSocketCloseStatus Status, string Reason)? closing;
        Task receiving = Task.CompletedTask;
        int localPort;
        long sent;
        long received;
        volatile bool inTransition = true;
        int ended;

        public Connection(TextSocket owner)
        {
            this.owner = owner;
            lock (LiveGate)
                Live.Add(this);
        }

        public TextSocketTraffic Traffic => new(localPort, Interlocked.Read(ref sent), Interlocked.Read(ref received), inTransition);

        public async Task OpenAsync()
        {
            try
            {
                var url = new Uri(owner.Url);
                foreach (var offered in owner.subprotocols)
                    socket.Options.AddSubProtocol(offered);
                foreach (var (name, value) in owner.headers)
                    socket.Options.SetRequestHeader(name, value);
                invoker = new HttpMessageInvoker(new SocketsHttpHandler
                {
                    UseProxy = false,
                    ConnectCallback = ConnectAsync,
                    SslOptions = { RemoteCertificateValidationCallback = owner.certificateCheck },
                });
                using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cut.Token);
                deadline.CancelAfter(ConnectPatience);
                await socket.ConnectAsync(url, invoker, deadline.Token);
            }
            catch (Exception error) when (!cut.IsCancellationRequested)
            {
                Fail(error is OperationCanceledException ? "The connection timed out" : error.Message);
                return;
            }
            catch (Exception) when (cut.IsCancellationRequested)
            {
                End();
                return;
            }

            // The open notice goes before anything received, and a close that follows it at once finds the reading to wait for.
            var opened = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            receiving = Task.Run(async () =>
            {
                await opened.Task;
                await ReceiveAsync();
            });
            inTransition = false;
            var taken = socket.SubProtocol;
            owner.Notice(this, () => owner.OnOpened(taken));
            opened.SetResult();
            _ = Task.Run(WriteAsync);
        }

        public void Send(string text)
        {
            Interlocked.Increment(ref sent);
            outbox.Writer.TryWrite(text);
        }

        /// <summary>Ends when the server has answered the close, or has taken too long to.</summary>
        /// <remarks>
        /// Called on the main thread, and counted as background work from then on, so its ending must not wait for a frame there.
        /// </remarks>
        public async Task CloseAsync(WebSocketCloseStatus status, string reason)
        {
            inTransition = true;
            closing = (status, reason);
            outbox.Writer.TryComplete();
            if (await Task.WhenAny(receiving, Task.Delay(ClosePatience)).ConfigureAwait(false) != receiving)
            {
                Abort();
                owner.Notice(this, () => owner.OnClosed(this, AbnormalClosure));
            }
        }

        public void Abort()
        {
            cut.Cancel();
            socket.Abort();
            LetGoOfWaiting();
            End();
        }

        /// <summary>Takes up to that many of the messages that wait, oldest first.</summary>
        public List<string> TakeReceived(int most)
        {
            lock (waitingGate)
            {
                var taken = new List<string>(Math.Min(most, waiting.Count));
                while (taken.Count < most && waiting.TryDequeue(out var message))
                {
                    taken.Add(message.Text);
                    waitingBytes -= message.Bytes;
                }

                return taken;
            }
        }

        /// <summary>True while more waits, to be handed over in the next frame; otherwise the next message posts a hand-over.</summary>
        public bool EndHandingOver()
        {
            lock (waitingGate)
                return handingOver = waiting.Count > 0;
        }

        async ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken cancellation)
        {
            var tcp = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                await tcp.ConnectAsync(context.DnsEndPoint, cancellation);
                localPort = ((IPEndPoint)tcp.LocalEndPoint!).Port;
                return new NetworkStream(tcp, ownsSocket: true);
            }
            catch
            {
                tcp.Dispose();
                throw;
            }
        }

        async Task ReceiveAsync()
        {
            var message = new ArrayBufferWriter<byte>();
            try
            {
                while (true)
                {
                    var chunk = await socket.ReceiveAsync(message.GetMemory(ChunkLength), cut.Token);
                    if (chunk.MessageType == WebSocketMessageType.Close)
                    {
                        await AnswerCloseAsync();
                        var code = (int?)socket.CloseStatus ?? AbnormalClosure;
                        End();
                        owner.Notice(this, () => owner.OnClosed(this, code));
                        return;
                    }

                    message.Advance(chunk.Count);
                    if (chunk.MessageType == WebSocketMessageType.Binary)
                    {
                        await RefuseAsync(UnsupportedData, "The server sent a binary message");
                        return;
                    }

                    if (message.WrittenCount > owner.Limits.LargestMessage)
                    {
                        await RefuseAsync(MessageTooBig, $"The server sent a message longer than {owner.Limits.LargestMessage} bytes");
                        return;
                    }

                    if (!chunk.EndOfMessage)
                        continue;
                    if (!Keep(message.WrittenSpan))
                    {
                        await RefuseAsync(MessageTooBig, "The server sent more than the socket lets wait");
                        return;
                    }

                    message.ResetWrittenCount();
                }
            }
            catch (Exception) when (cut.IsCancellationRequested)
            {
                End();
            }
            catch (Exception error)
            {
                Fail(error.Message);
            }
        }

        /// <summary>Puts a whole message among those that wait, when it fits, and has it handed over.</summary>
        bool Keep(ReadOnlySpan<byte> bytes)
        {
            var limits = owner.Limits;
            var text = Encoding.UTF8.GetString(bytes);
            bool postHandOver;
            lock (waitingGate)
            {
                if (waiting.Count >= limits.WaitingMessages || waitingBytes + bytes.Length > limits.WaitingBytes)
                    return false;
                waiting.Enqueue((text, bytes.Length));
                waitingBytes += bytes.Length;
                postHandOver = !owner.WaitsForDispatch && !handingOver;
                handingOver |= postHandOver;
            }

            Interlocked.Increment(ref received);
            if (postHandOver)
                owner.Notice(this, () => owner.HandOverEachFrame(this));
            return true;
        }

        void LetGoOfWaiting()
        {
            lock (waitingGate)
            {
                waiting.Clear();
                waiting.TrimExcess();
                waitingBytes = 0;
            }
        }

        /// <summary>
        /// Tells the server why, without waiting long for its answer, and ends the connection: the rest of what it sends is never
        /// read, and what was read of the message, or waited, goes with the reading.
        /// </summary>
        async Task RefuseAsync(int code, string reason)
        {
            LetGoOfWaiting();
            inTransition = true;
            try
            {
                using var patience = CancellationTokenSource.CreateLinkedTokenSource(cut.Token);
                patience.CancelAfter(ClosePatience);
                await sending.WaitAsync(patience.Token);
                try
                {
                    await socket.CloseOutputAsync((WebSocketCloseStatus)code, "", patience.Token);
                }
                finally
                {
                    sending.Release();
                }
            }
            catch (Exception error) when (error is WebSocketException or IOException or ObjectDisposedException or OperationCanceledException)
            {
                // The server hears of it as a broken connection instead.
            }

            if (cut.IsCancellationRequested)
            {
                End();
                return;
            }

            socket.Abort();
            Fail(reason, code);
        }

        async Task WriteAsync()
        {
            try
            {
                await foreach (var text in outbox.Reader.ReadAllAsync(cut.Token))
                    await SendAsync(socket => socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, cut.Token));
                if (closing is var (status, reason))
                    await SendAsync(socket => socket.CloseOutputAsync(status, reason, cut.Token));
            }
            catch (Exception error) when (error is WebSocketException or IOException or ObjectDisposedException or OperationCanceledException)
            {
                // The reading side hears of it too, and tells.
                socket.Abort();
            }
        }

        // The server's close comes first, or answers ours; either way the handshake ends with both halves sent. The state is
        // read again once the send is ours: our own close may have been on its way while the server's came in.
        Task AnswerCloseAsync() => socket.State == WebSocketState.CloseReceived
            ? SendAsync(socket => socket.State == WebSocketState.CloseReceived
                ? socket.CloseOutputAsync(socket.CloseStatus ?? WebSocketCloseStatus.NormalClosure, "", cut.Token)
                : Task.CompletedTask)
            : Task.CompletedTask;

        // A WebSocket takes one send at a time, and the closing handshake is a send too.
        async Task SendAsync(Func<ClientWebSocket, Task> send)
        {
            await sending.WaitAsync(cut.Token);
            try
            {
                await send(socket);
            }
            finally
            {
                sending.Release();
            }
        }

        void Fail(string reason, int code = AbnormalClosure)
        {
            End();
            owner.Notice(this, () => owner.OnClosed(this, code, reason));
        }

        void End()
        {
            if (Interlocked.Exchange(ref ended, 1) == 1)
                return;
            lock (LiveGate)
                Live.Remove(this);
            outbox.Writer.TryComplete();
            socket.Dispose();
            invoker?.Dispose();
        }

    }
}
