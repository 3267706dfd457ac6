/*
 * Passes device queries and settings straight to the SDK's controller on the caller's thread,
 * without a receiver, a handler or any state kept here. Two methods do more than forward:
 * IsNotificationStatusAllow narrows a status to a yes or no, and GetInforFromDevice asks the
 * controller only on a phone.
 */
namespace Zedaz.Client.Portal;

// The operations that answer at once, or not at all.
public sealed partial class TambloPlusObj
{
    public void ReqResetDevice() => Controller.ResetDevice();

    public void RegisterAlarm(int alarmId, long intervalmsTime, string jsonMessage) =>
        Controller.RegisterAlarm(alarmId, intervalmsTime, jsonMessage);

    public void CancelAlarm(int alarmID) => Controller.CancelAlarm(alarmID);

    public bool CheckSMSEnable() => Controller.CheckSMSEnable();

    public bool IsPushAllow() => Controller.IsPushAllow();

    public void SetPushAllow(bool allow) => Controller.SetPushAllow(allow);

    public bool IsLocalPushAllow() => Controller.IsLocalPushAllow();

    public void SetLocalPushAllow(bool allow) => Controller.SetLocalPushAllow(allow);

    public bool IsAdvertiseTerm() => Controller.IsAdvertiseTerm();

    public bool IsAdvertiseNightTerm() => Controller.IsAdvertiseNightTerm();

    public void SetAdvertisePolicy(bool adTermsAgree, bool adNightAgree) => Controller.SetAdvertisePolicy(adTermsAgree, adNightAgree);

    /// <summary>
    /// onPushClicked reads the same value from the controller and ignores null or empty text; a
    /// caller of this method has to be ready for null too.
    /// </summary>
    public string? GetPushClickInfo() => Controller.GetPushClickInfo();

    public void SetBadgeCount(int count, long intervalTime) => Controller.SetBadgeCount(count, intervalTime);

    public int GetBadgeCount() => Controller.GetBadgeCount();

    public bool NotifyKeyUpEvent(Key keyCode) => Controller.NotifyKeyUpEvent(keyCode);

    public void SetAllPolicyWithPush() => Controller.SetAllPolicyWithPush();

    /// <summary>
    /// A status other than NOTIFICATION_ENABLED gives false, so the caller cannot tell one such
    /// status from another.
    /// </summary>
    public bool IsNotificationStatusAllow() =>
        Controller.GetNotificationStatus() == Constants.Android.NotificationStatus.NOTIFICATION_ENABLED;

    /// <summary>The PC edition gives the computer's name, whatever the key.</summary>
    public string? GetInforFromDevice(string itemKey) => BuildEnv.IsPhone
        ? Controller.GetInfoFromDevice(itemKey)
        : Environment.GetEnvironmentVariable("COMPUTERNAME") ?? Environment.MachineName;
}
