/*
 * Gathers the app's name, identifier and versions as text for display. Known reads them into one
 * cached object at the first access, and the properties read from and write to that object.
 * Refresh replaces it at once, while a process reset only drops it, so that the next access reads
 * again.
 */
namespace Zedaz.Client.DevTools.Facts;

/// <summary>The app's facts for the console's system page, read once a run.</summary>
public static class ProjectInfo
{
    /// <summary>The name of the engine that the game runs on, which heads its version.</summary>
    public const string EngineName = "Zedaz.Engine";

    static Facts? facts;

    static ProjectInfo() => ProcessState.OnReset(() => facts = null);

    static Facts Known => facts ??= Read();

    /// <summary>
    /// Setting a value here or below overrides the one read, until Refresh or a reset.
    /// </summary>
    public static string ProductName { get => Known.ProductName; set => Known.ProductName = value; }
    public static string Identifier { get => Known.Identifier; set => Known.Identifier = value; }
    public static string Version { get => Known.Version; set => Known.Version = value; }
    public static string EngineVersion { get => Known.EngineVersion; set => Known.EngineVersion = value; }

    public static void Refresh() => facts = Read();

    /// <summary>
    /// Reads through the properties, so overrides show; the last line ends in a line break too.
    /// </summary>
    public static string GetString() =>
        $"Product Name: {ProductName}\nIdentifier: {Identifier}\nApp Version: {Version}\n{EngineName} Version: {EngineVersion}\n";

    static Facts Read() => new()
    {
        ProductName = ZKW_Environment.ProjectName,
        Identifier = ZKW_Environment.PackageName,
        Version = VersionInfo.App.versionString,
        EngineVersion = Engine.DeviceInfo.EngineVersion,
    };

    sealed class Facts
    {
        public string ProductName { get; set; } = "";
        public string Identifier { get; set; } = "";
        public string Version { get; set; } = "";
        public string EngineVersion { get; set; } = "";
    }
}
