using Zedaz.LocalServer.Membership;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Purchases;

/// <summary>The monthly class, the money pouches, and diamond packs no longer offered.</summary>
static class ChargeGoods
{
    /// <summary>
    /// The charge popups' own diamond packs of old, which the store's diamond tab replaced. None is offered any more, but each stays
    /// sold, so that a purchase of one that the store still holds unfinished is granted as it was paid for.
    /// </summary>
    public static readonly Goods[] RetiredDiamonds =
    [
        new(601, "다이아 30개", 3_300, Picture: "diamonds", Diamonds: 30),
        new(602, "다이아 100개", 11_000, Picture: "diamonds", Diamonds: 100),
        new(603, "다이아 330개", 33_000, Picture: "diamonds", Diamonds: 330),
        new(604, "다이아 550개", 55_000, Picture: "diamonds", Diamonds: 550),
        new(605, "다이아 1,100개", 110_000, Picture: "diamonds", Diamonds: 1_100),
    ];

    /// <summary>
    /// The gold class by the month, which the store renews on its own; the passes for diamonds are the store's shop goods, at
    /// the one price that the store shows.
    /// </summary>
    public static readonly Goods[] Classes =
    [
        new(711, "골드클래스 정기결제", 33_000, Subscription.MoneyPerPayment, "gold", Marbles: Subscription.MarblesPerPayment, EffectCode: Constants.EffCode_GoldClass,
            ClassMoney: 5_000_000, Monthly: true),
    ];

    /// <summary>
    /// Money: the gold pouch is bought with diamonds in every edition, the PC edition too; the golden lucky pouch with real money,
    /// which the PC edition pays from portal cash.
    /// </summary>
    public static readonly Goods[] Pouches =
    [
        new(721, "골드 주머니", 150, 3_000_000, "pouch", PriceType: "D"),
        new(722, "황금 복주머니", 11_000, 30_000_000, "gold", Diamonds: 20),
    ];

    [Sells]
    static IEnumerable<Goods> Sold() => [.. RetiredDiamonds, .. Classes, .. Pouches];
}
