using System.Diagnostics.CodeAnalysis;

namespace Zedaz.Client.Foundation;

/// <summary>
/// The one way out to the system's browser. Links come from the server, so only web addresses get through, and for a
/// link to another app also the store schemes of the settings. The system opens them itself: no shell ever sees one.
/// </summary>
public static class ExternalLinks
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? url) =>
        Uri.TryCreate(text, UriKind.Absolute, out url) && (url.Scheme == Uri.UriSchemeHttp || url.Scheme == Uri.UriSchemeHttps);

    /// <summary>As <see cref="TryParse"/>, for a link that is about to be opened: a refusal is logged.</summary>
    public static bool MayOpen(string? text, [NotNullWhen(true)] out Uri? url)
    {
        if (TryParse(text, out url))
            return true;
        Debug.LogWarning("Refused to open a link that is no web address.");
        return false;
    }

    /// <summary>As <see cref="MayOpen"/>, for a link to another game: its store page may have a store scheme of its own.</summary>
    public static bool MayOpenApp(string? text, [NotNullWhen(true)] out Uri? url)
    {
        if (TryParse(text, out url) || (Uri.TryCreate(text, UriKind.Absolute, out url) && StoreSchemes.Contains(url.Scheme)))
            return true;
        Debug.LogWarning("Refused to open an app link that is neither a web address nor a store page.");
        url = null;
        return false;
    }

    /// <returns>False when the text is no web address or store page, or when no page opened.</returns>
    public static bool OpenApp(string? text) => MayOpenApp(text, out var url) && Activity.Current?.OpenUrl(url) is true;

    /// <summary>The schemes of the stores' own pages, such as "market".</summary>
    public static IReadOnlyCollection<string> StoreSchemes =>
        Settings.Text("links.storeSchemes").Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <returns>False when the text is no http or https address, or when no page opened.</returns>
    public static bool Open(string? text) => MayOpen(text, out var url) && Activity.Current?.OpenUrl(url) is true;
}
