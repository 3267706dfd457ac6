/*
 * Shows the gifts of a milestone claim, lays the rules of attendance over the boards, and passes
 * on taps on the event's ground. Refresh fills the reward window, activating its node runs Open,
 * and Close plays the closing clip and leaves it to Disable, a second later, to hide the node and
 * call the close listener. ForceClear drops that pending step, so the listener is not called. The
 * rules panel keeps its own open flag, which decides whether it takes the back key.
 */
namespace Zedaz.Client.Events;

/// <summary>One gift of a claim.</summary>
public sealed class CumulativeAttendanceRewardItemUI : Component
{
    internal Image _rewardIcon = null!;
    internal Label _rewardDisp = null!;
    CumulativeAttendanceRewardInfo? _info;

    public void Refresh(CumulativeAttendanceRewardInfo reward, DailyAttendanceUIData resource)
    {
        _info = reward;
        SetRewardIcon(resource.GetRewardIcon(reward.iconType, reward.rewardAmount));
        SetRewardDisp(reward.rewardDisp);
    }

    public void SetRewardIcon(string? sprite) => _rewardIcon.Show(sprite);

    public void SetRewardDisp(string text) => _rewardDisp.Text = text;
}

/// <summary>Shows what a claim gave; closing it takes a second of its clip, after which the screen redraws.</summary>
public sealed class CumulativeAttendanceRewardUI : Component
{
    public const string ANIMATION_NAME_FOR_CLEAR = "none", ANIMATION_NAME_FOR_OPEN = "open", ANIMATION_NAME_FOR_CLOSE = "close";

    internal Animator? _animator;
    internal List<CumulativeAttendanceRewardItemUI> _items = [];
    internal Node _giftbox = null!, _giftboxForLastDay = null!;
    Action? _closeEventListener;
    /// <summary>
    /// True from Close until Disable, Open or ForceClear; it keeps a second tap or back key from
    /// scheduling another Disable.
    /// </summary>
    bool _onClosed;
    Routine? pendingHide;

    public IReadOnlyList<CumulativeAttendanceRewardItemUI> Items => _items;

    public void Refresh(int day, IReadOnlyList<CumulativeAttendanceRewardInfo> rewards, DailyAttendanceUIData resource)
    {
        _giftbox.SetActive(false);
        _giftboxForLastDay.SetActive(false);
        (IsLastRewradDay(day) ? _giftboxForLastDay : _giftbox).SetActive(true);
        // Gifts go to the items by index. Two gifts fill items 0 and 1 and hide 2 and 3; gifts
        // beyond the number of items are not drawn.
        for (var i = 0; i < _items.Count; i++)
        {
            var shown = i < rewards.Count;
            if (shown)
                _items[i].Refresh(rewards[i], resource);
            _items[i].Node.SetActive(shown);
        }
    }

    public static bool IsLastRewradDay(int day) => day == CumulativeAttendanceInfo.REWARD_DAYS[^1];

    public void Open()
    {
        // A Disable still pending from an earlier Close would otherwise hide the window just after
        // it was opened again.
        pendingHide?.Stop();
        _onClosed = false;
        PlayAnim(ANIMATION_NAME_FOR_OPEN, true);
    }

    public void OnOK()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        Close();
    }

    public void Close()
    {
        if (_onClosed)
            return;
        _onClosed = true;
        PlayAnim(ANIMATION_NAME_FOR_CLOSE, true);
        pendingHide = After(1, Disable);
    }

    public void Disable()
    {
        // The flag is reset and the node hidden before the listener runs, so a listener that shows
        // the window again finds it ready to open.
        _onClosed = false;
        Node.SetActive(false);
        _closeEventListener?.Invoke();
    }

    public bool OnClickBackKey()
    {
        // An active window takes the key even while it is closing; Close then does nothing more.
        if (!Node.IsActiveInScene)
            return false;
        Close();
        return true;
    }

    public void SetCloseEventListener(Action? listener) => _closeEventListener = listener;

    public void ForceClear()
    {
        StopRoutines();
        pendingHide?.Stop();
        _onClosed = false;
        PlayAnim(ANIMATION_NAME_FOR_CLEAR, true);
        Node.SetActive(false);
    }

    public void PlayAnim(string state, bool play) => _animator.PlayStateWhenShown(state, play);

    protected override void OnEnable()
    {
        _animator?.KeepsStateWhileHidden = true;
        Open();
    }
}

/// <summary>
/// The rules of attendance, slid over the boards. Closing it lifts its root to the top of its siblings, so the back key is taken
/// only while it is open: a closed panel lets the key through wherever its root stands.
/// </summary>
public sealed class DailyAttendanceInfoUI : Component
{
    public const string ANIMATION_NAME_FOR_CLEAR = "none", ANIMATION_NAME_FOR_OPEN = "open", ANIMATION_NAME_FOR_CLOSE = "close";

    internal Node _root = null!;
    internal Animator? _animator;
    bool _isOpen;
    /// <summary>
    /// The root's place among its siblings before anything moved it; -1 means not yet recorded.
    /// </summary>
    int _returnlSibilingIndex = -1;

    public bool IsOpen => _isOpen;

    public void OnOpen()
    {
        _isOpen = true;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // OnClose left the root in front, so its recorded place is put back before the opening
        // clip plays.
        ChangeToBack();
        PlayAnim(ANIMATION_NAME_FOR_OPEN, true);
    }

    public void OnClose()
    {
        _isOpen = false;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        _root.BringToFront();
        PlayAnim(ANIMATION_NAME_FOR_CLOSE, true);
    }

    public bool OnClickBackKey()
    {
        if (!_isOpen)
            return false;
        OnClose();
        return true;
    }

    public void ChangeToBack()
    {
        if (_returnlSibilingIndex >= 0 && _root.SiblingIndex != _returnlSibilingIndex)
            _root.SiblingIndex = _returnlSibilingIndex;
    }

    public void ChangeToFront() => _root.BringToFront();

    public void ForceClear()
    {
        _isOpen = false;
        ChangeToBack();
        PlayAnim(ANIMATION_NAME_FOR_CLEAR, true);
    }

    public void PlayAnim(string state, bool play) => _animator.PlayStateWhenShown(state, play);

    protected override void OnEnable()
    {
        // Recorded only on the first enabling. A later one may come after OnClose has moved the
        // root, and would store the wrong place.
        if (_returnlSibilingIndex == -1)
            _returnlSibilingIndex = _root.SiblingIndex;
        _animator?.KeepsStateWhileHidden = true;
    }
}

/// <summary>A touch on the screen's ground, which tracking counts as a touch anywhere on the event.</summary>
public sealed class DailyAttendanceEventTch : Component
{
    internal Action? _eventFunc;

    /// <summary>
    /// Uses the node's PointerArea if it has one. _eventFunc is read at each tap, so it may be set
    /// or changed after creation.
    /// </summary>
    protected override void OnCreate() => (Node.Get<PointerArea>() ?? Node.Add<PointerArea>()).Tapped += _ => _eventFunc?.Invoke();
}
