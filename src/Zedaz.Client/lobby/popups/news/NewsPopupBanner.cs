/*
 * Displays a news entry and reports its views and clicks. Assigning Banner rebuilds the content as
 * a web picture or a built-in template, and the reporting methods then read that same entry.
 * NewsPopupBanners decides when they are called: the view reports after the banner is shown, the
 * click reports when it is touched.
 */
namespace Zedaz.Client.Lobby;

/// <summary>Shows one entry's picture or built-in banner, and reports what the player does with it.</summary>
public sealed class NewsPopupBanner : Component
{
    public const string TemplateFolder = "Popup/NewsPopup/";

    const string BuiltInScheme = "resources://";

    /// <summary>
    /// True from sending a click until its answer arrives, so that quick repeated touches send one
    /// request.
    /// </summary>
    bool isBannerClick;

    public NewsData? Banner
    {
        get;
        set
        {
            field = value;
            Node.DestroyChildren();
            if (value?.ImgUrl.StartsWith("https://", StringComparison.Ordinal) == true)
                ShowPicture(value.ImgUrl);
            else if (value?.ImgUrl.StartsWith(BuiltInScheme, StringComparison.Ordinal) == true)
                ShowBuiltIn(value);
        }
    }

    WJTHandle wjtHandle => field ??= new(this);

    public Node Build() => Kit.Layer().Named("Banner").With(this);

    public void BannerTrackerView()
    {
        // The check matters because MarkAsOld lowers the stored count of new entries by one
        // without looking at the entry's status.
        if (Banner is { IsNew: true })
            NewsPopupData.MarkAsOld(Banner.NewsSeq);
    }

    public void ReqBannerClick()
    {
        if (Banner is null || isBannerClick)
            return;
        isBannerClick = true;
        wjtHandle.ReqWebAPI(
            "content/api/banner/news_popup_click", new() { ["news_seq"] = Banner.NewsSeq },
                (_, _) => isBannerClick = false, showLoading: false);
    }

    public void AppTrackingBannerView()
    {
        // Pictures and goods send different events; a ranking banner, or an entry without a
        // tracking code, sends none. Goods without a store id are reported with the text "null".
        if (Banner is { TrackingCode: not "", NewsType: NEWS_TYPE.IMAGE })
            LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.POP_IMP, Banner.TrackingCode);
        else if (Banner is { TrackingCode: not "", NewsType: NEWS_TYPE.PURCHASE, GoodsData.StoreGoodsId: var goodsId })
            LobbyTracking.SendGoods(Banner.TrackingCode, what: goodsId == "" ? "null" : goodsId);
    }

    public void AppTrackingBannerClick()
    {
        if (Banner is not { TrackingCode: not "" })
            return;
        LobbyTracking.SendBanner(eAPP_TRACKING_EVENT_NAME.AUTOPOPUP_TRACKING_CLICK, Banner.TrackingCode, "CLICK");
        if (Banner.NewsType == NEWS_TYPE.IMAGE)
            LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.POP_TCH, Banner.TrackingCode);
    }

    void ShowPicture(string url)
    {
        Node.AddChild(WebPicture.Build(NewsPopupBanners.Width, NewsPopupBanners.Height, out var picture));
        picture.Show(url);
    }

    // The name is the server's, so it can only choose among the registered templates.
    void ShowBuiltIn(NewsData news)
    {
        var key = TemplateFolder + news.ImgUrl[BuiltInScheme.Length..];
        var banner = Templates.Exists(key) ? Templates.Instantiate(key, Node) : null;
        banner?.Get<NewsPopupBannnerInterface>()?.SetBannerData(news.NewsType == NEWS_TYPE.RACE_RANK ? news.ExtraInfo : news.NewsTitle);
    }
}
