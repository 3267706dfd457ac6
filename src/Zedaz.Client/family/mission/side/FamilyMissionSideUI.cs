/*
 * Picks which of three sub-panels fits the chosen mission, or shows a guide while none is chosen.
 * Build creates them hidden and gives them the same missionData. UpdateUI clears all of them and
 * then opens at most one, going by the mission's type, its state and the tries left.
 * UpdateWaitingUI later swaps the waiting panel for the information panel without a full clear,
 * provided the same mission is still on show. The guide is opened by a separate call to
 * OpenMissionGuideUI.
 */
namespace Zedaz.Client.Families.Mission;

/// <summary>The panel beside the lists: a guide until a mission is chosen, then the chosen mission's own sub-panel.</summary>
public sealed class FamilyMissionSideUI : Component
{
    public FamilyMissionData missionData = null!;
    Node guideUI = null!;
    FamilyMissionSideInfoUI infoUI = null!;
    FamilyMissionSideWaitingUI waitingUI = null!;
    FamilyMissionSideTryCountZeroUI tryCountZeroUI = null!;
    /// <summary>
    /// Kept through ClearUI, so UpdateWaitingUI can compare serials with the mission last shown.
    /// </summary>
    FamilyMissionInfo? currentMissioninfo;

    public FamilyMissionSideInfoUI InfoUI => infoUI;
    public FamilyMissionSideWaitingUI WaitingUI => waitingUI;
    public FamilyMissionSideTryCountZeroUI TryCountZeroUI => tryCountZeroUI;
    public FamilyMissionInfo? CurrentMission => currentMissioninfo;

    public static Node Build(out FamilyMissionSideUI panel, FamilyMissionData data, FamilyMissionPopupList popups, float width, float height)
    {
        var p = panel = new FamilyMissionSideUI { missionData = data };
        var guide = Kit.Column(
                Kit.Icon("mission", 96).Bobbing(6),
                Kit.Text("미션을 골라 주세요", TextLook.Body with { Weight = FontWeight.Heavy }).OneLine(),
                Kit.Text("목록에서 미션을 누르면\n내용을 볼 수 있어요.\n미션을 시작하고 게임을 하면\n패밀리 활동점수와\n클로버를 받아요!", TextLook.Note).Justified(Align.Center))
            .Gap(12).Named("MissionGuide").Hidden().Bind(out p.guideUI);
        // The four views lie on top of one another and start hidden. The sub-panels' Build methods
        // take no data, so their missionData and popup list are assigned right after this, before
        // any of them is activated.
        var layer = Kit.Layer(
            guide,
            FamilyMissionSideInfoUI.Build(out p.infoUI, width, height).Hidden(),
            FamilyMissionSideWaitingUI.Build(out p.waitingUI, width, height).Hidden(),
            FamilyMissionSideTryCountZeroUI.Build(out p.tryCountZeroUI, width, height).Hidden());
        (p.infoUI.missionData, p.infoUI.missionPopupList, p.waitingUI.missionData, p.tryCountZeroUI.missionData) = (data, popups, data, data);
        return Kit.Group(layer).Named("MissionSide").Sized(width, height).On("card").With(p);
    }

    public void ClearUI()
    {
        guideUI.SetActive(false);
        // Each sub-panel is cleared before it is hidden, since its ClearUI also gives back its
        // countdown, which hiding alone does not do.
        infoUI.ClearUI();
        infoUI.Node.SetActive(false);
        waitingUI.ClearUI();
        waitingUI.Node.SetActive(false);
        tryCountZeroUI.ClearUI();
        tryCountZeroUI.Node.SetActive(false);
    }

    public void UpdateUI(FamilyMissionInfo? info)
    {
        // Null changes nothing: the view already open and CurrentMission both stay.
        if (info is null)
            return;
        currentMissioninfo = info;
        // Needed before a panel is filled, as the sub-panels' own UpdateUI methods do not hide
        // what the last mission left visible.
        ClearUI();
        var assigned = info.missionInfoType == FamilyMissionInfo.FAMILY_MISSION_INFO_TYPE.ASSIGENED;
        // && binds tighter than ||, so a running mission opens the information panel even with 0
        // tries left. An assigned one needs at least one try and the choosable state.
        if (info.missionInfoType == FamilyMissionInfo.FAMILY_MISSION_INFO_TYPE.ON_GOING
            || assigned && missionData.userMissionInfo.REMAIN_TRY_COUNT > 0 && info.missionState == FamilyMissionInfo.FAMILY_MISSION_STATE.CHOOSABLE)
        {
            infoUI.Node.SetActive(true);
            infoUI.UpdateUI(info);
        }
        else if (assigned && missionData.userMissionInfo.REMAIN_TRY_COUNT <= 0)
        {
            tryCountZeroUI.Node.SetActive(true);
            tryCountZeroUI.UpdateUI();
        }
        else if (assigned && info.missionState == FamilyMissionInfo.FAMILY_MISSION_STATE.WAIT_OPEN_MISSION)
        {
            // An assigned mission with tries left but in neither the choosable nor the waiting
            // state matches no branch, and the side stays empty after the clear.
            waitingUI.Node.SetActive(true);
            waitingUI.UpdateUI(info);
        }
    }

    /// <summary>The shown mission's wait ended: its waiting panel turns into its information panel.</summary>
    public void UpdateWaitingUI(FamilyMissionInfo? info)
    {
        // The end of a wait can arrive after the player has moved on. It is ignored unless the
        // waiting panel is open and the serial is that of the mission shown.
        if (!waitingUI.Node.IsActive || info is null || info.missionSrl != currentMissioninfo?.missionSrl)
            return;
        currentMissioninfo = info;
        // Gives back the waiting countdown before the information panel enrols its own.
        waitingUI.ClearUI();
        waitingUI.Node.SetActive(false);
        infoUI.Node.SetActive(true);
        infoUI.UpdateUI(info);
        // Comes last because activating the node makes OnEnable start an opening or idle clip,
        // which this one has to replace.
        infoUI.PlayWaitingEndEffect();
    }

    /// <summary>
    /// Leaves the sub-panels as they are, so a caller that wants the guide alone runs ClearUI
    /// first. The next UpdateUI with a mission hides it again.
    /// </summary>
    public void OpenMissionGuideUI() => guideUI.SetActive(true);
}
