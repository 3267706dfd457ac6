/*
 * Builds the strip and keeps its two moving parts, a countdown ticked by another component and a
 * refresh button unlocked by a delay. UpdateUI is the entry point after a good list reply: it
 * blanks the strip through ClearUI, shows the countdown if time is left, and starts the delay. The
 * countdown is enrolled with the shared FamilyMissionTimeChecker, so the view sets that instance
 * first. A second, separate component draws the tab's badge from GameData.familyNoticeData, and
 * UpdateAll redraws the badges found under the scene.
 */
using System.Globalization;

namespace Zedaz.Client.Families.Mission;

/// <summary>The strip above the lists: the countdown to the weekly settlement, and the refresh button, locked for a second after each load.</summary>
public sealed class FamilyMissionTop : Component
{
    public const string DEFAULT_TIME_TEXT = "00:00:00";

    public FamilyMissionData missionData = null!;
    Node aggreagationTimerObj = null!, refreshButton = null!, refreshButtonAbleObj = null!, refreshButtonDisabledObj = null!;
    Label aggreagationTimerText = null!;
    /// <summary>
    /// The pending unlock of the refresh button, or null once it has run.
    /// </summary>
    Routine? delay;

    public string TimerText => aggreagationTimerText.Text;
    public bool IsRefreshable => refreshButton.Get<Button>()!.Interactable;

    public static Node Build(out FamilyMissionTop top, FamilyMissionData data, Action guide, Action history, Action refresh)
    {
        var t = top = new FamilyMissionTop { missionData = data };
        var refreshFace = Kit.Group(
            Kit.Icon("refresh", 40).Bind(out t.refreshButtonAbleObj),
            Kit.Icon("refresh", 40).Do(node => node.Alpha = 0.4f).Hidden().Bind(out t.refreshButtonDisabledObj));
        return Kit.Row(
                Kit.Row(Kit.Icon("clock", 30), Kit.Text("주간 정산까지", TextLook.LightNote).OneLine(),
                        Kit.Text(DEFAULT_TIME_TEXT, TextLook.Money, Theme.Small).OneLine().Named("AggregationTime").Bind(out t.aggreagationTimerText))
                    .Gap(8).Pad((14, 0)).Tall(48).With(new Box { Color = Theme.Night.WithAlpha(0.6f), CornerRadius = 24 }).Hidden()
                    .Bind(out t.aggreagationTimerObj),
                Kit.Spring(),
                Kit.SmallButton("미션 안내", guide, ButtonTone.Blue, "guide").Named("MissionGuide").Wide(170),
                Kit.SmallButton("활동 기록", history, ButtonTone.Dark, "history").Named("MissionHistory").Wide(170),
                Kit.Clickable(refresh, refreshFace.Sized(52)).Named("MissionRefresh").Sized(56).Bind(out t.refreshButton))
            .Named("MissionTop").Gap(10).Filling().Tall(56).With(t);
    }

    /// <summary>One whole day or more reads in days; below that hours, minutes and seconds.</summary>
    public static string GetRemainTimeText(float remainSeconds)
    {
        if (remainSeconds < 0)
            return DEFAULT_TIME_TEXT;
        // The fraction goes before the day test, so 86399.9 seconds reads 23:59:59 and not one
        // day. Days are cut, not rounded: 172799 seconds still reads as 1일.
        var span = TimeSpan.FromSeconds(Math.Floor(remainSeconds));
        return span.TotalDays >= 1
            ? $"{(int)span.TotalDays}일"
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", span.Hours, span.Minutes, span.Seconds);
    }

    /// <summary>
    /// Leaves the button locked; only the delayed step in UpdateUI unlocks it again.
    /// </summary>
    public void ClearUI()
    {
        aggreagationTimerObj.SetActive(false);
        aggreagationTimerText.Text = "";
        refreshButton.Get<Button>()!.Interactable = false;
        refreshButtonAbleObj.SetActive(false);
        refreshButtonDisabledObj.SetActive(true);
    }

    public void UpdateUI()
    {
        ClearUI();
        // Zero means that the settlement time is unknown or reached. The timer then stays hidden
        // with empty text, but the button below still gets its unlock.
        var seconds = missionData.commonInfo.GetAggregationRemainTime();
        if (seconds > 0)
        {
            aggreagationTimerObj.SetActive(true);
            aggreagationTimerText.Text = GetRemainTimeText(seconds);
            // The text is set once above so that it is right before the first tick; each later
            // tick rewrites it from the remaining seconds handed to the callback.
            FamilyMissionTimeChecker.Instance?.EnrollTimeUpdateCheck(seconds, remain => aggreagationTimerText.Text = GetRemainTimeText(remain));
        }

        // Stopping the earlier delay makes a second UpdateUI restart the full second. Otherwise
        // the older delay would unlock the button too soon.
        delay?.Stop();
        delay = After(1, () =>
        {
            refreshButtonAbleObj.SetActive(true);
            refreshButtonDisabledObj.SetActive(false);
            refreshButton.Get<Button>()!.Interactable = true;
            delay = null;
        });
    }
}

/// <summary>The mission tab's red dot, while the family's own info says that something waits.</summary>
public sealed class FamilyMissionTabNotice : Component
{
    Node noticeObj = null!;

    public static Node Build(out FamilyMissionTabNotice notice)
    {
        notice = new FamilyMissionTabNotice();
        return new Node("MissionTabNotice").Dock(Align.TopRight, 4, 4).With(Kit.Badge("N").Hidden().Bind(out notice.noticeObj)).With(notice);
    }

    /// <summary>
    /// Does nothing while there is no family scene.
    /// </summary>
    public static void UpdateAll() =>
        FamilyScene.Instance?.Node.GetAllInChildren<FamilyMissionTabNotice>().ToList().ForEach(notice => notice.UpdateUI());

    public void UpdateUI() => noticeObj.SetActive(GameData.familyNoticeData.IsMissionNoticeTarget);

    /// <summary>
    /// Reads the flag again on each enabling, so a change made while the badge was off is picked
    /// up.
    /// </summary>
    protected override void OnEnable() => UpdateUI();

    protected override void OnDisable() => noticeObj.SetActive(false);
}
