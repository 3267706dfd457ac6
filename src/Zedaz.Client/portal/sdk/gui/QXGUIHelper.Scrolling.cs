namespace Zedaz.Client.Portal;

// The scroll view and the selection grid.
public static partial class QXGUIHelper
{
    const double TouchLagSeconds = 0.1;
    const float TouchScrollFactor = 1.5f;
    const float PixelsPerNotch = 60;
    const float CellGap = 2;

    static readonly Queue<(double Due, bool Value)> TouchWrites = [];
    static bool isTouching;

    static QXGUIHelper() => ProcessState.OnReset(() =>
    {
        TouchWrites.Clear();
        (isTouching, scrollPosition) = (false, Vector2.Zero);
    });

    /// <summary>Shared by every scroll view.</summary>
    public static Vector2 scrollPosition { get; set; }

    /// <summary>A write shows 100 ms later, so at the release of a long press this still reads true, and of a tap does not.</summary>
    public static bool IsTouching
    {
        get
        {
            while (TouchWrites.TryPeek(out var write) && write.Due <= Time.Real)
                isTouching = TouchWrites.Dequeue().Value;
            return isTouching;
        }

        set => TouchWrites.Enqueue((Time.Real + TouchLagSeconds, value));
    }

    /// <summary>Reports a cell that is tapped, but not one that was held as if to scroll.</summary>
    public static void GridView(int previous, IReadOnlyList<Sprite>? textures, int columns, GuiStyle style, Action<int> action)
    {
        if (textures is not [var first, ..])
            return;

        var selected = previous;
        var cell = first.Size + new Vector2(style.Padding.Horizontal, style.Padding.Vertical);
        Canvas.Fill(Canvas.Next("Grid", () => Kit.Grid(columns, cell.X, cell.Y).Gap(CellGap).Packed(Align.TopLeft)), () =>
        {
            for (var index = 0; index < textures.Count; index++)
            {
                if (Canvas.Button($"Cell{index}", textures[index], "", style, cell))
                    selected = index;
            }
        });

        IsTouching = Canvas.HasHotControl;
        if (!IsTouching && selected != previous)
            action(selected);
    }

    public static void ScrollView(Action action) => ScrollView(null, null, action);

    public static void ScrollView(float? top, float? bottom, Action? action)
    {
        // The view takes the room that is left, so every group around it must do the same.
        foreach (var group in Canvas.Groups)
            group.Growing();

        var view = Canvas.Next("ScrollView", BuildScrollView);
        var content = view.Children[0];
        scrollPosition = scrollPosition with { Y = Math.Clamp(scrollPosition.Y, 0, Math.Max(0, content.Height - view.Height)) };
        content.AnchoredPosition = new(-scrollPosition.X, scrollPosition.Y);
        Canvas.Fill(content, Spaced(top, bottom, action));
    }

    public static void TouchableScrollView(Action action) => TouchableScrollView(null, null, action);

    public static void TouchableScrollView(float? top, float? bottom, Action? action)
    {
        UpdateScrollByTouch();
        ScrollView(top, bottom, action);
    }

    public static void UpdateScrollByTouch() => scrollPosition += new Vector2(0, TouchScrollFactor * Canvas.TouchMovement);

    static Node BuildScrollView()
    {
        var canvas = Canvas;
        var touch = new PointerArea { DragAxes = Axes.Vertical };
        touch.Dragged += pointer => canvas.TouchMovement += pointer.Delta.Y * Screen.PixelsPerUnit;
        touch.Wheeled += pointer => scrollPosition -= new Vector2(0, pointer.Delta.Y * PixelsPerNotch);
        return new Node().Growing().Filling().Masked().With(touch).With(Column().Dock(Align.TopLeft));
    }
}
