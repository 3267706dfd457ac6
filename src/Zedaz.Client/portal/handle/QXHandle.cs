using static Zedaz.Client.Portal.pConst.TPlus;
using static Zedaz.Client.Portal.TambloPlusObj;

namespace Zedaz.Client.Portal;

/// <summary>
/// A feature's door to the portal. Its receivers are called on the main thread until it is released, with its owner or by
/// <see cref="ReceiverOwner.Dispose"/>; later answers are dropped.
/// </summary>
public sealed partial class QXHandle : ReceiverOwner
{
    /// <summary>The result code for a person who holds too many certified accounts.</summary>
    public const long API_ERR_PERSONNAL_CERT_LIMIT = 11204;

    const int MemberHasLeft = 110;

    /// <summary>A handle for a plain object. It lasts until it is disposed of.</summary>
    public QXHandle() { }

    /// <summary>A handle that is released when <paramref name="owner"/> is destroyed.</summary>
    public QXHandle(Component owner) => owner.Lifetime.Register(Dispose);

    public enum eQX_REQUEST_METHOD { GET, POST }

    public enum eQX_PURCHASE_CALLBACK_TYPE { onPurchase, onPurchaseFail, onIncompletePurchase }

    public enum eQX_INSTALL_REFERRER_EVENT_CODE { NONE, C, E, R }

    public enum CustomCenterTarget
    {
        INQ_GAME, INQ_PAY, FAQ_PAY, FAQ_UPDATE, FAQ_WINNERANNOUNCEMENT, FAQ_GOVPERCENTAGE, FAQ_GOVPERCENTAGE_RINTO, DEFAULT,
    }

    static TambloPlusObj Facade => TambloPlusObj.Instance;

    /// <summary>Whether an answer says that the friend has left the portal; if so the friend is forgotten.</summary>
    public static bool CheckWithdrawalUser(long gsn, string json)
    {
        if (Json.Deserialize(json) is not { } answer || CodesOf(answer) != (QX_RES_RESPONSE_CODE_LOGIC_FAIL, $"{MemberHasLeft}"))
            return false;
        FriendManager.Instance.RemoveFriend(gsn);
        return true;
    }

    public QXEventHandler UIHandler(QXReceiver? receiver) => ZKWQXUIHandler.MakeHandler(receiver, this);

    /// <summary>A REST request behind the loading overlay.</summary>
    public void ReqRequest(string pPath, string pJsonParam, eQX_REQUEST_METHOD pMethod, bool pReqAccessToken, QXReceiver? pReceiver) =>
        Facade.ReqRequest(pPath, pJsonParam, pMethod, pReqAccessToken, "", pReceiver, this);

    public void ReqRequestNoLoading(
        string pPath, string pJsonParam, eQX_REQUEST_METHOD pMethod, bool pReqAccessToken, QXReceiver? pReceiver) =>
        Facade.ReqRequestNoLoading(pPath, pJsonParam, pMethod, pReqAccessToken, "", pReceiver, this);

    public void ReqInstallReferrer(QXReceiver? pReceiver, eQX_INSTALL_REFERRER_EVENT_CODE eventCode)
    {
        var parameters = eventCode == eQX_INSTALL_REFERRER_EVENT_CODE.NONE
            ? ""
            : Json.Serialize(new JsonDictionary { ["event_code"] = eventCode.ToString() });
        ReqRequest("/referrer/code", parameters, eQX_REQUEST_METHOD.GET, true, pReceiver);
    }

    public void OpenCustomCenter(CustomCenterTarget start, QXReceiver? pReceiver) =>
        Facade.OpenCustomerCenter(PageOf(start), UIHandler(pReceiver));

    public bool ReqPurchase(string storeInAppId, QXCallBack<eQX_PURCHASE_CALLBACK_TYPE>? callBack) =>
        Facade.Purchase(storeInAppId, ZKWQXCallBack<eQX_PURCHASE_CALLBACK_TYPE>.MakeHandler(callBack, this));

    public bool ReqRintoPurchase(string storeInAppId, QXCallBack<eQX_PURCHASE_CALLBACK_TYPE>? callBack) =>
        Facade.PurchaseRinto(storeInAppId, ZKWQXCallBack<eQX_PURCHASE_CALLBACK_TYPE>.MakeHandler(callBack, this));

    public void FinishPurchase(string purchaseId) => Facade.FinishPurchase(purchaseId);

    public void FinishPurchase(string purchaseId, string payId) => Facade.FinishPurchase(purchaseId, payId);

    public void FinishPurchase(string purchaseId, string payId, string inAppId) => Facade.FinishPurchase(purchaseId, payId, inAppId);

    public static void AddIncomplete(string? payID, JsonDictionary jsonDoc) => Facade.incompleteList.Add(payID, jsonDoc);

    public static void AddIncomplete(string jsonString) => Facade.incompleteList.AddAll(jsonString);

    public static void RemoveIncomplete(string? payID) => Facade.incompleteList.Remove(payID);

    public static JsonDictionary? PopIncomplete() => Facade.incompleteList.Pop();

    public static bool HasIncomplete() => !Facade.incompleteList.IsEmpty;

    static string PageOf(CustomCenterTarget target) => target switch
    {
        CustomCenterTarget.INQ_GAME => "inquiry/game",
        CustomCenterTarget.INQ_PAY => "inquiry/pay",
        CustomCenterTarget.FAQ_PAY => "faq/7",
        CustomCenterTarget.FAQ_UPDATE => "faq/2/723",
        CustomCenterTarget.FAQ_WINNERANNOUNCEMENT => "faq/10",
        CustomCenterTarget.FAQ_GOVPERCENTAGE => "faq/2/1436",
        CustomCenterTarget.FAQ_GOVPERCENTAGE_RINTO => "faq/2/1437",
        _ => "",
    };
}
