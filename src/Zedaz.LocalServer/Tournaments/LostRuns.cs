using Zedaz.LocalServer.Channels;
using Zedaz.LocalServer.Gateway;

namespace Zedaz.LocalServer.Tournaments;

/// <summary>
/// A run lives in memory, so a restart of the server ends every run under way with nothing of it stored to go back to. The
/// run is then as good as cancelled: a player who was in one has the fee back on signing in, with no way back offered, and
/// the tournament lobby tells them of the refund as it does for a run that the service gave up.
/// </summary>
static class LostRuns
{
    [On]
    static void Refund(World world, SignedIn signedIn)
    {
        var (account, standing) = (signedIn.Account, signedIn.Account.Record<TournamentStanding>());
        if (standing.ResumeSerial == 0 || world.Get<TournamentRuns>().RunBySerial(standing.ResumeSerial) is not null)
            return;
        if (ChannelList.Find(standing.ResumeChannel) is { } channel)
            account.Gain(TournamentTerms.Of(channel).EntryFee);
        standing.UnseenResult = TournamentStanding.AwayResult.Refunded;
        (standing.ResumeChannel, standing.ResumeSerial) = (0, 0);
    }
}
