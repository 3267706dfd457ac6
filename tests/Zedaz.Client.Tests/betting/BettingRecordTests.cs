/*
 * Checks the rules and calculations behind the betting screens by feeding messages, JSON or packed
 * bytes straight to the data classes and comparing what they hold afterwards. Most tests stand
 * alone and build their own objects. Some inputs are static, namely GameData.assetInfo,
 * CardSpeed.SpeedMultiplier and tCARD_INDEX.CurrentMax, and have to be set before the call that
 * reads them.
 */
using Zedaz.Client.Betting;
using BettingData = Zedaz.Client.Betting.BettingData;
using static Zedaz.Client.Betting.BettingData;
using static Zedaz.Protocol.eBTMG_BETBOX_TYPE;
using static Zedaz.Protocol.eBTMG_RACESTREAM_COMMAND;

namespace Zedaz.Client.Tests;

public sealed class BettingRecordTests : ClientTest
{
    static SC_BTMG_RoomInfo Room(params eBTMG_BETBOX_TYPE[] boxes) =>
        new() { BetBoxInfos = [.. boxes.Select(box => new thBTMG_BetBoxInfo { Type = box, WinMoney = 20 })] };

    [Fact]
    public void A_backed_win_shuts_the_other_side_and_short_clovers_shut_what_is_left()
    {
        GameData.assetInfo.cloverPoint = 1000;
        var betting = new BettingData { BettingUnitMoney = 10 };
        var room = Room(FIRST_PLAYER_WIN, FIRST_PLAYER_WIN_BIG, FIRST_JOKBO_HONGDAN, SECOND_PLAYER_WIN, SECOND_PLAYER_WIN_BIG, SECOND_JOKBO_CHODAN);
        // This value marks FIRST_PLAYER_WIN as backed. Both win boxes of the other side then
        // close, while the big win on the same side and the jokbo boxes of both sides stay open.
        room.UserBettings = 1;
        betting.SetBettingData(room);
        Assert.Equal(eBETTING_STATUS_TYPE.BETTED, betting.DataDic[FIRST_PLAYER_WIN].BettingStatus);
        Assert.Equal([eUNBETABLE_REASON_TYPE.OTHER_SIDE, eUNBETABLE_REASON_TYPE.OTHER_SIDE],
            [betting.DataDic[SECOND_PLAYER_WIN].UnBetableReason, betting.DataDic[SECOND_PLAYER_WIN_BIG].UnBetableReason]);
        Assert.All([FIRST_PLAYER_WIN_BIG, FIRST_JOKBO_HONGDAN, SECOND_JOKBO_CHODAN],
            box => Assert.Equal(eBETTING_STATUS_TYPE.BETABLE, betting.DataDic[box].BettingStatus));

        // 5 clovers are less than the unit bet of 10, so boxes that were still open close for
        // shortage; the bet already placed keeps its status.
        GameData.assetInfo.cloverPoint = 5;
        betting.SetBettingData(room);
        Assert.Equal(eBETTING_STATUS_TYPE.BETTED, betting.DataDic[FIRST_PLAYER_WIN].BettingStatus);
        Assert.Equal(eUNBETABLE_REASON_TYPE.CLOVER_SHORTAGE, betting.DataDic[SECOND_JOKBO_CHODAN].UnBetableReason);
    }

    /// <summary>
    /// Wraps the array in an object and takes it out again, which yields the JsonList that the
    /// parse methods accept.
    /// </summary>
    static JsonList ListOf(string json) => (JsonList)Json.Deserialize($$"""{"list":{{json}}}""")!["list"]!;

    /// <summary>
    /// 5,000 clovers fit channels 20 and 30, and 20 comes first once sorted. 50 is under the lowest
    /// minimum of 100, 500,000 is over the player's limit of 100,000, and 150,000 is within its
    /// limit but above the highest maximum, which gives ETC.
    /// </summary>
    [Theory]
    [InlineData(5_000, 1_000_000, eCHEER_BATTLE_CHANNEL_RESULT_TYPE.SUCCESS, 20)]
    [InlineData(50, 1_000_000, eCHEER_BATTLE_CHANNEL_RESULT_TYPE.IS_UNDER, 0)]
    [InlineData(500_000, 100_000, eCHEER_BATTLE_CHANNEL_RESULT_TYPE.IS_MAXIMUN, 0)]
    [InlineData(150_000, 1_000_000, eCHEER_BATTLE_CHANNEL_RESULT_TYPE.ETC, 0)]
    public void The_first_channel_whose_range_holds_the_clovers_is_entered(long clovers, long limit, eCHEER_BATTLE_CHANNEL_RESULT_TYPE expected, int channel)
    {
        (GameData.assetInfo.cloverPoint, GameData.assetInfo.cloverPointLimit) = (clovers, limit);
        var data = new GoCheerBattleData();
        data.ParseCheerChannelData(ListOf("""
            [{"cheer_channel_srl": 30, "min_clover": 1000, "max_clover": 100000},
             {"cheer_channel_srl": 10, "min_clover": 100, "max_clover": 1000},
             {"cheer_channel_srl": 20, "min_clover": 1000, "max_clover": 10000}, {"cheer_channel_srl": 40}]
            """));
        // Parsing sorts by channel number. Channel 40, which has no range, stays in the list but
        // is not chosen for any of these amounts.
        Assert.Equal([10, 20, 30, 40], data.GoCheerBattleChannelDataList.Select(entry => entry.channelSrl));
        Assert.Equal(expected, data.CheckTargetChannelData(out var target));
        Assert.Equal(channel, target?.channelSrl ?? 0);

        data.ClearChannelData();
        // The limit is tested before the channels, so it still decides when the list is empty.
        Assert.Equal(clovers >= limit ? eCHEER_BATTLE_CHANNEL_RESULT_TYPE.IS_MAXIMUN : eCHEER_BATTLE_CHANNEL_RESULT_TYPE.UNENTERABLE,
            data.CheckTargetChannelData(out _));
    }

    [Fact]
    public void Only_unseen_results_with_a_usable_bet_wait_for_the_lobby()
    {
        var data = new GoCheerBattleData();
        // Only the first game survives: "n" counts as unseen in either case, "Y" and a missing
        // check_yn do not, and the last game is unseen but its one bet is unusable. Within the
        // first game, "c" and the 9 in cheer_info3 are dropped, which leaves two bets.
        data.ParseLastCheerResultData(ListOf("""
            [{"check_yn": "n", "cheer_info1": "A", "cheer_result1": 1, "success_clover1": 1900, "cheer_info2": "c",
              "cheer_info3": 9, "cheer_info4": 6, "cheer_result4": 2},
             {"check_yn": "Y", "cheer_info1": "b", "cheer_result1": 0},
             {"cheer_info1": "b"},
             {"check_yn": "N", "cheer_info3": 3}]
            """));
        var game = Assert.Single(data.CheerBattleResultDataList);
        Assert.Equal(
            [new(true, "승리", eCHEER_RESULT_TYPE.SUCCESS, 1900), new CheerResultData(false, "홍단 달성", eCHEER_RESULT_TYPE.NONE, 0)],
            game.CheerResultDataList);
    }

    [Fact]
    public void Histories_and_results_keep_a_hundred_in_their_own_ways()
    {
        var history = new MyBettingHistoryData();
        for (var bet = 0; bet <= 100; bet++)
            history.AddHistory($"{bet}", FIRST_PLAYER_WIN, 10, bet);
        Assert.Equal(100, history.GetCount());
        // Newest first: after bets 0 to 100, index 0 holds bet 100, index 99 holds bet 1, and bet
        // 0 has been pushed out.
        Assert.Equal(100, history.GetHistory(0)!.m_bettingResult);
        Assert.Equal(1, history.GetHistory(99)!.m_bettingResult);
        Assert.Null(history.GetHistory(100));

        var results = new GameResultClass();
        for (var game = 0; game <= 100; game++)
            results.AddResult(0);
        // Unlike the history, this list does not slide: the 101st result starts it over and is the
        // only one left.
        Assert.Equal(1, results.GetResultCount());

        // Reading stops at -2, so the final 1 is not taken and index 3 has no result.
        results.SetResult([0, 1, -1, -2, 1]);
        Assert.Equal([BMData.GAME_RESULT.TIE, BMData.GAME_RESULT.RIGHT_WIN, BMData.GAME_RESULT.LEFT_WIN], results.GetCurrent10Result());
        Assert.Equal(BMData.GAME_RESULT.NONE, results.GetResultByIndex(-1));
        Assert.Equal(BMData.GAME_RESULT.NONE, results.GetResultByIndex(3));
    }

    /// <summary>
    /// A round takes two bits, lowest pair first: 10 is 0, 11 is 1 and 01 is -1. So 0x9E, or 10 01
    /// 11 10, reads 0, 1, -1, 0. Once maxRound results are held, the rest of a byte is skipped, but
    /// each further byte still gives its lowest pair: with 2 rounds, 0x9E gives 0 and 1, 0x07 adds
    /// 1 and 0x02 adds 0.
    /// </summary>
    [Theory]
    [InlineData(6, new byte[] { 0x9E, 0x07 }, new sbyte[] { 0, 1, -1, 0, 1, -1 })]
    [InlineData(2, new byte[] { 0x9E, 0x07, 0x02 }, new sbyte[] { 0, 1, 1, 0 })]
    [InlineData(0, new byte[] { 0x03 }, new sbyte[] { 1 })]
    public void The_packed_history_gives_one_result_a_round(int maxRound, byte[] packed, sbyte[] expected) =>
        Assert.Equal(expected, GameResultClass.ParseResultHistories(packed, maxRound));

    [Fact]
    public void Statistics_count_the_made_boxes_and_the_draws()
    {
        var statics = new GameStaticsData();
        statics.SetData(new SC_BTMG_RoomInfo
        {
            CurrentRound = 8,
            PlayerInfos = [new() { MadeHistories = [3, 1, 0, 2, 0, 0, 0] }, new() { MadeHistories = [2, 0, 0, 0, 1, 0, 0] }],
        });
        // Round 8 is still being played, so 7 games are complete; the first entries are the wins,
        // and 7 - 3 - 2 leaves 2 draws.
        Assert.Equal((7, 2), (statics.TotalGameCount, statics.TotalTieGameCount));
        statics.UpdateRankData([FIRST_JOKBO_HONGDAN, SECOND_PLAYER_WIN, SECOND_JOKBO_CHUNGDAN]);
        statics.UpdateGameData();
        // The made boxes add one to their own counters, and as the new game had a winner the draws
        // stay at 2.
        Assert.Equal((3, 2, 3, 2), (statics.LeftPlayerStatics.HongDanCount, statics.RightPlayerStatics.ChungDanCount,
            statics.RightPlayerStatics.WinCount, statics.TotalTieGameCount));
        Assert.Equal("43% (3/7경기)", BMPlayerInfoUI.WinRate(3, 7).Replace("<color=#FFFF00>", "").Replace("</color>", ""));

        // The round travels as one byte, which the generated struct holds signed.
        statics.SetData(ThriftCodec.Decode([0x03, 0x00, 0x03, 0xC8, 0x00], new SC_BTMG_RoomInfo()));
        // 0xC8 is 200 unsigned but -56 as a signed byte; read as 200, it gives 200 - 1 completed
        // games.
        Assert.Equal(199, statics.TotalGameCount);
    }

    [Fact]
    public void Only_the_first_timed_message_after_a_return_reports_a_delay()
    {
        var sync = new SyncTimeData();
        var server = new DateTime(2025, 5, 14, 12, 0, 0);
        var resumed = false;
        Assert.Equal(0, sync.CalculateDiffTime(server, server, ref resumed));
        resumed = true;
        // The delay is the gap between the two times, 70 - 10 seconds. The flag is passed by
        // reference and cleared here, so the next message reports 0 again.
        Assert.Equal(60, sync.CalculateDiffTime(server.AddSeconds(10), server.AddSeconds(70), ref resumed));
        Assert.False(resumed);
        // 31 February does not exist; such a number gives MinValue instead of an exception.
        Assert.Equal(DateTime.MinValue, SyncTimeData.ParseServerTime(20250231120000));
    }

    /// <summary>
    /// With several flags set one outranks the rest, as QMR_555 does GREENTEAM. The reason already
    /// held can be replaced, as GRC_REASON is by OVER_CLOVER, or can stand, as PURGED does against
    /// DROPOUT; an unknown flag changes nothing.
    /// </summary>
    [Theory]
    [InlineData(RoomData.eKICKOUT_REASON_TYPE.NONE, eBTMG_KICKOUT_FLAG.GREENTEAM | eBTMG_KICKOUT_FLAG.QMR_555, RoomData.eKICKOUT_REASON_TYPE.QMR_555)]
    [InlineData(RoomData.eKICKOUT_REASON_TYPE.GRC_REASON, eBTMG_KICKOUT_FLAG.MAINTAIN_MONEY | eBTMG_KICKOUT_FLAG.MAX_MONEY, RoomData.eKICKOUT_REASON_TYPE.OVER_CLOVER)]
    [InlineData(RoomData.eKICKOUT_REASON_TYPE.PURGED, eBTMG_KICKOUT_FLAG.DROPOUT, RoomData.eKICKOUT_REASON_TYPE.PURGED)]
    [InlineData(RoomData.eKICKOUT_REASON_TYPE.LONG_TIME_AWAY, eBTMG_KICKOUT_FLAG.UNKOWN, RoomData.eKICKOUT_REASON_TYPE.LONG_TIME_AWAY)]
    public void The_kick_out_mask_names_the_reason_that_matters_most(
        RoomData.eKICKOUT_REASON_TYPE current, eBTMG_KICKOUT_FLAG mask, RoomData.eKICKOUT_REASON_TYPE expected) =>
        Assert.Equal(expected, BMResultStepHandler.KickOutReason(current, mask));

    [Fact]
    public void The_countdown_turns_red_for_the_last_ten_seconds_and_a_result_is_dated_by_the_room()
    {
        // 9.6 and 10.4 both show as 10, yet only 9.6 is red, so the colour follows the exact time
        // and not the rounded figure.
        Assert.Equal("<color=#ff1717>10초</color>", BMBettingStepHandler.TimerText(9.6f));
        Assert.Equal("10초", BMBettingStepHandler.TimerText(10.4f));
        Assert.Equal("03.15 21:30", BMResultStepHandler.DateText(new SC_BTMG_ResultInfo { ResultTime = 20240315213000 }));
        Assert.False(BMBettingButton.IsAllowed(eBETTING_STATUS_TYPE.UNBETABLE, eBETTING_STATUS_TYPE.BETTED));
        Assert.True(BMBettingButton.IsAllowed(eBETTING_STATUS_TYPE.NONE, eBETTING_STATUS_TYPE.BETTED));
    }

    [Fact]
    public void The_statistics_answer_is_read_with_its_rates_and_top_kinds()
    {
        var context = new BMMyInfoPopupContext();
        Assert.True(BMMyInfoPopupContextBuilder.Read("""
            {"result":1,"value":{"cheer_my_info":{
              "today":{"today_cheer_cnt":8,"today_success_cnt":3,"today_top3":[{"type":1,"cnt":2,"team":"A"},{"type":14,"cnt":1,"team":"b"}]},
              "total":{"total_cheer_cnt":5,"total_top3":[{"type":1,"cnt":2,"team":"A"}]}}}}
            """, context));
        // 3 successes in 8 bets are 37.5%. The total below has no success count, which reads as 0
        // of 5.
        Assert.Equal("3회 (37.5%)", BMMyInfoPopup.WinText(context.TodayData));
        // Seats are turned to lower case while reading, so "A" and "a" are the same seat.
        Assert.Equal(["a", "b"], context.TodayData.TopRankDatas.Select(entry => entry.BettingPlayerSeat));
        Assert.Equal(SECOND_PLAYER_WIN_BIG, context.TodayData.TopRankDatas[1].GetBettingType());
        // The answer does carry a total_top3, but it does not end up in the total's list.
        Assert.Empty(context.TotalData.TopRankDatas);
        Assert.Equal("0회 (0.0%)", BMMyInfoPopup.WinText(context.TotalData));
        Assert.False(BMMyInfoPopupContextBuilder.Read("""{"result":1,"value":{}}""", new()));
    }

    [Fact]
    public void The_estimate_counts_every_record_and_resumes_after_the_one_that_reaches_the_elapsed_time()
    {
        var estimate = new RacePlayTime(new PileMap());
        Assert.Equal((0f, 0), estimate.CalculateTotalPlayTime([], 0));
        // The second value is the position to resume from, and -1 says that the stream ends before
        // the elapsed time is reached.
        Assert.Equal((0f, -1), estimate.CalculateTotalPlayTime([], 3));
        byte[] notices = [(byte)NOTIFY, (byte)NOTIFY, (byte)NOTIFY];
        // Elapsed time 0 is reached at once, yet all three records count towards the total: 3
        // delays of 0.0055 each.
        Assert.Equal(0.0165f, estimate.CalculateTotalPlayTime(notices, 0).Total, 4);

        CardSpeed.SpeedMultiplier = 2;
        Assert.Equal(0.5f + RacePlayTime.averageDelayTime, estimate.CalculateTotalPlayTime([(byte)STOP, 0], 0).Total, 4);
        // The multiplier is static, so it goes back to 1 before the next expected times, which
        // assume normal speed.
        CardSpeed.SpeedMultiplier = 1;
        // The first record takes two bytes and about 1.33, which already passes the elapsed time
        // of 1. The position is therefore 2, the first NOTIFY, while the total still includes both
        // notices.
        var (total, resume) = estimate.CalculateTotalPlayTime([(byte)BOSS_GO_COUNT, 1, (byte)NOTIFY, (byte)NOTIFY], 1);
        Assert.Equal(1.3333333f + 3 * RacePlayTime.averageDelayTime, total, 4);
        Assert.Equal(2, resume);

        byte[] bomb = [(byte)SHUFFLE_START_NEW, 62, 50, (byte)SELECT_DECK, 5, (byte)FAST_DROP_BOMB3, 0, 1, 2, 3, 4, 5, 6];
        // The deal is timed by the third byte of the stream, 50, and the bomb by its size, 3, with
        // six average delays on top.
        var dealt = BettingCardTimes.GetShuffleStartTime(50) + BettingCardTimes.GetBombToTIme(3) + 6 * RacePlayTime.averageDelayTime;
        Assert.Equal(dealt, estimate.CalculateTotalPlayTime(bomb, 0).Total, 4);
    }

    /// <summary>A deal bigger than the one before is measured by its own size, not by the last deal on the table.</summary>
    [Fact]
    public void Card_indices_are_checked_against_the_streams_own_deal()
    {
        var estimate = new RacePlayTime(new PileMap());
        // Stands for an earlier, smaller deal. Index 55 would be out of range for it, but the
        // stream announces 62, so the estimate must go through.
        tCARD_INDEX.CurrentMax = 50;
        byte[] larger = [(byte)SHUFFLE_START_NEW, 62, 50, (byte)SELECT_DECK, 23, 55, 3];
        Assert.True(estimate.CalculateTotalPlayTime(larger, 0).Total > 0);

        // Indices run from 0 to 61 in a deal of 62, so 62 is the first one refused.
        byte[] beyond = [(byte)SHUFFLE_START_NEW, 62, 50, (byte)SELECT_DECK, 23, 62, 3];
        var fault = Assert.Throws<InvalidDataException>(() => estimate.CalculateTotalPlayTime(beyond, 0));
        // The message names the offending index and then the whole stream in decimal, where the
        // two commands appear as 239 and 231.
        Assert.Equal("tCARD_INDEX 62 Error, RaceStream:239, 62, 50, 231, 23, 62, 3", fault.Message);
        Assert.Throws<InvalidDataException>(() => estimate.CalculateTotalPlayTime([(byte)SHUFFLE_START_NEW, 62, 50, 4, 60], 0));
    }
}
