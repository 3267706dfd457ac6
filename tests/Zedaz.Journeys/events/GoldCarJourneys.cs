/*
 * Enters a gold car draw once and follows the cost through the screen, the server's account and
 * the entry history. The account starts with 40 stars and an entry costs 30, so the first succeeds
 * and the second is refused. Train and car are kept in variables throughout, since the tab must
 * hold on to them when another is shown.
 */
namespace Zedaz.Journeys;

public sealed class GoldCarJourneys
{
    [Journey]
    public void An_entry_into_a_draw_spends_stars_that_fly_into_the_car_and_goes_into_the_history(Game game)
    {
        game.GoToLobby();
        game.Switch("goldcar-stars 40");
        game.GoToEventHub();
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.EXCLAMATION, game.HubMark("goldcar"));
        var view = game.ShowEventTab<GoldCarUI>("goldcar");
        var train = view.contents.goldCarList;
        game.WaitUntil(() => train.IsLoadingComplete && train.Items.Count > 0, what: "the train");
        Assert.Equal("40", game.TextOf("#Stars"));
        var car = train.Items[0].Shown;
        Assert.Equal("5회 남음", car.entryCount.Text);

        game.Click(car.Node.FindDeep("Enter")!);
        game.WaitFor("응모하시겠습니까?");
        game.Click("확인");
        // The flying stars are waited for first, as they are on screen only for a while, and the
        // car's new count after them.
        game.WaitUntil(() => GoldCarStarEffect.Instance!.Stars.Count(star => star.IsActiveInScene) > 1, what: "flying stars");
        game.WaitUntil(() => car.entryCount.Text == "4회 남음", what: "the car's entries");
        Assert.Equal("10", game.TextOf("#Stars"));
        Assert.Equal(10, game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Stars));
        // The 10 stars left do not pay for another entry, so the tab no longer calls for
        // attention.
        Assert.Equal(eTODAY_EVENT_NOTI_TYPE.NONE, game.HubMark("goldcar"));

        game.Click(car.Node.FindDeep("Enter")!);
        game.WaitFor("스타가 부족합니다.");
        game.Click("확인");
        game.WaitUntilGone("스타가 부족합니다.");

        game.Click("#MyEntries");
        game.WaitUntil(() => Scenes.Find<GoldCarEntryList>() is { numOfCells: 1 }, what: "the history");
        var row = Scenes.Find<GoldCarEntryList>()!.cells[0];
        Assert.Equal(("황금 열쇠 10돈", "30", "1회"), (row.goodsName.Text, row.spendStar.Text, row.entryCnt.Text));
        game.Press(Key.Escape);

        game.ShowEventTab<MoneyWarUI>("moneywar");
        game.ShowEventTab<GoldCarUI>("goldcar");
        // The same train object must still be there after a change of tabs, with the count it had,
        // not one built anew.
        Assert.Same(train, view.contents.goldCarList);
        Assert.Equal("4회 남음", car.entryCount.Text);
    }
}
