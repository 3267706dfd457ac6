/*
 * Covers the end of a hand: the text of the score breakdown, the result layer with its buttons and
 * warnings, and the tournament standings. The breakdown tests build records and compare strings,
 * while the layer tests send a ReqResult message, mostly through Finish, and then look at the
 * screen and at the AnsResult sent back. While a result is open it pauses Scene.fromGRC, so
 * several tests check that the pause ends together with the layer. The standings tests fill the
 * tournament context first, because the list is built from it.
 */
namespace Zedaz.Client.Tests;

public sealed class ResultTests : TableTest
{
    /// <summary>
    /// The order here is the order of the names in Buttons, so the expected strings in the tests
    /// must follow it.
    /// </summary>
    static readonly string[] AllButtons =
        ["ResultExit", "MoveRoom", "GoFriend", "SuperDeal", "SuperDealLocked", "Toong", "ResultConfirm", "RefillButton"];

    static ResultLayer Layer => ResultLayer.Current;
    /// <summary>
    /// FindDeep must find each name even when the button is hidden; visibility is asked only
    /// afterwards, through IsActiveInScene.
    /// </summary>
    static string Buttons => string.Join(' ', AllButtons.Where(name => Layer.Node.FindDeep(name)!.IsActiveInScene));

    /// <summary>
    /// Fails unless exactly one answer was sent, so reading it also proves that the result was
    /// neither left unanswered nor answered twice.
    /// </summary>
    CS_AnsResult Answer => Assert.Single(Sent, answer => answer.Type == eCS_TYPE.AnsResult).Ansresult!;

    [Fact]
    public void The_breakdown_names_every_point_and_multiplier()
    {
        // The total uses only Score and Multi, 7 x 2 = 14. The three doublings listed as
        // multipliers explain it but are not applied again.
        var winner = new thResultData { Gsn = Me, Score = 7, Multi = 2, D_cap = 3, D_pee = 1, D_godori = true, D_shake = 2, D_mission = 2 };

        var breakdown = new ScoreBreakdown(winner, winner, new() { D_bak_pee = true });

        Assert.Equal("7점X2배=<color=#ffc700>14점</color>", breakdown.ScoreLine);
        Assert.Equal("광3점 + 피1점 + 고도리5점", breakdown.Points);
        Assert.Equal("흔들기2배 x 피박2배 x 미션2배", breakdown.Multipliers);
    }

    [Fact]
    public void At_three_seats_only_the_loser_sees_their_own_penalties()
    {
        // The loser's own penalties are multiplied in: Multi 3, doubled for pee and again for cap,
        // gives 12, and 5 x 12 = 60. The dok flag and the daebak mode add words to the line but no
        // factor.
        var winner = new thResultData { Gsn = Rival, Score = 5, Multi = 3, D_pee = 2, D_go = 3, D_go_multi = 2, D_daebak_mode = true };
        var loser = new ScoreBreakdown(new() { Gsn = Me, D_bak_cap = true, D_bak_pee = true, D_bak_dok = true }, winner, null);

        Assert.Equal(("5점X12배=<color=#ffc700>60점</color>", "피2점"), (loser.ScoreLine, loser.Points));
        Assert.Equal("[대박모드]피박2배 x 광박2배독박 x 3고2배", loser.Multipliers);
        // Seen from the winner's side, the multiplier stays at the 3 in the record.
        Assert.StartsWith("5점X3배", new ScoreBreakdown(winner, winner, null).ScoreLine);

        // With no pee or cap penalty to follow, the dok mark attaches to the shake instead, still
        // ahead of the go multiplier.
        var shaker = new thResultData { Gsn = Rival, Score = 5, Multi = 3, D_shake = 2, D_go = 3, D_go_multi = 2 };
        Assert.Equal("흔들기2배독박 x 3고2배", new ScoreBreakdown(new() { Gsn = Me, D_bak_dok = true }, shaker, null).Multipliers);
    }

    [Theory]
    [InlineData("won", "ResultExit SuperDeal ResultConfirm", true)]
    [InlineData("lost", "ResultExit Toong ResultConfirm", true)]
    [InlineData("drawn", "ResultExit ResultConfirm", true)]
    [InlineData("all-in", "ResultExit", false)]
    [InlineData("refill", "ResultExit RefillButton", false)]
    [InlineData("reserved", "ResultExit", false)]
    [InlineData("invited", "GoFriend", false)]
    public void The_result_holds_the_table_and_offers_what_fits_until_its_time_is_up(string story, string buttons, bool playsOn)
    {
        SitDown();
        RoomInfo(new() { SuperDealChannel = true });
        Receive(new() { Type = eSC_TYPE.ExitAllow, Exitallow = new() { Free = false } });
        // The exit is reserved before the result arrives, since the reservation decides which
        // buttons the result offers.
        if (story is "reserved" or "invited")
            InGameUILayer.Current.SetExitReserved(story == "invited" ? eINGAME_EXIT_TYPE.INVITE : eINGAME_EXIT_TYPE.USER, true);
        // Both offers are enabled in each story, so a missing SuperDeal or Toong button is due to
        // the outcome and not to the flags: the first shows only for "won", the second only for
        // "lost".
        var mine = new thResultData { SuperDeal_enable = true, Toong_enable = true, Money_refill = story == "refill" };
        mine.All_in = story is "all-in" or "refill";

        Finish(mine, story == "won" ? Me : Rival, story == "drawn" ? eGAME_RESULT.NAGARI : eGAME_RESULT.NORMAL);
        Assert.Equal((buttons, true), (Buttons, Scene.fromGRC.IsPaused));

        // Nobody presses anything. When the time is up the layer answers by itself, closes and
        // ends the pause; MoreGame is false for a player who is out of money or has reserved an
        // exit.
        Run(10);
        Assert.Equal((playsOn, false, false), (Answer.MoreGame, Scene.fromGRC.IsPaused, Layer.IsActive));
    }

    [Fact]
    public void A_result_without_my_record_shows_nothing_and_leaves_the_table_clickable()
    {
        SitDown();

        // The message holds only the rival's record. Without SunResult the layer must stay shut
        // and must not pause the table, as no button would be there to release it.
        Receive(new() { Type = eSC_TYPE.ReqResult, Reqresult = new() { WinnerGsn = Rival, SunnextResult = new() { Gsn = Rival } } });
        Step();
        Assert.False(Layer.IsActive || Scene.fromGRC.IsPaused);

        // A complete result follows after the clean-up, and confirming it must leave no popup
        // behind.
        Scene.CleanUp();
        Finish(new(), Me);
        ClickOn("ResultConfirm");
        Run(0.1f);
        Assert.False(Scene.layerManager.HasPopup());
    }

    [Fact]
    public void A_drawn_hand_claims_no_winner_nor_fee_though_the_server_names_one()
    {
        SitDown(eGAME_TYPE.DOZURO);
        // My record carries a Dealerpee of 500 and the message names me as winner, so it is the
        // NAGARI type alone that has to hide the win, lose and fee parts.
        var (mine, next, other) = (new thResultData { Gsn = Me, Dealerpee = 500 }, new thResultData { Gsn = Rival }, new thResultData { Gsn = Third });
        Receive(new()
        {
            Type = eSC_TYPE.ReqResult,
            Reqresult = new() { WinnerGsn = Me, ResultType = eGAME_RESULT.NAGARI, SunResult = mine, SunnextResult = next, SunotherResult = other },
        });
        Run(1);

        var rows = Layer.Node.GetAllInChildren<ResultUserInfo>(includeInactive: false).Select(row => row.Node).ToList();
        Assert.Equal(2, rows.Count);
        Assert.DoesNotContain(rows.SelectMany(row => row.Subtree(includeInactive: false)), node => node.Name is "win" or "lose");
        Assert.False(IsShown("기금 적립"));
        Assert.True(IsShown("승자 없이 끝난 판입니다"), "The three-seat opening never finished.");
    }

    [Fact]
    public void A_fine_leaves_an_open_result_holding_the_table_and_a_refill_releases_it()
    {
        SitDown();
        // Out of money with a refill on offer, the result stays open while it waits for the
        // player.
        Finish(new() { All_in = true, Money_refill = true }, Rival);

        Receive(new() { Type = eSC_TYPE.BearUpdate, BearUpdate = new() { BreakUser = Me, BreakMoney = 50_000 } });
        Assert.Contains("-5만냥", Texts());
        // Long enough for the notice of the fine to pass. Its end must not lift the pause, which
        // still belongs to the result.
        Run(3);
        Assert.True(Scene.fromGRC.IsPaused);

        var refill = new SC_InGameMoneyRefill { Gsn = Me, EventType = eINGAME_MONEY_REFILL_EVENT.MONEY_REFILL };
        Receive(new() { Type = eSC_TYPE.InGameMoneyRefill, InGameMoneyRefill = refill });
        Assert.False(Layer.IsActive || Scene.fromGRC.IsPaused);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_capped_winnings_warning_reads_back_whether_it_is_shown(bool capped)
    {
        SitDown();
        Finish(new() { Exceed_get_limit = capped }, Me);
        Run(1);

        // Inactive nodes are searched too, because the alert has to be found in the case where no
        // warning is shown.
        var alert = Layer.Node.GetInChildren<ResultAlert>(includeInactive: true)!;
        Assert.Equal((capped, capped), (alert.exceedGetLimit, IsShown("획득 가능합니다")));
        // The robot warning belongs to the same alert and must stay off whether or not the
        // winnings are capped.
        Assert.Equal((false, false), (alert.HoguRobotAllIn, IsShown("호구로봇의 머니를 모두 땄습니다!")));
    }

    [Fact]
    public void Each_play_time_is_warned_of_once()
    {
        SitDown();

        // Select is lazy, so the three hands are played one after another when ToList runs. The
        // second 203 repeats a time already warned of and stays silent; 204 is new. The text shows
        // the last two digits, 3 and then 4 hours.
        var warned = new long[] { 203, 203, 204 }.Select(playTime =>
        {
            Scene.CleanUp();
            Finish(new() { PlayTime_limit_warn = true, PlayTime = playTime, PlayTime_limit = 5 }, Me);
            return IsShown($"{playTime % 100}시간을 넘었습니다");
        });

        Assert.Equal([true, false, true], warned.ToList());
    }

    [Fact]
    public void Quick_chat_fits_the_outcome_and_borrows_the_picture_for_a_second()
    {
        SitDown();
        var photo = UserInfoLayer.Current.myUserInfo!.photoContainer;
        var home = photo.Parent;
        Finish(new(), Me, eGAME_RESULT.NAGARI);

        ClickOn("Macro3");
        var chat = Sent[^1].Macrochatting!;
        // The index sent is not the button's own number: after a draw, the button at position 3 is
        // reported as 10.
        Assert.Equal(10, chat.MacroIndex);
        Assert.Contains(chat.Msg, QuickChatMood.AfterDraw[3].Lines);
        Assert.Contains(chat.Msg, Texts());
        Assert.NotSame(home, photo.Parent);

        // After a second the photo container must be back under the very parent it had before the
        // chat borrowed it.
        Run(1.1f);
        Assert.Same(home, photo.Parent);
    }

    /// <summary>
    /// Only a climb within the list starts from the old row: 9 to 2 begins at row 9. A fall from 2
    /// to 5, or a jump from 40, which lies beyond the twelve rows, starts at the new place. A rank
    /// of -1 means no place and goes to the last row.
    /// </summary>
    [Theory]
    [InlineData(9, 2, 9, "FFFFFF")]
    [InlineData(3, 2, 3, "FFFFFF")]
    [InlineData(2, 5, 5, "72B6F9")]
    [InlineData(40, 4, 4, "FF7A5C")]
    [InlineData(5, -1, 12, "FF7A5C")]
    public void It_is_my_own_row_that_climbs_the_standings(int lastRank, int rank, int firstRow, string figureAtRest)
    {
        SitDown();
        var context = GameData.tournamentInfo.context;
        var me = context.GetMyUserData();
        me.ranking = lastRank;
        // Copies the ranking just set into the last rank, so it has to run before the new ranking
        // is written.
        context.UpdateMyLastRank();
        me.ranking = rank;
        // Leaves out my own place and stops at eleven, so that the list has twelve rows with me.
        // For rank -1 nothing is left out and Take drops place 12.
        var others = Enumerable.Range(1, 12).Where(place => place != rank).Take(11);
        foreach (var place in others)
            context.userList.Add(1000 + place).ranking = place;

        var shown = Show(ResultTournamentRankingList.Build(284, 440));
        var list = shown.GetInChildren<ResultTournamentRankingList>()!;
        Assert.Same(me, list.Standings[firstRow - 1]);

        Run(3.2f);
        // The cast turns -1 into the largest uint, which sorts a player without a rank behind all
        // the others.
        Assert.Equal(context.userList.OrderBy(user => (uint)user.ranking), list.Standings);
        // A climb counts down in the colour of a gain and comes to rest in the colour of a place kept.
        Assert.StartsWith($"<color=\"#{figureAtRest}\">", shown.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void A_swap_of_standings_takes_place_only_within_the_list_and_rows_lie_a_cell_apart()
    {
        SitDown();
        var context = GameData.tournamentInfo.context;
        context.GetMyUserData().ranking = 1;
        context.UpdateMyLastRank();
        foreach (var place in new[] { 2, 3 })
            context.userList.Add(1000 + place).ranking = place;
        var list = Show(ResultTournamentRankingList.Build(284, 440)).GetInChildren<ResultTournamentRankingList>()!;
        var before = list.Standings.ToList();

        // Three rows have the indices 0 to 2, so each pair has one index just outside. Such a swap
        // must change nothing and must not throw.
        foreach (var (first, second) in new[] { (-1, 0), (0, 3), (3, -1) })
        {
            list.SwapCell(first, second);
            Assert.Equal(before, list.Standings);
        }

        list.SwapCell(2, 0);
        Assert.Equal([before[2], before[1], before[0]], list.Standings);
        Assert.Equal([0, -list.cellHeight, -2 * list.cellHeight], Enumerable.Range(0, 3).Select(list.GetCellY));
    }

    /// <summary>
    /// Sends me a finished hand at a table for two and waits a second for the result to open. It
    /// writes my number into the given record, so callers fill in only what their case is about.
    /// </summary>
    void Finish(thResultData mine, long winner, eGAME_RESULT kind = eGAME_RESULT.NORMAL)
    {
        mine.Gsn = Me;
        Receive(new()
        {
            Type = eSC_TYPE.ReqResult,
            Reqresult = new() { WinnerGsn = winner, ResultType = kind, SunResult = mine, SunnextResult = new() { Gsn = Rival } },
        });
        Run(1);
    }
}
