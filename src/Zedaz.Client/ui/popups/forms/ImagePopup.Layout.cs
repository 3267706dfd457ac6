/*
 * Puts the placeholder and the picture at the same place, so one can replace the other. The
 * message's offset of 136 from the bottom enters SetDirty's height.
 */
namespace Zedaz.Client.UI;

public sealed partial class ImagePopup
{
    [Template(FrameKey)]
    static Node Build(ImagePopup popup) => popup.Frame(
        Kit.Group(Kit.Spinner()).On("panel").Dock(Align.Top, 0, -BasePopupConst.cImageMarginTopImagePopup).Bind(out popup.ImageLoading),
        Kit.Clickable(null, Kit.Picture().Stretch().Bind(out popup.imageObj)).Named("Picture").Answers(POPUP_BUTTON_TYPE.IMAGE)
            .Dock(Align.Top, 0, -BasePopupConst.cImageMarginTopImagePopup).Bind(out popup.imageButton),
        Kit.Text().Dock(Align.Bottom, 0, 136).Bind(out popup.msgLabel));
}
