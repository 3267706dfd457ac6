/*
 * Checks what the lobby shows and how it reacts: banners, player counts, the asset panel, the quit
 * question, streak rewards, start-up notices and friend gifts. Most journeys change the server's
 * state with a switch or a direct call, then reload the lobby or restart the game so that the
 * client picks the change up, and only then look at the screen. The window-closing journeys run
 * one shared routine, CloseTheWindow, in different editions.
 */
namespace Zedaz.Journeys;

public sealed class LobbyJourneys
{
    [Journey]
    public void A_timed_banner_leads_to_its_screen_until_it_runs_out(Game game)
    {
        game.GoToLobby();
        game.Switch("banner 15s I SafeBoxIn");
        game.ReloadLobby();
        game.GoToLobby();
        // The row is kept across the visit to the safe box, so the banner must disappear from this
        // same row without a reload.
        var row = ChannelFloatingBannerBase.Instance!;

        game.Click(row.Items.Single(item => item.info!.link == "SafeBoxIn").Node);
        game.WaitUntil(() => Scenes.Find<SafeBoxPopup>() is not null);

        // Waits up to 20, longer than the 15 seconds the banner was given.
        game.WaitUntil(() => row.Items.All(item => item.info!.link != "SafeBoxIn"), 20);
    }

    [Journey]
    public void Each_channel_of_the_lobby_counts_who_sits_at_its_tables(Game game)
    {
        game.GoToLobby();
        var channel = GameData.gameInfo.ChannelsOf(LobbyGame.Selected, "")!.First(channel => channel is { IsGraded: true, isCanJoin: true });
        using var rival = new Rival(game, "옆집타짜");
        rival.Sit(channel.channelId);
        // A robot takes the other seat of the rival's table.
        game.Advance(3);

        // The seats are filled before the reload, so that the counts the lobby loads already
        // include them.
        game.ReloadLobby();
        game.GoToLobby();

        var item = game.WaitFor($"#{channel.NodeName}").Get<ChannelItem>()!;
        // Two players: the rival and the robot that joined the table.
        Assert.Contains("2명", item.Node.GetAllInChildren<Label>().Select(label => label.Text));
    }

    // The friend, robot and betting cells count their players as the others do; the one betting cell, those of every betting
    // channel.
    [Journey]
    public void The_friend_robot_and_betting_cells_count_who_plays_there_too(Game game)
    {
        game.GoToLobby();
        var robots = GameData.gameInfo.ChannelsOf(LobbyGame.Selected, "")!.First(channel => channel.channelType == eLABEL_TYPE.HOGU);
        using var cheering = new Rival(game, "옆집응원");
        // Each rival gets the currency its channel plays for before sitting down: clovers for the
        // betting channel, robot money for the robot channel.
        game.Server.Run(world => world.Accounts[cheering.Gsn].Clovers = 1_000);
        cheering.Sit(40001);
        using var rival = new Rival(game, "옆집타짜");
        game.Server.Run(world => world.Accounts[rival.Gsn].RobotMoney = 100_000_000);
        rival.Sit(robots.channelId);
        game.Advance(3);

        game.ReloadLobby();
        game.GoToLobby();

        // The row scrolls, so a cell is looked for whether or not it is in sight.
        string Count(eLABEL_TYPE grade) => Scenes.FindAll<ChannelItem>().Single(item => item.channelInfo.channelType == grade).Node
            .GetAllInChildren<Label>(includeInactive: false).Single(label => label.Text.EndsWith('명')).Text;
        // One player is expected in each of these cells, the rival seated there, where a graded
        // channel with a robot at the table shows two.
        Assert.Equal("1명", Count(eLABEL_TYPE.BETTING_ZEDAZ));
        Assert.Equal("1명", Count(eLABEL_TYPE.HOGU));
        // No rival sits in a friend room, so the label is compared with the count the client holds
        // for the selected game instead of a fixed number.
        var friends = GameData.lobbyData.GameChannelData.dicFriendChannelInfo[(int)LobbyGame.Selected][0];
        Assert.Equal($"{friends.userCount}명", Count(eLABEL_TYPE.FRIEND));
    }

    [Journey]
    public void Escape_closes_the_open_asset_panel_before_it_asks_to_quit(Game game)
    {
        game.GoToLobby();
        game.Click("#MoreAssets");
        game.WaitFor("#Star");

        game.Press(Key.Escape);
        // The first Escape may do only one thing: the panel has to be gone and the quit question
        // must not have appeared with it.
        game.Advance(1);
        Assert.False(game.Sees("#Star"));
        Assert.False(game.Sees("게임을 종료하시겠습니까?"));

        game.Press(Key.Escape);
        game.WaitFor("게임을 종료하시겠습니까?");
        game.Click("취소");
        game.WaitUntilGone("게임을 종료하시겠습니까?");
    }

    [Journey]
    public void The_windows_close_button_closes_what_is_open_and_asks_in_the_lobby(Game game) => CloseTheWindow(game);

    [Journey(Edition = Edition.Apple)]
    public void The_windows_close_button_asks_in_the_apple_edition(Game game) => CloseTheWindow(game);

    [Journey(Edition = Edition.Partner)]
    public void The_windows_close_button_asks_in_the_partner_edition(Game game) => CloseTheWindow(game);

    [Journey(Edition = Edition.Pc)]
    public void The_windows_close_button_asks_in_the_pc_edition(Game game) => CloseTheWindow(game);

    /// <summary>Every edition's window takes its close button as the back key.</summary>
    static void CloseTheWindow(Game game)
    {
        game.GoToLobby();
        // What drops down over the lobby: the PC edition's list of games, the others' asset panel.
        var (toggle, panel) = ZKW_Environment.isTambloStorePC ? ("#AnotherGame", "#TabDOZURO") : ("#MoreAssets", "#Star");
        game.Click(toggle);
        game.WaitFor(panel);
        // Four requests follow, each met in a different state: the first closes the panel, the
        // second asks whether to quit, the third dismisses that question, and the fourth asks
        // again so that the answer can be yes. The game may quit only after that answer.
        AppWindow.RequestClose();
        game.Advance(1);
        Assert.False(game.HasQuit);
        Assert.False(game.Sees(panel));

        AppWindow.RequestClose();
        game.WaitFor("게임을 종료하시겠습니까?");
        AppWindow.RequestClose();
        game.WaitUntilGone("게임을 종료하시겠습니까?");
        Assert.False(game.HasQuit);

        AppWindow.RequestClose();
        game.Click("종료");
        game.WaitUntil(() => game.HasQuit);
    }

    [Journey]
    public void A_tap_whose_press_and_release_reach_one_frame_toggles_the_asset_panel_every_time(Game game)
    {
        game.GoToLobby();
        foreach (var where in new[] { "the lobby", "the event hub" })
        {
            if (where == "the event hub")
            {
                game.Click("이벤트");
                game.WaitFor("오늘의 이벤트");
            }
            // Odd taps must show the panel and even ones hide it. Three taps leave it open in the
            // lobby, so the check on the event hub's first tap also requires the panel to start
            // closed there.
            for (var tap = 1; tap <= 3; tap++)
            {
                game.Tap("#MoreAssets");
                game.Advance(0.3f);
                Assert.True(game.Sees("#Star") == (tap % 2 == 1), $"Tap {tap} in {where} did not toggle the panel.");
            }
        }
    }

    [Journey]
    public void The_streak_button_joins_counts_the_group_down_and_pays_the_streak(Game game)
    {
        game.GoToLobby();
        game.Switch("level 2");
        game.ReloadLobby();
        game.GoToLobby();
        game.Click("참여하기");
        // The last digit is left off, so the countdown matches anywhere from 49:59 down to 49:50.
        game.WaitFor("49:5");

        game.Switch("win-streak 3 off");
        game.ReloadLobby();
        game.GoToLobby();
        // Taken before the reward is claimed, since the payment is recognised only by the account
        // growing past it.
        var before = game.AccountMoney;
        // Fifty minutes in seconds, which runs out the countdown seen above and makes the reward
        // claimable.
        game.Advance(50 * 60);
        game.Click("보상받기");
        game.WaitFor("3연승 달성!!");
        game.Click("보상 받기");
        game.WaitUntil(() => game.AccountMoney > before);
        game.WaitUntil(() => !game.Sees("보상받기") && game.Sees("참여하기"));
    }

    [Journey]
    public void What_the_start_up_announces_reaches_the_lobby(Game game)
    {
        game.GoToLobby();
        game.Switch("menu-label 친구 NEW");
        game.Switch("compensation 머니플러스");
        // Both switches are set before the restart because what they announce is delivered while
        // the game starts; the compensation notice must show before the lobby does.
        game.Restart();
        game.PassIntro();
        game.WaitFor("머니플러스 이용 기간에");
        game.GoToLobby();
        Assert.True(game.Sees("#friends/label_new"));

        game.Click("#Store");
        game.WaitFor("#StoreTabs");
        game.Click("#Exit");
        game.WaitForScene(SceneNames.Channel);
    }

    [Journey]
    public void A_friend_gets_one_gift_a_day_which_the_list_remembers_until_the_servers_next_day(Game game)
    {
        game.GoToTable();
        game.PlayUntil(() => !InGameScene.Current.IsTraining && game.IsMyTurn);
        // The opponent's number is read while the table is still open, and after training has
        // ended, so that it belongs to a real hand.
        var friend = UserInfoLayer.Current.GetUserInfo(eDISPLAY_TYPE.NEXT)!.userGsn;
        game.PlayHand();
        game.LeaveTable();
        game.GoToLobby();
        Assert.Equal(friend, RecentPlayerManager.Instance.GetPlayerListOrderByLatest().First().Gsn);
        game.Switch($"befriend {friend}");
        // The friendship is made on the server, so the client has to fetch its friends again
        // before the list can show the new one.
        FriendManager.Instance.ReserveUpdateFriendInfo(pForced: true);

        ChannelScene.OpenStepByHand(ePOPUP_STEP.IsFriendList);
        game.WaitFor("10/10");
        game.Click("#ChannelFriendGift");
        game.WaitFor("9/10");
        game.Click("#Close");
        // This 10 is the friend's clovers after one gift, not the ten gifts a day that the list
        // counts down from.
        Assert.Equal(10, game.Server.Run(world => world.Accounts[friend].Clovers));

        // The gift must still be marked as sent, and counted, after the client has started afresh.
        game.Restart();
        game.GoToLobby();
        ChannelScene.OpenStepByHand(ePOPUP_STEP.IsFriendList);
        game.WaitFor("선물완료");
        game.WaitFor("9/10");
        game.Click("#Close");

        // One day later the count is back at ten and the same friend can be given a gift again.
        game.MoveCalendar(TimeSpan.FromDays(1));
        game.GoToLobby();
        ChannelScene.OpenStepByHand(ePOPUP_STEP.IsFriendList);
        game.WaitFor("10/10");
        game.WaitFor("#ChannelFriendGift");
    }
}
