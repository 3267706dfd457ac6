/*
 * Turns the base list on its side by replacing its measures along the scroll axis, while binding
 * and reuse of cells stay in the base.
 */
namespace Zedaz.Client.UI;

/// <summary>A table view that scrolls sideways.</summary>
public abstract class ZKWTableViewH<TCell> : ZKWTableView<TCell> where TCell : ZKWTableViewItem
{
    private protected override eZKW_TABLEVIEW_TYPE OwnType => eZKW_TABLEVIEW_TYPE.H;
    private protected override Axes ScrollAxis => Axes.Horizontal;
    private protected override Align CellAnchor => Align.Left;
    private protected override int PoolSize => (int)(Node.Width / cellWidth) + 2;
    /// <summary>
    /// Clamps a position before the start to 0, so no negative index arises. Position 300 with a
    /// pitch of 148 gives item 2.
    /// </summary>
    private protected override int FirstInWindow => (int)Math.Max(0, Scroller.Position.X) / cellWidth;

    private protected override Vector2 PositionOf(int index) => new(index * cellWidth, 0);

    private protected override void ResizeContent() => scrollView.Width = Extent(numOfCells, cellWidth);
}
