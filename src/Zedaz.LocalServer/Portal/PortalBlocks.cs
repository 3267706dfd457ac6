namespace Zedaz.LocalServer.Portal;

/// <summary>
/// The members whom a player has blocked, and those who added the player and whom the player turned away. A blocked member
/// stays followed, but is neither listed nor ranked among the player's friends until the block is lifted.
/// </summary>
public sealed class PortalBlocks
{
    public SortedSet<long> Blocked { get; init; } = [];

    /// <summary>Members who added the player and whom the player does not want suggested again.</summary>
    public SortedSet<long> Refused { get; init; } = [];

    public static bool Blocks(Account me, long other) => me.Record<PortalBlocks>().Blocked.Contains(other);

    [Route("GET", "/portal/contact/friends/blocked/listAll")]
    static WebAnswer List(WebCall call) => call.AsMember(account =>
    {
        var blocked = account.Record<PortalBlocks>().Blocked.Select(gsn => Membership.Find(call.World, gsn)).OfType<Account>();
        return PortalAnswer.Success(new JsonObject { ["list"] = Json.List(blocked, Brief) });
    });

    [Route("POST", "/portal/contact/friends/{memberId}/setBlock")]
    static WebAnswer SetBlock(WebCall call) => call.AboutMember((me, other) =>
    {
        if (me.Gsn == other.Gsn || !me.Record<PortalFriends>().Members.Contains(other.Gsn))
            return PortalAnswer.BadRequest;
        var blocked = me.Record<PortalBlocks>().Blocked;
        if (call.Parameters.Flag("block"))
            blocked.Add(other.Gsn);
        else
            blocked.Remove(other.Gsn);
        return PortalAnswer.Success(true);
    });

    /// <summary>Lifts several blocks at once; a request to set one is refused whole.</summary>
    [Route("POST", "/portal/contact/friends/block/list")]
    static WebAnswer Revoke(WebCall call) => call.AsMember(account =>
    {
        var entries = (call.Parameters["data"] as JsonObject)?["block_list"] as JsonArray;
        if (entries is null || entries.Any(entry => entry is not JsonObject { } item || item.Flag("block")))
            return PortalAnswer.BadRequest;
        var blocked = account.Record<PortalBlocks>().Blocked;
        foreach (var entry in entries.OfType<JsonObject>())
            blocked.Remove(entry.Long("member_id"));
        return PortalAnswer.Success(true);
    });

    /// <summary>Those who added the player, whom the player neither follows nor turned away, the latest first.</summary>
    [Route("GET", "/portal/apps/friend/{boardId}/knows/me")]
    static WebAnswer KnowsMe(WebCall call) => call.AsMember(account =>
    {
        var own = account.Record<PortalFriends>();
        var refused = account.Record<PortalBlocks>().Refused;
        var followers = call.World.Accounts.With<PortalFriends>()
            .Where(other => other.Gsn != account.Gsn && !own.Members.Contains(other.Gsn) && !refused.Contains(other.Gsn))
            .Select(other => (other, since: other.Record<PortalFriends>().Since(account.Gsn)))
            .Where(pair => pair.since is not null)
            .OrderByDescending(pair => pair.since)
            .ToList();
        var page = followers.Skip(call.Parameters.Int("start")).Take(call.Parameters.Int("size", followers.Count));
        return PortalAnswer.Success(new JsonObject
        {
            ["total"] = followers.Count,
            ["list"] = Json.List(page, pair =>
            {
                var row = Brief(pair.other);
                row["level"] = $"{pair.other.Record<PortalFriends>().Level}";
                row["crt_dt"] = pair.since;
                return row;
            }),
        });
    });

    [Route("POST", "/portal/apps/friend/{memberId}/refuse")]
    static WebAnswer Refuse(WebCall call) => call.AboutMember((me, other) =>
        PortalAnswer.Success(me.Gsn != other.Gsn && me.Record<PortalBlocks>().Refused.Add(other.Gsn)));

    [Switch("block", "has the player block that friend on the portal")]
    static void Block(World _, Account account, long gsn) => account.Record<PortalBlocks>().Blocked.Add(gsn);

    static JsonObject Brief(Account member) => new()
    {
        ["member_id"] = member.Gsn,
        ["nickname"] = member.Nickname,
        ["profile_img_url"] = member.PictureUrl,
    };
}
