/*
 * Holds two countdown panels, one for a mission that has not opened yet and one for a day whose
 * tries are used up. In both, UpdateUI replaces the panel's entry in FamilyMissionTimeChecker and
 * the callback rewrites the time label, while ClearUI removes the entry. The end of a countdown
 * changes nothing else here; switching to another panel is left to FamilyMissionSideUI. Showing a
 * panel enables its animator and picks the opening or idle clip through SidePanels, and hiding it
 * disables the animator.
 */
namespace Zedaz.Client.Families.Mission;

/// <summary>A mission that is not open yet: its name, icon and the time until it opens.</summary>
public sealed class FamilyMissionSideWaitingUI : Component
{
    public const string ANIMATION_MISSION_START = "MissionWaitInfoFirstOpen";
    public const string ANIMATION_IDLE = "Idle";

    public FamilyMissionData missionData = null!;
    Animator animator = null!;
    Label missionName = null!, missionCenterTime = null!;
    FamilyMissionIconUI missionIcon = null!;
    /// <summary>
    /// Serial of this panel's countdown; -1 means none, since valid serials start at 0.
    /// </summary>
    int currentMissionInfoTimeSrl = -1;

    public static Node Build(out FamilyMissionSideWaitingUI panel, float width, float height)
    {
        // A local is needed because the Do callback cannot capture an out parameter.
        var p = panel = new FamilyMissionSideWaitingUI();
        var body = Kit.Column(
                Kit.Group(FamilyMissionIconUI.Build(out p.missionIcon, 96).Do(node => node.Alpha = 0.6f), Kit.Icon("lock", 44).Dock(Align.BottomRight))
                    .Sized(110),
                Kit.Text("", TextLook.Body with { Weight = FontWeight.Heavy }).OneLine().Bind(out p.missionName),
                Kit.Text("미션 오픈까지", TextLook.Note).OneLine(),
                Kit.Row(Kit.Icon("hourglass", 34).Spinning(6), Kit.Text("", TextLook.Heading).OneLine().Named("CenterTime").Bind(out p.missionCenterTime))
                    .Gap(8),
                Kit.Text("미션이 열리면 바로 시작할 수 있어요.", TextLook.Note, Theme.Tiny).Wide(width - 40).Justified(Align.Center))
            .Gap(10).Packed(Align.Top).Pad((0, 24, 0, 0));
        p.animator = SidePanels.Animator(body, ANIMATION_MISSION_START, ANIMATION_IDLE);
        return Kit.Layer(body).Named("MissionWaiting").Sized(width, height).With(p.animator).With(p);
    }

    public void UpdateUI(FamilyMissionInfo info)
    {
        missionName.Text = info.missionTitle;
        missionIcon.Show(info.missionIconName).Forget();
        // Done before enrolling, because the field holds a single serial and the old one would be
        // lost when overwritten.
        SidePanels.RemoveTimer(ref currentMissionInfoTimeSrl);
        // Whole seconds, with the fraction dropped: 59.8 becomes 59. A mission without assigned
        // info gives -1.
        var left = (long)(info.assignedMissionInfo?.remainedWaitTime.engineTime.GetSecondsFromNow() ?? -1);
        // Written at once, since the callback below first runs at a later check and the label
        // would stay empty until then.
        missionCenterTime.Text = FamilyMissionRemainTime.FormB(left);
        // The callback runs while time remains and just rewrites the text. With no checker the
        // serial becomes -1 and the label keeps the value written above.
        currentMissionInfoTimeSrl = FamilyMissionTimeChecker.Instance?.EnrollTimeUpdateCheck(left, remain =>
            missionCenterTime.Text = FamilyMissionRemainTime.FormB(remain)) ?? -1;
    }

    public void ClearUI()
    {
        // The removal is queued by the checker and carried out at its next check, not during this
        // call.
        SidePanels.RemoveTimer(ref currentMissionInfoTimeSrl);
        (missionName.Text, missionCenterTime.Text) = ("", "");
        missionIcon.Clear();
    }

    /// <summary>
    /// The opening clip plays if isFirstMissionSelect is still set, and PlayOpening then resets it.
    /// The flag is shared through missionData, so whichever sub-panel is shown first uses it up.
    /// </summary>
    protected override void OnEnable() => SidePanels.PlayOpening(animator, missionData, ANIMATION_MISSION_START, ANIMATION_IDLE);

    /// <summary>
    /// Stops the animation alone; the countdown goes on until ClearUI gives it back.
    /// </summary>
    protected override void OnDisable() => animator.Enabled = false;
}

/// <summary>No tries are left today: the time until they come back.</summary>
public sealed class FamilyMissionSideTryCountZeroUI : Component
{
    public const string ANIMATION_MISSION_START = "TryCountZeroInfoFirstOpen";
    public const string ANIMATION_IDLE = "Idle";

    /// <summary>
    /// FamilyMissionSideUI assigns this after Build. UpdateUI reads it for the time to midnight, so
    /// it must be set by then.
    /// </summary>
    public FamilyMissionData missionData = null!;
    Animator animator = null!;
    Label missionCenterTime = null!;
    int currentMissionInfoTimeSrl = -1;

    public static Node Build(out FamilyMissionSideTryCountZeroUI panel, float width, float height)
    {
        var p = panel = new FamilyMissionSideTryCountZeroUI();
        var body = Kit.Column(
                Kit.Picture("mascots/joejoe_sleepy").Sized(120),
                Kit.Text("오늘의 도전을\n모두 사용했어요", TextLook.Body with { Weight = FontWeight.Heavy }).Justified(Align.Center),
                Kit.Text("도전 횟수 초기화까지", TextLook.Note).OneLine(),
                Kit.Row(Kit.Icon("clock", 34), Kit.Text("", TextLook.Heading).OneLine().Named("CenterTime").Bind(out p.missionCenterTime)).Gap(8))
            .Gap(10).Packed(Align.Top).Pad((0, 24, 0, 0));
        p.animator = SidePanels.Animator(body, ANIMATION_MISSION_START, ANIMATION_IDLE);
        return Kit.Layer(body).Named("TryCountZero").Sized(width, height).With(p.animator).With(p);
    }

    public string CenterTimeText => missionCenterTime.Text;

    public void UpdateUI()
    {
        // A repeated refresh would otherwise leave the earlier countdown writing to the same
        // label.
        SidePanels.RemoveTimer(ref currentMissionInfoTimeSrl);
        // Counts to the next midnight, which is the same for whichever mission was chosen, so
        // UpdateUI takes no mission. The label is filled by the callback and stays empty until the
        // first check.
        currentMissionInfoTimeSrl = FamilyMissionTimeChecker.Instance?.EnrollTimeUpdateCheck(missionData.commonInfo.GetNextMidnightRemainTime(),
            remain => missionCenterTime.Text = FamilyMissionRemainTime.FormB(remain)) ?? -1;
    }

    public void ClearUI()
    {
        missionCenterTime.Text = "";
        // Also resets the serial to -1, so clearing twice asks for one removal.
        SidePanels.RemoveTimer(ref currentMissionInfoTimeSrl);
    }

    protected override void OnEnable() => SidePanels.PlayOpening(animator, missionData, ANIMATION_MISSION_START, ANIMATION_IDLE);

    protected override void OnDisable() => animator.Enabled = false;
}
