/*
 * Stages the event hub, several of its tabs and their popups for the gallery, using made-up server
 * answers handed straight to the receiving methods. Enter loads the hub scene and feeds it the tab
 * list; Select and ShowTab build on it to bring up one tab and return its typed view.
 * OpenEventPopup shows a popup without the hub, on a root it creates when the shared controller
 * has none. Other sample classes call these helpers too, so their timing and the order of Tabs
 * matter beyond this class.
 */
using Zedaz.Packer;

namespace Zedaz.Gallery;

static partial class EventSamples
{
    /// <summary>
    /// Sent as server_time in yyyyMMddHHmmss form. The fixed dates in the answers are chosen around
    /// it: goldcar's end, 20250515090500, lies 21 hours 35 minutes later.
    /// </summary>
    const string Now = "20250514113000";

    /// <summary>
    /// The position of an entry is the tab number that Select takes and that the Tab constants of
    /// other sample classes repeat, so an entry inserted in the middle shifts those numbers. Key is
    /// sent as resource_name, and an empty End is sent as an empty display_end_date.
    /// </summary>
    static readonly (string Key, string Name, int Display, string End, int Status)[] Tabs =
    [
        ("moneywar", "머니워", 2, "20250531235959", 1),
        ("welcomeback", "웰컴백 선물", 1, "", 1),
        ("winnerannouncement", "당첨자 발표", 2, "20250521235959", 0),
        ("unexpectedbonus", "깜짝 보너스", 1, "", 0),
        ("goldcar", "골드카 응모", 3, "20250515090500", 0),
        ("levelup", "레벨업 보상", 0, "", 0),
        ("marblechallenge", "구슬 챌린지", 2, "20250531235959", 1),
        ("ddakji", "딱지 뒤집기", 1, "", 1),
    ];

    /// <summary>
    /// No tab is clicked, so the shots show the hub as it stands once the tab list has arrived.
    /// </summary>
    [Sample(SceneNames.TodayEvent)]
    static void Hub(Stage stage)
    {
        Enter(stage);
        stage.Shot();
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    [Sample(TodayEventPopupList.EventOverGuideKey)]
    static void EventOver(Stage stage) => stage.OpenPopup<Popup>();

    /// <summary>
    /// Feeds two answers to one view. The first leaves the goals open, with 3 of 5, 4,250,000 of
    /// 10,000,000 and 0 of 1; the second meets all three exactly, one as COMPLETE and two as
    /// REWARD.
    /// </summary>
    [Sample("todayevent/moneywar/contents")]
    static void MoneyWar(Stage stage)
    {
        var view = Select<MoneyWarUI>(stage, 0);
        view.API.OnInfo(MoneyWarInfo(("ONGOING", 3), ("ONGOING", 4_250_000), ("ONGOING", 0)), view.OnInfo);
        stage.Shot();
        view.API.OnInfo(MoneyWarInfo(("COMPLETE", 5), ("REWARD", 10_000_000), ("REWARD", 1)), view.OnInfo);
        stage.Shot("claimable");
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    [Sample(MoneyWarPopupList.noticePopup)]
    static void MoneyWarNotice(Stage stage) => OpenEventPopup<MoneyWarNoticePopup>(stage);

    /// <summary>
    /// One popup serves both shots: the second SetUI call switches it to the other event code
    /// without reopening it.
    /// </summary>
    [Sample(MoneyWarPopupList.rewardPopup)]
    static void MoneyWarReward(Stage stage)
    {
        var popup = OpenEventPopup<MoneyWarRewardPopup>(stage);
        popup.SetUI(MoneyWarUI.EventCodeJWM);
        stage.Shot();
        popup.SetUI(MoneyWarUI.EventCodeJWA);
        stage.Shot("all_in");
    }

    /// <summary>
    /// Plays the gift from offer to closing on one view, then sends status 3 for the not_eligible
    /// shot. The waits choose the moment of the animation: 0.7 seconds after the apply answer it is
    /// still opening, and 2 seconds later it is open.
    /// </summary>
    [Sample("todayevent/welcomeback/contents")]
    static void WelcomeBack(Stage stage)
    {
        var view = Select<TodayEventWelcome>(stage, 1);
        view.OnRecvInfo("""{"result": 1, "value": {"event_info": {"status": 1}}}""");
        stage.Advance(1.5f);
        stage.Shot();
        view.OnRecvApply("""
            {"result": 1, "value": {"event_apply": {"result": 1, "rewards": [{"icon_type": 0, "reward_money": 500000}, {"icon_type": 7, "reward_star": 30}]}}}
            """);
        stage.Advance(0.7f);
        stage.Shot("opening");
        stage.Advance(2);
        stage.Shot("opened");
        view.OnClickButton();
        stage.Advance(1.5f);
        stage.Shot("closed");
        view.OnRecvInfo("""{"result": 1, "value": {"event_info": {"status": 3}}}""");
        stage.Advance(1);
        stage.Shot("not_eligible");
    }

    /// <summary>
    /// No answer is fed to this view, so the shots show it as it looks after the tab click alone.
    /// </summary>
    [Sample("todayevent/unexpectedbonus/contents")]
    static void UnexpectedBonus(Stage stage)
    {
        Select<UnexpectedBonusUI>(stage, 3);
        stage.Shot();
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    [Sample(UnexpectedBonusUI.infoPopup)]
    static void UnexpectedBonusInfo(Stage stage)
    {
        OpenEventPopup<UnexpectedBonusInfoPopup>(stage);
        stage.Advance(0.5f);
    }

    /// <summary>
    /// The two entries that end on 20250521 are still running at Now, while the marble one ended in
    /// April, so both cases appear in one list.
    /// </summary>
    [Sample("todayevent/winnerannouncement/contents")]
    static void Announcements(Stage stage)
    {
        // The banners are fetched by URL, so this server has to live until the last shot; the
        // using declaration stops it when the method ends.
        using var pictures = new LoopbackFiles(Path.Combine(ContentPacker.Pack().RemoteFolder, "pictures", "served"));
        // Root and name are joined without a separator, so Root has to end with one.
        string Banner(string name) => $"{pictures.Root}{name}.png";
        var view = Select<WinnerAnnouncementUI>(stage, 2);
        view.OnRecvWinnerAnnouncementApi("", $$$"""
            {"result": 1, "value": {"server_time": "{{{Now}}}", "announce_list": [
              {"event_type": "GOLDEN", "event_id": 2025051, "img_url": "{{{Banner("announce_goldcar")}}}", "title": "골드카 응모",
               "start_date": "20250501000000", "end_date": "20250521235959"},
              {"event_type": "MARBLE", "event_id": 2025052, "img_url": "{{{Banner("announce_marble")}}}", "title": "구슬 챌린지",
               "start_date": "20250401000000", "end_date": "20250421235959"},
              {"event_type": "EVENT", "event_id": 2025053, "img_url": "{{{Banner("announce_event")}}}", "title": "이달의 경품 이벤트",
               "start_date": "20250501000000", "end_date": "20250521235959"}]}}
            """);
        // The longer wait leaves time for the banners to load.
        stage.Shot(after: 3);
        stage.Resize(1680, 720);
        stage.Shot("wide", after: 3);
    }

    [Sample("todayevent/unexpectedbonus/bg")]
    static void Seasons(Stage stage)
    {
        stage.Open();
        stage.Advance(0.2f);
    }

    /// <summary>
    /// One method serves three popups: OpenEventPopup opens by stage.Key, which is the key of the
    /// sample being run.
    /// </summary>
    [Sample(WinnerAnnouncementPopupList.guidePopup)]
    [Sample(WinnerAnnouncementPopupList.notWinnerPopup)]
    [Sample(WinnerAnnouncementPopupList.exceptionPopup)]
    static void AnnouncementNotice(Stage stage) => OpenEventPopup<WinnerAnnouncementPopup>(stage);

    /// <summary>
    /// Steps through three rewards in the order of the answer, with link types O, OW and F. The
    /// shot names delivery and fax belong to the second and third, so reordering the rewards would
    /// mislabel them.
    /// </summary>
    [Sample(WinnerAnnouncementPopupList.announcementMyResultPopup)]
    static void MyResult(Stage stage)
    {
        var popup = OpenEventPopup<WinnerAnnouncementMyResultPopup>(stage);
        // The cast holds only while the answer parses as a win; an answer that parses to another
        // result would throw here.
        var won = (WinnerAnnouncementMyResult.Won)WinnerAnnouncementAnswers.ParseMyResult("""
            {"result": 1, "value": {"my_result": {"result_code": 1, "rewards": [
              {"reward_name": "백화점 상품권 5만원", "link_type": "O", "reward_end_date": "20250521235959", "link_url": "http://localhost/c", "coupon": "5051-0007-7919"},
              {"reward_name": "무선 이어폰", "link_type": "OW", "reward_end_date": "20250521235959", "link_url": "http://localhost/c"},
              {"reward_name": "커피 교환권", "link_type": "F", "reward_end_date": "20250305235959"}]}}}
            """);
        popup.SetWinnerAnnouncementMyResultRewardInfo(won.Rewards);
        stage.Shot();
        popup.OnClickNextButton();
        stage.Shot("delivery");
        popup.OnClickNextButton();
        stage.Shot("fax");
    }

    /// <summary>
    /// Shows the winner list, then one long entry, then the popup with no result at all, which is
    /// passed as null.
    /// </summary>
    [Sample(WinnerAnnouncementPopupList.announcementAllResultPopup)]
    static void AllResult(Stage stage)
    {
        var popup = OpenEventPopup<WinnerAnnouncementAllResultPopup>(stage);
        // Makes 24 quoted names joined by commas, ready to stand inside a JSON array, and matching
        // the reward_count of the second reward.
        var names = string.Join(", ", Enumerable.Range(1, 24).Select(i => $"\"달빛화{i}**\""));
        popup.SetWinnerAnnouncementAllResultInfo("골드카 응모 당첨자발표", WinnerAnnouncementAnswers.ParseAllResult($$$"""
            {"result": 1, "value": {"all_result": {"result_code": 1, "rewards": [
              {"reward_srl": 1, "reward_status": 1, "reward_type": "special", "giveaway_title": "골드카 응모", "reward_name": "백화점 상품권 5만원",
               "reward_count": 3, "reward_end_date": "20250521235959", "reward_users": ["행운****", "달빛**", "청단***"]},
              {"reward_srl": 2, "reward_status": 1, "reward_type": "normal", "giveaway_title": "골드카 응모", "reward_name": "커피 교환권",
               "reward_count": 24, "reward_end_date": "20250521235959", "reward_users": [{{{names}}}]},
              {"reward_srl": 3, "reward_status": 2, "reward_type": "normal", "giveaway_title": "골드카 응모", "reward_name": "무선 이어폰",
               "reward_count": 2, "reward_end_date": "20250421235959", "reward_users": ["새벽**", "초보***"]}]} } }
            """, "GOLDEN", 2025051));
        stage.Shot();
        // Callback index 1 goes with the second reward, the one with 24 winners.
        popup.allResultList.OnClickAllResultListItemCallback(1);
        stage.Shot("long_list");
        popup.SetWinnerAnnouncementAllResultInfo("골드카 응모 당첨자발표", null);
        stage.Shot("empty");
    }

    /// <summary>
    /// Covers the two button layouts: the second popup skips SetSecondButton and so has a single
    /// button.
    /// </summary>
    [Sample(TodayEventContentScriptPopup.Key)]
    static void Script(Stage stage)
    {
        OpenEventPopup<TodayEventContentScriptPopup>(stage).SetTitle("알림").SetBody("이벤트 보상을 받으시겠어요?\n보상은 우편함으로 지급돼요.")
            .SetFirstButton("취소", null, true).SetSecondButton("받기", null, true);
        stage.Shot();
        OpenEventPopup<TodayEventContentScriptPopup>(stage).SetTitle("알림").SetBody("보상을 받았어요.").SetFirstButton("확인", null, true);
        stage.Shot("one_button");
    }

    /// <summary>The hub with one more tab after the usual ones, that tab selected.</summary>
    public static T ShowTab<T>(Stage stage, string key, string name) where T : TodayEventContents
    {
        // Enter appends the extra tab after Tabs, so its index equals Tabs.Length: with eight
        // usual tabs, 8.
        var scene = Enter(stage, (key, name, 1, "", 1));
        scene.tapList.onClickTodayEventTab(Tabs.Length);
        stage.Advance(0.5f);
        return (T)scene.CurrentContents!;
    }

    /// <summary>
    /// Loads the hub and answers its tab request by hand. Extra tabs go after the usual ones, so
    /// the known tab numbers stay valid. The half second lets the scene build its contents before a
    /// caller reads CurrentContents.
    /// </summary>
    internal static TodayEventScene Enter(Stage stage, params (string Key, string Name, int Display, string End, int Status)[] more)
    {
        stage.LoadScene(SceneNames.TodayEvent);
        var scene = TodayEventScene.Current;
        var tabs = string.Join(",\n", Tabs.Concat(more).Select(tab =>
            $$$"""{"name": "{{{tab.Name}}}", "resource_name": "{{{tab.Key}}}", "display_type": {{{tab.Display}}}, "display_end_date": "{{{tab.End}}}", "event_id_list": "1", "status_type": {{{tab.Status}}}}"""));
        scene.OnRecvTodayEventApi("", $$$"""
            {"result": 1, "value": {"server_time": "{{{Now}}}", "today_event": [{{{tabs}}}],
             "giveaway_announce_id_list": [{"event_type": "GOLDEN", "event_id": 2025051}]}}
            """);
        stage.Advance(0.5f);
        return scene;
    }

    /// <summary>
    /// Returns the view of a tab by its position in Tabs. T must be the type of that tab's
    /// contents, or the cast throws.
    /// </summary>
    internal static T Select<T>(Stage stage, int tab) where T : TodayEventContents
    {
        var scene = Enter(stage);
        // Tab 0 needs no click, as its contents are already current after Enter.
        if (tab != 0)
            scene.tapList.onClickTodayEventTab(tab);
        stage.Advance(0.5f);
        return (T)scene.CurrentContents!;
    }

    /// <summary>
    /// Opens the popup registered under stage.Key, so the sample's key must be that of a T popup. A
    /// second call within a sample finds the root already set and reuses it.
    /// </summary>
    internal static T OpenEventPopup<T>(Stage stage) where T : TodayEventContentPopupBase
    {
        var controller = TodayEventContentPopupController.Instance;
        if (controller.popupRoot is null)
        {
            // The dimmer starts hidden and is handed to the controller as popupBg. The layer's
            // name must match the one looked up by FindDeep below, since that layer becomes the
            // popup root.
            var dimmer = Kit.Dimmer().Hidden();
            var root = stage.Show(Kit.Layer(Kit.Backdrop("events/hub_backdrop"), Kit.Layer(dimmer).Named("EventPopups")));
            (controller.popupRoot, controller.popupBg) = (root.FindDeep("EventPopups"), dimmer);
        }

        var popup = controller.OpenPopup<T>(stage.Key)!;
        stage.Advance(0.4f);
        return popup;
    }

    /// <summary>
    /// The goals are fixed at 5, 10,000,000 and 1, and the status is sent as given, so callers keep
    /// status and value in step. Three dollar signs let the JSON's double closing braces stand as
    /// plain text.
    /// </summary>
    static string MoneyWarInfo((string Status, long Value) wins, (string Status, long Value) money, (string Status, long Value) allIn) => $$$"""
        {"result": 1, "value": {"user_event_info": [{"event_id": 1, "progress_type": "MONTHLY", "event_details": [
          {"detail_id": 1, "status": "{{{wins.Status}}}", "stats_code1": "jww", "goal_value1": 5, "user_value1": {{{wins.Value}}}},
          {"detail_id": 2, "status": "{{{money.Status}}}", "stats_code1": "jwm", "goal_value1": 10000000, "user_value1": {{{money.Value}}}},
          {"detail_id": 3, "status": "{{{allIn.Status}}}", "stats_code1": "jwa", "goal_value1": 1, "user_value1": {{{allIn.Value}}}}]}]}}
        """;
}
