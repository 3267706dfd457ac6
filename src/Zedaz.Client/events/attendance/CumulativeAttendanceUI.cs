/*
 * Draws the thirty-day board, where today's visit is first held back and then played in. With
 * playable set, Refresh draws the bar one day short and shows a milestone reached today as
 * waiting; Play then grows the bar by that day, runs the plus clips and lets the milestone take
 * its real state. A tap on a ready milestone goes from its cell through the board to the listener
 * set there, while a tap on a waiting one toggles its tooltip. Refresh must come before Play,
 * which works from the record and the cell that Refresh stored.
 */
namespace Zedaz.Client.Events;

/// <summary>What a milestone not yet due will give, opened and closed by a tap on the milestone.</summary>
public sealed class CumulativeAttendanceDayRewardTooltipUI : Component
{
    public const string ANIMATION_NAME_FOR_CLEAR = "none", ANIMATION_NAME_FOR_OPEN = "open", ANIMATION_NAME_FOR_CLOSE = "close";

    internal Image _rewardIcon = null!;
    internal Label _rewardDisp = null!;
    internal Animator? _animator;
    CumulativeAttendanceRewardInfo? _info;
    DailyAttendanceUIData? _resource;

    public bool IsOpen { get; private set; }

    public void Refresh(CumulativeAttendanceRewardInfo reward, DailyAttendanceUIData resource)
    {
        (_info, _resource) = (reward, resource);
        SetRewardIcon(resource.GetRewardIcon(reward.iconType, reward.rewardAmount));
        SetRewardDisp(reward.rewardDisp);
        // New contents start closed, so the next Toggle opens the tooltip whatever it showed
        // before.
        IsOpen = false;
        PlayAnim(ANIMATION_NAME_FOR_CLOSE, false);
    }

    public void Toggle()
    {
        IsOpen = !IsOpen;
        PlayAnim(IsOpen ? ANIMATION_NAME_FOR_OPEN : ANIMATION_NAME_FOR_CLOSE, true);
    }

    public void ForceClear()
    {
        IsOpen = false;
        PlayAnim(ANIMATION_NAME_FOR_CLEAR, true);
    }

    public void PlayAnim(string state, bool play) => _animator.PlayStateWhenShown(state, play);

    public void SetRewardIcon(string? sprite) => _rewardIcon.Show(sprite);

    public void SetRewardDisp(string text) => _rewardDisp.Text = text;

    protected override void OnEnable() => _animator?.KeepsStateWhileHidden = true;
}

/// <summary>A milestone of the thirty days: waiting (with its tooltip), ready to claim, or claimed.</summary>
public sealed class CumulativeAttendanceDayUI : Component
{
    internal Node _waitObj = null!, _readyObj = null!, _readyToolTip = null!, _doneObj = null!;
    public CumulativeAttendanceDayRewardTooltipUI _waitToolTip = null!;
    Action<CumulativeAttendanceRewardInfo>? _rewardButtonEventListener;
    CumulativeAttendanceRewardInfo? _info;
    CumulativeAttendanceRewardStatusInfo? _statusInfo;
    DailyAttendanceUIData? _resource;

    /// <summary>
    /// The look on screen, which can lag behind the record: a milestone that today's visit made due
    /// stays NONE here until Play.
    /// </summary>
    public REWARD_STATUS Shown { get; private set; } = REWARD_STATUS.NONE;

    public void Refresh(bool isAttendanceDay, CumulativeAttendanceRewardInfo reward, CumulativeAttendanceRewardStatusInfo state, DailyAttendanceUIData resource)
    {
        (_info, _statusInfo, _resource) = (reward, state, resource);
        // For a milestone reached today, RECEIVABLE is drawn as NONE and RECEIVED stays RECEIVED;
        // for other days the current status is drawn.
        var shown = state.GetRewardStatusForRefresh(isAttendanceDay);
        SetType(shown);
        if (shown == REWARD_STATUS.NONE)
            _waitToolTip.Refresh(reward, resource);
    }

    /// <summary>The claim button exists only in the ready look, so nothing else can be claimed.</summary>
    public void SetType(REWARD_STATUS status)
    {
        Shown = status;
        _readyObj.SetActive(status == REWARD_STATUS.RECEIVABLE);
        _readyToolTip.SetActive(status == REWARD_STATUS.RECEIVABLE);
        _doneObj.SetActive(status == REWARD_STATUS.RECEIVED);
        _waitObj.SetActive(status == REWARD_STATUS.NONE);
    }

    public IEnumerable<Wait> Play()
    {
        if (_statusInfo is null)
            yield break;
        // Reads the status without the hold-back of Refresh, so a due milestone turns from waiting
        // to ready here. There is no wait inside, so the routine ends in its first step.
        SetType(_statusInfo.GetRewardStatus());
        if (Shown == REWARD_STATUS.NONE && _info is not null && _resource is not null)
            _waitToolTip.Refresh(_info, _resource);
    }

    public void OnClickReceiveRewardButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        // Tests the look and not the record, so a milestone whose turn to ready has not been
        // played yet cannot be claimed.
        if (Shown == REWARD_STATUS.RECEIVABLE && _info is not null)
            _rewardButtonEventListener?.Invoke(_info);
    }

    public void OnClickWaitRewardButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        _waitToolTip.Toggle();
    }

    public void SetRewardButtonEventListener(Action<CumulativeAttendanceRewardInfo>? listener) => _rewardButtonEventListener = listener;

    public void ForceClear() => _waitToolTip.ForceClear();
}

/// <summary>The thirty-day board: a bar of days attended and four milestones along it.</summary>
public sealed class CumulativeAttendanceUI : Component
{
    public const string ANIMATION_NAME_PLUS = "plus";
    public const float ANIMATION_TIME_FOR_PROGRESS = 1.0f;

    internal Node _progressRect = null!, _progress = null!, _plusTransform = null!, _plusEffect = null!;
    internal Animator _progressAnimator = null!, _plusAnimator = null!;
    internal List<CumulativeAttendanceDayUI> _dayUIs = [];
    /// <summary>
    /// The cell of the milestone reached today, or null when today is no milestone or nothing is to
    /// be played.
    /// </summary>
    CumulativeAttendanceDayUI? _forPlayDayUI;
    CumulativeAttendanceInfo? _info;
    DailyAttendanceUIData? _resource;
    Action<CumulativeAttendanceRewardInfo>? _rewardButtonEventListener;

    public IReadOnlyList<CumulativeAttendanceDayUI> Days => _dayUIs;

    public float ProgressWidth => _progress.IsActive ? _progress.Width : 0;

    /// <summary>
    /// Each day is a thirtieth of the frame: with a frame 780 wide a day takes 26, so day 8 ends at
    /// 208 and day 30 at 780.
    /// </summary>
    public float GetProgressWidth(int day) => _progressRect.Width / CumulativeAttendanceInfo.MAX_ATTENDANCE_DAY * day;

    public void SetProgress(int day, float seconds)
    {
        // Read before the bar may be hidden below, because a hidden bar counts as width 0 whatever
        // size it still has.
        var from = _progress.IsActive ? _progress.Width : 0;
        var to = GetProgressWidth(day);
        if (to <= 0)
            _progress.SetActive(false);
        // A tween still running on this node would go on writing widths over the new one.
        MavuTween.cancel(Node);
        if (seconds <= 0)
        {
            SetWidth(to);
            return;
        }

        // The last SetWidth puts the bar exactly on its target, whatever value the final update
        // carried.
        MavuTween.value(Node, from, to, seconds).SetOnUpdate(SetWidth).SetOnComplete(() => SetWidth(to));
    }

    void SetWidth(float width)
    {
        // An empty bar is hidden, not drawn at width 0; ProgressWidth and the start of the next
        // tween rely on this.
        _progress.SetActive(width > 0);
        _progress.SizeDelta = _progress.SizeDelta with { X = width };
    }

    public void Refresh(bool playable, CumulativeAttendanceInfo info, DailyAttendanceUIData resource)
    {
        (_info, _resource, _forPlayDayUI) = (info, resource, null);
        // Zero seconds places the bar at once. With playable set and 8 days attended it stands at
        // day 7, which leaves one day for Play to add.
        SetProgress(info.GetAttendanceDayForRefresh(playable), 0);
        for (var i = 0; i < _dayUIs.Count; i++)
        {
            // Cell i belongs to the i-th milestone by day, since both lists of the record are
            // sorted. A cell with no reward or status at its index keeps its former look.
            if (info.GetRewardInfo(i) is not { } reward || info.GetRewardStatusInfo(i) is not { } state)
                continue;
            var isToday = info.IsPlayableDay(playable, reward);
            if (isToday)
                _forPlayDayUI = _dayUIs[i];
            _dayUIs[i].Refresh(isToday, reward, state, resource);
            // The cell reports to the board's own method, which looks up the board's listener at
            // the tap, so that listener may be set before or after Refresh.
            _dayUIs[i].SetRewardButtonEventListener(OnRewardButtonEvent);
        }
    }

    public IEnumerable<Wait> Play()
    {
        if (_info is null)
            yield break;
        SetProgress(_info.GetAttendanceDay(), ANIMATION_TIME_FOR_PROGRESS);
        yield return Wait.Seconds(ANIMATION_TIME_FOR_PROGRESS);
        // Placed only after the bar has stopped growing, because the anchor sits at the end of the
        // fill and moves with it.
        _plusEffect.WorldPosition = _plusTransform.WorldPosition;
        PlayProgressAnim(ANIMATION_NAME_PLUS, true);
        PlayPlusAnim(ANIMATION_NAME_PLUS, true);
        // Runs as a routine of the cell, and Play does not end before it does.
        if (_forPlayDayUI is { } cell)
            yield return Wait.For(cell.StartRoutine(cell.Play()));
    }

    public void PlayProgressAnim(string state, bool play) => Play(_progressAnimator, state, play);

    public void PlayPlusAnim(string state, bool play) => Play(_plusAnimator, state, play);

    static void Play(Animator animator, string state, bool play)
    {
        animator.PlayState(state, play);
    }

    public void OnRewardButtonEvent(CumulativeAttendanceRewardInfo reward) => _rewardButtonEventListener?.Invoke(reward);

    public void SetRewardButtonEventListener(Action<CumulativeAttendanceRewardInfo>? listener) => _rewardButtonEventListener = listener;

    public void ForceClear()
    {
        foreach (var day in _dayUIs)
            day.ForceClear();
        Node.SetActive(false);
    }

    protected override void OnDisable()
    {
        // Both are needed: stopping the routines ends the waits of Play, while the bar's tween is
        // cancelled by node.
        StopRoutines();
        MavuTween.cancel(Node);
    }
}
