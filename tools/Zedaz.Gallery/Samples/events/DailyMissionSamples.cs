/*
 * Shows the daily mission tab and its two popups. List writes the JSON text of a server's answer,
 * and DailyMission passes it to the view twice: once partly done, once with everything claimed
 * just before midnight.
 */
namespace Zedaz.Gallery;

static class DailyMissionSamples
{
    static readonly (int Count, string Icon, string Reward)[] Thresholds = [(1, "0", "1만냥"), (3, "2", "구슬 5개"), (5, "0", "5만냥"), (10, "7", "별 10개"), (15, "1", "다이아 5개")];

    /// <summary>
    /// A mission is complete once played reaches its count, and claimed if its count is at most
    /// claimedUpTo. List(4, 1) thus completes the missions for 1 and 3 games but claims only the
    /// first, leaving one reward to collect.
    /// </summary>
    public static string List(int played, int claimedUpTo, string time = "20250514113000") => new JsonDictionary
    {
        ["result"] = 1L,
        ["key"] = "RES_MISSION_INFO",
        ["value"] = new JsonDictionary
        {
            ["server_time"] = time,
            ["mission_info_list"] = new JsonList(Thresholds.Select((threshold, index) => (object?)new JsonDictionary
            {
                ["mission_srl"] = 101L + index,
                ["mission_type"] = 1L,
                ["mission_cnt"] = (long)threshold.Count,
                ["mission_desc"] = "오늘 15판 플레이하기",
                ["user_cnt"] = (long)played,
                ["icon_type"] = threshold.Icon,
                ["icon_descr"] = threshold.Reward,
                ["complete_yn"] = played >= threshold.Count ? "Y" : "N",
                ["reward_yn"] = threshold.Count <= claimedUpTo ? "Y" : "N",
            })),
        },
    }.ToString()!;

    [Sample("todayevent/dailymission/contents")]
    static void DailyMission(Stage stage)
    {
        var view = EventSamples.ShowTab<DailyMissionUI>(stage, "dailymission", "일일 미션");
        view.OnRecvList(List(4, 1));
        stage.Advance(3);
        stage.Shot();
        // The server's time is 23:59:40, so the 3 and 20 seconds advanced below carry the clock
        // past midnight, to 00:00:03, for the time_over shot.
        view.OnRecvList(List(15, 15, "20250514235940"));
        stage.Advance(3);
        stage.Shot("all_claimed");
        stage.Advance(20);
        stage.Shot("time_over");
        stage.Resize(1680, 720);
        stage.Shot("wide");
    }

    [Sample(DailyMissionContentPopupList.claimRewardPopup)]
    static void Claimed(Stage stage) => EventSamples.OpenEventPopup<DailyMissionClaimRewardPopup>(stage).SetRewardDescr("구슬 5개");

    [Sample(DailyMissionContentPopupList.timeoutPopup)]
    static void TimedOut(Stage stage) => EventSamples.OpenEventPopup<DailyMissionTimeoutPopup>(stage);
}
