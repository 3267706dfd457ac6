/*
 * Works the popups reached from the lobby through their own buttons: the safe box, the news, the
 * time bonus, the streak reward and the quit question. Switches fix the amounts, limits or results
 * beforehand, and a reload follows where the lobby must load them first. The outcome is read from
 * the screen and, where money moves, from the client's asset data or the server's account too.
 */
using Zedaz.LocalServer.Accounts;

namespace Zedaz.Journeys;

public class LobbyPopupJourneys
{
    [Journey]
    public void Money_goes_into_the_safe_box_within_its_limit_and_out_again(Game game)
    {
        game.GoToLobby();
        game.Switch("safe-limit 1000000");
        game.ReloadLobby();
        game.GoToLobby();
        game.Click("#safe");
        // Typed digits count in units of 10,000: 1, 2, erase, 5 gives 15, shown as 150,000.
        Type(game, "1", "2", "지움", "5");
        Assert.Equal("15만냥", game.TextOf("#TypedAmount"));
        // The added zero makes it 1,500,000, above the limit of 1,000,000, so the amount is cut to
        // the limit and the deposit is 1,000,000.
        Type(game, "0");
        game.Click("입금하기");
        game.WaitFor("100만냥이 입금되었습니다.");

        game.Click("#WithdrawTab");
        // The unit key switches to single units first, so 7 and 00 mean 700 and not 7,000,000.
        Type(game, "단위", "7", "00");
        game.Click("출금하기");
        game.WaitFor("700냥이 출금되었습니다.");
        game.Click("#Close");
        game.Advance(1);
        game.GoToLobby();
        const long Deposited = 1_000_000, Withdrawn = 700;
        Assert.Equal(
            (AccountBook.StartingMoney - Deposited + Withdrawn, Deposited - Withdrawn),
            (GameData.assetInfo.currMoney, GameData.assetInfo.safeBoxMoney));
    }

    [Journey]
    public void A_safe_box_over_its_limit_takes_nothing(Game game)
    {
        game.GoToLobby();
        game.Switch("safe-money 2000000");
        game.Switch("safe-limit 1000000");
        game.ReloadLobby();
        game.GoToLobby();
        GameData.lobbyData.SafeBoxData.DefaultMoney = 500;
        game.Click("#safe");
        game.Advance(1);
        Assert.False(game.CanClick("#Transfer"));

        // With 2,000,000 inside and a limit of 1,000,000 there is no room left. Both a digit and
        // the maximum key must end at zero, never at a negative amount.
        Type(game, "9", "최대");
        Assert.Equal("0냥", game.TextOf("#TypedAmount"));
        Assert.False(game.CanClick("#Transfer"));
    }

    [Journey]
    public void News_is_marked_as_seen_follows_its_links_and_reloads_the_lobby(Game game)
    {
        game.GoToLobby();
        // Kept for comparison: closing the news has to produce a new lobby scene, not return to
        // this one.
        var lobby = ChannelScene.Instance;
        MavuSceneManager.Instance.MoveTo(Move.NewsPopup);
        game.WaitFor("5.14 수");
        game.Click("시즌 레이스 순위");
        game.WaitFor("마스터 그룹");
        game.Click("금고 이용 안내");
        Assert.Equal(2, UserDefault.GetInt(eKEY_INT.NEWSPOPUP_NEW));

        game.Click("#NewsBanner");
        game.WaitFor("입금하기");
        // The first Escape closes only the safe box opened from the banner; the second closes the
        // news and sets off the reload.
        game.Press(Key.Escape);
        game.WaitUntilGone("입금하기");
        game.Press(Key.Escape);
        game.WaitUntil(() => ChannelScene.Instance is { } now && now != lobby);
    }

    [Journey]
    public void The_time_bonus_is_claimed_in_the_store_when_due_and_then_counts_down(Game game)
    {
        game.GoToLobby();
        var before = GameData.assetInfo.currMoney;
        game.Click("#Store");
        game.WaitFor("복권 도착!");
        game.ScratchTimeBonus();

        // A ticket claimed is followed by the offer of another for a video; the store stays, counting down to the next.
        game.WaitFor("무한복권 찬스");
        game.Click("#Cancel");
        game.WaitFor("3시간 59분");
        var money = GameData.assetInfo.currMoney;
        Assert.True(money > before);
        Assert.Equal(game.AccountMoney, money);
        // Claiming again before the next ticket is due gives a notice and must leave the balance
        // as it was.
        game.Click("받기");
        game.WaitFor("아직 복권이 준비되지 않았어요.");
        Assert.Equal(money, game.AccountMoney);
    }

    [Journey]
    public void A_streak_grows_with_a_win_and_ends_with_a_loss(Game game)
    {
        game.GoToLobby();
        // Starting from a streak of one, the rigged win makes it two. The loss then ends it, so
        // the reward offered on leaving is for two wins.
        game.Switch("win-streak 1 off");
        game.Switch("rig win");
        game.GoToTable(eGAME_TYPE.VELOMAR, eLABEL_TYPE.NORMAL);
        game.PlayHand();
        game.WaitFor("2연승");
        game.Switch("rig lose");
        game.PlayOn();
        game.PlayHand();
        game.LeaveTable();

        game.DeclinePopupsUntil("2연승 달성!!");
        game.Click("보상 받기");
        game.GoToLobby();
        Assert.NotEqual(eUser_WinChallenge_Status.REWARD_POSSIBLE, GameData.winChallengeInfo.userWinChallengeStatus);
    }

    [Journey]
    public void Leaving_can_be_declined_and_the_server_is_heard_again(Game game)
    {
        game.GoToLobby();
        game.Press(Key.Escape);
        game.Advance(1);
        game.Click("취소");
        // A reload needs the server's answer, so reaching the lobby again shows that declining to
        // quit left the connection working.
        game.ReloadLobby();
        game.GoToLobby();

        game.Press(Key.Escape);
        game.Advance(1);
        game.Click("종료");
        game.WaitUntil(() => game.HasQuit);
    }

    /// <summary>
    /// Clicks the popup's on-screen keys in the order given; each key's node bears the text of the
    /// key as its name.
    /// </summary>
    static void Type(Game game, params string[] keys) => Array.ForEach(keys, key => game.Click($"#{key}"));
}
