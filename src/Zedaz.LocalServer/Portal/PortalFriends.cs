namespace Zedaz.LocalServer.Portal;

/// <summary>Whom a member follows and has invited, and the score by which friends are ranked.</summary>
public sealed class PortalFriends
{
    const string Leaderboard = "/portal/apps/{appId}/leaderboards/{board}/";

    public SortedSet<long> Members { get; init; } = [];

    public SortedSet<string> InvitedPartnerUsers { get; init; } = [];

    public long Score { get; set; }

    public int Level { get; set; } = 1;

    [Route("POST", "/portal/frnd_reqs/make/one_way/{memberId}")]
    static WebAnswer Follow(WebCall call) => call.AboutMember((me, other) =>
        me.Gsn == other.Gsn ? PortalAnswer.BadRequest
        : me.Record<PortalFriends>().Members.Add(other.Gsn) ? PortalAnswer.Success(true)
        : PortalAnswer.Failure(PortalError.AlreadyFriends, "이미 친구입니다."));

    [Route("GET", "/portal/apps/{appId}/friendsAll")]
    static WebAnswer ListFriends(WebCall call) => call.AsMember(account => Page(call, [.. FriendsOf(account)]));

    [Route("POST", Leaderboard + "@default/@default/friendsAll")]
    static WebAnswer Rank(WebCall call) => call.AsMember(account =>
        Page(call, [.. FriendsOf(account).Prepend(account).OrderByDescending(member => member.Record<PortalFriends>().Score)]));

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
        account.Record<PortalFriends>().Members.Select(gsn => Membership.Find(account.World, gsn)).OfType<Account>();

    static WebAnswer Page(WebCall call, List<Account> members)
    {
        var rows = members.Select((member, index) => Row(member, index + 1));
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
    };
}
