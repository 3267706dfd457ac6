using Zedaz.LocalServer.Rooms;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Progress;

/// <summary>A player's results in each game, today's and all-time. A drawn hand changes nothing, not even the streak.</summary>
public sealed class PlayRecord
{
    public DateOnly Day { get; set; }

    public Dictionary<eGAME_TYPE, Tally> Today { get; init; } = [];

    public Dictionary<eGAME_TYPE, Tally> Total { get; init; } = [];

    /// <summary>The wins in a row that the player is on, in whichever games.</summary>
    public int Streak { get; set; }

    /// <summary>The account's record, with yesterday's figures gone.</summary>
    public static PlayRecord Of(Account account)
    {
        var record = account.Record<PlayRecord>();
        if (record.Day != account.World.Today)
        {
            record.Day = account.World.Today;
            record.Today.Clear();
        }

        return record;
    }

    [On]
    static void Count(World _, HandSettled settled)
    {
        if (settled.IsDraw)
        {
            return;
        }

        var (record, result) = (Of(settled.Account), settled.Seat.Result);
        var today = TallyOf(record.Today, settled.Hand.Table.Game);
        var total = TallyOf(record.Total, settled.Hand.Table.Game);
        record.Streak = settled.Seat.Won ? record.Streak + 1 : 0;
        result.Contcount = record.Streak;
        result.Contwin = record.Streak > 1;
        if (settled.Seat.Won)
        {
            var points = result.Score * Math.Max(1, result.Multi);
            result.Highscore_today = today.AddWin(result.Resultmoney, points, record.Streak);
            result.Highscore = total.AddWin(result.Resultmoney, points, record.Streak);
            TableAlerts.Announce(settled.Hand, settled.Seat);
        }
        else
        {
            today.Losses++;
            total.Losses++;
        }
    }

    static Tally TallyOf(Dictionary<eGAME_TYPE, Tally> tallies, eGAME_TYPE game) =>
        tallies[game] = tallies.GetValueOrDefault(game) ?? new();
}
