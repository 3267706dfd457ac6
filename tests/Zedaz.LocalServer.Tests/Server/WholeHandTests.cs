/*
 * Plays a hand through a test client that reads table messages and moves the server's clock by
 * hand. The test joins a channel, cuts the connection once cards are to be chosen, comes back with
 * the same token and watches until the result. WatchUntilAsync alternates CatchUpAsync, which
 * empties the socket, with one-second steps of the clock, and ReplyTo supplies the few answers
 * given. The money last shown must then equal the money stored after a restart.
 */
using qzt.wjt.protocol.client_to_user_gateway;
using qzt.wjt.protocol.room_to_client;
using Zedaz.LocalServer.Accounts;
using Zedaz.Protocol;
using ToClient = qzt.wjt.protocol.user_gateway_to_client;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>The real table behind the real room, played over a socket by a player who lets every timer run out.</summary>
public sealed class WholeHandTests : TestServer
{
    [Theory]
    [InlineData(11)]
    [InlineData(311)]
    [InlineData(411)]
    [InlineData(340)]
    [InlineData(440)]
    public async Task A_hand_outlasts_a_dropped_line_and_is_settled_as_shown(int channel)
    {
        var player = await PlayerAsync();
        Server.Switch("robot-money 5_000_000");
        await player.JoinAnyAsync(channel);
        await player.TellTableAsync(new() { Type = eCS_TYPE.GRCLevel, Grclevel = new() });
        await WatchUntilAsync(player, eSC_TYPE.ReqSelectCard);

        Server.Switch("drop");
        // Connecting again with the old token keeps the same account, and Is_attached shows that
        // the server still held its place at the table.
        player = await PlayerAsync(player.Token);
        Assert.True(player.Welcome.Is_attached);
        await player.TellTableAsync(new() { Type = eCS_TYPE.GRCLevel, Grclevel = new() });
        var seen = await WatchUntilAsync(player, eSC_TYPE.ReqResult);

        // Thrift leaves an unsent field at its default, so only messages whose money was really
        // set count; the last of them is the settled amount.
        var shown = seen.Select(message => message.Userinfo?.Userdata).Last(user => user?.Gsn == player.Gsn && user.__isset.money)!.Money;
        Assert.NotEqual(AccountBook.StartingMoney, shown);

        Server.Switch("drop");
        // With the player gone, the room has up to 900 seconds of server time to close; an empty
        // list of rooms ends the wait early.
        for (var waited = 0; waited < 900 && Server.Switch("rooms") != ""; waited++)
        {
            Time.Advance(TimeSpan.FromSeconds(1));
        }

        Assert.Equal("", Server.Switch("rooms"));
        await RestartAsync();
        Assert.Equal(shown, Server.Run(world => world.Accounts[player.Gsn].Money));
    }

    /// <summary>
    /// Null means no reply, so a request to choose a card goes unanswered and its timer has to run
    /// out.
    /// </summary>
    static CS_Answer? ReplyTo(SC_Request request) => request.Type switch
    {
        eSC_TYPE.NewWorld => new() { Type = eCS_TYPE.NewWorld, Newworld = new() { Serial = request.Newworld!.Serial } },
        eSC_TYPE.ReqStart => new() { Type = eCS_TYPE.StartGame, Startgame = new() { Type = request.Reqstart!.Type } },
        _ => null,
    };

    /// <summary>Takes and answers messages until none is in flight either way, so that the clock may move.</summary>
    static async Task CatchUpAsync(Peer player, List<SC_Request> seen)
    {
        // The Pong closes a round of reading. A round that brought messages may have sent replies
        // that cause more, so the method calls itself until a round adds nothing to the list.
        var before = seen.Count;
        await player.SendAsync(new Ping());
        while (await player.ReceiveAsync() is var message and not ToClient.Pong)
        {
            seen.Add(ThriftCodec.Decode(Assert.IsType<ForwardFromRoomContents>(message).Contents_message!, SC_Request.Blank()));
            if (ReplyTo(seen[^1]) is { } reply)
            {
                await player.TellTableAsync(reply);
            }
        }

        if (seen.Count > before)
        {
            await CatchUpAsync(player, seen);
        }
    }

    async Task<List<SC_Request>> WatchUntilAsync(Peer player, eSC_TYPE wanted)
    {
        List<SC_Request> seen = [];
        // The wait is bounded at 3,600 steps, an hour of server time, so a stalled hand fails the
        // assertion below instead of looping forever.
        for (var waited = 0; waited < 3600 && !seen.Exists(message => message.Type == wanted); waited++)
        {
            await CatchUpAsync(player, seen);
            Time.Advance(TimeSpan.FromSeconds(1));
        }

        Assert.Contains(seen, message => message.Type == wanted);
        return seen;
    }
}
