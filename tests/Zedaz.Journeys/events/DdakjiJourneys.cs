/*
 * Walks the ddakji event from the hub through flips, marble payments and the purchase of a pro
 * channel ticket, on the default edition and on the PC one. OpenWithHandsPlayed and OfferProTicket
 * set up the two starting points, a player who can flip and one too poor for the pro channels.
 * Flip clicks a button and leaves the reward popup to WaitAndClose, while ConfirmTicketOnce ends a
 * purchase. The pro ddakji is itemList[4], and its DetailId is the step it stands on. Balances are
 * read from the server's account, and in places also from GameData, to see that the client's copy
 * agrees.
 */
using Zedaz.Client.Events.DdakjiEvent;
using Zedaz.LocalServer.Accounts;
using Zedaz.Soak;

namespace Zedaz.Journeys;

public sealed class DdakjiJourneys
{
    [Journey(Seed = 5)]
    public void Flipping_a_free_and_a_paid_ddakji_pays_and_opens_the_next_step_and_a_poor_player_buys_a_pro_ticket(Game game)
    {
        var view = OpenWithHandsPlayed(game);
        // The screen's own bar shows the assets, and the hub's bar leaves them out while it does.
        Assert.Equal([view.topUI._assetInfoGroupUI], ShownAssetBars());
        game.ShowEventTab<MoneyWarUI>("moneywar");
        Assert.DoesNotContain(view.topUI._assetInfoGroupUI, ShownAssetBars());
        Assert.Single(ShownAssetBars());
        game.ShowEventTab<DdakjiiEventUI>("ddakji");
        // The account is looked up anew at each call, so values to compare with later must be
        // taken out first, as the stars and marbles are below.
        Account Me() => game.Server.Run(world => world.Accounts[GameData.userInfo.gsn]);

        var money = game.AccountMoney;
        Flip(game, "#DdakjiNormal1Flip", "100만냥");
        Assert.Equal(money + 1_000_000, game.AccountMoney);
        game.WaitUntil(() => view.itemList[0].Info?.Status == DdakjiEventContext.DdakjiStatus.COMPLETE);
        Assert.True(game.Sees("1/1"));

        var (stars, marbles) = (Me().Stars, Me().Marbles);
        Flip(game, "#DdakjiProFlip", "2000만냥");
        var pro = view.itemList[4];
        // The first flip moves the same item on from step 1 to step 2, which is ready but costs
        // marbles, so the next click asks for payment instead of opening the reward.
        game.WaitUntil(() => pro.DetailId == 2 && pro.Info?.Status == DdakjiEventContext.DdakjiStatus.REWARD);
        game.Click("#DdakjiProFlip");
        game.WaitFor("구슬 20개를 사용하시겠어요?");
        game.Click("#DdakjiBuy");
        WaitAndClose(game, "스타 2개");
        // Of the 25 marbles set at the start, 20 go and 5 stay.
        Assert.Equal((stars + 2, marbles - 20), (Me().Stars, Me().Marbles));
        game.WaitUntil(() => pro.DetailId == 3);
        Assert.Equal(GameData.assetInfo.curStar, Me().Stars);
        game.WaitFor("20판 플레이");

        // Short of the pro channels' money, the locked step offers their ticket, paid in the store.
        OfferProTicket(game, "ddakji-hands 8 10", step: 3);
        game.Click("5,500원");
        game.Click("#PortalPay");
        game.WaitFor("입장권 구매가 완료되었습니다.");
        Assert.True(game.Sees("구매완료") && game.Sees("프로 채널 입장권(1000만냥)"));
        // OfferProTicket leaves exactly 1000, so the sum shows that the ticket's 10,000,000 came
        // in once, before the confirmation is clicked.
        Assert.Equal(1000 + 10_000_000, game.AccountMoney);
        ConfirmTicketOnce(game);
        // The client's own copy of the money is waited for, since only the server's has been
        // checked so far.
        game.WaitUntil(() => GameData.assetInfo.currMoney == 1000 + 10_000_000);
    }

    [Journey(Edition = Edition.Pc, Seed = 5)]
    public void The_pc_edition_buys_tickets_with_portal_cash_charging_what_it_lacks_and_confirms_each_once(Game game)
    {
        game.GoToLobby();
        game.Switch("cash 10000");
        // No ddakji has been flipped in this journey, so the pro one still stands on step 1.
        OfferProTicket(game, "ddakji-hands 10 2", step: 1);
        game.Click("5,500원");
        game.WaitFor("탐블로캐시 5,500원에 구매하시겠습니까?");
        game.Click("구매");
        ConfirmTicketOnce(game);
        // The ticket takes 5,500 of the 10,000 cash, which leaves 4,500 for the second purchase to
        // fall short with.
        Assert.Equal((1000 + 10_000_000, 4500L), (game.AccountMoney, PortalCash(game)));
        game.WaitUntil(() => GameData.assetInfo.tambloCash == 4500 && GameData.assetInfo.currMoney == 1000 + 10_000_000);

        // Poor again, with less cash than the ticket costs: the shop charges the difference on the portal's page first.
        OfferProTicket(game, "ddakji-hands 10 2", step: 1);
        // With 4,500 left, 1,000 is missing: charging it makes 5,500, the ticket takes it all and
        // the balance ends at 0. The money was set back to 1000, so it ends at the same sum as
        // before.
        game.Click("5,500원");
        game.WaitFor("부족한 탐블로캐시");
        game.Click("#ChargeAndPurchase");
        game.Click("1,000원 충전하고 구매하기");
        game.Click("구매 계속하기");
        ConfirmTicketOnce(game);
        Assert.Equal((1000 + 10_000_000, 0L), (game.AccountMoney, PortalCash(game)));
    }

    [Journey(Seed = 5)]
    public void A_cancelled_or_declined_ticket_changes_nothing_and_the_offer_can_be_tried_again(Game game)
    {
        game.GoToLobby();
        game.Switch("certified on");
        OfferProTicket(game, "ddakji-hands 10 2", step: 1);
        var view = game.ShowEventTab<DdakjiiEventUI>("ddakji");

        game.Click("5,500원");
        game.Click("#PortalNo");
        game.WaitFor("결제를 취소했습니다.");
        game.Click("확인");
        // Two seconds pass before the check, so that a confirmation coming late would be caught
        // too.
        game.Advance(2);
        Assert.False(game.Sees("입장권 구매가 완료되었습니다."));
        Assert.Equal(1000, game.AccountMoney);

        // The offer is opened again from the same screen without a reload, which shows that the
        // cancelled payment left the step locked and the button working.
        game.Click("#DdakjiProFlip");
        game.Click("입장권 구매");
        game.Click("5,500원");
        game.Click("#PortalDecline");
        game.WaitFor("결제를 마치지 못했습니다.");
        game.Click("확인");
        game.Advance(2);
        Assert.False(game.Sees("입장권 구매가 완료되었습니다."));
        // Server and client must both still hold 1000: a client that had added the ticket's money
        // early would differ here.
        Assert.Equal((1000, 1000L), (game.AccountMoney, GameData.assetInfo.currMoney));
        Assert.Equal(1, view.itemList[4].DetailId);
    }

    /// <summary>The notice of a ddakji already flipped keeps the back key, since its button decides where the player goes.</summary>
    [Journey(Seed = 5)]
    public void A_ddakji_flipped_again_says_so_and_the_notice_leads_back_by_its_button_only(Game game)
    {
        var view = OpenWithHandsPlayed(game);
        Flip(game, "#DdakjiNormal1Flip", "100만냥");
        game.WaitUntil(() => view.itemList[0].Info?.Status == DdakjiEventContext.DdakjiStatus.COMPLETE);

        game.Click("#DdakjiNormal1Flip");
        game.WaitFor("이미 보상을 받았습니다.");
        game.Press(Key.Escape);
        game.Advance(1);
        Assert.True(game.Sees("이미 보상을 받았습니다."), "the back key should leave the notice up");

        // Escape has just failed to close the notice, so the way back has to be found through its
        // button.
        new Monkey(game, TimeSpan.Zero) { LongestWayBack = TimeSpan.FromSeconds(20) }.FindWayBack();
        Assert.True(Game.IsLobbyQuiet);
    }

    /// <summary>A certified player who has played 8 hands today, and has marbles to pay with, opens the ddakji screen.</summary>
    static DdakjiiEventUI OpenWithHandsPlayed(Game game)
    {
        game.GoToLobby();
        game.Switch("certified on");
        game.Switch("ddakji-hands 8 10");
        game.Switch("marbles 25");
        game.ReloadLobby();
        game.GoToLobby();
        game.GoToEventHub();
        var view = game.ShowEventTab<DdakjiiEventUI>("ddakji");
        // The items exist before their data does, so the wait is for the first one's Info.
        game.WaitUntil(() => view.itemList[0].Info is not null);
        return view;
    }

    /// <summary>Makes the player too poor for the pro channels and opens the locked pro ddakji's ticket offer.</summary>
    static void OfferProTicket(Game game, string hands, int step)
    {
        game.Switch(hands);
        // Callers count on this exact sum when they check the balance after a purchase.
        game.Switch("money 1000");
        game.Switch("safe-money 0");
        game.ReloadLobby();
        game.GoToLobby();
        game.GoToEventHub();
        var view = game.ShowEventTab<DdakjiiEventUI>("ddakji");
        // The caller names the step it expects, so the click below cannot fall on a screen that
        // still shows another step.
        game.WaitUntil(() => view.itemList[4].DetailId == step);
        game.Click("#DdakjiProFlip");
        game.WaitFor("프로 채널 판수가 부족해요.");
        game.Click("입장권 구매");
        game.WaitFor("프로 채널 입장권(1000만냥)");
    }

    /// <summary>A ticket has one confirmation, the event's own: the shop shows none of its own over or under it.</summary>
    static void ConfirmTicketOnce(Game game)
    {
        game.WaitFor("입장권 구매가 완료되었습니다.");
        Assert.False(game.Sees("탐블로 캐쉬가"));
        game.Click("#DdakjiConfirm");
        game.WaitUntilGone("입장권 구매가 완료되었습니다.");
        game.Advance(2);
        // The shorter phrase is also the end of the event's own text, so it can be looked for only
        // once that notice is gone. The two seconds before give a second confirmation time to
        // appear.
        Assert.False(game.Sees("구매가 완료되었습니다.") || game.Sees("탐블로 캐쉬가"));
    }

    /// <summary>
    /// The hub's bar and the screen's own can exist together, so only those active in the scene
    /// count as shown.
    /// </summary>
    static List<AssetInfoGroupUI> ShownAssetBars() => [.. Scenes.FindAll<AssetInfoGroupUI>().Where(bar => bar.Node.IsActiveInScene)];

    static long PortalCash(Game game) =>
        game.Server.Run(world => world.Accounts[GameData.userInfo.gsn].Record<Zedaz.LocalServer.Purchases.PortalCash>().Balance);

    static void Flip(Game game, string button, string reward)
    {
        game.Click(button);
        WaitAndClose(game, reward);
    }

    static void WaitAndClose(Game game, string reward)
    {
        // The reward is checked while the popup is open, and the wait for it to go keeps the next
        // click from landing on it.
        game.WaitFor("딱지 오픈!");
        Assert.True(game.Sees(reward));
        game.Advance(1.5f);
        game.Click("#DdakjiRewardOk");
        game.WaitUntilGone("딱지 오픈!");
    }
}
