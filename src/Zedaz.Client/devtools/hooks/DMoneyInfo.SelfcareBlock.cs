using System.Globalization;

namespace Zedaz.Client.Connection;

public static partial class Definition
{
    // A self-care block for trying the lobby's block popups, in exactly the shape that the server sends one.
    public sealed partial class DMoneyInfo
    {
        const string SelfcareBlockKey = "block_by_delta_money_pop_info";
        const long SampleDayLoss = -18_300_099_000, SampleGradeLimit = -18_300_000_000;

        /// <summary>
        /// Replaces the answer's self-care block with one whose money-loss block ends <paramref name="remainTimeSec"/> seconds
        /// from now and whose play-time block ends <paramref name="playTimeRemainTimeSec"/> from now; either shows only when
        /// its time is above 0.
        /// </summary>
        public static void InjectSelfcareBlock(JsonDictionary json, long dmoneyChangeCnt, long remainTimeSec, long playTimeRemainTimeSec)
        {
            var now = Time.Now;
            var isBlocked = remainTimeSec >= 1;
            json.Remove(SelfcareBlockKey);
            json[SelfcareBlockKey] = new JsonDictionary
            {
                ["is_show_pop"] = remainTimeSec > 0,
                ["game_delta_money_list"] = new JsonList
                {
                    new JsonDictionary { ["game_delta_name"] = "고스톱", ["game_delta_money"] = -5000 },
                    new JsonDictionary { ["game_delta_name"] = "맞고", ["game_delta_money"] = -50000 },
                    new JsonDictionary { ["game_delta_name"] = "벨로마르", ["game_delta_money"] = -500000 },
                },
                ["today_delta_money"] = isBlocked ? SampleDayLoss : 0L,
                ["today_delta_name"] = "탐블로 고스톱군",
                ["today_block_by_delta_money"] = isBlocked ? DivMoney.GetDivMoneyString(-SampleGradeLimit, 2, false) : "0",
                ["current_grade_money"] = SampleGradeLimit,
                ["block_end_date"] = Stamp(now.AddSeconds(remainTimeSec)),
                ["remain_time"] = remainTimeSec,
                ["dmoney_change_cnt"] = dmoneyChangeCnt,
                ["max_change_cnt"] = 3,
                ["show_play_time_pop"] = playTimeRemainTimeSec > 0,
                ["play_time_limit"] = 6L,
                ["user_play_time"] = playTimeRemainTimeSec < 1 ? 1L : 7L,
                ["play_time_block_end_date"] = Stamp(now.AddSeconds(playTimeRemainTimeSec)),
                ["play_time_remain_time"] = playTimeRemainTimeSec,
                ["buy_amount_limit"] = 0,
                ["user_buy_amount"] = 0,
            };

            static string Stamp(DateTime moment) => moment.ToString("yyyy년 MM월 dd일 HH:mm", CultureInfo.InvariantCulture);
        }
    }
}
