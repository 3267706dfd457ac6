namespace WJT;

/// <summary>Queues the heartbeat's messages.</summary>
static class PingPongSender
{
    public static void SendPing(RequestKey key, long timeStamp, WJTClient client) => client.SendQueue.TryAdd(new Ping(key, timeStamp));

    public static bool SendPong(long timeStamp, WJTClient client) => client.SendQueue.TryAdd(new Pong(0, timeStamp));
}
