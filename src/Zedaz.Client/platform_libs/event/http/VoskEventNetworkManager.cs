namespace Zedaz.Client.PlatformLibs;

/// <summary>Tells the buffer what network the device is on. Other threads, which may not ask the engine, get the state last seen.</summary>
sealed class VoskEventNetworkManager : Component
{
    const string Tag = "[VoskEventNetworkManager]";

    static volatile VoskEventNetworkManager? instance;

    volatile NetworkReachability currentReachability;

    public static NetworkReachability GetCurrentReachability()
    {
        if (VoskThreadUtil.IsMainThread())
        {
            instance ??= VoskComponentFactory.GetComponent<VoskEventNetworkManager>();
            return DeviceInfo.Reachability;
        }
        if (instance is { } watcher)
            return watcher.currentReachability;
        VoskLogger.Warn($"{Tag} Failed to create instance, returning direct reachability");
        return DeviceInfo.Reachability;
    }

    protected override void OnCreate()
    {
        currentReachability = DeviceInfo.Reachability;
        VoskLogger.Info($"{Tag} Initialized with reachability: {currentReachability}");
    }

    protected override void OnDestroy() => instance = null;

    protected override void OnAppPause(bool paused)
    {
        var reachability = DeviceInfo.Reachability;
        if (paused || reachability == currentReachability)
            return;
        VoskLogger.Info($"{Tag} Network reachability changed: {currentReachability} -> {reachability}");
        currentReachability = reachability;
    }
}
