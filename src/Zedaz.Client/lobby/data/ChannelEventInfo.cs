namespace Zedaz.Client.Lobby;

/// <summary>Where a link leads: nowhere, to a screen, a page (in the browser, or in one of the web views), an app or a command.</summary>
public enum eLINK_TYPE { X, I, OW, OI, OG, O, OA, OF, CMD }

/// <summary>How a floating item shows.</summary>
public enum eCOMM_UI_FLOATINGTYPE { NONE, DEFAULT, TIMER }

/// <summary>What a floating item stands for; a banner of the server is <see cref="kNone"/>.</summary>
public enum eCHANNEL_FLOATING_TYPE
{
    kNone,
    kSeasonRace,
    kTournament,
    kNews,
    kStoreSpecial,
    kTodayEvent,
    kGiveaway,
    kBlockDmoney,
    kRegularPayment,
    kClassExtension,
    kDaebakChance,
    kLuckyChance,
    kChangeJoin,
    kMarbleTree,
    kBlockUserPlayTime,
}

/// <summary>An event banner or a floating item.</summary>
public sealed class ChannelEventInfo
{
    public eCOMM_UI_FLOATINGTYPE Type;
    public string title = "";
    public string imgUrl = "";
    public string link = "";
    public string detailImgUrl = "";

    /// <summary>The period, as yyyyMMddHHmmss.</summary>
    public string start = "", end = "";
    public string packageName = "";
    public string memberType = "";
    public eCHANNEL_FLOATING_TYPE localType;

    /// <summary>Seconds to count down; with 0 the countdown runs to <see cref="end"/>.</summary>
    public long remainTime;
    public string bannerType = "";
    public string channelDisplayYN = "";

    /// <summary>Where the linked page returns to.</summary>
    public string endingUrl = "";
    public eLINK_TYPE linkType = eLINK_TYPE.I;
    public float imgHeight, imgWidth;
    public string trackingCode = "";

    /// <summary>The service number of the app that the banner promotes.</summary>
    public int ssn;
    public string smallImgUrl = "";
    public string bigImgUrl = "";
    public long category;
    public string memo = "";
    public long newCheck;
    public string bgColor = "C5BBA9";
    public string eventKey = "";
    public int orderNumber;

    /// <summary>Reads a banner of the lobby's answer.</summary>
    public static ChannelEventInfo Parse(JsonDictionary json) => new()
    {
        bannerType = json.GetText("banner_type"),
        imgUrl = json.GetText("img"),
        link = json.GetText("link").Trim(),
        detailImgUrl = json.GetText("detail_img"),
        title = json.GetText("name").Replace(Global.ZORL_CR, "\n"),
        start = json.GetText("start_date"),
        end = json.GetText("end_date"),
        endingUrl = json.GetText("ending_url").Trim(),
        imgHeight = json.GetLongOrDefault("popup_img_height"),
        imgWidth = json.GetLongOrDefault("popup_img_width"),
        trackingCode = json.GetText("tracking_code"),
        packageName = json.GetText("game_package_name"),
        eventKey = json.GetText("event_key"),
        newCheck = json.GetLongOrDefault("new_check"),
        orderNumber = (int)json.GetLongOrDefault("order_no"),
        linkType = EnumUtil.ParseEnum(json.GetText("link_type"), eLINK_TYPE.I),
        channelDisplayYN = json.GetText("channel_display_yn"),
    };

    public override string ToString() => $"""
        {title} {bannerType} {eventKey}
        {start} {end} {linkType} {endingUrl}
        {link} {category} {memo} {newCheck} {bgColor}
        """;
}
