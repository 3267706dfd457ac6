using System.Numerics;
using Zedaz.Client.UI;
using Zedaz.Engine;

namespace Zedaz.Platform.Pages;

public sealed partial class PageViewer
{
    const string UntitledPage = "안내";

    Label title = null!;
    Node sheet = null!;

    static Node Line(PageText text, Action<PageText> press) => text.Tag switch
    {
        "h2" => Plain(text.Text, TextLook.Heading with { Color = Theme.Jade }, 28),
        "li" => Plain($"·  {text.Text}", TextLook.Body, 23),
        "a" or "form" => Kit.SmallButton(RichText.Escape(text.Text), () => press(text), IsWayBack(text) ? ButtonTone.Tan : ButtonTone.Gold).Wide(340),
        _ => Plain(text.Text, TextLook.Body, 24),
    };

    /// <summary>A link that leaves without doing anything: a cancel, or back to the game.</summary>
    static bool IsWayBack(PageText link) => link.Tag == "a" && (
        link.Link is "cancelCharge" || link.Link.EndsWith("onwebviewclose", StringComparison.Ordinal)
        || link.Text.Contains("취소", StringComparison.Ordinal) || link.Text.Contains("돌아가기", StringComparison.Ordinal));

    /// <summary>
    /// A page that ends in one choice, or in a choice and a way back, is a dialog: its buttons stand at the foot of the page,
    /// the choice in gold, rather than as bars among its lines.
    /// </summary>
    static int DialogButtons(IReadOnlyList<PageText> texts)
    {
        var links = texts.Reverse().TakeWhile(text => text.Tag is "a" or "form").ToList();
        return links.Count switch
        {
            1 => 1,
            2 when links.Count(IsWayBack) == 1 => 2,
            _ => 0,
        };
    }

    const float DialogButtonWidth = 380, DialogButtonGap = 12;

    static Node Buttons(IEnumerable<PageText> links, Action<PageText> press) => Kit.Column(links.Select(link =>
            Kit.Button(RichText.Escape(link.Text), () => press(link), IsWayBack(link) ? ButtonTone.Tan : ButtonTone.Gold).Wide(DialogButtonWidth)))
        .Gap(DialogButtonGap).Named("PageButtons");

    static float ButtonsHeight(int count) => count * (Theme.ButtonHeight + DialogButtonGap) + 8;

    static Node Plain(string text, TextLook look, float size) =>
        Kit.Text(RichText.Escape(text), look, size).Justified(Align.Left).Filling();

    Node Build(Vector2 size) =>
        new Node("PageViewer").Sized(size.X, size.Y).At(0, -10).On("popup").Blocking().With(this).With(
            Kit.Layer().Stretch((44, 52, 36, 36)).Bind(out sheet),
            Kit.TitleBoard(UntitledPage).Pin(Align.Top, 0, -8).Bind(out title),
            Kit.CloseButton(Close));

    void ShowWaiting() => Show(UntitledPage, Kit.Spinner());

    void ShowFailure(Action retry) => Show(UntitledPage, Kit.Column(
        Kit.Icon("network_off", 84), Kit.Text("페이지를 불러오지 못했습니다.").OneLine(), Kit.SmallButton("다시 시도", retry).Wide(180)));

    /// <param name="at">The id of the heading that the page opens at, from the address's fragment; empty for its top.</param>
    void ShowPage(IReadOnlyList<PageText> page, Action<PageText> press, string at)
    {
        var texts = page.Where(text => text.Tag != "h1").ToList();
        var buttons = DialogButtons(texts);
        var shown = texts.SkipLast(buttons).Select(text => (text, Line: Line(text, press))).ToList();
        var lines = Kit.Column(shown.Select(line => line.Line)).Gap(14).Pad((0, 6, 18, 6));
        var body = Kit.Scroller(lines, Axes.Vertical).Stretch((0, 0, 0, buttons > 0 ? ButtonsHeight(buttons) : 0));
        var heading = page.FirstOrDefault(text => text.Tag == "h1")?.Text ?? UntitledPage;
        Show(heading, buttons > 0 ? Kit.Layer(body, Buttons(texts.TakeLast(buttons), press).Dock(Align.Bottom)).Stretch() : body);
        if (at != "" && shown.FirstOrDefault(line => line.text.Id == at).Line is { } target)
            body.Get<ScrollView>()!.ShowAtTop(target);
    }

    void Show(string heading, Node content)
    {
        title.Text = RichText.Escape(heading);
        sheet.DestroyChildren();
        sheet.AddChild(content);
    }
}
