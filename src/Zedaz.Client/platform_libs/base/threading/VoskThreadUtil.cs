namespace Zedaz.Client.PlatformLibs;

/// <summary>The way from a platform's callback thread to the frame loop.</summary>
public static class VoskThreadUtil
{
    public static bool IsMainThread() => App.IsRunning && MainThread.IsCurrent;

    /// <summary>Runs the action at once on the main thread, and in the next frame from any other.</summary>
    public static void ExecuteOnMainThread(Action action)
    {
        if (IsMainThread())
            action();
        else if (App.IsRunning)
            MainThread.Post(action);
        else
            VoskLogger.Warn("[VoskThreadUtil] Main thread context is null. Action execution might be delayed or not occur.");
    }
}
