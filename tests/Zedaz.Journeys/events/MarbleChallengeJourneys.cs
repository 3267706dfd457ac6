/*
 * Attends two days of the marble challenge, the second only after the calendar has moved on. Each
 * costs 150 marbles, so the 480 at the start become 330 and then 180. The items count from 0,
 * which makes Items[3] the fourth day and Items[4] the fifth.
 */
namespace Zedaz.Journeys;

public sealed class MarbleChallengeJourneys
{
    [Journey]
    public void A_day_of_the_marble_challenge_is_attended_once_and_the_next_opens_the_day_after(Game game)
    {
        game.GoToLobby();
        game.Switch("marbles 480");
        game.Switch("marble-challenge 3 1");
        game.ReloadLobby();
        game.GoToEventHub();
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.EXCLAMATION, game.HubMark("marblechallenge"));
        var view = game.ShowEventTab<MarbleChallengeUI>("marblechallenge");
        // The list scrolls by itself when opened, so the wait is for the end of that movement as
        // well as for the full count of days.
        game.WaitUntil(() => view.Items.Count == MarbleChallengeUI.MAX_ITEM && view.State == MarbleChallengeUI.UIState.MoveScrollEnd, what: "the days");
        Assert.Equal([State.Complete, State.Complete, State.Complete, State.UnLock, State.Lock],
            view.Items.Take(5).Select(item => item.Info!.state));
        Assert.Equal(4, view.TargetItemIndex);
        Assert.Equal("480개", game.TextOf("#Marbles"));

        game.Click(view.Items[3].Node.FindDeep("Attend")!);
        game.WaitFor("구슬 150개를 내고 출석할까요?");
        game.Click("출석");
        game.WaitFor("04일차 보상을 받았어요!");
        Assert.Equal(330, game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Marbles));
        game.Click("확인");
        game.WaitUntilGone("04일차 보상을 받았어요!");
        game.WaitUntil(() => view.Items[3].Info!.state == State.Complete, what: "the day done");
        Assert.Equal("330개", game.TextOf("#Marbles"));
        // Attending the fourth day does not open the fifth on the same day, though there are
        // marbles enough for it.
        Assert.Equal(State.Lock, view.Items[4].Info!.state);
        Assert.False(view.Items[3].Node.FindDeep("Attend")!.IsActiveInScene);
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NONE, game.HubMark("marblechallenge"));

        game.MoveCalendar(TimeSpan.FromDays(1));
        // Another tab is shown in between so that the challenge is opened afresh after the date
        // has changed.
        game.ShowEventTab<MoneyWarUI>("moneywar");
        game.ShowEventTab<MarbleChallengeUI>("marblechallenge");
        game.WaitUntil(() => view.Items[4].Info!.state == State.UnLock, what: "the next day open");
        game.Click(view.Items[4].Node.FindDeep("Attend")!);
        game.WaitFor("구슬 150개를 내고 출석할까요?");
        game.Click("출석");
        game.WaitFor("경품 추첨에 응모되었어요.");
        Assert.Equal(180, game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Marbles));
    }
}
