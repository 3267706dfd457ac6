using Zedaz.LocalServer.Membership;
using Zedaz.LocalServer.Purchases;

namespace Zedaz.LocalServer.Shop;

/// <summary>
/// Everything the two shops sell, by category and sub-category in the order the store shows them. A category without
/// sub-categories lists its goods under <see cref="NoSubCategory"/>.
/// </summary>
public static class ShopCatalogue
{
    public const string NoSubCategory = "없음";
    public const string General = "G", Special = "S";

    const string Paybook = "paybook_b", DiamondTab = "다이아";

    static readonly Category[] GeneralShop =
    [
        new("메인", [new(NoSubCategory, [])]),
        new(DiamondTab, [new(NoSubCategory,
        [
            new(1101, 1, "다이아 30개", 3_300, "M", "dia_s") { RewardDia = 30 },
            new(1102, 2, "다이아 100개", 11_000, "M", "dia_m") { RewardDia = 100, Label = "H" },
            new(1103, 3, "다이아 300개", 33_000, "M", "dia_l") { RewardDia = 300, Design = 2, DisplayName = "<strike>다이아 280개</strike><br>다이아 300개" },
            new(1104, 4, "다이아 1000개", 99_000, "M", "dia_xl") { RewardDia = 1_000, Design = 3, Label = "S" },
        ])], "구매한 다이아는 바로 지급됩니다.", "N"),
        new("카드", [new(NoSubCategory,
        [
            new(1201, 1, "머니 1억", 10, "D", "money_s") { RewardMoney = 100_000_000 },
            new(1202, 2, "머니 5억", 45, "D", "money_m") { RewardMoney = 500_000_000, Label = "H" },
            new(1203, 3, "머니 20억 꾸러미", 160, "D", "money_l") { RewardMoney = 2_000_000_000, Design = 2, PackageType = "P", ClassMoney = 300_000_000, Detail = 2 },
        ])]),
        new("아이템", [
            // The bankbooks come first: the lobby's bankbook button sends a player who has none to this page to buy one.
            new("통장", [
                new(1311, 1, "출금통장 3억", 50, "D", "bankbook") { EffectCode = Paybook, EffectValue = 300_000_000, EffectDays = 30, Label = "N", Detail = 2, Description = "판마다 쌓이는 머니를 30일 동안 3억냥까지 출금해요." },
                new(1312, 2, "출금통장 10억", 150, "D", "bankbook") { EffectCode = Paybook, EffectValue = 1_000_000_000, EffectDays = 30, Design = 2 },
            ]),
            new("머니템", [
                new(1301, 3, "구슬 머니 3천만", 300, "B", "money_s") { RewardMoney = 30_000_000 },
                new(1302, 4, "별 머니 5천만", 50, "S", "money_s") { RewardMoney = 50_000_000 },
                new(1303, 5, "클로버 구슬 100개", 500, "P", "marbles") { RewardMarble = 100 },
            ]),
        ]),
        new("클래스", [new(NoSubCategory,
        [
            new(1401, 1, "실버 클래스", 99, "D", "class_silver") { CashPrice = 9_900, EffectCode = "silverclass", EffectDays = 30, ClassMoney = 100_000_000 },
            new(1402, 2, "실버 클래스 정기결제", 9_900, "M", "class_silver") { EffectCode = "silverclass", EffectDays = 30, ClassMoney = 100_000_000,
                IsRegular = true, RewardMoney = Subscription.MoneyPerPayment, RewardMarble = Subscription.MarblesPerPayment },
            new(1403, 3, "골드 클래스", 199, "D", "class_gold") { CashPrice = 19_900, EffectCode = "goldclass", EffectDays = 30, ClassMoney = 300_000_000, Label = "N" },
            new(1404, 4, "골드 클래스 정기결제", 19_900, "M", "class_gold") { EffectCode = "goldclass", EffectDays = 30, ClassMoney = 300_000_000,
                IsRegular = true, RewardMoney = Subscription.MoneyPerPayment, RewardMarble = Subscription.MarblesPerPayment },
            new(1405, 5, "로얄 클래스", 399, "D", "class_royal") { CashPrice = 39_900, EffectCode = "royaleclass", EffectDays = 30, ClassMoney = 1_000_000_000 },
            new(1406, 6, "로얄 클래스 정기결제", 39_900, "M", "class_royal") { EffectCode = "royaleclass", EffectDays = 30, ClassMoney = 1_000_000_000,
                IsRegular = true, RewardMoney = Subscription.MoneyPerPayment, RewardMarble = Subscription.MarblesPerPayment },
        ])]),
        new("꾸미기", [
            new("프로필", [
                new(1501, 1, "도리 프로필", 30, "D", "profile_dori") { EffectCode = "prof_dori", EffectDays = 30, Detail = 4, Design = 2, Description = "30일 동안 프로필에서 도리가 인사해요." },
                new(1502, 2, "조조 프로필", 60, "D", "profile_pouch") { EffectCode = "prof_joejoe", EffectDays = 30, Detail = 4, Design = 3, Label = "N", Description = "30일 동안 프로필에서 조조가 복주머니를 흔들어요." },
            ]),
            new("액션", [
                new(1511, 3, "폭죽 액션", 4_400, "M", "action_firework") { EffectCode = "action_firework", EffectDays = 30, Detail = 6, Description = "판마다 폭죽을 터뜨리며 함께 웃고 울어요" },
            ]),
        ], Badge: "NEW"),
        new("알뜰팩", [new(NoSubCategory,
        [
            new(1601, 1, "알뜰 머니팩", 4_400, "M", "eco_pack") { RewardMoney = 300_000_000, RewardDia = 20, Design = 4, Card = "eco_pack_card", Detail = 3, Label = "S" },
        ])]),
        new("핫딜", [new(NoSubCategory,
        [
            new(1701, 1, "핫딜 머니 10억", 20, "D", "money_l") { RewardMoney = 1_000_000_000, Deal = new(1, 100, 24), Label = "H" },
            new(1702, 2, "핫딜 다이아 50개", 2_200, "M", "dia_m") { RewardDia = 50, Deal = new(2, 0, 20) },
        ])], "핫딜 상품은 수량이나 시간이 다하면 판매가 끝납니다.", "HOT"),
    ];

    static readonly Category[] SpecialShop =
    [
        new("패키지", [new(NoSubCategory,
        [
            new(1801, 1, "실버 클래스 패키지", 199, "D", "class_silver") { CashPrice = 19_900, EffectCode = "silverclass", EffectDays = 30, ClassMoney = 200_000_000, RewardMoney = 500_000_000, PackageType = "P" },
            new(1802, 2, "골드 클래스 패키지", 399, "D", "class_gold") { CashPrice = 39_900, EffectCode = "goldclass", EffectDays = 30, ClassMoney = 600_000_000, RewardMoney = 1_000_000_000, PackageType = "P", Label = "H" },
            new(1803, 3, "로얄 클래스 패키지", 799, "D", "class_royal") { CashPrice = 79_900, EffectCode = "royaleclass", EffectDays = 30, ClassMoney = 2_000_000_000, RewardMoney = 3_000_000_000, PackageType = "P", Label = "N" },
        ])], "클래스 회원을 위한 특별 상품입니다."),
        new("클래스몰", [new(NoSubCategory,
        [
            new(1812, 1, "실버 클래스 출금통장 2억", 40, "D", "bankbook") { EffectCode = "paybook_c_s_2", EffectValue = 200_000_000, EffectDays = 30 },
            new(1811, 2, "골드 클래스 출금통장 5억", 80, "D", "bankbook") { EffectCode = "paybook_c_g_5", EffectValue = 500_000_000, EffectDays = 30 },
            new(1813, 3, "로얄 클래스 출금통장 8억", 120, "D", "bankbook") { EffectCode = "paybook_c_r_8", EffectValue = 800_000_000, EffectDays = 30, Design = 2 },
        ])], "클래스 회원만 살 수 있는 출금통장입니다."),
    ];

    /// <summary>
    /// The carousel of the main page: design A to D and a picture alone, each pointing at goods of the shop, with a title, a
    /// line about them and a tag under the price. The picture alone is the slot's banner, which carries the goods' name and
    /// price itself.
    /// </summary>
    public static readonly (int Design, int GoodsId, string Title, string Description, string SubTitle)[] Slots =
    [
        (1, 1104, "이달의 추천", "가장 많이 산 다이아", "지금 사면 바로 지급"),
        (2, 1202, "오늘의 머니", "판을 더 크게", "하루 한 번 특가"),
        (3, 1403, "골드 클래스", "매일 쌓이는 클래스 머니", ""),
        (4, 1311, "출금통장", "필요할 때 꺼내 쓰세요", "30일 동안"),
        (5, 1601, "알뜰 머니팩", "", ""),
    ];

    /// <summary>Every goods of both shops, granted as any goods are, however they are paid for.</summary>
    [Sells]
    static IEnumerable<Goods> Sold() => All.Select(goods => goods.ToGoods());

    /// <summary>The packs of the diamond tab, smallest first, which the charge popups sell too.</summary>
    public static ShopGoods[] DiamondPacks => GeneralShop.Single(category => category.Name == DiamondTab).Lists.Single().Goods;

    public static IReadOnlyList<Category> Of(string shopType) => shopType == Special ? SpecialShop : GeneralShop;

    public static IEnumerable<ShopGoods> All =>
        GeneralShop.Concat(SpecialShop).SelectMany(category => category.Lists).SelectMany(list => list.Goods);

    public static ShopGoods? Find(int goodsId) => All.FirstOrDefault(goods => goods.Id == goodsId);

    /// <summary>The served picture of the first goods of the shops that give an effect; null when none does.</summary>
    public static string? PictureOfEffect(string effectCode) =>
        All.FirstOrDefault(goods => goods.EffectCode == effectCode) is { } goods ? ShopGoods.PictureName(goods.Picture) : null;

    public static ShopGoods? FindByStoreId(string storeGoodsId) => All.FirstOrDefault(goods => goods.StoreGoodsId == storeGoodsId);

    /// <param name="Notice">Shown above the category's goods; empty for none.</param>
    /// <param name="Badge">The text on the category's tab; empty for none.</param>
    public sealed record Category(string Name, SubCategory[] Lists, string Notice = "", string Badge = "");

    public sealed record SubCategory(string Name, ShopGoods[] Goods);
}
