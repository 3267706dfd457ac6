using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using System.Web;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Offers;
using Zedaz.LocalServer.Portal;
using Zedaz.LocalServer.Purchases;
using Zedaz.LocalServer.SelfCare;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Server;

public sealed class PurchaseTests : TestServer
{
    const string DiamondPack = "zedaz.goods.1102", MonthlyGold = "zedaz.subs.711";

    long gsn;

    [Fact]
    public async Task A_store_receipt_grants_once_and_not_while_grants_fail()
    {
        Open(_ => { });
        var receipt = Order(DiamondPack);
        Server.Switch("grants-fail on");

        Assert.Equal(0, CallAnswer("buy/im_goods", receipt).Int("result"));
        Assert.Equal(0, Diamonds());

        await RestartAsync();
        Server.Switch("grants-fail off");
        var granted = Call("buy/im_goods", receipt)["im_goods_purchase"]!.AsObject();
        var again = Call("buy/im_goods", receipt)["im_goods_purchase"]!.AsObject();
        var forged = Call("buy/im_goods", new() { ["developerPayload"] = "", ["purchaseToken"] = "forged" })["im_goods_purchase"]!;

        Assert.Equal((1, 100L, "다이아 100개"), (granted.Int("result_code"), granted.Long("total_dia"), granted.Text("name")));
        Assert.Equal(2, again.Int("result_code"));
        Assert.Equal(-1, forged.AsObject().Int("result_code"));
        Assert.Equal(100, Diamonds());
    }

    [Fact]
    public async Task A_receipt_is_kept_while_its_order_is_unfinished_and_let_go_once_it_is_finished()
    {
        Open(_ => { });
        var token = Server.Run(world => Credentials.IssueToken(world.Accounts[gsn]));
        Server.Run(world => world.Accounts[gsn].Record<StoreGrants>().Tokens.UnionWith(["KEPT BEFORE ORDERS LET GO OF THEIRS"]));
        int Kept() => Server.Run(world => world.Accounts[gsn].Record<StoreGrants>().Tokens.Count);

        for (var bought = 1; bought <= 12; bought++)
        {
            Time.Advance(TimeSpan.FromMinutes(1));
            var order = await PortalAsync(HttpMethod.Post, "/portal/pay/orders", $$"""{"product_id": "{{DiamondPack}}", "developer_payload": "p"}""", token);
            var receipt = new JsonObject { ["developerPayload"] = "p", ["purchaseToken"] = order["purchase_token"]!.DeepClone() };
            Assert.Equal(1, Call("buy/im_goods", receipt)["im_goods_purchase"]!.AsObject().Int("result_code"));
            Assert.Equal(2, Call("buy/im_goods", receipt)["im_goods_purchase"]!.AsObject().Int("result_code"));
            Assert.Equal(1, Kept());

            using var finish = new HttpRequestMessage(HttpMethod.Post, "/portal/pay/finish")
            {
                Content = new StringContent($$"""{"id": "{{order.Text("order_id")}}"}"""),
                Headers = { Authorization = new("Bearer", token) },
            };
            using var finished = await Http.SendAsync(finish);
            Assert.Equal(0, (int)JsonNode.Parse(await finished.Content.ReadAsStringAsync())!["response_code"]!);
            Assert.Equal(0, Kept());
            Assert.Equal(100 * bought, Diamonds());
        }
    }

    [Fact]
    public void A_month_of_class_is_granted_once_and_a_repeat_is_told_apart()
    {
        Open(_ => { });
        var receipt = Order(MonthlyGold);
        receipt["goods_id"] = MonthlyGold;

        var first = Call("buy/auto_payment", receipt)["auto_payment_purchase"]!.AsObject();
        var repeat = CallAnswer("buy/auto_payment", receipt);

        Assert.Equal((1, "goldclass", 5_000_000L, 1), (first.Int("result_code"), first.Text("class_name"), first.Long("give_money"), first.Int("running_auto_payment")));
        Assert.Equal(("ERR909", 0), (repeat.Text("errorCode"), repeat["value"]!["auto_payment_purchase"]!.AsObject().Int("result_code")));
        Assert.Equal(5_000_000, Server.Run(world => world.Accounts[gsn].Effects[Wallet.ClassBankCode].Value));
    }

    // The subscription's page and the lobby's completion popup promise the month's money and marbles; each receipt gives them
    // once, whichever monthly class it pays for, and a replay gives nothing.
    [Theory]
    [InlineData("zedaz.subs.1402", 100_000_000L)]
    [InlineData("zedaz.subs.1404", 300_000_000L)]
    [InlineData("zedaz.subs.1406", 1_000_000_000L)]
    [InlineData(MonthlyGold, 5_000_000L)]
    public void Each_month_paid_gives_the_money_and_marbles_that_the_page_promises_once(string product, long banked)
    {
        Open(account => account.Marbles = 7);
        var before = Holdings();
        var receipt = Order(product);
        receipt["goods_id"] = product;

        var paid = Call("buy/auto_payment", receipt)["auto_payment_purchase"]!.AsObject();
        var afterPayment = Holdings();
        CallAnswer("buy/auto_payment", receipt);
        var promised = Call("lobby")["user_auto_payment_info"]!.AsObject();

        Assert.Equal((1, 100L), (paid.Int("result_code"), paid.Long("give_marble")));
        Assert.Equal((5_000_000L, 100L), (promised.Long("auto_payment_give_money"), promised.Long("give_marble")));
        Assert.Equal((promised.Long("auto_payment_give_money"), 0L, promised.Long("give_marble")), Minus(afterPayment, before));
        Assert.Equal(afterPayment, Holdings());
        Assert.Equal(banked, Banked());
    }

    [Fact]
    public void A_class_bought_or_paid_for_by_the_month_sends_a_robot_with_money_to_lose()
    {
        Open(account => account.Diamonds = 99);
        long Robot() => Call("lobby")["period_eff_info"]!.AsArray().Select(effect => effect!.AsObject())
            .SingleOrDefault(effect => effect.Text("eff_code") == "class_robot")?.Long("eff_value") ?? 0;

        Call("buy/goods", new() { ["goods_id"] = 1401, ["amount"] = 1 });
        Assert.Equal(Wallet.RobotPurseOf(eCLASS_TYPE.SILVER), Robot());

        var receipt = Order(MonthlyGold);
        receipt["goods_id"] = MonthlyGold;
        Call("buy/auto_payment", receipt);
        Assert.Equal(Wallet.RobotPurseOf(eCLASS_TYPE.GOLD), Robot());

        // A robot not yet won keeps what it holds.
        Server.Run(world => world.Accounts[gsn].RobotMoney = 3 * Wallet.RobotPurseOf(eCLASS_TYPE.GOLD));
        receipt = Order(MonthlyGold);
        receipt["goods_id"] = MonthlyGold;
        Call("buy/auto_payment", receipt);
        Assert.Equal(3 * Wallet.RobotPurseOf(eCLASS_TYPE.GOLD), Robot());
    }

    /// <summary>The store's gold class, and the passes of 300, 500 and 1,000 diamonds that no screen ever offered beside it.</summary>
    [Theory]
    [InlineData(1403, 198, 0, 198L)]
    [InlineData(1403, 199, 1, 0L)]
    [InlineData(701, 1_000, 0, 1_000L)]
    [InlineData(702, 1_000, 0, 1_000L)]
    [InlineData(703, 1_000, 0, 1_000L)]
    public void A_class_pass_for_diamonds_is_sold_at_the_stores_price_and_paid_only_in_full(int goodsId, long diamonds, int resultCode, long left)
    {
        Open(account => account.Diamonds = diamonds);

        var answer = Call("buy/goods", new() { ["goods_id"] = goodsId, ["amount"] = 1 });

        Assert.Equal(resultCode, answer["goods_purchase"]!.AsObject().Int("result_code"));
        Assert.Equal(left, Diamonds());
        Assert.Equal(resultCode == 1, answer["class_info"]?.AsObject().Text("class_name") == "goldclass");
    }

    [Theory]
    [InlineData(10_999, -97, 10_999L, 0L)]
    [InlineData(11_000, 1, 0L, 100L)]
    public void Portal_cash_pays_for_goods_only_when_it_covers_the_price(long balance, int code, long left, long diamonds)
    {
        Open(account => account.Record<PortalCash>().Balance = balance);

        var answer = Call("buy/tamblo_cash", new() { ["goods_id"] = 1102, ["amount"] = 1 });

        Assert.Equal(code, answer["tamblo_cash_purchase"]!.AsObject().Int("code"));
        Assert.Equal((left, diamonds), (answer["tamblo_cash_info"]!.AsObject().Long("amt_total"), Diamonds()));
    }

    [Fact]
    public async Task The_buy_now_page_pays_once_within_the_months_limit()
    {
        Open(account => account.Record<PortalCash>().MonthlyLimit = 20_000);
        var sale = Call("tamblocash/url", new() { ["goods_id"] = 1102 })["tamblo_cash_url"]!.AsObject();
        Assert.Equal(20_000, sale["limit_info"]!.AsObject().Long("remain_amt"));

        var paidPage = await PayNowAsync(sale, "11,000원 결제하기");
        var word = HttpUtility.HtmlDecode(paidPage.Split("href=\"")[1].Split('"')[0]);
        var query = HttpUtility.ParseQueryString(new Uri(word).Query);
        var payment = new JsonObject { ["goods_id"] = 1102, ["pay_cdl"] = query["pay_cdl"], ["pay_type"] = query["pay_type"] };

        Assert.StartsWith("hjxzkw://progresspurchasenow?", word);
        Assert.Equal(1, Call("buy/tamblo_cash_now", payment)["tamblo_cash_purchase"]!.AsObject().Int("code"));
        Assert.Equal(-99, Call("buy/tamblo_cash_now", payment)["tamblo_cash_purchase"]!.AsObject().Int("code"));
        Assert.Equal(100, Diamonds());
        Assert.Contains("결제 한도 초과", await PayNowAsync(sale, "11,000원 결제하기"));
    }

    /// <summary>
    /// Each payment page pays once for a press of its button: the same press sent again, its address opened, or its form with an
    /// order that the page did not offer, charges nothing more, even after the cash it charged was spent.
    /// </summary>
    [Theory]
    [InlineData("charge", 0, 10_000L, "10,000원 충전하기", "10,000원 결제하기")]
    [InlineData("buy", 1102, 11_000L, "11,000원 충전하고 구매하기")]
    [InlineData("now", 1102, 11_000L, "11,000원 결제하기")]
    [InlineData("now", 1406, 39_900L, "39,900원 결제하기")]
    public async Task A_payment_page_charges_once_for_a_press_and_never_for_an_address_or_a_replay(string page, int goods, long price, params string[] presses)
    {
        Open(account => account.Record<PortalCash>().Balance = 0);
        var address = new Uri(Server.Run(world => PortalCash.PageUrl(world, world.Accounts[gsn], page, goods)));
        var html = await Http.GetStringAsync(address);
        foreach (var press in presses[..^1])
            (address, html) = await SendAsync(Pressing(address, html, press));
        var pay = Pressing(address, html, presses[^1]);

        var paid = (await SendAsync(pay)).Page;
        Assert.DoesNotContain("결제 한도 초과", paid);
        Server.Run(world => world.Accounts[gsn].Record<PortalCash>().Balance = 0);

        // The same press again, as a page whose answer was lost sends it, is answered as the first was, and pays nothing.
        var again = (await SendAsync(pay)).Page;
        Assert.DoesNotContain("이미 결제했거나", again);
        if (paid.Contains("충전 완료"))
            Assert.Contains("충전 완료", again);
        else
            Assert.Equal(paid, again);
        await SendAsync(() => new(HttpMethod.Get, pay().RequestUri + (pay().Content is { } form ? $"?{form.ReadAsStringAsync().Result}" : "")));
        await SendAsync(() => Forged(pay()));

        var (charged, payments, registered) = Server.Run(world =>
        {
            var cash = world.Accounts[gsn].Record<PortalCash>();
            return (500_000 - cash.LeftThisMonth(world), cash.Payments.Count, cash.Registered.Count);
        });
        Assert.Equal(price, charged);
        Assert.True(payments + registered <= 1, $"{payments} payments and {registered} registrations for one press");

        // My info's self-care figures say the same of the month.
        var limits = Server.Run(world => world.Accounts[gsn].PlayLimitsInfo());
        Assert.Equal((price, 500_000L), (limits.Long("user_buy_amount"), limits.Long("buy_amount_limit")));

        static HttpRequestMessage Forged(HttpRequestMessage request)
        {
            if (request.Content is FormUrlEncodedContent form)
            {
                var fields = HttpUtility.ParseQueryString(form.ReadAsStringAsync().Result);
                request.Content = new FormUrlEncodedContent(fields.AllKeys.ToDictionary(key => key!, key => key == "order" ? new string('0', fields[key]!.Length) : fields[key]!));
            }

            return request;
        }
    }

    /// <summary>What pressing the page's button sends, as the game's page viewer sends it: a link is opened, a form posted.</summary>
    static Func<HttpRequestMessage> Pressing(Uri address, string page, string button)
    {
        var text = Regex.Escape(WebUtility.HtmlEncode(button));
        if (Regex.Match(page, $"""<a href="(?<to>[^"]*)">{text}</a>""") is { Success: true } link)
            return () => new(HttpMethod.Get, new Uri(address, WebUtility.HtmlDecode(link.Groups["to"].Value)));

        var form = Regex.Match(page, $"""<form method="post" action="(?<to>[^"]*)">(?<fields>(?:(?!</form>).)*)<button type="submit">{text}</button></form>""");
        Assert.True(form.Success, $"no button {button} on {page}");
        var fields = Regex.Matches(form.Groups["fields"].Value, """<input type="hidden" name="(?<name>[^"]*)" value="(?<value>[^"]*)">""")
            .ToDictionary(field => WebUtility.HtmlDecode(field.Groups["name"].Value), field => WebUtility.HtmlDecode(field.Groups["value"].Value));
        return () => new(HttpMethod.Post, new Uri(address, WebUtility.HtmlDecode(form.Groups["to"].Value))) { Content = new FormUrlEncodedContent(fields) };
    }

    /// <summary>Opens the buy-now page of a sale and presses its button.</summary>
    async Task<string> PayNowAsync(JsonObject sale, string button)
    {
        var address = new Uri(sale.Text("pay_buy_now_count_url"));
        return (await SendAsync(Pressing(address, await Http.GetStringAsync(address), button))).Page;
    }

    async Task<(Uri Address, string Page)> SendAsync(Func<HttpRequestMessage> request)
    {
        using var sent = request();
        using var answer = await Http.SendAsync(sent);
        return (sent.RequestUri!, await answer.Content.ReadAsStringAsync());
    }

    [Theory]
    [InlineData(1102, "11,000원 결제하기", "hjxzkw://progresspurchasenow?pay_cdl=")]
    [InlineData(1406, "39,900원 결제하기", "regularPurchase")]
    public async Task A_paid_page_says_only_its_word_for_the_game_tells_of_the_purchase(int goods, string button, string word)
    {
        Open(account => account.Record<PortalCash>().Balance = 0);
        var sale = Call("tamblocash/url", new() { ["goods_id"] = goods })["tamblo_cash_url"]!.AsObject();

        var paidPage = await PayNowAsync(sale, button);

        // A page of one link and no title is followed unpressed, so that the game's own receipt is the only one the player sees.
        Assert.DoesNotContain("<title>", paidPage);
        Assert.DoesNotContain("결제 완료", paidPage);
        Assert.StartsWith(word, HttpUtility.HtmlDecode(paidPage.Split("href=\"")[1].Split('"')[0]));
    }

    [Theory]
    [InlineData("G")]
    [InlineData("S")]
    public void The_pc_store_sells_for_portal_cash_whatever_it_lists_for_it_at_the_listed_price(string shopType)
    {
        const long Balance = 1_000_000;
        Open(account => account.Record<PortalCash>().Balance = Balance);

        // The PC edition pays class goods with portal cash whatever their price type, and real money in won of it.
        var listed = Call("shop/list", new() { ["shop_type"] = shopType, ["store_type"] = "p" })["shop_goods_list"]!.AsObject()
            .SelectMany(category => category.Value!.AsObject().SelectMany(list => list.Value!.AsArray().Select(goods => goods!.AsObject())))
            .Where(goods => goods.Text("price_type") is "M" or "C" || IsClass(goods))
            .ToList();
        Assert.NotEmpty(listed);

        foreach (var goods in listed)
        {
            var sale = Call("tamblocash/url", new() { ["goods_id"] = $"{goods.Int("goods_id")}" })["tamblo_cash_url"]!.AsObject();
            Assert.False(sale.Text("pay_buy_count_url") == "SALEINFOID_NONE", $"{goods.Text("goods_name")} is listed but not for sale");
            if (goods.Flag("auto_payment_goods"))
                continue;
            Assert.True(goods.Text("price_type") is "M" or "C", $"{goods.Text("goods_name")} is priced in {goods.Text("price_type")}");

            Server.Run(world => world.Accounts[gsn].Record<PortalCash>().Balance = Balance);
            var bought = Call("buy/tamblo_cash", new() { ["goods_id"] = goods.Int("goods_id"), ["amount"] = 1 });
            Assert.Equal(1, bought["tamblo_cash_purchase"]!.AsObject().Int("code"));
            Assert.Equal(Balance - goods.Long("goods_price"), bought["tamblo_cash_info"]!.AsObject().Long("amt_total"));
        }

        static bool IsClass(JsonObject goods) => goods.Text("eff_code").Contains("class", StringComparison.Ordinal);
    }

    [Fact]
    public void A_month_of_class_keeps_its_diamond_price_outside_the_pc_store()
    {
        Open(_ => { });

        var classes = Call("shop/list", new() { ["shop_type"] = "G", ["store_type"] = "g" })["shop_goods_list"]!["클래스"]!["없음"]!.AsArray();

        Assert.Equal(("D", 99), (classes[0]!.AsObject().Text("price_type"), classes[0]!.AsObject().Int("goods_price")));
    }

    // One price buys one amount: a charge popup sells the packs of the store's diamond tab, under their own ids.
    [Theory]
    [InlineData("shop/dia_popup", "3300:30,11000:100,33000:300,99000:1000")]
    [InlineData("shop/chance_popup", "3300:30,11000:100,33000:300")]
    [InlineData("shop/mini_game_popup", "11000:100,33000:300,99000:1000")]
    public void The_charge_popups_sell_the_packs_of_the_stores_diamond_tab(string path, string packs)
    {
        Open(_ => { });
        var tab = Call("shop/list", new() { ["shop_type"] = "G" })["shop_goods_list"]!["다이아"]!["없음"]!.AsArray()
            .Select(goods => goods!.AsObject()).ToDictionary(goods => goods.Text("store_goods_id"));

        var rows = Call(path)["goods_popup_info"]!.AsArray().Select(row => row!.AsObject()).ToList();

        Assert.Equal(packs, string.Join(',', rows.Select(row => $"{row.Long("goods_price")}:{row.Long("reward_dia")}")));
        Assert.All(rows, row =>
        {
            var listed = tab[row.Text("store_goods_id")];
            Assert.Equal((listed.Int("goods_id"), listed.Long("goods_price"), listed.Long("reward_dia")), (row.Int("goods_id"), row.Long("goods_price"), row.Long("reward_dia")));
            Assert.Equal(row.Long("reward_dia"), Catalog.FindInStore(row.Text("store_goods_id"))!.Diamonds);
        });
    }

    [Fact]
    public void A_pack_that_no_popup_offers_any_more_is_granted_when_the_store_still_holds_it_unfinished()
    {
        Open(_ => { });
        var receipt = Order("zedaz.goods.603");

        var granted = Call("buy/im_goods", receipt)["im_goods_purchase"]!.AsObject();

        Assert.Equal((1, 330L), (granted.Int("result_code"), granted.Long("total_dia")));
        Assert.Equal(330, Diamonds());
    }

    [Fact]
    public void A_proposed_package_grants_every_part_that_the_offer_shows()
    {
        Open(account => PersonalOffers.Propose(account, "TR"));
        var offer = Call("offer/info", new() { ["type"] = "TR" })["offer_info"]!.AsObject();
        var shown = Shown(offer, offer["components"]!.AsArray().Select(part => part!.AsObject().Text("goods_name")));
        var before = Holdings();

        var granted = Call("buy/im_goods", Order(offer.Text("store_goods_id")))["im_goods_purchase"]!.AsObject();

        Assert.Equal(1, granted.Int("result_code"));
        Assert.Equal((25_000_000L, 30L, 200L), shown);
        Assert.Equal(shown, Minus(Holdings(), before));
    }

    // Whichever way goods are offered, what their offer and their name state is what buying them gives.
    [Fact]
    public void Every_goods_sold_grants_what_its_offer_and_its_name_show()
    {
        Open(_ => { });
        var wrong = new List<string>();
        foreach (var goods in Catalog.All)
        {
            var (before, bankedBefore) = (Holdings(), Banked());
            Server.Run(world =>
            {
                var account = world.Accounts[gsn];
                if (goods.Monthly)
                    account.PayMonth(goods);
                else
                    account.Grant(goods);
            });
            var given = Minus(Holdings(), before);
            var parts = goods.Components.Select(part => part.Name).ToList();
            var offered = Shown(goods.AddTo([]), parts.Where(part => !part.StartsWith(ClassMoneyPart, StringComparison.Ordinal)));
            if (offered != given)
                wrong.Add($"{goods.Id} {goods.PlainName}: its offer shows {offered}, buying it gives {given}");
            var banked = Banked() - bankedBefore;
            var bankShown = parts.SingleOrDefault(part => part.StartsWith(ClassMoneyPart, StringComparison.Ordinal)) ?? "";
            if (bankShown != (banked > 0 ? $"{ClassMoneyPart}{Goods.MoneyText(banked)}" : ""))
                wrong.Add($"{goods.Id} {goods.PlainName}: its offer shows \"{bankShown}\" of class money, buying it banks {banked}");
            if (StatedIn(goods.Name) is { } stated && stated != Only(given, stated))
                wrong.Add($"{goods.Id} {goods.PlainName}: its name states {stated}, buying it gives {given}");
        }

        Assert.Empty(wrong);
    }

    /// <summary>Money, diamonds and marbles that an offer states: its rewards, and the amounts that its listed parts name.</summary>
    static (long Money, long Diamonds, long Marbles) Shown(JsonObject offer, IEnumerable<string> parts)
    {
        var (money, diamonds, marbles) = (offer.Long("reward_money"), offer.Long("reward_dia"), offer.Long("reward_marble"));
        foreach (var part in parts)
        {
            var amount = Regex.Match(part, @"^(다이아|구슬)<br>([\d,]+)개$");
            Assert.True(amount.Success, $"A part of a package reads \"{part}\".");
            var count = long.Parse(amount.Groups[2].Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
            if (amount.Groups[1].Value == "다이아")
                diamonds = Math.Max(diamonds, count);
            else
                marbles = Math.Max(marbles, count);
        }
        return (money, diamonds, marbles);
    }

    /// <summary>What a name such as "머니 20억 꾸러미" or "다이아 30개" says the goods give; -1 for what it does not name.</summary>
    static (long Money, long Diamonds, long Marbles)? StatedIn(string name)
    {
        var money = Regex.Match(name, @"머니 (\d+)(억|천만|만)");
        var diamonds = Regex.Match(name, @"다이아 ([\d,]+)개");
        var marbles = Regex.Match(name, @"구슬 ([\d,]+)개");
        if (!money.Success && !diamonds.Success && !marbles.Success)
            return null;
        static long Count(Match match) => match.Success ? long.Parse(match.Groups[1].Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture) : -1;
        var unit = money.Groups[2].Value switch { "억" => 100_000_000L, "천만" => 10_000_000L, _ => 10_000L };
        return (money.Success ? Count(money) * unit : -1, Count(diamonds), Count(marbles));
    }

    static (long, long, long) Only((long Money, long Diamonds, long Marbles) given, (long Money, long Diamonds, long Marbles) stated) =>
        (stated.Money < 0 ? -1 : given.Money, stated.Diamonds < 0 ? -1 : given.Diamonds, stated.Marbles < 0 ? -1 : given.Marbles);

    const string ClassMoneyPart = "클래스 머니<br>";

    long Banked() => Server.Run(world => world.Accounts[gsn].Effects.GetValueOrDefault(Wallet.ClassBankCode)?.Value ?? 0);

    (long Money, long Diamonds, long Marbles) Holdings() => Server.Run(world =>
    {
        var account = world.Accounts[gsn];
        return (account.Money, account.Diamonds, account.Marbles);
    });

    static (long, long, long) Minus((long Money, long Diamonds, long Marbles) after, (long Money, long Diamonds, long Marbles) before) =>
        (after.Money - before.Money, after.Diamonds - before.Diamonds, after.Marbles - before.Marbles);

    JsonObject Order(string product) => Server.Run(world =>
    {
        var orders = world.Accounts[gsn].Record<PortalOrders>();
        orders.Unfinished.Add(new($"pay{orders.Unfinished.Count}", product, "payload", $"token{orders.Unfinished.Count}{product}"));
        return new JsonObject { ["developerPayload"] = "payload", ["purchaseToken"] = orders.Unfinished[^1].Token };
    });

    long Diamonds() => Server.Run(world => world.Accounts[gsn].Diamonds);

    void Open(Action<Account> arrange) => gsn = Server.Run(world =>
    {
        var account = world.Accounts.Open(AccountKind.Guest);
        account.Diamonds = 0;
        arrange(account);
        return account.Gsn;
    });

    JsonObject CallAnswer(string path, JsonObject? parameters = null) =>
        Server.Run(world => world.Get<ContentApi>().Call(gsn, $"content/api/{path}", parameters?.DeepClone().AsObject()));

    JsonObject Call(string path, JsonObject? parameters = null) => CallAnswer(path, parameters)["value"]!.AsObject();
}
