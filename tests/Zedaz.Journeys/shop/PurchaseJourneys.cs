/*
 * Buys goods through the game's popups and the portal's payment pages, including payments that
 * fail, lose their answer or wait ungranted. A journey sets the account's balances, starts a
 * purchase from a popup or through PurchaseFacade, answers the portal, and then compares the
 * client's figures with the local server's. Outcomes records what the caller of a purchase is
 * told, and Unfinished shows paid orders that are still to be granted. A grant switched to fail
 * must be switched back before the waiting orders can finish.
 */
using Zedaz.LocalServer.Portal;
using static Zedaz.Client.Shop.PurchasePopupListBefore;

namespace Zedaz.Journeys;

public sealed class PurchaseJourneys
{
    const int GoldPouch = 721, GoldenBag = 722;

    [Journey(Dev = true, Seed = 3)]
    public void Buying_while_short_of_diamonds_charges_them_in_the_store_and_leaves_no_receipt_in_a_log(Game game)
    {
        DozuroLog.LogLevel = Zedaz.Client.Foundation.LogLevel.Verbose;
        var traces = new Traces(game);
        // Ten diamonds against a price of 150 leave the 140 that the popup must name.
        ReadyToPay(game, diamonds: 10);
        var buyer = new Outcomes();

        PurchaseFacade.ReqPurchase(buyer, Goods(GoldPouch, "D", 150), eBUY_PAGE.SHOP_ITEM);
        game.Click("구매");
        game.WaitFor("140개가 추가로 필요합니다.");
        Assert.Equal(["다이아 30개", "다이아 300개", "다이아 1000개"], RowNames());

        game.Click("33,000원");
        game.Click("#PortalPay");
        // The order has to be read between payment and the end of the grant, because a granted
        // order leaves the unfinished list. Its token and payload are kept for the search of the
        // logs at the end.
        var receipt = game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Record<PortalOrders>().Unfinished.Single());
        game.WaitFor("구매가 완료되었습니다.");
        game.Click("확인");
        game.WaitUntilGone("#DiaListItem");

        // 10 + 300 = 310, on the client and on the server alike.
        Assert.Equal((310L, 310L), (GameData.assetInfo.diaCnt, Diamonds(game)));
        Assert.Empty(Unfinished(game));
        // The charge is a purchase of its own, so the buyer of the pouch has heard nothing yet.
        Assert.Empty(buyer.Results);

        // The confirmation waited under the charge popup, and now the diamonds are enough.
        var money = game.AccountMoney;
        game.Click("구매");
        game.WaitFor("구매가 완료되었습니다.");
        game.Click("확인");
        game.Advance(1);
        Assert.Equal([ePURCHASE_RESULT.SUCCESS], buyer.Results);
        // 310 - 150 = 160 diamonds, and the pouch pays out 3,000,000.
        Assert.Equal((160L, money + 3_000_000), (Diamonds(game), game.AccountMoney));
        traces.AssertFreeOf(receipt.Token, receipt.Payload);
    }

    [Journey(Seed = 4)]
    public void A_purchase_paid_while_grants_fail_is_offered_after_a_restart_and_granted_once(Game game)
    {
        ReadyToPay(game, diamonds: 0);
        // The payment will go through and the grant will not, which leaves a paid order waiting on
        // the account.
        game.Switch("grants-fail on");
        OpenCharge();
        game.Click("11,000원");
        game.WaitFor("#PortalPay");
        var sheet = Sight.Find("#PortalPurchase").Single();
        // The charge popup under the sheet can show the same words, so a label counts only if it
        // lies within the sheet itself.
        Assert.All(["다이아 100개", "11,000원"], shown => Assert.Contains(Sight.Find(shown), label => label.IsWithin(sheet)));
        game.Click("#PortalPay");
        game.WaitFor("상품 지급 실패");
        game.Click("확인");
        Assert.Single(Unfinished(game));
        Assert.Equal(0, Diamonds(game));

        game.Switch("grants-fail off");
        game.Restart();
        game.PassIntro();
        // The offer comes up among the lobby's other popups, which are declined until it appears.
        game.DeclinePopupsUntil("미지급 상품 안내");
        game.Click("지급받기");
        game.WaitFor("구매가 완료되었습니다.");
        game.Click("확인");
        game.GoToLobby();

        Assert.Equal((100L, 100L), (Diamonds(game), GameData.assetInfo.diaCnt));
        Assert.Empty(Unfinished(game));
        // Loading the lobby again gives a waiting order another chance to be granted. The balance
        // must stay at 100.
        game.ReloadLobby();
        game.GoToLobby();
        Assert.Equal(100, Diamonds(game));
    }

    [Journey(Seed = 6)]
    public void Two_grants_in_flight_each_finish_their_own_purchase(Game game)
    {
        ReadyToPay(game, diamonds: 0);
        game.Switch("grants-fail on");
        // Two different prices give 30 and 100 diamonds, so a grant that finished the same order
        // twice would show as 60 or 200 in place of 130.
        foreach (var price in (string[])["3,300원", "11,000원"])
        {
            OpenCharge();
            game.Click(price);
            game.Click("#PortalPay");
            game.WaitFor("상품 지급 실패");
            game.Click("확인");
            game.WaitUntilGone("#DiaListItem");
        }

        game.Switch("grants-fail off");
        var buyer = new Outcomes();
        // Both orders are taken out before either grant starts, so each grant holds its own order
        // from the beginning.
        var first = QXHandle.PopIncomplete()!;
        var second = QXHandle.PopIncomplete()!;
        new PurchaseEffectuateOnly(buyer, first).CheckDetailPopup(false);
        // The game is not advanced between the two calls, so the second grant starts while the
        // first is still under way.
        new PurchaseEffectuateOnly(buyer, second).CheckDetailPopup(false);
        for (var popup = 0; popup < 2; popup++)
        {
            game.WaitFor("구매가 완료되었습니다.");
            game.Click("확인");
            game.Advance(1);
        }

        Assert.Equal([ePURCHASE_RESULT.SUCCESS, ePURCHASE_RESULT.SUCCESS], buyer.Results);
        Assert.Empty(Unfinished(game));
        Assert.Equal(130, Diamonds(game));
    }

    [Journey(Seed = 5)]
    public void A_regular_class_pass_is_bought_only_after_agreeing_and_paid_into_the_class_bank(Game game)
    {
        ReadyToPay(game, diamonds: 0);
        GameData.userInfo.isAnonymous = false;
        // The amount the player receives is not taken from this classMoney: the checks below
        // expect 5,000,000 in the class bank, the figure the server grants.
        var pass = new StoreGoodsInfo
        {
            goodsID = 711,
            storeGoodsID = "zedaz.subs.711",
            goodsName = "골드클래스 정기결제",
            priceType = "M",
            receiverType = "S",
            price = 33_000,
            effCode = "goldclass",
            autoPaymentGoods = true,
            classType = eCLASS_TYPE.GOLD,
            classMoney = 100_000_000_000,
        };
        var buyer = new Outcomes();

        PurchaseFacade.ReqPurchase(buyer, pass, eBUY_PAGE.SHOP_CLASS);
        game.WaitFor("정기결제 안내");
        // The button must stay dead until the terms are agreed to.
        Assert.False(game.CanClick("정기결제 신청"));
        game.Click("#AgreeToggle");
        game.Click("정기결제 신청");
        // Read just before paying, so the difference checked below is the month's money alone.
        var money = game.AccountMoney;
        game.Click("#PortalPay");
        game.WaitFor("정기결제 완료");
        // The popup tells all that the month gives: the class money in the item box, and the month's marbles and money at once.
        var (month, marbles) = (Zedaz.LocalServer.Membership.Subscription.MoneyPerPayment, Zedaz.LocalServer.Membership.Subscription.MarblesPerPayment);
        Assert.True(game.Sees($"500만냥 아이템함 지급, 구슬 {marbles}개 즉시 지급"), "The class money and the marbles are not told.");
        Assert.True(game.Sees($"보너스 {Zedaz.LocalServer.Purchases.Goods.MoneyText(month)} 추가 지급!!"), "The month's money is not told.");
        Assert.Equal(money + month, game.AccountMoney);
        game.Click("확인");
        game.Advance(1);

        Assert.Equal([ePURCHASE_RESULT.SUCCESS], buyer.Results);
        // The class money goes to the class bank and not to the account's money, which is why it
        // has no part in the sum above. The server's effect is compared with the same figure
        // below.
        Assert.Equal((eCLASS_TYPE.GOLD, true, 5_000_000L), (GameData.userInfo.classType, GameData.userInfo.isAutoPayment, GameData.assetInfo.classBankMoney));
        Assert.Empty(Unfinished(game));
        Assert.Equal(5_000_000, game.Server.Run(world =>
            world.Accounts[GameData.userInfo.gsn].Effects[Zedaz.LocalServer.Purchases.Wallet.ClassBankCode].Value));
    }

    [Journey(Seed = 12)]
    public void Goods_pressed_twice_while_the_portal_certifies_the_player_make_one_purchase_whose_failure_can_be_read(Game game)
    {
        game.GoToLobby();
        // ReadyToPay is not used here, because it would certify the player and skip the step under
        // test.
        game.Switch("certified off");
        game.Switch("diamonds 0");
        game.ReloadLobby();
        game.GoToLobby();
        OpenCharge();

        // Pressed again at once, before the portal has shown anything.
        game.Click("3,300원");
        game.TryClick("3,300원");
        game.Click("인증하기");
        // The store keeps the payment but its answer never arrives, so the game has to find the
        // order by itself.
        game.Click("#PortalLoseAnswer");
        game.WaitFor("결제 확인 중");
        game.Advance(1);

        Assert.False(game.Sees("본인 인증"), "A second certification lies over the notice.");
        Assert.False(game.Sees("#PortalPurchase"), "A second store sheet lies over the notice.");
        game.Click("확인");
        game.WaitFor("구매가 완료되었습니다.");
        game.Click("확인");
        game.GoToLobby();
        Assert.Empty(Unfinished(game));
        // Thirty diamonds are one grant of the 3,300원 goods. A second purchase from the double
        // press would have made 60.
        Assert.Equal(30, Diamonds(game));
    }

    // The store took the payment and its answer was lost: the player is told that the goods come, and they come at once.
    [Journey(Seed = 13)]
    public void A_payment_whose_answer_was_lost_is_granted_without_asking_to_pay_again(Game game)
    {
        ReadyToPay(game, diamonds: 20);
        var buyer = new Outcomes();
        var diamonds = new StoreGoodsInfo
        {
            goodsID = 1101,
            storeGoodsID = "zedaz.goods.1101",
            goodsName = "다이아 30개",
            priceType = "M",
            receiverType = "M",
            price = 3_300,
        };
        PurchaseFacade.ReqPurchase(buyer, diamonds, eBUY_PAGE.SHOP_DIA);
        game.Click("#PortalLoseAnswer");
        game.WaitFor("결제 결과를 받지 못했습니다.");
        game.Advance(1);

        // None of the usual words of failure may appear, since they would invite the player to pay
        // twice.
        Assert.False(game.Sees("구매 실패") || game.Sees("결제를 마치지 못했습니다.") || game.Sees("잠시 후 다시 시도해 주세요."));
        Assert.True(game.Sees("다시 결제하지 않으셔도 됩니다."));
        game.Click("확인");
        game.WaitFor("구매가 완료되었습니다.");
        game.Click("확인");
        game.GoToLobby();

        // The buyer hears one error for the lost answer. The later grant is not reported to this
        // listener, although the goods do arrive: 20 + 30 = 50.
        Assert.Equal([ePURCHASE_RESULT.ERROR], buyer.Results);
        Assert.Equal((50L, 50L), (Diamonds(game), GameData.assetInfo.diaCnt));
        Assert.Empty(Unfinished(game));
    }

    // Where the store holds nothing once the answer was lost, nothing was paid, and the player is told so, not of a failed grant.
    [Journey(Seed = 14)]
    public void A_lost_answer_for_which_the_store_holds_nothing_is_told_as_nothing_paid(Game game)
    {
        ReadyToPay(game, diamonds: 20);
        OpenCharge();
        game.Click("3,300원");
        game.Click("#PortalLoseAnswer");
        game.WaitFor("결제 결과를 받지 못했습니다.");
        // The order is removed while the notice is still open, because confirming the notice is
        // what starts the search for it.
        game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Record<PortalOrders>().Unfinished.Clear());
        game.Click("확인");
        game.WaitFor("확인된 결제가 없습니다.");

        Assert.False(game.Sees("상품 지급 실패"));
        game.Click("확인");
        game.WaitUntilGone("확인된 결제가 없습니다.");
        // Nothing was found and nothing granted, so the starting 20 are untouched.
        Assert.Equal(20, Diamonds(game));
    }

    // The store refuses while an earlier purchase waits: the game grants that one, so the promise of a grant is kept.
    [Journey(Edition = Edition.Partner, Seed = 15)]
    public void A_purchase_refused_for_an_unfinished_one_grants_what_the_store_holds(Game game)
    {
        ReadyToPay(game, diamonds: 20);
        OpenCharge();
        game.Click("3,300원");
        // This edition asks about the player's age before the store's sheet can be answered.
        game.Click("#PartnerAdult");
        game.Click("#PortalUnconsumed");
        game.WaitFor("재지급 안내");
        game.Click("확인");
        game.WaitFor("구매가 완료되었습니다.");

        Assert.False(game.Sees("상품 지급 실패"));
        game.Click("확인");
        game.GoToLobby();
        Assert.Empty(Unfinished(game));
        // 20 + 30 = 50: the waiting order is granted once, and the refused attempt adds nothing.
        Assert.Equal(50, Diamonds(game));
    }

    [Journey(Seed = 7)]
    public void Goods_without_an_id_end_in_the_usual_failure_and_charge_nothing(Game game)
    {
        ReadyToPay(game, diamonds: 0);
        var buyer = new Outcomes();
        // With no goodsID set the number stays 0, and the store's id is missing as well, so there
        // is nothing to order by.
        var nameless = new StoreGoodsInfo { goodsName = "이름만 있는 상품", priceType = "M", receiverType = "M", price = 3_300 };

        PurchaseFacade.ReqPurchase(buyer, nameless, eBUY_PAGE.SHOP_DIA);
        game.WaitFor("구매에 실패했습니다.");
        game.Click("확인");
        game.Advance(1);

        // The listener must still be answered, and exactly once, or its caller would wait for
        // ever.
        Assert.Equal([ePURCHASE_RESULT.ERROR], buyer.Results);
        Assert.Empty(Unfinished(game));
    }

    [Journey(Edition = Edition.Pc, Seed = 8)]
    public void The_pc_edition_charges_what_portal_cash_lacks_and_buys_the_goods(Game game)
    {
        game.GoToLobby();
        // The goods cost 11,000, so a balance of 1,000 leaves 10,000 to charge, the figure that
        // the popup and the page must show.
        game.Switch("cash 1000");
        game.ReloadLobby();
        game.GoToLobby();
        var moneyBefore = game.AccountMoney;

        // The page's own cancel ends the purchase as the player's cancel, heard once, with no word of a failure.
        var cancelled = new Outcomes();
        PurchaseFacade.ReqPurchase(cancelled, Goods(GoldenBag, "M", 11_000), eBUY_PAGE.SHOP_ITEM);
        game.Click("#ChargeAndPurchase");
        game.Click("취소");
        game.WaitUntil(() => cancelled.Results.Count > 0, what: "the cancel to be heard");
        // The extra second gives a second callback time to arrive. Comparing the whole list below
        // would then fail on it.
        game.Advance(1);
        Assert.Equal([ePURCHASE_RESULT.CANCEL_USER], cancelled.Results);
        Assert.False(game.Sees("구매 실패") || game.Sees("결제를 마치지 못했습니다."));

        PurchaseFacade.ReqPurchase(new Outcomes(), Goods(GoldenBag, "M", 11_000), eBUY_PAGE.SHOP_ITEM);
        game.WaitFor("부족한 탐블로캐시");
        Assert.True(game.Sees("10,000원"));
        game.Click("#ChargeAndPurchase");

        // The page is a dialog: its choice and its way back are the buttons at its foot.
        game.WaitFor("#PageButtons");
        // The texts are compared as a complete, ordered list, so an extra button at the foot would
        // fail as well.
        Assert.Equal(["10,000원 충전하고 구매하기", "취소"], Scenes.Stage.FindDeep("PageButtons")!.GetAllInChildren<Label>().Select(label => label.Text));
        game.Click("10,000원 충전하고 구매하기");
        game.Click("구매 계속하기");
        game.WaitFor("구매가 완료되었습니다.");
        game.Click("확인");
        game.Advance(1);

        Assert.Equal(moneyBefore + 30_000_000, game.AccountMoney);
        // 1,000 + 10,000 - 11,000 = 0, both in the client's figures and in the server's balance.
        Assert.Equal((0L, 0L), (GameData.assetInfo.tambloCash, game.Server.Run(world =>
            world.Accounts[GameData.userInfo.gsn].Record<Zedaz.LocalServer.Purchases.PortalCash>().Balance)));
    }

    // The cash charged on the way to goods stays charged when the player leaves the page on its receipt, and is shown as such.
    [Journey(Edition = Edition.Pc, Seed = 16)]
    public void Cash_charged_on_a_page_left_by_escape_is_shown_and_pays_the_next_try(Game game)
    {
        game.GoToLobby();
        // No cash was switched in, so the page has to charge the full price.
        PurchaseFacade.ReqPurchase(new Outcomes(), Goods(GoldenBag, "M", 11_000), eBUY_PAGE.SHOP_ITEM);
        game.Click("#ChargeAndPurchase");
        game.Click("11,000원 충전하고 구매하기");
        game.WaitFor("구매 계속하기");
        game.Press(Key.Escape);
        game.WaitUntilGone("#PageViewer");
        // The charge was made on the page, so the client learns of it only after the page is gone,
        // and the figure has to be waited for.
        game.WaitUntil(() => GameData.assetInfo.tambloCash == 11_000, what: "the charged cash to show");
        Assert.Contains("11,000원", game.TextOf("#Cash"));

        var moneyBefore = game.AccountMoney;
        PurchaseFacade.ReqPurchase(new Outcomes(), Goods(GoldenBag, "M", 11_000), eBUY_PAGE.SHOP_ITEM);
        // The balance now covers the price, so the plain confirmation appears in place of the
        // shortage. The sentence begins with the name that Goods gives its items.
        game.WaitFor("상품 탐블로캐시 11,000원에 구매하시겠습니까?");
        Assert.False(game.Sees("부족한 탐블로캐시"));
        game.Click("구매");
        game.WaitFor("구매가 완료되었습니다.");
        game.Click("확인");
        game.Advance(1);
        // The 11,000 charged earlier pays for the goods in full, and nothing is left over.
        Assert.Equal((moneyBefore + 30_000_000, 0L), (game.AccountMoney, PortalCash(game)));
    }

    [Journey(Edition = Edition.Pc, Seed = 10)]
    public void The_pc_store_sells_a_month_of_silver_class_for_portal_cash(Game game)
    {
        game.GoToLobby();
        game.Switch("cash 30000");
        game.ReloadLobby();
        game.GoToLobby();

        game.Click("#Store");
        game.Click("클래스");
        game.WaitFor("9,900");
        game.Click("#실버 클래스/Month");
        game.Click("구매");
        game.WaitFor("아이템함 지급");
        game.Click("확인");
        game.WaitForScene(SceneNames.Store);
        game.Click("#Exit");
        game.GoToLobby();

        // 30,000 - 9,900 = 20,100.
        Assert.Equal((eCLASS_TYPE.SILVER, 20_100L), (GameData.userInfo.classType, GameData.assetInfo.tambloCash));
        // Cash and class money are read in one visit to the server, so both figures belong to the
        // same moment.
        Assert.Equal((20_100L, 100_000_000L), game.Server.Run(world =>
        {
            var account = world.Accounts[GameData.userInfo.gsn];
            return (account.Record<Zedaz.LocalServer.Purchases.PortalCash>().Balance, account.Effects[Zedaz.LocalServer.Purchases.Wallet.ClassBankCode].Value);
        }));
        Assert.True(game.CheckBooksAtRest());
    }

    [Journey(Edition = Edition.Pc, Seed = 11)]
    public void Diamonds_bought_with_portal_cash_leave_my_info_naming_the_cash_as_cash(Game game)
    {
        game.GoToLobby();
        game.Switch("cash 10000");
        game.ReloadLobby();
        game.GoToLobby();
        game.Click("#Store");
        game.Click("다이아");
        game.Click("다이아 30개");
        game.WaitFor("다이아 30개 탐블로캐시 3,300원에 구매하시겠습니까?");
        game.Click("구매");
        game.WaitFor("구매가 완료되었습니다.");
        game.Click("확인");
        game.WaitForScene(SceneNames.Store);
        game.Click("#Exit");
        game.GoToLobby();
        Assert.True(game.CheckBooksAtRest());

        game.Click("#Profile");
        game.WaitFor("#AccountContent");
        // This edition names its cash in the row, so a row of diamonds must not stand beside it.
        Assert.False(game.Sees("#AccountContent/Diamonds"));
        var row = Sight.Find("#AccountContent/PortalCash").Single().Parent!;
        // 10,000 - 3,300 = 6,700. Hidden labels are left out and the visible ones compared in
        // order, so a wrong unit or an extra word in the row fails.
        Assert.Equal(["캐시", "6700원"], row.Subtree(includeInactive: false).Where(Sight.IsVisible).Select(Sight.TextOf).OfType<string>());
    }

    [Journey(Edition = Edition.Pc, Seed = 9)]
    public void The_pc_lobby_charges_portal_cash_on_the_portals_page(Game game)
    {
        game.GoToLobby();
        game.Click("#Cash");
        game.Click("30,000원 충전하기");

        // The page charges only once its amount is confirmed, and then the game alone tells of it, with the new balance shown.
        game.WaitFor("충전 후 탐블로캐시: 30,000원");
        // Choosing an amount has only led to the confirmation, so the server's balance must still
        // be 0.
        Assert.Equal(0, PortalCash(game));
        game.Click("30,000원 결제하기");
        game.WaitFor("탐블로 캐쉬가\n충전되었습니다.");
        Assert.False(game.Sees("#PageViewer"));
        // Checked before the popup is confirmed, because the new balance has to be visible behind
        // the message that tells of it.
        game.WaitUntil(() => GameData.assetInfo.tambloCash == 30_000, what: "the balance to show while the charge is told");
        Assert.Contains("30,000원", game.TextOf("#Cash"));
        game.Click("확인");
        game.GoToLobby();
        Assert.True(game.CheckBooksAtRest());

        // Closing the page unpaid, by its cross or Escape, charges nothing, and is the player's own cancel rather than a failure.
        foreach (var close in new Action[] { () => game.Click("#PageViewer/Close"), () => game.Press(Key.Escape) })
        {
            game.Click("#Cash");
            // The page must have finished opening before it is closed, or the key or click could
            // miss it.
            game.WaitFor("충전할 금액을 골라 주세요.");
            close();
            game.WaitUntilGone("#PageViewer");
            game.Advance(1);
            Assert.False(game.Sees("결제를 마치지 못했습니다.") || game.Sees("구매 실패"));
        }
        // Two visits closed without paying leave the balance of the single charge.
        Assert.Equal(30_000, PortalCash(game));
    }

    /// <summary>
    /// Reads the balance the server holds, which can differ for a while from the client's
    /// tambloCash.
    /// </summary>
    static long PortalCash(Game game) =>
        game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Record<Zedaz.LocalServer.Purchases.PortalCash>().Balance);

    [Journey(Seed = 8)]
    public void A_store_that_holds_ten_purchases_ungranted_has_them_granted_before_taking_another(Game game)
    {
        ReadyToPay(game, diamonds: 0);
        game.Switch("grants-fail on");
        // Ten payments, each with a failed grant, fill the store. The popup must be gone before
        // the next round opens it again.
        for (var paid = 0; paid < 10; paid++)
        {
            OpenCharge();
            game.Click("3,300원");
            game.Click("#PortalPay");
            game.WaitFor("상품 지급 실패");
            game.Click("확인");
            game.WaitUntilGone("#DiaListItem");
        }

        game.Switch("grants-fail off");
        OpenCharge();
        game.Click("3,300원");
        game.Click("#PortalPay");
        game.WaitFor("재지급 안내");
        game.WaitFor("구매 후 미지급된 상품이 있어서\n지급을 먼저 시도합니다.");
        // Still ten, so the eleventh payment was not taken. This has to be checked before the
        // notice is confirmed, since that starts the grants.
        Assert.Equal(10, Unfinished(game).Count);
        game.Click("확인");
        // The waiting orders are announced one at a time, and each popup has to be confirmed
        // before the next can be seen.
        for (var granted = 0; granted < 10; granted++)
        {
            game.WaitFor("구매가 완료되었습니다.");
            game.Click("확인");
            game.Advance(1);
        }

        Assert.Empty(Unfinished(game));
        // 10 * 30 = 300. An eleventh purchase let through would have made 330.
        Assert.Equal(300, Diamonds(game));
    }

    /// <summary>
    /// Certifies the player and sets the diamonds on the server, then reloads the lobby so the
    /// client shows the same balance. Without the reload the client could still work from the old
    /// figure. It ends at the lobby, where a purchase can start.
    /// </summary>
    static void ReadyToPay(Game game, long diamonds)
    {
        game.GoToLobby();
        game.Switch("certified on");
        game.Switch($"diamonds {diamonds}");
        game.ReloadLobby();
        game.GoToLobby();
    }

    /// <summary>
    /// Opens the charge popup directly, without passing through the store's scene, so these
    /// journeys depend on the payment alone.
    /// </summary>
    static void OpenCharge() => PurchasePopupListBefore.Instance.OpenPopup<DiaChargePopup>(PURCHASE_BEFORE_POPUP.DIACHARGE)!.SetPopup(null);

    /// <summary>
    /// Builds the store's id from the number, so 721 becomes "zedaz.goods.721". The price is in
    /// diamonds for type "D" and in won for type "M". The name is part of a confirmation text
    /// awaited in one journey, so changing it here breaks that wait.
    /// </summary>
    static StoreGoodsInfo Goods(int id, string priceType, int price) => new()
    {
        goodsID = id,
        storeGoodsID = $"zedaz.goods.{id}",
        goodsName = "상품",
        priceType = priceType,
        receiverType = "S",
        price = price,
    };

    /// <summary>
    /// Takes the first label in each row as its name, so a label placed ahead of it in the row
    /// would change this result.
    /// </summary>
    static string[] RowNames() =>
        [.. PopupManager.Instance!.Node.GetAllInChildren<DiaListItem>().Select(row => row.Node.GetAllInChildren<Label>().First().Text)];

    /// <summary>
    /// Reads the server's count, so a test can tell a real grant from a figure that changed on the
    /// client alone.
    /// </summary>
    static long Diamonds(Game game) => game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Diamonds);

    /// <summary>
    /// Copies the list inside the server's run, so a grant that finishes later cannot change a
    /// result already taken.
    /// </summary>
    static List<PortalOrders.Order> Unfinished(Game game) =>
        game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Record<PortalOrders>().Unfinished.ToList());

    /// <summary>
    /// Keeps the results in the order they are heard and ignores the success flag. Tests compare
    /// the whole list, which catches a wrong result, a missing one and one told twice.
    /// </summary>
    sealed class Outcomes : CallBackPurchaseResult
    {
        public List<ePURCHASE_RESULT> Results { get; } = [];

        public void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase) => Results.Add(result);
    }
}
