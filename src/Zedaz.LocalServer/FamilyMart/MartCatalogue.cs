using Zedaz.LocalServer.Purchases;

namespace Zedaz.LocalServer.FamilyMart;

/// <summary>A prize raffled among the families' players: its price in clovers, its weekly stock and the tries each player has.</summary>
public sealed record MartPrize(int Id, string Name, int Clovers, int Stock, int Tries, string Picture, int ChancePercent);

/// <summary>What the clover mart offers: prizes raffled each family week, and items exchanged at once for clovers.</summary>
static class MartCatalogue
{
    public const string CloverPrice = "P";

    /// <summary>The exchange goes through the shop's purchase path with the family mart's buy page.</summary>
    public const int BuyPage = 34;

    public static readonly MartPrize[] Prizes =
    [
        new(1, "편의점<br>모바일 상품권", 50, 20, 3, "mart_gift_card", 30),
        new(2, "아메리카노<br>커피 쿠폰", 30, 1, 3, "mart_coffee", 40),
        new(3, "치킨 세트<br>교환권", 100, 0, 2, "mart_chicken", 20),
    ];

    public static readonly Goods[] Items =
    [
        new(3401, "불꽃놀이<br>액션 이펙트 7일", 300, Picture: "goods_action_firework", PriceType: CloverPrice, EffectCode: "action_firework",
            Days: 7, DisplayType: 8, IsBoxed: true),
        new(3402, "구름 프로필<br>액자 7일", 200, Picture: "goods_profile_cloud", PriceType: CloverPrice, EffectCode: "frame_cloud", Days: 7,
            DisplayType: 7, IsBoxed: true),
        new(3403, $"머니<br>{Goods.MoneyText(5_000_000)}", 100, 5_000_000, "goods_money_s", CloverPrice),
    ];

    [Sells]
    static IEnumerable<Goods> Sold() => Items;

    public static MartPrize? Prize(long id) => Array.Find(Prizes, prize => prize.Id == id);
}
