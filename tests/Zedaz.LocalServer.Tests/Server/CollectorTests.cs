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

        // Three machines of one network send twice as much as the collectors keep in all.
        var flood = Enumerable.Range(1, 3).Select(machine => From($"127.0.9.{machine}")).ToList();
        for (var sent = 0; sent < 2 * MeasurementSink.MostKept; sent++)
            await SendAsync(flood[sent % flood.Count], $"flood_{sent}", withEvent: sent < 2 * EventSink.MostKept);
        flood.ForEach(machine => machine.Dispose());

        foreach (var (shown, most) in new[] { (Server.Switch("events"), EventSink.MostKept), (Server.Switch("measurements"), MeasurementSink.MostKept) })
        {
            Assert.Contains("at_this_machine", shown);
            Assert.Contains("on_another_network", shown);
            var flooded = shown.Split('\n').Where(line => line.Contains("flood_", StringComparison.Ordinal)).ToList();
            Assert.Equal(most - 2, flooded.Count);
            Assert.Contains($"\"flood_{(2 * most) - 1}\"", flooded[^1]);
        }
    }

    /// <summary>Uploads an event batch, as the client's event collector does, and posts a measurement, as the PC edition does.</summary>
    async Task SendAsync(HttpClient from, string name, bool withEvent = true)
    {
        if (withEvent)
            Assert.Equal(HttpStatusCode.OK, (await from.PostAsync(EventSink.Path, new ByteArrayContent(Upload(name)))).StatusCode);
        var post = new StringContent($$"""{"client_id": "1", "events": [{"name": "{{name}}"}]}""");
        var secret = Uri.EscapeDataString(Options.MeasurementSecret);
        Assert.Equal(HttpStatusCode.NoContent, (await from.PostAsync($"/mp/collect?api_secret={secret}&measurement_id=G-1", post)).StatusCode);
    }

    static byte[] Upload(string name)
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes($$"""{"events": [{"name": "{{name}}"}]}"""));
        using var aes = Aes.Create();
        aes.Key = RandomNumberGenerator.GetBytes(16);
        return [.. aes.IV, .. aes.Key, .. aes.EncryptCbc(packed.ToArray(), aes.IV)];
    }
}
