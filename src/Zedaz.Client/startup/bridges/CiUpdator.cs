namespace Zedaz.Client.Startup;

/// <summary>Has the player certify their identity: by the partner's age check in its edition, elsewhere through the portal.</summary>
public static class CiUpdator
{
    const string logoutConfrimBoxMessage = "본인 확인 아이디 보유 개수를 초과하여\n해당 기능을 이용할 수 없습니다.\n\n다른 계정으로 로그인하시겠습니까?";

    /// <param name="result">The portal's answer; empty in the partner edition.</param>
    public delegate void Callback(string result, ErrorCode errorCode);

    public enum ErrorCode
    {
        NoError,
        ClientError,

        /// <summary>The player is sent out to log in again.</summary>
        KickOut,
    }

    public static void Run(QXHandle qxHandle, Callback? callback)
    {
        if (ZKW_Environment.isRinto)
            VerifyAge(callback).Forget();
        else
            CertifyAccount("", qxHandle, callback);
    }

    /// <summary>Opens the certification screen even for an account that the portal holds to be certified.</summary>
    public static void RunForced(QXHandle qxHandle, Callback? callback)
    {
        if (ZKW_Environment.isRinto)
            VerifyAge(callback).Forget();
        else
            qxHandle.OpenPersonCert("", (answer, success) => Conclude(callback, answer, success));
    }

    /// <summary>The partner edition has no such events, and never calls back.</summary>
    public static void RunAsEvent(string eventCode, QXHandle qxHandle, Callback? callback)
    {
        if (!ZKW_Environment.isRinto)
            CertifyAccount(eventCode, qxHandle, callback);
    }

    public static void RunAndMoveChannelIfSuccessful(QXHandle qxHandle) => Run(qxHandle, MoveChannelIfSuccessful);

    /// <summary>Offers another account to a person who holds too many certified ones; in the partner edition only.</summary>
    public static void ShowLogoutConfirmBox_PersonnalCertLimit(QXHandle qxHandle, Callback? callback)
    {
        if (!ZKW_Environment.isRinto)
            return;

        GlobalPopup.ConfirmBox(logoutConfrimBoxMessage, (buttonType, _) =>
        {
            var isLeaving = buttonType == POPUP_BUTTON_TYPE.OK;
            if (isLeaving)
                RintoManager.Instance.Logout(silence: false);
            Fire(callback, "", isLeaving ? ErrorCode.KickOut : ErrorCode.ClientError);
            return !isLeaving;
        });
    }

    public static void Fire(Callback? callback, string result, ErrorCode errorCode) => callback?.Invoke(result, errorCode);

    public static void MoveChannelIfSuccessful(string result, ErrorCode errorCode)
    {
        if (errorCode == ErrorCode.KickOut)
            LogOutTo(Move.Intro);
        else if (errorCode == ErrorCode.NoError)
            MavuSceneManager.Instance.MoveTo(Move.Channel, true);
    }

    static async Task VerifyAge(Callback? callback) =>
        Conclude(callback, "", await RintoManager.Instance.RequestAgeVerification(commonProcess: false));

    static void CertifyAccount(string eventCode, QXHandle qxHandle, Callback? callback) =>
        qxHandle.CertifyValidAccount(eventCode, (answer, success) =>
        {
            var value = Json.Deserialize(answer)?.GetDictionaryOrDefault(Global.KEY_VALUE) ?? [];
            if (success && value.GetBoolOrDefault("logout"))
            {
                Fire(callback, answer, ErrorCode.KickOut);
                LogOutTo(value.GetBoolOrDefault("login") ? Move.IntroAutoLogin : Move.Intro);
            }
            else
            {
                Conclude(callback, answer, success);
            }
        });

    static void Conclude(Callback? callback, string answer, bool success)
    {
        if (success)
            WJTHandle.ReqdMoneyMigration();
        Fire(callback, answer, success ? ErrorCode.NoError : ErrorCode.ClientError);
    }

    static void LogOutTo(Move target) => FunctionUtil.OnLogout(target, forced: true, qxLogout: false);
}
