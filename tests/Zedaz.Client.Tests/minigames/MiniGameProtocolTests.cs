/*
 * Checks how a MiniGameSession reads the server's info and play answers, and what it decides from
 * them. Rule, Info and Play compose the JSON, and Read returns a session that has taken in a
 * normal rule, serial 6, and a dia chance rule, serial 13. Info has to be read first, since a play
 * answer names just a serial and a row whose prize is looked up in the tables already held. The
 * last test leaves the session aside and checks the card order of Choice3KwangData.
 */
using Zedaz.Client.Minigames;

namespace Zedaz.Client.Tests;

public sealed class MiniGameProtocolTests : ClientTest
{
    const string Rows = """[{"mini_game_d_srl": 1, "money": 30000}, {"mini_game_d_srl": 2, "money": 150000}, {"mini_game_d_srl": 3, "money": 1000000}]""";
    /// <summary>
    /// Each prize is three times its normal counterpart, in line with the descriptor "10,3" used in
    /// Read.
    /// </summary>
    const string DiaRows = """[{"mini_game_d_srl": 1, "money": 90000}, {"mini_game_d_srl": 2, "money": 450000}, {"mini_game_d_srl": 3, "money": 3000000}]""";

    /// <summary>
    /// The descriptor holds the dia cost and the multiple, parted by a comma. The marble_cnt of 5
    /// is the cost the gate test counts on.
    /// </summary>
    static string Rule(long serial, string descriptor, string rows = Rows) =>
        $$$"""{"mini_game_srl": {{{serial}}}, "give_type": "M", "marble_cnt": 5, "dia_goods_id": 0, "minigame_descr": "{{{descriptor}}}", "mini_game_d_info": {{{rows}}}}""";

    /// <summary>
    /// Rules are joined as raw text, so a broken entry such as a bare 7 can be slipped in.
    /// </summary>
    static string Info(params string[] rules) => $$$"""{"result": 1, "value": {"mini_game_info": [{{{string.Join(",", rules)}}}]}}""";

    static string Play(long serial, long row) =>
        $$$"""{"result": 1, "value": {"mini_game_use": {"result_code": 1, "mini_game_srl": {{{serial}}}, "mini_game_d_srl": {{{row}}}}, "asset_info": {"cur_money": 5} } }""";

    static MiniGameSession Read(MiniGameKind kind)
    {
        var session = new MiniGameSession(kind);
        Assert.Null(session.ReadInfo(Info(Rule(6, ""), Rule(13, "10,3", DiaRows))));
        return session;
    }

    [Fact]
    public void The_dia_chance_descriptor_gives_the_cost_and_the_multiple()
    {
        var session = Read(MiniGameKind.Choice3Kwang);
        Assert.Equal((10, 3), (session.diaChanceDiaCnt, session.diaChanceMultiple));
    }

    /// <summary>
    /// Codes CK001 to CK004 follow the nesting of the answer from the outside in. CK005 covers both
    /// an entry that is no object and a set of rules that cannot make a game; CK006 is a rule
    /// lacking its fields, and CK007 a prize row that is no object.
    /// </summary>
    public static TheoryData<string, string> BrokenInfos => new()
    {
        { "not json", "CK001" },
        { """{"result": 0}""", "CK002" },
        { """{"result": 1, "value": 3}""", "CK003" },
        { """{"result": 1, "value": {}}""", "CK004" },
        { Info("7"), "CK005" },
        { Info("""{"mini_game_srl": 6}"""), "CK006" },
        { Info(Rule(6, "", "[1]")), "CK007" },
        // A game cannot be drawn from one rule, a descriptor without its two numbers, or an empty prize table.
        { Info(Rule(6, "")), "CK005" },
        { Info(Rule(6, ""), Rule(13, "10")), "CK005" },
        { Info(Rule(6, ""), Rule(13, "ten,3")), "CK005" },
        { Info(Rule(6, ""), Rule(13, "10,3", "[]")), "CK005" },
    };

    [Theory, MemberData(nameof(BrokenInfos))]
    public void A_broken_info_answer_names_its_failing_check(string json, string code) =>
        Assert.Equal(code, new MiniGameSession(MiniGameKind.Choice3Kwang).ReadInfo(json));

    /// <summary>
    /// Row 2 pays 150,000 under serial 6 and 450,000 under serial 13. Serial 7 is not among this
    /// game's rules, and rows 0 and 4 lie outside the table's 1 to 3; these fail with CK013 and
    /// leave the prize at 0.
    /// </summary>
    [Theory]
    [InlineData(6, 2, null, 150_000L)]
    [InlineData(13, 2, null, 450_000L)]
    [InlineData(7, 1, "CK013", 0L)]
    [InlineData(6, 0, "CK013", 0L)]
    [InlineData(6, 4, "CK013", 0L)]
    public void A_play_pays_the_row_of_the_table_its_serial_names(long serial, long row, string? failure, long prize)
    {
        var session = Read(MiniGameKind.Choice3Kwang);
        Assert.Equal(failure, session.ReadPlay(Play(serial, row)));
        Assert.Equal(prize, session.rewardMoney);
    }

    [Theory]
    [InlineData(5, 900, 50, 50, true)]
    [InlineData(4, 900, 50, 50, false)]
    [InlineData(5, 900, 50, 51, false)]
    public void The_gate_needs_the_normal_cost_and_room_under_the_limit(long marbles, long money, long safe, long topPrize, bool passes)
    {
        var session = new MiniGameSession(MiniGameKind.DoriDoriBangBang);
        var rows = $$$"""[{"mini_game_d_srl": 1, "money": 1}, {"mini_game_d_srl": 2, "money": {{{topPrize}}}}]""";
        Assert.Null(session.ReadInfo(Info(Rule(7, "", rows), Rule(11, "3,3", rows))));
        (Owned.marbleCnt, Owned.currMoney, Owned.safeBoxMoney, Owned.limitMoney) = (marbles, money, safe, 1000);
        Assert.Equal(passes, session.PassesGate());
    }

    [Fact]
    public void The_dia_chance_falls_back_to_normal_once_the_dias_run_short()
    {
        // The stored wish for the dia chance is on from the start; the dias decide whether it can
        // be met.
        UserDefault.SetBool(eKEY_BOOL.IS_CHOICE3KWANG_DIACHANCE, true);
        Owned.diaCnt = 10;
        var session = Read(MiniGameKind.Choice3Kwang);
        Assert.Equal(MiniGameRule.DIA_CHANCE, session.SettleRule());

        // The cost is 10, so 9 is one short. SettleRule does not just answer NORMAL, it also
        // switches the stored wish off.
        Owned.diaCnt = 9;
        Assert.Equal(MiniGameRule.NORMAL, session.SettleRule());
        Assert.False(UserDefault.GetBool(eKEY_BOOL.IS_CHOICE3KWANG_DIACHANCE));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_picks_reveal_exactly_the_won_brights_whatever_the_shuffle(int brights)
    {
        // Of five cards three are bright, and the first three in the list are the picks. With one
        // bright won, the other two must lie in the two cards left over. The seeded generator
        // repeats the same shuffles on every run.
        var data = new Choice3KwangData();
        var random = new Random(brights);
        for (var round = 0; round < 20; round++)
        {
            data.MakeResultCardAnimationOrder(brights, random.Next);
            Assert.Equal(5, data.cardAnimationOrderList.Count);
            Assert.Equal(brights, data.cardAnimationOrderList.Take(3).Count(bright => bright));
            Assert.Equal(3, data.cardAnimationOrderList.Count(bright => bright));
        }
    }

    static Definition.AssetInfo Owned => GameData.assetInfo;
}
