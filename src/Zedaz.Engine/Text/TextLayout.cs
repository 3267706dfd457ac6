using System.Text;

namespace Zedaz.Engine;

/// <summary>How a text is to be set. <paramref name="Scale"/> multiplies every size, those of size tags too.</summary>
readonly record struct TextFormat(float FontSize, FontWeight Weight, float LineSpacing, float WrapWidth, float Scale = 1);

/// <summary>A character with its glyph and its distance from the start of its line.</summary>
record struct PlacedGlyph(StyledCharacter Character, Glyph Glyph, FontWeight Weight, float Size, float X = 0)
{
    public readonly float Advance => IsNewLine ? 0 : Glyph.Advance * Size;

    public readonly TextStyle Style => Character.Style;

    public readonly bool IsNewLine => Character.Value.Value == '\n';

    public readonly bool IsSpace => Rune.IsWhiteSpace(Character.Value);
}

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>. Heights are measured down from the text's top.</summary>
readonly record struct TextLine(int Start, int End, float Width, float Top, float Size)
{
    public float Baseline => Top + Size * TextLayout.Ascent;

    public float Bottom => Top + Size * TextLayout.LineHeight;
}

/// <summary>Breaks styled characters into lines. Korean wraps between words, and inside one only when it is longer than a line.</summary>
sealed class TextLayout
{
    // The same for every face, so that a fallback glyph or another system's font does not move the lines.
    public const float Ascent = 0.93f;
    public const float LineHeight = 1.15f;
    const float LinePitch = 1.28f;

    /// <summary>Absorbs the rounding between a measured size and the box that was made from it.</summary>
    public const float Tolerance = 0.5f;

    static readonly Rune Ellipsis = new('…');

    TextFormat format;

    public List<PlacedGlyph> Glyphs { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public float Width { get; private set; }

    public float Height => Lines.Count == 0 ? 0 : Lines[^1].Bottom;

    public bool Fits(float width, float height) => Width <= width + Tolerance && FitsHeight(height);

    /// <summary>How far a line starts from the left edge of the longest one.</summary>
    public float Indent(TextLine line, float alignment) => (Width - line.Width) * alignment;

    /// <summary>A line box has air above and below its letters, which may stick out of the label unseen.</summary>
    bool FitsHeight(float height) => Lines.Count == 0 || Height - Lines[^1].Size * (LineHeight - 1) <= height + Tolerance;

    public void Set(List<StyledCharacter> characters, TextFormat textFormat)
    {
        format = textFormat;
        Glyphs.Clear();
        Lines.Clear();
        Width = 0;
        foreach (var character in characters)
            Glyphs.Add(Shape(character));

        for (var start = 0; start < Glyphs.Count;)
        {
            var end = FindLineEnd(start);
            AddLine(start, end);
            start = end;
        }

        if (Glyphs is [.., { IsNewLine: true }])
            AddLine(Glyphs.Count, Glyphs.Count);
    }

    /// <summary>Sets the text at the largest scale at which it fits the box, but no smaller than <paramref name="minScale"/>.</summary>
    public void Shrink(List<StyledCharacter> characters, float width, float height, float minScale)
    {
        const int Halvings = 7;
        float fitting = minScale, tooLarge = 1;
        for (var i = 0; i < Halvings; i++)
        {
            Set(characters, format with { Scale = (fitting + tooLarge) / 2 });
            if (Fits(width, height))
                fitting = format.Scale;
            else
                tooLarge = format.Scale;
        }

        Set(characters, format with { Scale = fitting });
    }

    /// <summary>The line that holds a glyph; the end of the text belongs to the last.</summary>
    public TextLine LineOf(int index)
    {
        var number = Lines.Count - 1;
        while (number > 0 && Lines[number].Start > index)
            number--;
        return Lines[number];
    }

    /// <summary>The distance from a line's start to the gap before a glyph.</summary>
    public float OffsetOf(int index, TextLine line) => index > line.Start ? Glyphs[index - 1].X + Glyphs[index - 1].Advance : 0;

    /// <summary>The line at a height, or the nearest one.</summary>
    public TextLine LineAt(float y) => Lines[Math.Max(0, Lines.FindLastIndex(line => line.Top <= y))];

    /// <summary>The gap between glyphs that is nearest to a distance from the line's start.</summary>
    public int GapAt(TextLine line, float x)
    {
        var last = line == Lines[^1] ? line.End : line.End - 1;
        var index = line.Start;
        while (index < last && x > Glyphs[index].X + Glyphs[index].Advance / 2)
            index++;
        return index;
    }

    /// <summary>Drops what does not fit the box and marks each cut with an ellipsis.</summary>
    public void Truncate(float width, float height)
    {
        var lineCount = Lines.Count;
        while (Lines.Count > 1 && !FitsHeight(height))
            Lines.RemoveAt(Lines.Count - 1);

        var kept = new List<StyledCharacter>();
        foreach (var line in Lines)
        {
            var isLast = line == Lines[^1];
            var isCut = line.Width > width + Tolerance || (isLast && Lines.Count < lineCount);
            kept.AddRange(isCut ? Shorten(line, width) : CharactersOf(line.Start, line.End));
            if (!isLast && kept is not [.., { Value.Value: '\n' }])
                kept.Add(new StyledCharacter(new Rune('\n'), default));
        }

        Set(kept, format with { WrapWidth = float.PositiveInfinity });
    }

    IEnumerable<StyledCharacter> Shorten(TextLine line, float width)
    {
        var mark = Shape(Glyphs[line.Start].Character with { Value = Ellipsis });
        var end = line.End;
        while (end > line.Start && (Glyphs[end - 1].IsSpace || Glyphs[end - 1].X + Glyphs[end - 1].Advance + mark.Advance > width))
            end--;
        return CharactersOf(line.Start, end).Append(mark.Character);
    }

    IEnumerable<StyledCharacter> CharactersOf(int start, int end) => Glyphs[start..end].Select(glyph => glyph.Character);

    PlacedGlyph Shape(StyledCharacter character)
    {
        var style = character.Style;
        var weight = style.IsBold && format.Weight < FontWeight.Heavy ? format.Weight + 1 : format.Weight;
        var size = (style.Size?.Resolve(format.FontSize) ?? format.FontSize) * format.Scale;
        return new PlacedGlyph(character, Fonts.Find(character.Value.Value, weight), weight, size);
    }

    int FindLineEnd(int start)
    {
        var x = 0f;
        var wordStart = start;
        for (var i = start; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (glyph.IsNewLine)
                return i + 1;

            x += glyph.Advance;
            if (glyph.IsSpace)
                wordStart = i + 1;
            else if (x > format.WrapWidth + Tolerance && i > start)
                return wordStart > start ? wordStart : i;
        }

        return Glyphs.Count;
    }

    void AddLine(int start, int end)
    {
        float x = 0, width = 0, size = 0;
        for (var i = start; i < end; i++)
        {
            var glyph = Glyphs[i] = Glyphs[i] with { X = x };
            x += glyph.Advance;
            if (!glyph.IsSpace)
                width = x;
            if (!glyph.IsNewLine || i == start)
                size = Math.Max(size, glyph.Size);
        }

        // Spaces count at the very end of a text, where they were put to keep a distance, but not where a line wraps.
        if (end == Glyphs.Count && x <= format.WrapWidth)
            width = x;

        var top = Lines is [.., var above] ? above.Top + above.Size * LinePitch * format.LineSpacing : 0;
        Lines.Add(new TextLine(start, end, width, top, size > 0 ? size : format.FontSize * format.Scale));
        Width = Math.Max(Width, width);
    }
}
