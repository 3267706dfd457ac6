/*
 * Lists the ranked players below the top three in a scrolling table, with a shade at either end
 * hinting at more rows. Build must run first, as it creates the view and the shades.
 * SetPrizeRankListInfo stores the full ranking, and SetPrizeRankListUI turns it into a row count,
 * a scroll step and filled cells. UpdateCell reads the same stored list with an offset of three,
 * and DragObserving updates the shades from the scroll position.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>The ranks from the fourth on, under the podium.</summary>
public sealed class TournamentPrizeRankList : ZKWTableView<TournamentPrizeRankUser>
{
    /// <summary>
    /// Skips list indexes 0 to 2, so row 0 shows the fourth player. The row count and UpdateCell
    /// must both use it, or rows and players drift apart.
    /// </summary>
    public const int RANKING_LIST_START_INDEX = 3;
    public const float RowWidth = 860, RowHeight = 64;

    List<TournamentPrizeRankUserInfo>? userInfoList;
    Node topGradationImageObj = null!, bottomGradationImageObj = null!;
    /// <summary>
    /// The share of the whole scroll range that one row covers, set by SetPrizeRankListUI and read
    /// in DragObserving. It is -1 until first set.
    /// </summary>
    float scrollRectYMovementPerIndex = -1;

    public int Count => numOfCells;

    public bool IsTopGradationShown => topGradationImageObj.IsActive;

    public bool IsBottomGradationShown => bottomGradationImageObj.IsActive;

    /// <summary>The list, with a shade at either end while there is more to scroll to on that side.</summary>
    public Node Build(float height)
    {
        var view = BuildView(RowWidth, height, () => TournamentPrizeRankUser.BuildRow("RankRow", RowWidth, RowHeight), 6);
        return view.With(Shade(Align.Top).Bind(out topGradationImageObj), Shade(Align.Bottom).Bind(out bottomGradationImageObj));

        static Node Shade(Align edge) =>
            new Node($"Gradation{edge}").Dock(edge).StretchX().Tall(24).Hidden()
                .With(new Box { Color = Theme.Cream, Gradient = edge == Align.Top ? [Theme.Cream, Theme.Cream.WithAlpha(0)] : [Theme.Cream.WithAlpha(0), Theme.Cream] });
    }

    public void SetPrizeRankListInfo(List<TournamentPrizeRankUserInfo>? users)
    {
        userInfoList = users;
        SetPrizeRankListUI();
    }

    public void SetPrizeRankListUI()
    {
        TableViewInit(0, eZKW_TABLEVIEW_TYPE.V);
        // Ten players give seven rows. A null list, or one with three players or fewer, gives
        // none.
        var count = userInfoList is { Count: > RANKING_LIST_START_INDEX } users ? users.Count - RANKING_LIST_START_INDEX : 0;
        UpdateCount(count, checkDraggable: true);
        // Measured after UpdateCount, since the content height depends on the number of rows.
        // Content 448 high in a list 320 high overflows by 128, so one row is 64 / 128 = 0.5 of
        // the scroll range. Content that fits gives 0, which avoids dividing by zero or getting a
        // negative step.
        var overflow = scrollView.Height - Node.Height;
        scrollRectYMovementPerIndex = count == 0 || overflow <= 0 ? 0 : RowHeight / overflow;
        UpdateAllCell();
        // Comes last because it reads the new scroll step and the state left by UpdateCount.
        DragObserving();
    }

    /// <summary>A shade that shows stays until its end is reached; one that does not shows once the list has moved a little.</summary>
    public override void DragObserving()
    {
        base.DragObserving();
        // With scrolling disabled, there is nothing further to hint at on either side.
        if (!Scroller.Enabled)
        {
            topGradationImageObj.SetActive(false);
            bottomGradationImageObj.SetActive(false);
            return;
        }
        var position = MathF.Round(Scroller.Progress.Y, 5);
        // Comes to about a thousandth of a row's step, on the same five-decimal grid as the
        // position. A step of 0.5 gives 50 / 100000 = 0.0005, while a step of 0.004 rounds down to
        // 0.
        var threshold = MathF.Round(100 * scrollRectYMovementPerIndex, MidpointRounding.ToEven) / 100000;
        // Separate limits for showing and hiding stop a shade from flickering near the end. With a
        // threshold of 0.0005, position 0.0003 keeps a visible top shade but does not bring up a
        // hidden one.
        topGradationImageObj.SetActive(topGradationImageObj.IsActive ? position > 0 : position > threshold);
        bottomGradationImageObj.SetActive(bottomGradationImageObj.IsActive ? position < 1 : position < 1 - threshold);
    }

    public void ResetListUI()
    {
        // The list is dropped before the cells are refreshed, so UpdateCell finds no player and
        // clears and hides each cell it is given.
        userInfoList = null;
        UpdateCount(0, checkDraggable: true);
        UpdateAllCell();
    }

    public override void UpdateCell(int index, TournamentPrizeRankUser cell)
    {
        // Row 2 reads index 5, so with only five players the lookup gives null instead of
        // throwing. The cell is then reset as well as hidden, so it does not keep an earlier
        // player's data.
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
