/*
 * Shows 200 numbered rows through a small ring of cells. Cells 70 high with a margin of 8 repeat
 * every 78, so a view 480 high needs (int)(480 / 78) + 2 = 8 of them.
 */
namespace Zedaz.Client.UI;

/// <summary>A developers' scene that shows a vertical list of numbered cells.</summary>
public sealed class ZKWTableViewExample : ZKWTableView<ZKWTableViewExampleItem>
{
    public override void UpdateCell(int index, ZKWTableViewExampleItem cell) => cell.Index = index;

    protected override void OnCreate()
    {
        // Builds the pool with no rows. This comes first because UpdateCount only stores the
        // number while there are no cells.
        TableViewInit(0, eZKW_TABLEVIEW_TYPE.V);
        UpdateCount(200, checkDraggable: true);
    }

    [Scene("TableViewExample")]
    static Node Build(ZKWTableViewExample view) =>
        ZKWTableViewExampleItem.Screen("세로 목록", view.BuildView(600, 480, () => ZKWTableViewExampleItem.Build(580, 70), 8));
}
