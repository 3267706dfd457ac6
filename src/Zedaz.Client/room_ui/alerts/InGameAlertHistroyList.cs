namespace Zedaz.Client.RoomUI;

/// <summary>The rows of the latest alerts, newest first. Each is a ready-made node that moves into whichever cell shows it.</summary>
public sealed class InGameAlertHistroyList : ZKWTableView<InGameAlertHistoryCell>
{
    const int MAX_LIST_COUNT = 10;

    readonly List<Node> _list = [];

    /// <returns>The oldest row, if this one has pushed it out.</returns>
    public Node? Append(Node row)
    {
        row.SetActive(false);
        row.SetParent(Node);
        _list.Insert(0, row);
        var oldest = _list.ElementAtOrDefault(MAX_LIST_COUNT);
        if (oldest is not null)
            _list.Remove(oldest);
        TableViewInit(_list.Count, eZKW_TABLEVIEW_TYPE.V);
        CheckDraggable();
        return oldest;
    }

    public override void UpdateCell(int index, InGameAlertHistoryCell cell)
    {
        if (index >= _list.Count)
            return;
        foreach (var former in cell.Node.Children)
            former.SetActive(false);
        _list[index].SetParent(cell.Node);
        _list[index].SetActive(true);
    }
}
