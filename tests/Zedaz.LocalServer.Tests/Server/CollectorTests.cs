/*
 * Runs the two analytics sinks of a live test server, one for encrypted event batches and one for
 * plain measurement posts, through the HTTP paths that clients use. Senders are told apart by the
 * loopback address that their client is bound to, so one machine can play several networks. The
 * tests fill the sinks with padded uploads, then read what was kept through the server's switches.
 * Upload and Post build the two kinds of body, both through Padded, which sets the exact size of
 * the JSON.
 */
using System.IO.Compression;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Zedaz.LocalServer.Analytics;

namespace Zedaz.LocalServer.Tests.Server;

public sealed class CollectorTests : TestServer
{
    [Fact]
    public async Task A_flood_of_uploads_from_one_network_lets_go_of_its_own_and_of_no_other_senders()
    {
        using var neighbour = From("127.0.3.1");
        await SendAsync(Http, "at_this_machine");
        await SendAsync(neighbour, "on_another_network");

        // Three machines of one network send, in uploads as large as are taken, twice the share that one network keeps.
        var flood = Enumerable.Range(1, 3).Select(machine => From($"127.0.9.{machine}")).ToList();
        // Each count is twice the number of largest uploads that fit into one network's share, so
        // about half of the flood has to be let go, whatever the sinks' constants are.
        var (batches, posts) = ((int)(2 * EventSink.MostKeptOfASender / EventSink.LargestBatch), (int)(2 * MeasurementSink.MostKeptOfASender / MeasurementSink.LargestPost));
        for (var sent = 0; sent < Math.Max(batches, posts); sent++)
        {
            // The machines take turns, so no single address sends the whole flood; only counting
            // them as one network brings it over the share.
            var machine = flood[sent % flood.Count];
            if (sent < batches)
                await SendAsync(machine, $"flood_{sent}", withPost: false, padding: EventSink.LargestBatch);
            if (sent < posts)
                await SendAsync(machine, $"flood_{sent}", withEvent: false, padding: MeasurementSink.LargestPost);
        }

        flood.ForEach(machine => machine.Dispose());

        foreach (var (shown, last, share) in new[]
        {
            (Server.Switch("events"), batches - 1, EventSink.MostKeptOfASender / EventSink.LargestBatch),
            (Server.Switch("measurements"), posts - 1, MeasurementSink.MostKeptOfASender / MeasurementSink.LargestPost),
        })
        {
            Assert.Contains("at_this_machine", shown);
            Assert.Contains("on_another_network", shown);
            var flooded = shown.Split('\n').Where(line => line.Contains("flood_", StringComparison.Ordinal)).ToList();
            // One line is shown for each upload kept, and the expected number is one fewer than
            // the plain division of share by upload size gives.
            Assert.Equal(share - 1, flooded.Count);
            // The last line is the last upload sent, so it is the older ones that went. The
            // closing quote in the pattern keeps flood_1 from matching flood_12.
            Assert.Contains($"\"flood_{last}\"", flooded[^1]);
        }
    }

    [Fact]
    public async Task What_all_senders_keep_together_is_bounded_in_bytes_and_the_largest_keeper_lets_go_first()
    {
        // Each network keeps no more than its share, and more networks than the whole holds send their share or half of it.
        var share = (int)(EventSink.MostKeptOfASender / EventSink.LargestBatch) - 1;
        // The division rounds down, and two more networks make the sum pass the whole even though
        // the first sends only half. If the whole held 10 batches and a share were 3, this gives
        // 10 / 3 + 2 = 5 networks.
        var networks = (int)(EventSink.MostKept / (share * EventSink.LargestBatch)) + 2;
        for (var network = 0; network < networks; network++)
        {
            using var sender = From($"127.0.{20 + network}.1");
            for (var sent = 0; sent < (network == 0 ? share / 2 : share); sent++)
                await SendAsync(sender, $"network_{network}_{sent}", withPost: false, padding: EventSink.LargestBatch);
        }

        var (kept, shown) = (Server.Run(world => world.Get<EventSink>().KeptBytes), Server.Switch("events"));
        Assert.InRange(kept, EventSink.MostKept - EventSink.MostKeptOfASender, EventSink.MostKept);
        // The first network's uploads are the oldest of all, yet none is missing: room is made by
        // the network that keeps the most, not by age across networks.
        Assert.Equal(share / 2, shown.Split('\n').Count(line => line.Contains("network_0_", StringComparison.Ordinal)));
        Assert.Contains($"network_{networks - 1}_{share - 1}", shown);
    }

    [Theory]
    [InlineData(0, HttpStatusCode.OK, HttpStatusCode.NoContent)]
    [InlineData(1, HttpStatusCode.BadRequest, HttpStatusCode.RequestEntityTooLarge)]
    public async Task An_upload_that_unpacks_past_its_bound_is_refused(int over, HttpStatusCode batchAnswer, HttpStatusCode postAnswer)
    {
        // The padding is spaces, which gzip shrinks to almost nothing. The batch therefore stays
        // under 64 KiB on the wire, and only its unpacked size can be the reason for a refusal.
        var batch = Upload("large", EventSink.LargestBatch + over);
        Assert.InRange(batch.Length, 0, 64 << 10);
        Assert.Equal(batchAnswer, (await Http.PostAsync(EventSink.Path, new ByteArrayContent(batch))).StatusCode);
        Assert.Equal(postAnswer, (await Http.PostAsync(CollectPath, new ByteArrayContent(Post("large", MeasurementSink.LargestPost + over)))).StatusCode);
        Assert.Equal(over == 0, Server.Switch("events").Contains("large", StringComparison.Ordinal));
        Assert.Equal(over == 0, Server.Switch("measurements").Contains("large", StringComparison.Ordinal));
    }

    string CollectPath => $"/mp/collect?api_secret={Uri.EscapeDataString(Options.MeasurementSecret)}&measurement_id=G-1";

    /// <summary>
    /// Uploads an event batch, as the client's event collector does, and posts a measurement, as the PC edition does; padded to
    /// so many bytes of JSON, if asked.
    /// </summary>
    async Task SendAsync(HttpClient from, string name, bool withEvent = true, bool withPost = true, int padding = 0)
    {
        if (withEvent)
            Assert.Equal(HttpStatusCode.OK, (await from.PostAsync(EventSink.Path, new ByteArrayContent(Upload(name, padding)))).StatusCode);
        if (withPost)
            Assert.Equal(HttpStatusCode.NoContent, (await from.PostAsync(CollectPath, new ByteArrayContent(Post(name, padding)))).StatusCode);
    }

    static byte[] Post(string name, int length) => Padded($$"""{"client_id": "1", "events": [{"name": "{{name}}"}]""", length);

    static byte[] Upload(string name, int length)
    {
        var packed = new MemoryStream();
        // The gzip stream must be disposed before the packed bytes are read, because it writes its
        // last block and trailer only then.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Padded($$"""{"events": [{"name": "{{name}}"}]""", length));
        using var aes = Aes.Create();
        aes.Key = RandomNumberGenerator.GetBytes(16);
        // The body is the 16-byte IV, the 16-byte key and then the ciphertext, in that order.
        return [.. aes.IV, .. aes.Key, .. aes.EncryptCbc(packed.ToArray(), aes.IV)];
    }

    /// <summary>The JSON object begun, closed with a padding member that makes it so many bytes long, if it is shorter.</summary>
    static byte[] Padded(string begun, int length)
    {
        // The empty padding member takes 12 characters. The event named "large" begins with 30, so
        // a length of 100 leaves 58 spaces: 30 + 12 + 58 = 100. A length of 0 gives a negative
        // number, and the object is just closed. Characters equal bytes only while the names are
        // ASCII.
        var padding = length - begun.Length - """, "pad": ""}""".Length;
        return Encoding.UTF8.GetBytes(padding < 0 ? begun + "}" : $$"""{{begun}}, "pad": "{{new string(' ', padding)}}"}""");
    }
}
