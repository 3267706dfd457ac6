/*
 * Joins the date, the menu and the banner stage, and carries out what a touched banner offers.
 * Choosing a menu entry calls banners.Show directly, while a touch on the banner comes back to
 * OnClick, which starts a purchase or follows a link. This object also receives purchase results
 * and reloads the lobby when one calls for it. NewsPopup drives it: date first, then the contents
 * when the list has come.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The body of the news popup: the date, the menu of entries and the chosen entry's banner.</summary>
public sealed class NewsPopupContents : Component, CallBackPurchaseResult
{
    const eBUY_PAGE BuyPage = eBUY_PAGE.CHANNEL_NEWSPOPUP_PURCHASE;

    readonly NewsPopupTop top = new();
    readonly NewsPopupBanners banners = new();
    readonly NewsPopupMenus menus = new();

    LobbyLinks Links => field ??= new(this);

    public Node Build() => Kit.DarkWindow(
        "새소식", 1220, Kit.Row(Kit.Column(top.Build(), menus.Build(banners.Show)), banners.Build(OnClick)).Gap(16))
        .Pad((34, 52, 34, 34)).At(0, -8).With(this);

    public void SetDate() => top.SetDate(Time.Now);

    public void ResetContents()
    {
        menus.ResetMenus();
        banners.ResetBanners();
    }

    public void SetContents(NewsPopupData data)
    {
        menus.SetMenus(data.NewsList);
        // SetMenus has already switched the first entry on, so its banner must be the one shown
        // here.
        if (data.NewsList is [var first, ..])
            banners.Show(first);
        // Requests the pictures ahead of time with no callback, so that a later choice can find
        // its picture in the cache.
        foreach (var news in data.NewsList)
            StartRoutine(ImageDownload.ReqImageCache(news.ImgUrl, null));
    }

    public void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        // A first-buy error reloads the lobby just as a success does; other results leave it as it
        // is.
        if (result is ePURCHASE_RESULT.SUCCESS or ePURCHASE_RESULT.ERROR_FIRST_BUY)
            LobbyLinks.ReloadLobby();
    }

    void OnClick(NewsData news)
    {
        // A picture needs both an address and a link type other than X, which also stands for
        // types that couldn't be parsed. Ranking banners do nothing.
        if (news.NewsType == NEWS_TYPE.PURCHASE)
            Buy(news.GoodsData);
        else if (news is { NewsType: NEWS_TYPE.IMAGE, LinkUrl: not "", LinkType: not eLINK_TYPE.X })
            Follow(news);
    }

    /// <summary>Real money buys through the store (or the portal's cash on the PC); diamonds or marbles through the item purchase.</summary>
    internal static PurchaseBase PurchaseOf(NewsGoodsData goods, CallBackPurchaseResult? receiver) => goods.PriceType == "M"
        ? new PurchaseDia(receiver, BuyPage, (int)goods.GoodsPrice, goods.StoreGoodsId, goods.GoodsName, "", goods.EffCode,
            AsLines(goods.DetailDesc), AsLines(goods.GoodsDesc), eDETAIL_TYPE.NONE, "")
        : new PurchaseItem(receiver, BuyPage, (int)goods.GoodsPrice, $"{goods.GoodsId}", goods.GoodsName,
            goods.PriceType is "R" or "D" ? PurchaseBase.eCURRENCY.DIA : PurchaseBase.eCURRENCY.MARBLE, PurchaseBase.eTYPE.NONE,
            goods.DetailDesc, goods.EffValue, (int)goods.EffPeriod, "", goods.EffCode, goods.GoodsDesc, eDETAIL_TYPE.NONE, "",
            eDESIGN_TYPE.NORMAL);

    /// <summary>
    /// Turns HTML line breaks into newlines for the real-money purchase; the item purchase gets its
    /// descriptions unchanged.
    /// </summary>
    static string AsLines(string text) => text.Replace("<br>", "\n", StringComparison.Ordinal);

    void Buy(NewsGoodsData goods)
    {
        // Only real money on the PC store goes to the cash manager. Goods priced "D" take the item
        // purchase there too, and "M" elsewhere becomes a PurchaseDia.
        if (goods.PriceType == "M" && ZKW_Environment.isTambloStorePC)
            TambloCashManager.Instance.PurchaseGoods(this, BuyPage, goods.ToStoreGoods(), isDetailPopup: true);
        else
            PurchaseOf(goods, this).CheckDetailPopup(false);
    }

    void Follow(NewsData news)
    {
        switch (news.LinkType)
        {
            case eLINK_TYPE.I:
                LobbyLinks.MoveToNamed(news.LinkUrl);
                break;
            case eLINK_TYPE.OA:
                LobbyLinks.OpenApp(news.GamePackageName, news.LinkUrl);
                break;
            case eLINK_TYPE.CMD:
                LobbyLinks.RunCommand(news.LinkUrl);
                break;
            // The remaining types open as a page, which also needs the address at which the web
            // view closes. X doesn't get here, as OnClick holds it back.
            default:
                Links.OpenPage(news.LinkType, news.LinkUrl, news.EndUrl);
                break;
        }
    }
}
