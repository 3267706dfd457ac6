using Zedaz.Client.Foundation;
using Zedaz.Client.UI;
using Zedaz.Engine;

namespace Zedaz.Platform.Portal;

/// <summary>
/// A window of the portal SDK over everything the game shows. It outlives scenes and stays until it is disposed of. The portal
/// shows one at a time, as a native screen that leads to another does: the one beneath comes back when this one goes.
/// </summary>
/// <typeparam name="TChoice">What the player can choose; Escape and the close button choose its default.</typeparam>
abstract class PortalScreen<TChoice> : IDisposable
{
    Node? layer;
    TaskCompletionSource<TChoice?>? awaited;

    /// <summary>Choices made while nobody waits for one are ignored, so a request is never sent twice.</summary>
    public Task<TChoice?> NextChoice() => (awaited = new()).Task;

    public void Dispose()
    {
        if (layer is null)
            return;
        ShownScreens.Close(layer);
        layer = null;
    }

    protected void Choose(TChoice? choice) => awaited?.TrySetResult(choice);

    protected void Dismiss() => Choose(default);

    protected void Open(string name, string title, float width, params IEnumerable<Node?> content)
    {
        layer = ShownScreens.Open(Overlay.Show(Kit.Window(title, width, [.. content, Kit.CloseButton(Dismiss)]), Dismiss, name));
    }

    /// <summary>A sheet from the screen's bottom edge, which its own buttons and the back key close.</summary>
    protected void OpenSheet(string name, float width, params IEnumerable<Node?> content)
    {
        layer = ShownScreens.Open(Overlay.ShowSheet(Kit.Card(content).Gap(14).Pad((36, 26, 36, 30)).Wide(width), Dismiss, name));
    }
}

/// <summary>The portal's screens in the order they opened, of which only the last is shown.</summary>
static class ShownScreens
{
    static readonly List<Node> open = [];

    static ShownScreens() => ProcessState.OnReset(open.Clear);

    public static Node Open(Node screen)
    {
        open.RemoveAll(shown => !shown.IsAlive());
        open.LastOrDefault()?.SetActive(false);
        open.Add(screen);
        return screen;
    }

    public static void Close(Node screen)
    {
        var wasOnTop = open.LastOrDefault() == screen;
        open.Remove(screen);
        screen.SetActive(false);
        screen.Destroy();
        open.RemoveAll(shown => !shown.IsAlive());
        if (wasOnTop && open.LastOrDefault() is { } beneath)
        {
            beneath.SetActive(true);
            Loading.CoveredBy(beneath);
        }
    }
}
