/*
 * Describes the item popups: the texts are shared, and each concrete form only names the frame
 * template that is to show them.
 */
namespace Zedaz.Client.UI;

/// <summary>A success message above a boxed item text.</summary>
public abstract class ItemPopupForm : BasePopupForm
{
    public string? successMessage;
    public string? itemText;
}

public sealed class GiftReceivePopupForm : ItemPopupForm
{
    public override string GetFrameTemplate() => GiftReceivePopup.FrameKey;
}

public sealed class PurchaseCompletePopupForm : ItemPopupForm
{
    public override string GetFrameTemplate() => PurchaseCompletePopup.FrameKey;
}
