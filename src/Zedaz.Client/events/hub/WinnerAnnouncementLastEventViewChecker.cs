namespace Zedaz.Client.Events;

/// <summary>The keys by which announcements and their prizes are remembered.</summary>
public static class WinnerAnnouncementKeys
{
    /// <summary>The hub's key of the announcements' tab.</summary>
    public const string EventKey = "winnerannouncement";

    public static string Of(string eventType, long eventId) => $"{eventType}_{eventId}";

    public static string PrizeOf(string eventType, long eventId, long rewardSerial) => $"{eventType}_{eventId}_{rewardSerial}";
}

/// <summary>
/// Decides whether the announcements' tab is new: it is while some announcement that is out has never had its own result opened,
/// on any day. The first opening of each is kept in the account's cache file and never changes.
/// </summary>
public sealed class WinnerAnnouncementLastEventViewChecker
{
    List<string>? announcementLatestEventKeyList;
    JsonDictionary? announcementFirstViewDateDic;
    bool newWinnerAnnouncementFlag;

    public void Init()
    {
        Clear();
        announcementLatestEventKeyList = [];
        InitLocalCacheEventFirstView();
    }

    public void InitLocalCacheEventFirstView()
    {
        announcementFirstViewDateDic = [];
        foreach (var (key, value) in FileCacheManager.Instance.GetCachedData(FILE_CACHE_DATA_TYPE.TODAYEVENT_WINNERANNOUNCEMENT_EVENT_FIRST_VIEW) ?? [])
            announcementFirstViewDateDic[key] = value;
    }

    /// <summary>Takes the announcements that are out from the hub's list of events.</summary>
    public void Parse(JsonDictionary valueDic)
    {
        if (valueDic.GetListOrDefault("giveaway_announce_id_list") is not { Count: > 0 } announcements)
            return;
        foreach (var entry in announcements.Objects)
        {
            var (type, id) = (entry.GetText("event_type"), entry.GetLongOrDefault("event_id", -1));
            if (type == "" || id < 1)
                continue;
            var key = WinnerAnnouncementKeys.Of(type, id);
            if (announcementLatestEventKeyList?.Contains(key) == false)
                announcementLatestEventKeyList.Add(key);
        }

        CheckNewAnnouncement();
    }

    public void CheckNewAnnouncement() =>
        newWinnerAnnouncementFlag = announcementLatestEventKeyList?.Any(key => GetLocalCacheEventFirstViewDate(key) == 0) == true;

    public bool GetNewAnnouncement() => newWinnerAnnouncementFlag;

    public int GetLocalCacheEventFirstViewDate(string eventKey) =>
        eventKey == "" ? -1 : (int)(announcementFirstViewDateDic?.GetLongOrDefault(eventKey) ?? 0);

    public void UpdateAnnouncementFirstViewDate(string eventType, long eventId) =>
        SetLocalCacheEventFirstViewDate(WinnerAnnouncementKeys.Of(eventType, eventId));

    public void SetLocalCacheEventFirstViewDate(string eventKey)
    {
        if (announcementFirstViewDateDic is null || GetLocalCacheEventFirstViewDate(eventKey) != 0)
            return;
        announcementFirstViewDateDic[eventKey] = (long)UserDefault.GetToday();
        FileCacheManager.Instance.SetCachedData(FILE_CACHE_DATA_TYPE.TODAYEVENT_WINNERANNOUNCEMENT_EVENT_FIRST_VIEW, announcementFirstViewDateDic);
    }

    public void Clear()
    {
        announcementLatestEventKeyList = null;
        announcementFirstViewDateDic = null;
        newWinnerAnnouncementFlag = false;
    }
}
