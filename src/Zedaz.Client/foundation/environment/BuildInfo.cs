namespace Zedaz.Client.Foundation;

/// <summary>The label that a release build is stamped with.</summary>
public static class BuildInfo
{
    public const string vanticEnv = "RELEASE";
    public const string buildNumStr = "#1";
    public const long revision = 0;
    public const string buildDate = "";
}
