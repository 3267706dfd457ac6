using Zedaz.LocalServer.Startup;

namespace Zedaz.LocalServer.Lobby;

/// <summary>What the operator has done to the lobby's menus, which go by the names of the client's moves.</summary>
public sealed class LobbyMenus
{
    public SortedSet<string> SwitchedOff { get; set; } = [];
    public SortedSet<string> UnderMaintenance { get; set; } = [];

    /// <summary>The label on each button, by the button's Korean name.</summary>
    public Dictionary<string, MenuLabel> Labels { get; set; } = [];

    public sealed record MenuLabel(string Kind, DateTimeOffset Start, DateTimeOffset End);

    [ApiSection(LobbyApi.Path)]
    static void AddToLobby(ApiCall call, JsonObject value)
    {
        var menus = call.World.Shared<LobbyMenus>();
        value["inactive_menu"] = Json.Numbered(menus.SwitchedOff, name => name);
        value["check_menu"] = Json.List(menus.UnderMaintenance, name => new JsonObject { [name] = "점검 중" });
    }

    [ApiSection(IntroApi.Path)]
    static void AddToIntro(ApiCall call, JsonObject value) =>
        value["menu_info_list"] = Json.List(call.World.Shared<LobbyMenus>().Labels, label => new JsonObject
        {
            ["menu_name"] = label.Key,
            ["label_type"] = label.Value.Kind,
            ["start_date"] = Json.Stamp(label.Value.Start),
            ["end_date"] = Json.Stamp(label.Value.End),
        });

    [Switch("menu-off", "switches a menu such as StoreSpecial off, or back on")]
    static void SwitchOff(World world, string move, bool isOff = true) => Set(world.Shared<LobbyMenus>().SwitchedOff, move, isOff);

    [Switch("menu-maintenance", "closes a menu such as SafeBoxIn for maintenance, or opens it")]
    static void Close(World world, string move, bool isClosed = true) => Set(world.Shared<LobbyMenus>().UnderMaintenance, move, isClosed);

    [Switch("menu-label", "puts NEW, EVENT or EFFECT on 상점, 내가방, 친구 or 구슬월드 from the next start-up")]
    static void Label(World world, string menu, string kind, [Within(0, WithinAttribute.MostDays)] int days = 7) =>
        world.Shared<LobbyMenus>().Labels[menu] = new(kind, world.Now, world.Now.AddDays(days));

    static void Set(SortedSet<string> names, string name, bool isListed) => _ = isListed ? names.Add(name) : names.Remove(name);
}
