namespace Zedaz.Client.UI;

/// <summary>
/// The themed pieces from which every layout is written. Each returns a detached node, to be refined by <see cref="NodeBuilding"/>.
/// </summary>
public static partial class Kit
{
    /// <summary>An empty node of no size, around whose middle the children lie.</summary>
    public static Node Group(params IEnumerable<Node?> children) => new Node("Group").With(children);

    /// <summary>An empty node that covers its parent.</summary>
    public static Node Layer(params IEnumerable<Node?> children) => new Node("Layer").Stretch().With(children);

    /// <summary>Children side by side. It is as large as they are, unless given a size.</summary>
    public static Node Row(params IEnumerable<Node?> children) => Arranged("Row", new RowLayout(), children);

    /// <summary>Children from the top down. It is as large as they are, unless given a size.</summary>
    public static Node Column(params IEnumerable<Node?> children) => Arranged("Column", new ColumnLayout(), children);

    public static Node Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Node?> children) =>
        Arranged("Grid", new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight) }, children);

    /// <summary>A fixed gap in a row or column.</summary>
    public static Node Space(float size) => new Node("Space").Sized(size);

    /// <summary>Takes up the slack of a row or column, pushing its neighbours apart.</summary>
    public static Node Spring() => new Node("Spring").Growing();

    /// <summary>A text as large as its content. Given a width it wraps; given a height as well, it shrinks to fit.</summary>
    public static Node Text(string text = "", TextLook? look = null, float? size = null)
    {
        var label = new Label { Text = text, Align = Align.Center, Wrap = true, Overflow = TextOverflow.Shrink };
        (look ?? TextLook.Body).ApplyTo(label, size);
        return new Node("Text") { Fit = Axes.Both }.With(label);
    }

    /// <summary>An amount, in gold on one line.</summary>
    public static Node Money(string text = "", float? size = null) => Text(text, TextLook.Money, size).OneLine();

    /// <summary>Keeps the node's text on one line, shrinking it when it is too long.</summary>
    public static Node OneLine(this Node node) => node.Set<Label>(label => label.Wrap = false);

    /// <summary>For what a player typed: on one line, never read as markup, and cut with an ellipsis.</summary>
    public static Node Literal(this Node node) =>
        node.OneLine().Set<Label>(label => (label.IsLiteral, label.Overflow) = (true, TextOverflow.Ellipsis));

    /// <summary>Sets where the text lies in its box.</summary>
    public static Node Justified(this Node node, Align place) => node.Set<Label>(label => label.Align = place);

    /// <summary>
    /// A sprite at its natural size. Resized, it keeps its proportions, or its borders if it has any. Without a key it starts empty.
    /// </summary>
    public static Node Picture(string? key = null)
    {
        var image = new Image();
        image.Show(key);
        image.Fit = image.Sprite is { Border.Horizontal: > 0 } ? ImageFit.Stretch : ImageFit.Contain;
        return new Node(key?[(key.LastIndexOf('/') + 1)..] ?? "Picture") { SizeDelta = image.Sprite?.Size ?? default }.With(image);
    }

    public static Node Icon(string name, float size = 48) => Picture($"icons/{name}").Sized(size);

    /// <summary>A picture that covers its parent, cut where the shapes differ.</summary>
    public static Node Backdrop(string key) => Picture(key).Set<Image>(image => image.Fit = ImageFit.Cover).Stretch();

    public static Node Box(Color color, float cornerRadius = 0) =>
        new Node("Box").With(new Box { Color = color, CornerRadius = cornerRadius });

    /// <summary>Darkens its parent and swallows the pointer.</summary>
    public static Node Dimmer() => Box(Theme.Dim).Named("Dimmer").Stretch().Blocking();

    /// <summary>Draws a sprite of the kit, such as "card" or "plate", as the node's own ground.</summary>
    public static Node On(this Node node, string skin) => node.With(new Image { Sprite = Assets.Sprite($"kit/{skin}") });

    static Node Arranged(string name, LayoutGroup group, IEnumerable<Node?> children)
    {
        group.Gap = Theme.Gap;
        return new Node(name) { Fit = Axes.Both }.With(group).With(children);
    }
}
