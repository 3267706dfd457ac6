using System.Net.Sockets;

namespace WJT;

/// <summary>The thread that reads frames from a TCP socket and turns each into a message.</summary>
sealed class MessageReceiver
{
    readonly WJTClient client;
    readonly Socket socket;
    readonly byte[] buffer = new byte[Frame.MaxLength];
    readonly Thread recvThread;

    public MessageReceiver(WJTClient client, Socket socket)
    {
        this.client = client;
        this.socket = socket;
        Logger.Debug("ctor message receiver");
        recvThread = NetThread.Start("WJTMessageReceiveThread", ThreadPriority.Highest, Run);
    }

    Logger Logger => client.Logger;

    /// <summary>
    /// Decodes and handles one datagram. A damaged one is logged and skipped; the result is false only for one that is
    /// not in the catalogue, which means that the peer speaks something else.
    /// </summary>
    public static bool MessageDeserializeAndHandle(WJTClient client, byte[] buffer, int length)
    {
        IMessage? message;
        try
        {
            var datagram = Frame.Open(buffer, length, client.Options.ScrambleKey)
                ?? throw new InvalidDataException($"A frame of {length} bytes holds no datagram.");
            message = MessageSerializer.Deserialize(datagram);
        }
        catch (Exception error)
        {
            client.Logger.Error(error.ToString());
            return true;
        }

        MessageHandler.HandleMessage(message, client);
        if (message is null)
            client.Logger.Error("Deserializing failed");
        return message is not null;
    }

    /// <summary>Waits for the thread, which ends once the socket is closed.</summary>
    public void Stop()
    {
        recvThread.Join();
        Logger.Debug("dest message receiver");
    }

    void Run()
    {
        try
        {
            while (ReceiveFrame())
                client.CountHandledFrame();
        }
        catch (EndOfStreamException)
        {
            Logger.Info("The socket closed by peer(host)");
            client.Close(graceful: false);
        }
        catch (SocketException error)
        {
            OnSocketError(error);
        }
        catch (ObjectDisposedException error)
        {
            Logger.Error(error.Message);
            client.Close(graceful: false);
        }
    }

    /// <summary>False when nothing more is to be read.</summary>
    bool ReceiveFrame()
    {
        var prefix = new byte[Frame.PrefixLength];
        Read(prefix);
        client.Condition.Alive();

        var length = BytesConversion.GetHostInt32(prefix);
        if (length < 1)
        {
            // The keep-alive closes the connection, as nothing is received any more.
            Logger.Error("Message length is something wrong, length =< 0");
            return false;
        }

        if (length > buffer.Length)
        {
            Logger.Error($"Message length is something wrong, length > {buffer.Length}");
        }
        else
        {
            Read(buffer.AsSpan(0, length));
            if (MessageDeserializeAndHandle(client, buffer, length))
                return true;
        }

        client.Close(graceful: false);
        return false;
    }

    void Read(Span<byte> target)
    {
        while (!target.IsEmpty)
        {
            var count = socket.Receive(target);
            if (count == 0)
                throw new EndOfStreamException();

            Logger.Trace($"read:{count}");
            target = target[count..];
        }
    }

    // A stream socket does not recover from an error, so this always ends the connection; the app hears why only if data is lost.
    void OnSocketError(SocketException error)
    {
        Logger.Trace($"SocketException. error_code : {error.SocketErrorCode}, error_string: {error.Message}");
        lock (client.Gate)
        {
            if (client.Condition.IsEstablished && HasUnreadBytes())
                client.PushEvent(WJTEventFactory.MakeWJTEvent(WJTEventType.ErrorRecv, error));
            client.Close(graceful: false);
        }
    }

    bool HasUnreadBytes()
    {
        try
        {
            var available = socket.Available;
            Logger.Trace($"Available: {available}");
            return available != 0;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
