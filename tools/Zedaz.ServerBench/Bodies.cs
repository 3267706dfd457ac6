using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;

namespace Zedaz.ServerBench;

/// <summary>
/// Has five networks, eight connections each, send bodies near the largest that the server reads, made of millions of small
/// values, to each route that reads a body in turn, while another network signs up and logs in. Gives that sign-up's (on a
/// connection of its own) and login's (on the sign-up's connection) median and worst, a fresh connection's first page's median,
/// what the flood was answered, and the server's memory before, at its highest during the flood, and 15 s after. The server runs
/// in a process of its own, so that its memory is its own, and is never told to collect; the flood runs in another, so that the
/// timed calls wait for the server alone, as a player's would, and not for the flooders' share of this process. Each flood is
/// bounded in time, and stays on the loopback.
/// </summary>
static class Bodies
{
    const int Networks = 5, ConnectionsEach = 8, Largest = 4 << 20;

    public static Command Command()
    {
        var seconds = new Option<int>("--seconds") { Description = "How long each route is flooded.", DefaultValueFactory = _ => 10 };
        var after = new Option<int>("--after") { Description = "How long after each flood the server's memory is read again.", DefaultValueFactory = _ => 15 };
        var flood = new Option<string[]?>("--flood") { Description = "Floods the server at this address, on this path, with this token or \"-\".", Hidden = true, Arity = new ArgumentArity(3, 3), AllowMultipleArgumentsPerToken = true };
        var command = new Command("bodies", "Floods every route that reads a body with 4 MB of small values, and times another network's sign-up and login meanwhile.")
        {
            seconds, after, flood,
        };
        command.SetAction(line => line.GetValue(flood) is [var url, var path, var token]
            ? FloodAloneAsync(url, path, token == "-" ? null : token, TimeSpan.FromSeconds(line.GetValue(seconds)))
            : RunAsync(TimeSpan.FromSeconds(line.GetValue(seconds)), TimeSpan.FromSeconds(line.GetValue(after))));
        return command;
    }

    static async Task<int> RunAsync(TimeSpan flooding, TimeSpan after)
    {
        var folder = Path.Combine(Path.GetTempPath(), $"zedaz-bodies-{Environment.ProcessId}");
        using var server = StoreFlood.Served(folder);
        try
        {
            var ready = (await server.StandardOutput.ReadLineAsync())?.Split(' ');
            if (ready is not ["ready", _, var url, var secret, var token, _])
                throw new InvalidOperationException($"The server did not start: {string.Join(' ', ready ?? [])}");
            var measured = $"api_secret={Uri.EscapeDataString(secret)}&measurement_id=G-1";

            var body = Body();
            var started = await ResidentAsync(server);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{Networks} networks of {ConnectionsEach} connections send bodies of {body.Length:N0} bytes, {(body.Length - 20) / 2:N0} values, for {flooding.TotalSeconds:0} s each; server {started:N0} MB once started"));
            (string Path, bool Signed)[] routes =
            [
                ("/portal/members", false), ("/portal/login", false), ("/portal/members/profile/nickname/update", true),
                ("/portal/contact/import/RINTO", true), ($"/debug/mp/collect?{measured}", false), ($"/mp/collect?{measured}", false),
                ("/events", false),
            ];
            for (var index = 0; index < routes.Length; index++)
            {
                var (path, signed) = routes[index];
                Console.WriteLine(await MeasureAsync(server, url, path, signed ? token : null, index, flooding, after));
            }

            return 0;
        }
        finally
        {
            StoreFlood.Stop(server, folder);
        }
    }

    /// <summary>Two bytes a value: some two million of them.</summary>
    static byte[] Body() => Encoding.UTF8.GetBytes("""{"guest":"Y","pad":[""" + string.Join(',', Enumerable.Repeat('0', (Largest - 64) / 2)) + "]}");

    /// <summary>The flood alone, in a process of its own: it says when it begins, and at its end what the server answered it.</summary>
    static async Task<int> FloodAloneAsync(string url, string path, string? token, TimeSpan flooding)
    {
        var (body, answers) = (Body(), new SortedDictionary<string, int>());
        using var stop = new CancellationTokenSource(flooding);
        Console.WriteLine("flooding");
        await Task.WhenAll(Enumerable.Range(0, Networks * ConnectionsEach).Select(connection =>
            FloodAsync(Program.Caller(url, 6, connection / ConnectionsEach, 1 + connection % ConnectionsEach), path, token, body, answers, stop.Token)));
        Console.WriteLine(string.Join(", ", answers.Select(answer => $"{answer.Value:N0} x {answer.Key}")));
        return 0;
    }

    static async Task<string> MeasureAsync(Process server, string url, string path, string? token, int round, TimeSpan flooding, TimeSpan after)
    {
        var began = await ResidentAsync(server);
        var peak = began;
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
            start.ArgumentList.Add(typeof(Bodies).Assembly.Location);
        foreach (var argument in new[] { "bodies", "--seconds", $"{flooding.TotalSeconds:0}", "--flood", url, path, token ?? "-" })
            start.ArgumentList.Add(argument);
        using var flooder = Process.Start(start)!;
        if (await flooder.StandardOutput.ReadLineAsync() != "flooding")
            throw new InvalidOperationException("The flood did not start.");
        var flood = flooder.StandardOutput.ReadToEndAsync();
        var watching = Task.Run(async () =>
        {
            while (!flood.IsCompleted)
            {
                peak = Math.Max(peak, await ResidentAsync(server));
                await Task.Delay(250);
            }
        });

        // A network of its own for each sign-up, so that no rate refuses it; the first round's are unhurried, for a baseline.
        var (signUps, logins, pages, failed) = (new List<double>(), new List<double>(), new List<double>(), 0);
        for (var network = 0; !flood.IsCompleted && network < 250; network++)
        {
            try
            {
                // What a fresh connection costs alone: a page that reads no body, from another address of the network.
                using var reader = Program.Caller(url, 10 + round, network, 2);
                var clock = Stopwatch.StartNew();
                using (var page = await reader.GetAsync("/portal/terms"))
                    page.EnsureSuccessStatusCode();
                pages.Add(clock.Elapsed.TotalSeconds);

                using var caller = Program.Caller(url, 10 + round, network, 1);
                clock.Restart();
                var key = await SignUpAsync(caller);
                signUps.Add(clock.Elapsed.TotalSeconds);
                clock.Restart();
                await LogInAsync(caller, key);
                logins.Add(clock.Elapsed.TotalSeconds);
            }
            catch (Exception error) when (error is HttpRequestException or InvalidOperationException or TaskCanceledException)
            {
                failed++;
            }

            await Task.Delay(100);
        }

        var said = (await flood).Trim();
        await flooder.WaitForExitAsync();
        await watching;
        var during = await ResidentAsync(server);
        await Task.Delay(after);
        var later = await ResidentAsync(server);
        return string.Create(CultureInfo.InvariantCulture,
            $"{path.Split('?')[0]}: {said}\n"
            + $"  another network: sign-up median {Milliseconds(Program.Median(signUps))}, worst {Milliseconds(signUps.DefaultIfEmpty(0).Max())}; "
            + $"login median {Milliseconds(Program.Median(logins))}, worst {Milliseconds(logins.DefaultIfEmpty(0).Max())} ({signUps.Count} timed, {failed} failed); "
            + $"a fresh connection's GET /portal/terms median {Milliseconds(Program.Median(pages))}\n"
            + $"  server {began:N0} MB before, {peak:N0} MB at most during, {during:N0} MB as it ended, {later:N0} MB {after.TotalSeconds:0} s after");
    }

    /// <summary>One connection posts the body again and again until told to stop, and counts what the server answered.</summary>
    static async Task FloodAsync(HttpClient caller, string path, string? token, byte[] body, SortedDictionary<string, int> answers, CancellationToken stop)
    {
        // What is under way as the flood stops may finish, but not for long.
        using var patience = new CancellationTokenSource();
        using var stopping = stop.Register(() => patience.CancelAfter(TimeSpan.FromSeconds(30)));
        using (caller)
        {
            while (!stop.IsCancellationRequested)
            {
                string said;
                try
                {
                    using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new ByteArrayContent(body) };
                    request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
                    if (token is not null)
                        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
                    using var answer = await caller.SendAsync(request, patience.Token);
                    await answer.Content.ReadAsByteArrayAsync(patience.Token);
                    said = ((int)answer.StatusCode).ToString(CultureInfo.InvariantCulture);
                }
                catch (HttpRequestException)
                {
                    // The server may end a connection whose body it refused unread, before the caller has read the answer.
                    said = "ended";
                }
                catch (TaskCanceledException)
                {
                    said = "unanswered 30 s after the flood";
                }

                lock (answers)
                    answers[said] = answers.GetValueOrDefault(said) + 1;
            }
        }
    }

    static async Task<string> SignUpAsync(HttpClient caller)
    {
        using var body = new StringContent("""{"guest":"Y"}""", Encoding.UTF8, "application/json");
        using var answer = await caller.PostAsync("/portal/members", body);
        var text = await answer.Content.ReadAsStringAsync();
        return (string?)JsonNode.Parse(text)?["value"]?["login_key"] ?? throw new InvalidOperationException($"The sign-up was refused: {text}");
    }

    static async Task LogInAsync(HttpClient caller, string key)
    {
        using var body = new StringContent(new JsonObject { ["login_key"] = key }.ToJsonString(), Encoding.UTF8, "application/json");
        using var answer = await caller.PostAsync("/portal/login", body);
        var text = await answer.Content.ReadAsStringAsync();
        if (!text.Contains("\"access_token\"", StringComparison.Ordinal))
            throw new InvalidOperationException($"The login was refused: {text}");
    }

    /// <summary>The server's resident memory in megabytes, as it holds it: the server is never told to collect.</summary>
    static Task<long> ResidentAsync(Process server) => StoreFlood.ResidentAsync(server, collected: false);

    static string Milliseconds(double seconds) => string.Create(CultureInfo.InvariantCulture, $"{seconds * 1000:0.0} ms");
}
