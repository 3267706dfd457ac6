/*
 * Checks what befalls a player who is already logged in: a dropped line, a login from elsewhere, a
 * restart in mid-hand, closed menus and notices. The server's side is moved by switches or by
 * OtherDevice, a second client that the journey drives itself. Client and server state are
 * compared where the screen alone would not tell. One further journey measures where the loading
 * wheel lies.
 */
using WJT;

namespace Zedaz.Journeys;

/// <summary>What the server can do to a session once the player is in.</summary>
public sealed class SessionJourneys
{
    [Journey]
    public void The_loading_wheel_leaves_the_title_logo_and_the_middle_of_the_lobby_in_sight(Game game)
    {
        game.StartUpUntil(() => game.CanClick("#PortalSignUp"));
        Assert.False(WheelWhileLoading(game).Overlaps(Scenes.Root.FindDeep("Logo")!.WorldRect));

        game.GoToLobby();
        // A rectangle around the origin, half the screen each way. For a screen of 1280 × 720 it
        // starts at (-320, -180) and measures 640 × 360.
        var middle = new Rect(-Screen.Size / 4, Screen.Size / 2);
        Assert.False(WheelWhileLoading(game).Overlaps(middle));
    }

    /// <summary>
    /// The place is read while the wheel is showing. Show and hide are given the same owner, and
    /// the pause afterwards lets the wheel go before the caller moves on.
    /// </summary>
    static Rect WheelWhileLoading(Game game)
    {
        Loading.ShowLoading(game);
        game.Advance(0.1f);
        var wheel = Loading.Root!.FindDeep("LoadingIndicator")!.WorldRect;
        Loading.HideLoading(game);
        game.Advance(0.5f);
        return wheel;
    }

    [Journey]
    public void A_dropped_line_and_a_second_login_lead_through_the_intro_back_to_the_lobby(Game game)
    {
        game.GoToLobby();
        game.Switch("drop");
        game.Acknowledge("연결이 끊어졌습니다");
        game.WaitForScene(SceneNames.Intro);
        game.GoToLobby();

        using var other = new OtherDevice(game);
        other.TakeOver();
        game.Acknowledge("다른 기기에서 같은 계정으로");

        game.Click("#Reconnect");
        game.WaitFor("접속하기");
        // Reconnecting has only raised the question, so the other session must still be alive.
        // This call also takes the events so far, and the later one sees what came after the
        // consent.
        Assert.Null(other.ReasonForLogout());
        game.Click("접속하기");
        game.WaitForScene(SceneNames.Channel);
        Assert.Equal(RemoveUserReason.Duplicated, other.ReasonForLogout());
    }

    [Journey(Seed = 3)]
    public void A_game_ended_in_mid_hand_restarts_at_that_table_and_loads_the_start_up_data_on_leaving(Game game)
    {
        game.GoToTable(eGAME_TYPE.ZEDAZ);
        game.PlayTurns(2);
        // The cards and the number of hands dealt together tell the same hand from a newly dealt
        // one.
        var before = (Cards: InGameScene.Current.Piles(), game.ServerTable!.HandsDealt);

        game.Restart();
        game.WaitForTable();
        game.WaitUntil(() => game.IsMyTurn);
        Assert.Equal(before, (InGameScene.Current.Piles(), game.ServerTable!.HandsDealt));
        // The restart led straight to the table and past the start-up data. The flag stays up
        // until leaving the table has loaded it.
        Assert.True(GameData.userInfo.needPreChannelInfo);

        game.PlayHand();
        game.LeaveTable();
        game.WaitForScene(SceneNames.Channel);
        Assert.False(GameData.userInfo.needPreChannelInfo);
    }

    [Journey]
    public void A_closed_menu_says_so_and_a_lasting_notice_follows_the_player_until_it_is_cleared(Game game)
    {
        const string notice = "점검예고";
        game.Switch("menu-maintenance SafeBoxIn");
        game.GoToLobby();
        game.Click("#safe");
        game.Acknowledge("해당 메뉴는 점검 중 입니다.");

        game.Switch("bots off");
        game.GoToTable();
        game.Switch($"notice 555 {notice}");
        game.WaitFor(notice);
        game.WaitUntilGone(notice);
        game.LeaveTable();
        // The notice goes away by itself after showing, and must come back on leaving the table
        // and again when the lobby reloads.
        game.WaitFor(notice);
        game.WaitUntilGone(notice);
        game.GoToLobby();
        game.ReloadLobby();
        game.WaitFor(notice);

        game.Switch("notice 000");
        game.WaitUntilGone(notice);
        game.GoToLobby();
        game.ReloadLobby();
        // An absence cannot be waited for, so the notice gets a second in which it could still
        // appear.
        game.Advance(1);
        Assert.False(game.Sees(notice));
    }
}
