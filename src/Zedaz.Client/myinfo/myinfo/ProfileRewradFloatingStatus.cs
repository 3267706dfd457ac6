/*
 * Tracks which profile fields are filled in, using the red marks themselves as the state: a hidden
 * mark means done. SetMark and SetChangeAction set the tracker up, and SetAchieve then switches a
 * mark and notifies the listener.
 */
namespace Zedaz.Client.MyInfo;

public enum MyInfoModifyAlarmType { NickName = 0, Gender = 1, Region = 2, Introduce = 3 }

/// <summary>The red mark beside a profile field that is still to be filled in.</summary>
public sealed class MyInfoModifyAlarm(MyInfoModifyAlarmType type, Node? mark)
{
    public MyInfoModifyAlarmType InfoType => type;

    public void SetActiveMark(bool active) => mark?.SetActive(active);

    /// <summary>
    /// An alarm without a node never counts as achieved, so one of those in the list keeps
    /// IsComplete false.
    /// </summary>
    public bool IsAchieve() => mark is not null && !mark.IsActive;
}

/// <summary>Which profile fields are filled in; it tells its listener each time one is.</summary>
public sealed class ProfileRewradFloatingStatus
{
    readonly List<MyInfoModifyAlarm> infoList = [];
    Action? infoChangeAction;

    public ProfileRewradFloatingStatus SetMark(MyInfoModifyAlarm mark)
    {
        // Contains compares references, so two alarms of one type can both be listed; SetAchieve
        // then reaches only the first.
        if (!infoList.Contains(mark))
            infoList.Add(mark);
        return this;
    }

    public ProfileRewradFloatingStatus SetChangeAction(Action action)
    {
        infoChangeAction = action;
        return this;
    }

    /// <summary>
    /// An empty list counts as complete.
    /// </summary>
    public bool IsComplete() => infoList.All(mark => mark.IsAchieve());

    public void SetAchieve(MyInfoModifyAlarmType type, bool achieved)
    {
        // The mark changes before the listener runs, so a listener that asks IsComplete sees the
        // new state. It is told even if the field was already filled in.
        infoList.FirstOrDefault(mark => mark.InfoType == type)?.SetActiveMark(!achieved);
        if (achieved)
            infoChangeAction?.Invoke();
    }

    public void SetProfileAchieve(MyInfoModifyAlarmType type, bool achieved) => SetAchieve(type, achieved);

    public void SetProfileAchieve(MyInfoModifyAlarmType type, string text) => SetAchieve(type, text != "");
}
