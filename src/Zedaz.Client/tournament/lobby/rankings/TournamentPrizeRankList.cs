namespace Zedaz.Client.Tournaments;

/// <summary>The ranks from the fourth on, under the podium.</summary>
public sealed class TournamentPrizeRankList : ZKWTableView<TournamentPrizeRankUser>
{
    public const int RANKING_LIST_START_INDEX = 3;
    public const float RowWidth = 860, RowHeight = 64;

    List<TournamentPrizeRankUserInfo>? userInfoList;

    public int Count => numOfCells;

    public Node Build(float height) => BuildView(RowWidth, height, () => TournamentPrizeRankUser.BuildRow("RankRow", RowWidth, RowHeight), 6);

    public void SetPrizeRankListInfo(List<TournamentPrizeRankUserInfo>? users)
    {
        userInfoList = users;
        SetPrizeRankListUI();
    }

    public void SetPrizeRankListUI()
    {
        TableViewInit(0, eZKW_TABLEVIEW_TYPE.V);
        var count = userInfoList is { Count: > RANKING_LIST_START_INDEX } users ? users.Count - RANKING_LIST_START_INDEX : 0;
        UpdateCount(count, checkDraggable: true);
        UpdateAllCell();
    }

    public void ResetListUI()
    {
        userInfoList = null;
        UpdateCount(0, checkDraggable: true);
        UpdateAllCell();
    }

    public override void UpdateCell(int index, TournamentPrizeRankUser cell)
    {
        if (userInfoList?.ElementAtOrDefault(index + RANKING_LIST_START_INDEX) is { } user)
        {
            cell.Node.SetActive(true);
            cell.SetUserUI(user);
        }
        else
        {
            cell.ResetUserUI();
            cell.Node.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        userInfoList = null;
        base.OnDestroy();
    }
}
