/*
 * Opens the developer console with F7 in the lobby, the betting room and a test scene, and runs
 * commands from its menus. The attribute decides the start: Dev asks for a development build,
 * Scene names a test scene to start in. HoldF7 begins each visit, clicks then lead through the
 * entries marked ▶ to a command, and the journey checks what the command did to the game. Running
 * a command closes the console, so a further command needs another HoldF7.
 */
using Zedaz.Client.DevTools.CoinMovingTest;

namespace Zedaz.Journeys;

/// <summary>The developer console and the test scenes of a development build.</summary>
public sealed class DevToolsJourneys
{
    [Journey(Dev = true)]
    public void The_console_opens_on_F7_shows_the_log_and_after_a_new_login_the_developer_menu(Game game)
    {
        game.PassIntro();
        // The betting scene and the lobby make the console as they start; this journey makes it before the lobby.
        Console.BeginOrReset();
        game.GoToLobby();
        Diagnostics.Log(LogKind.Warning, "A slow answer to content/api/user/my_info");

        HoldF7(game);
        // This console was made before the login, so it has no developer menu yet. The logout and
        // new login further down bring it.
        Assert.False(game.Sees("Dev Menu ▶"));
        game.Click("로그");
        game.Click($"#{LogType.Warning}Filter");
        // The second click undoes the first, so the warning logged above is still listed for the
        // search.
        game.Click($"#{LogType.Warning}Filter");
        game.Click("#Search");
        game.Type("slow answer");
        game.Press(Key.Enter);
        game.WaitUntil(() => Scenes.Find<ConsoleView>()!.ViewList.Count == 1);
        // A row may hold no LogData, in which case the comparison with true is false and the row
        // is passed over.
        game.Click(Scenes.FindAll<ConsoleListItemView>().First(row => row.LogData?.Condition.Contains("slow answer") == true).Node);
        game.Click("#Copy");
        // The copied entry has a prefix ending in a bracket, so only the part from there to the
        // line break is compared.
        Assert.Contains("] A slow answer to content/api/user/my_info\n", AppWindow.Current.Clipboard);
        game.Click("#CloseDetails");
        game.Click("시스템");
        game.WaitFor("Product Name");
        Assert.True(game.Sees("Zedaz.Engine Version"));
        Console.Close();

        MavuSceneManager.Instance.MoveTo(Move.IntroAfterLogout);
        game.Click("#Reconnect");
        game.GoToLobby();
        HoldF7(game);
        game.Click("Dev Menu ▶");
        game.Click("Popup ▶");
        game.Click("EventDetailPopup");
        game.WaitUntil(() => Scenes.Find<EventDetailPopup>() is not null);
        Assert.False(game.Sees("개발자 콘솔"));

        HoldF7(game);
        game.Click("Dev Menu ▶");
        game.Click("Popup ▶");
        game.Click("DiaChargePopup - chance");
        game.WaitUntil(() => Scenes.Find<DiaChargePopup>() is not null);
    }

    [Journey(Dev = true)]
    public void In_betting_the_console_opens_on_F7_and_speeds_the_replay(Game game)
    {
        game.GoToLobby();
        game.Switch("clovers 5000");
        game.ReloadLobby();
        game.GoToBetting();
        game.WaitForBettingStep(BMStepFlowController.STEP_TYPE.RACE);
        Assert.NotNull(Scenes.Find<BettingZedazDebugTester>());

        HoldF7(game);
        game.Click("BettingZedaz ▶");
        game.Click("InGame ▶");
        game.Advance(0.3f);
        // Scroll takes screen pixels, so the centre of the command list is converted from world
        // units first. The short advances before and after let the list settle, so that the click
        // finds the command.
        game.Scroll(Screen.ToPixels(Scenes.Find<CommandView>()!.Node.WorldRect.Center), 10);
        game.Advance(0.5f);
        game.Click("Speed 2");
        Assert.Equal(2, BettingZedazInGame.Instance!.SpeedMultiplier);
        Assert.False(game.Sees("개발자 콘솔"));
        // The limit is half the longest race, which the replay can keep to in the worst case only
        // if the doubled speed really takes effect.
        game.WaitForBettingStep(BMStepFlowController.STEP_TYPE.RESULT, Game.LongestRace / 2);
    }

    [Journey(Scene = SeasonRaceTestScenePopupList.SceneName)]
    public void The_season_race_scene_opens_its_reward_popup_from_the_console(Game game)
    {
        game.WaitForScene(SeasonRaceTestScenePopupList.SceneName);
        HoldF7(game);
        game.Click("SeasonRace ▶");
        game.Click("RewardPopups ▶");
        game.Click("Reward3");
        game.WaitFor("스페셜상품_2");
        Assert.NotNull(Scenes.Find<SeasonRaceRewardPopup>());
    }

    [Journey(Dev = true)]
    public void A_development_lobby_sets_its_own_race_and_opens_the_races_reward_popup_from_the_console(Game game)
    {
        game.GoToLobby();
        HoldF7(game);
        game.Click("SeasonRace ▶");
        game.Click("Floating ▶");
        game.Click("REWARDING");
        game.WaitUntil(() => Scenes.Find<ChannelFloatingSeasonRace>()?.uiStatus == ChannelFloatingSeasonRace.eUI_Status.Rewarding);
        // The command fills in a race of its own, in which the player stands at rank 14.
        Assert.Equal(14, SeasonRaceInfo.Current.myCurrentRank);

        HoldF7(game);
        game.Click("SeasonRace ▶");
        game.Click("RewardPopups ▶");
        game.Click("Reward3");
        game.WaitFor("스페셜상품_2");
        // Its button is deaf while the rewards are dealt.
        game.Advance(2);
        game.Click("확인");
        game.WaitUntil(() => Scenes.Find<SeasonRaceRewardPopup>() is null);
    }

    [Journey(Scene = BettingManager.SceneName)]
    public void A_bet_in_the_coin_scene_lands_as_two_piles(Game game)
    {
        game.WaitForScene(BettingManager.SceneName);
        game.Click("왼쪽에 걸기");
        game.WaitFor("2,000");

        var pot = Scenes.Find<BettingManager>()!.GetBettingPot(Client.DevTools.CoinMovingTest.BettingData.BettingZedazContext.eBETTING_POT_TYPE.LEFT_WIN)!;
        // The stake of 2,000 has to arrive as two entries in the pot, not merged into one.
        Assert.Equal(2, pot.Money.Coins.Count);
    }

    static void HoldF7(Game game)
    {
        // The key is pressed and released by hand because the console opens on a hold: F7 stays
        // down while 1.6 seconds of game time pass. The final wait makes sure that callers find
        // the console open.
        Input.PressKey(Key.F7);
        game.Advance(1.6f);
        Input.ReleaseKey(Key.F7);
        game.WaitFor("개발자 콘솔");
    }
}
