/*
 * Builds the tab's node tree and, on the way, fills the fields of the view and its list, so that
 * the handlers in the rest of the class have the objects they call.
 */
namespace Zedaz.Client.Events;

public sealed partial class WinnerAnnouncementUI
{
    [Template("todayevent/winnerannouncement/contents"), TodayEventTab(EVENT_KEY, "icons/trophy", "icons/trophy_silver")]
    static Node Build(WinnerAnnouncementUI view)
    {
        // The view's back key, info button and screen update use these two fields without a null
        // check, so both must be set before any of those can run.
        var list = view.winnerAnnouncementList = new WinnerAnnouncementList();
        var popups = view.popupList = new WinnerAnnouncementPopupList();
        list.popupList = popups;
        var strip = list.BuildView(1000, WinnerAnnouncementListItem.Height, WinnerAnnouncementListItem.Build, WinnerAnnouncementList.CellMargin)
            .Named("Announcements").Dock(Align.Center, 0, -30).Tall(WinnerAnnouncementListItem.Height).StretchX(32, 32);
        // The character starts hidden and the loading group starts shown, and both are changed
        // later through the fields bound here.
        return Kit.Layer(
                Kit.Row(
                        Kit.Text("당첨자 발표", TextLook.Outlined with { Edge = Theme.Lacquer }, 46).OneLine(),
                        Kit.IconButton("question", view.OnClickInfoButton, 52).Named("AnnouncementGuide"))
                    .Gap(12).Dock(Align.Top, 0, -14),
                strip,
                Kit.Column(Kit.Picture("mascots/dori_wink").Sized(170), Kit.Text("다음 발표도 기대해 주세요!", TextLook.Light, 22).OneLine())
                    .Gap(6).Named("EmptyCharacter").Dock(Align.BottomRight, -40, 30).Hidden().Bind(out list.listEmptyCharacter),
                Kit.Group(Kit.Spinner(72)).Named("AnnouncementsLoading").Dock(Align.Center, 0, -36).Bind(out list.loadingUIObj))
            .With(popups);
    }

    [Template("todayevent/winnerannouncement/bg")]
    static Node Background() => Kit.Layer(Kit.Backdrop("events/bg_announcement"), Kit.Sparkles(3));
}
