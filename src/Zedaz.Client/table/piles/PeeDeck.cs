namespace Zedaz.Client.Table;

/// <summary>The rows of a junk pile. Cards change rows so that each full row is worth exactly ten.</summary>
public sealed class PeeDeck(float width, float height, float maxSpaceX, float maxSpaceY)
{
    const int RowLimit = 5;

    readonly PeeRow[] listRow = [.. Enumerable.Range(0, RowLimit).Select(_ => new PeeRow(width, maxSpaceX))];

    public IReadOnlyList<PeeRow> Rows => listRow;

    /// <summary>Every card, in the order in which they are drawn.</summary>
    public IEnumerable<Card> RowList => listRow.SelectMany(row => row.Cards);

    int lastRowIndex => Math.Max(0, Array.FindLastIndex(listRow, row => row.peeCount > 0));

    float spaceY =>
        lastRowIndex > 0 && height > 0 ? MathF.CopySign(Math.Min(Math.Abs(maxSpaceY), height / lastRowIndex), maxSpaceY) : maxSpaceY;

    /// <summary>Adds the card, and tells whether those already here have to move.</summary>
    public bool Add(Card card)
    {
        var open = Array.FindIndex(listRow, row => row.Room > 0);
        if (open < 0)
            return spaceY != maxSpaceY;

        var spacing = listRow[open].spaceX;
        if (listRow[open].Add(card) <= 0)
            return listRow[open].spaceX != spacing || spaceY != maxSpaceY;
        if (!TryMakeRoomFor(card, open))
        {
            AddFrom(open + 1, card);
            UpDownOverPee(open + 1, open);
        }
        return true;
    }

    /// <summary>Takes the card out, and fills the gap from the later rows.</summary>
    public void RemoveCard(Card card)
    {
        var last = lastRowIndex;
        var row = Array.FindIndex(listRow, candidate => candidate.Remove(card));
        if (row >= 0 && row < last && listRow[row].Room > 0)
            Refill(row);
    }

    public Vector2 GetPeePosition(Card? card)
    {
        var row = card is null ? -1 : Array.FindIndex(listRow, candidate => candidate.IndexOf(card) >= 0);
        return row < 0 ? default : new(listRow[row].spaceX * listRow[row].IndexOf(card!), spaceY * row);
    }

    public Vector2 GetLastCardPosition() => GetPeePosition(RowList.LastOrDefault());

    public void Clear() => Array.ForEach(listRow, row => row.Clear());

    /// <summary>Puts the card in that row, if there is such a row and it has room; else in none.</summary>
    public void AddToRow(int row, Card card) => AddToRow(row, [card]);

    public void AddToRow(int row, IEnumerable<Card> cards)
    {
        if (row < 0 || row >= RowLimit)
            return;
        foreach (var card in cards)
            listRow[row].Add(card);
    }

    // A double or triple card that does not fit pushes out smaller ones: from the open row, or else from a full one before it.
    bool TryMakeRoomFor(Card card, int open)
    {
        foreach (var row in listRow.Take(open + 1).Reverse())
        {
            if (row.GetCardList(card.peeCount - row.Room, lowerPee: card.peeCount > 1) is not [_, ..] displaced)
                continue;
            row.Add(card);
            displaced.ForEach(smaller => Add(smaller));
            return true;
        }
        return false;
    }

    void Refill(int gap)
    {
        var isFilled = false;
        for (var later = gap + 1; later < RowLimit; later++)
        {
            var room = listRow[gap].Room;
            var takesAll = listRow[later].peeCount <= room;
            var moved = takesAll ? listRow[later].GetRemoveAll() : listRow[later].GetCardList(room, lowerPee: false);
            AddToRow(gap, moved);
            isFilled = moved.Count > 0;
            if (isFilled && takesAll)
                return;
            if (isFilled)
                gap = later;
        }
        if (!isFilled)
            UpDownOverPee(gap + 1, gap);
    }

    /// <summary>Moves the last card of a later row into an earlier one if that fills it exactly, if need be against change.</summary>
    void UpDownOverPee(int upper, int lower)
    {
        if (upper >= RowLimit || listRow[upper].GetLastCard(1) is not [var card])
            return;
        var over = card.peeCount - listRow[lower].Room;
        var change = over > 0 ? listRow[lower].GetCardList(over, lowerPee: false) : [];
        if (over != 0 && change.Count == 0)
            return;
        listRow[upper].Remove(card);
        AddToRow(lower, card);
        change.ForEach(smaller => AddFrom(upper, smaller));
    }

    void AddFrom(int firstRow, Card card) => listRow.Skip(firstRow).FirstOrDefault(row => row.Room >= card.peeCount)?.Add(card);
}
