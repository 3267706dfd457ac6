/*
 * Checks after a capture whether the going mission has moved on, stores its new form and pays for
 * any success. Review picks the quota or the named-cards check, and each returns the same mission
 * object when nothing has changed, which is how Review knows to stay silent. Missions that name no
 * cards and have no quota pass through unchanged.
 */
using System.Collections.Immutable;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Rules;

/// <summary>Follows the missions that are won by capturing. A success is paid on the spot: its multiplier, in points.</summary>
static class MissionJudge
{
    /// <summary>Looks at the mission after <paramref name="seat"/> has gained cards.</summary>
    public static void Review(HandEditor hand, int seat)
    {
        if (hand.State.Mission is not { State: MissionState.Going } mission)
            return;
        var (reviewed, successes) = mission.Type == MissionType.FirstCome
            ? ReviewQuota(hand.State, mission, seat)
            : ReviewCards(hand.State, mission, seat);
        if (ReferenceEquals(reviewed, mission))
            return;

        hand.State = hand.State with { Mission = reviewed };
        // Collect runs while the event is being built, so the balances have already changed when
        // the event is recorded. Two cards taken at once in a one-by-one mission with multiplier 2
        // cost each opponent 4 points.
        hand.Tell(new HandEvent.MissionMoved(reviewed, seat, successes > 0 ? hand.Collect(seat, successes * mission.Multi) : []));
    }

    static (Mission, int Successes) ReviewQuota(HandState state, Mission mission, int seat)
    {
        var (kind, count) = mission.Quota;
        // Junk is counted by value, so five double junk cards fill a quota of 10.
        var held = kind == CardKind.Junk ? state.JunkCount(seat) : state.Captured(seat, kind).Length;
        return held >= count ? (WonBy(mission, seat), 1) : (mission, 0);
    }

    static (Mission, int Successes) ReviewCards(HandState state, Mission mission, int seat)
    {
        ImmutableArray<int?> takers = [.. mission.Cards.Select(state.OwnerOf)];
        var newlyTaken = takers.Count(taker => taker is not null) - mission.Takers.Count(taker => taker is not null);
        if (newlyTaken == 0)
            return (mission, 0);

        var moved = mission with { Takers = takers };
        var allTaken = !takers.Contains(null);
        if (mission.Type == MissionType.OneByOne)
            return (allTaken ? WonBy(moved, seat) : moved, newlyTaken);
        // One named card in another seat's piles fails the mission for everyone, even before the
        // rest are taken.
        if (takers.Any(taker => taker is not null && taker != seat))
            return (moved with { State = MissionState.Fail }, 0);
        return allTaken ? (WonBy(moved, seat), 1) : (moved, 0);
    }

    static Mission WonBy(Mission mission, int seat) => mission with { State = MissionState.Success, Winner = seat };
}
