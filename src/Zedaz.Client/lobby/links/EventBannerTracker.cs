/*
 * Keeps a JSON record on the device of the event periods that one account has opened, and turns it
 * into a banner status. The map is reached through Seen, which loads the file on first use after a
 * Reset; MarkAsOld and ClearExpired change the map and save it. The record is stamped with the
 * account's crt_dt, so GameData.userInfo must be filled before Initialize runs.
 */
namespace Zedaz.Client.Lobby;

/// <summary>How an event stands for the player; <see cref="NaV"/> is one that has no key.</summary>
public enum eEVENT_BANNER_STATUS { NaV, CLOSED, OPENED_AND_NEW, OPENED }

/// <summary>Remembers on the device which period of which event the logged-in account has opened.</summary>
public sealed class EventBannerTracker : Singleton<EventBannerTracker>
{
    JsonDictionary? m_eventBannerInfo;

    static string CACHE_FILE_PATH => Path.Combine(Paths.Data, "event_banner.db");

    JsonDictionary Seen => (m_eventBannerInfo ??= Load()).GetDictionary("map")!;

    public static string GetCacheString() => FileUtil.ReadText(CACHE_FILE_PATH);

    /// <summary>Takes up the state of the account that has just logged in.</summary>
    public override void Initialize()
    {
        Reset();
        ClearExpired(Period.Now);
    }

    public void Reset() => m_eventBannerInfo = null;

    public JsonDictionary? GetEventBannerInfo() => m_eventBannerInfo;

    public eEVENT_BANNER_STATUS GetStatus(string eventKey, string start, string end)
    {
        if (eventKey == "")
            return eEVENT_BANNER_STATUS.NaV;
        if (!Period.IsRunning(start, end))
            return eEVENT_BANNER_STATUS.CLOSED;
        // Only the start is compared, so an event that is merely prolonged stays OPENED, while one
        // that runs again from a new start counts as new.
        return SeenPeriod(eventKey).Start == Period.Parse(start, end)?.Start
            ? eEVENT_BANNER_STATUS.OPENED
            : eEVENT_BANNER_STATUS.OPENED_AND_NEW;
    }

    public void MarkAsOld(string eventKey, string start, string end)
    {
        // Here the whole period is compared, so that a changed end is stored too: ClearExpired
        // goes by the end.
        if (eventKey == "" || Period.Parse(start, end) is not { } period || period == SeenPeriod(eventKey))
            return;
        Seen[eventKey] = new JsonDictionary { ["start"] = period.Start, ["end"] = period.End };
        Save();
    }

    public void ClearExpired(long now)
    {
        // The list is completed before anything is removed, since the map must not change while
        // its keys are walked.
        var expired = Seen.Keys.Where(key => SeenPeriod($"{key}").End < now).ToList();
        expired.ForEach(key => Seen.Remove(key));
        if (expired.Count > 0)
            Save();
    }

    static JsonDictionary Load()
    {
        var account = GameData.userInfo.crt_dt;
        var stored = GetCacheString() is not "" and var text ? Json.Deserialize(text) : null;
        // A record of another account counts as empty, and the next save replaces it.
        var seen = stored?.GetValueOrDefault("key") as long? == account ? stored.GetDictionaryOrDefault("map") : null;
        return new() { ["key"] = account, ["map"] = seen ?? [] };
    }

    Period SeenPeriod(string eventKey) =>
        Seen.GetDictionaryOrDefault(eventKey) is { } entry
            ? new(entry.GetValueOrDefault("start") as long? ?? 0, entry.GetValueOrDefault("end") as long? ?? 0)
            : default;

    void Save()
    {
        if (Seen.Count == 0)
            FileUtil.DeleteFile(CACHE_FILE_PATH);
        else
            FileUtil.TryWriteText(CACHE_FILE_PATH, $"{m_eventBannerInfo}");
    }
}
