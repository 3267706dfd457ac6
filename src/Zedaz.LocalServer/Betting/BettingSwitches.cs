/*
 * Switches that steer the betting rooms by hand. Two act on each table at once, closing the
 * betting or cleaning up. The others leave something for later or speak to one player: a winner
 * for the next deal, a reason to be sent away, or a notice to leave.
 */
using Zedaz.LocalServer.Gateway;
using qzt.wjt.protocol;
using qzt.wjt.protocol.user_gateway_to_client;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Betting;

/// <summary>Puts the betting rooms into the states that tests and the driver need.</summary>
static class BettingSwitches
{
    [Switch("betting-win", "deals the next betting game for a winner: left, right or draw")]
    static void RigWinner(World world, string winner)
    {
        // The numbers are betting seats, with 2 for a draw, as in BettingGame.WinnerSeat. Another
        // word throws before the rooms are touched.
        int seat = winner switch { "left" => 0, "right" => 1, "draw" => 2, _ => throw new SwitchException("left, right or draw") };
        world.Get<BettingRooms>().RiggedWinner = seat;
    }

    [Switch("betting-race", "closes betting in every betting room at once, so that the next spectator joins a race")]
    static void StartRace(World world) => world.Get<BettingRooms>().Tables.ForEach(table => table.StartRaceNow());

    [Switch("betting-cleanup", "cleans every betting room up and starts a new run of games")]
    static void CleanUp(World world) => world.Get<BettingRooms>().Tables.ForEach(table => table.CleanUp());

    [Switch("betting-kickout", "sends the player away after the next result, for a reason: greenteam, dropout, qmr_555, ...")]
    static void KickOut(World world, Account account, eBTMG_KICKOUT_FLAG reason)
    {
        // Only tables that the player is watching get the reason, so it does nothing for a player
        // who watches none. A second call replaces the first reason.
        foreach (var table in world.Get<BettingRooms>().Tables.Where(table => table.Spectators.Contains(account.Gsn)))
            table.ScriptedKickOuts[account.Gsn] = reason;
    }

    /// <summary>
    /// Sends the message alone and takes the player off no table here. An unknown reason counts as
    /// other.
    /// </summary>
    [Switch("betting-leave", "tells the player that the room has let them go: purged, contents or other")]
    static void Leave(World world, Account account, string reason = "contents") =>
        world.Get<Lines>().Send(account.Gsn, new NtfLeaveRoom
        {
            Reason = reason switch
            {
                "purged" => RemoveUserReason.kByPurgeRoom,
                "contents" => RemoveUserReason.kFromRoomContents,
                _ => RemoveUserReason.kInternal,
            },
        });
}
