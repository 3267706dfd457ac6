/*
 * Tests the event hub as a whole: the marks on its tabs and on the lobby's menu, the memory its
 * pictures take, its back key, and what happens when the player leaves before an answer comes. It
 * also plays through the money war, winner announcement and welcome gift tabs. A journey typically
 * throws switches to set up the account, opens the hub, shows a tab and compares what the screen
 * says with the server's account. Restarts, reloads and calendar moves in between show which marks
 * and gifts outlast a session, so those steps cannot be reordered.
 */
namespace Zedaz.Journeys;

public sealed class EventHubJourneys
{
    [Journey]
    public void Leaving_the_hub_before_its_events_come_lets_their_answer_fall(Game game)
    {
        game.GoToLobby();
        // With the answers held back for 3 seconds, the hub's scene opens before its events are
        // there.
        game.Switch("delay 3s");
        game.Click("#event");
        game.WaitForScene(SceneNames.TodayEvent);

        MavuSceneManager.Instance.MoveTo(Move.Channel);
        game.WaitUntil(() => game.Scene == SceneNames.Channel);
        game.Switch("delay 0");
        // Five seconds outlast the 3-second delay, so the answer has come due after its scene is
        // gone. Reaching the lobby again afterwards is the proof that it did no harm.
        game.Advance(5);

        game.GoToLobby();
    }

    /// <summary>Every tab's title is set at the tabs' one size: none is too long for its tab and shrunk to fit.</summary>
    [Journey]
    public void Every_tabs_title_fits_its_tab_at_the_size_of_the_others(Game game)
    {
        game.GoToLobby();
        game.GoToEventHub();
        // Titles are measured once as the hub opens and again with another tab on show, and the
        // first result is a finished list that the change of tab cannot alter.
        var overlong = TitlesTooLong();
        game.ShowEventTab<RewardedVideoUI>("rewardedvideo");

        Assert.Empty(overlong.Concat(TitlesTooLong()));
    }

    /// <summary>
    /// A title is too long when the width it would like exceeds its node's: one that wants 120 in a
    /// node of 100 is listed. Inactive nodes and empty titles are passed over.
    /// </summary>
    static List<string> TitlesTooLong() =>
    [
        .. TodayEventScene.Instance!.Node.Subtree(includeInactive: false).Where(node => node.Name == "Title").Select(node => node.Get<Label>())
            .OfType<Label>().Where(title => title.Text != "" && title.PreferredWidth > title.Node.Width).Select(title => title.Text),
    ];

    [Journey]
    public void Each_tab_loses_its_new_mark_for_the_day_also_over_a_restart(Game game)
    {
        game.GoToLobby();
        // With these events off, the hub opens on the money war, which therefore has lost its new
        // mark before any tab is clicked.
        game.Switch("hub-events off attendance dailymission rewardedvideo");
        var hub = game.GoToEventHub();
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NONE, game.HubMark("moneywar"));
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NEW, game.HubMark("unexpectedbonus"));
        Assert.IsType<MoneyWarUI>(hub.CurrentContents);

        game.ShowEventTab<UnexpectedBonusUI>("unexpectedbonus");
        game.WaitFor("무료충전 하러 가기");
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NONE, game.HubMark("unexpectedbonus"));
        game.ShowEventTab<WinnerAnnouncementUI>("winnerannouncement");
        game.WaitFor("#AnnouncementCard0");
        // Showing this tab does not clear its mark, unlike the others checked here: that takes
        // opening the results themselves.
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NEW, game.HubMark("winnerannouncement"));
        game.ShowEventTab<GoldCarUI>("goldcar");
        game.ShowEventTab<LevelUpUI>("levelup");
        game.ShowEventTab<MarbleChallengeUI>("marblechallenge");
        game.ShowEventTab<Zedaz.Client.Events.DdakjiEvent.DdakjiiEventUI>("ddakji");
        game.WaitFor("#DdakjiMyInfo");
        game.ShowEventTab<Zedaz.Client.Events.Recap.RecapUI>("recap");
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NONE, game.HubMark("recap"));
        var moneyWar = game.ShowEventTab<MoneyWarUI>("moneywar");
        Assert.Same(hub.CurrentContents, moneyWar);

        game.Restart();
        game.GoToEventHub();
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NONE, game.HubMark("unexpectedbonus"));
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NEW, game.HubMark("winnerannouncement"));
        game.Click("#Exit");
        game.WaitForScene(SceneNames.Channel);
        // The lobby's menu mark is clear although the winner announcement still has its new mark
        // in the hub, so the menu does not simply repeat the tabs' marks.
        Assert.Equal(LobbyData.Menu.eLOBBY_EVENT_MENU_NOTI.NONE, GameData.lobbyData.MenuData.EventMenuNotiType);

        // The marks are lost for one day only. The lobby is reloaded after the move so that its
        // menu takes up the new day.
        game.MoveCalendar(TimeSpan.FromDays(1));
        game.ReloadLobby();
        game.WaitUntil(() => GameData.lobbyData.MenuData.EventMenuNotiType == LobbyData.Menu.eLOBBY_EVENT_MENU_NOTI.NEW_MARK);
        game.GoToEventHub();
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NEW, game.HubMark("unexpectedbonus"));
    }

    [Journey]
    public void Only_the_tab_on_show_holds_decoded_pictures_and_a_picture_shown_twice_is_decoded_once(Game game)
    {
        game.GoToLobby();
        var hub = game.GoToEventHub();
        var goldCar = game.ShowEventTab<GoldCarUI>("goldcar");
        // The train must be loaded and hold something, or the check for decoded pictures would run
        // too early.
        game.WaitUntil(() => goldCar.contents.goldCarList is { IsLoadingComplete: true, Items.Count: > 0 }, what: "the train");
        Assert.NotEmpty(DecodedUnder(goldCar.Node));

        var marbles = game.ShowEventTab<MarbleChallengeUI>("marblechallenge");
        var rewards = marbles.Items.Select(item => item.imageDownload).ToList();
        game.WaitUntil(() => rewards.All(download => download.IsTextureDownload), what: "the rewards' pictures");
        var shown = rewards.Select(download => (Texture)download.Node.Get<Image>()!.Sprite!).ToList();
        // One texture is expected for each different address: rewards with the pictures a, b, a
        // must share two textures.
        Assert.Equal(rewards.Select(download => download.ImageUrl).Distinct().Count(), shown.Distinct().Count());
        // This guards the check above, which would prove no sharing if the rewards all had
        // different pictures.
        Assert.True(shown.Count > shown.Distinct().Count(), "Some reward is listed on several days.");

        var levelUp = game.ShowEventTab<LevelUpUI>("levelup");
        // The tab is left and shown again so that its pictures are needed a second time. The child
        // count below must still be one for each item, not two.
        game.ShowEventTab<MoneyWarUI>("moneywar");
        game.ShowEventTab<LevelUpUI>("levelup");
        game.WaitUntil(() => levelUp.DownalodCount == levelUp.itemList.Count, what: "the rewards' pictures");
        game.Step();
        Assert.Equal(levelUp.itemList.Count, levelUp.rootDownloadImage.Children.Count);

        // Whatever a hidden tab shows keeps only its file, unless the tab on show shows the same picture.
        var onShow = DecodedUnder(levelUp.Node).ToHashSet();
        // An empty set here would mean that no decoded picture was found even on the open tab, and
        // the check of the hidden ones would prove little.
        Assert.NotEmpty(onShow);
        Assert.All(hub.contentsRoot.Children.Where(view => view != levelUp.Node), view => Assert.Subset(onShow, DecodedUnder(view).ToHashSet()));

        // A texture counts as decoded while it has pixels, and one used by several images is
        // counted once.
        static IEnumerable<Texture> DecodedUnder(Node view) =>
            view.GetAllInChildren<Image>().Select(image => image.Sprite).OfType<Texture>().Where(texture => texture.HasPixels).Distinct();
    }

    [Journey]
    public void One_press_of_Escape_in_the_hub_clicks_once_whether_an_event_popup_is_open_or_not(Game game)
    {
        game.GoToLobby();
        game.GoToEventHub();
        game.ShowEventTab<GoldCarUI>("goldcar");
        game.Click("#MyEntries");
        game.WaitFor("나의 응모 현황");

        // The first press closes the popup and the second leaves the hub. A press that reached
        // both the popup and the hub behind it would be heard as two clicks.
        Assert.Equal(1, ClicksOf(() => game.Press(Key.Escape)));
        game.WaitUntilGone("나의 응모 현황");
        Assert.Equal(1, ClicksOf(() => game.Press(Key.Escape)));
        game.WaitForScene(SceneNames.Channel);

        // Counts the click sounds that start before the press returns. The handler is removed even
        // when the press throws, since Mixer.Started is static and would go on calling it in later
        // journeys.
        static int ClicksOf(Action press)
        {
            var clicks = 0;
            void Hear(AudioClip clip, AudioChannel _) => clicks += clip.Name.EndsWith("buttonClick", StringComparison.Ordinal) ? 1 : 0;
            Mixer.Started += Hear;
            try
            {
                press();
            }
            finally
            {
                Mixer.Started -= Hear;
            }
            return clicks;
        }
    }

    [Journey]
    public void Hands_won_at_a_real_table_fill_the_money_war_whose_rewards_are_claimed_once(Game game)
    {
        game.GoToLobby();
        // A played hand also achieves a daily mission, whose mark would show in the lobby's menu
        // as well, so that event is off and cannot be taken for the money war.
        game.Switch("hub-events off dailymission");
        game.Switch("money-war 4 9999999 0");
        game.Switch("rig win");
        game.GoToTable(eGAME_TYPE.ZEDAZ, eLABEL_TYPE.NORMAL);
        game.PlayHand();
        game.LeaveTable();
        game.GoToLobby();
        Assert.Equal(LobbyData.Menu.eLOBBY_EVENT_MENU_NOTI.EXCLAMATION_MARK, GameData.lobbyData.MenuData.EventMenuNotiType);

        game.GoToEventHub();
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.EXCLAMATION, game.HubMark("moneywar"));
        var before = game.AccountMoney;
        game.Click("#WinsClaim");
        game.WaitFor("승리왕 미션 보상");
        game.Click("확인");
        game.WaitUntilGone("승리왕 미션 보상");
        Assert.Equal(before + 1_000_000, game.AccountMoney);
        Assert.True(game.Sees("#Rewarded"));
        // The money reward is still unclaimed, so the mark stays until the second claim.
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.EXCLAMATION, game.HubMark("moneywar"));

        game.Click("#MoneyClaim");
        game.WaitFor("머니왕 미션 보상");
        // This popup is closed by the back key where the first was closed by its button, and the
        // reward counts as claimed either way.
        game.Press(Key.Escape);
        game.WaitUntilGone("머니왕 미션 보상");
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NONE, game.HubMark("moneywar"));
        Assert.False(game.CanClick("#WinsClaim") || game.CanClick("#MoneyClaim"));

        game.Click("#Exit");
        game.WaitForScene(SceneNames.Channel);
        game.GoToLobby();
        Assert.NotEqual(LobbyData.Menu.eLOBBY_EVENT_MENU_NOTI.EXCLAMATION_MARK, GameData.lobbyData.MenuData.EventMenuNotiType);
    }

    [Journey]
    public void A_won_coupon_is_copied_and_every_announcement_opened_clears_the_tab(Game game)
    {
        game.GoToLobby();
        game.Switch("giveaway-win GOLDEN 1");
        game.GoToEventHub();
        var view = ShowAnnouncements(game);
        // The function reads the variable view when called, so after the restart, once view is set
        // again, it searches the new screen. Single fails if a type has no card or more than one.
        WinnerAnnouncementListItem Card(string type) => view.winnerAnnouncementList.cells.Single(cell => cell.Info?.ANNOUNCEMENT_TYPE == type);

        game.Click(Card("GOLDEN").Node.FindDeep("MyResult")!);
        game.WaitFor("백화점 상품권 5만원");
        var coupon = game.TextOf("#Coupon");
        game.Click("#CopyCoupon");
        Assert.Equal(coupon, game.Window.Clipboard);
        Assert.Matches(@"^\d{4}-\d{4}-\d{4}$", coupon);
        game.Click("닫기");
        game.WaitUntilGone("백화점 상품권 5만원");
        // One opened result is not enough to clear the tab: the cards of the other types are still
        // unopened.
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NEW, game.HubMark("winnerannouncement"));

        game.Click(Card("GOLDEN").Node.FindDeep("AllResult")!);
        game.WaitFor("골드카 응모 당첨자발표");
        var prizes = Scenes.Find<WinnerAnnouncementAllResultList>()!;
        Assert.Equal([false, true, true], prizes.Prizes.Select(prize => prize.IS_REDDOT_TARGET));
        // Opening the row at index 2 clears its dot alone. After the restart the dots must read
        // false, true, false, so the opened row is remembered and the one at index 1 is still
        // unread.
        game.Click(prizes.FindItem(2)!.Node.FindDeep("PrizeRow")!);
        Assert.False(prizes.Prizes[2].IS_REDDOT_TARGET);
        game.Click("닫기");

        foreach (var type in new[] { "MARBLE", "EVENT" })
        {
            game.Click(Card(type).Node.FindDeep("MyResult")!);
            game.WaitFor("아쉽게도 이번에는 당첨되지 않았어요.", 10);
            game.Press(Key.Escape);
            game.WaitUntilGone("아쉽게도 이번에는 당첨되지 않았어요.");
        }

        // The tab's mark is gone although one prize row still has its dot, so the mark depends on
        // the cards opened and not on every row within them.
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NONE, game.HubMark("winnerannouncement"));
        game.Restart();
        game.GoToEventHub();
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NONE, game.HubMark("winnerannouncement"));
        view = ShowAnnouncements(game);
        game.Click(Card("GOLDEN").Node.FindDeep("AllResult")!);
        game.WaitFor("골드카 응모 당첨자발표");
        Assert.Equal([false, true, false], Scenes.Find<WinnerAnnouncementAllResultList>()!.Prizes.Select(prize => prize.IS_REDDOT_TARGET));
    }

    static WinnerAnnouncementUI ShowAnnouncements(Game game)
    {
        var view = game.ShowEventTab<WinnerAnnouncementUI>("winnerannouncement");
        // A cell can be in the list while inactive or fully transparent, so the wait is for three
        // that can really be seen.
        game.WaitUntil(() => view.winnerAnnouncementList.cells.Count(cell => cell.Node.IsActiveInScene && cell.Node.Alpha > 0) == 3);
        return view;
    }

    [Journey]
    public void A_player_back_after_a_week_opens_the_welcome_gift_once(Game game)
    {
        game.GoToLobby();
        game.MoveCalendar(TimeSpan.FromDays(8));
        game.ReloadLobby();
        game.GoToEventHub();
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.EXCLAMATION, game.HubMark("welcomeback"));
        var view = game.ShowEventTab<TodayEventWelcome>("welcomeback");
        game.WaitUntil(() => view.State == WelcomState.Idle);
        // Money and stars are read in one run on the server, so both belong to the same moment
        // before the gift.
        var before = game.Server.Run(world => (world.Accounts[GameData.userInfo.gsn].Money, world.Accounts[GameData.userInfo.gsn].Stars));

        game.Click("#GiftButton");
        game.WaitUntil(() => view.State == WelcomState.IdleOpen);
        var shown = game.TextOf("#Rewards");
        Assert.Contains("50만냥", shown);
        Assert.Contains("30개", shown);
        Assert.Equal((before.Money + 500_000, before.Stars + 30),
            game.Server.Run(world => (world.Accounts[GameData.userInfo.gsn].Money, world.Accounts[GameData.userInfo.gsn].Stars)));
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NONE, game.HubMark("welcomeback"));
        // A second click closes the opened gift and ends in IdleClose, not in the Idle state the
        // visit began with.
        game.Click("#GiftButton");
        game.WaitUntil(() => view.State == WelcomState.IdleClose);

        game.Restart();
        game.GoToEventHub();
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NONE, game.HubMark("welcomeback"));
        game.ShowEventTab<TodayEventWelcome>("welcomeback");
        game.WaitFor("수령 완료");
        var after = game.AccountMoney;
        game.Click("#GiftButton");
        // The click on a gift already taken gets two seconds to take effect, so that a late second
        // payment would show in the balance.
        game.Advance(2);
        Assert.Equal(after, game.AccountMoney);
    }

    [Journey]
    public void Leaving_the_hub_while_a_tab_waits_for_its_answer_lets_the_answer_fall(Game game)
    {
        game.GoToLobby();
        game.Switch("hub-events off attendance dailymission rewardedvideo");
        foreach (var tab in (string[])["winnerannouncement", "goldcar", "levelup", "marblechallenge", "ddakji", "recap"])
        {
            game.GoToEventHub();
            // The delay starts only once the hub is open, so it is the tab's own request that is
            // held back and not the hub's list.
            game.Switch("delay 3s");
            game.ShowEventTab<TodayEventContents>(tab);

            MavuSceneManager.Instance.MoveTo(Move.Channel);
            game.WaitUntil(() => game.Scene == SceneNames.Channel, what: $"the lobby, left {tab} early");
            game.Switch("delay 0");
            game.Advance(5);
            // The late answer has had its time by now and must not have pulled the player out of
            // the lobby.
            Assert.Equal(SceneNames.Channel, game.Scene);
        }
    }
}
