using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Switches;

namespace Zedaz.LocalServer.Tests.Server;

public sealed class ContentApiTests : TestServer
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_start_up_data_has_what_the_client_cannot_do_without(bool compress)
    {
        var answer = await (await PlayerAsync()).CallAsync("content/api/intro", compress: compress);

        var value = answer["value"]!.AsObject();
        Assert.Equal(1, answer.Int("result"));
        Assert.All(["join_tamblo_info", "family_conf", "family_tags", "family_marks", "hci"], key => Assert.NotNull(value[key]));
        Assert.Equal(Enumerable.Range(1, 24), value["emoticon_info"]!.AsArray().Select(each => (int)each!["id"]!).Order());
    }

    [Fact]
    public async Task A_one_shot_flag_shows_once_and_is_not_spent_by_a_failed_call()
    {
        var player = await PlayerAsync();
        async Task<bool?> IsMigratedAsync() => (bool?)(await player.CallAsync("content/api/intro"))["value"]!["move_close_info"];
        Server.Switch("flag migration-failed");
        Server.Switch("fail-api content/api/intro");

        Assert.Null(await IsMigratedAsync());
        Assert.False(await IsMigratedAsync());
        Assert.True(await IsMigratedAsync());
    }

    [Fact]
    public async Task Unknown_paths_and_broken_parameters_get_a_failure_answer_and_a_log_line()
    {
        var player = await PlayerAsync();

        Assert.Equal(0, (await player.CallAsync("content/api/nothing")).Int("result", -1));
        Assert.Equal(0, (await player.CallAsync("content/api/intro", "{broken")).Int("result", -1));
        Assert.Equal(["content/api/nothing"], Server.Run(world => world.Get<ContentApi>().UnknownPaths));
        Assert.Contains(Logged, line => line.Contains("content/api/nothing", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("")]
    [InlineData("no-such-switch")]
    [InlineData("money")]
    [InlineData("money lots")]
    [InlineData("money 1 2")]
    [InlineData("@5 money 1")]
    [InlineData("class bronze")]
    [InlineData("clock soon")]
    public async Task A_wrong_switch_says_so_and_changes_nothing(string command)
    {
        await NewTokenAsync();
        var before = Server.Switch("accounts");

        Assert.Throws<SwitchException>(() => Server.Switch(command));
        Assert.Equal(before, Server.Switch("accounts"));
        Assert.Contains("money AMOUNT", Server.Switch("help"));
    }
}
