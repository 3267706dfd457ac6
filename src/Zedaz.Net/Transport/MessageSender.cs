using System.Net.Sockets;

namespace WJT;

/// <summary>The thread that converts the queued messages and writes them to the connection.</summary>
sealed class MessageSender
{
    readonly WJTClient client;
    readonly IConnection connection;
    readonly Thread sendThread;

    public MessageSender(WJTClient client, IConnection connection)
    {
        this.client = client;
        this.connection = connection;
        client.Logger.Debug("ctor messsge sender");
        sendThread = NetThread.Start("WJTMessageSendThread", ThreadPriority.Highest, Run);
    }

    /// <summary>Waits for the thread, which ends once the state is closing.</summary>
    public void Stop()
    {
        sendThread.Join();
        client.Logger.Debug("dest message sender");
    }

    void Run()
    {
        while (client.SendQueue.SafelyGetMessage() is { } message)
            client.SendQueue.Complete(TrySend(message));
    }

    bool TrySend(IMessage message)
    {
        try
        {
            if (MessageSerializer.Serialize(message) is { } datagram)
            {
                connection.Send(datagram);
                return true;
            }

            client.Logger.Error("Serializing failed");
            client.Close(graceful: false);
        }
        catch (SocketException error)
        {
            OnSocketError(error);
        }
        catch (Exception error)
        {
            client.Logger.Error(error.ToString());
        }

        return false;
    }

    void OnSocketError(SocketException error)
    {
        client.Logger.Trace(error.ToString());
        lock (client.Gate)
        {
            if (!client.Condition.IsEstablished)
                return;

            client.PushEvent(WJTEventFactory.MakeWJTEvent(WJTEventType.ErrorSend, error));
            client.Close(graceful: false);
        }
    }
}
