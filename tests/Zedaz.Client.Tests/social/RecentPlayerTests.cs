/*
 * Checks the recent-player list through its manager: order, removal, what survives a restart, and
 * the debug commands that fill and clear it. Each test sets the user's own gsn before it touches
 * the list, and the restart test sets it again afterwards.
 */
namespace Zedaz.Client.Tests;

public sealed class RecentPlayerTests : ClientTest
{
    static RecentPlayerManager Recent => RecentPlayerManager.Instance;

    [Fact]
    public void Meetings_come_back_newest_first_and_a_removed_player_is_gone_after_a_restart()
    {
        GameData.userInfo.gsn = 100;
        Assert.Empty(Recent.GetPlayerListOrderByLatest());
        // Player 7 is met twice but is listed once, at the later meeting: newest first gives 7, 9,
        // 8, and 7, 8 once 9 is removed.
        foreach (var gsn in new long[] { 7, 8, 9, 7 })
            Recent.AddPlayer(gsn, $"상대{gsn}", "", 3, eGAME_TYPE.DOZURO);

        Recent.RemovePlayer(9);
        Recent.WriteCache(force: false);
        Restart();
        GameData.userInfo.gsn = 100;

        Assert.Equal([7L, 8L], Recent.GetPlayerListOrderByLatest().Select(player => player.Gsn));
        // Positions run the other way from the listing: 7 is listed first, yet FindPlayer puts it
        // at 1, after 8.
        Assert.Equal((1, (int)eGAME_TYPE.DOZURO), (Recent.FindPlayer(7), Recent.GetPlayerAt(1).GameType));
    }

    [Fact]
    public void The_developers_folder_adds_a_sample_player_and_clears_them_all()
    {
        GameData.userInfo.gsn = 100;
        Console.GetInstance();
        _ = new Zedaz.Client.DevTools.FriendDebugConsole();
        var commands = Scenes.Find<CommandView>(includeInactive: true)!;
        Recent.AddPlayer(7, "상대7", "", 3, eGAME_TYPE.DOZURO);

        commands.Find("Friend/RecentPlayer/Add Test Player")!.Action!();
        var sample = Recent.GetPlayerListOrderByLatest().First();
        Assert.Equal((4, (int)eGAME_TYPE.VELOMAR), (sample.Level, sample.GameType));
        Assert.StartsWith("http", sample.ProfileURL, StringComparison.Ordinal);

        commands.Find("Friend/RecentPlayer/Clear")!.Action!();
        Assert.Equal(0, Recent.GetPlayerCount());
    }
}
