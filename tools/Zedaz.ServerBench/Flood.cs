using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zedaz.LocalServer;

namespace Zedaz.ServerBench;

/// <summary>
/// Floods the local server with idle connections from one address, to the gateway's port, the HTTP port and the push host's
/// chat, one port at a time, and meanwhile measures the server's open files and memory and how long a sign-up from another
/// address takes; then checks that the server still serves once the flood has gone. Then come the crowds and the idle
/// connections' lives (Flood.Doors.cs). The server runs in a process of its own, under a limit of open files that the flood
/// gives it, so that its files and memory are its own.
/// </summary>
static partial class Flood
{
    const string ServeName = "serve";

    /// <summary>What begins each line of the server's log among its errors.</summary>
    const string LogMark = "log: ";

    public static Command Command()
    {
        var connections = new Option<int>("--connections") { Description = "How many idle connections one address opens to each port.", DefaultValueFactory = _ => 21_000 };
        var limits = new Option<int[]>("--file-limits")
        {
            Description = "The server's limits of open files, each in a fresh server; 0 leaves the machine's own.",
            DefaultValueFactory = _ => [1024, 0],
            AllowMultipleArgumentsPerToken = true,
        };
        var seconds = new Option<int>("--seconds") { Description = "How long the flood may take to open, at most, and how long it is then held.", DefaultValueFactory = _ => 30 };
        var parts = new Option<string[]>("--parts")
        {
            Description = "Which to measure: one-address (one address's idle connections), crowds (another network's sign-up and login while a dozen addresses, then twenty of one /24, hold and reopen theirs), idle (how long each kind of idle connection lives), spread (two players at a table and a fresh network's sign-up and login while 800 networks of one address, then 200 of four, hold and reopen an idle game line each), signed-in (two players at a table, a fresh network's sign-up and login, and a member's line dropped and logged in again, while crowds of signed-in guests of 3, 10 and 100 networks hold the room with keep-alive connections).",
            DefaultValueFactory = _ => ["one-address", "crowds", "idle"],
            AllowMultipleArgumentsPerToken = true,
        };
        parts.AcceptOnlyFromAmong("one-address", "crowds", "idle", "spread", "signed-in");
        var rounds = new Option<int>("--rounds") { Description = "How many sign-ups and logins, ten seconds apart, each crowd sees.", DefaultValueFactory = _ => 9 };
        var command = new Command("flood", "Measures the server's open files, memory and another caller's sign-up and login while idle connections crowd it, and how long they live.")
        {
            connections, limits, seconds, parts, rounds,
        };
        command.SetAction(line => RunAsync(
            line.GetValue(connections), line.GetRequiredValue(limits), TimeSpan.FromSeconds(line.GetValue(seconds)), line.GetRequiredValue(parts), Math.Clamp(line.GetValue(rounds), 1, 60)));

        var folder = new Argument<string>("folder");
        var serve = new Command(ServeName, "Runs a server for the flood, until its input ends.") { Hidden = true };
        serve.Arguments.Add(folder);
        serve.SetAction(line => ServeAsync(line.GetRequiredValue(folder)));
        command.Subcommands.Add(serve);
        return command;
    }

    static async Task<int> ServeAsync(string folder)
    {
        await using var server = await GameServer.StartAsync(new ServerOptions(folder, folder) { Seed = 1, Faulted = fault => Console.Error.WriteLine(fault), Log = line => Console.Error.WriteLine(LogMark + line) });
        Console.WriteLine(FormattableString.Invariant($"ready {server.Port} {server.HttpPort} {server.PushPort}"));

        // Each line is a switch, answered on a line of its own.
        while (await Console.In.ReadLineAsync() is { } line)
        {
            if (line.Length > 0)
                Console.WriteLine(server.Switch(line).ReplaceLineEndings(" "));
        }

        return 0;
    }

    static async Task<int> RunAsync(int connections, int[] limits, TimeSpan bound, string[] parts, int rounds)
    {
        // The flood's own end needs a file for each connection, as the server's would without its limits.
        Prlimit(Environment.ProcessId, connections + 4096);
        var failed = false;
        var folder = Path.Combine(Path.GetTempPath(), $"zedaz-flood-{Environment.ProcessId}");
        foreach (var limit in parts.Contains("one-address") ? limits : [])
        {
            Directory.CreateDirectory(folder);
            try
            {
                failed |= !await MeasureAsync(folder, connections, limit, bound);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        if (parts.Contains("crowds"))
        {
            Console.WriteLine($"crowds, file limit {CrowdFileLimit}, a sign-up and login from another network every {NewcomersEvery.TotalSeconds:0} s:");
            failed |= !await CrowdsAsync(folder, rounds);
        }

        if (parts.Contains("idle"))
            failed |= !await IdleLivesAsync(folder);

        if (parts.Contains("spread"))
        {
            Console.WriteLine($"spread floods, file limit {CrowdFileLimit}, two players at a table, a sign-up and login from a fresh network every {NewcomersEvery.TotalSeconds:0} s:");
            failed |= !await SpreadsAsync(folder, rounds);
        }

        if (parts.Contains("signed-in"))
        {
            Console.WriteLine($"signed-in crowds, file limit {CrowdFileLimit}, two players at a table, {FreshNetworkTries} sign-ups and logins of fresh networks and {ReturnTries} returns of a member whose line dropped:");
            failed |= !await SignedInCrowdsAsync(folder);
        }

        return failed ? 1 : 0;
    }

    static async Task<bool> MeasureAsync(string folder, int connections, int limit, TimeSpan bound)
    {
        using var server = ServerProcess.Start(folder, limit);
        var ports = await server.ReadyAsync();
        var signUp = await SignUpAsync(ports.Http);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"file limit {(limit == 0 ? $"{server.FileLimit()} (the machine's own)" : limit)}: at rest {server.OpenFiles()} files, {server.Megabytes():0} MB; sign-up {signUp:0.000} s"));
        var sound = true;
        foreach (var (name, port, upgrade) in new[] { ("gateway", ports.Game, false), ("HTTP", ports.Http, false), ("/chat/", ports.Push, true) })
        {
            var seen = await FloodAsync(server, ports, port, upgrade, connections, bound);
            var after = await StillServesAsync(server, ports);
            seen = seen with { Lived = server.IsAlive };
            sound &= seen.Lived && after.Serves;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {name,-8} {seen.Opened} of {connections} connected in {seen.Opening.TotalSeconds:0.0} s, {seen.Cut} of them closed by the server; "
                + $"server {(seen.Lived ? "lived" : "ENDED")}: files max {seen.Files.DefaultIfEmpty().Max()}, memory max {seen.Megabytes.DefaultIfEmpty().Max():0} MB; "
                + $"another's sign-up median {Median(seen.SignUps):0.000} s, max {(seen.SignUps.Count > 0 ? seen.SignUps.Max() : double.NaN):0.000} s, {seen.Refused} failed; "
                + $"afterwards {after.Files} files, {after.Megabytes:0} MB, {(after.Serves ? "serves" : "DOES NOT SERVE")}"));
            if (!seen.Lived)
            {
                Console.WriteLine($"  the server's last words: {server.LastWords()}");
                break;
            }
        }

        return sound;
    }

    sealed record Seen(int Opened, int Cut, TimeSpan Opening, bool Lived, List<int> Files, List<double> Megabytes, List<double> SignUps, int Refused);

    /// <summary>Opens the connections from 127.0.0.1, a few hundred at a time, holds them, and samples the server each second.</summary>
    static async Task<Seen> FloodAsync(ServerProcess server, Ports ports, int port, bool upgrade, int count, TimeSpan bound)
    {
        var sockets = new List<Socket>(count);
        var (opened, cut) = (0, 0);
        var (files, megabytes, signUps, refused) = (new List<int>(), new List<double>(), new List<double>(), 0);
        using var done = new CancellationTokenSource();
        var sampling = Task.Run(async () =>
        {
            while (!done.IsCancellationRequested && server.IsAlive)
            {
                files.Add(server.OpenFiles());
                megabytes.Add(server.Megabytes());
                var taken = await SignUpAsync(ports.Http);
                if (double.IsNaN(taken))
                    refused++;
                else
                    signUps.Add(taken);
                await Task.Delay(TimeSpan.FromSeconds(1)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            }
        });

        var clock = Stopwatch.StartNew();
        var request = ChatUpgrade(port);
        var watching = new List<Task>(count);
        const int together = 256;
        for (var start = 0; start < count && clock.Elapsed < bound && server.IsAlive; start += together)
        {
            var batch = await Task.WhenAll(Enumerable.Range(0, Math.Min(together, count - start)).Select(_ => OpenAsync(port, upgrade ? request : null)));
            foreach (var socket in batch.OfType<Socket>())
            {
                sockets.Add(socket);
                opened++;
                watching.Add(WatchAsync(socket, () => Interlocked.Increment(ref cut)));
            }
        }

        var opening = clock.Elapsed;
        var holdUntil = clock.Elapsed + bound;
        while (clock.Elapsed < holdUntil && server.IsAlive)
            await Task.Delay(TimeSpan.FromSeconds(1));

        await done.CancelAsync();
        await sampling;
        var lived = server.IsAlive;
        foreach (var socket in sockets)
        {
            socket.LingerState = new LingerOption(true, 0);
            socket.Dispose();
        }

        await Task.WhenAll(watching);
        return new Seen(opened, Volatile.Read(ref cut), opening, lived, files, megabytes, signUps, refused);
    }

    /// <summary>A request for a chat socket of the push host at <paramref name="port"/>.</summary>
    static byte[] ChatUpgrade(int port) => Encoding.ASCII.GetBytes(
        $"GET /chat/ HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
        + "Sec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\nSec-WebSocket-Version: 13\r\n\r\n");

    static async Task<Socket?> OpenAsync(int port, byte[]? request)
    {
        Socket socket;
        try
        {
            socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        }
        catch (SocketException)
        {
            // The machine has run out of files: the flood goes on with what it holds.
            return null;
        }

        try
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(3));
            await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), patience.Token);
            if (request is not null)
                await socket.SendAsync(request, patience.Token);
            return socket;
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            socket.Dispose();
            return null;
        }
    }

    /// <summary>Reads until the connection ends, and counts it when the server was the one to end it.</summary>
    static async Task WatchAsync(Socket socket, Action cutByServer)
    {
        var buffer = new byte[1024];
        try
        {
            while (await socket.ReceiveAsync(buffer) > 0)
            {
            }

            cutByServer();
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
        {
            cutByServer();
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // Closed by the flood itself.
        }
    }

    /// <summary>A sign-up, a game connection that is answered and a chat socket that opens, each from an address of the flood's.</summary>
    static async Task<(int Files, double Megabytes, bool Serves)> StillServesAsync(ServerProcess server, Ports ports)
    {
        await Task.Delay(TimeSpan.FromSeconds(2));
        var serves = server.IsAlive && !double.IsNaN(await SignUpAsync(ports.Http, IPAddress.Loopback));
        if (serves)
        {
            using var game = await OpenAsync(ports.Game, null);
            using var chat = new System.Net.WebSockets.ClientWebSocket();
            chat.Options.Proxy = null;
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(5));
            try
            {
                await chat.ConnectAsync(new Uri($"ws://127.0.0.1:{ports.Push}/chat/"), patience.Token);
            }
            catch (Exception error) when (error is System.Net.WebSockets.WebSocketException or OperationCanceledException)
            {
                serves = false;
            }

            serves &= game is not null;
        }

        return (server.IsAlive ? server.OpenFiles() : 0, server.IsAlive ? server.Megabytes() : 0, serves);
    }

    static int signUps;

    /// <summary>
    /// The seconds that a guest's sign-up takes over a fresh connection, each from a network of its own, as no rate of sign-ups
    /// refuses; NaN when it fails.
    /// </summary>
    static async Task<double> SignUpAsync(int httpPort, IPAddress? from = null)
    {
        var network = Interlocked.Increment(ref signUps);
        var source = from ?? new IPAddress([127, (byte)(10 + network / 250), (byte)(network % 250), 1]);
        using var client = Program.Caller(new Uri($"http://127.0.0.1:{httpPort}"), source);
        client.Timeout = TimeSpan.FromSeconds(10);
        var clock = Stopwatch.StartNew();
        try
        {
            await Program.SignUp(client);
            return clock.Elapsed.TotalSeconds;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or IOException or InvalidOperationException)
        {
            return double.NaN;
        }
    }

    static double Median(List<double> values) =>
        values.Count == 0 ? double.NaN : values.Order().ElementAt(values.Count / 2);

    static void Prlimit(int pid, int files)
    {
        using var prlimit = Process.Start(new ProcessStartInfo("prlimit", ["--pid", pid.ToString(CultureInfo.InvariantCulture), $"--nofile={files}:{files}"]) { RedirectStandardError = true });
        prlimit?.WaitForExit();
    }

    sealed record Ports(int Game, int Http, int Push);

    /// <summary>The server in a process of its own, which ends when its input does.</summary>
    sealed class ServerProcess : IDisposable
    {
        const int MostLogKinds = 40;

        readonly Process process;
        readonly StringBuilder errors = new();
        readonly Dictionary<string, (string First, int Count)> logKinds = [];
        int logLines;
        long logBytes;

        ServerProcess(Process process)
        {
            this.process = process;
            process.ErrorDataReceived += (_, line) =>
            {
                lock (errors)
                {
                    if (line.Data?.StartsWith(LogMark, StringComparison.Ordinal) != true)
                    {
                        errors.AppendLine(line.Data);
                        return;
                    }

                    // Counted by what it says with its numbers left out, so that a flood of one line is one kind.
                    var text = line.Data[LogMark.Length..];
                    logLines++;
                    logBytes += Encoding.UTF8.GetByteCount(text) + 1;
                    var kind = System.Text.RegularExpressions.Regex.Replace(text, "[0-9]+", "#");
                    if (logKinds.TryGetValue(kind, out var seen))
                        logKinds[kind] = (seen.First, seen.Count + 1);
                    else if (logKinds.Count < MostLogKinds)
                        logKinds[kind] = (text, 1);
                }
            };
            process.BeginErrorReadLine();
        }

        public bool IsAlive => !process.HasExited;

        /// <summary>The lines that the server has logged so far, and their bytes.</summary>
        public (int Lines, long Bytes) Logged
        {
            get
            {
                lock (errors)
                    return (logLines, logBytes);
            }
        }

        /// <summary>What the server has logged so far: the first line of each kind (alike but for their numbers), and how many of that kind.</summary>
        public List<(string Text, int Count)> LogKinds()
        {
            lock (errors)
            {
                var kinds = logKinds.Values.OrderByDescending(kind => kind.Count).ToList();
                logKinds.Clear();
                return kinds;
            }
        }

        public static ServerProcess Start(string folder, int limit)
        {
            var program = typeof(Flood).Assembly.Location;
            string[] serve = [Environment.ProcessPath!, program, "flood", ServeName, folder];
            var start = limit == 0 ? new ProcessStartInfo(serve[0], serve[1..]) : new ProcessStartInfo("prlimit", [$"--nofile={limit}:{limit}", "--", .. serve]);
            (start.RedirectStandardInput, start.RedirectStandardOutput, start.RedirectStandardError) = (true, true, true);
            return new ServerProcess(Process.Start(start)!);
        }

        public async Task<Ports> ReadyAsync()
        {
            var line = await process.StandardOutput.ReadLineAsync() ?? throw new InvalidOperationException($"The server did not start: {LastWords()}");
            var words = line.Split(' ');
            return new Ports(int.Parse(words[1], CultureInfo.InvariantCulture), int.Parse(words[2], CultureInfo.InvariantCulture), int.Parse(words[3], CultureInfo.InvariantCulture));
        }

        public int OpenFiles()
        {
            try
            {
                return Directory.GetFiles($"/proc/{process.Id}/fd").Length;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return 0;
            }
        }

        public double Megabytes() => StatusField("VmRSS:") / 1024.0;

        /// <summary>Has the server carry out a switch, and gives its answer.</summary>
        public async Task<string> SwitchAsync(string line)
        {
            await process.StandardInput.WriteLineAsync(line);
            await process.StandardInput.FlushAsync();
            return await process.StandardOutput.ReadLineAsync() ?? throw new InvalidOperationException($"The server ended: {LastWords()}");
        }

        public long FileLimit()
        {
            var line = File.ReadLines($"/proc/{process.Id}/limits").FirstOrDefault(line => line.StartsWith("Max open files", StringComparison.Ordinal));
            return line is null ? 0 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[3], CultureInfo.InvariantCulture);
        }

        /// <summary>The last of what the server wrote to its errors, and how it ended once it has: its exit code, after the rest of its errors.</summary>
        public string LastWords()
        {
            // Once it has ended, what it wrote last may still be on its way.
            var ended = process.HasExited && process.WaitForExit(TimeSpan.FromSeconds(5)) ? $" (exit code {process.ExitCode})" : "";
            lock (errors)
            {
                var text = errors.ToString().Trim();
                return (text.Length > 400 ? text[^400..] : text) + ended;
            }
        }

        long StatusField(string name)
        {
            try
            {
                var line = File.ReadLines($"/proc/{process.Id}/status").FirstOrDefault(line => line.StartsWith(name, StringComparison.Ordinal));
                return line is null ? 0 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return 0;
            }
        }

        public void Dispose()
        {
            if (!process.HasExited)
            {
                process.StandardInput.Close();
                if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
                    process.Kill();
            }

            process.Dispose();
        }
    }
}
