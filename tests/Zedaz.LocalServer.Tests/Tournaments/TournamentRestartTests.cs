/*
 * Plays a paid tournament entry through two server restarts, to show that a run cut short gives
 * its fee back one time only. The test logs in with the same token after each restart, which leads
 * to the same account, and compares its money with the balance from before the first join.
 * JoinAsync enters the channel over the socket.
 */
using qzt.wjt.protocol.client_to_user_gateway;
using Zedaz.LocalServer.Tests.Server;
using Zedaz.LocalServer.Tournaments;
using ToClient = qzt.wjt.protocol.user_gateway_to_client;

namespace Zedaz.LocalServer.Tests.Tournaments;

public sealed class TournamentRestartTests : TestServer
{
    const int Channel = 30009;
    const long Fee = 10_000;

    [Fact]
    public async Task A_run_that_a_restart_ended_gives_the_fee_back_once_and_offers_a_plain_entry()
    {
        var token = await NewTokenAsync();
        var player = await PlayerAsync(token);
        var before = Server.Run(world => world.Accounts[player.Gsn].Money);
        await JoinAsync(player);
        // Twelve seconds in eight steps bring the run to Playing, so that the restart cuts off a
        // tournament under way.
        for (var bot = 0; bot < 8; bot++)
            Time.Advance(TimeSpan.FromSeconds(1.5));
        Assert.Contains("Playing", Server.Switch("tnmt"));
        Assert.Equal(before - Fee, Server.Run(world => world.Accounts[player.Gsn].Money));

        await RestartAsync();
        var again = await PlayerAsync(token);
        var lobby = CallContent(again.Gsn, "tnmt/lobby");
        Assert.Equal(before, Server.Run(world => world.Accounts[again.Gsn].Money));
        Assert.Equal((int)TournamentStanding.AwayResult.Refunded, lobby["tnmt_user_popup_info"]!.AsObject().Int("result_code"));
        Assert.Null(lobby["tnmt_user_resume_info"]);

        // A second restart would show a refund paid twice as a balance above the first.
        await RestartAsync();
        var third = await PlayerAsync(token);
        Assert.Equal(before, Server.Run(world => world.Accounts[third.Gsn].Money));
        Assert.NotEqual(0, (await JoinAsync(third)).Tnmt_srl);
        Assert.Equal(before - Fee, Server.Run(world => world.Accounts[third.Gsn].Money));
    }

    static async Task<ToClient.AnsJoinTnmt> JoinAsync(Peer player)
    {
        await player.SendAsync(new ReqJoinTnmt { Category_id = Channel, User_info = Joins.UserInfo, Room_option = [] });
        // Passes over other messages until the answer to the join arrives.
        while (true)
        {
            if (await player.ReceiveAsync() is ToClient.AnsJoinTnmt answer)
                return answer;
        }
    }
}
