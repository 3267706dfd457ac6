/*
 * Shows the chosen mission with its progress, rewards, time limit and one of a start button, a
 * give-up button or a comment. UpdateUI stores the mission, fills what both kinds share and hands
 * over to ShowRunning or ShowAssigned, which enrol one countdown with FamilyMissionTimeChecker.
 * Those methods turn nodes on but leave most others as they are, so ClearUI has to run between two
 * missions. The button handlers act on the stored mission, and a separate delayed routine ends the
 * sparkles around the icon.
 */
namespace Zedaz.Client.Families.Mission;

/// <summary>The chosen mission: progress, rewards, the time limit and the start or give-up button.</summary>
public sealed class FamilyMissionSideInfoUI : Component
{
    public const string ANIMATION_MISSION_START = "MissionInfoFirstOpen";
    public const string ANIMATION_MISSION_START_CHANGE = "MissionInfoWaitToChoosable";
    public const string ANIMATION_IDLE = "Idle";
    public const string TIMER_END_TEXT = FamilyMissionRemainTime.TIMER_END_TEXT;
    public const string OTHER_MEMBER_PLAYING_MSG = "다른 멤버가 해당 미션을\n진행하고 있어요.";
    public const string OTHER_MISSION_PLAYING_MSG = "현재 다른 미션을\n진행하고 있어요.";
    /// <summary>
    /// Seconds the sparkles stay visible before the delayed callback hides them.
    /// </summary>
    const float waitTimeToCloseEffect = 2;

    public FamilyMissionData missionData = null!;
    public FamilyMissionPopupList missionPopupList = null!;
    Animator animator = null!;
    Node waitingEndAdditionalEffect = null!;
    Label missionName = null!, missionLimitTimeNormal = null!, missionLimitTimeImminent = null!, missionActivityScore = null!, missionCloverPoint = null!;
    Label missionBottomComment = null!;
    FamilyMissionIconUI missionIcon = null!;
    FamilyMissionProgressBar missionProgressBar = null!;
    Node missionActivityScoreObj = null!, missionCloverPointObj = null!, startBtn = null!, cancelBtn = null!, missionBottomCommentObj = null!;
    /// <summary>
    /// Serial of the countdown in the time checker. Serials start at 0, so -1 stands for no timer.
    /// </summary>
    int currentMissionInfoTimeSrl = -1;
    /// <summary>
    /// The mission that the start and give-up buttons act on. ClearUI leaves it in place, and the
    /// next UpdateUI replaces it.
    /// </summary>
    FamilyMissionInfo? currentMissionInfo;
    /// <summary>
    /// The pending delay that hides the sparkles, or null when none is waiting.
    /// </summary>
    Routine? effect;

    public FamilyMissionProgressBar ProgressBar => missionProgressBar;

    public static Node Build(out FamilyMissionSideInfoUI panel, float width, float height)
    {
        // The button and clip callbacks are bound to this local because an out parameter cannot be
        // used in a lambda.
        var p = panel = new FamilyMissionSideInfoUI();
        var body = Kit.Column(
                Kit.Group(FamilyMissionIconUI.Build(out p.missionIcon, 96),
                        Kit.Sparkles(8).Named("WaitingEndEffect").Hidden().Bind(out p.waitingEndAdditionalEffect))
                    .Sized(100),
                Kit.Text("", TextLook.Body with { Weight = FontWeight.Heavy }).OneLine().Named("MissionName").Bind(out p.missionName),
                FamilyMissionProgressBar.Build(out p.missionProgressBar, width - 60),
                Kit.Row(RewardLine("star", out p.missionActivityScoreObj, out p.missionActivityScore),
                        RewardLine("clover", out p.missionCloverPointObj, out p.missionCloverPoint))
                    .Gap(8),
                Kit.Group(
                        Kit.Text("", TextLook.Body).OneLine().Named("LimitNormal").Hidden().Bind(out p.missionLimitTimeNormal),
                        Kit.Text("", TextLook.Body with { Color = Theme.Lacquer }).OneLine().Named("LimitImminent").Hidden()
                            .Bind(out p.missionLimitTimeImminent).Pulsing(1.06f))
                    .Sized(width - 40, 34),
                Kit.Group(
                        Kit.Button("미션 시작", p.OnClickStartButton, ButtonTone.Gold, "play").Named("StartMission").Wide(width - 60).Hidden()
                            .Bind(out p.startBtn),
                        Kit.Button("미션 포기", p.OnClickRetireButton, ButtonTone.Dark).Named("RetireMission").Wide(width - 60).Hidden()
                            .Bind(out p.cancelBtn),
                        Kit.Row(Kit.Text("", TextLook.Note).Justified(Align.Center).Bind(out p.missionBottomComment)).Named("BottomComment")
                            .Hidden().Bind(out p.missionBottomCommentObj))
                    .Sized(width - 40, Theme.ButtonHeight))
            .Gap(4).Packed(Align.Top).Pad((0, 12, 0, 0));
        // The change clip swells the body from 0.9 to 1.05 in 0.3 s and settles at 1 by 0.5 s. The
        // sparkles start at 0.3 s, the moment the body is largest.
        p.animator = SidePanels.Animator(body, ANIMATION_MISSION_START, ANIMATION_IDLE)
            .Add(new Clip(ANIMATION_MISSION_START_CHANGE, 0.5f).Scale(body, (0, 0.9f), (0.3f, 1.05f, Ease.OutBack), (0.5f, 1))
                .At(0.3f, p.PlayWaitingEndAdditionalEffect));
        return Kit.Layer(body).Named("MissionInfo").Sized(width, height).With(p.animator).With(p);
    }

    public static Node RewardLine(string icon, out Node line, out Label amount) =>
        Kit.Row(Kit.Icon(icon, 30), Kit.Text("", TextLook.Money, Theme.Small).OneLine().Bind(out amount)).Gap(4).Pad((10, 0)).Tall(40)
            .With(new Box { Color = Theme.Night.WithAlpha(0.55f), CornerRadius = 20 }).Hidden().Bind(out line);

    /// <summary>A reward of 0 keeps its line hidden.</summary>
    public static void ShowReward(long amount, Node line, Label label)
    {
        // Sets the line both ways, so a mission without this reward also hides a line left from an
        // earlier one.
        line.SetActive(amount > 0);
        label.Text = amount > 0 ? $"{amount}" : "";
    }

    public void UpdateUI(FamilyMissionInfo info)
    {
        // Stored first, so that a button press after this refresh works on the mission now on
        // screen.
        currentMissionInfo = info;
        missionName.Text = info.missionTitle;
        missionIcon.Show(info.missionIconName).Forget();
        ShowReward(info.rewardActivityScore, missionActivityScoreObj, missionActivityScore);
        ShowReward(info.rewardCloverPoint, missionCloverPointObj, missionCloverPoint);
        // Both branches below enrol a new countdown into the same field, so the old serial has to
        // be given back before it is overwritten.
        RemoveTimer();
        // A mission of any other type gets its name, icon and rewards, but no progress, countdown
        // or button from here.
        if (info.missionInfoType == FamilyMissionInfo.FAMILY_MISSION_INFO_TYPE.ON_GOING)
            ShowRunning(info);
        else if (info.missionInfoType == FamilyMissionInfo.FAMILY_MISSION_INFO_TYPE.ASSIGENED)
            ShowAssigned(info);
    }

    void ShowRunning(FamilyMissionInfo info)
    {
        missionProgressBar.SetProgressBar(info.currentMissionCount, info.GetCurrentMissionCountString(), info.targetMissionCount,
            info.GetTargetMissionCountString());
        // The cast drops the fraction, so 0.9 s left becomes 0 and counts as ended in the next
        // test. The mission must carry its onGoingMissionInfo, as it is read without a null check.
        var left = (long)info.onGoingMissionInfo!.missionEndRemainTime.engineTime.GetSecondsFromNow();
        if (info.missionState == FamilyMissionInfo.FAMILY_MISSION_STATE.ON_GOING && left >= 1)
        {
            var aggregation = missionData.commonInfo.GetAggregationRemainTime();
            // The nearer of two ends is counted down. With 3600 s left and 7200 s to the
            // aggregation, the normal label counts 3600; with 7200 s left and 3600 s to the
            // aggregation, the imminent label counts 3600. Equal times take the imminent label.
            var (label, seconds) = left < aggregation ? (missionLimitTimeNormal, left) : (missionLimitTimeImminent, aggregation);
            label.Node.SetActive(true);
            // The label gets its text from the checker's callback, so it stays empty until the
            // first check after this enrolment.
            Enroll(seconds, remain => label.Text = FamilyMissionRemainTime.FormA(remain));
            // The button and the comment occupy the same place in the layout, so just one of them
            // is turned on.
            if (info.IsMine)
                cancelBtn.SetActive(true);
            else
                Comment(OTHER_MEMBER_PLAYING_MSG);
            return;
        }

        // Reached when the mission is no longer in the ongoing state or has under one second left.
        // The end text is fixed, so no timer is enrolled and neither button is shown.
        missionLimitTimeNormal.Text = TIMER_END_TEXT;
        missionLimitTimeNormal.Node.SetActive(true);
    }

    void ShowAssigned(FamilyMissionInfo info)
    {
        // A mission not yet started has no progress, so the bar is given 0, while the count text
        // still comes from the mission.
        missionProgressBar.SetProgressBar(0, info.GetCurrentMissionCountString(), info.targetMissionCount, info.GetTargetMissionCountString());
        // Seconds the mission would allow once started; 0 when it carries no assigned info.
        var limit = info.assignedMissionInfo?.missionLimitTime ?? 0;
        // The timer follows the time to the aggregation and not the mission's limit, because the
        // limit does not run before the start. Each tick decides again which label is visible, so
        // the panel changes over by itself while open.
        Enroll(missionData.commonInfo.GetAggregationRemainTime(), remain =>
        {
            // Shows the time a player would really get. With a limit of 3600 s and 5000 s to the
            // aggregation the normal label stands at 3600; at 3000 s the imminent label takes over
            // and counts down from there.
            var imminent = remain <= limit;
            missionLimitTimeNormal.Node.SetActive(!imminent);
            missionLimitTimeImminent.Node.SetActive(imminent);
            if (imminent)
                missionLimitTimeImminent.Text = FamilyMissionRemainTime.FormA(remain);
            else
                missionLimitTimeNormal.Text = FamilyMissionRemainTime.FormA(limit);
        });
        // An index of 0 or more means one of the running missions is the player's own, and then
        // the comment takes the place of the start button.
        if (missionData.isOnGoingListMyIndex >= 0)
            Comment(OTHER_MISSION_PLAYING_MSG);
        else
            startBtn.SetActive(true);
    }

    void Comment(string text)
    {
        missionBottomComment.Text = text;
        missionBottomCommentObj.SetActive(true);
    }

    public void ClearUI()
    {
        // The delay is stopped before the node is hidden, so no callback from the old mission is
        // left to run against the next one.
        StopWaitingEndAdditionalEffect();
        waitingEndAdditionalEffect.SetActive(false);
        missionIcon.Clear();
        RemoveTimer();
        missionName.Text = "";
        missionProgressBar.ClearUI();
        foreach (var label in new[] { missionLimitTimeNormal, missionLimitTimeImminent, missionActivityScore, missionCloverPoint, missionBottomComment })
            label.Text = "";
        // UpdateUI relies on this: ShowRunning and ShowAssigned turn on the button, comment or
        // label they need without turning off the others.
        foreach (var node in new[] { missionLimitTimeNormal.Node, missionLimitTimeImminent.Node, missionActivityScoreObj, missionCloverPointObj, startBtn, cancelBtn, missionBottomCommentObj })
            node.SetActive(false);
    }

    public void OnClickStartButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.FAMILY_MISSION_START);
        // The sound and the press event above go out even with no mission chosen. The local copy
        // also ties the reply to the mission that was pressed, if another is chosen while the
        // request is under way.
        if (currentMissionInfo is not { } mission)
            return;
        // With no API controller present the request is skipped and no popup opens.
        FamilyMissionAPIController.Instance?.ReqMissionStartAPI(mission.missionSrl, value =>
        {
            // The result code is read from the "mission_start_result" part of the reply. 4 and 5
            // open the already-started popup, 1 goes on to the refresh, and anything else opens
            // the error popup.
            switch (FamilyDefine.CodeOf(value.GetDictionaryOrDefault("mission_start_result"), "result_code"))
            {
                case 4 or 5:
                    missionPopupList.OpenAlreadyStartedPopup();
                    break;
                case 1:
                    AppTrackingSDKManager.Track(eAPP_TRACKING_EVENT_NAME.COMMUNITY, "accept", $"{mission.missionSrl}", "mission", "");
                    // Set before SetMissionView, so the flag is already in place when the view is
                    // set again.
                    missionData.isTargetListScrollTopToBottom = true;
                    FamilyMissionPopupList.MissionView?.SetMissionView();
                    break;
                default:
                    missionPopupList.OpenMissionAPIErrorPopup(true);
                    break;
            }
        });
    }

    public void OnClickRetireButton()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.FAMILY_MISSION_CANCEL);
        // Sends no request itself; the popup receives the mission and the shared data and takes
        // over from here.
        if (currentMissionInfo is { } mission)
            missionPopupList.OpenMissionRetirePopup(mission, missionData);
    }

    /// <summary>
    /// The panel must be active first, because OnEnable is what turns the animator on. Played after
    /// that, this clip takes over from the opening or idle clip.
    /// </summary>
    public void PlayWaitingEndEffect() => animator.Play(ANIMATION_MISSION_START_CHANGE);

    public void PlayWaitingEndAdditionalEffect()
    {
        // Without this, the delay from an earlier call could hide the new sparkles before their 2
        // s are over.
        StopWaitingEndAdditionalEffect();
        waitingEndAdditionalEffect.SetActive(true);
        effect = After(waitTimeToCloseEffect, () =>
        {
            waitingEndAdditionalEffect.SetActive(false);
            // Clearing the field marks the delay as finished, so a later stop has nothing to act
            // on.
            effect = null;
        });
    }

    public void StopWaitingEndAdditionalEffect()
    {
        effect?.Stop();
        effect = null;
    }

    /// <summary>
    /// Keeps the serial for RemoveTimer, or -1 when there is no checker, in which case the label
    /// gets no ticks.
    /// </summary>
    void Enroll(long seconds, Action<float> tick) =>
        currentMissionInfoTimeSrl = FamilyMissionTimeChecker.Instance?.EnrollTimeUpdateCheck(seconds, tick) ?? -1;

    void RemoveTimer() => SidePanels.RemoveTimer(ref currentMissionInfoTimeSrl);

    protected override void OnEnable() => SidePanels.PlayOpening(animator, missionData, ANIMATION_MISSION_START, ANIMATION_IDLE);

    protected override void OnDisable()
    {
        // PlayOpening turns the animator on again the next time the panel is shown.
        animator.Enabled = false;
        StopWaitingEndAdditionalEffect();
        waitingEndAdditionalEffect.SetActive(false);
    }

    protected override void OnDestroy() => StopWaitingEndAdditionalEffect();
}
