/*
 * Shows 100 numbered cells as a grid. Pitches of 250 by 140 in a view of 1000 by 480 give 4
 * columns and 25 rows, served by 4 * (4 + 1) = 20 cells.
 */
namespace Zedaz.Client.UI;

/// <summary>A developers' scene that shows a grid of numbered cells.</summary>
public sealed class ZKWTableViewExampleHorizontalVertical : ZKWTableViewVH<ZKWTableViewExampleItem>
{
    public override void UpdateCell(int index, ZKWTableViewExampleItem cell) => cell.Index = index;

    protected override void OnCreate() => TableViewInit(100, eZKW_TABLEVIEW_TYPE.V_H);

    [Scene("TableViewExampleGrid")]
    static Node Build(ZKWTableViewExampleHorizontalVertical view) =>
        ZKWTableViewExampleItem.Screen("격자 목록", view.BuildView(1000, 480, () => ZKWTableViewExampleItem.Build(240, 130), 10));
}
