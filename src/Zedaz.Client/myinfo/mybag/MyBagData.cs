namespace Zedaz.Client.MyInfo;

/// <summary>
/// What waits in the player's bag. It outlives the bag's scene: the lobby writes its counters, and the scene empties the
/// lists on every visit so that a box never shows the last visit's entries.
/// </summary>
public sealed class MyBagData
{
    public Gifts GiftData { get; } = new();
    public Messages MessageData { get; } = new();
    public Items ItemData { get; } = new();

    /// <summary>The tab on screen.</summary>
    public MyBag.MYBAG_TAB DefaultTargetTab { get; set; }

    public Gifts Gift => GiftData;
    public Items Item => ItemData;
    public Messages Message => MessageData;

    public sealed class Gifts
    {
        public List<MyBagGiftInfo> GiftInfoList { get; } = [];

        /// <summary>The waiting gifts that the lobby counts; the bag neither reads nor writes it.</summary>
        public int GiftCount { get; set; }

        public eMYBAG_GIFTBOX_EMPTY_BUTTON_TYPE GiftboxEmptyButtonType { get; set; } = eMYBAG_GIFTBOX_EMPTY_BUTTON_TYPE.GOTO_STORE;
    }

    public sealed class Messages
    {
        /// <summary>Notices first, then messages.</summary>
        public List<MyBagMsgInfo> MessageInfoList { get; } = [];

        /// <summary>The unread messages that the lobby counts; the bag neither reads nor writes it.</summary>
        public int MessageCount { get; set; }
    }

    public sealed class Items
    {
        public List<MyBagItemInfo> ItemInfoList { get; } = [];

        public long ItemCount { get; set; }

        /// <summary>The item tab's "N": set by the lobby and by a gift that carried an item, cleared by asking for the list.</summary>
        public bool HasNewItem { get; set; }

        /// <summary>Set with <see cref="HasNewItem"/> by a received gift: the item tab then asks for its list again.</summary>
        public bool IsTargetToRequestNewItemInfo { get; set; }

        /// <summary>The item last switched, until a cell that shows it has played its animation.</summary>
        public string LastEquipedItemEffectCode { get; set; } = "";
    }
}
