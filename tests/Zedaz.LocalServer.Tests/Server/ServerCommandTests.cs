/*
 * Starts the real server as a process of its own and talks to it as a user would: over its ports,
 * by lines on its standard input, and by what it prints. StartAlone launches it on a temporary
 * data folder, and ReadyAsync must come next where the server is to be used, since only its output
 * tells which ports were taken. Answers come in the order of the lines sent, so the tests read
 * them in that order.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Zedaz.LocalServer.Accounts;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Server;

public sealed partial class ServerCommandTests
{
    const int Normal = 311;
    /// <summary>
    /// Bounds the waits for output, so that a server that stays silent fails the test rather than
    /// hanging it.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The server on its own, as several windows on one machine share it.</summary>
    [Fact]
    public async Task The_server_alone_says_ready_and_seats_two_players_at_one_table()
    {
        var folder = Directory.CreateTempSubdirectory("zedaz-server-alone-");
        using var server = StartAlone(folder);
        try
        {
            var match = await ReadyAsync(server);
            var (port, url) = (int.Parse(match.Groups["port"].Value, CultureInfo.InvariantCulture), match.Groups["url"].Value);

            // The proxy is turned off so that the machine's settings cannot divert calls to the
            // local server.
            using var http = new HttpClient(new HttpClientHandler { UseProxy = false }) { BaseAddress = new Uri(url) };
            // A member is made over HTTP, and the access token in the answer then logs the peer in
            // on the game port. This joins the two addresses the server gave.
            async Task<Peer> PlayerAsync()
            {
                using var made = await http.PostAsync("/portal/members", new StringContent(""));
                var token = (string)JsonNode.Parse(await made.Content.ReadAsStringAsync())!["value"]!["access_token"]!;
                var peer = await Peer.ConnectAsync(port);
                Assert.Equal(0, await peer.LogInAsync(token));
                return peer;
            }

            using var first = await PlayerAsync();
            using var second = await PlayerAsync();
            var room = (await first.JoinAnyAsync(Normal)).Room_id;
            Assert.Equal(room, (await second.JoinAnyAsync(Normal)).Room_id);

            // The table wants a short exchange first: the client's level message, then the serial
            // of the NewWorld it hears, sent back. The room's details are looked for only after
            // that, and they must list both players though only the second went through the
            // exchange.
            await second.TellTableAsync(new() { Type = eCS_TYPE.GRCLevel, Grclevel = new() });
            var world = (await second.HearTableAsync()).Single(message => message.Type == eSC_TYPE.NewWorld).Newworld!;
            await second.TellTableAsync(new() { Type = eCS_TYPE.NewWorld, Newworld = new() { Serial = world.Serial } });
            var seated = (await second.HearTableAsync()).First(message => message.Type == eSC_TYPE.NotifyRoomInfo);
            // Both sides are sorted because the order of the seats does not matter here.
            Assert.Equal(new[] { first.Gsn, second.Gsn }.Order(), seated.Notifyroominfo!.Roomdata!.UserGsnList!.Order());
        }
        finally
        {
            // The process must be gone before its folder is deleted, as files still open can block
            // the deletion on some systems.
            server.Kill();
            await server.WaitForExitAsync();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A switch that refuses what it was given says why, and the next line is read as ever.</summary>
    [Fact]
    public async Task A_refused_switch_is_explained_and_the_server_reads_on()
    {
        var folder = Directory.CreateTempSubdirectory("zedaz-server-switches-");
        using var server = StartAlone(folder);
        try
        {
            using var http = new HttpClient(new HttpClientHandler { UseProxy = false })
            {
                BaseAddress = new Uri((await ReadyAsync(server)).Groups["url"].Value),
            };
            using var made = await http.PostAsync("/portal/members", new StringContent(""));
            var gsn = JsonNode.Parse(await made.Content.ReadAsStringAsync())!["value"]!["member"]!["member_id"]!.ToString();

            await server.StandardInput.WriteLineAsync($"@{gsn} friend-invites {gsn} 1");
            // Sent twice to show that one refusal does not change how the next is answered.
            for (var thrown = 0; thrown < 2; thrown++)
                await server.StandardInput.WriteLineAsync($"@{gsn} classbank {long.MaxValue}");
            // A line far longer than any switch is skipped without being kept, however long it runs.
            await server.StandardInput.WriteLineAsync(new string('\0', 1 << 20));
            // A harmless line whose answer proves that the server still reads its input after all
            // the refusals.
            await server.StandardInput.WriteLineAsync("help clock");
            await server.StandardInput.FlushAsync();
            Assert.Equal("There is no room 1.", await server.StandardOutput.ReadLineAsync().WaitAsync(Patience));
            for (var thrown = 0; thrown < 2; thrown++)
                Assert.Equal($"MONEY must lie between 0 and {Account.MostMoney}.", await server.StandardOutput.ReadLineAsync().WaitAsync(Patience));
            // 1 << 20 is 1,048,576 characters, sixteen times the limit, and still brings a single
            // line of answer.
            Assert.Equal("A line longer than 65536 characters is no switch; it was skipped.", await server.StandardOutput.ReadLineAsync().WaitAsync(Patience));
            Assert.StartsWith("clock", await server.StandardOutput.ReadLineAsync().WaitAsync(Patience));
        }
        finally
        {
            server.Kill();
            await server.WaitForExitAsync();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A full disk refuses a switch with one line, and the server reads on; damaged records stop it with one line.</summary>
    [Fact]
    public async Task A_full_disk_and_damaged_records_are_told_in_a_line_and_crash_nothing()
    {
        var folder = Directory.CreateTempSubdirectory("zedaz-server-full-");
        using (var server = StartAlone(folder))
        {
            using var http = new HttpClient(new HttpClientHandler { UseProxy = false })
            {
                BaseAddress = new Uri((await ReadyAsync(server)).Groups["url"].Value),
            };
            using var made = await http.PostAsync("/portal/members", new StringContent(""));
            var gsn = JsonNode.Parse(await made.Content.ReadAsStringAsync())!["value"]!["member"]!["member_id"]!.ToString();

            await server.StandardInput.WriteLineAsync("disk-full on");
            await server.StandardInput.WriteLineAsync($"@{gsn} money 7");
            await server.StandardInput.WriteLineAsync("help clock");
            await server.StandardInput.FlushAsync();
            // The empty line answers "disk-full on" itself; the refusal of the money switch comes
            // after it.
            Assert.Equal("", await server.StandardOutput.ReadLineAsync().WaitAsync(Patience));
            Assert.EndsWith("cannot be written: the disk is full. Nothing was stored.", await server.StandardOutput.ReadLineAsync().WaitAsync(Patience));
            Assert.StartsWith("clock", await server.StandardOutput.ReadLineAsync().WaitAsync(Patience));
            // The first server has to end before its records are rewritten, or it could still hold
            // or change the file.
            server.Kill();
            await server.WaitForExitAsync();
        }

        var records = Path.Combine(folder.FullName, "server.db");
        // Damages every byte while keeping the length: 0 becomes 7 and 1 becomes 38. No byte maps
        // to itself, since 30 * b + 7 is odd and so never a multiple of 256.
        await File.WriteAllBytesAsync(records, [.. (await File.ReadAllBytesAsync(records)).Select(b => (byte)(b * 31 + 7))]);
        using (var server = StartAlone(folder))
        {
            // Standard error ends only when the server closes it, so this also waits for the
            // server to give up by itself. The whole text is compared below, which leaves no room
            // for a stack trace.
            var told = await server.StandardError.ReadToEndAsync().WaitAsync(Patience);
            await server.WaitForExitAsync();
            Assert.Equal(1, server.ExitCode);
            Assert.Equal($"The server's records in {records} are damaged. Put back a copy, or move the file away to start afresh; it is left as it is.", told.Trim());
        }

        folder.Delete(recursive: true);
    }

    static Process StartAlone(DirectoryInfo folder)
    {
        // Port 0 has the system pick a free port, so servers started side by side do not collide.
        // The arguments go as a list, so a folder name with spaces needs no quoting.
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "Zedaz.Server.dll"), "--port", "0", "--http-port", "0",
            "--data-dir", folder.FullName, "--no-bots"];
        return Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }

    /// <returns>The line in which the server tells its port and address.</returns>
    static async Task<Match> ReadyAsync(Process server)
    {
        Assert.Equal("ready", await server.StandardOutput.ReadLineAsync().WaitAsync(Patience));
        var match = Match.Empty;
        // If the server ends before telling its address, the match stays empty, and the caller
        // then fails on parsing an empty port or address.
        while (!match.Success && await server.StandardError.ReadLineAsync() is { } line)
            match = Told().Match(line);
        // The rest is read and thrown away, because a full pipe would block the server at its next
        // line.
        _ = server.StandardError.ReadToEndAsync();
        return match;
    }

    /// <summary>
    /// The digits after "port" must be followed by a dot, and the address runs from "--server" to
    /// the next white space.
    /// </summary>
    [GeneratedRegex(@"port (?<port>\d+)\..* --server (?<url>\S+)")]
    private static partial Regex Told();
}
