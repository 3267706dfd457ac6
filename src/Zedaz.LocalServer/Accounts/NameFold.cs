using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Zedaz.LocalServer.Accounts;

/// <summary>
/// The form in which two names count as one. A name shows in chat, the winner lists and the mart's board, where "Victim",
/// "victim", "Vіctim" with a Cyrillic i, "Ｖｉｃｔｉｍ" in full-width letters and "ᵛictim" with a modifier letter all read as
/// the same player, so each is folded: by Unicode's whole compatibility mapping (full and half width, the letterlike symbols,
/// super- and subscripts, modifier letters, ligatures), then by Unicode's confusables to the character that each is drawn
/// like, with case folded away and accents off. Both come from the machine's own Unicode library (<see cref="SystemIcu"/>),
/// which the game reaches on its own, as it runs without the culture data that string normalisation needs.
/// <para>
/// On a machine without that library the server still starts, and folds names by case, the blank characters and the strokes
/// that read alike (i, I, l and 1; 0 and o) alone, so that the look-alikes of other scripts and the compatibility forms pass
/// as new names there. No key is stored: each index of names is built from the names themselves when the server starts, so a
/// server that later finds the library holds every name to the whole fold from then on.
/// </para>
/// </summary>
public static class NameFold
{
    const int MostKept = 1 << 16;

    static readonly ConcurrentDictionary<int, string> Folded = new();

    /// <summary>Whether names are folded by the machine's Unicode library, rather than by case and strokes alone.</summary>
    public static bool IsWhole => SystemIcu.Loaded is not null;

    /// <summary>
    /// The key of a name: each letter as the Latin letter or digit that it passes for, in lower case. A capital I is drawn as a
    /// small l and case does not count, so i, I, l and 1 are one letter; and 0 is an o.
    /// </summary>
    public static string Of(string name) => Of(name, rune =>
    {
        if (!Folded.TryGetValue(rune.Value, out var letters))
        {
            letters = Fold(rune, SystemIcu.Loaded);
            if (Folded.Count < MostKept)
                Folded.TryAdd(rune.Value, letters);
        }

        return letters;
    });

    /// <summary>The key of a name as folded with that library, or with none: by case and strokes alone.</summary>
    internal static string Of(string name, SystemIcu? icu) => Of(name, rune => Fold(rune, icu));

    static string Of(string name, Func<Rune, string> fold)
    {
        var folded = new StringBuilder(name.Length);
        foreach (var rune in name.EnumerateRunes())
        {
            if (!rune.IsBmp || !IsBlank((char)rune.Value))
                folded.Append(fold(rune));
        }

        return folded.ToString();
    }

    /// <summary>
    /// The letters that one character folds to. Where Unicode's confusables draw a character as plain Latin letters or
    /// digits, it is those: a lunate sigma is a c, though its compatibility form is a σ. Any other is read by its
    /// compatibility form, then by the confusables: ˢ is an s, though it is drawn like a syllable of Canadian scripts. A
    /// capital is read as it is drawn before its case is folded: Greek Η is drawn as an H though its small letter η passes for
    /// an n, and Σ, drawn like nothing Latin, does not take the look of σ. A small letter has its case folded first, as the
    /// small letters of Cherokee fold to their capitals, which are drawn like Latin ones. A small capital is its letter, since
    /// case does not count. A Hangul syllable is kept whole: its parts are letters, and a syllable taken apart would read as
    /// its jamo written side by side.
    /// </summary>
    static string Fold(Rune rune, SystemIcu? icu)
    {
        if (rune.Value is >= 0xAC00 and <= 0xD7A3)
            return rune.ToString();
        var plain = Plain(rune);
        if (icu is null)
            return Strokes(plain.ToString().ToLowerInvariant());

        var drawn = Unaccented(icu, icu.Skeleton(plain.ToString()));
        if (!drawn.All(char.IsAsciiLetterOrDigit))
        {
            var compatible = icu.Compatible(plain.ToString());
            var category = Rune.GetUnicodeCategory(plain);
            var read = category is UnicodeCategory.UppercaseLetter or UnicodeCategory.TitlecaseLetter ? compatible : icu.CompatibleFolded(compatible);
            drawn = icu.Skeleton(read);
        }

        var letters = new StringBuilder();
        foreach (var letter in Unaccented(icu, icu.Skeleton(icu.CompatibleFolded(drawn))).EnumerateRunes())
            letters.Append(SmallCapital(icu, letter).ToString());
        return Strokes(letters.ToString());
    }

    /// <summary>The small letter of a Latin small capital, or the letter itself.</summary>
    static Rune SmallCapital(SystemIcu icu, Rune letter)
    {
        const string Capital = "LATIN LETTER SMALL CAPITAL ";
        if (letter.IsAscii)
            return letter;
        var name = icu.Name(letter);
        return name.StartsWith(Capital, StringComparison.Ordinal) && icu.Named("LATIN SMALL LETTER " + name[Capital.Length..]) is { } small ? small : letter;
    }

    /// <summary>The letters without the marks over and under them.</summary>
    static string Unaccented(SystemIcu icu, string letters)
    {
        var bare = new StringBuilder(letters.Length);
        foreach (var rune in icu.Decomposed(letters).EnumerateRunes())
        {
            if (Rune.GetUnicodeCategory(rune) != UnicodeCategory.NonSpacingMark)
                bare.Append(rune.ToString());
        }

        return bare.ToString();
    }

    /// <summary>
    /// Whether a character draws as nothing: the Hangul fillers, which count as letters, and the marks of zero width. A name
    /// read with them reads as one without.
    /// </summary>
    public static bool IsBlank(char letter) => letter is '\u115F' or '\u1160' or '\u3164' or '\uFFA0' or '\u00AD' or '\u034F' or '\u180E'
        or (>= '\u200B' and <= '\u200F') or (>= '\u2060' and <= '\u2064') or '\uFEFF';

    /// <summary>
    /// Whether a character is one of the conjoining jamo, which a keyboard puts together into syllables and the game's font
    /// draws only as syllables: alone, each is a box.
    /// </summary>
    public static bool IsConjoiningJamo(char letter) => letter is (>= '\u1100' and <= '\u11FF') or (>= '\uA960' and <= '\uA97F') or (>= '\uD7B0' and <= '\uD7FF');

    static string Strokes(string letters) => string.Create(letters.Length, letters, (into, from) =>
    {
        for (var index = 0; index < from.Length; index++)
            into[index] = from[index] switch
            {
                'i' or '1' => 'l',
                '0' => 'o',
                var letter => letter,
            };
    });

    /// <summary>A digit of another script as the digit that it stands for, or the rune itself.</summary>
    static Rune Plain(Rune rune) => Rune.GetUnicodeCategory(rune) == UnicodeCategory.DecimalDigitNumber
        ? new Rune('0' + (int)Rune.GetNumericValue(rune))
        : rune;
}
