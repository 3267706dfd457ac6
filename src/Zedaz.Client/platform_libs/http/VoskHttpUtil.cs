using System.Globalization;
using System.Text.RegularExpressions;

namespace Zedaz.Client.PlatformLibs;

/// <summary>Path templates, queries and dates as HTTP writes them.</summary>
public static partial class VoskHttpUtil
{
    public static string Locale => DeviceInfo.Locale;

    /// <summary>Fills each "{name}" that the form has an entry for, and takes that entry out of the form.</summary>
    /// <exception cref="VoskException">A value is "." or "..", which would step through the path however it is written.</exception>
    public static string ConvertFormatForPath(string url, IDictionary<string, object?>? formData) =>
        Template().Replace(url, template =>
            formData is not null && formData.Remove(template.Groups[1].Value, out var value) ? EscapeSegment(value) : template.Value);

    /// <summary>The name=value pairs of an absolute URL's query, by names that ignore case.</summary>
    /// <exception cref="ArgumentException">A name comes twice.</exception>
    public static Dictionary<string, string> ParseUrlParams(string url)
    {
        var query = Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.Query.TrimStart('?') : "";
        return query.Split('&')
            .Select(part => part.Split('='))
            .Where(pieces => pieces.Length == 2)
            .ToDictionary(
                pair => Uri.UnescapeDataString(pair[0]), pair => Uri.UnescapeDataString(pair[1]), StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>The time in UTC, or null when the text is no date.</summary>
    public static DateTime? ParseHttpDateStringToDateTime(string? text)
    {
        const DateTimeStyles inUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        string[] patterns = ["ddd, dd MMM yyyy HH':'mm':'ss 'GMT'", "ddd, dd MMM yyyy HH:mm:ss 'Z'"];
        var isDate = DateTime.TryParseExact(text, patterns, CultureInfo.InvariantCulture, inUtc, out var time)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, inUtc, out time);
        return isDate ? time : null;
    }

    public static bool AreByteArraysEqual(byte[]? a, byte[]? b) => a is null || b is null ? a == b : a.AsSpan().SequenceEqual(b);

    static string EscapeSegment(object? value)
    {
        var text = VoskHttpExtension.ToParamValue(value);
        return text is "." or ".." ? throw new VoskException($"\"{text}\" cannot be part of a path.") : Uri.EscapeDataString(text);
    }

    [GeneratedRegex(@"\{(.+?)\}")]
    private static partial Regex Template();
}
