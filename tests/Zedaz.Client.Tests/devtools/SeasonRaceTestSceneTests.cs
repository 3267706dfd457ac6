/*
 * Drives the season race commands through the console, from their own test scene and from the
 * lobby, and checks the sample data behind them. A command changes the shared
 * SeasonRaceInfo.Current or opens a popup that reads it, so the order of presses matters. The Run
 * overload taking labels opens the console and clicks down the menu path, while the one taking a
 * number lets time pass.
 */
namespace Zedaz.Client.Tests;

public sealed class SeasonRaceTestSceneTests : ClientTest
{
    static SeasonRaceInfo Race => SeasonRaceInfo.Current;

    [Fact]
    public void The_scene_makes_the_console_whose_commands_set_the_race_and_open_its_popups()
    {
        Restart(dev: true);
        // Every bundle is mounted here, as the scene's own download would leave them.
        SeasonRaceTestAddressableLoad.isReady = true;
        ZKWAddressable.OnCreateInstance();
        Await(Scenes.Load(SeasonRaceTestScenePopupList.SceneName).Task);
        Step();
        Assert.True(Console.IsActive);

        Run(["SeasonRace ▶", "Floating ▶", "PEAK"]);
        Assert.Equal(("race_spring", 12, SeasonRaceInfo.eRACE_STATUS.SEASON_ON_RACING, 2), (Race.seasonTitle, Race.myCurrentRank, Race.statusInfo.raceCurrentStatus, Race.peakTimeInfo.currentPointRate));
        var floating = Scenes.Find<ChannelFloatingSeasonRace>(includeInactive: true)!;
        // The floating view follows the race data over the next frames, so it is given up to 5 to
        // reach the peak state.
        RunUntil(() => floating.uiStatus == ChannelFloatingSeasonRace.eUI_Status.Season_Peak, 5);

        Run(["SeasonRace ▶", "Title ▶", "autumn"]);
        Run(["SeasonRace ▶", "RewardPopups ▶", "Reward3"]);
        Run(1);
        Assert.NotNull(Scenes.Find<SeasonRaceRewardPopup>());
        // The title set by the earlier command survives the opening of the popup.
        Assert.Equal("race_autumn", Race.seasonTitle);
        Assert.Equal(3, Texts().Count(text => text.StartsWith("스페셜상품_", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_development_builds_lobby_offers_the_race_commands_and_a_release_builds_does_not(bool dev)
    {
        Restart(dev: dev);
        ZKWAddressable.OnCreateInstance();
        var lobby = Show(Kit.PopupLayer().With(new ChannelPopupList()));
        Step();
        // In a release build neither the component nor the console exists, so there is nothing
        // further to press.
        Assert.Equal((dev, dev), (lobby.Get<SeasonRaceTestScenePopupList>() is not null, Console.IsActive));
        if (!dev)
            return;

        Run(["SeasonRace ▶", "RewardPopups ▶", "Reward2"]);
        Run(1);
        Assert.NotNull(Scenes.Find<SeasonRaceRewardPopup>());
        Assert.Equal(2, Texts().Count(text => text.StartsWith("스페셜상품_", StringComparison.Ordinal)));
        Assert.Equal("race_spring", Race.seasonTitle);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 3)]
    [InlineData(3, 7)]
    [InlineData(5, 7)]
    public void A_reward_popup_gets_one_to_three_rewards(int count, int parameters) =>
        Assert.Equal(parameters, SeasonRaceTestScenePopupList.RewardParameters(count).Length);

    [Fact]
    public void The_sample_ranking_runs_from_five_hundred_points_down()
    {
        var ranking = SeasonRaceTestScenePopupList.CreateSeasonRaceRankInfoList();
        Assert.Equal((50, 500, 10, "주식회사50"), (ranking.Count, ranking[0].RACE_POINT, ranking[^1].RACE_POINT, ranking[^1].USER_PROFILE_INFO.NicknameFull));
    }

    void Run(string[] presses)
    {
        Console.Open();
        Step();
        foreach (var text in presses)
        {
            // IsRunning passes over labels with the same text on pages that are not showing.
            Click(Scenes.FindAll<Label>().First(label => label.Text == text && label.IsRunning).Node);
            Step();
        }
    }
}
