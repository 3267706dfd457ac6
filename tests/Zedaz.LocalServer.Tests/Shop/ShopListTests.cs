/*
 * Checks the shop lists that the content API sends against the catalog's rules, the editions, the
 * drawings on disk and what buying does. A list nests goods by category and then by named sublist,
 * so most tests flatten it before looking at single goods. Open creates the guest in whose name
 * List, DealState and Call then ask. Switches and the clock bring about the states that depend on
 * stock or time.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Tests.Server;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Shop;

public sealed class ShopListTests : TestServer
{
    long gsn;

    /// <summary>
    /// The names are joined in the order in which the JSON object holds its keys, so moving a
    /// category fails the test as surely as dropping one.
    /// </summary>
    [Theory]
    [InlineData("G", "메인,다이아,카드,아이템,클래스,꾸미기,알뜰팩,핫딜")]
    [InlineData("S", "패키지,클래스몰")]
    public void Each_shop_lists_its_categories_in_order_with_order_numbers_unique_in_each(string shopType, string names)
    {
        Open();
        var categories = List(shopType)["shop_goods_list"]!.AsObject();

        Assert.Equal(names, string.Join(',', categories.Select(category => category.Key)));
        foreach (var (_, category) in categories)
        {
            // Order numbers are compared across all sublists of a category together; the same
            // number may occur again in another category.
            var goods = category!.AsObject().SelectMany(list => list.Value!.AsArray()).Select(item => item!.AsObject()).ToList();
            Assert.Equal(goods.Count, goods.Select(item => item.Int("order_no")).Distinct().Count());
            Assert.All(goods, item => Assert.StartsWith("http://", item.Text("goods_img_url")));
        }
        // A category with a single sublist must call it "없음", unless the category itself has that
        // name. Other sublist names belong to categories that are divided into several.
        Assert.All(categories.Where(category => category.Value!.AsObject().Count == 1), category =>
            Assert.True(category.Value!.AsObject().ContainsKey("없음") || category.Key == "없음"));
    }

    // The special shop is the class members' own: a package for each class and class bankbooks, a page worth opening.
    [Fact]
    public void The_special_shop_offers_a_package_for_every_class_and_class_bankbooks()
    {
        Open();
        var categories = List("S")["shop_goods_list"]!.AsObject();
        // Flattens one category of the special shop, keeping the order of its sublists and goods,
        // on which the exact comparisons below depend.
        List<JsonObject> Goods(string category) =>
            [.. categories[category]!.AsObject().SelectMany(list => list.Value!.AsArray()).Select(item => item!.AsObject())];

        Assert.Equal("silverclass,goldclass,royaleclass", string.Join(',', Goods("패키지").Select(item => item.Text("eff_code"))));
        var bankbooks = Goods("클래스몰");
        Assert.Equal(3, bankbooks.Count);
        Assert.All(bankbooks, item => Assert.StartsWith("paybook_c", item.Text("eff_code")));

        // Each is named for the class that its code ranks it in, among the codes by which the client orders bankbooks.
        Assert.Equal(
            ["실버 클래스 출금통장 2억 paybook_c_s_2", "골드 클래스 출금통장 5억 paybook_c_g_5", "로얄 클래스 출금통장 8억 paybook_c_r_8"],
            bankbooks.Select(item => $"{item.Text("goods_name")} {item.Text("eff_code")}"));
    }

    [Fact]
    public void The_general_shop_shows_every_price_design_and_detail_kind_and_class_money_by_goods()
    {
        Open();
        var value = List("G");
        var goods = value["shop_goods_list"]!.AsObject().SelectMany(category => category.Value!.AsObject())
            .SelectMany(list => list.Value!.AsArray()).Select(item => item!.AsObject()).ToList();

        // Reducing the goods to their distinct, sorted kinds makes the test fail both when a kind
        // is no longer used and when a new one appears.
        Assert.Equal("B,D,M,P,S", string.Join(',', goods.Select(item => item.Text("price_type")).Distinct().Order()));
        Assert.Equal("1,2,3,4", string.Join(',', goods.Select(item => item.Int("design_type")).Distinct().Order()));
        Assert.Equal("1,2,3,4,6", string.Join(',', goods.Select(item => item.Int("detail_view_type")).Distinct().Order()));
        // A class's goods carry the money limit that comes with it, and the class money that they pay into the bank.
        Assert.Equal([("class_money", 500_000_000_000L), ("classbank", 300_000_000L)],
            value["goods_eff"]!["1403"]!.AsArray().Select(effect => (effect!.AsObject().Text("eff_code"), effect.AsObject().Long("eff_value"))));
        Assert.Equal(5, value["shop_slot_info"]!["recommend"]!.AsArray().Count);
        // With no offer running the key is left out altogether, not sent with an empty list.
        Assert.False(value.ContainsKey("channel_offer_info"));
    }

    // A store that cannot bill a month by itself is sent the month passes alone, so that no regular record takes their place.
    [Theory]
    [InlineData("g", "실버 클래스 99D,실버 클래스 정기결제 9900M,골드 클래스 199D,골드 클래스 정기결제 19900M,로얄 클래스 399D,로얄 클래스 정기결제 39900M")]
    [InlineData("gk", "실버 클래스 99D,실버 클래스 정기결제 9900M,골드 클래스 199D,골드 클래스 정기결제 19900M,로얄 클래스 399D,로얄 클래스 정기결제 39900M")]
    [InlineData("p", "실버 클래스 9900C,실버 클래스 정기결제 9900M,골드 클래스 19900C,골드 클래스 정기결제 19900M,로얄 클래스 39900C,로얄 클래스 정기결제 39900M")]
    [InlineData("i", "실버 클래스 99D,골드 클래스 199D,로얄 클래스 399D")]
    [InlineData("", "실버 클래스 99D,골드 클래스 199D,로얄 클래스 399D")]
    public void Each_edition_is_sent_the_class_passes_that_it_sells(string storeType, string passes)
    {
        // The expected text joins name, price and price type: "실버 클래스 99D" is a price of 99 of
        // type D, and "9900M" one of 9,900 of type M. The first three editions get two passes for
        // a class, the last two only one.
        Open();
        var list = Call("shop/list", new() { ["shop_type"] = "G", ["store_type"] = storeType });
        var classes = list["shop_goods_list"]!["클래스"]!["없음"]!.AsArray().Select(item => item!.AsObject()).ToList();

        Assert.Equal(passes, string.Join(',', classes.Select(item => $"{item.Text("goods_name")} {item.Int("goods_price")}{item.Text("price_type")}")));
    }

    // The page of class benefits promises a monthly payment to exactly the editions that are sent one, at the price they pay.
    // The PC names itself in the address; a phone's web view by its user agent.
    [Theory]
    [InlineData("g", "", "Mozilla/5.0 (Linux; Android 14; SM-S921N Build/UP1A; wv) AppleWebKit/537.36 (KHTML, like Gecko) Version/4.0 Mobile Safari/537.36")]
    [InlineData("gk", "", "Mozilla/5.0 (Linux; Android 14; SM-S921N Build/UP1A; wv) AppleWebKit/537.36 (KHTML, like Gecko) Version/4.0 Mobile Safari/537.36")]
    [InlineData("i", "", "Mozilla/5.0 (iPhone; CPU iPhone OS 17_5 like Mac OS X) AppleWebKit/605.1.15 (KHTML, like Gecko) Mobile/15E148")]
    [InlineData("p", "?platform=pc", "Mozilla/5.0 (Windows NT 10.0; Win64; x64) AppleWebKit/537.36 (KHTML, like Gecko) Safari/537.36")]
    [InlineData("", "", "")]
    public async Task The_class_benefits_promise_a_monthly_payment_to_each_edition_that_is_sent_one(string storeType, string query, string userAgent)
    {
        Open();
        var list = Call("shop/list", new() { ["shop_type"] = "G", ["store_type"] = storeType });
        // The expected lines are built from the goods flagged auto_payment_goods, so the page is
        // held to the shop's own prices. For the editions without such goods the list is empty,
        // and the page may then hold no such line.
        var regulars = list["shop_goods_list"]!["클래스"]!["없음"]!.AsArray().Select(item => item!.AsObject())
            .Where(item => item.Flag("auto_payment_goods")).Select(item => $"정기결제: 매월 {Prices.Won(item.Int("goods_price"))}").ToList();
        using var request = new HttpRequestMessage(HttpMethod.Get, "/files/subscription/benefit.html" + query);
        if (userAgent != "")
            request.Headers.TryAddWithoutValidation("User-Agent", userAgent);
        using var answer = await Http.SendAsync(request);
        var page = await answer.Content.ReadAsStringAsync();

        // Sequences are compared, so the page must name the payments in the shop's order, and as
        // often.
        Assert.Equal(regulars, Regex.Matches(page, @"정기결제: 매월 [\d,]+원").Select(match => match.Value));
    }

    [Fact]
    public void Every_picture_that_the_store_names_is_drawn()
    {
        Open();
        var value = List("G");
        // Goods from both shops are gathered, while the recommended slots come from the general
        // shop only. Each picture needs a drawing, or the client would be given an address with
        // nothing behind it.
        var goods = new[] { value, List("S") }.SelectMany(shop => shop["shop_goods_list"]!.AsObject())
            .SelectMany(category => category.Value!.AsObject()).SelectMany(list => list.Value!.AsArray()).Select(item => item!.AsObject()).ToList();
        var slots = value["shop_slot_info"]!["recommend"]!.AsArray().Select(slot => slot!.AsObject()).ToList();

        var pictures = goods.Select(item => item.Text("goods_img_url")).Concat(slots.Select(slot => slot.Text("img")));
        Assert.All(pictures, url => Assert.True(File.Exists(Drawing(url)), $"{url} has no drawing"));
    }

    [Fact]
    public void Goods_with_a_detail_view_name_what_it_shows_and_pictures_of_it_are_drawn()
    {
        Open();
        var goods = List("G")["shop_goods_list"]!.AsObject().SelectMany(category => category.Value!.AsObject())
            .SelectMany(list => list.Value!.AsArray()).Select(item => item!.AsObject()).ToList();

        // Type 1 stands for goods without a detail view, whose address must be empty, as the last
        // assertion checks.
        var details = goods.Where(item => item.Int("detail_view_type") != 1).ToList();
        Assert.Equal("2,3,4,6", string.Join(',', details.Select(item => item.Int("detail_view_type")).Distinct().Order()));
        foreach (var item in details)
        {
            var address = item.Text("detail_img_url");
            if (item.Int("detail_view_type") == 4)
                Assert.Equal($"res://{item.Text("eff_code")}", address);
            else
                Assert.True(File.Exists(Drawing(address)), $"{item.Text("goods_name")} shows {address}, which has no drawing");
        }
        Assert.All(goods.Where(item => item.Int("detail_view_type") == 1), item => Assert.Equal("", item.Text("detail_img_url")));
    }

    // A package's class money waits in the bank for later, so its card and its detail say so, or it would come unexplained.
    [Fact]
    public void A_package_shows_on_its_card_and_its_detail_all_that_it_gives_and_its_price()
    {
        Open();
        var value = List("G");
        var packages = value["shop_goods_list"]!.AsObject().SelectMany(category => category.Value!.AsObject())
            .SelectMany(list => list.Value!.AsArray()).Select(item => item!.AsObject())
            .Where(item => item.Text("package_type") == "P").ToList();
        Assert.NotEmpty(packages);

        foreach (var package in packages)
        {
            // Single throws when a package has no class bank effect or more than one, so the test
            // also requires exactly one.
            var classMoney = value["goods_eff"]![$"{package.Int("goods_id")}"]!.AsArray().Select(effect => effect!.AsObject())
                .Single(effect => effect.Text("eff_code") == Purchases.Wallet.ClassBankCode).Long("eff_value");
            var (money, bank) = ($"머니 {Purchases.Goods.MoneyText(package.Long("reward_money"))}", $"클래스 머니 {Purchases.Goods.MoneyText(classMoney)}");
            // The card puts the class money above the name, the detail lists money and then class
            // money, and the second description begins with the price in diamonds. The amounts
            // come from the goods' own data and go through MoneyText, so text and reward cannot
            // drift apart unnoticed.
            Assert.Equal($"{bank} 포함<br>{package.Text("goods_name")}", package.Text("goods_disp_name"));
            // The detail that shows a name and lines beside the picture, where the picture alone would show neither.
            Assert.Equal(2, package.Int("detail_view_type"));
            Assert.Equal($"{money}<br>{bank}", package.Text("detail_descr"));
            Assert.StartsWith($"가격: 다이아 {package.Int("goods_price")}개", package.Text("goods_descr_2"));
        }
    }

    /// <summary>The drawing in the repository's content that a served picture's address is made from.</summary>
    static string Drawing(string url)
    {
        // Only the file name counts: an address ending in /a/b.png leads to b.svg. The address
        // must be absolute, or Uri throws.
        var name = Path.GetFileNameWithoutExtension(new Uri(url).AbsolutePath);
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the folder of the test binaries until a parent holds content/art/served, so
        // the build's output depth does not matter. If none does, folder ends as null and the path
        // returned is relative.
        while (folder is not null && !Directory.Exists(Path.Combine(folder.FullName, "content", "art", "served")))
            folder = folder.Parent;
        return Path.Combine(folder?.FullName ?? "", "content", "art", "served", name + ".svg");
    }

    [Fact]
    public void A_hot_deal_sells_out_and_another_ends_with_its_time()
    {
        Open();
        // State 1 means that a deal can be bought and 0 that it has sold out or closed. Goods
        // 1101, which neither switch touches, answer 2.
        Assert.Equal((1, 1), (DealState(1701), DealState(1702)));

        Server.Switch("hotdeal-sold 1701 100");
        Server.Switch("hotdeal-close 1702");

        Assert.Equal((0, 0), (DealState(1701), DealState(1702)));
        Assert.Equal(2, DealState(1101));
        // A deal that has sold out stays in the list, with 100 sold of the 100 that were ready.
        var deal = List("G")["shop_goods_list"]!["핫딜"]!["없음"]![0]!.AsObject();
        Assert.Equal((100, 100), (deal.Int("hot_deal_ready_cnt"), deal.Int("hot_deal_sell_cnt")));
    }

    [Fact]
    public void The_store_sells_through_the_catalog_a_bankbook_with_its_money_and_a_hot_deal_to_its_last_piece()
    {
        Open(account => account.Diamonds = 1_000);
        // With 99 sold one piece is left, so the first purchase of 1701 succeeds and the second is
        // refused.
        Server.Switch("hotdeal-sold 1701 99");

        var bankbook = Call("buy/goods", new() { ["goods_id"] = 1311 })["goods_purchase"]!.AsObject();
        var lastPiece = Call("buy/goods", new() { ["goods_id"] = 1701 })["goods_purchase"]!.AsObject();
        var soldOut = Call("buy/goods", new() { ["goods_id"] = 1701 })["goods_purchase"]!.AsObject();

        Assert.Equal((1, 1, 0), (bankbook.Int("result_code"), lastPiece.Int("result_code"), soldOut.Int("result_code")));
        Server.Run(world =>
        {
            var account = world.Accounts[gsn];
            // The balance of 930 is 1,000 less 50 and 20 for the two purchases that went through;
            // the refused one cost nothing. The bankbook's 300,000,000 is held as the value of the
            // paybook_b effect, not added to the balance.
            Assert.Equal((300_000_000, 1_000 - 50 - 20), (account.Effects["paybook_b"].Value, account.Diamonds));
        });
        Assert.Equal(0, DealState(1701));
    }

    [Fact]
    public void A_special_offer_runs_on_the_main_page_until_its_time_is_up()
    {
        Open();
        Server.Switch($"@{gsn} store-offer 90s");

        var offer = List("G")["channel_offer_info"]![0]!.AsObject();

        Assert.Equal(90, offer.Long("valid_time"));
        // One second more than the 90 of the offer takes it past its end, and the key disappears
        // from the list again.
        Time.Advance(TimeSpan.FromSeconds(91));
        Assert.False(List("G").ContainsKey("channel_offer_info"));
    }

    /// <summary>
    /// Asks for the state of one deal by its goods number; the tests use it before and after a
    /// switch or a purchase.
    /// </summary>
    int DealState(int goodsId) => Call("shop/hotdeal_state", new() { ["goods_id"] = goodsId })["hotdeal_state_info"]!.AsObject().Int("result_code");

    JsonObject List(string shopType) => Call("shop/list", new() { ["shop_type"] = shopType });

    /// <summary>
    /// Must run before List, DealState or Call, which send the gsn that it sets. The optional
    /// action arranges the account, for example its diamonds.
    /// </summary>
    void Open(Action<Account>? arrange = null) => gsn = OpenGuest(arrange);

    JsonObject Call(string path, JsonObject? parameters = null) => CallContent(gsn, path, parameters);
}
