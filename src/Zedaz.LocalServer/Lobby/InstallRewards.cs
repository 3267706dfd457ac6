/*
 * Offers the apps in a shared list, kept by service number, to the client in the intro answer, and
 * tells by that same list whether an app can be joined. The switch fills the list.
 */
using Zedaz.LocalServer.Startup;

namespace Zedaz.LocalServer.Lobby;

/// <summary>The operator's other apps, whose installation is offered to a player who is short of money.</summary>
public sealed class InstallRewards
{
    /// <summary>
    /// Added to the service number to make an entry's id, so app 12 goes out as 3012.
    /// </summary>
    const int FirstContentId = 3000;

    /// <summary>The package of each promoted app, by its service number.</summary>
    public SortedDictionary<int, string> Apps { get; set; } = [];

    [ApiSection(IntroApi.Path)]
    static void AddToIntro(ApiCall call, JsonObject value) =>
        value["free_money_popup_info"] = new JsonObject
        {
            ["contents"] = Json.List(call.World.Shared<InstallRewards>().Apps, app => new JsonObject
            {
                ["contents_id"] = FirstContentId + app.Key,
                ["ssn"] = app.Key,
                ["game_package_name"] = app.Value,
                ["img"] = $"{call.World.HttpUrl}/pictures/icons/family_game.png",
                ["link_type"] = "OA",
                ["url"] = $"{call.World.HttpUrl}/store/google?id={Uri.EscapeDataString(app.Value)}",
                ["tracking_code"] = $"install{app.Key}",
            }),
        };

    /// <summary>
    /// Only the list decides, so an app that was just promoted can be joined at once, though
    /// clients see it at their next start-up.
    /// </summary>
    [Api("content/api/user/can_join")]
    static JsonObject CanJoin(ApiCall call) =>
        new() { ["can_join"] = call.World.Shared<InstallRewards>().Apps.ContainsKey(call.Parameters.Int("ssn")) };

    /// <summary>
    /// A number that is listed already gets the new package in place of the old one.
    /// </summary>
    [Switch("install-reward", "promotes another app, from the next start-up")]
    static void Promote(World world, int ssn, string package) => world.Shared<InstallRewards>().Apps[ssn] = package;
}
