using Zedaz.Client.Minigames;

namespace Zedaz.Journeys;

public sealed class MarbleExchangeJourneys
{
    [Journey]
    public void Ten_exchanges_take_the_marbles_and_pay_the_money_of_the_players_rung(Game game)
    {
        game.GoToLobby();
        game.Switch("marbles 120");
        game.Switch("level 12");
        game.ReloadLobby();
        var money = GameData.assetInfo.currMoney;

        game.Click("구슬월드");
        game.WaitForScene(SceneNames.MarbleWorld);
        game.WaitFor("#Cell_Choice3Kwang");
        var strip = game.WaitFor("#Strip").Get<ScrollView>()!;
        strip.Position = strip.Range;
        game.Click(game.WaitFor("#Cell_MarbleExchange").FindDeep("Enter")!);
        game.WaitForScene(nameof(Move.MarbleExchange));
        game.WaitUntil(() => MarbleExchangeScene.Instance?.Data.GetMarbleExchangeInfoCount() > 0);
        var rung = MarbleExchangeScene.Current.Data.GetCurrentExchangeInfo();
        Assert.Equal(10, rung.level);
        Assert.Equal("Lv.10", Scenes.Root.FindDeep("Rung1")!.FindDeep("Level")!.Get<Label>()!.Text);

        game.Click("#Exchange10Times");
        game.WaitFor("교환 완료");
        Assert.Equal(20, GameData.assetInfo.marbleCnt);
        Assert.Equal(money + 10 * rung.changeMoney, GameData.assetInfo.currMoney);
        game.Click("확인");
        game.WaitUntilGone("교환 완료");

        // Twenty marbles make one more exchange but not ten: the check stops it before the server is asked.
        game.Click("#Exchange10Times");
        game.WaitFor("10회 교환할 구슬이 부족합니다.");
        game.Click("확인");
        Assert.Equal(20, GameData.assetInfo.marbleCnt);
        game.Click("#ExchangeOnce");
        game.WaitFor("교환 완료");
        Assert.Equal(10, GameData.assetInfo.marbleCnt);
    }
}
