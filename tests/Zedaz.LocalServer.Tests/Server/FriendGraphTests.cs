/*
 * Tests the friend rules of the local server from the outside: adding, importing, blocking,
 * ranking, gifting, suggesting, pushing to and inviting friends. A test signs up members to get an
 * id and a token, shapes their accounts through requests or directly inside Server.Run, and then
 * acts as one of them by portal request or as a connected player. Results are checked in the
 * answer's codes and rows, in state read back through Server.Run, or in both. Friendship is
 * one-sided unless both members add each other or name each other in imports, so which token makes
 * a call decides whose list changes. Steps within a test build on earlier ones and cannot be
 * reordered freely.
 */
using System.Text;
using System.Text.Json.Nodes;
using qzt.wjt.protocol;
using qzt.wjt.protocol.contents_to_contents;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Portal;
using Zedaz.LocalServer.Progress;
using Zedaz.LocalServer.Rooms;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>
/// The portal's refusal codes recur across these tests: 110 for a withdrawn member, 200 for a push
/// that is too long, 205 for someone already added, 210 for a full friend list and 215 where a
/// block stands between the two. The helpers turn an accepted request into 0, so one integer
/// comparison covers both outcomes.
/// </summary>
public sealed class FriendGraphTests : TestServer
{
    [Fact]
    public async Task Adding_a_friend_is_refused_for_each_reason_with_its_own_code()
    {
        var (me, token) = await MemberAsync();
        var (friend, _) = await MemberAsync();
        var (blocked, _) = await MemberAsync();
        var (gone, _) = await MemberAsync();
        // The blocked member is put in both Members and Blocked on purpose: the 215 expected below
        // then shows that the block is answered before the 205 for an existing friend. Leaving
        // them out of Members would lose that check of precedence.
        Server.Run(world =>
        {
            world.Accounts[me].Record<PortalFriends>().Members.Add(blocked);
            world.Accounts[me].Record<PortalFriends>().Blocked.Add(blocked);
            Portal.Membership.Of(world.Accounts[gone]).HasWithdrawn = true;
        });

        Assert.Equal(0, await AddAsync(token, friend));
        // The same call as the one before gets a different answer, because the first one has
        // already stored the friend.
        Assert.Equal(205, await AddAsync(token, friend));
        Assert.Equal(215, await AddAsync(token, blocked));
        Assert.Equal(110, await AddAsync(token, gone));

        // The thousand ids run from -11 down to -1010 and belong to no account. With the two
        // entries already there the list holds 1002, so the newcomer, who has no other ground for
        // refusal, meets only the full-list answer.
        Server.Run(world => world.Accounts[me].Record<PortalFriends>().Members.UnionWith(Enumerable.Range(1, 1000).Select(n => -n - 10L)));
        var (newcomer, _) = await MemberAsync();
        Assert.Equal(210, await AddAsync(token, newcomer));
    }

    /// <summary>
    /// The member starts with exactly two free places and four partners who would each accept. The
    /// first import uses one place, the second uses the last, and the later calls show what a full
    /// list does to new and to existing friends.
    /// </summary>
    [Fact]
    public async Task A_contact_import_makes_friends_both_ways_only_while_both_have_room_for_one_more()
    {
        var (me, token) = await MemberAsync();
        var partners = new List<long>();
        for (var partner = 0; partner < 4; partner++)
            partners.Add((await MemberAsync()).Gsn);
        Server.Run(world =>
        {
            // Each of them has named the member in an import of their own already.
            Portal.Membership.Of(world.Accounts[me]).PartnerId = "9000000000";
            foreach (var (gsn, index) in partners.Select((gsn, index) => (gsn, index)))
            {
                // Partner ids follow the index: partners[0] gets 9000000001 and partners[3] gets
                // 9000000004. The import calls and the true/false patterns below rely on this
                // pairing.
                Portal.Membership.Of(world.Accounts[gsn]).PartnerId = $"{9_000_000_001L + index}";
                world.Accounts[gsn].Record<PortalFriends>().NamedPartnerUsers.Add("9000000000");
            }
            // MostFriends - 2 strangers leave the member two places, while partners[1] gets a
            // completely full list. Changing either number changes which of the imports below is
            // the first to report 210.
            world.Accounts[me].Record<PortalFriends>().Members.UnionWith(Strangers(FriendLimits.MostFriends - 2));
            world.Accounts[partners[1]].Record<PortalFriends>().Members.UnionWith(Strangers(FriendLimits.MostFriends));
        });

        // A friend whose list is full is left out without a word; once the member's own is full, the rest are, and that is told.
        Assert.Equal(0, await ImportAsync(token, "9000000001", "9000000002"));
        // 9000000003 takes the last place, so 9000000004 finds none left and the whole call
        // answers 210 even though one friend was made.
        Assert.Equal(210, await ImportAsync(token, "9000000003", "9000000004"));
        Assert.Equal(210, await ImportAsync(token, "9000000004"));
        // 9000000001 is a friend already and needs no new place, so naming them again succeeds
        // with a full list.
        Assert.Equal(0, await ImportAsync(token, "9000000001"));

        // The sets are copied inside Server.Run, so the assertions work on a snapshot and not on
        // the live lists.
        var (mine, friendsOf) = Server.Run(world => (
            world.Accounts[me].Record<PortalFriends>().Members.ToHashSet(),
            partners.Select(gsn => world.Accounts[gsn].Record<PortalFriends>().Members.ToHashSet()).ToList()));
        Assert.Equal(FriendLimits.MostFriends, mine.Count);
        Assert.Equal([true, false, true, false], partners.Select(mine.Contains));
        Assert.Equal([true, false, true, false], friendsOf.Select(friends => friends.Contains(me)));
        Assert.Equal(FriendLimits.MostFriends, friendsOf[1].Count);
        // The partner who was turned away for lack of room on the member's side has no half-made
        // friendship left on theirs.
        Assert.Empty(friendsOf[3]);
    }

    /// <summary>
    /// The stranger is given every relation that puts the member in a row: a one-way add for the
    /// friend list and ranking, a sent invitation for the invited list, and a block for the blocked
    /// list.
    /// </summary>
    [Fact]
    public async Task A_stranger_reads_no_partner_id_of_a_member_in_any_row_and_the_member_reads_their_own()
    {
        var member = await PartnerAsync("7700000001");
        var stranger = await PartnerAsync("7700000002");
        Assert.Equal(0, await AddAsync(stranger.Token, member.Gsn));
        await AnswerAsync(HttpMethod.Post, "/portal/contact/invitations/v3/1/send/RINTO", """{"sns_user_srl_list": ["7700000001"]}""", stranger.Token);

        var rows = new List<(string Where, JsonObject Answer)>
        {
            ("search_by_id", await PortalAsync(HttpMethod.Get, "/portal/members/1/search_by_id", $$"""{"id": "{{member.Gsn}}"}""", stranger.Token)),
            ("friendsAll", await PortalAsync(HttpMethod.Get, "/portal/apps/1/friendsAll", token: stranger.Token)),
            ("ranking", await RankingAsync(stranger.Token)),
            ("invited", await PortalAsync(HttpMethod.Get, "/portal/contact/invitations/incoming/list", token: stranger.Token)),
        };
        // The block comes after the other answers are collected, since a blocked friend disappears
        // from friendsAll and the row to inspect would be missing there.
        await AnswerAsync(HttpMethod.Post, $"/portal/contact/friends/{member.Gsn}/setBlock", """{"block": true}""", stranger.Token);
        rows.Add(("blocked", await PortalAsync(HttpMethod.Get, "/portal/contact/friends/blocked/listAll", token: stranger.Token)));

        Assert.All(rows, row =>
        {
            var of = RowsOf(row.Answer).Single(each => (long)each["member_id"]! == member.Gsn);
            Assert.True(((string?)of["member_extern_srl"], (string?)of["email"]) == ("", ""), $"{row.Where}: {of.ToJsonString()}");
            // Searching the whole answer as text also catches the partner id under a field name
            // that the check above does not know.
            Assert.DoesNotContain("7700000001", row.Answer.ToJsonString(), StringComparison.Ordinal);
        });
        // The member's own ranking row is the counterpart: the same two fields are filled there,
        // so the blanks above come from who is asking and not from fields that are always empty.
        var own = RowsOf(await RankingAsync(member.Token)).Single(each => (long)each["member_id"]! == member.Gsn);
        Assert.Equal(("7700000001", "7700000001"), ((string?)own["member_extern_srl"], (string?)own["email"]));
    }

    [Fact]
    public async Task A_friendship_by_import_begins_when_both_sides_name_each_other_and_only_partner_friends_read_the_partner_id()
    {
        var (one, other, claimer) = (await PartnerAsync("8800000001"), await PartnerAsync("8800000002"), await PartnerAsync("8800000003"));
        // Lists the friends of the three accounts in a fixed order, ids split by a space and
        // accounts by a slash. With no friends at all, three empty strings are joined into " /  /
        // ", which is why two spaces stand in the middle.
        string Friends() => Server.Run(world => string.Join(" / ", new[] { one, other, claimer }.Select(account =>
            string.Join(' ', world.Accounts[account.Gsn].Record<PortalFriends>().Members))));

        // One side's word alone makes no friend, however often it is said and whoever says it.
        Assert.Equal(0, await ImportAsync(one.Token, "8800000002"));
        Assert.Equal(0, await ImportAsync(claimer.Token, "8800000001"));
        Assert.Equal(0, await ImportAsync(claimer.Token, "8800000001"));
        Assert.Equal(" /  / ", Friends());

        // The other side now names both. 8800000001 had named them before, so that pair becomes
        // friends at once; 8800000003 had named only 8800000001, so that pair still lacks one
        // side.
        Assert.Equal(0, await ImportAsync(other.Token, "8800000001", "8800000003"));
        Assert.Equal($"{other.Gsn} / {one.Gsn} / ", Friends());

        // The partner ranking finds a friend by the partner id, which goes to a partner friend and not to one who only follows.
        Assert.Equal(0, await AddAsync(claimer.Token, one.Gsn));
        // ToDictionary throws on a repeated member, so this also proves that the friend found by
        // partner id appears once. The claimer, who merely follows, must not appear at all.
        var ranked = RowsOf(await RankingAsync(one.Token)).ToDictionary(row => (long)row["member_id"]!, row => (string?)row["member_extern_srl"]);
        var listed = RowsOf(await PortalAsync(HttpMethod.Get, "/portal/apps/1/friendsAll", token: one.Token)).Single();
        var followed = RowsOf(await PortalAsync(HttpMethod.Get, "/portal/apps/1/friendsAll", token: claimer.Token)).Single();
        Assert.Equal(new Dictionary<long, string?> { [one.Gsn] = "8800000001", [other.Gsn] = "8800000002" }, ranked);
        Assert.Equal("8800000002", (string?)listed["email"]);
        Assert.Equal((one.Gsn, "", ""), ((long)followed["member_id"]!, (string?)followed["email"], (string?)followed["member_extern_srl"]));
    }

    [Fact]
    public async Task What_a_member_has_named_is_held_to_one_messenger_s_list_and_the_names_of_no_one_who_joined_make_room_first()
    {
        var (member, friend) = (await PartnerAsync("6600000001"), await PartnerAsync("6600000002"));
        Assert.Equal(0, await ImportAsync(friend.Token, "6600000001"));
        // MostImported - 1 invented ids plus the friend's real one fill the record exactly to its
        // limit. The friend has already named the member, so this import also makes the
        // friendship.
        Assert.Equal(0, await ImportAsync(member.Token, [.. Enumerable.Range(1, PortalFriends.MostImported - 1).Select(n => $"{n}"), "6600000002"]));

        // Two more names do not fit. The expected result keeps the id that belongs to a joined
        // member and both new ones, while the invented ids are gone.
        Assert.Equal(0, await ImportAsync(member.Token, "new-1", "new-2"));

        // The var pattern always matches and serves only to name the record within one expression,
        // so the default branch is never taken.
        var (named, friends) = Server.Run(world => world.Accounts[member.Gsn].Record<PortalFriends>() is var own
            ? (own.NamedPartnerUsers.ToList(), own.Members.ToList())
            : default);
        Assert.Equal(["6600000002", "new-1", "new-2"], named);
        Assert.Equal([friend.Gsn], friends);
    }

    /// <summary>
    /// Lets single-member answers and list answers be checked alike: without a list array the
    /// answer itself counts as the one row, and entries of a list that are not objects are skipped.
    /// </summary>
    static IEnumerable<JsonObject> RowsOf(JsonObject answer) =>
        answer["list"] is JsonArray list ? list.OfType<JsonObject>() : [answer];

    Task<JsonObject> RankingAsync(string token) =>
        PortalAsync(HttpMethod.Post, "/portal/apps/1/leaderboards/money/@default/@default/friendsAll", """{"app_friend_only": "1"}""", token);

    /// <summary>
    /// Makes distinct negative ids that stand for no account, so a list can be filled without
    /// signing anyone up. A count of 3 gives -11, -12 and -13.
    /// </summary>
    static IEnumerable<long> Strangers(int count) => Enumerable.Range(1, count).Select(n => -n - 10L);

    /// <summary>
    /// Sends the ids as a messenger contact list and returns 0 on success or the portal's result
    /// code. A refusal that carries no result code throws, which fails the test instead of passing
    /// as some number.
    /// </summary>
    async Task<int> ImportAsync(string token, params string[] partnerIds)
    {
        var members = new JsonArray([.. partnerIds.Select(id => (JsonNode)new JsonObject { ["user_key"] = id, ["name"] = "친구", ["is_app_member"] = true })]);
        var answer = await AnswerAsync(HttpMethod.Post, "/portal/contact/import/RINTO", new JsonObject { ["data"] = new JsonObject { ["members"] = members } }.ToJsonString(), token);
        return answer.Int("response_code") == 0 ? 0 : (int)answer["value"]!["result_code"]!;
    }

    [Fact]
    public async Task A_blocked_friend_is_not_listed_and_cannot_send_a_gift_until_the_block_is_lifted()
    {
        var (me, token) = await MemberAsync();
        var (friend, friendToken) = await MemberAsync();
        await AddAsync(token, friend);
        await AddAsync(friendToken, me);
        var giver = await PlayerAsync(friendToken);

        // The block is set after both have added each other, so it alone can explain the empty
        // list and the refused gift.
        await AnswerAsync(HttpMethod.Post, $"/portal/contact/friends/{friend}/setBlock", """{"block": true}""", token);
        var listed = await PortalAsync(HttpMethod.Get, "/portal/apps/1/friendsAll", token: token);
        var blockList = await PortalAsync(HttpMethod.Get, "/portal/contact/friends/blocked/listAll", token: token);
        var gift = await giver.CallAsync("content/api/friends/gift/send", $$"""{"friend_gsn": "{{me}}", "status": 0}""");

        Assert.Empty(listed["list"]!.AsArray());
        Assert.Equal(friend, (long)blockList["list"]![0]!["member_id"]!);
        Assert.Equal(-4, (int)gift["value"]!["friends_gift_send_info"]!["result"]!);

        // Three dollar signs make triple braces the placeholder, so the single and double braces
        // of the JSON stay literal.
        var lift = $$$"""{"data": {"block_list": [{"member_id": {{{friend}}}, "block": false}]}}""";
        await AnswerAsync(HttpMethod.Post, "/portal/contact/friends/block/list", lift, token);
        // Nobody is added again before this, so the friend's return to the list shows that a block
        // hides the friendship without deleting it.
        Assert.Single((await PortalAsync(HttpMethod.Get, "/portal/apps/1/friendsAll", token: token))["list"]!.AsArray());
    }

    [Fact]
    public async Task Gifts_from_members_whom_the_receiver_never_added_take_no_friends_place_in_the_days_five()
    {
        var (me, token) = await MemberAsync();
        var (friend, friendToken) = await MemberAsync();
        await AddAsync(token, friend);
        await AddAsync(friendToken, me);
        // Read before the first gift, so that the final comparison covers all that arrives during
        // the test.
        var clovers = Server.Run(world => world.Accounts[me].Clovers);

        async Task<int> GiveAsync(Peer giver)
        {
            var gift = await giver.CallAsync("content/api/friends/gift/send", $$"""{"friend_gsn": "{{me}}", "status": 0}""");
            return (int)gift["value"]!["friends_gift_send_info"]!["result"]!;
        }

        // Each of the six strangers adds the receiver, who adds none of them back. They give
        // first, so their allowance of five is used up, with -2 for the sixth, before the real
        // friend has a turn.
        var strangers = new List<int>();
        for (var n = 0; n < 6; n++)
        {
            var (_, strangerToken) = await MemberAsync();
            await AddAsync(strangerToken, me);
            strangers.Add(await GiveAsync(await PlayerAsync(strangerToken)));
        }

        var friendly = await PlayerAsync(friendToken);
        // Asked before the friend's own gift, so the answer reflects only what the strangers have
        // used up.
        var listed = await friendly.CallAsync("content/api/friends/gift/list", $$"""{"friends": "{{me}}"}""");

        Assert.Equal([1, 1, 1, 1, 1, -2], strangers);
        Assert.Equal([$"{me}"], listed["value"]!["friends_gift_list_info"]!["available_friends"]!.AsArray().Select(gsn => (string?)gsn));
        Assert.Equal(1, await GiveAsync(friendly));
        // Six gifts get through, five from strangers and one from the friend, and together they
        // bring 60 clovers; the refused one adds nothing.
        Assert.Equal(clovers + 60, Server.Run(world => world.Accounts[me].Clovers));
    }

    /// <summary>
    /// The three cases stand below, at and above the limit. Four short of it, a gift fills up only
    /// to the limit; at the limit nothing is added; seven above it, the surplus is kept and not cut
    /// down. The gift itself is accepted each time, and giver and receiver end up with the same
    /// amount.
    /// </summary>
    [Theory]
    [InlineData(AccountJson.CloverLimit - 4, AccountJson.CloverLimit)]
    [InlineData(AccountJson.CloverLimit, AccountJson.CloverLimit)]
    [InlineData(AccountJson.CloverLimit + 7, AccountJson.CloverLimit + 7)]
    public async Task A_gift_adds_no_clover_past_what_giver_and_receiver_may_hold(long held, long after)
    {
        var (me, token) = await MemberAsync();
        var (friend, friendToken) = await MemberAsync();
        await AddAsync(friendToken, me);
        Server.Run(world => world.Accounts[me].Clovers = world.Accounts[friend].Clovers = held);

        var gift = await (await PlayerAsync(friendToken)).CallAsync("content/api/friends/gift/send", $$"""{"friend_gsn": "{{me}}", "status": 0}""");

        Assert.Equal(1, (int)gift["value"]!["friends_gift_send_info"]!["result"]!);
        Assert.Equal((after, after), Server.Run(world => (world.Accounts[me].Clovers, world.Accounts[friend].Clovers)));
    }

    /// <summary>
    /// The reports try the largest long, negative numbers and numbers sent as text. In each case
    /// the rows must show the stored values.
    /// </summary>
    [Theory]
    [InlineData("""{"score": 9223372036854775807, "item_title": 999}""")]
    [InlineData("""{"score": -1, "item_title": -5}""")]
    [InlineData("""{"score": "5000", "item_title": "3"}""")]
    public async Task Friends_and_bots_are_ranked_by_the_money_and_level_that_the_server_keeps_whatever_a_game_reports(string report)
    {
        var (me, token) = await MemberAsync();
        var (friend, friendToken) = await MemberAsync();
        var bot = Server.Run(world =>
        {
            // The score is Money plus SafeMoney, so the bot stands at 1370170 + 30 = 1370200 and
            // the friend at 4000 + 1000 = 5000. Experience is set to the start of a level, which
            // must come back as item_title 9 and 3.
            var account = world.Accounts.Open(AccountKind.Bot);
            (account.Money, account.SafeMoney, account.Experience) = (1_370_170, 30, Levels.StartOf(9));
            (world.Accounts[friend].Money, world.Accounts[friend].SafeMoney, world.Accounts[friend].Experience) = (4_000, 1_000, Levels.StartOf(3));
            (world.Accounts[me].Money, world.Accounts[me].SafeMoney) = (0, 0);
            return account.Gsn;
        });
        await AddAsync(token, friend);
        await AddAsync(token, bot);
        await AnswerAsync(HttpMethod.Post, "/portal/apps/1/leaderboards/money/contacts_fb/update", report, friendToken);

        var rows = (await PortalAsync(HttpMethod.Get, "/portal/apps/1/friendsAll", token: token))["list"]!.AsArray()
            .ToDictionary(row => (long)row!["member_id"]!, row => ((long)row!["score"]!, (int)row["item_title"]!));

        Assert.Equal((5000L, 3), rows[friend]);
        Assert.Equal((1_370_200L, 9), rows[bot]);

        var ranked = await PortalAsync(HttpMethod.Post, "/portal/apps/1/leaderboards/money/@default/@default/friendsAll", "{}", token);
        // The asking member is ranked among their friends, here last with nothing.
        Assert.Equal([bot, friend, me], ranked["list"]!.AsArray().Select(row => (long)row!["member_id"]!));
    }

    /// <summary>
    /// The blocker has blocked the sender, yet the sender can still add them, so the push is
    /// refused because of the receiver's block and not for want of a friendship.
    /// </summary>
    [Fact]
    public async Task A_push_to_a_friend_who_blocked_the_sender_or_one_too_long_is_refused_and_not_kept()
    {
        var (me, token) = await MemberAsync();
        var (friend, friendToken) = await MemberAsync();
        var (blocker, blockerToken) = await MemberAsync();
        await AddAsync(blockerToken, me);
        await AnswerAsync(HttpMethod.Post, $"/portal/contact/friends/{me}/setBlock", """{"block": true}""", blockerToken);
        await AddAsync(token, friend);
        await AddAsync(token, blocker);

        async Task<int> PushAsync(long to, string message)
        {
            var body = new JsonObject { ["member_ids"] = $"{to}", ["message"] = message }.ToJsonString();
            var answer = await AnswerAsync(HttpMethod.Post, "/portal/fcm/1/friend", body, token);
            return answer.Int("response_code") == 0 ? 0 : (int)answer["value"]!["result_code"]!;
        }

        Assert.Equal(215, await PushAsync(blocker, "친구대전 초대"));
        Assert.Equal(200, await PushAsync(friend, new string('가', FriendInvitations.LongestPush + 1)));
        // Exactly the longest length passes and one more is refused. The letter is one char but
        // three bytes in UTF-8, so a limit counted in bytes would refuse this message too.
        Assert.Equal(0, await PushAsync(friend, new string('가', FriendInvitations.LongestPush)));

        Assert.Empty(Server.Run(world => world.Accounts[blocker].Record<FriendInvitations>().Pushes));
        // Pushes are kept by the sender's id, and the stored text has its full length, so nothing
        // was cut off.
        Assert.Equal(FriendInvitations.LongestPush, Server.Run(world => world.Accounts[friend].Record<FriendInvitations>().Pushes[me]).Length);
    }

    /// <summary>
    /// The expected order is digits, Hangul, then Latin, with the lone consonants ㅋㅋ between 가람 and
    /// 카드. Comparing by code point would put Alice and zed ahead of the Hangul names and ㅋㅋ before
    /// 가람.
    /// </summary>
    [Fact]
    public async Task Friends_of_equal_standing_are_ranked_by_name_in_the_Korean_order()
    {
        var (me, token) = await MemberAsync();
        string[] names = ["zed", "Alice", "카드", "ㅋㅋ", "가람", "7번"];
        var friends = Server.Run(world => names.Select(name => world.Accounts.Open(AccountKind.Member, name).Gsn).ToList());
        Server.Run(world =>
        {
            // Equal money leaves only the name to decide. The member is then raised to 2000000 to
            // take first place for certain, which lets the check below skip one row and compare
            // just the friends.
            foreach (var gsn in friends.Prepend(me))
                (world.Accounts[gsn].Money, world.Accounts[gsn].SafeMoney) = (1_000_000, 0);
            world.Accounts[me].Money = 2_000_000;
        });
        foreach (var friend in friends)
            await AddAsync(token, friend);

        var ranked = await PortalAsync(HttpMethod.Post, "/portal/apps/1/leaderboards/money/@default/@default/friendsAll", "{}", token);

        Assert.Equal(["7번", "가람", "ㅋㅋ", "카드", "Alice", "zed"], ranked["list"]!.AsArray().Skip(1).Select(row => (string)row!["nickname"]!));
    }

    [Fact]
    public async Task The_ranking_marks_a_friend_added_this_week_as_new_and_every_row_as_active_in_yes_or_no()
    {
        var (me, token) = await MemberAsync();
        var (old, _) = await MemberAsync();
        var (fresh, _) = await MemberAsync();
        await AddAsync(token, old);
        // The clock must move between the two adds: eight days put the first friendship just past
        // a week, while the second is brand new when the ranking is read.
        Time.Advance(TimeSpan.FromDays(8));
        await AddAsync(token, fresh);

        var rows = (await PortalAsync(HttpMethod.Post, "/portal/apps/1/leaderboards/money/@default/@default/friendsAll", "{}", token))["list"]!
            .AsArray().ToDictionary(row => (long)row!["member_id"]!, row => ((string?)row!["new_friend"], (string?)row["active"]));

        Assert.Equal(("Y", "Y"), rows[fresh]);
        Assert.Equal(("N", "Y"), rows[old]);
        Assert.Equal(("N", "Y"), rows[me]);
    }

    /// <summary>
    /// The fan's one-way add is enough to be suggested, as the member has not added them back. The
    /// code looked up is simply the fan's member id, and a code that fits no one answers with id 0
    /// and not with a failure.
    /// </summary>
    [Fact]
    public async Task Who_added_me_is_suggested_until_refused_and_a_member_is_found_by_code()
    {
        var (me, token) = await MemberAsync();
        var (fan, fanToken) = await MemberAsync();
        await AddAsync(fanToken, me);
        var player = await PlayerAsync(token);

        var knowing = await PortalAsync(HttpMethod.Get, "/portal/apps/friend/1/knows/me", """{"start": 0, "size": 10}""", token);
        await AnswerAsync(HttpMethod.Post, $"/portal/apps/friend/{fan}/refuse", "", token);
        var after = await PortalAsync(HttpMethod.Get, "/portal/apps/friend/1/knows/me", """{"start": 0, "size": 10}""", token);
        var found = await player.CallAsync("content/api/user/get_gsn", $$"""{"recommend_code": {{fan}}}""");
        var missing = await player.CallAsync("content/api/user/get_gsn", """{"recommend_code": 1}""");

        Assert.Equal(fan, (long)knowing["list"]![0]!["member_id"]!);
        Assert.Empty(after["list"]!.AsArray());
        Assert.Equal((fan, 0L), ((long)found["value"]!["gsn_info"]!["gsn"]!, (long)missing["value"]!["gsn_info"]!["gsn"]!));
    }

    /// <summary>
    /// Three partner ids are recorded as invited, but only 777 belongs to an account, so the count
    /// is 1 and the list names that member.
    /// </summary>
    [Fact]
    public async Task The_invitation_challenge_counts_the_invited_who_joined_not_the_invitations_sent()
    {
        var (me, token) = await MemberAsync();
        var (joined, _) = await MemberAsync();
        Server.Run(world =>
        {
            Portal.Membership.Of(world.Accounts[joined]).PartnerId = "777";
            world.Accounts[me].Record<PortalFriends>().InvitedPartnerUsers.UnionWith(["777", "888", "999"]);
        });

        var count = await PortalAsync(HttpMethod.Get, "/portal/contact/invitations/count", token: token);
        var list = await PortalAsync(HttpMethod.Get, "/portal/contact/invitations/incoming/list", token: token);

        Assert.Equal(1, (int)count["incoming_cnt"]!);
        Assert.Equal(joined, (long)list["list"]![0]!["member_id"]!);
    }

    /// <summary>
    /// Follows the invitation all the way: the host forwards it to the guest, and the guest joins
    /// using only the room id read from the message received.
    /// </summary>
    [Fact]
    public async Task Two_players_who_are_friends_meet_at_one_table_through_an_invitation()
    {
        var tables = UsePuppetTables();
        var (inviter, inviterToken) = await MemberAsync();
        var (invitee, inviteeToken) = await MemberAsync();
        await AddAsync(inviterToken, invitee);
        var (host, guest) = (await PlayerAsync(inviterToken), await PlayerAsync(inviteeToken));
        var room = (await host.MakeRoomAsync(350)).Room_id;

        // Of the five closing braces after room, three end the placeholder and two close the JSON
        // objects.
        var invitation = $$$"""{"msg_type": 10, "msg_body": {"command": 100, "sender": "{{{inviter}}}", "key": 1, "room_id": {{{room}}}}}""";
        var to = new ObjectId { Type = ObjectType.kUser, Serial = invitee };
        await host.SendAsync(new ForwardToObject { Destination = to, Message = Encoding.UTF8.GetBytes(invitation) });
        var heard = await guest.ExpectAsync<ForwardToObject>();
        var roomOfInvitation = (long)JsonNode.Parse(heard.Message)!["msg_body"]!["room_id"]!;
        await guest.JoinRoomAsync(roomOfInvitation);

        // The host sends no Source, so the sender's id that the guest sees was filled in on the
        // way by the server.
        Assert.Equal(inviter, heard.Source!.Serial);
        // Users are sorted by id before comparing, which matches inviter then invitee because the
        // inviter signed up first. Seating order does not matter here.
        Assert.Equal(
            [inviter, invitee],
            Server.Run(world => world.Get<RoomDirectory>().Find(room)!.Users.Order().ToList()));
        Assert.Single(tables);
    }

    /// <summary>
    /// Signs up a new member with no token or body. The tests rely on each call giving a different
    /// member, and on later ones having higher ids.
    /// </summary>
    async Task<(long Gsn, string Token)> MemberAsync()
    {
        var session = await PortalAsync(HttpMethod.Post, "/portal/members");
        return ((long)session["member"]!["member_id"]!, session.Text("access_token"));
    }

    /// <summary>
    /// Adds gsn to the list of the token's owner only; for a mutual friendship it must be called
    /// once with each token. Callers that ignore the result depend on their later checks to reveal
    /// a refused add.
    /// </summary>
    async Task<int> AddAsync(string token, long gsn)
    {
        var answer = await AnswerAsync(HttpMethod.Post, $"/portal/frnd_reqs/make/one_way/{gsn}", "", token);
        return answer.Int("response_code") == 0 ? 0 : (int)answer["value"]!["result_code"]!;
    }
}
