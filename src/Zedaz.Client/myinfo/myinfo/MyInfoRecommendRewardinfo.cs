/*
 * Holds a recommend reward that Parsing reads from JSON; until then both numbers are -1 and the
 * text is empty.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>What a recommend code gives, as the server words it.</summary>
public sealed class MyInfoRecommendRewardinfo
{
    public int EventSRL { get; private set; } = -1;
    public string RewardDisp { get; private set; } = "";
    public int LimitCnt { get; private set; } = -1;

    public void Parsing(JsonDictionary json)
    {
        // The unchecked cast keeps the low 32 bits and does not throw, so 4294967297 would become
        // 1.
        EventSRL = unchecked((int)json.GetLongOrDefault("event_srl", -1));
        RewardDisp = json.GetText("reward_disp");
        LimitCnt = unchecked((int)json.GetLongOrDefault("limit_cnt", -1));
    }
}
