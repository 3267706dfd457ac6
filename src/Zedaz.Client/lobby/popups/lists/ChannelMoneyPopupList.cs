/*
 * Opens the safe box and the popups about a channel's money bounds, and decides where their
 * buttons lead. Each opener pairs a template with a receiver: ToSafeBox where moving money in or
 * out of the safe can help, MoveOn where a store page can, and null where the popup leads nowhere.
 * The safe box's tab and preset amount travel through the shared SafeBoxData rather than as
 * arguments.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The safe box, and the popups for a player whose money does not suit a channel. Their one text is the channel's bound.</summary>
public sealed partial class ChannelMoneyPopupList : LobbyPopupList<ChannelMoneyPopupList>
{
    readonly PopupTemplate channelSafe = new(SafeBoxPopup.Key);
    readonly PopupTemplate channelSafeNoti = new(SafeNotify.Key, ePOPUP_TYPE.LOCAL_NOTIFY);
    readonly PopupTemplate channelMoneyLackSafe = new(LackSafeKey);
    readonly PopupTemplate channelMoneyLackStore = new(LackStoreKey);
    readonly PopupTemplate channelMoneyOverSafe = new(OverSafeKey);
    readonly PopupTemplate channelMoneyOver = new(OverKey);
    readonly PopupTemplate channelAllMoneyLackStore = new(AllLackStoreKey);
    readonly PopupTemplate channelAllMoneyOver = new(AllOverKey);
    readonly PopupTemplate channelReceiveClassMoneyNonClass = new(NonClassKey);

    /// <param name="target"><see cref="Move.SafeBoxIn"/> or <see cref="Move.SafeBoxOut"/>.</param>
    public void OpenChannelSafe(Move target, Popup.OnPopupButtonClick? receiver = null)
    {
        // Show has no parameter for the tab, so it must stand in the shared data before the popup
        // opens.
        GameData.lobbyData.SafeBoxData.DefaultTab = target;
        Show(channelSafe, receiver);
    }

    /// <summary>
    /// If the popup does not open, ShowNotify is skipped and the receiver is not passed on.
    /// </summary>
    public void OpenChannelSafeNoti(long money, SAFENOTIFY_TYPE type, SafeNotify.OnPopupClose? receiver = null) =>
        OpenPopup<SafeNotify>(channelSafeNoti)?.ShowNotify(money, type, receiver);

    public void OpenChannelMoneyLackSafe(params string[] texts) => Show(channelMoneyLackSafe, ToSafeBox(Move.SafeBoxOut), texts);

    public void OpenChannelMoneyOverSafe(params string[] texts) => Show(channelMoneyOverSafe, ToSafeBox(Move.SafeBoxIn), texts);

    public void OpenChannelMoneyLackStore(params string[] texts) =>
        Show(channelMoneyLackStore, MoveOn(POPUP_BUTTON_TYPE.BUY, Move.StoreCard), texts);

    /// <summary>
    /// Shares its template with OpenChannelMoneyLackStore; BUY moves to StoreItem here instead of
    /// StoreCard.
    /// </summary>
    public void OpenChannelMoneyLackStoreItem(params string[] texts) =>
        Show(channelMoneyLackStore, MoveOn(POPUP_BUTTON_TYPE.BUY, Move.StoreItem), texts);

    public void OpenChannelAllMoneyLackStore(params string[] texts) =>
        Show(channelAllMoneyLackStore, MoveOn(POPUP_BUTTON_TYPE.BUY, Move.StoreCard), texts);

    public void OpenChannelMoneyOver(params string[] texts) => Show(channelMoneyOver, null, texts);

    public void OpenChannelAllMoneyOver(params string[] texts) => Show(channelAllMoneyOver, null, texts);

    public void OpenChannelReceiveClassMoneyNonClass() =>
        Show(channelReceiveClassMoneyNonClass, MoveOn(POPUP_BUTTON_TYPE.OK, Move.StoreClass));

    static Popup.OnPopupButtonClick ToSafeBox(Move side) => (buttonType, _) =>
    {
        // CANCEL counts as going to the safe box, just like LINK, so a button that declines must
        // answer with another type, as Decline does with CLOSE. Declining also resets the preset
        // amount to 0.
        if (buttonType is POPUP_BUTTON_TYPE.CANCEL or POPUP_BUTTON_TYPE.LINK)
            MavuSceneManager.Instance.MoveTo(side);
        else
            GameData.lobbyData.SafeBoxData.DefaultMoney = 0;
        return true;
    };
}
