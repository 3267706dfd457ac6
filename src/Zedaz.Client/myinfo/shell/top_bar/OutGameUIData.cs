/*
 * Builds sprite paths from scenes, levels, post types or fixed names and asks Assets for the
 * sprite on each access, so only the two lookup tables are held here.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>The sprites that screens outside the table swap at run time.</summary>
public sealed class OutGameUIData : Singleton<OutGameUIData>
{
    /// <summary>
    /// Indexed by the numeric value of TABPOST_TYPE, so the order must follow that enum;
    /// GetTabPostBG gives an undefined value entry 0.
    /// </summary>
    static readonly string[] tabPostBGs = ["kit/badge", "shell/badge_new", "shell/badge_event"];

    static readonly Dictionary<string, string> outGameTopIcons = new()
    {
        ["Store"] = "store",
        ["MyBag"] = "bag",
        ["Friend"] = "friends",
        ["Mission"] = "mission",
        ["Event"] = "event",
        ["TodayEvent"] = "event",
        ["Setting"] = "settings",
    };

    public Sprite? man => Assets.Sprite("icons/male");
    public Sprite? woman => Assets.Sprite("icons/female");
    public Sprite? sub_tab_on => Assets.Sprite("kit/tab_on");
    public Sprite? sub_tab_off => Assets.Sprite("kit/tab_off");
    public Sprite? store_diaicon => Assets.Sprite("icons/dia");

    /// <summary>A shield of 56 by 56, on which the level is written.</summary>
    public static Sprite? GetLevelSprite(int level) => Assets.Sprite($"shell/level_{Util.LevelBand(level)}");

    public static Sprite? GetTabPostBG(TABPOST_TYPE type) => Assets.Sprite(tabPostBGs[Enum.IsDefined(type) ? (int)type : 0]);

    public static Sprite? GetOutGameTopIcon(string sceneName, Move move)
    {
        // The special mall shares the store's scene and differs only by its move, so it is tested
        // before the table. A scene that the table lacks, such as "MyInfo", gets "my_info".
        var icon = sceneName == SceneNames.Store && move == Move.StoreSpecial
            ? "store_special"
            : outGameTopIcons.GetValueOrDefault(sceneName, "my_info");
        return Assets.Sprite($"icons/{icon}");
    }
}
