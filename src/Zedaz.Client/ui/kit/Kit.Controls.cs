/*
 * Builds the controls of the UI as nodes, each with its control component and the pictures and
 * texts of its face. Buttons pass through Clickable and two-look toggles through TwoFaced, and
 * both end in Operable, which measures the first part of the face to size the node. Check boxes
 * and radios go through Captioned instead, where the face is the box alone. A caller's callback is
 * added to the control's event, and a null one adds nothing. Scrolling lists, the dropdown's among
 * them, are put together by Scroller.
 */
namespace Zedaz.Client.UI;

public static partial class Kit
{
    public static Node Button(string text, Action? onClick = null, ButtonTone tone = ButtonTone.Gold, string? icon = null) =>
        ToneButton(text, onClick, tone, icon, fontSize: 28).Sized(Theme.ButtonWidth, Theme.ButtonHeight);

    public static Node SmallButton(string text, Action? onClick = null, ButtonTone tone = ButtonTone.Gold, string? icon = null) =>
        ToneButton(text, onClick, tone, icon, Theme.Small).Sized(140, Theme.SmallButtonHeight);

    /// <summary>A round button with an icon on it.</summary>
    public static Node IconButton(string icon, Action? onClick = null, float size = 64) =>
        Clickable(onClick, Picture("kit/button_round").Stretch(), Icon(icon).Stretch(size * 0.19f)).Named(icon).Sized(size);

    /// <summary>An icon with a caption under it, as in a menu.</summary>
    public static Node MenuButton(string icon, string caption, Action? onClick = null) =>
        Clickable(
            onClick,
            Icon(icon, 62).Dock(Align.Top),
            Text(caption, TextLook.Outlined, 20).OneLine().Dock(Align.Bottom).StretchX(-4, -4).Tall(28)).Named(icon).Sized(96, 88);

    /// <summary>The red cross on its parent's top right corner.</summary>
    public static Node CloseButton(Action? onClick = null) =>
        Clickable(onClick, Picture("kit/close").Stretch()).Named("Close").Sized(60).Pin(Align.TopRight, -16, -16);

    /// <summary>Makes a button of any look. It is as large as the first node of its face, unless given a size.</summary>
    public static Node Clickable(Action? onClick, params Node?[] face)
    {
        var button = new Button();
        button.Clicked += onClick;
        return Operable("Button", button, face);
    }

    /// <summary>An unseen button over the whole of its parent.</summary>
    public static Node TouchArea(Action onClick) => Clickable(onClick).Named("TouchArea").Stretch();

    public static Node CheckBox(string caption, Action<bool>? onChange = null, TextLook? look = null) =>
        Captioned("CheckBox", "check", caption, look, new Toggle(), onChange);

    public static Node Radio(string caption, ToggleGroup group, Action<bool>? onChange = null, TextLook? look = null) =>
        Captioned("Radio", "radio", caption, look, new Toggle { Group = group }, onChange);

    /// <summary>
    /// Given no size here, so it is as large as the switch_off picture, the first part that
    /// TwoFaced hands to Operable.
    /// </summary>
    public static Node Switch(Action<bool>? onChange = null) =>
        TwoFaced(Picture("kit/switch_on"), Picture("kit/switch_off"), null, onChange).Named("Switch");

    public static Node Tab(string caption, ToggleGroup group, Action<bool>? onChange = null) =>
        TwoFaced(TabFace(caption, isOn: true), TabFace(caption, isOn: false), group, onChange).Named("Tab").Sized(180, 56);

    /// <summary>One state of a tab, covering its parent.</summary>
    public static Node TabFace(string caption, bool isOn) =>
        Picture(isOn ? "kit/tab_on" : "kit/tab_off").Stretch()
            .With(Text(caption, isOn ? TextLook.Outlined : TextLook.LightNote, 24).OneLine().Stretch((10, 6, 10, 2)));

    /// <summary>Makes a toggle of any two looks.</summary>
    public static Node TwoFaced(Node on, Node off, ToggleGroup? group = null, Action<bool>? onChange = null)
    {
        var toggle = new Toggle { OnLook = on.Hidden(), OffLook = off, Group = group };
        toggle.Changed += onChange;
        return Operable("Toggle", toggle, [off, on]);
    }

    public static Node Slider(float width, Action<float>? onChange = null)
    {
        var slider = new Slider { Fill = Picture("kit/track_fill").Stretch(), Knob = Picture("kit/knob"), HitMargin = 16 };
        slider.Changed += onChange;
        return new Node("Slider").Sized(width, 20).On("track").With(slider.Fill, slider.Knob).With(slider);
    }

    public static Node Dropdown(IReadOnlyList<string> options, Action<int>? onChange = null, float width = 260)
    {
        // The arrow takes 28 plus its 12 from the right edge, 40 in all, so the inset of 44 keeps
        // the caption clear of it.
        var text = Text("", size: 24).OneLine().Justified(Align.Left).Stretch((16, 0, 44, 0)).Bind(out Label caption);
        var dropdown = new Dropdown(DropdownList);
        dropdown.CaptionChanged += choice => caption.Text = choice;
        dropdown.Changed += onChange;
        // Set only after the handlers are joined, so a caption announced by this assignment still
        // reaches the label.
        dropdown.Options = options;
        return Operable("Dropdown", dropdown, [Picture("kit/field").Stretch(), text, Icon("dropdown", 28).Dock(Align.Right, -12)])
            .Sized(width, 52);
    }

    /// <summary>A box to type in.</summary>
    public static Node Field(string placeholder = "", float width = 400, int limit = 0, bool isSecret = false)
    {
        var field = new TextField { Placeholder = placeholder, Limit = limit, IsSecret = isSecret };
        // The field brings both labels with it, so they are styled here; at one size, 24, the
        // typed text matches the placeholder.
        TextLook.Body.ApplyTo(field.TextLabel, 24);
        TextLook.Note.ApplyTo(field.PlaceholderLabel, 24);
        return new Node("Field").Sized(width, 56).On("field").With(field);
    }

    /// <summary>A list that scrolls down. The content is a column as wide as the view; add rows to it.</summary>
    public static Node ScrollList(float width, float height, out Node content, params IEnumerable<Node?> rows) =>
        Scroller(content = Column(rows).Gap(8).Packed(Align.Top), Axes.Vertical).Sized(width, height);

    /// <summary>A list that scrolls sideways. The content is a row as high as the view.</summary>
    public static Node ScrollRow(float width, float height, out Node content, params IEnumerable<Node?> cells) =>
        Scroller(content = Row(cells).Packed(Align.Left), Axes.Horizontal).Sized(width, height);

    /// <summary>A masked view over any content, which spans it on the axis that does not scroll.</summary>
    public static Node Scroller(Node content, Axes axes)
    {
        // The content is docked at the top left, then stretched across the axis that stays still.
        // Any other value of axes leaves both dimensions to the content.
        content.Named("Content").Dock(Align.TopLeft);
        if (axes == Axes.Vertical)
            content.StretchX();
        else if (axes == Axes.Horizontal)
            content.StretchY();
        var view = new ScrollView(content, axes);
        var bar = new Node("ScrollBar").Stretch().With(new ScrollBar(view) { Color = Theme.FadedInk.WithAlpha(0.7f) });
        return new Node("Scroll").Masked().With(view).With(content, bar);
    }

    static Node ToneButton(string text, Action? onClick, ButtonTone tone, string? icon, float fontSize)
    {
        // The icon grows with the text at 1.4 times its size: 39.2 beside a font size of 28.
        var caption = Row(icon is null ? null : Icon(icon, fontSize * 1.4f), Text(text, TextLook.Outlined, fontSize).OneLine());
        // The tone's name is part of the picture's key: ButtonTone.Gold gives kit/button_gold, so
        // renaming or adding a tone calls for a picture to match.
        var skin = Picture($"kit/button_{tone.ToString().ToLowerInvariant()}");
        return Clickable(onClick, skin.Stretch(), caption.Gap(6).Stretch((12, 0, 12, 7)));
    }

    /// <summary>Gives a control of any kind its node and its face.</summary>
    public static Node Operable(string name, Control control, Node?[] face)
    {
        // Null parts are skipped. If no part is left, or the first one ignores layout, the size is
        // zero and the caller has to set one, as TouchArea does by stretching.
        var size = face.FirstOrDefault(part => part is not null) is { IgnoresLayout: false } first ? SizeOf(first) : default;
        control.Face = Layer(face).Named("Face");
        return new Node(name) { SizeDelta = size }.With(control).With(control.Face);

        static Vector2 SizeOf(Node node)
        {
            // A node just built may not have been laid out yet, so its layout is brought up to
            // date before the size is read.
            Layout.Refresh(node);
            return node.Size;
        }
    }

    static Node Captioned(string name, string skin, string caption, TextLook? look, Toggle toggle, Action<bool>? onChange)
    {
        (toggle.OnLook, toggle.OffLook) = (Picture($"kit/{skin}_on").Hidden(), Picture($"kit/{skin}_off"));
        // Only this box of 40 is the toggle's Face, though the toggle itself is put on the whole
        // row, caption included.
        toggle.Face = Group(toggle.OffLook, toggle.OnLook).Sized(40);
        toggle.Changed += onChange;
        return Row(toggle.Face, Text(caption, look, 24).OneLine()).Named(name).Gap(8).Tall(48).With(toggle);
    }

    /// <summary>
    /// Dropdown is given this method to build its list. A row answers with its index, counted from
    /// 0, so two options with the same text stay apart.
    /// </summary>
    static Node DropdownList(IReadOnlyList<string> options, Action<int> choose)
    {
        const float rowHeight = 48;
        var rows = options.Select((option, index) =>
            Clickable(() => choose(index), Text(option, size: 24).OneLine().Justified(Align.Left).Stretch((10, 0)))
                .Tall(rowHeight).Filling());
        // The height follows the number of options up to 6.5 rows: 3 options give 144, while 10
        // give 312 and leave the seventh row half cut, a sign that there is more to scroll to.
        var list = ScrollList(0, Math.Min(options.Count, 6.5f) * rowHeight, out var content, rows);
        // ScrollList sets a gap of 8, which would make the rows taller together than the height
        // worked out from rowHeight alone.
        content.Gap(0);
        return Column(list.Filling()).Pad(6).On("card");
    }
}
