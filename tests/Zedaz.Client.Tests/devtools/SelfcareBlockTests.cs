/*
 * Checks that a made-up block written into a server answer by InjectSelfcareBlock is read back by
 * ParseJson, both with time remaining and with none.
 */
namespace Zedaz.Client.Tests;

public sealed class SelfcareBlockTests : ClientTest
{
    [Fact]
    public void An_injected_block_reads_back_as_the_server_would_send_it()
    {
        // An entry already under this key must be replaced as a whole, not merged with the new
        // one.
        var answer = new JsonDictionary { ["block_by_delta_money_pop_info"] = new JsonDictionary { ["stale"] = true } };
        Definition.DMoneyInfo.InjectSelfcareBlock(answer, dmoneyChangeCnt: 2, remainTimeSec: 3600, playTimeRemainTimeSec: 600);
        var info = new Definition.DMoneyInfo();
        info.ParseJson(answer);

        // The end date is the current time plus the remaining time: 3600 seconds after 11:30 is
        // 12:30.
        Assert.Equal(
            (true, -18_300_099_000L, -18_300_000_000L, 3600L, 2L, true, 7L, 6L, "2025년 05월 14일 12:30"),
            (info.isShowPop, info.todayDeltaMoney, info.currentGradeMoney, info.remainTime, info.dmoneyChangeCnt, info.showPlayTimePop,
                info.userPlayTime, info.playTimeLimit, info.blockEndDate));
        Assert.Equal(-500_000, info.velomarCurrentDeltaMoney);
        Assert.False(answer.GetDictionaryOrDefault("block_by_delta_money_pop_info")!.ContainsKey("stale"));
    }

    [Fact]
    public void Without_times_neither_block_shows_and_both_end_now()
    {
        var answer = new JsonDictionary();
        Definition.DMoneyInfo.InjectSelfcareBlock(answer, 0, 0, 0);
        var info = new Definition.DMoneyInfo();
        info.ParseJson(answer);

        // Zero remaining time turns both flags off, yet the play time still reads 1.
        Assert.Equal((false, false, 0L, "0", 1L), (info.isShowPop, info.showPlayTimePop, info.todayDeltaMoney, info.todayBlockByDeltaMoney, info.userPlayTime));
        // With nothing left on either block, both end dates fall on the current time.
        Assert.Equal(info.blockEndDate, info.playTimeBlockEndDate);
    }
}
