/*
 * Loads one lobby visit and hands it over to the popup sequence. OnStart sends the request and
 * slides the bars in; OnRecvTournamentAPI checks the answer, lets the bars and the channel list
 * read their parts, and has ReadNotices store what the popups need. PostProcessAPI comes last,
 * because the sequence it starts reads those fields and the channel list. The back key is blocked
 * from the beginning, and the sequence's last step frees it.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>
/// The tournament lobby. Each visit asks for its data, fills the bars and the channels, and then shows the popups that the
/// visit calls for, one after another; the back key waits until they are over.
/// </summary>
public sealed partial class TournamentScene : WJTScene<TournamentScene>
{
    /// <summary>
    /// These three are values of result_code in the answer; TournamentUnprocessedResultPopup picks
    /// its popup by them.
    /// </summary>
    public const int AWAY_WITH_PRIZE = 3;
    public const int CANCEL_TOURNAMENT_REFUND = 4;
    public const int AWAY_DROP_OUT = 5;

    public TournamentPopupList popupList { get; private set; } = null!;
    TournamentTop tournamentTop = null!;
    TournamentChannelList tournamentChannelList = null!;
    TournamentBottom tournamentBottom = null!;
    /// <summary>
    /// Filled by Build with each bar and the offset it starts from; OnStart plays them.
    /// </summary>
    readonly List<(Node Panel, Vector2 From)> animationCurveMovements = [];

    WJTHandle wjtHandle => field ??= new(this);

    /// <summary>
    /// Starts true, so the back key does nothing while the answer is still on its way.
    /// </summary>
    public bool isBackKeyBlocking { get; private set; } = true;
    public int unprocessedResult { get; private set; }
    int monthlyRankRewardMonthValue;
    int monthlyRankRewardRankValue;
    List<Definition.TrophyInfo>? rewardedTrophyList;
    List<TournamentMonthlyRankRewardInfo>? monthlyRankRewardList;
    string beforeGradeEffectCode = "";
    string currentGradeEffectCode = "";
    /// <summary>
    /// Shared by the special offer and the speed guide: whichever opens first clears it, so a visit
    /// shows one of them at most.
    /// </summary>
    bool isSpecialOfferSpeedGuideTarget;
    string specialOfferInfoJsonString = "";

    public TournamentChannelList ChannelList => tournamentChannelList;
    public TournamentBottom Bottom => tournamentBottom;

    public void BlockBackKey() => isBackKeyBlocking = true;

    public override void OnClickBackKey()
    {
        if (!isBackKeyBlocking)
            base.OnClickBackKey();
    }

    public override void AssetUpdate() => tournamentTop.UpdateTournamentTopAssetsUI();

    protected override void OnStart()
    {
        wjtHandle.ReqWebAPI(TournamentCommonInfo.TOURNAMENT_LOBBY_API_CONTEXT, null, OnRecvTournamentAPI);
        foreach (var (panel, from) in animationCurveMovements)
        {
            // The laid-out position is where the tween ends, so it must be read before the panel
            // is moved out by its offset.
            var to = panel.AnchoredPosition;
            panel.AnchoredPosition = to + from;
            panel.TweenAnchoredPosition(to, 0.35f).Eased(Ease.OutCubic);
        }
    }

    protected override void OnDestroy()
    {
        rewardedTrophyList = null;
        monthlyRankRewardList = null;
        // Null when the scene goes before the answer has come, as the sequence starts only after
        // it.
        tournamentAutoPopupRoutine?.Stop();
        base.OnDestroy();
    }

    public void OnRecvTournamentAPI(string path, string text)
    {
        // The checks go from the outside in, each before the first use of what it covers: text,
        // parsed answer, result code 1, then the value.
        GlobalPopup.AssertToChannel(!string.IsNullOrEmpty(text), "MDL000", "맞고대회 LOBBY API NULL");
        var answer = Json.Deserialize(text);
        GlobalPopup.AssertToChannel(answer is not null, "MDL001", "맞고대회 LOBBY API DIC NULL");
        GlobalPopup.AssertToChannel(answer.GetCodeOrDefault(Global.KEY_RESULT) == 1, "MDL002", "맞고대회 LOBBY API Fail");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "MDL003", "맞고대회 LOBBY API Value Null");

        tournamentTop.Parse(value);
        tournamentBottom.Parse(value);
        tournamentChannelList.Parse(value);
        GlobalPopup.AssertToChannel(value.HasKey("block_by_delta_money_pop_info"), "MDL020", "맞고대회 LOBBY API DMONEY_INFO NULL");
        GameData.dMoneyInfo.ParseJson(value);
        ReadNotices(value);
        PostProcessAPI();
    }

    /// <summary>
    /// A section missing from the answer means no such notice: its fields keep their defaults, and
    /// the matching popup step passes without opening anything.
    /// </summary>
    void ReadNotices(JsonDictionary value)
    {
        if (value.GetDictionaryOrDefault("tnmt_user_popup_info") is { } result)
            unprocessedResult = (int)result.GetCodeOrDefault("result_code");
        if (value.GetListOrDefault("tnmt_user_trophy_reward") is { Count: > 0 } trophies)
        {
            // Sorted by display_order, so trophies sent as 3, 1, 2 reach the popup as 1, 2, 3.
            rewardedTrophyList = [.. trophies.Objects.Select(trophy => new Definition.TrophyInfo
            {
                TROPHY_NAME = trophy.GetText("eff_name"),
                TROPHY_EFFECT_CODE = trophy.GetText("eff_code"),
                TROPHY_DISPLAY_ORDER = (int)trophy.GetLongOrDefault("display_order"),
            }).OrderBy(trophy => trophy.TROPHY_DISPLAY_ORDER)];
        }
        if (value.GetDictionaryOrDefault("tnmt_user_month_rank_reward") is { } reward)
        {
            monthlyRankRewardMonthValue = (int)reward.GetLongOrDefault("month");
            monthlyRankRewardRankValue = (int)reward.GetLongOrDefault("rank");
            monthlyRankRewardList = [.. reward.ObjectsOf("reward_list").Select(TournamentMonthlyRankRewardInfo.Read)];
        }
        if (value.GetDictionaryOrDefault("tnmt_user_upgrade_info") is { } upgrade)
            (beforeGradeEffectCode, currentGradeEffectCode) = (upgrade.GetText("before_grade_img"), upgrade.GetText("grade_img"));
        GameData.tournamentInfo.context.ParsingTnmtUserResumeInfo(value.GetDictionaryOrDefault("tnmt_user_resume_info"));
        // A missing section gives null, which is not equal to 1, so the flag is false.
        isSpecialOfferSpeedGuideTarget = value.GetDictionaryOrDefault("tnmt_money_popup_info")?.GetLongOrDefault("status") == 1;
        // Needs the flag set just above. An offer that fails the check leaves the text empty but
        // the flag set, so the speed guide can still take its turn.
        specialOfferInfoJsonString = value.GetDictionaryOrDefault("channel_offer_info") is { } offer && isSpecialOfferSpeedGuideTarget && IsValidOffer(offer)
            ? offer.ToString()
            : "";
    }

    /// <summary>An offer that names its goods, price, receiver and picture, and outside the PC edition its store's goods.</summary>
    public static bool IsValidOffer(JsonDictionary offer) =>
        offer.GetLongOrDefault("goods_id") != 0
        && offer.GetText("price_type") is not ""
        && offer.GetText("receiver_type") is not ""
        && offer.GetText("img_url") is not ""
        && (ZKW_Environment.isTambloStorePC || offer.GetText("store_goods_id") is not "");

    void PostProcessAPI()
    {
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(
            eAPP_TRACKING_EVENT_NAME.LOBBY_FB, new Dictionary<string, string> { ["which"] = "tnmt", ["location"] = "channel" });
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.TNMT_LOBBY);
        BGMPlayer.Instance?.PlayTournamentLobbyBGM();
        tournamentAutoPopupRoutine = StartRoutine(TournamentAutoPopupRoutine());
    }
}
