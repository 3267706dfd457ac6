namespace Zedaz.Client.Portal;

/// <summary>The calls with which the portal SDK's dialogs draw themselves, anew in every frame and in pixels.</summary>
public static partial class QXGUIHelper
{
    static readonly GuiStyle Plain = new();

    static GuiCanvas Canvas => GuiCanvas.Current;

    public static void Vertical(Action? action) => Vertical(null, null, action);

    public static void Vertical(float? top, float? bottom, Action? action) =>
        Canvas.Fill(Canvas.Next("Vertical", () => Column().Growing()), Spaced(top, bottom, action));

    public static void Horizontal(Action? action) => Horizontal(null, null, action);

    public static void Horizontal(float? left, float? right, Action? action) =>
        Canvas.Fill(Canvas.Next("Horizontal", () => Kit.Row().Gap(0).Packed(Align.TopLeft).Filling()), Spaced(left, right, action));

    public static void Left(Action action) => Horizontal(action + FlexibleSpace);

    public static void Right(Action action) => Horizontal(FlexibleSpace + action);

    public static void Center(Action action) => Horizontal(FlexibleSpace + action + FlexibleSpace);

    public static void Space(float pixels)
    {
        var isInRow = Canvas.Groups.First().Get<RowLayout>() is not null;
        Canvas.Next("Space", () => new Node()).Sized(isInRow ? pixels : 0, isInRow ? 0 : pixels);
    }

    public static void FlexibleSpace() => Canvas.Next("Spring", Kit.Spring);

    public static void Button(string text, Action action) =>
        Button(text, new GuiStyle { Background = Assets.Sprite("kit/button_gold") }, new(140, Theme.SmallButtonHeight), action);

    public static void Button(string text, GuiStyle style, Vector2 size, Action action)
    {
        if (Canvas.Button("Button", null, text, style, size))
            action();
    }

    public static void ImageButton(Sprite? texture, Action? action = null) => ImageButton(texture, 1, action);

    /// <summary>A missing texture draws nothing.</summary>
    public static void ImageButton(Sprite? texture, float ratio, Action? action = null, GuiStyle? style = null)
    {
        if (texture is not null && Canvas.Button(texture.Name, texture, "", style ?? Plain, Vector2.Truncate(texture.Size * ratio)))
            action?.Invoke();
    }

    public static void Image(Sprite? texture, float ratio = 1) => ImageButton(texture, ratio);

    /// <param name="rectangle">From the top left of the enclosing area, or of the window.</param>
    public static void Area(Rect rectangle, Sprite? background, Action action)
    {
        var area = Canvas.Next("Area", () => Column().With(new Image()));
        area.Dock(Align.TopLeft, rectangle.X, -rectangle.Y).Sized(rectangle.Width, rectangle.Height).Get<Image>()!.Sprite = background;
        Canvas.Fill(area, action);
    }

    public static void Label(string text, Sprite? texture, GuiStyle? style, Vector2? size = null) =>
        Canvas.Label(text, texture, style ?? Plain, size);

    /// <returns>The text as the player has edited it.</returns>
    public static string TextField(string text, int limit, GuiStyle style, Vector2 size) => Canvas.TextField(text, limit, style, size);

    /// <returns>The same style, or null for a key that there is not.</returns>
    /// <exception cref="InvalidCastException">The value is not of the key's type.</exception>
    public static GuiStyle? SetGUIStyle(GuiStyle style, QXGUIStyle key, object value)
    {
        switch (key)
        {
            case QXGUIStyle.FONT: style.Font = "Fonts/" + (string)value; break;
            case QXGUIStyle.FONTSTYLE: style.Weight = (FontWeight)value; break;
            case QXGUIStyle.FONTSIZE: style.FontSize = (int)value; break;
            case QXGUIStyle.FONTCOLOR: style.TextColor = (Color)value; break;
            case QXGUIStyle.ALIGNMENT: style.Alignment = (Align)value; break;
            case QXGUIStyle.PADDING: style.Padding = (Insets)value; break;
            case QXGUIStyle.MARGIN: style.Margin = (Insets)value; break;
            default: return null;
        }
        return style;
    }

    /// <summary>Six digits give an opaque colour, and anything unreadable a clear one.</summary>
    public static Color HexToColor(string hex) => hex.Length == 6 && Color.TryParse($"#{hex}FF", out var color) ? color : Color.Clear;

    static Node Column() => Kit.Column().Gap(0).Packed(Align.TopLeft).Filling();

    static Action Spaced(float? before, float? after, Action? action) => () =>
    {
        if (before is { } leading)
            Space(leading);
        action?.Invoke();
        if (after is { } trailing)
            Space(trailing);
    };
}
