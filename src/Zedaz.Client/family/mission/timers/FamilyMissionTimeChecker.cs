/*
 * Runs the mission tab's countdowns from one routine that makes a pass once a second while the
 * connection lasts. The Enroll methods create a timer, queue it and return its serial, which
 * callers keep to remove it through DerollTimeCheck. Pass applies the queued removals and
 * enrolments, drops disposed timers and then checks the rest by type. ClearTimer empties
 * everything and stops the routine, so InitializeTimer has to start it again. Callers reach the
 * component through Instance, which SetInstance must have filled.
 */
using static Zedaz.Client.Families.Mission.FamilyMissionTimeInfo;

namespace Zedaz.Client.Families.Mission;

/// <summary>
/// The mission tab's one clock: it checks every timer once a second. Timers come and go through queues, so an action that runs
/// during a check may enrol or remove timers, which the next check applies. Of the timers that lead to a reload only the first to
/// end runs between two clears.
/// </summary>
public sealed class FamilyMissionTimeChecker : Component
{
    public const float TIME_CHECK_INTERVAL = 1.0f;

    static FamilyMissionTimeChecker? instance;
    /// <summary>
    /// Starts at -1 so that the first serial handed out is 0.
    /// </summary>
    static int missionSrlValue = -1;

    readonly Queue<int> derollQueue = new();
    readonly Queue<FamilyMissionTimeInfo> enrollQueue = new();
    readonly List<FamilyMissionTimeInfo> timeCheckList = [];
    Routine? checking;
    /// <summary>
    /// Set once a reload timer has run its callback. Until ClearTimer resets it, other reload
    /// timers are disposed without running theirs.
    /// </summary>
    bool isInterruptedEndCallback;

    /// <summary>
    /// Registers a reset that forgets the checker and starts the serials from 0 again, as static
    /// fields would otherwise outlive it.
    /// </summary>
    static FamilyMissionTimeChecker() => ProcessState.OnReset(() => (instance, missionSrlValue) = (null, -1));

    /// <summary>
    /// A destroyed checker counts as missing, so callers have to allow for null.
    /// </summary>
    public static FamilyMissionTimeChecker? Instance => instance is { IsDestroyed: false } ? instance : null;

    public IReadOnlyList<FamilyMissionTimeInfo> Active => timeCheckList;

    public static void SetInstance(FamilyMissionTimeChecker? checker)
    {
        // Null is ignored, so passing it does not unregister the current checker.
        if (checker is not null)
            instance = checker;
    }

    /// <summary>The next serial; 9999 is followed by 0.</summary>
    public static int GetMissionSrl() => missionSrlValue = (missionSrlValue + 1) % 10000;

    public void ClearTimer()
    {
        checking?.Stop();
        checking = null;
        // Queued timers are disposed along with the active ones, since they may not have been
        // through a pass yet.
        foreach (var timer in timeCheckList.Concat(enrollQueue))
            timer.Dispose();
        timeCheckList.Clear();
        enrollQueue.Clear();
        derollQueue.Clear();
        // Lets the next set of timers trigger a reload again.
        isInterruptedEndCallback = false;
    }

    public void InitializeTimer()
    {
        // Calling this repeatedly is harmless to the rhythm: a running routine is kept, so there
        // are not two loops checking the same timers.
        if (checking is not { IsRunning: true })
            checking = StartRoutine(Checking());
    }

    /// <summary>
    /// The callback gets the time at each pass while some remains; it is not called for the end
    /// itself.
    /// </summary>
    public int EnrollTimeUpdateCheck(long remainSeconds, Action<float> timeUpdateCallback) =>
        Enroll(MISSION_TIME_CHECK_TYPE.UPDATE_INTERVAL_TIME, remainSeconds, timeUpdateCallback, null);

    public int EnrollTimeEndCheckUIUpdate(long remainSeconds, Action timeEndCallback) =>
        Enroll(MISSION_TIME_CHECK_TYPE.END_UI_CHANGE, remainSeconds, null, timeEndCallback);

    public int EnrollTimeEndCheckRefresh(long remainSeconds, Action timeEndCallback) =>
        Enroll(MISSION_TIME_CHECK_TYPE.END_REFRESH, remainSeconds, null, timeEndCallback);

    /// <summary>Asking while no timer is active is dropped: the timer stays.</summary>
    public void DerollTimeCheck(int targetSrl)
    {
        // Panels hold -1 when they have no timer, so negative serials are dropped here.
        if (targetSrl >= 0 && timeCheckList.Count > 0)
            derollQueue.Enqueue(targetSrl);
    }

    int Enroll(MISSION_TIME_CHECK_TYPE type, long seconds, Action<float>? each, Action? end)
    {
        var timer = new FamilyMissionTimeInfo(GetMissionSrl(), type, seconds, each, end);
        enrollQueue.Enqueue(timer);
        // The serial is valid at once, although the timer becomes active only at the next pass.
        return timer.timeInfoSrl;
    }

    IEnumerable<Wait> Checking()
    {
        while (WJTHandle.IsConnected)
        {
            // The first pass runs before the first wait, so timers queued before the start are not
            // held back a second.
            Pass();
            yield return Wait.Seconds(TIME_CHECK_INTERVAL);
        }

        // Reached when the connection is lost; the timers stay in the list, and InitializeTimer
        // can start a new loop.
        checking = null;
    }

    /// <summary>One check: removals, enrolments, disposal, then every timer in the order it became active.</summary>
    public void Pass()
    {
        // Removals come first and also look in the enrol queue, so a timer enrolled and removed
        // between two passes is disposed here and never reaches the active list.
        while (derollQueue.TryDequeue(out var serial))
        {
            var target = enrollQueue.FirstOrDefault(timer => timer.timeInfoSrl == serial)
                ?? timeCheckList.FirstOrDefault(timer => timer.timeInfoSrl == serial);
            target?.Dispose();
        }

        while (enrollQueue.TryDequeue(out var timer))
        {
            if (timer.missionTimeCheckType != MISSION_TIME_CHECK_TYPE.DISPOSED)
                timeCheckList.Add(timer);
        }

        // Also sweeps out timers that ended during the previous pass, which are disposed there but
        // left in the list.
        timeCheckList.RemoveAll(timer => timer.missionTimeCheckType == MISSION_TIME_CHECK_TYPE.DISPOSED);
        // Goes through a copy because a callback may call ClearTimer, and changing the list while
        // it is being enumerated would throw. Timers disposed that way still come up in the copy
        // but match no case in Check.
        foreach (var timer in timeCheckList.ToList())
            Check(timer);
    }

    void Check(FamilyMissionTimeInfo timer)
    {
        switch (timer.missionTimeCheckType)
        {
            case MISSION_TIME_CHECK_TYPE.UPDATE_INTERVAL_TIME when timer.IsRemainedTime():
                timer.InvokeRemainedTimeCallback();
                break;
            // Time is up: the timer goes without a last callback, so the text from the previous
            // pass stays.
            case MISSION_TIME_CHECK_TYPE.UPDATE_INTERVAL_TIME:
                timer.Dispose();
                break;
            // While time remains no case matches and the timer simply waits for the next pass.
            case MISSION_TIME_CHECK_TYPE.END_UI_CHANGE when !timer.IsRemainedTime():
                timer.InvokeEndCallback();
                timer.Dispose();
                break;
            // Has to stand before the next case. If two reload timers are due in the same pass,
            // the first runs its callback and the second ends here.
            case MISSION_TIME_CHECK_TYPE.END_REFRESH when isInterruptedEndCallback:
                timer.Dispose();
                break;
            case MISSION_TIME_CHECK_TYPE.END_REFRESH when !timer.IsRemainedTime():
                // The callback is taken out before Dispose, so the call below does not depend on
                // what the disposed timer still holds.
                var end = timer.endCallback;
                timer.Dispose();
                // Set before the callback runs. If that callback calls ClearTimer, the flag is
                // reset there and stays reset; set afterwards, it would block the newly enrolled
                // reload timers.
                isInterruptedEndCallback = true;
                end?.Invoke();
                break;
        }
    }

    protected override void OnEnable()
    {
        // Without a registered checker nothing starts here, and InitializeTimer has to be called
        // once SetInstance has run.
        if (Instance is not null)
            InitializeTimer();
    }

    /// <summary>
    /// Disabling discards the timers and does not pause them, so they have to be enrolled again
    /// afterwards.
    /// </summary>
    protected override void OnDisable() => ClearTimer();

    protected override void OnDestroy()
    {
        // Compared first, so destroying an older checker does not unregister a newer one.
        if (instance == this)
            instance = null;
        ClearTimer();
    }
}
