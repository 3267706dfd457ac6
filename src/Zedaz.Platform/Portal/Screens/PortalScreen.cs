using Zedaz.Client.UI;
using Zedaz.Engine;

namespace Zedaz.Platform.Portal;

/// <summary>A window of the portal SDK over everything the game shows. It outlives scenes and stays until it is disposed of.</summary>
/// <typeparam name="TChoice">What the player can choose; Escape and the close button choose its default.</typeparam>
abstract class PortalScreen<TChoice> : IDisposable
{
    Node? layer;
    TaskCompletionSource<TChoice?>? awaited;

    /// <summary>Choices made while nobody waits for one are ignored, so a request is never sent twice.</summary>
    public Task<TChoice?> NextChoice() => (awaited = new()).Task;

    public void Dispose()
    {
        layer?.SetActive(false);
        layer?.Destroy();
    }

    protected void Choose(TChoice? choice) => awaited?.TrySetResult(choice);

    protected void Dismiss() => Choose(default);

    protected void Open(string name, string title, float width, params IEnumerable<Node?> content)
    {
        layer = Overlay.Show(Kit.Window(title, width, [.. content, Kit.CloseButton(Dismiss)]), Dismiss, name);
    }

    /// <summary>A sheet from the screen's bottom edge, which its own buttons and the back key close.</summary>
    protected void OpenSheet(string name, float width, params IEnumerable<Node?> content)
    {
        layer = Overlay.ShowSheet(Kit.Card(content).Gap(14).Pad((36, 26, 36, 30)).Wide(width), Dismiss, name);
    }
}
