using Zedaz.LocalServer;
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Rooms;
using Zedaz.LocalServer.Tables;

namespace Zedaz.Soak;

/// <summary>
/// A second set of books. Each hand must add up to nothing but its fee, and the money of anyone with a seat must move by the
/// hands alone. Away from a table the player may be given presents but lose nothing. It also keeps the player in funds.
/// </summary>
sealed class Ledger
{
    const long LeastFunds = 20_000;
    const long MostFunds = 2_000_000_000;
    const int FramesBetweenReviews = 45;

    static readonly long[] Allowances = [60_000, 3_000_000, 30_000_000, 300_000_000];

    readonly Game game;
    readonly Random chance;

    /// <summary>What the player and those at the same table should hold. Used under the server's lock only.</summary>
    readonly Dictionary<long, long> books = [];

    long player;
    bool wasSeated;
    int frames;

    public Ledger(Game game, Random chance)
    {
        (this.game, this.chance) = (game, chance);
        game.Server.Run(world => world.Raised += OnRaised);
    }

    public int Hands { get; private set; }

    public long Astray { get; private set; }

    /// <summary>Funds were set away from a table, which the lobby on screen shows only once it comes afresh.</summary>
    public bool IsAllowanceUnseen { get; set; }

    public void Review()
    {
        if (++frames % FramesBetweenReviews == 0)
            game.Server.Run(Review);
    }

    void Review(World world)
    {
        if (player == 0)
            return;

        var table = world.Get<TableSwitches>().SnapshotFor(player);
        var present = table?.Players.Select(each => each.Gsn).ToList() ?? [player];
        foreach (var gone in books.Keys.Except(present).ToList())
            books.Remove(gone);
        foreach (var gsn in present)
            Reconcile(world.Accounts[gsn], mayHaveGained: gsn == player && (table is null || !wasSeated));

        wasSeated = table is not null;
        if (table?.Step is null or eSTEP.Ready && books[player] is < LeastFunds or > MostFunds)
        {
            game.Switch($"money {books[player] = chance.Among(Allowances)}");
            IsAllowanceUnseen |= table is null;
        }
    }

    void OnRaised(object happening)
    {
        switch (happening)
        {
            case SignedIn { Account: var account }:
                player = account.Gsn;
                break;
            case HandSettled settled:
                Enter(settled);
                break;
            case Refilled refill:
                books[refill.Gsn] += refill.Amount;
                break;
        }
    }

    void Enter(HandSettled settled)
    {
        var (seat, seats) = (settled.Seat, settled.Hand.Seats);
        books[seat.Gsn] += seat.MoneyChange;
        Reconcile(settled.Account, mayHaveGained: false);
        if (seat.Gsn != player)
            return;

        Hands++;
        Expect(0, seats.Sum(each => each.MoneyChange + each.Fee), "The sum of a hand and its fee");
    }

    void Reconcile(Account account, bool mayHaveGained)
    {
        if (books.TryGetValue(account.Gsn, out var due) && !(mayHaveGained && account.Money > due))
            Expect(due, account.Money, $"The money of {account.Gsn}");
        books[account.Gsn] = account.Money;
    }

    void Expect(long due, long found, string what)
    {
        if (found == due)
            return;

        Astray += Math.Abs(found - due);
        game.Blame($"{what} is {found}, not {due}.");
    }
}
