namespace Zedaz.Client.UI;

/// <summary>An example cell, which shows its row number.</summary>
public sealed class ZKWTableViewExampleItem : ZKWTableViewItem
{
    Label index = null!;

    public int Index
    {
        set => index.Text = value.ToString();
    }

    internal static Node Build(float width, float height)
    {
        var item = new ZKWTableViewExampleItem();
        return Kit.Card(Kit.Text().Bind(out item.index)).Sized(width, height).With(item);
    }

    internal static Node Screen(string title, Node view) =>
        Kit.Layer(Kit.Backdrop("backgrounds/loading"), Kit.Window(title, view.Width + 88, view));
}

public sealed class ZKWTableViewExample : ZKWTableView<ZKWTableViewExampleItem>
{
    public override void UpdateCell(int index, ZKWTableViewExampleItem cell) => cell.Index = index;

    protected override void OnCreate()
    {
        TableViewInit(0, eZKW_TABLEVIEW_TYPE.V);
        UpdateCount(200, checkDraggable: true);
    }

    [Scene("TableViewExample")]
    static Node Build(ZKWTableViewExample view) =>
        ZKWTableViewExampleItem.Screen("세로 목록", view.BuildView(600, 480, () => ZKWTableViewExampleItem.Build(580, 70), 8));
}

public sealed class ZKWTableViewExampleHorizontal : ZKWTableViewH<ZKWTableViewExampleItem>
{
    public override void UpdateCell(int index, ZKWTableViewExampleItem cell) => cell.Index = index;

    protected override void OnCreate()
    {
        TableViewInit(0, eZKW_TABLEVIEW_TYPE.H);
        UpdateCount(200, checkDraggable: true);
    }

    [Scene("TableViewExampleHorizontal")]
    static Node Build(ZKWTableViewExampleHorizontal view) =>
        ZKWTableViewExampleItem.Screen("가로 목록", view.BuildView(1000, 240, () => ZKWTableViewExampleItem.Build(140, 220), 8));
}

public sealed class ZKWTableViewExampleHorizontalVertical : ZKWTableViewVH<ZKWTableViewExampleItem>
{
    public override void UpdateCell(int index, ZKWTableViewExampleItem cell) => cell.Index = index;

    protected override void OnCreate() => TableViewInit(100, eZKW_TABLEVIEW_TYPE.V_H);

    [Scene("TableViewExampleGrid")]
    static Node Build(ZKWTableViewExampleHorizontalVertical view) =>
        ZKWTableViewExampleItem.Screen("격자 목록", view.BuildView(1000, 480, () => ZKWTableViewExampleItem.Build(240, 130), 10));
}
