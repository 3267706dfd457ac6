/*
 * Fills the message and the item text from the form, then sizes the box and the frame to fit. The
 * base call must come first, as it stores the parameters for both texts.
 */
using static Zedaz.Client.UI.BasePopupConst;

namespace Zedaz.Client.UI;

/// <summary>The frame of an <see cref="ItemPopupForm"/>, as large as its two texts need.</summary>
public abstract partial class ItemPopup : BasePopup
{
    public Label messageLabel = null!;
    public Label nameLabel = null!;
    public Node nameLabelBox = null!;

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        base.SetPopup(onClickReceiver, pParams);
        var form = (ItemPopupForm)basePopupForm;
        SetMessageText(messageLabel, form.successMessage);
        SetMessageText(nameLabel, form.itemText);

        var message = FitToText(messageLabel);
        // A name of 300 by 30 becomes 368 by 78, then is raised to 532 by 80.
        var box = Vector2.Max(
            FitToText(nameLabel) + new Vector2(cPurchaseBoxWidth, cPurchaseBoxHeight), new(cPurchaseBoxMinWidth, cPurchaseBoxMinHeight));
        nameLabelBox.Size = box;
        Resize(Math.Max(Math.Max(box.X, message.X) + 2 * cBorderWidth, cPurchaseMaxWidth), message.Y + box.Y + cPurchaseHeight);
    }
}
