using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>An account as a table sees it.</summary>
/// <param name="Balance">What the player holds in the table's currency.</param>
public sealed record PlayerProfile(long Gsn, string Nickname, int Level, long Balance)
{
    public string PictureUrl { get; init; } = "";

    public string Voice { get; init; } = "";

    /// <summary>Progress through the level, 0 to 100.</summary>
    public int LevelPercent { get; init; }

    /// <summary>The identity-verification value; empty for a player who is not verified.</summary>
    public string Hci { get; init; } = "";

    public int Marbles { get; init; }

    /// <summary>The most the player may hold; winnings beyond it are flagged in the result.</summary>
    public long BalanceLimit { get; init; } = long.MaxValue;

    /// <summary>What the player's hogu robot has left to lose.</summary>
    public long RobotMoney { get; init; }

    /// <summary>The membership class, which lowers the fee.</summary>
    public eCLASS_TYPE Class { get; init; }

    /// <summary>Card designs and emoticon sets in force.</summary>
    public IReadOnlyList<thEffect> Effects { get; init; } = [];

    public thWinningChallenge? WinningChallenge { get; init; }
}
