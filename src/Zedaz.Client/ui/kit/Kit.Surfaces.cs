namespace Zedaz.Client.UI;

public static partial class Kit
{
    /// <summary>A framed sheet of paper around a column, with a title board across its top edge if it has a title.</summary>
    public static Node Window(string? title, float width, params IEnumerable<Node?> content) => Framed("popup", title, width, content);

    /// <summary>A <see cref="Window"/> of dark green, for light or gold text.</summary>
    public static Node DarkWindow(string? title, float width, params IEnumerable<Node?> content) =>
        Framed("popup_dark", title, width, content);

    /// <summary>A lacquer board with a title on it. Its text node is named "Title".</summary>
    public static Node TitleBoard(string title) =>
        Row(Text(title, TextLook.Outlined, 30).OneLine().Named("Title")).Named("TitleBoard").Pad((60, 0)).Tall(64).AtLeast(300).On("title");

    /// <summary>A column in a sunken panel, on paper.</summary>
    public static Node Panel(params IEnumerable<Node?> content) => Surface("panel", content);

    /// <summary>Rules or hints in a sunken panel, a bullet before each line, wrapped at the width and aligned left.</summary>
    public static Node Bullets(float width, params IEnumerable<string> lines) =>
        Panel(lines.Select(line => Text("• " + line, size: 23).Justified(Align.Left).Wide(width))).Gap(10);

    /// <summary>A column in a dark panel.</summary>
    public static Node DarkPanel(params IEnumerable<Node?> content) => Surface("panel_dark", content);

    /// <summary>A column on a raised card.</summary>
    public static Node Card(params IEnumerable<Node?> content) => Surface("card", content);

    /// <summary>A row on a dark pill.</summary>
    public static Node Plate(params IEnumerable<Node?> content) => Row(content).Named("Plate").Gap(8).Pad((16, 0)).Tall(46).On("plate");

    /// <summary>A dark pill with an icon, perhaps a caption, and an amount at its right.</summary>
    public static Node MoneyPlate(out Label amount, string? caption = null, string icon = "money", float width = 300) =>
        Plate(
            Icon(icon, 34),
            caption is null ? null : Text(caption, TextLook.LightNote).OneLine(),
            Money().Justified(Align.Right).Growing().Tall(40).Bind(out amount)).Wide(width);

    /// <summary>A caption at the left and its value at the right, across a column.</summary>
    public static Node Entry(string caption, out Label value, TextLook? look = null) =>
        Row(Text(caption, look).OneLine(), Text("", look).OneLine().Justified(Align.Right).Growing().Bind(out value)).Filling();

    public static Node Ribbon(string text) =>
        Row(Text(text, TextLook.Outlined, 24).OneLine()).Named("Ribbon").Pad((52, 0, 52, 6)).Tall(48).On("ribbon");

    /// <summary>A speech bubble whose tail points down.</summary>
    public static Node Bubble(params IEnumerable<Node?> content) => Bubble(Align.Bottom, content);

    /// <summary>
    /// A speech bubble whose tail points to that side: sideways for one that must stay within the row it speaks for, where a
    /// list would cut off what is drawn above the row.
    /// </summary>
    public static Node Bubble(Align tail, params IEnumerable<Node?> content)
    {
        var (angle, x, y) = tail switch
        {
            Align.Right => (90f, 3f, 0f),
            Align.Left => (-90f, -3f, 0f),
            Align.Top => (180f, 0f, 3f),
            _ => (0f, 0f, -3f),
        };
        return Column(content).Named("Bubble").Pad((22, 14, 22, 18)).On("bubble")
            .With(Picture("kit/bubble_tail").Turned(angle).Pin(tail, x, y));
    }

    /// <summary>
    /// The game's red mark on its parent's top right corner, which every badge and dot is made by: a pill as wide as its text, for a
    /// count, "N", "!" or a short word, or a plain spot for no text at all (<c>null</c>). A pill's text may be bound and changed;
    /// <see cref="TextBadge"/> shows one that hides while it has nothing to say. Where the full pill would cover what it marks, a
    /// pill of <see cref="Theme.SmallBadgeHeight"/> keeps the same look, text and all.
    /// </summary>
    public static Node Badge(string? text = "N", float height = Theme.BadgeHeight) =>
        text is null
            ? Picture("kit/badge").Named("Badge").Sized(Theme.DotSize).Pin(Align.TopRight, -4, -4)
            : Row(Text(text, TextLook.Outlined with { Edge = null }, Theme.Tiny).OneLine())
                .Named("Badge").Pad((8, 0)).Tall(height).AtLeast(height + 2).On("badge").Pin(Align.TopRight, -8, -8);

    public static Node Divider() => Picture("kit/divider").Filling();

    /// <summary>A picture in a gold frame.</summary>
    public static Node Portrait(float size, string key = "portraits/default") =>
        new Node("Portrait").Sized(size).With(
            Backdrop(key).Stretch(3).Masked(size / 10),
            Picture("kit/portrait_frame").Scaled(size / 96).Sized(96));

    /// <summary>A bar that fills from the left; set the slider's value.</summary>
    public static Node Gauge(float width, float height = 20)
    {
        var fill = Picture("kit/track_fill").Stretch();
        return new Node("Gauge").Sized(width, height).On("track").With(fill).With(new Slider { Fill = fill, Enabled = false });
    }

    /// <summary>What a list shows when it has nothing to show.</summary>
    public static Node EmptyState(string text, TextLook? look = null) =>
        Column(Picture("mascots/joejoe_sleepy").Sized(130), Text(text, look ?? TextLook.Note, 24)).Named("Empty").Dock(Align.Center);

    static Node Surface(string skin, IEnumerable<Node?> content) => Column(content).Named(skin).Pad(Theme.Padding).On(skin);

    static Node Framed(string skin, string? title, float width, IEnumerable<Node?> content) =>
        Column(content).Named("Window").Wide(width).Gap(18).Pad((44, title is null ? 48 : 62, 44, 40)).On(skin).Blocking()
            .With(title is null ? null : TitleBoard(title).Pin(Align.Top, 0, -8));
}
