/*
 * Plays the roulette from entry to reset, with the test calling the scene's response methods in
 * the server's place. Enter prepares the player's assets and the stored dia-chance choice, loads
 * the scene and answers its info request; Spin then answers a play with a chosen row. From there
 * the state goes from START through RESULT to RESET, and the tests move time forward to look at
 * each stage. The wheel's arithmetic in DoriDoriBangBangRoulette is also checked on its own.
 */
using Zedaz.Client.Minigames;

namespace Zedaz.Client.Tests;

/// <summary>The roulette's scene, to which the test gives the server's answers.</summary>
public sealed class DoriDoriBangBangTests : ClientTest
{
    const string Rows = """
        [{"mini_game_d_srl": 1, "money": 10000}, {"mini_game_d_srl": 2, "money": 30000}, {"mini_game_d_srl": 3, "money": 50000},
         {"mini_game_d_srl": 4, "money": 100000}, {"mini_game_d_srl": 5, "money": 300000}, {"mini_game_d_srl": 6, "money": 1000000}]
        """;

    /// <summary>
    /// Both games share the same six prize rows and cost five marbles. Game 7 is the normal one,
    /// and game 11, with its dia goods, is the dia chance.
    /// </summary>
    static readonly string Info = $$$"""
        {"result": 1, "value": {"mini_game_info": [
          {"mini_game_srl": 7, "give_type": "M", "marble_cnt": 5, "dia_goods_id": 0, "minigame_descr": "", "mini_game_d_info": {{{Rows}}}},
          {"mini_game_srl": 11, "give_type": "M", "marble_cnt": 5, "dia_goods_id": 2411, "minigame_descr": "3,3", "mini_game_d_info": {{{Rows}}}}]}}
        """;

    /// <summary>
    /// The drawn row alone varies. The answer is for game 7 and carries the player's new balances.
    /// </summary>
    static string Played(int row) =>
        "{\"result\": 1, \"value\": {\"mini_game_use\": {\"result_code\": 1, \"mini_game_srl\": 7, \"mini_game_d_srl\": " + row
        + "}, \"asset_info\": {\"cur_money\": 2000000, \"marble_cnt\": 35, \"dia_cnt\": 7}}}";

    static DoriDoriBangBangScene Scene => DoriDoriBangBangScene.Current;

    static Node Wheel => Scene.Node.FindDeep("RoulettePan")!;

    /// <summary>
    /// The stored choice and the assets are set before the load, because the scene reads them when
    /// it opens. Seven dias are enough for the dia chance, which costs three.
    /// </summary>
    void Enter(bool diaChance = false, long dias = 7)
    {
        Connect();
        (GameData.assetInfo.currMoney, GameData.assetInfo.marbleCnt, GameData.assetInfo.diaCnt) = (1_000_000, 40, dias);
        GameData.assetInfo.limitMoney = 100_000_000_000;
        UserDefault.SetBool(eKEY_BOOL.IS_DORIDORIBANGBANG_DIACHANCE, diaChance);
        Await(Scenes.Load("DoriDoriBangBang").Task);
        Step();
        Scene.ResDoriDoriBangBangInfo("", Info);
        // The test answers in the server's place; the request that the scene sent is never answered.
        Loading.Reset();
        Step();
    }

    /// <summary>
    /// Goes straight to the answer without pressing the button, so no play request is sent for this
    /// spin.
    /// </summary>
    void Spin(int row)
    {
        Scene.ResDoriDoriBangBangResult("", Played(row));
        Step();
    }

    [Fact]
    public void Every_rest_that_a_row_can_draw_leaves_that_rows_sector_under_the_pointer()
    {
        // Each row may rest on 15 offsets, for row 1 from 55 to 69. With six rows and three
        // starting angles, 270 rests are checked, including starts close to a full turn, where
        // wrapping matters.
        foreach (var start in new[] { 0f, 123.4f, 359.9f })
            for (var row = 1; row <= 6; row++)
                for (var offset = 60 * row - 5; offset < 60 * row + 10; offset++)
                {
                    // The turn is negative and at least 330 degrees long. The 3600 taken off below
                    // is ten whole turns, which leave the sector under the pointer unchanged.
                    var turn = DoriDoriBangBangRoulette.SlowDownTurn(start, offset);
                    Assert.True(turn <= -330);
                    Assert.Equal(row, DoriDoriBangBangRoulette.RowUnderPointer(start - 3600 + turn));
                    Assert.InRange(DoriDoriBangBangRoulette.SlowDownSeconds(turn), 3, 8);
                }
        // The picker is given the lowest offset and returns it plus 0 or 14, which gives both ends
        // of the range used in the loop above.
        Assert.Equal([55, 69], new[] { 0, 14 }.Select(pick => DoriDoriBangBangRoulette.RestOffset(1, (low, _) => low + pick)));
    }

    /// <summary>
    /// A value under 15 is the second at which the player presses stop. With 16 nobody presses, and
    /// the wheel is left to its own countdown.
    /// </summary>
    [Theory]
    [InlineData(2f, 3)]
    [InlineData(16f, 5)]
    public void Stopped_by_the_player_or_by_the_countdown_the_wheel_rests_on_the_drawn_row_and_lights_its_pan(float stopAfter, int row)
    {
        Enter();
        Spin(row);
        Assert.Equal(eMG_DORIDORI_STATE.START, Scene.Data.doridoriState);
        Run(stopAfter < 15 ? stopAfter : 0);
        if (stopAfter < 15)
            Scene.UI.aniStartButton.OnRelease();
        RunUntil(() => Scene.Data.doridoriState == eMG_DORIDORI_STATE.RESULT, 20);
        var countdown = Scene.Node.FindDeep("Countdown")!;
        Assert.False(countdown.IsActive);

        // The start button rests while the wheel slows down.
        Scene.UI.aniStartButton.OnRelease();
        RunUntil(() => Scene.Node.FindDeep("Result")!.IsActive, 10);
        Assert.Equal(row, DoriDoriBangBangRoulette.RowUnderPointer(Wheel.Angle));
        var pans = Scene.UI.reward.panList;
        // Compares all six pans in order, so the drawn one must be lit and the other five dark.
        Assert.Equal(Enumerable.Range(1, 6).Select(pan => pan == row), pans.Select(pan => pan.IsLit));
        Assert.False(Scene.Node.FindDeep("Effect_paper")!.IsActive);
        Assert.Equal(row == 3 ? "5만냥 당첨!!" : "30만냥 당첨!!", Scene.UI.result.resultText.Text);
        // The result's own clip lights the rays behind the prize as it lands.
        Run(0.5f);
        Assert.True(Scene.Node.FindDeep("ResultLight")!.IsActive);

        Run(2.6f);
        Assert.Equal(eMG_DORIDORI_STATE.RESET, Scene.Data.doridoriState);
        Assert.False(Scene.Node.FindDeep("Result")!.IsActive);
        Assert.All(pans, pan => Assert.False(pan.IsLit));
        Assert.Equal("게임시작", Scene.UI.button.startButtonText.Text);
    }

    [Theory]
    [InlineData("held from the slow-down")]
    [InlineData("just after the reset")]
    public void A_click_meant_as_stop_starts_no_paid_spin_once_the_wheel_has_stopped_itself(string click)
    {
        Enter();
        Spin(2);
        var button = Scene.Node.FindDeep("StartButton")!;
        // Counts the play requests on the line. Spin sends none, so any increase comes from a
        // click on the button.
        int Plays() => Line.Calls.Count(call => call.URL!.Contains(MiniGameSession.PlayPath));
        RunUntil(() => Scene.Data.doridoriState == eMG_DORIDORI_STATE.RESULT, 20);
        // The button still says stop while the wheel slows down, so a press begun now is not an
        // order for a new game.
        Assert.Equal("스톱하기", Scene.UI.button.startButtonText.Text);
        var before = Plays();

        if (click == "held from the slow-down")
        {
            // Pressed before the reset and released after it: the release alone must not count as
            // a click on 게임시작.
            Input.MovePointer(Screen.ToPixels(Middle(button)));
            Input.PressPointer();
            RunUntil(() => Scene.Data.doridoriState == eMG_DORIDORI_STATE.RESET, 15);
            Input.ReleasePointer();
        }
        else
        {
            // Here the whole click comes right after the reset, too soon for the player to have
            // read the new caption, so it must be ignored too.
            RunUntil(() => Scene.Data.doridoriState == eMG_DORIDORI_STATE.RESET, 15);
            Click(button);
        }
        Step();
        Assert.Equal((before, eMG_DORIDORI_STATE.RESET), (Plays(), Scene.Data.doridoriState));

        // Once the player has seen it read 게임시작 again, a click plays.
        Run(0.5f);
        Click(button);
        Step();
        Assert.Equal(before + 1, Plays());
    }

    [Fact]
    public void The_top_prize_throws_paper_and_the_countdown_shows_five_to_one_before_the_wheel_stops_itself()
    {
        Enter();
        Spin(6);
        // The countdown shows 5 about ten seconds into the spin and 1 four seconds later, so the
        // wheel stops itself at about fifteen seconds.
        Run(10.1f);
        Assert.Equal("5", Scene.UI.raminText.Text);
        Assert.False(Scene.Node.FindDeep("RouletteLogo")!.IsActive);
        Run(4);
        Assert.Equal("1", Scene.UI.raminText.Text);
        Assert.Equal(eMG_DORIDORI_STATE.START, Scene.Data.doridoriState);
        RunUntil(() => Scene.Node.FindDeep("Result")!.IsActive, 12);
        Assert.True(Scene.Node.FindDeep("Effect_paper")!.IsActive);
        Assert.Equal(6, DoriDoriBangBangRoulette.RowUnderPointer(Wheel.Angle));
    }

    [Fact]
    public void A_dia_chance_kept_on_without_the_dias_falls_back_to_the_normal_look_and_is_stored_off()
    {
        // Two dias are one short of the price. The scene falls back to the normal rule and also
        // stores the choice as off, so the next entry starts from normal too.
        Enter(diaChance: true, dias: 2);
        Assert.Equal(MiniGameRule.NORMAL, Scene.Data.doridoriRule);
        Assert.False(UserDefault.GetBool(eKEY_BOOL.IS_DORIDORIBANGBANG_DIACHANCE));
        Assert.Equal("구슬5개 차감", Scene.UI.button.expenseText.Text);
        Assert.True(Scene.UI.button.objNotiDiaChance.IsActive);
        Run(1.1f);
        Assert.False(Scene.UI.button.objNotiDiaChance.IsActive);
    }

    [Fact]
    public void The_dia_chance_switches_only_at_rest_and_its_choice_outlives_the_screen()
    {
        Enter();
        Scene.UI.OnDiaChanceClick();
        Assert.Equal(MiniGameRule.DIA_CHANCE, Scene.Data.doridoriRule);
        Assert.Equal("다이아3개+구슬5개 차감", Scene.UI.button.expenseText.Text);
        // The spin takes the wheel out of rest, so the second click on the dia chance must change
        // nothing.
        Spin(1);
        Scene.UI.OnDiaChanceClick();
        Assert.Equal(MiniGameRule.DIA_CHANCE, Scene.Data.doridoriRule);

        // Loads the scene by hand because Enter would write the stored choice back to off and hide
        // what is being tested.
        Await(Scenes.Load("DoriDoriBangBang").Task);
        Step();
        Scene.ResDoriDoriBangBangInfo("", Info);
        Loading.Reset();
        Assert.Equal(MiniGameRule.DIA_CHANCE, Scene.Data.doridoriRule);
    }

    /// <summary>
    /// One dia is enough for the small dealer, although a dia-chance game costs three. The contents
    /// then move up by 10, while without dias they stay at 0.
    /// </summary>
    [Theory]
    [InlineData(0, false, 68f, 0f)]
    [InlineData(1, true, 109f, 10f)]
    public void The_launcher_makes_room_for_the_dia_chance_and_takes_the_small_dealer_when_dias_are_in_hand(long dias, bool small, float doriY, float contentsY)
    {
        // The edition must be set before Enter, since the scene takes its layout for it while
        // loading.
        Restart(Edition.Pc);
        Enter(dias: dias);
        var dealers = Scene.UI.doriController;
        Assert.Equal(small, dealers.smallDori.Node.IsActive);
        Assert.Equal(!small, dealers.normalDori.Node.IsActive);
        Assert.Equal(doriY, dealers.normalDori.Node.LocalPosition.Y);
        Assert.Equal(new Vector2(0, contentsY), Scene.UI.mainRrightContents.LocalPosition);
        Assert.Equal(DoriDoriBangBangButton.PC_DIACHANCE_BUTTONS_Y, Scene.UI.button.buttonGroup.LocalPosition.Y);
        Scene.UI.button.SetVisibleDiaChanceButton(false);
        Assert.Equal(DoriDoriBangBangButton.PC_NORMAL_BUTTONS_Y, Scene.UI.button.buttonGroup.LocalPosition.Y);
    }
}
