/*
 * Shows the seven-day attendance board and plays today's stamp followed by the gift toast.
 * ContinuousAttendanceUI.Refresh gives each cell its state and remembers the cell to be stamped;
 * Play then runs that cell's routine and, after it, the toast's. Refresh therefore has to come
 * before Play. Cells and toast run their routines on themselves, and each component stops its own
 * when it is disabled.
 */
namespace Zedaz.Client.Events;

/// <summary>A day of the seven-day cycle: passed (stamped), today (stamping) or still to come.</summary>
public class ContinuousAttendanceDayUI : Component
{
    public enum UIType { PAST = 0, PRESENT = 1, FUTURE = 2 }

    /// <summary>
    /// Seconds that Play waits after starting the stamp. The wait is fixed and does not follow the
    /// clip, so a longer clip would still be running when the toast appears.
    /// </summary>
    public const float PLAY_TIME = 1.0f;
    public const string ANIMATION_NAME_FOR_PAST = "done", ANIMATION_NAME_FOR_PRESENT = "check", ANIMATION_NAME_FOR_FUTURE = "wait";

    internal Image _rewardIcon = null!;
    internal Animator _animator = null!;
    internal Label _rewardDisp = null!;
    protected ContinuousAttendanceDailyRewardInfo? _info;
    protected DailyAttendanceUIData? _resource;

    public UIType Type { get; private set; } = UIType.FUTURE;

    /// <summary>
    /// Puts the cell straight into its state without playing the clip. The resource is stored first
    /// because SetRewardIcon looks the picture up in it.
    /// </summary>
    public virtual void Refresh(UIType type, ContinuousAttendanceDailyRewardInfo reward, DailyAttendanceUIData resource)
    {
        (_info, _resource) = (reward, resource);
        SetType(type, false);
        SetRewardDisp(reward.rewardDisp);
        SetRewardIcon(reward.iconType, reward.rewardAmount);
    }

    /// <summary>
    /// With play false the clip jumps to its final pose, so PRESENT then shows the finished stamp
    /// instead of stamping again.
    /// </summary>
    public void SetType(UIType type, bool play)
    {
        Type = type;
        PlayAnim(type switch
        {
            UIType.PAST => ANIMATION_NAME_FOR_PAST,
            UIType.PRESENT => ANIMATION_NAME_FOR_PRESENT,
            _ => ANIMATION_NAME_FOR_FUTURE,
        }, play);
    }

    public void PlayAnim(string state, bool play)
    {
        _animator.PlayState(state, play);
    }

    public void SetRewardDisp(string text) => _rewardDisp.Text = text;

    /// <summary>
    /// Before the first Refresh there is no resource, and the image is given a null sprite.
    /// </summary>
    public void SetRewardIcon(Global.eZKW_UI_REWARDTYPE type, long amount) => SetRewardImage(_resource?.GetRewardIcon(type, amount));

    public void SetRewardImage(string? sprite) => _rewardIcon.Show(sprite);

    public IEnumerable<Wait> Play(UIType type)
    {
        SetType(type, true);
        yield return Wait.Seconds(PLAY_TIME);
    }

    protected override void OnDisable() => StopRoutines();
}

/// <summary>The cycle's last day, which also names its gift and tags it.</summary>
public sealed class ContinuousAttendanceLastDayUI : ContinuousAttendanceDayUI
{
    internal Label _rewardName = null!, _tagRewardDisp = null!;

    public override void Refresh(UIType type, ContinuousAttendanceDailyRewardInfo reward, DailyAttendanceUIData resource)
    {
        // The base call fills in the parts shared with the other days; the name and tag exist on
        // this cell alone.
        base.Refresh(type, reward, resource);
        SetRewardName(reward.goodsName);
        SetTagRewardDisp(ConvertRewradDispForTagRewardDisp(reward.rewardDisp));
    }

    public void SetRewardName(string text) => _rewardName.Text = text;

    public void SetTagRewardDisp(string text) => _tagRewardDisp.Text = text;

    /// <summary>The tag has room for the part before a range's "~", a word a line.</summary>
    public static string ConvertRewradDispForTagRewardDisp(string text)
    {
        // "Gold 100~500" is cut to "Gold 100" and shown as "Gold" over "100". Text without a "~"
        // is kept whole, and its spaces still become line breaks.
        var cut = text.IndexOf('~', StringComparison.Ordinal);
        return (cut < 0 ? text : text[..cut]).Replace(' ', '\n');
    }
}

/// <summary>The strip that tells of today's gift; its clip calls <see cref="ExitAnim"/> at its end, which hides it.</summary>
public sealed class ContinuousAttendanceRewardToastUI : Component
{
    public const string ANIMATION_NAME_FOR_OPEN = "open";

    internal Animator? _animator;
    bool _exitAnim;

    Node _rectTransform => Node;

    /// <summary>A strip over the whole width, 85 units above the bottom of the view.</summary>
    public void SetOffset() => _rectTransform.Offset = new(0, 85);

    public IEnumerable<Wait> Play()
    {
        // Reset before the clip starts: a true left over from the last showing would end the wait
        // below at once and hide the strip.
        _exitAnim = false;
        PlayAnim(ANIMATION_NAME_FOR_OPEN, true);
        // The clip's own call to ExitAnim ends this wait, so the strip stays up as long as the
        // clip runs, with no duration kept here.
        yield return Wait.Until(() => _exitAnim);
        Disable();
    }

    public void PlayAnim(string state, bool play)
    {
        if (_animator is null)
            return;
        _animator.PlayState(state, play);
    }

    public void ExitAnim() => _exitAnim = true;

    public void Disable() => Node.SetActive(false);

    /// <summary>
    /// Placed again at each showing, since the board activates the node just before it starts the
    /// routine.
    /// </summary>
    protected override void OnEnable() => SetOffset();

    protected override void OnDisable() => StopRoutines();
}

/// <summary>The seven-day board.</summary>
public sealed class ContinuousAttendanceUI : Component
{
    internal ContinuousAttendanceRewardToastUI _toastUI = null!;
    internal List<ContinuousAttendanceDayUI> _dayUIs = [];
    /// <summary>
    /// Today's cell while its stamp is still to be played, or null when there is nothing to stamp.
    /// </summary>
    ContinuousAttendanceDayUI? _forPlayDayUI;
    ContinuousAttendanceInfo? _info;
    DailyAttendanceUIData? _resource;

    public IReadOnlyList<ContinuousAttendanceDayUI> Days => _dayUIs;

    /// <summary>
    /// Pass playable as true when Play is to follow. Forgetting the remembered cell first keeps a
    /// later refresh that is not playable from stamping the old one.
    /// </summary>
    public void Refresh(bool playable, ContinuousAttendanceInfo info, DailyAttendanceUIData resource)
    {
        (_info, _resource, _forPlayDayUI) = (info, resource, null);
        for (var i = 0; i < _dayUIs.Count; i++)
        {
            // A cell with no reward information is skipped and keeps its earlier look.
            if (info.GetRewardInfo(i) is not { } reward)
                continue;
            // Today's cell is held at FUTURE while playable, so that the stamp is not seen before
            // Play puts it there. If today is day 3, days 1 and 2 are PAST and day 4 onward
            // FUTURE; day 3 is FUTURE when playable and PRESENT otherwise.
            var type = info.IsPrevAttendanceDay(reward.day) ? ContinuousAttendanceDayUI.UIType.PAST
                : !info.IsAttendanceDay(reward.day) ? ContinuousAttendanceDayUI.UIType.FUTURE
                : playable ? ContinuousAttendanceDayUI.UIType.FUTURE
                : ContinuousAttendanceDayUI.UIType.PRESENT;
            if (playable && info.IsAttendanceDay(reward.day))
                _forPlayDayUI = _dayUIs[i];
            _dayUIs[i].Refresh(type, reward, resource);
        }
    }

    /// <summary>Stamps today's cell, then shows the toast until its clip ends. With no cell for today, only the toast shows.</summary>
    public IEnumerable<Wait> Play()
    {
        // Waits for the cell's routine to finish, so that the stamp and the toast follow one
        // another.
        if (_forPlayDayUI is { } cell)
            yield return Wait.For(cell.StartRoutine(cell.Play(ContinuousAttendanceDayUI.UIType.PRESENT)));
        _toastUI.Node.SetActive(true);
        yield return Wait.For(_toastUI.StartRoutine(_toastUI.Play()));
    }

    public void ForceClear() => Node.SetActive(false);

    protected override void OnDisable() => StopRoutines();
}
