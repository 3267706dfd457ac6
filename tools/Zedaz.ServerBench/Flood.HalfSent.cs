using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zedaz.Protocol;

namespace Zedaz.ServerBench;

/// <summary>
/// Half-sent bodies and frames: 1,280 callers from five networks each send all but the last byte of the longest body that
/// `POST /events` takes, or of the longest frame that a game line takes, and wait; when the server answers or closes, each
/// opens another a second later, for as long as the part lasts. Meanwhile another network signs up over a fresh connection
/// every half second. Gives what the callers were answered, the sign-ups' median and worst, and the server's memory before,
/// at most during and 15 s after. The server runs in a process of its own under 1,024 open files, and the callers in another,
/// so that the timed sign-ups wait for the server alone; each part is bounded in time, and stays on the loopback.
/// </summary>
static partial class Flood
{
    const int HalfSentNetworks = 5, HalfSentAddresses = 4, HalfSentEach = 64;

    /// <summary>The longest upload that `POST /events` takes: a batch of a megabyte and 4 KB more.</summary>
    const int LongestUpload = (1 << 20) + (4 << 10);

    static readonly TimeSpan ReopenAfter = TimeSpan.FromSeconds(1);

    public static Command HalfSentCommand()
    {
        var seconds = new Option<int>("--seconds") { Description = "How long the callers hold and reopen their half-sent pieces, for each part.", DefaultValueFactory = _ => 90 };
        var after = new Option<int>("--after") { Description = "How long after each part the server's memory is read again.", DefaultValueFactory = _ => 15 };
        var parts = new Option<string[]>("--parts") { Description = "Which to measure: bodies, frames.", DefaultValueFactory = _ => ["bodies", "frames"], AllowMultipleArgumentsPerToken = true };
        parts.AcceptOnlyFromAmong("bodies", "frames");
        var flood = new Option<string[]?>("--flood") { Description = "Holds the half-sent pieces of this part against this port.", Hidden = true, Arity = new ArgumentArity(2, 2), AllowMultipleArgumentsPerToken = true };
        var command = new Command("halfsent", "Has 1,280 callers of five networks hold bodies and frames that they never finish, and times another network's sign-up meanwhile.")
        {
            seconds, after, parts, flood,
        };
        command.SetAction(line => line.GetValue(flood) is [var part, var port]
            ? HoldHalfSentAsync(part, int.Parse(port, CultureInfo.InvariantCulture), TimeSpan.FromSeconds(line.GetValue(seconds)))
            : HalfSentAsync(line.GetRequiredValue(parts), TimeSpan.FromSeconds(line.GetValue(seconds)), TimeSpan.FromSeconds(line.GetValue(after))));
        return command;
    }

    static async Task<int> HalfSentAsync(string[] parts, TimeSpan holding, TimeSpan after)
    {
        // The callers' process, which inherits this limit, needs a file for each of them.
        Prlimit(Environment.ProcessId, 8192);
        var callers = HalfSentNetworks * HalfSentAddresses * HalfSentEach;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"half-sent pieces, file limit {CrowdFileLimit}: {callers:N0} callers of {HalfSentNetworks} networks, each reopening {ReopenAfter.TotalSeconds:0} s after the server answers or closes, for {holding.TotalSeconds:0} s; another network's sign-up every 0.5 s"));
        var folder = Path.Combine(Path.GetTempPath(), $"zedaz-halfsent-{Environment.ProcessId}");
        foreach (var part in parts)
        {
            Directory.CreateDirectory(folder);
            try
            {
                Console.WriteLine(await MeasureHalfSentAsync(folder, part, holding, after));
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        return 0;
    }

    static async Task<string> MeasureHalfSentAsync(string folder, string part, TimeSpan holding, TimeSpan after)
    {
        using var server = ServerProcess.Start(folder, CrowdFileLimit);
        var ports = await server.ReadyAsync();
        await SignUpAsync(ports.Http);
        var before = server.Megabytes();

        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
            start.ArgumentList.Add(typeof(Flood).Assembly.Location);
        foreach (var argument in new[] { "halfsent", "--seconds", $"{holding.TotalSeconds:0}", "--flood", part, $"{(part == "bodies" ? ports.Http : ports.Game)}" })
            start.ArgumentList.Add(argument);
        using var callers = Process.Start(start)!;
        if (await callers.StandardOutput.ReadLineAsync() != "holding")
            throw new InvalidOperationException("The callers did not start.");
        var said = callers.StandardOutput.ReadToEndAsync();

        var peak = before;
        var watching = Task.Run(async () =>
        {
            while (!said.IsCompleted && server.IsAlive)
            {
                peak = Math.Max(peak, server.Megabytes());
                await Task.Delay(TimeSpan.FromMilliseconds(250));
            }
        });
        var (signUps, failed) = (new List<double>(), 0);
        while (!said.IsCompleted && server.IsAlive)
        {
            var taken = await SignUpAsync(ports.Http);
            if (double.IsNaN(taken))
                failed++;
            else
                signUps.Add(taken);
            await Task.Delay(TimeSpan.FromMilliseconds(500));
        }

        await watching;
        var answered = (await said).Trim();
        await callers.WaitForExitAsync();
        var ended = server.Megabytes();
        await Task.Delay(after);
        var later = server.Megabytes();
        var (lines, bytes) = server.Logged;
        return string.Create(CultureInfo.InvariantCulture,
            $"{(part == "bodies" ? $"POST /events declaring {LongestUpload:N0} bytes, all but the last sent" : $"game lines with the prefix {Frame.MaxLength:N0} and {Frame.MaxLength - 1:N0} bytes")}: {answered}\n"
            + $"  another network's sign-up median {Median(signUps) * 1000:0.0} ms, worst {signUps.DefaultIfEmpty(double.NaN).Max() * 1000:0.0} ms ({signUps.Count} timed, {failed} failed)\n"
            + $"  server {before:0} MB before, {peak:0} MB at most, {ended:0} MB as the callers left, {later:0} MB {after.TotalSeconds:0} s after; "
            + $"{(server.IsAlive ? "lived" : $"ENDED: {server.LastWords()}")}; the log {lines} lines, {bytes:N0} bytes");
    }

    /// <summary>The callers alone, in a process of their own: they say when they begin, and at their end what the server did.</summary>
    static async Task<int> HoldHalfSentAsync(string part, int port, TimeSpan holding)
    {
        var bodies = part == "bodies";
        byte[] piece;
        if (bodies)
        {
            var head = $"POST /events HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\nContent-Type: application/octet-stream\r\nContent-Length: {LongestUpload}\r\n\r\n";
            piece = [.. Encoding.ASCII.GetBytes(head), .. new byte[LongestUpload - 1]];
        }
        else
        {
            piece = new byte[Frame.PrefixLength + Frame.MaxLength - 1];
            BinaryPrimitives.WriteInt32BigEndian(piece, Frame.MaxLength);
        }

        var outcomes = new ConcurrentDictionary<string, int>();
        using var stop = new CancellationTokenSource(holding);
        Console.WriteLine("holding");
        var callers = HalfSentNetworks * HalfSentAddresses * HalfSentEach;
        await Task.WhenAll(Enumerable.Range(0, callers).Select(caller =>
        {
            var network = caller / (HalfSentAddresses * HalfSentEach);
            var address = 1 + caller % (HalfSentAddresses * HalfSentEach) / HalfSentEach;
            return HoldAsync(new IPAddress([127, 60, (byte)network, (byte)address]), port, piece, bodies, outcomes, stop.Token);
        }));
        Console.WriteLine(string.Join(", ", outcomes.OrderByDescending(outcome => outcome.Value).Select(outcome => $"{outcome.Value:N0} {outcome.Key}")));
        return 0;
    }

    /// <summary>One caller: sends the piece but for its last byte, waits for the server, and opens another a while after.</summary>
    static async Task HoldAsync(IPAddress from, int port, byte[] piece, bool body, ConcurrentDictionary<string, int> outcomes, CancellationToken stop)
    {
        var answer = new byte[64];
        while (!stop.IsCancellationRequested)
        {
            string outcome;
            var sending = true;
            using (var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true })
            {
                try
                {
                    socket.Bind(new IPEndPoint(from, 0));
                    await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), stop);
                    await socket.SendAsync(piece, stop);
                    sending = false;
                    var got = await socket.ReceiveAsync(answer, stop);
                    outcome = got == 0 ? "closed unanswered"
                        : body ? $"answered {Encoding.ASCII.GetString(answer, 0, got).Split("\r\n")[0].Replace("HTTP/1.1 ", "", StringComparison.Ordinal)}"
                        : "answered";
                }
                catch (OperationCanceledException)
                {
                    outcome = sending ? "still sending at the end" : "still held at the end";
                }
                catch (SocketException error)
                {
                    outcome = $"{(error.SocketErrorCode == SocketError.ConnectionReset ? "reset" : error.SocketErrorCode.ToString())} {(sending ? "while sending" : "while held")}";
                }

                if (stop.IsCancellationRequested)
                    socket.LingerState = new LingerOption(true, 0);
            }

            outcomes.AddOrUpdate(outcome, 1, (_, count) => count + 1);
            try
            {
                await Task.Delay(ReopenAfter, stop);
            }
            catch (OperationCanceledException)
            {
            }
        }
    }
}
