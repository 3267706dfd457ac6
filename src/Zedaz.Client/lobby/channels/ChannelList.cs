/*
 * Shows a game's channels as a scrolling row of pooled cells. OnCreate registers the pool, which
 * must happen before SetList first asks for a cell. SetList gives the old cells back, takes one
 * for each channel in the order of ChannelRow.Arrange, and scrolls to the channel in focus.
 * itemList records the borrowed cells, so that RemoveList can return them.
 */
namespace Zedaz.Client.Lobby;

/// <summary>The scrolling row of a game's channels.</summary>
public sealed class ChannelList : Component
{
    const int CellsMadeAhead = 10;
    const int Margin = 6;

    readonly List<ChannelItem> itemList = [];

    ScrollView scrollRect = null!;
    Node grid = null!;

    public IReadOnlyList<ChannelItem> Items => itemList;

    public static Node Build()
    {
        var list = new ChannelList();
        var view = Kit.ScrollRow(0, 0, out list.grid).Bind(out list.scrollRect);
        list.grid.Gap(0).Pad((Margin, 0));
        return view.Named("ChannelList").With(list);
    }

    /// <param name="gameIndex">The game's tab; any other number leaves the row empty.</param>
    public void SetList(int gameIndex)
    {
        // Comes before the check of the index, so that an unknown tab empties the row.
        RemoveList();
        if (LobbyGame.All.ElementAtOrDefault(gameIndex) is not { } game)
            return;
        var row = ChannelRow.Arrange(game.Type);
        // The first graded channel that is both active and joinable; when there is none, this is
        // null and no cell is pointed out.
        var suggested = row.Find(channel => channel is { IsGraded: true, isChannelActive: true, isCanJoin: true });
        foreach (var channel in row)
        {
            var item = grid.AddChild(Spawner.Get(SPAWNER_POOL_TYPE.CHANNEL)!).Get<ChannelItem>()!;
            itemList.Add(item);
            item.SetChannelBG(channel, channel == suggested);
        }
        // The jump below depends on the row's new width, so the layout is brought up to date
        // first. A focus at place 3 then scrolls to 3 × 234 = 702.
        Layout.Refresh(Node);
        ResetPosition(ChannelRow.FocusOf(row));
    }

    public void RemoveList()
    {
        // The Select reads itemList lazily, so the cells must be handed back before the list is
        // cleared.
        Spawner.Remove(SPAWNER_POOL_TYPE.CHANNEL, itemList.Select(item => item.Node));
        itemList.Clear();
    }

    /// <summary>Scrolls the cell at that place to the left edge, or as near as the row's length allows.</summary>
    public void ResetPosition(int initPosition) => scrollRect.JumpTo(new(ChannelItem.channelWidth * initPosition, 0));

    protected override void OnCreate()
    {
        var shelf = Node.AddChild(Kit.Group().Named("SpareCells"));
        Spawner.Register(SPAWNER_POOL_TYPE.CHANNEL, shelf, ChannelItem.Build, CellsMadeAhead, SPAWNER_CACHE_TYPE.UNLIMIT);
    }
}
