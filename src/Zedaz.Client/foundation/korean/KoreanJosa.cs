using System.Text;

namespace Zedaz.Client.Foundation;

/// <summary>Picks the form of a Korean particle that fits the word before it.</summary>
public static class KoreanJosa
{
    const int FinalsPerSyllable = 28;
    const int FinalRieul = 8;

    static readonly (string AfterConsonant, string AfterVowel)[] JosaList =
    [
        ("이", "가"), ("과", "와"), ("을", "를"), ("은", "는"), ("아", "야"), ("이여", "여"), ("으로", "로"), ("이라", "라"),
    ];

    /// <summary>The form of <paramref name="josa"/> that follows <paramref name="noun"/>. Either form selects its pair.</summary>
    public static string Josa(string? noun, string josa)
    {
        if (string.IsNullOrEmpty(noun) || PairOf(josa) is not var (afterConsonant, afterVowel))
        {
            Debug.LogError($"'조사' 처리가 잘못되었습니다. [{josa}]");
            return josa;
        }
        var endsInConsonant = afterVowel == "로" ? HasJongExceptRieul(noun[^1]) : HasJong(noun[^1]);
        return endsInConsonant ? afterConsonant : afterVowel;
    }

    /// <summary>Rewrites each mark, such as the (을) in "사과(을) 드려요". A mark that ends the text is left as it is.</summary>
    public static string Josa(string str)
    {
        var segments = str.Split('(');
        var text = new StringBuilder(segments[0]);
        foreach (var (before, segment) in segments.Zip(segments.Skip(1)))
        {
            if (segment.Split(')', 2) is [var form, { Length: > 0 } rest] && PairOf(form) is not null)
                text.Append(Josa(before, form)).Append(rest);
            else
                text.Append('(').Append(segment);
        }
        return text.ToString();
    }

    static (string, string)? PairOf(string form)
    {
        var index = Array.FindIndex(JosaList, pair => pair.AfterConsonant == form || pair.AfterVowel == form);
        return index < 0 ? null : JosaList[index];
    }

    static bool HasJong(char inChar) => FinalOf(inChar) != 0;

    static bool HasJongExceptRieul(char inChar) => FinalOf(inChar) is not (0 or FinalRieul);

    static int FinalOf(char syllable) => syllable is >= '가' and <= '힣' ? (syllable - '가') % FinalsPerSyllable : 0;
}
