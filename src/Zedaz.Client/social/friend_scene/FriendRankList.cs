/*
 * Wraps one ScrollList of friend rows and keeps at most one paging callback of its own on the
 * list's scroll-end event. InitFriendRankList empties the list before setting a count,
 * UpdateFriendRankList changes the count of a list already showing, and ClearFriendRankList also
 * unhooks paging. The callback is remembered in pageCallback because the event can only drop a
 * delegate it is handed again.
 */
namespace Zedaz.Client.Social;

/// <summary>A recycling list of friend rows that asks for more when scrolled to its end.</summary>
public sealed class FriendRankList : Component
{
    public const float RowHeight = 92;

    Action? pageCallback;

    public ScrollList friendRankScrollList { get; } = new() { itemHeight = RowHeight, itemSpace = new(0, 8), contentPadding = new(4, 4) };

    public Node BuildView(float width, float height, Func<Node> row) => friendRankScrollList.BuildView(width, height, row).With(this);

    public void ClearFriendRankList()
    {
        friendRankScrollList.Clear();
        ResetFriendRankPageCallback();
    }

    public void ResetFriendRankPageCallback()
    {
        if (pageCallback is not null)
            friendRankScrollList.onScrollEnd -= pageCallback;
        pageCallback = null;
    }

    public void EnrollFriendRankPageCallback(Action callback)
    {
        // Unhooking first means that enrolling twice leaves only the newer callback, so one scroll
        // to the end does not ask for two pages.
        ResetFriendRankPageCallback();
        friendRankScrollList.onScrollEnd += pageCallback = callback;
    }

    public void InitFriendRankList(int count)
    {
        friendRankScrollList.Clear();
        friendRankScrollList.UpdateCount(count);
    }

    public void UpdateFriendRankList(int count)
    {
        friendRankScrollList.UpdateCount(count);
        if (count > 0)
            friendRankScrollList.UpdateListAll();
    }

    /// <summary>The row of that index redrawn, when it is on screen.</summary>
    public FriendRankItem? UpdateListItemGiftState(int index)
    {
        if (friendRankScrollList.GetListItem(index) is not FriendRankItem row)
            return null;
        row.UpdateGiftState();
        return row;
    }
}
