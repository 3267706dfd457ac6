namespace Zedaz.Client.Portal;

// Logging in and out, and the account.
public sealed partial class QXPlugController
{
    const string LoginEvent = "vosk_auth_login";

    public void Login(QXEventHandler? callback) => Native.login(Begin("Login", LoginEvent, callback));

    public void AutoLogin(QXEventHandler? callback) => Native.autoLogin(Begin("AutoLogin", LoginEvent, callback));

    public void LoginSns(string provider, QXEventHandler? callback) =>
        Native.loginSns(provider, Begin($"LoginSns - provider:{provider}", LoginEvent, callback, Field("provider", provider)));

    public void LoginById(string id, string password, QXEventHandler? callback) =>
        Unsupported($"LoginById - id:{id}", LoginEvent, callback);

    public void LoginByAccessToken(string accessToken, QXEventHandler? callback) =>
        Native.loginByAccessToken(accessToken, Begin("LoginByAccessToken", LoginEvent, callback));

    public void Logout(QXEventHandler? callback) => Native.logout(Begin("Logout", "vosk_logout", callback));

    public void Unregister(QXEventHandler? callback) => Native.unregister(Begin("Unregister", "vosk_unregister", callback));

    public void UnregisterAnonymousUser(QXEventHandler? callback) =>
        Native.unregisterAnonymousUser(Begin("UnregisterAnonymousUser", "vosk_unregister_anonymous_user", callback));

    public void CertifyValidAccount(string? eventCode, QXEventHandler? callback) => Native.certifyValidAccount(
        eventCode,
        Begin($"CertifyValidAccount - eventCode:{eventCode}", "vosk_certify_valid_account", callback, Text("eventCode", eventCode)));

    public void OpenPersonCert(string? eventCode, QXEventHandler? callback) => Native.openPersonCert(
        Begin($"OpenPersonCert - eventCode:{eventCode}", "vosk_auth_person_cert", callback, Text("eventCode", eventCode)),
        eventCode);

    public void OpenMergeToTambloID(QXEventHandler? callback) =>
        Native.openMergeToTambloID(Begin("OpenMergeToTambloID", "vosk_open_merge_to_tamblo_id", callback));

    public void ResetDevice() => Act("ResetDevice", "vosk_reset_device", Native.resetDevice);

    public void LoginByRinto(
        string providerAccessToken, string providerUserSrl, string providerNickname, string providerProfileImageUrl,
        string invitationSenderPlayerId, QXEventHandler? callback)
    {
        var operation = $"LoginByRinto - providerUserSrl:{providerUserSrl}, providerNickname:{providerNickname}, "
            + $"providerProfileImageUrl:{providerProfileImageUrl}, invitationSenderPlayerId:{invitationSenderPlayerId}";
        Native.loginByRinto(
            Begin(operation, "vosk_login_by_rinto", callback),
            providerAccessToken, providerUserSrl, providerNickname, providerProfileImageUrl, invitationSenderPlayerId);
    }

    public void LogoutByRinto(QXEventHandler? callback) => Native.logoutByRinto(Begin("LogoutByRinto", "vosk_logout_by_rinto", callback));

    public void UnregisterMemberByRinto(QXEventHandler? callback) =>
        Native.unregisterMemberByRinto(Begin("UnregisterMemberByRinto", "vosk_unregister_member_by_rinto", callback));

    public void RevokeMemberByRinto(QXEventHandler? callback) =>
        Native.revokeMemberByRinto(Begin("RevokeMemberByRinto", "vosk_revoke_member_by_rinto", callback));
}
