/*
 * Follows the attendance tab through one day: the stamp given on the visit, the claim of the
 * cumulative rewards, and a return to the tab that must neither play nor pay again. Assets reads
 * the player's holdings from the server as one tuple, so a single comparison also catches a change
 * in something that should have stayed the same.
 */
namespace Zedaz.Journeys;

public sealed class AttendanceJourneys
{
    [Journey]
    public void The_first_visit_of_a_day_stamps_it_and_claiming_fifteen_takes_eight_too(Game game)
    {
        game.GoToLobby();
        // Sets 14 days in all and day 2 of the cycle. The visit then makes them 15 and 3, which is
        // why the checks look at progress 15 and at Days[2], the third day counted from zero.
        game.Switch("attendance 14 2");
        var gsn = GameData.userInfo.gsn;
        // Read before the hub opens, because the visit itself already adds a gift.
        var before = Assets(game, gsn);
        game.GoToEventHub();

        var view = game.ShowEventTab<DailyAttendanceUI>("attendance");
        game.WaitFor("오늘의 출석 선물이 지급되었어요!");
        game.WaitUntil(() => !view.IsPlaying);
        Assert.False(game.Sees("오늘의 출석 선물이 지급되었어요!"));
        Assert.Equal(ContinuousAttendanceDayUI.UIType.PRESENT, view.Continuous.Days[2].Type);
        Assert.Equal(view.Cumulative.GetProgressWidth(15), view.Cumulative.ProgressWidth, 1);
        // A button that has just come into sight takes clicks a moment later.
        game.WaitUntil(() => game.CanClick("#Claim8") && game.CanClick("#Claim15"));
        Assert.False(game.CanClick("#Claim22"));
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.EXCLAMATION, game.HubMark("attendance"));

        game.Click("#Claim15");
        game.WaitFor("누적 출석 보상");
        // Claiming 15 takes the open reward for 8 along with it, hence two items.
        Assert.Equal(2, view.RewardView.Items.Count(item => item.Node.IsActiveInScene));
        game.Click("확인");
        game.WaitUntilGone("누적 출석 보상");
        game.WaitUntil(() => view.RewardView.Node.IsActive == false && view.Cumulative.Days[0].Shown == REWARD_STATUS.RECEIVED);
        Assert.Equal([REWARD_STATUS.RECEIVED, REWARD_STATUS.RECEIVED, REWARD_STATUS.NONE, REWARD_STATUS.NONE],
            view.Cumulative.Days.Select(day => day.Shown));
        Assert.False(game.CanClick("#Claim8") || game.CanClick("#Claim15"));
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NONE, game.HubMark("attendance"));
        // Cycle day 3 puts a gold lottery ticket in the gift box on the visit; milestone 8 pays 30 marbles and 15 boxes a random card.
        Assert.Equal(before with { Marbles = before.Marbles + 30, Gifts = before.Gifts + 2 }, Assets(game, gsn));

        // The old context is kept so that the wait below can tell when the tab has loaded anew;
        // without it the checks could pass on what the first visit left behind.
        var first = view.Context;
        game.ShowEventTab<MoneyWarUI>("moneywar");
        game.ShowEventTab<DailyAttendanceUI>("attendance");
        game.WaitUntil(() => view.Context != first && view.Context is not null);
        game.Advance(1);
        Assert.False(view.IsPlaying);
        Assert.False(game.Sees("오늘의 출석 선물이 지급되었어요!"));
        Assert.Equal(ContinuousAttendanceDayUI.UIType.PRESENT, view.Continuous.Days[2].Type);
        Assert.Equal(view.Cumulative.GetProgressWidth(15), view.Cumulative.ProgressWidth, 1);
        Assert.Equal(before.Gifts + 2, Assets(game, gsn).Gifts);

        game.Press(Key.Escape);
        game.GoToLobby();
        game.Click("내가방");
        game.WaitFor("초대박복권");
        Assert.True(game.Sees("랜덤 화투패"));
    }

    static (long Marbles, long Stars, long Clovers, int Gifts) Assets(Game game, long gsn) => game.Server.Run(world =>
    {
        var account = world.Accounts[gsn];
        return (account.Marbles, account.Stars, account.Clovers, account.Record<LocalServer.Bag.GiftBox>().Gifts.Count);
    });
}
