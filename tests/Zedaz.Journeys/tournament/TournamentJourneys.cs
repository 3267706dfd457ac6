namespace Zedaz.Journeys;

/// <summary>A tournament played through: its waiting room, its rounds against the local server's bots, and its end.</summary>
public sealed class TournamentJourneys
{
    const long Fee = 10_000, FirstPrize = 200_000;
    const string QuitQuestion = "게임을 종료하시겠습니까?";

    /// <summary>The first channel of the tournament lobby, whose field of eight gathers for a minute, for the fee of the quick one.</summary>
    const int SproutTournament = 30001;

    static int FilledSlots => Scenes.FindAll<InGameTournamentWaitingUser>().Count(slot => slot.UserData is not null);

    /// <summary>Enters a tournament of short rounds whose first games deal the player four of a month, which wins each at once.</summary>
    static void JoinWinningTheFirstGames(Game game, int games)
    {
        game.Switch("tnmt-round 20");
        foreach (var month in Enumerable.Range(2, games))
            game.Switch($"deck hand={month * 4},{(month * 4) + 1},{(month * 4) + 2},{(month * 4) + 3}");
        game.JoinTournament();
    }

    [Journey]
    public void The_field_gathers_in_the_waiting_room_and_leaving_before_the_start_returns_the_fee(Game game)
    {
        game.GoToLobby();
        var before = game.AccountMoney;
        game.Switch("tnmt-bots 0");
        game.JoinTournament();
        game.WaitFor("대회 대기실");
        Assert.Equal(before - Fee, game.AccountMoney);
        game.WaitUntil(() => FilledSlots == 1, what: "my own slot");

        game.Switch("tnmt-bots 2");
        game.WaitUntil(() => FilledSlots == 3, what: "two more players");
        game.WaitFor("시작까지 남은 플레이어 5명");

        game.Click("#Practice");
        game.WaitUntilGone("#Practice");
        game.PlayHand();
        game.WaitFor("#Practice", 60);

        game.Click("#Exit");
        game.WaitUntil(() => game.Switch("tnmt") == "", what: "the server to let me go");
        Assert.Equal(before, game.AccountMoney);
        game.WaitUntil(() => Game.IsTournamentLobbyUp, what: "the tournament lobby again");
    }

    [Journey]
    public void Winning_the_final_shows_the_title_and_the_prize_that_the_server_paid(Game game)
    {
        game.GoToLobby();
        var before = game.AccountMoney;
        JoinWinningTheFirstGames(game, 10);
        game.PlayTournamentToItsEnd();

        game.WaitFor("우승");
        game.WaitFor("상금 획득");
        Assert.Equal(before - Fee + FirstPrize, game.AccountMoney);
        game.Click("#Confirm");

        game.WaitUntil(() => Game.IsTournamentLobbyUp, what: "the tournament lobby again");
        game.WaitFor("등급 상승!");
        game.Click("#Ok");
        foreach (var trophy in new[] { "첫 출전", "첫 입상" })
        {
            game.WaitFor(trophy);
            game.Click("#Confirm");
        }
        game.WaitFor("첫 우승");
        game.PassTournamentPopups();
        Assert.Equal(before - Fee + FirstPrize, GameData.assetInfo.currMoney);
    }

    [Journey]
    public void Giving_up_between_rounds_shows_the_losers_panel(Game game)
    {
        game.GoToLobby();
        JoinWinningTheFirstGames(game, 4);
        game.PlayTournamentUntil(() => game.IsJudging && game.Sees("#GiveUp"), 1200, "the give-up button between rounds");
        game.Click("#GiveUp");
        game.WaitFor("대회 포기");
        game.Click("#Button1");
        game.WaitUntil(() => TournamentJudgmentScene.Current.ResultView.Node.IsActiveInScene, what: "the result");
        game.WaitFor("올인시킨 플레이어");
        Assert.True(GameData.gameInfo.isTournamentLose);

        // The back key takes the result's one way on, as its button does. Back in the tournament lobby the server offers another
        // try, and once it is closed the back key leads out again.
        game.Advance(1);
        game.Press(Key.Escape);
        game.WaitUntil(() => Game.IsTournamentLobbyUp, what: "the tournament lobby");
        game.WaitFor("다시 한 판 꾸러미");
        Assert.False(game.Sees("#WebPicture/Waiting"), "The offer opens with its pictures.");
        Assert.True(TournamentScene.Instance!.isBackKeyBlocking);
        game.Click("#Close");
        game.WaitUntil(() => TournamentScene.Instance is { isBackKeyBlocking: false }, what: "the back key");
        Assert.False(GameData.gameInfo.isTournamentLose);
        game.Press(Key.Escape);
        game.WaitForScene(SceneNames.Channel);
    }

    /// <summary>
    /// During a game's deal, when the give-up takes no press, under its result and between rounds the back key does nothing, so
    /// the window's close button asks whether to quit; closed once more, the question goes, and its 종료 quits.
    /// </summary>
    [Journey]
    public void At_a_tables_deal_and_result_and_between_rounds_the_windows_close_button_asks_to_quit(Game game)
    {
        game.GoToLobby();
        JoinWinningTheFirstGames(game, 4);
        foreach (var (where, isThere) in new (string, Func<bool>)[]
        {
            ("a game's deal", () => game.IsAtTable && InGameScene.Current.IsTournament && InGameScene.Current.GetRoomStep == eSTEP.Shuffle
                && GameData.tournamentInfo.context.state == TnmtState.Round),
            ("a game's result", () => game.ShowsResult),
            ("the wait between rounds", () => game.IsJudging && game.Sees("#WaitTime")),
        })
        {
            game.PlayTournamentUntil(isThere, 1200, where);
            game.Press(Key.Escape);
            game.Advance(0.1f);
            Assert.False(game.Sees(QuitQuestion), $"The back key asks to quit at {where}.");

            AppWindow.RequestClose();
            game.WaitFor(QuitQuestion);
            AppWindow.RequestClose();
            game.WaitUntilGone(QuitQuestion);
            Assert.False(game.HasQuit);
        }
        AppWindow.RequestClose();
        game.Click("종료");
        game.WaitUntil(() => game.HasQuit);
    }

    /// <summary>
    /// A give-up that the server cannot store leaves the player at the judgment, told why by its answer, whatever notice the
    /// operator sends meanwhile, and free to give up again.
    /// </summary>
    [Journey]
    public void On_a_full_disk_a_give_up_between_rounds_says_why_and_goes_through_once_there_is_room(Game game)
    {
        game.GoToLobby();
        JoinWinningTheFirstGames(game, 4);
        game.PlayTournamentUntil(() => game.IsJudging && game.Sees("#GiveUp"), 1200, "the give-up button between rounds");
        game.Switch("disk-full on");
        game.Click("#GiveUp");
        game.WaitFor("대회 포기");
        game.Click("#Button1");
        game.WaitFor("저장 공간이 가득 차서 포기하기를 처리하지 못했습니다.", 10);
        game.Switch("notice 333 대회 결과와 상금을 저장하지 못하고 있습니다.");
        game.Advance(0.5f);
        Assert.True(game.Sees("저장 공간이 가득 차서 포기하기를 처리하지 못했습니다."), "Another notice took the refusal away.");
        Assert.True(game.Sees("공간이 생긴 뒤 다시 포기할 수 있습니다."), "The refusal does not say that the give-up can be asked again.");
        Assert.True(game.IsJudging, "The player left the judgment.");
        Assert.False(game.Sees("포기하기가 불가능합니다"), "The player is told the round is about to start.");

        game.Switch("disk-full off");
        game.Click("#GiveUp");
        game.WaitFor("대회 포기");
        game.Click("#Button1");
        game.WaitUntil(() => TournamentJudgmentScene.Current.ResultView.Node.IsActiveInScene, what: "the result");
        game.Click("#Confirm");
        game.WaitUntil(() => Game.IsTournamentLobbyUp, what: "the tournament lobby");
        game.WaitFor("다시 한 판 꾸러미");
    }

    /// <summary>At the table, a give-up that the server cannot store leaves the game going on, and the player told why.</summary>
    [Journey(Edition = Edition.Pc)]
    public void On_a_full_disk_a_give_up_at_the_table_says_why_and_the_game_goes_on(Game game)
    {
        game.GoToLobby();
        game.JoinTournament();
        game.PlayTournamentUntil(() => game.CanClick("#GiveUp") && game.Switch("tnmt").Contains("Playing"), 600, "a hand of the first round");
        game.Switch("disk-full on");
        game.Click("#GiveUp");
        game.Click("#Button1");
        game.WaitFor("포기하기를 처리하지 못했습니다.", 10);
        Assert.True(game.IsAtTable, "The player left the table.");

        game.Switch("disk-full off");
        game.Click("#GiveUp");
        game.Click("#Button1");
        game.WaitUntil(() => game.IsJudging && game.Sees("#Confirm"), 10, "the result");
        game.WaitFor("올인시킨 플레이어");
    }

    [Journey]
    public void On_a_full_disk_the_entry_is_refused_with_why_and_the_end_waits_for_room_to_pay_the_prize(Game game) =>
        PlayOnAFullDisk(game);

    [Journey(Edition = Edition.Pc)]
    public void On_a_full_disk_the_pc_entry_is_refused_with_why_and_the_end_waits_for_room_to_pay_the_prize(Game game) =>
        PlayOnAFullDisk(game);

    /// <summary>The entry is refused with nothing taken; the end of a tournament is held at the judgment until its prize is stored.</summary>
    static void PlayOnAFullDisk(Game game)
    {
        game.GoToLobby();
        var before = game.AccountMoney;
        game.Switch("tnmt-round 20");
        foreach (var month in Enumerable.Range(2, 10))
            game.Switch($"deck hand={month * 4},{(month * 4) + 1},{(month * 4) + 2},{(month * 4) + 3}");
        game.GoToTournamentLobby();
        game.PassTournamentPopups();
        game.Switch("disk-full on");
        game.Click($"#Channel{Game.QuickTournament}");
        game.WaitFor("저장 공간이 가득 차서 서버가 기록하지 못했습니다.", 30);
        game.WaitUntil(() => Game.IsTournamentLobbyUp, what: "the tournament lobby again");
        Assert.Equal(before, game.AccountMoney);
        Assert.Equal("", game.Switch("tnmt"));

        game.Switch("disk-full off");
        game.Click($"#Channel{Game.QuickTournament}");
        game.WaitForTable();
        game.PlayTournamentUntil(() => game.IsAtTable && GameData.tournamentInfo.context.roundInedx == 2, 1200, "a table of the final");
        game.Switch("disk-full on");
        game.PlayTournamentUntil(() => game.Sees("대회 결과와 상금을 저장하지 못하고 있습니다."), 1200, "the notice of the held end");
        Assert.True(game.IsJudging, "The held end is not told at the judgment.");
        Assert.False(game.Sees("결승전이 진행 중입니다"), "The judgment says the final is being played while its prizes wait for room.");
        Assert.True(game.Sees("결승전이 끝났습니다"));
        game.Advance(30);
        Assert.False(game.Sees("상금 획득"), "The prize is shown before it was stored.");
        Assert.Equal(before - Fee, game.AccountMoney);

        game.Switch("disk-full off");
        game.PlayTournamentToItsEnd();
        game.WaitFor("상금 획득");
        Assert.Equal(before - Fee + FirstPrize, game.AccountMoney);
    }

    /// <summary>
    /// A leave from the waiting room that the full disk could not store is refused with why, in its own words, while the field
    /// waits for room and says so again and again; once there is room the leave goes through with the fee back.
    /// </summary>
    [Journey]
    public void On_a_full_disk_leaving_the_waiting_room_is_refused_with_why_and_goes_through_once_there_is_room(Game game)
    {
        game.GoToLobby();
        var before = game.AccountMoney;
        game.JoinTournament(SproutTournament);
        game.WaitFor("대회 대기실");
        game.Switch("disk-full on");
        game.WaitFor("대회를 시작하지 못하고 있습니다.", 30);

        game.Click("#Exit");
        game.WaitFor("나가기를 처리하지 못했습니다.");
        Assert.True(game.Sees("공간이 생긴 뒤 다시 나가면 참가비를 돌려드립니다."), "The refusal does not say that the leave can be asked again.");
        Assert.True(game.IsAtTable, "The refused leave took the player from the waiting room.");
        Assert.Equal(before - Fee, game.AccountMoney);

        game.Switch("disk-full off");
        game.Click("#Exit");
        game.WaitUntil(() => Game.IsTournamentLobbyUp, what: "the tournament lobby again");
        Assert.Equal(("", before), (game.Switch("tnmt"), game.AccountMoney));
    }

    /// <summary>
    /// One whom a round puts out on a full disk waits at the judgment, told why again and again and never met by an error,
    /// and sees how it ended once there is room, the fee spent once.
    /// </summary>
    [Journey]
    public void On_a_full_disk_one_whom_a_round_puts_out_waits_told_why_and_sees_the_result_once_there_is_room(Game game)
    {
        game.GoToLobby();
        var before = game.AccountMoney;
        game.Switch("tnmt-round 20");
        foreach (var month in Enumerable.Range(0, 12).Select(each => 2 + (each % 8)))
            game.Switch($"deck rival={month * 4},{(month * 4) + 1},{(month * 4) + 2},{(month * 4) + 3}");
        game.JoinTournament();
        game.PlayTournamentUntil(() => game.Switch("tnmt").Contains("Playing"), 600, "the first round");
        game.Switch("disk-full on");
        game.PlayTournamentUntil(() => game.Sees("대회 결과를 기록하지 못하고 있습니다."), 600, "the refused exit");
        Assert.True(game.IsJudging, "The refused exit is not told at the judgment.");
        game.Advance(90);
        Assert.True(game.IsJudging, "The player left the judgment before the exit was stored.");
        Assert.True(game.Sees("공간이 생기면 바로 이어지며, 잃는 것은 없습니다."), "The refusal is not told again while the disk stays full.");
        Assert.False(game.Sees("올인시킨 플레이어"), "The result is shown before the exit was stored.");
        Assert.False(game.Sees("예상대기시간"), "The held exit is told as a wait for a round that is over.");
        Assert.Contains("종료까지 남은 플레이어 0명", game.TextOf("#BigComment"));

        game.Switch("disk-full off");
        game.WaitUntil(() => TournamentJudgmentScene.Current.ResultView.Node.IsActiveInScene, 30, "the result");
        game.WaitFor("올인시킨 플레이어");
        Assert.Equal(before - Fee, game.AccountMoney);
        game.Click("#Confirm");
        game.WaitUntil(() => Game.IsTournamentLobbyUp, what: "the tournament lobby");
    }

    /// <summary>A tournament plays for its coins, which its table counts as its waiting room does.</summary>
    [Journey]
    public void The_tournaments_table_counts_coins_as_its_waiting_room_does(Game game)
    {
        game.GoToLobby();
        game.JoinTournament();
        game.WaitFor("시작 코인");
        game.WaitFor("1만코인");
        game.PlayTournamentUntil(() => game.IsAtTable && game.IsMyTurn && GameData.tournamentInfo.context.state == TnmtState.Round, 600, "my turn in the first round");

        Assert.True(game.Sees("1만코인"));
        Assert.True(game.Sees("점100코인"));
        Assert.False(game.Sees("1만냥"));
    }

    /// <summary>"포기하시면 즉시 탈락 처리되며": the table lets go at once, in the middle of its hand, and the judgment tells the loss.</summary>
    [Journey(Edition = Edition.Pc)]
    public void Giving_up_in_the_middle_of_a_hand_leaves_the_table_at_once_for_the_losers_panel(Game game)
    {
        game.GoToLobby();
        var before = game.AccountMoney;
        game.JoinTournament();
        game.PlayTournamentUntil(() => game.CanClick("#GiveUp") && game.Switch("tnmt").Contains("Playing"), 600, "a hand of the first round");
        game.Click("#GiveUp");
        game.Click("#Button1");

        game.WaitUntil(() => game.IsJudging && game.Sees("#Confirm"), 10, "the result");
        game.WaitFor("올인시킨 플레이어");
        Assert.Equal(before - Fee, game.AccountMoney);
        game.Click("#Confirm");
        game.WaitUntil(() => Game.IsTournamentLobbyUp, what: "the tournament lobby");
    }

    [Journey(Edition = Edition.Pc)]
    public void Under_auto_play_the_give_up_looks_disabled_and_works_again_once_the_player_plays_himself(Game game)
    {
        game.GoToLobby();
        game.JoinTournament();
        game.PlayTournamentUntil(() => game.CanClick("#GiveUp") && game.Switch("tnmt").Contains("Playing"), 600, "a hand of the first round");
        AutoPlayLayer.Current.EnableUserAutoPlay(false);
        game.WaitFor("자동치기 중입니다");
        game.Advance(0.5f);
        var giveUp = game.WaitFor("#GiveUp").Get<Button>()!;
        Assert.False(giveUp.Interactable);

        game.Click("직접 치기");
        game.WaitUntilGone("자동치기 중입니다");
        game.WaitUntil(() => giveUp.Interactable, 5, "the give-up to come back");
        game.Click("#GiveUp");
        game.WaitFor("포기하시겠습니까?");
    }

    /// <summary>
    /// The game is put in the background as a round's table opens, before the room has said what kind it is. A tournament's
    /// table keeps its player, as it does once the room has spoken, rather than leaving it as an ordinary room.
    /// </summary>
    [Journey]
    public void Minimising_as_a_rounds_table_opens_keeps_the_player_at_it(Game game)
    {
        game.GoToLobby();
        game.Switch("tnmt-round 120");
        game.JoinTournament();
        var waitingRoom = InGameScene.Current;
        game.WaitUntil(() => InGameScene.Instance is { IsVerifiedLabelType: false } table && table != waitingRoom, 60, "a round's table");
        var round = InGameScene.Current;

        App.SetPaused(true);
        game.Advance(1);
        App.SetPaused(false);
        game.PlayTournamentUntil(() => game.IsAtTable && game.IsMyTurn, 120, "my turn at that table");
        Assert.Equal(round, InGameScene.Current);
    }

    /// <summary>
    /// The line goes between rounds, where no table holds the player: the start-up leads back into the tournament rather than
    /// to the lobby, and the next round's start finds its judgment there and seats the player at a table of that round.
    /// </summary>
    [Journey]
    public void A_line_lost_between_rounds_comes_back_to_the_judgment_and_goes_on_to_the_next_round(Game game)
    {
        game.GoToLobby();
        JoinWinningTheFirstGames(game, 10);
        game.PlayTournamentUntil(() => game.IsJudging, 600, "the judgment after the first round");
        var judgment = TournamentJudgmentScene.Current;
        var context = GameData.tournamentInfo.context;
        var stillPlaying = context.userList.GetRemainUserCountForRoundFinish();

        game.Switch("drop");
        game.Acknowledge("연결이 끊어졌습니다");
        game.WaitUntil(() => game.IsJudging && TournamentJudgmentScene.Current != judgment, 60, "the judgment again");

        // Coming back, the player sees the round as it stands, not every table still playing.
        context = GameData.tournamentInfo.context;
        Assert.InRange(context.userList.GetRemainUserCountForRoundFinish(), 0, stillPlaying);
        game.PlayTournamentUntil(() => game.IsAtTable && context.roundInedx == 2, 120, "a table of the second round");
    }

    [Journey]
    public void A_game_ended_in_mid_round_restarts_at_the_tournaments_table_with_its_standing(Game game)
    {
        game.Switch("sponsorship 1d");
        game.GoToLobby();
        game.Switch("tnmt-round 120");
        game.JoinTournament();
        game.PlayTournamentUntil(
            () => game.IsAtTable && game.IsMyTurn && GameData.tournamentInfo.context.state == TnmtState.Round, 600, "my turn in the first round");
        game.PlayTurns(2);
        var before = InGameScene.Current.Piles();

        game.Restart();
        game.WaitForTable();
        game.WaitUntil(() => game.IsMyTurn, what: "my turn again");
        Assert.Equal(before, InGameScene.Current.Piles());
        Assert.True(InGameScene.Current.IsTournament);
        var context = GameData.tournamentInfo.context;
        game.WaitUntil(() => context is { IsResume: true, NeedReqTnmtProfiles: false } && context.userList.Count() == 8, what: "the field fetched again");
        game.WaitFor("#TournamentInfo");

        // The sponsor's pictures come back with the table: over the game's logo and behind the hand.
        Assert.True(SponsorShipController.Instance.IsInSponsorShip);
        game.WaitFor($"#Sponsor{SponsorShipController.SponsorShipDisplayType.TournamentInGameBI}");
        game.WaitFor($"#Sponsor{SponsorShipController.SponsorShipDisplayType.TournamentInGameHandBack}");
    }
}
