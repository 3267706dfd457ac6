/*
 * Fits its frame to an event's picture and hands a click on that picture to the channel scene.
 * Load has to run before the click, as it stores the event and the return target that are passed
 * on.
 */
namespace Zedaz.Client.Lobby;

/// <summary>An event's poster; a click on it follows the event's link.</summary>
public sealed class EventDetailPopup : SimpleBasePopup
{
    public const string Key = "Popup/Lobby/EventDetail";

    const float DefaultWidth = 992, DefaultHeight = 662, Rim = 4;

    WebPicture imageObj = null!;
    ChannelEventInfo? info;
    string callbackUrl = "";

    public void Load(ChannelEventInfo eventInfo, string returnTo)
    {
        (info, callbackUrl) = (eventInfo, returnTo);
        // The rim counts on both sides, so a picture 600 wide gives a node of 608. A width or
        // height of 0 takes its own default instead, with no rim added.
        Node.Sized(info.imgWidth == 0 ? DefaultWidth : info.imgWidth + 2 * Rim,
            info.imgHeight == 0 ? DefaultHeight : info.imgHeight + 2 * Rim);
        imageObj.Show(info.detailImgUrl);
    }

    public void OBB_OnButtonClick()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        ChannelScene.Instance?.OnEventClick(info, callbackUrl, isAgain: true);
        ClosePopup();
    }

    [Template(Key)]
    static Node Build(EventDetailPopup popup) => Kit.Box(Theme.Night, Theme.Radius).Sized(DefaultWidth, DefaultHeight).Blocking()
        .Set<Box>(box => (box.RimWidth, box.RimColor) = (Rim, Theme.Gold))
        .With(
            WebPicture.Build(0, 0, out popup.imageObj).Stretch(Rim).Masked(Theme.Radius - Rim),
            Kit.TouchArea(popup.OBB_OnButtonClick).Named("Poster"),
            Kit.PopupClose());
}
