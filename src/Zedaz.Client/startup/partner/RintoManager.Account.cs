/*
 * Checks the player's age with the partner and carries out logout and withdrawal. Both ways out
 * leave the partner first and then call the portal, and LeavePartner stops before the portal if
 * the partner fails. Withdrawal also needs a passed age check.
 */
using static Zedaz.Client.Startup.PartnerResult;

namespace Zedaz.Client.Startup;

// The age check, and the ways out of an account.
public sealed partial class RintoManager
{
    /// <param name="commonProcess">A failure also logs the player out and says why; otherwise the caller reacts.</param>
    public Task<bool> RequestAgeVerification(bool commonProcess) => Guarded(false, complete => Sdk.VerifyAge(result =>
    {
        if (result == Success)
            RefreshIdentity();
        else if (commonProcess && result == UnderAge)
            LogOutAndTell("만 19세 이상 이용 가능한 게임입니다.", eZKW_POPUP_GOTO.EXIT);
        else if (commonProcess)
            _GoIntroAgain(BuildEnv.IsRelease ? AuthFailedText : $"{AuthFailedText}{result:D}");
        // Runs without waiting for a logout started above, so the caller may go on before the
        // player has been told.
        complete(result == Success);
    }));

    /// <param name="silence">Leaves the partner only, whatever it answers; the caller sees to the rest.</param>
    public void Logout(bool silence)
    {
        if (silence)
            Sdk.Logout(_ => { });
        else
            LeavePartner("KS1", () => qxHandle.ReqLogoutByRinto((_, _) => ReturnToLoginButton()));
    }

    public void Unregister() => Withdraw().Forget();

    static void ReturnToLoginButton() => FunctionUtil.OnLogout(Move.IntroExternLogin, forced: true, qxLogout: false);

    static void LeavePartner(string failurePrefix, Action onLeft) => Sdk.Logout(result =>
    {
        // The player stays logged in at the portal. The text joins prefix and result number, with
        // KS1 for logout and KS2 for withdrawal.
        if (result != Success)
        {
            GlobalPopup.Temporary_Error(eZKW_POPUP_GOTO.NONE, $"{failurePrefix}{result:D}");
            return;
        }

        // With the stored consent gone, the next PublisherPolicyChecker run skips
        // SetAllPolicyWithPush.
        UserDefault.ClearIsAgreeExternPolicyPerDevice();
        onLeft();
    });

    static void OnWithdrawalAnswer(string msg, bool success)
    {
        // The partner has already been left at this point, so a failure also leads to the login
        // screen.
        if (success)
            ReturnToLoginButton();
        else
            GlobalPopup.Temporary_Error(eZKW_POPUP_GOTO.INTRO_EXTERN_LOGIN, $"QX{Json.GetCodeText("response_code", Json.Deserialize(msg), "0")}");
    }

    async Task Withdraw()
    {
        if (await RequestAgeVerification(commonProcess: true))
            LeavePartner("KS2", () => qxHandle.ReqUnregisterMemberByRinto(OnWithdrawalAnswer));
    }

    void _GoIntroAgain(string message) => LogOutAndTell(message, eZKW_POPUP_GOTO.INTRO_EXTERN_LOGIN);

    /// <summary>
    /// Neither logout answer is looked at, so the message appears even if one of them fails.
    /// </summary>
    void LogOutAndTell(string message, eZKW_POPUP_GOTO target) =>
        Sdk.Logout(_ => qxHandle.ReqLogoutByRinto((_, _) => GlobalPopup.MessageBox(message, target)));
}
