namespace Zedaz.Client.AdsAnalytics;

/// <summary>
/// Local alarms, handed to the portal only when the player allows them and they fall in the day, and the player's two friend
/// alarm options, kept in the preferences and on the server. Another player's options can be read too, before inviting them.
/// </summary>
public sealed partial class NotificationManager : SingletonMono<NotificationManager>
{
    public const string OptionPath = "content/api/user/option";
    public const string UpdateOptionPath = "content/api/user/update_option";

    WJTHandle wjtHandle => field ??= new(this);
    UserAlarmOption? myAlarmOption;

    /// <summary>Writing it stores both flags in the preferences.</summary>
    public UserAlarmOption MyAlarmOption
    {
        get => myAlarmOption ??= new();
        set
        {
            myAlarmOption = value;
            SaveToPreferences();
        }
    }

    /// <summary>Reads the logged-in account's options from the preferences.</summary>
    public override void Initialize()
    {
        if (!BuildEnv.IsRelease)
            _ = new NotificationConsoleMenu();
        MyAlarmOption.FriendFightAlarm = UserDefault.GetBool(eKEY_BOOL.FRIEND_INVITE_ACCEPT);
        MyAlarmOption.FriendGiftAlarm = UserDefault.GetBool(eKEY_BOOL.FRIEND_PRESENT_ACCEPT);
    }

    public static LocalNotification CreateLocalNotification() => new();

    /// <summary>False, and nothing registered, when local push is off or the notification would come outside the day.</summary>
    public bool ScheduleLocalNotification(LocalNotification notification)
    {
        if (!CheckLocalNotificationAllow() || !CheckDaytimeAlarm(notification.deliveryTime))
            return false;
        var json = new JsonDictionary
        {
            ["type"] = $"{notification.type}",
            ["title"] = notification.title,
            ["content"] = notification.message,
        };
        var delay = (long)(notification.deliveryTime - Time.Now).TotalMilliseconds;
        QXHandle.RegisterAlarm((int)notification.id, delay, Json.Serialize(json));
        return true;
    }

    /// <summary>The hours in which a notification may come: 08:00 to 21:00, both included; 13:00 to 17:00 in development builds.</summary>
    public static bool CheckDaytimeAlarm(DateTime deliveryTime)
    {
        var (start, end) = BuildEnv.IsRelease ? (TimeSpan.FromHours(8), TimeSpan.FromHours(21)) : (TimeSpan.FromHours(13), TimeSpan.FromHours(17));
        return deliveryTime.TimeOfDay >= start && deliveryTime.TimeOfDay <= end;
    }

    static bool CheckLocalNotificationAllow() => QXHandle.IsLocalPushAllow();

    public void CancelLocalNotification(LocalNotification notification) => CancelLocalNotification(notification.id);

    public void CancelLocalNotification(LocalNotificationId id) => CancelLocalNotification((int)id);

    public void CancelLocalNotification(int id) => QXHandle.CancelAlarm(id);

    public void CancelAllLocalNotifications()
    {
        foreach (var id in Enum.GetValues<LocalNotificationId>())
            CancelLocalNotification(id);
    }

    /// <summary>Null when the server does not say, or the request cannot be sent.</summary>
    public async Task<UserAlarmOption?> GetUserAlarmOptionAsync(long gsn)
    {
        if (!WJTHandle.IsConnected)
            return null;
        var answer = Json.Deserialize((await wjtHandle.ReqWebAPI(OptionPath, new() { ["target_gsn"] = $"{gsn}" })).jsonString);
        var option = answer?.GetCodeOrDefault(Global.KEY_RESULT) == 1
            ? answer.GetDictionaryOrDefault(Global.KEY_VALUE)?.GetDictionaryOrDefault("user_option")
            : null;
        return option is null
            ? null
            : new() { FriendFightAlarm = option.GetText("option_info") != "1", FriendGiftAlarm = option.GetText("friends_gift_push_yn") == "Y" };
    }

    /// <summary>Takes the player's own options from the server; they stay as they are when it does not say.</summary>
    public async Task UpdateRemoteOptionAsync()
    {
        if (await GetUserAlarmOptionAsync(GameData.userInfo.gsn) is { } options)
            MyAlarmOption = options;
    }

    /// <summary>Saves and sends the options, if they changed since they were last saved.</summary>
    public void UpdateUserOption()
    {
        if (!CheckOptionChange())
            return;
        SaveToPreferences();
        wjtHandle.ReqWebAPI(UpdateOptionPath, new()
        {
            ["option_info"] = MyAlarmOption.FriendFightAlarm ? "0" : "1",
            ["friends_gift_push_yn"] = MyAlarmOption.FriendGiftAlarm ? "Y" : "N",
        }, (_, _) => { });
    }

    bool CheckOptionChange() =>
        UserDefault.GetBool(eKEY_BOOL.FRIEND_INVITE_ACCEPT) != MyAlarmOption.FriendFightAlarm
        || UserDefault.GetBool(eKEY_BOOL.FRIEND_PRESENT_ACCEPT) != MyAlarmOption.FriendGiftAlarm;

    void SaveToPreferences()
    {
        UserDefault.SetBool(eKEY_BOOL.FRIEND_INVITE_ACCEPT, MyAlarmOption.FriendFightAlarm);
        UserDefault.SetBool(eKEY_BOOL.FRIEND_PRESENT_ACCEPT, MyAlarmOption.FriendGiftAlarm);
        UserDefault.Save();
    }
}
