namespace Zedaz.LocalServer.Race;

/// <summary>What a player has done and been given in one season, apart from the standing in a group.</summary>
sealed class RaceEntry
{
    public const int NoRank = -1;

    public int Season { get; set; }

    /// <summary>The hands played before getting into a group, and their points, which count.</summary>
    public Runner Qualifying { get; set; } = new();

    /// <summary>The rank that the player saw last, from which the next notice counts.</summary>
    public int KnownRank { get; set; } = NoRank;

    public bool HasWelcomeGift { get; set; }

    public bool HasReward { get; set; }

    public static RaceEntry Of(Account account, RaceSeason season)
    {
        var entry = account.Record<RaceEntry>();
        if (entry.Season != season.Serial)
        {
            (entry.Season, entry.Qualifying, entry.KnownRank) = (season.Serial, new() { Gsn = account.Gsn }, NoRank);
            entry.HasWelcomeGift = entry.HasReward = false;
        }

        return entry;
    }
}
