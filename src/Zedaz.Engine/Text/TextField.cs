using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Zedaz.Engine;

/// <summary>A box to type in. It brings its own two labels, which the layout styles; the ground is the layout's to draw.</summary>
public partial class TextField : Control
{
    // Not read-only, because a clone makes its own.
    TextEditor editor = new();
    TextCursor cursor;
    string reportedText = "";

    public TextField()
    {
        cursor = new TextCursor(TextLabel, editor) { Enabled = false };
        new Node("Text").Stretch().With(TextLabel).With(cursor);
        new Node("Placeholder").Stretch().With(PlaceholderLabel);
        DragAxes = Axes.Horizontal;
        Pressed += pointer => PlaceCaret(pointer.Position, select: IsFocused && Input.IsDown(Key.Shift));
        Dragged += pointer => PlaceCaret(pointer.Position, select: true);
    }

    /// <summary>Raised with the new text, whether the player or the game changed it.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter. The field keeps the focus.</summary>
    public event Action<string>? Submitted;

    public event Action? EditingBegan;

    /// <summary>The field has lost the focus.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>
    /// The player pressed Escape while typing here. The field drops any syllable still being composed and lets go of the focus,
    /// and the key goes no further. A field that nobody listens to this way leaves Escape to be the back key.
    /// </summary>
    public event Action<string>? Canceled;

    public Label TextLabel { get; private set; } = new() { IsLiteral = true, Align = Align.Left, Color = Color.Black };

    public Label PlaceholderLabel { get; private set; } = new() { Align = Align.Left, Color = Color.Grey, Overflow = TextOverflow.Shrink };

    /// <summary>The room between the field's edge and its text.</summary>
    public Insets Padding { get; init; } = (16, 6);

    [AllowNull]
    public string Text
    {
        get => editor.Text;
        set
        {
            Replace(value);
            Report();
        }
    }

    public string Placeholder
    {
        get => PlaceholderLabel.Text;
        set => PlaceholderLabel.Text = value;
    }

    /// <summary>The most characters that the field holds; 0 for no limit.</summary>
    public int Limit
    {
        get => editor.Limit;
        set => editor.Limit = value;
    }

    /// <summary>
    /// Says which characters the field takes, such as <see cref="Rune.IsDigit"/>. A syllable that the input method is still
    /// composing is judged only once it is finished, since its first letters may not pass where the whole syllable does.
    /// </summary>
    public Func<Rune, bool>? Filter
    {
        get => editor.Filter;
        set => editor.Filter = value;
    }

    /// <summary>The text wraps, and Enter starts a new line.</summary>
    public bool IsMultiline
    {
        get => editor.AllowsNewLines;
        set
        {
            editor.AllowsNewLines = TextLabel.Wrap = PlaceholderLabel.Wrap = value;
            TextLabel.Align = PlaceholderLabel.Align = value ? Align.TopLeft : Align.Left;
        }
    }

    /// <summary>What a line break typed or pasted into a one-line field becomes: a space, unless the field says otherwise.</summary>
    public string LineBreak
    {
        get => editor.LineBreak;
        init => editor.LineBreak = value;
    }

    /// <summary>Shows a dot for each character, and never copies the text.</summary>
    public bool IsSecret { get; init; }

    public bool IsFocused => TextInput.Focused == this;

    /// <summary>Where the caret is in the world, for the input method's list of candidates.</summary>
    public Rect CaretRect => cursor.CaretRect.Transform(TextLabel.Node.LocalToWorld);

    public void Focus()
    {
        if (IsFocused || !IsRunning || !Interactable)
            return;

        TextInput.Focused?.Blur();
        TextInput.Focused = this;
        Input.PointerPressing += BlurUnlessHit;
        cursor.Enabled = true;
        Show();
        Diagnostics.Guard(EditingBegan);
    }

    public void Blur()
    {
        if (!IsFocused)
            return;

        TextInput.Focused = null;
        Input.PointerPressing -= BlurUnlessHit;
        cursor.Enabled = false;
        CommitComposition();
        Show();
        Diagnostics.Guard(EditingEnded, Text);
    }

    internal void Type(string text)
    {
        editor.Insert(text);
        Show();
        Report();
    }

    internal bool WantsCancel => Canceled is not null;

    internal void Cancel()
    {
        if (editor.Composition != "")
        {
            TextInput.RestartComposition();
            editor.Compose("");
        }
        Show();
        Blur();
        Diagnostics.Guard(Canceled, Text);
    }

    internal void Compose(string text)
    {
        editor.Compose(text);
        Show();
        Report();
    }

    // A clone of a field that has been shown brings its viewport along.
    protected internal override void OnCreate()
    {
        if (TextLabel.Node.Parent is null)
            Node.AddChild(new Node("Viewport").Stretch(Padding).Masked().With(PlaceholderLabel.Node, TextLabel.Node));
    }

    protected internal override void OnCloned(NodeCopy copy)
    {
        editor = editor.Copy();

        // Until the field is first shown its labels lie apart from its node, where the copy does not reach.
        if (!TextLabel.Node.IsWithin(Node))
            (TextLabel, PlaceholderLabel) = (Twin(TextLabel), Twin(PlaceholderLabel));
        foreach (var copied in TextLabel.Node.Components.OfType<TextCursor>().ToArray())
            TextLabel.Node.Remove(copied);
        cursor = TextLabel.Node.Add(new TextCursor(TextLabel, editor) { Enabled = false });

        static Label Twin(Label label)
        {
            var node = label.Node.Clone();
            node.Name = label.Node.Name;
            return node.Get<Label>()!;
        }
    }

    protected internal override void OnUpdate()
    {
        if (!Interactable)
            Blur();
    }

    protected internal override void OnDisable() => Blur();

    void Replace(string? text)
    {
        if (editor.Composition != "")
            TextInput.RestartComposition();
        editor.Replace(text ?? "");
        Show();
    }

    // Korean input holds the last syllable back, and the player who clicks on expects it to count.
    void CommitComposition()
    {
        if (editor.Composition == "")
            return;

        TextInput.RestartComposition();
        Type(editor.Composition);
    }

    void BlurUnlessHit()
    {
        if (HitTest.PressTargetAt(Input.PointerPosition) != Node)
            Blur();
    }

    void PlaceCaret(Vector2 world, bool select)
    {
        CommitComposition();
        editor.MoveTo(TextLabel.GapAt(world), select);
        Focus();
        Show();
    }

    void Show()
    {
        var shown = editor.ShownText;
        TextLabel.Text = IsSecret ? new string('●', shown.EnumerateRunes().Count()) : shown;
        PlaceholderLabel.Node.SetActive(shown == "");
        cursor.RestartBlink();
        TextLabel.Node.Offset = IsFocused ? ScrollToCaret() : Vector2.Zero;
    }

    /// <summary>The least shift that brings the caret into view, without leaving a gap behind the text's end.</summary>
    Vector2 ScrollToCaret()
    {
        var (view, caret, text) = (TextLabel.Node.Rect, cursor.CaretRect, TextLabel.TextRect);
        var shift = Vector2.Max(view.Min - caret.Min, Vector2.Min(TextLabel.Node.Offset, view.Max - caret.Max));
        var least = Vector2.Min(Vector2.Zero, view.Max - text.Max - new Vector2(caret.Width, 0));
        var most = Vector2.Max(Vector2.Zero, view.Min - text.Min);
        return Vector2.Clamp(shift, least, most) * (IsMultiline ? Vector2.UnitY : Vector2.UnitX);
    }

    void Report()
    {
        if (reportedText == Text)
            return;

        reportedText = Text;
        Diagnostics.Guard(Changed, Text);
    }
}
