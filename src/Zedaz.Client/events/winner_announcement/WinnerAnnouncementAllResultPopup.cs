/*
 * Shows a giveaway's prizes on the left and the winners of the selected prize on the right. The
 * popup passes the prizes to the list, which selects the first one; each new selection comes back
 * through a callback that fills the winners panel. The list owns the selected index and a local
 * record of the prizes already looked at, from which the red dots are drawn. Rows hold no state of
 * their own that counts: they are refilled from the list and report clicks by index. The views
 * must be built before any data is set, since building binds the labels that the data goes into.
 */
namespace Zedaz.Client.Events;

/// <summary>Every prize of one giveaway with its winners; a red dot marks a prize whose winners the player has not looked at.</summary>
public sealed class WinnerAnnouncementAllResultPopup : WinnerAnnouncementPopup
{
    /// <summary>
    /// One of these two is visible once the info is set: the prizes with their winners, or the
    /// notice that nothing could be loaded.
    /// </summary>
    Node contentsRootObj = null!, contentsEmptyUIRootObj = null!;
    Label titleText = null!;
    public WinnerAnnouncementAllResultList allResultList = null!;
    public WinnerAnnouncementWinnerList winnerList = null!;

    public void SetWinnerAnnouncementAllResultInfo(string title, List<WinnerAnnouncementAllResultInfo>? list)
    {
        // Both are hidden first, so a popup that is filled again does not keep the other state on
        // screen.
        contentsRootObj.SetActive(false);
        contentsEmptyUIRootObj.SetActive(false);
        titleText.Text = title;
        if (list is not { Count: > 0 })
        {
            contentsEmptyUIRootObj.SetActive(true);
            return;
        }

        contentsRootObj.SetActive(true);
        // Selects the first prize before it returns, so the winners panel is filled by this call
        // too.
        allResultList.SetList(list, OnSeletedAllResultListItem);
    }

    public void OnSeletedAllResultListItem(string prizeName, string winners) => winnerList.SetList(prizeName, winners);

    /// <summary>The prizes and winners panels: three prize rows, in a window that fits below the hub's top bar.</summary>
    public const float ContentHeight = 340;

    [Template(WinnerAnnouncementPopupList.announcementAllResultPopup)]
    static Node Build(WinnerAnnouncementAllResultPopup popup)
    {
        // Both parts are created and built here, ahead of the first SetList, which writes into
        // labels and a scroll view that exist only after that.
        var list = popup.allResultList = new WinnerAnnouncementAllResultList();
        var winners = popup.winnerList = new WinnerAnnouncementWinnerList();
        return TodayEventPopupKit.FrameBelowTopBar(
            TodayEventPopupKit.Window(null, 1060,
                Kit.Text("", TextLook.Heading, 32).OneLine().Wide(900).Named("AllResultTitle").Bind(out popup.titleText),
                Kit.Group(
                        Kit.Row(
                                list.BuildView(WinnerAnnouncementAllResultListItem.Width, ContentHeight, WinnerAnnouncementAllResultListItem.Build, 8)
                                    .Named("Prizes"),
                                winners.Build().Named("Winners"))
                            .Gap(20).Named("AllResultContents").Bind(out popup.contentsRootObj),
                        Kit.EmptyState("당첨자 목록을 불러오지 못했어요.").Hidden().Bind(out popup.contentsEmptyUIRootObj))
                    .Sized(980, ContentHeight),
                Kit.Buttons(Kit.Button("닫기", popup.OnClickCloseButton, ButtonTone.Tan))));
    }
}

/// <summary>The prizes of a giveaway, top down; opening the popup selects the first.</summary>
public sealed class WinnerAnnouncementAllResultList : ZKWTableView<WinnerAnnouncementAllResultListItem>
{
    List<WinnerAnnouncementAllResultInfo> allResultInfoList = [];
    /// <summary>
    /// -1 means that nothing is selected.
    /// </summary>
    int currentIndex = -1;
    Action<string, string>? OnSelectedAllResultListItemCallback;
    /// <summary>
    /// Prize key to the day it was looked at; null until InitLocalCache loads it, and again after
    /// the list is destroyed.
    /// </summary>
    JsonDictionary? winnerAnnouncemetAllResultCheckDic;

    public int CurrentIndex => currentIndex;

    public IReadOnlyList<WinnerAnnouncementAllResultInfo> Prizes => allResultInfoList;

    /// <summary>
    /// The order matters: the callback and the record must be ready before the first prize is
    /// selected, as selecting uses both.
    /// </summary>
    public void SetList(List<WinnerAnnouncementAllResultInfo>? list, Action<string, string> callback)
    {
        // Keeps the caller's list and not a copy, so the red dot flags set below are written to
        // the caller's own items.
        allResultInfoList = list ?? [];
        if (allResultInfoList.Count == 0)
            return;
        OnSelectedAllResultListItemCallback = callback;
        InitLocalCache();
        // A prize with no record reads as 0 and gets a dot; one looked at holds a day number and
        // gets none.
        foreach (var prize in allResultInfoList)
            prize.IS_REDDOT_TARGET = GetLocalCacheViewDate(prize.EVENT_PRIZE_KEY) < 1;
        // Without this reset, a list set while row 0 was selected would take the next line for a
        // repeated click, and the winners would stay those of the old list.
        currentIndex = -1;
        // Counts as looking at the first prize, so its dot is cleared and recorded as the popup
        // opens. It comes before the table is given its new count.
        OnClickAllResultListItemCallback(0);
        TableViewInit(0, eZKW_TABLEVIEW_TYPE.V);
        UpdateCount(allResultInfoList.Count, true);
    }

    public override void UpdateCell(int index, WinnerAnnouncementAllResultListItem cell)
    {
        if (!CheckIndex(index))
        {
            // A cell without a prize is hidden, not left with old content; the valid path has to
            // switch it on again.
            cell.Node.SetActive(false);
            return;
        }

        cell.Node.SetActive(true);
        cell.UpdateItem(allResultInfoList[index], index == currentIndex, OnClickAllResultListItemCallback);
    }

    public override void UpdateCellPart(int index, WinnerAnnouncementAllResultListItem cell) => UpdateCell(index, cell);

    public bool CheckIndex(int index) => index >= 0 && index < allResultInfoList.Count;

    public void OnClickAllResultListItemCallback(int index)
    {
        // A click on the selected row does nothing, which spares a redraw and keeps the winners'
        // scroll position.
        if (!CheckIndex(index) || index == currentIndex)
            return;
        currentIndex = index;
        var prize = allResultInfoList[index];
        // The record is saved at the first look only; after that the flag is down and later
        // selections write nothing.
        if (prize.IS_REDDOT_TARGET)
        {
            prize.IS_REDDOT_TARGET = false;
            SetLocalCacheViewDate(prize.EVENT_PRIZE_KEY);
        }

        // All cells are redrawn, since the row that loses the selection has to change as well as
        // the one that gains it.
        UpdateAllCell();
        PublishingSelectedEvent(index);
    }

    /// <summary>
    /// Does not check the index; the caller has to have done so.
    /// </summary>
    public void PublishingSelectedEvent(int index) =>
        OnSelectedAllResultListItemCallback?.Invoke(allResultInfoList[index].EVENT_PRIZE_NAME, allResultInfoList[index].EVENT_PRIZE_WINNER_LIST);

    public void InitLocalCache()
    {
        // Loads once, so entries added since are not replaced by the stored ones.
        if (winnerAnnouncemetAllResultCheckDic is not null)
            return;
        winnerAnnouncemetAllResultCheckDic = [];
        // The entries are copied into a dictionary of the list's own; with nothing stored it
        // starts empty.
        foreach (var (key, value) in FileCacheManager.Instance.GetCachedData(FILE_CACHE_DATA_TYPE.TODAYEVENT_WINNERANNOUNCEMENT_PRIZE_VIEW) ?? [])
            winnerAnnouncemetAllResultCheckDic[key] = value;
    }

    /// <summary>
    /// An empty key gives -1 and an unknown one 0, both below the 1 that SetList asks for.
    /// </summary>
    public int GetLocalCacheViewDate(string key) =>
        key == "" ? -1 : (int)(winnerAnnouncemetAllResultCheckDic?.GetLongOrDefault(key) ?? 0);

    public void SetLocalCacheViewDate(string key)
    {
        // Guarantees the dictionary that the next line takes as present. The whole record is then
        // stored again, not just the new entry.
        InitLocalCache();
        winnerAnnouncemetAllResultCheckDic![key] = (long)UserDefault.GetToday();
        FileCacheManager.Instance.SetCachedData(FILE_CACHE_DATA_TYPE.TODAYEVENT_WINNERANNOUNCEMENT_PRIZE_VIEW, winnerAnnouncemetAllResultCheckDic);
    }

    protected override void OnDestroy()
    {
        // With the list emptied, a late click fails the index check and goes no further.
        allResultInfoList = [];
        OnSelectedAllResultListItemCallback = null;
        winnerAnnouncemetAllResultCheckDic = null;
    }
}

/// <summary>One prize row: its kind's icon, the giveaway, the prize and its deadline, and the red dot.</summary>
public sealed class WinnerAnnouncementAllResultListItem : ZKWTableViewItem
{
    /// <summary>
    /// Three rows take 3 x 104 = 312 of the popup's content height of 340, which leaves 28 for the
    /// gaps.
    /// </summary>
    public const float Width = 440, Height = 104;

    Node selectedBgObj = null!, unSelectedBgObj = null!, normalGiftIconObj = null!, specialGiftIconObj = null!, endIconObj = null!, reddotMarkObj = null!;
    Label eventName = null!, prizeName = null!, announcementTerm = null!;
    WinnerAnnouncementAllResultInfo? targetInfo;
    Action<int>? OnClickEventPrizeListItemCallback;

    public void UpdateItem(WinnerAnnouncementAllResultInfo info, bool isSelected, Action<int> callback)
    {
        targetInfo = info;
        // The first callback stays for the row's life. That is enough, because the list passes the
        // same method each time and the click sends the row's current index.
        OnClickEventPrizeListItemCallback ??= callback;
        // All three icons go off before one goes on, as a refilled row may still show the icon of
        // another prize.
        normalGiftIconObj.SetActive(false);
        specialGiftIconObj.SetActive(false);
        endIconObj.SetActive(false);
        (info.ICON_TYPE switch
        {
            WinnerAnnouncementAllResultInfo.EVENT_PRIZE_ICON_TYPE.EVENT_END => endIconObj,
            WinnerAnnouncementAllResultInfo.EVENT_PRIZE_ICON_TYPE.SPECIAL_GIFT => specialGiftIconObj,
            _ => normalGiftIconObj,
        }).SetActive(true);
        selectedBgObj.SetActive(isSelected);
        unSelectedBgObj.SetActive(!isSelected);
        (eventName.Text, prizeName.Text, announcementTerm.Text) = (info.EVENT_TITLE, info.EVENT_PRIZE_NAME, info.EVENT_ANNOUNCEMENT_TERM);
        (isSelected ? TextLook.Outlined : TextLook.Body).ApplyTo(prizeName, 24);
        // Both looks are applied in full on each refill, so a row that was selected before returns
        // to the plain one.
        foreach (var note in new[] { eventName, announcementTerm })
            (isSelected ? TextLook.LightNote : TextLook.Note).ApplyTo(note, 19);
        reddotMarkObj.SetActive(info.IS_REDDOT_TARGET);
    }

    public void OnClickItem()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.TAB);
        OnClickEventPrizeListItemCallback?.Invoke(itemIndex);
    }

    protected override void OnDestroy() => OnClickEventPrizeListItemCallback = null;

    /// <summary>
    /// Makes one row with its own component; the list's view takes this method as its row factory.
    /// </summary>
    public static Node Build()
    {
        var item = new WinnerAnnouncementAllResultListItem();
        var face = Kit.Layer(
            Kit.Picture("kit/tab_on").Stretch().Named("Selected").Bind(out item.selectedBgObj),
            Kit.Picture("kit/card").Stretch().Named("Unselected").Bind(out item.unSelectedBgObj),
            Kit.Group(
                    Kit.Icon("gift", 64).Named("NormalGift").Bind(out item.normalGiftIconObj),
                    Kit.Icon("chest_gold", 64).Named("SpecialGift").Bind(out item.specialGiftIconObj),
                    Kit.Icon("clock", 56).Named("Ended").Bind(out item.endIconObj))
                .Sized(70).Dock(Align.Left, 16),
            Kit.Text("", TextLook.Note, 19).OneLine().Justified(Align.Left).Dock(Align.TopLeft, 100, -10).Sized(320, 26).Bind(out item.eventName),
            Kit.Text("", TextLook.Body, 24).OneLine().Justified(Align.Left)
                .Dock(Align.Left, 100, 2).Sized(320, 32).Bind(out item.prizeName),
            Kit.Text("", TextLook.Note, 19).OneLine().Justified(Align.Left).Dock(Align.BottomLeft, 100, 10).Sized(320, 26).Bind(out item.announcementTerm));
        // The dot is a sibling of the clickable face and not part of it, pinned to the row's
        // corner.
        return Kit.Group(
                Kit.Clickable(item.OnClickItem, face).Sized(Width, Height).Named("PrizeRow"),
                Kit.Badge("N").Pin(Align.TopRight, -20, -18).Named("RedDot").Bind(out item.reddotMarkObj))
            .Named("Prize").Sized(Width, Height).With(item);
    }
}

/// <summary>The winners of the selected prize, one a line, scrolling once they are more than the panel holds.</summary>
public sealed class WinnerAnnouncementWinnerList : Component
{
    /// <summary>
    /// The list gets 340 - 80 = 260; the rest is for the heading, the gap and the padding.
    /// </summary>
    const float PanelWidth = 500, ListHeight = WinnerAnnouncementAllResultPopup.ContentHeight - 80;

    Label prizeName = null!, winnerList = null!;
    ScrollView scrollRect = null!;

    public bool IsScrollable => scrollRect.Enabled;

    /// <summary>
    /// The texts are set before the height is measured, because the measure depends on the new
    /// names.
    /// </summary>
    public void SetList(string prizeName, string winners)
    {
        (this.prizeName.Text, winnerList.Text) = (prizeName, winners);
        // Otherwise a new prize would open at the place where the last one was scrolled to.
        scrollRect.JumpTo(Vector2.Zero);
        // The width must equal the one that Build gives the label, 460, or the lines would wrap
        // differently from the measure.
        var height = winnerList.PreferredHeightAt(PanelWidth - 40);
        // Names needing 120 still get the full 260 and do not scroll; names needing 400 get 400
        // and scroll. At exactly 260 scrolling stays off.
        winnerList.Node.Height = Math.Max(height, ListHeight);
        scrollRect.Content.Height = winnerList.Node.Height;
        scrollRect.Enabled = height > ListHeight;
    }

    /// <summary>
    /// Must run before SetList, as it binds both labels and the scroll view.
    /// </summary>
    public Node Build()
    {
        var list = Kit.ScrollList(PanelWidth - 20, ListHeight, out _,
            Kit.Text("", TextLook.Body, 24).Justified(Align.Top).Wide(PanelWidth - 40).Bind(out winnerList).Named("WinnerNames"));
        scrollRect = list.Get<ScrollView>()!;
        return Kit.Column(
                Kit.Text("", TextLook.Heading, 28).OneLine().Wide(PanelWidth - 40).Named("SelectedPrize").Bind(out prizeName),
                list)
            .Gap(10).Pad(10).Sized(PanelWidth, WinnerAnnouncementAllResultPopup.ContentHeight).On("panel").With(this);
    }
}
