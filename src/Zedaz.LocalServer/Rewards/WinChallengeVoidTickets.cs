namespace Zedaz.LocalServer.Rewards;

/// <summary>The void tickets a player holds for the win-streak challenge, each of which forgives one loss of a run.</summary>
public sealed class WinChallengeVoidTickets
{
    public const int Limit = 3;

    public int Count { get; set; }

    [Switch("void-tickets", "sets how many void tickets of the win-streak challenge the player holds")]
    static void Set(Account account, int count) => account.Record<WinChallengeVoidTickets>().Count = count;
}
