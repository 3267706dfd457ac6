namespace Zedaz.Client.Events;

/// <summary>Knows on which day each event was last looked at.</summary>
public sealed class TodayEventViewDateChecker
{
    /// <summary>An event is new until it has been looked at today.</summary>
    public bool CheckNewMarkTarget(string eventKey) =>
        FileCacheManager.Instance.GetCachedData(FILE_CACHE_DATA_TYPE.TODAYEVENT)?.GetLongOrDefault(eventKey) != UserDefault.GetToday();
}
