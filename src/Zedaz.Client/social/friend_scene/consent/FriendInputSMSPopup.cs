/*
 * Counts down the time for typing the texted code and decides which buttons work meanwhile. Tick
 * runs every frame and, once the time is used up, calls StartRetry; StartCount begins a new
 * countdown after a code was sent. SetEnable derives both buttons from three flags: buttonEnabled,
 * isTimeout and firstResendEnabled. FriendConsent drives the popup from outside, locking it while
 * a request runs and unlocking it on the answer.
 */
namespace Zedaz.Client.Social;

/// <summary>
/// Where the player types the code that was texted to them, with three minutes to do it. One resend is offered during the
/// first countdown; after that, a resend is offered only once the time is up.
/// </summary>
public sealed class FriendInputSMSPopup : SimpleBasePopup
{
    public const string Key = "FriendPopup/FriendInputSMSPopup";
    public const float RETRY_TIMEOUT_VALUE = 180f;

    static readonly Color retryEnableColor = Color.White, retryDisableColor = Theme.FadedCream;

    TextField inputLabel = null!;
    Label timerLabel = null!, retryLable = null!;
    Node retrySignIcon = null!;

    public float timer { get; private set; }
    public bool isTimeout { get; private set; }
    public bool firstResendEnabled { get; private set; } = true;
    /// <summary>
    /// False while a request is awaited. StartCount and StartRetry heed it, so a countdown that
    /// ends in the meantime does not unlock the buttons.
    /// </summary>
    public bool buttonEnabled { get; private set; } = true;

    public string authNumber
    {
        get => inputLabel.Text;
        set => inputLabel.Text = value;
    }

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        StartCount();
    }

    public void StartCount()
    {
        (timer, isTimeout, authNumber) = (RETRY_TIMEOUT_VALUE, false, "");
        if (buttonEnabled)
            SetEnable(true);
    }

    public void StartRetry()
    {
        (timer, isTimeout) = (0, true);
        timerLabel.Text = "시간초과";
        // Tick may have hidden the label while the player was typing, so it is shown again for the
        // time-up text.
        timerLabel.Node.SetActive(true);
        if (buttonEnabled)
            SetEnable(true);
        firstResendEnabled = false;
    }

    public void SetEnable(bool enabled)
    {
        buttonEnabled = enabled;
        // After the early resend is spent, a new countdown gives isTimeout false and
        // firstResendEnabled false, so resend is off while the confirm button is on.
        SetResend(enabled && (isTimeout || firstResendEnabled));
        SetSendButton(enabled && !isTimeout);
    }

    public void UseRetry() => firstResendEnabled = false;

    public void SetSendButton(bool enabled) => SetButtonEnabled(POPUP_BUTTON_TYPE.OK, enabled);

    /// <summary>Advances the countdown by a frame's time.</summary>
    public void Tick(float seconds)
    {
        if (isTimeout)
        {
            // Cleared on each frame after the time is up, so no code can be kept in the field
            // until a new countdown starts.
            authNumber = "";
            return;
        }
        if (timer < seconds)
        {
            StartRetry();
            return;
        }
        timer -= seconds;
        // The countdown lies over the right end of the input field, so it gives way to the typed
        // text.
        var typing = authNumber != "" || inputLabel.IsFocused;
        timerLabel.Node.SetActive(!typing);
        // Cut down to whole seconds: 179.98 becomes 179 and shows as "02:59".
        var left = (int)timer;
        timerLabel.Text = $"{left / 60:D2}:{left % 60:D2}";
    }

    protected override void OnUpdate() => Tick(Time.Delta);

    void SetResend(bool enabled)
    {
        retryLable.Color = enabled ? retryEnableColor : retryDisableColor;
        retrySignIcon.Alpha = enabled ? 1f : 0.4f;
        SetButtonEnabled(POPUP_BUTTON_TYPE.CANCEL, enabled);
    }

    [Template(Key), ListedIn<FriendPopupList>]
    static Node Build(FriendInputSMSPopup p) =>
        Kit.PopupWindow(
            "인증번호 입력",
            720,
            Kit.Text("문자로 받은 인증번호 4자리를 입력해 주세요.", TextLook.Body, 24),
            Kit.Group(
                Kit.Field("인증번호", 460, 6).Named("SmsCode").Set<TextField>(field => p.inputLabel = field),
                Kit.Text("03:00", TextLook.Heading, 24).OneLine().Dock(Align.Right, -16, 0).Bind(out p.timerLabel)).Sized(460, 56),
            Kit.Buttons(
                Kit.Group(
                    Kit.CancelButton("재전송").Named("Resend").Stretch(),
                    Kit.Icon("refresh", 28).Pin(Align.Left, 14, 0).Bind(out p.retrySignIcon),
                    Kit.Text("", size: 18).Hidden().Bind(out p.retryLable)).Sized(200, Theme.ButtonHeight),
                Kit.OkButton("확인")));
}
