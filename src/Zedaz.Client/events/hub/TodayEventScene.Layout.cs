/*
 * Builds the hub's node tree and binds the nodes and components that the rest of TodayEventScene
 * works with. The layers are listed from back to front: event popups cover the views, the top bar
 * covers those popups, and the hub's own popups cover everything.
 */
namespace Zedaz.Client.Events;

public sealed partial class TodayEventScene
{
    /// <summary>
    /// The views start at this offset, and the spinner moves right by half of it, 136, to sit in
    /// their middle.
    /// </summary>
    public const float SideWidth = 272;

    [Scene(SceneNames.TodayEvent)]
    static Node Build(TodayEventScene s)
    {
        var top = OutGameTopUI.Build();
        s.topBar = top.Get<OutGameTopUI>()!;
        s.topBar.SetExit(s.OnClickGoToMainButton);
        // The 24 leaves 12 free at each end of the side panel, matching the list's offset of -12.
        var listHeight = 720 - OutGameTopUI.Height - 24;
        var controller = new TodayEventContentPopupController();
        var popupBg = Kit.Dimmer().Named("EventPopupDimmer").Hidden();
        // The dimmer shares a parent with the popups, so that the controller can order it among
        // them.
        var popupRoot = Kit.Layer(popupBg).Named("EventPopups");
        (controller.popupRoot, controller.popupBg) = (popupRoot, popupBg);
        return Kit.Layer(
            Kit.Backdrop("events/hub_backdrop"),
            Kit.Layer().Named("EventBackgrounds").Bind(out s.bgRoot),
            Kit.Layer(
                    Kit.Picture("events/side_panel").Stretch(),
                    new TodayEventTapList().BuildView(TodayEventTapListItem.Width, listHeight, TodayEventTapListItem.Build, TodayEventTapList.CellMargin)
                        .Named("TabList").Dock(Align.Top, 0, -12).Bind(out s.tapList))
                .Named("SideMenu").Dock(Align.TopLeft, 0, -OutGameTopUI.Height).Sized(SideWidth, 720 - OutGameTopUI.Height)
                .StretchY(OutGameTopUI.Height, 0),
            new Node("SafeAreaStrip").With(new TodayEventSideMenuDummyBG()).With(Kit.Picture("events/side_panel").Stretch()),
            Kit.Layer().Named("EventContents").Stretch((SideWidth, OutGameTopUI.Height, 0, 0)).Bind(out s.contentsRoot),
            Kit.Group(Kit.Spinner(80)).Named("ContentsLoading").Dock(Align.Center, SideWidth / 2, -OutGameTopUI.Height / 2).Hidden()
                .Bind(out s.contentsLoadingObj),
            popupRoot.With(controller),
            top,
            Kit.PopupLayer().With(s.popupList = new TodayEventPopupList()));
    }
}
