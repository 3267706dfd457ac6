/*
 * Shows 200 numbered cells side by side through a small ring. Cells 140 wide with a margin of 8
 * repeat every 148, so a view 1000 wide needs (int)(1000 / 148) + 2 = 8.
 */
namespace Zedaz.Client.UI;

/// <summary>A developers' scene that shows a horizontal list of numbered cells.</summary>
public sealed class ZKWTableViewExampleHorizontal : ZKWTableViewH<ZKWTableViewExampleItem>
{
    public override void UpdateCell(int index, ZKWTableViewExampleItem cell) => cell.Index = index;

    protected override void OnCreate()
    {
        // The type must match the view's own, or TableViewInit returns before it builds the pool.
        TableViewInit(0, eZKW_TABLEVIEW_TYPE.H);
        UpdateCount(200, checkDraggable: true);
    }

    [Scene("TableViewExampleHorizontal")]
    static Node Build(ZKWTableViewExampleHorizontal view) =>
        ZKWTableViewExampleItem.Screen("가로 목록", view.BuildView(1000, 240, () => ZKWTableViewExampleItem.Build(140, 220), 8));
}
