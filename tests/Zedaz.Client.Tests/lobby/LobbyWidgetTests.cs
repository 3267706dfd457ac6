/*
 * Tests the lobby's widgets as they stand in a scene, among them the floating row, the channel
 * list, the menus, the tooltip, the friend list and the event banners. A test writes the state it
 * needs into the static game data or a manager, shows a widget, and lets time pass with Run or
 * Step before it reads nodes, texts or flags. Where a widget waits for the server, Line.Answer
 * supplies the reply after the call that leads to it. Countdowns go by the seconds given to Run,
 * whose lengths are chosen to stop between two events with room to spare.
 */
namespace Zedaz.Client.Tests;

public sealed class LobbyWidgetTests : LobbyTest
{
    /// <summary>
    /// Nine records with 3, 6, 9 and so on up to 27 seconds go in, and Items holds the first seven.
    /// One second in, none has ended. At four seconds record 1 is over, 2 has not run out yet, and
    /// 8 comes in at the end of the row while 9 keeps waiting.
    /// </summary>
    [Fact]
    public void The_floating_row_holds_eight_and_refills_as_countdowns_end()
    {
        var row = Show(ChannelFloatingBanner.Build()).Get<ChannelFloatingBanner>()!;
        foreach (var number in Enumerable.Range(1, 9))
            row.AddFloatingInfo(
                new() { title = $"{number}", Type = eCOMM_UI_FLOATINGTYPE.TIMER, remainTime = 3 * number },
                CHANNEL_FLOATINGLIST_TYPE.Order);
        string Shown() => string.Concat(row.Items.Select(item => item.info!.title));

        row.OnUpdateNotify(eCHANNEL_LOAD_STATUS.kParsing);
        Run(1);
        Assert.Equal("1234567", Shown());
        // One second after the notification each item has to stand at full size, so an entrance
        // that scales it must be over by then.
        Assert.All(row.Items, item => Assert.Equal(Vector2.One, item.Node.Scale));

        Run(3);
        Assert.Equal("2345678", Shown());
    }

    /// <summary>
    /// Each title is the number of its kind, so the one title left tells which record got through.
    /// AutoPopup is 1, as the expected title shows. The kinds 2 and -1 have to be dropped without
    /// an exception, and AutoPopup is added after them to prove that the row still takes records.
    /// </summary>
    [Fact]
    public void A_record_of_a_kind_that_the_row_has_no_queue_for_is_dropped()
    {
        var row = Show(ChannelFloatingBanner.Build()).Get<ChannelFloatingBanner>()!;
        foreach (var kind in new[] { (CHANNEL_FLOATINGLIST_TYPE)2, (CHANNEL_FLOATINGLIST_TYPE)(-1), CHANNEL_FLOATINGLIST_TYPE.AutoPopup })
            row.AddFloatingInfo(new() { title = $"{(int)kind}", Type = eCOMM_UI_FLOATINGTYPE.DEFAULT }, kind);
        row.UpdateAll();
        Assert.Equal(["1"], row.Items.Select(item => item.info!.title));
    }

    /// <summary>
    /// TestCase does not fill the row at once: Items is still empty right after it, and the three
    /// reminders stand there after one Step, in this order. TestClear is given a Step as well
    /// before the row and the store button are checked.
    /// </summary>
    [Fact]
    public void The_debug_controls_fill_the_row_with_every_reminder_and_empty_it()
    {
        Lobby.MenuData.InActvieMenuDictionary[Move.StoreSpecial] = 1;
        var row = Show(ChannelFloatingBanner.Build()).Get<ChannelFloatingBanner>()!;
        var store = row.Node.FindDeep("StoreSpecial")!;
        row.TestCase();
        Assert.Empty(row.Items);

        Step();
        Assert.Equal([eCHANNEL_FLOATING_TYPE.kRegularPayment, eCHANNEL_FLOATING_TYPE.kClassExtension, eCHANNEL_FLOATING_TYPE.kBlockUserPlayTime],
            row.Items.Select(item => item.info!.localType));
        Assert.True(store.IsActive);
        // The class lives in the shared user data, so after TestCase it has to be ROYALE there and
        // not just in what the row shows.
        Assert.Equal(eCLASS_TYPE.ROYALE, GameData.userInfo.classType);

        row.TestClear();
        Step();
        Assert.Empty(row.Items);
        Assert.False(store.IsActive);
    }

    /// <summary>
    /// Seen fills the same list again on each call, and the three calls run from left to right. The
    /// last one therefore also checks that going from seven rows to one leaves no old row active
    /// and swaps the bars back.
    /// </summary>
    [Fact]
    public void The_pc_channel_list_shows_its_scroll_bar_when_the_rows_overflow_and_else_the_disabled_bar()
    {
        var node = Show(PCChannelScrollHelper.Build().Sized(700, 380));
        var list = node.Get<PCChannelScrollHelper>()!;
        var (bar, off, thumb) = (node.Find("ScrollBar")!, node.Find("ScrollBarOff")!, node.FindDeep("Thumb")!);
        string Seen(int count)
        {
            list.UpdateChannelList([.. Enumerable.Range(1, count).Select(id => Channel(id, eLABEL_TYPE.NORMAL, 0))]);
            list.SetScrollPosition(count - 1);
            Step();
            // Rows that are kept but inactive are not counted. The last part of the text is true
            // only when the thumb is visible and its lower anchor is exactly 0, which is the
            // bottom end of the bar.
            var rows = node.Subtree(includeInactive: false).Count(row => row.Get<PCChannelItem>() is not null);
            return $"{rows} {bar.IsActiveInScene} {off.IsActiveInScene} {thumb.IsActiveInScene && thumb.AnchorMin.Y == 0}";
        }

        // The last row reserved lies past the end of a long list, which therefore stands at its bottom.
        Assert.Equal(["2 False True False", "7 True False True", "1 False True False"], [Seen(2), Seen(7), Seen(1)]);
    }

    /// <summary>
    /// No frame passes between the calls and the checks, so both have to act at once. Activation
    /// takes up one of the eight vacant places while the widget is still loading, and removal has
    /// to end that load as well as hide the widget.
    /// </summary>
    [Fact]
    public void The_pc_row_shows_the_race_widget_on_demand_and_takes_it_off_again()
    {
        ZKWAddressable.OnCreateInstance();
        var row = Show(PCChannelFloatingController.Build()).Get<PCChannelFloatingController>()!;
        var race = row.seasonRaceItem!;
        // Inactive nodes are left out, so a place counts as vacant only while its placeholder is
        // active.
        int Vacant() => row.Node.Subtree(includeInactive: false).Count(node => node.Name == "Vacant");
        Assert.Equal(8, Vacant());

        row.ActivateSeasonRace("assetbundle://race_spring/floating_item");
        Assert.Equal((true, true, 7), (race.Node.IsActive, race.isLoading, Vacant()));

        row.TestRemoveSeasonRacte();
        Assert.Equal((false, false, ""), (race.Node.IsActive, race.isLoading, race.url));
    }

    /// <summary>
    /// Load answers true when it starts a load and false when the url is the one already in place.
    /// A finished face outlives hiding, so asking for it again loads nothing. A load cut off by
    /// hiding is given up, and Loaded still holds the first face because OnLoadComplete has not
    /// replaced it.
    /// </summary>
    [Fact]
    public void A_hidden_proxy_keeps_the_face_it_has_and_drops_a_load_still_on_its_way()
    {
        var proxy = Show(TestProxy.Build()).Get<TestProxy>()!;
        Assert.True(proxy.Load("resources://" + TestProxy.FaceKey));
        Run(0.1f);
        var face = proxy.Loaded!;

        proxy.Node.SetActive(false);
        proxy.Node.SetActive(true);
        Step();
        Assert.Equal((false, "resources://" + TestProxy.FaceKey), (face.IsDestroyed, proxy.url));
        Assert.False(proxy.Load("resources://" + TestProxy.FaceKey));

        // The proxy is hidden while this load is under way. The 0.1 seconds that follow were
        // enough for the first face, so a load that had not been dropped would have time to arrive
        // and fail the test.
        Assert.True(proxy.Load("resources://" + TestProxy.OtherKey));
        proxy.Node.SetActive(false);
        proxy.Node.SetActive(true);
        Run(0.1f);
        Assert.Equal((false, "", face), (proxy.isLoading, proxy.url, proxy.Loaded));
    }

    /// <summary>
    /// A minimal proxy with an empty frame action, which keeps the last node given to
    /// OnLoadComplete so that the test can compare it. Its two keys differ, so the second Load
    /// cannot be turned down as a repeat of the first.
    /// </summary>
    sealed class TestProxy : ChannelFloatingUiProxy
    {
        public const string FaceKey = "GlobalPopup/ConfirmBox", OtherKey = "GlobalPopup/MessageBox";

        public Node? Loaded { get; private set; }

        public static Node Build() => new TestProxy().BuildFrame(() => { });

        protected override void OnLoadComplete(Node? face) => Loaded = face;
    }

    /// <summary>
    /// Dates are written in fourteen digits from the year down to the second, so 29991231235959 is
    /// far ahead and 20000102000000 long past. The bag's label is running, the friends' is over and
    /// the store has none, which gives true, false, false.
    /// </summary>
    [Fact]
    public void A_menu_label_shows_within_its_period_and_goes_when_it_is_over()
    {
        var menu = Show(ChannelBottomUiGropup.Build(Color.Black));
        var labels = Lobby.MenuData.BottomMenuLabelInfoList;
        JsonDictionary Label(string name, string end) =>
            Json.Deserialize($$"""{"menu_name": "{{name}}", "label_type": "EVENT", "start_date": "20000101000000", "end_date": "{{end}}"}""")!;
        bool Shown(string button) => menu.FindDeep(button)!.FindDeep("label_new")!.IsActiveInScene;

        labels.AddRange([Label("내가방", "29991231235959"), Label("친구", "20000102000000")]);
        menu.Get<ChannelBottomUiGropup>()!.OnUpdateNotify(eCHANNEL_LOAD_STATUS.kParsing);
        Assert.Equal((true, false, false), (Shown("bag"), Shown("friends"), Shown("Store")));

        // The same menu is notified again with the label now over, so a refresh has to hide what
        // an earlier one has shown.
        labels[0] = Label("내가방", "20000102000000");
        menu.Get<ChannelBottomUiGropup>()!.OnUpdateNotify(eCHANNEL_LOAD_STATUS.kParsing);
        Assert.False(Shown("bag"));
    }

    /// <summary>
    /// One stored number serves both lobbies: the phone's menu is refreshed by its notification and
    /// the PC's by Init. The date and the count therefore have to be stored before either call.
    /// </summary>
    [Theory]
    [InlineData(3, "3")]
    [InlineData(0, null)]
    [InlineData(-2, null)]
    public void Both_lobbies_show_the_same_news_count_and_none_below_one(int stored, string? shown)
    {
        UserDefault.SetDate(eKEY_DATE.CHANNEL_NEWS_POPUP, UserDefault.GetToday());
        UserDefault.SetInt(eKEY_INT.NEWSPOPUP_NEW, stored);
        var phone = Show(ChannelBottomUiGropup.Build(Color.Black));
        phone.Get<ChannelBottomUiGropup>()!.OnUpdateNotify(eCHANNEL_LOAD_STATUS.kParsing);
        var pc = new PCChannelMenuController();
        Show(pc.Build());
        pc.Init();
        // Only active badges are searched, so a hidden one gives null even if its label still
        // holds a text. SingleOrDefault throws when it finds two, so a doubled badge fails the
        // test too.
        static string? Badge(Node menu) =>
            menu.FindDeep("news")!.GetAllInChildren<TabPostTxt>(includeInactive: false).SingleOrDefault()?.Node.GetInChildren<Label>()!.Text;

        Assert.Equal((shown, shown), (Badge(phone), Badge(pc.Node)));
    }

    /// <summary>
    /// The race ends at 15 seconds and the peak lasts from 4 to 8. Three runs of 3.4 seconds stop
    /// at 3.4, 6.8 and 10.2, which is before, within and after the peak, and eight more reach 18.2,
    /// past the end of the race.
    /// </summary>
    [Fact]
    public void The_race_widget_follows_the_peak_and_leaves_when_the_race_ends()
    {
        ZKWAddressable.OnCreateInstance();
        var race = SeasonRaceInfo.Current;
        (race.seasonTitle, race.myCurrentRank, race.peakTimeInfo.racePeakTimePointRate) = ("race_spring", 12, 3);
        (race.statusInfo.raceCurrentStatus, race.statusInfo.raceCurrentStatusEndTime) =
            (SeasonRaceInfo.eRACE_STATUS.SEASON_ON_RACING, new(15));
        (race.peakTimeInfo.racePeakTimeStartTime, race.peakTimeInfo.racePeakTimeEndTime) = (new(4), new(8));
        Show(ChannelFloatingBanner.Build()).Get<ChannelFloatingBanner>()!.OnUpdateNotify(eCHANNEL_LOAD_STATUS.kParsing);

        foreach (var isPeak in new[] { false, true, false })
        {
            Run(3.4f);
            // The text for the seconds left has to stay through the peak, while the multiplier,
            // made from the rate of 3, is there only in the middle round.
            Assert.Equal((true, isPeak), (IsShown("초 남음"), IsShown("x3배")));
        }
        Run(8);
        // The rank of 12 serves as the widget's mark here, so its absence stands for the widget
        // having left.
        Assert.False(IsShown("12"));
    }

    /// <summary>
    /// The status changes in the shared race data without a second notification, so the widget has
    /// to notice it by itself as time runs. At 1.5 seconds the count, due to end at 4, still holds
    /// back rank 27, and after 1.5 more the rewarding stage shows it.
    /// </summary>
    [Fact]
    public void The_race_widget_waits_out_the_count_and_then_shows_the_final_rank()
    {
        ZKWAddressable.OnCreateInstance();
        var race = SeasonRaceInfo.Current;
        (race.seasonTitle, race.myCurrentRank) = ("race_spring", 27);
        (race.statusInfo.raceCurrentStatus, race.statusInfo.raceCurrentStatusEndTime) =
            (SeasonRaceInfo.eRACE_STATUS.SEASON_ON_RANKING_CALCULATING, new(4));
        var row = Show(ChannelFloatingBanner.Build()).Get<ChannelFloatingBanner>()!;
        row.OnUpdateNotify(eCHANNEL_LOAD_STATUS.kParsing);
        var widget = row.Node.GetInChildren<ChannelFloatingSeasonRace>()!;
        Run(1.5f);
        Assert.Equal((ChannelFloatingSeasonRace.eUI_Status.Calculating, false), (widget.uiStatus, IsShown("27")));

        (race.statusInfo.raceCurrentStatus, race.statusInfo.raceCurrentStatusEndTime) =
            (SeasonRaceInfo.eRACE_STATUS.SEASON_ON_REWARDING, new(3));
        Run(1.5f);
        Assert.Equal((ChannelFloatingSeasonRace.eUI_Status.Rewarding, true), (widget.uiStatus, IsShown("27")));

        // Four more seconds go past the end of the rewarding stage, which was set to 3. The
        // refresh that follows checks that a finished race is not brought back when the row goes
        // through its contents again.
        Run(4);
        Assert.False(widget.Node.IsActive);
        row.RefreshContentsItems();
        Assert.False(widget.Node.IsActive);
    }

    /// <summary>
    /// The tip must be absent after 0.5 seconds of rest and there after 0.9, so its delay has to
    /// lie between the two. One control stands to the left and one to the right, at different
    /// heights, so a bubble with a fixed offset could leave the screen at one of them.
    /// </summary>
    [Theory]
    [InlineData(-500, 200)]
    [InlineData(560, -320)]
    public void A_tooltip_comes_after_a_rest_and_keeps_to_the_screen(float x, float y)
    {
        const string tip = "저금통에 모인 머니를 봅니다.";
        Show(ToolTipLayer.Build());
        var control = Show(Kit.Group().Sized(96, 88).At(x, y).With(new ZKWToolTipHelper(tip)));
        // The control's WorldRect can be relied on only after a layout pass, and the pointer is
        // aimed by it. The bubble's rectangle gets the same pass before it is measured.
        Layout.Refresh(Scenes.Stage);
        Input.MovePointer(Screen.ToPixels(control.WorldRect.Center));
        Run(0.5f);
        Assert.False(IsShown(tip));

        Run(0.4f);
        Layout.Refresh(Scenes.Stage);
        var bubble = Scenes.Root.FindDeep("ToolTip")!.WorldRect;
        Assert.True(IsShown(tip));
        Assert.True(Scenes.Root.WorldRect.Contains(bubble.Min) && Scenes.Root.WorldRect.Contains(bubble.Max));
        Assert.False(bubble.Overlaps(control.WorldRect));

        // The origin lies outside the control in both cases: at 96 wide, its near edge is 452 or
        // 512 units away.
        Input.MovePointer(Screen.ToPixels(Vector2.Zero));
        Run(0.1f);
        Assert.False(IsShown(tip));
    }

    /// <summary>
    /// Of the two games used, the widget shows its time for VELOMAR only, but the nine seconds run
    /// on while ZEDAZ is selected. After three runs of 1.5 seconds four whole seconds are gone,
    /// hence 00:05.
    /// </summary>
    [Fact]
    public void The_win_streak_counts_down_once_however_often_it_is_redrawn()
    {
        (GameData.winChallengeInfo.userWinChallengeStatus, GameData.winChallengeInfo.remainGroupEndDate) =
            (eUser_WinChallenge_Status.PARTICIPATING, 9);
        Show(ChannelWinChallenge.Build(out var widget));
        foreach (var game in new[] { eGAME_TYPE.VELOMAR, eGAME_TYPE.ZEDAZ, eGAME_TYPE.VELOMAR })
        {
            LobbyGame.Selected = game;
            widget.SubscribeUpdateUI();
            Run(1.5f);
            Assert.Equal(game == eGAME_TYPE.VELOMAR, IsShown("00:0"));
        }
        Assert.True(IsShown("00:05"));

        // Twelve seconds carry the countdown past its end, where the status is requested. Three
        // SubscribeUpdateUI calls must still lead to a single request, so a countdown left over
        // from an earlier call would show up here as a second one.
        Run(12);
        Assert.Single(Line.Calls, call => call.URL!.Contains("challenge/status"));
    }

    /// <summary>
    /// Friend 2 is added to the manager but missing from the dictionary, so it gets no row: the
    /// dictionary decides. The gift answer names only friend 3 as available, and that puts omega
    /// before alpha.
    /// </summary>
    [Fact]
    public void The_friend_list_has_a_row_only_for_each_friend_that_it_knows()
    {
        ZKWAddressable.OnCreateInstance();
        var popup = PopupManager.Instance!.OpenPopupTemplate(new(ChannelFriendList.Key))!.Get<ChannelFriendList>()!;
        popup.Enabled = false;
        foreach (var gsn in new long[] { 1, 2, 3 })
            FriendManager.Instance.AddFriend(gsn, $"friend {gsn}", "");

        popup.OnRecvFriendDictionary(
            new Dictionary<long, friendInfo> { [1] = new(1, "alpha", ""), [3] = new(3, "omega", "") },
            FriendManager.FRIEND_ERROR.None);
        Line.Answer("friends/gift/list", """{"result": 1, "value": {"friends_gift_list_info": {"available_friends": [3]}}}""");
        Run(1);

        Assert.Equal(["omega", "alpha"], popup.SortInfoList.Select(row => row.info.nickName));
        Assert.Equal(2, popup.Node.GetAllInChildren<ChannelFriendItem>().Count(row => row.Node.IsActiveInScene));
    }

    /// <summary>
    /// The receivers under the panel are told of each game directly. The level has to match the
    /// nickname's colour, and the three buttons must agree with each other in all the colours
    /// compared, since Distinct has to leave a single look.
    /// </summary>
    [Fact]
    public void The_pc_profile_gives_its_level_and_its_buttons_captions_the_colours_of_each_game()
    {
        var panel = Show(new PCChannelProfileController().Build().Sized(330, 420));
        var level = panel.FindDeep("Level")!.Get<Label>()!;
        var looks = new List<(Color Level, Color Normal, Color Highlighted, Color Pressed, Color Disabled)>();
        foreach (var game in LobbyGame.All)
        {
            foreach (var receiver in panel.GetAllInChildren<GameTypeChangeReceiverMono>())
                receiver.OnGameTypeChangedUpdateUI(game.Type);
            Assert.Equal(panel.FindDeep("Nickname")!.Get<Label>()!.Color, level.Color);
            var buttons = panel.GetAllInChildren<PCChannelGameTypeButtonChanger>().Select(changer => changer.Node.Get<PCButtonExtension>()!).ToList();
            Assert.Equal(3, buttons.Count);
            var shown = buttons.Select(button => (level.Color, button.Node.GetInChildren<Label>()!.Color, button.TextColor.HighlightedColor,
                button.TextColor.PressedColor, button.TextColor.DisabledColor)).Distinct();
            looks.Add(Assert.Single(shown));
        }
        // Each colour is checked apart from the others, so one state that keeps its colour from
        // one game to the next fails even when the rest differ.
        Assert.Equal(3, looks.Select(look => look.Level).Distinct().Count());
        Assert.Equal(3, looks.Select(look => look.Normal).Distinct().Count());
        Assert.Equal(3, looks.Select(look => look.Highlighted).Distinct().Count());
        Assert.Equal(3, looks.Select(look => look.Pressed).Distinct().Count());
        Assert.Equal(3, looks.Select(look => look.Disabled).Distinct().Count());
    }

    /// <summary>
    /// An open list uses up the first Escape: WasBackPressed stays false, and the list is closed
    /// after the next step. With the list shut, the second Escape comes through as a back press.
    /// </summary>
    [Fact]
    public void Escape_closes_the_open_game_list_before_it_can_ask_to_quit()
    {
        ZKWAddressable.OnCreateInstance();
        var switcher = Show(new AnotherGame(_ => { }).Build().At(0, 200));
        // The click is put off until just past Control.SightSeconds after the switcher is shown,
        // so the wait follows that constant if it changes.
        Run(Control.SightSeconds + 0.1f);
        Click(switcher.FindDeep("AnotherGame")!);
        Step();
        var list = switcher.FindDeep("TabZEDAZ")!;
        Assert.True(list.IsActiveInScene);

        Input.PressKey(Key.Escape);
        Input.ReleaseKey(Key.Escape);
        Assert.False(Input.WasBackPressed);
        Step();
        Assert.False(list.IsActiveInScene);

        Input.PressKey(Key.Escape);
        Input.ReleaseKey(Key.Escape);
        Assert.True(Input.WasBackPressed);
    }

    /// <summary>
    /// The same popup gets first an empty dictionary and then one with a friend, so the counter
    /// must be able to come back after standing aside. Without friends the text saying that there
    /// are none yet is shown, and this needs no gift answer.
    /// </summary>
    [Fact]
    public void The_gift_counter_stands_aside_while_there_is_no_friend_to_count()
    {
        ZKWAddressable.OnCreateInstance();
        var popup = PopupManager.Instance!.OpenPopupTemplate(new(ChannelFriendList.Key))!.Get<ChannelFriendList>()!;
        popup.Enabled = false;

        popup.OnRecvFriendDictionary(new Dictionary<long, friendInfo>(), FriendManager.FRIEND_ERROR.None);
        Step();
        Assert.False(IsShown("오늘 보낼 수 있는 선물"));
        Assert.True(IsShown("아직 친구가 없어요."));

        FriendManager.Instance.AddFriend(1, "alpha", "");
        popup.OnRecvFriendDictionary(new Dictionary<long, friendInfo> { [1] = new(1, "alpha", "") }, FriendManager.FRIEND_ERROR.None);
        Line.Answer("friends/gift/list", """{"result": 1, "value": {"friends_gift_list_info": {"available_friends": [1], "remain_give_cnt": 9}}}""");
        Run(1);
        Assert.True(IsShown("오늘 보낼 수 있는 선물"));
        // The number before the slash comes from remain_give_cnt, here 9. What follows the slash
        // is left open.
        Assert.Contains(Texts(), text => text.StartsWith("9/", StringComparison.Ordinal));
    }

    /// <summary>
    /// The names have no, two and forty characters. The empty one gives the mark's starting place,
    /// the short one moves it a little, and the long one stops it 220 units from the start,
    /// compared to one decimal place.
    /// </summary>
    [Fact]
    public void A_friends_presence_mark_follows_the_nickname_but_never_past_its_box()
    {
        ZKWAddressable.OnCreateInstance();
        var popup = PopupManager.Instance!.OpenPopupTemplate(new(ChannelFriendList.Key))!.Get<ChannelFriendList>()!;
        popup.Enabled = false;
        var names = new Dictionary<long, string> { [1] = "", [2] = "짧은", [3] = new string('긴', 40) };
        foreach (var (gsn, name) in names)
            FriendManager.Instance.AddFriend(gsn, name, "");
        popup.OnRecvFriendDictionary(names.ToDictionary(pair => pair.Key, pair => new friendInfo(pair.Key, pair.Value, "")), FriendManager.FRIEND_ERROR.None);
        Line.Answer("friends/gift/list", """{"result": 1, "value": {"friends_gift_list_info": {"available_friends": [1, 2, 3]}}}""");
        Run(1);

        // The rows are looked up by gsn, because the popup sorts its friends and a row's position
        // does not tell whose it is.
        var rows = popup.Node.GetAllInChildren<ChannelFriendItem>().Where(row => row.Node.IsActiveInScene)
            .ToDictionary(row => row.CurrentInfo!.info.gsn);
        Assert.True(rows[1].PresenceX < rows[2].PresenceX);
        Assert.True(rows[2].PresenceX < rows[3].PresenceX);
        Assert.Equal(rows[1].PresenceX + 220, rows[3].PresenceX, 1);
        Assert.All(rows.Values, row => Assert.False(row.ShowsOnline));
    }

    /// <summary>
    /// The clover value of 10 in the answer is the number that the flight shows, and the friend's
    /// row supplies the button it starts from. Only X is compared, since the height changes as the
    /// flight rises.
    /// </summary>
    [Fact]
    public void A_sent_gift_rises_from_its_rows_button_with_the_clovers_it_earned()
    {
        ZKWAddressable.OnCreateInstance();
        var popup = PopupManager.Instance!.OpenPopupTemplate(new(ChannelFriendList.Key))!.Get<ChannelFriendList>()!;
        popup.Enabled = false;
        FriendManager.Instance.AddFriend(1, "alpha", "");
        popup.OnRecvFriendDictionary(new Dictionary<long, friendInfo> { [1] = new(1, "alpha", "") }, FriendManager.FRIEND_ERROR.None);
        Line.Answer("friends/gift/list", """{"result": 1, "value": {"friends_gift_list_info": {"available_friends": [1], "clover": 10, "remain_give_cnt": 9}}}""");
        Run(1);
        var row = popup.Node.GetAllInChildren<ChannelFriendItem>().First(row => row.Node.IsActiveInScene);
        var flight = popup.Node.GetInChildren<FriendSendGiftResultUI>()!;

        popup.UpdateFriendSendGift(row.GiftButton);
        Run(0.3f);
        Assert.Contains("10", Texts());
        Assert.Equal(row.GiftButton.WorldPosition.X, flight.Node.WorldPosition.X, 1);
        // Two hundred steps, each of a frame at least, and the flight is over.
        Run(200 * FrameSeconds + 0.1f);
        // A text has to be exactly 10 to match, so a longer one that contains these digits does
        // not disturb the check.
        Assert.DoesNotContain("10", Texts());
    }

    /// <summary>
    /// The banner's end is set to the present moment and it is clicked at once, which still counts
    /// as running. The hash is answered for both links, so the file address stays shut because of
    /// what it is and not for want of an answer.
    /// </summary>
    [Theory]
    [InlineData("https://example.test/event", true)]
    [InlineData("file:///etc/passwd", false)]
    public void Only_a_web_address_leaves_the_game(string link, bool opens)
    {
        var activity = FakeActivity.Install();
        var banner = new ChannelEventInfo { linkType = eLINK_TYPE.OW, link = link, start = "0", end = $"{Period.Now}" };

        new GenericChannelEventHandler(WJTSceneBase.Instance!).OnEventClick(banner, "Channel", isAgain: false);
        Line.Answer("content/api/user/hash", """{"result": 1, "value": {"gen_hash": {"hash": "h"}}}""");
        Run(1);

        Assert.Equal(opens, activity.Log.Exists(entry => entry.Contains(link)));
    }

    /// <summary>
    /// The 1.1 seconds take the banner past an end that was the present moment when it was made.
    /// Its link names Setting, so the scene still being Channel shows that the click was not
    /// followed, and the player gets the message with (3-1) instead.
    /// </summary>
    [Fact]
    public void A_banner_past_its_end_only_says_so()
    {
        var banner = new ChannelEventInfo { link = "Setting", start = "0", end = $"{Period.Now}" };
        Run(1.1f);

        new GenericChannelEventHandler(WJTSceneBase.Instance!).OnEventClick(banner, "Channel", isAgain: false);
        Run(1);

        Assert.True(IsShown("(3-1)"));
        Assert.Equal(Move.Channel, Navigator.GetCurrentSceneType());
    }
}
