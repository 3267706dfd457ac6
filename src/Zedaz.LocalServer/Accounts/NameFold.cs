using System.Collections.Frozen;
using System.Globalization;
using System.Text;
using ICU4N.Text;

namespace Zedaz.LocalServer.Accounts;

/// <summary>
/// The form in which two names count as one. A name shows in chat, the winner lists and the mart's board, where "Victim",
/// "victim", "Vіctim" with a Cyrillic i, "Ｖｉｃｔｉｍ" in full-width letters and "ᵛictim" with a modifier letter all read as
/// the same player, so each is folded: by Unicode's whole compatibility mapping (full and half width, the letterlike symbols,
/// super- and subscripts, modifier letters, ligatures) with case folded away, accents off, and the letters of other scripts
/// that are drawn like Latin ones to those. The game runs without the culture data that string normalisation needs, so the
/// mapping comes from the normalisation data that ICU4N carries within itself, whatever the machine has installed.
/// </summary>
public static class NameFold
{
    static readonly Normalizer2 Compatible = Normalizer2.NFKCCaseFoldInstance;
    static readonly Normalizer2 Decomposed = Normalizer2.NFDInstance;

    /// <summary>
    /// Letters of other scripts, and of Latin beyond the plain alphabet, that are drawn like a Latin letter or digit, and the
    /// letter that they pass for. A capital is read before case is folded: Greek Η is drawn as an H, though its small letter η
    /// passes for an n. Letters of other scripts whose small letter is here and that look like nothing Latin stand for
    /// themselves, so that Σ does not take the look of σ.
    /// </summary>
    const string Drawn =
        // Greek
        "ΑaΒbΕeΖzΗhΙiΚkΜmΝnΟoΡpΤtΥyΧxΣΣΆaΈeΉhΊiΌoΎyΪiΫy" +
        "αaβbεeζzηnιiκkμuνvοoρpτtυuχxςcσoάaέeήnίiόoύuϊiϋuΐiΰuϲcϹcϳjͿj" +
        // Cyrillic
        "АaВbСcЕeЁeЀeНhІiЇiЈjКkМmОoРpЅsТtХxУyҮyԚqԜwӀiԀdҺhЗ3ЬbГГППѴv" +
        "аaвbсcԁdеeёeѐeһhнhіiїiјjкkӏiмmоoрpԛqгrѕsтtуyүyѵvԝwхxз3ьbпn" +
        // Armenian
        "ՕoօoՍuսuհhՀՀոnՈnզqԶԶցgՑՑԼlլl" +
        // Lisu, whose letters are drawn after Latin capitals
        "ꓮaꓐbꓚcꓓdꓰeꓝfꓖgꓧhꓲiꓙjꓗkꓡlꓟmꓠnꓳoꓑpꓣrꓢsꓔtꓴuꓦvꓪwꓫxꓬyꓜz" +
        // Cherokee capitals drawn like Latin ones; their small letters, the same shapes smaller, fold to these with case
        "ᎪaᏴbᏟcᎠdᎬeᏀgᎻhᎥiᎫjᏦkᏞlᎷmᏢpᏒrᏚsᎢtᏙvᏔwᏃz" +
        // Latin: small capitals, letters with a stroke, and the odd forms
        "ɑaɡgıiɩiɪiʟlǀlȷjĸkᴀaʙbᴄcᴅdᴇeɢgʜhᴊjᴋkᴍmɴnᴏoᴘpʀrꜱsᴛtᴜuᴠvᴡwʏyᴢzɛeʋuɵoøoØođdĐdħhĦhłlŁlŧtŦtƀbƗi";

    static readonly FrozenDictionary<char, char> LookAlikes = Pairs(Drawn).ToFrozenDictionary();

    /// <summary>
    /// The key of a name: each letter as the Latin letter or digit that it passes for, in lower case. A capital I is drawn as a
    /// small l and case does not count, so i, I, l and 1 are one letter; and 0 is an o.
    /// </summary>
    public static string Of(string name)
    {
        var folded = new StringBuilder(name.Length);
        foreach (var rune in name.EnumerateRunes())
        {
            if (rune.IsBmp && IsBlank((char)rune.Value))
                continue;
            var plain = Plain(rune);
            if (plain.IsBmp && LookAlikes.TryGetValue((char)plain.Value, out var drawn))
            {
                folded.Append(Strokes(drawn));
                continue;
            }

            foreach (var letter in Unaccented(Compatible.Normalize(plain.ToString())))
                folded.Append(Strokes(LookAlikes.GetValueOrDefault(letter, letter)));
        }

        return folded.ToString();
    }

    /// <summary>
    /// The letters without the marks over and under them. A Hangul syllable is kept whole: its parts are letters, and a
    /// syllable taken apart would read as its jamo written side by side.
    /// </summary>
    static string Unaccented(string letters)
    {
        var bare = new StringBuilder(letters.Length);
        foreach (var rune in letters.EnumerateRunes())
        {
            if (rune.Value is >= 0xAC00 and <= 0xD7A3)
            {
                bare.Append(rune.ToString());
                continue;
            }

            foreach (var part in Decomposed.Normalize(rune.ToString()).EnumerateRunes())
            {
                if (Rune.GetUnicodeCategory(part) != UnicodeCategory.NonSpacingMark)
                    bare.Append(part.ToString());
            }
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

    static char Strokes(char letter) => letter switch
    {
        'i' or '1' => 'l',
        '0' => 'o',
        _ => letter,
    };

    /// <summary>
    /// The character that a full-width one or a digit of another script stands for, or the rune itself. A full-width capital is
    /// read as its capital, which may be drawn like another letter than its small one is.
    /// </summary>
    static Rune Plain(Rune rune) => rune.Value switch
    {
        >= 0xFF01 and <= 0xFF5E => new Rune(rune.Value - 0xFEE0),
        _ when Rune.GetUnicodeCategory(rune) == UnicodeCategory.DecimalDigitNumber => new Rune('0' + (int)Rune.GetNumericValue(rune)),
        _ => rune,
    };

    static IEnumerable<KeyValuePair<char, char>> Pairs(string pairs) =>
        Enumerable.Range(0, pairs.Length / 2).Select(pair => KeyValuePair.Create(pairs[pair * 2], pairs[pair * 2 + 1]));
}
