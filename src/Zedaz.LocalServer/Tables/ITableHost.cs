using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>What a table needs from the room around it. Amounts are in the table's currency.</summary>
public interface ITableHost
{
    /// <summary>The table's clock. Its timers must fire under the server's lock.</summary>
    TimeProvider Time { get; }

    /// <summary>Forwards a table message to a user; it is lost when the user has no line.</summary>
    void Send(long gsn, byte[] contents);

    /// <summary>A user's or a hired bot's account as it stands now.</summary>
    PlayerProfile Profile(long gsn);

    /// <summary>Lends the table an idle bot account that can afford it, or null when there is none.</summary>
    long? HireBot();

    /// <summary>How long after a user is seated the table asks for a bot to fill the other seats.</summary>
    TimeSpan BotArrival => TimeSpan.FromSeconds(2);

    void DismissBot(long gsn);

    /// <summary>Stores a finished hand in one transaction and completes the account's share of each seat's result.</summary>
    void Settle(FinishedHand hand);

    /// <summary>Moves money between two accounts in one transaction: what a winner hands back for leaving early.</summary>
    void Transfer(long from, long to, long amount);

    /// <summary>Charges the refill that <paramref name="offer"/> named and pays its money back; false when that fails.</summary>
    bool TryRefill(long gsn, thResultData offer);

    /// <summary>All two-seat hands between two accounts, from the side of the first.</summary>
    HeadToHead History(long gsn, long opponent);

    /// <summary>The table has taken a user's seat away: drop them from the room and tell them so.</summary>
    void Evicted(long gsn);

    /// <summary>
    /// The records had no room for what the table asked to store, and it waits to try again: tell the users at it why, and
    /// whether they may leave meanwhile.
    /// </summary>
    void CannotStore(RecordsFullException full, bool mayLeave);

    /// <summary>How long a table that could not store waits before it tries again.</summary>
    TimeSpan StoreRetry => RecordsFullException.Retry;
}
