using System.Globalization;

namespace Zedaz.Client.PlatformLibs;

/// <summary>The directives of a Cache-Control header that the cache heeds.</summary>
sealed record VoskHttpCacheControl(bool NoCache = false, bool NoStore = false, bool MustRevalidate = false, int? MaxAge = null)
{
    /// <summary>
    /// An unknown directive is passed over, and so is a max-age that is no whole number: a host's slip in one directive must not
    /// cost the answer that came with it.
    /// </summary>
    public static VoskHttpCacheControl Parse(string? text) =>
        (text ?? "").ToLowerInvariant().Split(',', StringSplitOptions.TrimEntries).Aggregate(new VoskHttpCacheControl(), With);

    static VoskHttpCacheControl With(VoskHttpCacheControl control, string directive) =>
        directive.Split('=', StringSplitOptions.RemoveEmptyEntries) switch
        {
            ["no-cache", ..] => control with { NoCache = true },
            ["no-store", ..] => control with { NoStore = true },
            ["must-revalidate", ..] => control with { MustRevalidate = true },
            ["max-age", var value, ..] when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var age) =>
                control with { MaxAge = age },
            _ => control,
        };
}
