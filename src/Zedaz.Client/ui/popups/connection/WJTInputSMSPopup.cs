/*
 * Runs a countdown over an SMS code field and decides which of the two buttons may be pressed.
 * SetPopup formats the phone number and calls StartCount; OnUpdate then counts down until
 * StartRetry marks the time-out. The flags meetTimeout, firstResendEnabled and buttonEnabled meet
 * in SetEnable, so a changed flag, as after UseRetry, reaches the buttons only when SetEnable next
 * runs.
 */
namespace Zedaz.Client.UI;

/// <summary>
/// Asks for the code sent by SMS: OK sends it, CANCEL asks for a new one. One resend is offered while the time runs;
/// afterwards resending is all that is left.
/// </summary>
public sealed partial class WJTInputSMSPopup : SimpleBasePopup
{
    public static class Const
    {
        public const float retryTimeout = 180;
        public const string mainText = "<color=#FF9600>{0}</color>로 발송된 인증번호를 입력하세요.";
        public const string mainText2nd = "발송된 인증번호를 입력하세요.";
    }

    public const string Key = "WJTPopup/SecuInputSMS";

    static readonly Color retryEnableColor = Theme.Sky;
    static readonly Color retryDisableColor = Theme.FadedInk;

    TextField inputLabel = null!;
    Label mainLabel = null!;
    Label timerLabel = null!;
    Label retryLable = null!;
    Image retrySignIcon = null!;
    Graphic retryUnderLine = null!;

    float timer = Const.retryTimeout;
    bool meetTimeout;
    string phoneNumber = "000-0000-0000";
    bool firstResendEnabled = true;
    bool buttonEnabled = true;

    public string smsCode
    {
        get => inputLabel.Text;
        set => inputLabel.Text = value;
    }

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        // Ten or eleven characters are split as 3, the middle and 4: 01012345678 becomes
        // 010-1234-5678. Other lengths are shown as passed, and with no parameter the last number
        // stays.
        if (pParams is [var number, ..])
            phoneNumber = number.Length is 10 or 11 ? $"{number[..3]}-{number[3..^4]}-{number[^4..]}" : number;
        base.SetPopup(onClickReceiver);
        StartCount(showPhoneNumber: true);
    }

    /// <summary>
    /// Does not give the first resend back: once used, the resend button stays off in a new count
    /// until that one times out.
    /// </summary>
    public void StartCount(bool showPhoneNumber)
    {
        (timer, meetTimeout, smsCode) = (Const.retryTimeout, false, "");
        mainLabel.Text = showPhoneNumber ? string.Format(Const.mainText, phoneNumber) : Const.mainText2nd;
        // Passes the stored value back in, so both buttons are worked out again from the cleared
        // time-out.
        SetEnable(buttonEnabled);
    }

    public void StartRetry()
    {
        (timer, meetTimeout, firstResendEnabled) = (0, true, false);
        timerLabel.Text = "시간초과";
        // CountDown may have hidden the label while the player was typing.
        timerLabel.Node.SetActive(true);
        SetEnable(buttonEnabled);
    }

    public void UseRetry() => firstResendEnabled = false;

    public void SetEnable(bool enable)
    {
        buttonEnabled = enable;
        SetRetryButton(enable && (meetTimeout || firstResendEnabled));
        SetSendButton(enable && !meetTimeout);
    }

    public void SetSendButton(bool enable) => SetButtonEnabled(POPUP_BUTTON_TYPE.OK, enable);

    public void SetRetryButton(bool retryEnable)
    {
        retryLable.Color = retryUnderLine.Color = retryEnable ? retryEnableColor : retryDisableColor;
        retrySignIcon.Alpha = retryEnable ? 1 : 0.4f;
        SetButtonEnabled(POPUP_BUTTON_TYPE.CANCEL, retryEnable);
    }

    public override void OnClickBackKey() { }

    protected override void OnUpdate()
    {
        // After the time-out the field is emptied on each update, so a late code cannot stay in
        // it.
        if (meetTimeout)
            smsCode = "";
        else if (timer < Time.Delta)
            StartRetry();
        else
            CountDown();
    }

    void CountDown()
    {
        timer -= Time.Delta;
        timerLabel.Node.SetActive(smsCode.Length == 0 && !inputLabel.IsFocused);
        // Whole seconds only: 125.7 shows as 02:05.
        timerLabel.Text = $"{(int)timer / 60:D2}:{(int)timer % 60:D2}";
    }
}
