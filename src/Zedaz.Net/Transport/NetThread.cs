namespace WJT;

/// <summary>Starts the library's threads. They are foreground threads, so a graceful close finishes even as the app exits.</summary>
static class NetThread
{
    public static Thread Start(string name, ThreadPriority priority, ThreadStart work)
    {
        var thread = new Thread(work) { Name = name, Priority = priority, IsBackground = false };
        thread.Start();
        return thread;
    }
}
