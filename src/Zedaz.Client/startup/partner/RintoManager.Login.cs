/*
 * Signs the player in through the partner's SDK and carries that identity to the portal.
 * RintoStart and Login both end in OnSignedIn on success, which copies the SDK's current player
 * into the manager and lets the intro connect. QXExternLogin is a separate step that needs this
 * identity already in place, since it sends the player id and nickname as they stand. The portal's
 * reply then passes from OnQXLoginExtern through the withdrawal check and the age check, and
 * reaches the intro only when both let it through.
 */
using static Zedaz.Client.Startup.PartnerResult;

namespace Zedaz.Client.Startup;

// Signing in with the partner, and handing that identity to the portal.
public sealed partial class RintoManager
{
    /// <summary>The automatic login.</summary>
    public void RintoStart() => Sdk.Start((result, isAuthorised) =>
    {
        // The three network codes also differ from Success, so this test must come first; after
        // the next one they would end in the EXIT error popup instead of the way back to the
        // automatic login.
        if (IsNetworkTrouble(result))
            WJTPopup.OpenWJTPopup(eZKW_WJT_POPUP.DISCONNECT_NETWORK, WJTPopup.eWJT_POPUP_PROC.TO_INTRO_AUTO_LOGIN);
        else if (result != Success)
            GlobalPopup.Temporary_Error(eZKW_POPUP_GOTO.EXIT, $"{result:D}");
        else if (isAuthorised)
            OnSignedIn();
        else
            IntroScene.Instance?.ShowReLoginButton();
    });

    /// <summary>The login that the player asks for.</summary>
    public void Login() => Sdk.Login(result =>
    {
        if (result == Success)
        {
            OnSignedIn();
            return;
        }

        if (IsNetworkTrouble(result))
            GlobalPopup.MessageBox($"네트워크 오류 등으로\n해당 프로세스를 종료합니다.\n(오류코드:{result:D})");
        else if (result != Cancelled)
            GlobalPopup.Temporary_Error(eZKW_POPUP_GOTO.NONE, $"{result:D}");
        // Reached on each outcome but success, a cancelled login included, which gets no message
        // but still needs the button back.
        StartRoutine(_LazyShowReloginButton());
    });

    public void QXExternLogin() => LogInToPortal().Forget();

    /// <summary>The player id of the friend who invited this player, or the empty text.</summary>
    public Task<string> LoadSenderPlayerID() => Guarded("", complete => Sdk.LoadInvitationSenders(
        inviteEventID, (result, senders) => complete(result == Success && senders is [var first, ..] ? first.playerId : "")));

    static bool IsNetworkTrouble(PartnerResult result) => result is NetworkFailure or ServerTimeout or ServerConnectionFailed;

    static IEnumerable<Wait> _LazyShowReloginButton()
    {
        yield return Wait.NextFrame;
        IntroScene.Instance?.ShowReLoginButton();
    }

    static void NoteFirstLogin(JsonDictionary? member)
    {
        // The account comes first, because the preferences are kept under it.
        if (member is not null)
            (GameData.userInfo.gsn, GameData.userInfo.crt_dt) = (member.GetLong("member_id"), member.GetLong("crt_dt"));

        // A stamp of 0, which a missing field also reads as, marks a first login. The popup flag
        // is written on both outcomes, while the invitation flag is only switched on here and
        // never cleared.
        var isFirstLogin = Json.GetLongOrDefault("recent_login_dt", member, 0) == 0;
        GameData.lobbyData.PopupData.showFirstPorfileChangePopup = isFirstLogin;
        if (isFirstLogin)
            UserDefault.SetBool(eKEY_BOOL.RINTO_CHECK_INVITE_REWARD, true);
    }

    void OnSignedIn()
    {
        // The identity is copied before the intro goes on, because LogInToPortal reads PlayerId
        // and nickName from it.
        RefreshIdentity();
        IntroScene.Instance?.ShowProgressBar();
        IntroScene.Instance?.introTambloPlus.ReqQXConnect();
    }

    async Task LogInToPortal()
    {
        // Guarded bounds this wait: if the SDK stays silent for 4 seconds outside its own screens,
        // the login goes on with an empty inviter. If the lookup throws, the await throws too and
        // no request is sent.
        var inviter = await LoadSenderPlayerID();
        qxHandle.ReqLoginByRinto(Sdk.AccessToken, PlayerId, nickName, inviter, OnQXLoginExtern);
    }

    void OnQXLoginExtern(string msg, bool success)
    {
        var answer = new PortalLogin(msg, Json.Deserialize(msg), success);
        // This code ends the login before any account data is stored. Other failures go on through
        // the same checks and reach the intro with IsSuccess as received.
        if (answer.Value.GetCodeOrDefault(Global.KEY_RESULT_CODE) == QXHandle.API_ERR_PERSONNAL_CERT_LIMIT)
        {
            _GoIntroAgain("본인확인 아이디 보유 개수 5개를 초과했습니다.\n다른 계정으로 로그인하세요.");
            return;
        }

        NoteFirstLogin(answer.Value.GetDictionaryOrDefault("member"));
        _CheckQXUnlink(answer);
    }

    void _CheckQXUnlink(PortalLogin answer)
    {
        if (!answer.Value.GetBoolOrDefault("extern_unregister"))
        {
            _CheckQXAuth(answer).Forget();
            return;
        }

        IntroScene.Instance?.IntroPopupList.OpenRintoPopup<Popup>(eINTRO_RINTO_POPUP_ID.REVOKE_UNLINK)?.SetPopup((buttonType, _) =>
        {
            // Any other button type neither revokes nor restarts.
            if (buttonType == POPUP_BUTTON_TYPE.OK)
                RevokeWithdrawal(answer);
            else if (buttonType == POPUP_BUTTON_TYPE.CANCEL)
                _GoIntroAgain("탈퇴 중인 유저이므로 재 시작합니다.");
            return true;
        });
    }

    /// <summary>
    /// Both the success flag and a JSON true as the value are needed; a missing value counts as
    /// failure. What goes on is the earlier login answer, not this reply.
    /// </summary>
    void RevokeWithdrawal(PortalLogin answer) => qxHandle.ReqRevokeMemberByRinto((msg, success) =>
    {
        if (success && Json.Deserialize(msg)?.GetValueOrDefault(Global.KEY_VALUE) is true)
            _CheckQXAuth(answer).Forget();
        else
            _GoIntroAgain("탈퇴 취소가 실패하여 재 시작합니다.");
    });

    async Task _CheckQXAuth(PortalLogin answer)
    {
        // Without the flag the age check is not even started; with it, the intro hears the answer
        // only after the check yields true.
        if (!answer.Value.GetBoolOrDefault("require_adult_auth") || await RequestAgeVerification(commonProcess: true))
            IntroScene.Instance?.OnQXLoginRinto(answer.Msg, answer.Doc, answer.IsSuccess);
    }

    /// <summary>The portal's answer, on its way through the checks to the intro.</summary>
    sealed record PortalLogin(string Msg, JsonDictionary? Doc, bool IsSuccess)
    {
        /// <summary>
        /// Never null: a reply without a document or without this entry gives an empty dictionary,
        /// so the checks above fall back to their defaults.
        /// </summary>
        public JsonDictionary Value => Doc?.GetDictionaryOrDefault(Global.KEY_VALUE) ?? [];
    }
}
