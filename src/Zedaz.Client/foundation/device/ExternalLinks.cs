using System.Diagnostics.CodeAnalysis;

namespace Zedaz.Client.Foundation;

/// <summary>The one way out to the system's browser. Links come from the server, so only web addresses get through.</summary>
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

    /// <returns>False when the text is no http or https address.</returns>
    public static bool Open(string? text)
    {
        if (!MayOpen(text, out var url))
            return false;
        Activity.Current?.OpenUrl(url);
        return true;
    }
}
