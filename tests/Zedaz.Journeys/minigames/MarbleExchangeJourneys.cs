/*
 * Exchanges marbles for money and checks the rung that sets the price, the shortage of marbles and
 * the limit on money held. Switches set the balances first, then OpenExchange walks through the
 * marble world to the exchange and waits for its data. Results are read from the client's balances
 * and, for the limit, from the server's account too.
 */
using Zedaz.Client.Minigames;

namespace Zedaz.Journeys;

public sealed class MarbleExchangeJourneys
{
    [Journey]
    public void Ten_exchanges_take_the_marbles_and_pay_the_money_of_the_players_rung(Game game)
    {
        game.GoToLobby();
        // Ten exchanges cost 100 marbles, so 120 leave 20: enough for one more, too few for
        // another ten. Level 12 lies between rungs and must fall back to the one at level 10.
        game.Switch("marbles 120");
        game.Switch("level 12");
        game.ReloadLobby();
        // Read after the reload, so the sum paid is measured from the balance the client holds
        // when the exchange opens.
        var money = GameData.assetInfo.currMoney;

        OpenExchange(game);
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

    [Journey]
    public void An_exchange_past_the_limit_advises_what_makes_room_and_the_safe_box_does_not(Game game)
    {
        game.GoToLobby();
        // Cash and safe box make 3,000,000 together, 5,000 below the limit, while one exchange
        // here pays 30,000. The cash alone would leave ample room, so the refusal shows that the
        // safe box is counted.
        Array.ForEach(["marbles 120", "level 12", "money 1000000", "safe-money 2000000", "money-limit 3005000"], line => game.Switch(line));
        game.ReloadLobby();
        OpenExchange(game);
        game.Click("#ExchangeOnce");
        game.WaitFor("교환하면 머니 보유 한도를 넘게 됩니다.");
        Assert.True(game.Sees("금고에 맡긴 머니도 보유 한도에 들어가요."), "The advice says that the safe box counts.");
        Assert.False(game.Sees("금고에 맡기거나"), "The advice does not send the player to the safe box.");
        game.Click("닫기");

        // All of it in the safe box, the exchange is refused all the same; once money is spent, it goes through.
        Array.ForEach(["money 0", "safe-money 3000000"], line => game.Switch(line));
        game.WaitUntilGone("교환하면 머니 보유 한도를 넘게 됩니다.");
        game.Click("#Exit");
        game.WaitForScene(SceneNames.MarbleWorld);
        OpenExchange(game);
        game.Click("#ExchangeOnce");
        game.WaitFor("교환하면 머니 보유 한도를 넘게 됩니다.");
        game.Click("닫기");
        // Spends 30,000 from the safe box. The exchange then brings the total back to 3,000,000,
        // which fits under 3,005,000.
        game.Switch("safe-money 2970000");
        game.WaitUntilGone("교환하면 머니 보유 한도를 넘게 됩니다.");
        game.Click("#Exit");
        game.WaitForScene(SceneNames.MarbleWorld);
        OpenExchange(game);
        game.Click("#ExchangeOnce");
        game.WaitFor("교환 완료");
        Assert.Equal(3_000_000, game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Money + world.Accounts[GameData.userInfo.gsn].SafeMoney));
    }

    /// <summary>
    /// Works from the lobby or from the marble world, and skips the way in when the hub is already
    /// showing.
    /// </summary>
    static void OpenExchange(Game game)
    {
        if (game.Scene != SceneNames.MarbleWorld)
        {
            game.Click("구슬월드");
            game.WaitForScene(SceneNames.MarbleWorld);
        }
        game.WaitFor("#Cell_Choice3Kwang");
        var strip = game.WaitFor("#Strip").Get<ScrollView>()!;
        // Scrolls the strip to its far end, where the exchange's cell can be clicked.
        strip.Position = strip.Range;
        game.Click(game.WaitFor("#Cell_MarbleExchange").FindDeep("Enter")!);
        game.WaitForScene(nameof(Move.MarbleExchange));
        // While the scene is not up yet the count is null, and null > 0 is false, so the wait
        // simply goes on.
        game.WaitUntil(() => MarbleExchangeScene.Instance?.Data.GetMarbleExchangeInfoCount() > 0);
    }
}
