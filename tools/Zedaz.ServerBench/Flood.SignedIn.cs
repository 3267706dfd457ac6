using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Zedaz.ServerBench;

/// <summary>
/// Crowds whose every connection has signed in, against a server under 1,024 files: guests signed up within the sign-up rates,
/// each holding eight keep-alive connections that ask for the member's own page every five seconds, from three networks of four
/// addresses (96 accounts), ten networks of four (1,000 accounts) and a hundred networks of one address (an account each).
/// Two players sit at a table from 127.0.0.1 before the crowd comes; once it has filled the room, a fresh network signs up and
/// logs in every second, and a member of a network of their own drops their line and logs in again every three seconds. Tells
/// how each fared, what the players' lines did and what the server wrote to its log meanwhile.
/// </summary>
static partial class Flood
{
    const int KeptAlivePerAccount = 8;
    const int FreshNetworkTries = 30;
    const int ReturnTries = 10;
    static readonly TimeSpan FreshNetworkEvery = TimeSpan.FromSeconds(1);
    static readonly TimeSpan ReturnEvery = TimeSpan.FromSeconds(3);
    static readonly TimeSpan CrowdFills = TimeSpan.FromSeconds(5);

    // Each network of the sign-up rates' own: 40 sign-ups a network and 20 an address in ten minutes.
    const int SignUpsByAddress = 20;
    const int SignUpAddressesByNetwork = 2;

    sealed record SignedInCrowd(string Name, List<IPAddress> Addresses, int AccountsEach);

    static SignedInCrowd CrowdOf(string name, int networks, int addresses, int accountsEach) => new(
        name,
        [.. Enumerable.Range(0, networks * addresses).Select(index => new IPAddress([127, (byte)(20 + index / addresses / 250), (byte)(index / addresses % 250), (byte)(1 + index % addresses)]))],
        accountsEach);

    static async Task<bool> SignedInCrowdsAsync(string folder)
    {
        SignedInCrowd[] crowds =
        [
            CrowdOf("3 networks of 4 addresses, 96 accounts", 3, 4, 8),
            CrowdOf("10 networks of 4 addresses, 1,000 accounts", 10, 4, 25),
            CrowdOf("100 networks of 1 address, an account each", 100, 1, 1),
        ];
        var sound = true;
        foreach (var crowd in crowds)
        {
            sound &= await EachInAFreshFolderAsync(folder, 0, (fresh, name, addresses, _) => SignedInCrowdAsync(fresh, crowd), (crowd.Name, crowd.Addresses));
        }

        return sound;
    }

    static async Task<bool> SignedInCrowdAsync(string folder, SignedInCrowd crowd)
    {
        using var server = ServerProcess.Start(folder, CrowdFileLimit);
        var ports = await server.ReadyAsync();
        using var done = new CancellationTokenSource();
        var clock = Stopwatch.StartNew();
        var (players, playing) = await SeatTwoPlayersAsync(ports, clock, done.Token);

        var memberFrom = new IPAddress([127, 230, 0, 1]);
        var memberToken = await SignUpForTokenAsync(ports, memberFrom) ?? throw new InvalidOperationException("The member's sign-up was refused.");
        var (memberLine, _) = await LogInOverALineAsync(ports, memberFrom, memberToken);

        // The crowd's accounts are signed up from networks of their own, within the rates, and then used from the crowd's.
        var signingUp = Stopwatch.StartNew();
        var tokens = await CrowdTokensAsync(ports, crowd.Addresses.Count * crowd.AccountsEach);
        var signedUpIn = signingUp.Elapsed;

        var (logBefore, bytesBefore) = server.Logged;
        server.LogKinds();
        var floodFrom = clock.Elapsed;
        var counts = new AskerCounts();
        var asking = crowd.Addresses
            .SelectMany((address, index) => tokens.Skip(index * crowd.AccountsEach).Take(crowd.AccountsEach).Select(token => (address, token)))
            .SelectMany(account => Enumerable.Repeat(account, KeptAlivePerAccount))
            .Select(account => KeepAskingAsync(ports, account.address, account.token, counts, done.Token))
            .ToList();
        await Task.Delay(TimeSpan.FromSeconds(3));
        var (seatedSoon, filesSoon) = (Volatile.Read(ref counts.Answered), server.OpenFiles());
        await Task.Delay(CrowdFills - TimeSpan.FromSeconds(3));
        var held = server.OpenFiles();

        var fresh = FreshNetworksAsync(ports);
        var returns = ReturnsAsync(ports, memberFrom, memberToken, memberLine);
        var (signUps, logIns) = await fresh;
        var backIn = await returns;

        var floodFor = clock.Elapsed - floodFrom;
        var (logAfter, bytesAfter) = server.Logged;
        var kinds = server.LogKinds();
        var filesAtEnd = server.OpenFiles();
        var rooms = server.IsAlive ? await server.SwitchAsync("rooms") : $"none: the server ENDED, its last words: {server.LastWords()}";
        await done.CancelAsync();
        await Task.WhenAll(asking);
        await playing;

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  {crowd.Name} ({asking.Count} keep-alive connections asking every {MembersCallEvery.TotalSeconds:0} s, the accounts signed up in {signedUpIn.TotalSeconds:0.0} s; "
            + $"{seatedSoon} of them answered within 3 s, when the server held {filesSoon} files; {floodFor.TotalSeconds:0} s of crowd; server files {held} after {CrowdFills.TotalSeconds:0} s, {filesAtEnd} at the end):"));
        TellPlayers(players, floodFrom, rooms, signUps, logIns);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"    a member whose line dropped logged in again {Succeeded(backIn)} of {backIn.Count} (median {Median(Good(backIn)):0.000} s, max {Good(backIn).DefaultIfEmpty(double.NaN).Max():0.000} s)"));
        Console.WriteLine($"    the crowd's calls answered {counts.Answered}, refused {counts.Refused}, failed {counts.Failed}");
        TellLog("the crowd", logAfter - logBefore, bytesAfter - bytesBefore, kinds);
        return server.IsAlive;
    }

    /// <summary>The guests' tokens, signed up together from as many networks as the sign-up rates ask.</summary>
    static async Task<List<string>> CrowdTokensAsync(Ports ports, int count)
    {
        var addresses = (count + SignUpsByAddress - 1) / SignUpsByAddress;
        var signedUp = await Task.WhenAll(Enumerable.Range(0, addresses).Select(async index =>
        {
            var from = new IPAddress([127, (byte)(150 + index / SignUpAddressesByNetwork / 250), (byte)(index / SignUpAddressesByNetwork % 250), (byte)(1 + index % SignUpAddressesByNetwork)]);
            var tokens = new List<string>();
            for (var made = 0; made < SignUpsByAddress && index * SignUpsByAddress + made < count; made++)
                tokens.Add(await SignUpForTokenAsync(ports, from) ?? throw new InvalidOperationException($"A crowd's sign-up from {from} was refused."));
            return tokens;
        }));
        return [.. signedUp.SelectMany(tokens => tokens)];
    }

    sealed class AskerCounts
    {
        public int Answered;
        public int Refused;
        public int Failed;
    }

    /// <summary>A keep-alive connection of an account's that asks for the member's own page every five seconds, and again after a failure.</summary>
    static async Task KeepAskingAsync(Ports ports, IPAddress from, string token, AskerCounts counts, CancellationToken done)
    {
        using var client = Program.Caller(new Uri($"http://127.0.0.1:{ports.Http}"), from);
        client.Timeout = TimeSpan.FromSeconds(10);
        client.DefaultRequestHeaders.Authorization = new("Bearer", token);
        while (!done.IsCancellationRequested)
        {
            try
            {
                using var answer = await client.GetAsync("/portal/members/me", done);
                Interlocked.Increment(ref answer.IsSuccessStatusCode ? ref counts.Answered : ref counts.Refused);
            }
            catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException or SocketException)
            {
                if (!done.IsCancellationRequested)
                    Interlocked.Increment(ref counts.Failed);
            }

            await Task.Delay(MembersCallEvery, done).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    /// <summary>A fresh network's sign-up and login each second, each from a network of its own.</summary>
    static async Task<(List<double> SignUps, List<double> LogIns)> FreshNetworksAsync(Ports ports)
    {
        var (signUps, logIns) = (new List<double>(), new List<double>());
        for (var index = 0; index < FreshNetworkTries; index++)
        {
            var started = Stopwatch.StartNew();
            var (signUp, logIn) = await NewcomerAsync(ports, new IPAddress([127, (byte)(210 + index / 250), (byte)(index % 250), 1]));
            signUps.Add(signUp);
            logIns.Add(logIn);
            if (FreshNetworkEvery - started.Elapsed is { Ticks: > 0 } rest)
                await Task.Delay(rest);
        }

        return (signUps, logIns);
    }

    /// <summary>
    /// A member's line cut every three seconds, as a dropped connection is, and logged in again at once over a new one; the
    /// seconds that each return took, NaN for each that failed.
    /// </summary>
    static async Task<List<double>> ReturnsAsync(Ports ports, IPAddress from, string token, Socket? line)
    {
        var returns = new List<double>();
        for (var index = 0; index < ReturnTries; index++)
        {
            await Task.Delay(ReturnEvery);
            line?.Close(0);
            (line, var seconds) = await LogInOverALineAsync(ports, from, token);
            returns.Add(seconds);
        }

        line?.Dispose();
        return returns;
    }
}
