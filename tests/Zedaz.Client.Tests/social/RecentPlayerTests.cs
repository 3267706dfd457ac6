namespace Zedaz.Client.Tests;

public sealed class RecentPlayerTests : ClientTest
{
    static RecentPlayerManager Recent => RecentPlayerManager.Instance;

    [Fact]
    public void Meetings_come_back_newest_first_and_a_removed_player_is_gone_after_a_restart()
    {
        GameData.userInfo.gsn = 100;
        Assert.Empty(Recent.GetPlayerListOrderByLatest());
        foreach (var gsn in new long[] { 7, 8, 9, 7 })
            Recent.AddPlayer(gsn, $"상대{gsn}", "", 3, eGAME_TYPE.DOZURO);

        Recent.RemovePlayer(9);
        Recent.WriteCache(force: false);
        Restart();
        GameData.userInfo.gsn = 100;

        Assert.Equal([7L, 8L], Recent.GetPlayerListOrderByLatest().Select(player => player.Gsn));
        Assert.Equal((1, (int)eGAME_TYPE.DOZURO), (Recent.FindPlayer(7), Recent.GetPlayerAt(1).GameType));
    }
}
