/*
 * Checks where each move takes the player: MoveTable names the scene, Navigator loads it and
 * records the current and previous moves, and some moves open a browser, a web page or another app
 * instead. The base class has already entered the lobby, so a test starts on Channel. Go lets a
 * second pass after the move, while tests that watch or interrupt a load call MoveTo themselves.
 * Calls to the platform are read from the FakeActivity log, server calls from Line, and expected
 * faults are collected with TakeFailure.
 */
using WJT;

namespace Zedaz.Client.Tests;

public sealed class NavigationTests : ConnectedTest
{
    /// <summary>
    /// Moves with an empty destination load no scene and are passed over.
    /// </summary>
    [Fact]
    public void Every_scene_that_a_move_leads_to_is_part_of_the_game() =>
        Assert.DoesNotContain(Enum.GetValues<Move>(), move => MoveTable.DestinationOf(move) is not "" and var scene && !Scenes.Exists(scene));

    [Fact]
    public void Every_move_loads_a_scene_or_is_a_known_action()
    {
        // Pins the numbering that both lists below rely on. A move inserted before None shifts the
        // later numbers and fails here first.
        Assert.Equal(84, (int)Move.None);
        Assert.Equal(
            [0, 11, 12, 27, 28, 47, 48, 50, 51, 53, 54, 55, 56, 57, 58, 76, 77, 79, 80, 84],
            Enum.GetValues<Move>().Where(move => MoveTable.SceneOf(move) == "").Select(move => (int)move));
        Assert.Equal(
            [29, 30, 31, 42, 43, 44, 45, 46, 59, 60, 61, 62, 63, 64, 68, 81, 82, 83],
            Enum.GetValues<Move>().Where(move => !new MavuMoveInfo(move, false, []).IsShowLoading).Select(move => (int)move));
    }

    [Theory]
    [InlineData(Edition.Phone, Move.Zedaz, eLABEL_TYPE.NORMAL, "InGameV")]
    [InlineData(Edition.Phone, Move.Velomar, eLABEL_TYPE.TNMT, "InGame")]
    [InlineData(Edition.Pc, Move.Zedaz, eLABEL_TYPE.NORMAL, "InGame")]
    public void The_upright_table_is_for_phones_outside_tournaments(Edition edition, Move move, eLABEL_TYPE label, string scene)
    {
        // The constructor entered the lobby before this restart, so it has to be entered again in
        // the new edition.
        Restart(edition);
        EnterLobby();
        // The setting is the same in all rows. The first and third differ in edition alone, which
        // shows that the PC keeps the wide table.
        UserDefault.SetBool(eKEY_BOOL.SCREEN, false);
        GameData.categoryInfo.channelType = label;
        Go(move);

        Assert.Equal((scene, scene == "InGameV"), (Scenes.CurrentName, Navigator.IsPortraitableScene()));
        Assert.Equal(MoveTable.GameOf(move), GameData.categoryInfo.gameType);
    }

    [Fact]
    public void The_current_move_is_repeated_only_when_forced_and_answers_wait_for_the_new_scene()
    {
        var lobby = WJTSceneBase.Instance;
        Go(Move.Channel);
        Assert.Same(lobby, WJTSceneBase.Instance);

        WJTSceneBase? answeredIn = null;
        new WJTHandle().RegistNotify((_, _) => answeredIn = WJTSceneBase.Instance);
        // The message is pushed before the forced move, so it is waiting when the load begins. The
        // handler notes which scene is current on delivery, and that must be the new one, not the
        // old lobby.
        Line.Push(new NtfLeaveRoom());
        Navigator.MoveTo(Move.Channel, forced: true);
        Assert.True(Loading.IsLoading());
        Run(1);

        Assert.NotNull(answeredIn);
        Assert.NotSame(lobby, answeredIn);
        Assert.False(Loading.IsLoading());
    }

    [Theory]
    [InlineData("Setting:#hide", null)]
    [InlineData("a:b:c|Setting:오늘은 쉽니다", "오늘은 쉽니다")]
    [InlineData(null, "해당 메뉴는 점검 중 입니다.")]
    public void A_blocked_menu_says_so_unless_it_is_hidden(string? patchOption, string? message)
    {
        // Entries are split at "|", so the Setting rule is found behind another one. With no patch
        // option the block comes from checkMenuInfo instead and shows the standard text.
        Navigator.SceneGateway.RefreshByPatchOption(patchOption);
        if (patchOption is null)
            GameData.gameInfo.checkMenuInfo[Move.Setting] = "Y";
        Go(Move.Setting);

        Assert.Equal("Channel", Scenes.CurrentName);
        // A hidden menu must show no text at all, not just lack the message.
        Assert.True(message is null ? Texts().Count == 0 : IsShown(message));
    }

    [Theory]
    [InlineData(Move.StoreDia, "Store")]
    [InlineData(Move.Loading_Tournament, "Tournament")]
    public void A_move_to_a_missing_scene_leaves_the_player_in_place_as_a_fault(Move move, string scene)
    {
        // A null factory takes the scene out of the game.
        Scenes.Substitute(scene, null);
        Go(move);
        Assert.Contains($"No scene \"{scene}\"", TakeFailure());
        // Waits long enough for a load time-out that was left running to strike; the lobby must
        // still be in working order afterwards.
        Run(11);

        Assert.Equal(("Channel", Move.Channel), (Scenes.CurrentName, Navigator.GetCurrentSceneType()));
        Assert.False(Loading.IsLoading());
        Assert.True(WJTManager.IsPumping);
    }

    [Fact]
    public void A_load_that_another_move_stops_takes_its_time_out_with_it()
    {
        // No time is run here, so the next move interrupts this load. A time-out left over from it
        // would strike during the eleven seconds below and disturb the connection or the loading
        // display.
        Navigator.MoveTo(Move.Setting);
        Go(Move.Loading_InGame);
        Run(11);

        Assert.Equal("Loading", Scenes.CurrentName);
        Assert.True(WJTHandle.IsConnected && !Loading.IsLoading());
    }

    [Fact]
    public void A_scene_that_fails_to_load_undoes_the_move()
    {
        Go(Move.MarbleTree);

        // Both records must go back. If just the current move were restored, the previous one
        // would read Channel.
        Assert.Equal((Move.Channel, Move.IntroAutoLogin), (Navigator.GetCurrentSceneType(), Navigator.GetPrevSceneType()));
        Assert.True(WJTManager.IsPumping && !Loading.IsLoading());
    }

    [Theory]
    [InlineData(Edition.Phone, "onOpenBrowser(https://example.com/)")]
    [InlineData(Edition.Pc, "open https://example.com/")]
    public void Only_web_addresses_reach_the_browser(Edition edition, string opened)
    {
        Restart(edition);
        EnterLobby();
        var activity = FakeActivity.Install();
        foreach (var link in new[] { "file:///etc/passwd", "/bin/sh", "calc.exe", "javascript:alert(1)" })
            Go(Move.OpenBrowser, link);
        Assert.Null(Line.PausedFor);

        Go(Move.OpenBrowser, "https://example.com/");
        // The log holds this one entry, so the four refused links above never reached the
        // platform.
        Assert.Equal([opened], activity.Log);
        // On the phone the line is paused with 600 when the browser opens; on the PC it is not
        // paused.
        Assert.Equal(edition == Edition.Phone ? 600 : null, Line.PausedFor);
    }

    [Theory]
    [InlineData(Move.WebView, "Channel")]
    [InlineData(Move.GoMarket, "Channel")]
    [InlineData(Move.Setting, "Setting")]
    public void A_notification_cannot_start_a_move_that_needs_parameters(Move move, string scene)
    {
        var launch = GameData.doesNotRuntimeReset;
        (launch.thirdPartyName, launch.directMove) = ("partner", move);
        Assert.Equal(scene != "Channel", launch.IsDirectSceneMove());

        launch.DirectSceneMove();
        Run(1);
        // The stored move ends as Channel whether it was carried out or refused, so it cannot be
        // started a second time.
        Assert.Equal((scene, Move.Channel), (Scenes.CurrentName, launch.directMove));
    }

    [Fact]
    public void The_coupon_page_opens_with_its_signed_address()
    {
        var activity = FakeActivity.Install();
        Go(Move.Coupon);
        // The page waits for the server's hash, so the call is checked first and then answered.
        // The h1 given here must turn up in the address that is opened.
        Assert.Contains("\"code\":\"velomar/coupon-quiz\"", Line.Call("content/api/user/hash").BusineesContentsMessage);
        Line.Answer("content/api/user/hash", """{"result":1,"value":{"gen_hash":{"hash":"h1"}}}""");
        Step();

        Assert.Matches(@"^onOpenWebView\(.*/velomar/coupon-quiz\?gsn=.*&hash=h1&.*\|kEvent\|\|\|Zedaz\)$", Assert.Single(activity.Log));
        Assert.True(GameData.gameInfo.isWebViewOpen);
    }

    [Theory]
    [InlineData("""{"result":0,"value":{}}""", "HC001")]
    [InlineData("""{"result":1,"value":{"gen_hash":{"hash":""}}}""", "HC003")]
    [InlineData("""{"result":1,"value":{"gen_hash":{"hash":"h"},"cpa":{}}}""", "HC005")]
    public void An_address_that_the_server_does_not_sign_ends_in_a_code(string answer, string code)
    {
        // The callback fails the test if it is called, since an unsigned address must not be
        // handed on. The rows cover a failed result, an empty hash, and a cpa address whose cpa
        // part is empty.
        new WJTHandle().ReqWebURLWithHashCode("cpa://quiz", _ => Assert.Fail("The address was handed on."));
        Line.Answer("content/api/user/hash", answer);
        Run(1);

        Assert.True(IsShown($"Code : {code}"));
        Assert.Contains("Assert", TakeFailure());
    }

    [Theory]
    [InlineData(null, "Intro", false)]
    [InlineData(true, null, true)]
    public void An_app_link_with_a_third_parameter_logs_out_to_the_intro_unless_the_game_stays_in_front(
        bool? stillInFront, string? scene, bool connected)
    {
        var activity = FakeActivity.Install();
        if (stillInFront is { } answer)
            activity.Answers[ActivityMethods.AppLink] = answer;
        var before = Scenes.CurrentName;
        // The empty first parameter appears in the log as a single space. With no answer set, the
        // third parameter logs the player out to Intro; with true, scene and connection stay.
        Go(Move.AppLink, "", "https://store.invalid/game", "restart");

        Assert.Equal(["onAppLink( |https://store.invalid/game|GOOGLE_PLAY)"], activity.Log);
        Assert.Equal((scene ?? before, connected), (Scenes.CurrentName, WJTHandle.IsConnected));
    }

    [Fact]
    public void An_app_link_that_is_neither_a_web_address_nor_a_store_page_goes_nowhere()
    {
        var activity = FakeActivity.Install();
        var before = Scenes.CurrentName;
        // "restart" is passed as well, so the unchanged scene shows that a refused link does not
        // log the player out either.
        Go(Move.AppLink, "example.game", "file:///etc/passwd", "restart");

        Assert.Empty(activity.Log);
        Assert.Equal(before, Scenes.CurrentName);
    }

    [Fact]
    public void The_unexpected_bonus_offerwall_names_the_event_tab_to_come_back_to()
    {
        Go(Move.FreeChargeUnexpectedBonus);

        // The key is left in todayEventInfo, where the event page can find which tab to open.
        Assert.Equal("unexpectedbonus", GameData.todayEventInfo.toOpenTargetEventKey);
    }
}
