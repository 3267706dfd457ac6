namespace Zedaz.Client.Foundation;

/// <summary>A version of the app.</summary>
public readonly record struct VersionInfo(int majorVersion, int minorVersion)
{
    /// <summary>This app's version. The major number is that of the table protocol it speaks.</summary>
    public static VersionInfo App { get; } = new(Protocol.Constants.MajorVersion, 1);

    public int aosVersionCode => majorVersion * 100 + minorVersion;
    public string versionString => $"{majorVersion}.{minorVersion}";
    public string fullVersionDesc => $"{versionString}_{aosVersionCode}";
}
