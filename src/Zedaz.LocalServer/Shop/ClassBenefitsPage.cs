using System.Globalization;
using Zedaz.LocalServer.Membership;
using Zedaz.LocalServer.Pages;
using Zedaz.LocalServer.Purchases;
using Zedaz.LocalServer.Savings;
using Zedaz.LocalServer.Tables;
using Zedaz.LocalServer.Web;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Shop;

/// <summary>What each class gives, which the store's class tab opens under 혜택 보기. Every figure is the one the server applies.</summary>
static class ClassBenefitsPage
{
    const string AppleStoreType = "i", GooglePlayStoreType = "g";

    static readonly (eCLASS_TYPE Class, string Name)[] Classes =
        [(eCLASS_TYPE.SILVER, "실버 클래스"), (eCLASS_TYPE.GOLD, "골드 클래스"), (eCLASS_TYPE.ROYALE, "로얄 클래스")];

    [Route("GET", "/files/subscription/benefit.html")]
    [Route("GET", "/qa/files/subscription/benefit.html")]
    static WebAnswer Serve(WebCall call)
    {
        var storeType = StoreTypeOf(call);
        var isPc = storeType == PortalCash.PcStoreType;
        var sellsMonthly = RegularBilling.IsSoldIn(storeType);
        var page = new Page("클래스 혜택")
            .Paragraph("클래스 회원이 되면 클래스 기간 동안 아래 혜택을 모두 받습니다. 여러 클래스를 함께 가지고 있으면 가장 높은 클래스의 혜택이 적용됩니다.");
        foreach (var (grade, name) in Classes)
        {
            var goods = ShopCatalogue.All.Where(item => ClassCodes.ClassOf(item.EffectCode) == grade && item.PackageType == "").ToList();
            var once = goods.FirstOrDefault(item => !item.IsRegular);
            var regular = goods.FirstOrDefault(item => item.IsRegular);
            var monthly = sellsMonthly ? regular : null;
            List<string> benefits =
            [
                $"머니 보유 한도가 {Goods.MoneyText(ClassCodes.MoneyLimitOf(grade))}으로 늘어납니다 (일반 {Goods.MoneyText(Account.StartingMoneyLimit)}).",
                $"구매 즉시 클래스 머니 {Goods.MoneyText(once?.ClassMoney ?? regular?.ClassMoney ?? 0)}이 아이템함에 들어옵니다. 아이템함의 클래스 머니에서 머니받기를 누르면 받습니다.",
                (monthly is null ? "클래스를 살 때마다" : "클래스를 사거나 정기결제될 때마다") + $" 호구로봇이 {Goods.MoneyText(Wallet.RobotPurseOf(grade))}을 가지고 찾아옵니다.",
                $"판에서 이겼을 때 떼는 수수료가 {Percent(HandPhase.FeeRateOf(grade))}로 줄어듭니다 (일반 {Percent(HandPhase.FeeRateOf(eCLASS_TYPE.NONE))}).",
                $"머니가 바닥난 채 로비에 오면 하루 {ClassRefills.PerDay}번, {Goods.MoneyText((int)grade * ClassRefills.AmountPerClass)}을 채워 드립니다.",
                grade == eCLASS_TYPE.ROYALE
                    ? $"보유 한도를 넘은 머니가 클래스 기간 내내, 끝난 뒤에도 {ExcessMoney.Term.Days}일 동안 보관됩니다."
                    : $"보유 한도를 넘은 머니는 {ExcessMoney.Term.Days}일 동안 보관됩니다.",
            ];
            if (once is not null)
                benefits.Add($"{once.EffectDays}일권: " + (isPc ? $"{once.CashPrice:N0}캐시" : $"다이아 {once.Price:N0}개"));
            if (monthly is not null)
                benefits.Add($"정기결제: 매월 {Prices.Won(isPc ? monthly.ToGoods().PortalCashPrice : monthly.Price)}, 해지하기 전까지 결제될 때마다 {monthly.EffectDays}일이 이어지고 "
                    + $"{Goods.MoneyText(monthly.RewardMoney)}과 구슬 {monthly.RewardMarble:N0}개를 드립니다.");
            page.Heading(name, ClassCodes.ByClass[grade]).List([.. benefits]);
        }

        return page.Link("게임으로 돌아가기", "hjxzkw://onwebviewclose").ToAnswer();
    }

    /// <summary>
    /// The store type of the edition that opened the page. The PC's store names itself in the address; a phone's web view tells
    /// its platform by its user agent, an iPhone's being the apple edition's and an Android phone's the Google Play market's, the
    /// partner's among them, which bill alike. Anything else is taken for no edition, and is promised only what every one sells.
    /// </summary>
    static string StoreTypeOf(WebCall call)
    {
        if (call.Parameters.Text("platform") == "pc")
            return PortalCash.PcStoreType;
        var agent = call.Request.Headers.UserAgent.ToString();
        return agent.Contains("iPhone", StringComparison.Ordinal) || agent.Contains("iPad", StringComparison.Ordinal) ? AppleStoreType
            : agent.Contains("Android", StringComparison.Ordinal) ? GooglePlayStoreType
            : "";
    }

    static string Percent(int rate) => (rate / 100.0).ToString("0.#", CultureInfo.InvariantCulture) + "%";
}
