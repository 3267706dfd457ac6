/*
 * Delivers season-race rank changes as server messages to a seated player and checks the notice
 * that appears over the table. Each Notify runs a second after the message, so the assertions see
 * the notice once it has had time to load. The last test goes to the notice layer directly to
 * compare the notices of two seasons.
 */
namespace Zedaz.Client.Tests;

public sealed class SeasonRaceNoticeTests : TableTest
{
    [Fact]
    public void One_notice_is_replayed_for_each_change_and_a_drop_is_remembered()
    {
        SitDown();
        Notify("race_spring", from: -1, to: 20);
        Assert.Equal("", SeasonRaceInfo.Current.seasonTitle);

        // From 20 to 7 is a climb of 13 steps, which is the number shown.
        Notify("race_spring", from: 20, to: 7);
        Assert.Subset(Texts().ToHashSet(), new HashSet<string> { "13", "계단 상승!" });
        Assert.False(GameData.gameInfo.isSeasonRaceRankDown);
        Run(4);
        Assert.DoesNotContain("계단 상승!", Texts());

        // A larger rank number is a drop: 7 to 10 sets the flag, and the same single notice is
        // replayed.
        Notify("race_spring", from: 7, to: 10);
        Assert.Contains("계단 하락", Texts());
        Assert.True(GameData.gameInfo.isSeasonRaceRankDown);
        Assert.Single(Scenes.FindAll<SeasonRaceNoti>());
    }

    [Fact]
    public void A_season_without_screens_shows_nothing_and_breaks_nothing()
    {
        SitDown();
        Notify("../../elsewhere", from: 3, to: 2);
        Assert.Empty(Scenes.FindAll<SeasonRaceNoti>());
        Assert.False(PopupManager.hasPopup);
        Assert.Empty(Resyncs);
    }

    [Fact]
    public void A_notice_already_made_leaves_another_season_loading()
    {
        SitDown();
        Notify("race_spring", from: 9, to: 8);
        var layer = SeasonRaceNotiLayer.Instance!;
        SeasonRaceNoti? summer = null, spring = null;
        // Summer is requested first and is still to be loaded when spring, already made, is
        // requested. Both callbacks must still receive their own season's notice.
        layer.GetNoti(SeasonRaceNotiLayer.GetNotiPrefabKey("race_summer"), notice => summer = notice);
        layer.GetNoti(SeasonRaceNotiLayer.GetNotiPrefabKey("race_spring"), notice => spring = notice);
        Run(1);

        Assert.NotNull(spring);
        Assert.NotNull(summer);
        Assert.NotSame(spring, summer);
    }

    void Notify(string season, int from, int to)
    {
        Receive(new() { Type = eSC_TYPE.SeasonRaceNoti, SeasonRaceNoti = new() { Season_name = season, Prev_rank = from, Rank = to } });
        Run(1);
    }
}
