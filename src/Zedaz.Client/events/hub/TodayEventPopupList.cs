/*
 * Holds the hub's notice that no event is running: OpenEventOverGuidePopup opens the template
 * built by EventOverGuide and gives its button the move to the lobby.
 */
namespace Zedaz.Client.Events;

/// <summary>The hub's own popups.</summary>
public sealed class TodayEventPopupList : PopupList
{
    public const string EventOverGuideKey = "Popup/TodayEvent/EventOverGuide";

    /// <summary>
    /// Null while no hub scene exists, so callers must check it.
    /// </summary>
    public static TodayEventPopupList? Instance => TodayEventScene.Instance?.popupList;

    /// <summary>No event is running: its button leads to the lobby.</summary>
    public void OpenEventOverGuidePopup() =>
        OpenPopup<Popup>(new PopupTemplate(EventOverGuideKey))?.SetPopup((_, _) =>
        {
            MavuSceneManager.Instance.MoveTo(Move.Channel, forced: true);
            return true;
        });

    [Template(EventOverGuideKey)]
    static Node EventOverGuide(SimpleBasePopup popup) => Kit.PopupWindow("오늘의 이벤트", 640,
        Kit.Picture("mascots/joejoe_sleepy").Sized(150),
        Kit.Text("지금은 진행 중인 이벤트가 없어요.\n새로운 이벤트로 곧 찾아올게요!", size: 26),
        Kit.Buttons(Kit.OkButton("로비로")));
}
