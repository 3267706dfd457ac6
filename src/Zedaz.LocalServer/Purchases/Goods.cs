using System.Globalization;

namespace Zedaz.LocalServer.Purchases;

/// <summary>Something for sale, and what buying it gives.</summary>
/// <param name="Price">In won for real money and portal cash, else in the units of <paramref name="PriceType"/>.</param>
/// <param name="Picture">Its name among the served pictures of offers.</param>
/// <param name="PriceType">"M" real money, "C" portal cash, "D" diamonds, "S" stars, "P" clover points, else marbles.</param>
/// <param name="EffectCode">A timed effect that it gives for <paramref name="Days"/>, such as a class.</param>
/// <param name="ClassMoney">Paid into the class money bank.</param>
/// <param name="Monthly">Paid by the month, as a subscription of the store.</param>
/// <param name="EffectValue">Added to the effect's own amount, such as the money of a bankbook.</param>
/// <param name="DisplayType">Where the client says the bought item can be found: 2 or 8 the item box, 6 or 7 the decorations.</param>
/// <param name="IsBoxed">The item waits in the item box until the player puts it on, rather than taking effect at once.</param>
public sealed record Goods(
    int Id, string Name, int Price, long Money = 0, string Picture = "chest", string PriceType = "M", long Diamonds = 0,
    long Marbles = 0, string EffectCode = "", int Days = 0, long ClassMoney = 0, bool Monthly = false, long EffectValue = 0,
    int DisplayType = 0, bool IsBoxed = false)
{
    const string StorePrefix = "zedaz.goods.", SubscriptionPrefix = "zedaz.subs.";

    /// <summary>
    /// In won, what the PC edition pays in portal cash for goods that the other editions buy with a currency of the game, such as
    /// a month of class, which that edition sells only for cash; 0 when it does not sell them.
    /// </summary>
    public int CashPrice { get; init; }

    /// <summary>What the goods cost in portal cash: their own price in won, else <see cref="CashPrice"/>; 0 when cash does not buy them.</summary>
    public int PortalCashPrice => PriceType is "M" or "C" ? Price : CashPrice;

    public bool IsSoldForPortalCash => PortalCashPrice > 0;

    /// <summary>The name on one line, for the lists that show it as plain text: the shops' cards break it with "&lt;br&gt;".</summary>
    public string PlainName => Name.Replace("<br>", " ", StringComparison.Ordinal);

    /// <summary>The store's product id. A subscription's has "subs" in it, which is how the store tells its kind.</summary>
    public string StoreId => $"{(Monthly ? SubscriptionPrefix : StorePrefix)}{Id}";

    /// <summary>
    /// The parts that a package lists beside its money, each with its picture among the served pictures of offers. They are read
    /// from what the goods give, so that a package never shows what buying it does not grant, nor hides what it does.
    /// </summary>
    public IEnumerable<(string Name, string Picture)> Components
    {
        get
        {
            if (Diamonds > 0)
                yield return (string.Create(CultureInfo.InvariantCulture, $"다이아<br>{Diamonds:N0}개"), "diamonds");
            if (Marbles > 0)
                yield return (string.Create(CultureInfo.InvariantCulture, $"구슬<br>{Marbles:N0}개"), "marbles");
            if (ClassMoney > 0)
                yield return ($"클래스 머니<br>{MoneyText(ClassMoney)}", "coins");
        }
    }

    /// <summary>Money as the reward texts write it, such as "1억5000만냥"; what lies below ten thousand is written too.</summary>
    public static string MoneyText(long money)
    {
        var (trillions, hundredMillions) = (money / 1_000_000_000_000, money % 1_000_000_000_000 / 100_000_000);
        var (tenThousands, ones) = (money % 100_000_000 / 10_000, money % 10_000);
        var text = $"{(trillions > 0 ? $"{trillions}조" : "")}{(hundredMillions > 0 ? $"{hundredMillions}억" : "")}"
            + $"{(tenThousands > 0 ? $"{tenThousands}만" : "")}{(ones > 0 ? $"{ones}" : "")}";
        return $"{(text == "" ? "0" : text)}냥";
    }

    public static string PictureUrl(World world, string name) => $"{world.HttpUrl}/pictures/served/offer_{name}.png";

    /// <summary>The goods id that ends one of the game's store product ids, such as "zedaz.goods.602"; 0 for any other.</summary>
    public static int IdOf(string storeId) =>
        storeId.StartsWith("zedaz.", StringComparison.Ordinal) && int.TryParse(storeId[(storeId.LastIndexOf('.') + 1)..], out var id) ? id : 0;

    /// <summary>Adds the keys by which every kind of offer describes its goods.</summary>
    public JsonObject AddTo(JsonObject offer)
    {
        offer["goods_id"] = Id;
        offer["store_goods_id"] = StoreId;
        offer["goods_name"] = Name;
        offer["goods_price"] = Price;
        offer["price_type"] = PriceType;
        // Diamonds and timed effects go to the player's own balance; money, to the item box.
        offer["receiver_type"] = Money == 0 ? "M" : "S";
        offer["reward_money"] = Money;
        offer["reward_dia"] = Diamonds;
        offer["reward_marble"] = Marbles;
        return offer;
    }
}
