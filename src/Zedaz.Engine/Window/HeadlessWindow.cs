/*
 * Stands in for a real window by keeping state in plain properties and recording requests in lists
 * and a counter, so nothing here reaches the operating system. Resizing is the exception: it goes
 * straight to the shared Screen and leaves no record in this object.
 */
namespace Zedaz.Engine;

/// <summary>The window of a game that nobody watches. It remembers what it was told, for tests to read.</summary>
public sealed class HeadlessWindow : IWindow
{
    public event Action<bool>? MaximizedChanged;

    public string Title { get; set; } = "";

    public string Clipboard { get; set; } = "";

    /// <summary>
    /// Setting the value it already has raises nothing, so setting true twice notifies once. The
    /// field changes before the event, so a handler that reads the property sees the new state.
    /// </summary>
    public bool IsMaximized
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Diagnostics.Guard(MaximizedChanged, value);
        }
    }

    public Action? CloseHandler { get; set; }

    public Vector2 BorderSize => Vector2.Zero;

    public (int MinWidth, int MinHeight, float AspectRatio) Limits { get; private set; }

    public (Sprite? Picture, Vector2 HotSpot) Cursor { get; private set; }

    public int TimesBroughtToFront { get; private set; }

    public List<(string Title, string Text)> Messages { get; } = [];

    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>False for a machine with no browser, where no page opens.</summary>
    public bool OpensPages { get; set; } = true;

    /// <summary>
    /// An address is recorded only when the page counts as opened; a refused one leaves OpenedUrls
    /// as it was.
    /// </summary>
    public bool OpenInBrowser(Uri url)
    {
        if (OpensPages)
            OpenedUrls.Add(url);
        return OpensPages;
    }

    public void Resize(int width, int height) => Screen.Resize(width, height);

    public void Constrain(int minWidth, int minHeight, float aspectRatio) => Limits = (minWidth, minHeight, aspectRatio);

    public void BringToFront() => TimesBroughtToFront++;

    public void SetCursor(Sprite? picture, Vector2 hotSpot = default) => Cursor = (picture, hotSpot);

    public void ShowMessage(string title, string text) => Messages.Add((title, text));
}
