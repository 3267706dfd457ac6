namespace Zedaz.LocalServer.Friends;

/// <summary>
/// The friend invitation event: the rewards for friends brought into the game, by how many joined, and the member code by
/// which others find a player. A player's code is their number; guests have none.
/// </summary>
static class FriendInviteEvent
{
    const long ContactGiftMarbles = 30;

    static readonly (int Joined, string Reward, string Picture)[] Steps =
    [
        (1, "구슬|30개", "marbles"), (3, "구슬|100개", "marbles"), (5, "클로버|50개", "clover"), (10, "구슬|500개", "chest"),
    ];

    [Api("content/api/event/friend_invite_infos")]
    static JsonObject Infos(ApiCall call) => new()
    {
        ["friend_invite_event_info"] = new JsonObject
        {
            ["reward_info4_pop"] = "구슬 30개|연락처 친구 찾기 보상",
            ["invite_cnt_reward_info"] = Json.List(Steps, step => new JsonObject
            {
                ["reward_disp"] = step.Reward,
                ["img_url"] = call.World.PictureUrl($"served/offer_{step.Picture}"),
                ["invite_cnt"] = step.Joined,
                ["reward_type"] = step.Picture == "clover" ? "CLOVER" : "MARBLE",
            }),
            ["invite_reward_info"] = Reward(1, 10, "구슬 100개"),
            ["invite_non_mem_reward_info"] = Reward(2, 10, "구슬 30개"),
            ["friend_gift_info"] = Reward(3, FriendGifts.MostSent, "클로버 10개"),
        },
        ["recommend_code_info"] = new JsonObject { ["code"] = call.Account.Kind == AccountKind.Member ? call.Account.Gsn : 0 },
    };

    /// <summary>Finds a member by their code; one who has left the portal has none.</summary>
    [Api("content/api/user/get_gsn")]
    static JsonObject FindByCode(ApiCall call) =>
        call.World.Accounts.Visible(call.Parameters.Long("recommend_code")) is { Kind: AccountKind.Member } member
            ? new() { ["gsn_info"] = new JsonObject { ["gsn"] = member.Gsn, ["lev"] = member.Level } }
            : new() { ["gsn_info"] = new JsonObject { ["gsn"] = 0, ["lev"] = 0 } };

    /// <summary>
    /// The system's gift for sharing one's contacts, once an account, into the gift box. Only a player who has switched the
    /// contact mapping on has shared them; the sender is the operator, whatever name the request gives.
    /// </summary>
    internal static JsonObject GiveContactGift(Account account)
    {
        if (!account.Record<Portal.PortalContacts>().UsesMapping)
            throw new ApiRefusal("the contacts are not shared");
        var record = account.Record<ContactGift>();
        if (!record.Taken)
        {
            record.Taken = true;
            account.Record<Bag.GiftBox>().Add(account.World, (serial, expires) =>
                new Bag.Gift(serial, "system", Bag.GiftIcon.Marbles, "연락처 친구 찾기 보상", $"구슬 {ContactGiftMarbles}개", expires, Marbles: ContactGiftMarbles));
        }

        return new() { ["asset_info"] = account.AssetInfo() };
    }

    static JsonObject Reward(int serial, int limit, string shown) =>
        new() { ["event_srl"] = serial, ["limit_cnt"] = limit, ["reward_disp"] = shown };

    sealed class ContactGift
    {
        public bool Taken { get; set; }
    }
}
