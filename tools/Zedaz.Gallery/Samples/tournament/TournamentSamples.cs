/*
 * Fills the shared tournament state with a made-up tournament of eight and photographs the
 * judgment scene and its popups at several stages of it. Most samples call Field first, which
 * resets GameData.tournamentInfo.context, then set the player's result or the tournament's state,
 * and only then load the scene or open the popup. That order matters because no server sends
 * anything here: the screens have only this static state to show. Once the scene is loaded, later
 * changes have to be passed to it through TournamentJudgmentScene.Current.
 */
namespace Zedaz.Gallery;

static class TournamentSamples
{
    /// <summary>
    /// The order is the ranking: index 0 takes place 1. The third name is the player's and is
    /// repeated in the profile JSON in Field, so change both together.
    /// </summary>
    static readonly string[] Names = ["달빛타짜", "고도리여왕", "피박면한김씨", "광팔이", "홍단장인", "청단도사", "쌍피수집가", "똥광지기"];

    /// <summary>A tournament of eight in its first round of two, with me at 3rd place.</summary>
    static TournamentContext Field(int round = 1, bool final = false)
    {
        GameData.userInfo.gsn = SampleTable.Me;
        var context = GameData.tournamentInfo.context;
        // A sample may call Field several times on this one shared context, as Judgment does, so
        // each call starts by emptying it.
        context.Clear();
        context.ParsingTournamentData(new()
        {
            TnmtData = new()
            {
                TnmtName = "번개 대회",
                RoundList = [new() { Round = 1, Coinperpoint = 100, Roundtime = 180, Nextroundusercnt = 4 }, new() { Round = 2, Coinperpoint = 300, Roundtime = 240, Nextroundusercnt = 0 }],
                TnmtState = TnmtState.RoundWait,
                EntryUserCnt = 8,
                Round = (short)round,
                RoundRemainTime = 95,
                FinalRound = final,
                TnmtSrl = 7,
            },
        });
        context.ParsingPrize(new() { TotalPrize = 240_000, PrizeList = [new() { Rank = 1, Prize = 200_000 }, new() { Rank = 2, Prize = 40_000 }] });
        foreach (var (name, place) in Names.Select((name, index) => (name, index + 1)))
        {
            // Place 3 gets the player's own id, the one set as userInfo.gsn above; the others get
            // 1001 to 1008, without 1003.
            var gsn = place == 3 ? SampleTable.Me : 1000 + place;
            var user = context.userList.GetOrCreate(gsn);
            user.ranking = place;
            // Coins fall with the place: 18,500 for the first, 15,500 for the player and 8,000 for
            // the eighth. Below, places 3 and 6 have finished the round, and 7 and 8 have failed.
            user.SetCoin(20_000 - place * 1_500);
            (user.isRoundFinish, user.isFail) = (place % 3 == 0, place > 6);
            user.ReceiveProfile(SampleTable.ProfileAnswer(name), isKnown: false);
        }
        GameData.userProfileInfo.Parse(Json.Deserialize("""
            { "member": { "nickname": "피박면한김씨", "image_url": "" },
              "effect": { "profile": "prof_dori", "frame": "frm_festival", "trophy": "trophy_empty", "action": "" } }
            """));
        // Samples that show the end of the tournament for the player replace this state after
        // Field returns.
        context.SetWJTState(WJT.TnmtUserState.WaitRound);
        return context;
    }

    [Sample(nameof(Move.TournamentJudgment))]
    static void Judgment(Stage stage)
    {
        Field();
        stage.LoadScene();
        stage.Shot("waiting", after: 3);

        Field(round: 2, final: true);
        // The scene is already loaded and the context was refilled behind it, so it is told to
        // update before the shot.
        TournamentJudgmentScene.Current.UpdateJudgementUI();
        stage.Shot("final", after: 1);

        var context = Field(round: 2, final: true);
        var me = context.GetMyUserData();
        me.ParsingWJTCommand_RoundUserInfo(Json.Deserialize("""{ "rank": 1, "result": 3, "prize": 200000, "max_game_point": 27, "allin_player_cnt": 2 }""")!);
        context.SetState(TnmtState.TnmtEnd);
        TournamentJudgmentScene.Current.OpenResultUI();
        // Waiting times add up: this shot comes 2 s after the result opens and the next one 5 s
        // later, at 7 s, the same moment as the "champion" shot in Sponsored.
        stage.Shot("curtain", after: 2);
        stage.Shot("champion", after: 5);
    }

    /// <summary>A sponsored tournament: its side banner while waiting for the next round, and another when the player wins it.</summary>
    [Sample(nameof(Move.TournamentJudgment))]
    static void Sponsored(Stage stage)
    {
        // The sponsorship is set up before the scene loads, so that it is there for the first
        // shot.
        SampleSponsorship.Run(SponsorShipController.SponsorShipDisplayType.TournamentReadySide, SponsorShipController.SponsorShipDisplayType.TournamentFinishSide);
        Field();
        stage.LoadScene();
        stage.Shot("waiting", after: 3);

        var me = Field(round: 2, final: true).GetMyUserData();
        me.ParsingWJTCommand_RoundUserInfo(Json.Deserialize("""{ "rank": 1, "result": 3, "prize": 200000, "max_game_point": 27, "allin_player_cnt": 2 }""")!);
        GameData.tournamentInfo.context.SetState(TnmtState.TnmtEnd);
        GameData.tournamentInfo.context.SetWJTState(WJT.TnmtUserState.ExitTnmt);
        TournamentJudgmentScene.Current.OpenResultUI();
        stage.Shot("champion", after: 7);
    }

    [Sample(nameof(Move.TournamentJudgment))]
    static void RunnerUp(Stage stage)
    {
        // The result and the end states are in place before the scene loads, so nothing calls
        // OpenResultUI here, unlike in Judgment.
        var me = Field(round: 2, final: true).GetMyUserData();
        me.ParsingWJTCommand_RoundUserInfo(Json.Deserialize("""{ "rank": 2, "result": 2, "prize": 40000, "max_game_point": 12, "allin_player_cnt": 1 }""")!);
        GameData.tournamentInfo.context.SetState(TnmtState.TnmtEnd);
        GameData.tournamentInfo.context.SetWJTState(WJT.TnmtUserState.ExitTnmt);
        stage.LoadScene();
        stage.Shot("prize", after: 7);
    }

    [Sample(nameof(Move.TournamentJudgment))]
    static void Eliminated(Stage stage)
    {
        // Rank 6 misses the four places that lead to round 2. The result has no prize, and the
        // user list from Field still puts the player third.
        var me = Field().GetMyUserData();
        me.ParsingWJTCommand_RoundUserInfo(Json.Deserialize("""{ "rank": 6, "result": 1, "max_game_point": 5 }""")!);
        GameData.tournamentInfo.context.SetState(TnmtState.TnmtEnd);
        stage.LoadScene();
        stage.Shot("loser", after: 2);
    }

    [Sample(TournamentJudgmentPopupList.InfoKey)]
    static void Info(Stage stage)
    {
        var context = Field();
        context.SetState(TnmtState.Round);
        context.maxUserCount = 10;
        var info = stage.OpenPopup<TournamentJudgmentInfoPopup>();
        stage.Shot("ranking");
        // The button is found by its node's name, so renaming that node in the popup breaks this
        // sample.
        info.Node.FindDeep("라운드")!.Get<Button>()!.Click();
        stage.Shot("rounds");
    }

    /// <summary>
    /// Takes no shot of its own, so Stage.Perform takes one when it returns.
    /// </summary>
    [Sample(TournamentJudgmentPopupList.GiveUpKey)]
    static void GiveUp(Stage stage) => stage.OpenPopup<Popup>();
}
