/*
 * Lays items out row by row, left to right, on top of the base's ring of cells. The column count
 * follows the node's present width, and the pool, positions and window all derive from it.
 */
namespace Zedaz.Client.UI;

/// <summary>A table view with as many columns as fit its width, which scrolls vertically.</summary>
public abstract class ZKWTableViewVH<TCell> : ZKWTableView<TCell> where TCell : ZKWTableViewItem
{
    /// <summary>
    /// The last column needs no margin, so it is added to the width: 4 columns of pitch 250 fit in
    /// 990.
    /// </summary>
    public int columnCount => Math.Max(1, (int)(Node.Width + cellMargin) / cellWidth);
    public int rowCount => (numOfCells + columnCount - 1) / columnCount;

    private protected override eZKW_TABLEVIEW_TYPE OwnType => eZKW_TABLEVIEW_TYPE.V_H;
    private protected override Align CellAnchor => Align.TopLeft;
    private protected override int PoolSize => columnCount * ((int)MathF.Ceiling(Node.Height / cellHeight) + 1);
    /// <summary>
    /// Starts the window at a row's first item.
    /// </summary>
    private protected override int FirstInWindow => base.FirstInWindow * columnCount;

    private protected override bool NeedsPaging(int windowEnd) => windowEnd > numOfCells;

    private protected override Vector2 PositionOf(int index) => new(cellWidth * (index % columnCount), -cellHeight * (index / columnCount));

    private protected override void ResizeContent() =>
        scrollView.Size = numOfCells == 0 ? Vector2.Zero : new(Extent(columnCount, cellWidth), Extent(rowCount, cellHeight));
}
