using static Zedaz.Client.Social.FriendManager;

namespace Zedaz.Client.Social;

/// <summary>
/// What the friend screen's lists share: a recycling list of rows that may ask for more when scrolled to its end. Each pane
/// has its own kind.
/// </summary>
public abstract class FriendRowList : Component
{
    public const float RowHeight = 92;

    Action? pageCallback;

    protected ScrollList Rows { get; } = new() { itemHeight = RowHeight, itemSpace = new(0, 8), contentPadding = new(4, 4) };

    public Node BuildView(float width, float height, Func<Node> row) => Rows.BuildView(width, height, row).With(this);

    /// <summary>Drops every paging callback.</summary>
    protected void ResetPageCallback()
    {
        if (pageCallback is not null)
            Rows.onScrollEnd -= pageCallback;
        pageCallback = null;
    }

    /// <summary>Makes the callback the only one that hears the list scrolled to its end.</summary>
    protected void EnrollPageCallback(Action callback)
    {
        ResetPageCallback();
        Rows.onScrollEnd += pageCallback = callback;
    }

    /// <summary>Empties the list, then gives it this many rows.</summary>
    protected void InitRows(int count)
    {
        Rows.Clear();
        Rows.UpdateCount(count);
    }

    /// <summary>
    /// Gives the list this many rows, each on screen drawn afresh, and once: drawing a row can change what it shows next, as a
    /// friend just added plays its animation only the first time.
    /// </summary>
    public void UpdateFriendRankList(int count) => Rows.UpdateCount(count);

    /// <summary>The row of that index, when it is on screen.</summary>
    protected T? RowOnScreen<T>(int index) where T : class => Rows.GetListItem(index) as T;
}

/// <summary>The ranking's list, which pages through the leaderboard.</summary>
public sealed class FriendRankList : FriendRowList
{
    public ScrollList friendRankScrollList => Rows;

    public void ClearFriendRankList()
    {
        Rows.Clear();
        ResetPageCallback();
    }

    public void ResetFriendRankPageCallback() => ResetPageCallback();

    public void EnrollFriendRankPageCallback(Action callback) => EnrollPageCallback(callback);

    public void InitFriendRankList(int count) => InitRows(count);

    /// <summary>The row of that index redrawn, gift and new mark, when it is on screen.</summary>
    public FriendRankItem? UpdateListItemGiftState(int index)
    {
        var row = RowOnScreen<FriendRankItem>(index);
        row?.UpdateGiftState();
        return row;
    }
}

/// <summary>The favourites' list, twenty more at each scroll to its end.</summary>
public sealed class FriendFavoriteList : FriendRowList
{
    public ScrollList friendFavoriteScrollList => Rows;

    public void EnrollFriendFavoritePageCallback(Action callback) => EnrollPageCallback(callback);

    public void ResetFriendFavoritePageCallback() => ResetPageCallback();

    public void InitFriendFavoriteList(IReadOnlyList<SortableFriendInfo> rows)
    {
        InitRows(0);
        UpdateFriendRankList(rows.Count);
    }

    /// <summary>The row of that index with its gift redrawn, when it is on screen.</summary>
    public FriendFavoriteItem? UpdateListItemGiftState(int index)
    {
        var row = RowOnScreen<FriendFavoriteItem>(index);
        row?.UpdateGiftState();
        return row;
    }

    /// <summary>The row of that index, when it is on screen.</summary>
    public FriendFavoriteItem? RowAt(int index) => RowOnScreen<FriendFavoriteItem>(index);
}

/// <summary>The suggestions' list.</summary>
public sealed class FriendRecommendList : FriendRowList
{
    public ScrollList RecommendFriendScrollList => Rows;

    public void InitFriendRecommendList(int count)
    {
        InitRows(0);
        UpdateFriendRankList(count);
    }
}
