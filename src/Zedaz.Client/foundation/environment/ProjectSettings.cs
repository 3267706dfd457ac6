namespace Zedaz.Client.Foundation;

/// <summary>Where the build tools find each edition's project.</summary>
public static class ProjectSettings
{
    public enum ePROJECT_TYPE { ZEDAZ, ZEDAZ_FOR_RINTO, ZEDAZ_STELMOR, ZEDAZ_PC, UNKNOWN }

    public const string PROJECT_PATH_FOR_ZEDAZ = "Zedaz";
    public const string PROJECT_PATH_FOR_ZEDAZ_FOR_RINTO = "ZedazForRinto";
    public const string PROJECT_PATH_FOR_ZEDAZ_STELMOR = "ZedazStelmor";
    public const string PROJECT_PATH_FOR_ZEDAZ_PC = "ZedazPC";

    /// <summary>A running app does not know which project it was built from.</summary>
    public static ePROJECT_TYPE GetProjectType() => ePROJECT_TYPE.UNKNOWN;

    public static string GetProjectFullPath() => Path.GetDirectoryName(FileUtil.AppFolder) ?? FileUtil.AppFolder;
}
