namespace Zedaz.Client.PlatformLibs;

/// <summary>The event library's settings.</summary>
public static class VoskEventSettings
{
    const string VersionKey = "vosk_event_version";

    public static string Version
    {
        get => VoskSettings.Get(VersionKey) ?? "1.0.0";
        set => VoskSettings.Set(VersionKey, value);
    }
}
