using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Pages;
using Zedaz.LocalServer.Shop;
using Zedaz.LocalServer.Web;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Membership;

/// <summary>
/// What each class gives, as the store's 혜택 보기 opens it on the file host: the passes and packages that the shops sell,
/// with their class money, the refills of a member who reaches the lobby broke, and the class bankbooks. "?platform=pc"
/// prices them in portal cash, as the PC edition pays.
/// </summary>
static class ClassBenefitPage
{
    const string Back = "hjxzkw://onwebviewclose";

    static readonly (eCLASS_TYPE Class, string Name)[] Classes =
        [(eCLASS_TYPE.SILVER, "실버 클래스"), (eCLASS_TYPE.GOLD, "골드 클래스"), (eCLASS_TYPE.ROYALE, "로얄 클래스")];

    [Route("GET", "/files/subscription/benefit.html")]
    [Route("GET", "/qa/files/subscription/benefit.html")]
    static WebAnswer Serve(WebCall call)
    {
        var portalCash = call.Parameters.Text("platform") == "pc";
        var page = new Page("클래스 혜택")
            .Paragraph("클래스 회원은 30일 동안 클래스 머니와 머니 충전 혜택을 받습니다. 클래스 머니는 클래스 머니 통장에 쌓이고, 필요할 때 꺼내 쓸 수 있습니다.");
        foreach (var (type, name) in Classes)
        {
            var offers = ShopCatalogue.All.Where(goods => ClassCodes.ClassOf(goods.EffectCode) == type)
                .Select(goods => Offer(goods, portalCash));
            page.Heading(name).List(
            [
                .. offers,
                $"머니가 바닥나면 하루 {ClassRefills.PerDay}번 {Money((int)type * ClassRefills.AmountPerClass)}을 바로 충전해 드립니다.",
            ]);
        }
        var bankbooks = ShopCatalogue.Of(ShopCatalogue.Special).SelectMany(category => category.Lists).SelectMany(list => list.Goods)
            .Where(goods => goods.EffectCode.Contains("paybook_c", StringComparison.Ordinal))
            .Select(goods => $"{goods.Name}: {goods.EffectDays}일 동안 {Money(goods.EffectValue)}을 나누어 꺼내 쓸 수 있습니다.");
        return page.Heading("클래스 출금통장").Paragraph("스페셜몰의 클래스몰에서 클래스 회원만 살 수 있습니다.").List([.. bankbooks])
            .Link("게임으로 돌아가기", Back).ToAnswer();
    }

    static string Offer(ShopGoods goods, bool portalCash)
    {
        var (price, priceType) = goods.PriceIn(portalCash);
        var cost = priceType switch { "D" => $"다이아 {price:N0}개", "C" => $"{price:N0}캐시", _ => $"{price:N0}원" };
        var kind = goods.IsRegular ? "매달 자동 결제" : $"{goods.EffectDays}일";
        var extra = goods.RewardMoney > 0 ? $", 머니 {Money(goods.RewardMoney)}" : "";
        return $"{goods.Name} ({kind}, {cost}): 클래스 머니 {Money(goods.ClassMoney)}{extra}";
    }

    /// <summary>Money as the game writes it, in 억 and 만 of 냥.</summary>
    internal static string Money(long amount)
    {
        var (hundredMillions, tenThousands) = (amount / 100_000_000, amount % 100_000_000 / 10_000);
        var text = (hundredMillions > 0 ? $"{hundredMillions:N0}억" : "") + (tenThousands > 0 ? $"{tenThousands:N0}만" : "");
        return (text == "" ? $"{amount:N0}" : text) + "냥";
    }
}
