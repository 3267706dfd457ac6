/*
 * Offers to renew plus products and deals with the outcome of purchases. OfferRenewal looks up the
 * step's Renewal, finds the goods behind a product the player holds, and starts a purchase with
 * this list as the callback. OnPurchaseResult then shows a compensation, reloads the lobby or
 * hands the chain on. Until that result arrives the chain waits.
 */
namespace Zedaz.Client.Lobby;

// Renewing a plus product that is about to run out.
public sealed partial class ChannelPopupList
{
    /// <summary>
    /// The order of the products matters: when no due product is named, the first one held is
    /// offered, so DIA comes before SUPER_DIA.
    /// </summary>
    static readonly Dictionary<ePOPUP_STEP, Renewal> Renewals = new()
    {
        [ePOPUP_STEP.IsDiaPlusExtension] =
            new("plus_ex", eBUY_PAGE.CHANNEL_DIAPLUS_EXTENSION, [ePLUS_PERIOD_TYPE.DIA, ePLUS_PERIOD_TYPE.SUPER_DIA]),
        [ePOPUP_STEP.IsLuckyPlusExtension] = new("plus_lucky", eBUY_PAGE.CHANNEL_LUCKYPLUS_EXTENSION, [ePLUS_PERIOD_TYPE.LUCKY]),
        [ePOPUP_STEP.IsMoneyPlusExtension] =
            new("plus_money", eBUY_PAGE.CHANNEL_MONEYPLUS_EXTENSION, [ePLUS_PERIOD_TYPE.MONEY, ePLUS_PERIOD_TYPE.SUPER_MONEY]),
    };

    public static bool OnCompensationClosePopup(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        // OK goes to the gifts unforced; any other button goes to the channel lobby with forced
        // set.
        var toGifts = buttonType == POPUP_BUTTON_TYPE.OK;
        MavuSceneManager.Instance.MoveTo(toGifts ? Move.MyBagGift : Move.Channel, forced: !toGifts);
        return true;
    }

    public void OnPurchaseResult(bool success, ePURCHASE_RESULT result, PurchaseBase purchase)
    {
        // The compensation must be tested first, as the next branch takes every other SUCCESS.
        // ERROR_FIRST_BUY reloads the lobby like a success; the remaining results resume the
        // chain.
        if (result == ePURCHASE_RESULT.SUCCESS && purchase.infoCompensation)
            ShowCompensation(purchase.infoDispName, OnCompensationClosePopup);
        else if (result is ePURCHASE_RESULT.SUCCESS or ePURCHASE_RESULT.ERROR_FIRST_BUY)
            LobbyLinks.ReloadLobby();
        else
            HandOn();
    }

    /// <summary>The goods behind a plus product; null unless the player holds it.</summary>
    internal static JsonDictionary? PlusGoodsOf(ePLUS_PERIOD_TYPE type) =>
        User.plusPeriodInfo.TryGetValue(type, out var code) ? User.periodEffInfo.GetValueOrDefault(code) : null;

    static void ShowCompensation(string productName, Popup.OnPopupButtonClick receiver) => PurchasePopupListAfter.Instance.OpenPopup(
        PurchasePopupListAfter.PURCHASE_AFTER_POPUP.PLUS_MIN_REWARD, receiver, productName, productName);

    /// <param name="dueProduct">The name of the product that is running out; without one, the first that the player holds.</param>
    bool OfferRenewal(ePOPUP_STEP step, string? dueProduct)
    {
        var renewal = Renewals[step];
        // Compares the enum's name: "SUPER_DIA" leaves that product alone, and a name that is not
        // among the step's products leaves none, so the method returns false and the caller hands
        // the chain on.
        var candidates = renewal.Products.Where(product => dueProduct is null || $"{product}" == dueProduct);
        if (candidates.Select(PlusGoodsOf).OfType<JsonDictionary>().FirstOrDefault() is not { } json)
            return false;

        var goods = StoreGoodsInfo.FromOffer(json);
        // On this PC store the goods are bought under the offer's own store id with price type
        // "C". It has to happen before the tracking call, which reports that id for the dia step.
        if (step == ePOPUP_STEP.IsDiaPlusExtension && ZKW_Environment.isTambloStorePC)
            (goods.storeGoodsID, goods.priceType) = (json.GetText("store_goods_id"), "C");
        LobbyTracking.SendGoods(renewal.TrackingName, what: step == ePOPUP_STEP.IsDiaPlusExtension ? goods.storeGoodsID : goods.EditionId);
        PurchaseFacade.ReqPurchase(this, goods, renewal.BuyPage);
        // Means that the purchase was requested, not that it succeeded.
        return true;
    }

    sealed record Renewal(string TrackingName, eBUY_PAGE BuyPage, ePLUS_PERIOD_TYPE[] Products);
}
