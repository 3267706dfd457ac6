namespace Zedaz.Client.Events;

/// <summary>What the events keep across scenes: the tab to open first, the days each event was looked at, and the announcements.</summary>
public sealed partial class TodayEventData
{
    /// <summary>The event whose tab the hub opens first; empty for none. Writers set it before they move to the hub.</summary>
    public string toOpenTargetEventKey = "";

    /// <summary>Read once: reading hands the key over and forgets it, so a stored key serves one visit of the hub.</summary>
    public string TARGET_EVENT_KEY
    {
        get
        {
            var key = toOpenTargetEventKey;
            toOpenTargetEventKey = "";
            return key;
        }
        set => toOpenTargetEventKey = value;
    }

    public TodayEventViewDateChecker TodayEventViewDateChecker { get; } = new();

    public WinnerAnnouncementLastEventViewChecker WAEventViewChecker { get; } = new();
}
