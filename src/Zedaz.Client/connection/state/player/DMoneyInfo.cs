/*
 * Keeps the self-care limits and the blocks they cause, read from one section of a server answer.
 * ParseJson finds the section and runs ReadLossLimit, then ReadPlayTimeAndPurchaseLimits, in one
 * try block. Fields are assigned one by one as they are read, so the order of the reads decides
 * which are already new when a bad value stops the parse. An answer without the section changes
 * nothing.
 */
namespace Zedaz.Client.Connection;

public static partial class Definition
{
    /// <summary>The self-care limits on loss, play time and purchases, and the blocks that follow from them.</summary>
    public sealed partial class DMoneyInfo
    {
        /// <summary>
        /// Serves both as the starting value and as the fallback in ReadLossLimit, so the two
        /// cannot drift apart.
        /// </summary>
        const long DefaultMaxChangeCount = 3;

        public bool isShowPop;
        public string todayBlockByDeltaMoney = "";
        public long todayDeltaMoney;
        public string todayDeltaName = "";
        public long currentGradeMoney;
        public string blockEndDate = "";
        public long remainTime;
        public long dmoneyChangeCnt;
        public long maxChangeCnt = DefaultMaxChangeCount;

        public bool showPlayTimePop;
        public long playTimeLimit = 24;
        public long userPlayTime = 3;
        public string playTimeBlockEndDate = "";
        public long playTimeRemainTime;

        public long buyAmountLimit;
        public long userBuyAmount;

        public long velomarCurrentDeltaMoney;
        public long zedazCurrentDeltaMoney;
        public long dozuroCurrentDeltaMoney;

        /// <summary>A value of the wrong kind ends the reading; the fields after it keep what they held.</summary>
        public void ParseJson(JsonDictionary? answer)
        {
            if (answer?.GetDictionaryOrDefault("block_by_delta_money_pop_info") is not { } json)
                return;
            // Both reads share the try, so a failure in the first skips the second. If
            // today_delta_money is unreadable, the losses by game are already updated, while
            // todayDeltaName, the later loss fields and all play-time and purchase fields keep
            // their old values.
            try
            {
                ReadLossLimit(json);
                ReadPlayTimeAndPurchaseLimits(json);
            }
            catch (Exception error) when (Json.IsUnreadable(error))
            {
                // Only errors that Json.IsUnreadable accepts end up here and are logged; other
                // exceptions pass on to the caller.
                Debug.LogInfo($"Stopped reading the self-care limits: {error.Message}");
            }
        }

        public override string ToString() =>
            $"""
            loss: {todayDeltaMoney} of {currentGradeMoney} in {todayDeltaName}, limit changed {dmoneyChangeCnt} of {maxChangeCnt} times
            loss by game: {velomarCurrentDeltaMoney} / {zedazCurrentDeltaMoney} / {dozuroCurrentDeltaMoney}
            loss block: {isShowPop} {todayBlockByDeltaMoney} until {blockEndDate} ({remainTime})
            play time: {userPlayTime} of {playTimeLimit}, block: {showPlayTimePop} until {playTimeBlockEndDate} ({playTimeRemainTime})
            purchases: {userBuyAmount} of {buyAmountLimit}
            """;

        void ReadLossLimit(JsonDictionary json)
        {
            isShowPop = json.GetBool("is_show_pop");
            todayBlockByDeltaMoney = json.GetString("today_block_by_delta_money");
            // A game that the list leaves out keeps its earlier loss, because nothing clears the
            // three fields first. If the list names a game twice, the later entry wins.
            foreach (var game in json.ObjectsOf("game_delta_money_list"))
                SetLossOfGame(game.GetText("game_delta_name"), game.GetLongOrDefault("game_delta_money"));
            todayDeltaMoney = json.GetLong("today_delta_money");
            todayDeltaName = json.GetString("today_delta_name");
            currentGradeMoney = json.GetLong("current_grade_money");
            blockEndDate = json.GetString("block_end_date");
            remainTime = json.GetLong("remain_time");
            dmoneyChangeCnt = json.GetLong("dmoney_change_cnt");
            // A missing key puts the count back to 3 instead of keeping the last one received.
            maxChangeCnt = json.GetLongOrDefault("max_change_cnt", DefaultMaxChangeCount);
        }

        void ReadPlayTimeAndPurchaseLimits(JsonDictionary json)
        {
            showPlayTimePop = json.GetBool("show_play_time_pop");
            playTimeLimit = json.GetLong("play_time_limit");
            userPlayTime = json.GetLong("user_play_time");
            playTimeBlockEndDate = json.GetString("play_time_block_end_date");
            playTimeRemainTime = json.GetLong("play_time_remain_time");
            buyAmountLimit = json.GetLong("buy_amount_limit");
            userBuyAmount = json.GetLong("user_buy_amount");
        }

        /// <summary>
        /// Matches the server's name against the Global constants. A name that fits none of them is
        /// ignored, so a new game needs both a field and a case here.
        /// </summary>
        void SetLossOfGame(string game, long loss)
        {
            switch (game)
            {
                case Global.VELOMAR:
                    velomarCurrentDeltaMoney = loss;
                    break;
                case Global.ZEDAZ:
                    zedazCurrentDeltaMoney = loss;
                    break;
                case Global.DOZURO:
                    dozuroCurrentDeltaMoney = loss;
                    break;
            }
        }
    }
}
