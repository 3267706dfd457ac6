using System.Text;

namespace Zedaz.Protocol;

/// <summary>
/// The one order in which players' names are listed, by the client and the server alike: the Korean one, case aside. Marks and
/// symbols come first, then digits by their value, then Hangul in dictionary order (가, 각, 나 ... 하; a lone consonant such as
/// ㅋ stands before the syllables that begin with it), then hanja, then Latin letters from A to Z, then the letters of other
/// scripts. Names that read alike but differ in case or width are told apart by their characters, so the order is total and
/// only equal names are equal. The game runs without the culture data that a culture's comparison needs, so this carries its own.
/// </summary>
public sealed class NicknameOrder : IComparer<string>
{
    public static NicknameOrder Korean { get; } = new();

    const int Symbol = 1 << 24, Digit = 2 << 24, Hangul = 3 << 24, Hanja = 4 << 24, Latin = 5 << 24, OtherLetter = 6 << 24;

    /// <summary>Within Hangul, a syllable's first consonant, its vowel and its last consonant, in that order of weight.</summary>
    const int Leading = Hangul, Vowel = Hangul + 0x100, Trailing = Hangul + 0x200;

    const int FirstSyllable = 0xAC00, LastSyllable = 0xD7A3, SyllablesOfALeading = 588, SyllablesOfAVowel = 28;

    /// <summary>The compatibility consonants, which a keyboard types alone, in the orders of first and of last consonants.</summary>
    const string LeadingJamo = "ㄱㄲㄴㄷㄸㄹㅁㅂㅃㅅㅆㅇㅈㅉㅊㅋㅌㅍㅎ", TrailingJamo = "ㄱㄲㄳㄴㄵㄶㄷㄹㄺㄻㄼㄽㄾㄿㅀㅁㅂㅄㅅㅆㅇㅈㅊㅋㅌㅍㅎ";

    NicknameOrder()
    {
    }

    public int Compare(string? x, string? y)
    {
        if (ReferenceEquals(x, y))
            return 0;
        if (x is null || y is null)
            return x is null ? -1 : 1;
        var (first, second) = (Weights(x), Weights(y));
        for (var index = 0; index < Math.Min(first.Count, second.Count); index++)
        {
            if (first[index] != second[index])
                return first[index].CompareTo(second[index]);
        }

        return first.Count != second.Count ? first.Count.CompareTo(second.Count) : Math.Sign(string.CompareOrdinal(x, y));
    }

    static List<int> Weights(string name)
    {
        var weights = new List<int>(name.Length + 4);
        foreach (var rune in name.EnumerateRunes())
        {
            var letter = Rune.ToUpperInvariant(FullWidthToPlain(rune));
            var value = letter.Value;
            switch (value)
            {
                case >= FirstSyllable and <= LastSyllable:
                    var syllable = value - FirstSyllable;
                    weights.Add(Leading + (syllable / SyllablesOfALeading));
                    weights.Add(Vowel + (syllable % SyllablesOfALeading / SyllablesOfAVowel));
                    // A syllable without a last consonant still weighs one, the least, so that 가 followed by anything stands
                    // before 각, as a dictionary has it, and not only when a Hangul letter follows.
                    weights.Add(Trailing + (syllable % SyllablesOfAVowel));
                    break;
                case >= 'ㄱ' and <= 'ㅎ':
                    weights.Add(LeadingJamo.IndexOf((char)value) is var leading and >= 0 ? Leading + leading : Trailing + TrailingJamo.IndexOf((char)value) + 1);
                    break;
                case >= 'ㅏ' and <= 'ㅣ':
                    weights.Add(Vowel + (value - 'ㅏ'));
                    break;
                case >= 0x1100 and <= 0x1112:
                    weights.Add(Leading + (value - 0x1100));
                    break;
                case >= 0x1161 and <= 0x1175:
                    weights.Add(Vowel + (value - 0x1161));
                    break;
                case >= 0x11A8 and <= 0x11C2:
                    weights.Add(Trailing + (value - 0x11A7));
                    break;
                case >= 'A' and <= 'Z':
                    weights.Add(Latin + (value - 'A'));
                    break;
                case >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0x20000 and <= 0x3FFFF:
                    weights.Add(Hanja + value);
                    break;
                default:
                    weights.Add(Rune.GetUnicodeCategory(letter) == System.Globalization.UnicodeCategory.DecimalDigitNumber
                        ? Digit + (int)Rune.GetNumericValue(letter)
                        : (Rune.IsLetter(letter) ? OtherLetter : Symbol) + value);
                    break;
            }
        }

        return weights;
    }

    static Rune FullWidthToPlain(Rune rune) => rune.Value is >= 0xFF01 and <= 0xFF5E ? new Rune(rune.Value - 0xFEE0) : rune;
}
