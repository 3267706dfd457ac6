namespace Zedaz.Client.Lobby;

/// <summary>The rows of the lobby's friend list, twenty to a page.</summary>
public sealed class ChannelFriendListTableView(ChannelFriendList popup) : ZKWTableView<ChannelFriendItem>
{
    public const int PageSize = 20;

    public void Init()
    {
        TableViewInit(PageSize, eZKW_TABLEVIEW_TYPE.V);
        UpdateCount(PageSize, checkDraggable: false);
    }

    public void Clear() => TableViewInit(PageSize, eZKW_TABLEVIEW_TYPE.V);

    public void Show(int count)
    {
        TableViewInit(0, eZKW_TABLEVIEW_TYPE.V);
        UpdateCount(count, checkDraggable: true);
        UpdateAllCell();
    }

    /// <summary>A cell beyond the rows is left as it was.</summary>
    public override void UpdateCell(int index, ChannelFriendItem cell)
    {
        if (index >= popup.SortInfoList.Count)
            return;
        cell.SetFriendList(popup).SetClosePopup(popup.CloseChannelFriendPopup).SetChannelFriendItemInfo(popup.SortInfoList.ElementAtOrDefault(index));
    }

    public override void UpdateCellPart(int index, ChannelFriendItem cell)
    {
    }
}
