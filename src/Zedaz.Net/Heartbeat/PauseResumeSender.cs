namespace WJT;

/// <summary>Queues the notices that open and end a pause window.</summary>
static class PauseResumeSender
{
    public static void SendPause(double seconds, WJTClient client) => client.SendQueue.TryAdd(new NtfPause(seconds));

    public static void SendResume(WJTClient client) => client.SendQueue.TryAdd(new NtfResume());
}
