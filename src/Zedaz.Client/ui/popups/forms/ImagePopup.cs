/*
 * Shows a message with a picture that arrives later. SetPopup sizes the placeholder, fills the
 * texts, starts the load and fits the frame. When the load succeeds, OnImageLoaded swaps the
 * placeholder for the picture, fits the frame again and replays the popup animation; otherwise the
 * placeholder stays.
 */
using static Zedaz.Client.UI.BasePopupConst;

namespace Zedaz.Client.UI;

/// <summary>The frame of an <see cref="ImagePopupForm"/>. A placeholder stands in for the picture until it has arrived.</summary>
public sealed partial class ImagePopup : BasePopup
{
    public const string FrameKey = "popup/ImagePopup";

    public Image imageObj = null!;
    public PopupButton imageButton = null!;
    public Label msgLabel = null!;
    public Node ImageLoading = null!;

    int imageWidth;
    int imageHeight;

    /// <summary>The size that the next <see cref="SetPopup"/> uses in place of the form's.</summary>
    public void SetImageWidthHeight(int width, int height) => (imageWidth, imageHeight) = (width, height);

    public override void SetPopup(OnPopupButtonClick? onClickReceiver, params string[] pParams)
    {
        var form = (ImagePopupForm)basePopupForm;
        // Both must be at least 1, or the form's own size is kept. The size is written into the
        // form, so it outlasts this call.
        if (imageWidth >= 1 && imageHeight >= 1)
            (form.imageWidth, form.imageHeight) = (imageWidth, imageHeight);
        ImageLoading.Sized(form.imageWidth, form.imageHeight);
        // Must precede the steps below: it stores the parameters for the message and the path, and
        // gives the buttons the types that SetPurchaseIcon looks for.
        base.SetPopup(onClickReceiver, pParams);
        SetMessageText(msgLabel, form.messageLine);
        SetImage(form.imagePath);
        SetPurchaseIcon(form.iconType);
        SetDirty();
    }

    /// <summary>Only a web address loads anything. Gives whether there was a path.</summary>
    public bool SetImage(string? path)
    {
        imageButton.Node.SetActive(!string.IsNullOrEmpty(path));
        if (string.IsNullOrEmpty(path))
            return false;
        // The path may hold placeholders, so it is filled in before the address is checked.
        var url = formatString(path);
        if (ProfileUI.IsValidImageUrl(url))
            DownLoadCachedImage.Create().SetURL(url).SetTo(imageObj).SetCompleteAction(OnImageLoaded).Load();
        return true;
    }

    public void SetPurchaseIcon(eUI_PRICETYPE priceType)
    {
        foreach (var button in btmBtnList.OfType<PopupButtonIcon>().Where(button => button.buttonType == POPUP_BUTTON_TYPE.BUY))
            button.SetIcon(priceType);
    }

    public override void SetButtonEnabled(POPUP_BUTTON_TYPE buttonType, bool enable)
    {
        // NONE reaches the picture and, through the base, the other buttons; IMAGE stops here. A
        // disabled picture stays visible and only ignores input.
        if (buttonType is POPUP_BUTTON_TYPE.IMAGE or POPUP_BUTTON_TYPE.NONE)
            imageButton.Node.IgnoresInput = !enable;
        if (buttonType != POPUP_BUTTON_TYPE.IMAGE)
            base.SetButtonEnabled(buttonType, enable);
    }

    /// <summary>Fits the frame around the picture, or its placeholder, and the message.</summary>
    public void SetDirty()
    {
        var picture = (ImageLoading.IsActive ? ImageLoading : imageButton.Node).Size;
        // A picture 500 wide gives 600, raised to 686, which leaves the text 586.
        var width = Math.Max(picture.X + 2 * cImageMarginXImagePopup, cMinWidthImagePopup);
        msgLabel.Node.Wide(width - 2 * cImageMarginXImagePopup);
        var message = msgLabel.Text.Length > 0 ? MathF.Round(msgLabel.PreferredHeight) + cImageMarginBottomImagePopup : 0;
        // The message's own offset from the bottom leaves the room below it. With a picture 300
        // high and text of 40: 136 + 70 + 300 + 0 + 50 = 556.
        var height = msgLabel.Node.AnchoredPosition.Y + message + picture.Y + cTitleHeightImagePopup + cImageMarginTopImagePopup;
        Resize(width, Math.Max(height, cMinHeightImagePopup));
    }

    void OnImageLoaded(bool success)
    {
        // The load can end after the popup is gone, so its nodes must not be touched then.
        if (!success || IsDestroyed || imageObj.Sprite is not { } picture)
            return;
        // Has to come before SetDirty, which measures the placeholder for as long as it is active.
        ImageLoading.SetActive(false);
        imageButton.Node.Size = picture.Size;
        imageButton.buttonType = POPUP_BUTTON_TYPE.IMAGE;
        SetDirty();
        PopupAnimation(Vector2.One);
    }
}
