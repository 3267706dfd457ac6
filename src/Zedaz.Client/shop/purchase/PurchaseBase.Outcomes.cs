/*
 * Turns the answer to a purchase into a result code, a popup and finally a report to the caller.
 * The Success and Failed methods store the outcome in lastResult and then either open a popup or
 * call CallBackResult at once. When a popup is opened, the report waits for its button handler,
 * which reads lastResult, so that field must be set before the popup opens. displayType is shared
 * in the same way: it is read from the answer first and later decides where a link button leads.
 */
using System.Globalization;
using static Zedaz.Client.Shop.PurchasePopupListAfter;
using static Zedaz.Client.Shop.PurchasePopupListBefore;

namespace Zedaz.Client.Shop;

// What the player is shown once the store or the server has answered, and the buttons of those popups.
public abstract partial class PurchaseBase
{
    /// <summary>The store was paid and the server granted the goods.</summary>
    public virtual void SuccessMarketEffectuate(JsonDictionary doc)
    {
        // The order of the tests below matters: the regular-payment pages are settled first, then
        // lotteries, and the goods' type is looked at only when no page or lottery rule applied.
        lastResult = ePURCHASE_RESULT.SUCCESS;
        if (infoBuyPage == eBUY_PAGE.SHOP_ITEM_REGULAR)
            OpenAfter(PURCHASE_AFTER_POPUP.COMPLETE, OnDefaultResulPopup, eUI_PURCHASETYPE.NONE, infoDispName);
        else if (infoBuyPage == eBUY_PAGE.SHOP_CLASS_REGULAR)
        {
            // The class money goes to the item box; what a month gives at once beside it comes as the grant's extra message.
            var items = PurchaseCompletePopup.GetItemText(rewardMoney, rewardMarble, (int)doc.GetLongOrDefault("running_auto_payment"));
            // An absent or empty message adds no line, so the item text then ends with what
            // GetItemText returned.
            if (doc.GetText("extra_message") is { Length: > 0 } extra)
                items += $"\n{BonusLine(extra)}";
            OpenAfter(PURCHASE_AFTER_POPUP.PURCHASE_REGULAR_COMPLETE, OnItemResultPopup, eUI_PURCHASETYPE.NONE, "정기결제", infoDispName, items);
        }
        else if (IsLottery())
            OpenAfter(PURCHASE_AFTER_POPUP.COMPLETE, OnDefaultResulPopup, eUI_PURCHASETYPE.NONE, GetLotteryDIsplayName());
        else if (infoBuyPage is eBUY_PAGE.DDAKJI_OPEN or eBUY_PAGE.TICKET)
            SuccessStorePurchase(doc);
        else if (infoType != eTYPE.DIA)
            OpenCompletePopup(doc);
        else
            OpenAfter(PURCHASE_AFTER_POPUP.COMPLETE, OnDefaultResulPopup, eUI_PURCHASETYPE.DIA, $"<color=#057FE8>{infoDispName}</color>");
    }

    /// <summary>An in-game or portal-cash purchase went through; <paramref name="doc"/> is the answer's value.</summary>
    public virtual void SuccessStorePurchase(JsonDictionary doc)
    {
        lastResult = ePURCHASE_RESULT.SUCCESS;
        // An answer without goods_purchase is read as an empty dictionary, so the success still
        // reaches its popup or callback, with fallback values in place of the missing fields.
        var purchase = doc.GetDictionaryOrDefault("goods_purchase") ?? [];
        switch (infoBuyPage)
        {
            case eBUY_PAGE.SHOP_CLASS:
                var money = purchase.GetLongOrDefault("give_money");
                // The granted money is added to the client's own total here, so handling the same
                // answer twice would count it twice.
                GameData.assetInfo.classBankMoney += money;
                OpenAfter(PURCHASE_AFTER_POPUP.PURCHASE_REGULAR_COMPLETE, OnItemResultPopup, eUI_PURCHASETYPE.NONE, "구매", infoDispName,
                    $"<color=#AC4900>{DivMoney.GetDivMoneyString(money)}</color> 아이템함 지급");
                break;
            case eBUY_PAGE.FAMILY_MART:
                // Set before the callback, so that the display type is already in place when the
                // caller hears of the success.
                displayType = (int)purchase.GetLongOrDefault("eff_display_type");
                CallBackResult(lastResult);
                break;
            // A lottery is recognised by IsLottery and not by one page value, hence the guard. It
            // stands after the class and mart pages, which therefore win, and before the pages
            // that only report back.
            case var _ when IsLottery():
                OpenAfter(PURCHASE_AFTER_POPUP.COMPLETE, OnDefaultResulPopup, eUI_PURCHASETYPE.NONE, GetLotteryDIsplayName());
                break;
            case eBUY_PAGE.DDAKJI_OPEN or eBUY_PAGE.TICKET or eBUY_PAGE.CHANNEL_DIA_CHANCE:
                CallBackResult(lastResult);
                break;
            default:
                OpenCompletePopup(purchase);
                break;
        }
    }

    static string BonusLine(string extra) => $"<color=#808D97><size=23>보너스 {extra} 추가 지급!!</size></color>";

    /// <summary>
    /// Picks the completion popup from two facts: whether the answer carries a bonus message, and
    /// whether its display type has a place to go to. The type is kept in a field because the link
    /// handlers need it after this method has returned.
    /// </summary>
    public void OpenCompletePopup(JsonDictionary obj)
    {
        var extra = obj.GetText("extra_message");
        displayType = (int)obj.GetLongOrDefault("eff_display_type");
        var links = displayType is DISPLAY_TYPE_EQUIP or DISPLAY_TYPE_INGAME_ACTION_EFFECT or DISPLAY_TYPE_INVENTORY_PROFILE
            or DISPLAY_TYPE_INVENTORY_FRAME;
        if (extra == "")
        {
            // The discard is there because a switch expression must yield a value; the wanted
            // effect is the one OpenAfter call that the matching arm makes.
            _ = displayType switch
            {
                DISPLAY_TYPE_EQUIP or DISPLAY_TYPE_INGAME_ACTION_EFFECT =>
                    OpenAfter(PURCHASE_AFTER_POPUP.COMPLETE_GO_ITEM, OnItemResultPopup, eUI_PURCHASETYPE.NONE, infoDispName),
                DISPLAY_TYPE_INVENTORY_PROFILE or DISPLAY_TYPE_INVENTORY_FRAME =>
                    OpenAfter(PURCHASE_AFTER_POPUP.COMPLETE_GO_INVENTORY, OnInventoryProfileResultPopup, eUI_PURCHASETYPE.NONE, infoDispName),
                _ => OpenAfter(PURCHASE_AFTER_POPUP.COMPLETE, OnDetailPopup, eUI_PURCHASETYPE.NONE, infoDispName),
            };
            return;
        }

        var named = $"{infoDispName}\n{BonusLine(extra)}";
        // Bonus goods without a destination get a popup with no link text; those with one go on to
        // the label chosen below.
        if (!links)
        {
            OpenAfter(PURCHASE_AFTER_POPUP.COMPLETE_BONUS, OnDetailPopup, eUI_PURCHASETYPE.NONE, named, extra);
            return;
        }

        var link = displayType is DISPLAY_TYPE_EQUIP or DISPLAY_TYPE_INGAME_ACTION_EFFECT ? "아이템함 가기" : "장착하러 가기";
        OpenAfter(PURCHASE_AFTER_POPUP.COMPLETE_BONUS_LINK, OnLinkResultPopup, eUI_PURCHASETYPE.NONE, named, extra, link);
    }

    /// <summary>The store refused, the player cancelled, or the certification failed.</summary>
    public virtual void FailedMarketPurchase(JsonDictionary? doc)
    {
        // Without an answer or a connection the method ends here: no popup, no report, and
        // lastResult keeps its earlier value.
        if (doc is null || !WJTHandle.IsConnected)
            return;
        lastResult = ePURCHASE_RESULT.ERROR;
        // An answer without a value object has no code to explain, so the guide popup opens with
        // an empty code line and the result stays ERROR.
        if (doc.GetDictionaryOrDefault(pConst.TPlus.QX_RES_VALUE) is not { } value)
        {
            OpenAfter(PURCHASE_AFTER_POPUP.PURCHASE_FAILED_GUIDE, OnFailedPopup, eUI_PURCHASETYPE.NONE, "");
            return;
        }

        var responseCode = doc.GetLongOrDefault(pConst.TPlus.QX_RES_RESPONSE_CODE, -1);
        if (responseCode == (long)Portal.Constants.ResponseCode.TIMEOUT)
        {
            // On a timeout the flag is raised before the popup opens, and the result reported when
            // it closes is still ERROR.
            answerLost = true;
            var lost = StoreFailure.AnswerLost;
            OpenAfter(PURCHASE_AFTER_POPUP.PURCHASE_FAILED, OnDefaultResulPopup, eUI_PURCHASETYPE.NONE, lost.Title, lost.Message, lost.Note, lost.Code);
            return;
        }

        // Only a 400 carries its own result code. The text "12" becomes (ePURCHASE_RESULT)12,
        // whether or not the enum names that value, while a missing, non-numeric, zero or negative
        // code gives ERROR. The upper bound keeps the cast from long within range. A response
        // without a code was read as -1 and ends in the last arm.
        lastResult = responseCode switch
        {
            400 => long.TryParse($"{value.GetValueOrDefault("result_code")}", NumberStyles.Integer, CultureInfo.InvariantCulture, out var code)
                && code is > 0 and < int.MaxValue ? (ePURCHASE_RESULT)code : ePURCHASE_RESULT.ERROR,
            500 => ePURCHASE_RESULT.CANCEL_USER,
            _ => ePURCHASE_RESULT.ERROR,
        };
        // Results that StoreFailure has texts for are explained in the popup; the others get the
        // guide popup, whose link button leads to the payment help.
        if (StoreFailure.Of(lastResult, value) is { } texts)
            OpenAfter(PURCHASE_AFTER_POPUP.PURCHASE_FAILED, OnDefaultResulPopup, eUI_PURCHASETYPE.NONE, texts.Title, texts.Message, texts.Note, texts.Code);
        else
            OpenAfter(PURCHASE_AFTER_POPUP.PURCHASE_FAILED_GUIDE, OnFailedPopup, eUI_PURCHASETYPE.NONE, StoreFailure.GuideCodeLine(lastResult));
    }

    /// <summary>
    /// The player left a payment page without paying. Nothing failed, so no popup tells of a failure or offers help: the
    /// purchase reports the cancel at once, as one does where no page follows.
    /// </summary>
    public void PlayerCancelled()
    {
        lastResult = ePURCHASE_RESULT.CANCEL_USER;
        CallBackResult(ePURCHASE_RESULT.CANCEL_USER);
    }

    /// <summary>Paid, but not granted: the purchase stays unfinished and is offered again.</summary>
    public virtual void FailedMarketInComplete(JsonDictionary? doc)
    {
        lastResult = ePURCHASE_RESULT.ERROR_FAILED_INCOMPLETE;
        OpenAfter(PURCHASE_AFTER_POPUP.PURCHASE_FAILED_INCOMPLETE, OnDefaultResulPopup, eUI_PURCHASETYPE.NONE);
    }

    /// <summary>The goods had been granted before.</summary>
    public virtual void FailedMarketEffectuate(JsonDictionary? doc)
    {
        lastResult = ePURCHASE_RESULT.ERROR;
        OpenAfter(PURCHASE_AFTER_POPUP.PURCHASE_FAILED, OnDefaultResulPopup, eUI_PURCHASETYPE.NONE, "중복지급 안내", "이미 지급되었습니다.", "", "");
    }

    public virtual void FailedStorePurchase(JsonDictionary? doc, string title, string msg, string subMsg, string errCode)
    {
        lastResult = ePURCHASE_RESULT.ERROR;
        // These three pages are told of the error directly, and the title and message passed in
        // are not shown.
        if (infoBuyPage is eBUY_PAGE.DDAKJI_OPEN or eBUY_PAGE.TICKET or eBUY_PAGE.FAMILY_MART)
            CallBackResult(ePURCHASE_RESULT.ERROR);
        else
            OpenAfter(PURCHASE_AFTER_POPUP.PURCHASE_FAILED, OnDefaultResulPopup, eUI_PURCHASETYPE.NONE, title, msg, subMsg, errCode);
    }

    public void FailedPurchaseAuth(string errorCode, bool exit)
    {
        lastResult = ePURCHASE_RESULT.ERROR;
        // With exit set, the popup's button goes to OnClickToExit in place of the handler that
        // reports lastResult.
        OpenAfter(PURCHASE_AFTER_POPUP.PURCHASE_FAILED, exit ? PopupList.OnClickToExit : OnDefaultResulPopup, eUI_PURCHASETYPE.NONE,
            "인증 실패", "구매 인증 과정에서 중단 되었습니다.", $"errorCode:{errorCode}", "");
    }

    /// <summary>Warns that the goods take the player over the money limit; the player may buy all the same.</summary>
    public void OpenWillOverPopup(Popup? parentPopup)
    {
        lastResult = ePURCHASE_RESULT.CANCEL_OVERMONEYLIMIT;
        OpenBefore(PURCHASE_BEFORE_POPUP.WILLOVERLIMITMONEY, (type, _) =>
        {
            // The pattern groups as (OK or BUY) before the &&, so ReqPurchase runs only for those
            // two buttons. The parent popup, if there is one, closes only when ReqPurchase returns
            // true.
            if (type is POPUP_BUTTON_TYPE.OK or POPUP_BUTTON_TYPE.BUY && ReqPurchase())
                parentPopup?.ClosePopup();
            return true;
        });
    }

    public void OpenOverLimitMoneyPopup()
    {
        lastResult = ePURCHASE_RESULT.CANCEL_OVERMONEYLIMIT;
        // No handler is passed, so this method arranges no report for when the popup closes.
        OpenBefore(PURCHASE_BEFORE_POPUP.OVERLIMITMONEY, null);
    }

    public bool OnDefaultResulPopup(POPUP_BUTTON_TYPE type, Popup popup)
    {
        // Reports the stored result whichever button was pressed, so whoever opens a popup with
        // this handler must set lastResult first.
        CallBackResult(lastResult);
        return true;
    }

    public bool OnConfirmPopup(POPUP_BUTTON_TYPE type, Popup popup)
    {
        // BUY passes on ReqPurchase's own answer. Any other button reports the cancel directly and
        // leaves lastResult unchanged.
        if (type == POPUP_BUTTON_TYPE.BUY)
            return ReqPurchase();
        CallBackResult(ePURCHASE_RESULT.CANCEL_USER);
        return true;
    }

    /// <summary>
    /// The move to the help page is handed to the sound player as a callback and is not made
    /// directly by this handler.
    /// </summary>
    public virtual bool OnFailedPopup(POPUP_BUTTON_TYPE type, Popup popup) => OnResult(type, () =>
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () => MavuSceneManager.Instance.MoveTo(Move.CustomerCenter_Faq_Pay)));

    public virtual bool OnLinkResultPopup(POPUP_BUTTON_TYPE type, Popup popup) => OnResult(type, () =>
    {
        // Reads the displayType that OpenCompletePopup stored. A type without a destination gives
        // null, and the link then moves nowhere.
        Move? move = displayType switch
        {
            DISPLAY_TYPE_EQUIP or DISPLAY_TYPE_INGAME_ACTION_EFFECT => Move.MyBagItem,
            DISPLAY_TYPE_INVENTORY_PROFILE => Move.MyInfoInventoryProfile,
            DISPLAY_TYPE_INVENTORY_FRAME => Move.MyInfoInventoryFrame,
            _ => null,
        };
        if (move is { } target)
            MavuSceneManager.Instance.MoveTo(target);
    });

    public virtual bool OnItemResultPopup(POPUP_BUTTON_TYPE type, Popup popup) =>
        OnResult(type, () => MavuSceneManager.Instance.MoveTo(Move.MyBagItem));

    public virtual bool OnMyBagResulPopup(POPUP_BUTTON_TYPE type, Popup popup) =>
        OnResult(type, () => MavuSceneManager.Instance.MoveTo(Move.MyBag));

    /// <summary>
    /// Frames have their own page; any other display type opens the profile page.
    /// </summary>
    public virtual bool OnInventoryProfileResultPopup(POPUP_BUTTON_TYPE type, Popup popup) => OnResult(type, () =>
        MavuSceneManager.Instance.MoveTo(displayType == DISPLAY_TYPE_INVENTORY_FRAME ? Move.MyInfoInventoryFrame : Move.MyInfoInventoryProfile));

    // The link leads away without a report; every other button reports.
    bool OnResult(POPUP_BUTTON_TYPE type, Action follow)
    {
        // Returns true in both cases, but a link press makes no CallBackResult call, so a caller
        // waiting for the result hears nothing from this handler.
        if (type == POPUP_BUTTON_TYPE.LINK)
            follow();
        else
            CallBackResult(lastResult);
        return true;
    }
}
