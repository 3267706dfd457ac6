namespace Zedaz.Client.Events;

/// <summary>
/// Puts an event into the hub: it marks the builder of the event's view, the template <c>todayevent/KEY/contents</c>, beside which
/// the event's folder declares its background <c>todayevent/KEY/bg</c>. The art is the tab's character, selected and not.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TodayEventTabAttribute(string key, string selectedArt, string unselectedArt) : Attribute
{
    public string Key => key;
    public string SelectedArt => selectedArt;
    public string UnselectedArt => unselectedArt;
}
