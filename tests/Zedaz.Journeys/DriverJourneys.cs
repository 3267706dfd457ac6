/*
 * Exercises the driver itself: what it lets a test click, which errors it raises, how its clock
 * waits, and how scripts, dates and reconnects behave. Some journeys lay nodes of their own over
 * the game through ShowOverTheGame or open their own WJTClient; others use the real lobby. Posted
 * work and socket traffic take effect inside a frame, so the checks on them come after a Step.
 */
using WJT;

namespace Zedaz.Journeys;

/// <summary>What every other journey takes for granted of the driver.</summary>
public sealed class DriverJourneys
{
    const int OverTheGame = 32000;

    [Journey]
    public void Only_what_a_player_could_reach_is_clicked(Game game)
    {
        var clicks = new List<string>();
        Node Choice(string text) => Kit.Button(text, () => clicks.Add(text));
        // Three kinds of button are out of reach here: one under a blocking box at the same spot,
        // one that is not interactable, and the ninth row of a list only 200 high.
        ShowOverTheGame(
            Choice("가려진 단추").At(-400, 0),
            Kit.Box(Color.Black).Sized(300).At(-400, 0).Blocking().Bind(out Node cover),
            Choice("잠긴 단추").Set<Button>(button => button.Interactable = false),
            Kit.ScrollList(300, 200, out _, Enumerable.Range(1, 9).Select(row => Choice($"{row}번째 줄"))).At(400, 0));

        Assert.Throws<DriveException>(() => game.Click("가려진 단추", seconds: 0.2f));
        Assert.Equal((true, false), (game.Sees("잠긴"), game.CanClick("잠긴")));
        Assert.False(game.Sees("9번째 줄"));

        cover.Destroy();
        game.Click("가려진 단추");
        // This is the list's centre in pixels: the screen's centre is (640, 360) and the list sits
        // 400 to the right of it, so x is 640 + 400 = 1040.
        game.Scroll(new Vector2(1040, 360), notches: 30);
        game.Click("9번째 줄");
        Assert.Equal(["가려진 단추", "9번째 줄"], clicks);
    }

    [Journey]
    public void An_exception_or_a_missing_asset_fails_unless_expected(Game game)
    {
        // Posting only queues the throw; it surfaces from the next Step as a DriveException that
        // carries its message. The missing sprite below likewise passes at its own call and fails
        // the step after it.
        MainThread.Post(() => throw new InvalidOperationException("by accident"));
        Assert.Contains("by accident", Assert.Throws<DriveException>(game.Step).Message);

        Assets.Sprite("no/such_picture");
        Assert.Contains("no/such_picture", Assert.Throws<DriveException>(game.Step).Message);

        // Expect has to come before the step that throws. That step then returns normally, and a
        // throw from it would fail the journey without any assert.
        game.Expect("on purpose");
        MainThread.Post(() => throw new InvalidOperationException("on purpose"));
        game.Step();
    }

    [Journey]
    public void The_clock_waits_for_sockets_and_background_work(Game game)
    {
        // Neither the clock nor the frames move while the work goes on, however long it takes: one frame follows it.
        var (started, frames) = (Time.Real, 0);
        App.Updating += CountFrame;
        game.Await(Background.Run(() => Thread.Sleep(400)));
        App.Updating -= CountFrame;
        // The work slept for 400 ms, so a clock that ran on meanwhile would have moved about 0.4
        // seconds.
        Assert.InRange(Time.Real - started, 0, 0.1);
        Assert.Equal(1, frames);

        // Time.Clock puts the client on the driven clock, so the 600 seconds advanced below count
        // for its heartbeats too.
        using var client = new WJTClient(new WJTClientOptions { Time = Time.Clock });
        client.Connect($"tcp://127.0.0.1:{game.Server.Port}");
        game.Step();
        Assert.Equal(WJTEventType.Connected, client.PopEvent()?.EventType);

        client.Send(new ReqVersion());
        game.Step();
        Assert.IsType<AnsVersion>(client.PopEvent()?.Message);

        // Ten minutes of heartbeats, none of which may be late.
        game.Advance(600);
        Assert.Null(client.PopEvent());
        game.Switch("drop-all");
        game.Step();
        Assert.Equal(WJTEventType.Disconnected, client.PopEvent()?.EventType);

        void CountFrame() => frames++;
    }

    [Journey]
    public void A_step_returns_once_the_server_has_answered_what_its_frame_sent(Game game)
    {
        using var client = new WJTClient(new WJTClientOptions { Time = Time.Clock });
        client.Connect($"tcp://127.0.0.1:{game.Server.Port}");
        game.Step();
        Assert.Equal(WJTEventType.Connected, client.PopEvent()?.EventType);

        for (var asked = 0; asked < 20; asked++)
        {
            // Sending from a posted action puts the request inside the frame that Step runs, not
            // before it. Twenty rounds give a step that returns too early more chances to show
            // itself.
            MainThread.Post(() => client.Send(new ReqVersion()));
            game.Step();
            Assert.IsType<AnsVersion>(client.PopEvent()?.Message);
        }
    }

    [Journey]
    public void A_script_types_dumps_and_restarts_on_the_same_files(Game game)
    {
        ShowOverTheGame(Kit.Field().Named("Nickname").Set<TextField>(field => field.Submitted += text => Prefs.SetString("typed", text)));
        var output = new StringWriter();

        new Script(game, output).Run(new StringReader("""
            # A comment.
            click #Nickname
            type "타짜 김"
            key Enter
            dump
            restart
            gone #Nickname 0
            """));

        // The field is 400 by 56 and centred on (640, 360), hence 440 = 640 - 200 and 332 = 360 -
        // 28.
        Assert.Contains("""{"name":"Nickname","text":null,"rect":[440,332,400,56],"clickable":true}""", output.ToString());
        // The script's restart has removed the field, so the text can only come from Prefs, where
        // Enter stored it.
        Assert.Equal("타짜 김", Prefs.GetString("typed"));
    }

    [Journey]
    public void A_date_that_is_set_holds_for_client_and_server_alike(Game game)
    {
        void ItIs(DateTime local) => Assert.Equal((local, local), (Time.Now, game.Server.Run(world => world.Now.DateTime)));

        game.SetDate(new DateTime(2025, 12, 31, 23, 59, 0));
        ItIs(new DateTime(2025, 12, 31, 23, 59, 0));

        game.MoveCalendar(TimeSpan.FromMinutes(2));
        ItIs(new DateTime(2026, 1, 1, 0, 1, 0));

        new Script(game, TextWriter.Null).Run(new StringReader("date 2026-02-01 08:00"));
        game.Restart();
        ItIs(new DateTime(2026, 2, 1, 8, 0, 0));
    }

    [Journey]
    public void Coming_to_the_lobby_acknowledges_what_cannot_be_declined(Game game)
    {
        game.GoToLobby();
        game.Switch("level 12");
        game.Switch("grow-frame");
        game.ReloadLobby();
        game.GoToLobby();

        // The second reload is the proof: had the first return left the notice unacknowledged, it
        // and its frames would still be here.
        game.ReloadLobby();
        game.GoToLobby();
        Assert.False(game.Sees("실력에 맞춰 테두리가 새로워졌어요!"));
        Assert.Empty(GameData.userProfileInfo.BeforeFrameInfo.frames);
    }

    [Journey]
    public void Reloading_the_lobby_as_its_line_drops_reconnects_as_a_player_would(Game game)
    {
        game.GoToLobby();
        game.Switch("drop");
        game.ReloadLobby();
        game.GoToLobby();
        Assert.True(game.Server.Run(world => world.Get<Zedaz.LocalServer.Gateway.Lines>().LoggedIn.Any()));
    }

    [Journey]
    public void A_channel_that_a_lost_lines_notice_covers_is_left_unclicked_for_the_player_to_read_the_notice(Game game)
    {
        game.GoToLobby();
        game.Switch("drop");
        game.WaitUntil(() => game.SeesLineLost, what: "the notice of the lost line");

        // ClickChannel has to return here without throwing, and the notice still on show proves
        // that it was not clicked away.
        game.ClickChannel(eLABEL_TYPE.FREE);
        Assert.True(game.SeesLineLost);
        game.Click("확인");
        game.GoToTable(eGAME_TYPE.VELOMAR);
    }

    static void ShowOverTheGame(params Node[] nodes) => Kit.Layer(nodes).Blocking().Sorted(OverTheGame).KeepAcrossScenes();
}
