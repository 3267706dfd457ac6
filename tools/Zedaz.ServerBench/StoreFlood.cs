using System.Buffers.Binary;
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Reflection;
using System.Runtime;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using qzt.wjt.protocol.client_to_user_gateway;
using qzt.wjt.protocol.client_to_web_gateway;
using qzt.wjt.protocol.user_gateway_to_client;
using qzt.wjt.protocol.web_gateway_to_client;
using Thrift.Protocol;
using Zedaz.LocalServer;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Family;
using Zedaz.LocalServer.Portal;
using Zedaz.Protocol;

namespace Zedaz.ServerBench;

/// <summary>
/// Floods what the local server keeps of what callers send, each in turn, and prints the server's resident memory before and
/// after each flood: the analytics posts and event batches, a game line that asks for large answers and reads none of them (and
/// again once that line has closed), and a family member's chat tokens. The server runs in a process of its own, so that its
/// memory is its own; every flood is bounded in count and in time, and stays on the loopback.
/// </summary>
static class StoreFlood
{
    static readonly TimeSpan LongestFlood = TimeSpan.FromSeconds(90);

    public static Command Command()
    {
        var serve = new Option<string?>("--serve") { Description = "Runs the server to be flooded, keeping its records here.", Hidden = true };
        var posts = new Option<int>("--posts") { Description = "How many of the largest measurement posts a body may be.", DefaultValueFactory = _ => 41 };
        var uploads = new Option<int>("--uploads") { Description = "How many event batches, each unpacking to a megabyte.", DefaultValueFactory = _ => 2_000 };
        var requests = new Option<int>("--requests") { Description = "How many requests of a 450 KB address the unread line sends.", DefaultValueFactory = _ => 4_096 };
        var chats = new Option<int>("--chat-tokens") { Description = "How many chat tokens one member asks for.", DefaultValueFactory = _ => 200_000 };
        var closings = new Option<int>("--closings")
        {
            Description = "How many connections of each kind one address opens and closes, each from a port of its own.",
            DefaultValueFactory = _ => 64_000,
        };
        var command = new Command("stores", "Floods the server's stores, each bounded in count and time, and prints its memory before and after each.")
        {
            serve, posts, uploads, requests, chats, closings,
        };
        command.SetAction(line => line.GetValue(serve) is { } folder
            ? ServeAsync(folder)
            : FloodAsync(line.GetValue(posts), line.GetValue(uploads), line.GetValue(requests), line.GetValue(chats), line.GetValue(closings)));
        return command;
    }

    static async Task<int> FloodAsync(int posts, int uploads, int requests, int chats, int closings)
    {
        var folder = Path.Combine(Path.GetTempPath(), $"zedaz-store-flood-{Environment.ProcessId}");
        using var server = Served(folder);
        try
        {
            var ready = (await server.StandardOutput.ReadLineAsync())?.Split(' ');
            if (ready is not ["ready", var port, var url, var secret, var token, var push])
                throw new InvalidOperationException($"The server did not start: {string.Join(' ', ready ?? [])}");
            var gateway = int.Parse(port, CultureInfo.InvariantCulture);
            var collect = $"/mp/collect?api_secret={Uri.EscapeDataString(secret)}&measurement_id=G-1";

            await MeasureAsync(server, $"/mp/collect: {posts} posts of 3.96 MB from one address", () =>
                PostAllAsync(url, posts, 1, _ => new ByteArrayContent(Padded("""{"client_id": "1", "events": [{"name": "large"}]""", 4_150_000)), collect));
            await MeasureAsync(server, $"/mp/collect: {50 * posts} posts of 60 KB from 20 networks", () =>
                PostAllAsync(url, 50 * posts, 20, _ => new ByteArrayContent(Padded("""{"client_id": "1", "events": [{"name": "wide"}]""", 60_000)), collect));
            var batch = Batch();
            await MeasureAsync(server, $"/events: {uploads} uploads of {batch.Length:N0} bytes, a megabyte each unpacked, from 20 networks", () =>
                PostAllAsync(url, uploads, 20, _ => new ByteArrayContent(Batch()), "/events"));
            await MeasureUnreadLineAsync(server, gateway, requests);
            await MeasureAsync(server, $"chat-server/api/room: {chats:N0} tokens asked for by one member", () => AskTokensAsync(gateway, token, chats));
            var httpPort = new Uri(url).Port;
            foreach (var (kind, to) in new[] { (Closing.WebSocketLine, httpPort), (Closing.TcpLine, gateway), (Closing.ChatSocket, int.Parse(push, CultureInfo.InvariantCulture)) })
            {
                await MeasureAsync(server, $"{ClosingNames[kind]}: {closings:N0} opened and closed by one address, each from a port of its own", () =>
                    OpenAndCloseAsync(kind, to, closings));
            }

            return 0;
        }
        finally
        {
            Stop(server, folder);
        }
    }

    /// <summary>This program again, serving the records in the folder.</summary>
    internal static Process Served(string folder)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardInput = true, RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
            start.ArgumentList.Add(Assembly.GetExecutingAssembly().Location);
        foreach (var argument in new[] { "stores", "--serve", folder })
            start.ArgumentList.Add(argument);
        return Process.Start(start)!;
    }

    /// <summary>Ends a server that <see cref="Served"/> started, by its own word if it will, and lets its folder go.</summary>
    internal static void Stop(Process server, string folder)
    {
        server.StandardInput.Close();
        if (!server.WaitForExit(TimeSpan.FromSeconds(20)))
            server.Kill();
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    static async Task MeasureAsync(Process server, string name, Func<Task<string>> flood)
    {
        var before = await ResidentAsync(server, collected: true);
        var clock = Stopwatch.StartNew();
        var outcome = await flood();
        var after = await ResidentAsync(server, collected: false);
        var collected = await ResidentAsync(server, collected: true);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{name}\n  {outcome} in {clock.Elapsed.TotalSeconds:0.0} s; server {before:N0} -> {after:N0} MB, {collected:N0} MB once collected"));
    }

    /// <summary>One line sends large requests and reads nothing; the server's memory is read while it is open and once it closed.</summary>
    static async Task MeasureUnreadLineAsync(Process server, int gateway, int requests)
    {
        var before = await ResidentAsync(server, collected: true);
        var clock = Stopwatch.StartNew();
        var request = Framed(new ReqTambloBusinessContents { Url = new string('u', 450_000), Business_contents_message = [], Compress = false });
        var (sent, cut) = (0, false);
        using (var line = await ConnectAsync(gateway))
        {
            using var stop = new CancellationTokenSource(LongestFlood);
            try
            {
                for (; sent < requests; sent++)
                    await line.GetStream().WriteAsync(request, stop.Token);
            }
            catch (Exception error) when (error is IOException or SocketException or OperationCanceledException)
            {
                cut = error is not OperationCanceledException;
            }

            await Task.Delay(TimeSpan.FromSeconds(1));
            cut |= !await IsOpenAsync(line);
            var open = await ResidentAsync(server, collected: false);
            line.Close();
            await Task.Delay(TimeSpan.FromSeconds(2));
            var closed = await ResidentAsync(server, collected: false);
            var collected = await ResidentAsync(server, collected: true);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"the game line: {sent:N0} of {requests:N0} requests of a 450 KB address sent, none of the answers read\n"
                + $"  {(cut ? "cut off by the server" : "still open")} after {clock.Elapsed.TotalSeconds:0.0} s; server {before:N0} -> {open:N0} MB; "
                + $"{closed:N0} MB after the line closed, {collected:N0} MB once collected"));
        }
    }

    static async Task<bool> IsOpenAsync(TcpClient line)
    {
        var socket = line.Client;
        if (!socket.Poll(0, SelectMode.SelectRead))
            return true;
        try
        {
            // Readable with nothing to read is a closed line; with bytes waiting, it is open.
            return await socket.ReceiveAsync(new byte[1], SocketFlags.Peek) > 0;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>Logs the member in over a game line, and asks for chat tokens, a window of requests ahead of the answers.</summary>
    static async Task<string> AskTokensAsync(int gateway, string token, int count)
    {
        const int window = 64;
        using var line = await ConnectAsync(gateway);
        var stream = line.GetStream();
        var login = new JsonObject { ["tamblo_plus"] = token, ["asset_req_kick"] = "yes", ["command"] = new JsonObject { ["type"] = "", ["password"] = "" } };
        await stream.WriteAsync(Framed(new ReqLogin { Ssn = 154, Member_info = [.. "ver2|"u8, .. Encoding.UTF8.GetBytes(login.ToJsonString())] }));
        while (await ReadAsync(stream) is not AnsLogin)
        {
        }

        var ask = Framed(new ReqTambloBusinessContents { Url = "https://api.example/chat-server/api/room", Business_contents_message = "{}"u8.ToArray() });
        var (sent, answered, given) = (0, 0, 0);
        var clock = Stopwatch.StartNew();
        while (answered < count && clock.Elapsed < LongestFlood)
        {
            for (; sent < count && sent - answered < window; sent++)
                await stream.WriteAsync(ask);
            if (await ReadAsync(stream) is AnsTambloBusinessContents answer)
            {
                answered++;
                given += Encoding.UTF8.GetString(answer.Business_contents_message ?? []).Contains("\"token\"", StringComparison.Ordinal) ? 1 : 0;
            }
        }

        return $"{answered:N0} asked, {given:N0} given";
    }

    enum Closing
    {
        WebSocketLine,
        TcpLine,
        ChatSocket,
    }

    static readonly Dictionary<Closing, string> ClosingNames = new()
    {
        [Closing.WebSocketLine] = "game lines over WebSocket on the HTTP port",
        [Closing.TcpLine] = "game lines over TCP",
        [Closing.ChatSocket] = "/chat/ sockets",
    };

    /// <summary>
    /// One address opens connections of a kind and closes each once it has been answered: a game line a ping, a chat socket a
    /// sign-in with an unknown token. Each comes from a port of its own, a few at a time, as a caller does that comes and goes.
    /// </summary>
    static async Task<string> OpenAndCloseAsync(Closing kind, int port, int count)
    {
        const int together = 8;
        const int firstPort = 1_100;
        var (nextPort, begun, closed, failed) = (firstPort, 0, 0, 0);
        var clock = Stopwatch.StartNew();
        var bound = TimeSpan.FromSeconds(300);
        async Task WorkAsync()
        {
            while (Interlocked.Increment(ref begun) <= count && clock.Elapsed < bound)
            {
                var from = Interlocked.Increment(ref nextPort);
                if (from > ushort.MaxValue)
                    return;
                var outcome = await OpenAndCloseOnceAsync(kind, port, from);
                if (outcome is true)
                    Interlocked.Increment(ref closed);
                else if (outcome is false)
                    Interlocked.Increment(ref failed);
                else
                    Interlocked.Decrement(ref begun);
            }
        }

        await Task.WhenAll(Enumerable.Range(0, together).Select(_ => Task.Run(WorkAsync)));
        return $"{closed:N0} opened, answered and closed, {failed:N0} not answered, ports {firstPort + 1:N0} to {Math.Min(nextPort, ushort.MaxValue):N0}";
    }

    /// <returns>Whether the connection was answered before it closed; null for a port that this machine could not give.</returns>
    static async Task<bool?> OpenAndCloseOnceAsync(Closing kind, int port, int from)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, from));
        }
        catch (SocketException)
        {
            return null;
        }

        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        try
        {
            await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port), patience.Token);
            await using var stream = new NetworkStream(socket, ownsSocket: false);
            if (kind == Closing.TcpLine)
            {
                await stream.WriteAsync(Framed(new qzt.wjt.protocol.client_to_user_gateway.Ping()), patience.Token);
                return await ReadAsync(stream).WaitAsync(patience.Token) is qzt.wjt.protocol.user_gateway_to_client.Pong;
            }

            var path = kind == Closing.ChatSocket ? "/chat/" : "/";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"GET {path} HTTP/1.1\r\nHost: 127.0.0.1:{port}\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
                + "Sec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\nSec-WebSocket-Version: 13\r\n\r\n"), patience.Token);
            if (!await UpgradedAsync(stream, patience.Token))
                return false;
            using var webSocket = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions());
            var answer = new byte[64 << 10];
            if (kind == Closing.ChatSocket)
            {
                var ask = """{"event": "authenticate", "data": {"tid": "1", "token": "unknown"}}""";
                await webSocket.SendAsync(Encoding.UTF8.GetBytes(ask), WebSocketMessageType.Text, true, patience.Token);
            }
            else
            {
                await webSocket.SendAsync(Frame.ForWebSocket(Serializer.Serialize(new qzt.wjt.protocol.client_to_user_gateway.Ping()), Obfuscation.DefaultKey), WebSocketMessageType.Binary, true, patience.Token);
            }

            var got = await webSocket.ReceiveAsync(answer, patience.Token);
            await webSocket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", patience.Token);
            return got.Count > 0;
        }
        catch (Exception error) when (error is SocketException or IOException or WebSocketException or OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>Reads the answer's head, a byte at a time so that nothing of the socket's first frame is taken with it.</summary>
    static async Task<bool> UpgradedAsync(NetworkStream stream, CancellationToken patience)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && head.Length < 4096)
        {
            if (await stream.ReadAsync(one, patience) == 0)
                return false;
            head.Append((char)one[0]);
        }

        return head.ToString().StartsWith("HTTP/1.1 101", StringComparison.Ordinal);
    }

    static async Task<string> PostAllAsync(string url, int count, int networks, Func<int, HttpContent> body, string path)
    {
        var callers = Enumerable.Range(0, networks).Select(network => Program.Caller(url, 5, network, 1)).ToList();
        var answers = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var clock = Stopwatch.StartNew();
        var sent = 0;
        for (; sent < count && clock.Elapsed < LongestFlood; sent++)
        {
            using var content = body(sent);
            string said;
            try
            {
                using var answer = await callers[sent % networks].PostAsync(path, content);
                said = ((int)answer.StatusCode).ToString(CultureInfo.InvariantCulture);
            }
            catch (HttpRequestException)
            {
                // A body refused unread may end its connection before the caller has read the answer.
                said = "ended";
            }

            answers[said] = answers.GetValueOrDefault(said) + 1;
        }

        callers.ForEach(caller => caller.Dispose());
        return $"{sent:N0} sent, answered {string.Join(", ", answers.Select(answer => $"{answer.Value:N0} x {answer.Key}"))}";
    }

    /// <summary>The server's resident memory in megabytes, after a full collection if asked, which the server does on a word.</summary>
    internal static async Task<long> ResidentAsync(Process server, bool collected)
    {
        await server.StandardInput.WriteLineAsync(collected ? "collect" : "wait");
        await server.StandardInput.FlushAsync();
        await server.StandardOutput.ReadLineAsync();
        server.Refresh();
        return server.WorkingSet64 >> 20;
    }

    /// <summary>
    /// The server that is flooded: a member of a family, whose portal token it prints with its ports, and then, for each line
    /// that it reads, a line back once it has collected its garbage if asked.
    /// </summary>
    static async Task<int> ServeAsync(string folder)
    {
        var options = new ServerOptions(folder, folder) { Seed = 1 };
        await using var server = await GameServer.StartAsync(options);
        var gsn = server.Run(world => world.Accounts.Open(AccountKind.Member).Gsn);
        server.Run(world => world.Get<ContentApi>().Call(gsn, "content/api/family/my_status"));
        var family = server.Run(world => Families.In(world).All.First(clan => clan.Members.Count >= 2).Serial);
        server.Switch($"@{gsn} family-join {family}");
        var token = server.Run(world => Credentials.IssueToken(world.Accounts[gsn]));
        Console.WriteLine($"ready {server.Port} {server.HttpUrl} {options.MeasurementSecret} {token} {server.PushPort}");
        while (await Console.In.ReadLineAsync() is { } word)
        {
            if (word == "collect")
            {
                GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }

            Console.WriteLine("done");
        }

        return 0;
    }

    static async Task<TcpClient> ConnectAsync(int port)
    {
        var line = new TcpClient { NoDelay = true };
        await line.ConnectAsync(IPAddress.Loopback, port);
        return line;
    }

    internal static byte[] Framed(TBase message)
    {
        var (category, type) = ThriftFactory.PairOf(message);
        var datagram = Serializer.Serialize(MessageWrapper.WrappingForwardMessage(ref category, ref type, message) ?? message);
        return Frame.ForTcp(datagram, Obfuscation.DefaultKey);
    }

    internal static async Task<TBase?> ReadAsync(NetworkStream stream)
    {
        var prefix = new byte[Frame.PrefixLength];
        await stream.ReadExactlyAsync(prefix);
        var frame = new byte[BinaryPrimitives.ReadInt32BigEndian(prefix)];
        await stream.ReadExactlyAsync(frame);
        var datagram = Frame.Open(frame, frame.Length, Obfuscation.DefaultKey)!;
        var message = Serializer.Deserialize(datagram);
        return message is not null && MessageWrapper.UnwrappingForwardMessage(datagram.Category, datagram.Type, message) is { } inner
            ? Serializer.Deserialize(inner)
            : message;
    }

    /// <summary>An event batch as a client uploads it: the vector, the key, and the gzipped JSON encrypted with them.</summary>
    static byte[] Batch()
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.SmallestSize))
            gzip.Write(Padded("""{"events": [{"name": "flood"}]""", 1 << 20));
        using var aes = Aes.Create();
        aes.Key = RandomNumberGenerator.GetBytes(16);
        return [.. aes.IV, .. aes.Key, .. aes.EncryptCbc(packed.ToArray(), aes.IV)];
    }

    /// <summary>The JSON object begun, closed with a padding member that makes it so many bytes long.</summary>
    static byte[] Padded(string begun, int length) =>
        Encoding.UTF8.GetBytes($$"""{{begun}}, "pad": "{{new string(' ', length - begun.Length - """, "pad": ""}""".Length)}}"}""");
}
