/*
 * Checks how the daily mission context turns a server answer into a sorted list, a title, a status
 * per threshold and a countdown, and which lists the tab refuses. Entry and Value build the
 * answer, ParsingFromList reads it, and Refusal judges the parsed context afterwards. Claim
 * answers take a separate path through ParsingFromReward.
 */
namespace Zedaz.Client.Tests;

public sealed class DailyMissionTests : ClientTest
{
    static JsonDictionary Entry(int srl, int count, string icon = "0", string complete = "", string reward = "", long type = 1) => new()
    {
        ["mission_srl"] = (long)srl,
        ["mission_type"] = type,
        ["mission_cnt"] = (long)count,
        ["mission_desc"] = $"d{count}",
        ["user_cnt"] = 12L,
        ["icon_type"] = icon,
        ["complete_yn"] = complete,
        ["reward_yn"] = reward,
    };

    static JsonDictionary Value(string time, params JsonDictionary[] entries) =>
        new() { ["server_time"] = time, ["mission_info_list"] = new JsonList(entries) };

    [Fact]
    public void A_list_is_sorted_by_threshold_and_counts_down_to_the_servers_midnight()
    {
        // Statuses follow the yes/no flags and not the count: user_cnt is 12, yet the threshold of
        // 10 stays NotAchieved. reward_yn "Y" wins over complete_yn "n". The current count is
        // capped at the largest threshold, so 12 shows as 10.
        var context = DailyMissionContext.ParsingFromList(Value("20250514000000", Entry(1, 5, reward: "Y", complete: "n"), Entry(2, 1, complete: "Y"), Entry(3, 10)));
        Assert.Equal([1, 5, 10], context.MissionInfoList.Select(entry => entry.MissionCnt));
        Assert.Equal(("d10", 10, 10), (context.Title, context.MaxCount, context.CurrentCount));
        Assert.Equal([DailyMissionStatus.Achieved, DailyMissionStatus.RewardClaimed, DailyMissionStatus.NotAchieved],
            context.MissionInfoList.Select(entry => entry.Status));
        Assert.Equal(86400, context.RemainTime.remainSecondsOrigin);
        Assert.Equal(1, DailyMissionContext.SecondsLeftInDay(new DateTime(2025, 5, 14, 23, 59, 59)));
        Assert.Equal("00:00:59 남음", DailyMissionUI.FormatRemain(59));

        Assert.Equal("iconType=x", Assert.ThrowsAny<Exception>(() => DailyMissionContext.ParsingFromList(Value("20250514000000", Entry(1, 1, "x")))).Message);
        // An answer without server_time throws, because the countdown has nothing to start from.
        Assert.ThrowsAny<Exception>(() => DailyMissionContext.ParsingFromList(new JsonDictionary { ["mission_info_list"] = new JsonList([Entry(1, 1)]) }));
        var claimed = context.MissionInfoList[2];
        Assert.Equal("Cannot change NotAchieved to RewardClaimed", Assert.Throws<InvalidOperationException>(claimed.SetRewardClaimed).Message);
    }

    [Theory]
    [InlineData(0, false, "MS005")]
    [InlineData(5, false, null)]
    [InlineData(6, false, "MS006")]
    [InlineData(2, true, "MS005")]
    public void The_tab_takes_one_kind_of_mission_with_at_most_five_thresholds(int count, bool mixed, string? refusal)
    {
        // In the mixed case the second mission gets type 2, which is refused with MS005, the same
        // code as an empty list. Five thresholds pass and six give MS006.
        var entries = Enumerable.Range(1, count).Select(i => Entry(i, i, type: mixed && i == 2 ? 2 : 1)).ToArray();
        Assert.Equal(refusal, DailyMissionContext.Refusal(DailyMissionContext.ParsingFromList(Value("20250514120000", entries))));
    }

    [Theory]
    [InlineData(1, RewardStatus.Success)]
    [InlineData(0, RewardStatus.Fail)]
    [InlineData(2, RewardStatus.Error)]
    public void A_claims_result_code_is_read(long code, RewardStatus status) => Assert.Equal(status,
        DailyMissionContext.ParsingFromReward(new JsonDictionary { ["mission_gift_reward"] = new JsonDictionary { ["result_code"] = code } }));
}
