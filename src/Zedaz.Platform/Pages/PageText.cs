using System.Net;
using System.Text;
using System.Text.RegularExpressions;

namespace Zedaz.Platform.Pages;

/// <summary>A heading, paragraph, list item, link or form of a page, as plain text.</summary>
/// <param name="Tag">h1, h2, p, li, a, or form for a form that is sent by POST, whose text is its button's.</param>
/// <param name="Link">Where an "a" leads, or where a form is sent.</param>
/// <param name="Fields">What a form sends, its fields' names and values encoded as a form's body is.</param>
/// <param name="Id">A heading's name, by which an address's fragment opens the page at it.</param>
public sealed partial record PageText(string Tag, string Text, string Link, string Fields = "", string Id = "")
{
    static readonly string[] Tags = ["h1", "h2", "li", "a", "p", "form"];

    /// <summary>Reads as much of HTML as the local server's pages use. Nothing in a page is run.</summary>
    public static IReadOnlyList<PageText> Read(string html) => Read(html, out _);

    /// <summary>
    /// An element runs from its tag to the first closing tag of its name; one that is never closed is no element, and what
    /// follows its tag is read on. Every search goes forward from where the last one of its kind stopped, so a page costs a
    /// few passes however its tags are broken.
    /// </summary>
    /// <param name="charactersRead">The characters that the searches went over, for those who check that it grows no faster than the page.</param>
    public static IReadOnlyList<PageText> Read(string html, out long charactersRead)
    {
        var reader = new Reader(html);
        var found = new List<PageText>();
        for (var at = reader.Next('<', 0, html.Length); at >= 0; at = reader.Next('<', at, html.Length))
        {
            if (reader.Element(at) is { } element)
            {
                found.Add(element.Text);
                at = element.End;
            }
            else
            {
                at++;
            }
        }

        charactersRead = reader.CharactersRead;
        return found;
    }

    sealed class Reader(string html)
    {
        readonly ForwardSearch tagEnd = new(html, ">");
        readonly ForwardSearch quote = new(html, "\"");
        readonly Dictionary<string, ForwardSearch> closings = Tags.ToDictionary(tag => tag, tag => new ForwardSearch(html, $"</{tag}>"));

        long scanned;

        public long CharactersRead =>
            scanned + tagEnd.CharactersRead + quote.CharactersRead + closings.Values.Sum(search => search.CharactersRead);

        /// <summary>The next place of the character in [from, to), or -1.</summary>
        public int Next(char wanted, int from, int to)
        {
            var found = html.IndexOf(wanted, from, to - from);
            scanned += (found < 0 ? to : found + 1) - from;
            return found;
        }

        /// <summary>The element whose tag opens at <paramref name="at"/>, and where it ends; null if there is none.</summary>
        public (PageText Text, int End)? Element(int at)
        {
            if (TagAt(at + 1) is not { } tag)
                return null;

            var nameEnd = at + 1 + tag.Length;
            var openEnd = tagEnd.From(nameEnd);
            if (openEnd < 0 || closings[tag].From(openEnd + 1) is not (>= 0 and var closeStart))
                return null;

            var text = WebUtility.HtmlDecode(WithoutTags(openEnd + 1, closeStart));
            var end = closeStart + tag.Length + 3;
            if (tag == "form")
                return Form(nameEnd, openEnd, closeStart) is { } form ? (form with { Text = text }, end) : null;
            var link = WebUtility.HtmlDecode(Link(nameEnd, openEnd));
            var id = tag == "h2" ? Attributes(html[nameEnd..openEnd]).GetValueOrDefault("id") ?? "" : "";
            return (new PageText(tag, text, link, Id: id), end);
        }

        /// <summary>The name of the element that the text at <paramref name="at"/> names, if it is one of those read.</summary>
        string? TagAt(int at)
        {
            var tag = (at < html.Length ? html[at] : '\0') switch
            {
                'a' => "a",
                'p' => "p",
                'f' => "form",
                'l' => "li",
                'h' when at + 1 < html.Length => html[at + 1] switch { '1' => "h1", '2' => "h2", _ => null },
                _ => null,
            };
            var after = at + tag?.Length ?? 0;
            return tag is not null
                && after < html.Length
                && string.CompareOrdinal(html, at, tag, 0, tag.Length) == 0
                && (html[after] == '>' || char.IsWhiteSpace(html[after]))
                ? tag
                : null;
        }

        /// <summary>
        /// A form sent by POST, with the values of its hidden fields and of its buttons that have a name; null for one sent
        /// otherwise. A form reads only as far as its closing tag, so it costs a pass over itself.
        /// </summary>
        PageText? Form(int from, int openEnd, int closeStart)
        {
            var form = Attributes(html[from..openEnd]);
            if (!string.Equals(form.GetValueOrDefault("method"), "post", StringComparison.OrdinalIgnoreCase))
                return null;

            var fields = new List<string>();
            foreach (Match control in Control().Matches(html[(openEnd + 1)..closeStart]))
            {
                var attributes = Attributes(control.Groups["attributes"].Value);
                var isSent = control.Groups["tag"].Value == "button" || attributes.GetValueOrDefault("type") == "hidden";
                if (isSent && attributes.GetValueOrDefault("name") is { Length: > 0 } name)
                    fields.Add($"{Uri.EscapeDataString(name)}={Uri.EscapeDataString(attributes.GetValueOrDefault("value") ?? "")}");
            }

            return new PageText("form", "", form.GetValueOrDefault("action") ?? "", string.Join('&', fields));
        }

        /// <summary>The attributes of a tag whose values are quoted, decoded.</summary>
        static Dictionary<string, string> Attributes(string tag)
        {
            var attributes = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (Match attribute in Attribute().Matches(tag))
                attributes.TryAdd(attribute.Groups["name"].Value, WebUtility.HtmlDecode(attribute.Groups["value"].Value));
            return attributes;
        }

        /// <summary>An href that comes first among the tag's attributes, its value closed; the empty text if there is none.</summary>
        string Link(int from, int openEnd)
        {
            const string attribute = "href=\"";
            var at = from;
            while (at < openEnd && char.IsWhiteSpace(html[at]))
                at++;
            if (at == from || string.CompareOrdinal(html, at, attribute, 0, attribute.Length) != 0)
                return "";

            var valueStart = at + attribute.Length;
            var valueEnd = quote.From(valueStart);
            var isWhole = valueEnd >= 0 && (valueEnd + 1 == openEnd || valueEnd < openEnd && char.IsWhiteSpace(html[valueEnd + 1]));
            return isWhole ? html[valueStart..valueEnd] : "";
        }

        /// <summary>The text in [from, to) without its tags. A "&lt;" that no "&gt;" closes is kept as it is.</summary>
        string WithoutTags(int from, int to)
        {
            var text = new StringBuilder(to - from);
            var at = from;
            while (Next('<', at, to) is >= 0 and var open && tagEnd.From(open) is >= 0 and var close && close < to)
            {
                text.Append(html, at, open - at);
                at = close + 1;
            }

            return text.Append(html, at, to - at).ToString();
        }
    }

    [GeneratedRegex("""<(?<tag>input|button)(?<attributes>\s[^>]*)?>""")]
    private static partial Regex Control();

    [GeneratedRegex("(?<name>[a-z]+)=\"(?<value>[^\"]*)\"")]
    private static partial Regex Attribute();

    /// <summary>Finds a text's next place at or after a start that never moves back, each character of the page once.</summary>
    sealed class ForwardSearch(string html, string needle)
    {
        int found = -2;

        public long CharactersRead { get; private set; }

        public int From(int start)
        {
            if (found == -1 || found >= start)
                return found;

            found = html.IndexOf(needle, start, StringComparison.Ordinal);
            CharactersRead += (found < 0 ? html.Length : found + needle.Length) - start;
            return found;
        }
    }
}
