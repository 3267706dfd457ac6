using System.Diagnostics.CodeAnalysis;
using System.Text;
using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>Shows <see cref="RichText"/>. It is laid out and rasterised only when something about it changes.</summary>
public class Label : Graphic, ILayoutElement
{
    static readonly TextLayout Scratch = new();

    TextLayout layout = new();
    List<StyledCharacter>? characters;
    Vector2? laidOutFor;
    Vector2? naturalSize;
    (float Width, float Height)? wrappedSize;
    TextPicture? picture;

    [AllowNull]
    public string Text
    {
        get;
        set => SetContent(ref field, value ?? "");
    } = "";

    /// <summary>Tags are shown as they stand: for what players typed.</summary>
    public bool IsLiteral { get; set => SetContent(ref field, value); }

    public float FontSize { get; set => SetFormat(ref field, value); } = 24;

    public FontWeight Weight { get; set => SetFormat(ref field, value); }

    /// <summary>Lines break at the label's width.</summary>
    public bool Wrap { get; set => SetFormat(ref field, value); }

    public TextOverflow Overflow { get; set => SetFormat(ref field, value); }

    public float MinFontSize { get; set => SetFormat(ref field, value); } = 12;

    /// <summary>The distance between lines, as a factor of the usual one.</summary>
    public float LineSpacing { get; set => SetFormat(ref field, value); } = 1;

    public Align Align { get; set => SetLook(ref field, value); } = Align.Center;

    public TextOutline? Outline { get; set => SetLook(ref field, value); }

    public TextShadow? Shadow { get; set => SetLook(ref field, value); }

    /// <summary>Evenly spaced colours from the top of each line's letters to their foot, in place of the label's colour.</summary>
    public IReadOnlyList<Color>? Gradient { get; set => SetLook(ref field, value); }

    /// <summary>Colour stops laid on each letter; over <see cref="Gradient"/> where both are given.</summary>
    public LetterGradient? LetterGradient { get; set => SetLook(ref field, value); }

    /// <summary>Only this many characters are drawn; the rest keep their room.</summary>
    public int MaxVisibleCharacters { get; set => SetLook(ref field, value); } = int.MaxValue;

    /// <summary>How far right and up each character is drawn from its place. Set a new list to move them.</summary>
    public IReadOnlyList<Vector2>? CharacterShifts { get; set => SetLook(ref field, value); }

    /// <summary>How many characters the text has, without its tags.</summary>
    public int CharacterCount => Characters.Count;

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => RichText.ToPlain(Characters);

    /// <summary>The width of the longest line when nothing wraps.</summary>
    public float PreferredWidth => NaturalSize.X;

    /// <summary>The height of the text at the label's present width.</summary>
    public float PreferredHeight => PreferredHeightAt(IsAttached ? Node.Width : 0);

    /// <summary>The lines that the text takes at the label's present size, after wrapping, shrinking or cutting; 0 without text.</summary>
    public int LineCount => Characters.Count == 0 ? 0 : LaidOut.Lines.Count;

    /// <summary>Whether the label's typefaces draw the character, so that a name can be refused before it shows as a box.</summary>
    public bool CanDraw(Rune character) => Rune.IsControl(character) || Fonts.CanDraw(character.Value, Weight);

    /// <summary>Whether the label's typefaces draw every character of a plain text.</summary>
    public bool CanDraw(string text) => text.EnumerateRunes().All(CanDraw);

    /// <summary>The text runs over the label's edges, even after shrinking or cutting.</summary>
    public bool IsOverflowing => !LaidOut.Fits(Node.Width, Node.Height);

    /// <summary>Where the text is, in the node's own space.</summary>
    public Rect TextRect
    {
        get
        {
            var corner = TextCorner;
            return new Rect(Node.Rect.Left + corner.X, Node.Rect.Top - corner.Y - layout.Height, layout.Width, layout.Height);
        }
    }

    internal TextLayout LaidOut
    {
        get
        {
            if (laidOutFor != Node.Size)
                LayOut(Node.Size);
            return layout;
        }
    }

    /// <summary>The text's top left corner, measured right and down from the label's.</summary>
    Vector2 TextCorner => (Node.Size - new Vector2(LaidOut.Width, layout.Height)) * new Vector2(Alignment, 1 - Align.ToFraction().Y);

    float Alignment => Align.ToFraction().X;

    List<StyledCharacter> Characters => characters ??= RichTextParser.Parse(Text, IsLiteral);

    Vector2 NaturalSize => naturalSize ??= Measure(float.PositiveInfinity);

    public float PreferredHeightAt(float width)
    {
        if (!Wrap || width <= 0 || width >= NaturalSize.X)
            return NaturalSize.Y;

        if (wrappedSize?.Width != width)
            wrappedSize = (width, Measure(width).Y);
        return wrappedSize.Value.Height;
    }

    /// <summary>The value of the link tag under a world point, if there is one.</summary>
    public string? LinkAt(Vector2 world)
    {
        var point = ToText(world);
        if (layout.Lines.Count == 0 || point.Y < 0 || point.Y > layout.Height)
            return null;

        var line = layout.LineAt(point.Y);
        var x = point.X - layout.Indent(line, Alignment);
        return layout.Glyphs[line.Start..line.End].Find(glyph => x >= glyph.X && x < glyph.X + glyph.Advance).Style.Link;
    }

    /// <summary>The gap between characters that is nearest to a world point.</summary>
    internal int GapAt(Vector2 world)
    {
        var point = ToText(world);
        if (layout.Lines.Count == 0)
            return 0;

        var line = layout.LineAt(point.Y);
        return layout.GapAt(line, point.X - layout.Indent(line, Alignment));
    }

    /// <summary>The top of the gap before a character, measured right and down from the label's top left corner.</summary>
    internal Vector2 PlaceOf(int gap, TextLine line) =>
        TextCorner + new Vector2(layout.Indent(line, Alignment) + layout.OffsetOf(gap, line), line.Top);

    /// <inheritdoc cref="PlaceOf(int, TextLine)"/>
    internal Vector2 PlaceOf(int gap) => LaidOut.Lines.Count > 0
        ? PlaceOf(Math.Min(gap, layout.Glyphs.Count), layout.LineOf(gap))
        : TextCorner - new Vector2(0, FontSize * TextLayout.LineHeight * (1 - Align.ToFraction().Y));

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (LaidOut.Width <= 0)
            return;

        // A rim or stops that keep their own alpha cannot be faded with the rest afterwards: the alpha goes into the picture.
        var fadesWhole = KeepsOwnAlpha ? 1 : Alpha;
        var look = Look;
        if (picture is null || picture.Look != look || !picture.Suits(painter.PixelScale))
        {
            DropPicture();
            picture = new TextPicture(layout, look, painter.PixelScale);
        }

        painter.Canvas.DrawImage(picture.Image, PlaceOf(picture), Painter.Smooth, painter.PaintFor(Color.White.WithAlpha(fadesWhole)));
    }

    TextPaint Look => new(Color.WithAlpha(1).ToSkia(), Gradient, Outline, Shadow, Alignment, MaxVisibleCharacters,
        CharacterShifts, LetterGradient, KeepsOwnAlpha ? Alpha : 1);

    bool KeepsOwnAlpha => Outline is { UsesGraphicAlpha: false } || LetterGradient is { UsesGraphicAlpha: false };

    internal override bool ShowsAnything => base.ShowsAnything || KeepsOwnAlpha;

    internal override Rect Reach(Rect rect) => LaidOut.Width <= 0 ? rect : rect.Union(TextRect);

    /// <summary>The rectangle and its spill, and the letters where they run over it, as last drawn or as about to be.</summary>
    internal override SKRect DrawnArea(Vector2 size) =>
        SKRect.Union(base.DrawnArea(size), picture is null ? LettersSpilled : PlaceOf(picture));

    /// <summary>Where the letters laid out are about to be drawn, and the spill around them; a text may run far past its edges.</summary>
    SKRect LettersSpilled => LaidOut.Width <= 0
        ? SKRect.Empty
        : SKRect.Create(TextCorner.X - Spill, TextCorner.Y - Spill, layout.Width + 2 * Spill, layout.Height + 2 * Spill);

    /// <summary>
    /// The rectangle and the picture of the letters, where that picture is the one the label is about to draw: its text, size and
    /// look are those it was made for. Otherwise the letters may yet grow, and the spill stands for where they may reach.
    /// </summary>
    internal override SKRect DrawnAreaAt(Vector2 size, float pixelScale) =>
        picture is not null && laidOutFor == Node.Size && picture.Look == Look && picture.Suits(pixelScale)
            ? SKRect.Union(SKRect.Create(size.X, size.Y), PlaceOf(picture))
            : DrawnArea(size);

    SKRect PlaceOf(TextPicture picture)
    {
        // Starting on a whole pixel keeps the letters sharp.
        var corner = Vector2.Round(TextCorner * picture.Scale) / picture.Scale;
        return SKRect.Create(picture.Bounds.Location + new SKPoint(corner.X, corner.Y), picture.Bounds.Size);
    }

    protected internal override void OnDestroy() => DropPicture();

    // The picture is the original's to dispose.
    protected internal override void OnCloned(NodeCopy copy) =>
        (layout, picture, laidOutFor, naturalSize, wrappedSize) = (new(), null, null, null, null);

    Vector2 ToText(Vector2 world)
    {
        var local = Node.ToLocal(world);
        return new Vector2(local.X - Node.Rect.Left, Node.Rect.Top - local.Y) - TextCorner;
    }

    Vector2 Measure(float wrapWidth)
    {
        Scratch.Set(Characters, new TextFormat(FontSize, Weight, LineSpacing, wrapWidth));
        return new Vector2(MathF.Ceiling(Scratch.Width), MathF.Ceiling(Scratch.Height));
    }

    void LayOut(Vector2 box)
    {
        laidOutFor = box;
        DropPicture();
        layout.Set(Characters, new TextFormat(FontSize, Weight, LineSpacing, Wrap && box.X > 0 ? box.X : float.PositiveInfinity));
        if (layout.Fits(box.X, box.Y))
            return;

        if (Overflow == TextOverflow.Shrink && MinFontSize < FontSize)
            layout.Shrink(Characters, box.X, box.Y, MinFontSize / FontSize);
        else if (Overflow == TextOverflow.Ellipsis)
            layout.Truncate(box.X, box.Y);
    }

    void SetContent<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
            characters = null;
        SetFormat(ref property, value);
    }

    void SetFormat<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        property = value;
        (laidOutFor, naturalSize, wrappedSize) = (null, null, null);
        if (IsAttached)
            Node.InvalidateLayout();
        Redraw();
    }

    void DropPicture()
    {
        picture?.Dispose();
        picture = null;
    }
}
