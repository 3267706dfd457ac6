namespace Zedaz.Client.Social;

/// <summary>The looks that the friend screens share.</summary>
public static class FriendUIData
{
    /// <summary>The card of a blocked member in the block list.</summary>
    public static readonly Color friend_block_box = Color.Hex(0xF3E6CF);

    /// <summary>An empty place of the block list's grid.</summary>
    public static readonly Color friend_block_bg = Color.Hex(0x5A4636, 0.12f);
}
