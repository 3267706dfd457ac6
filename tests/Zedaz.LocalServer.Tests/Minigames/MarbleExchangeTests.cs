/*
 * Checks the exchange of marbles for money: what the info call sends, what an exchange pays at the
 * player's level, and when it is refused. Open stores the guest's serial in gsn, which Call and
 * the direct reads of the account use, so it comes first in each test.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Minigames;
using Zedaz.LocalServer.Tests.Server;

namespace Zedaz.LocalServer.Tests.Minigames;

public sealed class MarbleExchangeTests : TestServer
{
    long gsn;

    [Fact]
    public void The_ladder_starts_at_level_1_and_is_sent_only_when_asked_for()
    {
        Open();
        // The key names the parts wanted, separated by commas. The second call leaves out
        // lev_ex_info and gets no ladder.
        var first = Call("minigame/marble_exchange_info", new() { ["key"] = "lev_ex_info, simple_asset_info, spend_marble_cnt" });
        var ladder = first["lev_ex_info"]!.AsArray();
        Assert.Equal(1, ladder[0]!["lev"]!.GetValue<int>());
        Assert.Equal(MarbleExchange.SpentMarbles, first["spend_marble_cnt"]!.GetValue<long>());

        var again = Call("minigame/marble_exchange_info", new() { ["key"] = "simple_asset_info, spend_marble_cnt" });
        Assert.Null(again["lev_ex_info"]);
        Assert.NotNull(again["simple_asset_info"]);
    }

    [Fact]
    public void Ten_exchanges_take_ten_times_the_marbles_and_pay_ten_times_the_players_rung()
    {
        // Ten exchanges take 100 of the 105 marbles and leave 5. The experience is set to the
        // start of level 12, so the pay must be that of level 12, not of level 1.
        Open(account => (account.Marbles, account.Experience) = (105, Progress.Levels.StartOf(12)));
        var before = Server.Run(world => world.Accounts[gsn].Money);

        var exchanged = Call("minigame/marble_exchange", new() { ["m_count"] = 10 });

        Assert.Equal(10 * MarbleExchange.MoneyAt(12), exchanged["marble_ex_change"]!["bijou_change_money"]!.GetValue<long>());
        Assert.Equal(5, exchanged["simple_asset_info"]!["marble_cnt"]!.GetValue<long>());
        Assert.Equal(before + 10 * MarbleExchange.MoneyAt(12), exchanged["simple_asset_info"]!["cur_money"]!.GetValue<long>());
    }

    /// <summary>
    /// The first case has 95 marbles for an exchange of 100, and the second would pass the money
    /// limit. The third can afford it, so it is the count of 3 itself that is refused.
    /// </summary>
    [Theory]
    [InlineData(95, 0L, 10)]
    [InlineData(500, 99_999_990_001L, 1)]
    [InlineData(500, 0L, 3)]
    public void An_exchange_that_cannot_be_paid_or_would_pass_the_limit_takes_nothing(long marbles, long money, int times)
    {
        Open(account => (account.Marbles, account.Money) = (marbles, money));

        // The API is called directly because the test needs the result code beside the value, and
        // a refusal is any code but 1.
        var answer = Server.Run(world => world.Get<ContentApi>().Call(gsn, MarbleExchange.ExchangePath, new() { ["m_count"] = times }));

        Assert.NotEqual(1, answer["result"]!.GetValue<int>());
        Assert.Equal((marbles, money), Server.Run(world => (world.Accounts[gsn].Marbles, world.Accounts[gsn].Money)));
    }

    void Open(Action<Account>? arrange = null) => gsn = OpenGuest(arrange);

    JsonObject Call(string path, JsonObject? parameters = null) => CallContent(gsn, path, parameters);
}
