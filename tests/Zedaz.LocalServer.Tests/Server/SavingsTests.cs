/*
 * Checks through the content API that money moves rightly between a player's hand, the safe box
 * and the excess kept over the money limit. Each test first calls Open, which sets the gsn that
 * Call and VisitLobby use; visiting the lobby is what makes the server sort the money again.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Api;

namespace Zedaz.LocalServer.Tests.Server;

public sealed class SavingsTests : TestServer
{
    const long Start = AccountBook.StartingMoney;

    long gsn;

    [Theory]
    [InlineData("deposit", -1)]
    [InlineData("deposit", 0)]
    [InlineData("deposit", 501)]
    [InlineData("deposit", long.MinValue)]
    [InlineData("withdraw", 1_001)]
    [InlineData("withdraw", long.MaxValue)]
    public void A_transfer_that_cannot_be_made_moves_nothing(string side, long amount)
    {
        // The safe has room for 500 more, so 501 is just too much, as is taking out 1,001. The
        // extreme values would overflow a careless sum.
        Open(account => (account.SafeMoney, account.SafeLimit) = (1_000, 1_500));

        var outcome = Call($"user/safebox_{side}", new() { [$"{side}_money"] = amount })[$"safebox_{side}"]!.AsObject();

        Assert.Equal((0, Start, 1_000), (outcome.Int("result_code"), outcome.Long("cur_money"), outcome.Long("safe_money")));
    }

    [Fact]
    public void Money_over_the_limit_comes_back_as_room_is_made_until_its_week_is_up()
    {
        Open(account => account.BaseMoneyLimit = Start - 1_000);
        Assert.Equal((Start - 1_000, 1_000), VisitLobby());

        Server.Run(world => world.Accounts[gsn].Money -= 400);
        // The 400 spent is refilled from the excess: 1,000 - 400 leaves 600.
        Assert.Equal((Start - 1_000, 600), VisitLobby());

        Server.Run(world => world.Accounts[gsn].Money -= 400);
        Time.Advance(TimeSpan.FromDays(8));
        // After eight days the remaining 600 is gone, so the second 400 is not made good.
        Assert.Equal((Start - 1_400, 0), VisitLobby());
    }

    [Fact]
    public void Money_set_aside_stops_at_the_most_money_may_be_and_the_rest_stays_in_hand()
    {
        Open(account => account.BaseMoneyLimit = 0);
        for (var visit = 0; visit < 2; visit++)
        {
            Server.Switch($"money {Account.MostMoney}");
            // The first visit sets everything aside. On the second that store is full, so the new
            // money stays in hand.
            Assert.Equal((visit * Account.MostMoney, Account.MostMoney), VisitLobby());
        }
    }

    void Open(Action<Account> arrange) => gsn = OpenGuest(arrange);

    JsonObject Call(string path, JsonObject? parameters = null) => CallContent(gsn, path, parameters);

    (long InHand, long Excess) VisitLobby()
    {
        var assets = Call("lobby")["asset_info"]!.AsObject();
        return (assets.Long("cur_money"), assets.Long("extmoney"));
    }
}
