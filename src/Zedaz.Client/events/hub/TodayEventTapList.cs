/*
 * Shows the running events as tabs and keeps the selected tab in step with the contents that the
 * scene displays. SetTapList stores the list, rebuilds the cells and picks the first tab to open;
 * a later click comes in from a cell through onClickTodayEventTab. Both end in
 * LoadTodayEventContents, the one place that moves selectedTapIndex. Cells hold no choice of their
 * own: UpdateCell paints them from tapInfoList and selectedTapIndex, so those must change before a
 * repaint.
 */
namespace Zedaz.Client.Events;

/// <summary>The hub's tabs, top down, one for each running event in the server's order.</summary>
public sealed class TodayEventTapList : ZKWTableView<TodayEventTapListItem>
{
    /// <summary>No margin of its own: each tab keeps room above it for its badge.</summary>
    public const int CellMargin = 0;

    public List<TodayEventTapInfo> tapInfoList { get; private set; } = [];

    public int selectedTapIndex { get; private set; }

    /// <summary>Run on paging when set; every rebuild clears it, as the tabs never page.</summary>
    Action? onPagingCallback;

    TodayEventScene Scene => Node.GetInParents<TodayEventScene>()!;

    public void SetTapList(List<TodayEventTapInfo> infoList)
    {
        tapInfoList = infoList;
        if (infoList.Count == 0)
        {
            Scene.popupList.OpenEventOverGuidePopup();
            return;
        }

        UpdateScrollList();
        var target = GameData.todayEventInfo.TARGET_EVENT_KEY;
        // An empty target and a target that is not listed both give -1, which opens the first tab
        // with loadByEvent false.
        var index = target == "" ? -1 : infoList.FindIndex(tab => string.Equals(tab.TAP_EVENT_KEY, target, StringComparison.Ordinal));
        if (index >= 0)
            LoadTodayEventContents(index, loadByEvent: true);
        else
            LoadTodayEventContents(0, loadByEvent: false);
    }

    public void UpdateScrollList()
    {
        TableViewInit(0, eZKW_TABLEVIEW_TYPE.V);
        UpdateCount(tapInfoList.Count, true);
        onPagingCallback = null;
    }

    public override void TableViewInit(int numOfCells, eZKW_TABLEVIEW_TYPE type)
    {
        base.TableViewInit(numOfCells, type);
        foreach (var cell in cells)
        {
            // Removing the handler before adding it leaves it attached once, however often the
            // table is initialised; a second copy would run the click twice.
            cell.onClickTodayEventTab -= onClickTodayEventTab;
            cell.onClickTodayEventTab += onClickTodayEventTab;
        }
    }

    public void LoadTodayEventContents(int index, bool loadByEvent)
    {
        var tab = tapInfoList[index];
        // The scene decides first: when it refuses, the selection, the cells and the tracking stay
        // as they were.
        if (!Scene.OpenTodayEventContents(tab.TAP_EVENT_KEY, DisableSelectedTabNoti, tab.EVENT_ID_LIST, loadByEvent))
            return;
        // The old index is kept so that the tab losing the selection is repainted too.
        var old = selectedTapIndex;
        selectedTapIndex = index;
        UpdateCell(old);
        UpdateCell(index);
        TodayEventTracking.Impression(tab.TAP_EVENT_KEY, "navigation");
    }

    /// <summary>Takes the mark off the event's tab, if it is the mark of that kind.</summary>
    public void DisableSelectedTabNoti(string eventKey, eTODAY_EVENT_NOTI_TYPE type)
    {
        var index = tapInfoList.FindIndex(tab => tab.TAP_EVENT_KEY == eventKey);
        // The kind must match, so a request to clear NEW leaves an EXCLAMATION in place.
        if (index < 0 || tapInfoList[index].TAP_EVENT_NOTI_TYPE != type)
            return;
        tapInfoList[index].TAP_EVENT_NOTI_TYPE = eTODAY_EVENT_NOTI_TYPE.NONE;
        UpdateCell(index);
    }

    public void onClickTodayEventTab(int index)
    {
        if (index < 0 || index >= tapInfoList.Count || index == selectedTapIndex)
            return;
        TodayEventTracking.Touch(tapInfoList[index].TAP_EVENT_KEY, "navigation");
        LoadTodayEventContents(index, loadByEvent: false);
    }

    public override void UpdateCell(int index, TodayEventTapListItem cell)
    {
        // A cell with no event behind it is hidden, and has to be shown again below when it gets
        // one.
        if (index < 0 || index >= tapInfoList.Count)
        {
            cell.Node.SetActive(false);
            return;
        }

        cell.Node.SetActive(true);
        cell.UpdateItem(tapInfoList[index], index == selectedTapIndex);
    }

    public override void UpdateCellPart(int index, TodayEventTapListItem cell) => UpdateCell(index, cell);

    public override void OnPaging() => onPagingCallback?.Invoke();

    protected override void OnDestroy() => tapInfoList = [];
}
