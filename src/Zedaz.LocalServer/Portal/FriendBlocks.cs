/*
 * Serves the portal's calls about blocked friends, refused suggestions, member search and
 * invitations. Each handler gets its account through AsMember or AboutMember, and most then read
 * or change that account's PortalFriends record. Members, Blocked and Refused are separate
 * collections of account numbers there: blocking a friend leaves them in Members, and refusing
 * someone only keeps them out of the KnowsMe list. The switches at the end change the same record
 * without a portal call.
 */
using Zedaz.LocalServer.Limits;

namespace Zedaz.LocalServer.Portal;

/// <summary>Blocking friends and lifting blocks, the members who added one as a friend, and finding a member by their id.</summary>
static class FriendBlocks
{
    /// <summary>How many members one may have turned down and still keep listed as such; past it the list wants clearing first.</summary>
    const int MostRefused = 1000;

    [Route("GET", "/portal/contact/friends/blocked/listAll")]
    static WebAnswer ListBlocked(WebCall call) => call.AsMember(account =>
    {
        // Numbers for which Visible gives no account are left out of the answer but stay in
        // Blocked.
        var blocked = account.Record<PortalFriends>().Blocked.Select(call.World.Accounts.Visible).OfType<Account>().ToList();
        return PortalFriends.Page(call, blocked, account);
    });

    /// <summary>
    /// Takes only someone already in the player's Members, for lifting a block as well as for
    /// setting one; anyone else gets a bad request and nothing changes.
    /// </summary>
    [Route("POST", "/portal/contact/friends/{memberId}/setBlock")]
    static WebAnswer SetBlock(WebCall call) => call.AboutMember((me, other) =>
    {
        var own = me.Record<PortalFriends>();
        if (!own.Members.Contains(other.Gsn))
            return PortalAnswer.BadRequest;
        // Add and Remove tell whether anything changed, and that is dropped on purpose of the
        // expression: repeating a block or a lift succeeds just the same.
        _ = call.Parameters.Flag("block") ? own.Blocked.Add(other.Gsn) : own.Blocked.Remove(other.Gsn);
        return PortalAnswer.Success(true);
    });

    /// <summary>
    /// Lifts blocks and never sets them: entries whose block flag is on are passed over.
    /// </summary>
    [Route("POST", "/portal/contact/friends/block/list")]
    static WebAnswer LiftBlocks(WebCall call) => call.AsMember(account =>
    {
        var own = account.Record<PortalFriends>();
        // A body without the expected object or array counts as an empty list, so the call changes
        // nothing and still succeeds.
        var list = (call.Parameters["data"] as JsonObject)?["block_list"] as JsonArray ?? [];
        foreach (var entry in list.OfType<JsonObject>().Where(entry => !entry.Flag("block")))
            own.Blocked.Remove(entry.Long("member_id"));
        return PortalAnswer.Success(true);
    });

    /// <summary>Newest first; a member once turned down is not shown again.</summary>
    [Route("GET", "/portal/apps/friend/{board}/knows/me")]
    static WebAnswer KnowsMe(WebCall call) => call.AsMember(account =>
    {
        var own = account.Record<PortalFriends>();
        // The store first gives the owners whose Members hold the player, and each one's record is
        // then checked again before it is listed. Those the player has already added or refused
        // drop out. Where no time of adding is known, -1 stands in, which sorts the entry behind
        // the dated ones and is sent as 0.
        var knowing = call.World.Store.OwnersHolding<PortalFriends>(nameof(PortalFriends.Members), account.Gsn, friends => friends.Members)
            .Where(gsn => gsn != account.Gsn).Select(call.World.Accounts.Visible).OfType<Account>()
            .Select(other => (other, since: other.Record<PortalFriends>().AddedAt.GetValueOrDefault(account.Gsn, -1)))
            .Where(pair => pair.other.Record<PortalFriends>().Members.Contains(account.Gsn))
            .Where(pair => !own.Members.Contains(pair.other.Gsn) && !own.Refused.Contains(pair.other.Gsn))
            .OrderByDescending(pair => pair.since)
            .ToList();
        // Without a size the page runs to the end of the list. A start past the end gives an empty
        // page, while the total still counts everyone found.
        var page = knowing.Skip(call.Parameters.Int("start")).Take(call.Parameters.Int("size", knowing.Count));
        return PortalAnswer.Success(new JsonObject
        {
            ["total"] = knowing.Count,
            ["list"] = Json.List(page, pair => new JsonObject
            {
                ["member_id"] = pair.other.Gsn,
                ["nickname"] = pair.other.Nickname,
                ["profile_img_url"] = pair.other.PictureUrl,
                ["level"] = $"{pair.other.Level}",
                ["crt_dt"] = Math.Max(pair.since, 0),
            }),
        });
    });

    /// <summary>
    /// Someone already refused is let through even when the list is full, so a repeated call gets
    /// success and not the error about room.
    /// </summary>
    [Route("POST", "/portal/apps/friend/{memberId}/refuse")]
    static WebAnswer Refuse(WebCall call) => call.AboutMember((me, other) =>
    {
        var refused = me.Record<PortalFriends>().Refused;
        if (!refused.Contains(other.Gsn) && !Kept.HasRoom(refused.Count, MostRefused))
            return PortalAnswer.Failure(PortalError.TooManyFriends, "더 이상 거절할 수 없습니다. 목록을 정리해 주세요.");
        refused.Add(other.Gsn);
        return PortalAnswer.Success(true);
    });

    /// <summary>
    /// An id that is no number and one that leads to no visible account get the same answer.
    /// </summary>
    [Route("GET", "/portal/members/{board}/search_by_id")]
    static WebAnswer SearchById(WebCall call) => call.AsMember(me =>
        long.TryParse(call.Parameters.Text("id"), out var gsn) && call.World.Accounts.Visible(gsn) is { } member
            ? PortalAnswer.Success(PortalFriends.Row(me, member, 1))
            : PortalAnswer.Failure(PortalError.MemberHasLeft, "회원을 찾을 수 없습니다."));

    /// <summary>The members whom the player's invitations brought in, which the invitation challenge counts.</summary>
    [Route("GET", "/portal/contact/invitations/count")]
    static WebAnswer InvitationCount(WebCall call) => call.AsMember(account =>
        PortalAnswer.Success(new JsonObject { ["incoming_cnt"] = Joined(call.World, account).Count() }));

    /// <summary>The same members, as the invited-members list shows them.</summary>
    [Route("GET", "/portal/contact/invitations/incoming/list")]
    static WebAnswer Invited(WebCall call) => call.AsMember(account =>
        PortalAnswer.Success(new JsonObject { ["list"] = Json.List(Joined(call.World, account), member => PortalFriends.Row(account, member, 1)) }));

    // An invitation counts once its partner user has started the game and stays a member; one only sent counts nothing.
    static IEnumerable<Account> Joined(World world, Account account)
    {
        // The record holds whom the player invited, and Membership finds which of them have
        // accounts. Both invitation calls use this one method, so the count agrees with the list,
        // and it falls again when an invited member withdraws.
        var invited = account.Record<PortalFriends>().InvitedPartnerUsers;
        return Membership.OfPartnerUsers(world, invited).Where(member => !Membership.Of(member).HasWithdrawn);
    }

    /// <summary>
    /// Unlike SetBlock, adds the number without asking whether it is among the player's friends.
    /// </summary>
    [Switch("block", "has the player block that friend")]
    static void Block(World _, Account account, long gsn) => account.Record<PortalFriends>().Blocked.Add(gsn);

    /// <summary>
    /// Sets the mark rather than toggling it, so using the switch twice leaves the ranking closed.
    /// </summary>
    [Switch("no-app-ranking", "closes the ranking of app friends to the player, so that the portal answers 700")]
    static void CloseAppRanking(World _, Account account) => account.Record<PortalFriends>().HasNoAppRanking = true;
}
