using qzt.wjt.protocol.client_to_room;
using qzt.wjt.protocol.client_to_user_gateway;
using qzt.wjt.protocol.room_to_client;
using Zedaz.LocalServer.Rules;
using Zedaz.LocalServer.Switches;
using Zedaz.LocalServer.Tables;
using Zedaz.LocalServer.Tests.Server;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Tables;

public sealed class ServedTableTests : TestServer
{
    [Theory]
    [InlineData(311)]
    [InlineData(411)]
    public async Task A_stacked_hand_is_played_over_the_wire_and_reaches_the_account(int channel)
    {
        var peer = await PlayerAsync();
        var before = Server.Run(world => world.Accounts[peer.Gsn].Money);
        Assert.Throws<SwitchException>(() => Server.Switch("deck hand=0,1 floor=1"));
        Server.Switch("deck hand=4,5,6,7");
        await peer.JoinAnyAsync(channel);
        await SendAsync(peer, new() { Type = eCS_TYPE.GRCLevel });

        SC_ReqResult? result = null;
        for (var second = 0; result is null; second++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            Assert.InRange(second, 0, 30);
            foreach (var message in await DrainAsync(peer))
            {
                result ??= message.Reqresult;
                await SendAsync(peer, new() { Type = eCS_TYPE.AnsAck, Serial = message.Serial });
                if (AnswerTo(message) is { } answer)
                    await SendAsync(peer, answer);
            }
        }

        Assert.Equal((eGAME_RESULT.CHONGTONG, peer.Gsn), (result.ResultType, result.WinnerGsn));
        Assert.Equal(before + result.SunResult!.Resultmoney, Server.Run(world => world.Accounts[peer.Gsn].Money));
        var table = Server.Run(world => world.Get<TableSwitches>().SnapshotFor(peer.Gsn))!;
        Assert.All(table.Piles[eDECK_ID.MAIN].Skip(1), card => Assert.Equal(Faces.Back, card.Face));
        Assert.Contains("SUNHAND: ", Server.Switch("table"));
    }

    static CS_Answer? AnswerTo(SC_Request message) => message switch
    {
        { Newworld: { } world } => new() { Type = eCS_TYPE.NewWorld, Newworld = new() { Serial = world.Serial } },
        { Type: eSC_TYPE.PlayOn } => new() { Type = eCS_TYPE.PlayOn, Playon = new() { State = ePLAY_ON.SELECT_ENTER } },
        { Reqstart: { } start } => new() { Type = eCS_TYPE.StartGame, Startgame = new() { Type = start.Type } },
        { Sungame.Command: eSUNGAME_COMMAND.READY } =>
            new() { Type = eCS_TYPE.SunGame, Serial = message.Serial, Sungame = new() { Timeouted = true } },
        { Reqgeneral: { } asked } =>
            new() { Type = eCS_TYPE.AnsGeneral, Serial = message.Serial, Ansgeneral = new() { Type = asked.Type, Bool_1 = true } },
        _ => null,
    };

    static Task SendAsync(Peer peer, CS_Answer answer) =>
        peer.SendAsync(new ForwardToRoomContents { Contents_message = ThriftCodec.Encode(answer) });

    /// <summary>The table's messages up to the answer to a ping.</summary>
    static async Task<List<SC_Request>> DrainAsync(Peer peer)
    {
        List<SC_Request> messages = [];
        await peer.SendAsync(new Ping());
        while (await peer.ReceiveAsync() is { } received and not qzt.wjt.protocol.user_gateway_to_client.Pong)
        {
            if (received is ForwardFromRoomContents forwarded)
                messages.Add(ThriftCodec.Decode(forwarded.Contents_message!, SC_Request.Blank()));
        }
        return messages;
    }
}
