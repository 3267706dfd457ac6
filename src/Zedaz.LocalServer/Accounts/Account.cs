using System.Text.Json.Serialization;
using Zedaz.LocalServer.Progress;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Accounts;

/// <summary>A player's identity and balances. It is valid for one transaction: keep the <see cref="Gsn"/>, not the object.</summary>
public sealed class Account
{
    /// <summary>
    /// The most that any sum of money may be: a balance, a limit, or what is set aside. It lies far past what the game gives, and
    /// far below where a number overflows, so that a few such sums added together still hold.
    /// </summary>
    public const long MostMoney = 10_000_000_000_000_000;

    /// <summary>The most that a new account may hold, hand and safe box together, until a class raises it.</summary>
    public const long StartingMoneyLimit = 100_000_000_000;

    public long Gsn { get; init; }

    public DateTimeOffset Created { get; init; }

    public AccountKind Kind { get; set; }

    public string Nickname { get; set; } = "";

    /// <summary>The profile picture's name among the served pictures.</summary>
    public string Picture { get; set; } = "";

    /// <summary>The key of the identity certification; empty until the player is certified.</summary>
    public string Hci { get; set; } = "";

    public long Money { get; set; }

    /// <summary>The most that hand and safe box may hold together without a class.</summary>
    [JsonPropertyName("MoneyLimit")]
    public long BaseMoneyLimit { get; set; } = StartingMoneyLimit;

    /// <summary>
    /// The most that hand and safe box may hold together: the account's own limit, or the limit that comes with the class in
    /// force where that is the larger. It follows the class as it starts and ends, whichever way it was bought or given.
    /// </summary>
    [JsonIgnore]
    public long MoneyLimit => Math.Max(BaseMoneyLimit, ClassCodes.MoneyLimitOf(Class));

    public long SafeMoney { get; set; }

    public long SafeLimit { get; set; } = SafeBoxLimits.Plain;

    public long Marbles { get; set; }

    public long Diamonds { get; set; }

    public long Stars { get; set; }

    public long Clovers { get; set; }

    /// <summary>What the player's hogu robot has left to lose.</summary>
    public long RobotMoney { get; set; }

    public int Experience { get; set; }

    /// <summary>Timed effects by code: a class, card designs, emoticon sets. Those that have run out stay until replaced.</summary>
    public Dictionary<string, TimedEffect> Effects { get; init; } = [];

    /// <summary>Things to tell the player once; see <see cref="Raise"/> and <see cref="Take"/>.</summary>
    public SortedSet<string> Flags { get; init; } = [];

    [JsonIgnore]
    public long Usn => Gsn + 700_000_000;

    [JsonIgnore]
    public int Level => Levels.At(Experience);

    [JsonIgnore]
    public string PictureUrl => World.PictureUrl(Picture);

    [JsonIgnore]
    public IEnumerable<KeyValuePair<string, TimedEffect>> EffectsInForce => Effects.Where(effect => effect.Value.End > World.Now);

    /// <summary>The highest membership class in force.</summary>
    [JsonIgnore]
    public eCLASS_TYPE Class => EffectsInForce.Select(effect => ClassCodes.ClassOf(effect.Key)).DefaultIfEmpty().Max();

    internal World World { get; set; } = null!;

    /// <summary>
    /// A feature's own state for this account, new on first use and stored with it. The type's name is its key in the database,
    /// and its settable public properties are what is stored.
    /// </summary>
    public T Record<T>() where T : class, new() => World.Store.Get<T>(Gsn);

    /// <summary>
    /// Adds money as far as hand and safe box may hold it together; what lies beyond is forfeited, and so is a negative amount.
    /// Answers what was added.
    /// </summary>
    public long Gain(long money)
    {
        var added = Room(Money + (Int128)SafeMoney, money, MoneyLimit);
        Money = checked(Money + added);
        return added;
    }

    /// <summary>Whether hand and safe box may hold that much more together. No sum of the three can overflow.</summary>
    public bool HasRoomFor(long money) => (Int128)Money + SafeMoney + money <= MoneyLimit;

    /// <summary>How much of an amount fits beside what is held under a limit: none of a negative one, nor past a limit passed already.</summary>
    public static long Room(Int128 held, long amount, long limit) => (long)Int128.Clamp(limit - held, 0, Math.Max(amount, 0));

    /// <summary>Whether a whole amount fits beside what is held under a limit, whatever the figures; no sum of them can overflow.</summary>
    public static bool Fits(long held, long amount, long limit) => (Int128)held + amount <= limit;

    public void Raise(string flag) => Flags.Add(flag);

    /// <summary>Whether a one-shot flag was raised. Asking clears it.</summary>
    public bool Take(string flag) => Flags.Remove(flag);

    /// <summary>
    /// Adds clovers as far as an account may hold them; what lies beyond is forfeited, and a count already past the limit stays
    /// as it is. Answers what was added.
    /// </summary>
    public long GainClovers(long clovers)
    {
        var added = Room(Clovers, clovers, AccountJson.CloverLimit);
        Clovers = checked(Clovers + added);
        return added;
    }

    public long Balance(eMONEY_TYPE currency) => currency switch
    {
        eMONEY_TYPE.MONEY => Money,
        eMONEY_TYPE.MARBLE => Marbles,
        eMONEY_TYPE.CLOVER => Clovers,
        _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, "Accounts do not hold this currency."),
    };

    /// <summary>
    /// Adds to a balance as far as an account may hold it, or with a negative amount takes from it. Money in hand and safe box
    /// together, and any other balance, stop at <see cref="MostMoney"/>; what lies beyond is forfeited. Overdrawing throws, which
    /// undoes the transaction. Answers what was added or taken.
    /// </summary>
    public long Add(eMONEY_TYPE currency, long amount)
    {
        var held = Balance(currency);
        if (amount > 0)
            amount = Room(currency == eMONEY_TYPE.MONEY ? held + (Int128)SafeMoney : held, amount, MostMoney);
        var balance = checked(held + amount);
        ArgumentOutOfRangeException.ThrowIfNegative(balance);
        switch (currency)
        {
            case eMONEY_TYPE.MONEY: Money = balance; break;
            case eMONEY_TYPE.MARBLE: Marbles = balance; break;
            case eMONEY_TYPE.CLOVER: Clovers = balance; break;
        }
        return amount;
    }
}
