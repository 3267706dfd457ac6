using Zedaz.LocalServer.Tables;

namespace Zedaz.LocalServer.Rooms;

/// <summary>Raised whenever a table asks for a player's profile, so that a feature can add its own part to it.</summary>
public sealed class ProfileShown(Account account, PlayerProfile profile)
{
    public Account Account { get; } = account;

    public PlayerProfile Profile { get; set; } = profile;
}
