/*
 * Holds the numeric rules of families and hands them to the client, with the tags and marks, in
 * the reply of the intro call. Add fills three keys of that reply from Rules, the tag list and
 * Marks. The server reads some of the same constants itself, such as RejoinSeconds in
 * FamilyRules.RejoinAt and MinRewardScore in FamilyWeek.SettleIfDue, so changing one alters its
 * behaviour as well as what the client is told.
 */
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Family;

/// <summary>The rules, tags and marks of families. A client does not get past its start-up without them.</summary>
static class FamilySettings
{
    /// <summary>
    /// In seconds, 86,400, so ExpelRejoinSeconds comes to 259,200.
    /// </summary>
    public const int Day = 24 * 60 * 60;
    public const int RejoinSeconds = Day, DenyRejoinSeconds = Day, ExpelRejoinSeconds = 3 * Day;
    public const int UserJoinLimit = 10, FamilyJoinLimit = 50, MinLevel = 10, MinRewardScore = 1_000;
    public const long MinMoney = 10_000_000;
    public const int MarksOfEachKind = 8;
    const int SubLeader = 1;
    const int Leader = 2;

    /// <summary>
    /// A kind's position here is the type number its marks are sent with, symbol 0 and bg 1, so
    /// reordering renumbers them.
    /// </summary>
    static readonly string[] MarkKinds = ["symbol", "bg"];

    [ApiSection(Startup.IntroApi.Path)]
    static void Add(ApiCall call, JsonObject value)
    {
        value["family_conf"] = Rules();
        value["family_tags"] = Json.List(FamilyLimits.Tags.Index(), tag => new JsonObject { ["no"] = tag.Index + 1, ["name"] = tag.Item });
        value["family_marks"] = new JsonArray([.. MarkKinds.SelectMany((kind, type) => Marks(call.World, kind, type))]);
    }

    static JsonObject Rules() => new()
    {
        ["rejoin_time"] = RejoinSeconds,
        ["deny_rejoin_time"] = DenyRejoinSeconds,
        ["expel_rejoin_time"] = ExpelRejoinSeconds,
        ["standby_time"] = 3 * Day,
        ["family_join_limit"] = FamilyJoinLimit,
        ["family_member_limit"] = FamilyLimits.MostMembers,
        ["user_join_limit"] = UserJoinLimit,
        ["min_level"] = MinLevel,
        ["min_money"] = MinMoney,
        ["min_reward_score"] = MinRewardScore,
        ["join_min_grade"] = SubLeader,
        ["notice_min_grade"] = SubLeader,
        ["tag_min_grade"] = SubLeader,
        ["kick_min_grade"] = SubLeader,
        ["join_type_min_grade"] = Leader,
        ["mark_min_grade"] = Leader,
        ["help_score"] = FamilyChat.FamilyChatHelp.RewardScore,
        ["help_clover"] = FamilyChat.FamilyChatHelp.RewardClovers,
    };

    /// <summary>Each mark with the addresses of its picture, for pages outside the game and for the tables.</summary>
    static IEnumerable<JsonObject> Marks(World world, string kind, int type) => Enumerable.Range(1, MarksOfEachKind).Select(number =>
    {
        // D3 pads the number to three digits: symbol 1 gives "family_mark_symbol_001", which is
        // also the last part of the picture's path.
        var key = $"family_mark_{kind}_{number:D3}";
        var url = world.PictureUrl($"family/marks/{key}");
        return new JsonObject { ["type"] = type, ["mark_srl"] = number, ["preview_url"] = key, ["family_url"] = url, ["ingame_url"] = url };
    });
}
