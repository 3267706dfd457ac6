using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;

namespace WJT;

/// <summary>An open WebSocket that carries one datagram a binary message. It receives on the thread pool.</summary>
sealed class WebSocketConnection(WJTClient client, WebSocket websocket, IPEndPoint remoteEndPoint, int localPort) : IConnection
{
    static readonly TimeSpan FarewellTimeout = TimeSpan.FromSeconds(1);

    // One byte to spare, so that a message over the limit shows as one.
    readonly byte[] buffer = new byte[Frame.MaxLength + 1];
    readonly Lock sendGate = new();
    Task receiving = Task.CompletedTask;
    Task sending = Task.CompletedTask;
    bool closed;
    bool detached;

    public IPEndPoint RemoteEndPoint => remoteEndPoint;

    public int LocalPort => localPort;

    public void StartReceiving() => receiving = Task.Run(ReceiveAsync);

    public void Send(Datagram datagram)
    {
        try
        {
            var message = Frame.ForWebSocket(datagram, client.Options.ScrambleKey);
            Task send;
            lock (sendGate)
            {
                if (closed)
                    throw new SocketException((int)SocketError.ConnectionAborted);
                send = sending = websocket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, CancellationToken.None);
            }

            send.GetAwaiter().GetResult();
        }
        catch (Exception error) when (IsBrokenLine(error))
        {
            throw error.GetBaseException() as SocketException ?? new SocketException((int)SocketError.ConnectionAborted);
        }
    }

    public void Close()
    {
        lock (client.Gate)
            detached = true;

        // A write that the socket could not take at once is one the peer is not reading: it is cut, and the farewell with it.
        // The line is not cut through a cancelled send, which would cut it whenever a write had just ended, farewell and all.
        Task inFlight;
        lock (sendGate)
            (closed, inFlight) = (true, sending);
        if (!inFlight.IsCompleted)
            websocket.Abort();
        _ = SayFarewellAsync();
    }

    static bool IsBrokenLine(Exception error) =>
        error is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException;

    // The peer gets a moment to answer the close, so that it reads what was sent before; nobody waits for that.
    async Task SayFarewellAsync()
    {
        try
        {
            var farewell = websocket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
            await Task.WhenAll(farewell, receiving).WaitAsync(FarewellTimeout, client.Options.Time);
        }
        catch (Exception error) when (error is TimeoutException || IsBrokenLine(error))
        {
            client.Logger.Trace(error.Message);
        }
        finally
        {
            websocket.Dispose();
        }
    }

    async Task ReceiveAsync()
    {
        try
        {
            while (await ReceiveMessageAsync() is { } length)
                OnMessage(length);
        }
        catch (Exception error) when (error is InvalidDataException || IsBrokenLine(error))
        {
            client.Logger.Debug($"WS-OnErrorListener-Exception: {error.Message}");
        }

        OnClose();
    }

    /// <summary>The length of the next whole message in the buffer; null when the peer closes.</summary>
    async Task<int?> ReceiveMessageAsync()
    {
        var length = 0;
        while (true)
        {
            var part = await websocket.ReceiveAsync(buffer.AsMemory(length), CancellationToken.None);
            length += part.Count;
            if (part.MessageType == WebSocketMessageType.Close)
                return null;
            if (length > Frame.MaxLength)
                throw new InvalidDataException($"A message is longer than {Frame.MaxLength} bytes.");
            if (part.EndOfMessage)
                return length;
        }
    }

    void OnMessage(int length)
    {
        lock (client.Gate)
        {
            if (detached)
                return;

            client.Logger.Debug("WS-OnMessageListener");
            client.Condition.Alive();

            // Unlike on TCP, an unknown message leaves the connection open: the next one's bounds are not in doubt.
            MessageReceiver.MessageDeserializeAndHandle(client, buffer, length);
            client.CountHandledFrame();
        }
    }

    void OnClose()
    {
        lock (client.Gate)
        {
            if (detached)
                return;

            var (reason, code) = (websocket.CloseStatusDescription, websocket.CloseStatus);
            client.Logger.Debug($"WS-OnCloseListener. reason:{reason}, code:{(int?)code}, WasClean:{code is not null}");
            if (client.Condition.IsEstablished)
                client.Close(graceful: false);
        }
    }
}
