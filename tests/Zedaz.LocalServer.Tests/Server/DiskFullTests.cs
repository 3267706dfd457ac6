/*
 * Switches a simulated full disk on in a running test server and sends it requests that would
 * store something: portal posts, a player's game call and a server switch. Each must be refused,
 * the stored values must stay as they were, and a deposit and a new guest must pass once there is
 * room. A second test hands DiskSpace real and constructed exceptions to pin which of them count
 * as a full disk.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Zedaz.LocalServer.Storage;
using Zedaz.LocalServer.Switches;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>A full disk refuses what would be stored, with a message and a line of the log, and loses and breaks nothing.</summary>
public sealed class DiskFullTests : TestServer
{
    [Fact]
    public async Task Each_way_in_is_refused_with_a_message_and_nothing_changes_until_there_is_room_again()
    {
        var token = await NewTokenAsync();
        var player = await PlayerAsync(token);
        Server.Switch($"@{player.Gsn} money 5000");
        // Taken after the money is set and before the disk fills, so that number of accounts,
        // nickname and money can be compared as one tuple below.
        var before = Server.Run(world => (world.Accounts.All.Count(), world.Accounts[player.Gsn].Nickname, world.Accounts[player.Gsn].Money));
        Server.Switch("disk-full on");

        foreach (var (path, body) in new[]
        {
            ("/portal/members", """{"guest":true,"nickname":"가득찬"}"""),
            ("/portal/members/profile/nickname/update", """{"nickname":"새이름이에요"}"""),
            ("/portal/members/me/upgrade", """{"login_id":"full-disk","password":"password-1"}"""),
        })
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, path) { Content = new StringContent(body) };
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
            using var answer = await Http.SendAsync(request);
            Assert.True(answer.StatusCode == HttpStatusCode.ServiceUnavailable, path);
            Assert.Equal(RecordsFullException.Refusal, (string?)JsonNode.Parse(await answer.Content.ReadAsStringAsync())!["message"]);
        }

        // A game call carries the refusal inside its answer, as result 0 with a message, where the
        // portal paths above answer with status 503. The default of -1 keeps a missing result from
        // passing for 0.
        var deposit = await player.CallAsync("content/api/user/safebox_deposit", """{"deposit_money":1000}""");
        Assert.Equal((0, RecordsFullException.Refusal), (deposit.Int("result", -1), deposit["value"]!.AsObject().Text("message")));
        var refused = Assert.Throws<SwitchException>(() => Server.Switch($"@{player.Gsn} money 7"));
        Assert.EndsWith("the disk is full. Nothing was stored.", refused.Message);

        Assert.Equal(before, Server.Run(world => (world.Accounts.All.Count(), world.Accounts[player.Gsn].Nickname, world.Accounts[player.Gsn].Money)));
        // Every caller meets the full disk again for as long as it lasts: the log tells it once, and then counts.
        Assert.Single(Logged, line => line.Contains("the disk is full", StringComparison.Ordinal));
        Assert.DoesNotContain(Logged, line => line.Contains('\n', StringComparison.Ordinal));

        // The refused deposit and the refused guest are sent again: now they give 1 and 0, their
        // codes for success, so the refusals left nothing behind that blocks them.
        Server.Switch("disk-full off");
        Assert.Equal(1, (await player.CallAsync("content/api/user/safebox_deposit", """{"deposit_money":1000}""")).Int("result"));
        Assert.Equal(0, (await PortalAsync(HttpMethod.Post, "/portal/members", """{"guest":true,"nickname":"가득찬"}""")).Int("response_code", -1));
    }

    [Fact]
    public void A_full_disk_is_told_apart_from_a_folder_that_may_not_be_written()
    {
        if (OperatingSystem.IsLinux())
        {
            // The device that answers every write as a full disk does.
            var full = Record.Exception(() => File.WriteAllBytes("/dev/full", [1]));
            Assert.True(DiskSpace.IsExhausted(full!), $"{full?.GetType().Name} {full?.HResult}: {full?.Message}");
        }

        // Built by hand with SQLite's own result codes, 13 for a full disk and 8 for a read-only
        // database, so neither state has to be produced.
        Assert.True(DiskSpace.IsExhausted(new SqliteException("database or disk is full", 13)));
        Assert.False(DiskSpace.IsExhausted(new SqliteException("attempt to write a readonly database", 8)));
        Assert.False(DiskSpace.IsExhausted(new UnauthorizedAccessException("Access to the path is denied.")));
        // Record.Exception gives null where the write does not throw, so only an exception that
        // did occur is judged.
        var readOnly = Record.Exception(() => File.WriteAllBytes("/proc/version", [1]));
        Assert.False(readOnly is not null && DiskSpace.IsExhausted(readOnly));
    }
}
