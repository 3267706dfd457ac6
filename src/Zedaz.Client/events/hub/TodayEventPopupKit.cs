namespace Zedaz.Client.Events;

/// <summary>The common make of the event views' popups, which lie over the hub under its dimming ground.</summary>
public static class TodayEventPopupKit
{
    /// <summary>Centres a window on a layer over the whole screen; the popup's component goes on the layer.</summary>
    public static Node Frame(Node window) => Kit.Layer(window.Dock(Align.Center)).Named("EventPopup");

    /// <summary>Centres a tall window in the room below the hub's top bar, so that the bar hides neither its edge nor its cross.</summary>
    public static Node FrameBelowTopBar(Node window) =>
        Kit.Layer(window.Dock(Align.Center, 0, -MyInfo.OutGameTopUI.Height / 2)).Named("EventPopup");

    /// <summary>A window with the red cross, which closes the popup that it is in.</summary>
    public static Node Window(string? title, float width, params IEnumerable<Node?> content)
    {
        var window = Kit.Window(title, width, content);
        return window.With(Kit.CloseButton(() => window.GetInParents<TodayEventContentPopupBase>()?.Close()));
    }
}
