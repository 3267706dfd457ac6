using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Zedaz.LocalServer;

namespace Zedaz.ServerBench;

/// <summary>
/// Signs up from five networks at once with bodies as large as the server takes, their fields long, and gives the data folder's
/// size before and after, what the server said to the sign-ups, and how long another network's ordinary sign-up takes alone
/// and meanwhile. Each shape of body runs in a fresh server; every sign-up is bounded in count, and stays on the loopback.
/// </summary>
static class LongFields
{
    const int Networks = 5, TimedAlone = 20;

    /// <summary>
    /// Each shape: its name, and the body of one sign-up of the flood, near the largest body that the server reads, in letters
    /// that a body writes in a byte each.
    /// </summary>
    static readonly (string Name, Func<int, JsonObject> Body)[] Shapes =
    [
        ("partner_id of 4,000,000 letters", index => new() { ["partner_id"] = Long('7', 4_000_000), ["partner_nickname"] = $"파트너{index}" }),
        ("every field of 1,000,000 letters", _ => new()
        {
            ["guest"] = Long('y', 1_000_000), ["nickname"] = Long('n', 1_000_000),
            ["partner_nickname"] = Long('p', 1_000_000), ["partner_id"] = Long('7', 1_000_000),
        }),
    ];

    public static Command Command()
    {
        var signUps = new Option<int>("--sign-ups") { Description = "How many long sign-ups the five networks send, together.", DefaultValueFactory = _ => 100 };
        var command = new Command("fields", "Measures the data folder and another network's sign-up while five networks sign up with long fields.") { signUps };
        command.SetAction(line => RunAsync(line.GetValue(signUps)));
        return command;
    }

    static async Task<int> RunAsync(int signUps)
    {
        foreach (var (name, body) in Shapes)
        {
            var folder = Path.Combine(Path.GetTempPath(), $"zedaz-long-fields-{Environment.ProcessId}");
            try
            {
                Console.WriteLine(await MeasureAsync(folder, name, body, signUps));
            }
            finally
            {
                if (Directory.Exists(folder))
                    Directory.Delete(folder, recursive: true);
            }
        }

        return 0;
    }

    static async Task<string> MeasureAsync(string folder, string name, Func<int, JsonObject> body, int signUps)
    {
        var server = await GameServer.StartAsync(new ServerOptions(folder, folder) { Seed = 1 });
        var (started, alone, meanwhile, answers, clock) = (SizeOf(folder), new List<double>(), new List<double>(), new SortedDictionary<string, int>(), new Stopwatch());
        long flooded;
        try
        {
            // Each timed sign-up comes from a network of its own, so that no rate refuses it.
            var timed = 0;
            for (; timed < TimedAlone; timed++)
                alone.Add(await TimedSignUpAsync(server, timed));

            clock.Start();
            var flood = Task.WhenAll(Enumerable.Range(0, Networks).Select(network => FloodAsync(server, network, signUps / Networks, body, answers)));
            while (!flood.IsCompleted && timed < 250)
            {
                meanwhile.Add(await TimedSignUpAsync(server, timed++));
                await Task.Delay(20);
            }

            await flood;
            clock.Stop();
            flooded = SizeOf(folder);
        }
        finally
        {
            await server.DisposeAsync();
        }

        var said = string.Join(", ", answers.Select(answer => $"{answer.Value} {answer.Key}"));
        return string.Create(CultureInfo.InvariantCulture,
            $"{signUps} sign-ups from {Networks} networks, {name}, in {clock.Elapsed.TotalSeconds:0.0} s: {said}\n"
            + $"  data folder {Megabytes(started)} -> {Megabytes(flooded)} while served, {Megabytes(SizeOf(folder))} once stopped\n"
            + $"  another network's sign-up: alone median {Program.Median(alone) * 1000:0.0} ms; meanwhile median {Program.Median(meanwhile) * 1000:0.0} ms, "
            + $"max {meanwhile.DefaultIfEmpty(0).Max() * 1000:0.0} ms ({meanwhile.Count} timed)");
    }

    /// <summary>One network's address signs up that many times, one after another, and counts what the server answered.</summary>
    static async Task FloodAsync(GameServer server, int network, int count, Func<int, JsonObject> body, SortedDictionary<string, int> answers)
    {
        using var caller = Program.Caller(server.HttpUrl, 5, network, 1);
        for (var index = 0; index < count; index++)
        {
            using var content = new StringContent(body(network * count + index).ToJsonString(), Encoding.UTF8, "application/json");
            string code;
            try
            {
                using var answer = await caller.PostAsync("/portal/members", content);
                var said = answer.Content.Headers.ContentType?.MediaType == "application/json"
                    ? JsonNode.Parse(await answer.Content.ReadAsStringAsync())?.AsObject()
                    : null;
                code = said is null ? $"refused {(int)answer.StatusCode}" : (int?)said["response_code"] == 0 ? "kept" : $"refused {(int?)said["value"]?["result_code"]}";
            }
            catch (HttpRequestException)
            {
                // A body refused unread may end its connection before the caller has read the answer.
                code = "ended";
            }

            lock (answers)
                answers[code] = answers.GetValueOrDefault(code) + 1;
        }
    }

    static async Task<double> TimedSignUpAsync(GameServer server, int index)
    {
        using var caller = Program.Caller(server.HttpUrl, 9, index, 1);
        var clock = Stopwatch.StartNew();
        await Program.SignUp(caller);
        return clock.Elapsed.TotalSeconds;
    }

    static string Long(char letter, int length) => new(letter, length);

    static long SizeOf(string folder) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Sum(file => new FileInfo(file).Length) : 0;

    static string Megabytes(long bytes) => bytes < 1_000_000
        ? string.Create(CultureInfo.InvariantCulture, $"{bytes / 1000.0:0.0} KB")
        : string.Create(CultureInfo.InvariantCulture, $"{bytes / 1_000_000.0:0.0} MB");
}
