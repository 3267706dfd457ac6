/*
 * Checks lists that show many items through a few reused nodes, and the Spawner pools that lend
 * nodes out. A list test builds the view with a way to make one row, then gives the count, then
 * moves the scroller and steps a frame so that the rows are bound again. The views are centred on
 * the screen, so a view 600 high runs from 300 down to -300 in world coordinates. The small
 * classes at the end are the rows, lists and templates that the tests use.
 */
namespace Zedaz.Client.Tests;

public class ListTests : ClientTest
{
    /// <summary>
    /// Rows are 90 high with a margin of 10, so they repeat every 100 and the 600 of the view need
    /// only eight nodes: six in view and two to spare.
    /// </summary>
    [Fact]
    public void Ten_thousand_rows_share_a_small_pool_and_each_shows_its_own_picture_frame_and_trophy()
    {
        ZKWAddressable.OnCreateInstance();
        var ranking = new Ranking();
        Show(ranking.BuildView(400, 600, PlayerRow.Build, cellMargin: 10));
        ranking.TableViewInit(10_000, eZKW_TABLEVIEW_TYPE.V);

        // A short move, a far jump, a small step back and a jump near the end reuse the nodes in
        // both directions, before earlier pictures may have finished loading.
        foreach (var offset in (int[])[250, 431_700, 431_500, 999_000])
        {
            ranking.Scroller.JumpTo(new(0, offset));
            Step();
        }
        Run(1);

        Assert.Equal(8, ranking.scrollView.Children.Count);
        // At offset 999,000 the first row is 999,000 / 100 = 9990. Sorting by height from the top
        // shows that the nodes also stand in the order of their rows.
        Assert.Equal(
            Enumerable.Range(9990, 8),
            ranking.cells.OrderByDescending(cell => cell.Node.WorldPosition.Y).Select(cell => cell.itemIndex));
        // Only active nodes named after a template count, so a picture left over from a row shown
        // earlier would make the lists differ.
        Assert.All(ranking.cells, cell => Assert.Equal(
            Ranking.LookOf(cell.itemIndex),
            cell.Node.Subtree(includeInactive: false).Select(node => node.Name).Where(Templates.Exists)));
    }

    [Fact]
    public void Rows_appended_while_scrolled_to_the_end_appear_in_their_places()
    {
        var list = new Numbers();
        Show(list.BuildView(400, 600, () => new Node().Sized(400, 100).With(new ZKWTableViewItem())));
        // Twenty rows of 100 make 2000, less the view's 600, so the end is at 1400. Stopping at
        // 1100 must not ask for more rows; reaching 1400 must, once.
        list.TableViewInit(20, eZKW_TABLEVIEW_TYPE.V);
        list.Scroller.JumpTo(new(0, 1100));
        Step();
        Assert.Equal(0, list.Pagings);

        list.Scroller.JumpTo(new(0, 1400));
        Step();
        list.UpdateCount(40, checkDraggable: true);

        Assert.Equal(1, list.Pagings);
        // Row 21 did not exist before the count grew; it hangs 21 * 100 below the top.
        Assert.Equal(-2100, list.FindItem(21)!.Node.AnchoredPosition.Y);

        // Six rows fill the 600 exactly, so there is nothing left to scroll: the scroller goes off
        // and back to its start, and the spare rows are hidden.
        list.UpdateCount(6, checkDraggable: true);
        Assert.Equal((false, 0, 6), (list.Scroller.Enabled, list.Scroller.Position.Y, list.cells.Count(cell => cell.Node.IsActive)));
    }

    [Fact]
    public void A_scroll_list_binds_only_what_enters_and_tells_once_of_its_end()
    {
        List<int> bound = [];
        var ends = 0;
        var list = new ScrollList { colFixed = 2, itemHeight = 110, itemSpace = new(20, 10) };
        list.onScrollEnd += () => ends++;
        Show(list.BuildView(500, 600, () => new Node().With(new Item())));
        list.InitCount(25, (_, index) => bound.Add(index));
        // 25 items in two columns make 13 rows of 110 with gaps of 10: 13 * 120 - 10 = 1550. Six
        // rows cover the view, so twelve nodes are enough.
        Assert.Equal((12, 1550), (list.showCount, list.contentSize));
        // Item 3 is in the second row and second column. Each column is (500 - 20) / 2 = 240 wide,
        // so it starts at -250 + 240 + 20 = 10, and its bottom is 300 - 120 - 110 = 70.
        Assert.Equal(new Rect(10, 70, 240, 110), ((Item)list.GetListItem(3)!).Node.WorldRect);

        // The wheel turns what lies under the pointer, so the pointer goes to the middle of the
        // list first.
        Input.MovePointer(Screen.ToPixels(Vector2.Zero));
        Input.TurnWheel(new(0, -1));
        Step();
        Assert.Equal(40, list.Scroller.Position.Y);
        list.Scroller.Position = Vector2.Zero;
        Step();

        bound.Clear();
        list.SetScroll(index: 2);
        // Items 0 to 11 were bound already. Moving down by one row brings in 12 and 13 alone, and
        // the others must not be bound again.
        Assert.Equal([12, 13], bound);

        list.SetScroll(1f);
        Step();
        // Pulling 30 past the end and letting it settle must not count as reaching the end a
        // second time.
        list.Scroller.Position += new Vector2(0, 30);
        Run(1);
        Assert.Equal((1, true), (ends, list.UpdateList(24)));

        list.UpdateCount(3);
        // Three items keep all twelve nodes in the pool. Index 3 is now past the last item, so
        // UpdateList refuses it.
        Assert.Equal(12, list.Scroller.Content.Children.Count);
        Assert.False(list.UpdateList(3));
    }

    [Fact]
    public void A_list_from_the_bottom_up_follows_its_items_lengths_and_keeps_its_start_in_view()
    {
        var list = new FlexibleScrollList { direction = FlexibleScrollList.DIRECTION.VERTICAL_BOTTOM_TO_TOP };
        Show(list.BuildView(400, 600, () => new Node().Sized(400, 100).With(new Item())));
        list.InitCount(100, (view, index) => ((Item)view).Node.Height = index == 1 ? 160 : 100);
        Step();

        // The length covers the ten pooled items and not all hundred: nine of 100 and one of 160
        // make 1060.
        Assert.Equal((10, 1060), (list.showCount, list.contentSize));
        // Item 0 rests on the view's bottom at -300. Item 2 starts above it and the longer item 1,
        // at -300 + 100 + 160 = -40.
        Assert.Equal(-300, ((Item)list.GetListItemByIndex(0)!).Node.WorldRect.Bottom);
        Assert.Equal(-40, ((Item)list.GetListItemByIndex(2)!).Node.WorldRect.Bottom);

        list.MoveByIndex(3);
        Step();
        Assert.Equal(-300, ((Item)list.GetListItemByIndex(3)!).Node.WorldRect.Bottom, 0.1f);
        Assert.False(list.GetOnFocusedTargetIndex(0));
    }

    /// <summary>
    /// LIMIT stops at the count given, here two: the third request gets null instead of a new node.
    /// A node that the pool never lent is refused, and a returned one is handed out again.
    /// </summary>
    [Fact]
    public void A_limited_pool_runs_dry_and_hands_out_what_comes_back()
    {
        var parent = Show(new Node().With(new Spawner()));
        Assert.True(Spawner.Register(SPAWNER_POOL_TYPE.CHANNEL, parent, () => new Node(), 2, SPAWNER_CACHE_TYPE.LIMIT));
        var first = Spawner.Get(SPAWNER_POOL_TYPE.CHANNEL)!;
        Spawner.Get(SPAWNER_POOL_TYPE.CHANNEL);
        Assert.Null(Spawner.Get(SPAWNER_POOL_TYPE.CHANNEL));

        Assert.False(Spawner.Remove(SPAWNER_POOL_TYPE.CHANNEL, new Node()));
        Assert.True(Spawner.Remove(SPAWNER_POOL_TYPE.CHANNEL, first));
        Assert.Same(first, Spawner.Get(SPAWNER_POOL_TYPE.CHANNEL));
    }

    [Fact]
    public void Pools_are_known_by_their_template_so_two_features_never_share_a_key()
    {
        var parent = Show(new Node().With(new Spawner()));
        // The key Test/Goods is found through the attribute on Goods, so this assembly's templates
        // must be registered before a pool is made by that key.
        Templates.Register(typeof(ListTests).Assembly);
        Assert.True(Spawner.Register(Star, parent, 1, SPAWNER_CACHE_TYPE.UNLIMIT));
        Assert.True(Spawner.Register(GoodsKey, parent, 1, SPAWNER_CACHE_TYPE.LIMIT));
        // Star already has a pool, and asking for another kind of cache doesn't make it a
        // different one.
        Assert.False(Spawner.Register(Star, parent, 1, SPAWNER_CACHE_TYPE.LIMIT));
        Assert.False(Spawner.Register("Test/NoSuchTemplate", parent, 1, SPAWNER_CACHE_TYPE.LIMIT));

        // UNLIMIT with a count of 1 still gives a second star, while the limited goods pool is
        // empty after one.
        var (star, anotherStar, goods) = (Spawner.Get(Star)!, Spawner.Get(Star)!, Spawner.Get(GoodsKey)!);

        Assert.Equal(("Star", "Star", "Goods", true), (star.Name, anotherStar.Name, goods.Name, star.IsActive));
        Assert.Null(Spawner.Get(GoodsKey));
        Assert.False(Spawner.Remove(GoodsKey, star));
        // The call succeeds for the star, but the goods in the same list are not this pool's and
        // stay active.
        Assert.True(Spawner.Remove(Star, [star, goods]));
        Assert.Equal((false, true), (star.IsActive, goods.IsActive));
    }

    const string GoodsKey = "Test/Goods";

    static Node Star() => new("Star");

    [Template(GoodsKey)]
    static Node Goods() => new("Goods");

    sealed class Item : Component, IListItem
    {
        public int index { get; set; }

        /// <summary>
        /// The list's owner binds through the handler given to InitCount, so a call to the item
        /// itself fails the test.
        /// </summary>
        public void UpdateListItem(int index) => Assert.Fail("The owner's handler binds.");
    }

    sealed class Numbers : ZKWTableView<ZKWTableViewItem>
    {
        public int Pagings { get; private set; }

        public override void UpdateCell(int index, ZKWTableViewItem cell) => cell.Node.Name = $"{index}";

        public override void OnPaging() => Pagings++;
    }

    sealed class PlayerRow : ZKWTableViewItem
    {
        public static Node Build() => new Node().Sized(400, 90).With(PlayerPortrait.Build(70)).With(new PlayerRow());
    }

    sealed class Ranking : ZKWTableView<PlayerRow>
    {
        /// <summary>
        /// The dividers 2, 3 and 5 make the looks repeat only after 30 rows, and neighbours differ
        /// in at least the picture, so a reused row with the wrong look stands out. Row 9990
        /// divides by all three and gets the first of each.
        /// </summary>
        public static string[] LookOf(int row) =>
    [
        row % 2 == 0 ? "prof_dori" : "prof_joejoe",
        row % 3 == 0 ? "frm_empty" : "frm_festival",
        row % 5 == 0 ? "trophy_dory_gold" : "trophy_ssari_dia",
    ];

        public override void UpdateCell(int index, PlayerRow cell)
        {
            var look = LookOf(index);
            cell.Node.GetInChildren<PlayerPortrait>()!
                .Show(new() { ProfileEffect = look[0], FrameEffect = look[1], TrophyEffect = look[2] });
        }
    }
}
