namespace Zedaz.Client.DevTools;

/// <summary>The entry points that an outside test-automation driver calls by name. Nothing in the game calls them.</summary>
public static class TestModule
{
    /// <summary>The file that the automation driver's server writes its log to on the device.</summary>
    public const string DriverLogFileName = "test_automation.log";

    public static void InitModule()
    {
    }

    public static void SetAltServerHost(string serverHost)
    {
    }

    public static string GetLogFilePath() =>
        BuildEnv.isANDROID ? Path.Combine(Paths.Data, "files", DriverLogFileName) : Path.Combine(Paths.Data, DriverLogFileName);
}
