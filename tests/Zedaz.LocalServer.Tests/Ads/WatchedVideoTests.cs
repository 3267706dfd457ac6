using System.Net;
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Ads;
using Zedaz.LocalServer.Tests.Server;

namespace Zedaz.LocalServer.Tests.Ads;

public sealed class WatchedVideoTests : TestServer
{
    const string Media = "1001", Key = "00000000000000000000000000001001", Unit = "ZEDAZ_AOS_GIFT_BOX";

    [Fact]
    public async Task Only_a_report_signed_with_the_medias_key_counts_and_each_transaction_once()
    {
        var gsn = Server.Run(world => world.Accounts.Open(AccountKind.Member).Gsn);
        List<VideoWatched> raised = [];
        Server.Run(world => world.Raised += happening =>
        {
            if (happening is VideoWatched watched)
            {
                raised.Add(watched);
            }
        });

        var cases = new (HttpStatusCode Status, object Report)[]
        {
            (HttpStatusCode.OK, Report(gsn, "t1")),
            (HttpStatusCode.OK, Report(gsn, "t1")),
            (HttpStatusCode.Forbidden, Report(gsn, "t2", key: "00000000000000000000000000009999")),
            (HttpStatusCode.Forbidden, Report(gsn, "t3", media: "7777")),
            (HttpStatusCode.Forbidden, Report(gsn, "t4") with { unit_id = "ZEDAZ_AOS_REFILL" }),
            (HttpStatusCode.Forbidden, Report(gsn, "t5") with { signature = "not hex" }),
            (HttpStatusCode.BadRequest, Report(gsn + 1000, "t6")),
            (HttpStatusCode.OK, Report(gsn, "t7")),
        };
        foreach (var (status, report) in cases)
        {
            Assert.Equal(status, (await Http.PostAsJsonAsync(WatchedVideos.Path, report)).StatusCode);
        }

        Assert.Equal([Unit, Unit], raised.Select(watched => watched.UnitId));
        Assert.Equal("GIFT_BOX", raised[0].Placement);
        Assert.Equal($"{Unit}\n{Unit}", Server.Switch($"@{gsn} watched"));
    }

    static Posted Report(long gsn, string transaction, string media = Media, string key = Key)
    {
        var signed = string.Join('|', media, $"{gsn}", Unit, "LV", transaction);
        var signature = Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(signed)));
        return new(media, $"{gsn}", Unit, "LV", transaction, signature);
    }

    record Posted(string media_id, string user_id, string unit_id, string callback_tag, string transaction_id, string signature);
}
