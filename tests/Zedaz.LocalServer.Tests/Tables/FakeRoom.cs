/*
 * Stands in for the room around a real Table, with accounts in a dictionary, bots numbered on
 * demand and a clock that moves when the test moves it. A test calls Join to seat ScriptedClients
 * and then RunUntil or RunFor, which deliver messages, check a condition, let the players decide
 * and advance the time, in that order. The table reaches back through the ITableHost members,
 * which change the same balances and lists that the tests then read. Dispose ends the table first
 * and then checks that every hired bot was given back.
 */
using Microsoft.Extensions.Time.Testing;
using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Tables;

/// <summary>A room with accounts in memory and a virtual clock, around one real table.</summary>
sealed class FakeRoom : ITableHost, IDisposable
{
    public const long Stake = 100;
    public const long Purse = 100_000_000;

    readonly FakeTimeProvider time = new();
    readonly List<ScriptedClient> clients = [];
    long nextBot = 9000;

    public FakeRoom(
        eGAME_TYPE game = eGAME_TYPE.ZEDAZ, eLABEL_TYPE label = eLABEL_TYPE.NORMAL, Func<TableOptions, TableOptions>? terms = null)
    {
        var options = new TableOptions(1, game, label, Stake) { MinMoney = 10 * Stake };
        // The constant seed goes in before the table gets the switches, so that chance drawn from
        // them repeats from run to run.
        Switches.Seed(1);
        Table = new Table(terms?.Invoke(options) ?? options, this, Switches);
    }

    public Table Table { get; }

    public TableSwitches Switches { get; } = new();

    public Dictionary<long, long> Balances { get; } = [];

    public long RobotMoney { get; set; } = Purse;

    public bool OffersRefill { get; init; }

    public List<FinishedHand> Settled { get; } = [];

    public List<long> EvictedUsers { get; } = [];

    public HashSet<long> HiredBots { get; } = [];

    public TimeProvider Time => time;

    public ScriptedClient Join()
    {
        var client = new ScriptedClient(this, 100 + clients.Count);
        // Balance and list entry come before Seat, because Profile and Send throw for a gsn that
        // they do not know.
        Balances[client.Gsn] = Purse;
        clients.Add(client);
        Assert.Equal(AddUserError.Ok, Table.Seat(client.Gsn));
        client.LoadScene();
        return client;
    }

    /// <summary>Lets clients and clock run until a condition holds at a moment when no message is on its way.</summary>
    public void RunUntil(Func<bool> done, int withinSeconds = 3600)
    {
        // The deadline is in virtual time. With withinSeconds at 0 the condition must hold once
        // the waiting messages are played, before any player decides or the clock moves.
        for (var end = time.GetUtcNow().AddSeconds(withinSeconds); ; time.Advance(TimeSpan.FromSeconds(0.5)))
        {
            // Count gives every client its turn in each round, where Any would stop at the first
            // that had played. The loop ends after a round in which all inboxes were empty.
            while (clients.Count(client => client.PlayMessages()) > 0)
            {
            }
            if (done())
                return;
            Assert.True(time.GetUtcNow() < end, "The table got stuck.");
            clients.ForEach(client => client.Decide());
        }
    }

    public void RunFor(int seconds)
    {
        var end = time.GetUtcNow().AddSeconds(seconds);
        // Zero seconds makes the condition true at once, so RunFor(0) delivers the waiting
        // messages and nobody answers a question.
        RunUntil(() => time.GetUtcNow() >= end);
    }

    public void Send(long gsn, byte[] contents) => clients.Single(client => client.Gsn == gsn).Take(contents);

    public PlayerProfile Profile(long gsn) => new(gsn, $"player{gsn}", 1, Balances[gsn]) { RobotMoney = RobotMoney };

    public long? HireBot()
    {
        Balances[++nextBot] = Purse;
        HiredBots.Add(nextBot);
        return nextBot;
    }

    public void DismissBot(long gsn) => Assert.True(HiredBots.Remove(gsn));

    public void Settle(FinishedHand hand)
    {
        Settled.Add(hand);
        RobotMoney += hand.RobotMoneyChange;
        foreach (var seat in hand.Seats)
        {
            // Each seat must have an account already, or the lookup throws.
            Balances[seat.Gsn] += seat.MoneyChange;
            seat.Result.Money_refill = OffersRefill && seat.Result.All_in && !seat.IsBot;
        }
    }

    public void Transfer(long from, long to, long amount)
    {
        Balances[from] -= amount;
        Balances[to] += amount;
    }

    public bool TryRefill(long gsn, thResultData offer)
    {
        Balances[gsn] += offer.Resultmoney;
        return true;
    }

    public HeadToHead History(long gsn, long opponent) => new(WinsOf(gsn), WinsOf(opponent), time.GetUtcNow());

    public void Evicted(long gsn) => EvictedUsers.Add(gsn);

    public void CannotStore(RecordsFullException full, bool mayLeave) => throw new InvalidOperationException("The room stores nothing.");

    public void Dispose()
    {
        Table.Dispose();
        // A bot counts as given back once DismissBot has run for it, so the table must have done
        // that by the end of its own Dispose.
        Assert.Empty(HiredBots);
    }

    int WinsOf(long gsn) => Settled.Count(hand => hand.Seats.Any(seat => seat.Gsn == gsn && seat.Won));
}
