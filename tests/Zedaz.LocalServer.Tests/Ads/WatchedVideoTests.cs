using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Zedaz.LocalServer.AdNetwork;
using Zedaz.LocalServer.Ads;
using Zedaz.LocalServer.Tests.Server;

namespace Zedaz.LocalServer.Tests.Ads;

/// <summary>
/// A rewarded video counts only as the mediation's network vouches for it: a view opened by the player's SDK while the player
/// is in the game, ended after its length, within the day's views of its unit, once.
/// </summary>
public sealed class WatchedVideoTests : TestServer
{
    const string Media = "1001", AppKey = "00000000000000000000000000001001", Unit = "ZEDAZ_AOS_GIFT_BOX";

    [Fact]
    public async Task A_view_counts_once_and_only_after_its_length()
    {
        var player = await PlayerAsync();
        var raised = CountRaised();

        var view = await OpenAsync(player.Gsn);
        Time.Advance(AdViews.Length - TimeSpan.FromSeconds(1));
        Assert.Equal(HttpStatusCode.Conflict, await EndAsync(view));
        Assert.Empty(raised);

        Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(HttpStatusCode.OK, await EndAsync(view));
        Assert.Equal(HttpStatusCode.NotFound, await EndAsync(view));
        Assert.Equal(HttpStatusCode.NotFound, await EndAsync("0123456789abcdef0123456789abcdef"));

        Assert.Equal([Unit], raised);
        Assert.Equal(Unit, Server.Switch($"@{player.Gsn} watched"));
    }

    [Fact]
    public async Task The_units_views_of_a_day_are_credited_up_to_its_limit_and_again_the_next_day()
    {
        var player = await PlayerAsync();
        var raised = CountRaised();
        var limit = AdViews.DailyViews(Unit);

        // Views opened side by side cannot pass the limit by ending together.
        var views = new List<string>();
        for (var i = 0; i < limit; i++)
            views.Add(await OpenAsync(player.Gsn));
        var spare = await OpenAsync(player.Gsn, "ZEDAZ_AOS_EVENT");
        Time.Advance(AdViews.Length);
        foreach (var view in views)
            Assert.Equal(HttpStatusCode.OK, await EndAsync(view));
        Assert.Equal(HttpStatusCode.TooManyRequests, (await OpenViewAsync(player.Gsn)).StatusCode);
        Assert.Equal(HttpStatusCode.OK, await EndAsync(spare));
        Assert.Equal(limit + 1, raised.Count);

        Time.Advance(TimeSpan.FromDays(1));
        var tomorrow = await OpenAsync(player.Gsn);
        Time.Advance(AdViews.Length);
        Assert.Equal(HttpStatusCode.OK, await EndAsync(tomorrow));
        Assert.Equal(limit + 2, raised.Count);
    }

    [Fact]
    public async Task A_forged_word_earns_nothing()
    {
        var player = await PlayerAsync();
        var away = OpenGuest();
        var raised = CountRaised();

        // The key that ships with the game opens views; it does not sign the network's word.
        var forged = new WatchedVideos.Report(Media, $"{player.Gsn}", Unit, "LV", "t1");
        Assert.Equal(HttpStatusCode.Forbidden, await PostReportAsync(forged, forged.SignWith(AppKey)));
        Assert.Equal(HttpStatusCode.Forbidden, await PostReportAsync(forged, "not hex"));

        var cases = new (HttpStatusCode Status, object Asked)[]
        {
            (HttpStatusCode.Forbidden, Ask(away)),
            (HttpStatusCode.Forbidden, Ask(player.Gsn) with { app_key = "00000000000000000000000000009999" }),
            (HttpStatusCode.Forbidden, Ask(player.Gsn) with { media_id = "7777" }),
            (HttpStatusCode.BadRequest, Ask(player.Gsn + 1000)),
            (HttpStatusCode.BadRequest, Ask(player.Gsn) with { unit_id = "" }),
        };
        foreach (var (status, asked) in cases)
            Assert.Equal(status, (await Http.PostAsJsonAsync(AdViews.OpenPath, asked)).StatusCode);

        Time.Advance(AdViews.Length);
        Assert.Empty(raised);
        Assert.Equal("", Server.Switch($"@{away} watched"));
    }

    [Fact]
    public async Task The_networks_word_signed_with_its_postback_key_counts_once_per_transaction()
    {
        var player = await PlayerAsync();
        var raised = CountRaised();
        var key = Server.Run(world => world.Options.AdPostbackKeys[Media]);

        var report = new WatchedVideos.Report(Media, $"{player.Gsn}", Unit, "LV", "t1");
        Assert.Equal(HttpStatusCode.OK, await PostReportAsync(report, report.SignWith(key)));
        Assert.Equal(HttpStatusCode.OK, await PostReportAsync(report, report.SignWith(key)));
        Assert.Equal(HttpStatusCode.Forbidden, await PostReportAsync(report with { UnitId = "ZEDAZ_AOS_REFILL" }, report.SignWith(key)));

        Assert.Equal([Unit], raised);
    }

    List<string> CountRaised()
    {
        List<string> raised = [];
        Server.Run(world => world.Raised += happening =>
        {
            if (happening is VideoWatched watched)
                raised.Add(watched.UnitId);
        });
        return raised;
    }

    async Task<string> OpenAsync(long gsn, string unit = Unit)
    {
        var answer = await OpenViewAsync(gsn, unit);
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        var view = JsonNode.Parse(await answer.Content.ReadAsStringAsync())!;
        Assert.Equal((int)AdViews.Length.TotalSeconds, (int)view["seconds"]!);
        return (string)view["view_id"]!;
    }

    Task<HttpResponseMessage> OpenViewAsync(long gsn, string unit = Unit) => Http.PostAsJsonAsync(AdViews.OpenPath, Ask(gsn) with { unit_id = unit });

    async Task<HttpStatusCode> EndAsync(string view) =>
        (await Http.PostAsync(AdViews.EndPath.Replace("{view}", view, StringComparison.Ordinal), null)).StatusCode;

    async Task<HttpStatusCode> PostReportAsync(WatchedVideos.Report report, string signature) =>
        (await Http.PostAsync(WatchedVideos.Path, new StringContent(report.ToJson(signature).ToJsonString()))).StatusCode;

    static Asked Ask(long gsn) => new(Media, AppKey, $"{gsn}", Unit, "LV");

    record Asked(string media_id, string app_key, string user_id, string unit_id, string callback_tag);
}
