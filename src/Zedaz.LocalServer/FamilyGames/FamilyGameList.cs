using Zedaz.LocalServer.Pages;
using Zedaz.LocalServer.Startup;
using Zedaz.LocalServer.Web;

namespace Zedaz.LocalServer.FamilyGames;

/// <summary>
/// The publisher's other games that the family-game screen promotes. Each is offered to install while the player does
/// not have it and to play once installed, some with a level to reach there for a reward; a banner for more games closes
/// the list. Every link leads to the game's store page on this server.
/// </summary>
public sealed class FamilyGameList
{
    public const string Path = "content/api/banner/family_game", StorePage = "/familygame/store.html";

    const int MoreGames = 999;

    public sealed record Game(int Ssn, string Name, string Package, string Picture, string Content, int GoalLevel, string Reward);

    public static readonly Game[] Games =
    [
        new(1, "탐블로 섯다", "example.tamblo.sutda", "family_game_sutda", "두 장으로 겨루는 한판 승부!", 0, ""),
        new(2, "탐블로 윷놀이", "example.tamblo.yut", "family_game_yut", "윷을 던져 말을 먼저 내보내세요.", 10, "100만냥"),
        new(3, "탐블로 바둑", "example.tamblo.baduk", "family_game_baduk", "기력을 겨루는 정통 바둑.", 5, "다이아 10개"),
    ];

    /// <summary>How many of the games the list offers, when a test has cut it short.</summary>
    public int? Offered { get; set; }

    [ApiSection(IntroApi.Path)]
    static void AddToIntro(ApiCall call, JsonObject value) =>
        value["recommend_game_list"] = Json.List(Games, game => new JsonObject { ["game_package_name"] = game.Package });

    [Api(Path)]
    static JsonObject List(ApiCall call)
    {
        var installed = call.Parameters.Text("package_list").Split('|', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        var offered = call.World.Shared<FamilyGameList>().Offered;
        var games = Games.Take(offered ?? Games.Length).Select(game => Describe(call.World, game, installed.Contains(game.Package)));
        var banner = offered is null ? [Banner(call.World)] : Array.Empty<JsonObject>();
        return new() { ["family_game_info"] = Json.List(games.Concat(banner), entry => entry) };
    }

    static JsonObject Describe(World world, Game game, bool installed) => new()
    {
        ["name"] = game.Name,
        ["game_package_name"] = game.Package,
        ["img"] = world.PictureUrl($"served/{game.Picture}"),
        ["link"] = $"{world.HttpUrl}{StorePage}?id={game.Package}",
        ["tracking_code"] = $"family_{game.Ssn}",
        ["status"] = (game.GoalLevel > 0, installed) switch { (false, false) => 1, (false, true) => 2, (true, false) => 3, (true, true) => 4 },
        ["reward_desc"] = game.Reward,
        ["goal_lev"] = game.GoalLevel,
        ["cur_lev"] = installed ? 1 : 0,
        ["ssn"] = game.Ssn,
        ["content"] = game.Content,
    };

    static JsonObject Banner(World world) => new()
    {
        ["name"] = "더 많은 게임",
        ["game_package_name"] = "",
        ["img"] = world.PictureUrl("served/family_game_more"),
        ["link"] = $"{world.HttpUrl}{StorePage}",
        ["tracking_code"] = "family_more",
        ["status"] = 5,
        ["ssn"] = MoreGames,
    };

    [Route("GET", StorePage)]
    static WebAnswer Store(WebCall call)
    {
        var package = call.Parameters.Text("id");
        var game = Games.FirstOrDefault(game => game.Package == package);
        var page = game is null
            ? new Page("탐블로 게임").Paragraph("탐블로의 다른 게임들을 만나 보세요.").List([.. Games.Select(other => other.Name)])
            : new Page(game.Name).Paragraph(game.Content);
        return page.ToAnswer();
    }

    [Switch("family-games", "offers only that many promoted games, without the more-games banner")]
    static string Offer(World world, int count)
    {
        world.Shared<FamilyGameList>().Offered = Math.Clamp(count, 0, Games.Length);
        return $"{count} family games offered";
    }
}
