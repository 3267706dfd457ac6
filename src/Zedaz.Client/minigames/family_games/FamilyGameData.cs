namespace Zedaz.Client.Minigames;

/// <summary>The publisher's other games that the server recommends.</summary>
public sealed class FamilyGameData
{
    /// <summary>Below this many games the list ends with a tile of games to come.</summary>
    public const int COMMING_SOON_TARGET_COUNT = 3;

    /// <summary>The serial that marks the banner of more games.</summary>
    public const int MORE_GAMES_DUMMY_SSN = 999;

    /// <summary>Whether each is installed, by its package name or URL scheme.</summary>
    public Dictionary<string, bool> FamilyGameInstallInfoDic { get; set; } = [];

    /// <summary>The installed-app checks that the iOS host has yet to answer.</summary>
    public int FamilyGameInstalledCountiOS { get; set; } = -1;

    /// <summary>The installed games as the server is told them, in the map's order.</summary>
    public string GetStringFamilyGameInstall() =>
        string.Join("|", FamilyGameInstallInfoDic.Where(game => game.Value).Select(game => game.Key));
}
