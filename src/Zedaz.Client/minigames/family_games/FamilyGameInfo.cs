/*
 * Holds the states of the promoted-game tiles and turns one game's JSON into an immutable record,
 * which a tile then reads to choose its look and its tap.
 */
namespace Zedaz.Client.Minigames;

/// <summary>
/// The order is part of the server's contract: a tile casts the numeric status straight to this
/// enum, so 1 is INSTALL and 6 is COMING_SOON.
/// </summary>
public enum eFAMILY_GAME_MENU_ITEM_STATE { NONE, INSTALL, PLAY, INSTALL_AND_REWARD, PLAY_AND_REWARD, MORE_GAMES, COMING_SOON }

public enum eFAMILY_GAME_MENU_ITEM_BTN_STATE { NONE, REWARD, INSTALL, PLAY }

public enum eFAMILY_GAME_POPUP_ID { NOTICE }

/// <summary>One promoted game as the server describes it.</summary>
public sealed record FamilyGameInfo(
    string? name, string? gamePackageName, string? img, string? link, string? trackingCode, int status, string? rewardDesc,
    int goalLev, int curLev, int ssn, string? content)
{
    /// <summary>
    /// A filler without server data; its status alone leads the tile to the coming-soon look.
    /// </summary>
    public static readonly FamilyGameInfo ComingSoon =
        new(null, null, null, null, null, (int)eFAMILY_GAME_MENU_ITEM_STATE.COMING_SOON, null, 0, 0, 0, null);

    /// <summary>
    /// A text key that is absent gives null, which the tile takes as nothing to show.
    /// </summary>
    public static FamilyGameInfo Parse(JsonDictionary game)
    {
        string? Text(string key) => game.GetStringOrDefault(key, null);
        int Number(string key) => (int)game.GetLongOrDefault(key);
        return new(Text("name"), Text("game_package_name"), Text("img"), Text("link"), Text("tracking_code"), Number("status"),
            Text("reward_desc"), Number("goal_lev"), Number("cur_lev"), Number("ssn"), Text("content"));
    }
}
