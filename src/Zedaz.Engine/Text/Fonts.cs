using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Zedaz.Engine;

/// <summary>The game's typefaces, and which of them draws a character.</summary>
static class Fonts
{
    /// <summary>Glyphs are measured at this size and scaled, so that a text breaks at the same places at any window size.</summary>
    const float MeasuringSize = 256;

    static readonly string[] Folders =
    [
        "/usr/share/fonts/truetype/nanum",
        "/usr/share/fonts/nanum",
        "/usr/share/fonts/TTF",
        "/Library/Fonts",
        Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
    ];

    static readonly string[] SystemFamilies = ["NanumSquareRound", "Malgun Gothic", "Apple SD Gothic Neo", "Noto Sans CJK KR"];
    static readonly SKTypeface[] RegularFaces = Load(bold: false, "NanumSquareRoundR.ttf", "NanumBarunGothic.ttf");
    static readonly SKTypeface[] BoldFaces = Load(bold: true, "NanumSquareRoundB.ttf", "NanumBarunGothicBold.ttf");
    static readonly ConcurrentDictionary<(int CodePoint, FontWeight Weight), Glyph> Glyphs = new();

    public static SKTypeface Face(FontWeight weight) => Faces(weight)[0];

    /// <summary>A character that no face has is reported the first time it is asked for.</summary>
    public static Glyph Find(int codePoint, FontWeight weight) =>
        Glyphs.GetOrAdd((codePoint, weight), static key => Look(key.CodePoint, key.Weight));

    /// <summary>Whether some face draws the character. Unlike <see cref="Find"/>, it reports nothing either way.</summary>
    public static bool CanDraw(int codePoint, FontWeight weight)
    {
        if (Glyphs.TryGetValue((codePoint, weight), out var known))
            return !known.IsMissing;
        return Array.Exists(Faces(weight), face => !Measure(face, codePoint, weight).IsMissing)
            || (SKFontManager.Default.MatchCharacter(codePoint) is { } substitute && !Measure(substitute, codePoint, weight).IsMissing);
    }

    /// <summary>The family has no cut above bold, so <see cref="FontWeight.Heavy"/> is the bold one thickened.</summary>
    public static SKFont Create(SKTypeface face, float size, FontWeight weight) => new(face, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Embolden = weight == FontWeight.Heavy,
    };

    static SKTypeface[] Faces(FontWeight weight) => weight == FontWeight.Regular ? RegularFaces : BoldFaces;

    static Glyph Look(int codePoint, FontWeight weight)
    {
        foreach (var face in Faces(weight))
        {
            if (Measure(face, codePoint, weight) is { IsMissing: false } glyph)
                return glyph;
        }

        var substitute = Measure(SKFontManager.Default.MatchCharacter(codePoint) ?? Face(weight), codePoint, weight);
        if (substitute.IsMissing)
            Diagnostics.Missing("glyph", $"U+{codePoint:X4} {char.ConvertFromUtf32(codePoint)}");
        return substitute;
    }

    static Glyph Measure(SKTypeface face, int codePoint, FontWeight weight)
    {
        using var font = Create(face, MeasuringSize, weight);
        var id = font.GetGlyph(Rune.IsWhiteSpace(new(codePoint)) && !font.ContainsGlyph(codePoint) ? ' ' : codePoint);
        var advance = font.MeasureText([id], out var ink) / MeasuringSize;

        // The round face maps many characters that it does not draw to an empty outline.
        var isBlank = ink.IsEmpty && !Rune.IsWhiteSpace(new(codePoint));
        return new Glyph(face, isBlank ? (ushort)0 : id, weight == FontWeight.Heavy ? advance + 0.015f : advance);
    }

    static SKTypeface[] Load(bool bold, params string[] files)
    {
        var installed = files
            .Select(file => Folders.Select(folder => Path.Combine(folder, file)).FirstOrDefault(File.Exists))
            .OfType<string>()
            .Select(path => SKTypeface.FromFile(path))
            .ToArray();
        return installed.Length > 0 ? installed : [SystemKoreanFace(bold ? SKFontStyle.Bold : SKFontStyle.Normal)];
    }

    static SKTypeface SystemKoreanFace(SKFontStyle style) =>
        SystemFamilies.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(face => face is not null)
        ?? SKFontManager.Default.MatchCharacter('가')
        ?? SKTypeface.Default;
}

/// <summary>A character's outline in one typeface, with its width as a share of the font size.</summary>
readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}
