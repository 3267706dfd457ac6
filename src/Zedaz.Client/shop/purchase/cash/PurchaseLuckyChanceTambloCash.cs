/*
 * Runs the one-time cash payment of a chance offer from the tap to the request. CheckDetailPopup
 * opens no detail popup and goes straight to StartPurchase, which calls CheckPurchase;
 * OnDetailPopup leads to the same check on BUY. CheckPurchase stops at the money cap, then either
 * asks for confirmation or, with too little cash, goes to the inherited ReqPurchase, whose answer
 * opens the charge popup.
 */
using static Zedaz.Client.Shop.PurchasePopupListBefore;

namespace Zedaz.Client.Shop;

/// <summary>A chance offer of the lobby, paid with portal cash in the PC edition.</summary>
public sealed class PurchaseLuckyChanceTambloCash : PurchaseTambloCash
{
    public string infoImageURL = "";

    public PurchaseLuckyChanceTambloCash(
        CallBackPurchaseResult? callback, eTYPE type, int value, string goodsID, string dispName, string URL, bool isMarket, long rewardMoney,
        long rewardMarble, eBUY_PAGE buyPage)
    {
        initInfo(callback, buyPage, eCURRENCY.TAMBLOCASH, type, goodsID, dispName, value, URL, rewardMoney, rewardMarble);
        infoImageURL = URL;
    }

    public override string ToString() => $"{base.ToString()}/infoImageURL={infoImageURL}";

    public override void CheckDetailPopup(bool isDetailPopup)
    {
        GoodsTouchEventTracking();
        StartPurchase();
    }

    public override void StartPurchase() => CheckPurchase(null);

    public bool CheckPurchase(Popup? popup)
    {
        CashGuard.Assert(this, "PLTC001", "PLTC002");
        var assets = GameData.assetInfo;
        // Carried money, safe box and reward together may reach the limit but not pass it: with a
        // limit of 100 and 90 held, a reward of 10 goes on and 11 is refused. A reward of 0 skips
        // the test.
        if (rewardMoney > 0 && assets.limitMoney < assets.currMoney + assets.safeBoxMoney + rewardMoney)
        {
            OpenWillOverPopup(popup);
            return false;
        }

        // Too little cash needs no confirmation here, since ResponsePurcaseURL offers the charge.
        if (assets.tambloCash < infoValue)
            ReqPurchase();
        else
            ConfirmPopup();
        return true;
    }

    public void ConfirmPopup() => ConfirmGoods(OnConfirmPopup);

    /// <summary>Cancelling only closes: a chance offer reports nothing for it.</summary>
    public new bool OnConfirmPopup(POPUP_BUTTON_TYPE type, Popup popup) => type != POPUP_BUTTON_TYPE.BUY || ReqPurchase();

    public override bool OnDetailPopup(POPUP_BUTTON_TYPE type, Popup popup)
    {
        switch (type)
        {
            case POPUP_BUTTON_TYPE.BUY:
                CheckPurchase(popup);
                return true;
            case POPUP_BUTTON_TYPE.IMAGE:
                return false;
            default:
                CallBackResult(ePURCHASE_RESULT.CANCEL_USER);
                return true;
        }
    }

    public override string[]? GetDetailPopupMsg() => [infoImageURL, Prices.Won(infoValue), infoDispName, ""];
}
