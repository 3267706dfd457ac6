namespace Zedaz.Client.Shop;

/// <summary>The popups that tell how a purchase ended.</summary>
public sealed partial class PurchasePopupListAfter : InstantPopupList<PurchasePopupListAfter>
{
    public enum PURCHASE_AFTER_POPUP
    {
        COMPLETE, COMPLETE_GO_ITEM, COMPLETE_GO_MYBAG, COMPLETE_GO_INVENTORY, PURCHASE_FAILED, PURCHASE_FAILED_GUIDE,
        PURCHASE_FAILED_LIMIT_MONEY, PURCHASE_FAILED_FIRST_BUY, PURCHASE_FAILED_INCOMPLETE, PURCHASE_REGULAR_COMPLETE, PLUS_MIN_REWARD,
        COMPLETE_BONUS, COMPLETE_BONUS_LINK,
    }

    /// <summary>Null, and nothing opens, for an id that lists no popup.</summary>
    public T? OpenPopup<T>(PURCHASE_AFTER_POPUP id) where T : class => OpenListed<T>(id);

    public void OpenPopup(PURCHASE_AFTER_POPUP kind, Popup.OnPopupButtonClick receiver, params string[] texts) =>
        OpenPopup<Popup>(kind)?.SetPopup(receiver, texts);
}
