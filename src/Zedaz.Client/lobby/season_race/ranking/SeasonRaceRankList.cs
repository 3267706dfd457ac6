namespace Zedaz.Client.Lobby;

/// <summary>The ranking. It opens on the player's row and keeps that row in sight.</summary>
public sealed class SeasonRaceRankList : ZKWTableView<SeasonRaceRankListItem>
{
    const int RowGap = 6;

    SeasonRaceMyRankMarker myRankMarker = null!;
    Node topGradationImageObj = null!;
    Node bottomGradationImageObj = null!;
    List<SeasonRaceRankInfo>? seasonRaceRankInfoList;
    int myInfoIndex = -1;
    bool isListInitialized;

    public Node Build(float height) =>
        Kit.Group(
            BuildView(SeasonRaceRankListItem.Width + 24, height, SeasonRaceRankListItem.Build, RowGap).Named("Ranking"),
            Shade().Pin(Align.Top, 0, -20).Bind(out topGradationImageObj),
            Shade().Pin(Align.Bottom, 0, 20).Turned(180).Bind(out bottomGradationImageObj),
            SeasonRaceMyRankMarker.Build().Faded(0).Bind(out myRankMarker)).Sized(SeasonRaceRankListItem.Width, height);

    public void SetRankInfoList(List<SeasonRaceRankInfo> list)
    {
        (seasonRaceRankInfoList, isListInitialized) = (list, false);
        list.Sort((one, other) => one.RACE_RANK.CompareTo(other.RACE_RANK));
        myInfoIndex = list.FindIndex(row => row.IsMine);
    }

    public void SetRankingListUI()
    {
        GlobalPopup.AssertToIntro(seasonRaceRankInfoList is not null, "SRL005", "랭킹 리스트 세팅 전에 랭킹 정보 리스트가 세팅되지 않았음.");
        TableViewInit(0, eZKW_TABLEVIEW_TYPE.V);
        UpdateCount(seasonRaceRankInfoList.Count, checkDraggable: true);
        myRankMarker.Node.Alpha = 0;
        if (myInfoIndex >= 0)
        {
            myRankMarker.SetMyRaceRank(seasonRaceRankInfoList[myInfoIndex]);
            ScrollToRow(myInfoIndex);
        }
        isListInitialized = true;
    }

    public void PlayMyRankMarkerAdditionalEffect() => myRankMarker.PlayMyRankMarkerAdditionalEffect();

    public override void UpdateCell(int index, SeasonRaceRankListItem cell) =>
        cell.UpdateItem(seasonRaceRankInfoList?.ElementAtOrDefault(index));

    public override void UpdateCellPart(int index, SeasonRaceRankListItem cell) => UpdateCell(index, cell);

    public override void DragObserving()
    {
        if (!isListInitialized)
            return;
        base.DragObserving();
        if (myInfoIndex >= 0)
            PlaceMarker();
        SetTopBottomGradationImage();
    }

    // The list is the popup's context's own: a closed ranking leaves it empty and lets it go.
    protected override void OnDestroy()
    {
        seasonRaceRankInfoList?.Clear();
        (seasonRaceRankInfoList, myInfoIndex, isListInitialized) = (null, -1, false);
        base.OnDestroy();
    }

    static Node Shade() => Kit.Picture("season_race/list_shade").Wide(SeasonRaceRankListItem.Width).Hidden();

    // Half a row more than whole ones, so that a cut row shows that the list goes on above.
    void ScrollToRow(int index)
    {
        var first = Math.Max(0, index - cellsCount / 2);
        var offset = first == 0 ? 0 : (first + 0.5f) * cellHeight;
        Scroller.JumpTo(new(0, Math.Min(offset, Scroller.Range.Y)));
    }

    void PlaceMarker()
    {
        if (FindItem(myInfoIndex) is { } cell)
        {
            myRankMarker.UpdateMyRankMarkerPosition(cell.Node.WorldPosition);
            myRankMarker.Node.Alpha = 1;
        }
        else if (myInfoIndex < cells.Max(live => live.itemIndex))
        {
            myRankMarker.SetMyRankMarkerPositionTop();
        }
        else
        {
            myRankMarker.SetMyRankMarkerPositionBottom();
        }
    }

    /// <summary>
    /// Shades an edge beyond which rows lie. The position runs from 0 at the top to 1 at the bottom, rounded to five places;
    /// a shade that is off waits until the list has moved a margin past the edge, a thousandth of a row's share, to two places.
    /// </summary>
    void SetTopBottomGradationImage()
    {
        var range = (double)Scroller.Range.Y;
        if (!Scroller.Enabled || range <= 0)
        {
            topGradationImageObj.SetActive(false);
            bottomGradationImageObj.SetActive(false);
            return;
        }
        var position = Math.Round(Scroller.Position.Y / range, 5, MidpointRounding.ToEven);
        var margin = Math.Round(SeasonRaceRankListItem.Height / range * 100, MidpointRounding.ToEven) / 100_000;
        topGradationImageObj.SetActive(position > (topGradationImageObj.IsActive ? 0 : margin));
        bottomGradationImageObj.SetActive(position < (bottomGradationImageObj.IsActive ? 1 : 1 - margin));
    }
}
