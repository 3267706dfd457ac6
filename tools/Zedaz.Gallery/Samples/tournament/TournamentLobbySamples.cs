/*
 * Shows the tournament lobby and its popups with made-up data. Popups take their content in one of
 * two ways: as arguments to SetPopup and its like, or from the global GameData, which then has to
 * be filled before the popup opens. The lobby itself gets a whole server answer, passed straight
 * to the handler that receives it. Where one method shoots several variants, it usually sets the
 * same popup again, except in the rankings, which need a fresh one.
 */
namespace Zedaz.Gallery;

/// <summary>The tournament lobby with channels in every state, and its popups with what they show.</summary>
static class TournamentLobbySamples
{
    /// <summary>
    /// Must stay a constant, since the attributes and switch patterns below accept nothing else.
    /// </summary>
    const string Folder = "Popup/Tournament/";

    /// <summary>
    /// The lobby's answer, with values that have to agree. Three channels are open. The one with
    /// open_type -1 opens on days 6 and 7 while today is 1, and the one with -2 opens at 20:00
    /// while the server's clock says 12:00. The player's 2,400,000 and the 500,000 in the safe meet
    /// the minimum of the first two open channels but not the 10,000,000 of the last.
    /// </summary>
    static string Answer => $$"""
        {"result": 1, "value": {
          "user_asset_info": {"cur_money": 2400000, "safe_money": 500000, "marble_cnt": 1280, "dia_cnt": 20, "own_money_limit": 100000000000},
          "tnmt_user_simple_info": {"grade_img": "tnmt_grade_2", "whole_ranking": 17},
          "tnmt_event_banner_info": [
            {"name": "이번 달 랭킹 1위에 도전하세요!<br>상위 3명에게 특별 보상", "img": "{{ServedPicture.Url("tnmt_event_ranking")}}", "link_type": "I", "link": "Tournament", "tracking_code": "a"},
            {"name": "대회 입장료가 부족하다면<br>상점에서 충전하세요", "img": "{{ServedPicture.Url("tnmt_event_store")}}", "link_type": "I", "link": "StoreCard"}],
          "server_time": "20260302120000", "today_week_day": 1,
          "tnmt_channel_info": [
            {"tnmt_id": 30001, "tnmt_name": "새싹 대회", "tnmt_type": 1, "open_type": 1, "display_order": 1, "entry_user_cnt": 8,
             "winner_money": 300000, "entry_fee_value": 10000, "active_min_money": 10000, "active_max_money": 100000000,
             "entry_min_money": 10000, "entry_max_money": 100000000},
            {"tnmt_id": 30002, "tnmt_name": "스피드 대회", "tnmt_type": 6, "open_type": 1, "display_order": 2, "entry_user_cnt": 8,
             "banner_type": 1, "winner_money": 1500000, "entry_fee_value": 50000, "active_min_money": 50000, "active_max_money": 1000000000,
             "entry_min_money": 50000, "entry_max_money": 1000000000},
            {"tnmt_id": 30003, "tnmt_name": "주말 대회", "tnmt_type": 3, "open_type": -1, "display_order": 3, "entry_user_cnt": 16,
             "winner_money": 10000000, "entry_fee_value": 300000, "active_min_money": 300000, "active_max_money": 5000000000,
             "open_week_days": "6,7", "open_week_days_text": "토, 일", "start_time": "000000", "end_time": "235959"},
            {"tnmt_id": 30004, "tnmt_name": "야간 대회", "tnmt_type": 4, "open_type": -2, "display_order": 4, "entry_user_cnt": 16,
             "winner_money": 30000000, "entry_fee_value": 1000000, "active_min_money": 1000000, "active_max_money": 20000000000,
             "open_week_days": "1,2,3,4,5,6,7", "open_week_days_text": "매일", "start_time": "200000", "end_time": "235959"},
            {"tnmt_id": 30005, "tnmt_name": "명인 대회", "tnmt_type": 2, "open_type": 1, "display_order": 5, "entry_user_cnt": 32,
             "winner_money": 300000000, "entry_fee_value": 10000000, "active_min_money": 10000000, "active_max_money": 100000000000,
             "entry_min_money": 10000000, "entry_max_money": 100000000000}],
          "block_by_delta_money_pop_info": {"play_time_limit": 24, "current_grade_money": -100000000}
        } }
        """;

    [Sample(SceneNames.Tournament)]
    static void Lobby(Stage stage)
    {
        ZKWAddressable.OnCreateInstance();
        // This flag, the profile and the waiting counts are global state, put in place before the
        // scene loads.
        UserDefault.SetBool(eKEY_BOOL.IS_TOURNAMENT_SCENE_ENTER, true);
        GameData.userProfileInfo.Parse(Json.Deserialize("""{"member": {"nickname": "달빛타짜", "image_url": ""}, "effect": {"profile": "prof_dori"}}"""));
        // Keyed by tnmt_id, and only for the three open channels: 5 of 8 players wait in the
        // first, 2 of 8 in the second and 11 of 32 in the last.
        GameData.tournamentCommonInfo.waitingUserCountInfo.UpdateUserCount(new() { [30001] = 5, [30002] = 2, [30005] = 11 });
        stage.LoadScene();
        stage.Advance(0.1f);
        // The scene has had 0.1 seconds to start, so Current can be used. The context tells the
        // handler which request this text answers.
        TournamentScene.Current.OnRecvTournamentAPI(TournamentCommonInfo.TOURNAMENT_LOBBY_API_CONTEXT, Answer);
        stage.Shot();
        // Resizes the lobby already on show, so the second shot has the same content at 21:9.
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    [Sample(TournamentGuidePopup.Key)]
    static void Guide(Stage stage) => stage.OpenPopup<TournamentGuidePopup>().SetPopup(null);

    [Sample(TournamentGradeUpPopup.Key)]
    static void GradeUp(Stage stage)
    {
        ZKWAddressable.OnCreateInstance();
        stage.OpenPopup<TournamentGradeUpPopup>().SetPopup(null, "tnmt_grade_1", "tnmt_grade_2");
        stage.Shot(after: 2);
    }

    [Sample(TournamentCloseExcetionPeriodPopup.Key)]
    static void ClosedForDays(Stage stage) =>
        stage.OpenPopup<TournamentCloseExcetionPeriodPopup>().SetPopup(null, 3, "새싹 대회", "20260302", "20260304");

    [Sample(TournamentCloseTimeDayPopup.Key)]
    static void ClosedToday(Stage stage)
    {
        var popup = stage.OpenPopup<TournamentCloseTimeDayPopup>();
        // Repeats the weekend channel of the lobby's answer: its hours cover the whole day, but
        // today is 1 and it opens on 6 and 7, so the day alone closes it.
        popup.SetPopup(null, TournamentCloseTimeDayPopup.CLOSE_TYPE.DAY_OF_THE_WEEK, "주말 대회", 3, "000000", "235959", 1, "토, 일", [6, 7]);
        stage.Shot();
        // The opposite case, in the same popup: every day is open, so only the start at 20:00
        // closes it.
        popup.SetPopup(null, TournamentCloseTimeDayPopup.CLOSE_TYPE.TIME, "야간 대회", 4, "200000", "235959", 1, "매일", [1, 2, 3, 4, 5, 6, 7]);
        stage.Shot("hours");
    }

    [Sample(TournamentSpeedRecoveryPopup.Key)]
    static void SpeedRecovery(Stage stage)
    {
        SampleLobby.Fill();
        // Two offers that differ in price type, one for 1100 in "M" and one for 50 in "D", so both
        // kinds of price are shown.
        var set = Json.Deserialize($$"""
            {"type": 4, "title": "빠른 충전", "contents": [
              {"link_type": "X", "type": 1, "goods_name": "대회#주머니", "goods_price": 1100, "price_type": "M", "reward_money": 3000000,
               "img": "{{ServedPicture.Url("offer_pouch")}}"},
              {"link_type": "X", "type": 1, "goods_name": "대회 상자", "goods_price": 50, "price_type": "D", "reward_money": 20000000,
               "img": "{{ServedPicture.Url("offer_chest")}}"}]}
            """)!;
        // The popup is opened without arguments, so the offers have to be here first.
        GameData.lobbyData.ChanceData.chargeInfo = new() { [eCHANCE_SET_TYPE.kCharge] = set };
        stage.OpenPopup<TournamentSpeedRecoveryPopup>();
    }

    [Sample(TournamentRewardAchievementPopup.Key)]
    static void Rewards(Stage stage)
    {
        ZKWAddressable.OnCreateInstance();
        var popup = stage.OpenPopup<TournamentRewardAchievementPopup>();
        // Trophy first, then prizes: the second call below fills the same open popup, which is why
        // each shot waits 1.5 seconds for its own display.
        popup.SetTrophyRewardPopup(null, true, [new() { TROPHY_EFFECT_CODE = "trophy_dory_bronze", TROPHY_NAME = "첫 우승" }]);
        stage.Shot("trophy", after: 1.5f);
        // The podium's rewards as the server hands them out: the money and the trophy, each with its picture.
        popup.SetPrizeRewardPopup(
            null, true, 2, 1,
            [new("1,000만 머니", ServedPicture.Url("tnmt_reward_money")), new("1위 트로피", ServedPicture.Url("tnmt_reward_trophy"))]);
        stage.Shot("monthly", after: 1.5f);
    }

    [Sample(TournamentMyInfoPopup.Key)]
    static void MyInfo(Stage stage)
    {
        ZKWAddressable.OnCreateInstance();
        GameData.userProfileInfo.Parse(Json.Deserialize("""{"member": {"nickname": "달빛타짜", "image_url": ""}, "effect": {"profile": "prof_dori"}}"""));
        // Covers each stage of a trophy: two are owned with their count full, one stands at 4 of
        // 10, and three leave the count unset. A finished count does not mark a trophy as owned
        // here; TROPHY_OWN is given separately.
        List<Definition.TrophyInfo> trophies =
        [
            new() { TROPHY_EFFECT_CODE = "trophy_ssari_bronze", TROPHY_NAME = "첫 출전", TROPHY_HOW_TO_GET = "맞고대회에 1회 참가", MAX_PROGRESS_COUNT = 1, CURRENT_PROGRESS_COUNT = 1, TROPHY_OWN = true },
            new() { TROPHY_EFFECT_CODE = "trophy_ssari_silver", TROPHY_NAME = "대회 단골", TROPHY_HOW_TO_GET = "맞고대회에 10회 참가", MAX_PROGRESS_COUNT = 10, CURRENT_PROGRESS_COUNT = 4 },
            new() { TROPHY_EFFECT_CODE = "trophy_divozo_bronze", TROPHY_NAME = "첫 입상", TROPHY_HOW_TO_GET = "맞고대회에서 1회 입상", MAX_PROGRESS_COUNT = 1, CURRENT_PROGRESS_COUNT = 1, TROPHY_OWN = true },
            new() { TROPHY_EFFECT_CODE = "trophy_dory_bronze", TROPHY_NAME = "첫 우승", TROPHY_HOW_TO_GET = "맞고대회에서 1회 우승", MAX_PROGRESS_COUNT = 1 },
            new() { TROPHY_EFFECT_CODE = "trophy_dory_gold", TROPHY_NAME = "우승 제조기", TROPHY_HOW_TO_GET = "맞고대회에서 5회 우승", MAX_PROGRESS_COUNT = 5 },
            new() { TROPHY_EFFECT_CODE = "trophy_morvan_master", TROPHY_NAME = "대회의 전설", TROPHY_HOW_TO_GET = "맞고대회에서 20회 우승", MAX_PROGRESS_COUNT = 20 },
        ];
        // The counts match the trophies above: 4 entries for the one at 4 of 10, one high rank for
        // the owned placing trophy, and no wins, so no winner's trophy is owned. The month has a
        // rank and prize while the totals are zero, which shows both forms.
        stage.OpenPopup<TournamentMyInfoPopup>().SetPopup(null, new TournamentMyInfoPopupData
        {
            USER_PROFILE_INFO = GameData.userProfileInfo,
            GRADE_IMAGE = "tnmt_grade_2",
            CURRENT_PROGRESS_VALUE = 340,
            MAX_PROGRESS_VALUE = 700,
            ENTRY_COUNT = 4,
            HIGH_RANK_COUNT = 1,
            WIN_COUNT = 0,
            MONTHLY_RANK = 12,
            MONTHLY_PRIZE = 210,
            TOTAL_RANK = 0,
            TOTAL_PRIZE = 0,
            TROPHY_INFO_LIST = trophies,
        });
        stage.Shot(after: 1.5f);
    }

    [Sample(TournamentPrizeRankPopup.Key)]
    static void Rankings(Stage stage)
    {
        ZKWAddressable.OnCreateInstance();
        SampleLobby.Fill();
        string[] names = ["꽃놀이패", "쓰리고장인", "달맞이", "흔들고피박", "광팔이", "", "청단수집가"];
        // Ranks follow the order of the names, and points fall by 120 a place, from 1080 for the
        // first to 360 for the seventh. The list is made at once, as an entry is picked from it by
        // index below.
        var users = names.Select((name, index) => TournamentPrizeRankUserInfo.ParseData(Json.Deserialize($$$"""
            {"ranking": {"gsn": {{{1234567 + index}}}, "rank": {{{index + 1}}}, "rank_point": {{{(9 - index) * 120}}} },
             "profile": {"member": {"nickname": "{{{name}}}", "image_url": ""}, "effect": {"profile": "prof_dori"} } }
            """)!)).ToList();
        var popup = stage.OpenPopup<TournamentPrizeRankPopup>();
        // My own row is the fifth entry itself, with rank 5 and 600 points, so the two places that
        // show me cannot disagree.
        popup.SetPopup(null, new(202603) { MY_RANK_INFO = users[4], OTHER_RANK_INFO_LIST = users });
        stage.Shot(after: 1.5f);
        // A month with no ranking yet, in a popup of its own: the one open keeps its tab, and would show the rows above.
        popup.ClosePopup();
        popup = stage.OpenPopup<TournamentPrizeRankPopup>();
        popup.SetPopup(null, new(202603) { MY_RANK_INFO = TournamentPrizeRankUserInfo.SetDefaultMyInfo(), OTHER_RANK_INFO_LIST = [] });
        stage.Shot("empty", after: 1.5f);
    }

    /// <summary>
    /// These popups share the plain Popup class and differ only in their key and in the texts they
    /// are given, so one method serves them all. A new one needs its attribute, and an arm in the
    /// switch if the common text does not suit it.
    /// </summary>
    [Sample(Folder + "OneButton")]
    [Sample(Folder + "AwayDropOut")]
    [Sample(Folder + "BreakTime")]
    [Sample(Folder + "PrizeRankAPIFail")]
    [Sample(Folder + "MyInfoAPIFail")]
    [Sample(Folder + "AwayWithPrize")]
    [Sample(Folder + "EnterFail")]
    [Sample(Folder + "EnterFailByDeltaMoney")]
    [Sample(Folder + "EnterFailByPlayTime")]
    [Sample(Folder + "AllMoneyLack")]
    [Sample(Folder + "AllMoneyLackMoveChannel")]
    [Sample(Folder + "AllMoneyOver")]
    [Sample(Folder + "CurrentMoneyLack")]
    [Sample(Folder + "CurrentMoneyOver")]
    [Sample(Folder + "NormalOverMoneyGuide")]
    [Sample(Folder + "TopClassOverMoneyGuide")]
    [Sample(Folder + "ReEntry")]
    static void Notice(Stage stage)
    {
        // The texts are passed by position, so their number and order belong to each popup. In the
        // two over-money guides the sums must add up: the limit of 100 billion, which is also
        // own_money_limit in the lobby's answer, and 2.5 billion over it make 102.5 billion. A key
        // without an arm gets the single amount of the last one.
        string[] texts = stage.Key switch
        {
            Folder + "OneButton" => ["채널 정보 불러오기 실패", "확인", "일시적으로 채널 정보를 불러오는데 실패하였습니다.\n잠시 후 다시 시도하여 주세요."],
            Folder + "BreakTime" => ["14:00"],
            Folder + "PrizeRankAPIFail" or Folder + "MyInfoAPIFail" => [""],
            Folder + "NormalOverMoneyGuide" => ["머니", "1,000억", "머니는", "2026.03.09. 12:00", "25억", "1,025억", "머니를"],
            Folder + "TopClassOverMoneyGuide" => ["머니", "1,000억", "머니는", "25억", "1,025억"],
            _ => ["30만"],
        };
        stage.OpenPopup<Popup>().SetPopup(null, texts);
    }
}
