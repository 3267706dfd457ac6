/*
 * Takes a class pass from the touch on the goods to the purchase request. CheckDetailPopup tracks
 * the touch and goes on to CheckStep, which can stop the flow before the confirm popup opens. The
 * player's answer comes back to OnConfirmPopup, which makes the remaining checks on the account
 * and the money limit and only then requests the purchase. The page and the currency set at
 * construction decide which checks apply.
 */
using static Zedaz.Client.Shop.PurchasePopupListBefore;

namespace Zedaz.Client.Shop;

/// <summary>A class pass: thirty days for diamonds, or a monthly regular payment in the store.</summary>
public sealed class PurchaseClass : PurchaseBase
{
    public static class Const
    {
        public const int maxRaminTerm = 5;
    }

    public eCLASS_TYPE infoClass;
    /// <summary>
    /// Copied from the user data at construction, so an object kept for later does not follow
    /// changes to the remaining term.
    /// </summary>
    public int infoClassRemainTerm;
    public long classMaxMoney;
    public string descRegular = "";

    public PurchaseClass(
        CallBackPurchaseResult? callback, eBUY_PAGE buyPage, string goodsID, string dispName, int value, string detailImageUrl,
        long rewardMoney, long rewardMarble, eCLASS_TYPE classType, long classMaxMoney, bool isRegular, string descRegular)
    {
        initInfo(callback, buyPage, isRegular ? eCURRENCY.REALMONEY : eCURRENCY.DIA, eTYPE.NONE, goodsID, dispName, value, detailImageUrl,
            rewardMoney, rewardMarble);
        (infoClass, infoClassRemainTerm, this.classMaxMoney, this.descRegular) =
            (classType, GameData.userInfo.classRemainDate, classMaxMoney, descRegular);
    }

    static bool IsGuestOutsideApple => GameData.userInfo.isAnonymous && ZKW_Environment.GetStoreType() != eSTORE_TYPE.APPLE_STORE;

    public override string ToString() =>
        $"{base.ToString()}/infoClass={infoClass}/remainTerm={infoClassRemainTerm}/classMaxMoney {classMaxMoney}/descRegular {descRegular}";

    public override void CheckDetailPopup(bool isDetailPopup)
    {
        GoodsTouchEventTracking();
        StartPurchase();
    }

    /// <summary>
    /// There is no detail popup for a class; the confirm popup of ConfirmStep is the first one in
    /// the normal flow.
    /// </summary>
    public override void StartPurchase() => CheckStep();

    public void CheckStep()
    {
        // The grace state is tested first and ends the flow for every page and currency, so
        // nothing is requested while it lasts.
        if (GameData.userInfo.isGoogleSubscriptionGrace)
        {
            if (BuildEnv.isIOS)
                OpenBefore(PURCHASE_BEFORE_POPUP.CLASS_APPLE_SUBSCRIPTION_GRACE, OnGoogleSubscriptionPopup);
            else if (BuildEnv.isANDROID)
                OpenBefore(PURCHASE_BEFORE_POPUP.CLASS_GOOGLE_SUBSCRIPTION_GRACE, OnGoogleSubscriptionPopup);
            return;
        }

        if (infoBuyPage == eBUY_PAGE.SHOP_CLASS && infoCurrency == eCURRENCY.DIA && IsGuestOutsideApple)
        {
            PurchaseManager.Instance.changeJoinPopup.OnRegularChangeJoinPopup();
            return;
        }

        // StopsOnClassPage is asked only on SHOP_CLASS; other pages go straight to the confirm
        // popup.
        if (infoBuyPage != eBUY_PAGE.SHOP_CLASS || !StopsOnClassPage(infoClass, infoClassRemainTerm))
            ConfirmStep();
    }

    public void ConfirmStep() => ConfirmClass(infoClass, descRegular, OnConfirmPopup);

    /// <summary>
    /// Hides the base method instead of overriding it, so it is reached through this type, as in
    /// ConfirmStep. True lets the popup close; false leaves it open, as for a touch on the picture.
    /// </summary>
    public new bool OnConfirmPopup(POPUP_BUTTON_TYPE type, Popup popup)
    {
        var user = GameData.userInfo;
        if (type == POPUP_BUTTON_TYPE.IMAGE)
            return false;
        if (type != POPUP_BUTTON_TYPE.BUY)
        {
            CallBackResult(ePURCHASE_RESULT.CANCEL_USER);
            return true;
        }

        if (infoBuyPage == eBUY_PAGE.SHOP_CLASS_REGULAR)
        {
            if (IsGuestOutsideApple)
            {
                PurchaseManager.Instance.changeJoinPopup.OnRegularChangeJoinPopup();
                return true;
            }

            if (user.isAutoPayment)
            {
                OpenRegularInUse(infoClass);
                return true;
            }

            // A class below the one held that also breaks the limit gets its own popup. An equal
            // or higher class falls through to the general limit check below.
            if (infoClass < user.classType && IsOverClassLimit(classMaxMoney))
            {
                OpenOverLimitMoneyPopup();
                return true;
            }
        }

        if (IsOverClassLimit(classMaxMoney))
        {
            OpenWillOverPopup(popup);
            return false;
        }

        return ReqPurchase();
    }

    public bool OnGoogleSubscriptionPopup(POPUP_BUTTON_TYPE type, Popup popup)
    {
        if (type == POPUP_BUTTON_TYPE.LINK)
            MavuSceneManager.Instance.MoveTo(Move.OpenBrowser, false, Settings.Text("links.googleSubscriptions"));
        return true;
    }
}
