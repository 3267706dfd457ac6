/*
 * Runs the attendance tab from opening to claim. Enabling it plays the opening and asks the server
 * for information; the answer is checked by Verified, parsed into _context and drawn by Refresh,
 * which starts Play when today is new. Tapping a milestone goes through RequestApply and
 * OnRecvApply to ShowClaimed, which marks the day in the same _context and opens the reward view,
 * whose closing calls Refresh again. The test commands put a made-up answer through the same
 * parsing and drawing without a request.
 */
namespace Zedaz.Client.Events;

/// <summary>
/// The attendance tab. Asking for the information records today's visit on the server; when today was new, the screen stamps
/// today's cell, shows the toast and grows the thirty-day bar by a day. A ready milestone is claimed by a tap, and the gifts show in
/// the reward view, after which the boards are drawn again as they now stand.
/// </summary>
public sealed partial class DailyAttendanceUI : TodayEventContents
{
    public const string EventKey = "attendance";
    public const string TRACKING_WHICH_PARAM = "dailyattendance";
    public const string ANIMATION_NAME_OPEN = "open";
    public const float ANIMATION_DELAY = 0.5f, ASPECT_RATIO_FOR_TOP_CHARACTER = 1.4f;

    readonly WJTHandle _wjtHandle = new();
    /// <summary>
    /// Null until an information answer has been parsed, and replaced whole by the next one.
    /// Between answers the screen changes it itself: Refresh sets IsTodayChecked and ShowClaimed
    /// marks a day as received.
    /// </summary>
    DailyAttendanceContext? _context;
    Animator _frameAnimator = null!, _leftCharacterAnimator = null!, _topCharacterAnimator = null!;
    ContinuousAttendanceUI _continuousAttendanceUI = null!;
    CumulativeAttendanceUI _cumulativeAttendanceUI = null!;
    CumulativeAttendanceRewardUI _cumulativeAttendanceRewardUI = null!;
    DailyAttendanceInfoUI _dailyAttendanceInfoUI = null!;
    readonly DailyAttendanceUIData _resources = DailyAttendanceUIData.Default;
    int _testDay = 1;
    Routine? playing;

    public DailyAttendanceContext? Context => _context;
    public ContinuousAttendanceUI Continuous => _continuousAttendanceUI;
    public CumulativeAttendanceUI Cumulative => _cumulativeAttendanceUI;
    public CumulativeAttendanceRewardUI RewardView => _cumulativeAttendanceRewardUI;
    public DailyAttendanceInfoUI InfoPanel => _dailyAttendanceInfoUI;

    /// <summary>Whether today's visit is being shown now.</summary>
    public bool IsPlaying => playing?.IsRunning == true;

    public override string GetThisEventTrackingName() => TRACKING_WHICH_PARAM;

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayOpenAnimator();
        RequestInfo();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopRoutines();
        _continuousAttendanceUI.ForceClear();
        _cumulativeAttendanceUI.ForceClear();
        _dailyAttendanceInfoUI.ForceClear();
        _cumulativeAttendanceRewardUI.ForceClear();
    }

    public void PlayOpenAnimator()
    {
        _frameAnimator.Play(ANIMATION_NAME_OPEN);
        // Both characters are switched off first and one is switched on before its animator plays,
        // so a change of screen shape since the last opening cannot leave two showing.
        _topCharacterAnimator.Node.SetActive(false);
        _leftCharacterAnimator.Node.SetActive(false);
        var top = IsPlayableTopCharacter();
        (top ? _topCharacterAnimator : _leftCharacterAnimator).Node.SetActive(true);
        if (top)
            PlayTopCharacterAnim(ANIMATION_NAME_OPEN, true);
        else
            PlayLeftCharacterAnim(ANIMATION_NAME_OPEN, true);
    }

    /// <summary>
    /// The top character is for narrower screens, with the limit itself included: 1200 by 1000
    /// gives 1.2 and picks the top one, 1920 by 1080 gives about 1.78 and picks the left one.
    /// </summary>
    public static bool IsPlayableTopCharacter(Vector2 screen) => ASPECT_RATIO_FOR_TOP_CHARACTER >= screen.X / screen.Y;

    public bool IsPlayableTopCharacter() => IsPlayableTopCharacter(Screen.Size);

    public void RequestInfo() => _wjtHandle.ReqWebAPI(DailyAttendanceContext.API_PATH_FOR_INFO, null, (_, json) => OnRecvInfo(json));

    public void OnRecvInfo(string json)
    {
        var value = Verified(json, "DAI");
        try
        {
            // The assignment happens only after parsing has returned, so an answer that fails to
            // parse leaves the earlier context in place.
            _context = DailyAttendanceContext.ParsingFromInfo(value);
        }
        catch (Exception error) when (error is not AssertPopupExeption)
        {
            GlobalPopup.AssertToChannel(false, "DAI_004", "paring error - " + error.Message);
        }

        GameData.assetInfo.ParsingSimpleAsetInfo(value);
        WJTSceneBase.Instance?.AssetUpdate();
        Refresh();
    }

    /// <summary>The answer's value, once the answer holds one; any other answer ends in the channel's assertion.</summary>
    static JsonDictionary Verified(string json, string series)
    {
        // Each check relies on the one before it, since the result and the value are read from the
        // answer just tested. The series goes before the step's number, so a claim without a value
        // is reported as DAA_003.
        var answer = Json.Deserialize(json);
        GlobalPopup.AssertToChannel(answer is not null, $"{series}_001", "Deserialize is null");
        var result = answer.GetCodeOrDefault(Global.KEY_RESULT);
        GlobalPopup.AssertToChannel(result == 1, $"{series}_002", $"result is not 1 - {result}");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, $"{series}_003", "value is null");
        return value;
    }

    /// <summary>Draws both boards. The first drawing of a fresh answer whose today is new plays the visit; any later one is still.</summary>
    public void Refresh()
    {
        if (_context is not { } context)
            return;
        try
        {
            _continuousAttendanceUI.Node.SetActive(true);
            _cumulativeAttendanceUI.Node.SetActive(true);
            // The flag is read before it is set. Because it is set on the context itself, drawing
            // the same context again, as after a claim, gives played as false and no second
            // animation; a newly parsed context brings its own flag.
            var played = !context.continuousAttendanceInfo.IsTodayChecked;
            context.continuousAttendanceInfo.IsTodayChecked = true;
            _continuousAttendanceUI.Refresh(played, context.continuousAttendanceInfo, _resources);
            _cumulativeAttendanceUI.Refresh(played, context.cumulativeAttendanceInfo, _resources);
            _cumulativeAttendanceUI.SetRewardButtonEventListener(CumulativeAttendanceRewardButtonEvent);
            // Drawing the boards also hides the reward view, which is how RewardUICloseEvent
            // closes it.
            _cumulativeAttendanceRewardUI.Node.SetActive(false);
            if (played)
                playing = StartRoutine(Play());
            CheckEventNoMoreAction();
        }
        catch (Exception error) when (error is not AssertPopupExeption)
        {
            DozuroLog.LogWarn($"attendance refresh: {error.Message}");
        }
    }

    /// <summary>
    /// Each wait lasts until the board's routine has finished, so the cumulative board starts after
    /// the continuous one. The routines are started on the boards and not on this screen.
    /// </summary>
    public IEnumerable<Wait> Play()
    {
        yield return Wait.Seconds(ANIMATION_DELAY);
        yield return Wait.For(_continuousAttendanceUI.StartRoutine(_continuousAttendanceUI.Play()));
        yield return Wait.For(_cumulativeAttendanceUI.StartRoutine(_cumulativeAttendanceUI.Play()));
    }

    public void ForceClear()
    {
        _continuousAttendanceUI.ForceClear();
        _cumulativeAttendanceUI.ForceClear();
        _dailyAttendanceInfoUI.ForceClear();
        _cumulativeAttendanceRewardUI.ForceClear();
    }

    public void CumulativeAttendanceRewardButtonEvent(CumulativeAttendanceRewardInfo reward)
    {
        Track(TRACKING_WHICH_PARAM, "stream");
        RequestApply(reward.day);
    }

    /// <summary>
    /// The day is sent as attend_day and also kept in the callback, so that OnRecvApply knows which
    /// milestone to mark without reading it from the answer.
    /// </summary>
    public void RequestApply(int day) => _wjtHandle.ReqWebAPI(DailyAttendanceContext.API_PATH_FOR_APPLY,
        new JsonDictionary { ["attend_day"] = day }, (_, json) => OnRecvApply(day, json));

    public void OnRecvApply(int day, string json)
    {
        var value = Verified(json, "DAA");
        try
        {
            // The rewards are parsed before ShowClaimed is entered, so an answer that cannot be
            // read leaves the milestone unmarked and the reward view as it was.
            ShowClaimed(day, DailyAttendanceContext.ParsingFromApply(value));
        }
        catch (Exception error) when (error is not AssertPopupExeption)
        {
            GlobalPopup.AssertToChannel(false, "DAA_004", "paring error - " + error.Message);
        }

        GameData.assetInfo.ParsingSimpleAsetInfo(value);
        WJTSceneBase.Instance?.AssetUpdate();
    }

    /// <summary>
    /// Needs a context, and throws without one. It marks the day in memory but does not redraw the
    /// boards; they show it when the view is closed and Refresh runs.
    /// </summary>
    void ShowClaimed(int day, IReadOnlyList<CumulativeAttendanceRewardInfo> rewards)
    {
        var context = _context ?? throw new InvalidOperationException("no attendance yet");
        context.cumulativeAttendanceInfo.SetReceived(day);
        _cumulativeAttendanceRewardUI.Refresh(day, rewards, _resources);
        _cumulativeAttendanceRewardUI.SetCloseEventListener(RewardUICloseEvent);
        _cumulativeAttendanceRewardUI.Node.SetActive(true);
    }

    public void RewardUICloseEvent() => Refresh();

    public void AppTrackingEventTchAnywhere() => Track(TRACKING_WHICH_PARAM, "null");

    public void PlayFrameAnim(string state) => _frameAnimator.Play(state);

    public void PlayTopCharacterAnim(string state, bool play) => PlayCharacter(_topCharacterAnimator, state, play);

    public void PlayLeftCharacterAnim(string state, bool play) => PlayCharacter(_leftCharacterAnimator, state, play);

    static void PlayCharacter(Animator animator, string state, bool play)
    {
        animator.PlayState(state, play);
    }

    /// <summary>
    /// The information panel is asked first; the reward view gets the key only when the panel did
    /// not use it.
    /// </summary>
    public override bool OnClickBackKey() => _dailyAttendanceInfoUI.OnClickBackKey() || _cumulativeAttendanceRewardUI.OnClickBackKey();

    /// <summary>
    /// False while there is no context. Refresh sets IsTodayChecked, so after a drawing the answer
    /// depends on whether a milestone reward is still unclaimed.
    /// </summary>
    public override bool IsThisEventNoMoreAction() => _context is { } context && context.continuousAttendanceInfo.IsTodayChecked
        && !context.cumulativeAttendanceInfo.HasRewardNotClaimed();

    public void ResponseDummyInfo(int continuousDay, int count)
    {
        _context = DailyAttendanceContext.ParsingFromInfo(DailyAttendanceContext.CreateDummyInfoData(
            GetTestDayForAttendanceDay(continuousDay), GetTestDayForLongAttendanceDay(count)));
        Refresh();
    }

    /// <summary>
    /// Needs a context from an earlier answer, real or made up, and does nothing without one.
    /// Unlike a real claim it does not touch the assets.
    /// </summary>
    public void ResponseDummyApply(int day)
    {
        if (_context is null)
            return;
        try
        {
            ShowClaimed(day, DailyAttendanceContext.ParsingFromApply(DailyAttendanceContext.CreateDummyApplyData(day)));
        }
        catch (Exception error) when (error is not AssertPopupExeption)
        {
            GlobalPopup.AssertToChannel(false, "DAA_004", "paring error - " + error.Message);
        }
    }

    /// <summary>
    /// Wraps a running day number into 1 to the maximum instead of 0 to one less: the maximum stays
    /// itself, and one day more gives 1.
    /// </summary>
    public static int GetTestDayForAttendanceDay(int day) => day % ContinuousAttendanceInfo.MAX_ATTENDANCE_DAY is 0 and var _
        ? ContinuousAttendanceInfo.MAX_ATTENDANCE_DAY : day % ContinuousAttendanceInfo.MAX_ATTENDANCE_DAY;

    public static int GetTestDayForLongAttendanceDay(int day) => day % CumulativeAttendanceInfo.MAX_ATTENDANCE_DAY is 0
        ? CumulativeAttendanceInfo.MAX_ATTENDANCE_DAY : day % CumulativeAttendanceInfo.MAX_ATTENDANCE_DAY;

    // The developer's made-up attendance, fed to the screen instead of the server's, in the console while the screen is shown.
    [Command("DailyAttendance/Day=1")]
    void TestDayOne()
    {
        _testDay = 1;
        ResponseDummyInfo(1, 1);
    }

    [Command("DailyAttendance/Day+1")]
    void TestNextDay() => AdvanceTestDay(1);

    [Command("DailyAttendance/Day+2")]
    void TestTwoDays() => AdvanceTestDay(2);

    [Command("DailyAttendance/Day+3")]
    void TestThreeDays() => AdvanceTestDay(3);

    [Command("DailyAttendance/Reward8")]
    void TestReward8() => ResponseDummyApply(8);

    [Command("DailyAttendance/Reward15")]
    void TestReward15() => ResponseDummyApply(15);

    [Command("DailyAttendance/Reward22")]
    void TestReward22() => ResponseDummyApply(22);

    [Command("DailyAttendance/Reward30")]
    void TestReward30() => ResponseDummyApply(30);

    /// <summary>
    /// _testDay keeps growing and is wrapped only in ResponseDummyInfo, separately for each board's
    /// length. From day 1, Day+3 gives 4 to both.
    /// </summary>
    void AdvanceTestDay(int days)
    {
        _testDay += days;
        ResponseDummyInfo(_testDay, _testDay);
    }
}
