namespace Zedaz.Client.AdsAnalytics;

/// <summary>Finds out which alarms another user is willing to get.</summary>
public sealed class NotificationManager : Singleton<NotificationManager>
{
    readonly WJTHandle wjtHandle = new();

    /// <summary>Null when the server does not say.</summary>
    public async Task<UserAlarmOption?> GetUserAlarmOptionAsync(long gsn)
    {
        var answer = Json.Deserialize(
            (await wjtHandle.ReqWebAPI("content/api/user/option", new() { ["target_gsn"] = $"{gsn}" })).jsonString);
        var option = answer?.GetLongOrDefault("result") == 1
            ? answer.GetDictionaryOrDefault("value")?.GetDictionaryOrDefault("user_option")
            : null;
        return option is null ? null : new(FriendFightAlarm: option.GetText("option_info") != "1");
    }

    public sealed record UserAlarmOption(bool FriendFightAlarm);
}
