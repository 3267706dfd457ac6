using Zedaz.LocalServer.Api;
using Zedaz.LocalServer.Lobby;
using Zedaz.LocalServer.Switches;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>What the operator's switches keep is held to what exists or to a few, and a wrong word is answered in words.</summary>
public sealed class OperatorSwitchTests : TestServer
{
    [Theory]
    [InlineData("subscription Paid 20")]
    [InlineData("subscription Paid NONE")]
    [InlineData("menu-label 아무거나 NEW")]
    [InlineData("menu-label 친구 SHINY")]
    [InlineData("menu-off Store.Special")]
    [InlineData("menu-maintenance 상점")]
    [InlineData("fail-api content/api/no_such_path")]
    [InlineData("fail-http ''")]
    public void A_wrong_argument_is_answered_in_words_and_nothing_is_kept(string line)
    {
        var gsn = OpenGuest();

        Assert.Throws<SwitchException>(() => Server.Switch($"@{gsn} {line}"));
        Server.Run(world =>
        {
            var menus = world.Shared<LobbyMenus>();
            Assert.Empty(menus.SwitchedOff.Concat(menus.UnderMaintenance).Concat(menus.Labels.Keys));
            Assert.Equal(0, world.Get<ContentApi>().Failing);
        });
    }

    [Theory]
    [InlineData("menu-off", LobbyMenus.MostMenus)]
    [InlineData("menu-maintenance", LobbyMenus.MostMenus)]
    [InlineData("fail-http", Web.Router.MostOutages)]
    public void A_list_of_the_operator_holds_a_few_names_and_refuses_the_next_until_one_goes(string name, int most)
    {
        string Line(int index, bool on = true) => name == "fail-http" ? $"{name} part{index} {(on ? 1 : 0)}" : $"{name} Menu{index} {(on ? "on" : "off")}";
        for (var index = 0; index < most; index++)
            Server.Switch(Line(index));
        Server.Switch(Line(0));

        Assert.Throws<SwitchException>(() => Server.Switch(Line(most)));
        Server.Switch(Line(0, on: false));
        Server.Switch(Line(most));
    }

    [Fact]
    public async Task A_content_path_failed_lets_go_of_its_entry_once_its_failures_are_given()
    {
        var player = await PlayerAsync();
        int Failing() => Server.Run(world => world.Get<ContentApi>().Failing);

        Server.Switch("fail-api content/api/lobby 2");
        Server.Switch("fail-api content/api/intro 1");
        Assert.Equal(0, (await player.CallAsync("content/api/lobby")).Int("result"));
        Assert.Equal(0, (await player.CallAsync("content/api/intro")).Int("result"));
        Assert.Equal(1, Failing());
        Assert.Equal(0, (await player.CallAsync("content/api/lobby")).Int("result"));
        Assert.Equal(0, Failing());
        Assert.Equal(1, (await player.CallAsync("content/api/lobby")).Int("result"));

        Server.Switch("fail-api content/api/lobby 5");
        Server.Switch("fail-api content/api/lobby 0");
        Assert.Equal(0, Failing());
    }
}
