/*
 * Checks which family games a guest is offered: the intro call lists the packages in
 * FamilyGameList order, and the banner call sets each status by the packages the client reports as
 * installed. Each test opens its own guest and asks through CallContent. A server switch shortens
 * the list before the second test asks for it.
 */
using System.Text.Json.Nodes;
using Zedaz.LocalServer.FamilyGames;
using Zedaz.LocalServer.Tests.Server;

namespace Zedaz.LocalServer.Tests.FamilyGames;

public sealed class FamilyGameTests : TestServer
{
    [Fact]
    public void An_installed_game_is_offered_to_play_and_the_others_to_install_with_the_banner_last()
    {
        var gsn = OpenGuest();
        var intro = CallContent(gsn, "intro");
        Assert.Equal(FamilyGameList.Games.Select(game => game.Package),
            intro["recommend_game_list"]!.AsArray().Select(game => game!["game_package_name"]!.GetValue<string>()));

        // Installed packages are joined with a bar. The first two games count as installed, which
        // leaves the third as the one with an install status, 3.
        var installed = $"{FamilyGameList.Games[0].Package}|{FamilyGameList.Games[1].Package}";
        var games = CallContent(gsn, "banner/family_game", new() { ["package_list"] = installed })["family_game_info"]!.AsArray();

        // Play, play with a level to reach, install with a level to reach, and the banner of more games.
        Assert.Equal([2, 4, 3, 5], games.Select(game => game!["status"]!.GetValue<int>()));
        Assert.Equal(999, games[^1]!["ssn"]!.GetValue<int>());
        Assert.All(games, game => Assert.StartsWith("http", game!["link"]!.GetValue<string>()));
    }

    [Fact]
    public void A_shortened_list_has_no_banner()
    {
        var gsn = OpenGuest();
        Server.Switch("family-games 1");
        var games = CallContent(gsn, "banner/family_game", new() { ["package_list"] = "" })["family_game_info"]!.AsArray();
        Assert.Equal([1], games.Select(game => game!["ssn"]!.GetValue<int>()));
    }
}
