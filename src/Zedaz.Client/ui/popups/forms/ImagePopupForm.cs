namespace Zedaz.Client.UI;

/// <summary>A picture from the web above a message.</summary>
public sealed class ImagePopupForm : BasePopupForm
{
    public string? messageLine;
    public string? imagePath;
    public int imageWidth;
    public int imageHeight;
    public eUI_PRICETYPE iconType;

    public override string GetFrameTemplate() => ImagePopup.FrameKey;
}
