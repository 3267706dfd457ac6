namespace Zedaz.Client.Social;

/// <summary>
/// The looks that the friend screens share: the medals of the first three places and the block list's cards. The friend
/// scene holds one, which every row asks.
/// </summary>
public sealed class FriendUIData : FriendLooks<FriendUIData>
{
    public string Ranking1 { get; init; } = "icons/medal_gold";
    public string Ranking2 { get; init; } = "icons/medal_silver";
    public string Ranking3 { get; init; } = "icons/medal_bronze";

    /// <summary>An empty place of the block list's grid.</summary>
    public Color friend_block_bg { get; init; } = Color.Hex(0x5A4636, 0.12f);

    /// <summary>The card of a blocked member in the block list.</summary>
    public Color friend_block_box { get; init; } = Color.Hex(0xF3E6CF);

    /// <summary>The medal of the first, second or third place.</summary>
    public string RankingMedal(int rank) => rank switch
    {
        1 => Ranking1,
        2 => Ranking2,
        _ => Ranking3,
    };
}
