/*
 * Proves that the named rigs reach their goal at a real table, and that a damaged stream is
 * noticed by the client and repaired by one resync. For a rig, the hand is played twice: by the
 * table, with a Spy that remembers the deal, and by Replay, which applies the rig's moves to that
 * same deal through the Referee. The two must agree on the money.
 */
using System.Collections.Immutable;
using Zedaz.LocalServer.Rules;
using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Tables;

public class RigTests
{
    [Theory]
    [InlineData(eGAME_TYPE.ZEDAZ)]
    [InlineData(eGAME_TYPE.VELOMAR)]
    [InlineData(eGAME_TYPE.DOZURO)]
    public void Every_named_rig_comes_true_at_a_table(eGAME_TYPE game)
    {
        Assert.All(Scenarios.All, scenario =>
        {
            using var room = new FakeRoom(game);
            // The spy passes on the deal alone, so these two settings must be copied for it to
            // move as the scenario does.
            var spy = new Spy(scenario) { Goes = scenario.Goes, RivalsAlwaysGo = scenario.RivalsAlwaysGo };
            room.Switches.Add(spy);
            var client = room.Join();
            room.RunUntil(() => room.Settled.Count == 1);

            var steps = Replay(spy.Dealt!, scenario).ToList();
            // The goal may hold at any step of the hand, not necessarily at the last.
            Assert.True(steps.Exists(step => scenario.Goal(step)), scenario.Name);
            // The table played the hand foreseen: its winner was paid all that the hand moved, on the spot and at the end.
            if (steps[^1].State.Outcome is { } foreseen)
            {
                var won = steps[^1].State.Seats[foreseen.Winner].Balance - steps[0].State.Seats[foreseen.Winner].Balance;
                Assert.Equal(won, room.Settled[0].Seats[foreseen.Winner].Result.Resultmoney);
            }
            Assert.Equal(client.Gsn, room.Settled[0].Seats[0].Gsn);
        });
    }

    [Theory]
    [InlineData(StreamDamage.Index)]
    [InlineData(StreamDamage.Face)]
    [InlineData(StreamDamage.Pile)]
    public void A_damaged_stream_costs_one_resync(StreamDamage damage)
    {
        using var room = new FakeRoom();
        var client = room.Join();
        // The first question shows that the deal has been played, so the damage falls on a later
        // stream.
        room.RunUntil(() => client.Open?.Type == eSC_TYPE.ReqSelectCard);

        room.Switches.DamageNextStream(client.Gsn, damage);
        room.RunUntil(() => room.Settled.Count == 1);

        Assert.Equal(1, client.Resyncs);
    }

    static IEnumerable<Step> Replay(Step step, Rig rig)
    {
        // The dealt step comes out first, which is why steps[0] above holds the balances from
        // before any move. The loop ends when the state asks nothing more.
        yield return step;
        while (step.State.Question is not null)
            yield return step = Referee.Apply(step.State, rig.MoveFor(step.State));
    }

    sealed record Spy(Rig Inner) : Rig
    {
        public Step? Dealt { get; private set; }

        public override Step Deal(HandRules rules, ImmutableArray<SeatState> seats, Random random) =>
            Dealt = Inner.Deal(rules, seats, random);
    }
}
