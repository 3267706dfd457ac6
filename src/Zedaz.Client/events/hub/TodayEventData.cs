namespace Zedaz.Client.Events;

/// <summary>The state of the event hub.</summary>
public sealed partial class TodayEventData
{
    /// <summary>The event whose tab the hub opens first; empty for none.</summary>
    public string toOpenTargetEventKey = "";

    public TodayEventViewDateChecker viewDateChecker { get; } = new();
}
