/*
 * Works out card points from a seat's captured piles. Of counts each pile and lists the completed
 * sets, Total adds the set points to the rest, and WithGoes adds one point per go unless the hand
 * is a daebak.
 */
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Rules;

/// <summary>The points that a player's captured cards make, by where they come from.</summary>
/// <param name="Sets">The bright set and the three-card sets that are complete.</param>
public sealed record Score(int Brights, int Animals, int Ribbons, int Junk, int Pig, IReadOnlyList<eRACESTREAM_EVENT> Sets)
{
    /// <summary>
    /// Sets also names the bright set, but only the three-card sets are summed here, since Brights
    /// already holds its points.
    /// </summary>
    public int Total => Brights + Animals + Ribbons + Junk + Pig + CardSet.All.Where(Has).Sum(set => set.Points);

    public static Score Of(HandState state, int seat)
    {
        List<eRACESTREAM_EVENT> sets = [.. CardSet.All.Where(set => set.HeldBy(state, seat) == set.Faces.Count).Select(set => set.Name)];
        var brights = BrightSet(state.Captured(seat, CardKind.Bright).Length, state.OwnerOf(Faces.RainBright) == seat);
        if (brights is { } made)
            sets.Add(made.Name);

        return new Score(
            Brights: brights?.Points ?? 0,
            Animals: OneEachFrom(5, state.Captured(seat, CardKind.Animal).Length),
            Ribbons: OneEachFrom(5, state.Captured(seat, CardKind.Ribbon).Length),
            Junk: OneEachFrom(10, state.JunkCount(seat)),
            Pig: state.OwnerOf(Faces.Pig) == seat ? state.Rules.PigPoints : 0,
            sets);
    }

    /// <summary>The card points and what the player's goes add to them.</summary>
    public static int WithGoes(HandState state, int seat) => Of(state, seat).Total + (state.Rules.Daebak ? 0 : state.Seats[seat].Goes);

    public bool Has(CardSet set) => Sets.Contains(set.Name);

    /// <summary>
    /// The card numbered first earns the first point: from 5, four ribbons give 0 and seven give 3.
    /// </summary>
    static int OneEachFrom(int first, int count) => Math.Max(0, count - first + 1);

    /// <summary>
    /// The rain bright lowers only a set of three, from 3 points to 2, so its case must stand
    /// before the plain one.
    /// </summary>
    static (eRACESTREAM_EVENT Name, int Points)? BrightSet(int count, bool withRain) => count switch
    {
        5 => (eRACESTREAM_EVENT.KWANG5, 15),
        4 => (eRACESTREAM_EVENT.KWANG4, 4),
        3 when withRain => (eRACESTREAM_EVENT.KWANG3BE, 2),
        3 => (eRACESTREAM_EVENT.KWANG3, 3),
        _ => null,
    };
}
