namespace Zedaz.Client.Portal;

/// <summary>
/// Immediate-mode drawing on the engine's node tree, in pixels from the window's top left. Each pass takes over the nodes that
/// the last one made in the same places, and a click on one is reported to the pass that comes next.
/// </summary>
sealed class GuiCanvas(Node root)
{
    readonly Stack<OpenGroup> open = [];
    readonly System.Runtime.CompilerServices.ConditionalWeakTable<TextField, string> reported = [];
    Node? clicked;

    /// <summary>The canvas whose pass is running.</summary>
    public static GuiCanvas Current { get => field ?? throw new InvalidOperationException("Nothing is being drawn."); private set; }

    /// <summary>How far the pointer has dragged a scroll view upwards since the last pass.</summary>
    public float TouchMovement { get; set; }

    public bool HasHotControl => root.GetAllInChildren<Button>().Any(button => button.IsPressed);

    /// <summary>The open groups, innermost first.</summary>
    public IEnumerable<Node> Groups => open.Select(group => group.Node);

    public void Draw(Action pass)
    {
        root.Sized(Screen.PixelWidth, Screen.PixelHeight).Scaled(1 / Screen.PixelsPerUnit);
        Current = this;
        try
        {
            Fill(root, pass);
        }
        finally
        {
            (Current, clicked, TouchMovement) = (null!, null, 0);
            open.Clear();
        }
    }

    /// <summary>The next node of the open group: the last pass's if that was of this kind, and else a new one.</summary>
    public Node Next(string kind, Func<Node> build)
    {
        var group = open.Peek();
        if (group.Used < group.Node.Children.Count && group.Node.Children[group.Used].Name != kind)
            group.DropUnused();
        if (group.Used == group.Node.Children.Count)
            group.Node.AddChild(build().Named(kind));
        return group.Node.Children[group.Used++];
    }

    /// <summary>Makes what <paramref name="content"/> draws the children of the node.</summary>
    public void Fill(Node node, Action? content)
    {
        open.Push(new(node));
        content?.Invoke();
        open.Pop().DropUnused();
    }

    /// <returns>Whether the button has been clicked since the last pass.</returns>
    public bool Button(string kind, Sprite? picture, string text, GuiStyle style, Vector2 size)
    {
        var slot = Next(kind, () =>
        {
            var slot = new Node();
            return slot.With(Kit.Clickable(() => clicked = slot, Face()));
        });
        slot.Sized(size.X + style.Margin.Horizontal, size.Y + style.Margin.Vertical).Children[0].Stretch(style.Margin);
        Dress(slot, picture, text, style);
        return clicked == slot;
    }

    /// <param name="size">Null fills the group.</param>
    public void Label(string text, Sprite? picture, GuiStyle style, Vector2? size)
    {
        var slot = Next("Label", () => new Node().With(Face()));
        Dress(size is { } box ? slot.Sized(box.X, box.Y) : slot.AtLeast(0, style.FontSize).Growing().Filling(), picture, text, style);
    }

    /// <returns>What the field holds now.</returns>
    public string TextField(string text, int limit, GuiStyle style, Vector2 size)
    {
        // A one-line field of this canvas drops a line break rather than make a space of it. The caller owns the text: the
        // field shows what was typed since the last pass, unless the caller now gives other text than the field reported.
        var slot = Next("TextField", () => new Node().With(new Image()).With(new TextField { Limit = limit, Padding = style.Padding, LineBreak = "" }));
        var field = slot.Sized(size.X, size.Y).Get<TextField>()!;
        if (!reported.TryGetValue(field, out var last) || last != text)
            field.Text = text;
        reported.AddOrUpdate(field, field.Text);
        slot.Get<Image>()!.Sprite = style.Background;
        (field.TextLabel.FontSize, field.TextLabel.Weight, field.TextLabel.Color) = (style.FontSize, style.Weight, style.TextColor);
        return field.Text;
    }

    static Node Face() => Kit.Layer(Kit.Picture().Stretch(), Kit.Text().Stretch()).With(new Image { Fit = ImageFit.Stretch });

    static void Dress(Node slot, Sprite? picture, string text, GuiStyle style)
    {
        var label = slot.GetInChildren<Label>()!;
        var face = label.Node.Stretch(style.Padding).Parent!;
        face.Get<Image>()!.Sprite = style.Background;
        face.Children[0].Stretch(style.Padding).Get<Image>()!.Sprite = picture;
        style.ApplyTo(label);
        label.Text = text;
    }

    sealed class OpenGroup(Node node)
    {
        public Node Node => node;

        public int Used { get; set; }

        public void DropUnused() => node.Children.Skip(Used).ToList().ForEach(child => child.DestroyNow());
    }
}
