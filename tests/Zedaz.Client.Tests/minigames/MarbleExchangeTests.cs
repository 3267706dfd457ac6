/*
 * Checks the marble exchange from the parsed info answer up to the text Dori speaks on the screen.
 * Info builds an answer around a ladder of levels, and Read sets the player's level, feeds that
 * answer to a fresh MarbleExchangeData and insists that no failure code comes back. The rung and
 * refusal tests work on that data object alone. The last test loads the scene and lets the answer
 * arrive over Line. Player level and balances live in the shared GameData, so each test sets the
 * ones it depends on.
 */
using Zedaz.Client.Minigames;

namespace Zedaz.Client.Tests;

public sealed class MarbleExchangeTests : ClientTest
{
    /// <summary>
    /// Five rungs at levels 1, 5, 10, 15 and 20. The refusal amounts below lean on the Lv.10 rung
    /// paying 30,000, so a change here moves their limits too.
    /// </summary>
    const string Ladder = """
        [{"lev": 1, "bijou_change_money": 10000}, {"lev": 5, "bijou_change_money": 20000}, {"lev": 10, "bijou_change_money": 30000},
         {"lev": 15, "bijou_change_money": 50000}, {"lev": 20, "bijou_change_money": 70000}]
        """;

    /// <summary>
    /// The ladder goes in as raw JSON. The spaces between the last braces keep them from running
    /// into the pair that closes the hole.
    /// </summary>
    static string Info(string ladder = Ladder) =>
        $$"""{"result": 1, "value": {"simple_asset_info": {"marble_cnt": 42}, "spend_marble_cnt": 10, "lev_ex_info": {{ladder}} } }""";

    static MarbleExchangeData Read(int level, string? json = null)
    {
        GameData.userInfo.level = level;
        var data = new MarbleExchangeData();
        Assert.Null(data.ReadInfo(json ?? Info()));
        return data;
    }

    [Theory]
    [InlineData(1, 0, null, 3)]
    [InlineData(10, 2, 5, 2)]
    [InlineData(12, 2, 5, 2)]
    [InlineData(20, 4, 15, 0)]
    public void The_player_stands_on_the_last_rung_the_level_has_reached(int level, int index, int? before, int above)
    {
        // Level 12 has reached rungs 1, 5 and 10, so it stands on index 2, with level 5 before it
        // and 15 and 20 above. Level 1 has no rung before it, hence the null.
        var data = Read(level);
        Assert.Equal(index, data.myIndex);
        Assert.Equal(before, data.GetBeforeExchangeInfo()?.level);
        Assert.Equal(above, data.GetNextExchangeInfos().Count());
    }

    [Theory]
    [InlineData("not json", "ME001")]
    [InlineData("""{"result": 0}""", "ME002")]
    [InlineData("""{"result": 1}""", "ME003")]
    [InlineData("""{"result": 1, "value": {}}""", "ME004")]
    [InlineData("""{"result": 1, "value": {"simple_asset_info": {}, "spend_marble_cnt": 10}}""", "ME005")]
    [InlineData("""{"result": 1, "value": {"simple_asset_info": {}, "spend_marble_cnt": 10, "lev_ex_info": [3]}}""", "ME006")]
    [InlineData("""{"result": 1, "value": {"simple_asset_info": {}, "spend_marble_cnt": 10, "lev_ex_info": [{"lev": 5, "bijou_change_money": 1}]}}""", "ME007")]
    public void A_broken_info_answer_names_its_failing_check(string json, string code)
    {
        // Level 3 matters to the ME007 row: its single rung starts at level 5, so the player
        // stands on none. Every other row fails at an earlier check.
        GameData.userInfo.level = 3;
        Assert.Equal(code, new MarbleExchangeData().ReadInfo(json));
    }

    [Fact]
    public void The_ladder_is_asked_for_once_and_a_later_answer_without_it_keeps_the_known_one()
    {
        var data = Read(12);
        // InfoKey is what the next request asks for, so the ladder has to drop out of it once it
        // has been read.
        Assert.DoesNotContain("lev_ex_info", data.InfoKey);
        Assert.Null(data.ReadInfo("""{"result": 1, "value": {"simple_asset_info": {}, "spend_marble_cnt": 10}}"""));
        Assert.Equal(10, data.GetCurrentExchangeInfo().level);
    }

    [Theory]
    [InlineData(10, 0, 1, null)]
    [InlineData(10, 0, 10, MARBLE_EXCHANGE_POPUP_ID.EXCHANGE_10TIMES_LACK_MARBLE)]
    [InlineData(9, 0, 1, MARBLE_EXCHANGE_POPUP_ID.LACK_MARBLE)]
    [InlineData(9, 0, 10, MARBLE_EXCHANGE_POPUP_ID.LACK_MARBLE)]
    [InlineData(100, 970_000, 1, null)]
    [InlineData(100, 970_001, 1, MARBLE_EXCHANGE_POPUP_ID.OVER_MONEY)]
    [InlineData(100, 700_000, 10, null)]
    [InlineData(100, 700_001, 10, MARBLE_EXCHANGE_POPUP_ID.EXCHANGE_10TIMES_OVER_MONEY)]
    public void The_checks_before_an_exchange_keep_within_the_marbles_and_the_money_limit(
        long marbles, long money, int times, MARBLE_EXCHANGE_POPUP_ID? refusal)
    {
        // One exchange costs 10 marbles and pays 30,000. From 970,000 it lands exactly on the
        // 1,000,000 limit and passes, while one more is refused; ten times pays 300,000, so
        // 700,000 is the edge there. With 9 marbles even a single exchange fails, so ten times
        // gets the plain LACK_MARBLE.
        var data = Read(12);
        (Owned.marbleCnt, Owned.currMoney, Owned.safeBoxMoney, Owned.limitMoney) = (marbles, money, 0, 1_000_000);
        Assert.Equal(refusal, data.Refusal(times));
    }

    [Fact]
    public void Dori_greets_then_tells_the_three_tips_in_turn_every_five_seconds()
    {
        Connect();
        GameData.userInfo.level = 12;
        Await(Scenes.Load(nameof(Move.MarbleExchange)).Task);
        Step();
        Line.Answer(MarbleExchangeData.InfoPath, Info());
        RunUntil(() => MarbleExchangeScene.Instance?.Data.GetMarbleExchangeInfoCount() > 0);
        var scene = MarbleExchangeScene.Current;
        var tell = scene.UI.doriText.firstLineText;
        Assert.Equal(MarbleExchangeData.DORI_INTRO_MSG, tell.Text);
        Assert.Equal("Lv.10", scene.UI.rewardList[1].rewardLevelText.Text);

        var told = new List<string>();
        // Starting 2.5 seconds in puts each later look midway between two changes, at 7.5, 12.5,
        // 17.5 and 22.5 seconds, so a frame of drift cannot alter the result. The fourth look must
        // find the first tip again.
        Run(2.5f);
        Assert.Equal(MarbleExchangeData.DORI_INTRO_MSG, tell.Text);
        for (var tip = 0; tip < 4; tip++)
        {
            Run(5);
            told.Add(tell.Text);
        }
        Assert.Equal([.. MarbleExchangeData.DORI_TIP_MSGS, MarbleExchangeData.DORI_TIP_MSGS[0]], told);
    }

    static Definition.AssetInfo Owned => GameData.assetInfo;
}
