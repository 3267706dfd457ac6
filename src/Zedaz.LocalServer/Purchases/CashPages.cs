using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Zedaz.LocalServer.Membership;
using Zedaz.LocalServer.Pages;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Purchases;

/// <summary>
/// The portal's payment pages of the PC edition: charging the cash, charging what goods lack and buying them at once. Each ends on
/// a link whose address is the page's word to the game. Nothing is really charged. Opening a page only shows; a payment is made
/// only by the press of its page's button, whose form sends the key of the order that the page offered, and that key pays once.
/// </summary>
static class CashPages
{
    const string Confirmed = "confirmCharge", Cancelled = "cancelCharge", Registered = "regularPurchase";
    const string ChargedThenBuy = "hjxzkw://progresspurchase", PaidNow = "hjxzkw://progresspurchasenow";
    const string Card = "CARD";

    static readonly long[] Amounts = [10_000, 30_000, 50_000, 100_000];

    [Route("GET", "/cash/charge")]
    static WebAnswer Charge(WebCall call) => AsHolder(call, (account, cash) =>
    {
        var page = Summary(new Page("탐블로캐시 충전"), call.World, cash).Paragraph("충전할 금액을 골라 주세요.");
        foreach (var amount in Amounts)
            page.Link($"{Prices.Won(amount)} 충전하기", $"charge/confirm?key={cash.PageKey}&amount={amount}");
        return page.Link("취소", Cancelled).ToAnswer();
    });

    /// <summary>The amount chosen is paid only once the player has seen it with the balance it makes.</summary>
    [Route("GET", "/cash/charge/confirm")]
    static WebAnswer ConfirmCharge(WebCall call) => AsHolder(call, (account, cash) =>
    {
        var amount = call.Parameters.Long("amount");
        if (!Amounts.Contains(amount))
            return Summary(new Page("충전 금액 확인"), call.World, cash).Paragraph("충전할 수 없는 금액입니다.").Link("돌아가기", Cancelled).ToAnswer();
        return new Page("충전 금액 확인")
            .Heading($"탐블로캐시 {Prices.Won(amount)}")
            .List($"결제 금액: {Prices.Won(amount)}", $"충전 후 탐블로캐시: {Prices.Won(cash.Balance + amount)}", $"이번 달 남은 결제 한도: {Prices.Won(cash.LeftThisMonth(call.World))}")
            .Paragraph("실제 돈은 결제되지 않습니다.")
            .Form($"{Prices.Won(amount)} 결제하기", "pay", Fields(cash, $"charge/{amount}", ("amount", $"{amount}")))
            .Link("취소", Cancelled).ToAnswer();
    });

    // The game tells of the charge itself, so a paid charge ends the page at once with its word.
    [Route("POST", "/cash/charge/pay")]
    static WebAnswer PayCharge(WebCall call) => AsHolder(call, (account, cash) =>
    {
        var (amount, order, key) = (call.Parameters.Long("amount"), $"charge/{call.Parameters.Long("amount")}", call.Parameters.Text("order"));
        if (cash.AnswerOfPaid(order, key) is { } answered)
            return Page.Word(answered);
        if (!cash.TrySpend(order, key))
            return Unoffered(call.World, cash);
        if (!Amounts.Contains(amount) || !cash.TryCharge(call.World, amount))
            return OverLimit(call.World, cash);
        cash.Balance += amount;
        return Page.Word(Paid(cash, order, key, Confirmed));
    });

    [Route("GET", "/cash/buy")]
    static WebAnswer ChargeAndBuy(WebCall call) => AsBuyer(call, (account, cash, goods) =>
    {
        var shortfall = Math.Max(0, goods.PortalCashPrice - cash.Balance);
        return Summary(new Page("충전 후 구매"), call.World, cash)
            .Heading(goods.Name)
            .List($"상품 가격: {Prices.Won(goods.PortalCashPrice)}", $"부족한 탐블로캐시: {Prices.Won(shortfall)}")
            .Form($"{Prices.Won(shortfall)} 충전하고 구매하기", "buy/pay", Fields(cash, $"buy/{goods.Id}", ("goods", $"{goods.Id}")))
            .Link("취소", Cancelled).ToAnswer();
    });

    [Route("POST", "/cash/buy/pay")]
    static WebAnswer PayShortfall(WebCall call) => AsBuyer(call, (account, cash, goods) =>
    {
        var (order, key) = ($"buy/{goods.Id}", call.Parameters.Text("order"));
        if (cash.AnswerOfPaid(order, key) is { } answered)
            return Charged(call.World, cash, goods, long.Parse(answered, System.Globalization.CultureInfo.InvariantCulture));
        if (!cash.TrySpend(order, key))
            return Unoffered(call.World, cash);
        var shortfall = Math.Max(0, goods.PortalCashPrice - cash.Balance);
        if (!cash.TryCharge(call.World, shortfall))
            return OverLimit(call.World, cash);
        cash.Balance += shortfall;
        return Charged(call.World, cash, goods, long.Parse(Paid(cash, order, key, $"{shortfall}"), System.Globalization.CultureInfo.InvariantCulture));
    });

    static WebAnswer Charged(World world, PortalCash cash, Goods goods, long shortfall) =>
        Summary(new Page("충전 완료"), world, cash)
            .Paragraph($"{Prices.Won(shortfall)}을 충전했습니다. 충전한 캐시로 {goods.Name}{Particles.Object(goods.Name)} 구매합니다.")
            .Link("구매 계속하기", ChargedThenBuy).ToAnswer();

    [Route("GET", "/cash/now")]
    static WebAnswer BuyNow(WebCall call) => AsBuyer(call, (account, cash, goods) => goods.Monthly && !MayRegister(account, cash)
        ? Subscribed(call.World, cash)
        : new Page(goods.Monthly ? "정기결제 신청" : "바로 결제")
            .Heading(goods.Name)
            .Paragraph(goods.Monthly
                ? $"매월 {Prices.Won(goods.PortalCashPrice)}이 결제됩니다. 해지 신청 전까지 자동으로 결제됩니다."
                : $"탐블로캐시를 쓰지 않고 {Prices.Won(goods.PortalCashPrice)}을 바로 결제합니다.")
            .Paragraph($"이번 달 남은 결제 한도: {Prices.Won(cash.LeftThisMonth(call.World))}")
            .Form($"{Prices.Won(goods.PortalCashPrice)} 결제하기", "now/pay", Fields(cash, $"now/{goods.Id}", ("goods", $"{goods.Id}")))
            .Link("취소", Cancelled).ToAnswer());

    // The game tells of the purchase itself, with what it gave, so a paid purchase ends the page at once with its word, as a
    // paid charge does.
    [Route("POST", "/cash/now/pay")]
    static WebAnswer PayNow(WebCall call) => AsBuyer(call, (account, cash, goods) =>
    {
        var (order, key) = ($"now/{goods.Id}", call.Parameters.Text("order"));
        if (cash.AnswerOfPaid(order, key) is { } answered)
            return Page.Word(answered);
        if (!cash.TrySpend(order, key))
            return Unoffered(call.World, cash);
        if (goods.Monthly && !MayRegister(account, cash))
            return Subscribed(call.World, cash);
        if (!cash.TryCharge(call.World, goods.PortalCashPrice))
            return OverLimit(call.World, cash);
        if (goods.Monthly)
        {
            cash.Registered.Add(goods.Id);
            return Page.Word(Paid(cash, order, key, Registered));
        }

        var payment = RandomNumberGenerator.GetHexString(16, lowercase: true);
        cash.Payments[payment] = goods.Id;
        return Page.Word(Paid(cash, order, key, $"{PaidNow}?pay_cdl={payment}&pay_type={Card}"));
    });

    static Page Summary(Page page, World world, PortalCash cash) =>
        page.List($"보유 탐블로캐시: {Prices.Won(cash.Balance)}", $"이번 달 남은 결제 한도: {Prices.Won(cash.LeftThisMonth(world))}");

    /// <summary>A monthly class is registered once: not while one runs, nor while a registration waits to be granted.</summary>
    static bool MayRegister(Account account, PortalCash cash) =>
        Subscription.MayOrder(account) && !cash.Registered.Any(id => Catalog.Find(id) is { Monthly: true });

    static WebAnswer Subscribed(World world, PortalCash cash) =>
        Summary(new Page("구매 불가"), world, cash).Paragraph(Subscription.AlreadySubscribed.Replace("\n", " ", StringComparison.Ordinal))
            .Link("돌아가기", Cancelled).ToAnswer();

    static WebAnswer OverLimit(World world, PortalCash cash) =>
        Summary(new Page("결제 한도 초과"), world, cash).Paragraph("이번 달 결제 한도를 넘어 결제할 수 없습니다.").Link("돌아가기", Cancelled).ToAnswer();

    /// <summary>The fields of a page's payment form: the account's key, what is paid, and the key of the order that the page offers.</summary>
    static (string Name, string Value)[] Fields(PortalCash cash, string order, (string Name, string Value) paid) =>
        [("key", cash.PageKey), paid, ("order", cash.Offer(order))];

    /// <summary>Keeps what the page answers for the order that the key paid, and gives it.</summary>
    static string Paid(PortalCash cash, string order, string key, string answer)
    {
        cash.LastPaid = new(key, order, answer);
        return answer;
    }

    static WebAnswer Unoffered(World world, PortalCash cash) =>
        Summary(new Page("결제 안내"), world, cash).Paragraph("이미 결제했거나 지난 결제 화면입니다. 게임에서 다시 열어 주세요.").Link("돌아가기", Cancelled).ToAnswer();

    static WebAnswer AsBuyer(WebCall call, Func<Account, PortalCash, Goods, WebAnswer> answer) => AsHolder(call, (account, cash) =>
        Catalog.Find(call.Parameters.Int("goods")) is { IsSoldForPortalCash: true } goods
            ? answer(account, cash, goods)
            : new Page("상품 없음").Paragraph("판매하지 않는 상품입니다.").Link("돌아가기", Cancelled).ToAnswer());

    static WebAnswer AsHolder(WebCall call, Func<Account, PortalCash, WebAnswer> answer)
    {
        var key = Encoding.UTF8.GetBytes(call.Parameters.Text("key"));
        var holder = key.Length == 0
            ? null
            : call.World.Store.OwnersWhere<PortalCash>(nameof(PortalCash.PageKey), call.Parameters.Text("key"), cash => cash.PageKey)
                .Select(call.World.Accounts.Find).OfType<Account>()
                .FirstOrDefault(account => CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(account.Record<PortalCash>().PageKey), key));
        return holder is null
            ? new Page("안내").Paragraph("결제 정보가 올바르지 않습니다. 게임에서 다시 열어 주세요.").Link("돌아가기", Cancelled).ToAnswer()
            : answer(holder, holder.Record<PortalCash>());
    }
}
