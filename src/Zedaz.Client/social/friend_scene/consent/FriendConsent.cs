/*
 * Runs the contact consent as a chain of portal requests, each started by the answer to the one
 * before. StartRegistPhoneNumberProcess goes straight to Register when the number is known;
 * otherwise the phone popup leads to RequestCode, the SMS popup to Verify, and Verify to Register.
 * Register then leads to OnMapped, which uploads the contacts and shows the completion popup. The
 * number, the SMS popup and the caller's callback are kept in fields between the steps, so one
 * instance serves one run at a time.
 */
using System.Globalization;
using static Zedaz.Client.Portal.QXHandle.eQX_REQUEST_METHOD;

namespace Zedaz.Client.Social;

/// <summary>
/// The player's consent to finding friends in the contacts: the mobile number is registered with the portal, after a code
/// sent by text when the portal does not know it yet, the contact mapping is switched on, the contacts are uploaded, and a
/// reward is granted once.
/// </summary>
public sealed class FriendConsent
{
    /// <summary>
    /// ContactGiftType goes out as the gift's type; DeviceTimeWrong is the result code that
    /// OnFailure answers with a message about the device's clock.
    /// </summary>
    const int ContactGiftType = 6, DeviceTimeWrong = 121;

    readonly QXHandle qxHandle = new();
    /// <summary>
    /// Called when the player closes either input popup as well as after the completion popup, so
    /// being called does not prove consent; GameData.userInfo.isFriendFind tells that.
    /// </summary>
    Action? registDeviceCallback;
    /// <summary>
    /// Null until the first answer to a code request, which is how RequestCode tells a first
    /// sending from a resend.
    /// </summary>
    FriendInputSMSPopup? smsPopup;

    public string phoneNumber { get; private set; } = "";

    static FriendPopupList? PopupList => FriendPopupList.Instance;

    /// <summary>
    /// For example, "01012345678" passes, while "010-1234-5678" fails on both its hyphens and its
    /// 13 characters.
    /// </summary>
    public static bool IsPhoneNumber(string number) => number.Length is 10 or 11 && number.All(char.IsAsciiDigit);

    public static bool IsAuthCode(string code) => code.Length >= 4 && code.All(char.IsAsciiDigit);

    public void StartRegistPhoneNumberProcess(Action done)
    {
        (registDeviceCallback, phoneNumber, smsPopup) = (done, GameData.userInfo.myPhoneNumber, null);
        // A known number needs no text message, so the run skips both input popups.
        if (phoneNumber == "")
            PopupList?.OpenFriendConsentInputPhoneNumPopup()?.SetPopup(OnPhoneButton);
        else
            Register();
    }

    /// <summary>
    /// Returning false keeps the popup open for another try; true lets it close.
    /// </summary>
    bool OnPhoneButton(POPUP_BUTTON_TYPE button, Popup popup)
    {
        if (button == POPUP_BUTTON_TYPE.CLOSE)
        {
            registDeviceCallback?.Invoke();
            return true;
        }
        if (button != POPUP_BUTTON_TYPE.OK)
            return true;
        var typed = ((FriendInputPhonePopup)popup).phoneNumber;
        if (!IsPhoneNumber(typed))
        {
            GlobalPopup.MessageBox("올바른 휴대폰 번호가 아닙니다.");
            return false;
        }
        phoneNumber = typed;
        RequestCode();
        return true;
    }

    bool OnSmsButton(POPUP_BUTTON_TYPE button, Popup popup)
    {
        var sms = (FriendInputSMSPopup)popup;
        switch (button)
        {
            case POPUP_BUTTON_TYPE.CLOSE:
                registDeviceCallback?.Invoke();
                return true;
            // CANCEL is the resend button here. UseRetry spends the early resend, so when the
            // answer unlocks the buttons, resend stays off until the time is up.
            case POPUP_BUTTON_TYPE.CANCEL:
                RequestCode();
                sms.UseRetry();
                sms.SetEnable(false);
                return false;
            case POPUP_BUTTON_TYPE.OK:
                if (!IsAuthCode(sms.authNumber))
                {
                    GlobalPopup.MessageBox("인증번호를 확인 후 다시 입력하세요.");
                    return false;
                }
                // The popup stays open but locked while the code is checked, which prevents a
                // second press; Verify closes or unlocks it.
                Verify(sms.authNumber);
                sms.SetEnable(false);
                return false;
            default:
                return true;
        }
    }

    void RequestCode() => Get(pConst.TPlus.QX_REQ_PHONE_AUTH_CODE, pConst.TPlus.QX_REQ_PHONE_AUTH_CODE_PARAM(phoneNumber), "FC030", "FC031", value =>
    {
        // Only a boolean true counts as sent; a number or a text does not.
        var sent = value is true;
        // Taken before the popup is opened below, since opening it fills smsPopup.
        var isNew = smsPopup.IsNull();
        if (isNew)
        {
            smsPopup = PopupList?.OpenFriendConsentInputSMSCodePopup();
            smsPopup?.SetPopup(OnSmsButton);
        }
        if (sent)
        {
            if (!isNew)
                GlobalPopup.MessageBox("인증번호를 재전송했습니다.");
            smsPopup?.StartCount();
        }
        else
        {
            // Puts the popup in its time-up state, so that resend is available at once, even when
            // the very first sending failed.
            smsPopup?.StartRetry();
        }
        // Needed after a resend: OnSmsButton locked the buttons, and StartCount and StartRetry
        // leave a locked popup locked.
        smsPopup?.SetEnable(true);
        if (!sent)
            GlobalPopup.MessageBox("인증번호 발송에 실패했습니다.\n인증번호 재전송 버튼을 누르세요.");
    });

    void Verify(string code) =>
        Get(pConst.TPlus.QX_REQ_VERIFY_AUTH_CODE, pConst.TPlus.QX_REQ_VERIFY_AUTH_CODE_PARAM(code, GameData.userInfo.device), "FC040", "FC041", value =>
        {
            // WholeNumber lets 1, 1.0 and the text "1" all confirm the code; anything else unlocks
            // the popup for another try.
            if (WholeNumber(value) == 1)
            {
                Register();
                smsPopup?.ClosePopup();
                return;
            }
            smsPopup?.SetEnable(true);
            GlobalPopup.MessageBox("인증번호를 확인 후 다시 입력하세요.");
        });

    void Register() =>
        Get(pConst.TPlus.QX_REQ_PHONE_REGISTER, pConst.TPlus.QX_REQ_PHONE_REGISTER_PARAM(phoneNumber), "FC001", null, value =>
        {
            // A value that is no number confirms nothing, as 0 does.
            if (WholeNumber(value) is null or 0)
            {
                GlobalPopup.MessageBox("번호 등록 중 오류가 발생하였습니다.\n잠시후 다시 시도해 주시기 바랍니다.", eZKW_POPUP_GOTO.CHANNEL);
                return;
            }
            GameData.userInfo.isPhoneAuthNeed = false;
            Get("/contact/use_friend_mapping/update", pConst.TPlus.QX_REQ_FRIEND_MAPPING_UPDATE_PARAM("true"), "FC005", null, OnMapped);
        });

    void OnMapped(object? value)
    {
        // Only an explicit false is a refusal. Get was given no code for a missing value, so null
        // arrives here and passes, unlike in Register.
        if (value is false)
        {
            GlobalPopup.MessageBox("친구찾기 동의 중 오류가 발생하였습니다.\n잠시후 다시 시도해 주시기 바랍니다.", eZKW_POPUP_GOTO.CHANNEL);
            return;
        }
        GameData.userInfo.isFriendFind = true;
        FriendManager.Instance.ReserveUpdateFriendInfo(true);
        // The callback ignores its arguments, so the gift and the completion popup follow whatever
        // result the upload reports.
        qxHandle.ReqExportContacts((_, _) =>
        {
            if (!GameData.userInfo.isContactGift)
            {
                // Set before the request goes out, so that a later run finds the flag and sends no
                // second gift.
                GameData.userInfo.isContactGift = true;
                var gift = new JsonDictionary { ["target_gsn"] = $"{GameData.userInfo.gsn}", ["gifter_nick"] = "admin2", ["gift_type"] = ContactGiftType };
                new WJTHandle().ReqWebAPI("content/api/giftbox/send", gift, (_, _) => { });
            }
            PopupList?.OpenFriendConsentCompletePopup()?.SetPopup((_, _) =>
            {
                registDeviceCallback?.Invoke();
                return true;
            });
        });
    }

    /// <summary>The answer's value as a whole number, a text of digits included; null for anything else.</summary>
    static long? WholeNumber(object? value) => value switch
    {
        long number => number,
        double number when double.IsInteger(number) && Math.Abs(number) < long.MaxValue => (long)number,
        string text when long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) => number,
        _ => null,
    };

    /// <summary>Asks the portal, and hands on the answer's value; a failed call or a malformed answer ends the flow.</summary>
    void Get(string path, string param, string notJson, string? noValue, Action<object?> then) =>
        qxHandle.ReqRequest(path, param, GET, true, (json, success) =>
        {
            // The next step is not called after a failure, so the chain stops here.
            if (!success)
            {
                OnFailure(json);
                return;
            }
            var answer = Json.Deserialize(json);
            GlobalPopup.AssertToChannel(answer is not null, notJson);
            if (noValue is not null)
                GlobalPopup.AssertToChannel(answer.HasKey(Global.KEY_VALUE), noValue);
            // With noValue null, a missing value is handed on as null, and each step decides what
            // that means.
            then(answer.GetValueOrDefault(Global.KEY_VALUE));
        });

    /// <summary>
    /// Expects the error's details in a dictionary under KEY_VALUE: text that does not parse stops
    /// with FC010, a missing dictionary with FC011.
    /// </summary>
    static void OnFailure(string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup.AssertToChannel(answer is not null, "FC010");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "FC011");
        if (value.GetCodeOrDefault(Global.KEY_RESULT_CODE) == DeviceTimeWrong)
            GlobalPopup.MessageBox("디바이스 시간 및 날짜가 올바르지 않습니다\n재설정 후 이용하시기 바랍니다.", eZKW_POPUP_GOTO.CHANNEL);
        else
            QXHandle.ShowErrorMessage(json, gotoInstro: true, isIntro: false);
    }
}
