/*
 * Opens pages and links the way the game does, through a move to Move.WebView, and checks that the
 * screen, the connection and the player's place come back afterwards. The same reading of the
 * guide runs in the default and the Apple edition by way of ReadGuideAndIdle. The PC journeys add
 * the window itself, its close button and the launcher's arguments. What left the game for a
 * browser or a system message is read from game.Window.
 */
using Zedaz.Platform.Launcher;

namespace Zedaz.Journeys;

/// <summary>Pages and links in each host, and the PC edition's window.</summary>
public sealed class PageJourneys
{
    /// <summary>
    /// In seconds, as Game.Advance takes them: 11 × 60.
    /// </summary>
    const float ElevenMinutes = 660;

    [Journey]
    public void A_player_stays_connected_long_after_closing_a_page(Game game) => ReadGuideAndIdle(game);

    [Journey(Edition = Edition.Apple)]
    public void A_player_on_iOS_stays_connected_long_after_closing_a_page(Game game) => ReadGuideAndIdle(game);

    [Journey]
    public void A_page_that_cannot_be_shown_here_still_gives_the_screen_back(Game game)
    {
        game.PassIntro();
        game.Switch("fail-http guide.html");
        OpenPage(ZKW_Environment.GuideUrl);
        game.Click("다시 시도");
        game.WaitUntilGone("다시 시도");
        game.Click("#PageViewer/Close");
        game.WaitUntil(() => !GameData.gameInfo.isWebViewOpen);

        // An address outside the game goes to the browser and a file address goes nowhere, but
        // after both the game must stop believing that a page is open.
        OpenPage("https://example.com/event");
        game.WaitUntil(() => !GameData.gameInfo.isWebViewOpen);
        OpenPage("file:///etc/passwd");
        game.WaitUntil(() => !GameData.gameInfo.isWebViewOpen && !Loading.IsLoading());
        // Single covers the file address too: had it been passed on, there would be two entries.
        Assert.Equal("https://example.com/event", Assert.Single(game.Window.OpenedUrls).AbsoluteUri);
        // A pause left behind by a page that never showed would keep the game halted.
        Assert.Equal(WJTHandle.eWJT_PAUSE_TYPE.NONE, WJTManager.Instance.currentPauseType);
    }

    [Journey]
    public void The_lobbys_guide_opens_on_the_rules_of_the_game_on_its_tab_and_leads_to_the_others(Game game)
    {
        game.GoToLobby();
        game.Click("#TabZEDAZ");
        game.Click("#NonContentsItem");
        game.WaitFor("맞고 게임 방법");
        // With zero seconds to wait, the text must be there together with its heading, not arrive
        // after it.
        game.WaitFor("맞고는 둘이서 치는 게임입니다", 0);

        game.Scroll(new(640, 400), 60);
        game.Click("고스톱 규칙 보기");
        game.WaitFor("고스톱 게임 방법");
        game.Click("#PageViewer/Close");
        game.WaitUntil(() => !GameData.gameInfo.isWebViewOpen);
    }

    [Journey(Edition = Edition.Pc)]
    public void The_PC_window_keeps_its_shape_and_its_close_button_is_the_back_key(Game game)
    {
        game.PassIntro();
        // 1024 / 576 is 1.777…, so the third limit is the shape of the smallest window, rounded to
        // 1.78.
        Assert.Equal(("탐블로 고스톱", (1024, 576, 1.78f)), (game.Window.Title, game.Window.Limits));
        Assert.NotNull(game.Window.Cursor.Picture);
        game.Window.IsMaximized = true;
        Assert.True(UserDefault.GetBool(eKEY_BOOL.IS_MAXIMIZED));

        OpenPage(ZKW_Environment.promotionsRewardVideoUrl);
        game.Click("게임으로 돌아가기");
        game.WaitUntilGone("#PageViewer");

        OpenPage(Settings.Text("links.faqPay"));
        game.Click("패가 나올 확률");
        game.WaitFor("무작위로 섞으므로");
        // While a page is open the window's close button closes the page, and the game must go on
        // running.
        AppWindow.RequestClose();
        game.WaitUntilGone("#PageViewer");
        Assert.False(game.HasQuit);

        // This link asks for a file and must open nothing. The second before the next link gives
        // it time to act, so the single opened address at the end speaks for both.
        OpenPage("hjxzkw://onopenbrowser?url=file:///etc/passwd");
        game.Advance(1);
        OpenPage("hjxzkw://onopenbrowserappexit?url=https://example.com/bye");
        game.WaitUntil(() => game.HasQuit);
        Assert.Equal("https://example.com/bye", Assert.Single(game.Window.OpenedUrls).AbsoluteUri);
    }

    [Journey(Edition = Edition.Pc)]
    public void A_page_that_opens_only_once_the_player_has_sat_down_leaves_them_at_their_table(Game game)
    {
        game.GoToLobby();
        // The page is asked for in the lobby, and the player enters a channel before it shows.
        OpenPage(ZKW_Environment.GuideUrl, whenClosed: Move.Channel);
        game.ClickChannel(eLABEL_TYPE.FREE);
        game.WaitForTable();
        game.Click("#PageViewer/Close");
        game.WaitUntilGone("#PageViewer");
        // Closing the page asks for a move to the channel. This leaves time for a late one to
        // happen, so that the checks below would notice it.
        game.Advance(1);

        Assert.True(game.IsAtTable);
        // The screen alone is not enough: the server must still have the player seated as well.
        Assert.NotNull(game.ServerTable);
        game.LeaveTable();
        game.GoToLobby();
    }

    [Journey(Edition = Edition.Pc)]
    public void The_PC_edition_refuses_a_second_copy_a_missing_argument_and_a_forged_token(Game game)
    {
        // Claims the window name before the game has started up, which makes the game the second
        // copy.
        Assert.True(new LocalPcLauncher().TryClaimName(WindowManager.WINDOW_NAME_UPDATER));
        game.WaitUntil(() => game.HasQuit);
        Assert.Equal("중복 접속 안내", Assert.Single(game.Window.Messages).Title);

        RestartWith(game, "tamblo:games?pstk=a&ups1=b&ups2=c&usn=1&env=live");
        game.WaitUntil(() => game.HasQuit);
        Assert.Equal("게임 홈페이지에서 실행해 주세요.", Assert.Single(game.Window.Messages).Text);

        game.Restart();
        // A proper login has to come first, because the link below carries this player's gsn. Its
        // token is then what is wrong with it.
        game.PassIntro();
        game.Expect("AssertIntro");
        RestartWith(game, $"tamblo:games?pstk=forged&ups1=b&ups2=c&usn={GameData.userInfo.gsn}&env=live&qmrcode=7&game_info_srl=DOZURO");
        game.WaitFor("AWT004");
        // The game named in the link is taken as it stands, while its qmrcode of 7 comes out as
        // "1000". Both hold although the login was refused.
        Assert.Equal(("1000", eGAME_TYPE.DOZURO), (GameData.argsInfo.QmrCode, GameData.lobbyData.GameChannelData.selectedGame));
    }

    /// <summary>
    /// The restart comes first, so that the argument goes to the launcher in place after it. The
    /// callers let the game run on only afterwards.
    /// </summary>
    static void RestartWith(Game game, string argument)
    {
        game.Restart();
        ((LocalPcLauncher)StandAloneWinManager.Launcher).Arguments = [argument];
    }

    /// <summary>
    /// The move to make on closing travels as the text of its enum name, for example "Channel", and
    /// "None" when there is none.
    /// </summary>
    static void OpenPage(string url, Move whenClosed = Move.None) =>
        MavuSceneManager.Instance.MoveTo(Move.WebView, false, url, "kGuide", $"{whenClosed}", "MODAL", "GAME_RULE");

    static void ReadGuideAndIdle(Game game)
    {
        game.PassIntro();
        OpenPage(ZKW_Environment.GuideUrl);
        game.WaitFor("#PageViewer/Scroll");
        game.Press(Key.Escape);
        // The idle time starts only when the page has closed and the game has finished loading, so
        // that the whole of it is spent in the game.
        game.WaitUntil(() => !Loading.IsLoading());

        game.Advance(ElevenMinutes);
        Assert.True(WJTHandle.IsConnected);
    }
}
