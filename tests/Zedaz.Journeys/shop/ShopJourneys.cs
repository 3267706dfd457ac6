/*
 * Drives the store, and the wallet screens around it, through a running game and checks what the
 * player sees against the client's GameData and the local server's accounts. A journey starts from
 * the lobby, sets the account up with Switch commands where it needs a known balance, then clicks
 * by visible text or by a # node name. WaitFor lets a screen arrive before the next step, while
 * Sees and the asserts judge the moment they run. BuyBankbook and
 * BenefitsPromiseWhatTheClassTabSells hold the steps that several journeys share. Amounts on
 * screen are in Korean units, so 3억 is 300,000,000 and 12만 is 120,000.
 */
using Zedaz.Client.Shop;
using Zedaz.LocalServer.Banks;

namespace Zedaz.Journeys;

public sealed class ShopJourneys
{
    [Journey]
    public void The_store_turns_its_carousel_and_shows_a_sub_category(Game game)
    {
        game.GoToLobby();
        game.Click("#Store");
        game.WaitFor("#StoreTabs");
        game.WaitFor("1/5");

        game.Click("#Next");
        game.WaitFor("2/5");
        game.Click("아이템");
        game.WaitFor("구슬 머니 3천만");
        // Each price button is shown whole: inside the row that masks the goods and above the refund guide at the foot.
        var (row, guide) = (game.WaitFor("#GoodsList").WorldRect, Loading.Root!.FindDeep("RefundGuide")!.Parent!.WorldRect);
        // Only active nodes are measured, so prices kept in hidden goods do not count. InRange
        // needs the row's Bottom to be the smaller number: world heights grow upwards here.
        Assert.All(game.WaitFor("#GoodsList").Subtree(includeInactive: false).Where(node => node.Name == "Price"), price =>
        {
            Assert.InRange(price.WorldRect.Bottom, row.Bottom, row.Top);
            Assert.False(price.WorldRect.Overlaps(guide), "The refund guide covers a price.");
        });
        game.Click("#Sub_통장");

        game.WaitFor("출금통장 3억");
        // Sees does not wait, so this must follow the wait for the bankbook: by then the
        // sub-category has replaced the goods listed before it.
        Assert.False(game.Sees("구슬 머니 3천만"));
        game.Click("#Exit");
        game.WaitForScene(SceneNames.Channel);
    }

    [Journey]
    public void The_over_limit_guide_leads_to_a_class_that_raises_the_limit_and_what_was_set_aside_comes_back(Game game)
    {
        game.GoToLobby();
        // With a limit of 5,000,000 and 9,000,000 in money, the lobby must show 5,000,000 in hand
        // and 4,000,000 set aside. The client's figures are read after the lobby reloads.
        Array.ForEach(["money-limit 5000000", "money 9000000", "diamonds 99"], line => game.Switch(line));
        game.ReloadLobby();
        game.WaitFor("보유 한도 초과");
        Assert.Equal((5_000_000L, 4_000_000L), (GameData.assetInfo.currMoney, GameData.assetInfo.extMoney));

        game.Click("한도 늘리기");
        game.WaitFor("보유 한도 2000억냥");
        game.Click("#실버 클래스/Month");
        game.Click("구매");
        game.WaitFor("실버 클래스 구매가 완료되었습니다.");
        game.Click("확인");
        game.WaitForScene(SceneNames.Store);
        game.Click("#Exit");
        // The asserts below read the client's GameData, so the journey returns to the lobby first.
        // The 5,000,000 in hand and the 4,000,000 set aside then make 9,000,000, far under the new
        // limit of 2000억, which is 200,000,000,000.
        game.GoToLobby();

        // The limit is the one that the class page showed, and the money set aside is back in hand.
        Assert.Equal((200_000_000_000L, 9_000_000L, 0L), (GameData.assetInfo.limitMoney, GameData.assetInfo.currMoney, GameData.assetInfo.extMoney));
    }

    // The apple edition sells each class by the month alone: its page shows no regular payment, and what the month's button
    // shows is what it takes and gives.
    [Journey(Edition = Edition.Apple)]
    public void The_apple_store_sells_a_month_of_class_for_the_diamonds_that_its_button_shows(Game game)
    {
        game.GoToLobby();
        game.Switch("diamonds 200");
        game.ReloadLobby();
        game.GoToLobby();
        game.Click("#Store");
        game.Click("#클래스");
        game.WaitFor("#실버 클래스/Month");

        Assert.False(game.Sees("정기결제") || game.Sees("9,900원"));
        // The whole list is compared in order, so an extra visible label on the button, such as a
        // price in won, fails it too.
        Assert.Equal(["30일", "99"], game.WaitFor("#실버 클래스/Month").GetAllInChildren<Label>(includeInactive: false).Select(label => label.Text));
        game.Click("#실버 클래스/Month");
        game.WaitFor("클래스 구매");
        game.Click("구매");
        game.WaitFor("실버 클래스 구매가 완료되었습니다.");
        game.Click("확인");
        game.WaitForScene(SceneNames.Store);

        // 200 diamonds less the 99 on the button leave 101. The client's copy is checked here and
        // the server's account next, so neither can be right alone.
        Assert.Equal((eCLASS_TYPE.SILVER, 101L), (GameData.userInfo.classType, GameData.assetInfo.diaCnt));
        Assert.Equal(101, game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Diamonds));
    }

    // Each class's 혜택 보기 opens the page of every class's benefits at that class's own.
    [Journey]
    public void A_classs_benefits_open_at_that_class(Game game)
    {
        game.GoToLobby();
        game.Click("#Store");
        game.Click("#클래스");
        // The second name is the class whose heading comes just before on the benefits page; it is
        // empty for the first class, which skips that check.
        foreach (var (name, above) in new[] { ("실버 클래스", ""), ("골드 클래스", "실버 클래스"), ("로얄 클래스", "골드 클래스") })
        {
            game.Click($"#{name}/BtnViewDetails");
            game.WaitFor("#PageViewer/Scroll");
            // Half a second of game time passes before the headings are judged, because
            // ShowsHeading looks once and does not wait.
            game.Advance(0.5f);

            Assert.True(ShowsHeading(name), $"{name} is out of sight");
            // Seeing the class's own heading is not enough: a page left at its top could show it
            // as well. The heading before it must be out of sight.
            Assert.False(above != "" && ShowsHeading(above), $"{above} shows above {name}");
            game.Click("게임으로 돌아가기");
            game.WaitUntilGone("#PageViewer");
        }

        // The text must match exactly, and the label must sit under PageViewer, so that a class
        // name elsewhere on screen is not taken for a heading.
        static bool ShowsHeading(string name) => Sight.Find(name).Any(label => Sight.TextOf(label) == name && IsOnPage(label));
        // Climbs from parent to parent until it meets PageViewer, or runs out of parents and
        // answers false.
        static bool IsOnPage(Node? node) => node is not null && (node.Name == "PageViewer" || IsOnPage(node.Parent));
    }

    // The benefits page promises each class's monthly payment where the class tab sells it, at the price that its button shows,
    // and nowhere else: the apple edition sells a class by the month alone, and the PC bills the monthly pass in won. The phone's
    // page knows its platform only by what the viewer calls itself.
    [Journey(Edition = Edition.Apple)]
    public void The_apple_editions_benefits_promise_no_monthly_payment(Game game) => BenefitsPromiseWhatTheClassTabSells(game, monthly: 0);

    [Journey]
    public void The_phone_editions_benefits_promise_the_monthly_payment_that_it_sells(Game game) => BenefitsPromiseWhatTheClassTabSells(game, monthly: 3);

    [Journey(Edition = Edition.Pc)]
    public void The_pc_editions_benefits_promise_the_monthly_payment_that_it_sells(Game game) => BenefitsPromiseWhatTheClassTabSells(game, monthly: 3);

    /// <summary>
    /// Builds the sentence that the benefits page should carry from each class item that has a
    /// regular payment, then collects such sentences from the page itself. The caller gives the
    /// expected count for its edition.
    /// </summary>
    static void BenefitsPromiseWhatTheClassTabSells(Game game, int monthly)
    {
        game.GoToLobby();
        game.Click("#Store");
        game.Click("#클래스");
        // The month button serves only to find its StoreClassItem. An item without regularInfo
        // adds nothing, and for the others the last visible label under Regular is taken as the
        // price.
        var sold = new[] { "실버 클래스", "골드 클래스", "로얄 클래스" }
            .Select(name => game.WaitFor($"#{name}/Month").GetInParents<StoreClassItem>()!)
            .Where(item => item.regularInfo is not null)
            .Select(item => $"정기결제: 매월 {item.Node.FindDeep("Regular")!.GetAllInChildren<Label>(includeInactive: false).Last().Text}").ToList();
        game.Click("#실버 클래스/BtnViewDetails");
        game.WaitFor("#PageViewer/Scroll");

        var promised = game.WaitFor("#PageViewer").GetAllInChildren<Label>(includeInactive: false)
            .Select(label => System.Text.RegularExpressions.Regex.Match(label.Text, @"정기결제: 매월 [\d,]+원"))
            .Where(match => match.Success).Select(match => match.Value).ToList();
        // Compares text and order, so a wrong price, a missing promise and a surplus one all fail.
        Assert.Equal(sold, promised);
        // Two empty lists would be equal, so the count proves that the editions selling the
        // payment really show three, and the apple edition none.
        Assert.Equal(monthly, promised.Count);
    }

    [Journey]
    public void The_lobby_bankbook_button_shows_a_player_without_one_the_bankbooks_for_sale(Game game)
    {
        game.GoToLobby();
        game.Click("통장");
        game.WaitForScene(SceneNames.Store);
        game.WaitFor("출금통장 3억");

        // Sorted by left edge, because the order of nodes in the tree need not be the order on
        // screen.
        var shown = Scenes.Root.GetAllInChildren<StoreGoodsItem>(includeInactive: false).OrderBy(item => item.Node.WorldRect.Left).Take(2).ToList();
        Assert.Equal(["출금통장 3억", "출금통장 10억"], shown.Select(item => item.goodsInfo.goodsName));
        // Both opposite corners must lie within the screen, which means that the whole card does.
        Assert.All(shown, item => Assert.True(Screen.Bounds.Contains(item.Node.WorldRect.Min) && Screen.Bounds.Contains(item.Node.WorldRect.Max)));
    }

    [Journey]
    public void Goods_previewed_and_bought_in_the_store_leave_it_with_fewer_diamonds(Game game)
    {
        game.GoToLobby();
        game.Switch("diamonds 100");
        game.ReloadLobby();
        game.GoToLobby();
        game.Click("#Store");
        game.WaitFor("1/5");
        // The carousel is moved off its first page before buying, so the 1/5 that BuyBankbook
        // waits for at its end differs from the page left here.
        game.Click("#Next");
        game.WaitFor("2/5");

        BuyBankbook(game);

        Assert.Equal(50, GameData.assetInfo.diaCnt);
        Assert.Equal(300_000_000, game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Effects["paybook_b"].Value));
    }

    /// <summary>From the store's main page: the bankbook's detail, its purchase, and the store as it reloads.</summary>
    static void BuyBankbook(Game game)
    {
        // Callers may come from the lobby or with the store already open; only the first need the
        // way in.
        if (StoreScene.Instance is null)
        {
            game.Click("#Store");
            game.WaitFor("1/5");
        }
        // Read before the purchase, as the final wait looks for exactly 50 fewer. The caller must
        // have left the player at least 50.
        var diamonds = GameData.assetInfo.diaCnt;
        game.Click("아이템");
        game.Click("#Sub_통장");
        // Single throws unless exactly one visible item has this name, so the wrong card cannot be
        // opened.
        var item = Scenes.Root.GetAllInChildren<StoreGoodsItem>(includeInactive: false).Single(goods => goods.goodsInfo.goodsName == "출금통장 3억");
        game.Click(item.Node.FindDeep("Detail")!);
        game.WaitFor("판마다 쌓이는 머니를 30일 동안 3억냥까지 출금해요.");
        game.Click("구매하기");
        game.Click("구매");
        game.WaitFor("구매가 완료되었습니다.");
        game.Click("확인");
        // The scene, the new balance and the first carousel page must all be there at once: any
        // one alone could hold while the store is still reloading.
        game.WaitUntil(() => StoreScene.Instance is not null && GameData.assetInfo.diaCnt == diamonds - 50 && game.Sees("1/5"));
    }

    // The action's preview names its price in won on its buy button, so the card's price must be in won too.
    [Journey]
    public void The_action_effects_preview_asks_the_price_on_its_card_and_its_button_buys_the_effect(Game game)
    {
        game.GoToLobby();
        game.Click("#Store");
        game.WaitFor("1/5");
        game.Click("꾸미기");
        game.Click("#Sub_액션");
        var item = Scenes.Root.GetAllInChildren<StoreGoodsItem>(includeInactive: false).Single(goods => goods.goodsInfo.detailImageType == eDETAIL_TYPE.ACTION_EFFECT);
        // Formats the price with the card's own formatter, so the preview is held to the amount
        // and the currency alike.
        var price = StoreGoodsItemContents.PriceText(item.goodsInfo.price, item.goodsInfo.priceType);

        game.Click(item.Node.FindDeep("Detail")!);
        game.WaitFor("연출 미리 보기");
        // The preview is looked for under the Stage, not under the Root that holds the goods.
        var buy = Scenes.Stage.GetAllInChildren<DetailViewActionEffect>().Single().Node.FindDeep("Buy")!;
        Assert.Equal(price, buy.GetInChildren<Label>()!.Text);
        game.Click(buy);
        game.Click("#PortalPay");
        game.WaitFor("구매가 완료되었습니다.");
        game.Click("확인");

        var code = item.goodsInfo.effCode;
        Assert.True(game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Effects.ContainsKey(code)), $"{code} was not granted");
    }

    [Journey]
    public void A_hot_deal_is_confirmed_by_its_name_and_price_and_the_store_comes_back_afresh(Game game)
    {
        game.GoToLobby();
        game.Click("#Store");
        game.WaitFor("#StoreTabs");
        game.Click("핫딜");
        game.Click("핫딜 머니 10억");

        game.WaitFor("핫딜 머니 10억 다이아 20개에 구매하시겠습니까?");
        game.Click("구매");
        game.WaitFor("구매가 완료되었습니다.");
        game.Click("확인");

        // Reloaded after a purchase, the store opens on the tab of its move, as at any visit.
        game.WaitFor("1/5");
        game.Click("핫딜");
        // The deal has a stock of 100, the number that the sold-out journey uses up, so one
        // purchase leaves 99.
        game.WaitFor("99개");
        game.Click("#Exit");
        game.GoToLobby();
        Assert.True(game.CheckBooksAtRest());
    }

    [Journey]
    public void A_sold_out_hot_deal_cannot_be_pressed(Game game)
    {
        game.GoToLobby();
        // Sells the whole stock before the store opens, so the list arrives with the deal already
        // sold out.
        game.Switch("hotdeal-sold 1701 100");
        game.Click("#Store");
        game.WaitFor("#StoreTabs");
        game.Click("핫딜");

        game.WaitFor("SOLD OUT");
        // Reads the button's state afresh at each call rather than pressing it, and throws if the
        // name is not shown exactly once.
        bool CanBuy(string name) => Scenes.Root.GetAllInChildren<StoreGoodsItem>(includeInactive: false)
            .Single(item => item.goodsInfo.goodsName == name).Node.Get<Button>()!.Interactable;
        Assert.False(CanBuy("핫딜 머니 10억"));
        Assert.True(CanBuy("핫딜 다이아 50개"));

        // The sale closes while the store is open, so the card can still be pressed and the
        // refusal comes as a message. The store must then come back and mark the deal as closed.
        game.Switch("hotdeal-close 1702");
        game.Click("핫딜 다이아 50개");
        game.WaitFor("해당 상품은 판매가 종료되었습니다.");
        game.Click("#Button0");
        game.WaitFor("#StoreTabs");
        game.Click("핫딜");
        game.WaitFor("판매종료");
    }

    [Journey(Edition = Edition.Pc)]
    public void The_special_store_lists_its_own_categories(Game game)
    {
        game.GoToLobby();
        game.Click("특별상점");
        game.WaitFor("클래스 머니 6억냥");

        // Its packages are named as such, with the money they add, apart from the store's plain passes.
        Assert.True(game.Sees("골드 클래스 패키지") && game.Sees("+ 머니 10억냥 즉시 지급"));
        Assert.DoesNotContain(Sight.Find("골드 클래스"), label => Sight.TextOf(label) == "골드 클래스");
        Assert.Equal(["패키지", "클래스몰"], StoreTab.Instance!.tabNames);
        game.Click("클래스몰");
        game.WaitFor("골드 클래스 출금통장 5억");
        Assert.True(game.Sees("실버 클래스 출금통장 2억") && game.Sees("로얄 클래스 출금통장 8억"));
    }

    [Journey]
    public void A_full_piggy_bank_breaks_into_money_and_a_bankbook_pays_out_into_its_history(Game game)
    {
        game.GoToLobby();
        // These diamonds pay for two things: the bankbook takes 50, so breaking the bank may cost
        // no more than 3.
        game.Switch("diamonds 53");
        game.Switch($"piggy {PiggyBankLimits.MostSaved}");
        var before = GameData.assetInfo.currMoney;

        game.Click("저금통");
        game.WaitFor("6일 후 저금통이 비워집니다.", 20);
        game.Click("#Break");
        game.Click("#Ok");
        game.WaitFor("저금통 깨기 성공", 20);
        game.Click("#Button0");
        game.WaitFor("#BreakDisabled");

        Assert.Equal(before + PiggyBankLimits.MostSaved, GameData.assetInfo.currMoney);
        Assert.Equal(0, GameData.assetInfo.piggyPoint);

        game.Click("#Close");
        game.WaitForScene(SceneNames.Channel);
        BuyBankbook(game);
        game.Click("#Exit");
        game.GoToLobby();
        // Read again after the bank has been broken and the bankbook bought, so that the later
        // difference is the withdrawal alone.
        var inHand = GameData.assetInfo.currMoney;
        game.Click("통장");
        game.WaitFor("#WithdrawPad");
        // The pad counts in units of 10,000: the keys 1 and 2 make 12, which withdraws 120,000 and
        // appears in the history as -12만냥.
        game.Click("#1");
        game.Click("#2");
        game.Click("#Withdraw");
        game.WaitFor("출금 확인");
        game.Click("#Button1");
        game.WaitFor("출금 완료");
        game.Click("#Ok");
        game.GoToLobby();

        Assert.Equal(inHand + 120_000, GameData.assetInfo.currMoney);
        game.Click("통장");
        game.Click("#HistoryTab");
        game.WaitFor("-12만냥");
    }

    [Journey]
    public void A_piggy_bank_short_of_diamonds_offers_the_charge_and_stays_whole(Game game)
    {
        game.GoToLobby();
        // Breaking the bank at its minimum costs 3, so with 2 in hand the message must ask for 1
        // more.
        game.Switch("diamonds 2");
        game.Switch($"piggy {PiggyBank.BreakMinimum}");
        game.ReloadLobby();
        game.GoToLobby();
        game.Click("저금통");
        game.Click("#Break", 20);

        game.WaitFor("1개가 추가로 필요합니다.");
        // Asks the server's record, to prove that the refused break took nothing out of the bank.
        Assert.Equal(PiggyBank.BreakMinimum, game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Record<PiggyBank>().Saved));
    }

    [Journey(Edition = Edition.Pc)]
    public void A_member_takes_the_class_money_from_the_profile(Game game)
    {
        game.GoToLobby();
        game.Switch("class GOLD");
        game.Switch("classbank 300000000");
        game.ReloadLobby();
        game.GoToLobby();
        // Taken after the reload, so it already reflects the switches, and the claim must add
        // exactly the 300,000,000 held.
        var before = GameData.assetInfo.currMoney;

        game.Click("클래스머니");
        game.WaitFor("#ClassMoney");
        game.Click("받기");
        game.WaitFor("클래스 머니를 받았습니다!");
        game.Click("#Button0");
        game.GoToLobby();

        Assert.Equal(before + 300_000_000, GameData.assetInfo.currMoney);
        // A second visit proves that the claim emptied the class money, so it cannot be taken
        // twice.
        game.Click("클래스머니");
        game.WaitFor("지금은 받을 클래스 머니가 없습니다.");
    }
}
