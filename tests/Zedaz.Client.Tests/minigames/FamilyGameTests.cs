/*
 * Checks the family-game menu: reading the server's list, turning each game into a tile, and which
 * links may leave the client. The reading, the installed-games text and the link check are tested
 * as plain calls. The tile tests load the scene through Enter and pass it a list built by Game and
 * List, as if the server had answered.
 */
using Zedaz.Client.Minigames;

namespace Zedaz.Client.Tests;

public sealed class FamilyGameTests : ClientTest
{
    /// <summary>
    /// The serial is also put into the name, the package and the link, so games in one list stay
    /// distinct. Goal level 5 and current level 2 are fixed.
    /// </summary>
    static string Game(int ssn, int status) =>
        $$"""{"name": "게임{{ssn}}", "game_package_name": "example.game{{ssn}}", "link": "https://store.invalid/{{ssn}}", "status": {{status}}, "ssn": {{ssn}}, "goal_lev": 5, "cur_lev": 2}""";

    /// <summary>
    /// With no games it gives an empty array, which is a valid list. The space before the last
    /// brace is needed, because two closing braces together would be read as the end of an
    /// interpolation in a $$ string.
    /// </summary>
    static string List(params string[] games) => $$"""{"result": 1, "value": {"family_game_info": [{{string.Join(",", games)}}]} }""";

    [Fact]
    public void The_server_is_told_the_installed_games_in_the_maps_order()
    {
        var games = new FamilyGameData();
        Assert.Equal("", games.GetStringFamilyGameInstall());
        // The entry set to false is left out, and the others keep the order in which they were
        // added: b before c.
        games.FamilyGameInstallInfoDic = new() { ["b"] = true, ["a"] = false, ["c"] = true };
        Assert.Equal("b|c", games.GetStringFamilyGameInstall());
    }

    /// <summary>
    /// Each code belongs to one check, in the order in which they are made: the JSON itself, the
    /// result, the value, the list. An element that is no object gives no code, but no games
    /// either.
    /// </summary>
    [Theory]
    [InlineData("not json", "FG001")]
    [InlineData("""{"result": 2}""", "FG002")]
    [InlineData("""{"result": 1}""", "FG003")]
    [InlineData("""{"result": 1, "value": {}}""", "FG006")]
    [InlineData("""{"result": 1, "value": {"family_game_info": [1]}}""", null)]
    public void A_broken_list_names_its_failing_check_and_an_element_that_is_no_object_ends_it(string json, string? code)
    {
        var (games, failure) = FamilyGameScene.ReadGames(json);
        Assert.Equal(code, failure);
        Assert.Null(games);
    }

    /// <summary>
    /// Status 1 asks to install, 2 to play, 3 to install for a reward and 4 to play for one. Serial
    /// 999 becomes the more-games banner even though its status is 1, and no coming-soon tile is
    /// then added after it.
    /// </summary>
    public static TheoryData<string, eFAMILY_GAME_MENU_ITEM_STATE[]> Lists => new()
    {
        { List(), [eFAMILY_GAME_MENU_ITEM_STATE.COMING_SOON] },
        { List(Game(1, 1), Game(2, 4)), [eFAMILY_GAME_MENU_ITEM_STATE.INSTALL, eFAMILY_GAME_MENU_ITEM_STATE.PLAY_AND_REWARD, eFAMILY_GAME_MENU_ITEM_STATE.COMING_SOON] },
        { List(Game(1, 2), Game(2, 3), Game(999, 1)), [eFAMILY_GAME_MENU_ITEM_STATE.PLAY, eFAMILY_GAME_MENU_ITEM_STATE.INSTALL_AND_REWARD, eFAMILY_GAME_MENU_ITEM_STATE.MORE_GAMES] },
    };

    [Theory, MemberData(nameof(Lists))]
    public void A_short_list_ends_with_games_to_come_and_the_banner_is_told_by_its_serial(string json, eFAMILY_GAME_MENU_ITEM_STATE[] tiles)
    {
        var scene = Enter();
        scene.ResponseFamilyGame("", json);
        Step();
        Assert.Equal(tiles, scene.List.Items.Select(item => item.currentState));
        var last = scene.List.Items[^1];
        // The coming-soon tile leads nowhere, so its button is off; the banner's button stays on.
        Assert.Equal(last.currentState != eFAMILY_GAME_MENU_ITEM_STATE.COMING_SOON, last.menuItenButtonComponent.Interactable);
    }

    [Fact]
    public void A_mission_tile_reads_its_goal_and_its_reward_on_the_button()
    {
        var scene = Enter();
        scene.ResponseFamilyGame("", List(Game(1, 4)));
        Step();
        var tile = scene.List.Items[0];
        Assert.Equal("Lv.5 달성 (현재 Lv.2)", tile.missionStateText.Text);
        Assert.Equal(eFAMILY_GAME_MENU_ITEM_BTN_STATE.REWARD, tile.bottomBtnSet.State);
    }

    [Theory]
    [InlineData("not json", "FG004")]
    [InlineData("""{"value": ""}""", "FG005")]
    public void An_install_mission_without_a_referrer_keeps_the_player_here(string reply, string code)
    {
        var scene = Enter();
        // Hands the reply straight to the handler, with a game that has only a link. A failed
        // reply shows its code, and the scene must still be the same one, which means that the
        // player was not sent on to the store.
        FamilyGameMenuItem.OnReferrer(FamilyGameInfo.Parse(new() { ["link"] = "https://store.invalid/1" }), reply);
        Step();
        Assert.True(IsShown($"Code : {code}"));
        Assert.Same(scene, FamilyGameScene.Instance);
    }

    /// <summary>
    /// The scheme decides. Web addresses and the two store schemes pass; a local file, a script, an
    /// intent and an address without any scheme are refused.
    /// </summary>
    [Theory]
    [InlineData("https://store.invalid/game", true)]
    [InlineData("http://store.invalid/game", true)]
    [InlineData("market://details?id=example.game", true)]
    [InlineData("itms-apps://apps.apple.com/app/id1", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("intent://scan#Intent;end", false)]
    [InlineData("store.invalid/game", false)]
    public void A_link_to_another_game_opens_only_as_a_web_address_or_a_store_page(string link, bool opens) =>
        Assert.Equal(opens, ExternalLinks.MayOpenApp(link, out _));

    FamilyGameScene Enter()
    {
        Connect();
        Await(Scenes.Load(nameof(Move.FamilyGame)).Task);
        Step();
        return FamilyGameScene.Current;
    }
}
