namespace Zedaz.Client.Lobby;

/// <summary>What a click on a news banner does: follow a link, buy goods, or nothing.</summary>
public enum NEWS_TYPE { IMAGE, PURCHASE, RACE_RANK }

/// <summary>One entry of the news.</summary>
public sealed record NewsData
{
    public long NewsSeq { get; init; }
    public NEWS_TYPE NewsType { get; init; }
    public string NewsTitle { get; init; } = "";
    public string NewsDesc { get; init; } = "";

    /// <summary>A secure web address, or "resources://" and the name of a banner that the game has.</summary>
    public string ImgUrl { get; init; } = "";

    public eLINK_TYPE LinkType { get; init; }
    public string LinkUrl { get; init; } = "";

    /// <summary>The address at which a web view closes.</summary>
    public string EndUrl { get; init; } = "";

    public int DisplayOrder { get; init; }
    public string GamePackageName { get; init; } = "";
    public string TrackingCode { get; init; } = "";
    public NewsGoodsData GoodsData { get; init; } = new();

    /// <summary>The standings of a ranking banner, as JSON.</summary>
    public string ExtraInfo { get; init; } = "";

    public eEVENT_BANNER_STATUS Status => NewsPopupData.GetStatus(NewsSeq);
    public bool IsNew => Status == eEVENT_BANNER_STATUS.OPENED_AND_NEW;

    public static NewsData Parse(JsonDictionary json) => new()
    {
        NewsSeq = json.GetLongOrDefault("news_seq"),
        NewsType = (NEWS_TYPE)json.GetLongOrDefault("news_type"),
        NewsTitle = json.GetText("news_title"),
        NewsDesc = json.GetText("news_descr"),
        ImgUrl = json.GetText("img_url"),
        LinkType = LobbyLinks.ParseType(json.GetText("link_type")) ?? eLINK_TYPE.X,
        LinkUrl = json.GetText("link_url"),
        EndUrl = json.GetText("ending_url"),
        DisplayOrder = (int)json.GetLongOrDefault("display_order"),
        GamePackageName = json.GetText("game_package_name"),
        TrackingCode = json.GetText("tracking_code"),
        GoodsData = NewsGoodsData.Parse(json.GetDictionaryOrDefault("goods_info") ?? []),
        ExtraInfo = $"{json.GetDictionaryOrDefault("season_race_info")}",
    };
}
