/*
 * Reads text from left to right into styled characters. At each position Parse tries ReadTag
 * first: a recognised tag is swallowed and goes to Apply, which changes the style or mode or adds
 * a line break. Otherwise ReadCharacter takes one rune, and Add stamps it with the style then in
 * force. Colour and size nest by means of stacks, whereas bold, underline and link are plain
 * switches. A parser serves a single text, since its state is not reset.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>Turns marked-up text into styled characters. See <see cref="RichText"/> for the tags.</summary>
sealed class RichTextParser
{
    const string NoParseEnd = "</noparse>";

    static readonly Dictionary<string, SKColor> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = SKColors.Black,
        ["white"] = SKColors.White,
        ["grey"] = SKColors.Gray,
        ["gray"] = SKColors.Gray,
        ["red"] = SKColors.Red,
        ["green"] = SKColors.Lime,
        ["blue"] = SKColors.Blue,
        ["yellow"] = SKColors.Yellow,
        ["orange"] = SKColors.Orange,
        ["purple"] = SKColors.Purple,
        ["cyan"] = SKColors.Cyan,
        ["magenta"] = SKColors.Magenta,
        ["brown"] = SKColors.Brown,
    };

    readonly List<StyledCharacter> characters = [];
    readonly Stack<SKColor?> outerColors = [];
    readonly Stack<TextSize?> outerSizes = [];
    TextStyle style;
    bool isLiteral;

    public static List<StyledCharacter> Parse(string text, bool isLiteral)
    {
        var parser = new RichTextParser { isLiteral = isLiteral };
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            // The argument is tested, not the parser's field: a wholly literal text shows even a
            // closing noparse tag, while a noparse stretch must still look for its end.
            var tagLength = isLiteral ? 0 : parser.ReadTag(rest);
            rest = rest[(tagLength > 0 ? tagLength : parser.ReadCharacter(rest))..];
        }

        return parser.characters;
    }

    int ReadCharacter(ReadOnlySpan<char> text)
    {
        // A lone surrogate decodes to the replacement character with length 1, so the loop in
        // Parse still moves on.
        Rune.DecodeFromUtf16(text, out var rune, out var length);
        if (rune.Value == '\t')
            Add(new Rune(' '));
        else if (rune.Value == '\n' || !IsInvisible(rune))
            Add(rune);
        return length;
    }

    /// <summary>
    /// Variation selectors count as marks, not as format characters, hence the range. The word
    /// joiner that RichText.Escape inserts is a format character, so it drops out here.
    /// </summary>
    public static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format || rune.Value is >= 0xFE00 and <= 0xFE0F;

    void Add(Rune rune) => characters.Add(new StyledCharacter(rune, style));

    /// <returns>The length of the tag that the text starts with, or 0 when it starts with none.</returns>
    int ReadTag(ReadOnlySpan<char> text)
    {
        if (text[0] != '<' || (isLiteral && !text.StartsWith(NoParseEnd, StringComparison.OrdinalIgnoreCase)))
            return 0;

        // The search starts after the opening bracket, so + 1 restores the index and turns a miss
        // (-1) into 0. Another opening bracket before the closing one makes the first plain text.
        var end = text[1..].IndexOfAny('<', '>') + 1;
        if (end == 0 || text[end] != '>')
            return 0;

        var tag = text[1..end].ToString().Split('=', 2);
        var value = tag.Length > 1 ? tag[1].Trim().Trim('"', '\'') : "";
        return Apply(tag[0].TrimEnd().ToLowerInvariant(), value) ? end + 1 : 0;
    }

    bool Apply(string name, string value)
    {
        switch (name)
        {
            case ['#', ..]:
                return OpenColor(name);
            case "color":
                // A colour that cannot be read keeps the present one, so that its closing tag still pairs up.
                if (!OpenColor(value))
                    outerColors.Push(style.Color);
                return true;
            case "/color":
                style = style with { Color = outerColors.TryPop(out var color) ? color : null };
                return true;
            case "size":
                outerSizes.Push(style.Size);
                // A size that cannot be read keeps the present one; the push above still pairs
                // with the closing tag.
                style = style with { Size = ParseSize(value) ?? style.Size };
                return true;
            case "/size":
                style = style with { Size = outerSizes.TryPop(out var size) ? size : null };
                return true;
            case "b" or "/b":
                // Nothing is counted: the first closing tag ends bold, however many were opened.
                style = style with { IsBold = name == "b" };
                return true;
            case "u" or "/u":
                style = style with { IsUnderlined = name == "u" };
                return true;
            case "link" or "/link":
                style = style with { Link = name == "link" ? value : null };
                return true;
            case "noparse" or "/noparse":
                isLiteral = name == "noparse";
                return true;
            case "br" or "br/" or "br /" or "/br":
                Add(new Rune('\n'));
                return true;
            default:
                return false;
        }
    }

    bool OpenColor(string value)
    {
        if (ParseColor(value) is not { } color)
            return false;

        outerColors.Push(style.Color);
        style = style with { Color = color };
        return true;
    }

    static SKColor? ParseColor(string value)
    {
        if (NamedColors.TryGetValue(value, out var named))
            return named;

        var digits = value.TrimStart('#');
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "FF";

        // SKColor takes alpha in the top byte, so the last byte is rotated there: "#f80" becomes
        // ff8800FF, then FFFF8800.
        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba)
            ? new SKColor(uint.RotateRight(rgba, 8))
            : (SKColor?)null;
    }

    static TextSize? ParseSize(string value)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number))
            return null;

        // The percent sign is tested before the plus or minus: "50%" and "+50%" both give (0.5,
        // 0), while "+4" gives (1, 4) and "30" gives (0, 30).
        return value switch
        {
            [.., '%'] => new TextSize(number / 100, 0),
            ['+' or '-', ..] => new TextSize(1, number),
            _ => new TextSize(0, number),
        };
    }
}
