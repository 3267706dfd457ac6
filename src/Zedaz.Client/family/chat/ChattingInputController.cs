/*
 * Takes typed text and picked emoticons and passes them to the owner's callbacks, while two
 * independent flags, LIMIT and DISCONNECT, decide whether input is open. OnCreate hooks the
 * field's events, and OnStart joins the popup and takes up a lock still running in the session.
 * The lock's end time is kept in ChattingData; a routine here polls it and LiftLock opens input
 * again. The notices must be set before either flag is raised through the SetUnInputable methods,
 * which use them without a null check.
 */
namespace Zedaz.Client.Families.Chat;

/// <summary>
/// The input line: a text of at most <see cref="FamilyLimits.LongestChatLine"/> allowed characters, the emoticon picker, and the
/// two things that stop input, a lost connection and the three-minute lock after too many messages in a minute.
/// </summary>
public sealed class ChattingInputController : Component
{
    /// <summary>
    /// Not a const, because C# does not allow an int in a constant interpolated string.
    /// </summary>
    public static readonly string DEFAULT_PLACEHOLDER_TEXT = $"메세지를 입력하려면 터치하세요. (최대 {TEXT_LENGTH_LIMIT}글자)";
    public const string DISCONNECT_PLACEHOLDER_TEXT = "현재 채팅 서버와의 연결이 끊어졌습니다.";
    public const string CHATTING_LIMIT_PLACEHOLDER_TEXT = "과도한 채팅 입력으로 인해 입력이 제한되었습니다.";
    public const int LIMIT_CHATTING_SECONDS_VALUE = 180;
    public const float TIMER_CHECK_INTERVAL_VALUE = 1.0f;
    public const int TEXT_LENGTH_LIMIT = FamilyLimits.LongestChatLine;

    [Flags]
    public enum INPUT_INTERRUPT_TYPE
    {
        NONE = 0,
        INPUTIBLE = 1,
        LIMIT = 2,
        DISCONNECT = 4,
    }

    public delegate void OnTextSubmit(string text);
    public delegate void OnTryingInput();

    TextField inputField = null!;
    Label inputFieldPlaceHolder = null!;
    Button emoticonButton = null!;
    Routine? lockTimer;
    bool isEditingText;

    public ChattingEmoticonPopup chattingEmoticonPopup { get; set; } = null!;
    public ChattingMessageNotices chattingMessageNotices { get; set; } = null!;

    public INPUT_INTERRUPT_TYPE inputInterruptFlag { get; private set; }

    public OnTextSubmit? OnTextSubmitCallback { get; set; }
    public OnTextSubmit? OnEmoticonSubmitCallback { get; set; }
    public OnTryingInput? OnTryingInputCallback { get; set; }

    public TextField InputField => inputField;

    /// <summary>
    /// Read afresh at each use, so the lock routine follows whichever session is current. With
    /// none, each read gives a new blank one that keeps nothing.
    /// </summary>
    static ChattingData Session => ChattingData.Current ?? new ChattingData();

    public static Node Build(ChattingInputController input, float width)
    {
        var field = Kit.Field(DEFAULT_PLACEHOLDER_TEXT, width - 90, TEXT_LENGTH_LIMIT).Named("ChattingInput");
        input.inputField = field.Get<TextField>()!;
        input.inputFieldPlaceHolder = input.inputField.PlaceholderLabel;
        input.inputFieldPlaceHolder.FontSize = 20;
        var emoticon = Kit.IconButton("emoticon", input.OnClickEmoticonButton, 60).Named("EmoticonButton");
        input.emoticonButton = emoticon.Get<Button>()!;
        return Kit.Row(emoticon, field).Named("ChattingInputController").Gap(12).With(input);
    }

    protected override void OnCreate()
    {
        inputField.Submitted += OnSubmit;
        inputField.Changed += OnValueChanged;
        inputField.EditingBegan += OnSelect;
        inputField.EditingEnded += _ => OnDeSelect();
    }

    protected override void OnStart()
    {
        if (Session.chattingLimitTime.engineTime.GetSecondsFromNow() > 0)
            StartLockTimer();
        else
            SetInputInterrupt(INPUT_INTERRUPT_TYPE.LIMIT, false);
        if (chattingEmoticonPopup is { } popup)
        {
            // Removing the handler before adding it keeps it hooked once, so one pick is not
            // submitted twice.
            popup.OnEmoticonSubmitCallback -= OnSelectedEmoticon;
            popup.OnEmoticonSubmitCallback += OnSelectedEmoticon;
        }
    }

    // Closing the window stops the lock's timer; opening it again takes the lock up where the session says it stands.
    protected override void OnEnable()
    {
        if (!IsRunning)
            return;
        // No routine ran while the window was closed, so a lock that ran out in the meantime still
        // has its flag up and is lifted here.
        if (Session.chattingLimitTime.engineTime.GetSecondsFromNow() > 0)
            StartLockTimer();
        else if (inputInterruptFlag.HasFlag(INPUT_INTERRUPT_TYPE.LIMIT))
            LiftLock();
    }

    public void SetInputInterrupt(INPUT_INTERRUPT_TYPE flag, bool on)
    {
        // The flags combine: LIMIT and DISCONNECT together are 6, and clearing LIMIT leaves 4, so
        // input stays closed until both are gone.
        inputInterruptFlag = on ? inputInterruptFlag | flag : inputInterruptFlag & ~flag;
        var isFree = (inputInterruptFlag & (INPUT_INTERRUPT_TYPE.LIMIT | INPUT_INTERRUPT_TYPE.DISCONNECT)) == 0;
        inputField.Interactable = isFree;
        emoticonButton.Interactable = isFree;
        // A field that was being typed in when the stop came would otherwise keep its focus.
        if (!isFree && inputField.IsFocused)
            inputField.Blur();
    }

    /// <summary>What the empty line says: the lost connection first, then the lock, else the text given.</summary>
    public string PlaceHolderText => inputFieldPlaceHolder.Text;

    /// <summary>
    /// The flags win over the text given, so callers change the flag first. Asking for the default
    /// text while DISCONNECT is up still shows the disconnect text.
    /// </summary>
    public void SetInputFieldPlaceHolderText(string text) =>
        inputField.Placeholder = inputInterruptFlag.HasFlag(INPUT_INTERRUPT_TYPE.DISCONNECT) ? DISCONNECT_PLACEHOLDER_TEXT
            : inputInterruptFlag.HasFlag(INPUT_INTERRUPT_TYPE.LIMIT) ? CHATTING_LIMIT_PLACEHOLDER_TEXT
            : text;

    public void SetUnInputableByChattingLimit()
    {
        SetInputInterrupt(INPUT_INTERRUPT_TYPE.LIMIT, true);
        chattingMessageNotices.SetLimitChattingNotice(true);
        SetInputFieldPlaceHolderText(CHATTING_LIMIT_PLACEHOLDER_TEXT);
    }

    public void SetInputableByChattingLimitOver()
    {
        // The flag goes down before the two calls below, as both choose what to show from the
        // flags that remain.
        SetInputInterrupt(INPUT_INTERRUPT_TYPE.LIMIT, false);
        TellWhatStillStopsInput();
        SetInputFieldPlaceHolderText(DEFAULT_PLACEHOLDER_TEXT);
    }

    public void SetUnInputableByDisConnection()
    {
        SetInputInterrupt(INPUT_INTERRUPT_TYPE.DISCONNECT, true);
        chattingMessageNotices.SetDisconnectionNotice(true);
        SetInputFieldPlaceHolderText(DISCONNECT_PLACEHOLDER_TEXT);
    }

    public void SetInputableByConnection()
    {
        SetInputInterrupt(INPUT_INTERRUPT_TYPE.DISCONNECT, false);
        TellWhatStillStopsInput();
        SetInputFieldPlaceHolderText(DEFAULT_PLACEHOLDER_TEXT);
    }

    /// <summary>
    /// The lost connection and the lock share the bottom notice: when one of them ends, the notice tells of the other if it
    /// still holds, rather than go while input is still stopped.
    /// </summary>
    void TellWhatStillStopsInput()
    {
        if (inputInterruptFlag.HasFlag(INPUT_INTERRUPT_TYPE.DISCONNECT))
            chattingMessageNotices.SetDisconnectionNotice(true);
        else if (inputInterruptFlag.HasFlag(INPUT_INTERRUPT_TYPE.LIMIT))
            chattingMessageNotices.SetLimitChattingNotice(true);
        else
            chattingMessageNotices.SetBottomNotice(false, "");
    }

    /// <summary>Locks input for three minutes from now, or three minutes more.</summary>
    public void LimitChatting()
    {
        var session = Session;
        // The end time is replaced, not extended: a call with 100 seconds left makes it 180, not
        // 280.
        session.chattingLimitTime = new ZKWRemainTime(LIMIT_CHATTING_SECONDS_VALUE);
        StartLockTimer();
    }

    void StartLockTimer()
    {
        lockTimer?.Stop();
        // An inactive node gets no routine. The lock is then shown directly, and OnEnable picks up
        // the timing when the window opens.
        lockTimer = Node.IsActiveInScene ? StartRoutine(Locking()) : null;
        if (lockTimer is null)
            SetUnInputableByChattingLimit();
    }

    IEnumerable<Wait> Locking()
    {
        SetUnInputableByChattingLimit();
        // The end is checked once a second, so input may open up to about a second late. A lock
        // that has already run out skips the wait and is lifted at once.
        while (Session.chattingLimitTime.engineTime.GetSecondsFromNow() > 0)
            yield return Wait.RealSeconds(TIMER_CHECK_INTERVAL_VALUE);
        lockTimer = null;
        LiftLock();
    }

    void LiftLock()
    {
        SetInputableByChattingLimitOver();
        // Both message counters return to zero, so messages sent before the lock do not count
        // towards the next one.
        Session.ResetNormalMessageContinuousData();
    }

    public void OpenChattingGuideUI() => chattingMessageNotices.SetChattingGuideNotice(true);

    public void CloseEmoticonPopup()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        chattingEmoticonPopup.CloseEmoticonPopup();
    }

    public void OnSelectedEmoticon(string key) => OnEmoticonSubmitCallback?.Invoke(key);

    public void OnClickEmoticonButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        OnTryingInputCallback?.Invoke();
        chattingEmoticonPopup.OpenEmoticonPopup();
    }

    public void OnSelect()
    {
        // Blanks the hint while the player types, unless a flag is up, in which case its text
        // stays.
        SetInputFieldPlaceHolderText("");
        OnTryingInputCallback?.Invoke();
    }

    /// <summary>
    /// Brings the hint back after editing, with the same precedence for a raised flag.
    /// </summary>
    public void OnDeSelect() => SetInputFieldPlaceHolderText(DEFAULT_PLACEHOLDER_TEXT);

    public void OnValueChanged(string text)
    {
        // Writing the cleaned text back can raise Changed again from inside this method; the flag
        // makes that inner call return.
        if (isEditingText)
            return;
        var allowed = ChattingUtil.RemoveSpecialCharacter(text);
        if (allowed == text)
            return;
        isEditingText = true;
        inputField.Text = allowed;
        isEditingText = false;
    }

    public void OnSubmit(string text)
    {
        inputField.Text = "";
        var allowed = ChattingUtil.RemoveSpecialCharacter(text);
        // Trim serves only this test: a line of nothing but spaces is dropped, while spaces around
        // real words are passed on as RemoveSpecialCharacter left them.
        if (allowed.Trim() != "")
            OnTextSubmitCallback?.Invoke(allowed);
        // The flags are read after the callback, which may itself have led to a lock; a closed
        // field is not focused again.
        if (ZKW_Environment.isTambloStorePC && (inputInterruptFlag & (INPUT_INTERRUPT_TYPE.LIMIT | INPUT_INTERRUPT_TYPE.DISCONNECT)) == 0)
            inputField.Focus();
    }

    protected override void OnDestroy()
    {
        lockTimer?.Stop();
        (OnTextSubmitCallback, OnTryingInputCallback) = (null, null);
    }
}
