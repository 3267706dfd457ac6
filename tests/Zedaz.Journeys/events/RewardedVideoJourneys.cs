/*
 * Plays the rewarded video tab of the event hub and checks the money that follows. Each journey
 * notes the balance before the ad and takes the payment as the difference afterwards, so the
 * popup's text is held against what the account gained. The first journey runs without delay and
 * ends with no ad to show; the second holds the server's answer back while the popup is already
 * up.
 */
namespace Zedaz.Journeys;

public sealed class RewardedVideoJourneys
{
    [Journey]
    public void A_watched_video_pays_from_the_server_says_what_it_paid_and_another_may_follow_after_five_seconds(Game game)
    {
        game.GoToEventHub();
        game.ShowEventTab<RewardedVideoUI>("rewardedvideo");
        var before = game.AccountMoney;

        game.Click("#VideoPlay");
        game.WatchAd();
        game.WaitFor("선물 도착!");
        var paid = game.AccountMoney - before;
        Assert.Contains(paid, RewardedVideoPrizes);
        game.WaitFor(DivMoney.GetDivMoneyString(paid, 2, space: false));
        Assert.True(game.Sees("보유 머니에 바로 들어왔어요."));
        Assert.True(game.Sees(DivMoney.GetDivMoneyString(before + paid, 2, space: false, MONEY_TYPE.NONE)));
        // The retry button rests for five seconds: it is still shut after 4.5 and open after 4.5 +
        // 0.7 = 5.2.
        Assert.False(game.CanClick("#VideoRetry"));
        game.Advance(4.5f);
        Assert.False(game.CanClick("#VideoRetry"));
        game.Advance(0.7f);
        game.Click("#VideoRetry");
        game.WatchAd();
        game.WaitFor("선물 도착!");
        Assert.Single(Scenes.FindAll<RewardedVideoSuccessPopup>());
        Assert.True(game.AccountMoney > before + paid);
        game.Press(Key.Escape);
        game.WaitUntilGone("선물 도착!");

        game.AdOutcome = Platform.Ads.AdOutcome.NoFill;
        game.Click("#VideoPlay");
        game.WaitFor("지금은 볼 수 있는 동영상이 없어요.", 40);
        game.Click("확인");
        game.WaitUntilGone("지금은 볼 수 있는 동영상이 없어요.");
        // Two videos were watched, and the attempt that found no ad must not add a third EVENT
        // line.
        Assert.Equal(2, game.Switch("watched").Split('\n').Count(line => line.Contains("EVENT")));
    }

    [Journey]
    public void A_video_watched_on_a_slow_line_says_so_at_once_and_its_amount_follows(Game game)
    {
        game.GoToEventHub();
        game.ShowEventTab<RewardedVideoUI>("rewardedvideo");
        var before = game.AccountMoney;

        game.Click("#VideoPlay");
        // The delay is set before the ad closes, so the popup has to come up while the answer is
        // still 12 seconds away.
        game.WatchAd(beforeClosing: () => game.Switch("delay 12s"));
        game.WaitFor("선물 도착!", 1);
        Assert.True(game.Sees("머니는 보유 머니에서 확인할 수 있어요."));
        Assert.False(Loading.IsLoading(), "Nothing waits on the game server.");

        game.Advance(14);
        game.Switch("delay 0");
        Assert.False(game.Sees("Code : LO01"));
        var paid = game.AccountMoney - before;
        game.WaitFor(DivMoney.GetDivMoneyString(paid, 2, space: false));
        Assert.True(game.Sees("보유 머니에 바로 들어왔어요."));
        game.WaitFor(DivMoney.GetDivMoneyString(before + paid, 2, space: false, MONEY_TYPE.NONE));
    }

    static readonly long[] RewardedVideoPrizes = [1_000_000, 2_000_000, 3_000_000, 5_000_000, 10_000_000, 30_000_000, 100_000_000];
}
