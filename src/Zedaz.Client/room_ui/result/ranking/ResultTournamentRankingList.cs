namespace Zedaz.Client.RoomUI;

/// <summary>The tournament's standings beside a result. If I have gained places, my row climbs past those that I overtook.</summary>
public sealed class ResultTournamentRankingList : ZKWTableView<ResultTournamentRankingListItem>
{
    const float MOVE_TIME = 3;
    const float CELL_SIZE = 1.15f;
    const string _rankUpColor = "FF7A5C", _rankDownColor = "72B6F9", _rankEqualColor = "FFFFFF";

    readonly List<TournamentUserData> _orderedUserList = [];

    Label _currentRanking = null!;
    ResultTournamentRankingListItem _overlayCell = null!;
    int _totalUserCount;

    /// <summary>The players from the top down, as the rows show them at this moment.</summary>
    public IReadOnlyList<TournamentUserData> Standings => _orderedUserList;

    public static Node Build(float width, float height)
    {
        const float headHeight = 66;
        var list = new ResultTournamentRankingList();
        var rowWidth = width - 28;
        var view = list.BuildView(rowWidth, height - headHeight - 14, () => ResultTournamentRankingListItem.Build(rowWidth), cellMargin: 4);
        return new Node("Ranking").Sized(width, height).On("panel_dark").With(
            OverlayKit.Line("-", 42).Dock(Align.Top, 0, -8).Bind(out list._currentRanking),
            view.Dock(Align.Top, 0, -headHeight),
            ResultTournamentRankingListItem.Build(rowWidth).Hidden().Bind(out list._overlayCell));
    }

    public static string GetRankTextColor(int from, int to) => to < from ? _rankUpColor : to > from ? _rankDownColor : _rankEqualColor;

    public static int RankToIndex(int rank) => rank - 1;

    /// <summary>Where a row rests in the list, from its top.</summary>
    public float GetCellY(int index) => PositionOf(index).Y;

    public override void UpdateCell(int index, ResultTournamentRankingListItem cell)
    {
        cell.SetUserData(_orderedUserList[index]);
        cell.SetRank(index + 1);
    }

    public void ForceUpdate(TournamentContext context)
    {
        CleanUp();
        var (from, to) = (context.myLastRank, context.GetMyUserData().ranking);
        _totalUserCount = context.maxUserCount;
        _orderedUserList.AddRange(context.userList.OrderBy(user => user.ranking < 1).ThenBy(user => user.ranking));
        UpdateCurrentRankText(GetRankTextColor(from, to), to);
        UpdateCount(_orderedUserList.Count, checkDraggable: true);
        UpdateScrollPosition(to, bottom: true);
        MoveTo(from, to);
        context.UpdateMyLastRank();
    }

    public void CleanUp()
    {
        MavuTween.cancel(Node);
        _currentRanking.Text = "-";
        _overlayCell.Node.SetActive(false);
        TableViewInit(0, eZKW_TABLEVIEW_TYPE.V);
        _orderedUserList.Clear();
    }

    /// <returns>The length of the climb; 0 if I gained nothing, or if a rank lies outside the list.</returns>
    public float MoveTo(int prev, int current)
    {
        var myIndex = _orderedUserList.FindIndex(user => user.IsMine);
        if (current >= prev || current < 1 || prev > _orderedUserList.Count || myIndex < 0)
            return 0;

        // The list is in the new order, so I first go back to where I came from.
        var me = _orderedUserList[myIndex];
        _orderedUserList.RemoveAt(myIndex);
        _orderedUserList.Insert(RankToIndex(prev), me);
        UpdateAllCell();
        _overlayCell.Node.SetActive(true);
        _overlayCell.SetUserData(me);
        ShowClimb(prev, prev, current);
        MavuTween.value(Node, prev, current, MOVE_TIME)
            .SetEase(MavuTween.EaseType.easeInOutExpo)
            .SetOnUpdate((float place) => ShowClimb(place, prev, current))
            .SetOnComplete(() => EndClimb(prev, current));
        return MOVE_TIME;
    }

    /// <summary>Swaps two rows' players; nothing happens unless both rows lie within the list.</summary>
    public void SwapCell(int first, int second)
    {
        if ((uint)first >= (uint)_orderedUserList.Count || (uint)second >= (uint)_orderedUserList.Count)
            return;
        (_orderedUserList[first], _orderedUserList[second]) = (_orderedUserList[second], _orderedUserList[first]);
        UpdateCell(first);
        UpdateCell(second);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ForceUpdate(GameData.tournamentInfo.context);
    }

    void UpdateCurrentRankText(string color, int rank) =>
        _currentRanking.Text = $"<color=\"#{color}\">{(rank > 0 ? rank : "-")}</color><size=\"26\">/{_totalUserCount}위</size>";

    /// <summary>Scrolls a rank to the top of the view, or to its foot.</summary>
    void UpdateScrollPosition(float rank, bool bottom)
    {
        var y = (rank - 1) * cellHeight - (bottom ? Node.Height - cellHeight : 0);
        Scroller.JumpTo(new(0, Math.Clamp(y, 0, Scroller.Range.Y)));
        DragObserving();
    }

    /// <param name="place">My rank, with a fraction while my row and the one above it are changing places.</param>
    void ShowClimb(float place, int prev, int current)
    {
        var rank = Math.Clamp((int)MathF.Ceiling(place), current, prev);
        for (var index = _orderedUserList.FindIndex(user => user.IsMine); index > RankToIndex(rank); index--)
            SwapCell(index, index - 1);
        UpdateCurrentRankText(GetRankTextColor(rank, current), rank);

        // The list stands still until my row reaches the top of the view, and follows it from there.
        UpdateScrollPosition(prev, bottom: true);
        if ((place - 1) * cellHeight < Scroller.Position.Y)
            UpdateScrollPosition(place, bottom: false);

        UpdateAllPosition();
        var shift = new Vector2(0, (rank - place) * cellHeight);
        if (rank > 1 && FindItem(RankToIndex(rank) - 1) is { } above)
            above.Node.AnchoredPosition -= shift;
        if (FindItem(RankToIndex(rank)) is not { } mine)
            return;
        mine.Node.AnchoredPosition += shift;
        mine.Node.BringToFront();
        _overlayCell.SetRank(rank);
        _overlayCell.Node.Pivot = mine.Node.Pivot;
        _overlayCell.Node.WorldPosition = mine.Node.WorldPosition;
        var lift = Math.Min(prev - place, place - current) * (prev - current < 2 ? 2 : 1);
        _overlayCell.Node.Scale = new(float.Lerp(1, CELL_SIZE, Math.Clamp(lift, 0, 1)));
    }

    void EndClimb(int prev, int current)
    {
        ShowClimb(current, prev, current);
        _overlayCell.Node.SetActive(false);
    }
}
