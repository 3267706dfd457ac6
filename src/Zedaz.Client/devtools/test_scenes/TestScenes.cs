namespace Zedaz.Client.DevTools;

/// <summary>The scenes that only developers open, by name, from the command line of a development build.</summary>
public static class TestScenes
{
    public static IReadOnlyList<string> Names { get; } = [nameof(TestPopup), SeasonRaceTestScenePopupList.SceneName, CoinMovingTest.BettingManager.SceneName, MyBagEffectCodePreview.SceneName, MyInfoEffectCodePreveiew.SceneName];
}
