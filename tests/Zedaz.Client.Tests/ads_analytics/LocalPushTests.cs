/*
 * Schedules local alarms through NotificationManager and checks which delivery times it accepts,
 * that an accepted alarm appears in the window, and how the friend alarm options are read and
 * saved. The helper At builds the alarms, placing each on the current day at the given time.
 */
using System.Globalization;

namespace Zedaz.Client.Tests;

/// <summary>Local alarms through the portal's stand-in, and the friend alarm options.</summary>
public sealed class LocalPushTests : PortalTest
{
    static NotificationManager Notifications => NotificationManager.Instance;

    /// <summary>
    /// Both ends of the window from 08:00:00 to 21:00:00 belong to it; one second outside either
    /// end is refused.
    /// </summary>
    [Theory]
    [InlineData("08:00:00", true)]
    [InlineData("21:00:00", true)]
    [InlineData("21:00:01", false)]
    [InlineData("07:59:59", false)]
    [InlineData("13:00:00", true)]
    public void A_release_build_schedules_only_alarms_that_come_in_the_day(string timeOfDay, bool scheduled) =>
        Assert.Equal(scheduled, Notifications.ScheduleLocalNotification(At(TimeSpan.Parse(timeOfDay, CultureInfo.InvariantCulture))));

    [Fact]
    public void A_development_build_keeps_to_the_afternoon()
    {
        Restart(dev: true);
        TambloPlusObj.Instance.Initialize();

        // The window narrows to 13:00:00 through 17:00:00, ends included. Select is lazy, so the
        // scheduling happens while the assertion walks the sequence.
        Assert.Equal([false, true, true, false],
            new[] { "12:59:59", "13:00:00", "17:00:00", "17:00:01" }.Select(time =>
                Notifications.ScheduleLocalNotification(At(TimeSpan.Parse(time, CultureInfo.InvariantCulture)))));
    }

    [Fact]
    public void An_alarm_in_the_day_rings_as_a_notification_in_the_window_and_none_while_local_push_is_off()
    {
        Sdk.setLocalPushAllow(false);
        // This alarm has a text of its own and the same delivery time as the next one. Had it been
        // queued in spite of the refusal, its text could be told apart at the end.
        Assert.False(Notifications.ScheduleLocalNotification(At(new(9, 0, 0), "꺼진 알림")));
        Sdk.setLocalPushAllow(true);

        Assert.True(Notifications.ScheduleLocalNotification(At(new(9, 0, 0), "나무에 물을 줄 시간!")));
        RunUntil(() => IsShown("나무에 물을 줄 시간!"));
        Assert.Contains("구슬나무", Texts());
        Assert.False(IsShown("꺼진 알림"));
    }

    [Fact]
    public void Options_cannot_be_read_without_a_connection_and_the_read_still_ends()
    {
        // Null stands for a failed read; the point is also that the task completes, since a caller
        // waiting on it would otherwise hang.
        Assert.Null(Await(Notifications.GetUserAlarmOptionAsync(10000001)));
    }

    [Fact]
    public void Options_start_on_and_touching_nothing_saves_nothing()
    {
        Notifications.Initialize();
        Assert.True(Notifications.MyAlarmOption is { FriendFightAlarm: true, FriendGiftAlarm: true });

        // Switching off and on again leaves no net change, so the update must not even create the
        // key.
        Notifications.MyAlarmOption.FriendGiftAlarm = false;
        Notifications.MyAlarmOption.FriendGiftAlarm = true;
        Notifications.UpdateUserOption();
        Assert.False(UserDefault.HasKey(eKEY_BOOL.FRIEND_PRESENT_ACCEPT));

        Notifications.MyAlarmOption.FriendFightAlarm = false;
        Notifications.UpdateUserOption();
        Assert.False(UserDefault.GetBool(eKEY_BOOL.FRIEND_INVITE_ACCEPT));
    }

    /// <summary>
    /// The date is today's, so a time of day that has already gone by gives a delivery in the past,
    /// not one tomorrow.
    /// </summary>
    static NotificationManager.LocalNotification At(TimeSpan timeOfDay, string message = "알림")
    {
        var notification = NotificationManager.CreateLocalNotification();
        (notification.title, notification.message, notification.id, notification.type) =
            ("구슬나무", message, LocalNotificationId.MarbleTree, LocalNotificationType.alarm);
        notification.deliveryTime = Time.Now.Date + timeOfDay;
        return notification;
    }
}
