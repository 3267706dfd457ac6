namespace Zedaz.Client.Social;

/// <summary>A blocked member in the grid of the block list, on a card of its own; a place beyond the list is an empty slot.</summary>
public sealed class BlockedFriendSelectItem : FriendSelectItem
{
    Node m_activeRoot = null!;
    Box m_bg = null!;

    public bool IsEmpty => !m_activeRoot.IsActive;

    public static new Node Build()
    {
        var item = new BlockedFriendSelectItem();
        var row = Build(item);
        item.m_activeRoot = row.Children[0];
        var bg = Kit.Box(FriendUIData.Instance.friend_block_box, 16).Stretch().Named("Background");
        item.m_bg = bg.Get<Box>()!;
        row.AddChild(bg);
        bg.SendToBack();
        return row;
    }

    public new void SetItem(int index, string imageUrl, string nickName, eITEM_STATE state, OnClickItem? callback)
    {
        m_activeRoot.SetActive(true);
        m_bg.Color = FriendUIData.Instance.friend_block_box;
        base.SetItem(index, imageUrl, nickName, state, callback);
    }

    public void SetEmpty()
    {
        m_activeRoot.SetActive(false);
        m_bg.Color = FriendUIData.Instance.friend_block_bg;
        base.SetItem(-1, "", "", eITEM_STATE.DISABLED, null);
    }
}
