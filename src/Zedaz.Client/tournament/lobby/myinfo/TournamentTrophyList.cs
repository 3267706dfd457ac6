/*
 * Lays the trophies out as a horizontal table of cells. SetTrophyInfoList only stores the list;
 * SetTrophyListUI then sizes the table from it and has the cells filled through UpdateCell.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>The tournament trophies, in a row: owned ones with their names, the others with the progress towards them.</summary>
public sealed class TournamentTrophyList : ZKWTableViewH<TournamentTrophyListItem>
{
    public const float CellWidth = 150, CellHeight = 196;

    /// <summary>
    /// Holds the caller's list itself, not a copy.
    /// </summary>
    public List<Definition.TrophyInfo>? tournamentInfoList { get; private set; }

    public Node Build(float width) => BuildView(width, CellHeight, TournamentTrophyListItem.Build, 10);

    public void SetTrophyInfoList(List<Definition.TrophyInfo> list) => tournamentInfoList = list;

    public void SetTrophyListUI()
    {
        // The order matters: set up the table, give it the count, then refresh the cells. A list
        // never set counts as 0.
        TableViewInit(0, eZKW_TABLEVIEW_TYPE.H);
        UpdateCount(tournamentInfoList?.Count ?? 0, checkDraggable: true);
        UpdateAllCell();
    }

    public override void UpdateCell(int index, TournamentTrophyListItem cell)
    {
        // An index outside the list gives null instead of throwing, and the cell is then hidden.
        if (tournamentInfoList?.ElementAtOrDefault(index) is { } trophy)
        {
            cell.Node.SetActive(true);
            cell.UpdateItem(trophy);
        }
        else
        {
            cell.Node.SetActive(false);
        }
    }
}
