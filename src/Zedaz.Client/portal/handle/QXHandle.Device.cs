/*
 * Gives the rest of the game one entry point for device queries and settings, forwarding each call
 * to Facade and returning its answer unchanged. LogTrackingEvent is the exception, as it goes to
 * the SDK's controller directly. No state is kept here, so calls need no order among themselves.
 */
namespace Zedaz.Client.Portal;

// Queries and settings that need no receiver.
public sealed partial class QXHandle
{
    public static void ResetDevice() => Facade.ReqResetDevice();

    public static void RegisterAlarm(int alarmId, long intervalmsTime, string jsonMessage) =>
        Facade.RegisterAlarm(alarmId, intervalmsTime, jsonMessage);

    public static void CancelAlarm(int alarmID) => Facade.CancelAlarm(alarmID);

    public static bool CheckSMSEnable() => Facade.CheckSMSEnable();

    public static bool IsPushAllow() => Facade.IsPushAllow();

    public static void SetPushAllow(bool allow) => Facade.SetPushAllow(allow);

    public static bool IsLocalPushAllow() => Facade.IsLocalPushAllow();

    public static void SetLocalPushAllow(bool allow) => Facade.SetLocalPushAllow(allow);

    public static bool IsAdvertiseTerm() => Facade.IsAdvertiseTerm();

    public static bool IsAdvertiseNightTerm() => Facade.IsAdvertiseNightTerm();

    public static void SetAdvertisePolicy(bool adTermsAgree, bool adNightAgree) => Facade.SetAdvertisePolicy(adTermsAgree, adNightAgree);

    /// <summary>
    /// May be null, so check the text before using it.
    /// </summary>
    public static string? GetPushClickInfo() => Facade.GetPushClickInfo();

    public static void SetBadgeCount(int count, long intervalTime) => Facade.SetBadgeCount(count, intervalTime);

    public static int GetBadgeCount() => Facade.GetBadgeCount();

    public static bool NotifyKeyUpEvent(Key keyCode) => Facade.NotifyKeyUpEvent(keyCode);

    public static bool IsNotificationStatusAllow() => Facade.IsNotificationStatusAllow();

    public static string? GetInforFromDevice(string itemKey) => Facade.GetInforFromDevice(itemKey);

    /// <summary>
    /// This method and LogTrackingEvent are instance methods, so unlike the static ones above they
    /// need a QXHandle object to be called on.
    /// </summary>
    public void SetAllPolicyWithPush() => Facade.SetAllPolicyWithPush();

    /// <summary>
    /// Bypasses Facade, so a change made there does not affect tracking events.
    /// </summary>
    public void LogTrackingEvent(string category, string action) => QXPlugController.Instance.LogTrackingEvent(category, action);
}
