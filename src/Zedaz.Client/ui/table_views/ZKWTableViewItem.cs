namespace Zedaz.Client.UI;

/// <summary>A cell of a table view.</summary>
public class ZKWTableViewItem : Component
{
    public const int NoRow = -1;

    /// <summary>The row that the cell shows, or <see cref="NoRow"/>.</summary>
    public int itemIndex { get; internal set; } = NoRow;
}
