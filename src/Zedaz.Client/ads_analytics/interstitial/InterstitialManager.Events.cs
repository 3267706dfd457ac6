namespace Zedaz.Client.AdsAnalytics;

// What the table reports, by which an occasion for an ad is later recognised.
public sealed partial class InterstitialManager
{
    readonly Dictionary<EventType, bool> events = [];

    public enum EventType { Winner, AllIn, LeaveRoomFromResultPopup }

    public IReadOnlyDictionary<EventType, bool> Events => events;

    public void ResetEvents() => events.Clear();

    public void SetEvent(EventType eventType, bool value)
    {
        if (IsTargetUser)
            events[eventType] = value;
    }
}
