namespace Zedaz.Client.PlatformLibs;

/// <summary>What the in-house libraries know of the app they run in.</summary>
public static class VoskUtil
{
    public static string AppVer => VersionInfo.App.versionString;

    public static string Platform => BuildPlatformInfo.Current switch
    {
        BuildPlatformInfo.Platform.PC => "Windows",
        var other => other.ToString(),
    };

    public static bool IsEditor => BuildEnv.isEDITOR;

    public static bool IsDebug => !BuildEnv.IsRelease || IsEditor || VoskLogger.LogLevel == VoskLogger.Level.Debug;

    /// <summary>32 lower-case hexadecimal digits. Ids must differ between runs, so they do not come from the seeded generator.</summary>
    internal static string NewId() => Guid.NewGuid().ToString("N");
}
