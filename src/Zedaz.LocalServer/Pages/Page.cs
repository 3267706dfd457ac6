using System.Net;
using System.Text;

namespace Zedaz.LocalServer.Pages;

/// <summary>A web page of headings, paragraphs and lists in the game's colours. All text is escaped.</summary>
public sealed class Page(string title)
{
    const string Style = """
        body { max-width: 44em; margin: 2em auto; padding: 0 1.2em; background: #fff6dc; color: #4a2408; font: 18px/1.6 sans-serif }
        h1 { color: #cf2a25; border-bottom: 3px solid #f9c93f }
        h2 { color: #1f6b4e; margin-bottom: .2em }
        """;

    /// <summary>The address that closes the page and returns to the game.</summary>
    public const string BackToGame = "hjxzkw://onwebviewclose";

    readonly StringBuilder body = new();

    public Page Heading(string text) => Append(Element("h2", text));

    /// <summary>A heading that an address's fragment of that name opens the page at.</summary>
    public Page Heading(string text, string id) =>
        Append($"<h2 id=\"{WebUtility.HtmlEncode(id)}\">{WebUtility.HtmlEncode(text)}</h2>");

    public Page Paragraph(string text) => Append(Element("p", text));

    public Page List(params string[] items) => Append($"<ul>{string.Concat(items.Select(item => Element("li", item)))}</ul>");

    public Page Link(string text, string address) =>
        Append($"<div><a href=\"{WebUtility.HtmlEncode(address)}\">{WebUtility.HtmlEncode(text)}</a></div>");

    /// <summary>
    /// A button that sends the fields to the address as a form, by POST: what changes an account changes only by a press, never
    /// by an address opened.
    /// </summary>
    public Page Form(string text, string address, params (string Name, string Value)[] fields) => Append(
        $"""<form method="post" action="{WebUtility.HtmlEncode(address)}">"""
        + string.Concat(fields.Select(field =>
            $"""<input type="hidden" name="{WebUtility.HtmlEncode(field.Name)}" value="{WebUtility.HtmlEncode(field.Value)}">"""))
        + $"""<button type="submit">{WebUtility.HtmlEncode(text)}</button></form>""");

    public Page LinkBackToGame() => Link("게임으로 돌아가기", BackToGame);

    /// <summary>A page that holds nothing but one link, not even a title: its word to the game, which the viewer follows unpressed.</summary>
    public static WebAnswer Word(string address) => WebAnswer.Text(
        $"""<!doctype html><html lang="ko"><head><meta charset="utf-8"></head><body><a href="{WebUtility.HtmlEncode(address)}">{WebUtility.HtmlEncode(address)}</a></body></html>""",
        "text/html");

    public WebAnswer ToAnswer() => WebAnswer.Text(
        $"""
        <!doctype html>
        <html lang="ko">
        <head><meta charset="utf-8">{Element("title", title)}<style>{Style}</style></head>
        <body>
        {Element("h1", title)}
        {body}</body>
        </html>
        """,
        "text/html");

    static string Element(string tag, string text) => $"<{tag}>{WebUtility.HtmlEncode(text)}</{tag}>";

    Page Append(string html)
    {
        body.Append(html).Append('\n');
        return this;
    }
}
