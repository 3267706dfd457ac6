using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Zedaz.Client.Foundation;

/// <summary>The small helpers that every feature uses: texts here; times, colours, links and widgets in the other parts.</summary>
public static partial class FunctionUtil
{
    const int ColorTagLength = 8;

    public static T First<T>(IReadOnlyList<T> list) => list[0];

    public static T Last<T>(IReadOnlyList<T> list) => list[^1];

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] IEnumerable<T>? sequence) => sequence is null || !sequence.Any();

    public static float ConvertBytesToMegabytes(long bytes, float minValue) => Math.Max(minValue, bytes / 1024f / 1024f);

    public static string ConvertBundleSizeToString(long bytes, float minValue) =>
        ConvertBytesToMegabytes(bytes, minValue).ToString("F2", CultureInfo.InvariantCulture);

    /// <summary>The text's digits followed by <paramref name="suffix"/>; empty when it has none.</summary>
    public static string StringReplaceEmpty(string text, string suffix) =>
        string.Concat(text.Where(char.IsAsciiDigit)) is { Length: > 0 } digits ? digits + suffix : "";

    /// <summary>Puts a white circle in place of each character beyond the Basic Multilingual Plane, which the fonts lack.</summary>
    public static string ReplaceEmojiString(string text) =>
        string.Concat(text.EnumerateRunes().Select(rune => rune.IsBmp ? rune.ToString() : "○"));

    public static string UnicodeSafeCut(string text, int limit, string cutMark = "...") =>
        limit < text.Length ? UnicodeSafeSubstring(text, 0, limit) + cutMark : text;

    /// <summary>A substring that leaves out whole any character that its edges would split.</summary>
    public static string UnicodeSafeSubstring(string str, int startIndex, int length)
    {
        ArgumentNullException.ThrowIfNull(str);
        ArgumentOutOfRangeException.ThrowIfNegative(startIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(startIndex, str.Length);
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, str.Length - startIndex);

        var taken = new StringBuilder();
        var elements = StringInfo.GetTextElementEnumerator(str, startIndex);
        while (elements.MoveNext())
        {
            var element = elements.GetTextElement();
            length -= element.Length;
            if (length < 0)
                break;
            if (taken.Length > 0 || !IsTailOfCharacter(element[0]))
                taken.Append(element);
        }
        return taken.ToString();
    }

    /// <summary>Turns the server's colour tags, [RRGGBB] and [-], into rich text.</summary>
    public static string ToRichText(string text)
    {
        text = text.Replace("[-]", "</color>");
        while (FirstColorTag(text) is { } tag)
            text = text.Replace(tag, $"<color=#{tag[1..^1]}FF>");
        return text.Contains("<color=#") && !text.Contains("</color>") ? text + "</color>" : text;
    }

    /// <summary>Takes the first colour tag and every closing tag out of the text and gives the tag's code, or empty.</summary>
    public static string GetColor(ref string text)
    {
        text = text.Replace("[-]", "");
        if (FirstColorTag(text) is not { } tag)
            return "";
        text = text.Remove(text.IndexOf('['), ColorTagLength);
        return tag[1..^1];
    }

    public static int HexToDec(char character) => char.IsAsciiHexDigit(character) ? Convert.ToInt32(character.ToString(), 16) : 0;

    /// <summary>Splits a query string at its ampersands. Values are not decoded, and a repeated key keeps its last value.</summary>
    public static bool TryParseQuery(string query, out Dictionary<string, string> dic)
    {
        dic = [];
        foreach (var piece in query[(query.IndexOf('?') + 1)..].Split('&'))
        {
            var pair = piece.Split('=', 2);
            dic[pair[0]] = pair.ElementAtOrDefault(1) ?? "";
        }
        return dic.Count > 0;
    }

    static string? FirstColorTag(string text)
    {
        var open = text.IndexOf('[');
        if (open < 0 || text.IndexOf(']', open) != open + ColorTagLength - 1)
            return null;
        return text.Substring(open, ColorTagLength);
    }

    static bool IsTailOfCharacter(char unit) =>
        char.IsLowSurrogate(unit)
        || char.GetUnicodeCategory(unit)
            is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
}
