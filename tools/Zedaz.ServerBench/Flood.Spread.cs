using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using qzt.wjt.protocol.client_to_room;
using qzt.wjt.protocol.client_to_user_gateway;
using qzt.wjt.protocol.room_to_client;
using qzt.wjt.protocol.user_gateway_to_client;
using Zedaz.Protocol;

namespace Zedaz.ServerBench;

/// <summary>
/// Two players at a table while a flood spread over many networks holds the room of a server under 1,024 files: 800 addresses
/// each hold one idle connection to the game port and reopen it 0.1 s after it closes, first of 800 networks, then of 200
/// networks of four; meanwhile a fresh network signs up and logs in every ten seconds. Tells what each player's line did, how
/// the newcomers fared and what the server wrote to its log during the flood.
/// </summary>
static partial class Flood
{
    const int SpreadAddresses = 800;
    const int VelomarChannel = 11;
    static readonly TimeSpan PingEvery = TimeSpan.FromSeconds(1);
    static readonly TimeSpan MembersCallEvery = TimeSpan.FromSeconds(5);

    static Task<bool> SpreadsAsync(string folder, int rounds) => EachInAFreshFolderAsync(folder, rounds, SpreadAsync,
        ("800 networks of one address", Enumerable.Range(0, SpreadAddresses).Select(index => new IPAddress([127, (byte)(100 + index / 250), (byte)(index % 250), 1])).ToList()),
        ("200 networks of four addresses", Enumerable.Range(0, SpreadAddresses).Select(index => new IPAddress([127, (byte)(100 + index / 4 / 250), (byte)(index / 4 % 250), (byte)(1 + index % 4)])).ToList()));

    static async Task<bool> SpreadAsync(string folder, string name, List<IPAddress> addresses, int rounds)
    {
        using var server = ServerProcess.Start(folder, CrowdFileLimit);
        var ports = await server.ReadyAsync();
        using var done = new CancellationTokenSource();
        var clock = Stopwatch.StartNew();
        var (players, playing) = await SeatTwoPlayersAsync(ports, clock, done.Token);
        await Task.Delay(TimeSpan.FromSeconds(2));
        var (logBefore, bytesBefore) = server.Logged;
        var floodFrom = clock.Elapsed;
        var counts = new HolderCounts();
        var holding = addresses.Select(address => HoldAsync(ports, address, Kind.GameLine, null, counts, done.Token)).ToList();
        await Task.Delay(Filling);
        var held = server.OpenFiles();

        var (signUps, logIns) = (new List<double>(), new List<double>());
        for (var round = 0; round < rounds && server.IsAlive; round++)
        {
            var started = Stopwatch.StartNew();
            var (signUp, logIn) = await NewcomerAsync(ports, new IPAddress([127, 210, (byte)round, 1]));
            signUps.Add(signUp);
            logIns.Add(logIn);
            if (NewcomersEvery - started.Elapsed is { Ticks: > 0 } rest)
                await Task.Delay(rest);
        }

        var floodFor = clock.Elapsed - floodFrom;
        var (logAfter, bytesAfter) = server.Logged;
        var kinds = server.LogKinds();
        var filesAtEnd = server.OpenFiles();
        var rooms = await server.SwitchAsync("rooms");
        await done.CancelAsync();
        await Task.WhenAll(holding);
        await playing;

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  {name} (an idle game line each, reopened 0.1 s after a close; {floodFor.TotalSeconds:0} s of flood; server files {held} after {Filling.TotalSeconds:0} s, {filesAtEnd} at the end):"));
        TellPlayers(players, floodFrom, rooms, signUps, logIns);
        Console.WriteLine($"    the flood's lines opened {counts.Opened}, turned away {counts.Refused}, closed by the server after opening {counts.Cut}");
        TellLog("the flood", logAfter - logBefore, bytesAfter - bytesBefore, kinds);
        return server.IsAlive;
    }

    /// <summary>Two players at one table, playing on until <paramref name="done"/>: the first makes the table and the second finds it.</summary>
    static async Task<(PlayerWatch[] Players, Task Playing)> SeatTwoPlayersAsync(Ports ports, Stopwatch clock, CancellationToken done)
    {
        var players = new[] { new PlayerWatch("first"), new PlayerWatch("second") };
        var playing = new List<Task>();
        foreach (var player in players)
        {
            playing.Add(PlayAsync(ports, player, clock, done));
            await player.Seated.Task.WaitAsync(TimeSpan.FromSeconds(10)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }

        return (players, Task.WhenAll(playing));
    }

    /// <summary>What each player's line did, the rooms at the end, and a fresh network's sign-ups and logins meanwhile.</summary>
    static void TellPlayers(PlayerWatch[] players, TimeSpan floodFrom, string rooms, List<double> signUps, List<double> logIns)
    {
        foreach (var player in players)
            Console.WriteLine($"    {player.Name} player: {player.Told(floodFrom)}");
        Console.WriteLine($"    the server's rooms at the end: {rooms}");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"    a fresh network's sign-up {Succeeded(signUps)} of {signUps.Count} (median {Median(Good(signUps)):0.000} s, max {Good(signUps).DefaultIfEmpty(double.NaN).Max():0.000} s), "
            + $"login {Succeeded(logIns)} of {logIns.Count} (median {Median(Good(logIns)):0.000} s, max {Good(logIns).DefaultIfEmpty(double.NaN).Max():0.000} s)"));
    }

    /// <summary>What the server wrote to its log during <paramref name="during"/>, each kind of line once with how often.</summary>
    static void TellLog(string during, int lines, long bytes, List<(string Text, int Count)> kinds)
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"    the server's log during {during}: {lines} lines, {bytes} bytes"));
        foreach (var (text, count) in kinds)
            Console.WriteLine($"      {count} x {text}");
    }

    /// <summary>What one player's line did: its cuts and returns, and the pings that it sent and had answered.</summary>
    sealed class PlayerWatch(string name)
    {
        // What happened, each with when it first and last did and how often in a row.
        readonly List<(string What, TimeSpan First, TimeSpan Last, int Times)> events = [];

        public string Name => name;

        public TaskCompletionSource Seated { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public int Pings;
        public int Pongs;
        public double WorstPong;
        public int TableMessages;
        public int Results;
        public int MemberCalls;
        public int MemberCallsAnswered;
        public long Room;

        public void Tell(TimeSpan at, string what)
        {
            lock (events)
            {
                if (events.Count > 0 && events[^1].What == what)
                    events[^1] = (what, events[^1].First, at, events[^1].Times + 1);
                else
                    events.Add((what, at, at, 1));
            }
        }

        public string Told(TimeSpan floodFrom)
        {
            lock (events)
            {
                var story = events.Count == 0 ? "never cut" : string.Join(", ", events.Select(told => told.Times == 1
                    ? string.Create(CultureInfo.InvariantCulture, $"{told.What} at {told.First.TotalSeconds:0.0} s")
                    : string.Create(CultureInfo.InvariantCulture, $"{told.What} {told.Times} times from {told.First.TotalSeconds:0.0} s to {told.Last.TotalSeconds:0.0} s")));
                return string.Create(CultureInfo.InvariantCulture,
                    $"seated at table {Room}, {story} (the flood began at {floodFrom.TotalSeconds:0.0} s); the table sent {TableMessages} messages and {Results} results; pings answered {Pongs} of {Pings}, the slowest {WorstPong:0.000} s; "
                    + $"its keep-alive HTTP calls answered {MemberCallsAnswered} of {MemberCalls}");
            }
        }
    }

    /// <summary>
    /// Signs a player up from 127.0.0.1, logs in over a game line, sits at a Velomar table and plays on, pinging every second
    /// and calling a member's page over its keep-alive connection every five; a line that is cut is opened again and logged in.
    /// </summary>
    static async Task PlayAsync(Ports ports, PlayerWatch player, Stopwatch clock, CancellationToken done)
    {
        using var http = Program.Caller(new Uri($"http://127.0.0.1:{ports.Http}"), IPAddress.Loopback);
        http.Timeout = TimeSpan.FromSeconds(10);
        string token;
        using (var body = new StringContent("""{"guest":"Y"}""", Encoding.UTF8, "application/json"))
        using (var answer = await http.PostAsync("/portal/members", body, done))
            token = (string?)JsonNode.Parse(await answer.Content.ReadAsStringAsync(done))?["value"]?["access_token"] ?? throw new InvalidOperationException("The player's sign-up was refused.");
        http.DefaultRequestHeaders.Authorization = new("Bearer", token);
        var calling = CallAsMemberAsync(http, player, done);

        var first = true;
        while (!done.IsCancellationRequested)
        {
            var why = await PlayOnceAsync(ports, token, player, first, clock, done);
            if (done.IsCancellationRequested)
                break;
            player.Tell(clock.Elapsed, why);
            first = false;
            await Task.Delay(TimeSpan.FromMilliseconds(500), done).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }

        await calling;
    }

    static async Task CallAsMemberAsync(HttpClient http, PlayerWatch player, CancellationToken done)
    {
        while (!done.IsCancellationRequested)
        {
            Interlocked.Increment(ref player.MemberCalls);
            try
            {
                using var answer = await http.GetAsync("/portal/contact/friends/blocked/listAll", done);
                if (answer.IsSuccessStatusCode)
                    Interlocked.Increment(ref player.MemberCallsAnswered);
            }
            catch (Exception error) when (error is HttpRequestException or TaskCanceledException or IOException or SocketException)
            {
                // Not answered, and counted so.
            }

            await Task.Delay(MembersCallEvery, done).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    /// <summary>One game line's life: logged in, at the table, answering it and pinging until cut; says how it ended.</summary>
    static async Task<string> PlayOnceAsync(Ports ports, string token, PlayerWatch player, bool first, Stopwatch clock, CancellationToken done)
    {
        using var line = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(done);
        patience.CancelAfter(TimeSpan.FromSeconds(10));
        NetworkStream stream;
        try
        {
            line.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            await line.ConnectAsync(new IPEndPoint(IPAddress.Loopback, ports.Game), patience.Token);
            stream = new NetworkStream(line, ownsSocket: false);
            var login = new JsonObject { ["tamblo_plus"] = token, ["asset_req_kick"] = "yes", ["command"] = new JsonObject { ["type"] = "", ["password"] = "" } };
            await stream.WriteAsync(StoreFlood.Framed(new ReqLogin { Ssn = 154, Member_info = [.. "ver2|"u8, .. Encoding.UTF8.GetBytes(login.ToJsonString())] }), patience.Token);
            AnsLogin? answer = null;
            while (answer is null)
                answer = await StoreFlood.ReadAsync(stream).WaitAsync(patience.Token) as AnsLogin;
            if ((int?)JsonNode.Parse(answer.Contents_result ?? "{}")?["error_code"] is not 0 and var code)
                return $"login refused ({code})";
            if (!first)
                player.Tell(clock.Elapsed, "logged in again");
        }
        catch (Exception error) when (error is SocketException or IOException or OperationCanceledException or TimeoutException)
        {
            return "could not log in again";
        }

        using var writing = new SemaphoreSlim(1);
        async Task SendAsync(byte[] frame)
        {
            await writing.WaitAsync(done);
            try
            {
                await stream.WriteAsync(frame, done);
            }
            finally
            {
                writing.Release();
            }
        }

        long pingedAt = 0;
        var pinging = Task.Run(async () =>
        {
            while (!done.IsCancellationRequested)
            {
                await Task.Delay(PingEvery, done);
                Interlocked.Exchange(ref pingedAt, Stopwatch.GetTimestamp());
                Interlocked.Increment(ref player.Pings);
                await SendAsync(StoreFlood.Framed(new qzt.wjt.protocol.client_to_user_gateway.Ping()));
            }
        });

        try
        {
            if (first)
            {
                await SendAsync(StoreFlood.Framed(new ReqRandomJoinRoomWithServerOption
                {
                    Category_id = VelomarChannel,
                    Search_condition = $"ver2|type=mg_random|category_id={VelomarChannel}|users=1|money=999999999999|slot=1",
                    Room_option = Encoding.UTF8.GetBytes($$"""zedaz_01{"cid":{{VelomarChannel}}}"""),
                    User_info = [.. """{"voice":"male","slot":1,"majorversion":114}"""u8],
                    Auto_create = true,
                }));
            }

            while (!done.IsCancellationRequested)
            {
                switch (await StoreFlood.ReadAsync(stream).WaitAsync(done))
                {
                    case qzt.wjt.protocol.user_gateway_to_client.Pong:
                        Interlocked.Increment(ref player.Pongs);
                        var took = Stopwatch.GetElapsedTime(Interlocked.Read(ref pingedAt)).TotalSeconds;
                        player.WorstPong = Math.Max(player.WorstPong, took);
                        break;
                    case AnsRandomJoinRoomWithServerOption joined:
                        player.Room = joined.Room_id;
                        player.Seated.TrySetResult();
                        await SendAsync(StoreFlood.Framed(new ForwardToRoomContents { Contents_message = ThriftCodec.Encode(new CS_Answer { Type = eCS_TYPE.GRCLevel, Grclevel = new() }) }));
                        break;
                    case ForwardFromRoomContents forwarded when ThriftCodec.Decode(forwarded.Contents_message!, SC_Request.Blank()) is var request:
                        player.TableMessages++;
                        if (request.Type == eSC_TYPE.ReqResult)
                            player.Results++;
                        CS_Answer? reply = request.Type switch
                        {
                            eSC_TYPE.NewWorld => new() { Type = eCS_TYPE.NewWorld, Newworld = new() { Serial = request.Newworld!.Serial } },
                            eSC_TYPE.ReqStart => new() { Type = eCS_TYPE.StartGame, Startgame = new() { Type = request.Reqstart!.Type } },
                            _ => null,
                        };
                        if (reply is not null)
                            await SendAsync(StoreFlood.Framed(new ForwardToRoomContents { Contents_message = ThriftCodec.Encode(reply) }));
                        break;
                    case NtfLogout logout:
                        return $"logged out ({logout.Reason})";
                    case null:
                        break;
                }
            }

            return "ended";
        }
        catch (Exception error) when (error is SocketException or IOException or EndOfStreamException or ObjectDisposedException or OperationCanceledException)
        {
            return done.IsCancellationRequested ? "ended" : "cut";
        }
        finally
        {
            line.Close(0);
            await pinging.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            await stream.DisposeAsync();
        }
    }
}
