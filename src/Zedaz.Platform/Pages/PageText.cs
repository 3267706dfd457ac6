using System.Net;
using System.Text.RegularExpressions;

namespace Zedaz.Platform.Pages;

/// <summary>A heading, paragraph, list item or link of a page, as plain text.</summary>
/// <param name="Tag">h1, h2, p, li or a.</param>
/// <param name="Link">Where an "a" leads.</param>
public sealed partial record PageText(string Tag, string Text, string Link)
{
    [GeneratedRegex("""<(?<tag>h1|h2|p|li|a)(?:\s+href="(?<link>[^"]*)")?(?:\s[^>]*)?>(?<text>.*?)</\k<tag>>""", RegexOptions.Singleline)]
    private static partial Regex Element { get; }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex InnerTag { get; }

    /// <summary>Reads as much of HTML as the local server's pages use. Nothing in a page is run.</summary>
    public static IEnumerable<PageText> Read(string html) =>
        from match in Element.Matches(html)
        select new PageText(
            match.Groups["tag"].Value,
            WebUtility.HtmlDecode(InnerTag.Replace(match.Groups["text"].Value, "")),
            WebUtility.HtmlDecode(match.Groups["link"].Value));
}
