/*
 * Turns the answer to "channel/info" into the one season record that the lobby shares through
 * Current. Parse empties the record, checks the envelope, and then fills the sections and the
 * plain fields from the season's part of the answer. Between full reads, the status can be renewed
 * through statusInfo.Update and the rank through ParseMyRank. The bundle keys of the popups are
 * built from the season's title, so they are of use only once a season has been read.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The current season of the race, as the server last described it. The client never advances it by itself.</summary>
public sealed partial class SeasonRaceInfo
{
    /// <summary>
    /// Counts from 1 to 4, the numbers that the server sends as race_status. ReadStatus casts them
    /// straight to this enum, so a member moved or inserted would change what a received number
    /// means.
    /// </summary>
    public enum eRACE_STATUS { SEASON_ON_RACING = 1, SEASON_ON_RANKING_CALCULATING, SEASON_ON_REWARDING, SEASON_OFF }

    public const string MAIN_POPUP_BUNDLE_KEY = "main_popup";
    public const string PEAKTIME_POPUP_BUNDLE_KEY = "peaktime_popup";
    public const string REWARD_POPUP_BUNDLE_KEY = "reward_popup";
    public const string PROMO_POPUP_BUNDLE_KEY = "promo_popup";
    public const string SEASONRACE_INFO_CONTENT_CODE = "SeasonRaceInfo";
    public const int NoRank = -1;

    public long seasonSrl;

    /// <summary>Also the folder of the season's screens.</summary>
    public string seasonTitle = "";

    /// <summary>The welcome gift.</summary>
    public long seasonSeedMoney;

    /// <summary>
    /// 0 after Clear, and NoRank once an answer has been read that gives the player no rank.
    /// </summary>
    public int myCurrentRank;
    public bool isResultRewardTarget;
    public string noticeImageUrl = "";

    public static SeasonRaceInfo Current => GameData.lobbyData.EventPromotionData.seasonRaceInfo;

    public STATUS_INFO statusInfo { get; } = new();
    public PEAKTIME_INFO peakTimeInfo { get; } = new();
    public TERM_INFO termInfo { get; } = new();

    /// <summary>Refills the record from the answer to "channel/info".</summary>
    public void Parse(string jsonString)
    {
        // Comes first, so that an answer without a season leaves the status at SEASON_OFF instead
        // of the last season's.
        Clear();
        var answer = Json.Deserialize(jsonString);
        GlobalPopup.AssertToIntro(answer is not null, "SRL000", "Channel/info Null");
        var value = answer.GetDictionaryOrDefault("value");
        GlobalPopup.AssertToIntro(value is not null, "SRL001", "Channel/Info 응답 Value Null");
        if (value.GetDictionaryOrDefault("race_season_info") is not { } season)
            return;

        statusInfo.Parse(season);
        peakTimeInfo.Parse(season);
        // Needs the status parsed above. The periods are mandatory in termInfo.Parse, so a season
        // that is off must skip it to be allowed to come without them.
        if (statusInfo.raceCurrentStatus != eRACE_STATUS.SEASON_OFF)
            termInfo.Parse(season);
        seasonSrl = season.GetLongOrDefault("season_srl");
        seasonTitle = season.GetText("season_name");
        seasonSeedMoney = season.GetLongOrDefault("seed_money");
        ParseMyRank(value.GetDictionaryOrDefault("race_my_rank_info"));
        isResultRewardTarget = value.GetDictionaryOrDefault("race_user_reward_info")?.GetBoolOrDefault("show_reward_popup") ?? false;
        // Keeps the previous address when the list, the matching entry or its text is null.
        noticeImageUrl = value.GetListOrDefault("content_img_info")?.Objects
            .FirstOrDefault(image => image.GetText("content_code") == SEASONRACE_INFO_CONTENT_CODE)?.GetText("img_url") ?? noticeImageUrl;
    }

    public void Clear()
    {
        (seasonTitle, seasonSrl, seasonSeedMoney, myCurrentRank) = ("", 0, 0, 0);
        statusInfo.Clear();
        peakTimeInfo.Clear();
        termInfo.Clear();
    }

    /// <summary>
    /// With the title "race_spring" this gives "race_spring/main_popup", whose start is what
    /// SeasonLook.OfTemplate matches to find the season's look.
    /// </summary>
    public string GetSeasonRaceMainPopupBundleKey() => $"{seasonTitle}/{MAIN_POPUP_BUNDLE_KEY}";

    public string GetSeasonRaceRewardPopupBundleKey() => $"{seasonTitle}/{REWARD_POPUP_BUNDLE_KEY}";

    public string GetSeasonRacePromoPopupBundleKey() => $"{seasonTitle}/{PROMO_POPUP_BUNDLE_KEY}";

    public string GetSeasonRacePeakTimePopupBundleKey() => $"{seasonTitle}/{PEAKTIME_POPUP_BUNDLE_KEY}";

    /// <summary>
    /// Both a missing dictionary and a missing "rank" end as NoRank.
    /// </summary>
    internal void ParseMyRank(JsonDictionary? rankInfo) => myCurrentRank = (int)(rankInfo?.GetLongOrDefault("rank", NoRank) ?? NoRank);
}
