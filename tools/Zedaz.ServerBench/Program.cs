using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Zedaz.LocalServer;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Events;
using Zedaz.LocalServer.Events.Recap;
using Zedaz.LocalServer.Family;
using Zedaz.LocalServer.Race;
using Zedaz.LocalServer.Rewards;
using Zedaz.LocalServer.Rooms;
using Zedaz.LocalServer.Tables;
using Zedaz.LocalServer.Tournaments;
using Zedaz.Protocol;

namespace Zedaz.ServerBench;

/// <summary>
/// Measures what one call of the local server costs beside many accounts: a sign-up, and an unrelated page while several
/// networks sign up at once; then, once every account has a tournament standing, a giveaway record, a win-challenge run, a
/// year's tally, a runner in this week's race and a family, the calls that rank or count them all and those of one runner's
/// race and one member's family. The accounts are opened through the server's own records, since the
/// sign-up's rates would refuse thousands from one machine; the sign-ups and the page come over HTTP, each network from an
/// address of its own on the loopback, and the ranking calls are timed as the server answers them, under its lock.
/// </summary>
static class Program
{
    static int Main(string[] args)
    {
        var accounts = new Option<int[]>("--accounts")
        {
            Description = "The numbers of accounts to measure beside, each in a fresh server.",
            DefaultValueFactory = _ => [100, 10_000],
            AllowMultipleArgumentsPerToken = true,
        };
        var signUps = new Option<int>("--sign-ups") { Description = "How many sign-ups, and of each ranking call, are timed one after another.", DefaultValueFactory = _ => 20 };
        var command = new RootCommand("Measures a sign-up, GET /portal/terms and the ranking calls of the local server beside many accounts.") { accounts, signUps, StoreFlood.Command(), Flood.Command(), LongFields.Command(), Bodies.Command(), Flood.HalfSentCommand() };
        command.SetAction(line => RunAsync(line.GetRequiredValue(accounts), line.GetValue(signUps)));
        return command.Parse(args).Invoke();
    }

    static async Task<int> RunAsync(int[] counts, int signUps)
    {
        Console.WriteLine(MeasureFold());
        foreach (var count in counts)
        {
            var folder = Path.Combine(Path.GetTempPath(), $"zedaz-server-bench-{Environment.ProcessId}");
            try
            {
                Console.WriteLine(await MeasureAsync(folder, count, signUps));
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        return 0;
    }

    /// <summary>
    /// What folding a name costs: the first fold, which finds and loads the machine's Unicode library, and then one of many
    /// names, none of whose letters was folded before (2,000 of them, in the common ideographs) and all of whose letters were.
    /// </summary>
    static string MeasureFold()
    {
        var first = Stopwatch.StartNew();
        NameFold.Of("Gostop77");
        var firstTime = first.Elapsed.TotalMilliseconds;

        const int names = 10_000;
        var fresh = Enumerable.Range(0, names / 5).Select(index => string.Concat(Enumerable.Range(0, 8).Select(letter => char.ConvertFromUtf32(0x4E00 + index * 8 + letter)))).ToList();
        var kept = Enumerable.Range(0, names).Select(index => $"Player{index}").ToList();
        double Each(List<string> all)
        {
            var timing = Stopwatch.StartNew();
            foreach (var name in all)
                NameFold.Of(name);
            return timing.Elapsed.TotalMicroseconds / all.Count;
        }

        var (freshEach, keptEach) = (Each(fresh), Each(kept));
        var library = SystemIcu.Loaded is { } icu ? $"ICU {icu.Version}" : "no Unicode library: case and strokes alone";
        return string.Create(CultureInfo.InvariantCulture, $"name fold ({library}): first {firstTime:F1} ms, then {freshEach:F1} us a name of 8 new letters, {keptEach:F2} us of 8 known ones");
    }

    static async Task<string> MeasureAsync(string folder, int count, int signUps)
    {
        await using var server = await GameServer.StartAsync(new ServerOptions(folder, folder) { Seed = 1 });
        var filling = Stopwatch.StartNew();
        Fill(server, count);
        var filled = filling.Elapsed.TotalSeconds;

        // Each sign-up from a network of its own, so that no rate refuses it.
        var alone = new List<double>();
        for (var index = 0; index < signUps; index++)
            alone.Add(await TimeAsync(Caller(server, 1, index, 1), SignUp));
        var terms = new List<double>();
        using (var reader = Caller(server, 2, 0, 1))
        {
            for (var index = 0; index < signUps; index++)
                terms.Add(await TimeAsync(reader, Terms));
        }

        var (busySignUps, busyTerms) = await UnderLoadAsync(server);
        var report = new StringBuilder(string.Create(
            CultureInfo.InvariantCulture,
            $"{count,6} accounts (filled in {filled:0.0} s): sign-up median {Median(alone):0.000} s, max {alone.Max():0.000} s; "
            + $"GET /portal/terms median {Median(terms):0.000} s; while four networks sign up: sign-up median {Median(busySignUps):0.000} s, "
            + $"GET /portal/terms median {Median(busyTerms):0.000} s, max {busyTerms.Max():0.000} s"));

        filling.Restart();
        var callers = GiveRecords(server);
        var (joiners, open) = RaceAndFamilies(server);
        callers.RemoveAll(joiners.Contains);
        report.Append(CultureInfo.InvariantCulture, $"\n{count,6} accounts with records (given in {filling.Elapsed.TotalSeconds:0.0} s):");
        foreach (var (name, path, parameters, fresh) in RankingCalls(server))
        {
            // The first call of each path builds what the server keeps for it, once; the median is of those after it.
            var times = new List<double>();
            for (var index = 0; index <= signUps; index++)
                times.Add(TimeCall(server, fresh ? callers[index % callers.Count] : callers[0], path, parameters));
            Report(report, name, times);
        }

        var hands = new List<double>();
        for (var index = 0; index <= signUps; index++)
            hands.Add(TimeHand(server, callers[index % callers.Count], callers[(index + 1) % callers.Count]));
        Report(report, "race hand's points", hands);

        // Each join by a player of no family, into the open families by turns, so that every one is admitted.
        var joins = new List<double>();
        for (var index = 0; index <= signUps; index++)
            joins.Add(TimeCall(server, joiners[index], "family/apply_join", new JsonObject { ["family_srl"] = open[index % open.Count] }));
        Report(report, "family join", joins);
        return report.ToString();
    }

    static void Report(StringBuilder report, string name, List<double> times) => report.Append(
        CultureInfo.InvariantCulture, $"\n  {name,-24} first {times[0]:0.0000} s, then median {Median(times[1..]):0.0000} s, max {times[1..].Max():0.0000} s");

    /// <summary>
    /// Puts every account into this week's race, in the three grades by turns, with points from its qualifying hands, and into
    /// a family of <see cref="FamilyMembers"/>, each with seats free, all but one in ten admitting anyone; the last accounts stay
    /// out of families, to join them. Each family's leader has looked at its missions once, so that its bots have taken one.
    /// </summary>
    /// <returns>Players of no family, and as many open families.</returns>
    static (List<long> Joiners, List<long> Open) RaceAndFamilies(GameServer server)
    {
        const int batch = 250, joiners = 64;
        var everyone = server.Run(world => world.Accounts.All.Select(account => account.Gsn).ToList());
        server.Run(world => FamilyRules.Prepare(world));
        var (placed, open, leaders) = (everyone[..^joiners], new List<long>(), new List<long>());
        for (var start = 0; start < placed.Count; start += batch)
        {
            var end = Math.Min(placed.Count, start + batch);
            server.Run(world =>
            {
                var season = RaceSeason.At(world.Now);
                for (var index = start; index < end; index++)
                {
                    var account = world.Accounts[placed[index]];
                    RaceEntry.Of(account, season).Qualifying.Points = index * 37 % 300;
                    SeasonRace.Enter(world, account, season, 1 + index % 3);
                }
            });
        }

        for (var start = 0; start < placed.Count; start += FamilyMembers)
        {
            var members = placed[start..Math.Min(placed.Count, start + FamilyMembers)];
            server.Run(world =>
            {
                var number = start / FamilyMembers;
                var isOpen = number % 10 != 0;
                var clan = new Clan
                {
                    Name = $"벤치{number}",
                    JoinType = isOpen ? 0 : 1,
                    Tags = [1 + number % FamilyLimits.Tags.Count],
                    Created = world.Now.AddMinutes(-number),
                };
                clan.Members.AddRange(members.Select((gsn, seat) => new Kin
                {
                    Gsn = gsn,
                    Grade = seat == 0 ? FamilyGrade.Leader : FamilyGrade.Normal,
                    Joined = clan.Created,
                    Weekly = (number * 13 + seat * 7) % 500,
                }));
                FamilyRules.Found(world, clan);
                leaders.Add(clan.Leader.Gsn);
                if (isOpen)
                    open.Add(clan.Serial);
            });
        }

        foreach (var leader in leaders)
            server.Run(world => world.Get<ContentApi>().Call(leader, "content/api/family/mission/list"));
        return (everyone[^joiners..], open);
    }

    const int FamilyMembers = 25;

    /// <summary>
    /// Gives every account a record of each ranked feature, as players who took part would have: ranking points this month,
    /// last month and before, with many ties; a win of a past month's giveaway, and of this month's for one in five hundred;
    /// a run in this group's win challenge, one in eight at the top; and this year's tally, one player in five with a top
    /// streak. It answers the players who call, each at the top of the challenge with a reward waiting.
    /// </summary>
    static List<long> GiveRecords(GameServer server)
    {
        const int batch = 250;
        var everyone = server.Run(world => world.Accounts.All.Select(account => account.Gsn).ToList());
        var (now, thisMonth) = server.Run(world => (world.Now, Giveaways.Announced(world).First()));
        var months = Enumerable.Range(0, 3).Select(back => TournamentStanding.MonthOf(DateOnly.FromDateTime(now.DateTime).AddMonths(-back))).ToList();
        var (groupEnd, callers) = (now.AddMinutes(30), new List<long>());
        for (var start = 0; start < everyone.Count; start += batch)
        {
            var end = Math.Min(everyone.Count, start + batch);
            server.Run(world =>
            {
                for (var index = start; index < end; index++)
                {
                    var account = world.Accounts[everyone[index]];
                    var standing = account.Record<TournamentStanding>();
                    for (var back = 0; back < months.Count; back++)
                        standing.MonthPoints[months[back]] = (index * (37 + back) % 500) + 1;
                    var won = account.Record<Giveaways>().Won;
                    won[$"{thisMonth.EventType}_{thisMonth.EventId - 10}"] = [3];
                    if (index % 500 == 0)
                        won[$"{thisMonth.EventType}_{thisMonth.EventId}"] = [1, 3];
                    var run = account.Record<WinChallenge>();
                    (run.GroupEnd, run.Streak, run.IsOver) = (groupEnd, index % 8 == 0 ? WinChallenge.TopStreak : index % 7, true);
                    var tally = account.Record<YearTally>();
                    (tally.Year, tally.Figures.PlayCount) = (now.Year, index);
                    tally.Figures.Reached7 = account.Kind != AccountKind.Bot && index % 5 == 0 ? 1 : 0;
                    if (account.Kind != AccountKind.Bot && run.Streak == WinChallenge.TopStreak)
                        callers.Add(account.Gsn);
                }
            });
        }

        return callers;
    }

    /// <summary>The calls that rank or count every account with a record; a fresh one is made by another player each time.</summary>
    static IEnumerable<(string Name, string Path, JsonObject? Parameters, bool Fresh)> RankingCalls(GameServer server)
    {
        var giveaway = server.Run(world => Giveaways.Announced(world).First());
        return
        [
            ("tournament month", "tnmt/ranking/month", new JsonObject { ["before_month"] = 0 }, false),
            ("tournament whole", "tnmt/ranking/whole", null, false),
            ("tournament my info", "tnmt/user_info", null, false),
            ("tournament lobby", TournamentLobby.Path["content/api/".Length..], null, true),
            ("giveaway winners", "event/giveaway/all-result", new JsonObject { ["event_type"] = giveaway.EventType, ["event_id"] = giveaway.EventId }, false),
            ("win challenge reward", "challenge/reward_info", null, false),
            ("recap all players", "event/recap/info", null, false),
            ("race lobby section", "channel/info", null, true),
            ("race ranking", "race/ranking", null, true),
            ("family page", "family/own/info", null, true),
            ("family chat", "chat-server/api/room", null, true),
            ("family mission board", "family/mission/list", null, true),
            ("family rankings' page", "family/rankings", new JsonObject { ["last_ranking"] = 200 }, true),
            ("family recommends", "family/recommends", new JsonObject { ["filter_tags"] = "3,11", ["filter_join_type"] = "0" }, true),
            ("family newest", "family/recommends", new JsonObject { ["is_newbie"] = "Y" }, true),
            ("family search", "family/search", new JsonObject { ["family_name"] = "벤치" }, true),
            ("family search ranking", "family/search_ranking", new JsonObject { ["family_name"] = "벤치17" }, true),
        ];
    }

    /// <summary>A won hand at a normal table, settled as a room settles it, whose points the race adds to the winner's.</summary>
    static double TimeHand(GameServer server, long winner, long loser) => server.Run(world =>
    {
        var hand = new FinishedHand(new TableOptions(1, eGAME_TYPE.ZEDAZ, eLABEL_TYPE.NORMAL, Stake: 100), eGAME_RESULT.NORMAL,
        [
            new FinishedSeat(winner, 700, Won: true, new thResultData { Resultmoney = 700, Score = 7, Multi = 1 }),
            new FinishedSeat(loser, -700, Won: false, new thResultData { Resultmoney = 700 }),
        ]);
        var clock = Stopwatch.StartNew();
        Settlement.Store(world, hand, _ => TimeSpan.Zero);
        return clock.Elapsed.TotalSeconds;
    });

    static double TimeCall(GameServer server, long gsn, string path, JsonObject? parameters)
    {
        var clock = Stopwatch.StartNew();
        var full = path.StartsWith("chat-server/", StringComparison.Ordinal) ? path : $"content/api/{path}";
        var answer = server.Run(world => world.Get<ContentApi>().Call(gsn, full, parameters?.DeepClone().AsObject()));
        var taken = clock.Elapsed.TotalSeconds;
        if (answer["result"]?.GetValue<int>() != 1)
            throw new InvalidOperationException($"{full} was refused: {answer.ToJsonString()}");
        return taken;
    }

    /// <summary>
    /// Opens the accounts through the server's records, a player now and then among the bots that tables and runs enlist, under
    /// the names that the server hands out to those who choose none: each drawn name once, and then with a number.
    /// </summary>
    static void Fill(GameServer server, int count)
    {
        const int batch = 250;
        var random = new Random(1);
        var drawn = Enumerable.Range(0, 20_000).Select(_ => RandomProfile.Nickname(random)).Distinct().ToList();
        for (var start = 0; start < count; start += batch)
        {
            var end = Math.Min(count, start + batch);
            server.Run(world =>
            {
                for (var index = start; index < end; index++)
                {
                    var (stem, number) = (drawn[index % drawn.Count], index / drawn.Count);
                    world.Accounts.Open(index % 8 == 0 ? AccountKind.Member : AccountKind.Bot, number == 0 ? stem : $"{stem}{number + 1}");
                }
            });
        }
    }

    /// <summary>
    /// Four networks, two addresses each, sign up as fast as their rates allow, and a fifth reads the terms meanwhile; the
    /// reader's calls need nothing that the sign-ups hold but the server's one lock.
    /// </summary>
    static async Task<(List<double> SignUps, List<double> Terms)> UnderLoadAsync(GameServer server)
    {
        const int networks = 4, addresses = 2, signUpsByAddress = 20;
        var callers = Enumerable.Range(0, networks * addresses).Select(index => Caller(server, 3, index / addresses, 1 + index % addresses)).ToList();
        var signUps = new List<double>();
        var signing = Task.WhenAll(callers.Select(async caller =>
        {
            for (var index = 0; index < signUpsByAddress; index++)
            {
                var taken = await TimeAsync(caller, SignUp);
                lock (signUps)
                    signUps.Add(taken);
            }
        }));
        var terms = new List<double>();
        using var reader = Caller(server, 4, 0, 1);
        while (!signing.IsCompleted)
        {
            terms.Add(await TimeAsync(reader, Terms));
            await Task.Delay(10);
        }

        await signing;
        callers.ForEach(caller => caller.Dispose());
        return (signUps, terms);
    }

    internal static async Task SignUp(HttpClient client)
    {
        using var body = new StringContent("""{"guest":"Y"}""", Encoding.UTF8, "application/json");
        using var answer = await client.PostAsync("/portal/members", body);
        var text = await answer.Content.ReadAsStringAsync();
        if (!answer.IsSuccessStatusCode || !text.Contains("\"login_key\"", StringComparison.Ordinal))
            throw new InvalidOperationException($"The sign-up was refused: {(int)answer.StatusCode} {text}");
    }

    static async Task Terms(HttpClient client)
    {
        using var answer = await client.GetAsync("/portal/terms");
        answer.EnsureSuccessStatusCode();
        await answer.Content.ReadAsByteArrayAsync();
    }

    static async Task<double> TimeAsync(HttpClient client, Func<HttpClient, Task> call)
    {
        var clock = Stopwatch.StartNew();
        await call(client);
        return clock.Elapsed.TotalSeconds;
    }

    /// <summary>A client whose calls come from 127.<paramref name="group"/>.<paramref name="network"/>.<paramref name="host"/>.</summary>
    static HttpClient Caller(GameServer server, int group, int network, int host) => Caller(server.HttpUrl, group, network, host);

    /// <summary>A client whose calls to the server at <paramref name="url"/> come from 127.<paramref name="group"/>.<paramref name="network"/>.<paramref name="host"/>.</summary>
    internal static HttpClient Caller(string url, int group, int network, int host) =>
        Caller(new Uri(url), new IPAddress([127, (byte)group, (byte)network, (byte)host]));

    /// <summary>A client whose calls to the server at <paramref name="server"/> come from <paramref name="source"/>.</summary>
    internal static HttpClient Caller(Uri server, IPAddress source)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (context, cancelled) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                try
                {
                    socket.Bind(new IPEndPoint(source, 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancelled);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        };
        return new HttpClient(handler) { BaseAddress = server };
    }

    internal static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }
}
