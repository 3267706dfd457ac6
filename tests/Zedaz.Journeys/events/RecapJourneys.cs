/*
 * Pages through the yearly recap as two players: one with a year of play, who gets pages about
 * himself, and one who has not played, who gets those about all players. Both start on page 1 and
 * skip the numbers meant for the other. AwaitPage has to follow each turn of the page, since the
 * buttons sleep until the page is ready, and Collect takes a gift and checks that its button gives
 * way to the collected mark. The page last viewed is kept in UserDefault and decides where the
 * next visit opens.
 */
using Zedaz.Client.Events.Recap;

namespace Zedaz.Journeys;

public sealed class RecapJourneys
{
    /// <summary>
    /// A seasoned year: hands and challenge runs from before, one hand lost here, whose loss the recap gives a tenth of back, then a
    /// race entered and a family joined.
    /// </summary>
    [Journey]
    public void Paging_through_the_year_collects_four_gifts_and_the_next_visit_opens_the_saved_page(Game game)
    {
        game.GoToLobby();
        foreach (var line in (string[])["recap-year play_cnt 4", "recap-year challenge_cnt 3", "recap-year challenge_position5 1", "rig lose"])
            game.Switch(line);
        var beforeHand = game.AccountMoney;
        game.GoToTable(eGAME_TYPE.ZEDAZ, eLABEL_TYPE.NORMAL);
        game.PlayHand();
        game.LeaveTable();
        game.GoToLobby();
        // The loss is measured from the account around the one hand, so the expected gift follows
        // from what was really lost: 5,000 lost gives 500 back.
        var moneyBack = (beforeHand - game.AccountMoney) / 10;
        // Without a real loss the gift would be 0, and the check of its payment on page 4 would
        // pass without proving anything.
        Assert.True(moneyBack > 0, $"lost {beforeHand - game.AccountMoney}");
        game.Switch("race-points 30");
        game.Switch("family-join 0");

        game.GoToEventHub();
        var view = game.ShowEventTab<RecapUI>("recap");
        // Taken after the hand, so the sums below hold the gifts alone.
        var (money, clovers) = (game.AccountMoney, game.AccountClovers);

        AwaitPage(game, view, 1);
        Assert.False(game.Sees("#RecapPrev"));
        // The first page has no bar of its own, so none may be lit there.
        Assert.False(game.Sees("#RecapMarks") && view._navigationUI.Bars.Any(bar => bar.IsOn));
        foreach (var page in new[] { 2, 4, 5, 6, 8, 10, 12 })
        {
            game.Click("#RecapNext");
            AwaitPage(game, view, page);
            // Single fails if two bars are lit or none is, so this also checks that the bar of the
            // page before has gone out.
            Assert.True(view._navigationUI.Bars.Single(bar => bar.IsOn) == view.CurrentStep!.NavigationObject);
            switch (page)
            {
                case 4:
                    Collect(game, "#RecapReward4", "게임머니 " + DivMoney.GetDivMoneyString(moneyBack, 2, false, MONEY_TYPE.NONE) + "냥이");
                    Assert.Equal(money + moneyBack, game.AccountMoney);
                    break;
                case 8:
                    Collect(game, "#RecapReward8", "클로버 10개가");
                    Assert.Equal(clovers + 10, game.AccountClovers);
                    break;
                case 10:
                    // This gift asks once more before it is given and has its own notice, so
                    // Collect cannot be used for it.
                    game.Click("#RecapReward10");
                    game.WaitFor("TIP! 연승챌린지 참여 시간에 받으세요!");
                    game.Click("지금 받기");
                    game.WaitFor("무효권 1개가 지급되었습니다!");
                    game.Click("확인");
                    game.WaitUntilGone("무효권 1개가 지급되었습니다!");
                    Assert.True(game.Sees("#RecapCollected10"));
                    break;
                case 12:
                    Collect(game, "#RecapReward12", "게임머니 30만냥이");
                    // Both money gifts are in this sum, the tenth from page 4 and the 300,000 from
                    // here.
                    Assert.Equal(money + moneyBack + 300_000, game.AccountMoney);
                    break;
            }
        }

        Assert.False(game.Sees("#RecapNext"));
        // Seven pages were turned to after the first, and each has a bar.
        Assert.Equal(7, view._navigationUI.Bars.Count);
        Assert.Equal(12, UserDefault.GetInt(eKEY_INT.RECAP_LAST_VIEWED_PAGE));

        game.Click("#Exit");
        game.WaitForScene(SceneNames.Channel);
        game.GoToEventHub();
        view = game.ShowEventTab<RecapUI>("recap");
        AwaitPage(game, view, 12);
        Assert.True(game.Sees("#RecapCollected12"));
        Assert.False(game.Sees("#RecapReward12"));
        Assert.True(view._bg.IsAtRest);

        // Read before turning back, to show that a page whose gift was collected pays nothing when
        // it is seen again.
        var before = game.AccountMoney;
        game.Click("#RecapPrev");
        AwaitPage(game, view, 10);
        Assert.True(game.Sees("#RecapCollected10"));
        Assert.Equal(before, game.AccountMoney);
    }

    /// <summary>A player who has not yet played this year sees the pages about all players.</summary>
    [Journey]
    public void A_newcomer_reaches_the_pages_about_all_players_and_takes_their_gifts(Game game)
    {
        game.GoToLobby();
        game.GoToEventHub();
        var view = game.ShowEventTab<RecapUI>("recap");
        var clovers = game.AccountClovers;

        AwaitPage(game, view, 1);
        // The gifts are passed by on the way to the end, and page 9's is taken only on the way
        // back, so passing a gift does not lose it.
        foreach (var page in new[] { 3, 7, 9, 11, 12 })
        {
            game.Click("#RecapNext");
            AwaitPage(game, view, page);
        }

        Assert.Equal(5, view._navigationUI.Bars.Count);
        game.Click("#RecapPrev");
        AwaitPage(game, view, 11);
        game.Click("#RecapPrev");
        AwaitPage(game, view, 9);
        Collect(game, "#RecapReward9", "클로버 10개가");
        Assert.Equal(clovers + 10, game.AccountClovers);
        game.Click("#RecapPrev");
        AwaitPage(game, view, 7);
        // The saved page is the one viewed last and not the furthest reached, which was 12.
        Assert.Equal(7, UserDefault.GetInt(eKEY_INT.RECAP_LAST_VIEWED_PAGE));
    }

    /// <summary>A page is reached once its clip has handed over and its figures have rolled: its buttons are awake.</summary>
    static void AwaitPage(Game game, RecapUI view, int page) =>
        game.WaitUntil(() => view.CurrentStep?.PageNumber == page && view.CurrentStep.ButtonsEnabled, what: $"recap page {page}");

    /// <summary>
    /// The mark's name is made from the button's, so #RecapReward8 must turn into #RecapCollected8;
    /// a button without Reward in its name would be checked against itself.
    /// </summary>
    static void Collect(Game game, string button, string body)
    {
        game.Click(button);
        game.WaitFor("선물 지급 완료!");
        Assert.True(game.Sees(body), body);
        game.Click("확인");
        game.WaitUntilGone("선물 지급 완료!");
        Assert.True(game.Sees(button.Replace("Reward", "Collected")));
    }
}
