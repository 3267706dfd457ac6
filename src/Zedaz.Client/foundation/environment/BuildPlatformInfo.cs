namespace Zedaz.Client.Foundation;

/// <summary>The platforms that the app is built for.</summary>
public static class BuildPlatformInfo
{
    public enum Platform { Android, Web, PC, iOS }

    public static Platform Current => LaunchSettings.Current.Edition switch
    {
        Edition.Apple => Platform.iOS,
        Edition.Pc => Platform.PC,
        _ => Platform.Android,
    };
}
