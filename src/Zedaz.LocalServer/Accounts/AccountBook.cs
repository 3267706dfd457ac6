using System.Security.Cryptography;

namespace Zedaz.LocalServer.Accounts;

/// <summary>Finds and opens accounts.</summary>
public sealed class AccountBook(World world)
{
    public const long StartingMoney = 3_000_000;

    const long FirstGsn = 10_000_001;
    const long StartingMarbles = 30;
    const long StartingDiamonds = 20;
    const int NicknameDraws = 32;

    public Account this[long gsn] => Find(gsn) ?? throw new KeyNotFoundException($"There is no account {gsn}.");

    /// <summary>Every account, the bots' too, oldest first.</summary>
    public IEnumerable<Account> All => world.Store.Owners<Account>().Select(gsn => this[gsn]);

    /// <summary>The account with that number, whatever its state; what one player reads of another goes through <see cref="Visible"/>.</summary>
    public Account? Find(long gsn)
    {
        var account = world.Store.Find<Account>(gsn);
        account?.World = world;
        return account;
    }

    /// <summary>
    /// The account with that number as other players may see it: none when there is no such account or its member has withdrawn,
    /// so that every answer about a withdrawn member is the one about a member who has left, until the withdrawal is taken back.
    /// </summary>
    public Account? Visible(long gsn) => Find(gsn) is { } account && !Portal.Membership.Of(account).HasWithdrawn ? account : null;

    /// <summary>
    /// The accounts that have a feature's record, each read whole: a walk whose cost grows with the accounts, for switches and
    /// for checking what the store keeps. A call ranks or counts them through a kept view (<c>Store.Ranking</c>, <c>Store.Index</c>).
    /// </summary>
    public IEnumerable<Account> With<TRecord>() => world.Store.Owners<TRecord>().Select(Find).OfType<Account>();

    public Account Open(AccountKind kind, string? nickname = null)
    {
        var account = new Account
        {
            World = world,
            Gsn = Math.Max(FirstGsn, world.Store.HighestOwner<Account>() + 1),
            Created = world.Now,
            Kind = kind,
            Nickname = nickname ?? FreeNickname(world.Random),
            Picture = RandomProfile.Picture(world.Random),
            Hci = kind == AccountKind.Guest ? "" : NewHci(),
            Money = StartingMoney,
            Marbles = StartingMarbles,
            Diamonds = StartingDiamonds,
        };
        world.Store.Add(account.Gsn, account);
        if (kind != AccountKind.Bot)
        {
            world.Raise(new AccountOpened(account));
        }

        return account;
    }

    /// <summary>
    /// Whether an account other than <paramref name="owner"/>, a player's or a bot's, goes by that name or one that reads
    /// the same (<see cref="NameFold"/>).
    /// </summary>
    public bool IsTaken(string nickname, long owner = 0) =>
        world.Store.OwnersWhere<Account>(nameof(Account.Nickname), nickname, account => account.Nickname, NameFold.Of).Any(gsn => gsn != owner);

    /// <summary>
    /// A drawn name that no account has. Players, bots and the people at the cheering tables draw from one list, and a namesake
    /// in a ranking or a family would pass for someone else; once the list runs short a number tells them apart. The numbers
    /// are drawn too, first of one digit, then of more once those run short, so that finding a free name takes a few looks
    /// however many accounts there are.
    /// </summary>
    public string FreeNickname(Random random)
    {
        for (var draw = 0; draw < NicknameDraws; draw++)
        {
            if (RandomProfile.Nickname(random) is var drawn && !IsTaken(drawn))
                return drawn;
        }

        for (var (least, most) = (2L, 10L); ; (least, most) = (most, most * 10))
        {
            for (var draw = 0; draw < NicknameDraws; draw++)
            {
                var numbered = $"{RandomProfile.Nickname(random)}{random.NextInt64(least, most)}";
                if (!IsTaken(numbered))
                    return numbered;
            }
        }
    }

    /// <summary>A key such as an identity certification leaves behind.</summary>
    public static string NewHci() => RandomNumberGenerator.GetHexString(32, lowercase: true);
}
