namespace Zedaz.Client.Events;

/// <summary>What the hub tells an event's view when it creates it.</summary>
public sealed class TodayEventContentInfo
{
    public string EventIDList = "";

    /// <summary>The hub opened this event because someone asked for it; cleared when the view is first hidden.</summary>
    public bool OpenByEvent;
}
