/*
 * Follows a player through the win challenge: joining from the lobby, earning a void ticket with
 * videos, leaving before the answer comes, and losing a hand with a ticket in store. Server
 * switches and direct changes to the server's world set up the state, then the journey acts
 * through the screen and compares what it shows with the client's data or the server's. A state
 * set by switch in the lobby reaches the client through a reload or a later return to the lobby,
 * so that has to come before the challenge is opened.
 */
using System.Globalization;

namespace Zedaz.Journeys;

public sealed class WinChallengeJourneys
{
    /// <summary>
    /// The lobby invites a player who may join, and the invitation asks; the lobby's button joins at once, without a question,
    /// shows the group's time running, and only its next press opens the challenge.
    /// </summary>
    [Journey]
    public void The_lobby_invites_to_the_challenge_and_its_button_joins_at_once_and_opens_it_at_the_next_press(Game game)
    {
        game.PassIntro();
        game.DeclinePopupsUntil("연승할수록 커지는 보상!");
        Assert.True(game.Sees("도전하기"));
        game.GoToLobby();
        Assert.Equal(eUser_WinChallenge_Status.JOIN_POSSIBLE, GameData.winChallengeInfo.userWinChallengeStatus);

        game.Click("#WinChallenge");
        game.WaitUntil(() => GameData.winChallengeInfo.userWinChallengeStatus == eUser_WinChallenge_Status.PARTICIPATING,
            what: "the challenge joined");
        // Staying in the lobby with no popup for a second after joining shows that the press
        // neither asked a question nor opened the challenge. The clock started near 50:00, so both
        // 50 and 49 minutes are accepted.
        game.Advance(1);
        Assert.True(game.IsInLobby && !PopupManager.hasPopup);
        Assert.Matches(@"^(49|50):\d\d$", game.TextOf("#WinChallenge"));

        game.Click("#WinChallenge");
        game.WaitForScene(WinChallengeScene.SceneName);
    }

    [Journey]
    public void Four_videos_make_a_void_ticket_that_stays_and_the_record_pages_back_two_days(Game game)
    {
        game.GoToLobby();
        game.Switch("win-streak 2 false");
        game.ReloadLobby();
        game.Click("#WinChallenge");
        game.WaitForScene(WinChallengeScene.SceneName);
        game.WaitFor("연승챌린지 안내");
        game.Click("확인");
        game.WaitUntilGone("연승챌린지 안내");
        var ticket = WinChallengeScene.Current.sceneTicket;
        Assert.Equal("0장", ticket.ticketCountText.Text);

        // Each round waits for the button to be active again, or the next press would come before
        // the last video was settled.
        for (var video = 1; video <= 4; video++)
        {
            game.Click("#GetTicket");
            game.WatchAd();
            game.WaitUntil(() => ticket.getTicketBtn.Node.IsActive, what: "the button back after the video");
        }

        game.Advance(1);
        // The fourth video fills the gauge, which turns into one ticket and starts again at 0/4.
        // The server's own record is compared next, so the screen cannot be right by itself.
        Assert.Equal(("1장", "0/4"), (ticket.ticketCountText.Text, ticket.ticketGaugeText.Text));
        var kept = game.Server.Run(world => Zedaz.LocalServer.Rewards.WinChallengeDay.Of(world.Accounts[GameData.userInfo.gsn]));
        Assert.Equal((1, 0), (kept.Tickets, kept.Gauge));

        game.Click("#Close");
        game.WaitForScene(SceneNames.Channel);
        game.GoToLobby();
        game.Click("#WinChallenge");
        game.WaitForScene(WinChallengeScene.SceneName);
        game.WaitUntil(() => WinChallengeScene.Current.sceneTicket.ticketCountText.Text == "1장", what: "the ticket kept");
        // The guide was confirmed on the first visit, so this second one must open without it.
        Assert.False(game.Sees("연승챌린지 안내"));

        game.Click("#Record");
        game.WaitFor("#RecordDate");
        // The date is read once, and the expected pages are counted from it: today has no next
        // day, and two days back has no previous one.
        var today = Time.Now;
        Assert.Equal(today.ToString("yyyy.MM.dd", CultureInfo.InvariantCulture), game.TextOf("#RecordDate"));
        Assert.False(game.CanClick("#NextDay"));
        game.Click("#PrevDay");
        game.WaitUntil(() => game.TextOf("#RecordDate") == today.AddDays(-1).ToString("yyyy.MM.dd", CultureInfo.InvariantCulture));
        game.Click("#PrevDay");
        game.WaitUntil(() => game.TextOf("#RecordDate") == today.AddDays(-2).ToString("yyyy.MM.dd", CultureInfo.InvariantCulture));
        Assert.False(game.CanClick("#PrevDay"));
        Assert.True(game.Sees("이 날은 연승챌린지 기록이 없어요."));
        game.Click("#NextDay");
        game.WaitUntil(() => game.TextOf("#RecordDate") == today.AddDays(-1).ToString("yyyy.MM.dd", CultureInfo.InvariantCulture));
    }

    [Journey]
    public void Leaving_the_challenge_before_its_answer_lets_the_answer_fall(Game game)
    {
        game.GoToLobby();
        game.Switch("win-streak 2 false");
        game.ReloadLobby();
        // The delay begins after the lobby's reload, so it is the challenge's own answer that
        // comes late.
        game.Switch("delay 3s");
        game.Click("#WinChallenge");
        game.WaitForScene(WinChallengeScene.SceneName);

        MavuSceneManager.Instance.MoveTo(Move.Channel);
        game.WaitUntil(() => game.Scene == SceneNames.Channel);
        game.Switch("delay 0");
        // Five seconds outlast the three of the delay, so the late answer has had its time to
        // arrive. Its guide must not open over the channel screen, and the lobby must still be
        // reachable.
        game.Advance(5);

        Assert.False(game.Sees("연승챌린지 안내"));
        game.GoToLobby();
    }

    [Journey]
    public void A_loss_at_a_real_table_spends_the_ticket_and_the_streak_goes_on(Game game)
    {
        game.GoToLobby();
        game.Switch("win-streak 2 false");
        // The ticket is put straight into the server's record before the hand, which spares the
        // four videos.
        game.Server.Run(world =>
            Zedaz.LocalServer.Rewards.WinChallengeDay.Of(world.Accounts[GameData.userInfo.gsn]).Tickets = 1);
        game.Switch("rig lose");
        game.GoToTable(eGAME_TYPE.VELOMAR, eLABEL_TYPE.NORMAL);
        game.PlayHand();
        game.LeaveTable();
        game.GoToLobby();
        // A loss with a ticket leaves the player PARTICIPATING; the count at 0장 and the record's
        // line then show that the ticket paid for it.
        Assert.Equal(eUser_WinChallenge_Status.PARTICIPATING, GameData.winChallengeInfo.userWinChallengeStatus);

        game.Click("#WinChallenge");
        game.WaitForScene(WinChallengeScene.SceneName);
        game.WaitFor("연승챌린지 안내");
        game.Click("확인");
        Assert.Equal("0장", WinChallengeScene.Current.sceneTicket.ticketCountText.Text);
        game.Click("#Record");
        game.WaitFor("무효권 사용");
        Assert.True(game.Sees("패"));
    }
}
