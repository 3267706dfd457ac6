using Zedaz.LocalServer.Purchases;

namespace Zedaz.LocalServer.Family;

/// <summary>
/// The family week in the server's local time: it starts on Monday at midnight, when the ranking is settled, and the ranking
/// cannot be read until an hour later. Settling happens on the first family call after the week turns.
/// </summary>
static class FamilyWeek
{
    static readonly TimeSpan SettlementLength = TimeSpan.FromHours(1);

    static readonly (int First, int Last, RewardGoods[] Goods)[] Tiers =
    [
        (1, 1, [new("다이아 50개", 1, "다이아 50개", 50, 0), Money(100_000_000)]),
        (2, 3, [new("다이아 30개", 1, "다이아 30개", 30, 0), Money(50_000_000)]),
        (4, 10, [new("다이아 10개", 1, "다이아 10개", 10, 0)]),
        (11, 30, [Money(10_000_000)]),
    ];

    /// <summary>Money paid into each member's hand, named as every other reward of the game names it, such as "1억냥".</summary>
    static RewardGoods Money(long amount) => new($"머니 {Goods.MoneyText(amount)}", 0, Goods.MoneyText(amount), 0, amount);

    public static DateTimeOffset StartOf(DateTimeOffset moment)
    {
        var midnight = new DateTimeOffset(moment.Date, moment.Offset);
        return midnight.AddDays(-(((int)moment.DayOfWeek + 6) % 7));
    }

    public static DateTimeOffset NextSettlement(World world) => StartOf(world.Now).AddDays(7);

    public static bool IsSettling(World world) => world.Now - StartOf(world.Now) < SettlementLength;

    public static JsonArray TiersJson() => Json.List(Tiers, tier => new JsonObject
    {
        ["start_rank"] = tier.First,
        ["end_rank"] = tier.Last,
        ["rewards"] = Json.List(tier.Goods, GoodsJson),
    });

    public static JsonObject GoodsJson(RewardGoods goods) =>
        new() { ["goods_name"] = goods.Name, ["icon_type"] = goods.IconType, ["icon_descr"] = goods.Description };

    /// <summary>Settles every week that has ended since the last settlement: ranks, rewards and a fresh week.</summary>
    public static void SettleIfDue(World world)
    {
        var families = Families.In(world);
        var thisWeek = StartOf(world.Now);
        if (families.SettledWeek >= thisWeek)
            return;
        var ranked = families.Ranked();
        foreach (var (clan, index) in ranked.Select((clan, index) => (clan, index)))
        {
            var rank = index + 1;
            var earns = clan.WeeklyScore >= FamilySettings.MinRewardScore;
            var goods = earns ? Tiers.Where(tier => rank >= tier.First && rank <= tier.Last).SelectMany(tier => tier.Goods).ToList() : [];
            foreach (var member in clan.Members)
            {
                if (world.Accounts.Find(member.Gsn) is not { Kind: not Accounts.AccountKind.Bot } account)
                    continue;
                account.Diamonds += goods.Sum(item => item.Diamonds);
                account.Gain(goods.Sum(item => item.Money));
                account.Record<FamilyWaits>().Reward =
                    new(rank, clan.WeeklyScore, member.Weekly, Json.Stamp(thisWeek.AddDays(-7))[..8], goods);
            }

            clan.IsWarning = clan.WeeklyScore == 0;
        }

        foreach (var member in families.All.SelectMany(clan => clan.Members))
        {
            member.Weekly = 0;
        }

        FamilyBots.PlayTheWeek(world);
        families.SettledWeek = thisWeek;
    }
}
