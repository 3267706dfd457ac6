namespace Zedaz.Client.Lobby;

/// <summary>The fixed item that leads to the special store, unless the server has switched that off.</summary>
public sealed class ChannelFloatingStoreSpecial : ChannelFloatingUiBehaviour
{
    public static ChannelFloatingStoreSpecial Build()
    {
        var item = new ChannelFloatingStoreSpecial();
        item.AsButton(() => LobbyLinks.ClickTo(Move.StoreSpecial), Picture("icons/floating_store_special")).Named("StoreSpecial");
        return item;
    }

    public override void RefreshContentsItem() => Node.SetActive(MenuMarks.IsSpecialStoreOpen);
}
