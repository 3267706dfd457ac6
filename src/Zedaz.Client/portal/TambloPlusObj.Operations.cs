/*
 * Starts the portal operations whose answers come back through a handler. Where the caller gives a
 * receiver and a holder, one of three helpers at the end turns them into the SDK's handler:
 * Quietly, WithOverlay, or ForNewSession, which first empties incompleteList. The choice of helper
 * is thus what sets apart operations that otherwise only forward their arguments. A new operation
 * needs the same choice, and one that changes the player's session through this path needs
 * ForNewSession.
 */
using static Zedaz.Client.Portal.Constants;
using static Zedaz.Client.Portal.Constants.Android;
using static Zedaz.Client.Portal.QXHandle;
using Account = Zedaz.Client.Portal.QXPlugController.Global.Account;
using Holder = Zedaz.Client.Connection.WeakDelegateHolder;

namespace Zedaz.Client.Portal;

// The operations that answer later. Those that open a screen take the handler that their caller has made.
public sealed partial class TambloPlusObj
{
    /// <summary>
    /// Bounds the store query of GetCountryandCurrency to three seconds.
    /// </summary>
    const long StoreTimeoutMilliseconds = 3000;

    /// <summary>
    /// Takes the place of a null receiver in ReqRequestNoLoading, so that MakeHandler gets a
    /// receiver even when the caller does not want the answer.
    /// </summary>
    static readonly QXReceiver Ignore = (_, _) => { };

    /// <summary>
    /// The method travels as the name of its enum member, so renaming a member of
    /// eQX_REQUEST_METHOD changes the text that the SDK receives.
    /// </summary>
    public void ReqRequest(
        string path, string jsonParam, eQX_REQUEST_METHOD method, bool reqAccessToken, string extraInfo, QXReceiver? receiver,
        Holder holder) =>
        Controller.Request(path, jsonParam, method.ToString(), reqAccessToken, extraInfo, WithOverlay(receiver, holder));

    /// <summary>
    /// Sends the same request as ReqRequest but makes its handler with timeout: false, and alone
    /// among these operations replaces a null receiver.
    /// </summary>
    public void ReqRequestNoLoading(
        string path, string jsonParam, eQX_REQUEST_METHOD method, bool reqAccessToken, string extraInfo, QXReceiver? receiver,
        Holder holder) =>
        Controller.Request(path, jsonParam, method.ToString(), reqAccessToken, extraInfo, Quietly(receiver ?? Ignore, holder));

    public void GetCountryandCurrency(QXReceiver? receiver, Holder holder)
    {
        // The query needs a product id although no product is bought. An iOS build sends the
        // first, and every other build the second, the PC edition included.
        var dummyProductId = BuildEnv.isIOS ? "zizu.apple.12345" : "zizu.google.class.12345";
        Controller.GetCountryAndCurrency(dummyProductId, StoreTimeoutMilliseconds, Quietly(receiver, holder));
    }

    /// <summary>
    /// The argument is evaluated before the call, so incompleteList is already empty when the login
    /// starts and stays so if the login fails.
    /// </summary>
    public void ReqLogin(QXReceiver? receiver, Holder holder) => Controller.Login(ForNewSession(receiver, holder));

    public void ReqLogOut(QXReceiver? receiver, Holder holder) => Controller.Logout(ForNewSession(receiver, holder));

    /// <summary>
    /// A login with a token counts as a new session just as ReqLogin does, so it drops the listed
    /// purchases as well.
    /// </summary>
    public void ReqLoginByAccessToken(string accessToken, QXReceiver? receiver, Holder holder) =>
        Controller.LoginByAccessToken(accessToken, ForNewSession(receiver, holder));

    public void ReqLoginByRinto(
        string providerAccessToken, string providerUserSrl, string providerNickname, string invitationSenderPlayerId,
        QXReceiver? receiver, Holder holder) =>
        Controller.LoginByRinto(
            providerAccessToken, providerUserSrl, providerNickname, "", invitationSenderPlayerId, Quietly(receiver, holder));

    public void ReqLogoutByRinto(QXReceiver? receiver, Holder holder) => Controller.LogoutByRinto(Quietly(receiver, holder));

    public void ReqUnregisterMemberByRinto(QXReceiver? receiver, Holder holder) =>
        Controller.UnregisterMemberByRinto(Quietly(receiver, holder));

    public void ReqRevokeMemberByRinto(QXReceiver? receiver, Holder holder) => Controller.RevokeMemberByRinto(Quietly(receiver, holder));

    /// <summary>
    /// Goes through the Account class rather than Controller, yet by the same ForNewSession path,
    /// so the listed purchases are dropped here too.
    /// </summary>
    public void ReqGlobalLogin(string provider, QXReceiver? receiver, Holder holder) =>
        Account.Sns.Login(provider, ForNewSession(receiver, holder));

    public void ReqGlobalLogout(QXReceiver? receiver, Holder holder) => Account.Logout(ForNewSession(receiver, holder));

    public void ReqUnregisterAnonymousUser(QXReceiver? receiver, Holder holder) =>
        Controller.UnregisterAnonymousUser(WithOverlay(receiver, holder));

    public void ReqUnregister(QXReceiver? receiver, Holder holder) => Controller.Unregister(Quietly(receiver, holder));

    public void ReqGetProfile(ProfileType type, QXReceiver? receiver, Holder holder) =>
        Controller.GetProfile(type, WithOverlay(receiver, holder));

    public void ReqGetProfileAll(QXReceiver? receiver, Holder holder) => Controller.GetProfileAll(WithOverlay(receiver, holder));

    public void ReqExportContacts(QXReceiver? receiver, Holder holder) => Controller.ExportContacts(WithOverlay(receiver, holder));

    /// <summary>
    /// The answer goes to the receiver given here, and this method itself adds nothing to
    /// incompleteList; onRetryPurchase does that for the SDK's own event.
    /// </summary>
    public void ReqUnfinishedPurchaseInfo(QXReceiver? receiver, Holder holder) =>
        Controller.RetryUnfinishedPurchase(WithOverlay(receiver, holder));

    /// <summary>
    /// Calls the controller's OpenPromotionBanner, so it asks for the banner to be opened and does
    /// not merely check for one.
    /// </summary>
    public void CheckPromotionBanner(string payLoad, QXReceiver? receiver, Holder holder) =>
        Controller.OpenPromotionBanner(payLoad, Quietly(receiver, holder));

    public void CheckMaintenanceBanner(QXReceiver? receiver, Holder holder) =>
        Controller.CheckMaintenanceBanner(Quietly(receiver, holder));

    public void CheckPublisherPolicy(QXReceiver? receiver, Holder holder) => Controller.CheckPublisherPolicy(Quietly(receiver, holder));

    public void GetPushToken(QXReceiver? receiver, Holder holder) => Controller.GetPushToken(Quietly(receiver, holder));

    /// <summary>
    /// The handler reaches the controller untouched, here and in the methods below that take one,
    /// so none of the three helpers applies and incompleteList keeps its purchases.
    /// </summary>
    public void ReqShareInvitation(bool isReview, QXEventHandler handler) => Controller.ShareInvitation(isReview, handler);

    public void CertifyValidAccount(string? eventCode, QXEventHandler handler) => Controller.CertifyValidAccount(eventCode, handler);

    public void RequestPermissionsWithGuideIfDenied(
        Permission[] requiredPermissions, Permission[] optionalPermissions, QXEventHandler handler) =>
        Controller.RequestPermissionsWithGuideIfDenied(requiredPermissions, optionalPermissions, handler);

    public void OpenDashboard(QXEventHandler handler) => Controller.OpenDashboard(handler);

    public void OpenProfile(ProfileType type, QXEventHandler handler) => Controller.OpenProfile(type, handler);

    public void OpenTermsAndPolicy(QXEventHandler handler) => Controller.OpenTermsAndPolicy(handler);

    public void OpenMergeToTambloID(QXEventHandler handler) => Controller.OpenMergeToTambloID(handler);

    public void OpenCheckDeviceContacts(QXEventHandler handler) => Controller.CheckDeviceContacts(handler);

    public void OpenPersonCert(string? eventCode, QXEventHandler handler) => Controller.OpenPersonCert(eventCode, handler);

    public void OpenNotificationSetting(QXEventHandler handler) => Controller.OpenNotificationSetting(handler);

    public void OpenCustomerCenter(string category, QXEventHandler handler) => Controller.OpenCustomerCenter(category, handler);

    /// <summary>
    /// A null receiver is passed on as it is, and the result may be null, which the controller then
    /// gets as its handler.
    /// </summary>
    static ZKWQXEvenHandler? Quietly(QXReceiver? receiver, Holder holder) => ZKWQXEvenHandler.MakeHandler(receiver, holder, timeout: false);

    /// <summary>
    /// Differs from Quietly only in the timeout flag; keep the two alike in all else.
    /// </summary>
    static ZKWQXEvenHandler? WithOverlay(QXReceiver? receiver, Holder holder) =>
        ZKWQXEvenHandler.MakeHandler(receiver, holder, timeout: true);

    // Whoever logs in next must not be granted the last player's purchases.
    ZKWQXEvenHandler? ForNewSession(QXReceiver? receiver, Holder holder)
    {
        // IncompletePurchases locks itself, so this may run while the SDK's thread is adding to
        // the list.
        incompleteList.Clear();
        return Quietly(receiver, holder);
    }
}
