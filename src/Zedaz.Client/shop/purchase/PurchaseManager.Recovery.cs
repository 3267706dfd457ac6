using static Zedaz.Client.Portal.QXHandle;
using static Zedaz.Client.Shop.PurchasePopupListAfter;
using static Zedaz.Client.Shop.PurchasePopupListBefore;

namespace Zedaz.Client.Shop;

// Purchases that the store charged and the server has not granted: offered again in the lobby, granted one after another.
public sealed partial class PurchaseManager
{
    /// <summary>The lobby asks this once it has started.</summary>
    public void CheckIncompletePurchase()
    {
        if (QXHandle.HasIncomplete())
            PurchasePopupListBefore.Instance.OpenPopup<Popup>(PURCHASE_BEFORE_POPUP.INCOMPLETE)?.SetPopup(OnClosePopup_InCompletePurchase);
    }

    public bool OnClosePopup_InCompletePurchase(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        if (buttonType == POPUP_BUTTON_TYPE.OK)
            EffacutateIncompleteItem();
        return true;
    }

    public void EffacutateIncompleteItem()
    {
        if (QXHandle.PopIncomplete() is { } entry)
            new PurchaseEffectuateOnly(this, entry).CheckDetailPopup(false);
    }

    /// <summary>
    /// Asks the store for the purchases it holds unfinished, and grants them. After a payment whose answer was lost, a store that
    /// holds none says that nothing was paid, which the player is told as such rather than as a failed grant.
    /// </summary>
    public void RequestUnfinishedPurchase(bool afterLostAnswer = false) =>
        qxHandle.ReqUnfinishedPurchaseInfo((json, success) => ReponseUnfinishedPurchase(json, success, afterLostAnswer));

    void ReponseUnfinishedPurchase(string json, bool success, bool afterLostAnswer)
    {
        GlobalPopup.AssertToIntro(Json.Deserialize(json) is not null, "", "");
        if (success)
            QXHandle.AddIncomplete(json);
        if (success && QXHandle.HasIncomplete())
            EffacutateIncompleteItem();
        else if (success && afterLostAnswer)
        {
            var none = StoreFailure.NothingPaid;
            PurchasePopupListAfter.Instance.OpenPopup<Popup>(PURCHASE_AFTER_POPUP.PURCHASE_FAILED)?.SetPopup(null, none.Title, none.Message, none.Note, none.Code);
        }
        else
            PurchasePopupListAfter.Instance.OpenPopup<Popup>(PURCHASE_AFTER_POPUP.PURCHASE_FAILED_INCOMPLETE)?.SetPopup(null);
    }

    // Whatever came of one grant, the next follows; once none is left the scene reloads with the new assets.
    void OnIncompleteGranted()
    {
        if (QXHandle.HasIncomplete())
        {
            EffacutateIncompleteItem();
            return;
        }

        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.PURCHASE, ["0"]);
        MavuSceneManager.Instance.MoveTo(MavuSceneManager.Instance.GetCurrentSceneType(), true);
    }
}

/// <summary>Grants a purchase that was paid and left unfinished, from the store's answer kept for it.</summary>
public sealed class PurchaseEffectuateOnly : PurchaseBase
{
    public readonly JsonDictionary jsonDoc;

    public PurchaseEffectuateOnly(CallBackPurchaseResult callback, JsonDictionary entry)
    {
        initInfo(callback, eBUY_PAGE.CHANNEL_INCOMPLETE, eCURRENCY.REALMONEY, eTYPE.NONE, "", "", 0, "", 0, 0);
        jsonDoc = entry;
    }

    public override void CheckDetailPopup(bool isDetailPopup)
    {
        GoodsTouchEventTracking();
        ShowDetailPopup(isDetailPopup, eDETAIL_TYPE.NONE);
    }

    public override void StartPurchase()
    {
        if (jsonDoc.GetDictionaryOrDefault(pConst.TPlus.QX_RES_VALUE) is not { } value)
        {
            CallBackResult(ePURCHASE_RESULT.ERROR);
            return;
        }

        var receipt = PurchaseManager.Receipt.Of(value);
        infoGoodsID = receipt.ProductId;
        UpdateTrackingCode();
        if (receipt.ProductType == "subs")
            infoBuyPage = eBUY_PAGE.SHOP_CLASS_REGULAR;
        PurchaseManager.Instance.Grant(receipt, this);
    }

    /// <summary>The store's answer goes into logs without its token and payload.</summary>
    public override string ToString() => $"{base.ToString()}/jsonDoc={Masked(jsonDoc)}";

    static string Masked(JsonDictionary entry)
    {
        if (entry.GetDictionaryOrDefault(pConst.TPlus.QX_RES_VALUE) is not { } value)
            return Json.Serialize(entry);
        var shown = new JsonDictionary();
        foreach (var (key, item) in entry)
            shown[key] = item;
        var receipt = new JsonDictionary();
        foreach (var (key, item) in value)
            receipt[key] = key is "purchase_token" or "developer_payload" ? "****" : item;
        shown[pConst.TPlus.QX_RES_VALUE] = receipt;
        return Json.Serialize(shown);
    }
}
