/*
 * Sets up members through the portal's own routes and compares what one reads of another before
 * and after a friendship, a block or a withdrawal. PartnerAsync joins a member and gives the
 * number, token and login key the other helpers need; AddAsync follows one way, and ImportAsync
 * names people by partner id. AnswerAsync keeps the whole answer, from which Code draws a single
 * result, while RowsOf lets a list and a lone member be checked alike. Server.Run looks into the
 * records where no route's answer would show enough.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Portal;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>What one member may read of another: no partner id but a partner friend's, and nothing of one who has withdrawn.</summary>
public sealed class WhatOthersSeeTests : TestServer
{
    [Fact]
    public async Task A_stranger_reads_no_partner_id_of_a_member_in_any_row_and_the_member_reads_their_own()
    {
        var member = await PartnerAsync("7700000001");
        var stranger = await PartnerAsync("7700000002");
        // The one-way add gives the stranger a row for the member in the friend list and the
        // ranking; without it there would be nothing to check there.
        Assert.Equal(0, await AddAsync(stranger.Token, member.Gsn));
        await AnswerAsync(HttpMethod.Post, "/portal/contact/invitations/v3/1/send/RINTO", """{"sns_user_srl_list": ["7700000001"]}""", stranger.Token);

        var rows = new List<(string Where, JsonObject Answer)>
        {
            ("search_by_id", await PortalAsync(HttpMethod.Get, "/portal/members/1/search_by_id", $$"""{"id": "{{member.Gsn}}"}""", stranger.Token)),
            ("friendsAll", await PortalAsync(HttpMethod.Get, "/portal/apps/1/friendsAll", token: stranger.Token)),
            ("ranking", await RankingAsync(stranger.Token)),
            ("invited", await PortalAsync(HttpMethod.Get, "/portal/contact/invitations/incoming/list", token: stranger.Token)),
        };
        // The initializer above has awaited its four answers by now, so they were read before the
        // block; only the blocked list is read after it.
        await AnswerAsync(HttpMethod.Post, $"/portal/contact/friends/{member.Gsn}/setBlock", """{"block": true}""", stranger.Token);
        rows.Add(("blocked", await PortalAsync(HttpMethod.Get, "/portal/contact/friends/blocked/listAll", token: stranger.Token)));

        Assert.All(rows, row =>
        {
            // Single throws when the member's row is missing or doubled, so an answer that leaves
            // the member out cannot pass as one that hides the id.
            var of = RowsOf(row.Answer).Single(each => (long)each["member_id"]! == member.Gsn);
            // Both fields must be there and empty, since a missing one reads as null and fails.
            // The email is checked too because it carries the partner id, as the member's own row
            // shows below.
            Assert.True(((string?)of["member_extern_srl"], (string?)of["email"]) == ("", ""), $"{row.Where}: {of.ToJsonString()}");
            // Searches the whole answer, so the id may not slip out through another field or row
            // either.
            Assert.DoesNotContain("7700000001", row.Answer.ToJsonString(), StringComparison.Ordinal);
        });
        var own = RowsOf(await RankingAsync(member.Token)).Single(each => (long)each["member_id"]! == member.Gsn);
        Assert.Equal(("7700000001", "7700000001"), ((string?)own["member_extern_srl"], (string?)own["email"]));
    }

    [Fact]
    public async Task A_friendship_by_import_begins_when_both_sides_name_each_other_and_only_partner_friends_read_the_partner_id()
    {
        var (one, other, claimer) = (await PartnerAsync("8800000001"), await PartnerAsync("8800000002"), await PartnerAsync("8800000003"));
        // One group of friend numbers for each of one, other and claimer, in that order; with no
        // friends at all it reads " /  / ".
        string Friends() => Server.Run(world => string.Join(" / ", new[] { one, other, claimer }.Select(account =>
            string.Join(' ', world.Accounts[account.Gsn].Record<PortalFriends>().Members))));

        // One side's word alone makes no friend, however often it is said and whoever says it.
        Assert.Equal(0, await ImportAsync(one.Token, "8800000002"));
        Assert.Equal(0, await ImportAsync(claimer.Token, "8800000001"));
        Assert.Equal(0, await ImportAsync(claimer.Token, "8800000001"));
        Assert.Equal(" /  / ", Friends());

        // Here other names both. One had named other, so those two become friends; claimer had
        // named only one, so the pair of other and claimer still lacks a side.
        Assert.Equal(0, await ImportAsync(other.Token, "8800000001", "8800000003"));
        Assert.Equal($"{other.Gsn} / {one.Gsn} / ", Friends());

        // The partner ranking finds a friend by the partner id, which goes to a partner friend and not to one who only follows.
        Assert.Equal(0, await AddAsync(claimer.Token, one.Gsn));
        // The ranking holds one and the friend, other. The claimer's one-way add puts no row for
        // the claimer in it, and the dictionary comparison would fail on an extra row.
        var ranked = RowsOf(await RankingAsync(one.Token)).ToDictionary(row => (long)row["member_id"]!, row => (string?)row["member_extern_srl"]);
        var listed = RowsOf(await PortalAsync(HttpMethod.Get, "/portal/apps/1/friendsAll", token: one.Token)).Single();
        var followed = RowsOf(await PortalAsync(HttpMethod.Get, "/portal/apps/1/friendsAll", token: claimer.Token)).Single();
        Assert.Equal(new Dictionary<long, string?> { [one.Gsn] = "8800000001", [other.Gsn] = "8800000002" }, ranked);
        Assert.Equal("8800000002", (string?)listed["email"]);
        // Following shows the member's number, but the partner id stays empty in both fields
        // because one has not become the claimer's friend.
        Assert.Equal((one.Gsn, "", ""), ((long)followed["member_id"]!, (string?)followed["email"], (string?)followed["member_extern_srl"]));
    }

    [Fact]
    public async Task What_a_member_has_named_is_held_to_one_messenger_s_list_and_the_names_of_no_one_who_joined_make_room_first()
    {
        var (member, friend) = (await PartnerAsync("6600000001"), await PartnerAsync("6600000002"));
        // The friend names the member first, so the member's import below completes the pair at
        // once.
        Assert.Equal(0, await ImportAsync(friend.Token, "6600000001"));
        // Fills the list exactly: MostImported - 1 names that no one joined under, and then the
        // friend's.
        Assert.Equal(0, await ImportAsync(member.Token, [.. Enumerable.Range(1, PortalFriends.MostImported - 1).Select(n => $"{n}"), "6600000002"]));

        Assert.Equal(0, await ImportAsync(member.Token, "new-1", "new-2"));

        // The "is var" pattern matches whatever it is given and only names the record within the
        // expression. ToList copies the names and friends inside Server.Run, so the checks below
        // do not read the live record.
        var (named, friends) = Server.Run(world => world.Accounts[member.Gsn].Record<PortalFriends>() is var own
            ? (own.NamedPartnerUsers.ToList(), own.Members.ToList())
            : default);
        // Two names too many push out all the earlier names of no one who joined, not just two of
        // them, while the friend's name stays and the friendship with it.
        Assert.Equal(["6600000002", "new-1", "new-2"], named);
        Assert.Equal([friend.Gsn], friends);
    }

    /// <summary>Each route that answers about another account answers for a withdrawn one as for a number that names no one.</summary>
    [Fact]
    public async Task Every_route_about_another_answers_for_a_withdrawn_member_as_for_one_who_has_left_until_the_withdrawal_is_taken_back()
    {
        var observer = await PartnerAsync("5500000001");
        var leaver = await PartnerAsync("5500000002");
        // Stands for a number that names no one; the answer about it is the measure of "gone" for
        // the routes below.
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
        // Calls the content API directly as the observer. The number asked about is replaced by N,
        // so that answers about two different numbers can be compared as text.
        string Content(string path, string key, long gsn) => Server.Run(world =>
            world.Get<ContentApi>().Call(observer.Gsn, path, new JsonObject { [key] = $"{gsn}" }).ToJsonString())
            .Replace($"{gsn}", "N", StringComparison.Ordinal);
        // The number goes into the path where {0} stands and into the body as id as well, so one
        // helper serves both portal routes.
        async Task<string> PortalAboutAsync(string path, long gsn) =>
            (await PortalAsync(HttpMethod.Get, path.Replace("{0}", $"{gsn}", StringComparison.Ordinal), $$"""{"id": "{{gsn}}"}""", observer.Token))
            .ToJsonString().Replace($"{gsn}", "N", StringComparison.Ordinal);
        string[] portal = ["/portal/members/1/search_by_id", "/portal/members/profile/{0}/selectAll"];
        async Task<List<(string Path, bool Gone)>> AskAsync()
        {
            // Gone means that the answer about the leaver equals the answer about Nobody, whatever
            // that answer is.
            var answers = asked.Select(route => (route.Path, Content(route.Path, route.Key, leaver.Gsn) == Content(route.Path, route.Key, Nobody))).ToList();
            foreach (var path in portal)
                answers.Add((path, await PortalAboutAsync(path, leaver.Gsn) == await PortalAboutAsync(path, Nobody)));
            return answers;
        }

        // Checked first while the leaver is still a member: a route that answered alike for
        // everyone would otherwise pass the check after the withdrawal without proving anything.
        Assert.All(await AskAsync(), answer => Assert.False(answer.Gone, $"{answer.Path} says nothing of a member"));
        Assert.True(await WithdrawAsync(leaver.Token));
        Assert.All(await AskAsync(), answer => Assert.True(answer.Gone, $"{answer.Path} still answers about the withdrawn"));

        // Logging in with the login key still works after the withdrawal, and the revocation is
        // sent with the token this login gives, not the earlier one.
        var back = await PortalAsync(HttpMethod.Post, "/portal/login", $$"""{"login_key":"{{leaver.Key}}"}""");
        using (var revoke = new HttpRequestMessage(HttpMethod.Post, "/portal/members/me/revoke_withdrawal") { Content = new StringContent("") })
        {
            revoke.Headers.Authorization = new("Bearer", back.Text("access_token"));
            using var revoked = await Http.SendAsync(revoke);
        }

        // The revocation's own status is not looked at; that the routes tell of the member again
        // is the proof that it took effect.
        Assert.All(await AskAsync(), answer => Assert.False(answer.Gone, $"{answer.Path} says nothing of a member who came back"));
    }

    /// <summary>
    /// An answer without a list, such as a search for one member, counts as a single row. An empty
    /// list gives no rows, so a Single on it throws.
    /// </summary>
    static IEnumerable<JsonObject> RowsOf(JsonObject answer) =>
        answer["list"] is JsonArray list ? list.OfType<JsonObject>() : [answer];

    Task<JsonObject> RankingAsync(string token) =>
        PortalAsync(HttpMethod.Post, "/portal/apps/1/leaderboards/money/@default/@default/friendsAll", """{"app_friend_only": "1"}""", token);

    async Task<int> AddAsync(string token, long gsn) => Code(await AnswerAsync(HttpMethod.Post, $"/portal/frnd_reqs/make/one_way/{gsn}", "", token));

    async Task<int> ImportAsync(string token, params string[] partnerIds)
    {
        // Every name is sent as an app member, even those no one joined under, so the caller's
        // claim alone is seen to make no friend.
        var members = new JsonArray([.. partnerIds.Select(id => (JsonNode)new JsonObject { ["user_key"] = id, ["name"] = "친구", ["is_app_member"] = true })]);
        return Code(await AnswerAsync(HttpMethod.Post, "/portal/contact/import/RINTO", new JsonObject { ["data"] = new JsonObject { ["members"] = members } }.ToJsonString(), token));
    }

    /// <summary>
    /// A response_code of 0 is success; otherwise the reason is read from value.result_code, and an
    /// answer without one throws instead of passing as a success.
    /// </summary>
    static int Code(JsonObject answer) => answer.Int("response_code") == 0 ? 0 : (int)answer["value"]!["result_code"]!;

    /// <summary>The whole answer of a portal request whose value may be no object.</summary>
    async Task<JsonObject> AnswerAsync(HttpMethod method, string path, string body, string token)
    {
        using var request = new HttpRequestMessage(method, path) { Content = new StringContent(body) };
        request.Headers.Authorization = new("Bearer", token);
        using var response = await Http.SendAsync(request);
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!.AsObject();
    }

    async Task<(long Gsn, string Token, string Key)> PartnerAsync(string partnerId)
    {
        var session = await PortalAsync(HttpMethod.Post, "/portal/members", $$"""{"partner_id":"{{partnerId}}"}""");
        var token = session.Text("access_token");
        // The token's part before the first dot is the member's number, so no second request is
        // needed to learn it.
        return (long.Parse(token.Split('.')[0], CultureInfo.InvariantCulture), token, session.Text("login_key"));
    }
}
