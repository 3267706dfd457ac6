namespace Zedaz.LocalServer.Friends;

/// <summary>
/// The clovers that a player has sent to friends and got from them today. Giver and friend both gain by a gift, each as far
/// as an account may hold clovers, as other clover gains do; the giver's client tells its player when theirs would pass it.
/// Adding a friend needs no consent, so gifts from members whom the player never added back are held to a day's five of their
/// own: however many strangers follow a player, their gifts never take the place of a friend's.
/// </summary>
public sealed class FriendGifts
{
    public const int MostSent = 10;

    const int MostReceived = 5, Clovers = 10;

    enum Outcome { FriendHasLeft = -5, BlockedByFriend = -4, NotAFriend = -3, FriendIsFull = -2, NoneLeft = -1, Failed = 0, Sent = 1 }

    public DateOnly Day { get; set; }
    public List<long> SentTo { get; set; } = [];

    /// <summary>Gifts today from members whom the player has added as friends too.</summary>
    public int Received { get; set; }

    /// <summary>Gifts today from members who added the player one way only.</summary>
    public int ReceivedFromOthers { get; set; }

    static FriendGifts Of(Account account)
    {
        var gifts = account.Record<FriendGifts>();
        if (gifts.Day != account.World.Today)
        {
            (gifts.Day, gifts.SentTo, gifts.Received, gifts.ReceivedFromOthers) = (account.World.Today, [], 0, 0);
        }

        return gifts;
    }

    static Outcome Judge(Account giver, long gsn) => Of(giver) switch
    {
        _ when !giver.Record<Portal.PortalFriends>().Members.Contains(gsn) || giver.World.Accounts.Find(gsn) is null => Outcome.NotAFriend,
        _ when giver.World.Accounts.Visible(gsn) is null => Outcome.FriendHasLeft,
        _ when giver.World.Accounts[gsn].Record<Portal.PortalFriends>().Blocked.Contains(giver.Gsn) => Outcome.BlockedByFriend,
        var gifts when gifts.SentTo.Contains(gsn) => Outcome.Failed,
        _ when ReceivedAlike(giver.World.Accounts[gsn], giver) >= MostReceived => Outcome.FriendIsFull,
        { SentTo.Count: >= MostSent } => Outcome.NoneLeft,
        _ => Outcome.Sent,
    };

    static bool IsFriendOf(Account receiver, Account giver) => receiver.Record<Portal.PortalFriends>().Members.Contains(giver.Gsn);

    /// <summary>The gifts that the receiver has had today from givers of this one's kind: friends, or those never added.</summary>
    static int ReceivedAlike(Account receiver, Account giver) =>
        IsFriendOf(receiver, giver) ? Of(receiver).Received : Of(receiver).ReceivedFromOthers;

    [Api("content/api/friends/gift/list")]
    static JsonObject List(ApiCall call)
    {
        var available = call.Parameters.Text("friends").Split(',')
            .Where(text => long.TryParse(text, out var gsn) && Judge(call.Account, gsn) is Outcome.Sent or Outcome.NoneLeft);
        return Answer(call, "friends_gift_list_info", new()
        {
            ["total_give_cnt"] = MostSent,
            ["clover"] = Clovers,
            ["gift_img_url"] = $"{call.World.HttpUrl}/pictures/icons/gift.png",
            ["available_friends"] = Json.List(available, gsn => gsn),
        });
    }

    [Api("content/api/friends/gift/send")]
    static JsonObject Send(ApiCall call)
    {
        var gsn = call.Parameters.Long("friend_gsn");
        var outcome = Judge(call.Account, gsn);
        if (outcome == Outcome.Sent)
        {
            var friend = call.World.Accounts[gsn];
            Of(call.Account).SentTo.Add(gsn);
            if (IsFriendOf(friend, call.Account))
                Of(friend).Received++;
            else
                Of(friend).ReceivedFromOthers++;
            call.Account.GainClovers(Clovers);
            friend.GainClovers(Clovers);
        }

        return Answer(call, "friends_gift_send_info", new() { ["result"] = (int)outcome });
    }

    static JsonObject Answer(ApiCall call, string key, JsonObject block)
    {
        block["remain_give_cnt"] = MostSent - Of(call.Account).SentTo.Count;
        return new() { ["server_time"] = Json.Stamp(call.World.Now), [key] = block };
    }
}
