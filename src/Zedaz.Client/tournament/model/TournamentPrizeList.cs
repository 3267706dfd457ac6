using System.Collections;

namespace Zedaz.Client.Tournaments;

/// <summary>The prize table, sorted by rank after every load.</summary>
public sealed class TournamentPrizeList : IEnumerable<TournamentPrizeData>
{
    readonly List<TournamentPrizeData> _prizeList = [];

    public int Count => _prizeList.Count;

    public void Add(TournamentPrizeData prize) => _prizeList.Add(prize);

    public void Add(JsonDictionary? json)
    {
        try
        {
            _prizeList.Add(new TournamentPrizeData(json));
        }
        catch (Exception exception) when (Json.IsUnreadable(exception))
        {
            // A band that cannot be read is left out; the others stand.
        }
    }

    public void Sort() => _prizeList.Sort((a, b) => a.rank.CompareTo(b.rank));

    /// <summary>The prize of the band that holds the rank; 0 past the last band, and for no rank at all.</summary>
    public long GetPrize(int rank) => _prizeList.FirstOrDefault(band => band.rank >= rank)?.prize ?? 0;

    public void Clear() => _prizeList.Clear();

    public IEnumerator<TournamentPrizeData> GetEnumerator() => _prizeList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
