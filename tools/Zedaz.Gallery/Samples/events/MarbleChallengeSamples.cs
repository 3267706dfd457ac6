/*
 * Stages the marble challenge, an attendance event of fifteen days, with its popups and its error
 * state. Info builds the answer for a chosen number of attended days, and the main sample feeds it
 * to one view, then opens the popups in turn with a back key press after each. The popup data is
 * small JSON written to agree with day 4, the day after the three attended ones.
 */
using System.Globalization;

namespace Zedaz.Gallery;

static class MarbleChallengeSamples
{
    const int Tab = 6;

    /// <summary>An answer of fifteen days like the local server's, the player having attended some of them.</summary>
    internal static string Info(string pictures, int attended, int daysAgo, long marbles, int days = 15)
    {
        // A player who never attended gets an empty last day here and attend_no -1 below;
        // otherwise the date lies daysAgo days before today.
        var last = attended <= 0 ? "" : Time.Now.AddDays(-daysAgo).ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        var rewards = string.Join(",", Enumerable.Range(1, days).Select(day =>
        {
            // Day 15 is type 2, days 5 and 10 are type 1 and the rest type 0. The type is tested
            // before the multiple of three, so day 15 is a prize and not diamonds, while day 3
            // gives 6 diamonds and day 4 gives 80 in money.
            var type = day == 15 ? 2 : day is 5 or 10 ? 1 : 0;
            var picture = type != 0 ? "goldcar_voucher" : day % 3 == 0 ? "goods_dia_s" : "goods_money_m";
            var name = type != 0 ? "경품 응모권" : day % 3 == 0 ? $"다이아 {day * 2}개" : $"{day * 20}만냥";
            var coupon = type == 0 ? "" : $$""", "coupon_reward": {"img_url": "{{pictures}}{{picture}}.png", "prize_cnt": {{(type == 2 ? 1 : 20)}} }""";
            // The price rises by 50 every three days through integer division: days 1 to 3 cost
            // 100, day 4 costs 150 and day 15 costs 300.
            return $$"""{"attend_no": {{day}}, "need_marble_cnt": {{100 + (day - 1) / 3 * 50}}, "goods_id": {{9000 + day}}, "name": "{{name}}", "img_url": "{{pictures}}{{picture}}.png", "reward_type": {{type}}{{coupon}} }""";
        }));
        return "{\"result\": 1, \"value\": {\"attend_season_info\": {\"season_srl\": 202505, \"start_date\": \"20250501000000\", \"end_date\": \"20250531235959\", "
            + "\"reward_start_date\": \"20250601000000\", \"reward_end_date\": \"20250615000000\"}, \"attend_user_info\": {\"attend_no\": " + (attended <= 0 ? -1 : attended)
            + ", \"last_attend_day\": \"" + last + "\", \"marble_cnt\": " + marbles + "}, \"attend_reward_info\": [" + rewards + "]}}";
    }

    [Sample("todayevent/marblechallenge/contents")]
    static void MarbleChallenge(Stage stage)
    {
        using var pictures = LevelUpSamples.Served();
        var view = EventSamples.Select<MarbleChallengeUI>(stage, Tab);
        view.OnRecvInfo(Info(pictures.Root, 3, 1, 480));
        stage.Advance(0.5f);
        // Taken 0.8 seconds after the answer, while the unlocking still plays; the next shot waits
        // 2 seconds more.
        stage.Shot("unlocking", after: 0.3f);
        stage.Shot(after: 2);
        stage.Resize(1680, 720);
        stage.Shot("wide", after: 1);
        stage.Resize(1280, 720);
        view.popupManager.ShowPopup<MarbleChallengeUsageConfirmPopup>(MarbleChallengePopup.PopupType.UsageConfirm)!
            .SetMarbleItemInfo(new(Json.Deserialize("""{"attend_no": 4, "need_marble_cnt": 150}""")!));
        stage.Shot("confirm", after: 0.5f);
        view.OnClickBackKey();
        view.popupManager.ShowPopup<MarbleChallengeUsageNormalPopup>(MarbleChallengePopup.PopupType.UsageRewardNormal)!
            .SetInfo(new(Json.Deserialize($$"""{"attend_no": 4, "img_url": "{{pictures.Root}}goods_money_m.png"}""")!));
        stage.Shot("reward", after: 1);
        view.OnClickBackKey();
        view.popupManager.ShowPopup<MarbleChallengeUsageNotNormalPopup>(MarbleChallengePopup.PopupType.UsageRewardNotNormal)!.SetEndDate(new(2025, 6, 1));
        stage.Shot("prize_entry", after: 0.5f);
        view.OnClickBackKey();
        view.OnInfomation();
        stage.Shot("information", after: 0.5f);
        view.OnClickBackKey();
        view.popupManager.ShowPopup<MarbleChallengeShortagePopup>(MarbleChallengePopup.PopupType.Shortage);
        stage.Shot("shortage", after: 0.5f);
        view.OnClickBackKey();
        // Fourteen days instead of fifteen bring up the error state. It comes last because it
        // replaces the good answer in the view.
        view.OnRecvInfo(Info(pictures.Root, 3, 1, 480, days: 14));
        stage.Shot("error", after: 0.5f);
    }

    [Sample("todayevent/marblechallenge/bg")]
    static void Background(Stage stage)
    {
        stage.Open();
        stage.Advance(0.2f);
    }
}
