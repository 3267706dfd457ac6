using System.Globalization;

namespace Zedaz.Client.PlatformLibs;

/// <summary>The directives of a Cache-Control header that the cache heeds.</summary>
sealed record VoskHttpCacheControl(bool NoCache = false, bool NoStore = false, bool MustRevalidate = false, int? MaxAge = null)
{
    /// <summary>An unknown directive is passed over.</summary>
    /// <exception cref="FormatException">The max-age is no whole number.</exception>
    public static VoskHttpCacheControl Parse(string? text) =>
        (text ?? "").ToLowerInvariant().Split(',', StringSplitOptions.TrimEntries).Aggregate(new VoskHttpCacheControl(), With);

    static VoskHttpCacheControl With(VoskHttpCacheControl control, string directive) =>
        directive.Split('=', StringSplitOptions.RemoveEmptyEntries) switch
        {
            ["no-cache", ..] => control with { NoCache = true },
            ["no-store", ..] => control with { NoStore = true },
            ["must-revalidate", ..] => control with { MustRevalidate = true },
            ["max-age", .. var value] => control with { MaxAge = int.Parse(value is [var age, ..] ? age : "", CultureInfo.InvariantCulture) },
            _ => control,
        };
}
