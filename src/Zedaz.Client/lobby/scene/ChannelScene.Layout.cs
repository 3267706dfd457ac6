/*
 * Builds the lobby's node tree, one for the phone scene and one for the PC scene, and fills the
 * fields that the scene works with later. The phone tree sets channelTab and the QA nodes, the PC
 * tree sets uiController; what a tree leaves out stays null, so the scene must reach these fields
 * with null checks. Both trees end in the same popup layer.
 */
namespace Zedaz.Client.Lobby;

public sealed partial class ChannelScene
{
    [Scene(SceneNames.Channel)]
    static Node BuildPhone(ChannelScene s, Spawner cellPools, ChannelSeasonUI season)
    {
        // The tutorial takes nodes out of topBar, so the top bar has to be built and bound earlier
        // in this list. The two menu positions are passed as functions and worked out when asked
        // for, not while building.
        var scene = Kit.Layer(
            season.BuildBackground(),
            ChannelAdBalloon.Build().Dock(Align.TopLeft, 488, -ChannelUIManager.Height - 4).Scaled(0.68f),
            ChannelTab.Build().Dock(Align.Bottom, 0, ChannelBottomUiGropup.Height + 6).StretchX(14, 14).Bind(out ChannelTab tabs),
            ChannelFloatingBanner.Build().Dock(Align.TopRight, -18, -ChannelUIManager.Height - 3).Bind(out ChannelFloatingBanner floating),
            season.BuildBottomMenu(),
            ChannelUIManager.Build().Bind(out ChannelUIManager topBar),
            Kit.Row(
                Kit.SmallButton("QA", s.OnClickDebugHide, ButtonTone.Dark).Wide(64).Hidden().Bind(out s.qaDebugHideButton),
                Kit.Text("", TextLook.Outlined, Theme.Tiny).Hidden().Bind(out s.qaMember)).Dock(Align.BottomLeft, 8, 8),
            TutorialPopup.Build(
                topBar.Node.FindDeep("Profile")!,
                topBar.Node.FindDeep("settings")!,
                () => season.currentBottomMenu.GetFriendMenuPosition(),
                () => season.currentBottomMenu.GetMiniGameMenuPosition()),
            s.BuildPopups());
        s.channelTab = tabs;
        // Announce reaches just the widgets in this list, so a new widget that waits for the load
        // status has to be added here.
        s.channelNotify.targets.AddRange([topBar, tabs, season.currentBottomMenu, floating]);
        return scene;
    }

    [Scene(SceneNames.PCChannel)]
    static Node BuildPc(ChannelScene s)
    {
        var face = PCChannelUIController.Build().Bind(out PCChannelUIController panels).Bind(out PCChannelFloatingController floating);
        s.uiController = panels;
        s.channelNotify.targets.AddRange([panels, floating]);
        return Kit.Layer(face, s.BuildPopups());
    }

    /// <summary>The popups' layer with the lists that open them, the same in both editions.</summary>
    Node BuildPopups() =>
        Kit.PopupLayer().With(autoPopupController).With(new ChannelPopupList()).With(new ChannelManualPopupList())
            .With(new ChannelMoneyPopupList()).With(new SelfcareBlockPopupList()).With(new ChannelRecommendUserPopupList())
            .With(new ChangeJoinPopupList());
}
