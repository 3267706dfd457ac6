using System.Globalization;
using Thrift;
using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Betting;

/// <summary>
/// A betting room. While anyone watches it runs rounds: bets are taken on a game that it has already played between two bots,
/// the game is sent whole as a race stream that the spectators replay at their own pace, and when the slowest replay is done
/// the bets are settled. It never goes silent, since a spectator cannot leave a step in which nothing happens.
/// </summary>
public sealed partial class BettingTable : ITable
{
    public static readonly TimeSpan BettingTime = TimeSpan.FromSeconds(20);

    /// <summary>How long a race may last when no spectator says how long its replay takes.</summary>
    static readonly TimeSpan LongestRace = TimeSpan.FromMinutes(3);

    /// <summary>How long the result is shown once every spectator has it on screen, or at most without them.</summary>
    static readonly TimeSpan ResultShown = TimeSpan.FromSeconds(5), LongestResult = TimeSpan.FromSeconds(15);

    public const int MaxRound = 100;
    const int GameSpeedNormal = 10;

    readonly World world;
    readonly ITableHost host;
    readonly Dictionary<long, Spectator> spectators = [];
    readonly int capacity;

    /// <summary>What a spectator who bet must still hold after the game to stay.</summary>
    readonly long maintainClover;

    readonly Alarm alarm;
    readonly Random random;
    readonly string[] names;
    readonly List<sbyte> results = [];
    readonly int[,] made = new int[2, 7];
    bool disposed;

    internal BettingTable(World world, TableOptions options, ITableHost host, int capacity, long maintainClover)
    {
        (this.world, this.host, Options, this.capacity, this.maintainClover) = (world, host, options, capacity, maintainClover);
        alarm = new Alarm(host.Time);
        random = new Random(world.Random.Next());
        names = [world.Accounts.FreeNickname(random), world.Accounts.FreeNickname(random)];
        world.Get<BettingRooms>().Tables.Add(this);
    }

    public TableOptions Options { get; }

    public BettingStep Step { get; private set; } = BettingStep.Idle;

    public int Round { get; private set; }

    /// <summary>The game of this round, which is played before betting opens.</summary>
    internal BettingGame? Game { get; private set; }

    /// <summary>By betting seat, 0 blue and 1 red: the faces that each had taken at the end of the game under way.</summary>
    public IReadOnlyList<IReadOnlyList<byte>> Captures => Game?.Captures ?? [];

    internal IReadOnlyList<BetBox> Boxes { get; private set; } = [];

    /// <summary>Who leads the next game; a game's winner leads the one after it.</summary>
    int boss;

    DateTimeOffset stepStarted;
    TimeSpan raceTime;

    /// <summary>What the next settlement tells a spectator beyond the clovers: set by a switch.</summary>
    internal Dictionary<long, eBTMG_KICKOUT_FLAG> ScriptedKickOuts { get; } = [];

    public bool HasRoom => spectators.Count < capacity;

    public IReadOnlyCollection<long> Spectators => spectators.Keys;

    /// <summary>The winners of this run's games: 0 and 1 the seats, -1 a draw.</summary>
    public IReadOnlyList<sbyte> Results => results;

    public AddUserError Seat(long gsn)
    {
        spectators[gsn] = new Spectator(gsn);
        if (Step == BettingStep.Idle)
            StartRound();
        return AddUserError.Ok;
    }

    public void Receive(long gsn, byte[] contents)
    {
        if (!spectators.TryGetValue(gsn, out var spectator) || Decode(contents) is not { } answer)
            return;
        switch (answer)
        {
            case { Type: eCS_TYPE.GRCLevel or eCS_TYPE.BTMG_ReSync }:
                spectator.IsReady = false;
                Send(spectator, RoomInfo(spectator));
                Send(spectator, new() { Type = eSC_TYPE.BTMG_ReqClientIsReady });
                break;
            case { Type: eCS_TYPE.BTMG_ResClientIsReady } when !spectator.IsReady:
                spectator.IsReady = true;
                Send(spectator, new() { Type = eSC_TYPE.BTMG_SilentMode });
                ShowStepTo(spectator);
                break;
            case { Type: eCS_TYPE.BTMG_BetAsk, BtmgBetAsk: { } ask } when spectator.IsReady:
                TakeBet(spectator, ask);
                break;
            case { Type: eCS_TYPE.BTMG_RaceTime, BtmgRaceTime: { } race } when Step == BettingStep.Race:
                HearRaceTime(race.FullTime);
                break;
            case { Type: eCS_TYPE.BTMG_ResultShow } when Step == BettingStep.Result:
                spectator.HasSeenResult = true;
                if (spectators.Values.Where(each => each.IsReady).All(each => each.HasSeenResult))
                    alarm.Set(ResultShown, StartRound);
                break;
        }
    }

    public void LineDropped(long gsn)
    {
        if (spectators.TryGetValue(gsn, out var spectator))
            spectator.IsReady = false;
    }

    public void Reattach(long gsn) => LineDropped(gsn);

    /// <summary>A spectator may always leave; bets that stand are settled all the same.</summary>
    public bool TryLeave(long gsn)
    {
        if (spectators.Remove(gsn, out var spectator) && spectator.Mask != 0 && Step is BettingStep.Betting or BettingStep.Race)
            leavers.Add(spectator);
        if (spectators.Count == 0 && leavers.Count == 0)
            GoIdle();
        return true;
    }

    public void Refresh(long gsn)
    {
        if (spectators.TryGetValue(gsn, out var spectator) && spectator.IsReady)
            Send(spectator, new() { Type = eSC_TYPE.BTMG_RoomInfo, BtmgRoomInfo = new() { UserInfo = UserInfo(gsn) } });
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        alarm.Dispose();
        world.Get<BettingRooms>().Tables.Remove(this);
    }

    /// <summary>Ends the run of games and starts a new one, as when the room is cleaned up.</summary>
    internal void CleanUp()
    {
        results.Clear();
        Array.Clear(made);
        Round = 0;
        foreach (var spectator in spectators.Values.Where(each => each.IsReady))
            Send(spectator, new() { Type = eSC_TYPE.BTMG_CleanUp });
        RefundStandingBets();
        StartRound();
    }

    /// <summary>Closes betting at once, so that the next spectator joins a race under way.</summary>
    internal void StartRaceNow()
    {
        if (Step == BettingStep.Betting)
            StartRace();
    }

    readonly List<Spectator> leavers = [];

    /// <summary>Those whose last result told them to go leave once it has been shown.</summary>
    void EvictKickedOut()
    {
        foreach (var spectator in spectators.Values.Where(each => each.KickOut != 0).ToList())
        {
            spectators.Remove(spectator.Gsn);
            host.Evicted(spectator.Gsn);
        }
    }

    void GoIdle()
    {
        alarm.Cancel();
        Step = BettingStep.Idle;
    }

    void StartRound()
    {
        if (disposed)
            return;
        if (spectators.Count == 0)
        {
            GoIdle();
            return;
        }
        if (Round >= MaxRound)
        {
            CleanUp();
            return;
        }
        EvictKickedOut();
        if (spectators.Count == 0)
        {
            GoIdle();
            return;
        }
        Round++;
        leavers.Clear();
        foreach (var spectator in spectators.Values)
            (spectator.Mask, spectator.HasSeenResult) = (0, false);
        Game = PlayGame();
        Boxes = BetBox.Offer(Options.Stake, random);
        (Step, stepStarted) = (BettingStep.Betting, world.Now);
        foreach (var spectator in spectators.Values.Where(each => each.IsReady))
        {
            Send(spectator, RoomInfo(spectator));
            Send(spectator, BettingStepInfo());
        }
        alarm.Set(BettingTime, StartRace);
    }

    BettingGame PlayGame()
    {
        for (var attempt = 0; ; attempt++)
        {
            var game = BettingGame.Play(boss, random);
            var rooms = world.Get<BettingRooms>();
            if (rooms.RiggedWinner is not { } winner || game.WinnerSeat == winner || attempt > 500)
            {
                rooms.RiggedWinner = null;
                return game;
            }
        }
    }

    void StartRace()
    {
        (Step, stepStarted, raceTime) = (BettingStep.Race, world.Now, TimeSpan.Zero);
        foreach (var spectator in spectators.Values.Where(each => each.IsReady))
        {
            Send(spectator, BettingStepInfo());
            Send(spectator, RaceStepInfo(spectator));
        }
        alarm.Set(LongestRace, EndRace);
    }

    /// <summary>The race lasts as long as the slowest replay that a spectator reports.</summary>
    void HearRaceTime(long milliseconds)
    {
        var reported = TimeSpan.FromMilliseconds(Math.Clamp(milliseconds, 0, (long)LongestRace.TotalMilliseconds));
        if (reported <= raceTime)
            return;
        raceTime = reported;
        var left = stepStarted + raceTime - world.Now;
        alarm.Set(left > TimeSpan.Zero ? left : TimeSpan.Zero, EndRace);
    }

    void EndRace()
    {
        var game = Game!;
        (Step, stepStarted) = (BettingStep.Result, world.Now);
        results.Add((sbyte)(game.WinnerSeat > 1 ? -1 : game.WinnerSeat));
        for (var seat = 0; seat < 2; seat++)
        {
            for (var box = 0; box < 7; box++)
                made[seat, box] += game.MadeBits[seat] >> box & 1;
        }
        var settledAt = world.Now;
        foreach (var spectator in spectators.Values)
        {
            Settle(spectator.Gsn, spectator.Mask, settledAt, seen: spectator.IsReady);
            spectator.KickOut = KickOutOf(spectator);
            if (spectator.IsReady)
                Send(spectator, ResultInfo(spectator));
        }
        foreach (var leaver in leavers)
            Settle(leaver.Gsn, leaver.Mask, settledAt, seen: false);
        leavers.Clear();
        world.Store.Commit();
        boss = game.WinnerSeat > 1 ? boss : game.WinnerSeat;
        alarm.Set(LongestResult, StartRound);
    }

    void RefundStandingBets()
    {
        foreach (var spectator in spectators.Values.Concat(leavers))
        {
            if (spectator.Mask == 0 || world.Accounts.Find(spectator.Gsn) is not { } account)
                continue;
            account.Clovers += Boxes.Count(box => (spectator.Mask >> box.Slot & 1) != 0) * Options.Stake;
            spectator.Mask = 0;
        }
        leavers.Clear();
        world.Store.Commit();
    }

    void Send(Spectator spectator, SC_Request message) => host.Send(spectator.Gsn, ThriftCodec.Encode(message));

    static CS_Answer? Decode(byte[] contents)
    {
        try
        {
            return ThriftCodec.Decode(contents, CS_Answer.Blank());
        }
        catch (TException)
        {
            return null;
        }
    }

    long ServerTime(DateTimeOffset time) => long.Parse(time.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    sealed class Spectator(long gsn)
    {
        public long Gsn { get; } = gsn;

        /// <summary>Its table scene is up and has been shown the room.</summary>
        public bool IsReady { get; set; }

        /// <summary>Bit n: a bet on the box of slot n.</summary>
        public int Mask { get; set; }

        public bool HasSeenResult { get; set; }

        /// <summary>Why the last result sent the spectator away; 0 while they stay.</summary>
        public eBTMG_KICKOUT_FLAG KickOut { get; set; }
    }
}

/// <summary>Where a betting room's round stands.</summary>
public enum BettingStep { Idle, Betting, Race, Result }

/// <summary>The betting rooms that are open, for the switches.</summary>
public sealed class BettingRooms
{
    public List<BettingTable> Tables { get; } = [];

    /// <summary>The winner that the next game of any room, open now or later, is dealt for.</summary>
    public int? RiggedWinner { get; set; }
}
