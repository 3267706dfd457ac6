namespace Zedaz.Client.PlatformLibs;

/// <summary>Takes the user to where the app's permissions are granted.</summary>
public static class VoskPermission
{
    public static void OpenSettings() => VoskPlatform.Instance.OpenPermissionSettings();
}
