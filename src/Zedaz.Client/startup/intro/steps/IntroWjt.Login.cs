/*
 * Sends the login to the game server and turns the answer into a popup, a resend or the run's
 * result. OnAnsLogin hands refusals to OnLoginRefused, which passes security codes on to
 * OnSecurityAnswer and duplicates to OnDuplicated. An accepted login with no error code reports
 * nothing here, because success is reported only when the login-complete notification arrives.
 */
using System.Globalization;
using WJT;
using static Zedaz.Client.Startup.WJT_LOGIN_ERROR_CODE_TYPES;
using static Zedaz.Client.UI.WJTPopup;

namespace Zedaz.Client.Startup;

// The login request and its answer, and the question whether to drop another session of the account.
public sealed partial class IntroWjt
{
    /// <summary>
    /// Counts duplicate answers down over the whole run; ReqWJTConnect refills it.
    /// </summary>
    int retryWJTDupCount = Const.tryWJTDupCount;

    /// <summary>
    /// Builds the text "ver2|" followed by a JSON body. The portal login must have run before,
    /// since the access token is read from GameData.userInfo. The command key is left out entirely
    /// when there is no security answer to carry.
    /// </summary>
    internal static string ver2MemberInfo(bool reqKick, JsonDictionary? command)
    {
        var body = new JsonDictionary { ["param_1"] = ZKW_Environment.GetStoreString() + VersionInfo.App.versionString };
        if (ZKW_Environment.isTambloStorePC)
            body["qmr_code"] = int.Parse(GameData.argsInfo.QmrCode, CultureInfo.InvariantCulture);
        body["tamblo_plus"] = GameData.userInfo.accessToken;
        body["asset_req_kick"] = reqKick ? "yes" : "no";
        body["app_id"] = ZKW_Environment.InfoQXID;
        body["udid"] = QXHandle.GetInforFromDevice("udid");
        if (command is not null)
            body["command"] = command;
        return $"ver2|{body}";
    }

    static void SendLogin(bool reqKick, JsonDictionary? command) => Client.Send(new ReqLogin
    {
        SSN = ZKW_Environment.InfoSSN,
        MembershipType = Const.MembershipType,
        MemberInfo = ver2MemberInfo(reqKick, command),
    });

    static void CloseAllPopups() => PopupManager.Instance?.CloseAllPopup();

    void TryWJTLogin(bool reqKickOut, string pass = "") => SendLogin(reqKickOut, MakeCommand(pass));

    void OnAnsLogin(IAnswer received)
    {
        if (completeCallback is null)
            return;

        var answer = (AnsLogin)received;
        var isAccepted = answer.Result.Code == WJT.ErrorCode.Success;
        // Content that cannot be read ends the run, even if the result code says success.
        if (Json.Deserialize(answer.ContentResult) is not { } content)
        {
            Report(ErrorCode.FAIL_LOGIN);
            return;
        }

        var code = (WJT_LOGIN_ERROR_CODE_TYPES)content.GetCodeOrDefault("error_code");
        // Has to run before OnDuplicated lowers the counter. A duplicate at 15 closes the popups,
        // at 14 to 1 it leaves the wait notice open, and at 0 it closes them again.
        if (isAccepted && !KeepsPopups(code))
            CloseAllPopups();
        // An error code in the content decides even when the outer result is a success.
        if (code != SUCCESS)
            OnLoginRefused(code, content);
        else if (!isAccepted)
            Report(ErrorCode.FAIL_LOGIN);
    }

    /// <summary>
    /// Whether the answer speaks to what is open: the security answers to their input popup, and a duplicate answer that the
    /// login is resent for to the wait notice that the player's consent opened.
    /// </summary>
    bool KeepsPopups(WJT_LOGIN_ERROR_CODE_TYPES code) => code switch
    {
        >= SECURITY_PASSWORD and <= SECURITY_SMS_TIMEOUT => true,
        DUPLICATED or DUPLICATED_CI => retryWJTDupCount is >= 1 and < Const.tryWJTDupCount,
        _ => false,
    };

    void OnLoginRefused(WJT_LOGIN_ERROR_CODE_TYPES code, JsonDictionary content)
    {
        if (code is >= SECURITY_PASSWORD and <= SECURITY_SMS_TIMEOUT)
        {
            OnSecurityAnswer(code, content);
            return;
        }

        // From here on MakeCommand gives null, so a resend after a duplicate carries no password
        // or SMS code.
        secuState = WJTSecurityState.None;
        switch (code)
        {
            case DUPLICATED:
                OnDuplicated(eZKW_WJT_POPUP.DUPLICATION_ASK);
                break;
            case DUPLICATED_CI:
                OnDuplicated(eZKW_WJT_POPUP.DUPLICATION_ASK_CI);
                break;
            case POLICE_PUNISHED or POLICE_CAUTION:
                CloseAllPopups();
                IntroDataParser.Instance.ProcessPolice(content);
                break;
            default:
                Report(ErrorCode.FAIL_ETC, new(code: $"{code:D}", desc: content.GetText("error_desc")));
                break;
        }
    }

    void OnDuplicated(eZKW_WJT_POPUP question)
    {
        // The cases see the value before it is lowered: 15 asks the player, 14 down to 1 each
        // schedule a resend, and 0 gives up with FAIL_DUP_COUNT.
        switch (retryWJTDupCount--)
        {
            case < 1:
                Report(ErrorCode.FAIL_DUP_COUNT);
                break;
            case Const.tryWJTDupCount:
                CloseAllPopups();
                OpenWJTPopup(question, eWJT_POPUP_PROC.SELF).SetPopup(OnDuplicationJoinSelect);
                break;
            default:
                StartRoutine(ReserveTryWJTLogin());
                break;
        }
    }

    IEnumerable<Wait> ReserveTryWJTLogin()
    {
        // Report stops the routines, so a resend still waiting here is not sent after the run has
        // ended.
        yield return Wait.Seconds(Const.tryWJTDupLoginInterval);
        TryWJTLogin(reqKickOut: true);
    }

    bool OnDuplicationJoinSelect(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        if (buttonType == POPUP_BUTTON_TYPE.OK)
        {
            OpenWJTPopup(eZKW_WJT_POPUP.DUPLICATION_JOIN_WAIT_PC, eWJT_POPUP_PROC.NULL);
            TryWJTLogin(reqKickOut: true);
        }
        else
        {
            WJTHandle.Disconnect();
            Report(ErrorCode.FAIL_JOIN_NO);
        }

        return true;
    }
}
