namespace Zedaz.Client.Startup;

public enum MouseCursorType { NORMAL, PRESSED, HOVER, LOADING, NONE }

/// <summary>The PC edition's cursor, which turns into a hand over whatever can be clicked.</summary>
public sealed class MouseCursorManager : Component
{
    static readonly Vector2 outGameMouseHotSpot = new(9, 0);
    static readonly Vector2 inGameMouseHotSpot = new(4, 2);

    static readonly Pictures OutGame = new("startup/cursor_arrow", "startup/cursor_hand", "startup/cursor_press");
    static readonly Pictures InGame = new("startup/cursor_table", "startup/cursor_table_hover", "startup/cursor_table_press");

    public bool isInGame
    {
        get;
        set
        {
            field = value;
            CursorType = MouseCursorType.NONE;
        }
    }

    public MouseCursorType CursorType
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            var (picture, hotSpot) = LookOf(value);
            AppWindow.Current.SetCursor(picture is null ? null : Assets.Sprite(picture), hotSpot);
        }
    } = MouseCursorType.NONE;

    protected override void OnUpdate()
    {
        if (Loading.IsLoading())
            CursorType = MouseCursorType.LOADING;
        else if (Input.Hovered?.Get<Control>() is not { Interactable: true })
            CursorType = MouseCursorType.NORMAL;
        else
            CursorType = Input.IsPointerDown ? MouseCursorType.PRESSED : MouseCursorType.HOVER;
    }

    [Template(nameof(MouseCursorManager))]
    static Node Build(MouseCursorManager cursor) => new();

    (string? Picture, Vector2 HotSpot) LookOf(MouseCursorType type)
    {
        var (pictures, hotSpot) = isInGame ? (InGame, inGameMouseHotSpot) : (OutGame, outGameMouseHotSpot);
        return type switch
        {
            MouseCursorType.NORMAL => (pictures.Default, isInGame ? hotSpot : Vector2.Zero),
            MouseCursorType.PRESSED => (pictures.Pressed, hotSpot),
            MouseCursorType.HOVER => (pictures.Hovered, hotSpot),
            MouseCursorType.LOADING => (pictures.Default, Vector2.Zero),
            _ => (null, Vector2.Zero),
        };
    }

    sealed record Pictures(string Default, string Hovered, string Pressed);
}
