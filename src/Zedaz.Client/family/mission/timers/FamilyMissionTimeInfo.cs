/*
 * Holds one countdown as a serial, a kind, a remaining time and two optional callbacks. The
 * constructor starts the time, but nothing here ticks or fires by itself: a caller has to poll
 * IsRemainedTime and call the two Invoke methods. Clear puts the entry back to its idle state, and
 * Dispose does the same but leaves the DISPOSED kind behind.
 */
namespace Zedaz.Client.Families.Mission;

/// <summary>One countdown of the mission tab: a text to refresh each second, or an action for when the time is up.</summary>
public sealed class FamilyMissionTimeInfo : IDisposable
{
    public enum MISSION_TIME_CHECK_TYPE { NONE = 0, UPDATE_INTERVAL_TIME = 1, END_UI_CHANGE = 2, END_REFRESH = 3, DISPOSED = 99 }

    public int timeInfoSrl = -1;
    public MISSION_TIME_CHECK_TYPE missionTimeCheckType;
    public ZKWRemainTime remainTime = new(-1);
    public Action<float>? remainTimeCallback;
    public Action? endCallback;

    public FamilyMissionTimeInfo(int serial, MISSION_TIME_CHECK_TYPE type, long seconds, Action<float>? remainTimeCallback, Action? endCallback)
    {
        timeInfoSrl = serial;
        remainTime.Reset(seconds);
        (this.remainTimeCallback, this.endCallback, missionTimeCheckType) = (remainTimeCallback, endCallback, type);
    }

    public void Clear()
    {
        (timeInfoSrl, missionTimeCheckType, remainTimeCallback, endCallback) = (-1, MISSION_TIME_CHECK_TYPE.NONE, null, null);
        remainTime.Reset(-1);
    }

    public void Dispose()
    {
        // Clear has to come first because it sets the kind to NONE; the other way round it would
        // erase the DISPOSED mark.
        Clear();
        missionTimeCheckType = MISSION_TIME_CHECK_TYPE.DISPOSED;
    }

    public bool IsRemainedTime() => GetRemainedTime() > 0;

    public float GetRemainedTime() => remainTime.engineTime.GetSecondsFromNow();

    public void InvokeRemainedTimeCallback() => remainTimeCallback?.Invoke(GetRemainedTime());

    public void InvokeEndCallback() => endCallback?.Invoke();
}
