using Zedaz.Protocol;
namespace Zedaz.LocalServer.Minigames;

/// <summary>
/// The marble exchange: a fixed number of marbles buys an amount of money that rises with the player's level, by a
/// ladder that starts at level 1. One request makes one exchange or ten; nothing is taken when the player cannot pay
/// or the money would pass the holding limit.
/// </summary>
public static class MarbleExchange
{
    public const string InfoPath = "content/api/minigame/marble_exchange_info", ExchangePath = "content/api/minigame/marble_exchange";

    public const long SpentMarbles = 10;

    /// <summary>The money of one exchange from each level on.</summary>
    public static readonly (int Level, long Money)[] Ladder =
    [
        (1, 10_000), (5, 20_000), (10, 30_000), (15, 50_000), (20, 70_000), (30, 100_000), (40, 150_000), (50, 200_000),
        (60, 300_000), (70, 400_000), (80, 500_000), (90, 700_000), (100, 1_000_000),
    ];

    public static long MoneyAt(int level) => Ladder.LastOrDefault(rung => rung.Level <= level).Money;

    [Api(InfoPath)]
    static JsonObject Info(ApiCall call)
    {
        var value = new JsonObject
        {
            ["simple_asset_info"] = call.Account.SimpleAssetInfo(),
            ["spend_marble_cnt"] = SpentMarbles,
        };
        if (call.Parameters.Text("key").Contains("lev_ex_info"))
            value["lev_ex_info"] = Json.List(Ladder, rung => new JsonObject { ["lev"] = rung.Level, ["bijou_change_money"] = rung.Money });
        return value;
    }

    [Api(ExchangePath)]
    static JsonObject Exchange(ApiCall call)
    {
        var account = call.Account;
        var times = call.Parameters.Long("m_count");
        if (times is not (1 or 10))
            throw new ApiRefusal($"cannot exchange {times} times at once");
        var money = times * MoneyAt(account.Level);
        if (account.Marbles < times * SpentMarbles)
            throw new ApiRefusal("not enough marbles");
        if (!account.HasRoomFor(money))
            throw new ApiRefusal("over the holding limit");
        account.Marbles -= times * SpentMarbles;
        account.Add(eMONEY_TYPE.MONEY, money);
        return new()
        {
            ["simple_asset_info"] = account.SimpleAssetInfo(),
            ["marble_ex_change"] = new JsonObject { ["bijou_change_money"] = money },
        };
    }
}
