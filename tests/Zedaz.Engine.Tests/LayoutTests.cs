/*
 * Checks where nodes end up once anchors, stretching, layouts and window size have had their say.
 * Each test shows a small tree through EngineTest, changes something, and compares sizes or world
 * rectangles with numbers worked out by hand. World coordinates have their origin in the middle of
 * the screen with y upwards, and a Rect gives its lower left corner and its size. Where a layout
 * component does the placing, a Step has to run before the result is read.
 */
namespace Zedaz.Engine.Tests;

public class LayoutTests : EngineTest
{
    /// <summary>
    /// The height stays 720 units while the width is held between 1280 and 1680: 3000 by 1440
    /// pixels gives 2 pixels a unit and 1500 units, 4000 by 720 stops at 1680, and 640 by 720 drops
    /// to half a pixel a unit to keep 1280.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 1)]
    [InlineData(3000, 1440, 1500, 2)]
    [InlineData(4000, 720, 1680, 1)]
    [InlineData(640, 720, 1280, 0.5f)]
    public void Anchored_nodes_follow_the_window(int pixelWidth, int pixelHeight, float units, float pixelsPerUnit)
    {
        var corner = Show(new Node().Sized(100, 50).Dock(Align.TopRight, -10, -20));
        var bar = Show(new Node().Dock(Align.Bottom).StretchX(30, 10).Tall(40));
        Screen.Resize(pixelWidth, pixelHeight);

        Assert.Equal(pixelsPerUnit, Screen.PixelsPerUnit);
        // The right edge lies 10 units inside units / 2 and the node is 100 wide, hence 110; the
        // top is 360 - 20 = 340, less the height of 50 makes 290.
        Assert.Equal(new Rect(units / 2 - 110, 290, 100, 50), corner.WorldRect);
        Assert.Equal(new Rect(30 - units / 2, -360, units - 40, 40), bar.WorldRect);
    }

    [Fact]
    public void Moving_to_another_parent_can_keep_the_place_on_screen()
    {
        var card = new Node().Sized(40, 60).At(10, 20);
        Show(new Node().At(-200, 50).Scaled(2).With(card));
        var pile = Show(new Node().Sized(90, 10).Dock(Align.TopLeft).Scaled(0.5f).Turned(90));
        var before = card.WorldRect;

        card.SetParent(pile, keepScreenPlace: true);

        // The card shows at twice its size, 80 by 120, so under a parent of scale 0.5 turned by 90
        // degrees it needs a scale of 4 and a turn back; the tolerance allows for rounding in that
        // conversion.
        Assert.True(Vector2.Distance(before.Min, card.WorldRect.Min) + Vector2.Distance(before.Max, card.WorldRect.Max) < 0.01f);
    }

    /// <summary>
    /// Each stretch takes 10 from every side: outer is 1280 - 880 = 400 wide, the panel 380, the
    /// node 360. At 1680 units that becomes 760, and with the right anchor at the middle of the
    /// panel it is 190 - 20 = 170.
    /// </summary>
    [Theory]
    [InlineData("", 360, 160)]
    [InlineData("the window widens", 760, 160)]
    [InlineData("the panel's parent shrinks", 260, 60)]
    [InlineData("it moves to another parent", 80, 30)]
    [InlineData("its anchors change", 170, 160)]
    public void A_stretched_node_s_size_follows_every_change_above_it_after_it_was_read(string change, float width, float height)
    {
        var outer = Show(new Node().StretchX(440, 440).Tall(200));
        var other = Show(new Node().Sized(100, 50));
        var node = new Node().Stretch(10);
        Show(outer.With(new Node().Stretch(10).With(node)));
        // Reading the size before the change matters: a size remembered from here and not renewed
        // would fail the last assertion.
        Assert.Equal(new Vector2(360, 160), node.Size);

        Action act = change switch
        {
            "the window widens" => () => Screen.Resize(4000, 720),
            "the panel's parent shrinks" => () => outer.Size = new(300, 100),
            "it moves to another parent" => () => node.SetParent(other),
            "its anchors change" => () => node.AnchorMax = new(0.5f, 1),
            _ => () => { }
            ,
        };
        act();

        Assert.Equal(new Vector2(width, height), node.Size);
    }

    [Fact]
    public void Rows_and_columns_share_their_room_and_close_up_when_a_child_is_hidden()
    {
        Node icon = new Node().Sized(40), rest = new Node().Tall(20).Growing(), footer = new Node().Sized(100, 30);
        var row = Fitted(new RowLayout { Gap = 10 }).Filling().With(icon, rest);
        var column = Show(Fitted(new ColumnLayout { Gap = 10, Padding = 20 }).Wide(340).With(row, footer));
        Step();
        // Height is 20 + 40 + 10 + 30 + 20 = 120. Of the 300 inside the padding, the icon and the
        // gap take 50, which leaves 250 for the growing child.
        Assert.Equal(new Vector2(340, 120), column.Size);
        Assert.Equal(new Rect(-100, 10, 250, 20), rest.WorldRect);
        Assert.Equal(new Rect(-50, -40, 100, 30), footer.WorldRect);

        icon.SetActive(false);
        Step();
        // Without the icon the row is as tall as its 20 unit child, and the gap beside the icon
        // goes too, so the child gets all 300.
        Assert.Equal(100, column.Height);
        Assert.Equal(new Rect(-150, 10, 300, 20), rest.WorldRect);
    }

    [Fact]
    public void A_column_wraps_its_text_and_grows_with_it()
    {
        var label = new Label { Text = "가나다", Wrap = true };
        var column = Show(Fitted(new ColumnLayout()).Wide(200).With(Fitted(label)));
        Step();
        var oneLine = column.Height;

        label.Text = "가나다라 마바사아 자차카타 파하가나 다라마바";
        Step();

        Assert.Equal(200, label.Node.Width);
        Assert.True(column.Height > 2 * oneLine && !label.IsOverflowing);
    }

    /// <summary>
    /// A row of n cells needs 192n + 10(n - 1) units: seven need exactly 1404, so 1403 holds six. A
    /// width of 100 holds no whole cell but still gets one column.
    /// </summary>
    [Theory]
    [InlineData(1040, 5, 3)]
    [InlineData(1440, 7, 2)]
    [InlineData(1404, 7, 2)]
    [InlineData(1403, 6, 2)]
    [InlineData(100, 1, 12)]
    public void A_grid_that_fits_its_columns_puts_as_many_in_a_row_as_its_width_holds(float width, int columns, int rows)
    {
        var cells = Enumerable.Range(0, 12).Select(_ => new Node()).ToArray();
        var grid = new GridLayout { CellSize = new(192, 156), Gap = 10, Columns = 5, ColumnsFit = true };
        var node = Show(Fitted(grid).Wide(width).With(cells));
        Step();

        Assert.Equal(columns, grid.Columns);
        Assert.Equal(rows * 156 + (rows - 1) * 10, node.Height);
        Assert.Equal(cells[0].WorldRect.Y, cells[columns - 1].WorldRect.Y);
        // A lone column is exempt, since its cell of 192 may be wider than the grid.
        Assert.True(columns == 1 || cells[columns - 1].WorldRect.Right <= node.WorldRect.Right + 0.01f);
        if (columns < cells.Length)
            Assert.True(cells[columns].WorldRect.Y < cells[0].WorldRect.Y);
    }

    static Node Fitted(Component content) => new Node { Fit = Axes.Both }.With(content);
}
