/*
 * Plays the daily mission tab through a day and over its end: a hand at a real table achieves the
 * first mission, its claim pays 10,000, and a claim made after midnight is answered with a
 * time-out notice that leads to a fresh list. The steps build on one account, so the order
 * matters.
 */
namespace Zedaz.Journeys;

public sealed class DailyMissionJourneys
{
    [Journey(Seed = 7)]
    public void A_hand_played_is_claimed_and_after_midnight_a_claim_times_out_to_a_fresh_list(Game game)
    {
        game.GoToLobby();
        game.GoToTable(eGAME_TYPE.ZEDAZ, eLABEL_TYPE.NORMAL);
        game.PlayHand();
        game.LeaveTable();
        game.GoToEventHub();
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.EXCLAMATION, game.HubMark("dailymission"));

        var view = game.ShowEventTab<DailyMissionUI>("dailymission");
        game.WaitUntil(() => view.Context is not null);
        Assert.Equal(1, view.Context!.CurrentCount);
        Assert.Equal(DailyMissionStatus.Achieved, view.List.Items[0].Status);
        Assert.False(game.CanClick("#MissionClaim1"));
        var before = game.AccountMoney;
        game.Click("#MissionClaim0");
        game.WaitFor("미션 달성!");
        game.Click("확인");
        game.WaitUntilGone("미션 달성!");
        Assert.Equal(before + 10_000, game.AccountMoney);
        Assert.Equal(DailyMissionStatus.RewardClaimed, view.List.Items[0].Status);
        Assert.False(game.CanClick("#MissionClaim0"));
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NONE, game.HubMark("dailymission"));

        // The switch is thrown while the old tab is up, so the hub is left and entered again, and
        // the wait below looks for the second mission as achieved.
        game.Switch("daily-mission 3");
        var today = game.Server.Run(world => world.Today).ToDateTime(TimeOnly.MinValue);
        game.SetDate(today.AddHours(23).AddMinutes(59));
        game.Click("#Exit");
        game.WaitForScene(SceneNames.Channel);
        game.GoToEventHub();
        view = game.ShowEventTab<DailyMissionUI>("dailymission");
        game.WaitUntil(() => view.Context is not null && view.List.Items[1].Status == DailyMissionStatus.Achieved);
        // From 23:59:00, 61 seconds lead to 00:00:01 of the next day while the tab stays open.
        game.Advance(61);
        game.WaitUntil(() => view.TimerText == "시간 종료");
        game.Click("#MissionClaim1");
        game.WaitFor("미션 시간 종료");
        Assert.False(view.IsRequesting);
        // The old context is kept to compare with: a wait for a context that is not null would end
        // at once on the timed-out list.
        var timedOut = view.Context;
        game.Click("새 미션 보기");
        game.WaitUntilGone("미션 시간 종료");
        game.WaitUntil(() => view.Context != timedOut);
        Assert.Equal(0, view.Context!.CurrentCount);
        Assert.All(view.List.Items, item => Assert.Equal(DailyMissionStatus.NotAchieved, item.Status));
        Assert.EndsWith("남음", view.TimerText);
    }
}
