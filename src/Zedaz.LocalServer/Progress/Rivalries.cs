/*
 * Keeps each account's wins and losses against every opponent met at a two-seat table, keyed by
 * the opponent's Gsn.
 */
using Zedaz.LocalServer.Rooms;
using Zedaz.LocalServer.Tables;

namespace Zedaz.LocalServer.Progress;

/// <summary>A player's two-seat hands against each opponent.</summary>
public sealed class Rivalries
{
    public Dictionary<long, HeadToHead> Against { get; init; } = [];

    [On]
    static void Count(World world, HandSettled settled)
    {
        var opponent = settled.Hand.Seats.FirstOrDefault(seat => seat.Gsn != settled.Seat.Gsn);
        if (settled.Hand.Table.SeatCount != 2 || opponent is null)
        {
            return;
        }

        var against = settled.Account.Record<Rivalries>().Against;
        var (wins, losses, _) = against.GetValueOrDefault(opponent.Gsn);
        // A hand neither won nor lost leaves both counts alone but still renews the time.
        against[opponent.Gsn] = new HeadToHead(wins + (settled.Seat.Won ? 1 : 0), losses + (settled.IsLoss ? 1 : 0), world.Now);
    }
}
