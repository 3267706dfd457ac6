namespace Zedaz.Client.Lobby;

/// <summary>The rows of the lobby's friend list.</summary>
public sealed class ChannelFriendListTableView(ChannelFriendList popup) : ZKWTableView<ChannelFriendItem>
{
    public void Show(int count)
    {
        TableViewInit(0, eZKW_TABLEVIEW_TYPE.V);
        UpdateCount(count, checkDraggable: true);
        UpdateAllCell();
    }

    public override void UpdateCell(int index, ChannelFriendItem cell)
    {
        if (popup.SortInfoList.ElementAtOrDefault(index) is { } row)
            cell.Show(row, popup);
    }
}
