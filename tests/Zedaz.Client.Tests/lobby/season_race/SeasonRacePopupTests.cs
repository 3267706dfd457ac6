/*
 * Opens the season-race ranking and reward popups and checks their scrolling, closing and handling
 * of bad answers. The ranking tests go through OpenMain, which sets the shared season status
 * before the popup is made, so the seconds left decide when the race ends under it. The
 * broken-answer test drives the context builders through the fake line instead, and the reward
 * test hands a ready context to the popup list.
 */
namespace Zedaz.Client.Tests;

public sealed class SeasonRacePopupTests : ConnectedTest
{
    const string Status = """ "race_status_info": {"race_status": 3, "race_switch_seconds": 60} """;

    [Fact]
    public void The_ranking_opens_on_my_row_and_the_marker_waits_at_the_edge_it_left_by()
    {
        // My gsn is 15, and OpenMain hands over the rows from rank 40 down to 1. Item 14, counted
        // from zero, is rank 15 only once the popup has put them in rank order.
        var popup = OpenMain(secondsLeft: 600);
        Run(2);
        var list = popup.Node.GetInChildren<SeasonRaceRankList>()!;
        var marker = popup.Node.FindDeep("MyRank")!;
        Assert.Equal(list.FindItem(14)!.Node.WorldRect.Top, marker.WorldRect.Top, tolerance: 1);
        Assert.InRange(marker.WorldRect.Center.Y - list.Node.WorldRect.Center.Y, -82, 82);

        // At the top of the list row 15 lies below the view, so the marker waits at the bottom
        // edge; at the far end the row has gone out above, so it waits at the top.
        list.Scroller.JumpTo(Vector2.Zero);
        Step();
        Assert.Equal(list.Node.WorldRect.Bottom, marker.WorldRect.Bottom, tolerance: 1);
        list.Scroller.JumpTo(list.Scroller.Range);
        Step();
        Assert.Equal(list.Node.WorldRect.Top, marker.WorldRect.Top, tolerance: 1);
    }

    [Fact]
    public void A_closed_ranking_empties_the_list_that_it_was_given()
    {
        var rows = Enumerable.Range(1, 5).Select(rank => new SeasonRaceRankInfo { GSN = rank, RACE_RANK = rank }).ToList();
        var popup = OpenMain(secondsLeft: 600, rows);
        Run(2);
        Assert.Equal(5, rows.Count);

        // The popup works on the caller's own list, not on a copy, and empties it when destroyed.
        // A caller that needs the rows afterwards must keep its own.
        popup.Node.Destroy();
        Step();

        Assert.Empty(rows);
    }

    [Fact]
    public void Buttons_are_deaf_during_a_clip_and_the_list_closes_when_time_runs_out()
    {
        var popup = OpenMain(secondsLeft: 3);
        // This press falls in the opening clip and must be ignored, so the ranking is still open a
        // second later. The second press comes after the three seconds have run out and does close
        // it.
        PressBack();
        Run(1);
        Assert.Equal(SeasonRaceMainPopup.ePOPUP_CONTENTS_TYPE.RANKING_LIST_ON, popup.currentContentType);
        Run(4);
        Assert.True(IsShown("레이스종료") && IsShown("순위를 집계하고 있어요"));
        PressBack();
        Run(1);
        Assert.False(PopupManager.hasPopup);
    }

    [Fact]
    public void Time_running_out_does_not_cut_the_closing_short()
    {
        var popup = OpenMain(secondsLeft: 2);
        // Closing starts 0.06 seconds before the race ends, so the time-over step arrives while
        // the closing clip plays and must not stop it.
        Run(1.94f);
        popup.OnClickBackKey();
        Run(1);
        Assert.False(PopupManager.hasPopup);
    }

    /// <summary>
    /// An empty rest stands for a refused request with result 0; the other rows keep a valid status
    /// and break the list. A rank that is text and a point of 1.0e300, too large for a whole
    /// number, end in the same code.
    /// </summary>
    [Theory]
    [InlineData("ranking", "", "SRL016")]
    [InlineData("ranking", """ , "race_ranking_info": [] """, "SRL020")]
    [InlineData("ranking", """ , "race_ranking_info": [{"ranking": {"gsn": 99, "rank": 1}}] """, "SRL021")]
    [InlineData("ranking", """ , "race_ranking_info": [{"ranking": {"gsn": 99, "rank": "1등"}}] """, "SRL015")]
    [InlineData("ranking", """ , "race_ranking_info": [{"ranking": {"gsn": 99, "rank": 1, "rank_point": 1.0e300}}] """, "SRL015")]
    [InlineData("reward", """ , "race_reward_info": [{}, {}, {}, {}] """, "SRL013")]
    [InlineData("reward", """ , "race_reward_info": [{}] """, "SRL022")]
    public void A_broken_answer_shows_its_code_and_completes_nothing(string api, string rest, string code)
    {
        var (owner, completed) = (PopupManager.Instance!, false);
        var (ranking, reward) = (new SeasonRaceMainPopupContextBuilder(owner), new SeasonRaceRewardPopupContextBuilder(owner));
        if (api == "ranking")
            ranking.Build((_, _) => completed = true);
        else
            reward.Build((_, _) => completed = true);

        Line.Answer($"race/{api}", rest == "" ? """{"result": 0}""" : $$$"""{"result": 1, "value": { {{{Status}}} {{{rest}}} }}""");
        Run(1);
        TakeFailure();
        Assert.True(IsShown(code));
        Assert.False(completed);
        // Holds both builders to the end of the test, so that neither can be collected while its
        // answer is still on the way.
        GC.KeepAlive((ranking, reward));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void The_reward_popup_opens_for_one_to_three_rewards_and_shows_each_of_them(int count, bool opens)
    {
        SeasonRaceInfo.Current.seasonTitle = "race_spring";
        var list = Show(new Node("Lists").With(new ChannelPopupList())).Get<ChannelPopupList>()!;
        var rewards = new SeasonRaceRewardPopupContext();
        rewards.rewardList.AddRange(Enumerable.Range(1, count).Select(number => new SeasonRaceRewardData("", $"상품 {number}")));

        list.ShowSeasonRaceRewards(error: false, rewards);
        Run(2);
        Assert.Equal(opens, Scenes.Find<SeasonRaceRewardPopup>() is not null);
        // Counts the reward texts that are on screen, so a popup that opens but leaves one out
        // fails as well.
        Assert.Equal(opens ? count : 0, Enumerable.Range(1, count).Count(number => IsShown($"상품 {number}")));
    }

    static SeasonRaceMainPopup OpenMain(long secondsLeft, List<SeasonRaceRankInfo>? rows = null)
    {
        var status = SeasonRaceInfo.Current.statusInfo;
        (status.raceCurrentStatus, status.raceCurrentStatusEndTime) = (SeasonRaceInfo.eRACE_STATUS.SEASON_ON_RACING, new(secondsLeft));
        GameData.userInfo.gsn = 15;
        var popup = PopupManager.Instance!.OpenPopupTemplate(new("race_spring/main_popup"))!.Get<SeasonRaceMainPopup>()!;
        popup.SetRaceRankingList(rows ?? [.. Enumerable.Range(1, 40).Reverse().Select(rank => new SeasonRaceRankInfo { GSN = rank, RACE_RANK = rank })]);
        popup.SetPopup(null, "", "", "TRUE", "", "0", "0", "", "");
        return popup;
    }
}
