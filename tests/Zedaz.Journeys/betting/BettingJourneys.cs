/*
 * Plays the betting room as a spectator who backs seats with clovers, and checks what the room
 * shows against the account and the room's state on the server. EnterWithClovers comes first where
 * a balance is needed, GoToBetting then enters, and WaitForBettingStep follows the room through
 * BETTING, RACE and RESULT. The betting-win switch fixes the winner where the outcome matters.
 * Scene, Buttons, Box and Countdown look up the current objects at each use, because coming back
 * to the room makes a new scene.
 */
using Zedaz.Client.Betting;
using BettingData = Zedaz.Client.Betting.BettingData;
using static Zedaz.Client.Betting.BMStepFlowController;
using BettingStep = Zedaz.LocalServer.Betting.BettingStep;

namespace Zedaz.Journeys;

public class BettingJourneys
{
    static BettingZedazScene Scene => BettingZedazScene.Current;

    static BMBettingButtonUI Buttons => Scene.StepFlowManager.GetStepHandler(STEP_TYPE.BETTING)!.Widgets.BettingManager.m_bettingButtonUI;

    static BMBettingButton Box(int slot) => Buttons.m_bettingButtons[slot];

    /// <summary>
    /// The label's raw text, colour tags included, which is how a journey can tell that the
    /// countdown has turned red.
    /// </summary>
    static string Countdown => ((BMBettingStepHandler)Scene.StepFlowManager.GetStepHandler(STEP_TYPE.BETTING)!).m_bettingTimerText.Text;

    static void EnterWithClovers(Game game, long clovers)
    {
        game.GoToLobby();
        game.Switch($"clovers {clovers}");
        // The switch changes the account on the server; the reload lets the client take in the new
        // balance.
        game.ReloadLobby();
    }

    [Journey]
    public void The_first_visit_shows_the_guide_then_both_hands_face_up_and_a_countdown_that_turns_red(Game game)
    {
        EnterWithClovers(game, 5000);
        game.GoToBetting(closeGuide: false);
        game.WaitFor("두 선수의 경기를 지켜보며 응원하세요");
        game.Click("#Next");
        game.WaitFor("승리, 30점 이상, 족보");
        game.Click("#Close");
        game.WaitUntilGone("#Close");

        game.WaitForBettingStep(STEP_TYPE.BETTING);
        game.Advance(2);
        var preview = BettingZedazDealerCtrlLayer.Instance!.PreviewCards.ToList();
        // Two hands of ten cards each.
        Assert.Equal(20, preview.Count);
        Assert.All(preview, card => Assert.False(card.isBack));
        // The pattern covers the whole text, so it passes only while the countdown has no colour
        // tag. The wait below then catches the change to red.
        Assert.Matches(@"^\d+초$", Countdown);
        game.WaitUntil(() => Countdown.StartsWith("<color=#ff1717>", StringComparison.Ordinal), 20);

        game.Click("#Exit");
        game.WaitForScene(SceneNames.Channel);
        game.GoToLobby();
        game.GoToBetting(closeGuide: false);
        // Gives the guide a second in which to appear, so that its absence means something.
        game.Advance(1);
        Assert.False(game.Sees("#Next"));
    }

    [Journey]
    public void Backing_the_left_win_takes_a_stake_and_shuts_the_right_win_until_taken_back(Game game)
    {
        EnterWithClovers(game, 5000);
        game.GoToBetting();
        game.WaitForBettingStep(STEP_TYPE.BETTING);
        game.WaitUntil(() => Box(0).GetCurrentStatus() == BettingData.eBETTING_STATUS_TYPE.BETABLE);

        game.Click("#BetButton0");
        game.WaitUntil(() => Box(0).GetCurrentStatus() == BettingData.eBETTING_STATUS_TYPE.BETTED);
        // A stake is 10 clovers, so 5000 becomes 4990, first in the client's copy and then in the
        // server's account.
        Assert.Equal(4990, GameData.assetInfo.cloverPoint);
        Assert.Equal(4990, game.AccountClovers);
        game.WaitUntil(() => Scene.StepFlowManager.GetStepHandler(STEP_TYPE.BETTING)!.Widgets.Board.m_bettingBoardItemList[0].CountText == "1명");
        // Backing slot 0 shuts slots 3 and 4 but leaves 5 open, so the other side is not closed as
        // a whole.
        Assert.Equal(BettingData.eBETTING_STATUS_TYPE.UNBETABLE, Box(3).GetCurrentStatus());
        Assert.Equal(BettingData.eBETTING_STATUS_TYPE.UNBETABLE, Box(4).GetCurrentStatus());
        Assert.Equal(BettingData.eBETTING_STATUS_TYPE.BETABLE, Box(5).GetCurrentStatus());

        game.Advance(1);
        // A second click on the same button takes the bet back: the 10 clovers return and slot 3
        // opens again.
        game.Click("#BetButton0");
        game.WaitUntil(() => Box(0).GetCurrentStatus() == BettingData.eBETTING_STATUS_TYPE.BETABLE);
        Assert.Equal(5000, game.AccountClovers);
        Assert.Equal(BettingData.eBETTING_STATUS_TYPE.BETABLE, Box(3).GetCurrentStatus());
    }

    [Journey]
    public void A_won_bet_is_paid_after_the_race_and_the_room_keeps_the_round(Game game)
    {
        EnterWithClovers(game, 5000);
        // The winner is fixed before the player enters, so the bet on slot 0 is sure to win.
        game.Switch("betting-win left");
        game.GoToBetting();
        game.WaitForBettingStep(STEP_TYPE.BETTING);
        game.Advance(1);
        game.Click("#BetButton0");
        game.WaitUntil(() => Box(0).GetCurrentStatus() == BettingData.eBETTING_STATUS_TYPE.BETTED);

        game.WaitForBettingStep(STEP_TYPE.RACE);
        game.WaitFor("경기 결과", Game.LongestRace);
        var popup = Scene.Node.GetInChildren<BMGameResultPopup>()!;
        // The reward is twice the stake and includes it: 5000 - 10 + 20 = 5010, a net gain of 10.
        // The history further down keeps the 20 that was paid, not the net gain.
        Assert.Equal("최종 서포트 보상<#37FE4E> +20</color>", popup.TotalRewardText);
        Assert.Equal(5010, GameData.assetInfo.cloverPoint);
        Assert.Equal(game.AccountClovers, GameData.assetInfo.cloverPoint);
        Assert.Equal(1, Scene.Data.GameResult.GetResultCount());
        Assert.Equal(BMData.GAME_RESULT.LEFT_WIN, Scene.Data.GameResult.GetResultByIndex(0));
        Assert.Equal(1, Scene.Data.GameStatics.TotalGameCount);
        Assert.Equal(1, Scene.Data.GameStatics.LeftPlayerStatics.WinCount);
        Assert.Equal(20, Scene.Data.BettingHistory.GetHistory(0)!.m_bettingResult);
        // The replay left the winner's final score on the blue seat's plate.
        var blueScore = Scene.Node.FindDeep("BlueSeat")!.FindDeep("Score")!.Get<Label>()!.Text;
        // The plate shows a number followed by 점, which is trimmed before parsing. The raw text
        // serves as the failure message.
        Assert.True(int.Parse(blueScore.TrimEnd('점')) > 0, blueScore);

        game.Click("#Ok");
        game.Click("#MyHistory");
        game.WaitFor("승리");
        game.WaitFor("+20");
    }

    [Journey]
    public void Leaving_asks_first_while_betting_is_refused_during_the_race(Game game)
    {
        EnterWithClovers(game, 5000);
        game.GoToBetting();
        game.WaitForBettingStep(STEP_TYPE.BETTING);
        game.Advance(1);
        game.Click("#BetButton0");
        game.WaitUntil(() => Box(0).GetCurrentStatus() == BettingData.eBETTING_STATUS_TYPE.BETTED);

        // Leaving has two answers: while betting is open the room asks and the player can cancel,
        // but during the race it refuses outright and the player stays in the scene.
        game.Click("#Exit");
        game.WaitFor("응원석 나가기");
        game.Click("취소");
        game.WaitUntilGone("응원석 나가기");

        game.WaitForBettingStep(STEP_TYPE.RACE);
        game.Click("#Exit");
        game.WaitFor("나갈 수 없습니다");
        game.Click("확인");
        Assert.Equal(SceneNames.BettingZedaz, game.Scene);
    }

    [Journey]
    public void A_new_player_without_clovers_comes_in_to_watch_and_stays_after_the_result(Game game)
    {
        game.GoToLobby();
        // A new account starts without clovers, so this journey needs no EnterWithClovers.
        Assert.Equal(0, GameData.assetInfo.cloverPoint);
        game.GoToBetting();
        game.WaitForBettingStep(STEP_TYPE.BETTING);
        game.Advance(1);
        game.Click("#BetButton0");
        game.WaitFor("응원에 필요한 클로버가 부족합니다.");

        game.WaitFor("경기 결과", Game.LongestRace);
        game.Click("#Ok");
        game.WaitForBettingStep(STEP_TYPE.BETTING, 30);
        // Arriving with nothing is not the same as losing everything: this player may stay, while
        // the one in the next journey is sent out.
        Assert.False(game.Sees("클로버 부족"));
        Assert.Equal(0, game.AccountClovers);
    }

    [Journey]
    public void Losing_the_last_clover_ends_the_stay_after_the_result(Game game)
    {
        EnterWithClovers(game, 100);
        game.Switch("betting-win right");
        game.GoToBetting();
        game.WaitForBettingStep(STEP_TYPE.BETTING);
        // Entering with 100 and dropping to 10 once inside leaves exactly one stake, so the losing
        // bet takes the balance to 0.
        game.Switch("clovers 10");
        game.Advance(1);
        game.Click("#BetButton0");
        game.WaitUntil(() => GameData.assetInfo.cloverPoint == 0);

        game.WaitFor("경기 결과", Game.LongestRace);
        game.Advance(1);
        // The notice must not cut the result short: it is still absent one second in and has to
        // come within the next eight.
        Assert.False(game.Sees("클로버 부족"));
        game.WaitFor("클로버 부족", 8);
        game.Click("확인");
        game.WaitForScene(SceneNames.Channel);
    }

    [Journey]
    public void A_spectator_who_comes_back_in_the_race_sees_it_where_it_stands(Game game)
    {
        EnterWithClovers(game, 5000);
        game.GoToBetting();
        game.WaitForBettingStep(STEP_TYPE.BETTING);
        game.Switch("betting-race");
        game.WaitForBettingStep(STEP_TYPE.RACE);
        game.Advance(8);

        game.Restart();
        game.PassIntro();
        // After the restart the intro leads straight back to the room, with no GoToBetting in
        // between.
        game.WaitUntil(() => game.BettingStepNow == STEP_TYPE.RACE, Game.Patience);
        game.Advance(0.5f);
        // Looking after only half a second matters: cards already in the piles show that the
        // replay resumed midway and did not start over.
        Assert.True(BettingZedazDealerCtrlLayer.Instance!.Piles.Values.Sum(pile => pile.Count) > 0);
        game.WaitForBettingStep(STEP_TYPE.RESULT);
    }

    /// <summary>
    /// The right seat wins, so that the seat that leads the next game is not the one that led the game on show.
    /// </summary>
    [Journey]
    public void A_spectator_who_comes_back_while_the_result_is_on_show_sees_that_game_as_it_was_and_counts_it_once(Game game)
    {
        EnterWithClovers(game, 5000);
        game.Switch("betting-win right");
        game.GoToBetting();
        game.WaitFor("경기 결과", Game.LongestRace);
        // Kept from before the drop, to compare with the piles that the client rebuilds after it
        // returns.
        var captures = game.ServerBettingCaptures;

        var before = Scene;
        game.Switch("drop");
        game.WaitUntil(() =>
        {
            // The notices on the way back come at no fixed moment, so each pass tries the button
            // and carries on if it is not there. The wait ends only when a scene other than the
            // old one exists and loading is over.
            game.TryClick("확인");
            return BettingZedazScene.Instance is { } back && back != before && !Loading.SceneLoading;
        }, what: "the way back to the room");
        game.WaitFor("경기 결과", Game.LongestRace);
        // Guards the checks below: had the server moved on to another round, they would be
        // comparing a different game.
        Assert.Equal((BettingStep.Result, 1), game.ServerBettingRoom);

        Assert.Equal([1], Scene.Data.GameResult.GameResultList);
        Assert.Equal(1, Scene.Data.GameStatics.TotalGameCount);
        Assert.Equal(1, Scene.Data.GameStatics.RightPlayerStatics.WinCount);
        var dealer = BettingZedazDealerCtrlLayer.Instance!;
        // A seat's captured cards lie in four piles with consecutive ids, first to first + 3.
        // Joining and sorting the card ids makes the comparison independent of the order in which
        // the cards were laid.
        List<byte> Taken(eDECK_ID first) =>
            [.. Enumerable.Range(0, 4).SelectMany(group => dealer.Piles[first + group]).Select(card => (byte)card.id).Order()];
        Assert.Equal(captures, [Taken(eDECK_ID.OTHERGROUP_CAP), Taken(eDECK_ID.NEXTGROUP_CAP)]);
    }
}
