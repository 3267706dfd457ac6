/*
 * Checks that the win challenge's two views, the lobby's status and the scene's info, agree before
 * joining, after joining and after closing time. Look reads both through the content API, so a
 * test can compare them as one pair.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.Api;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>The test server's clock starts at noon.</summary>
public sealed class WinChallengeTests : TestServer
{
    const int MayJoin = 1, Running = 2, NotOperating = 0;
    const int SceneOpen = 2, SceneBackToLobby = 3, SceneOver = 4;

    JsonObject Call(long gsn, string path) => Server.Run(world => world.Get<ContentApi>().Call(gsn, $"content/api/challenge/{path}", null))["value"]!.AsObject();

    /// <summary>What the lobby's button and the challenge's own screen are told.</summary>
    (int Lobby, int Scene) Look(long gsn) =>
        ((int)Call(gsn, "status")["challenger_user_info"]!["status"]!, (int)Call(gsn, "info")["challenge_info"]!["status"]!);

    [Fact]
    public void A_new_player_may_join_within_the_hours_the_scene_tells_and_nobody_after_them()
    {
        var beginner = OpenGuest();
        var hours = Call(beginner, "info")["challenge_info"]!;
        Assert.Equal(("000000", "235900"), (hours["group_start_time"]!.ToString(), hours["group_end_time"]!.ToString()));
        Assert.Equal((MayJoin, SceneBackToLobby), Look(beginner));

        Assert.Equal(1, (int)Call(beginner, "join")["challenge_join"]!["result"]!);
        Assert.Equal((Running, SceneOpen), Look(beginner));

        var late = OpenGuest(account => account.Experience = Progress.Levels.StartOf(30));
        // From noon, 43,170 seconds lead to 23:59:30, half a minute past the end time of 23:59:00
        // but still on the same day. The late player is given level 30's experience, yet is
        // refused.
        Server.Switch("clock 43170s");
        Assert.Equal((NotOperating, SceneOver), Look(late));
        Assert.Equal(0, (int)Call(late, "join")["challenge_join"]!["result"]!);
    }
}
