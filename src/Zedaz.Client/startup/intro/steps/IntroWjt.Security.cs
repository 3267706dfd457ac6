/*
 * Handles the server's demand for a password or an SMS code during login. OnSecurityAnswer opens
 * or updates the input popup, and the popup's handler passes the input to Submit, which logs in
 * again with the command that MakeCommand builds from secuState. That state is set when the
 * question arrives and stays through wrong inputs, until ReqWJTConnect or a refusal of another
 * kind resets it. The popup must still be open when the verdict arrives, because OpenInput looks
 * it up again.
 */
using static Zedaz.Client.Startup.WJT_LOGIN_ERROR_CODE_TYPES;
using static Zedaz.Client.UI.eZKW_WJT_POPUP;
using static Zedaz.Client.UI.WJTPopup;

namespace Zedaz.Client.Startup;

// The server's second question: a personal password or a code sent by SMS. The input popups stay open until it is satisfied.
public sealed partial class IntroWjt
{
    WJTSecurityState secuState;

    /// <summary>Which answer the next login carries.</summary>
    public enum WJTSecurityState { None, Password, Sms }

    /// <summary>
    /// Each caller passes its own codeIfClosed, so the code shows which server answer found no open
    /// popup.
    /// </summary>
    static T OpenInput<T>(eZKW_WJT_POPUP kind, string codeIfClosed) where T : Popup
    {
        var popup = GetWJTPopup(kind)?.Get<T>();
        GlobalPopup.AssertToIntro(popup is not null, codeIfClosed, $"{kind} is not open.");
        return popup;
    }

    /// <summary>
    /// Undoes the lock that Submit or a resend put on the popup.
    /// </summary>
    static WJTInputSMSPopup ReleaseSmsInput(string codeIfClosed)
    {
        var popup = OpenInput<WJTInputSMSPopup>(SECU_INPUT_SMS, codeIfClosed);
        popup.SetEnable(true);
        return popup;
    }

    static void EndAfterTooManyTries(string service) =>
        OpenWJTPopup(SECU_OVER_LIMIT, eWJT_POPUP_PROC.EXIT).SetPopup(Popup.DontUpdate, service);

    /// <summary>
    /// Goes past MakeCommand and leaves secuState at Sms, so the code typed next is still sent as
    /// security_sms.
    /// </summary>
    static void TryResend() => SendLogin(reqKick: false, new JsonDictionary { ["type"] = "resend_security_sms" });

    /// <summary>
    /// In state None the pass is ignored and no command is sent, as in the first login of a run.
    /// </summary>
    JsonDictionary? MakeCommand(string pass) => secuState == WJTSecurityState.None
        ? null
        : new() { ["type"] = secuState == WJTSecurityState.Password ? "security_pw" : "security_sms", ["password"] = pass };

    void OnSecurityAnswer(WJT_LOGIN_ERROR_CODE_TYPES code, JsonDictionary content)
    {
        switch (code)
        {
            case SECURITY_PASSWORD:
                secuState = WJTSecurityState.Password;
                OpenWJTPopup(SECU_INPUT_PASS, eWJT_POPUP_PROC.SELF).SetPopup(OnInputPassPopup);
                break;
            case SECURITY_SMS:
                secuState = WJTSecurityState.Sms;
                OpenWJTPopup(SECU_INPUT_SMS, eWJT_POPUP_PROC.SELF).SetPopup(OnInputSMSPopup, content.GetText("phone"));
                break;
            case WRONG_SECURITY_PASSWORD:
                // The input is unlocked for another try, and secuState is still Password, so the
                // next submit is sent as security_pw.
                OpenInput<WJTInputPassPopup>(SECU_INPUT_PASS, "WJT_505").SetEnable(true);
                OpenWJTPopup(SECU_NOMATCH, eWJT_POPUP_PROC.SELF).SetPopup(null, Const.SecuPasswordService, Const.SecuPasswordName);
                break;
            case WRONG_SECURITY_PASSWORD_LIMIT:
                EndAfterTooManyTries(Const.SecuPasswordService);
                break;
            case SECURITY_SMS_RESEND_FAILED:
                ReleaseSmsInput("WJT_506").StartRetry();
                GlobalPopup.MessageBox("인증번호 재전송에 실패했습니다.\n인증번호 재전송을 다시 누르세요.");
                break;
            case SECURITY_SMS_RESENT:
                ReleaseSmsInput("WJT_507").StartCount(showPhoneNumber: false);
                OpenWJTPopup(SECU_RESEND, eWJT_POPUP_PROC.NULL);
                break;
            case WRONG_SECURITY_SMS:
                ReleaseSmsInput("WJT_508");
                OpenWJTPopup(SECU_NOMATCH, eWJT_POPUP_PROC.NULL).SetPopup(null, Const.SecuSMSService, Const.SecuSMSName);
                break;
            case WRONG_SECURITY_SMS_LIMIT:
                EndAfterTooManyTries(Const.SecuSMSService);
                break;
            case SECURITY_SMS_TIMEOUT:
                ReleaseSmsInput("WJT_509").StartRetry();
                GlobalPopup.MessageBox("입력시간이 초과되었습니다.\n인증번호 재전송을 누르세요.");
                break;
        }
    }

    bool OnInputPassPopup(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        var input = (WJTInputPassPopup)popup;
        if (buttonType == POPUP_BUTTON_TYPE.OK)
            Submit(input.passWord, input.SetEnable);
        // False for every button, as the popup has to remain for the server's verdict.
        return false;
    }

    bool OnInputSMSPopup(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        var input = (WJTInputSMSPopup)popup;
        if (buttonType == POPUP_BUTTON_TYPE.OK)
        {
            Submit(input.smsCode, input.SetEnable);
        }
        else if (buttonType == POPUP_BUTTON_TYPE.CANCEL)
        {
            // CANCEL asks for a new code here. The input stays locked until SECURITY_SMS_RESENT or
            // SECURITY_SMS_RESEND_FAILED releases it.
            input.SetEnable(false);
            input.UseRetry();
            TryResend();
        }

        return false;
    }

    void Submit(string pass, Action<bool> enableInput)
    {
        // Exactly 4 characters are needed: "123" and "12345" both stop here, with the input still
        // enabled and nothing sent.
        if (pass.Length != Const.SecuPassLength)
        {
            GlobalPopup.MessageBox(Const.SecuPassLengthOverText);
            return;
        }

        // Locked before sending, so the same input is not submitted twice while the answer is on
        // its way.
        enableInput(false);
        TryWJTLogin(reqKickOut: false, pass);
    }
}
