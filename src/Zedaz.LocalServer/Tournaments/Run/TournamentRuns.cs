using qzt.wjt.protocol;
using qzt.wjt.protocol.contents_to_contents;
using Zedaz.LocalServer.Channels;
using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Rooms;
using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tournaments;

/// <summary>The runs of every tournament channel: the one that gathers its field, those under way, and who is in which.</summary>
public sealed class TournamentRuns(World world) : IDisposable
{
    /// <summary>The serial of the service object that the tournament's pushes come from.</summary>
    const long ServiceSerial = 1;

    readonly List<TournamentRun> runs = [];
    readonly Dictionary<long, TournamentRun> byPlayer = [];
    readonly Dictionary<long, (TournamentRun Run, Entrant Person, bool IsWaitingRoom)> roomsToOpen = [];
    long lastSerial = world.Now.ToUnixTimeSeconds() * 100;
    TimeSpan? roundLength;

    /// <summary>How many more bots may enter waiting rooms; unlimited unless a switch holds them back.</summary>
    internal int BotsLeftToAdmit { get; set; } = -1;

    /// <summary>How long a round lasts: the server's setting, unless a switch has changed it.</summary>
    public TimeSpan RoundLength => roundLength ?? world.Options.TournamentRound;

    public TournamentRun? RunOf(long gsn) => byPlayer.GetValueOrDefault(gsn);

    public TournamentRun? RunBySerial(long serial) => runs.Find(run => run.Serial == serial);

    /// <summary>The run that a new entrant of the channel joins: the one still gathering its field, or a new one.</summary>
    internal TournamentRun Gathering(GameChannel channel)
    {
        if (runs.Find(run => run.Channel.Id == channel.Id && run.Now == TournamentRun.Stage.Waiting) is { } waiting)
            return waiting;
        var run = new TournamentRun(world, channel, ++lastSerial);
        runs.Add(run);
        return run;
    }

    /// <summary>How many have entered the channel's run that still gathers its field.</summary>
    public int WaitingIn(int channelId) =>
        runs.Find(run => run.Channel.Id == channelId && run.Now == TournamentRun.Stage.Waiting)?.Entrants.Count ?? 0;

    /// <summary>The entrants of the channel's runs, gathering or under way, who are not out of it.</summary>
    public int StillInAt(int channelId) => runs
        .Where(run => run.Channel.Id == channelId && run.Now != TournamentRun.Stage.Finished)
        .Sum(run => run.Entrants.Count(entrant => entrant.IsIn));

    /// <summary>The player is in the run until released, and the tournament lobby offers the way back to it meanwhile.</summary>
    internal void Admit(TournamentRun run, long gsn)
    {
        byPlayer[gsn] = run;
        var standing = world.Accounts[gsn].Record<TournamentStanding>();
        (standing.ResumeChannel, standing.ResumeSerial) = (run.Channel.Id, run.Serial);
    }

    internal void Release(long gsn)
    {
        if (byPlayer.Remove(gsn, out var run))
            ForgetResume(gsn, run);
    }

    /// <summary>A run that is over has nothing to go back to, though its players stay in it until they leave its screens.</summary>
    internal void ForgetResume(long gsn, TournamentRun run)
    {
        var standing = world.Accounts[gsn].Record<TournamentStanding>();
        if (standing.ResumeSerial == run.Serial)
            (standing.ResumeChannel, standing.ResumeSerial) = (0, 0);
    }

    /// <summary>A run that nobody has entered after all, as when the entry could not be stored, is dropped.</summary>
    internal void ForgetIfEmpty(TournamentRun run)
    {
        if (run.Entrants.Count == 0)
            Forget(run);
    }

    /// <summary>The run is let go of, and its bots go back to the pool for another field.</summary>
    internal void Forget(TournamentRun run)
    {
        runs.Remove(run);
        foreach (var bot in run.Entrants.Where(entrant => entrant.IsBot))
            world.Get<BotPool>().Dismiss(bot.Gsn);
        if (run.Now != TournamentRun.Stage.Finished)
        {
            foreach (var person in run.People.ToList())
                Release(person.Gsn);
        }
        run.Dispose();
    }

    /// <summary>
    /// A table of the round for the person: the one where another person of the run waits alone for a game, or one of their
    /// own, at which a bot of the field sits down unless another person comes first.
    /// </summary>
    internal Room RoundTable(TournamentRun run, Entrant person)
    {
        var directory = world.Get<RoomDirectory>();
        foreach (var other in run.People.Where(other => other != person && other.IsIn && other.RoomId != 0))
        {
            if (directory.Find(other.RoomId) is { Table: TournamentTable { IsOpenToPartner: true } table } room)
            {
                table.Welcome(person);
                person.RoomId = room.Id;
                return room;
            }
        }
        run.BotFor(person);
        return OpenTable(run, person, isWaitingRoom: false);
    }

    /// <summary>Opens a room of the tournament's kind for one person: the waiting room, or a table of the round.</summary>
    internal Room OpenTable(TournamentRun run, Entrant person, bool isWaitingRoom)
    {
        var directory = world.Get<RoomDirectory>();
        var options = new TableOptions(directory.NextId, run.Channel.Game, run.Channel.Label, run.Terms.RoundAt(run.Round).CoinPerPoint)
        {
            ChannelId = run.Channel.Id,
            LimitsWinnings = true,
            Currency = eMONEY_TYPE.COIN,
        };
        roomsToOpen[options.RoomId] = (run, person, isWaitingRoom);
        var room = directory.Open(run.Channel, options);
        roomsToOpen.Remove(options.RoomId);
        person.RoomId = room.Id;
        return room;
    }

    internal (TournamentRun Run, Entrant Person, bool IsWaitingRoom) TableOf(long roomId) => roomsToOpen[roomId];

    /// <summary>Pushes a message of the tournament service to a player: its commands and its waiting counts.</summary>
    public void Send(long gsn, string type, JsonObject body)
    {
        var envelope = new JsonObject { ["header"] = new JsonObject { ["sender"] = "tournament", ["type"] = type }, ["body"] = body };
        world.Get<Lines>().Forward(gsn, ObjectType.kDiy, ServiceSerial, envelope.ToUtf8());
    }

    public void Dispose() => runs.ForEach(run => run.Dispose());

    [Switch("tnmt-round", "sets how many seconds a tournament round lasts")]
    static void SetRoundLength(World world, [Within(1, 86_400)] int seconds) => world.Get<TournamentRuns>().roundLength = TimeSpan.FromSeconds(seconds);

    [Switch("tnmt-bots", "lets this many more bots into the waiting rooms, or any number with -1")]
    static void AdmitBots(World world, [Within(-1, WithinAttribute.MostMade)] int count) => world.Get<TournamentRuns>().BotsLeftToAdmit = count;

    [Switch("tnmt-purge", "throws every player of a tournament out, as the service does when it fails: api, net, room or system")]
    static void Purge(World world, string why)
    {
        var command = new JsonObject { ["command"] = $"PURGE_BY_{why.ToUpperInvariant()}" };
        var service = world.Get<TournamentRuns>();
        foreach (var run in service.runs.ToList())
        {
            run.Push(command);
            run.Cancel();
            service.Forget(run);
        }
    }

    [Switch("tnmt", "shows the tournament runs and their players")]
    static string List(World world) => string.Join('\n', world.Get<TournamentRuns>().runs.Select(run =>
        $"{run.Serial} channel {run.Channel.Id} {run.Now} round {run.Round} left {run.RoundLeft.TotalSeconds:0}s: "
        + string.Join(", ", run.Entrants.Select(entrant => $"{entrant.Gsn}{(entrant.IsBot ? "b" : "")} {entrant.Coin} #{entrant.Rank}{(entrant.IsFailed ? " out" : "")}"))));
}
