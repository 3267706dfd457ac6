/*
 * Starts portal operations and sends their answers to the caller's receiver. Most methods only
 * forward to the facade, in one of two ways. Plain operations pass the receiver together with this
 * handle, so that the answer can be tied to the handle's life. Operations that go through
 * UIHandler wrap the receiver first, which may suspend the game server's keep-alive until the
 * answer comes. The account calls at the end build their own event handler, and the contact calls
 * answer directly where the platform is not Android.
 */
using static Zedaz.Client.Portal.Constants;
using static Zedaz.Client.Portal.Constants.Android;
using static Zedaz.Client.Portal.TambloPlusObj;
using Account = Zedaz.Client.Portal.QXPlugController.Global.Account;

namespace Zedaz.Client.Portal;

// The operations that answer a receiver.
public sealed partial class QXHandle
{
    /// <summary>
    /// The handle travels with the receiver so that an answer can be dropped once the handle is
    /// released. No UIHandler is made here, so the keep-alive goes on running.
    /// </summary>
    public void ReqLogin(QXReceiver? receiver) => Facade.ReqLogin(receiver, this);

    public void ReqLogOut(QXReceiver? receiver) => Facade.ReqLogOut(receiver, this);

    /// <summary>
    /// All four texts share one type and are passed by position, so swapped arguments would still
    /// compile.
    /// </summary>
    public void ReqLoginByRinto(
        string providerAccessToken, string providerUserSrl, string providerNickname, string invitationSenderPlayerId,
        QXReceiver? receiver) =>
        Facade.ReqLoginByRinto(providerAccessToken, providerUserSrl, providerNickname, invitationSenderPlayerId, receiver, this);

    public void ReqLogoutByRinto(QXReceiver? receiver) => Facade.ReqLogoutByRinto(receiver, this);

    public void ReqUnregisterMemberByRinto(QXReceiver? receiver) => Facade.ReqUnregisterMemberByRinto(receiver, this);

    public void ReqRevokeMemberByRinto(QXReceiver? receiver) => Facade.ReqRevokeMemberByRinto(receiver, this);

    public void ReqGlobalLogin(string provider, QXReceiver? receiver) => Facade.ReqGlobalLogin(provider, receiver, this);

    public void ReqGlobalLogout(QXReceiver? receiver) => Facade.ReqGlobalLogout(receiver, this);

    public void ReqUnregisterAnonymousUser(QXReceiver? receiver) => Facade.ReqUnregisterAnonymousUser(receiver, this);

    public void ReqUnregister(QXReceiver? receiver) => Facade.ReqUnregister(receiver, this);

    public void ReqGetProfile(ProfileType type, QXReceiver? receiver) => Facade.ReqGetProfile(type, receiver, this);

    public void ReqGetProfileAll(QXReceiver? receiver) => Facade.ReqGetProfileAll(receiver, this);

    public void ReqUnfinishedPurchaseInfo(QXReceiver? receiver) => Facade.ReqUnfinishedPurchaseInfo(receiver, this);

    public void CheckPromotionBanner(string payLoad, QXReceiver? receiver) => Facade.CheckPromotionBanner(payLoad, receiver, this);

    public void CheckMaintenanceBanner(QXReceiver? receiver) => Facade.CheckMaintenanceBanner(receiver, this);

    public void CheckPublisherPolicy(QXReceiver? receiver) => Facade.CheckPublisherPolicy(receiver, this);

    public void GetPushToken(QXReceiver? receiver) => Facade.GetPushToken(receiver, this);

    /// <summary>
    /// UIHandler runs before the facade is entered, so any pause of the keep-alive is already in
    /// force when the operation starts. Only an answer through that handler resumes it.
    /// </summary>
    public void ReqShareInvitation(bool isReview, QXReceiver? receiver) => Facade.ReqShareInvitation(isReview, UIHandler(receiver));

    public void CertifyValidAccount(string? eventCode, QXReceiver? receiver) =>
        Facade.CertifyValidAccount(eventCode, UIHandler(receiver));

    /// <summary>
    /// Both arrays have the same type; keep the required permissions first, since the compiler
    /// cannot notice a swap.
    /// </summary>
    public void RequestPermissionsWithGuideIfDenied(
        Permission[] requiredPermissions, Permission[] optionalPermissions, QXReceiver? receiver) =>
        Facade.RequestPermissionsWithGuideIfDenied(requiredPermissions, optionalPermissions, UIHandler(receiver));

    public void OpenDashboard(QXReceiver? receiver) => Facade.OpenDashboard(UIHandler(receiver));

    public void OpenProfile(ProfileType type, QXReceiver? receiver) => Facade.OpenProfile(type, UIHandler(receiver));

    public void OpenTermsAndPolicy(QXReceiver? receiver) => Facade.OpenTermsAndPolicy(UIHandler(receiver));

    public void OpenMergeToTambloID(QXReceiver? receiver) => Facade.OpenMergeToTambloID(UIHandler(receiver));

    public void OpenPersonCert(string? eventCode, QXReceiver? receiver) => Facade.OpenPersonCert(eventCode, UIHandler(receiver));

    public void OpenNotificationSetting(QXReceiver? receiver) => Facade.OpenNotificationSetting(UIHandler(receiver));

    /// <summary>
    /// Certification without an event code. The receiver is passed on unwrapped because
    /// OpenPersonCert wraps it; wrapping it here as well would pause the keep-alive twice.
    /// </summary>
    public void OpenMemberApprove(QXReceiver? receiver) => OpenPersonCert(null, receiver);

    public void GetCountryAndCurrency(QXReceiver? receiver) => Facade.GetCountryandCurrency(receiver, this);

    /// <summary>The PC edition's login. Without a token the game cannot run, and the receiver is not called.</summary>
    public void ReqLoginByAccessToken(string? accessToken, QXReceiver? receiver)
    {
        // An empty token counts as a missing one. The test comes before the facade is touched, so
        // no login is started in that case.
        if (string.IsNullOrEmpty(accessToken))
            GlobalPopup.MessageBox("게임을 실행 할 수 없습니다.\n(code : AWT099)", eZKW_POPUP_GOTO.EXIT);
        else
            Facade.ReqLoginByAccessToken(accessToken, receiver, this);
    }

    /// <summary>
    /// A null receiver makes MakeHandler return null, and that null is what AutoLogin gets. With
    /// timeout false the wait is AnswerWait.None, so no overlay time-out sends the player back to
    /// the intro.
    /// </summary>
    public void ReqGlobalAutoLogin(QXReceiver? receiver) => Account.AutoLogin(ZKWQXEvenHandler.MakeHandler(receiver, this, timeout: false));

    /// <summary>The SDK never answers this.</summary>
    public void ReqGlobalGuestLogin(QXReceiver? receiver) =>
        Account.Guest.Login(ZKWQXEvenHandler.MakeHandler(receiver, this, timeout: false));

    /// <inheritdoc cref="ReqGlobalGuestLogin"/>
    public void ReqGlobalLinkGuestToProvoider(string provider, QXReceiver? receiver) =>
        Account.Guest.LinkToProvider(provider, ZKWQXEvenHandler.MakeHandler(receiver, this, timeout: false));

    /// <summary>Only Android has contacts to offer; elsewhere this succeeds at once.</summary>
    public void ReqExportContacts(QXReceiver? receiver)
    {
        // Off Android the receiver runs inside this call, before the method returns, so callers
        // must have their state ready first. It gets an empty text and not a JSON envelope, so
        // success must be read from the flag.
        if (BuildEnv.isANDROID)
            Facade.ReqExportContacts(receiver, this);
        else
            receiver?.Invoke("", true);
    }

    /// <inheritdoc cref="ReqExportContacts"/>
    public void OpenCheckDeviceContacts(QXReceiver? receiver)
    {
        // The receiver is wrapped only in the Android branch. Wrapping it before the test would
        // pause the keep-alive on platforms where no screen opens to answer and resume it.
        if (BuildEnv.isANDROID)
            Facade.OpenCheckDeviceContacts(UIHandler(receiver));
        else
            receiver?.Invoke("", true);
    }
}
