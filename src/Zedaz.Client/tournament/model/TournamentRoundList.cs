/*
 * Keeps the rounds that the context looks up by position. Both record overloads of Add build
 * through Build, then pass the result to the overload that refuses null and repeated numbers.
 * Adding does not sort, so Sort must follow a load before Get is used.
 */
using System.Collections;

namespace Zedaz.Client.Tournaments;

/// <summary>The rounds of the tournament, each number once, sorted after every load.</summary>
public sealed class TournamentRoundList : IEnumerable<TournamentRoundData>
{
    readonly List<TournamentRoundData> _roundList = [];

    public bool Add(thTnmtRoundData record) => Add(Build(() => new TournamentRoundData(record)));

    public bool Add(JsonDictionary json) => Add(Build(() => new TournamentRoundData(json)));

    /// <summary>The first record of a round stays; a repeat is refused.</summary>
    public bool Add(TournamentRoundData? round)
    {
        if (round is null || _roundList.Exists(known => known.round == round.round))
            return false;
        _roundList.Add(round);
        return true;
    }

    /// <summary>
    /// Takes a position, not a round number: with rounds 1 to 3, Get(0) is round 1 and Get(3) is
    /// null, which is how GetNextRoundData finds no round after the last.
    /// </summary>
    public TournamentRoundData? Get(int index) => index >= 0 && index < _roundList.Count ? _roundList[index] : null;

    public int Count() => _roundList.Count;

    public void Clear() => _roundList.Clear();

    /// <summary>
    /// Max throws on an empty list of numbers, hence the separate answer.
    /// </summary>
    public int GetMaxRound() => _roundList.Count == 0 ? int.MinValue : _roundList.Max(round => round.round);

    public void Sort() => _roundList.Sort((a, b) => a.round.CompareTo(b.round));

    public IEnumerator<TournamentRoundData> GetEnumerator() => _roundList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    static TournamentRoundData? Build(Func<TournamentRoundData> make)
    {
        try
        {
            return make();
        }
        catch (Exception exception) when (Json.IsUnreadable(exception))
        {
            // Null makes Add return false, so one unreadable round is left out and the load goes
            // on.
            return null;
        }
    }
}
