/*
 * Turns up to three feats of a win into alerts, added to the notices of every seat, the winner's
 * included.
 */
using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Progress;

/// <summary>Announces a remarkable win to everyone at the table.</summary>
static class TableAlerts
{
    const int NotableStreak = 3;

    public static void Announce(FinishedHand hand, FinishedSeat winner)
    {
        // PlayRecord.Count sets Contcount and Highscore before it calls Announce; called earlier,
        // this would read stale values.
        var result = winner.Result;
        (bool IsDue, string Key)[] feats =
            [(result.Biggame, "big_game"), (result.Contcount >= NotableStreak, "win_streak"), (result.Highscore, "high_score")];
        foreach (var seat in hand.Seats)
        {
            seat.Notices.AddRange(feats.Where(feat => feat.IsDue).Select(feat =>
                new SC_Request { Type = eSC_TYPE.InGameAlert, InGameAlert = new() { Gsn = winner.Gsn, Key = feat.Key } }));
        }
    }
}
