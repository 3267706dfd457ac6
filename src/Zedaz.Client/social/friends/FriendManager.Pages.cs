namespace Zedaz.Client.Social;

// The friends in pages, as the lobby shows them: favourites first, the others in an order drawn once for each list.
public sealed partial class FriendManager
{
    public const int FRIEND_GIFT_PAGING_COUNT = 20;

    List<long> gsnShuffleList = [];

    /// <summary>A friend as a row of a list.</summary>
    public sealed record SortableFriendInfo(friendInfo info, FRIEND_STATE state)
    {
        public FRIEND_GIFT_STATE giftState { get; set; } = FRIEND_GIFT_STATE.DISABLE;
    }

    public static bool IsFavorite(long gsn) => UserDefault.GetString(eKEY_STRING.FRIEND_FAVORITE_GSN_LIST).Split(',').Contains($"{gsn}");

    public bool CheckPageGSNList(int pageIndex) => pageIndex * FRIEND_GIFT_PAGING_COUNT < friendList.Count;

    /// <summary>Empty for a page past the last.</summary>
    public List<long> GetPageGSNList(int pageIndex)
    {
        if (!gsnShuffleList.ToHashSet().SetEquals(friendList.Keys))
            gsnShuffleList = [.. friendList.Keys.OrderByDescending(IsFavorite).ThenBy(_ => Rng.Value)];
        return [.. gsnShuffleList.Skip(pageIndex * FRIEND_GIFT_PAGING_COUNT).Take(FRIEND_GIFT_PAGING_COUNT)];
    }
}
