/*
 * Keeps a wanted cursor apart from the one on screen: Choose only records a choice, and Update
 * applies it, or a system shape picked from the hovered node when there is none. Cursors are made
 * on first use, cached by shape or by picture and hot spot, and destroyed in Dispose.
 */
namespace Zedaz.Desktop;

/// <summary>Shows the game's own cursor if it has chosen one, and otherwise the system's arrow, hand or text bar.</summary>
sealed unsafe class MouseCursor : IDisposable
{
    readonly Dictionary<SDL_SystemCursor, IntPtr> systemCursors = [];
    readonly Dictionary<(Sprite Picture, Vector2 HotSpot), IntPtr> ownCursors = [];
    /// <summary>
    /// Zero means that the game has chosen none. A cursor that SDL fails to make is also zero, so
    /// Update falls back to the system's.
    /// </summary>
    IntPtr chosen;
    IntPtr shown;

    public void Choose(Sprite? picture, Vector2 hotSpot)
    {
        chosen = 0;
        // A miss sets the field back to zero through the out argument.
        if (picture is null || ownCursors.TryGetValue((picture, hotSpot), out chosen))
            return;

        using var pixmap = Pixmap.Of(picture, picture.Size);
        chosen = ownCursors[(picture, hotSpot)] = (IntPtr)SDL_CreateColorCursor(pixmap.Surface, (int)hotSpot.X, (int)hotSpot.Y);
    }

    public void Update()
    {
        var wanted = chosen != 0 ? chosen : SystemCursor(ShapeOver(Input.Hovered));
        if (wanted != shown)
            SDL_SetCursor((SDL_Cursor*)(shown = wanted));
    }

    public void Dispose()
    {
        foreach (var cursor in systemCursors.Values.Concat(ownCursors.Values))
            SDL_DestroyCursor((SDL_Cursor*)cursor);
    }

    /// <summary>
    /// The first match wins, so a usable text field gets the bar even if it has a face.
    /// </summary>
    static SDL_SystemCursor ShapeOver(Node? node) => node?.Get<Control>() switch
    {
        TextField { Interactable: true } => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
        { Interactable: true, Face: not null } => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
        _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
    };

    IntPtr SystemCursor(SDL_SystemCursor shape) =>
        systemCursors.TryGetValue(shape, out var known) ? known : systemCursors[shape] = (IntPtr)SDL_CreateSystemCursor(shape);
}
