using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using qzt.wjt.protocol.client_to_user_gateway;
using qzt.wjt.protocol.user_gateway_to_client;

namespace Zedaz.ServerBench;

/// <summary>
/// The server's doors under a crowd: a few addresses hold and reopen idle connections on every port (a game line, HTTP, a
/// chat socket signed in and one not) while a caller of another network signs up and logs in every ten seconds; and how long
/// each kind of idle connection lives when nothing else is going on. Each server runs under 1,024 open files.
/// </summary>
static partial class Flood
{
    const int CrowdFileLimit = 1024;
    const int HeldByEachAddress = 64;
    static readonly TimeSpan Filling = TimeSpan.FromSeconds(5);
    static readonly TimeSpan NewcomersEvery = TimeSpan.FromSeconds(10);
    static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(150);

    enum Kind
    {
        GameLine,
        Http,
        ChatNotSignedIn,
        ChatSignedIn,
    }

    static readonly Kind[] Kinds = Enum.GetValues<Kind>();

    /// <summary>Both crowds, one after the other, each in a fresh server.</summary>
    static Task<bool> CrowdsAsync(string folder, int rounds) => EachInAFreshFolderAsync(folder, rounds, CrowdAsync,
        ("a dozen addresses of a dozen networks", Enumerable.Range(0, 12).Select(index => new IPAddress([127, (byte)(20 + index), 0, 1])).ToList()),
        ("twenty addresses of one /24", Enumerable.Range(1, 20).Select(index => new IPAddress([127, 50, 0, (byte)index])).ToList()));

    /// <summary>Runs <paramref name="run"/> for each crowd in turn, each in a fresh folder that is gone afterwards; sound if all were.</summary>
    static async Task<bool> EachInAFreshFolderAsync(
        string folder, int rounds, Func<string, string, List<IPAddress>, int, Task<bool>> run, params (string Name, List<IPAddress> Addresses)[] crowds)
    {
        var sound = true;
        foreach (var (name, addresses) in crowds)
        {
            Directory.CreateDirectory(folder);
            try
            {
                sound &= await run(folder, name, addresses, rounds);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        return sound;
    }

    static async Task<bool> CrowdAsync(string folder, string name, List<IPAddress> addresses, int rounds)
    {
        using var server = ServerProcess.Start(folder, CrowdFileLimit);
        var ports = await server.ReadyAsync();
        var slots = addresses.SelectMany(address => Enumerable.Range(0, HeldByEachAddress).Select(index => (address, Kind: Kinds[index % Kinds.Length]))).ToList();
        var tokens = new List<string?>();
        for (var index = 0; index < slots.Count; index++)
            tokens.Add(slots[index].Kind == Kind.ChatSignedIn ? await server.SwitchAsync($"chat-token {100_000 + index} 7") : null);

        using var done = new CancellationTokenSource();
        var (logBefore, bytesBefore) = server.Logged;
        server.LogKinds();
        var counts = Kinds.ToDictionary(kind => kind, _ => new HolderCounts());
        var holding = slots.Select((slot, index) => HoldAsync(ports, slot.address, slot.Kind, tokens[index], counts[slot.Kind], done.Token)).ToList();
        await Task.Delay(Filling);
        var held = server.OpenFiles();

        var (signUps, logIns) = (new List<double>(), new List<double>());
        for (var round = 0; round < rounds && server.IsAlive; round++)
        {
            var clock = Stopwatch.StartNew();
            var (signUp, logIn) = await NewcomerAsync(ports, new IPAddress([127, 200, (byte)round, 1]));
            signUps.Add(signUp);
            logIns.Add(logIn);
            if (NewcomersEvery - clock.Elapsed is { Ticks: > 0 } rest)
                await Task.Delay(rest);
        }

        var filesAtEnd = server.OpenFiles();
        var (logAfter, bytesAfter) = server.Logged;
        var kinds = server.LogKinds();
        await done.CancelAsync();
        await Task.WhenAll(holding);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  {name} ({addresses.Count} x {HeldByEachAddress} held and reopened, a quarter of each kind; server files {held} after {Filling.TotalSeconds:0} s, {filesAtEnd} at the end):"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"    another network's sign-up {Succeeded(signUps)} of {signUps.Count} (median {Median(Good(signUps)):0.000} s, max {Good(signUps).DefaultIfEmpty(double.NaN).Max():0.000} s), "
            + $"login {Succeeded(logIns)} of {logIns.Count} (median {Median(Good(logIns)):0.000} s, max {Good(logIns).DefaultIfEmpty(double.NaN).Max():0.000} s)"));
        foreach (var kind in Kinds)
        {
            var seen = counts[kind];
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"    {Named(kind),-20} opened {seen.Opened}, turned away {seen.Refused}, closed by the server after opening {seen.Cut}"));
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"    the server's log during the crowd: {logAfter - logBefore} lines, {bytesAfter - bytesBefore} bytes"));
        foreach (var (text, count) in kinds)
            Console.WriteLine($"      {count} x {text}");

        return server.IsAlive;
    }

    /// <summary>How long one connection of each kind lives, saying nothing and answering no ping, in a server of its own.</summary>
    static async Task<bool> IdleLivesAsync(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            using var server = ServerProcess.Start(folder, CrowdFileLimit);
            var ports = await server.ReadyAsync();
            var token = await server.SwitchAsync("chat-token 100000 7");
            var lives = await Task.WhenAll(Kinds.Select((kind, index) => LifeAsync(ports, new IPAddress([127, 99, (byte)index, 1]), kind, token)));
            Console.WriteLine("  the life of an idle connection, from its opening (or its sign-in) to the server's close: "
                + string.Join(", ", Kinds.Select((kind, index) => string.Create(CultureInfo.InvariantCulture,
                    $"{Named(kind)} {(double.IsNaN(lives[index]) ? $"open after {LongestLife.TotalSeconds:0} s" : $"{lives[index]:0.0} s")}"))));
            return server.IsAlive;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static string Named(Kind kind) => kind switch
    {
        Kind.GameLine => "game line",
        Kind.Http => "HTTP",
        Kind.ChatNotSignedIn => "/chat/ not signed in",
        _ => "/chat/ signed in",
    };

    static int Succeeded(List<double> seconds) => Good(seconds).Count();

    static IEnumerable<double> Good(List<double> seconds) => seconds.Where(value => !double.IsNaN(value));

    static double Median(IEnumerable<double> values) => Median(values.ToList());

    sealed class HolderCounts
    {
        public int Opened;
        public int Refused;
        public int Cut;
    }

    /// <summary>Holds one connection of a kind from an address, opening it again whenever it is closed or turned away.</summary>
    static async Task HoldAsync(Ports ports, IPAddress from, Kind kind, string? token, HolderCounts counts, CancellationToken done)
    {
        while (!done.IsCancellationRequested)
        {
            using var socket = await OpenAsync(ports, from, kind, token, done);
            if (socket is null)
            {
                Interlocked.Increment(ref counts.Refused);
                await Task.Delay(TimeSpan.FromMilliseconds(500), done).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                continue;
            }

            // The room resets what it turns away as soon as it is accepted, which a raw connection hears only once it is open;
            // a chat socket turned away has no answer to its upgrade.
            var end = await HoldUntilClosedAsync(socket, answerPings: kind == Kind.ChatSignedIn, done);
            var refused = end == End.Reset && kind is Kind.GameLine or Kind.Http;
            Interlocked.Increment(ref refused ? ref counts.Refused : ref counts.Opened);
            if (!refused && end != End.Ours)
                Interlocked.Increment(ref counts.Cut);
            await Task.Delay(TimeSpan.FromMilliseconds(refused ? 500 : 100), done).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    /// <summary>The seconds that a connection lives once open and, for a chat, signed in; NaN past the longest life.</summary>
    static async Task<double> LifeAsync(Ports ports, IPAddress from, Kind kind, string token)
    {
        using var bounded = new CancellationTokenSource(LongestLife);
        using var socket = await OpenAsync(ports, from, kind, token, bounded.Token);
        if (socket is null)
            return double.NaN;
        var clock = Stopwatch.StartNew();
        return await HoldUntilClosedAsync(socket, answerPings: false, bounded.Token) == End.Ours ? double.NaN : clock.Elapsed.TotalSeconds;
    }

    /// <summary>A connection of the kind, open and, for a chat, signed in; null when the server turns it away.</summary>
    static async Task<Socket?> OpenAsync(Ports ports, IPAddress from, Kind kind, string? token, CancellationToken done)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(done);
            patience.CancelAfter(TimeSpan.FromSeconds(5));
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, kind switch { Kind.GameLine => ports.Game, Kind.Http => ports.Http, _ => ports.Push }), patience.Token);
            if (kind is Kind.ChatNotSignedIn or Kind.ChatSignedIn)
            {
                await socket.SendAsync(ChatUpgrade(ports.Push), patience.Token);
                var head = new StringBuilder();
                var one = new byte[1];
                while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await socket.ReceiveAsync(one, patience.Token) == 1)
                    head.Append((char)one[0]);
                if (!head.ToString().StartsWith("HTTP/1.1 101", StringComparison.Ordinal))
                    throw new IOException("not upgraded");
            }

            if (kind == Kind.ChatSignedIn)
            {
                var ask = new JsonObject { ["event"] = "authenticate", ["data"] = new JsonObject { ["token"] = token, ["tid"] = "1" } }.ToJsonString();
                await socket.SendAsync(ClientFrame(0x1, Encoding.UTF8.GetBytes(ask)), patience.Token);
                using var stream = new NetworkStream(socket, ownsSocket: false);
                while (await ReadFrameAsync(stream, patience.Token) is var (opcode, payload))
                {
                    if (opcode == 0x1 && Encoding.UTF8.GetString(payload).Contains("\"authenticated\"", StringComparison.Ordinal))
                        return socket;
                    if (opcode == 0x8)
                        break;
                }

                throw new IOException("not signed in");
            }

            return socket;
        }
        catch (Exception error) when (error is SocketException or IOException or OperationCanceledException)
        {
            socket.Dispose();
            return null;
        }
    }

    enum End
    {
        Ours,
        Closed,
        Reset,
    }

    /// <summary>Reads until the connection ends, answering pings if asked, and says who ended it and how.</summary>
    static async Task<End> HoldUntilClosedAsync(Socket socket, bool answerPings, CancellationToken done)
    {
        try
        {
            if (!answerPings)
            {
                var buffer = new byte[4096];
                while (await socket.ReceiveAsync(buffer, done) > 0)
                {
                }

                return End.Closed;
            }

            using var stream = new NetworkStream(socket, ownsSocket: false);
            while (await ReadFrameAsync(stream, done) is var (opcode, payload) && opcode != 0x8)
            {
                if (opcode == 0x9)
                    await socket.SendAsync(ClientFrame(0xA, payload), done);
            }

            return End.Closed;
        }
        catch (Exception error) when (!done.IsCancellationRequested && error is SocketException { SocketErrorCode: SocketError.ConnectionReset } or IOException { InnerException: SocketException { SocketErrorCode: SocketError.ConnectionReset } })
        {
            return End.Reset;
        }
        catch (Exception error) when (error is SocketException or IOException or OperationCanceledException)
        {
            return done.IsCancellationRequested ? End.Ours : End.Closed;
        }
    }

    /// <summary>A frame of the server's, unmasked; null once the connection has ended.</summary>
    static async Task<(int Opcode, byte[] Payload)?> ReadFrameAsync(NetworkStream stream, CancellationToken done)
    {
        var head = new byte[2];
        if (await stream.ReadAtLeastAsync(head, 2, throwOnEndOfStream: false, done) < 2)
            return null;
        long length = head[1] & 0x7F;
        if (length >= 126)
        {
            var extended = new byte[length == 126 ? 2 : 8];
            await stream.ReadExactlyAsync(extended, done);
            length = extended.Aggregate(0L, (sum, part) => sum << 8 | part);
        }

        var payload = new byte[length];
        await stream.ReadExactlyAsync(payload, done);
        return (head[0] & 0x0F, payload);
    }

    /// <summary>A client's frame, masked as a client's must be, under a mask of zeros.</summary>
    static byte[] ClientFrame(int opcode, byte[] payload)
    {
        byte[] head = payload.Length < 126 ? [(byte)(0x80 | opcode), (byte)(0x80 | payload.Length)] : [(byte)(0x80 | opcode), 0x80 | 126, (byte)(payload.Length >> 8), (byte)payload.Length];
        return [.. head, 0, 0, 0, 0, .. payload];
    }

    /// <summary>
    /// The seconds that a sign-up and then a login over a game line take, from an address; NaN for each that fails, as one that
    /// the server turns away does.
    /// </summary>
    static async Task<(double SignUp, double LogIn)> NewcomerAsync(Ports ports, IPAddress from)
    {
        var clock = Stopwatch.StartNew();
        if (await SignUpForTokenAsync(ports, from) is not { } token)
            return (double.NaN, double.NaN);
        var signUp = clock.Elapsed.TotalSeconds;
        var (line, logIn) = await LogInOverALineAsync(ports, from, token);
        line?.Dispose();
        return (signUp, logIn);
    }

    /// <summary>A guest's token, signed up from an address; null when the sign-up fails or is turned away.</summary>
    static async Task<string?> SignUpForTokenAsync(Ports ports, IPAddress from)
    {
        using var client = Program.Caller(new Uri($"http://127.0.0.1:{ports.Http}"), from);
        client.Timeout = TimeSpan.FromSeconds(10);
        try
        {
            using var body = new StringContent("""{"guest":"Y"}""", Encoding.UTF8, "application/json");
            using var answer = await client.PostAsync("/portal/members", body);
            return (string?)JsonNode.Parse(await answer.Content.ReadAsStringAsync())?["value"]?["access_token"];
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException or SocketException or System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// A game line from an address, logged in with the token and kicking any line of the account before it, and the seconds that
    /// took; a null line and NaN when the login fails or the server turns the line away.
    /// </summary>
    static async Task<(Socket? Line, double Seconds)> LogInOverALineAsync(Ports ports, IPAddress from, string token)
    {
        var clock = Stopwatch.StartNew();
        var line = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        try
        {
            line.Bind(new IPEndPoint(from, 0));
            await line.ConnectAsync(new IPEndPoint(IPAddress.Loopback, ports.Game), patience.Token);
            using var stream = new NetworkStream(line, ownsSocket: false);
            var login = new JsonObject { ["tamblo_plus"] = token, ["asset_req_kick"] = "yes", ["command"] = new JsonObject { ["type"] = "", ["password"] = "" } };
            await stream.WriteAsync(StoreFlood.Framed(new ReqLogin { Ssn = 154, Member_info = [.. "ver2|"u8, .. Encoding.UTF8.GetBytes(login.ToJsonString())] }), patience.Token);
            AnsLogin? answer = null;
            while (answer is null)
                answer = await StoreFlood.ReadAsync(stream).WaitAsync(patience.Token) as AnsLogin;
            if ((int?)JsonNode.Parse(answer.Contents_result ?? "{}")?["error_code"] == 0)
                return (line, clock.Elapsed.TotalSeconds);
        }
        catch (Exception error) when (error is SocketException or IOException or OperationCanceledException or TimeoutException or ObjectDisposedException)
        {
            // Turned away, cut or not answered in time: a failure, counted by the caller.
        }

        line.Dispose();
        return (null, double.NaN);
    }
}
