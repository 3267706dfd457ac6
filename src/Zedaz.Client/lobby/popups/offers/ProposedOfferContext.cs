namespace Zedaz.Client.Lobby;

/// <summary>The time-limited package that the server last proposed for the player's situation.</summary>
public sealed class ProposedOfferContext
{
    const int LeastSecondsWorthShowing = 30;
    static readonly TimeSpan PictureWait = TimeSpan.FromSeconds(5);

    readonly WJTHandle wjtHandle = new();

    public enum OFFER_TYPE { ALLIN, LOSE, LEVEL, RANKDROP, TNMTRETRY }

    /// <summary>RRGGBB, or empty for the view's own colour.</summary>
    public string BgColor { get; private set; } = "";

    public IReadOnlyList<PackageGoodsInfo> PackageGoodsInfoList { get; private set; } = [];
    public ZKWRemainTime RemainTime { get; private set; }

    /// <summary>What the price usually buys: an amount of money, or a free text.</summary>
    public string GoodsDescription { get; private set; } = "";

    public string OfferName { get; private set; } = "";
    public long RewardMoney { get; private set; }
    public string VisualImgUrl { get; private set; } = "";
    public StoreGoodsInfo ProposedStoreGoodsInfo { get; private set; } = new();

    /// <summary>Asks for an offer, and tells whether there is one to show. Without one the context stays as it was.</summary>
    public async Task<bool> InitializeAsync(IReadOnlyList<OFFER_TYPE> situations)
    {
        var parameters = new JsonDictionary
        {
            ["type"] = string.Join(',', situations.Select(ChangeToDBValue)),
            ["path"] = MavuSceneManager.Instance.GetCurrentSceneType() is Move.Channel or Move.NewsPopup ? "lobby" : "tnmt_lobby",
        };
        var answer = await wjtHandle.ReqWebAPI("content/api/offer/info", parameters, showLoading: false);
        try
        {
            if (!MakeContext(LobbyJson.ValueOf(answer.jsonString)?.GetDictionaryOrDefault("offer_info")))
                return false;
        }
        catch (Exception unreadable) when (Json.IsUnreadable(unreadable))
        {
            // An offer that cannot be read is none to show.
            Reporting.LogException(unreadable);
            return false;
        }
        await FetchPictures();
        return true;
    }

    /// <summary>
    /// The offer opens whole, not as spinners that its pictures replace while it pops up. A picture that does not come in time
    /// is left to its spinner.
    /// </summary>
    Task FetchPictures() => Task.WhenAll(PackageGoodsInfoList.Select(goods => goods.ProposedOfferImgUrl).Prepend(VisualImgUrl)
        .Select(url => DownLoadCachedImage.Prefetch(url, PictureWait, default)));

    public bool MakeContext(JsonDictionary? offer)
    {
        if (offer is null)
            return false;
        Read(offer);
        ProposedStoreGoodsInfo = StoreGoodsInfo.FromOffer(offer);
        return RemainTime.remainSecondsOrigin >= LeastSecondsWorthShowing;
    }

    public void MakeDummyContext(JsonDictionary offer)
    {
        if (!BuildEnv.IsRelease)
            MakeContext(offer);
    }

    public void Clear() => Read([]);

    static string ChangeToDBValue(OFFER_TYPE type) => type switch
    {
        OFFER_TYPE.LOSE => "L",
        OFFER_TYPE.LEVEL => "LV",
        OFFER_TYPE.RANKDROP => "RD",
        OFFER_TYPE.TNMTRETRY => "TR",
        _ => "N",
    };

    void Read(JsonDictionary offer)
    {
        BgColor = offer.GetText("bg_color");
        GoodsDescription = offer.GetText("goods_description");
        OfferName = offer.GetText("offer_name");
        VisualImgUrl = offer.GetText("visual_img_url");
        RewardMoney = offer.GetLongOrDefault("reward_money");
        RemainTime = new(offer.GetLongOrDefault("remain_time"));
        PackageGoodsInfoList =
            [.. offer.ObjectsOf("components")
                .Select(goods => new PackageGoodsInfo(goods.GetText("goods_name"), goods.GetText("proposed_offer_img_url")))];
    }

    public sealed record PackageGoodsInfo(string GoodsName, string ProposedOfferImgUrl);
}
