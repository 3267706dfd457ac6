using static Zedaz.Client.Portal.Constants.Android;

namespace Zedaz.Client.Portal;

// Permissions, device information and tracking.
public sealed partial class QXPlugController
{
    public const string PermissionPrefix = "android.permission.";

    public void RequestPermissionsWithGuideIfDenied(
        Permission[] requiredPermissions, Permission[] optionalPermissions, QXEventHandler? callback)
    {
        var (required, optional) = (Joined(requiredPermissions), Joined(optionalPermissions));
        var answer = BeginRequest(
            "RequestPermissionsWithGuideIfDenied", "vosk_request_permissions_with_guide_if_denied", required, optional, callback);
        Native.requestPermissionsWithGuideIfDenied(answer, required, optional);
    }

    public void RequestPermissionsIfDenied(Permission[] requiredPermissions, Permission[] optionalPermissions, QXEventHandler? callback)
    {
        var (required, optional) = (Joined(requiredPermissions), Joined(optionalPermissions));
        var answer = BeginRequest("RequestPermissionsIfDenied", "vosk_request_permissions_if_denied", required, optional, callback);
        Native.requestPermissionsIfDenied(answer, required, optional);
    }

    /// <returns>Those that are not granted.</returns>
    public Permission[] HasPermissions(Permission[] permissions) => Ask(
        $"HasPermissions - permissions:{Joined(permissions)}", "vosk_has_permissions",
        () => Array.FindAll(permissions, permission => !Native.hasPermission(PermissionPrefix + permission)))!;

    public NotificationStatus GetNotificationStatus() => VoskEventWrapper.LogFuncEvent("vosk_get_notification_status", () =>
        Enum.TryParse(Native.getNotificationStatus(), out NotificationStatus status) && Enum.IsDefined(status)
            ? status
            : NotificationStatus.NOTIFICATION_ENABLED);

    public void OpenNotificationSetting(QXEventHandler? callback) =>
        Native.openNotificationSetting(Begin("OpenNotificationSetting", "vosk_open_notification_setting", callback));

    public string? GetInfoFromDevice(string itemKey) => Ask(
        $"GetInfoFromDevice - itemKey:{itemKey}", "vosk_get_info_from_device", () =>
            Native.getInfoFromDevice(itemKey), Text("itemKey", itemKey));

    public bool CheckSMSEnable() => AskWhether("CheckSMSEnable", "vosk_check_sms_enable", Native.checkSMSEnable);

    public void SetExternReferrer() => Act("SetExternReferrer", "vosk_set_extern_referrer", Native.setExternReferrer);

    public void LogTrackingEvent(string category, string action)
    {
        Trace($"LogTrackingEvent - Category: {category}, Action: {action}");
        Native.logTrackingEvent(category, action);
    }

    /// <summary>Always false: the SDK's screens take their keys before the game sees them.</summary>
    public bool NotifyKeyUpEvent(Key keyCode)
    {
        Trace($"NotifyKeyUpEvent - keyCode:{keyCode}");
        return false;
    }

    static string Joined(Permission[] permissions) => string.Join(':', permissions.Select(permission => PermissionPrefix + permission));

    static QXEventHandlerProxy BeginRequest(
        string operation, string eventName, string required, string optional, QXEventHandler? callback) =>
        Begin(
            $"{operation} - requiredPermissions:{required}, optionalPermissions:{optional}", eventName, callback,
            Text("requiredPermissions", required), Text("optionalPermissions", optional));
}
