/*
 * Follows members through withdrawal and its revocation, over the content API, the portal's HTTP
 * routes and the game socket. A second member acts as observer, because the rules concern what
 * others can still read. Logging in again after withdrawing yields a token flagged
 * extern_unregister, and RevokeAsync uses that token to restore the account. The tests compare
 * answers before the withdrawal, during it and after it is taken back.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Race;
using Zedaz.LocalServer.Tournaments;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>A member who withdraws is listed to no one, and their token takes the withdrawal back and does nothing else.</summary>
public sealed class WithdrawalTests : TestServer
{
    [Fact]
    public async Task A_withdrawn_member_leaves_the_rankings_that_others_read_and_comes_back_with_the_withdrawal_taken_back()
    {
        var (observer, leaver) = (await PartnerAsync("p-observer"), await PartnerAsync("p-leaver"));
        // Both members need a tournament finish and a race entry, or their absence from a ranking
        // would prove nothing. The leaver finishes first and the observer fourth, so the leaver
        // stands above the observer in the lists.
        Server.Run(world =>
        {
            var season = RaceSeason.At(world.Now);
            foreach (var (gsn, rank) in new[] { (observer.Gsn, 4), (leaver.Gsn, 1) })
            {
                var account = world.Accounts[gsn];
                account.Record<TournamentStanding>().Finish(world.Today, rank, field: 8, prize: rank == 1 ? 100_000 : 0);
                SeasonRace.Enter(world, account, season, grade: 1);
            }
        });
        // The rankings are read with the observer's number, so they show what another member sees,
        // not what the leaver sees.
        List<long> Listed(string path, string key) => [.. CallContent(observer.Gsn, path)[key]!.AsArray().Select(row => row!["ranking"]!.AsObject().Long("gsn"))];
        // Joining the numbers in list order lets one comparison check both who is listed and in
        // which order.
        string TournamentListed(string path, string key) =>
            string.Join(' ', CallContent(observer.Gsn, path)[key]!["top_ranking_list"]!.AsArray().Select(row => row!["ranking"]!.AsObject().Long("gsn")));
        long OwnPlace(string path, string key) => CallContent(observer.Gsn, path)[key]!["my_ranking"]!["ranking"]!.AsObject().Long("rank");
        var rankings = new (string Path, string Key)[] { ("tnmt/ranking/month", "tnmt_month_ranking_info"), ("tnmt/ranking/whole", "tnmt_whole_ranking_info") };
        Assert.Contains(leaver.Gsn, Listed("race/ranking", "race_ranking_info"));
        Assert.All(rankings, ranking => Assert.Equal($"{leaver.Gsn} {observer.Gsn}", TournamentListed(ranking.Path, ranking.Key)));

        Assert.True(await WithdrawAsync(leaver.Token));

        Assert.DoesNotContain(leaver.Gsn, Listed("race/ranking", "race_ranking_info"));
        // The observer's own place must move up from 2 to 1. Hiding the leaver's row alone would
        // leave a gap at the top and fail here.
        Assert.All(rankings, ranking => Assert.Equal(($"{observer.Gsn}", 1L), (TournamentListed(ranking.Path, ranking.Key), OwnPlace(ranking.Path, ranking.Key))));

        // The same, after a restart builds the rankings afresh from what is stored.
        await RestartAsync();
        Assert.All(rankings, ranking => Assert.Equal($"{observer.Gsn}", TournamentListed(ranking.Path, ranking.Key)));

        var back = await PortalAsync(HttpMethod.Post, "/portal/login", $$"""{"login_key":"{{leaver.Key}}"}""");
        // The login key still works after withdrawal, and the flag tells the client that the
        // session belongs to a withdrawn member.
        Assert.True(back.Flag("extern_unregister"));
        Assert.Equal(0, await RevokeAsync(back.Text("access_token")));
        Assert.Contains(leaver.Gsn, Listed("race/ranking", "race_ranking_info"));
        // Taking the withdrawal back restores the old standing: the leaver is first again and the
        // observer returns to place 2.
        Assert.All(rankings, ranking => Assert.Equal(($"{leaver.Gsn} {observer.Gsn}", 2L), (TournamentListed(ranking.Path, ranking.Key), OwnPlace(ranking.Path, ranking.Key))));
    }

    [Fact]
    public async Task The_token_of_a_withdrawn_member_takes_the_withdrawal_back_and_opens_nothing_else()
    {
        var (other, leaver) = (await PartnerAsync("p-other"), await PartnerAsync("p-leaver"));
        Assert.True(await WithdrawAsync(leaver.Token));
        var session = await PortalAsync(HttpMethod.Post, "/portal/login", $$"""{"login_key":"{{leaver.Key}}"}""");
        var token = session.Text("access_token");
        Assert.True(session.Flag("extern_unregister"));

        // The list mixes reading, paying, befriending and even logging out, so the refusal is
        // checked on routes of different kinds.
        var asked = new (HttpMethod Method, string Path, string Body)[]
        {
            (HttpMethod.Get, "/portal/members/me", ""),
            (HttpMethod.Post, "/portal/members/me/certify", ""),
            (HttpMethod.Get, "/portal/pay/unfinished", ""),
            (HttpMethod.Post, "/portal/pay/orders", """{"product_id":"zedaz_pack_1"}"""),
            (HttpMethod.Post, $"/portal/frnd_reqs/make/one_way/{other.Gsn}", ""),
            (HttpMethod.Post, "/portal/logout", ""),
        };
        foreach (var (method, path, body) in asked)
        {
            using var request = new HttpRequestMessage(method, path) { Content = new StringContent(body) };
            request.Headers.Authorization = new("Bearer", token);
            using var response = await Http.SendAsync(request);
            var answer = JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
            // A refusal carries two codes, 300 outside and 401 within the value. The cast with
            // "as" turns a value that is no object into null, so such an answer fails with its
            // path and text instead of throwing.
            Assert.True(((int?)answer["response_code"], (int?)(answer["value"] as JsonObject)?["result_code"]) == (300, 401), $"{path}: {answer.ToJsonString()}");
        }

        using var game = await ConnectAsync();
        // The game socket has its own login, which must refuse the token as the portal does; any
        // code but 0 is a refusal.
        Assert.NotEqual(0, await game.LogInAsync(token));

        Assert.Equal(0, await RevokeAsync(token));
        Assert.Equal(0, (await PortalAsync(HttpMethod.Get, "/portal/members/me", token: token)).Int("response_code"));
        // After the revocation the very same token opens both the portal and the game, with no new
        // portal login. A fresh connection is used, since the first one has already had a login
        // refused.
        using var again = await ConnectAsync();
        Assert.Equal(0, await again.LogInAsync(token));
    }

    /// <summary>Each route that answers about another account answers for a withdrawn one as for a number that names no one.</summary>
    [Fact]
    public async Task Every_route_about_another_answers_for_a_withdrawn_member_as_for_one_who_has_left_until_the_withdrawal_is_taken_back()
    {
        var observer = await PartnerAsync("5500000001");
        var leaver = await PartnerAsync("5500000002");
        // This number must belong to no account, as its answers are the measure for "gone".
        const long Nobody = 999_999_999;
        var asked = new (string Path, string Key)[]
        {
            ("content/napi/user/profile", "gsn"),
            ("content/api/user/profile", "target_gsn"),
            ("content/api/user/option", "target_gsn"),
            ("content/api/tnmt/user_info", "target_gsn"),
            ("content/api/family/own/member_profile", "member_gsn"),
            ("content/api/user/get_gsn", "recommend_code"),
        };
        // An answer may repeat the number that was asked about, so that number is replaced by N.
        // Two answers that differ in nothing else then compare as equal.
        string Content(string path, string key, long gsn) => Server.Run(world =>
            world.Get<ContentApi>().Call(observer.Gsn, path, new JsonObject { [key] = $"{gsn}" }).ToJsonString())
            .Replace($"{gsn}", "N", StringComparison.Ordinal);
        // The number goes both into the path, where it has a {0}, and into the body as id. The
        // search route has no {0} and so gets the number from the body alone.
        async Task<string> PortalAboutAsync(string path, long gsn) =>
            (await PortalAsync(HttpMethod.Get, path.Replace("{0}", $"{gsn}", StringComparison.Ordinal), $$"""{"id": "{{gsn}}"}""", observer.Token))
            .ToJsonString().Replace($"{gsn}", "N", StringComparison.Ordinal);
        string[] portal = ["/portal/members/1/search_by_id", "/portal/members/profile/{0}/selectAll"];
        async Task<List<(string Path, bool Gone)>> AskAsync()
        {
            // Gone is true when the leaver's answer equals the one for Nobody. Both are asked
            // afresh on each call, so the comparison is between answers given in the same state.
            var answers = asked.Select(route => (route.Path, Content(route.Path, route.Key, leaver.Gsn) == Content(route.Path, route.Key, Nobody))).ToList();
            foreach (var path in portal)
                answers.Add((path, await PortalAboutAsync(path, leaver.Gsn) == await PortalAboutAsync(path, Nobody)));
            return answers;
        }

        // Before the withdrawal the answers must differ from Nobody's. Without this check, a route
        // that failed alike for both numbers would pass the test that follows.
        Assert.All(await AskAsync(), answer => Assert.False(answer.Gone, $"{answer.Path} says nothing of a member"));
        Assert.True(await WithdrawAsync(leaver.Token));
        Assert.All(await AskAsync(), answer => Assert.True(answer.Gone, $"{answer.Path} still answers about the withdrawn"));

        var back = await PortalAsync(HttpMethod.Post, "/portal/login", $$"""{"login_key":"{{leaver.Key}}"}""");
        Assert.Equal(0, await RevokeAsync(back.Text("access_token")));

        Assert.All(await AskAsync(), answer => Assert.False(answer.Gone, $"{answer.Path} says nothing of a member who came back"));
    }

    /// <summary>
    /// Returns the outer response_code, which is 0 when the withdrawal was taken back. The token
    /// travels in the Authorization header and the body is empty.
    /// </summary>
    async Task<int> RevokeAsync(string token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "/portal/members/me/revoke_withdrawal") { Content = new StringContent("") };
        request.Headers.Authorization = new("Bearer", token);
        using var response = await Http.SendAsync(request);
        return (int)JsonNode.Parse(await response.Content.ReadAsStringAsync())!["response_code"]!;
    }
}
