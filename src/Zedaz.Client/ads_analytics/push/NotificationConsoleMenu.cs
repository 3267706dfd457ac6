/*
 * Registers developer commands that raise or reset local alarms by hand;
 * NotificationManager.Initialize creates the menu in builds that are not release builds. The two
 * test commands go through ScheduleLocalNotification and so obey its permission and hour checks,
 * while the basic one calls the portal object directly.
 */
namespace Zedaz.Client.AdsAnalytics;

/// <summary>Tries local alarms from the developer console.</summary>
public sealed class NotificationConsoleMenu : ConsoleMenuBase
{
    public NotificationConsoleMenu()
    {
        Initialize("Notification");
        AddCommand("ResetMarbleTreeeLocalPush", () =>
        {
            UserDefault.SetInt(eKEY_INT.MARBLE_TREE_PUSH_ALARM_TIME, 0);
            UserDefault.SetDate(eKEY_DATE.TODAY_MARBLE_TREE_PUSH, 0);
            UserDefault.Save();
        });
        AddCommand("RegisterAlarmTest", () => Register("로컬 푸시 테스트", LocalNotificationId.MarbleTree));
        AddCommand("RegisterAlarmTest_TestID", () => Register("로컬 푸시 테스트 Test ID", LocalNotificationId.Test));
        // Skips NotificationManager, so neither its permission check nor its hours apply here.
        AddCommand("RegisterAlarmBasic", () => TambloPlusObj.Instance.RegisterAlarm(3, 5000,
            Json.Serialize(new JsonDictionary { ["type"] = "alarm", ["title"] = "AlarmBasic Title", ["content"] = "AlarmBasic Content" })));
    }

    static void Register(string message, LocalNotificationId id)
    {
        var notification = NotificationManager.CreateLocalNotification();
        (notification.title, notification.message, notification.id, notification.type) = ("Test", message, id, LocalNotificationType.alarm);
        // The setter turns 5 into a delivery time counted from this moment, so it belongs right
        // before scheduling.
        notification.intervalSceonds = 5;
        // The result is dropped: with local push off, or outside 13:00 to 17:00 in a development
        // build, nothing is registered and nothing is said.
        NotificationManager.Instance.ScheduleLocalNotification(notification);
    }
}
