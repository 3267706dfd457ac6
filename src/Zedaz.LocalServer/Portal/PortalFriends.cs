using Zedaz.Protocol;
using Zedaz.LocalServer.Limits;

namespace Zedaz.LocalServer.Portal;

/// <summary>Whom a member follows and has invited, and the ranking of friends by the money and level that the server keeps.</summary>
public sealed class PortalFriends
{
    const string Leaderboard = "/portal/apps/{appId}/leaderboards/{board}/";
    /// <summary>How many partner friends one import names: no messenger lists more friends than this.</summary>
    internal const int MostImported = 1000;

    /// <summary>How many partner users a member has invited, all invitations together: a messenger's friend list is no longer.</summary>
    const int MostInvited = 1000;

    /// <summary>A body of as many friends as a list holds, each a partner id and a name of any writing, escaped.</summary>
    internal const int LargestFriendList = 512 << 10;

    static readonly Rate Inviting = Rate.PerMinute("partner invitations", 10);

    /// <summary>How long a friend carries the ranking's new mark after being added.</summary>
    static readonly TimeSpan NewFor = TimeSpan.FromDays(7);

    public SortedSet<long> Members { get; init; } = [];

    public SortedSet<string> InvitedPartnerUsers { get; init; } = [];

    /// <summary>
    /// The partner users whom the member's imports named as friends on the messenger. The server cannot ask the messenger, so
    /// what one side names proves nothing: two members are partner friends once each has named the other
    /// (<see cref="ArePartnerFriends"/>).
    /// </summary>
    public SortedSet<string> NamedPartnerUsers { get; init; } = [];

    /// <summary>Friends whom the member blocked. They stay friends, but are not listed, and cannot send the member anything.</summary>
    public SortedSet<long> Blocked { get; init; } = [];

    /// <summary>Members who added this one as a friend and whom this one turned down.</summary>
    public SortedSet<long> Refused { get; init; } = [];

    /// <summary>When each friend was added, in milliseconds since 1970.</summary>
    public Dictionary<long, long> AddedAt { get; init; } = [];

    /// <summary>The ranking of app friends is not open for this member, as when the portal cannot tell which friends play.</summary>
    public bool HasNoAppRanking { get; set; }

    [Route("POST", "/portal/frnd_reqs/make/one_way/{memberId}")]
    static WebAnswer Follow(WebCall call) => call.AboutMember((me, other) =>
    {
        var own = me.Record<PortalFriends>();
        if (me.Gsn == other.Gsn)
            return PortalAnswer.BadRequest;
        if (own.Blocked.Contains(other.Gsn))
            return PortalAnswer.Failure(PortalError.BlockedFriend, "차단한 친구입니다.");
        if (own.Members.Contains(other.Gsn))
            return PortalAnswer.Failure(PortalError.AlreadyFriends, "이미 친구입니다.");
        if (!Kept.HasRoom(own.Members.Count, FriendLimits.MostFriends))
            return TooManyFriends;
        own.Members.Add(other.Gsn);
        own.AddedAt[other.Gsn] = call.World.Now.ToUnixTimeMilliseconds();
        return PortalAnswer.Success(true);
    });

    [Route("GET", "/portal/apps/{appId}/friendsAll")]
    static WebAnswer ListFriends(WebCall call) => call.AsMember(account => Page(call, [.. FriendsOf(account)], account));

    /// <summary>The member's own row is ranked among the friends; equal scores go by name, in the order that the game lists names.</summary>
    [Route("POST", Leaderboard + "@default/@default/friendsAll")]
    static WebAnswer Rank(WebCall call) => call.AsMember(account =>
        call.Parameters.Text("app_friend_only") == "1" && account.Record<PortalFriends>().HasNoAppRanking
            ? PortalAnswer.Failure(PortalError.NoAppRanking, "앱 친구 랭킹을 불러올 수 없습니다.")
            : Page(call, [.. FriendsOf(account).Prepend(account).OrderByDescending(member => Standing(member).Score).ThenBy(member => member.Nickname, NicknameOrder.Korean)], account, ranked: true));

    /// <summary>The game reports its money and level after each change; the ranking reads the server's own, so what it says is not kept.</summary>
    [Route("POST", Leaderboard + "contacts_fb/update")]
    static WebAnswer ReportScore(WebCall call) => call.AsMember(_ => PortalAnswer.Success(true));

    [Route("GET", "/portal/contact/invitations/message")]
    static WebAnswer Invitation(WebCall call) => call.AsMember(account => PortalAnswer.Success(new JsonObject
    {
        ["text"] = $"{account.Nickname}님이 맞고 한 판을 청합니다!",
        ["link"] = $"{call.World.HttpUrl}/store/invite?from={account.Gsn}",
    }));

    /// <summary>Each partner user counts the first time only.</summary>
    [Route("POST", "/portal/contact/invitations/v3/{appId}/send/RINTO", LargestBody = LargestFriendList)]
    static WebAnswer Invite(WebCall call) => call.AsMember(account =>
    {
        var invited = account.Record<PortalFriends>().InvitedPartnerUsers;
        var users = (call.Parameters["sns_user_srl_list"] as JsonArray ?? []).Select(user => $"{user}").ToList();
        if (users.Exists(user => !Kept.Fits(user, Membership.LongestPartnerId)))
            return PortalAnswer.BadRequest;
        if (!Kept.HasRoom(invited.Count, MostInvited, users.Except(invited).Count()))
            return PortalAnswer.Failure(PortalError.TooManyFriends, $"초대할 수 있는 친구는 최대 {MostInvited:N0}명입니다.");
        if (!call.World.Get<CallRates>().Allow(Inviting, account))
            return PortalAnswer.Failure(PortalError.TooManyTries, Refusals.TooOften);
        var results = Json.List(users, user => new JsonObject { ["sns_user_srl"] = user, ["invite_enabled"] = invited.Add(user) });
        return WebAnswer.Of(new JsonObject { ["response_code"] = 0, ["value"] = true, ["invite_result"] = results });
    });

    static WebAnswer TooManyFriends => PortalAnswer.Failure(PortalError.TooManyFriends, "최대 보유 친구 수를 초과했습니다.");

    /// <summary>
    /// Partner friends whom the client found. What one member names is only their word, so it is kept, and those who have named
    /// the member in turn are made friends both ways, as on the messenger, each side within <see cref="FriendLimits.MostFriends"/>
    /// as at a friend request: a friendship by import begins with the second of the two imports. A friend whose own list is full
    /// is left out; once the member's is full, the rest are, and the member is told, so that the client sends them again later.
    /// An import is held to <see cref="MostImported"/> names, none longer than a partner id, and so is all that a member has named.
    /// </summary>
    [Route("POST", "/portal/contact/import/RINTO", LargestBody = LargestFriendList)]
    static WebAnswer ImportPartnerFriends(WebCall call) => call.AsMember(account =>
    {
        var members = (call.Parameters["data"] as JsonObject)?["members"] as JsonArray ?? [];
        var keys = members.OfType<JsonObject>().Select(member => member.Text("user_key")).Where(key => key != "").ToHashSet();
        if (members.Count > MostImported || keys.Any(key => !Kept.Fits(key, Membership.LongestPartnerId)))
            return PortalAnswer.BadRequest;
        return Import(call.World, account, keys) ? PortalAnswer.Success(true) : TooManyFriends;
    });

    /// <returns>False when the member's friends or names were too many to take them all.</returns>
    static bool Import(World world, Account account, IReadOnlyCollection<string> keys)
    {
        var own = account.Record<PortalFriends>();
        if (!Name(world, own, keys))
            return false;
        var mine = Membership.Of(account).PartnerId;
        var players = Membership.OfPartnerUsers(world, keys)
            .Where(other => other.Gsn != account.Gsn && !Membership.Of(other).HasWithdrawn && other.Record<PortalFriends>().NamedPartnerUsers.Contains(mine));
        var full = false;
        foreach (var other in players)
        {
            var theirs = other.Record<PortalFriends>();
            if (!own.Members.Contains(other.Gsn) && !Kept.HasRoom(own.Members.Count, FriendLimits.MostFriends))
                full = true;
            else if (theirs.Members.Contains(account.Gsn) || Kept.HasRoom(theirs.Members.Count, FriendLimits.MostFriends))
            {
                own.Members.Add(other.Gsn);
                theirs.Members.Add(account.Gsn);
            }
        }

        return !full;
    }

    /// <summary>What the game of one of the player's friends on the messenger does when it starts on a phone of its own.</summary>
    [Switch("messenger-friend", "opens the account of a partner user whose game names the player among its messenger's friends; gives its number")]
    static long MessengerFriend(World world, Account account, string partnerId, string nickname)
    {
        if (!Kept.Fits(partnerId, Membership.LongestPartnerId) || partnerId == "")
            throw new SwitchException("A partner id is a word of at most 64 letters.");
        if (Membership.Of(account).PartnerId == "")
            throw new SwitchException("The player has no account on the messenger.");
        if (MemberRoutes.RefusalOf(world, nickname) is { } refusal)
            throw new SwitchException(refusal.Message);
        var friend = world.Accounts.Open(AccountKind.Member, nickname);
        (Membership.Of(friend).PartnerId, Membership.Of(friend).ChoseNickname) = (partnerId, true);
        Import(world, friend, [Membership.Of(account).PartnerId]);
        return friend.Gsn;
    }

    /// <summary>
    /// Keeps the names among the member's own; when they would hold more than one messenger's list, the names of no one who has
    /// joined make room first. False when there is still no room, and none of these is kept.
    /// </summary>
    static bool Name(World world, PortalFriends own, IReadOnlyCollection<string> keys)
    {
        var adding = keys.Count(key => !own.NamedPartnerUsers.Contains(key));
        if (!Kept.HasRoom(own.NamedPartnerUsers.Count, MostImported, adding))
        {
            var joined = Membership.OfPartnerUsers(world, own.NamedPartnerUsers).Select(other => Membership.Of(other).PartnerId).ToHashSet();
            own.NamedPartnerUsers.RemoveWhere(name => !joined.Contains(name));
            adding = keys.Count(key => !own.NamedPartnerUsers.Contains(key));
        }

        if (!Kept.HasRoom(own.NamedPartnerUsers.Count, MostImported, adding))
            return false;
        own.NamedPartnerUsers.UnionWith(keys);
        return true;
    }

    /// <summary>Whether the two are friends on the messenger by both one's imports and the other's.</summary>
    internal static bool ArePartnerFriends(Account one, Account other) =>
        (Membership.Of(one).PartnerId, Membership.Of(other).PartnerId) is var (first, second) && first != "" && second != ""
        && one.Record<PortalFriends>().NamedPartnerUsers.Contains(second) && other.Record<PortalFriends>().NamedPartnerUsers.Contains(first);

    [Route("GET", "/portal/referrer/code")]
    static WebAnswer Referrer(WebCall call) => call.AsMember(account =>
        PortalAnswer.Success(
            "referrer=" + Uri.EscapeDataString($"member_id={account.Gsn}&event_code={call.Parameters.Text("event_code")}")));

    internal static IEnumerable<Account> FriendsOf(Account account)
    {
        var own = account.Record<PortalFriends>();
        return own.Members.Except(own.Blocked).Select(account.World.Accounts.Visible).OfType<Account>();
    }

    /// <param name="viewer">Who reads the rows: each says its member's partner id to the member alone and to a partner friend
    /// (<see cref="Row"/>).</param>
    /// <param name="ranked">Whether this is the viewer's ranking: its rows then say which friends are new to the viewer, and that
    /// every one listed is active, since the portal lists no member who has left.</param>
    internal static WebAnswer Page(WebCall call, List<Account> members, Account viewer, bool ranked = false)
    {
        var rows = members.Select((member, index) => ranked ? RankedRow(viewer, member, index + 1) : Row(viewer, member, index + 1));
        var page = rows.Skip(call.Parameters.Int("start")).Take(call.Parameters.Int("size", members.Count));
        return PortalAnswer.Success(new JsonObject { ["total"] = members.Count, ["list"] = new JsonArray([.. page]) });
    }

    /// <summary>
    /// One member as <paramref name="viewer"/> may see them. The partner id, which the portal gives as "member_extern_srl" and
    /// "email", goes to the member alone and to a partner friend, whose game finds the messenger's friends by it; to anyone else
    /// both are empty.
    /// </summary>
    internal static JsonObject Row(Account viewer, Account member, int place)
    {
        var (score, level) = Standing(member);
        var partnerId = viewer.Gsn == member.Gsn || ArePartnerFriends(viewer, member) ? Membership.Of(member).PartnerId : "";
        return new()
        {
            ["ranking"] = place,
            ["member_id"] = member.Gsn,
            ["member_extern_srl"] = partnerId,
            ["email"] = partnerId,
            ["nickname"] = member.Nickname,
            ["profile_img_url"] = member.PictureUrl,
            ["score"] = score,
            ["item_title"] = level,
        };
    }

    static JsonObject RankedRow(Account viewer, Account member, int place)
    {
        var row = Row(viewer, member, place);
        var added = viewer.Record<PortalFriends>().AddedAt.TryGetValue(member.Gsn, out var at) ? DateTimeOffset.FromUnixTimeMilliseconds(at) : (DateTimeOffset?)null;
        row["new_friend"] = Json.YesNo(added is { } since && viewer.World.Now - since < NewFor);
        row["active"] = Json.YesNo(true);
        return row;
    }

    // Players and bots alike: what a caller says of itself is never a standing.
    static (long Score, int Level) Standing(Account member) => (member.Money + member.SafeMoney, member.Level);
}
