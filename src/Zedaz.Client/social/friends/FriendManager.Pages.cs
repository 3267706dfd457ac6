namespace Zedaz.Client.Social;

// The friends in pages, as the lobby shows them: favourites first, the others in an order drawn once for each list.
public sealed partial class FriendManager
{
    public const int FRIEND_GIFT_PAGING_COUNT = 20;

    bool isLoadGSN;
    List<long> gsnShuffleList = [];

    /// <summary>A friend as a row of a list.</summary>
    public sealed record SortableFriendInfo(friendInfo info, FRIEND_STATE state)
    {
        public int index { get; set; }
        public FRIEND_GIFT_STATE giftState { get; set; } = FRIEND_GIFT_STATE.DISABLE;
    }

    public bool CheckPageGSNList(int pageIndex) => pageIndex * FRIEND_GIFT_PAGING_COUNT < friendList.Count;

    /// <summary>
    /// Null for a page past the last. The stored favourites come first, even those that are no longer friends, so a list
    /// binds the numbers to the friends it loaded.
    /// </summary>
    public List<long>? GetPageGSNList(int pageIndex)
    {
        if (!isLoadGSN)
        {
            var favorites = LoadFavoriteGSNList();
            var random = new Random((int)Time.Now.Ticks);
            var others = friendList.Keys.Where(gsn => !favorites.Contains(gsn)).Select(gsn => (gsn, key: random.Next()));
            gsnShuffleList = [.. favorites, .. others.OrderBy(pair => pair.key).Select(pair => pair.gsn)];
            isLoadGSN = true;
        }
        var start = pageIndex * FRIEND_GIFT_PAGING_COUNT;
        return start >= gsnShuffleList.Count ? null : gsnShuffleList[start..Math.Min(gsnShuffleList.Count, start + FRIEND_GIFT_PAGING_COUNT)];
    }
}
