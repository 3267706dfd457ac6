/*
 * Opens lobby popups with sample data, mostly by writing to the shared GameData first and then
 * opening the popup that reads it. Samples that go through the lobby's popup lists call Lists,
 * which fills the account and notices and attaches the lists to the popup node. Step serves many
 * popups by looking up the sample's key in Steps, while simpler popups are opened straight from
 * the stage and given their text or picture. Several answers are written as JSON and turned into
 * dictionaries by Parse. Data has to be in place before a popup that takes no arguments is opened.
 */
namespace Zedaz.Gallery;

/// <summary>The lobby's popups, opened through their lists over a player who has something of everything.</summary>
static class LobbyPopupSamples
{
    const string Folder = "Popup/Lobby/";

    /// <summary>
    /// Maps a sample's key to the step that opens it. The keys must match the attributes on Step,
    /// or the lookup there throws. Two steps appear twice: IsMoneyOver and IsFreeRefillNew each
    /// cover two popups, which Step tells apart through the class and the refill count.
    /// </summary>
    static readonly Dictionary<string, ePOPUP_STEP> Steps = new()
    {
        ["Popup/SelfcareBlockPopup/SelfCareDmoneyBlockPopup"] = ePOPUP_STEP.IsSelfcareDMoneyBlock,
        ["Popup/SelfcareBlockPopup/SelfCareUserPlayTimeBlockPopup"] = ePOPUP_STEP.IsSelfcareUserPlayTimeBlock,
        ["Popup/Purchase/PlusMinReward"] = ePOPUP_STEP.IsPlusMinReward,
        [Folder + "LevelUp"] = ePOPUP_STEP.IsLevelUp,
        [Folder + "RegularExtension"] = ePOPUP_STEP.IsRegularExtension,
        [Folder + "RegularPaymentOK"] = ePOPUP_STEP.IsRegularPaymentOK,
        [Folder + "RemainClassMoneyGuide"] = ePOPUP_STEP.IsRemainClassMoneyGuide,
        [Folder + "ClassRefill"] = ePOPUP_STEP.IsClassRefill,
        [Folder + "AssetOver"] = ePOPUP_STEP.IsMoneyOver,
        [Folder + "AssetOverForTopClass"] = ePOPUP_STEP.IsMoneyOver,
        [Folder + "MarbleOver"] = ePOPUP_STEP.IsMarbleOver,
        [Folder + "ClassExtension"] = ePOPUP_STEP.IsClassExtension,
        [Folder + "GoCheerBattleResult"] = ePOPUP_STEP.IsGoCheerBattleResult,
        [Folder + "SafeAuto"] = ePOPUP_STEP.IsSafeAutoPopup,
        [Folder + "AutoRefill"] = ePOPUP_STEP.IsFreeRefillNew,
        [Folder + "FreeRefillCountZero"] = ePOPUP_STEP.IsFreeRefillNew,
        [Folder + "FrameUpdate"] = ePOPUP_STEP.IsFrameUpdate,
    };

    /// <summary>
    /// One method runs once for each key listed. A new popup needs both an attribute here and an
    /// entry in Steps.
    /// </summary>
    [Sample("Popup/SelfcareBlockPopup/SelfCareDmoneyBlockPopup"), Sample("Popup/SelfcareBlockPopup/SelfCareUserPlayTimeBlockPopup")]
    [Sample("Popup/Purchase/PlusMinReward"), Sample(LevelUp.Key), Sample(Folder + "RegularExtension"), Sample(Folder + "RegularPaymentOK")]
    [Sample(RemainClassMoneyGuidePopup.Key), Sample(Folder + "ClassRefill"), Sample(Folder + "AssetOver"), Sample(Folder + "MarbleOver")]
    [Sample(Folder + "AssetOverForTopClass"), Sample(Folder + "ClassExtension"), Sample(GoCheerBattleResultPopup.Key)]
    [Sample(SafeAutoPopup.Key), Sample(AutoRefillPopup.Key), Sample(AutoRefillPopup.UsedUpKey), Sample(FrameUpdatePopup.Key)]
    static void Step(Stage stage)
    {
        var list = Lists(stage);
        // Set after Lists and before the step opens, since the choice of popup depends on it. A
        // key ending in TopClass makes the player ROYALE, so IsMoneyOver leads to
        // AssetOverForTopClass; the others play as GOLD.
        GameData.userInfo.classType = stage.Key.EndsWith("TopClass") ? eCLASS_TYPE.ROYALE : eCLASS_TYPE.GOLD;
        // Three refills are left for the AutoRefill popup and none for the others, which is what
        // makes the same step show the used-up popup.
        GameData.userInfo.freeRefillCount = stage.Key == AutoRefillPopup.Key ? 3 : 0;
        list.OnOpenAutoPopup(Steps[stage.Key], isAuto: false);
    }

    /// <summary>
    /// These popups differ only in their template, so opening them as the base Popup and passing
    /// one amount is enough for all eight.
    /// </summary>
    [Sample(Folder + "MoneyLackSafe"), Sample(Folder + "MoneyLackStore"), Sample(Folder + "MoneyOverSafe"), Sample(Folder + "MoneyOver")]
    [Sample(Folder + "AllMoneyLackStore"), Sample(Folder + "AllMoneyOver")]
    [Sample(Folder + "FreeRefillOk"), Sample(Folder + "FreeRefillOkAd")]
    static void WithAmount(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null, "1억 5,000만냥");

    [Sample(Folder + "RecommendUserFail")]
    static void WithMessage(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null, "본인의 추천인코드입니다.");

    [Sample(Folder + "AppExit")]
    static void AppExit(Stage stage) => stage.OpenPopup<Popup>().SetPopup(null, ServedPicture.Url("offer_chest"));

    [Sample(EventDetailPopup.Key)]
    static void EventDetail(Stage stage) =>
        stage.OpenPopup<EventDetailPopup>()
            .Load(new() { detailImgUrl = ServedPicture.Url("race_notice"), imgWidth = 900, imgHeight = 360 }, "");

    [Sample(BeginnerLevelEventPopup.Key)]
    static void Beginner(Stage stage) => stage.OpenPopup<BeginnerLevelEventPopup>().SetPopupContents(BeginnerLevelEventStep.Reward, null);

    [Sample(SafeBoxPopup.Key)]
    static void SafeBox(Stage stage)
    {
        // Called for its effects alone: it attaches the ChannelMoneyPopupList whose Instance is
        // used below, and fills the account. The class and safe money are set afterwards.
        Lists(stage);
        GameData.userInfo.classType = eCLASS_TYPE.GOLD;
        GameData.lobbyData.SafeBoxData.DefaultMoney = 12_345_678;
        ChannelMoneyPopupList.Instance!.OpenChannelSafe(Move.SafeBoxIn);
    }

    [Sample(SafeNotify.Key)]
    static void SafeNotice(Stage stage)
    {
        stage.OpenPopup<SafeNotify>().ShowNotify(12_340_000, SAFENOTIFY_TYPE.DEPOSIT, null);
        stage.Shot(after: 0.6f);
    }

    /// <summary>
    /// The same offers serve all four keys. The popup is opened without arguments, so the order
    /// type and both dictionaries are written to ChanceData beforehand.
    /// </summary>
    [Sample(ChancePopup.LuckyOneKey), Sample(ChancePopup.LuckyTwoKey), Sample(ChancePopup.DaebakKey), Sample(SpeedRecoveryPopup.Key)]
    static void Chance(Stage stage)
    {
        Lists(stage);
        var chances = GameData.lobbyData.ChanceData;
        chances.chanceOrder = eCHANCE_SET_TYPE.kLuckyOne;
        var set = Parse($$"""
            {"type": 1, "title": "%username%, 행운이 찾아왔어요!", "contents": [
              {"link_type": "X", "type": 1, "goods_name": "행운#주머니", "goods_price": 1100, "price_type": "M", "reward_money": 3000000,
               "img": "{{ServedPicture.Url("offer_pouch")}}"},
              {"link_type": "X", "type": 1, "goods_name": "행운 상자", "goods_price": 50, "price_type": "D", "reward_money": 20000000,
               "img": "{{ServedPicture.Url("offer_chest")}}"}]}
            """);
        // One dictionary is assigned to both properties, and one parsed set sits under both of its
        // keys. A change made through any of them shows in the others.
        chances.chanceInfo = chances.chargeInfo = new() { [eCHANCE_SET_TYPE.kLuckyOne] = set, [eCHANCE_SET_TYPE.kCharge] = set };
        stage.OpenPopup<Popup>();
    }

    /// <summary>
    /// The offer starts with a remaining time of 122, and the second shot comes 3 later, at about
    /// 119. That places the last_chance shot just under two minutes, so changing either number can
    /// lose that state.
    /// </summary>
    [Sample(ProposedOfferPopup.Key)]
    static void ProposedOffer(Stage stage)
    {
        GameData.storeData.ProposedOfferContext.MakeContext(Parse($$"""
            {"offer_name": "[FFD84A]다시 한 판 꾸러미[-]", "bg_color": "A8261F", "remain_time": 122, "goods_description": "10000000",
             "reward_money": 25000000, "goods_price": 5500, "visual_img_url": "{{ServedPicture.Url("offer_chest")}}", "components": [
              {"goods_name": "다이아<br>30개", "proposed_offer_img_url": "{{ServedPicture.Url("offer_diamonds")}}"},
              {"goods_name": "구슬<br>200개", "proposed_offer_img_url": "{{ServedPicture.Url("offer_marbles")}}"}]}
            """));
        stage.OpenPopup<Popup>();
        stage.Shot();
        stage.Shot("last_chance", after: 3);
    }

    /// <summary>
    /// The list takes the answer as raw JSON text here, so it is not passed through Parse. The
    /// spaces between the closing braces matter: in a string opened with two dollar signs, two
    /// adjacent closing braces do not compile as plain text.
    /// </summary>
    [Sample(SpecialOfferPopup.Key)]
    static void SpecialOffer(Stage stage) => Lists(stage).OnOpenAutoPopup(ePOPUP_STEP.IsSpecialOffer, false, $$"""
        {"value": {"channel_offer_info": {"goods_name": "황금 보물 꾸러미", "goods_price": 9900, "reward_money": 50000000,
          "valid_time": 21600, "img_url": "{{ServedPicture.Url("offer_gold")}}"} } }
        """);

    [Sample(WinChallengeReJoinPopup.Key)]
    static void ReJoin(Stage stage) => stage.OpenPopup<WinChallengeReJoinPopup>().ReJoin = true;

    /// <summary>
    /// Position 7 is also the top reward position, so the reward shown is the one for reaching the
    /// end of the streak. The shot waits 3 after opening.
    /// </summary>
    [Sample(WinChallengeRewardPopup.Key)]
    static void StreakReward(Stage stage)
    {
        GameData.winChallengeInfo.ParseRewardInfo(Parse($$"""
            {"position": 7, "reward_top_position": 7, "max_position_cnt": 2, "give_special_money": 5000000, "basic_desc": "245만냥",
             "basic_img_url": "{{ServedPicture.Url("offer_coins")}}"}
            """));
        stage.OpenPopup<Popup>();
        stage.Shot(after: 3);
    }

    /// <summary>
    /// The remaining time is only 1, so the first shot still has time on the clock and the second,
    /// 4 later, finds it run out. The backdrop is shown before the bonus so that it has something
    /// behind it.
    /// </summary>
    [Sample(TimeBonusUnlimitLottery.Key)]
    static void TimeBonus(Stage stage)
    {
        (GameData.gameInfo.unlimitLotteryMaxReward, GameData.gameInfo.unlimitLotteryRemainingTime) = ("100만냥", 1);
        stage.Show(Kit.Layer(Kit.Backdrop("backgrounds/lobby_spring")));
        stage.Open();
        stage.Shot();
        stage.Shot("ready", after: 4);
    }

    /// <summary>
    /// The popup opens empty, and the parsed news is then set on the contents component found below
    /// its node. Both items use built-in resource pictures instead of served ones.
    /// </summary>
    [Sample(NewsPopup.Key)]
    static void News(Stage stage)
    {
        var news = new NewsPopupData();
        news.Parse("""
            {"result": 1, "value": {"news_popup": [
              {"news_seq": 1, "news_title": "환영합니다!", "news_descr": "오늘도 즐거운 한 판", "img_url": "resources://Welcome"},
              {"news_seq": 2, "news_title": "게임 방법 안내", "news_descr": "처음이라면 여기부터", "img_url": "resources://Guide"}]}}
            """);
        stage.OpenPopup<NewsPopup>().Node.GetInChildren<NewsPopupContents>()!.SetContents(news);
    }

    /// <summary>
    /// Sets up ZKWAddressable itself, because it does not go through Lists. The three leaders are
    /// derived from their group number: levels 14, 28 and 42, with 400,000, 800,000 and 1,200,000
    /// points.
    /// </summary>
    [Sample(NewsPopupBanner.TemplateFolder + "SeasonRaceRank")]
    static void RaceRanking(Stage stage)
    {
        ZKWAddressable.OnCreateInstance();
        var leaders = Enumerable.Range(1, 3).Select(group => $$"""
            {"group_srl": {{group}}, "lev": {{group * 14}}, "rank_point": {{group * 400_000}}, "play_cnt": 312,
             "profile": {"member": {"nickname": "동네타짜{{group}}", "image_url": ""},
               "effect": {"profile": "prof_dori", "frame": "frm_festival", "trophy": "trophy_empty", "action": ""} } }
            """);
        stage.Open<NewsPopupBannerSeasonRaceRank>()
            .SetBannerData($$"""{"disp_week_no": 19, "disp_season_name": "봄꽃 레이스", "user_list": [{{string.Join(',', leaders)}}]}""");
    }

    /// <summary>
    /// The exclamation mark only silences the compiler; it does not check. The text has to be valid
    /// JSON with an object at its root.
    /// </summary>
    static JsonDictionary Parse(string json) => Json.Deserialize(json)!;

    /// <summary>
    /// The account and notices are filled before the lists are attached, so the lists start with
    /// data in place. All three lists share one node, and the last one added is returned because
    /// callers open steps through it.
    /// </summary>
    static ChannelPopupList Lists(Stage stage)
    {
        ZKWAddressable.OnCreateInstance();
        FillAccount();
        FillNotices();
        return stage.Popups().Node.With(new SelfcareBlockPopupList()).With(new ChannelMoneyPopupList()).Add<ChannelPopupList>();
    }

    /// <summary>
    /// Gives the player a value for each thing the popups print: class, refill, automatic payment,
    /// money and profile. It leaves classType and freeRefillCount alone, which is why Step and
    /// SafeBox set what they need after Lists.
    /// </summary>
    static void FillAccount()
    {
        var (user, owned) = (GameData.userInfo, GameData.assetInfo);
        (user.strLevel, user.levelReward, user.freeRefillMoney) = ("Lv.12", "구슬 60개|무료 리필 30만냥", 300_000);
        (user.className, user.autoPaymentClassName, user.classRemainDate, user.classRefillReward) = ("골드클래스", "골드클래스", 3, "200만냥");
        (user.autoPaymentRunningEndDate, user.autoPaymentLastPayDate) = ("2025-05-21 12:00", "2025.05.14");
        (user.autoPaymentGiveMoney, user.autoPaymentGiveMarble, user.autoPaymentRunning) = (5_000_000, 100, 3);
        user.SetRemainClassMoneyData(4_500_000, 0);
        (owned.currMoney, owned.safeBoxMoney, owned.extMoney) = (234_560_000, 120_000_000, 35_000_000);
        (owned.limitMoney, owned.limitSafeBoxMoney, owned.marbleLimit) = (100_000_000_000, SafeBoxLimits.Plain, 100_000);
        (owned.safeBoxRemainDate, owned.extMoneyEndDate) = ("27일", "20250521120000");
        GameData.userProfileInfo.Parse(Parse("""
            {"member": {"nickname": "동네타짜", "image_url": ""}, "effect": {"profile": "prof_dori", "frame": "", "trophy": "", "action": ""},
             "frames": {"frame1": {"frame_design": "2", "popup_text": "3단계 장식"},
               "frame2": {"frame_design": "gold", "popup_text": "40레벨의 금빛 테두리"}, "frame3": {"frame_design": "ruby", "popup_text": "루비 보석"}}}
            """));
    }

    /// <summary>
    /// Fills the data behind the block notices, the automatic safe box, the plus reward and the
    /// cheer battle. The four cheers cover the results 1, 0, -1 and 1, and only the two with result
    /// 1 carry a clover amount.
    /// </summary>
    static void FillNotices()
    {
        var (lobby, limits) = (GameData.lobbyData, GameData.dMoneyInfo);
        (limits.todayDeltaName, limits.todayBlockByDeltaMoney) = ("전체 게임", "5000만냥");
        limits.blockEndDate = limits.playTimeBlockEndDate = "2025년 05월 14일 18:00";
        (lobby.SafeBoxData.AutoInOutGradeChange, lobby.SafeBoxData.AutoInOutMoney) = ("up", 100_000_000);
        lobby.EventPromotionData.plusMinRewardInfo = ["머니 플러스"];
        GameData.goCheerBattleData.ParseLastCheerResultData([Parse("""
            {"check_yn": "N", "cheer_info1": "a", "cheer_result1": 1, "success_clover1": 1900, "cheer_info2": "b", "cheer_result2": 0,
             "cheer_info3": 4, "cheer_result3": -1, "cheer_info4": 8, "cheer_result4": 1, "success_clover4": 500}
            """)]);
    }
}
