using System.Text.Json.Nodes;
using Zedaz.LocalServer.Api;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>The hub's smaller events as the server keeps them.</summary>
public sealed class SmallEventTests : TestServer
{
    JsonObject Call(long gsn, string path, JsonObject? parameters = null) =>
        Server.Run(world => world.Get<ContentApi>().Call(gsn, path, parameters))["value"]!.AsObject();

    [Fact]
    public void A_level_up_reward_opens_at_its_level_and_is_taken_once()
    {
        var gsn = OpenGuest(account => account.Experience = Progress.Levels.StartOf(5));
        JsonObject Claim(int step) => Call(gsn, "content/api/event/levelup/apply", new() { ["step"] = step })["event_apply"]!.AsObject();

        var info = Call(gsn, "content/api/event/levelup/info")["event_info"]!;
        Assert.Equal(5, (int)info["cur_level"]!);
        Assert.Equal([1, 1, 2, 2], info["rewards"]!.AsArray().Select(reward => (int)reward!["status"]!));
        var before = Server.Run(world => world.Accounts[gsn].Marbles);

        var granted = Claim(2);
        Assert.Equal(1, (int)granted["result_code"]!);
        Assert.Equal(info["rewards"]![1]!["reward_img"]!.ToString(), granted["reward"]!["reward_img"]!.ToString());
        Assert.Equal(before + 50, Server.Run(world => world.Accounts[gsn].Marbles));
        Assert.Equal(-4, (int)Claim(2)["result_code"]!);
        Assert.Equal(0, (int)Claim(3)["result_code"]!);
        Assert.Equal(0, (int)Claim(9)["result_code"]!);
        Assert.Equal(before + 50, Server.Run(world => world.Accounts[gsn].Marbles));
    }
}
