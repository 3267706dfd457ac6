namespace Zedaz.LocalServer.Portal;

/// <summary>Whom a member follows and has invited, and the score by which friends are ranked.</summary>
public sealed class PortalFriends
{
    const string Leaderboard = "/portal/apps/{appId}/leaderboards/{board}/";

    /// <summary>The most friends a member may follow.</summary>
    public const int MostFriends = 1000;

    const int NoAppBoard = 700;

    public SortedSet<long> Members { get; init; } = [];

    /// <summary>When each member was added, in milliseconds of Unix time.</summary>
    public Dictionary<long, long> AddedAt { get; init; } = [];

    /// <summary>Members who started the game through this member's invitation.</summary>
    public SortedSet<long> JoinedByInvitation { get; init; } = [];

    /// <summary>The board of friends who play on this device is closed, as it is where the portal has none for the edition.</summary>
    public bool HasNoAppBoard { get; set; }

    public SortedSet<string> InvitedPartnerUsers { get; init; } = [];

    public long Score { get; set; }

    public int Level { get; set; } = 1;

    public long? Since(long gsn) => Members.Contains(gsn) ? AddedAt.GetValueOrDefault(gsn) : null;

    [Route("POST", "/portal/frnd_reqs/make/one_way/{memberId}")]
    static WebAnswer Follow(WebCall call) => call.AboutMember((me, other) =>
    {
        var own = me.Record<PortalFriends>();
        if (me.Gsn == other.Gsn)
            return PortalAnswer.Success(false);
        if (PortalBlocks.Blocks(me, other.Gsn))
            return PortalAnswer.Failure(PortalError.Blocked, "차단한 친구입니다.");
        if (own.Members.Contains(other.Gsn))
            return PortalAnswer.Failure(PortalError.AlreadyFriends, "이미 친구입니다.");
        if (own.Members.Count >= MostFriends)
            return PortalAnswer.Failure(PortalError.TooManyFriends, "친구 수가 너무 많습니다.");
        own.Follow(call.World, other.Gsn);
        return PortalAnswer.Success(true);
    });

    public void Follow(World world, long gsn)
    {
        if (Members.Add(gsn))
            AddedAt[gsn] = world.Now.ToUnixTimeMilliseconds();
    }

    [Route("GET", "/portal/apps/{appId}/friendsAll")]
    static WebAnswer ListFriends(WebCall call) => call.AsMember(account => Page(call, account, [.. FriendsOf(account)]));

    /// <summary>Ranks the player among their friends, the player's own row included.</summary>
    [Route("POST", Leaderboard + "@default/@default/friendsAll")]
    static WebAnswer Rank(WebCall call) => call.AsMember(account =>
        call.Parameters.Text("app_friend_only") == "1" && account.Record<PortalFriends>().HasNoAppBoard
            ? PortalAnswer.Failure((PortalError)NoAppBoard, "앱 친구 랭킹이 없습니다.")
            : Page(call, account, [.. FriendsOf(account).Prepend(account).OrderByDescending(member => member.Record<PortalFriends>().Score)]));

    [Route("GET", "/portal/contact/invitations/count")]
    static WebAnswer InvitationCount(WebCall call) => call.AsMember(account =>
        PortalAnswer.Success(new JsonObject { ["incoming_cnt"] = account.Record<PortalFriends>().JoinedByInvitation.Count }));

    [Route("GET", "/portal/contact/invitations/incoming/list")]
    static WebAnswer Invited(WebCall call) => call.AsMember(account =>
    {
        var joined = account.Record<PortalFriends>().JoinedByInvitation.Select(gsn => Membership.Find(call.World, gsn)).OfType<Account>();
        return PortalAnswer.Success(new JsonObject
        {
            ["list"] = Json.List(joined, member => new JsonObject
            {
                ["member_id"] = member.Gsn,
                ["nickname"] = member.Nickname,
                ["profile_img_url"] = member.PictureUrl,
            }),
        });
    });

    [Switch("no-app-board", "has the portal answer 700 to the player's ranking among friends on this device")]
    static void CloseAppBoard(World _, Account account) => account.Record<PortalFriends>().HasNoAppBoard = true;

    [Switch("joined-by-invite", "counts that account as one who started the game through the player's invitation")]
    static void JoinedBy(World _, Account account, long gsn) => account.Record<PortalFriends>().JoinedByInvitation.Add(gsn);

    [Route("POST", Leaderboard + "contacts_fb/update")]
    static WebAnswer ReportScore(WebCall call) => call.AsMember(account =>
    {
        var own = account.Record<PortalFriends>();
        (own.Score, own.Level) = (call.Parameters.Long("score"), call.Parameters.Int("item_title", 1));
        return PortalAnswer.Success(true);
    });

    [Route("GET", "/portal/contact/invitations/message")]
    static WebAnswer Invitation(WebCall call) => call.AsMember(account => PortalAnswer.Success(new JsonObject
    {
        ["text"] = $"{account.Nickname}님이 맞고 한 판을 청합니다!",
        ["link"] = $"{call.World.HttpUrl}/store/invite?from={account.Gsn}",
    }));

    /// <summary>Each partner user counts the first time only.</summary>
    [Route("POST", "/portal/contact/invitations/v3/{appId}/send/RINTO")]
    static WebAnswer Invite(WebCall call) => call.AsMember(account =>
    {
        var invited = account.Record<PortalFriends>().InvitedPartnerUsers;
        var results = Json.List(
            call.Parameters["sns_user_srl_list"] as JsonArray ?? [],
            user => new JsonObject { ["sns_user_srl"] = $"{user}", ["invite_enabled"] = invited.Add($"{user}") });
        return WebAnswer.Of(new JsonObject { ["response_code"] = 0, ["value"] = true, ["invite_result"] = results });
    });

    [Route("GET", "/portal/referrer/code")]
    static WebAnswer Referrer(WebCall call) => call.AsMember(account =>
        PortalAnswer.Success(
            "referrer=" + Uri.EscapeDataString($"member_id={account.Gsn}&event_code={call.Parameters.Text("event_code")}")));

    static IEnumerable<Account> FriendsOf(Account account) =>
        account.Record<PortalFriends>().Members.Where(gsn => !PortalBlocks.Blocks(account, gsn))
            .Select(gsn => Membership.Find(account.World, gsn)).OfType<Account>();

    /// <summary>A friend added within the last day is new to the viewer.</summary>
    static WebAnswer Page(WebCall call, Account viewer, List<Account> members)
    {
        var addedAt = viewer.Record<PortalFriends>().AddedAt;
        var newSince = call.World.Now.AddDays(-1).ToUnixTimeMilliseconds();
        var rows = members.Select((member, index) =>
        {
            var row = Row(member, index + 1);
            row["new_friend"] = Json.YesNo(addedAt.GetValueOrDefault(member.Gsn) > newSince);
            return row;
        });
        var page = rows.Skip(call.Parameters.Int("start")).Take(call.Parameters.Int("size", members.Count));
        return PortalAnswer.Success(new JsonObject { ["total"] = members.Count, ["list"] = new JsonArray([.. page]) });
    }

    static JsonObject Row(Account member, int place) => new()
    {
        ["ranking"] = place,
        ["member_id"] = member.Gsn,
        ["member_extern_srl"] = Membership.Of(member).PartnerId,
        ["email"] = Membership.Of(member).PartnerId,
        ["nickname"] = member.Nickname,
        ["profile_img_url"] = member.PictureUrl,
        ["score"] = member.Record<PortalFriends>().Score,
        ["item_title"] = member.Record<PortalFriends>().Level,
        ["active"] = "Y",
    };
}
