namespace Zedaz.Client.Minigames;

/// <summary>The publisher's other games that the server recommends.</summary>
public sealed class FamilyGameData
{
    /// <summary>Whether each is installed, by its package name or URL scheme.</summary>
    public Dictionary<string, bool> FamilyGameInstallInfoDic { get; } = [];

    /// <summary>The installed-app checks that the iOS host has yet to answer.</summary>
    public int FamilyGameInstalledCountiOS { get; set; }
}
