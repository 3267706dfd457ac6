/*
 * Assembles the mission tab and wires its parts together. The data and popup objects are made
 * first, because the panels, the strip and the request controller are handed the same instances.
 * The side column holds the profile over the mission panel, and the main column holds the strip
 * over the lists. The view itself is attached last, when the fields that its load and reply
 * handlers use are filled.
 */
namespace Zedaz.Client.Families.Mission;

public sealed partial class FamilyMissionView
{
    const float SideWidth = 280, ProfileHeight = 150, Gap = 12;

    public static Node Build(out FamilyMissionView view, float height)
    {
        var v = view = new FamilyMissionView();
        v.missionData = new FamilyMissionData();
        v.missionPopupList = new FamilyMissionPopupList();
        v.missionTimeChecker = new FamilyMissionTimeChecker();
        v.missionAPIController = new FamilyMissionAPIController { missionPopupList = v.missionPopupList };
        var profile = FamilyMissionProfileSideUI.Build(out v.missionProfileSideUI, v.missionData, SideWidth, ProfileHeight,
            OutGameTopFamilyPointEffect.Build(out v.familyPointEffect));
        // The mission panel takes what the profile and one gap leave: a height of 600 gives 600 -
        // 150 - 12 = 438.
        var side = Kit.Column(profile, FamilyMissionSideUI.Build(out v.missionInfoSideUI, v.missionData, v.missionPopupList, SideWidth,
                height - ProfileHeight - Gap))
            .Gap(Gap).Packed(Align.Top).Sized(SideWidth, height);
        var top = FamilyMissionTop.Build(out v.missionTop, v.missionData, v.OnClickGuideButton, v.OnClickActivityHistoryButton,
            v.OnClickRefreshButton);
        // The 56 is the height of the strip and the 8 is the column's gap below it, so a change to
        // either must be repeated here.
        var lists = FamilyMissionScrollList.Build(out v.missionScrollList, v.missionData, height - 56 - 8);
        // Both lists share the same handlers, so a click or an ended wait in either one ends up in
        // the one mission panel.
        v.missionScrollList.AssignedList.OnClickCallback = v.OnClickItem;
        v.missionScrollList.MemberList.OnClickCallback = v.OnClickItem;
        v.missionScrollList.AssignedList.OnEndMissionWaitingCallback = v.OnEndMissionWaiting;
        v.missionScrollList.MemberList.OnEndMissionWaitingCallback = v.OnEndMissionWaiting;
        return Kit.Row(side, Kit.Column(top, lists.On("panel_dark")).Gap(8).Packed(Align.Top).Growing().Tall(height))
            .Named("MissionView").Gap(Gap).StretchX().Tall(height)
            .With(v.missionData).With(v.missionPopupList).With(v.missionTimeChecker).With(v.missionAPIController).With(v);
    }
}
