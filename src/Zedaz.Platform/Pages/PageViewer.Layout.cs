using System.Numerics;
using Zedaz.Client.UI;
using Zedaz.Engine;

namespace Zedaz.Platform.Pages;

public sealed partial class PageViewer
{
    const string UntitledPage = "안내";

    Label title = null!;
    Node sheet = null!;

    static Node Line(PageText text, Action<string> follow) => text.Tag switch
    {
        "h2" => Plain(text.Text, TextLook.Heading with { Color = Theme.Jade }, 28),
        "li" => Plain($"·  {text.Text}", TextLook.Body, 23),
        "a" => Kit.SmallButton(RichText.Escape(text.Text), () => follow(text.Link), ButtonTone.Blue).Wide(460),
        _ => Plain(text.Text, TextLook.Body, 24),
    };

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

    void ShowPage(IReadOnlyList<PageText> page, Action<string> follow)
    {
        var lines = Kit.Column(page.Where(text => text.Tag != "h1").Select(text => Line(text, follow))).Gap(14).Pad((0, 6, 18, 6));
        Show(page.FirstOrDefault(text => text.Tag == "h1")?.Text ?? UntitledPage, Kit.Scroller(lines, Axes.Vertical).Stretch());
    }

    void Show(string heading, Node content)
    {
        title.Text = RichText.Escape(heading);
        sheet.DestroyChildren();
        sheet.AddChild(content);
    }
}
