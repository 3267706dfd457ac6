/*
 * Carries one sale from its request to its result, with the steps that concrete purchases share. A
 * subclass fills the fields through initInfo, and its CheckDetailPopup leads to ShowDetailPopup,
 * which opens a detail popup or goes straight to StartPurchase. ReqPurchase then hands the object
 * to PurchaseManager, and CallBackResult tells the receiver the end. The fields are shared by all
 * these steps, so they must be set before CheckDetailPopup runs; lastResult remembers an outcome
 * between a popup's opening and the report.
 */
using System.Globalization;
using static Zedaz.Client.Shop.PurchasePopupListAfter;
using static Zedaz.Client.Shop.PurchasePopupListBefore;

namespace Zedaz.Client.Shop;

/// <summary>
/// One purchase attempt: what is bought, where, and who hears how it ended. It shows the popups before and after the sale and
/// reports once, when the popup that tells the outcome closes; refusals before the sale report nothing.
/// </summary>
public abstract partial class PurchaseBase
{
    public const int DISPLAY_TYPE_EMPTY = -1, DISPLAY_TYPE_NONE = 0, DISPLAY_TYPE_USING = 1, DISPLAY_TYPE_EQUIP = 2, DISPLAY_TYPE_CLASS = 3;
    public const int DISPLAY_TYPE_WITHDRAW = 4, DISPLAY_TYPE_WITHDRAW_DETAIL = 5, DISPLAY_TYPE_INVENTORY_PROFILE = 6;
    public const int DISPLAY_TYPE_INVENTORY_FRAME = 7, DISPLAY_TYPE_INGAME_ACTION_EFFECT = 8;

    public enum eCURRENCY { REALMONEY, DIA, MARBLE, TAMBLOCASH, STAR, FAMILY_POINT, CLOVER }

    public enum eTYPE { NONE, DIA, CARD, TAMBLOCASH, STAR }

    const string LotteryMark = "복권";

    public CallBackPurchaseResult? infoCallBackResult;
    /// <summary>
    /// Besides naming the place of sale, this picks the tracking location, the chance form of the
    /// charge popup and one part of webTrackingCode.
    /// </summary>
    public eBUY_PAGE infoBuyPage;
    public eCURRENCY infoCurrency;
    public string infoGoodsID = "";
    public string infoDispName = "";
    public eTYPE infoType;
    /// <summary>
    /// The price, counted in infoCurrency: diamonds for DIA, won for REALMONEY.
    /// </summary>
    public int infoValue;
    public string detailUrl = "";
    public long rewardMoney;
    public long rewardMarble;
    /// <summary>
    /// A snapshot of scene, page and goods id, so it goes stale when one of them changes until
    /// UpdateTrackingCode runs again.
    /// </summary>
    public string webTrackingCode = "";
    public string zorlTrackingCode = "";

    /// <summary>A compensation reward came with it.</summary>
    public bool infoCompensation;

    public int displayType;
    public string offerTid = "";
    /// <summary>
    /// Starts as a cancel, so an attempt that ends before anything else is recorded counts as given
    /// up by the player.
    /// </summary>
    public ePURCHASE_RESULT lastResult = ePURCHASE_RESULT.CANCEL_USER;

    /// <summary>The store's answer to the payment never came, so the store is asked what it holds once the player has been told.</summary>
    bool answerLost;

    protected QXHandle qxHandle { get; } = new();

    /// <summary>
    /// Leaves offerTid, displayType, infoCompensation and lastResult as they are; a caller that has
    /// an offer sets offerTid itself, before CheckDetailPopup.
    /// </summary>
    public void initInfo(
        CallBackPurchaseResult? callback, eBUY_PAGE buyPage, eCURRENCY currency, eTYPE type, string goodsID, string dispName, int value,
        string detailImageUrl, long money, long marble, string trackingCode = "")
    {
        (infoCallBackResult, infoBuyPage, infoCurrency, infoType, infoGoodsID, infoDispName, infoValue) =
            (callback, buyPage, currency, type, goodsID, dispName, value);
        (detailUrl, rewardMoney, rewardMarble, zorlTrackingCode) = (detailImageUrl, money, marble, trackingCode);
        UpdateTrackingCode();
    }

    /// <summary>
    /// Call it again after infoGoodsID is replaced, as PurchaseEffectuateOnly does once the receipt
    /// has given the product id.
    /// </summary>
    public void UpdateTrackingCode() =>
        webTrackingCode = $"{MavuSceneManager.Instance.GetCurrentSceneName()}|{infoBuyPage}|{infoGoodsID}";

    public override string ToString() =>
        $"PurchaseInfo/eBUY_PAGE={infoBuyPage}/eCURRENCY={infoCurrency}/goodsID={infoGoodsID}/dispName={infoDispName}/type={infoType}"
        + $"/value={infoValue}/detailUrl={detailUrl}/rewardMoney={rewardMoney}/rewardMarble={rewardMarble}"
        + $"/web_tracking_code={webTrackingCode}/infoCompensation={infoCompensation}/offerTid{offerTid}";

    /// <summary>
    /// Reached from ShowDetailPopup when there is no detail to show; a subclass puts its own checks
    /// and confirmation here.
    /// </summary>
    public abstract void StartPurchase();

    /// <summary>
    /// The way in for callers once the object is built; an implementation passes its detail type on
    /// to ShowDetailPopup.
    /// </summary>
    public abstract void CheckDetailPopup(bool isDetailPopup);

    public virtual bool CheckOwningPeriodEffExtendible() => false;

    /// <summary>
    /// The fourth text chooses the popup for image details: when it is filled and the held effect
    /// can't be extended, ShowDetailPopup opens the kind without a purchase. Here it is empty, so
    /// the ordinary detail popup opens.
    /// </summary>
    public virtual string[]? GetDetailPopupMsg() => [detailUrl, "구매하기", "상세 보기", ""];

    /// <summary>
    /// The returned value tells the popup whether to close. A touch on the image keeps it open, and
    /// buttons other than buy count as a cancel by the player.
    /// </summary>
    public virtual bool OnDetailPopup(POPUP_BUTTON_TYPE type, Popup popup)
    {
        switch (type)
        {
            case POPUP_BUTTON_TYPE.IMAGE:
                return false;
            case POPUP_BUTTON_TYPE.BUY:
                // The result is not needed here: if diamonds are short, the charge popup is
                // already open and the detail popup closes all the same.
                ReqPurchase();
                return true;
            default:
                CallBackResult(ePURCHASE_RESULT.CANCEL_USER);
                return true;
        }
    }

    public void ShowDetailPopup(bool isDetailPopup, eDETAIL_TYPE detailType)
    {
        // Without an image address there is nothing to show, so the purchase starts even when a
        // detail popup was asked for.
        if (!isDetailPopup || detailUrl == "")
        {
            StartPurchase();
            return;
        }

        PURCHASE_BEFORE_POPUP? popup = detailType switch
        {
            eDETAIL_TYPE.TEMPLATE => PURCHASE_BEFORE_POPUP.DEATILVIEW_TEMPLATE,
            eDETAIL_TYPE.PROFILEUI => PURCHASE_BEFORE_POPUP.DEATILVIEW_PROFILEUI,
            eDETAIL_TYPE.ACTION_EFFECT => PURCHASE_BEFORE_POPUP.DEATILVIEW_ACTION_EFFECT,
            eDETAIL_TYPE.IMAGE => GetDetailPopupMsg() is [_, _, _, { Length: > 0 }, ..] && !CheckOwningPeriodEffExtendible()
                ? PURCHASE_BEFORE_POPUP.DEATILVIEW_NONE_PURCHASE
                : PURCHASE_BEFORE_POPUP.DEATILVIEW,
            _ => null,
        };
        // A detail type outside the four cases, such as NONE, gives null and also starts the
        // purchase at once.
        if (popup is { } id)
            OpenBefore(id, OnDetailPopup, GetDetailPopupMsg() ?? []);
        else
            StartPurchase();
    }

    /// <summary>Sends the purchase on, unless a diamond price is more than the player has: then the charge popup offers diamonds.</summary>
    public virtual bool ReqPurchase()
    {
        var diamonds = GameData.assetInfo.diaCnt;
        // Only diamond prices are compared here, and having exactly the price is enough. With a
        // price of 50 and 30 diamonds, the popup gets a shortfall of "20" and a price of "50".
        if (infoCurrency == eCURRENCY.DIA && infoValue > diamonds)
        {
            // Recorded before the popup opens, so that a later CANCEL_USER still reports the lack
            // of diamonds as the reason.
            lastResult = ePURCHASE_RESULT.CANCEL_DIACHARGE;
            var shortfall = Text(infoValue - diamonds);
            if (PurchaseManager.IsChanceBuyPage(infoBuyPage))
                OpenBefore(PURCHASE_BEFORE_POPUP.CHANCE_DIACHARGE, null, shortfall, Text(infoValue), "chance");
            else
                OpenBefore(PURCHASE_BEFORE_POPUP.DIACHARGE, null, shortfall, Text(infoValue));
            return false;
        }

        PurchaseManager.Instance.ReqPurchase(this);
        return true;
    }

    /// <summary>Tells whoever asked how the purchase ended. A cancel after another outcome keeps that outcome.</summary>
    public void CallBackResult(ePURCHASE_RESULT result)
    {
        // Without a receiver nothing below runs, neither the tracking event nor the request for
        // unfinished purchases.
        if (infoCallBackResult is not { } receiver)
            return;
        // For example, after CANCEL_REMAINTERM was recorded, a closing CANCEL_USER leaves it in
        // place, and the receiver gets CANCEL_REMAINTERM.
        if (result != ePURCHASE_RESULT.CANCEL_USER)
            lastResult = result;
        if (MakeTrackingEventParam(infoBuyPage) is { } tracking)
        {
            var name = result switch
            {
                ePURCHASE_RESULT.SUCCESS => eAPP_TRACKING_EVENT_NAME.GOODS_SUCCESS,
                ePURCHASE_RESULT.CANCEL_USER => eAPP_TRACKING_EVENT_NAME.GOODS_CANCEL,
                _ => eAPP_TRACKING_EVENT_NAME.GOODS_FAIL,
            };
            AppTrackingSDKManager.Instance.SendAppTrackingEvent(name, tracking);
        }

        if (lastResult == ePURCHASE_RESULT.SUCCESS)
        {
            receiver.OnPurchaseResult(true, ePURCHASE_RESULT.SUCCESS, this);
            return;
        }

        // The receiver hears of the failure first; only then is the store asked for what it still
        // holds, because that request can open popups or start a grant of its own.
        receiver.OnPurchaseResult(false, lastResult, this);
        if (lastResult is ePURCHASE_RESULT.ERROR_PAY_ITEM_NOT_CONSUME or ePURCHASE_RESULT.ERROR_PAY_ITEM_NOT_EFFECT || answerLost)
            PurchaseManager.Instance.RequestUnfinishedPurchase(afterLostAnswer: answerLost);
    }

    public void GoodsTouchEventTracking()
    {
        if (MakeTrackingEventParam(infoBuyPage) is { } tracking)
            AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.GOODS_TCH, tracking);
    }

    /// <summary>
    /// Returns null when the page has no tracking entry, and callers then send no event. Asset
    /// counts are read at the moment of the call, so an event after a sale shows the counts held
    /// then.
    /// </summary>
    public Dictionary<string, string>? MakeTrackingEventParam(eBUY_PAGE buyPage)
    {
        if (BuyPageTracking.Of(buyPage) is not var (which, location))
            return null;
        // A page whose entry names no "which" takes it from the purchase: the news popup from
        // zorlTrackingCode, other pages from offerTid. A news popup with an empty code sends no
        // event.
        which ??= buyPage == eBUY_PAGE.CHANNEL_NEWSPOPUP_PURCHASE ? zorlTrackingCode : offerTid;
        if (buyPage == eBUY_PAGE.CHANNEL_NEWSPOPUP_PURCHASE && which == "")
            return null;
        return new()
        {
            ["what"] = infoGoodsID,
            ["cur_dia"] = Text(GameData.assetInfo.diaCnt),
            ["cur_safebox"] = Text(GameData.assetInfo.safeBoxMoney),
            ["which"] = which,
            ["location"] = location,
        };
    }

    public bool IsLottery() => infoDispName.Contains(LotteryMark, StringComparison.Ordinal);

    /// <summary>
    /// Only a name with exactly one '#' is cut: "a#b" shows "b", while "a" and "a#b#c" are shown
    /// whole.
    /// </summary>
    public string GetLotteryDIsplayName() => infoDispName.Split('#') is [_, var shown] ? shown : infoDispName;

    public bool isUnextendiblePlus(string effectCode) => effectCode.Contains("holidayplus", StringComparison.Ordinal);

    /// <summary>
    /// The invariant culture keeps digits and sign the same whatever language the device is set to.
    /// </summary>
    protected static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The plain confirmation before goods are bought, naming them and what they cost.</summary>
    protected void ConfirmGoods(Popup.OnPopupButtonClick receiver) =>
        OpenBefore(PURCHASE_BEFORE_POPUP.ITEM_PURCHASE_CONFIRM, receiver, IsLottery() ? GetLotteryDIsplayName() : infoDispName, PriceText());

    /// <summary>The price in the words of its currency, such as "다이아 20개" or "9,900원".</summary>
    public string PriceText()
    {
        var amount = Prices.Digits(infoValue);
        return infoCurrency switch
        {
            eCURRENCY.DIA => $"다이아 {amount}개",
            eCURRENCY.MARBLE => $"구슬 {amount}개",
            eCURRENCY.STAR => $"별 {amount}개",
            eCURRENCY.CLOVER => $"클로버 {amount}개",
            eCURRENCY.FAMILY_POINT => $"패밀리 포인트 {amount}",
            eCURRENCY.TAMBLOCASH => $"탐블로캐시 {Prices.Won(infoValue)}",
            _ => Prices.Won(infoValue),
        };
    }

    /// <summary>
    /// A null return means the popup did not open, so neither the texts nor the receiver were set.
    /// The order of the texts must match what that popup expects.
    /// </summary>
    protected static Popup? OpenBefore(PURCHASE_BEFORE_POPUP id, Popup.OnPopupButtonClick? receiver, params string[] texts)
    {
        var popup = PurchasePopupListBefore.Instance.OpenPopup<Popup>(id);
        popup?.SetPopup(receiver, texts);
        return popup;
    }

    /// <summary>
    /// The icon is applied only when the opened popup is a PurchaseCompletePopup; for other kinds
    /// it is ignored.
    /// </summary>
    protected static Popup? OpenAfter(
        PURCHASE_AFTER_POPUP id, Popup.OnPopupButtonClick? receiver, eUI_PURCHASETYPE icon, params string[] texts)
    {
        var popup = PurchasePopupListAfter.Instance.OpenPopup<Popup>(id);
        popup?.SetPopup(receiver, texts);
        (popup as PurchaseCompletePopup)?.SetPurchaseIcon(icon);
        return popup;
    }
}
