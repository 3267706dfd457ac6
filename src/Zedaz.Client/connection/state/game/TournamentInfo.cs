/*
 * Keeps one TournamentContext that is never replaced, and an entry amount that changes only
 * through its setter method.
 */
namespace Zedaz.Client.Connection;

public static partial class Definition
{
    /// <summary>The tournament that the player chose last.</summary>
    public sealed class TournamentInfo
    {
        public TournamentContext context { get; } = new();
        public long LastestEntryMoney { get; private set; }

        public void SetLastestEntryMoney(long money) => LastestEntryMoney = money;
    }
}
