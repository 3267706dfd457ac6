using static Zedaz.Client.Shop.PurchasePopupListBefore;

namespace Zedaz.Client.Shop;

// The stops and confirmations of a class pass, the same whether it is paid in the store or with portal cash.
public abstract partial class PurchaseBase
{
    const int MostDaysToExtend = 5;

    /// <summary>On the thirty-day page: a lower class, too many days left, or a regular payment stops the pass.</summary>
    protected bool StopsOnClassPage(eCLASS_TYPE infoClass, int remainTerm)
    {
        var user = GameData.userInfo;
        if (user.classType != eCLASS_TYPE.NONE && !user.isAutoPayment)
        {
            if (infoClass < user.classType)
            {
                lastResult = ePURCHASE_RESULT.CANCEL_CANTBUYSILVER;
                OpenBefore(PURCHASE_BEFORE_POPUP.CLASS_CANTBUYLOWERCLASS, OnDefaultResulPopup, user.className, infoDispName);
                return true;
            }

            if (infoClass == user.classType && remainTerm > MostDaysToExtend)
            {
                lastResult = ePURCHASE_RESULT.CANCEL_REMAINTERM;
                OpenBefore(PURCHASE_BEFORE_POPUP.CLASS_REMAINTERM, OnDefaultResulPopup, $"{MostDaysToExtend}", $"{remainTerm}");
                return true;
            }
        }

        if (!user.isAutoPayment)
            return false;
        OpenBefore(PURCHASE_BEFORE_POPUP.CLASS_REGULAR_USING_ERROR, OnRegularErrorPopup, user.autoPaymentClassName,
            user.autoPaymentClassName, "정기결제 이용시 30일권을 추가 구매를 할 수 없습니다.");
        return true;
    }

    /// <summary>The regular payment's agreement, or the upgrade, extension or plain confirmation of a thirty-day pass.</summary>
    protected void ConfirmClass(eCLASS_TYPE infoClass, string regularDescription, Popup.OnPopupButtonClick receiver)
    {
        var user = GameData.userInfo;
        if (infoBuyPage == eBUY_PAGE.SHOP_CLASS_REGULAR)
            OpenBefore(PURCHASE_BEFORE_POPUP.CLASS_REGULAR_PURCHASE, receiver, regularDescription, infoDispName);
        else if (user.classType != eCLASS_TYPE.NONE && user.classType < infoClass)
            OpenBefore(PURCHASE_BEFORE_POPUP.CLASS_UPGRADETO, receiver, user.className, infoDispName);
        else if (user.classType == infoClass)
            OpenBefore(PURCHASE_BEFORE_POPUP.CLASS_TERMEXTENTION, receiver, infoDispName);
        else
            OpenBefore(PURCHASE_BEFORE_POPUP.CLASS_CONFIRM, receiver, infoDispName);
    }

    /// <summary>A regular pass while another regular payment runs: a different class waits for the cancellation to run out.</summary>
    protected void OpenRegularInUse(eCLASS_TYPE infoClass)
    {
        var user = GameData.userInfo;
        var text = infoClass != user.classType ? $"{user.autoPaymentClassName} 정기결제 구독 취소 후\n이용기간이 만료되면 구매할 수 있습니다." : "";
        OpenBefore(PURCHASE_BEFORE_POPUP.CLASS_REGULAR_USING_ERROR, OnRegularErrorPopup, user.autoPaymentClassName, user.autoPaymentClassName, text);
    }

    /// <summary>
    /// Whether what the player holds, with the pass's money, passes the limit that the class comes with, which then stands in
    /// for the money limit; goods that carry no limit of their own are measured against the limit in force.
    /// </summary>
    protected bool IsOverClassLimit(long classMoney) =>
        (classMoney > 0 ? classMoney : GameData.assetInfo.limitMoney) < GameData.assetInfo.currMoney + GameData.assetInfo.safeBoxMoney + rewardMoney;

    public static bool OnRegularErrorPopup(POPUP_BUTTON_TYPE type, Popup popup)
    {
        if (type == POPUP_BUTTON_TYPE.OK)
            MavuSceneManager.Instance.MoveTo(Move.MyBagItem);
        return true;
    }
}
