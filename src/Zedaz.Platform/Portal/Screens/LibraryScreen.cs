using System.Text.Json.Nodes;
using Zedaz.Client.UI;
using Zedaz.Engine;

namespace Zedaz.Platform.Portal;

/// <summary>The terms or the customer centre: a tab for each topic, with its articles. Its choice is an inquiry to send.</summary>
sealed class LibraryScreen : PortalScreen<LibraryScreen.Inquiry>
{
    /// <summary>What a player asks, and which of the centre's two desks it goes to: the game's or the payments'.</summary>
    public sealed record Inquiry(string Category, string Text);

    const string GameDesk = "inquiry/game", PaymentDesk = "inquiry/pay";

    const float PageWidth = 832;
    const float PageHeight = 380;
    const int LongestInquiry = 500;

    readonly ZKWTab tabs = new();
    readonly List<Node> pages = [];
    readonly List<Node> headers = [];

    TextField? inquiry;
    Label? receipt;

    /// <param name="start">The key of a topic, perhaps followed by '/' and an article's, which is then put first.</param>
    public LibraryScreen(string title, JsonArray topics, string start, bool withInquiries)
    {
        var first = 0;
        foreach (var topic in topics.OfType<JsonObject>())
        {
            if ($"{start}/".StartsWith($"{topic["key"]}/", StringComparison.Ordinal))
                first = pages.Count;
            var articles = topic["articles"]!.AsArray().OfType<JsonObject>().OrderBy(
                article => $"{topic["key"]}/{article["key"]}" != start).ToList();
            AddPage($"{topic["title"]}", articles.Count > 0
                ? Kit.ScrollList(PageWidth, PageHeight, out _, articles.Select(Article))
                : new Node("NoArticles").Sized(PageWidth, PageHeight).With(Kit.EmptyState("아직 등록된 글이 없습니다.")));
        }

        if (withInquiries)
        {
            first = start.StartsWith("inquiry", StringComparison.Ordinal) ? pages.Count : first;
            AddPage("문의하기", InquiryForm(start == PaymentDesk));
        }

        var sheet = new Node("Pages").Sized(PageWidth + 32, PageHeight + 32).On("panel").With(pages);
        Open("PortalLibrary", title, 952, Kit.Column(Kit.Row(headers).Gap(4).With(tabs), sheet).Gap(0));
        tabs.OpenTab(first);
    }

    public void ShowReceipt(PortalReply reply)
    {
        receipt!.Text = reply.Succeeded ? $"문의가 접수되었습니다. (접수 번호 {reply.Text("number")})" : RichText.Escape(reply.Reason);
        receipt.Color = reply.Succeeded ? Theme.Jade : Theme.Lacquer;
        if (reply.Succeeded)
            inquiry!.Text = "";
    }

    static Node Article(JsonObject article) => Kit.Card(
        Kit.Text(RichText.Escape($"{article["title"]}"), TextLook.Heading, Theme.Body).Justified(Align.Left).Filling(),
        Kit.Text(RichText.Escape($"{article["text"]}"), size: 22).Justified(Align.Left).Filling()).Gap(6).Filling();

    void AddPage(string title, Node page)
    {
        pages.Add(page);
        headers.Add(tabs.AddTab(title, page));
    }

    /// <param name="aboutPayment">Whether the centre was opened at the payments' desk; the player may choose the other.</param>
    Node InquiryForm(bool aboutPayment)
    {
        var desks = new ToggleGroup();
        var subject = Kit.Row(
            Kit.Radio("게임 문의", desks).Named("PortalInquiryGame").Bind(out Toggle game),
            Kit.Radio("결제 문의", desks).Named("PortalInquiryPay").Bind(out Toggle payment)).Gap(40).Packed(Align.Left).Filling();
        (aboutPayment ? payment : game).IsOn = true;
        var box = Kit.Field("궁금한 점이나 불편한 점을 적어 주세요.", PageWidth, LongestInquiry).Tall(210).Named("PortalInquiry").Bind(out TextField field);
        var note = Kit.Text("문의는 이 게임의 서버에만 보관됩니다.", TextLook.Note).Bind(out Label label);
        (inquiry, receipt, field.IsMultiline) = (field, label, true);
        return Kit.Column(subject, box, note,
            Kit.Button("보내기", () => Choose(new(payment.IsOn ? PaymentDesk : GameDesk, field.Text))).Named("PortalSend"));
    }
}
