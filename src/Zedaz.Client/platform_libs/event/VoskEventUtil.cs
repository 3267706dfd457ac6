namespace Zedaz.Client.PlatformLibs;

/// <summary>The forms in which events carry long messages and the state of the network.</summary>
public static class VoskEventUtil
{
    const int LongestMessage = 255;

    public static string? TruncateMessageIfNeeded(string? message) =>
        message is { Length: > LongestMessage } ? message[..LongestMessage] + " ..." : message;

    public static string? ToNetworkName(NetworkReachability reachability) => reachability switch
    {
        NetworkReachability.ReachableViaLocalAreaNetwork => "WiFi",
        NetworkReachability.ReachableViaCarrierDataNetwork => "Cellular",
        _ => null,
    };
}
