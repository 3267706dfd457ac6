using Zedaz.LocalServer.Limits;

namespace Zedaz.LocalServer.Portal;

/// <summary>What a table asks before it calls a friend, and the pushes with which it calls one who is away.</summary>
public sealed class FriendInvitations
{
    public bool RefusesBattles { get; set; }

    /// <summary>The latest push from each friend, by their number. There is no phone here to deliver them to.</summary>
    public Dictionary<long, string> Pushes { get; init; } = [];

    [Route("GET", "/portal/apps/friend/{memberId}/status")]
    static WebAnswer Status(WebCall call) => call.AboutMember((me, other) =>
        PortalAnswer.Success(new JsonObject { ["friend"] = Follows(me, other), ["blind"] = false }));

    /// <summary>An invitation's push holds the room's details and a line of text; nothing longer is kept.</summary>
    public const int LongestPush = 2048;

    static readonly Rate Pushing = Rate.PerMinute("friend pushes", 30);

    /// <summary>Following needs no consent, so a friend who blocked the sender is asked here, as for a gift.</summary>
    [Route("POST", "/portal/fcm/{appId}/friend")]
    static WebAnswer Push(WebCall call) => call.AsMember(me =>
    {
        if (!call.World.Get<CallRates>().Allow(Pushing, me))
            return PortalAnswer.Failure(PortalError.TooManyTries, Refusals.TooOften);
        var message = call.Parameters.Text("message");
        if (call.World.Accounts.Visible(call.Parameters.Long("member_ids")) is not { } friend || !Follows(me, friend) || message.Length > LongestPush)
        {
            return PortalAnswer.BadRequest;
        }

        if (friend.Record<PortalFriends>().Blocked.Contains(me.Gsn))
        {
            return PortalAnswer.Failure(PortalError.BlockedFriend, "보낼 수 없는 친구입니다.");
        }

        friend.Record<FriendInvitations>().Pushes[me.Gsn] = message;
        return PortalAnswer.Success(true);
    });

    /// <summary>Whether the player's alarm for friends' gifts is off.</summary>
    public bool RefusesGiftAlarms { get; set; }

    /// <summary>Any player's alarm options may be read: a table asks them of the friend that it is about to invite.</summary>
    [Api("content/api/user/option")]
    static JsonObject Alarms(ApiCall call)
    {
        var account = call.World.Accounts.Visible(call.Parameters.Long("target_gsn")) ?? throw new ApiRefusal("no such account");
        var options = account.Record<FriendInvitations>();
        return new()
        {
            ["user_option"] = new JsonObject
            {
                ["option_info"] = options.RefusesBattles ? "1" : "0",
                ["friends_gift_push_yn"] = options.RefusesGiftAlarms ? "N" : "Y",
            },
        };
    }

    /// <summary>Only the player's own options are written, whatever the request names.</summary>
    [Api("content/api/user/update_option")]
    static JsonObject UpdateAlarms(ApiCall call)
    {
        var (battles, gifts) = (call.Parameters.Text("option_info"), call.Parameters.Text("friends_gift_push_yn"));
        if (battles is not ("0" or "1") || gifts is not ("Y" or "N"))
        {
            throw new ApiRefusal("unreadable options");
        }

        var options = call.Account.Record<FriendInvitations>();
        (options.RefusesBattles, options.RefusesGiftAlarms) = (battles == "1", gifts == "N");
        return [];
    }

    [Switch("befriend", "adds that account to the player's friends")]
    static void Befriend(World _, Account account, long gsn) => account.Record<PortalFriends>().Members.Add(gsn);

    [Switch("refuse-battles", "turns off the player's alarm for invitations to a friend battle")]
    static void Refuse(World _, Account account) => account.Record<FriendInvitations>().RefusesBattles = true;

    static bool Follows(Account me, Account other) => me.Record<PortalFriends>().Members.Contains(other.Gsn);
}
