/*
 * Builds five fixed news banners out of pictures, icons and text. Each template method is
 * registered under the shared banner folder plus its own name, takes no arguments and hands its
 * content to Poster, which supplies the backdrop, the sparkles, the size and the mask. The small
 * helpers below the templates keep headlines, captions, mascots and button lookalikes the same
 * from banner to banner.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The news banners that ship with the game and have nothing to fill in.</summary>
static class NewsPosters
{
    [Template(NewsPopupBanner.TemplateFolder + "Welcome")]
    static Node Welcome() => Poster(
        "backgrounds/intro",
        Kit.Picture("brand/logo").Sized(400, 218),
        Kit.Row(Mascot("joejoe_happy", 1.5f), Mascot("dori_cheer", 1.2f), Mascot("bigwang_wink", 1.8f)),
        Kit.Ribbon("오신 것을 환영합니다! 오늘도 대박 나세요"));

    [Template(NewsPopupBanner.TemplateFolder + "Guide")]
    static Node Guide() => Poster(
        "backgrounds/pc_zedaz",
        Headline("고스톱이 처음이신가요?"),
        Hand(0, 8, 28, 40, 44),
        Caption("패 맞추기부터 고·스톱까지, 차근차근 알려 드려요."),
        Invitation("게임 방법 보기"));

    [Template(NewsPopupBanner.TemplateFolder + "WinChallenge")]
    static Node WinChallenge() => Poster(
        "backgrounds/pc_velomar",
        Headline("연승 챌린지"),
        Kit.Row(Mascot("dori_cool", 1.6f), Treasure("win_challenge"), Kit.Icon("chest_open", 150)),
        Caption("2레벨부터, 벨로마르에서 연승할수록 보상이 쑥쑥!\n7연승을 달성하면 특별 상금을 나눠 드려요."));

    [Template(NewsPopupBanner.TemplateFolder + "SafeBox")]
    static Node SafeBox() => Poster(
        "backgrounds/pc_dozuro",
        Headline("딴 머니는 금고에!"),
        Kit.Row(Kit.Icon("coins_5", 150), Treasure("safe"), Mascot("bigwang_happy", 1.6f)),
        Caption("금고에 맡긴 머니는 게임에서 져도 그대로예요."),
        Invitation("금고 열기"));

    [Template(NewsPopupBanner.TemplateFolder + "StarterPack")]
    static Node StarterPack() => Poster(
        "backgrounds/pc_velomar",
        Headline("든든한 첫걸음 꾸러미"),
        Kit.Row(Kit.Icon("dia_pile", 150), Treasure("chest_gold"), Kit.Icon("marble_pile", 150)),
        Caption("머니와 다이아, 구슬을 한 번에 담았어요."),
        Invitation("구매하기"));

    /// <summary>
    /// Content is stacked in one column over the backdrop, in argument order. The mask cuts off
    /// whatever reaches past the banner's fixed size.
    /// </summary>
    static Node Poster(string backdrop, params Node[] content) =>
        Kit.Group(Kit.Backdrop(backdrop), Kit.Sparkles(), Kit.Column(content).Gap(18))
            .Sized(NewsPopupBanners.Width, NewsPopupBanners.Height).Masked();

    static Node Headline(string text) => Kit.Money(text, 56);

    static Node Caption(string text) => Kit.Text(text, TextLook.Outlined, 28);

    /// <summary>
    /// Only looks like a button: no click handler is attached here.
    /// </summary>
    static Node Invitation(string text) =>
        Kit.Row(Kit.Text(text, TextLook.Outlined, 28).OneLine())
            .Pad((0, 0, 0, 6)).Sized(280, Theme.ButtonHeight).On("button_gold").Pulsing(1.05f);

    /// <summary>
    /// Mascots in one row get different periods, so they don't bob in step.
    /// </summary>
    static Node Mascot(string pose, float period) => Kit.Picture($"mascots/{pose}").Sized(180).Bobbing(period: period);

    static Node Treasure(string icon) => Kit.Group(Kit.Rays(340), Kit.Icon(icon, 200)).Sized(230);

    /// <summary>
    /// Card numbers are padded to two digits, so 8 loads "cards/face_08".
    /// </summary>
    static Node Hand(params int[] cards) => Kit.Group(cards.Select((card, index) =>
    {
        // Fans the cards around the middle one. With five cards fromMiddle runs from -2 to 2: the
        // outer cards sit at x -208 and 208, y -22, turned 18 and -18, while the middle one stays
        // upright at x 0, y 14.
        var fromMiddle = index - cards.Length / 2;
        return Kit.Picture($"cards/face_{card:D2}").Sized(124, 190)
            .At(fromMiddle * 104, 14 - 9 * fromMiddle * fromMiddle).Turned(fromMiddle * -9);
    })).Sized(560, 230);
}
