namespace Zedaz.Engine;

/// <summary>The folders in which the app keeps its files.</summary>
public static class Paths
{
    /// <summary>Files that must survive: preferences, records, logs.</summary>
    public static string Data { get; private set; } = "";

    /// <summary>Files that can be fetched again.</summary>
    public static string Cache { get; private set; } = "";

    /// <summary>Where this system keeps an app's data.</summary>
    public static string UsualDataFolder(string appName) =>
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            appName);

    internal static void Reset(string appName, string? dataFolder)
    {
        Data = Directory.CreateDirectory(dataFolder ?? UsualDataFolder(appName)).FullName;
        Cache = Directory.CreateDirectory(dataFolder is null ? UsualCacheFolder(appName) : Path.Combine(Data, "cache")).FullName;
    }

    static string UsualCacheFolder(string appName)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return Path.Combine(UsualDataFolder(appName), "cache");
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Caches", appName);
        var chosen = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        return Path.Combine(string.IsNullOrEmpty(chosen) ? Path.Combine(home, ".cache") : chosen, appName);
    }
}
