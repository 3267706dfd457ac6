/*
 * Plays purchases through the test store's sheet and follows them until they are finished. Buy
 * starts one, and the button pressed decides the answer code and whether the store keeps an
 * unfinished purchase, which ReqUnfinishedPurchaseInfo lists. A login after a restart puts such a
 * purchase into the queue read by HasIncomplete and PopIncomplete, and FinishPurchase removes it
 * from the store. Most tests sign up first, because purchases belong to a member.
 */
using static Zedaz.Client.Portal.Constants;
using static Zedaz.Client.Portal.QXHandle;

namespace Zedaz.Client.Tests;

public sealed class PortalStoreTests : PortalTest
{
    [Theory]
    [InlineData("PortalPay", "0")]
    [InlineData("PortalDecline", "400")]
    [InlineData("PortalNo", "500")]
    public void A_purchase_ends_as_the_player_chooses_and_lifts_its_overlay(string button, string code)
    {
        SignUp();
        var purchase = Begin(Buy);
        // The overlay must be up as soon as the purchase begins, before any button is pressed.
        Assert.True(Loading.IsLoading());
        Press(button);
        var result = Await(purchase);
        Assert.Equal((code, code == "0"), (result.Code, result.Success));
        Assert.False(Loading.IsLoading());
        // A paid purchase stays listed until it is finished; a declined or cancelled one leaves
        // nothing.
        Assert.Equal(code == "0" ? 1 : 0, Call(Handle.ReqUnfinishedPurchaseInfo).Json.List("value").Count);
    }

    [Fact]
    public void The_payment_sheet_rises_from_the_bottom_with_no_cross_of_its_own_and_the_back_key_cancels_it()
    {
        SignUp();
        var purchase = Begin(Buy);
        RunUntil(() => Find("PortalPurchase") is not null);
        // Gives the sheet time to finish rising before its place is measured.
        Run(0.5f);

        var sheet = Find("PortalPurchase")!;
        Assert.DoesNotContain(sheet.Subtree(includeInactive: false), node => node.Name == "Close");
        // Brings the rectangles up to date before one is read. World Y is zero at the middle of
        // the screen and grows upwards, so a negative centre lies in the lower half.
        Layout.Refresh(Scenes.Stage);
        Assert.True(Find("PortalPay")!.WorldRect.Center.Y < 0, "The sheet stands in the lower half of the screen.");
        Assert.True(Loading.IsLoading());
        Assert.False(Loading.Root!.FindDeep("LoadingIndicator")!.IsActiveInScene, "The sheet covers the game's busy wheel.");

        PressBack();
        Assert.Equal("500", Await(purchase).Code);
    }

    [Theory]
    [InlineData("PortalDecline", 0L)]
    [InlineData("PortalOverLimit", 20015L)]
    [InlineData("PortalAlreadyOwned", 20020L)]
    public void A_refused_purchase_carries_the_store_code_that_the_player_chose(string button, long storeCode)
    {
        SignUp();
        var result = Call(Buy, button);
        // The outer code is 400 for each refusal; only the inner result_code tells the reasons
        // apart.
        Assert.Equal(("400", storeCode), (result.Code, Convert.ToInt64(result.Json.Map("value")!["result_code"])));
        Assert.Empty(Call(Handle.ReqUnfinishedPurchaseInfo).Json.List("value"));
    }

    // The store says that a purchase waits to be granted only while it holds one; it pays this one when it held none.
    [Fact]
    public void A_purchase_refused_for_an_unfinished_one_leaves_the_store_holding_one()
    {
        SignUp();
        // The first pass finds the store empty, so it pays one and then refuses. The second finds
        // that one and must not add another.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var result = Call(Buy, "PortalUnconsumed");
            Assert.Equal(("400", 20018L), (result.Code, Convert.ToInt64(result.Json.Map("value")!["result_code"])));
            Assert.Single(Call(Handle.ReqUnfinishedPurchaseInfo).Json.List("value"));
        }
    }

    [Fact]
    public void An_unfinished_purchase_comes_back_after_a_restart_until_it_is_finished()
    {
        SignUp();
        // The answer is code 100, yet the store has kept the purchase, which is why it can return
        // after the restart.
        Assert.Equal("100", Call(Buy, "PortalLoseAnswer").Code);
        Relaunch();
        Call(Handle.ReqLogin);
        RunUntil(HasIncomplete);

        var purchase = PopIncomplete()!.GetDictionary("value")!;
        Assert.Equal("zedaz.goods.721", purchase.GetString("product_id"));
        Handle.FinishPurchase(purchase.GetString("order_id"), purchase.GetString("pay_id"));
        // FinishPurchase is given no receiver here, so the test waits for the background work to
        // end before it asks the store.
        RunUntil(() => Background.IsIdle);
        Assert.Empty(Call(Handle.ReqUnfinishedPurchaseInfo).Json.List("value"));
    }

    [Fact]
    public void Incomplete_purchases_keep_their_order_and_first_document_past_elements_that_are_no_purchase_until_a_logout()
    {
        // A document with a response_code other than 0 adds nothing: "x" is never popped.
        AddIncomplete("""{"response_code":300,"value":[{"pay_id":"x"}]}""");
        // Only elements with a pay_id are queued, in the order b, a, c. The second b is a
        // duplicate, so the first keeps its place and its n of 1. After two pops c is left, and
        // the logout clears it.
        AddIncomplete("""{"response_code":0,"value":[{"pay_id":"b","n":1},null,"junk",7,[],{},{"pay_id":"a"},{"pay_id":"b","n":2},{"pay_id":"c"}]}""");
        Assert.Equal(1, PopIncomplete()!.GetDictionary("value")!.GetLong("n"));
        Assert.Equal("a", PopIncomplete()!.GetDictionary("value")!.GetString("pay_id"));
        Assert.True(HasIncomplete());
        Handle.ReqLogOut(null);
        Assert.Null(PopIncomplete());
    }

    [Fact]
    public void The_store_country_falls_back_to_korea_when_the_store_fails_or_is_late()
    {
        Sdk.MoveStore("US", "USD");
        Assert.Equal("USUSD", Ask());
        Sdk.Faults.Fail("getCountry", ResponseCode.MARKET_FAIL);
        // Only the country fails, but the currency falls back with it, so the answer never pairs
        // Korea with USD.
        Assert.Equal("KRKRW", Ask());
        Sdk.Faults.Hang("getCurrency");
        Assert.Equal("KRKRW", Ask());

        string Ask() => string.Concat(Call(Handle.GetCountryAndCurrency).Json.Values);
    }

    /// <summary>
    /// Fits the purchase callback to the receiver that Begin and Call expect; only the onPurchase
    /// kind counts as a success.
    /// </summary>
    void Buy(TambloPlusObj.QXReceiver receiver) =>
        Handle.ReqPurchase("zedaz.goods.721", (json, kind) => receiver(json, kind == eQX_PURCHASE_CALLBACK_TYPE.onPurchase));
}
