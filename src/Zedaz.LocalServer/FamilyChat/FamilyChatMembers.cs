using Zedaz.LocalServer.Family;

namespace Zedaz.LocalServer.FamilyChat;

/// <summary>What membership brings to the chat: its token, the room named in the family's own info, and the history's lines.</summary>
static class FamilyChatMembers
{
    const string JoinText = "{nickname}님이 패밀리에 합류하였어요. 모두 반갑게 맞아 주세요!";
    const string HandOverText = "{nickname1}님이 {nickname2}님에게 패밀리장을 위임하였어요.";

    /// <summary>The chat token, asked for over the game connection; only a member of a family gets one, for that family.</summary>
    [Api("chat-server/api/room")]
    static JsonObject Room(ApiCall call)
    {
        var clan = FamilyRules.Prepare(call.World).Of(call.Account.Gsn) ?? throw new ApiRefusal("no family");
        return new() { ["token"] = call.World.Get<ChatTokens>().Issue(call.Account.Gsn, clan.Serial) };
    }

    [ApiSection(FamilyApi.Prefix + "own/info")]
    static void AddToOwnInfo(ApiCall call, JsonObject value)
    {
        if (Families.In(call.World).Of(call.Account.Gsn) is not { } clan)
            return;
        value["chat_info"] = new JsonObject
        {
            ["family_room_id"] = FamilyChatRoom.RoomIdOf(clan.Serial),
            ["family_reg_date"] = clan.Created.ToUnixTimeSeconds(),
        };
        var asked = FamilyChatHelp.LastAskedAt(call.World, clan.Serial, call.Account.Gsn);
        value["family_help_info"] = new JsonObject
        {
            ["help_chat_date"] = asked is { } at ? Json.Stamp(TimeZoneInfo.ConvertTime(at, call.World.Time.LocalTimeZone)) : "",
        };
    }

    [On]
    static void Joined(World world, FamilyMemberJoined joined) =>
        FamilyChatRoute.Post(world, joined.Clan.Serial, FamilyChatRoom.System, 0, "", JoinText,
            new JsonObject { ["nickname"] = FamilyChatRoute.NicknameOf(world, joined.Gsn) });

    [On]
    static void HandedOver(World world, FamilyLeaderChanged changed) =>
        FamilyChatRoute.Post(world, changed.Clan.Serial, FamilyChatRoom.System, 0, "", HandOverText, new JsonObject
        {
            ["nickname1"] = FamilyChatRoute.NicknameOf(world, changed.From),
            ["nickname2"] = FamilyChatRoute.NicknameOf(world, changed.To),
        });

    // One who leaves or is kicked loses the room at once, on every socket still open.
    [On]
    static void Left(World world, FamilyMemberLeft left) =>
        FamilyChatRoute.Refuse(world, left.Clan.Serial, left.Gsn, FamilyChatRoute.NoLongerAllowed);
}
