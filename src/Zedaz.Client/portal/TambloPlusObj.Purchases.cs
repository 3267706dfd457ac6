/*
 * Runs one store purchase at a time, from the request to the report of its result. StartPurchase
 * remembers the callback, asks the store, then pauses the game and shows the overlay; the three
 * on... methods lead to Report, which resumes the game and passes the result on. The callback
 * stays set after a report, so further reports still reach it until FinishPurchase or a new
 * purchase replaces it.
 */
using static Zedaz.Client.Portal.QXHandle;

namespace Zedaz.Client.Portal;

// Store purchases.
public sealed partial class TambloPlusObj
{
    /// <summary>
    /// Filled by onRetryPurchase, and emptied by ForNewSession when the session changes.
    /// </summary>
    internal IncompletePurchases incompleteList { get; } = new();

    /// <summary>Also the key of the purchase's overlay. That has no time-out, so it must not outlast its key.</summary>
    ZKWQXCallBack<eQX_PURCHASE_CALLBACK_TYPE>? purchaseCallBack
    {
        get;
        set
        {
            // Must come before the assignment, while the old key is still known. Assigning null,
            // as FinishPurchase does, therefore also closes the overlay.
            if (field is not null)
                Loading.HideLoading(field);
            field = value;
        }
    }

    public bool Purchase(string storeInAppId, ZKWQXCallBack<eQX_PURCHASE_CALLBACK_TYPE>? callBack) =>
        StartPurchase(callBack, handler => Controller.Purchase(storeInAppId, isFirstPay: true, handler));

    public bool PurchaseRinto(string storeInAppId, ZKWQXCallBack<eQX_PURCHASE_CALLBACK_TYPE>? callBack) =>
        StartPurchase(callBack, handler => Controller.Purchase(storeInAppId, handler));

    public void FinishPurchase(string purchaseId)
    {
        purchaseCallBack = null;
        Controller.FinishPurchase(purchaseId, null);
    }

    public void FinishPurchase(string purchaseId, string payId)
    {
        purchaseCallBack = null;
        Controller.FinishPurchase(purchaseId, payId, null);
    }

    public void FinishPurchase(string purchaseId, string payId, string inAppId) => FinishPurchase(purchaseId, payId);

    public void onPurchase(string msg) => Report(msg, eQX_PURCHASE_CALLBACK_TYPE.onPurchase);

    public void onPurchaseFail(string msg) => Report(msg, eQX_PURCHASE_CALLBACK_TYPE.onPurchaseFail);

    public void onIncompletePurchase(string msg) => Report(msg, eQX_PURCHASE_CALLBACK_TYPE.onIncompletePurchase);

    bool StartPurchase(ZKWQXCallBack<eQX_PURCHASE_CALLBACK_TYPE>? callBack, Func<QXEventHandler, bool> askStore)
    {
        // Set before the store is asked, because Report drops an answer that finds no callback.
        purchaseCallBack = callBack;
        if (!askStore(new QXEventHandler(onPurchase, onPurchaseFail)))
            return false;
        WJTHandle.Pause(WJTHandle.eWJT_PAUSE_TYPE.ALIVE_PURCHASE);
        if (callBack is not null)
            Loading.ShowLoading(callBack, onlyTimer: false, timeout: 0);
        return true;
    }

    void Report(string msg, eQX_PURCHASE_CALLBACK_TYPE kind)
    {
        // Comes before the null check, so the game resumes even when nobody waits for the result.
        WJTHandle.Resume();
        if (purchaseCallBack is not { } callBack)
            return;
        callBack.Callback(msg, kind);
        // Uses the local copy, since the callback may have called FinishPurchase and so cleared
        // the property.
        Loading.HideLoading(callBack);
    }
}
