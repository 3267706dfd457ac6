/*
 * Brings accounts to just below a money ceiling, pays them in many ways, and checks that hand and
 * safe box together end where they should. Prizes are held to the account's own MoneyLimit, and
 * other income to Account.MostMoney, the most that any sum may be. Each test opens a guest with a
 * known room left, pays by one route, and compares the total afterwards. Most routes pay as much
 * as fits; the year recap and the class leftover refuse a payment that does not.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Events.Recap;
using Zedaz.LocalServer.Purchases;
using Zedaz.LocalServer.Switches;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>Whatever a prize pays, hand and safe box together never hold more than the account's limit.</summary>
public sealed class HoldingLimitTests : TestServer
{
    const long SafeMoney = 500_000_000, RoomLeft = 10_000;

    /// <summary>
    /// Calls the content API inside the server, with no connection or login, and fails if the
    /// answer has no object under "value".
    /// </summary>
    JsonObject Call(long gsn, string path, JsonObject? parameters = null) =>
        Server.Run(world => world.Get<ContentApi>().Call(gsn, path, parameters))["value"]!.AsObject();

    [Theory]
    [InlineData("time bonus ticket", 0)]
    [InlineData("gift box lottery", 0)]
    [InlineData("money war", 0)]
    [InlineData("welcome back", 0)]
    [InlineData("year recap", RoomLeft)]
    public void A_prize_claimed_near_the_limit_fills_the_room_left_and_no_more(string route, long roomLeftAfter)
    {
        var gsn = OpenGuest(account =>
        {
            account.SafeMoney = SafeMoney;
            // Hand and safe box together are 10,000 short of the limit. A payment that looked only
            // at the hand would find room for 500,010,000 and go over.
            account.Money = account.MoneyLimit - SafeMoney - RoomLeft;
            account.Record<Events.MoneyWarProgress>().Month = 202603;
        });

        Claim(gsn, route);

        var (held, limit) = Server.Run(world => (world.Accounts[gsn].Money + world.Accounts[gsn].SafeMoney, world.Accounts[gsn].MoneyLimit));
        // The recap's 10,000 is the whole of the room: its gift is refused, so nothing at all was
        // paid.
        Assert.Equal(limit - roomLeftAfter, held);
    }

    void Claim(long gsn, string route)
    {
        switch (route)
        {
            case "time bonus ticket":
                Assert.Equal(1, (int)Call(gsn, "content/api/event/gift_time_bonus")["time_bonus_reward"]!["res"]!);
                break;
            case "gift box lottery":
                Server.Switch($"@{gsn} attendance 29 2");
                // Asking for the attendance page is what puts the gift into the box, so it comes
                // before the serial is read; Single also fails if there is more than one gift.
                Call(gsn, Events.Attendance.InfoPath);
                var ticket = Server.Run(world => world.Accounts[gsn].Record<LocalServer.Bag.GiftBox>().Gifts.Single().Serial);
                Call(gsn, "content/api/giftbox/receive", new() { ["giftbox_srl"] = ticket });
                break;
            case "money war":
                Server.Run(world => Events.MoneyWarProgress.Of(world.Accounts[gsn]).Values["jww"] = 5);
                Assert.Equal(1, (int)Call(gsn, "event/api/event/v2/apply", new() { ["event_id"] = 1, ["detail_id"] = 1 })["user_event_apply"]!["result"]!);
                break;
            case "welcome back":
                // The welcome needs an absence, so the lobby is visited both before and after the
                // eight days.
                Call(gsn, "content/api/lobby");
                Time.Advance(TimeSpan.FromDays(8));
                Call(gsn, "content/api/lobby");
                Assert.Equal(1, (int)Call(gsn, "content/api/event/welcomeback/apply")["event_apply"]!["result"]!);
                break;
            case "year recap":
                // The recap refuses a gift that would pass the limit, counting the safe box too.
                var apply = Call(gsn, "content/api/event/recap/apply", new() { ["reward_type"] = YearRecap.Surprise })["event_apply"]!;
                Assert.Equal(YearRecap.MoneyLimit, (int)apply["result_code"]!);
                break;
        }
    }
    [Theory]
    [InlineData("monthly class paid")]
    [InlineData("goods bought")]
    [InlineData("table winnings")]
    [InlineData("class leftover")]
    public void Money_that_comes_in_stops_at_the_most_any_sum_may_be_counting_the_safe_box(string way)
    {
        const long Room = 1_000;
        var gsn = OpenGuest(account =>
        {
            account.SafeMoney = SafeMoney;
            account.Money = Account.MostMoney - SafeMoney - Room;
        });

        switch (way)
        {
            case "monthly class paid":
                Server.Switch($"@{gsn} subscription Paid");
                break;
            case "goods bought":
                Server.Run(world => world.Accounts[gsn].Grant(new Goods(0, "머니", 0, Money: 5_000_000)));
                break;
            case "table winnings":
                // Add returns what it really added: 1,000 of the 5,000,000.
                Assert.Equal(Room, Server.Run(world => world.Accounts[gsn].Add(eMONEY_TYPE.MONEY, 5_000_000)));
                break;
            case "class leftover":
                // A payment that fits is made and told; one past the most is refused whole, as the class bank refuses.
                Server.Switch($"@{gsn} class-leftover {Room}");
                // The payment before this has used up the room, so even 1 is too much.
                Assert.Throws<SwitchException>(() => Server.Switch($"@{gsn} class-leftover 1"));
                Assert.Throws<SwitchException>(() => Server.Switch($"@{gsn} class-leftover {Account.MostMoney}"));
                break;
        }

        Assert.Equal(Account.MostMoney, Server.Run(world => world.Accounts[gsn].Money + world.Accounts[gsn].SafeMoney));
        // The lobby tells of the 1,000 that was paid and of neither refused payment.
        if (way == "class leftover")
            Assert.Equal(Room, CallContent(gsn, "lobby")["user_auto_payment_info"]!["receive_money"]!.GetValue<long>());
    }
}
