/*
 * Opens the daily mission's claim and time-out popups and gives them their one-button behaviour. A
 * caller goes through DailyMissionContentPopupList, which asks the popup controller for a popup by
 * its template path and then sets text and callback in one chain. The path constants serve both
 * those calls and the Template attributes on the Build methods, so the two sides cannot drift
 * apart. Build binds the label and button fields that the popup's other methods use.
 */
namespace Zedaz.Client.Events;

public interface IDailyMissionContentPopup
{
    void OpenClaimRewardPopup(string rewardDescr, Action? callback);

    void OpenTimeoutPopup(Action? callback);
}

/// <summary>The daily mission's two popups, over the hub through its controller.</summary>
public sealed class DailyMissionContentPopupList : Component, IDailyMissionContentPopup
{
    public const string claimRewardPopup = "todayevent/dailymission/popup/claim", timeoutPopup = "todayevent/dailymission/popup/timeout";

    public TodayEventContentPopupController PopupController { get; private set; } = null!;

    protected override void OnStart() => PopupController = TodayEventContentPopupController.Instance;

    /// <summary>
    /// Falls back to the shared instance while OnStart has not yet filled PopupController.
    /// </summary>
    TodayEventContentPopupController Controller => PopupController ?? TodayEventContentPopupController.Instance;

    /// <summary>
    /// SetRewardDescr comes first because SetButton returns the base type, which has no such
    /// method. If OpenPopup gives null, the chain is skipped and the callback does not run.
    /// </summary>
    public void OpenClaimRewardPopup(string rewardDescr, Action? callback) =>
        Controller.OpenPopup<DailyMissionClaimRewardPopup>(claimRewardPopup)?.SetRewardDescr(rewardDescr).SetButton(callback);

    public void OpenTimeoutPopup(Action? callback) => Controller.OpenPopup<DailyMissionTimeoutPopup>(timeoutPopup)?.SetButton(callback);
}

/// <summary>A daily-mission popup whose one button closes it and then runs what its opener asked.</summary>
public abstract class DailyMissionPopup : TodayEventContentPopupBase
{
    protected Button _button = null!;
    Action? _buttonEvent;
    bool closing;

    /// <summary>
    /// Needs _button already bound by the template's Build.
    /// </summary>
    protected override void OnCreate() => _button.Clicked += Close;

    public DailyMissionPopup SetButton(Action? callback)
    {
        _buttonEvent = callback;
        return this;
    }

    public override void Close()
    {
        if (closing)
            return;
        // Set before the callback runs, so a second press, or a callback that calls Close itself,
        // returns at once and the callback runs once.
        closing = true;
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        _buttonEvent?.Invoke();
        base.Close();
    }
}

public sealed class DailyMissionClaimRewardPopup : DailyMissionPopup
{
    Label _rewardDescr = null!;

    public DailyMissionClaimRewardPopup SetRewardDescr(string text)
    {
        _rewardDescr.Text = text;
        return this;
    }

    [Template(DailyMissionContentPopupList.claimRewardPopup)]
    static Node Build(DailyMissionClaimRewardPopup popup) => TodayEventPopupKit.Frame(
        TodayEventPopupKit.Window("미션 달성!", 600,
            Kit.Group(Kit.Rays(280), Kit.Icon("gift", 130)).Sized(460, 180),
            Kit.Text("", TextLook.Money, 36).OneLine().Named("RewardDescr").Bind(out popup._rewardDescr),
            Kit.Text("보상이 지급되었습니다.", size: 24),
            Kit.Buttons(Kit.Button("확인").Bind(out popup._button))));
}

public sealed class DailyMissionTimeoutPopup : DailyMissionPopup
{
    [Template(DailyMissionContentPopupList.timeoutPopup)]
    static Node Build(DailyMissionTimeoutPopup popup) => TodayEventPopupKit.Frame(
        TodayEventPopupKit.Window("미션 시간 종료", 600,
            Kit.Icon("hourglass", 110),
            Kit.Text("오늘의 미션 시간이 끝났어요.\n새로운 미션을 확인해 주세요.", size: 24),
            Kit.Buttons(Kit.Button("새 미션 보기").Bind(out popup._button))));
}
