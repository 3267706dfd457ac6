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

    /// <summary>How many menus each of the operator's lists holds at most, and the longest name of one.</summary>
    public const int MostMenus = 16, LongestMenuName = 32;

    /// <summary>The buttons that take a label, by the names the client knows them by, and the labels they take.</summary>
    static readonly string[] LabelledMenus = ["상점", "내가방", "친구", "구슬월드"], LabelKinds = ["NEW", "EVENT", "EFFECT"];

    [Switch("menu-off", "switches a menu such as StoreSpecial off, or back on")]
    static void SwitchOff(World world, string move, bool isOff = true) => Set(world.Shared<LobbyMenus>().SwitchedOff, move, isOff);

    [Switch("menu-maintenance", "closes a menu such as SafeBoxIn for maintenance, or opens it")]
    static void Close(World world, string move, bool isClosed = true) => Set(world.Shared<LobbyMenus>().UnderMaintenance, move, isClosed);

    [Switch("menu-label", "puts NEW, EVENT or EFFECT on 상점, 내가방, 친구 or 구슬월드 from the next start-up")]
    static void Label(World world, string menu, string kind, [Within(0, WithinAttribute.MostDays)] int days = 7)
    {
        if (!LabelledMenus.Contains(menu))
            throw new SwitchException($"A label goes on {string.Join(", ", LabelledMenus)}.");
        if (!LabelKinds.Contains(kind))
            throw new SwitchException($"A label is {string.Join(", ", LabelKinds)}.");
        world.Shared<LobbyMenus>().Labels[menu] = new(kind, world.Now, world.Now.AddDays(days));
    }

    /// <summary>A menu goes by the name of the client's move to it: a word of Latin letters and digits.</summary>
    static void Set(SortedSet<string> names, string name, bool isListed)
    {
        if (!isListed)
        {
            names.Remove(name);
            return;
        }

        if (name.Length is 0 or > LongestMenuName || !name.All(char.IsAsciiLetterOrDigit) || !char.IsAsciiLetter(name[0]))
            throw new SwitchException($"A menu is named as the game's move to it, such as StoreSpecial, in at most {LongestMenuName} letters.");
        if (!names.Contains(name) && names.Count >= MostMenus)
            throw new SwitchException($"{MostMenus} menus are listed already; take one off first.");
        names.Add(name);
    }
}
