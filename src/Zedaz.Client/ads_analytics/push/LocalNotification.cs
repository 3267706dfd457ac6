namespace Zedaz.Client.AdsAnalytics;

/// <summary>The kind of a local notification; its name is what the alarm carries as "type".</summary>
public enum LocalNotificationType { ad = 0, game = 1, fight = 2, alarm = 3 }

/// <summary>The ids under which the portal registers and cancels local alarms.</summary>
public enum LocalNotificationId { MarbleTree = 1, Test = 999 }

public sealed partial class NotificationManager
{
    /// <summary>A notification that the device shows at a time of the day, while the game may be closed.</summary>
    public sealed class LocalNotification
    {
        public string title = "";
        public string message = "";
        public LocalNotificationId id;
        public DateTime deliveryTime;
        public LocalNotificationType type;

        /// <summary>Due that many seconds from now.</summary>
        public int intervalSceonds
        {
            set => deliveryTime = Time.Now.AddSeconds(value);
        }

        /// <summary>Due that many minutes from now.</summary>
        public int intervalMinutes
        {
            set => deliveryTime = Time.Now.AddMinutes(value);
        }
    }

    /// <summary>Which alarms from friends the player is willing to get.</summary>
    public sealed class UserAlarmOption
    {
        public bool FriendFightAlarm { get; set; } = true;
        public bool FriendGiftAlarm { get; set; } = true;
    }
}
