/*
 * Shows a running mission with a countdown and lets the player confirm or cancel giving it up.
 * UpdateMissionInfo fills the texts once and enrolls a callback with FamilyMissionTimeChecker that
 * rewrites the remaining time. The number returned by the checker is kept until OnDestroy, which
 * uses it to end the enrolment. The request itself is left to the receiver given to SetPopup.
 */
namespace Zedaz.Client.Families.Mission;

/// <summary>Asks before the player gives up a running mission, with its progress, rewards and the time left.</summary>
public sealed class FamilyMissionRetirePopup : SimpleBasePopup
{
    public const string Key = "Popup/Family/Mission/Retire";

    PopupButton retirebutton = null!;
    FamilyMissionIconUI missionIcon = null!;
    Label missionTitle = null!, missionProgressText = null!, missionRewardClover = null!, missionRewardActivityScore = null!;
    Label missionRemainTimeText = null!;
    Node missionRewardCloverObj = null!, missionRewardActivityScoreObj = null!;
    /// <summary>
    /// -1 stands for no enrolment; numbers from 0 up are taken as valid, which is what OnDestroy
    /// tests.
    /// </summary>
    int currentMissionInfoTimeSrl = -1;

    [Template(Key), ListedIn<FamilyMissionPopupList>]
    static Node Build(FamilyMissionRetirePopup p) => Kit.Window("미션 포기", 680,
            Kit.Row(
                    FamilyMissionIconUI.Build(out p.missionIcon, 96),
                    Kit.Column(
                            Kit.Text("", TextLook.Body with { Weight = FontWeight.Heavy }).OneLine().Bind(out p.missionTitle),
                            Kit.Text("", TextLook.Note).OneLine().Named("Progress").Bind(out p.missionProgressText),
                            Kit.Row(
                                    FamilyMissionSideInfoUI.RewardLine("star", out p.missionRewardActivityScoreObj, out p.missionRewardActivityScore),
                                    FamilyMissionSideInfoUI.RewardLine("clover", out p.missionRewardCloverObj, out p.missionRewardClover))
                                .Gap(10).Packed(Align.Left))
                        .Gap(6).Packed(Align.Left).Wide(440))
                .Gap(18).Pad(16).Filling().On("card"),
            Kit.Row(Kit.Icon("hourglass", 30), Kit.Text("남은 시간", TextLook.Note).OneLine(),
                    Kit.Text("", TextLook.Body with { Color = Theme.Lacquer }).OneLine().Named("RemainTime").Bind(out p.missionRemainTimeText))
                .Gap(8),
            Kit.Text("미션을 포기하면 사용한 도전 횟수는 돌아오지 않아요.\n정말 포기하시겠어요?", TextLook.Body).Justified(Align.Center).Wide(600),
            Kit.Buttons(
                Kit.CancelButton(),
                Kit.OkButton("포기하기").Do(node => p.retirebutton = node.Get<PopupButton>()!)))
        .Named("FamilyMissionRetirePopup");

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        // The receiver in FamilyMissionPopupList gives the mission up on OK alone, so this type
        // sets the button apart from cancel. It is set after the base call so that it holds.
        retirebutton.buttonType = POPUP_BUTTON_TYPE.OK;
    }

    /// <summary>Fills the popup for a running mission; for any other it closes at once.</summary>
    public void UpdateMissionInfo(FamilyMissionInfo missionInfo, FamilyMissionData missionData)
    {
        // Both tests are needed: the type says that the mission is running, and the pattern makes
        // sure that the data with its end time is there.
        if (missionInfo.missionInfoType != FamilyMissionInfo.FAMILY_MISSION_INFO_TYPE.ON_GOING || missionInfo.onGoingMissionInfo is not { } running)
        {
            ClosePopup();
            return;
        }

        missionIcon.Show(missionInfo.missionIconName).Forget();
        missionTitle.Text = missionInfo.missionTitle;
        missionProgressText.Text = $"({missionInfo.GetCurrentMissionCountString()}/{missionInfo.GetTargetMissionCountString()})";
        FamilyMissionSideInfoUI.ShowReward(missionInfo.rewardCloverPoint, missionRewardCloverObj, missionRewardClover);
        FamilyMissionSideInfoUI.ShowReward(missionInfo.rewardActivityScore, missionRewardActivityScoreObj, missionRewardActivityScore);
        // The cast cuts off fractions, so 90.8 seconds count as 90.
        var left = (long)running.missionEndRemainTime.engineTime.GetSecondsFromNow();
        var aggregation = missionData.commonInfo.GetAggregationRemainTime();
        // The nearer of the two ends counts. With 5400 seconds left for the mission and 1800 until
        // the aggregation, the countdown starts from 1800.
        var seconds = left < aggregation ? left : aggregation;
        // Written once directly, so the label has a time before the checker's first call.
        missionRemainTimeText.Text = FamilyMissionRemainTime.FormA(seconds);
        // Without a checker the number stays -1: the text keeps its first value, and OnDestroy has
        // nothing to end.
        currentMissionInfoTimeSrl = FamilyMissionTimeChecker.Instance?.EnrollTimeUpdateCheck(seconds, remain =>
            missionRemainTimeText.Text = FamilyMissionRemainTime.FormA(remain)) ?? -1;
    }

    protected override void OnDestroy()
    {
        // Destroys the icon node that Show placed in the container.
        missionIcon.Clear();
        // Ends the enrolment along with the popup; otherwise the checker could go on calling back
        // into a label that is gone.
        if (currentMissionInfoTimeSrl >= 0)
            FamilyMissionTimeChecker.Instance?.DerollTimeCheck(currentMissionInfoTimeSrl);
        currentMissionInfoTimeSrl = -1;
    }
}
