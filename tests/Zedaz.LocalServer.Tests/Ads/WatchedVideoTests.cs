/*
 * Drives the rewarded-video path over HTTP: a view is opened with the player's token, the test
 * clock moves on by its length, the view is ended, and the credited video surfaces as a
 * VideoWatched event in the world. CountRaised must subscribe before the views it is to see.
 * OpenAsync, EndAsync and WatchAsync make the honest requests, while OpenViewAsync and
 * PostReportAsync return the bare status so that refusals can be checked. Tests that send a
 * network report themselves sign it with a key from PostbackKeys or, to be refused, with another
 * one.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zedaz.LocalServer.AdNetwork;
using Zedaz.LocalServer.Ads;
using Zedaz.LocalServer.Tests.Server;

namespace Zedaz.LocalServer.Tests.Ads;

/// <summary>
/// A rewarded video counts only as the mediation's network vouches for it: a view opened by the player's own game while the
/// player is in the game, for a unit that the game's settings name, ended after its length, within the day's views of its
/// placement, once.
/// </summary>
public sealed class WatchedVideoTests : TestServer
{
    /// <summary>
    /// The media and key that Ask puts into a well-formed request; tests alter one member of it at
    /// a time, so that a refusal can have only that cause.
    /// </summary>
    const string Media = "1001", AppKey = "00000000000000000000000000001001", Unit = "ZEDAZ_AOS_GIFT_BOX";

    [Fact]
    public async Task A_view_counts_once_and_only_after_its_length()
    {
        var player = await PlayerAsync();
        var raised = CountRaised();

        var view = await OpenAsync(player);
        // One second short of the length the end is refused with Conflict, but the view stays
        // open: the same id succeeds a second later. Once credited it is gone, so a further end
        // finds nothing, just as an id that was never given out.
        Time.Advance(AdViews.Length - TimeSpan.FromSeconds(1));
        Assert.Equal(HttpStatusCode.Conflict, await EndAsync(view));
        Assert.Empty(raised);

        Time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(HttpStatusCode.OK, await EndAsync(view));
        Assert.Equal(HttpStatusCode.NotFound, await EndAsync(view));
        Assert.Equal(HttpStatusCode.NotFound, await EndAsync("0123456789abcdef0123456789abcdef"));

        Assert.Equal([Unit], raised.Select(watched => watched.UnitId));
        Assert.Equal(Unit, Server.Switch($"@{player.Gsn} watched"));
    }

    [Theory]
    [InlineData("EVENT", 10)]
    [InlineData("WIN_CHALLENGE", 15)]
    public async Task A_placements_views_of_a_day_are_credited_up_to_its_limit_whichever_editions_unit_they_come_by(string placement, int limit)
    {
        var player = await PlayerAsync();
        var raised = CountRaised();
        // Four units of one placement share one count. With a limit of 10, nine views take the
        // units in turn and leave room for a single one.
        string[] units = [$"ZEDAZ_AOS_{placement}", $"ZEDAZ_IOS_{placement}", $"ZEDAZ_PC_{placement}", $"ZEDAZ_RINTO_{placement}"];

        for (var i = 0; i < limit - 1; i++)
            await WatchAsync(player, units[i % units.Length]);

        // Views opened side by side cannot pass the limit by ending together.
        var racing = new List<string>();
        // Opening is still allowed here, as only credited views count against the limit. Three
        // views are opened with one place left, so the limit has to be checked again at the end:
        // the first takes the place and the other two are refused.
        foreach (var unit in units[..AdViews.MostOpenPerPlayer])
            racing.Add(await OpenAsync(player, unit));
        Time.Advance(AdViews.Length);
        var ends = new List<HttpStatusCode>();
        foreach (var view in racing)
            ends.Add(await EndAsync(view));
        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.TooManyRequests, HttpStatusCode.TooManyRequests], ends);

        // With the day's views used up, the refusal already comes at the opening, for each of the
        // four units. Another placement keeps its own count, which the TIME_BONUS view shows.
        foreach (var unit in units)
            Assert.Equal(HttpStatusCode.TooManyRequests, (await OpenViewAsync(player.Token, Ask(player.Gsn) with { unit_id = unit })).StatusCode);
        Assert.Equal(limit, raised.Count(watched => watched.Placement == placement));
        await WatchAsync(player, "ZEDAZ_AOS_TIME_BONUS");

        Time.Advance(TimeSpan.FromDays(1));
        // A view opens only for a player who is in the game, so after the leap of a day the same
        // account logs in again on a new connection.
        var tomorrow = await ConnectAsync();
        Assert.Equal(0, await tomorrow.LogInAsync(player.Token, kick: true));
        await WatchAsync(tomorrow, units[0]);
        // The limit of the first day, one TIME_BONUS view and one view of the next day: 10 + 2 =
        // 12 for EVENT.
        Assert.Equal(limit + 2, raised.Count);
    }

    [Fact]
    public async Task A_unit_that_the_games_settings_do_not_name_opens_no_view_and_earns_nothing()
    {
        var player = await PlayerAsync();
        var raised = CountRaised();
        var before = Server.Run(world => world.Accounts[player.Gsn].Money);
        var key = Server.Run(world => PostbackKeys.Of(world)[Media]);

        // Near misses of the names in the settings: a wrong prefix, an extra letter, lower case, a
        // missing part, an empty name and an overlong one. The match must be exact for these to
        // fail.
        string[] forged = ["P1_Q_EVENT", "P799_Q_EVENT", "ZEDAZ_AOS_EVENTS", "zedaz_aos_event", "ZEDAZ_AOS_OFFERWALL", "ZEDAZ_EVENT", "", $"P_Q_{new string('E', 10_000)}"];
        foreach (var unit in forged)
        {
            Assert.Equal(HttpStatusCode.BadRequest, (await OpenViewAsync(player.Token, Ask(player.Gsn) with { unit_id = unit })).StatusCode);
            // Signed with the server's real key, so the refusal can come only from the content of
            // the report and not from its signature.
            var report = new WatchedVideos.Report(Media, $"{player.Gsn}", unit, "LV", $"t-{unit.Length}");
            Assert.Equal(HttpStatusCode.BadRequest, await PostReportAsync(report, report.SignWith(key)));
        }

        Assert.Equal(HttpStatusCode.BadRequest, (await OpenViewAsync(player.Token, Ask(player.Gsn) with { callback_tag = new string('L', 1000) })).StatusCode);
        Assert.Empty(raised);
        Assert.Equal(before, Server.Run(world => world.Accounts[player.Gsn].Money));
        // A refused request must leave no view behind, since an open one could be ended later.
        Assert.Empty(Server.Run(world => world.Shared<AdViews>().Open));
    }

    [Fact]
    public async Task Only_the_players_own_game_opens_views_for_them()
    {
        var victim = await PlayerAsync();
        var attacker = await PlayerAsync();
        var away = OpenGuest();
        var raised = CountRaised();

        // Each case breaks one link between token, player, media and key: a token of someone else,
        // none at all, one made up around the right player number, then a wrong app key and a
        // wrong media. The last asks for a number that the test gave to nobody, which is a bad
        // request rather than a forbidden one.
        var cases = new (HttpStatusCode Status, Asked Asked, string Token)[]
        {
            (HttpStatusCode.Forbidden, Ask(victim.Gsn), attacker.Token),
            (HttpStatusCode.Forbidden, Ask(victim.Gsn), ""),
            (HttpStatusCode.Forbidden, Ask(victim.Gsn), $"{victim.Gsn}.0123456789abcdef"),
            (HttpStatusCode.Forbidden, Ask(away), attacker.Token),
            (HttpStatusCode.Forbidden, Ask(victim.Gsn) with { app_key = "00000000000000000000000000009999" }, victim.Token),
            (HttpStatusCode.Forbidden, Ask(victim.Gsn) with { media_id = "7777" }, victim.Token),
            (HttpStatusCode.BadRequest, Ask(victim.Gsn + 1000), attacker.Token),
        };
        foreach (var (status, asked, token) in cases)
            Assert.Equal(status, (await OpenViewAsync(token, asked)).StatusCode);

        Time.Advance(AdViews.Length);
        Assert.Empty(raised);
        Assert.Empty(Server.Run(world => world.Shared<AdViews>().Open));
        Assert.Equal("", Server.Switch($"@{away} watched"));
    }

    [Fact]
    public async Task A_player_has_a_few_views_under_way_at_most_and_a_new_one_drops_the_oldest()
    {
        var player = await PlayerAsync();
        var views = new List<string>();
        // Two more than may be open: with a most of three, five are opened and the first two are
        // dropped. Their ends find nothing, while the last three still count.
        for (var i = 0; i < AdViews.MostOpenPerPlayer + 2; i++)
            views.Add(await OpenAsync(player));
        Assert.Equal(AdViews.MostOpenPerPlayer, Server.Run(world => world.Shared<AdViews>().Open.Count));

        Time.Advance(AdViews.Length);
        var ends = new List<HttpStatusCode>();
        foreach (var view in views)
            ends.Add(await EndAsync(view));
        Assert.Equal([HttpStatusCode.NotFound, HttpStatusCode.NotFound, HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.OK], ends);
    }

    [Fact]
    public async Task An_event_video_pays_no_more_than_the_player_may_hold_and_the_tab_hears_what_it_paid()
    {
        var player = await PlayerAsync();
        // The safe counts towards what a player may hold. The purse lacks 1,500,000 to the limit
        // and the safe has 1,000,000, so only 500,000 fits, which brings the purse to the limit
        // less 1,000,000.
        var limit = Server.Run(world =>
        {
            var account = world.Accounts[player.Gsn];
            (account.Money, account.SafeMoney) = (account.MoneyLimit - 1_500_000, 1_000_000);
            return account.MoneyLimit;
        });

        await WatchAsync(player, "ZEDAZ_AOS_EVENT");
        var paid = CallContent(player.Gsn, "event/rewardedvideo/paid");
        Assert.Equal(500_000, (long)paid["video_reward"]!["money"]!);
        Assert.Equal(limit - 1_000_000, (long)paid["simple_asset_info"]!["cur_money"]!);

        // Starts at 1 because one view of the day is already used. The remaining views are
        // credited as watched, but with no room left they pay nothing and the purse stays as it
        // was.
        for (var i = 1; i < AdViews.DailyViews("EVENT"); i++)
            await WatchAsync(player, "ZEDAZ_AOS_EVENT");
        Assert.Equal(limit - 1_000_000, Server.Run(world => world.Accounts[player.Gsn].Money));
        Assert.Equal(0, (long)CallContent(player.Gsn, "event/rewardedvideo/paid")["video_reward"]!["money"]!);
    }

    [Fact]
    public async Task A_forged_word_earns_nothing()
    {
        var player = await PlayerAsync();
        var raised = CountRaised();

        // The key that ships with the game opens views; it does not sign the network's word.
        var forged = new WatchedVideos.Report(Media, $"{player.Gsn}", Unit, "LV", "t1");
        Assert.Equal(HttpStatusCode.Forbidden, await PostReportAsync(forged, forged.SignWith(AppKey)));
        // A signature that cannot be read as hex gets the same refusal as a wrong one, and not a
        // server error.
        Assert.Equal(HttpStatusCode.Forbidden, await PostReportAsync(forged, "not hex"));
        Assert.Empty(raised);
    }

    [Fact]
    public async Task The_networks_word_counts_only_for_a_view_that_it_ended_for_that_player_and_unit_and_only_once()
    {
        var player = await PlayerAsync();
        var other = await PlayerAsync();
        var raised = CountRaised();
        var key = Server.Run(world => PostbackKeys.Of(world)[Media]);
        // Builds a report with a valid signature for a player, view and unit, so that what is
        // tested is whether it matches a view the network ended.
        async Task<HttpStatusCode> Vouch(Peer whose, string view, string unit = Unit)
        {
            var report = new WatchedVideos.Report(Media, $"{whose.Gsn}", unit, "LV", view);
            return await PostReportAsync(report, report.SignWith(key));
        }

        // Signed with the server's own key, a word for no view, for a view under way, or for another's or another unit's view.
        var open = await OpenAsync(player);
        // The length has passed but nobody has ended the view, so time alone does not make a word
        // for it count. The refused words must not use the view up either, since its proper end
        // succeeds afterwards.
        Time.Advance(AdViews.Length);
        Assert.Equal(HttpStatusCode.NotFound, await Vouch(player, "t1"));
        Assert.Equal(HttpStatusCode.NotFound, await Vouch(player, open));
        Assert.Equal(HttpStatusCode.NotFound, await Vouch(other, open));
        Assert.Equal(HttpStatusCode.NotFound, await Vouch(player, open, "ZEDAZ_AOS_EVENT"));
        Assert.Empty(raised);

        // The network's own word for the view, and then the same word again, as a repeated delivery or a replay would be.
        Assert.Equal(HttpStatusCode.OK, await EndAsync(open));
        Assert.Equal(HttpStatusCode.NotFound, await Vouch(player, open));
        // The account is blanked on both sides so that the records compare by unit and placement
        // alone; the placement GIFT_BOX is the tail of the unit's name.
        Assert.Equal([new VideoWatched(null!, Unit, "GIFT_BOX")], raised.Select(watched => watched with { Account = null! }));
    }

    [Fact]
    public async Task The_postback_keys_are_made_at_the_first_start_at_random_and_kept_in_the_records()
    {
        // Copied into a dictionary of its own, so that the comparison after the restart is with
        // the values as they were before it.
        var keys = Server.Run(world => PostbackKeys.Of(world).ToDictionary());
        // A second server with its own records but the same content folder. If keys came from the
        // content or were fixed, the two servers would share some.
        await using var another = await GameServer.StartAsync(new ServerOptions(Path.Combine(Folder, "another"), Path.Combine(Folder, "content")));
        var others = another.Run(world => PostbackKeys.Of(world).ToDictionary());
        await RestartAsync();

        Assert.Equal(Server.Run(world => world.Options.AdAppKeys.Keys.Order()), keys.Keys.Order());
        Assert.All(keys.Values, key => Assert.Matches("^[0-9a-f]{32}$", key));
        Assert.Empty(keys.Values.Intersect(others.Values));
        Assert.Equal(keys, Server.Run(world => PostbackKeys.Of(world).ToDictionary()));
    }

    [Fact]
    public async Task Thirty_postbacks_signed_with_any_key_of_the_games_folder_mint_nothing()
    {
        var player = await PlayerAsync();
        var raised = CountRaised();
        var before = Server.Run(world => world.Accounts[player.Gsn].Money);
        var media = Server.Run(world => world.Options.AdAppKeys.Keys.ToHashSet());

        // Every text of every settings file that ships beside the server, tried as the key of the media that it is named for.
        var found = Directory.EnumerateFiles(AppContext.BaseDirectory, "*.json", SearchOption.AllDirectories)
            .SelectMany(file => Texts(JsonNode.Parse(File.ReadAllText(file), documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })))
            .Select(text => (Media: media.Contains(text.Name) ? text.Name : Media, Key: text.Value))
            .Distinct()
            .ToList();
        // The statuses are not looked at; what counts is that the money is unchanged and no video
        // was raised after thirty rounds with each key found.
        for (var postback = 1; postback <= 30; postback++)
        {
            foreach (var (mediaId, key) in found)
            {
                var report = new WatchedVideos.Report(mediaId, $"{player.Gsn}", "ZEDAZ_AOS_EVENT", "LV", $"t{postback}");
                await PostReportAsync(report, report.SignWith(key));
            }
        }

        Assert.Equal(before, Server.Run(world => world.Accounts[player.Gsn].Money));
        Assert.Empty(raised);
    }

    /// <summary>
    /// Walks a JSON tree and pairs each text with the name of the member that holds it, which lets
    /// the caller try a key under its own media. Numbers, booleans and nulls yield nothing.
    /// </summary>
    static IEnumerable<(string Name, string Value)> Texts(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(member => member.Value is JsonValue value && value.TryGetValue<string>(out var text)
            ? [(member.Key, text)]
            : Texts(member.Value)),
        JsonArray items => items.SelectMany(Texts),
        _ => [],
    };

    /// <summary>
    /// Returns a live list that the handler goes on filling, so a test keeps the reference and
    /// reads it after acting. Videos raised before the call are not in it.
    /// </summary>
    List<VideoWatched> CountRaised()
    {
        List<VideoWatched> raised = [];
        Server.Run(world => world.Raised += happening =>
        {
            if (happening is VideoWatched watched)
                raised.Add(watched);
        });
        return raised;
    }

    /// <summary>
    /// Watches one video through to its credit and fails at once if any step is refused. The clock
    /// moves on by one view's length each time.
    /// </summary>
    async Task WatchAsync(Peer player, string unit)
    {
        var view = await OpenAsync(player, unit);
        await player.HearTableAsync(); // which keeps the line from falling silent
        Time.Advance(AdViews.Length);
        Assert.Equal(HttpStatusCode.OK, await EndAsync(view));
    }

    /// <summary>
    /// Also checks that the seconds told to the game equal the length the server enforces; were
    /// they shorter, the game would end its views too early and be refused.
    /// </summary>
    async Task<string> OpenAsync(Peer player, string unit = Unit)
    {
        var answer = await OpenViewAsync(player.Token, Ask(player.Gsn) with { unit_id = unit });
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        var view = JsonNode.Parse(await answer.Content.ReadAsStringAsync())!;
        Assert.Equal((int)AdViews.Length.TotalSeconds, (int)view["seconds"]!);
        return (string)view["view_id"]!;
    }

    Task<HttpResponseMessage> OpenViewAsync(string token, Asked asked) =>
        Http.SendAsync(new HttpRequestMessage(HttpMethod.Post, AdViews.OpenPath)
        {
            Content = JsonContent.Create(asked),
            Headers = { Authorization = new AuthenticationHeaderValue("Bearer", token) },
        });

    /// <summary>
    /// The view's id in the path is all that the request carries: no body and no token.
    /// </summary>
    async Task<HttpStatusCode> EndAsync(string view) =>
        (await Http.PostAsync(AdViews.EndPath.Replace("{view}", view, StringComparison.Ordinal), null)).StatusCode;

    async Task<HttpStatusCode> PostReportAsync(WatchedVideos.Report report, string signature) =>
        (await Http.PostAsync(WatchedVideos.Path, new StringContent(report.ToJson(signature).ToJsonString()))).StatusCode;

    static Asked Ask(long gsn) => new(Media, AppKey, $"{gsn}", Unit, "LV");

    /// <summary>
    /// The member names are sent as the JSON names just as they stand, so renaming one changes the
    /// request.
    /// </summary>
    record Asked(string media_id, string app_key, string user_id, string unit_id, string callback_tag);
}
