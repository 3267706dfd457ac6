/*
 * Spreads the server's start-up value over GameData, section by section, and finds out whether a
 * tournament is to be resumed. OnIntroAnswer calls Store, whose result chooses between the
 * tournament's loading scene and the usual landing. A failed AssertToIntro leaves Store by an
 * exception that OnIntroAnswer catches, so the sections read until then stay changed and no
 * landing follows. The readers differ on a missing section: some keep the values of the last load,
 * others clear them.
 */
namespace Zedaz.Client.Startup;

// The sections of the start-up data that concern the account and the lobby.
public sealed partial class IntroDataParser
{
    /// <summary>Reads the sections in the server's order, so that a failed check leaves the later ones as they were.</summary>
    /// <returns>Whether the player has a tournament to go back to.</returns>
    static bool Store(JsonDictionary value)
    {
        // A missing or null value passes; only one that is present and reads as false is reported.
        if (value.GetValueOrDefault("move_close_info") is not null && !value.GetBool("move_close_info"))
            GlobalPopup.GameInfo_Error(eZKW_POPUP_GOTO.INTRO, "MCIF", "move_close_info is false");

        ReadAccount(value);
        ReadMenus(value);
        ReadOffers(value);
        NoticeListController.DeleteNoticeForExpire(isAll: false);
        ReadChargeOffers(value);
        // The old value is the default, so care data stored before this load survives a missing
        // section, until ProcessUCP takes it and sets the field to null.
        GameData.userInfo.UCPInfo = value.GetDictionaryOrDefault("user_care_program_info", GameData.userInfo.UCPInfo);
        ReadPeriodCompensations(value);
        InterstitialManager.Instance.ParseFromIntro(value);
        ReadClassCompensation(value);
        ReadTrophies(value);
        // Held until the end, because a check that fails further down must still prevent the
        // landing.
        var isResuming = ReadTournamentResume(value);
        ReadProfileItems(value);
        GameData.emoticon.Parse(value);
        GlobalPopup.AssertToIntro(FamilyDefine.ParsingConfig(value), "FAMILY", "인트로 데이터 중 Family Paring 정보 없음.");
        GameData.userInfo.profileGiftInfo = value.GetBoolOrDefault("profile_gift_info");
        GlobalPopup.AssertToIntro(SponsorShipDataParser.Parsing(value), "SPONSORSHIP", "인트로 데이터 중 SponsorShip Paring 정보 없음.");
        return isResuming;
    }

    static void ReadAccount(JsonDictionary value)
    {
        var join = value.GetDictionaryOrDefault("join_tamblo_info");
        // Throws when the section is missing, so the reads below can rely on join.
        GlobalPopup.AssertToIntro(join is not null, "IDP003", "인트로 데이터 중 join_tamblo_info 없음.");
        GameData.gameInfo.isChangeJoin = join.GetBool("is_able");
        GameData.gameInfo.changeJoinReward = join.GetText("reward_message");
        GameData.userInfo.isContactGift = value.GetBoolOrDefault("contact_gift_info");
    }

    static void ReadMenus(JsonDictionary value)
    {
        var lobby = GameData.lobbyData;
        if (value.GetListOrDefault("menu_info_list") is { } menus)
        {
            lobby.MenuData.BottomMenuLabelInfoList.Clear();
            lobby.MenuData.BottomMenuLabelInfoList.AddRange(menus.Objects);
        }

        if (value.GetListOrDefault("recommend_game_list") is { } games)
        {
            // Each listed game starts as not installed. The entry has to exist, because
            // iOSManager.OnCanOpenURL updates only schemes that it finds here.
            var installed = GameData.familyGameData.FamilyGameInstallInfoDic;
            installed.Clear();
            foreach (var game in games.Objects)
                installed[game.GetText("game_package_name")] = false;
        }
    }

    static void ReadCashShop(JsonDictionary value)
    {
        GameData.userInfo.hci = value.GetText("hci");
        if (value.GetDictionaryOrDefault("tamblo_cash_url") is { } cash)
            GameData.tambloCashChargeUrl = cash.GetText("pay_url");
    }

    static void ReadOffers(JsonDictionary value)
    {
        // Becomes null when the section is missing, whereas the recommend flag below and the pay
        // URL in ReadCashShop then keep their last value.
        GameData.lobbyData.ChanceData.installRewardChanceInfo = value.GetDictionaryOrDefault("free_money_popup_info");
        var banners = GameData.lobbyData.EventPromotionData.epilogueBannerInfoList;
        banners.Clear();
        banners.AddRange(value.ObjectsOf("epilogue_banner_info").Select(EpilogueBanner));
        if (value.GetDictionaryOrDefault("recommend_user_info") is { } recommend)
            GameData.lobbyData.PopupData.recommendPopupVisible = recommend.GetYN("recommend_popup_yn");
        ReadCashShop(value);
    }

    static void ReadChargeOffers(JsonDictionary value)
    {
        var chances = GameData.lobbyData.ChanceData;
        // Unlike the menus, a missing list here empties what the last load left.
        if (value.GetListOrDefault("money_popup_info") is { } sets)
            chances.chargeInfo = LobbyJson.ChanceSets(sets.Objects);
        else
            chances.chargeInfo?.Clear();
    }

    static ChannelEventInfo EpilogueBanner(JsonDictionary json) => new()
    {
        title = json.GetText("name").Replace(Global.ZORL_CR, "\n"),
        imgUrl = json.GetText("img"),
        link = json.GetText("link"),
        detailImgUrl = json.GetText("detail_img"),
        packageName = json.GetText("game_package_name"),
        trackingCode = json.GetText("tracking_code"),
        ssn = (int)json.GetLongOrDefault("ssn"),
        linkType = EnumUtil.ParseEnum(json.GetText("link_type"), eLINK_TYPE.X),
        bannerType = "E",
        start = "00000000000000",
        end = "99999999999999",
    };

    static void ReadPeriodCompensations(JsonDictionary value)
    {
        if (value.GetListOrDefault("period_compensation_list") is not { } compensations)
            return;

        // Reset only once a list has come. The order of the tests below matters, as a name with
        // both words goes to the paybook, which holds one name, the last. "통장 A", "통장 B", "올인케어 C"
        // and "D" give paybook "통장 B", all-in care ["올인케어 C"] and plus ["D"].
        var rewards = GameData.lobbyData.EventPromotionData;
        (rewards.plusMinRewardInfo, rewards.allinCareMinRewardInfo, rewards.paybookMinRewardEffectName) = ([], [], "");
        foreach (var name in compensations.Objects.Select(effect => effect.GetText("eff_name")))
        {
            if (name.Contains("통장"))
                rewards.paybookMinRewardEffectName = name;
            else if (name.Contains("올인케어"))
                rewards.allinCareMinRewardInfo.Add(name);
            else
                rewards.plusMinRewardInfo.Add(name);
        }
    }

    static void ReadClassCompensation(JsonDictionary value)
    {
        // Stands before the check, so the remaining class money is reset even when no section
        // comes; currMoney changes only with one.
        GameData.userInfo.InitRemainClassMoneyData();
        if (value.GetDictionaryOrDefault("class_compensation_info") is not { } compensation)
            return;
        GameData.assetInfo.currMoney = compensation.GetLong("cur_money");
        GameData.userInfo.SetRemainClassMoneyData(compensation);
    }

    /// <returns>Whether the player has a tournament to go back to.</returns>
    static bool ReadTournamentResume(JsonDictionary value)
    {
        // Cleared first, so that the ids of an earlier tournament cannot pass the test below.
        // Parsing must succeed and both ids be non-zero: id 12 with serial 0 gives false, and the
        // player lands in the usual scene.
        var tournament = GameData.tournamentInfo.context;
        tournament.Clear();
        return tournament.ParsingTnmtUserResumeInfo(value.GetDictionaryOrDefault("tnmt_user_resume_info"))
            && tournament is { TournamentId: not 0, TournamentSerial: not 0 };
    }
}
