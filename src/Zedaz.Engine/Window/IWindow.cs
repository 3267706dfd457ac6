namespace Zedaz.Engine;

/// <summary>The window that the host shows the game in. Sizes are those of its inside.</summary>
public interface IWindow
{
    /// <summary>Raised with true when the player maximises the window and with false when it is restored.</summary>
    event Action<bool>? MaximizedChanged;

    string Title { get; set; }

    string Clipboard { get; set; }

    bool IsMaximized { get; set; }

    /// <summary>What the close button does in place of quitting; null to quit.</summary>
    Action? CloseHandler { get; set; }

    /// <summary>The room that the frame and the title bar add to the window's size.</summary>
    Vector2 BorderSize { get; }

    void Resize(int width, int height);

    /// <summary>Limits how the player can drag the frame. The figures are for landscape, and turn with the screen.</summary>
    /// <param name="aspectRatio">Width over height; 0 leaves the shape free.</param>
    void Constrain(int minWidth, int minHeight, float aspectRatio);

    void BringToFront();

    /// <summary>Hands a web address to the system's browser.</summary>
    /// <returns>False when no page opened: the system refused it, or nothing on the machine opens web pages.</returns>
    bool OpenInBrowser(Uri url);

    /// <summary>Shows a picture as the mouse cursor, or the system's own for null.</summary>
    /// <param name="hotSpot">The point that clicks, measured right and down from the picture's top left corner.</param>
    void SetCursor(Sprite? picture, Vector2 hotSpot = default);

    /// <summary>Shows the system's own message box and returns once it is closed.</summary>
    void ShowMessage(string title, string text);
}
