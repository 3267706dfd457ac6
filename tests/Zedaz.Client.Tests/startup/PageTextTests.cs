/*
 * Pins down how PageText.Read turns a page into a flat run of elements with tag, text, link, id
 * and form fields. Most tests join what was read into one string, so a missing, extra or misplaced
 * element fails the comparison. The last theory instead bounds the count of characters read, which
 * does not depend on the machine's speed.
 */
using Zedaz.Platform.Pages;

namespace Zedaz.Client.Tests;

public sealed class PageTextTests
{
    /// <summary>
    /// An element runs to the first closing tag spelt exactly like its own, so the unclosed p
    /// swallows the next one ("열림다시"), while &lt;/P&gt; and &lt;/h2 &gt; close nothing. An href
    /// that follows another attribute, or runs straight into the next, gives an empty link.
    /// </summary>
    [Theory]
    [InlineData("""<h1>규칙</h1><p class="x">패를 <b>내고</b> 뒤집습니다 &amp; 가져갑니다</p>""", "h1:규칙: | p:패를 내고 뒤집습니다 & 가져갑니다:")]
    [InlineData("""<li>하나</li><a href="/guide?a=1&amp;b=2" class="c">안내</a>""", "li:하나: | a:안내:/guide?a=1&b=2")]
    [InlineData("""<a class="c" href="/late">늦은 주소</a><a href="/cut"x>붙은 값</a>""", "a:늦은 주소: | a:붙은 값:")]
    [InlineData("""<p>열림<p>다시</p><abbr>아님</abbr><pre>아님</pre>""", "p:열림다시:")]
    [InlineData("""<a href="/x">닫히지 않음 <p>그래도 읽힘 < 1</p>""", "p:그래도 읽힘 < 1:")]
    [InlineData("""<p>a</P><h2>b</h2 >""", "")]
    public void Reads_the_elements_that_pages_use_and_passes_over_the_rest(string html, string expected) =>
        Assert.Equal(expected, string.Join(" | ", PageText.Read(html).Select(text => $"{text.Tag}:{text.Text}:{text.Link}")));

    // A heading's id is what an address's fragment opens the page at; no other element is opened at.
    [Fact]
    public void Reads_the_id_of_a_heading()
    {
        // The id is unescaped and, unlike an href, is found behind another attribute; without
        // quotes it reads as empty.
        var read = PageText.Read("""<h2 class="c" id="gold&amp;class">골드</h2><h2>실버</h2><p id="x">글</p><h2 id=bare>로얄</h2>""");
        Assert.Equal("h2:gold&class | h2: | p: | h2:", string.Join(" | ", read.Select(text => $"{text.Tag}:{text.Id}")));
    }

    /// <summary>
    /// Fields holds the hidden inputs in page order, then the button's own name and value. A value
    /// is unescaped from HTML and then escaped for sending: 1.a&amp;amp;b becomes 1.a&amp;b, then
    /// 1.a%26b. Typed inputs are left out, and a form that is unclosed or not sent by post gives
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("""<form method="post" action="/care"><input type="hidden" name="gsn" value="7"><input type="hidden" name="hash" value="1.a&amp;b"><button type="submit" name="limit" value="100">1억냥으로 바꾸기</button></form>""",
        "form:1억냥으로 바꾸기:/care:gsn=7&hash=1.a%26b&limit=100")]
    [InlineData("""<form method="POST" action="/x"><input type="text" name="typed" value="n"><button>보내기</button></form>""", "form:보내기:/x:")]
    [InlineData("""<form action="/x"><input type="hidden" name="a" value="1"><button>가져오기</button></form>""", "")]
    [InlineData("""<form method="post" action="/x"><button>닫히지 않음""", "")]
    public void Reads_a_form_sent_by_post_with_what_it_sends(string html, string expected) =>
        Assert.Equal(expected, string.Join(" | ", PageText.Read(html).Select(text => $"{text.Tag}:{text.Text}:{text.Link}:{text.Fields}")));

    [Theory]
    [InlineData("""<form method="post" action="/x"><button>""")]
    [InlineData("<form ")]
    [InlineData("""<a href="/x">링크 """)]
    [InlineData("<a ")]
    [InlineData("<p>글 <li>")]
    [InlineData("""<a href=" """)]
    [InlineData("<p><<<<")]
    [InlineData("<h1></h")]
    public void A_page_of_broken_tags_costs_a_few_passes_over_it_however_long_it_is(string unit)
    {
        // The lengths lie a hundredfold apart, so cost that grows with the square shows up: 20,000
        // characters read that way would take 400 million reads, against a bound of about 160,000.
        foreach (var length in (int[])[20_000, 2_000_000])
        {
            var page = string.Concat(Enumerable.Repeat(unit, length / unit.Length));
            PageText.Read(page, out var charactersRead);
            Assert.InRange(charactersRead, 0, 8L * page.Length);
        }
    }
}
