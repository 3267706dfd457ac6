namespace Zedaz.LocalServer.Family;

/// <summary>The rules, tags and marks of families. A client does not get past its start-up without them.</summary>
static class FamilySettings
{
    const int Day = 24 * 60 * 60;
    const int SubLeader = 1;
    const int Leader = 2;
    const int MarksOfEachKind = 8;

    static readonly string[] Tags =
    [
        "20대", "30대", "40대", "50대", "60대~", "나이불문", "친목", "수다", "침묵",
        "매너지향", "반말금지", "반말모드", "오전반", "오후반", "저녁반", "초보환영", "소통위주", "게임위주",
    ];

    static readonly string[] MarkKinds = ["symbol", "bg"];

    [ApiSection(Startup.IntroApi.Path)]
    static void Add(ApiCall _, JsonObject value)
    {
        value["family_conf"] = Rules();
        value["family_tags"] = Json.List(Tags.Index(), tag => new JsonObject { ["no"] = tag.Index + 1, ["name"] = tag.Item });
        value["family_marks"] = new JsonArray([.. MarkKinds.SelectMany(Marks)]);
    }

    static JsonObject Rules() => new()
    {
        ["rejoin_time"] = Day,
        ["deny_rejoin_time"] = Day,
        ["expel_rejoin_time"] = 3 * Day,
        ["standby_time"] = 3 * Day,
        ["family_join_limit"] = 50,
        ["family_member_limit"] = 30,
        ["user_join_limit"] = 10,
        ["min_level"] = 10,
        ["min_money"] = 10_000_000,
        ["min_reward_score"] = 1_000,
        ["join_min_grade"] = SubLeader,
        ["notice_min_grade"] = SubLeader,
        ["tag_min_grade"] = SubLeader,
        ["kick_min_grade"] = SubLeader,
        ["join_type_min_grade"] = Leader,
        ["mark_min_grade"] = Leader,
        ["help_score"] = 5,
        ["help_clover"] = 10,
    };

    static IEnumerable<JsonObject> Marks(string kind, int type) => Enumerable.Range(1, MarksOfEachKind)
        .Select(number => new JsonObject { ["type"] = type, ["mark_srl"] = number, ["preview_url"] = $"family_mark_{kind}_{number:D3}" });
}
