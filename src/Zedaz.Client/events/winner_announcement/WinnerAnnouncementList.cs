namespace Zedaz.Client.Events;

/// <summary>The cards of the announcements, side by side, with a loading veil until their banners come in.</summary>
public sealed class WinnerAnnouncementList : ZKWTableViewH<WinnerAnnouncementListItem>
{
    public const string MyResultPath = "content/api/event/giveaway/my-result", AllResultPath = "content/api/event/giveaway/all-result";
    public const int CellMargin = 24;

    WJTHandle wjtHandle => field ??= new(this);

    public Node listEmptyCharacter = null!;
    public Node loadingUIObj = null!;
    public WinnerAnnouncementPopupList popupList = null!;
    public WinnerAnnouncementUI? winnerAnnouncementUI;

    List<WinnerAnnouncementInfo> infoList = [];
    bool isFirst = true;
    Action? onPagingCallback;

    /// <summary>Banners still on their way in the cards that are bound, and those that came.</summary>
    int pendingImages, loadedImages;

    public IReadOnlyList<WinnerAnnouncementInfo> Infos => infoList;

    public void SetList(WinnerAnnouncementUI ui, List<WinnerAnnouncementInfo> list)
    {
        (winnerAnnouncementUI, infoList) = (ui, list);
        UpdateListUI();
    }

    public void UpdateListUI()
    {
        loadingUIObj.SetActive(true);
        (pendingImages, loadedImages) = (0, 0);
        TableViewInit(0, eZKW_TABLEVIEW_TYPE.H);
        UpdateCount(infoList.Count, true);
        DragObserving();
        onPagingCallback = null;
        listEmptyCharacter.SetActive(infoList.Count < 3);
        // With nothing to load, nothing would ever take the veil away.
        if (pendingImages == 0)
            loadingUIObj.SetActive(false);
    }

    /// <summary>
    /// Cards enough to cover the list's width and four more, so that a drag never shows an empty place; and no more cards than
    /// announcements.
    /// </summary>
    private protected override int PoolSize
    {
        get
        {
            var covering = (int)(Node.Width < 0 ? 1280 : Node.Width) / cellWidth + 4;
            return infoList.Count is > 0 and var count && count < covering ? count : covering;
        }
    }

    public override void TableViewInit(int numOfCells, eZKW_TABLEVIEW_TYPE type)
    {
        base.TableViewInit(numOfCells, type);
        FitPool();
        foreach (var cell in cells)
            cell.SetItemButtonCallback(OnClickMyResultButton, OnClickAllResultButton, OnCompleteListItemImageDownload);
    }

    public override void UpdateCell(int index, WinnerAnnouncementListItem cell)
    {
        if (!CheckIndex(index))
        {
            cell.Node.SetActive(false);
            return;
        }

        cell.Node.SetActive(true);
        pendingImages++;
        cell.UpdateItem(infoList[index]);
    }

    public override void UpdateCellPart(int index, WinnerAnnouncementListItem cell) => UpdateCell(index, cell);

    public bool CheckIndex(int index) => index >= 0 && index < infoList.Count;

    public override void OnPaging() => onPagingCallback?.Invoke();

    /// <summary>A banner came in or failed: the veil goes with the first that came, or once none is left to come.</summary>
    public void OnCompleteListItemImageDownload(bool loaded)
    {
        pendingImages = Math.Max(0, pendingImages - 1);
        loadedImages += loaded ? 1 : 0;
        if (loaded || pendingImages == 0)
            loadingUIObj.SetActive(false);
        // When every banner failed, every card is gone: the strip says so rather than stand empty.
        if (pendingImages == 0 && loadedImages == 0)
            listEmptyCharacter.SetActive(true);
    }

    // Each request keeps its own announcement, so that two presses before an answer each get theirs.
    public void OnClickMyResultButton(WinnerAnnouncementInfo? info)
    {
        if (info is null)
            return;
        TodayEventTracking.Touch(WinnerAnnouncementUI.EVENT_KEY, info.ANNOUNCEMENT_TYPE.ToLowerInvariant());
        wjtHandle.ReqWebAPI(MyResultPath, Parameters(info), (_, json) => OnRecvMyResultAPI(info, json));
    }

    public void OnClickAllResultButton(WinnerAnnouncementInfo? info)
    {
        if (info is null)
            return;
        TodayEventTracking.Touch(WinnerAnnouncementUI.EVENT_KEY, "winner_list");
        wjtHandle.ReqWebAPI(AllResultPath, Parameters(info), (_, json) => OnRecvAllResultAPI(info, json));
    }

    public void OnRecvMyResultAPI(WinnerAnnouncementInfo info, string json)
    {
        var checker = GameData.todayEventInfo.WAEventViewChecker;
        switch (WinnerAnnouncementAnswers.ParseMyResult(json))
        {
            case WinnerAnnouncementMyResult.NotWon:
                checker.UpdateAnnouncementFirstViewDate(info.ANNOUNCEMENT_TYPE, info.ANNOUNCEMENT_ID);
                winnerAnnouncementUI?.CheckEventTapNewMark();
                popupList.OpenNotWinnerPopup();
                break;
            case WinnerAnnouncementMyResult.Won won:
                popupList.OpenAnnouncementMyResultPopup(won.Rewards);
                checker.UpdateAnnouncementFirstViewDate(info.ANNOUNCEMENT_TYPE, info.ANNOUNCEMENT_ID);
                winnerAnnouncementUI?.CheckEventTapNewMark();
                break;
            default:
                popupList.OpenExceptionPopup();
                break;
        }
    }

    public void OnRecvAllResultAPI(WinnerAnnouncementInfo info, string json)
    {
        var title = info.ANNOUNCEMENT_TITLE + " 당첨자발표";
        popupList.OpenAnnouncementAllResultPopup(title, WinnerAnnouncementAnswers.ParseAllResult(json, info.ANNOUNCEMENT_TYPE, info.ANNOUNCEMENT_ID));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (isFirst)
            isFirst = false;
        else
            UpdateListUI();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var cell in cells)
            cell.ClearDownloadImage();
    }

    protected override void OnDestroy() => infoList = [];

    static JsonDictionary Parameters(WinnerAnnouncementInfo info) =>
        new() { ["event_type"] = info.ANNOUNCEMENT_TYPE, ["event_id"] = (long)info.ANNOUNCEMENT_ID };
}
