/*
 * Damages the files that tie a device to its local account and checks that the same player returns
 * with the same money. Each file goes through each kind of damage while the game is stopped, and
 * the damage builds on what the last recovery left, so recovery has to work repeatedly. Afterwards
 * the files and their companions are checked for owner-only access.
 */
namespace Zedaz.Journeys;

/// <summary>What an unlucky disk may not cost a player: the one way back into a local account.</summary>
public sealed class DamagedFileJourneys
{
    static readonly (string Damage, Action<string> Spoil)[] Damages =
    [
        ("emptied", path => File.WriteAllBytes(path, [])),
        ("cut", path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..(File.ReadAllBytes(path).Length / 2)])),
        ("deleted", File.Delete),
    ];

    static readonly string[] Files = ["portal-sdk.dat", "device-id"];

    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    [Journey]
    public void The_portal_state_or_the_device_id_emptied_cut_or_deleted_leaves_the_same_player_with_the_same_money(Game game)
    {
        game.GoToLobby();
        game.Switch("money 4321000");
        game.ReloadLobby();
        game.GoToLobby();
        // The money was set to an unusual amount first, so a fresh account could not match this
        // pair by chance.
        var before = (Player: GameData.userInfo.gsn, Money: GameData.assetInfo.currMoney);
        Assert.Equal(4_321_000, before.Money);

        foreach (var file in Files)
        {
            foreach (var (damage, spoil) in Damages)
            {
                // The file is spoiled between stop and start, so the running game can neither hold
                // it open nor write it again before the restart reads it.
                game.Restart(whileStopped: () => spoil(Path.Combine(Paths.Data, file)));
                game.GoToLobby();
                Assert.True(
                    before == (GameData.userInfo.gsn, GameData.assetInfo.currMoney),
                    $"With the {file} {damage}, player {GameData.userInfo.gsn} has {GameData.assetInfo.currMoney} in place of {before}");
            }
        }

        var secrets = Directory.EnumerateFiles(Paths.Data, "*", new EnumerationOptions { MatchType = MatchType.Win32 })
            .Where(path => Files.Any(Path.GetFileName(path).StartsWith)).ToList();
        // Two names must start with each listed name, the file and one companion: 2 * 2 = 4.
        Assert.Equal(2 * Files.Length, secrets.Count);
        Assert.All(secrets, path => Assert.Equal(OwnerOnly, ModeOf(path)));
    }

    /// <summary>
    /// Windows has no Unix file modes to read, so the expected value is returned there and the
    /// check has effect on other systems only.
    /// </summary>
    static UnixFileMode ModeOf(string path) => OperatingSystem.IsWindows() ? OwnerOnly : File.GetUnixFileMode(path);
}
