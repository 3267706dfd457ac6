namespace Zedaz.Client.Events;

/// <summary>
/// Knows on which day each event was last looked at, as yyyyMMdd of the device's date, kept in the account's cache file. An
/// event is new until it has been looked at today.
/// </summary>
public sealed class TodayEventViewDateChecker
{
    JsonDictionary? todayEventDailyCheckDic;

    /// <summary>Whether the event's tab carries the new mark. The announcements' tab asks their own checker.</summary>
    public bool CheckNewMarkTarget(string eventKey)
    {
        InitTodayViewLocalCache();
        if (eventKey == WinnerAnnouncementKeys.EventKey)
        {
            var announcements = GameData.todayEventInfo.WAEventViewChecker;
            announcements.CheckNewAnnouncement();
            return announcements.GetNewAnnouncement();
        }

        var viewed = GetLocalCacheViewDate(eventKey);
        return viewed != UserDefault.GetToday() || viewed < 1;
    }

    /// <summary>Records that the event was looked at today. A day stored ahead of the device's date is left as it is.</summary>
    public void UpdateEventTodayViewDate(string eventKey)
    {
        InitTodayViewLocalCache();
        var (viewed, today) = (GetLocalCacheViewDate(eventKey), UserDefault.GetToday());
        if (viewed == 0 || (viewed >= 1 && viewed < today))
            SetLocalCacheViewDateToday(eventKey, today);
    }

    void InitTodayViewLocalCache()
    {
        if (todayEventDailyCheckDic is not null)
            return;
        todayEventDailyCheckDic = [];
        foreach (var (key, value) in FileCacheManager.Instance.GetCachedData(FILE_CACHE_DATA_TYPE.TODAYEVENT) ?? [])
            todayEventDailyCheckDic[key] = value;
    }

    int GetLocalCacheViewDate(string eventKey)
    {
        if (eventKey == "")
            return -1;
        return (int)(todayEventDailyCheckDic!.GetLongOrDefault(eventKey));
    }

    void SetLocalCacheViewDateToday(string eventKey, int value)
    {
        todayEventDailyCheckDic![eventKey] = (long)value;
        FileCacheManager.Instance.SetCachedData(FILE_CACHE_DATA_TYPE.TODAYEVENT, todayEventDailyCheckDic);
    }
}
