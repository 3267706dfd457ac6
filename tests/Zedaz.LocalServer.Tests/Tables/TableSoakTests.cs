/*
 * Plays thousands of hands with a whimsical player against bots, as a broad check on the client's
 * picture, the money and the variety of what the table sends. The condition given to RunUntil now
 * and then forces a resync, and the count of those is compared with the client's own. After the
 * last hand the messages received are searched for each kind that should have turned up.
 */
using Zedaz.LocalServer.Rules;
using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Tables;

public class TableSoakTests
{
    const int Hands = 2000;

    /// <summary>The client checks every message on its way, and its cards against the table's before every move.</summary>
    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ, eGAMEMODE.NORMAL)]
    [InlineData(eGAME_TYPE.VELOMAR, eGAMEMODE.DAEBAK)]
    [InlineData(eGAME_TYPE.DOZURO, eGAMEMODE.NORMAL)]
    public void A_long_evening_keeps_the_client_in_step_and_the_books_balanced(eGAME_TYPE game, eGAMEMODE mode)
    {
        using var room = new FakeRoom(game, terms: terms => terms with { Mode = mode, OffersSuperDeal = true });
        // Rigged for the first hand, so that its question among those checked below does not
        // depend on luck.
        room.Switches.Add(Scenarios.Named("chongtong")!);
        var client = room.Join();
        // The test and the client draw from the same generator, so a change in either one's draws
        // alters the whole evening.
        var whim = client.Whim = new Random(2);
        var resyncs = 0;

        room.RunUntil(withinSeconds: Hands * 200, done: () =>
        {
            if (whim.Next(150) == 0)
            {
                client.Resync();
                resyncs++;
            }
            return room.Settled.Count == Hands;
        });

        // Any resync beyond those forced here means that the client lost track by itself.
        Assert.Equal(resyncs, client.Resyncs);
        Assert.Empty(room.EvictedUsers);
        var fees = room.Settled.SelectMany(hand => hand.Seats).Sum(seat => seat.Fee);
        Assert.Equal(room.Balances.Count * FakeRoom.Purse - fees, room.Balances.Values.Sum());
        // GetValues and Seen are both in ascending order, so the lists match only if each kind
        // came at least once and no other did. The range leaves out the first mission type, and
        // the one below takes the first five questions.
        Assert.Equal(Enum.GetValues<MissionType>()[1..], Seen(client, message => message.Missioninfo?.Type));
        Assert.Equal(Enum.GetValues<eREQANS_TYPE>()[..5], Seen(client, message => message.Reqgeneral?.Type));
        Assert.True(client.Got(eSC_TYPE.ShowEmoticon) && client.Got(eSC_TYPE.MacroChatting) && client.Got(eSC_TYPE.NotifyShaked));

        // The super deal, the double-up, the history and the toong shuffle belong to the games for
        // two and must not appear in the other.
        var isDuel = game != eGAME_TYPE.DOZURO;
        Assert.Equal(isDuel, client.Got(eSC_TYPE.SuperDeal));
        Assert.Equal(isDuel, client.Got(eSC_TYPE.DoubleUpChance));
        Assert.Equal(isDuel, client.Got(eSC_TYPE.History));
        Assert.Equal(isDuel, client.Screen.Seen.Contains(eRACESTREAM_COMMAND.SHUFFLE_TOONG));
        Assert.All(client.Received.Select(message => message.Sungame).Where(draw => draw?.Command == eSUNGAME_COMMAND.UPDATE), draw =>
            Assert.InRange(draw!.CardList!.Count(face => face == Faces.Back), 2, 4));
    }

    static IEnumerable<T> Seen<T>(ScriptedClient client, Func<SC_Request, T?> pick) where T : struct =>
        client.Received.Select(pick).OfType<T>().Distinct().Order();
}
