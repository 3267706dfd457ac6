using System.Security.Cryptography;
using System.Text;
using Zedaz.LocalServer.Startup;

namespace Zedaz.LocalServer.Purchases;

/// <summary>
/// The portal's cash of the PC edition: a balance in won that the portal's payment pages charge, spent on goods priced in real
/// money. What the pages charge in a month is limited.
/// </summary>
public sealed class PortalCash
{
    const long UsualMonthlyLimit = 500_000;
    public const string PcStoreType = "p";
    const int Paid = 1, OverLimit = -98, TooLittleCash = -97, NoSuchGoods = -96, Failed = -99;

    public long Balance { get; set; }

    public long MonthlyLimit { get; set; } = UsualMonthlyLimit;

    /// <summary>What the pages charged in <see cref="Month"/>.</summary>
    public long Charged { get; set; }

    public string Month { get; set; } = "";

    /// <summary>Names the account on its payment pages, which a browser opens without the game's login.</summary>
    public string PageKey { get; set; } = "";

    /// <summary>The payment that the account's last payment page offered, which the form of that page pays once.</summary>
    public OfferedPayment? Offered { get; set; }

    /// <summary>Payments made on the buy-now page and not yet turned into goods, by payment id.</summary>
    public Dictionary<string, int> Payments { get; init; } = [];

    /// <summary>Goods whose monthly payment the buy-now page registered, to be granted once each.</summary>
    public List<int> Registered { get; init; } = [];

    /// <summary>Whether the call comes from the PC edition, whose store sells for portal cash what the others sell for diamonds.</summary>
    public static bool IsPcEdition(ApiCall call) => call.Parameters.Text("store_type") == PcStoreType;

    public long LeftThisMonth(World world) => Math.Max(0, MonthlyLimit - ChargedIn(world));

    /// <summary>What the pages have charged in the world's month.</summary>
    public long ChargedThisMonth(World world) => ChargedIn(world);

    /// <summary>Charges the account's card for the pages; false when the month's limit does not allow it.</summary>
    public bool TryCharge(World world, long amount)
    {
        if (amount > LeftThisMonth(world))
            return false;
        Charged = ChargedIn(world) + amount;
        Month = MonthOf(world);
        return true;
    }

    public string KeyOfPages()
    {
        if (PageKey == "")
            PageKey = RandomNumberGenerator.GetHexString(32, lowercase: true);
        return PageKey;
    }

    /// <summary>Offers the order on a payment page, in place of any offered before; the key is what the page's form sends to pay it.</summary>
    /// <param name="order">What is paid, as the page that pays it names it.</param>
    public string Offer(string order)
    {
        Offered = new(RandomNumberGenerator.GetHexString(32, lowercase: true), order);
        return Offered.Key;
    }

    /// <summary>Whether the key is the one that the order was offered with, which it spends: a form sent again pays nothing.</summary>
    public bool TrySpend(string order, string key)
    {
        if (Offered is not { } offered || offered.Order != order || !IsKey(offered.Key, key))
            return false;
        Offered = null;
        return true;
    }

    /// <summary>
    /// The order paid last, with what its page answered: a page whose answer was lost on the way sends its form again, and is
    /// answered as it was the first time, paying nothing more.
    /// </summary>
    public PaidOrder? LastPaid { get; set; }

    /// <summary>What the order's page answered when the key paid it last, or null when it did not.</summary>
    public string? AnswerOfPaid(string order, string key) =>
        LastPaid is { } paid && paid.Order == order && IsKey(paid.Key, key) ? paid.Answer : null;

    static bool IsKey(string expected, string key) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(key));

    public static string PageUrl(World world, Account account, string page, int goodsId = 0) =>
        $"{world.HttpUrl}/cash/{page}?key={account.Record<PortalCash>().KeyOfPages()}{(goodsId > 0 ? $"&goods={goodsId}" : "")}";

    [ApiSection(IntroApi.Path)]
    static void AddChargePage(ApiCall call, JsonObject value) =>
        value["tamblo_cash_url"] = new JsonObject { ["pay_url"] = PageUrl(call.World, call.Account, "charge") };

    [ApiSection(Lobby.LobbyApi.Path)]
    static void AddBalance(ApiCall call, JsonObject value) => value["tamblo_cash_info"] = CashInfo(call.Account);

    [Api("content/api/tamblocash/info")]
    static JsonObject Info(ApiCall call) => new() { ["tamblo_cash_info"] = CashInfo(call.Account) };

    /// <summary>The payment pages of the goods and how much this month still allows.</summary>
    [Api("content/api/tamblocash/url")]
    static JsonObject SaleOf(ApiCall call)
    {
        const string NotForSale = "SALEINFOID_NONE";
        var goods = Catalog.Find(call.Parameters.Int("goods_id"));
        var forSale = goods is { IsSoldForPortalCash: true };
        return new()
        {
            ["tamblo_cash_url"] = new JsonObject
            {
                ["pay_buy_count_url"] = forSale ? PageUrl(call.World, call.Account, "buy", goods!.Id) : NotForSale,
                ["pay_buy_now_count_url"] = forSale ? PageUrl(call.World, call.Account, "now", goods!.Id) : NotForSale,
                ["limit_info"] = new JsonObject
                {
                    ["result"] = "1",
                    ["remain_amt"] = call.Account.Record<PortalCash>().LeftThisMonth(call.World),
                    ["using_self_care"] = false,
                },
            },
        };
    }

    [Api("content/api/buy/tamblo_cash")]
    static JsonObject BuyFromBalance(ApiCall call) => Sell(call, cash =>
    {
        var goods = Catalog.Find(call.Parameters.Int("goods_id"));
        if (goods is not { IsSoldForPortalCash: true })
            return (NoSuchGoods, null);
        if (cash.Balance < goods.PortalCashPrice)
            return (TooLittleCash, null);
        cash.Balance -= goods.PortalCashPrice;
        return (Paid, goods);
    });

    /// <summary>Goods that the buy-now page was paid for, each payment once.</summary>
    [Api("content/api/buy/tamblo_cash_now")]
    static JsonObject BuyPaid(ApiCall call) => Sell(call, cash =>
    {
        var goodsId = call.Parameters.Int("goods_id");
        if (!cash.Payments.TryGetValue(call.Parameters.Text("pay_cdl"), out var paidFor) || paidFor != goodsId)
            return (Failed, null);
        cash.Payments.Remove(call.Parameters.Text("pay_cdl"));
        return Catalog.Find(goodsId) is { } goods ? (Paid, goods) : (NoSuchGoods, null);
    });

    [Api("content/api/buy/tamblo/auto_payment")]
    static JsonObject StartMonthly(ApiCall call)
    {
        var cash = call.Account.Record<PortalCash>();
        var goods = Catalog.Find(call.Parameters.Int("goods_id"));
        var answer = new JsonObject { ["tamblo_cash_info"] = CashInfo(call.Account) };
        if (goods is not { Monthly: true } || !cash.Registered.Remove(goods.Id))
        {
            answer["auto_payment_purchase"] = new JsonObject { ["result_code"] = 0 };
            return answer;
        }

        answer["auto_payment_purchase"] = call.Account.PayMonth(goods);
        answer["asset_info"] = call.Account.AssetInfo();
        return answer;
    }

    [Switch("cash", "sets the portal cash of the PC edition, and the most that its pages may charge in a month")]
    static void Set(Account account, [Within(0, Account.MostMoney)] long balance, [Within(0, Account.MostMoney)] long monthlyLimit = UsualMonthlyLimit)
    {
        var cash = account.Record<PortalCash>();
        (cash.Balance, cash.MonthlyLimit) = (balance, monthlyLimit);
    }

    internal static JsonObject CashInfo(Account account)
    {
        var balance = account.Record<PortalCash>().Balance;
        return new() { ["amt_total"] = balance, ["amt_manual"] = balance, ["amt_balance"] = balance, ["amt_ticket"] = 0, ["amt_event"] = 0 };
    }

    static JsonObject Sell(ApiCall call, Func<PortalCash, (int Code, Goods? Goods)> pay)
    {
        var (code, goods) = pay(call.Account.Record<PortalCash>());
        var answer = new JsonObject();
        var purchase = new JsonObject { ["code"] = code, ["msg"] = "", ["eff_display_type"] = 0, ["extra_message"] = "" };
        if (goods is not null)
        {
            call.Account.Grant(goods);
            answer["class_info"] = call.Account.ClassInfo(goods);
            purchase["give_money"] = goods.ClassMoney > 0 ? goods.ClassMoney : goods.Money;
            purchase["period_eff_info"] = call.Account.EffectInfo(goods);
        }

        answer["tamblo_cash_purchase"] = purchase;
        answer["tamblo_cash_info"] = CashInfo(call.Account);
        answer["asset_info"] = call.Account.AssetInfo();
        return answer;
    }

    static long ChargedIn(PortalCash cash, World world) => cash.Month == MonthOf(world) ? cash.Charged : 0;

    long ChargedIn(World world) => ChargedIn(this, world);

    static string MonthOf(World world) => world.Now.ToString("yyyy-MM", System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>A payment that a payment page offered, with the key that its form sends.</summary>
public sealed record OfferedPayment(string Key, string Order);

/// <param name="Answer">What the page answered: its word, or what it needs to show the same page again.</param>
public sealed record PaidOrder(string Key, string Order, string Answer);
