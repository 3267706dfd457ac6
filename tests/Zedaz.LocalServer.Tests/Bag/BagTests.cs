/*
 * Checks the gift box, the item box and the messages as the game sees them through the content
 * API. A test usually opens a guest, puts gifts, effects or goods into the account with a server
 * switch or directly in the world, then calls the API and compares the JSON with what the lobby,
 * the store or another player is shown. CallContent fetches the content of an answer; ContentApi
 * is called directly where the answer's own result or another reader matters. Serial and Number
 * turn switch output and JSON values into numbers.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Purchases;
using Zedaz.LocalServer.Shop;
using Zedaz.LocalServer.Tests.Server;

namespace Zedaz.LocalServer.Tests.Bag;

public sealed class BagTests : TestServer
{
    [Fact]
    public void A_gift_is_received_once_and_the_lobby_badge_counts_what_is_left()
    {
        var gsn = OpenGuest(account => account.Money = 1_000);
        // The switch answers with the serial of the new gift, which the receive calls below need
        // to name it.
        var money = Serial(Server.Switch($"@{gsn} gift money 500000"));
        Server.Switch($"@{gsn} gift clover 20");
        Server.Switch($"@{gsn} gift clover 30");
        Assert.Equal(3, Number(CallContent(gsn, "lobby")["my_bag_alarm_count"]));

        var listed = CallContent(gsn, "giftbox/list")["giftbox_list"]!["gift_info_list"]!.AsArray();
        Assert.Equal(["0", "11", "11"], listed.Select(gift => (string?)gift!["icon_type"]));
        // Only a gift of money has the member reward_money; for the others it is absent, not zero
        // or null, which is why the key itself is looked for.
        Assert.True(listed[0]!.AsObject().ContainsKey("reward_money"));
        Assert.False(listed[1]!.AsObject().ContainsKey("reward_money"));

        var received = CallContent(gsn, "giftbox/receive", new() { ["giftbox_srl"] = money, ["box_type"] = "a" });
        Assert.Equal(1, Number(received["gift_recv"]!["result_code"]));
        // 1,000 held and 500,000 received make 501,000. Receiving the same serial again answers
        // code 3 and pays nothing more.
        Assert.Equal(501_000, Number(received["simple_asset_info"]!["cur_money"]));
        Assert.Equal(3, Number(CallContent(gsn, "giftbox/receive", new() { ["giftbox_srl"] = money })["gift_recv"]!["result_code"]));

        // Takes the two gifts of clover in one call, 20 + 30 = 50. With the money received before,
        // that empties the box, so the badge falls from 3 to 0.
        var all = CallContent(gsn, "giftbox/receive_all", new() { ["eff_code"] = "clover" });
        Assert.Equal(2, Number(all["gift_recvs"]!["total_cnt"]));
        Assert.Equal(50, Number(all["simple_asset_info"]!["clover"]));
        Assert.Equal(0, Number(CallContent(gsn, "lobby")["my_bag_alarm_count"]));
        Assert.Equal("store", (string?)CallContent(gsn, "giftbox/list")["giftbox_ad_event"]!["btn_condition"]);
    }

    // What lies below ten thousand is money too: a gift of 5,000냥 is not "0만냥".
    [Theory]
    [InlineData("money 5000", "5000냥")]
    [InlineData("money 15000", "1만5000냥")]
    [InlineData("money 500000", "50만냥")]
    [InlineData("sos 120000000", "1억2000만냥")]
    public void A_gift_of_money_names_its_whole_amount(string gift, string reward)
    {
        var gsn = OpenGuest();
        Server.Switch($"@{gsn} gift {gift}");

        // The server's own listing and the game's list must name the amount alike.
        Assert.EndsWith($" {reward}", Server.Switch($"@{gsn} gifts"));
        Assert.Equal(reward, (string?)CallContent(gsn, "giftbox/list")["giftbox_list"]!["gift_info_list"]![0]!["goods_name"]);
    }

    [Theory]
    [InlineData("action_firework", "불꽃놀이 액션 이펙트 7일")]
    [InlineData("frame_cloud", "구름 프로필 액자 7일")]
    public void An_effect_in_force_is_named_on_one_line_though_its_shop_card_breaks_the_name(string code, string name)
    {
        var gsn = OpenGuest();
        Server.Switch($"@{gsn} effect {code} 7");
        var listed = CallContent(gsn, "itembox/list")["item_list"]!["item_info_list"]!.AsArray();
        // Single also fails if the effect is missing or listed twice, so the name is that of the
        // one row there is.
        Assert.Equal(name, (string?)listed.Single(item => (string?)item!["eff_code"] == code)!["eff_name"]);
    }

    // The store's and the family mart's goods give one effect for different days: the bag names it by what was bought last.
    [Theory]
    [InlineData(new[] { 1511 }, "폭죽 액션 30")]
    [InlineData(new[] { 3401 }, "불꽃놀이 액션 이펙트 7일 7")]
    [InlineData(new[] { 3401, 1511 }, "폭죽 액션 37")]
    public void An_item_bought_is_named_by_the_goods_bought(int[] bought, string shown)
    {
        var gsn = OpenGuest();
        foreach (var id in bought)
        {
            // A purchase only lays the item in the box; the use call puts it in force. Doing both
            // for each good adds the days up, 7 + 30 = 37, while the name is taken from the later
            // one.
            Server.Run(world => world.Accounts[gsn].Grant(Catalog.Find(id)!));
            CallContent(gsn, "itembox/use", new() { ["eff_code"] = "action_firework" });
        }

        var listed = CallContent(gsn, "itembox/list")["item_list"]!["item_info_list"]!.AsArray()
            .Single(item => (string?)item!["eff_code"] == "action_firework")!;
        // Cuts the remaining time at its day sign, leaving the bare number of days. The name of
        // 3401 ends in 7일 itself, so its expected text has a seven twice: one from the name, one
        // from the days left.
        Assert.Equal(shown, $"{listed["eff_name"]} {((string?)listed["remain_date"])!.Split('일')[0]}");
    }

    // One picture for one good: what the store sold shows in the bag as the store showed it.
    [Fact]
    public void Goods_bought_in_the_store_show_in_the_bag_with_the_stores_picture()
    {
        // Mismatches are gathered rather than asserted one by one, so a failure names all the
        // goods concerned at once.
        var wrong = new List<string>();
        // One good for each effect is enough, namely the first in the catalogue's order; goods
        // without an effect have no row in the item box.
        foreach (var goods in ShopCatalogue.All.Where(goods => goods.EffectCode != "").DistinctBy(goods => goods.EffectCode))
        {
            // A fresh guest for each good keeps earlier purchases from changing the row.
            var gsn = OpenGuest();
            var expected = Server.Run(world =>
            {
                world.Accounts[gsn].Grant(goods.ToGoods());
                return ShopGoods.PictureUrl(world, goods.Picture);
            });
            var listed = CallContent(gsn, "itembox/list")["item_list"]!["item_info_list"]!.AsArray();
            var shown = (string?)listed.Single(item => (string?)item!["eff_code"] == goods.EffectCode)!["eff_img_url"];
            if (shown != expected)
                wrong.Add($"{goods.Name}: the store shows {expected}, the bag {shown}");
        }
        Assert.Empty(wrong);
    }

    // The game shows the largest unit alone; the item box counts the days as the safe counts a class's.
    [Fact]
    public void An_effect_of_seven_days_reads_seven_until_a_day_of_it_has_gone()
    {
        var gsn = OpenGuest();
        Server.Switch($"@{gsn} effect frame_cloud 7");
        var shown = new List<string?>();
        // After these waits 1 minute, 23:01 hours, 24 hours and 6.5 days have gone. The days left
        // are rounded up, so 6 days and 59 minutes still read 7 and exactly 6 days read 6. Below
        // one day the hours are shown as they are: 12.
        foreach (var wait in new[] { TimeSpan.FromMinutes(1), TimeSpan.FromHours(23), TimeSpan.FromMinutes(59), TimeSpan.FromDays(5.5) })
        {
            Time.Advance(wait);
            var listed = CallContent(gsn, "itembox/list")["item_list"]!["item_info_list"]!.AsArray();
            shown.Add((string?)listed.Single(item => (string?)item!["eff_code"] == "frame_cloud")!["remain_date"]);
        }
        Assert.Equal(["7일 0시간 0분", "7일 0시간 0분", "6일 0시간 0분", "0일 12시간 0분"], shown);
    }

    [Fact]
    public void A_class_that_a_higher_one_replaced_keeps_its_days_and_is_not_told_as_in_use()
    {
        var gsn = OpenGuest();
        Server.Switch($"@{gsn} effect {Protocol.Constants.EffCode_SilverClass} 30");
        Server.Switch($"@{gsn} effect {Protocol.Constants.EffCode_GoldClass} 30");
        // Both classes must be in the list, as a missing code would throw at the lookups below.
        // Silver keeps its row though gold is the one in use.
        var listed = CallContent(gsn, "itembox/list")["item_list"]!["item_info_list"]!.AsArray()
            .ToDictionary(item => (string?)item!["eff_code"] ?? "", item => (string?)item!["eff_display_type"]);

        Assert.Equal("1", listed[Protocol.Constants.EffCode_GoldClass]);
        Assert.Equal("0", listed[Protocol.Constants.EffCode_SilverClass]);
    }

    [Theory]
    [InlineData(1402, Protocol.Constants.EffCode_SilverClass)]
    [InlineData(1404, Protocol.Constants.EffCode_GoldClass)]
    [InlineData(1406, Protocol.Constants.EffCode_RoyaleClass)]
    public void The_class_paid_for_by_the_month_is_the_one_marked_so(int goodsId, string code)
    {
        var gsn = OpenGuest();
        Server.Run(world => world.Accounts[gsn].PayMonth(ShopCatalogue.Find(goodsId)!.ToGoods()));

        // Collects the marked rows instead of looking one up, so that a second row wrongly marked
        // as monthly fails the test too.
        var monthly = CallContent(gsn, "itembox/list")["item_list"]!["item_info_list"]!.AsArray()
            .Where(item => (string?)item!["auto_payment_yn"] == "Y").Select(item => (string?)item!["eff_code"]);
        Assert.Equal([code], monthly);
        Assert.Equal(code, (string?)CallContent(gsn, "lobby")["user_auto_payment_info"]!["class_name"]);
    }

    // The bag's row of a class paid by the month leads to the subscription's page while the class runs from it, after it was
    // ended too; a pass of the class bought alone is a plain class.
    [Theory]
    [InlineData("Paid", 0, "Y")]
    [InlineData("Grace", 0, "Y")]
    [InlineData("Ended", 0, "Y")]
    [InlineData("Ended", 29, "Y")]
    [InlineData("None", 0, "N")]
    [InlineData("Lapsed", 0, "N")]
    public void A_class_row_is_the_subscriptions_while_the_class_runs_from_it(string state, int daysLater, string monthly)
    {
        var gsn = OpenGuest();
        Server.Switch($"@{gsn} subscription {state}");
        // These two states leave no class running from the subscription, so a plain one is given
        // for 30 days; without it there would be no gold row to read. In the other states the row
        // has to come from the subscription itself.
        if (state is "None" or "Lapsed")
            Server.Switch($"@{gsn} effect {Protocol.Constants.EffCode_GoldClass} 30");
        Time.Advance(TimeSpan.FromDays(daysLater));

        var row = CallContent(gsn, "itembox/list")["item_list"]!["item_info_list"]!.AsArray()
            .Single(item => (string?)item!["eff_code"] == Protocol.Constants.EffCode_GoldClass)!;
        Assert.Equal(monthly, (string?)row["auto_payment_yn"]);
    }

    // What the item box puts on is what every table and plate shows, and a term that has ended shows the bare place again.
    [Theory]
    [InlineData("action_char_poppy", "action", "action_char_default")]
    [InlineData("prof_dori", "profile", "prof_default")]
    public void What_is_put_on_in_the_item_box_is_shown_to_others_until_its_term_ends(string code, string place, string bare)
    {
        var gsn = OpenGuest();
        var other = OpenGuest();
        Server.Switch($"@{gsn} item {code} 7");
        // Asks as another player, so that the profile is what others are shown and not the
        // wearer's own view.
        string Shown() => (string)Server.Run(world => world.Get<ContentApi>().Call(other, "content/napi/user/profile", new() { ["gsn"] = gsn }))
            ["value"]!["user_profile_info"]!["effect"]![place]!;
        // Gives null when the item has no row at all, which is how a term that ended differs from
        // an item taken off, whose row stays with N.
        string? InUse() => (string?)CallContent(gsn, "itembox/list")["item_list"]!["item_info_list"]!.AsArray()
            .SingleOrDefault(item => (string?)item!["eff_code"] == code)?["using_yn"];

        Assert.Equal("Y", (string?)CallContent(gsn, "itembox/use", new() { ["eff_code"] = code })["item_use"]!["result"]);
        Assert.Equal((code, "Y"), (Shown(), InUse()));
        CallContent(gsn, "itembox/clear", new() { ["eff_code"] = code });
        Assert.Equal((bare, "N"), (Shown(), InUse()));

        // Put on again first, so that the bare place after eight days is due to the end of the
        // seven-day term and not to the clear call above.
        CallContent(gsn, "itembox/use", new() { ["eff_code"] = code });
        Time.Advance(TimeSpan.FromDays(8));
        Assert.Equal((bare, null), (Shown(), InUse()));
        Assert.Equal(bare, (string?)CallContent(gsn, "lobby")["user_profile_info"]!["effect"]![place]);
    }

    [Fact]
    public void A_lottery_gift_draws_a_prize_that_the_answer_names_and_pays()
    {
        // Starting from nothing makes the balance afterwards equal to the prize alone.
        var gsn = OpenGuest(account => account.Money = 0);
        var ticket = Serial(Server.Switch($"@{gsn} gift gold"));
        var outcome = CallContent(gsn, "giftbox/receive", new() { ["giftbox_srl"] = ticket })["gift_recv"]!;
        Assert.Equal("5000만냥", (string?)outcome["max_descr"]);
        var won = (string)outcome["goods_descr"]!;
        Assert.Contains(won, new[] { "100만냥", "500만냥", "1000만냥", "5000만냥" });
        // Drops the last two characters, 만냥, and multiplies by ten thousand: 500만냥 becomes
        // 5000000. The spaces around the number keep a longer balance from matching by a part of
        // it.
        Assert.Contains($" money {long.Parse(won[..^2], CultureInfo.InvariantCulture) * 10_000} ", Server.Switch($"@{gsn} account"));
    }

    [Fact]
    public void A_gift_that_would_pass_a_limit_stays_in_the_box()
    {
        // 99,990 + 11 = 100,001 marbles, which is over the limit. The gift is refused whole and
        // not paid in part.
        var gsn = OpenGuest(account => account.Marbles = 99_990);
        var marbles = Serial(Server.Switch($"@{gsn} gift marble 11"));
        Assert.Equal(0, Number(CallContent(gsn, "giftbox/receive", new() { ["giftbox_srl"] = marbles })["gift_recv"]!["result_code"]));
        // Receiving a single gift reports the refusal inside the content, as result code 0, but
        // receiving all refuses the answer itself; hence the direct call, which lets the test read
        // the outer result.
        Assert.NotEqual(1, Number(Server.Run(world => world.Get<ContentApi>().Call(gsn, "content/api/giftbox/receive_all", new() { ["eff_code"] = "marble" }))["result"]));
        Assert.Contains(" Marbles ", Server.Switch($"@{gsn} gifts"));
    }

    [Fact]
    public void The_profile_gift_comes_once_and_then_answers_ERR902()
    {
        var gsn = OpenGuest();
        JsonNode? Send() => CallContent(gsn, "giftbox/send", new() { ["target_gsn"] = $"{gsn}", ["gifter_nick"] = "admin1", ["gift_type"] = 26 })
            ["gift_result_info"]!["errCode"];
        // An empty errCode means the gift was sent. The repeat is told apart by its code alone,
        // and the box still holds one gift.
        Assert.Equal("", (string?)Send());
        Assert.Equal("ERR902", (string?)Send());
        Assert.Single(CallContent(gsn, "giftbox/list")["giftbox_list"]!["gift_info_list"]!.AsArray());
    }

    [Fact]
    public void The_contacts_gift_waits_in_the_box_once_and_only_for_a_player_who_shared_the_contacts()
    {
        var gsn = OpenGuest();
        var other = OpenGuest();
        // The caller is the same in each send and only the target varies, which lets the test ask
        // for a gift to somebody else.
        double Send(long target) => Number(Server.Run(world => world.Get<ContentApi>().Call(gsn, "content/api/giftbox/send",
            new() { ["target_gsn"] = $"{target}", ["gifter_nick"] = "admin2", ["gift_type"] = 6 }))["result"]);
        Assert.NotEqual(1, Send(gsn));

        Server.Run(world => world.Accounts[gsn].Record<Portal.PortalContacts>().UsesMapping = true);
        // Sharing the contacts earns the gift for the player who shared them, not for another
        // target.
        Assert.NotEqual(1, Send(other));
        Assert.Equal(1, Send(gsn));
        // Unlike the profile gift, a repeated send is answered as a success, yet it adds nothing:
        // the box holds a single gift afterwards.
        Assert.Equal(1, Send(gsn));
        var gift = Assert.Single(CallContent(gsn, "giftbox/list")["giftbox_list"]!["gift_info_list"]!.AsArray())!;
        Assert.Equal("2", (string?)gift["icon_type"]);
        Assert.Equal(Zedaz.LocalServer.Bag.Gift.Admin, (string?)gift["gifter_nick"]);
    }

    [Fact]
    public void An_item_waits_until_it_is_put_on_then_switches_off_and_on_and_the_others_do_not()
    {
        var gsn = OpenGuest();
        Server.Switch($"@{gsn} item card_gold 7");
        Server.Switch($"@{gsn} classbank 30000");
        // Must be asked before the item box is listed, because listing it is what clears the mark
        // for new items.
        Assert.Equal("Y", (string?)CallContent(gsn, "lobby")["user_info"]!["new_item_yn"]);

        // Writes each row as code, display type and whether it is in use, in the order listed, so
        // that one comparison covers state and order together.
        string Items() => string.Join(' ', CallContent(gsn, "itembox/list")["item_list"]!["item_info_list"]!.AsArray()
            .Select(item => $"{item!["eff_code"]}:{item["eff_display_type"]}{item["using_yn"]}"));
        Assert.Equal("card_gold:2N classbank:3Y", Items());
        Assert.Equal("N", (string?)CallContent(gsn, "lobby")["user_info"]!["new_item_yn"]);

        Assert.Contains("card_gold", Server.Switch($"@{gsn} item-box"));
        Assert.Equal("Y", (string?)CallContent(gsn, "itembox/use", new() { ["eff_code"] = "card_gold" })["item_use"]!["result"]);
        // The classbank is in use from the start and cannot be put on by hand, so the call answers
        // N and its row stays 3Y.
        Assert.Equal("N", (string?)CallContent(gsn, "itembox/use", new() { ["eff_code"] = "classbank" })["item_use"]!["result"]);
        // Putting the card on moves it behind the classbank, and taking it off later leaves it
        // there: the order changes with the first use and not with the switch.
        Assert.Equal("classbank:3Y card_gold:2Y", Items());
        Assert.Equal("", Server.Switch($"@{gsn} item-box"));
        CallContent(gsn, "itembox/clear", new() { ["eff_code"] = "card_gold" });
        Assert.Equal("classbank:3Y card_gold:2N", Items());
    }

    [Fact]
    public void Messages_follow_the_board_notices_and_keep_their_state_on_the_server()
    {
        var gsn = OpenGuest();
        Server.Switch("board-notices 2");
        var serial = Serial(Server.Switch($"@{gsn} message OW /gamerule/guide.html"));
        Assert.Equal(1, Number(CallContent(gsn, "lobby")["msg_count"]));

        var list = CallContent(gsn, "msg/list");
        var lobbyNumbers = CallContent(gsn, "lobby")["notice_no_list"]!.AsArray().Select(notice => Number(notice!["no"]));
        // The lobby and the message list must give the same notices in the same order, as both are
        // read by number.
        Assert.Equal(lobbyNumbers, list["notice_info_list"]!.AsArray().Select(notice => Number(notice!["notice_no"])));
        Assert.EndsWith("/gamerule/guide.html", (string?)list["msg_info_list"]![0]!["link"]);

        // Both read and del name the message by its serial together with the player's number.
        JsonObject Mine(long msrl) => new() { ["gsn"] = $"{gsn}", ["msrl"] = msrl };
        Assert.Equal(1, Number(CallContent(gsn, "msg/read", Mine(serial))["msg_read"]!["result_code"]));
        Assert.Equal("Y", (string?)CallContent(gsn, "msg/list")["msg_info_list"]![0]!["read_yn"]);
        // A message that has been read leaves the lobby's count but stays in the list until it is
        // deleted; deleting it a second time answers 0.
        Assert.Equal(0, Number(CallContent(gsn, "lobby")["msg_count"]));
        Assert.Equal(1, Number(CallContent(gsn, "msg/del", Mine(serial))["msg_del"]!["result_code"]));
        Assert.Equal(0, Number(CallContent(gsn, "msg/del", Mine(serial))["msg_del"]!["result_code"]));
        Assert.Empty(CallContent(gsn, "msg/list")["msg_info_list"]!.AsArray());
    }

    /// <summary>
    /// Takes the whole answer for a number, so a switch that answers with any other text fails here
    /// and not at a later call.
    /// </summary>
    static long Serial(string switched) => long.Parse(switched.Trim(), CultureInfo.InvariantCulture);

    /// <summary>
    /// Drops quotes before parsing, since the answers give some numbers as JSON numbers and others
    /// may come as texts. A missing member throws instead of counting as zero.
    /// </summary>
    static long Number(JsonNode? node) => long.Parse(node!.ToJsonString().Trim('"'), CultureInfo.InvariantCulture);
}
