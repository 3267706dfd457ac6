/*
 * Builds the frame shared by the form popups and sets the fields that BasePopup.SetPopup fills. A
 * popup's builder must therefore call Frame before a form is set.
 */
namespace Zedaz.Client.UI;

public abstract partial class BasePopup
{
    const float ButtonsFromBottom = 48;

    /// <summary>The paper, title, bottom buttons and close button around a frame's own content.</summary>
    protected Node Frame(params Node?[] content)
    {
        // SetPopup fills these by index, the form's _0 values first and _1 second, so their order
        // matters.
        btmBtnCon = Kit.Buttons(Kit.OkButton().Named("Button0"), Kit.CancelButton().Named("Button1"));
        btmBtnList.AddRange(btmBtnCon.GetAllInChildren<PopupButton>());
        return new Node().Sized(BasePopupConst.cMinPopupWidth, BasePopupConst.cMinPopupHeight).On("popup").Blocking().With(content).With(
            btmBtnCon.Gap(BasePopupConst.cButtonSpace).Dock(Align.Bottom, 0, ButtonsFromBottom),
            Kit.TitleBoard("").Pin(Align.Top, 0, -8).Bind(out titleBoard).Bind(out labelTitle),
            Kit.PopupClose().Bind(out closeBtn));
    }
}
