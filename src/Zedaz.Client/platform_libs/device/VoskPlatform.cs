namespace Zedaz.Client.PlatformLibs;

/// <summary>
/// Holds the platform object. A host that has more to offer than the engine's own answers sets it before the first scene.
/// </summary>
public static class VoskPlatform
{
    static VoskPlatform() => ProcessState.OnReset(() => Instance = new());

    public static VoskMobilePlatform Instance { get; set; } = new();
}
