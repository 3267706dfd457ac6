using Zedaz.Client.Families;
using Zedaz.LocalServer.Family;

namespace Zedaz.Journeys;

public sealed class FamilyRankingJourneys
{
    [Journey(Seed = 14)]
    public void The_ranking_pages_as_it_scrolls_jumps_to_my_family_counts_down_and_a_search_neither_pages_nor_stays(Game game)
    {
        // Sunday evening, two hours before the week is aggregated.
        game.SetDate(new DateTime(2026, 3, 8, 22, 0, 0));
        game.GoToLobby();
        var mine = game.Server.Run(world => FamilyRules.Prepare(world).Ranked().Skip(12).First(clan => clan.Members.Count < FamilyLimits.MostMembers));
        game.Switch($"family-join {mine.Serial}");
        game.GoToFamily();
        game.WaitFor("패밀리 가입 완료");
        game.Click("#Confirm");
        game.WaitUntilGone("패밀리 가입 완료");

        game.Click("#TabRanking");
        var view = FamilyScene.Current.RankingContents.View;
        var list = view.List;
        game.WaitUntil(() => list.Rows.Count == 10, what: "the first page");
        // My family's rank is known, but its row is on a later page: no shortcut yet.
        game.WaitFor($"{list.Rows.Count + 3}위");
        Assert.False(game.Sees("#RankShortcut"));

        var point = new Vector2(860, 450);
        // Pages are asked for at most once a second, counted from when the list was made.
        game.Advance(1.1f);
        for (var turns = 0; list.Rows.Count < 20 && turns < 40; turns++)
        {
            game.Scroll(point, 6);
            game.Advance(0.3f);
        }

        Assert.Equal(20, list.Rows.Count);
        game.WaitUntil(() => list.ShownLeftInfo == FamilyRankingViewList.LeftInfoType.MyRanking && game.Sees("#RankShortcut"));
        game.Click("#RankShortcut");
        game.WaitUntil(() => list.ShownLeftInfo == FamilyRankingViewList.LeftInfoType.TopRanking, what: "my family's row in view");
        Assert.True(game.Sees(mine.Name));
        // My family's row has its own way back to the top, and brings itself into view when touched.
        game.Click("#RowToTop");
        game.WaitUntil(() => list.ShownLeftInfo == FamilyRankingViewList.LeftInfoType.MyRanking, what: "the top again");
        Assert.Equal(0, list.Scroller.Progress.Y);
        game.Click("#RankShortcut");
        game.WaitUntil(() => list.ShownLeftInfo == FamilyRankingViewList.LeftInfoType.TopRanking, what: "my family's row in view");
        var atMyRow = list.Scroller.Progress.Y;
        list.Scroller.Progress = new Vector2(0, atMyRow - 0.05f);
        game.Click("#ToMyRow");
        game.WaitUntil(() => list.Scroller.Progress.Y == atMyRow, what: "my family's row brought into view again");
        game.Click("#RankShortcut");
        game.WaitUntil(() => list.ShownLeftInfo == FamilyRankingViewList.LeftInfoType.MyRanking, what: "the top again");

        // The reward tiers count down with the tab, and stop hearing it once closed.
        game.Click("#RankingReward");
        game.WaitFor("#Tier");
        var popup = Scenes.FindAll<FamilyRankRewardInfoPopup>().Single();
        var shown = popup.EndTimeText;
        Assert.StartsWith("01:59:", shown, StringComparison.Ordinal);
        game.Advance(2.1f);
        Assert.NotEqual(shown, popup.EndTimeText);
        Assert.Equal(view.TimeText, popup.EndTimeText);
        game.Press(Key.Escape);
        game.WaitUntilGone("#Tier");
        var closedAt = popup.EndTimeText;
        game.Advance(2.1f);
        Assert.Equal(closedAt, popup.EndTimeText);

        // A search shows its rows alone; scrolling it asks for no page, and the ranking gathered stays as it was.
        var sought = game.Server.Run(world => Families.In(world).Ranked()[1]);
        game.Click("#RankingSearch");
        game.Click("#SearchName");
        game.Type(sought.Name);
        game.Click("#Search");
        game.WaitUntil(() => list.IsSearchShown && list.Rows.Count == 1, what: "the search's row");
        var gathered = FamilyScene.Current.Context.RankingList.Count;
        game.Advance(1.1f);
        // What the list does when a scroll reaches its end.
        list.OnPaging();
        game.Advance(1.5f);
        Assert.Equal((1, gathered), (list.Rows.Count, FamilyScene.Current.Context.RankingList.Count));

        // The row visits its family; a player who has one is not offered to join.
        game.Click("#Visit");
        game.WaitFor("패밀리 방문");
        game.WaitFor("#SlotButton");
        Assert.Equal(sought.Serial, FamilyScene.Current.Context.VisitFamily!.FamilySRL);
        Assert.False(game.Sees("#Join"));
        game.Click("#Done");
        game.WaitUntilGone("패밀리 방문");

        // A first page whose answer fails leaves the ranking empty, rather than taking the last page's rows for it.
        game.Switch("fail-api content/api/family/rankings");
        game.Advance(1.1f);
        game.Click("#Refresh");
        game.WaitFor("네트워크 연결 확인");
        Assert.Empty(FamilyScene.Current.Context.RankingList);
    }

    /// <summary>
    /// During the settlement the first page is refused. The panel beside the empty list is that of the layer the player is in,
    /// with no placeholder for a rank and no shortcut to a row that is not there: the join layer's invitation, or the family's rank
    /// as its own record gives it.
    /// </summary>
    [Journey(Seed = 16)]
    public void A_refused_first_page_leaves_the_panel_of_the_players_layer_without_a_placeholder_or_a_dead_shortcut(Game game)
    {
        // Monday at half past midnight, while the week is settled.
        game.SetDate(new DateTime(2026, 3, 9, 0, 30, 0));
        game.GoToLobby();
        game.GoToFamily();
        game.Click("#TabRanking");
        game.WaitFor("랭킹 정산 중");
        Assert.True(game.Sees("패밀리에 가입하고"));
        Assert.False(game.Sees("#MyFamilyRanking"));
        Assert.False(game.Sees("{0}위"));
        game.Click("확인");
        game.WaitUntilGone("랭킹 정산 중");

        var mine = game.Server.Run(world => FamilyRules.Prepare(world).Ranked().Skip(3).First(clan => clan.Members.Count < FamilyLimits.MostMembers));
        game.Switch($"family-join {mine.Serial}");
        game.ReloadLobby();
        game.GoToLobby();
        game.GoToFamily();
        game.WaitFor("패밀리 가입 완료");
        game.Click("#Confirm");
        game.WaitUntilGone("패밀리 가입 완료");
        game.Click("#TabRanking");
        game.WaitFor("랭킹 정산 중");
        var rank = game.Server.Run(world => Families.In(world).RankOf(mine));
        Assert.Equal($"{rank}위", game.TextOf("#MyRank"));
        Assert.False(game.Sees("#RankShortcut"));
        Assert.False(game.Sees("내 순위로 가기"));
        Assert.False(game.Sees("패밀리에 가입하고"));
        game.Click("확인");
        game.WaitUntilGone("랭킹 정산 중");

        // A reply whose result or figures are no numbers is an unknown result, told as such.
        var list = FamilyScene.Current.RankingContents.View.List;
        foreach (var reply in new[]
        {
            """{"result": 1, "value": {"family_ranking_info": {"result": "E01"}}}""",
            """{"result": 1, "value": {"family_ranking_info": {"result": 1, "rankings": [{"family": {"family_srl": 3}, "ranking": "셋"}]}}}""",
        })
        {
            Assert.Equal(FamilyRankingResult.Unknow, list.ReadRankingList(reply));
            game.WaitFor("FamilyDefine.FamilyRankingResult.Unknow");
            game.Click("확인");
            game.WaitUntilGone("FamilyDefine.FamilyRankingResult.Unknow");
        }

        // The developer's hooks make pages up: families up to the seventh rank and a fixed row after them, then one row a page.
        game.Click("#TabRanking");
        game.WaitFor("랭킹 정산 중");
        game.Click("확인");
        game.WaitUntilGone("랭킹 정산 중");
        FamilyScene.Current.RankingContents.View.ConsoleMenuCode();
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], list.Rows.Select(row => row.Ranking));
        Assert.Equal("Family3", list.Rows[2].Info.Title);
        list.CheatCodeRankingList();
        list.OnPaging();
        Assert.Equal((9, 9), (list.Rows.Count, list.Rows[^1].Ranking));
    }
}

public sealed class FamilyWeekJourneys
{
    [Journey(Seed = 15)]
    public void Returning_after_the_settlement_a_member_is_told_the_rank_and_the_rewards_once(Game game)
    {
        game.SetDate(new DateTime(2026, 3, 8, 22, 0, 0));
        game.GoToLobby();
        var top = game.Server.Run(world => FamilyRules.Prepare(world).Ranked().First(clan => clan.Members.Count < FamilyLimits.MostMembers));
        game.Switch($"family-join {top.Serial}");
        game.Switch("family-score 50000");
        game.GoToFamily();
        game.WaitFor("패밀리 가입 완료");
        game.Click("#Confirm");
        game.WaitUntilGone("패밀리 가입 완료");

        // Monday, once the settlement's hour is over.
        game.MoveCalendar(TimeSpan.FromHours(3.5));
        game.ReloadLobby();
        game.GoToLobby();
        game.GoToFamily();
        game.WaitFor("주간 랭킹 보상");
        game.WaitFor("지난주 패밀리 랭킹 1위");
        game.WaitFor("1억냥");
        game.WaitFor("다이아 50개");
        game.Click("#Confirm");
        game.WaitUntilGone("주간 랭킹 보상");

        game.ReloadLobby();
        game.GoToLobby();
        game.GoToFamily();
        game.WaitFor("나의 패밀리");
        game.Advance(2);
        Assert.False(game.Sees("주간 랭킹 보상"));
    }
}
