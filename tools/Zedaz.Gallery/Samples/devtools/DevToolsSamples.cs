/*
 * Shows the developer tools: the replay tester's bar alone, the betting scene with Dev switched
 * on, and the coin moving test, whose buttons are pressed by calling their click handlers.
 */
using Zedaz.Client.DevTools.CoinMovingTest;

namespace Zedaz.Gallery;

static class DevToolsSamples
{
    [Sample(BettingZedazDebugTester.Template)]
    static void ReplayTesterBar(Stage stage) => stage.Open<BettingZedazDebugTester>();

    [Sample(SceneNames.BettingZedaz, Dev = true)]
    static void BettingWithTheReplayTester(Stage stage)
    {
        stage.LoadScene();
        stage.Shot("developer");
    }

    [Sample(BettingManager.SceneName)]
    static void StakesInFlightAndLanded(Stage stage)
    {
        var manager = stage.LoadScene().GetInChildren<BettingManager>()!;
        stage.Shot();
        manager.OnClickLeftBettingButton();
        stage.Shot("flying", after: 0.2f);
        stage.Shot("landed", after: 0.6f);
        // With the left bet above this makes four, two of them on the right, and each gets 0.7
        // seconds before the next.
        foreach (var bet in new Action[] { manager.OnClickRightBettingButton, manager.OnClickBottomBettingButton, manager.OnClickRightBettingButton })
        {
            bet();
            stage.Advance(0.7f);
        }
        stage.Shot("piles");
    }
}
