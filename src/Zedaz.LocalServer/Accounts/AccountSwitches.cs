/*
 * Commands that read or overwrite one account's state, with List as the one that walks them all.
 * The setters assign the properties directly, so they pass by the room checks of Account.Gain and
 * Account.Add; the Within ranges state the bounds instead. Classes have no field of their own:
 * SetClass works through the same Effects entries that Grant writes, and Account.Class is derived
 * from those.
 */
using Zedaz.LocalServer.Progress;
using Zedaz.LocalServer.Switches;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Accounts;

/// <summary>Switches that show and set an account's state.</summary>
static class AccountSwitches
{
    [Switch("accounts", "lists the players' accounts")]
    static string List(World world) => string.Join('\n', world.Accounts.All.Where(each => each.Kind != AccountKind.Bot).Select(Show));

    /// <summary>
    /// Also formats each row of List. It reads the flags without Take, so showing an account uses
    /// none of them up.
    /// </summary>
    [Switch("account", "shows the account")]
    static string Show(Account account) =>
        $"{account.Gsn} {account.Nickname} {account.Kind} level {account.Level} money {account.Money} safe {account.SafeMoney} "
        + $"marbles {account.Marbles} diamonds {account.Diamonds} flags [{string.Join(' ', account.Flags)}]";

    /// <summary>
    /// The amount may exceed the account's MoneyLimit. Account.Gain then finds no room and adds 0
    /// until the holdings drop below the limit again.
    /// </summary>
    [Switch("money", "sets the money in hand")]
    static void SetMoney(Account account, [Within(0, Account.MostMoney)] long amount) => account.Money = amount;

    [Switch("safe-money", "sets the money in the safe box")]
    static void SetSafeMoney(Account account, [Within(0, Account.MostMoney)] long amount) => account.SafeMoney = amount;

    /// <summary>
    /// Sets only the account's own limit; a larger one from a class in force still wins in
    /// MoneyLimit.
    /// </summary>
    [Switch("money-limit", "sets the most that the account may hold without a class")]
    static void SetMoneyLimit(Account account, [Within(0, Account.MostMoney)] long amount) => account.BaseMoneyLimit = amount;

    [Switch("marbles", "sets the marbles")]
    static void SetMarbles(Account account, [Within(0, AccountJson.MarbleLimit)] long count) => account.Marbles = count;

    [Switch("diamonds", "sets the diamonds")]
    static void SetDiamonds(Account account, [Within(0, Account.MostMoney)] long count) => account.Diamonds = count;

    [Switch("clovers", "sets the clovers")]
    static void SetClovers(Account account, [Within(0, AccountJson.CloverLimit)] long count) => account.Clovers = count;

    [Switch("robot-money", "sets what the hogu robot has to lose")]
    static void SetRobotMoney(Account account, [Within(0, Account.MostMoney)] long amount) => account.RobotMoney = amount;

    /// <summary>
    /// Out-of-range levels are pulled in, so 0 becomes 1. Level is derived from Experience, so that
    /// is what gets written, and progress within the former level is lost.
    /// </summary>
    [Switch("level", "puts the account at the start of a level")]
    static void SetLevel(Account account, int level) => account.Experience = Levels.StartOf(Math.Clamp(level, 1, Levels.Highest));

    [Switch("experience", "sets the experience points")]
    static void SetExperience(Account account, [Within(0, Levels.MostExperience)] int points) => account.Experience = points;

    [Switch("certified", "gives or takes the identity certification")]
    static void SetCertified(Account account, bool certified) => account.Hci = certified ? AccountBook.NewHci() : "";

    /// <summary>
    /// Replaces an entry under the same code and adds no time to it: 30 days over 10 remaining
    /// leaves 30. With 0 days the end equals now, which is not in force because EffectsInForce
    /// wants a later end, though the entry stays.
    /// </summary>
    [Switch("effect", "grants a timed effect; 0 days ends it")]
    static void Grant(World world, Account account, string code, [Within(0, WithinAttribute.MostDays)] int days = 30, [Within(0, Account.MostMoney)] long value = 0) =>
        account.Effects[code] = new TimedEffect(world.Now, world.Now.AddDays(days), value);

    [Switch("class", "sets the membership class")]
    static void SetClass(World world, Account account, eCLASS_TYPE grade, [Within(0, WithinAttribute.MostDays)] int days = 30)
    {
        // Account.Class picks the highest class in force, so an old higher one left in place would
        // hide a lower grade set here. Effects under other codes are kept.
        foreach (var code in ClassCodes.ByClass.Values)
        {
            account.Effects.Remove(code);
        }

        // A grade without a code grants nothing, which leaves the account with the classes just
        // removed.
        if (ClassCodes.ByClass.TryGetValue(grade, out var granted))
        {
            Grant(world, account, granted, days);
        }
    }

    [Switch("flag", "raises a one-shot flag")]
    static void RaiseFlag(Account account, string name) => account.Raise(name);
}
