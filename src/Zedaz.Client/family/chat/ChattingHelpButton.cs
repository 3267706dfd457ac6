/*
 * Derives a cooldown from the time of the player's last request, which lives in the session and
 * not in the button. OnEnable works out what is left and starts the countdown routine, and
 * OnDisable clears the display and the routine, so hiding the button loses nothing. A press during
 * the countdown only opens a notice; otherwise it raises the ASKING flag, which disables the
 * button, and calls the owner's callback. SetButtonCoolTimeUI starts a new full cooldown.
 */
namespace Zedaz.Client.Families.Chat;

/// <summary>Asks the family for help, once in six hours; under its label it counts down the hours and minutes until the next.</summary>
public sealed class ChattingHelpButton : Component
{
    public const int ASK_HELP_COOLTIME_VALUE = 6;
    public const float TIMER_CHECK_INTERVAL_VALUE = 1.0f;
    public const float BUTTON_TEXT_NORMAL_POSITION = 6.0f;
    public const float BUTTON_TEXT_COOLTIME_POSITION = 19.0f;
    const int CoolTimeSeconds = ASK_HELP_COOLTIME_VALUE * 60 * 60;

    [Flags]
    public enum BUTTON_INTERRUPT_FLAG
    {
        NONE = 0,
        FORCED = 1,
        ASKING = 2,
    }

    Button button = null!;
    Node buttonTextRect = null!, coolTimeTextObj = null!;
    Label coolTimeTimerText = null!;
    Routine? coolTimeTimer;
    ZKWRemainTime askHelpMessageCoolTime = new(-1);

    public ChattingMessageNotices notices { get; set; } = null!;

    public Action? OnClickAskHelpButton { get; set; }

    public BUTTON_INTERRUPT_FLAG buttonInterruptFlag { get; private set; }

    public bool IsPressable => button.Interactable;

    public bool IsCoolingDown => coolTimeTimer is { IsRunning: true };

    public string CoolTimeText => coolTimeTextObj.IsActive ? coolTimeTimerText.Text : "";

    /// <summary>
    /// Without a current session each read makes a new blank one, and what is written to it is
    /// lost. Methods that read and write several values therefore hold it in a local.
    /// </summary>
    static ChattingData Session => ChattingData.Current ?? new ChattingData();

    public static Node Build(ChattingHelpButton help)
    {
        var node = Kit.Clickable(help.OnClickButton,
                Kit.Picture("kit/button_red").Stretch(),
                Kit.Row(Kit.Icon("heart", 30), Kit.Text("도움 요청", TextLook.Outlined, 20).OneLine()).Gap(4)
                    .Dock(Align.Center, 0, BUTTON_TEXT_NORMAL_POSITION).Bind(out help.buttonTextRect),
                Kit.Text("", TextLook.Outlined, 17).OneLine().Dock(Align.Bottom, 0, 4).Bind(out help.coolTimeTimerText)
                    .Bind(out help.coolTimeTextObj).Hidden())
            .Named("ChattingHelpButton").Sized(170, 76);
        help.button = node.Get<Button>()!;
        return node.With(help);
    }

    protected override void OnCreate() => Clear();

    protected override void OnEnable()
    {
        buttonInterruptFlag = BUTTON_INTERRUPT_FLAG.NONE;
        // The button stays enabled during the cooldown too, because the press is what opens the
        // cooldown notice.
        button.Interactable = true;
        var session = Session;
        if (session.MyLastAskHelpMessageCreatedTime == DateTime.MinValue)
            return;
        var end = session.MyLastAskHelpMessageCreatedTime.AddHours(ASK_HELP_COOLTIME_VALUE);
        var now = session.chattingServerCurrentTime.EstimatedNow;
        if (end <= now)
            return;
        ShowCoolTime();
        // A request made 2 hours 30 minutes ago leaves 3.5 hours, which is 12600 seconds.
        askHelpMessageCoolTime = new((long)Math.Floor((end - now).TotalSeconds));
        StartCoolTime();
    }

    protected override void OnDisable() => Clear();

    public void Clear()
    {
        ResetButtonCoolTimeUI();
        coolTimeTimer?.Stop();
        coolTimeTimer = null;
        askHelpMessageCoolTime = new(-1);
        buttonInterruptFlag = BUTTON_INTERRUPT_FLAG.NONE;
        button.Interactable = false;
    }

    public void OnClickButton()
    {
        if (IsCoolingDown)
        {
            notices.OpenAskHelpCoolTimeNotice();
            return;
        }

        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // The button is disabled before the callback runs, so a callback that frees it at once is
        // not overruled afterwards.
        SetButtonInterruptAsking(true);
        OnClickAskHelpButton?.Invoke();
    }

    /// <summary>Starts the six hours after a request that the server took.</summary>
    public void SetButtonCoolTimeUI()
    {
        ShowCoolTime();
        // The old routine must go before StartCoolTime overwrites the field, or two would tick at
        // once.
        coolTimeTimer?.Stop();
        var session = Session;
        var now = session.chattingServerCurrentTime.EstimatedNow;
        // The player's own chat entry gets the same time, so CheckToAddInteracionHelpMessageInfo
        // then refuses any request of theirs sent at or before it. No entry exists for a GSN of
        // zero or less.
        if (session.GetTargetFamilyChattingUserInfo(GameData.userInfo.gsn) is { } me)
            me.LatestInteractionHelpMessageTime = now;
        session.MyLastAskHelpMessageCreatedTime = now;
        askHelpMessageCoolTime = new(CoolTimeSeconds);
        StartCoolTime();
    }

    public void ResetButtonCoolTimeUI()
    {
        buttonTextRect.Offset = buttonTextRect.Offset with { Y = BUTTON_TEXT_NORMAL_POSITION };
        coolTimeTimerText.Text = "";
        coolTimeTextObj.SetActive(false);
    }

    public void SetButtonInteractible(bool on) =>
        button.Interactable = on && (buttonInterruptFlag & (BUTTON_INTERRUPT_FLAG.FORCED | BUTTON_INTERRUPT_FLAG.ASKING)) == 0;

    /// <summary>
    /// NONE clears all the flags, whatever the second argument. Otherwise only the given bits
    /// change: with both set (3), taking off ASKING leaves FORCED (1).
    /// </summary>
    public void SetButtonInterrupt(BUTTON_INTERRUPT_FLAG flags, bool on) =>
        buttonInterruptFlag = flags == BUTTON_INTERRUPT_FLAG.NONE ? BUTTON_INTERRUPT_FLAG.NONE
            : on ? buttonInterruptFlag | flags : buttonInterruptFlag & ~flags;

    /// <summary>
    /// The flag has to change first, since SetButtonInteractible reads it. Lifting one flag while
    /// the other holds leaves the button disabled.
    /// </summary>
    public void SetButtonInterruptForce(bool on)
    {
        SetButtonInterrupt(BUTTON_INTERRUPT_FLAG.FORCED, on);
        SetButtonInteractible(!on);
    }

    public void SetButtonInterruptAsking(bool on)
    {
        SetButtonInterrupt(BUTTON_INTERRUPT_FLAG.ASKING, on);
        SetButtonInteractible(!on);
    }

    void ShowCoolTime()
    {
        buttonTextRect.Offset = buttonTextRect.Offset with { Y = BUTTON_TEXT_COOLTIME_POSITION };
        coolTimeTextObj.SetActive(true);
    }

    void StartCoolTime()
    {
        ShowLeft();
        // A routine is started only on an active node; on an inactive one the field stays null,
        // and OnEnable works the countdown out again from the session.
        coolTimeTimer = Node.IsActiveInScene ? StartRoutine(CoolingDown()) : null;
    }

    IEnumerable<Wait> CoolingDown()
    {
        while (true)
        {
            yield return Wait.RealSeconds(TIMER_CHECK_INTERVAL_VALUE);
            if (SecondsLeft <= 0)
            {
                ResetButtonCoolTimeUI();
                coolTimeTimer = null;
                yield break;
            }

            ShowLeft();
        }
    }

    /// <summary>
    /// Worked out from the end time at each call instead of being counted down, so late ticks do
    /// not add up to an error.
    /// </summary>
    long SecondsLeft => (long)Math.Floor(askHelpMessageCoolTime.engineTime.GetSecondsFromNow());

    void ShowLeft()
    {
        var left = Math.Max(0, SecondsLeft);
        // Seconds are dropped: 12600 gives 03:30, and the last 59 seconds show 00:00.
        coolTimeTimerText.Text = $"{left / 3600:D2}:{left / 60 % 60:D2}";
    }

    protected override void OnDestroy() => OnClickAskHelpButton = null;
}
