/*
 * Exercises the three places where money waits outside the account's balance: the piggy bank, the
 * bankbooks and the class bank. A test opens a guest with Open, which sets gsn, fills a bank
 * through a server switch or settled hands, and then calls the content API as that guest. Results
 * are read from the API's own answers, with Detail, Saved and Withdraw unwrapping the common ones.
 * Time limits are tested by advancing the server's clock.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Banks;
using Zedaz.LocalServer.Rooms;
using Zedaz.LocalServer.Tables;
using Zedaz.LocalServer.Tests.Server;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Shop;

public sealed class BankTests : TestServer
{
    const long Start = AccountBook.StartingMoney;

    /// <summary>
    /// Set by Open and read by the helpers below, so Open must come first. xUnit builds a new
    /// instance for each test, so the value is not carried from one to the next.
    /// </summary>
    long gsn;

    [Fact]
    public void Piggy_points_grow_with_each_hand_until_the_bank_is_broken()
    {
        // Holding exactly the price in diamonds means that the first refusal below comes from the
        // savings, and that a successful break leaves 0 diamonds.
        Open(account => account.Diamonds = PiggyBank.BreakPrice);
        var other = OpenGuest();
        var table = new TableOptions(1, eGAME_TYPE.ZEDAZ, eLABEL_TYPE.NORMAL, Stake: 1_000);

        Server.Run(world => Settlement.Store(world, PuppetTable.Hand(table, gsn, other, 100_000), _ => TimeSpan.Zero));
        var afterWin = Saved();
        Server.Run(world => Settlement.Store(world, PuppetTable.Hand(table, other, gsn, 100_000), _ => TimeSpan.Zero));

        Assert.Equal(1_500, afterWin);
        // At a stake of 1,000 the first hand saves 1,500 and the second, with the sides exchanged,
        // 500 more, which makes 2,000.
        Assert.Equal(2_000, Saved());
        Assert.Equal(0, Call("pigbank/break").Int("pigbank_break_info"));

        Server.Switch($"@{gsn} piggy {PiggyBank.BreakMinimum}");
        // The balance is read just before breaking, because the two hands above have already
        // changed it.
        var money = Server.Run(world => world.Accounts[gsn].Money);
        var broken = Call("pigbank/break");

        Assert.Equal(1, broken.Int("pigbank_break_info"));
        Assert.Equal((money + PiggyBank.BreakMinimum, 0), (broken["simple_asset_info"]!.AsObject().Long("cur_money"), broken["simple_asset_info"]!.AsObject().Long("dia_cnt")));
        Assert.Equal(0, Saved());
    }

    // The PC edition's bank shows its price by the portal cash's mark: it is priced in cash and takes cash, never diamonds.
    [Fact]
    public void The_pc_editions_piggy_bank_is_priced_in_portal_cash_and_takes_it()
    {
        Open(account => account.Diamonds = PiggyBank.BreakPrice);
        Server.Switch($"@{gsn} piggy {PiggyBank.BreakMinimum}");
        var pc = new JsonObject { ["store_type"] = "p" };
        var detail = Call("pigbank/view", pc)["pigbank_detail_info"]!.AsObject();
        Assert.Equal((PiggyBank.BreakCashPrice, "C"), (detail.Int("goods_price"), detail.Text("price_type")));
        Assert.Equal((PiggyBank.BreakPrice, "D"), (Detail().Int("goods_price"), Detail().Text("price_type")));

        // One unit short of the cash price must be refused although the account holds enough
        // diamonds for the other edition's price. With the exact amount the bank breaks, the cash
        // falls to 0 and the diamonds stay as they were.
        Server.Switch($"@{gsn} cash {PiggyBank.BreakCashPrice - 1}");
        Assert.Equal(0, Call("pigbank/break", new() { ["store_type"] = "p" }).Int("pigbank_break_info"));
        Server.Switch($"@{gsn} cash {PiggyBank.BreakCashPrice}");
        var broken = Call("pigbank/break", new() { ["store_type"] = "p" });

        Assert.Equal(1, broken.Int("pigbank_break_info"));
        Assert.Equal((PiggyBank.BreakPrice, 0L), (broken["simple_asset_info"]!.AsObject().Int("dia_cnt"), broken["tamblo_cash_info"]!.AsObject().Long("amt_total")));
    }

    [Fact]
    public void A_full_piggy_bank_that_is_left_alone_resets_after_its_period()
    {
        Open();
        Server.Switch($"@{gsn} piggy {PiggyBankLimits.MostSaved}");
        Time.Advance(TimeSpan.FromDays(6));
        // After six days one day is left, 86,400 seconds, and the savings are untouched; the
        // seventh day empties them.
        Assert.Equal((PiggyBankLimits.MostSaved, 86_400), (Saved(), Detail().Long("remain_time")));

        Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal(0, Saved());
    }

    [Fact]
    public void A_bankbook_pays_out_within_its_money_and_the_limit_and_keeps_the_last_four_withdrawals()
    {
        // The limit leaves room for 5,000,000 while the bankbook will hold 10,000,000, so taking
        // it all at once would exceed the limit and answers 2, as a negative amount does.
        Open(account => account.BaseMoneyLimit = Start + 5_000_000);
        Assert.False(Call("user/paybook_his", new() { ["paybook_type"] = Paybooks.Normal }).ContainsKey("paybook_his"));
        Server.Switch($"@{gsn} paybook paybook_b 10000000");

        Assert.Equal(2, Withdraw("10000000").Int("result_code"));
        Assert.Equal(2, Withdraw("-5").Int("result_code"));
        foreach (var amount in new[] { "100", "200", "300", "400", "500" })
            Assert.Equal(1, Withdraw(amount).Int("result_code"));
        var outcome = Withdraw("1000");

        // The five small withdrawals come to 1,500 and the last adds 1,000, so 2,500 has moved
        // from the bankbook to the balance. The two refused requests moved nothing.
        Assert.Equal(Start + 2_500, outcome.Long("cur_money"));
        Assert.Equal(10_000_000 - 2_500, outcome["paybook_dtls"]![0]!.AsObject().Long("paybook_money_dtl"));
        var history = Call("user/paybook_his", new() { ["paybook_type"] = Paybooks.Normal })["paybook_his"]!.AsArray();
        // The history runs from newest to oldest and holds four entries, so the first two
        // withdrawals, 100 and 200, have dropped out.
        Assert.Equal("-1000,-500,-400,-300", string.Join(',', history.Select(entry => entry!.AsObject().Long("out_money"))));
        Assert.Equal(10_000_000 - 2_500, history[0]!.AsObject().Long("rest_money"));

        Time.Advance(TimeSpan.FromDays(31));
        // The bankbook still had money, so code 3 here comes from the 31 days that have passed.
        Assert.Equal(3, Withdraw("100").Int("result_code"));
    }

    // "전액 출금하여 만료": the normal bankbook ends with its last won, where an emptied class bankbook stays to say that it is empty.
    [Fact]
    public void A_normal_bankbook_taken_out_whole_ends_while_an_empty_class_bankbook_stays()
    {
        // The two withdrawals add up to 800,000,000, which fits in the 1,000,000,000 of room, so
        // the limit refuses neither.
        Open(account => account.BaseMoneyLimit = Start + 1_000_000_000);
        Server.Switch($"@{gsn} paybook paybook_b 300000000");
        Server.Switch($"@{gsn} paybook paybook_c_g_5 500000000");

        var normal = Withdraw("300000000");
        var classBook = Call("user/paybook_withdraw", new() { ["paybook_type"] = "paybook_c_g_5", ["withdraw_money"] = "500000000" })["paybook_withdraw"]!.AsObject();

        Assert.Equal((1, 1), (normal.Int("result_code"), classBook.Int("result_code")));
        // The list in the second answer holds the class bankbook alone, at 0; the normal one has
        // already gone from it.
        Assert.Equal("paybook_c_g_5 0", string.Join(',', classBook["paybook_dtls"]!.AsArray()
            .Select(book => $"{book!.AsObject().Text("paybook_type")} {book.AsObject().Long("paybook_money_dtl")}")));
        var bag = Call("itembox/list")["item_list"]!["item_info_list"]!.AsArray().Select(item => item!.AsObject().Text("eff_code"));
        Assert.DoesNotContain(Paybooks.Normal, bag);
        Assert.Contains("paybook_c_g_5", bag);
        // A bankbook that ended by being emptied answers 3, the same code as one whose time ran
        // out, yet its history can still be read.
        Assert.Equal(3, Withdraw("1").Int("result_code"));
        Assert.Equal(0, Call("user/paybook_his", new() { ["paybook_type"] = Paybooks.Normal })["paybook_his"]![0]!.AsObject().Long("rest_money"));
    }

    [Fact]
    public void Class_money_comes_out_whole_once()
    {
        Open();
        Server.Switch($"@{gsn} classbank 300000000");

        var first = Call("user/classbank_withdraw")["classbank_withdraw"]!.AsObject();
        var second = Call("user/classbank_withdraw")["classbank_withdraw"]!.AsObject();

        Assert.Equal((1, Start + 300_000_000), (first.Int("result_code"), first.Long("cur_money")));
        // The second call answers 2 and still reports the balance, which shows that nothing was
        // paid twice.
        Assert.Equal((2, Start + 300_000_000), (second.Int("result_code"), second.Long("cur_money")));
    }

    /// <summary>
    /// The amount is sent as text, so a test can pass any string, such as "-5", through the same
    /// path as a valid amount.
    /// </summary>
    JsonObject Withdraw(string amount) =>
        Call("user/paybook_withdraw", new() { ["paybook_type"] = Paybooks.Normal, ["withdraw_money"] = amount })["paybook_withdraw"]!.AsObject();

    JsonObject Detail() => Call("pigbank/view")["pigbank_detail_info"]!.AsObject();

    long Saved() => Detail().Long("saved_money");

    void Open(Action<Account>? arrange = null) => gsn = OpenGuest(arrange);

    JsonObject Call(string path, JsonObject? parameters = null) => CallContent(gsn, path, parameters);
}
