/*
 * Shows the window that ends a game: won, lost, drawn, with a refill offer, and in a tournament.
 * Played prepares a crowded table, Winner and Loser supply filled result data, and a sample then
 * changes just the fields it is about. Finish packs the data into one ReqResult message and hands
 * it to the table, so fields must be set before that call. Samples that send several results to
 * one table call CleanUp on the scene in between.
 */
namespace Zedaz.Gallery;

static class ResultSamples
{
    [Sample("InGame")]
    [Sample("InGameV")]
    [Sample("Dozuro")]
    static void ResultWon(Stage stage)
    {
        var table = Played(stage);
        // The super deal channel is turned on at tables without three seats and off at those with
        // three.
        table.RoomInfo(new() { SuperDealChannel = !table.Scene.Table.HasThreeSeats });
        var mine = Winner(SampleTable.Me);
        (mine.Biggame, mine.Highscore, mine.Levelup, mine.Contwin, mine.Contcount) = (true, true, true, true, 3);
        (mine.Exceed_get_limit, mine.SuperDeal_enable) = (true, true);
        (mine.Chance_type, mine.Piggy_bank_noti_type) = (eCHANCE_TYPE.CHANCETYPE_DAEBAK_GO4, ePIGGY_BANK_NOTI_TYPE.SAVE);
        Finish(table, mine, Loser(SampleTable.Rival), SampleTable.Me);
        stage.Shot(after: 1.3f);
    }

    [Sample("InGame")]
    [Sample("InGameV")]
    [Sample("Dozuro")]
    static void ResultLost(Stage stage)
    {
        var table = Played(stage);
        // Exactly one of the two flags set next is true: D_bak_dok at a table with three seats,
        // D_bak_go at the others. The money values put a change of -80,000,000 against a limit of
        // 100,000,000.
        var mine = Loser(SampleTable.Me);
        (mine.D_bak_go, mine.D_bak_dok) = (!table.Scene.Table.HasThreeSeats, table.Scene.Table.HasThreeSeats);
        (mine.Dmoney_limit_warn, mine.Dmoney, mine.Dmoney_limit) = (true, -80_000_000, 100_000_000);
        Finish(table, mine, Winner(SampleTable.Rival), SampleTable.Rival);
        stage.Advance(2);
        // The detail is opened after the wait of 2, when the result has had time to appear, and
        // the macro click and the rival's chat line follow on the same window.
        stage.Click(Scenes.Root.FindDeep("DetailOpen")!);
        stage.Click(Scenes.Root.FindDeep("Macro2")!);
        table.Receive(new() { Type = eSC_TYPE.MacroChatting, Macrochatting = new() { Gsn = SampleTable.Rival, Msg = "이번 판이 잘 풀렸어요." } });
        stage.Shot(after: 0.4f);
    }

    [Sample("InGame")]
    [Sample("InGameV")]
    [Sample("Dozuro")]
    static void ResultPlain(Stage stage)
    {
        var table = Played(stage);
        var mine = Winner(SampleTable.Me);
        mine.D_go = 1;
        Finish(table, mine, Loser(SampleTable.Rival), SampleTable.Me);
        stage.Shot("won", after: 1);

        // The same table receives another result, so the scene is cleaned of the previous window
        // first.
        table.Scene.CleanUp();
        // A draw carries little more than the gsns; the other fields keep their defaults. The
        // message still needs a winner gsn, and Me is passed.
        Finish(table, new() { Gsn = SampleTable.Me, Level = 12 }, new() { Gsn = SampleTable.Rival }, SampleTable.Me, eGAME_RESULT.NAGARI);
        stage.Shot("draw", after: 2);

        table.Scene.CleanUp();
        mine = Loser(SampleTable.Me);
        (mine.All_in, mine.Money_refill, mine.Money_refill_price, mine.Money_refill_discount) = (true, true, 120, 20);
        Finish(table, mine, Winner(SampleTable.Rival), SampleTable.Rival, eGAME_RESULT.CHONGTONG);
        stage.Shot("refill", after: 2);
    }

    [Sample("InGame")]
    static void ResultInTournament(Stage stage)
    {
        var table = Played(stage, eLABEL_TYPE.TNMT);
        var context = GameData.tournamentInfo.context;
        context.maxUserCount = 16;
        // The rank is 12 when UpdateMyLastRank runs and 2 afterwards, which gives the window a
        // climb to show. Setting 2 before that call would leave no difference between the two.
        context.GetMyUserData().ranking = 12;
        context.UpdateMyLastRank();
        context.GetMyUserData().ranking = 2;
        // Rank 2 is the player's own and is skipped, so 15 others are added with gsns 1001 to 1016
        // except 1002. Together with the player they make the 16 of maxUserCount.
        foreach (var rank in Enumerable.Range(1, 16).Where(rank => rank != 2))
        {
            var player = context.userList.Add(1000 + rank);
            player.ranking = rank;
            player.ReceiveProfile(SampleTable.ProfileAnswer($"선수{rank}"), isKnown: false);
        }
        context.GetMyUserData().ReceiveProfile(SampleTable.ProfileAnswer("달빛타짜"), isKnown: false);
        // A big win, whose character reacts beside the window.
        var win = Winner(SampleTable.Me);
        win.Biggame = true;
        Finish(table, win, Loser(SampleTable.Rival), SampleTable.Me);
        stage.Shot("climbing", after: 1);
        stage.Shot("arrived", after: 2.7f);
    }

    static SampleTable Played(Stage stage, eLABEL_TYPE label = eLABEL_TYPE.NORMAL)
    {
        var table = new SampleTable(stage, label: label);
        table.Crowd();
        stage.Advance(4);
        return table;
    }

    /// <summary>
    /// Each call creates a new object, so a sample can change fields without touching another
    /// sample's data.
    /// </summary>
    static thResultData Winner(long gsn) => new()
    {
        Gsn = gsn,
        Resultmoney = 123_450_000,
        Level = 13,
        Exp_percent = 64,
        Dealerpee = 450,
        Score = 21,
        Multi = 16,
        D_cap = 3,
        D_ten = 2,
        D_pee = 4,
        D_godori = true,
        D_hongdan = true,
        D_go = 4,
        D_go_multi = 4,
        D_shake = 2,
    };

    static thResultData Loser(long gsn) => new() { Gsn = gsn, Resultmoney = 1_680_000, Level = 12, Exp_percent = 18, D_bak_pee = true };

    static void Finish(SampleTable table, thResultData mine, thResultData next, long winner, eGAME_RESULT kind = eGAME_RESULT.NORMAL)
    {
        // The third result is null unless the table has three seats; where it has, the third
        // player gets Loser data whatever the kind of result.
        var third = table.Scene.Table.HasThreeSeats ? Loser(SampleTable.Third) : null;
        table.Receive(new()
        {
            Type = eSC_TYPE.ReqResult,
            Reqresult = new() { WinnerGsn = winner, ResultType = kind, SunResult = mine, SunnextResult = next, SunotherResult = third },
        });
    }
}
