/*
 * Plays one stacked hand through the whole server, from the switch command to the money in the
 * account. The peer joins a channel and then answers what it hears, while the loop advances the
 * test clock by a second at a time until a result arrives. Money, winner and what the snapshot
 * reveals are checked afterwards.
 */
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
        // Card 1 is named both in the hand and on the floor, and the command must be refused. The
        // next one has to work all the same.
        Assert.Throws<SwitchException>(() => Server.Switch("deck hand=0,1 floor=1"));
        // These four cards give the hand that ends as CHONGTONG below. The stack must be set
        // before the peer joins, or the hand might be dealt without it.
        Server.Switch("deck hand=4,5,6,7");
        await peer.JoinAnyAsync(channel);
        await peer.TellTableAsync(new() { Type = eCS_TYPE.GRCLevel });

        SC_ReqResult? result = null;
        for (var second = 0; result is null; second++, Time.Advance(TimeSpan.FromSeconds(1)))
        {
            // Fails in the 31st virtual second rather than looping for ever.
            Assert.InRange(second, 0, 30);
            foreach (var message in await peer.HearTableAsync())
            {
                result ??= message.Reqresult;
                // Every message is acknowledged, whatever its kind, and an answer to it goes out
                // after that.
                await peer.TellTableAsync(new() { Type = eCS_TYPE.AnsAck, Serial = message.Serial });
                if (AnswerTo(message) is { } answer)
                    await peer.TellTableAsync(answer);
            }
        }

        Assert.Equal((eGAME_RESULT.CHONGTONG, peer.Gsn), (result.ResultType, result.WinnerGsn));
        Assert.Equal(before + result.SunResult!.Resultmoney, Server.Run(world => world.Accounts[peer.Gsn].Money));
        var table = Server.Run(world => world.Get<TableSwitches>().SnapshotFor(peer.Gsn))!;
        // The first card of the pile is left out of the check, and those beneath it must not show
        // their faces.
        Assert.All(table.Piles[eDECK_ID.MAIN].Skip(1), card => Assert.Equal(Faces.Back, card.Face));
        Assert.Contains("SUNHAND: ", Server.Switch("table"));
    }

    /// <summary>
    /// Serials go along where a question is answered. A request to play a card gets null, so this
    /// peer never plays one itself.
    /// </summary>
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
}
