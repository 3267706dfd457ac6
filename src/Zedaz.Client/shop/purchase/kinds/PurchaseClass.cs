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

    public override void StartPurchase() => CheckStep();

    public void CheckStep()
    {
        var user = GameData.userInfo;
        if (user.isGoogleSubscriptionGrace)
        {
            if (BuildEnv.isIOS)
                OpenBefore(PURCHASE_BEFORE_POPUP.CLASS_APPLE_SUBSCRIPTION_GRACE, OnGoogleSubscriptionPopup);
            else if (BuildEnv.isANDROID)
                OpenBefore(PURCHASE_BEFORE_POPUP.CLASS_GOOGLE_SUBSCRIPTION_GRACE, OnGoogleSubscriptionPopup);
            return;
        }

        if (infoBuyPage != eBUY_PAGE.SHOP_CLASS)
        {
            ConfirmStep();
            return;
        }

        if (infoCurrency == eCURRENCY.DIA && IsGuestOutsideApple)
        {
            PurchaseManager.Instance.changeJoinPopup.OnRegularChangeJoinPopup();
            return;
        }

        if (user.classType != eCLASS_TYPE.NONE && !user.isAutoPayment)
        {
            if (infoClass < user.classType)
            {
                lastResult = ePURCHASE_RESULT.CANCEL_CANTBUYSILVER;
                OpenBefore(PURCHASE_BEFORE_POPUP.CLASS_CANTBUYLOWERCLASS, OnDefaultResulPopup, user.className, infoDispName);
                return;
            }

            if (infoClass == user.classType && infoClassRemainTerm > Const.maxRaminTerm)
            {
                lastResult = ePURCHASE_RESULT.CANCEL_REMAINTERM;
                OpenBefore(PURCHASE_BEFORE_POPUP.CLASS_REMAINTERM, OnDefaultResulPopup, $"{Const.maxRaminTerm}", $"{infoClassRemainTerm}");
                return;
            }
        }

        if (user.isAutoPayment)
        {
            OpenBefore(PURCHASE_BEFORE_POPUP.CLASS_REGULAR_USING_ERROR, OnRegularErrorPopup, user.autoPaymentClassName,
                user.autoPaymentClassName, "정기결제 이용시 30일권을 추가 구매를 할 수 없습니다.");
            return;
        }

        ConfirmStep();
    }

    public void ConfirmStep()
    {
        var user = GameData.userInfo;
        if (infoBuyPage == eBUY_PAGE.SHOP_CLASS_REGULAR)
            OpenBefore(PURCHASE_BEFORE_POPUP.CLASS_REGULAR_PURCHASE, OnConfirmPopup, descRegular, infoDispName);
        else if (user.classType != eCLASS_TYPE.NONE && user.classType < infoClass)
            OpenBefore(PURCHASE_BEFORE_POPUP.CLASS_UPGRADETO, OnConfirmPopup, user.className, infoDispName);
        else if (user.classType == infoClass)
            OpenBefore(PURCHASE_BEFORE_POPUP.CLASS_TERMEXTENTION, OnConfirmPopup, infoDispName);
        else
            OpenBefore(PURCHASE_BEFORE_POPUP.CLASS_CONFIRM, OnConfirmPopup, infoDispName);
    }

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
                var text = infoClass != user.classType ? $"{user.autoPaymentClassName} 정기결제 구독 취소 후\n이용기간이 만료되면 구매할 수 있습니다." : "";
                OpenBefore(PURCHASE_BEFORE_POPUP.CLASS_REGULAR_USING_ERROR, OnRegularErrorPopup, user.autoPaymentClassName,
                    user.autoPaymentClassName, text);
                return true;
            }

            if (infoClass < user.classType && IsOverClassLimit())
            {
                OpenOverLimitMoneyPopup();
                return true;
            }
        }

        if (IsOverClassLimit())
        {
            OpenWillOverPopup(popup);
            return false;
        }

        return ReqPurchase();
    }

    public bool OnGoogleSubscriptionPopup(POPUP_BUTTON_TYPE type, Popup popup)
    {
        if (type == POPUP_BUTTON_TYPE.LINK)
            MavuSceneManager.Instance.MoveTo(Move.OpenBrowser, false, ZKW_Environment.subscriptionUrl);
        return true;
    }

    public bool OnRegularErrorPopup(POPUP_BUTTON_TYPE type, Popup popup)
    {
        if (type == POPUP_BUTTON_TYPE.OK)
            MavuSceneManager.Instance.MoveTo(Move.MyBagItem);
        return true;
    }

    bool IsOverClassLimit() =>
        classMaxMoney < GameData.assetInfo.currMoney + GameData.assetInfo.safeBoxMoney + rewardMoney;
}
