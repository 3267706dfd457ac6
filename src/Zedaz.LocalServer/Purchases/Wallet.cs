using Zedaz.LocalServer.ItemBoxes;
using Zedaz.LocalServer.Membership;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Purchases;

/// <summary>What goods put into an account, however they were paid for.</summary>
public static class Wallet
{
    /// <summary>The period effect whose value is the class money waiting in the bank.</summary>
    public const string ClassBankCode = "classbank";

    const int ClassBankDays = 30;

    /// <summary>What the hogu robot brings to lose for each grade of class, silver 1, gold 2, royale 3.</summary>
    public const long RobotPursePerGrade = 10_000_000;

    public static void Grant(this Account account, Goods goods)
    {
        account.GiveAmounts(goods);
        if (goods.IsBoxed)
        {
            account.Record<ItemBox>().Receive(account.World, goods);
            return;
        }

        if (goods.EffectCode != "" && goods.Days > 0)
            account.Extend(goods.EffectCode, goods.Days, goods.PlainName);
        account.SendRobot(goods);
        if (goods.EffectCode != "" && goods.EffectValue > 0)
            account.Effects[goods.EffectCode] = account.Effects[goods.EffectCode] with
            {
                Value = checked(account.Effects[goods.EffectCode].Value + goods.EffectValue),
            };
        if (goods.ClassMoney > 0)
            account.PayIntoClassBank(goods.ClassMoney);
    }

    // Every way of buying gives the goods' money, up to the most an account may hold, diamonds and marbles alike.
    static void GiveAmounts(this Account account, Goods goods)
    {
        account.Add(eMONEY_TYPE.MONEY, goods.Money);
        account.Diamonds = checked(account.Diamonds + goods.Diamonds);
        account.Marbles = checked(account.Marbles + goods.Marbles);
    }

    /// <summary>
    /// A class bought, or a month of it paid, sends its member a hogu robot with its purse full; one that still holds more
    /// keeps what it holds.
    /// </summary>
    static void SendRobot(this Account account, Goods goods)
    {
        if (ClassCodes.ClassOf(goods.EffectCode) is not eCLASS_TYPE.NONE and var grade)
            account.RobotMoney = Math.Max(account.RobotMoney, RobotPurseOf(grade));
    }

    public static long RobotPurseOf(eCLASS_TYPE grade) => (int)grade * RobotPursePerGrade;

    /// <summary>Adds days to an effect in force, or starts it anew; goods bought name it, and the effect keeps its name otherwise.</summary>
    public static void Extend(this Account account, string code, int days, string boughtAs = "")
    {
        var now = account.World.Now;
        var start = account.Effects.TryGetValue(code, out var held) && held.End > now ? held : new TimedEffect(now, now, Name: held?.Name ?? "");
        account.Effects[code] = start with { End = start.End.AddDays(days), Name = boughtAs != "" ? boughtAs : start.Name };
    }

    public static void PayIntoClassBank(this Account account, long amount)
    {
        var now = account.World.Now;
        account.Effects[ClassBankCode] = new TimedEffect(now, now.AddDays(ClassBankDays), checked(account.ClassBankHeld() + amount));
    }

    /// <summary>The class money waiting in the bank; none once its days are up.</summary>
    public static long ClassBankHeld(this Account account) =>
        account.Effects.TryGetValue(ClassBankCode, out var bank) && bank.End > account.World.Now ? bank.Value : 0;

    /// <summary>Takes the price in the goods' own currency; false when the account holds too little.</summary>
    public static bool TryPay(this Account account, Goods goods)
    {
        long Take(long held) => held >= goods.Price ? held - goods.Price : -1;
        switch (goods.PriceType)
        {
            case "D" when Take(account.Diamonds) is >= 0 and var left: account.Diamonds = left; return true;
            case "S" when Take(account.Stars) is >= 0 and var left: account.Stars = left; return true;
            case "P" when Take(account.Clovers) is >= 0 and var left: account.Clovers = left; return true;
            case "D" or "S" or "P" or "M" or "C": return false;
            default:
                if (Take(account.Marbles) is not (>= 0 and var rest))
                    return false;
                account.Marbles = rest;
                return true;
        }
    }

    /// <summary>The "class_info" block of a class that the goods gave, or null.</summary>
    public static JsonObject? ClassInfo(this Account account, Goods goods) =>
        ClassCodes.ClassOf(goods.EffectCode) is not eCLASS_TYPE.NONE
            ? new JsonObject
            {
                ["class_name"] = goods.EffectCode,
                ["class_remain_date"] = (int)Math.Ceiling((account.Effects[goods.EffectCode].End - account.World.Now).TotalDays),
            }
            : null;

    /// <summary>The "period_eff_info" block of the effect that the goods gave, or null.</summary>
    public static JsonObject? EffectInfo(this Account account, Goods goods)
    {
        if (goods.EffectCode == "" || !account.Effects.TryGetValue(goods.EffectCode, out var effect))
            return null;
        var left = effect.End - account.World.Now;
        return new JsonObject
        {
            ["eff_code"] = goods.EffectCode,
            ["eff_value"] = effect.Value,
            ["end_date"] = Json.Stamp(effect.End),
            ["remain_day"] = (int)Math.Ceiling(left.TotalDays),
            ["renew_recommend_day"] = 0,
        };
    }

    /// <summary>
    /// A month of a subscribed class, paid by the store or by portal cash: the class money goes to the bank in the item box, and
    /// the month's own money and marbles, as the subscription gives them, at once. The completion popup tells the first as
    /// "give_money", the marbles as "give_marble", and the money given at once as the extra message.
    /// </summary>
    public static JsonObject PayMonth(this Account account, Goods goods)
    {
        var payments = Subscription.Pay(account, goods.EffectCode);
        var inHand = Subscription.GiveMonth(account);
        account.SendRobot(goods);
        if (goods.ClassMoney > 0)
            account.PayIntoClassBank(goods.ClassMoney);
        return new JsonObject
        {
            ["result_code"] = 1,
            ["class_name"] = goods.EffectCode,
            ["give_money"] = goods.ClassMoney,
            ["give_marble"] = Subscription.MarblesPerPayment,
            ["running_auto_payment"] = payments,
            ["extra_message"] = inHand > 0 ? Goods.MoneyText(inHand) : "",
        };
    }
}
