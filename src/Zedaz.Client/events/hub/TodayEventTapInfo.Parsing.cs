namespace Zedaz.Client.Events;

public sealed partial class TodayEventTapInfo
{
    public const string AlwaysOn = "상시 진행";

    /// <summary>The tab of one entry of the hub's list; null for an entry that gets none.</summary>
    public static TodayEventTapInfo? Parse(JsonDictionary entry, DateTime serverTime)
    {
        var key = entry.GetText("resource_name").ToLowerInvariant();
        if (key == "")
            return null;
        if (RemainedTime(entry.GetLongOrDefault("display_type"), entry.GetText("display_end_date"), serverTime) is not { } remained)
            return null;
        return new()
        {
            TAP_TITLE = entry.GetText("name"),
            TAP_EVENT_KEY = key,
            TAP_EVENT_TYPE = key == WinnerAnnouncementKeys.EventKey ? TODAY_EVENT_TYPE.WINNER_ANNOUNCEMENT : TODAY_EVENT_TYPE.NORMAL,
            TAP_REMAINED_TIME = remained,
            EVENT_ID_LIST = entry.GetText("event_id_list"),
            TAP_EVENT_NOTI_TYPE = entry.GetLongOrDefault("status_type") == 1 ? eTODAY_EVENT_NOTI_TYPE.EXCLAMATION
                : GameData.todayEventInfo.TodayEventViewDateChecker.CheckNewMarkTarget(key) ? eTODAY_EVENT_NOTI_TYPE.NEW
                : eTODAY_EVENT_NOTI_TYPE.NONE,
        };
    }

    /// <summary>The line under a tab's title; null when the end date does not parse. An end already past reads "00:00 남음".</summary>
    public static string? RemainedTime(long displayType, string endDate, DateTime serverTime)
    {
        if (displayType == 1)
            return AlwaysOn;
        if (displayType is not (2 or 3) || endDate == "")
            return "";
        if (!FunctionUtil.TryParseMoment(endDate, out var end))
            return null;
        var left = end - serverTime;
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        var days = (int)Math.Floor(left.TotalDays);
        return days < 1 ? $"{left.Hours:D2}:{left.Minutes:D2} 남음" : $"{days}일 남음";
    }
}
