using System.Globalization;
using Zedaz.LocalServer.Lobby;
using Zedaz.LocalServer.Pages;
using Zedaz.LocalServer.Portal;
using Zedaz.LocalServer.Purchases;
using Zedaz.LocalServer.Startup;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Membership;

/// <summary>A class that is paid for by the month, through the store or with portal cash; a switch sets any state.</summary>
public sealed class Subscription
{
    const int DaysPerPayment = 30, DaysToRejoin = 7;
    /// <summary>What each month paid gives beside the class and its class money, as the page of the subscription says.</summary>
    public const long MoneyPerPayment = 5_000_000, MarblesPerPayment = 100;
    const string PaidFlag = "subscription-paid";

    /// <summary>
    /// Where the monthly payment stands. <see cref="Ended"/>: the member ended it at the store, and the class runs to the end of
    /// its last paid days, <see cref="Until"/>, with no payment after.
    /// </summary>
    public enum Standing { None, Paid, Grace, Hold, Lapsed, Ended }

    public Standing State { get; set; }
    public DateTimeOffset Since { get; set; }

    /// <summary>For a subscription ended at the store, when its last paid days run out.</summary>
    public DateTimeOffset Until { get; set; }
    public int Payments { get; set; }

    /// <summary>The class that is paid for by the month; a record kept before the other classes could be subscribed holds gold.</summary>
    public string ClassCode { get; set; } = Constants.EffCode_GoldClass;

    /// <summary>Class money that was paid out as the class ended, and has yet to be reported.</summary>
    public long Leftover { get; set; }

    [ApiSection(LobbyApi.Path)]
    static void AddToLobby(ApiCall call, JsonObject value)
    {
        var subscription = call.Account.Record<Subscription>();
        var (state, since) = (subscription.State, subscription.Since.ToOffset(call.World.Now.Offset));
        var isRunning = subscription.Runs(call.World.Now);
        var mayRejoin = state == Standing.Lapsed && call.World.Now < since.AddDays(DaysToRejoin);
        value["user_auto_payment_info"] = new JsonObject
        {
            ["class_name"] = subscription.ClassCode,
            ["auto_payment_yn"] = Json.YesNo(isRunning),
            ["auto_payment_pay_day"] = since.Day,
            ["auto_payment_last_pay_date"] = isRunning ? Format(since, "yyyy.MM.dd") : "",
            ["auto_payment_next_pay_date"] = isRunning && state != Standing.Ended ? Format(since.AddDays(DaysPerPayment), "yyyy.MM.dd") : "",
            ["auto_payment_popup_yn"] = Json.YesNo(call.Account.Take(PaidFlag)),
            ["auto_payment_give_money"] = MoneyPerPayment,
            ["give_marble"] = MarblesPerPayment,
            ["running_auto_payment"] = subscription.Payments,
            ["running_auto_payment_end_day"] = mayRejoin ? (since.AddDays(DaysToRejoin) - call.World.Now).Days : 0,
            ["running_auto_payment_enddate"] = mayRejoin ? Format(since.AddDays(DaysToRejoin), "yyyy-MM-dd HH:mm") : "",
            ["autopay_status"] = state is Standing.Grace or Standing.Hold ? $"{state}".ToUpperInvariant() : "",
            ["receive_money"] = subscription.Leftover,
        };
        subscription.Leftover = 0;
    }

    /// <summary>The store's list of the member's subscriptions: the monthly class, once it has been paid for.</summary>
    [Route("GET", "/portal/pay/subscriptions")]
    static WebAnswer Listed(WebCall call) => call.AsMember(account =>
    {
        var subscription = account.Record<Subscription>();
        var since = subscription.Since.ToOffset(call.World.Now.Offset);
        var listed = new JsonArray();
        if (subscription.State != Standing.None)
        {
            var isEnding = subscription.State == Standing.Ended && subscription.Runs(call.World.Now);
            listed.Add(new JsonObject
            {
                ["id"] = subscription.ClassCode,
                ["title"] = $"{ClassCodes.NameOf(subscription.ClassCode)} 정기결제",
                ["state"] = isEnding ? "해지 예정" : StateName(subscription.State),
                ["last_pay_date"] = Format(since, "yyyy.MM.dd"),
                ["next_pay_date"] = subscription.State is Standing.Paid or Standing.Grace ? Format(since.AddDays(DaysPerPayment), "yyyy.MM.dd") : "",
                ["ends_date"] = isEnding ? Format(subscription.Until.ToOffset(call.World.Now.Offset), "yyyy.MM.dd") : "",
                ["can_end"] = subscription.IsRenewed,
            });
        }
        return PortalAnswer.Success(listed);
    });

    /// <summary>
    /// Ends the member's subscription, as the store's own management of subscriptions does: nothing is paid again, and the class
    /// runs to the end of the days last paid for. Answers the list anew.
    /// </summary>
    [Route("POST", "/portal/pay/subscriptions/end")]
    static WebAnswer End(WebCall call) => call.AsMember(account =>
    {
        var subscription = account.Record<Subscription>();
        if (subscription.ClassCode != call.Parameters.Text("id") || !subscription.IsRenewed)
            return PortalAnswer.Failure(PortalError.BadRequest, "해지할 수 있는 구독이 없습니다.");
        var now = call.World.Now;
        // A month on hold gave no days of class, and one in grace none past those paid before; nothing more runs on.
        var paidUntil = subscription.State == Standing.Hold ? now
            : account.Effects.TryGetValue(subscription.ClassCode, out var held) ? held.End
            : subscription.Since.AddDays(DaysPerPayment);
        (subscription.State, subscription.Until) = (Standing.Ended, paidUntil > now ? paidUntil : now);
        return Listed(call);
    });

    /// <summary>Whether the store pays for it again, month after month, until the member ends it.</summary>
    bool IsRenewed => State is Standing.Paid or Standing.Grace or Standing.Hold;

    /// <summary>Whether it is in force: renewed, or ended with paid days left.</summary>
    public bool Runs(DateTimeOffset now) => IsRenewed || State == Standing.Ended && now < Until;

    /// <summary>
    /// The store's word when a member orders a monthly class while one is in force, or paid for and not yet granted: a second
    /// order would pay and give a month twice. Once an ended one has run out, it may be ordered again.
    /// </summary>
    public const string AlreadySubscribed = "현재 구독중인 상품이 있어\n구독 상품을 구매할 수 없습니다.";

    /// <summary>Whether the member may order a monthly class, none being in force.</summary>
    public static bool MayOrder(Account account) => !account.Record<Subscription>().Runs(account.World.Now);

    /// <summary>The page of the player's monthly class, which the bag's class opens under 상세보기: what runs, since when, and what comes next.</summary>
    [Route("GET", PagePath)]
    static WebAnswer Page(WebCall call)
    {
        if (PageSignature.SignedFor(call, PagePath) is not { } account)
            return new Page("정기결제 관리").Paragraph("계정을 확인할 수 없습니다. 게임에서 다시 열어 주세요.").LinkBackToGame().ToAnswer();

        var subscription = account.Record<Subscription>();
        var (state, since) = (subscription.State, subscription.Since.ToOffset(call.World.Now.Offset));
        var page = new Page("정기결제 관리");
        if (state == Standing.None)
        {
            return page.Paragraph("이용 중인 정기결제가 없습니다.")
                .Paragraph("클래스 정기결제는 상점의 클래스에서 신청할 수 있습니다.")
                .LinkBackToGame().ToAnswer();
        }

        var name = ClassCodes.NameOf(subscription.ClassCode);
        List<string> lines =
        [
            $"상태: {StateName(state)}",
            $"마지막 결제일: {Format(since, "yyyy.MM.dd")}",
        ];
        if (state == Standing.Ended)
            lines.Add($"이용 기간: {Format(subscription.Until.ToOffset(call.World.Now.Offset), "yyyy.MM.dd HH:mm")}까지");
        if (state is Standing.Paid or Standing.Grace)
            lines.Add($"다음 결제일: {Format(since.AddDays(DaysPerPayment), "yyyy.MM.dd")}");
        if (state is not (Standing.Lapsed or Standing.Ended))
            lines.Add($"연속 결제: {subscription.Payments}회");
        else if (state == Standing.Lapsed && call.World.Now < since.AddDays(DaysToRejoin))
            lines.Add($"{Format(since.AddDays(DaysToRejoin), "yyyy.MM.dd HH:mm")}까지 다시 신청하면 연속 결제가 이어집니다.");
        page.Heading($"{name} 정기결제").List([.. lines]);
        page.Paragraph(state switch
        {
            Standing.Grace => "결제가 되지 않아 유예 중입니다. 유예 기간에도 클래스 혜택은 이어집니다.",
            Standing.Hold => "결제가 일시 중지되어 클래스 혜택이 멈춰 있습니다.",
            Standing.Lapsed => "정기결제가 끝났습니다.",
            Standing.Ended when subscription.Runs(call.World.Now) => "정기결제를 해지했습니다. 이용 기간이 끝날 때까지 클래스 혜택이 이어집니다.",
            Standing.Ended => "정기결제를 해지했습니다. 이용 기간이 끝났습니다.",
            _ => $"결제될 때마다 {name} {DaysPerPayment}일과 {Goods.MoneyText(MoneyPerPayment)}, 구슬 {MarblesPerPayment}개를 드립니다.",
        });
        if (subscription.IsRenewed)
            page.Paragraph("정기결제는 스토어의 구독 관리에서 해지할 수 있습니다.").Link("구독 관리", StoresSubscriptions);
        return page.Paragraph("이 서버의 결제는 모의 결제이며, 실제 돈은 청구되지 않습니다.").LinkBackToGame().ToAnswer();
    }

    const string PagePath = "/velomar/subscription";

    /// <summary>The store's own page of subscriptions, which a phone opens in the store rather than in the page.</summary>
    const string StoresSubscriptions = "/store/account/subscriptions";

    static string StateName(Standing state) => state switch
    {
        Standing.Paid => "이용 중",
        Standing.Grace => "결제 유예 중",
        Standing.Hold => "일시 중지",
        _ => "해지됨",
    };

    [Switch("subscription", "sets the monthly class (gold unless named) to None, Paid, Grace, Hold, Lapsed or Ended with its days to run")]
    static void Set(World world, Account account, Standing state, eCLASS_TYPE kind = eCLASS_TYPE.GOLD)
    {
        if (!ClassCodes.ByClass.TryGetValue(kind, out var classCode))
            throw new SwitchException($"A monthly class is one of {string.Join(", ", ClassCodes.ByClass.Keys)}.");
        var subscription = account.Record<Subscription>();
        account.Effects.Remove(subscription.ClassCode);
        (subscription.State, subscription.Since, subscription.ClassCode) = (state, world.Now, classCode);
        subscription.Until = state == Standing.Ended ? world.Now.AddDays(DaysPerPayment) : default;
        if (state is Standing.Paid or Standing.Grace or Standing.Ended)
            account.Effects[subscription.ClassCode] = new TimedEffect(world.Now, world.Now.AddDays(DaysPerPayment));
        if (state != Standing.Paid)
            return;
        subscription.Payments++;
        GiveMonth(account);
        account.Raise(PaidFlag);
    }

    /// <summary>Gives what each month paid gives beside the class and its class money; answers the money that came to hand.</summary>
    public static long GiveMonth(Account account)
    {
        var before = account.Money;
        account.Add(eMONEY_TYPE.MONEY, MoneyPerPayment);
        account.Marbles = checked(account.Marbles + MarblesPerPayment);
        return account.Money - before;
    }

    /// <summary>
    /// Records a month paid for that class, and gives the class for its days, after those of it still held (a 30-day pass
    /// bought before, or a month paid early); returns the months paid in a row.
    /// </summary>
    public static int Pay(Account account, string classCode)
    {
        var (subscription, now) = (account.Record<Subscription>(), account.World.Now);
        var runs = subscription.IsRenewed;
        (subscription.State, subscription.Since, subscription.ClassCode) = (Standing.Paid, now, classCode);
        subscription.Payments = runs ? subscription.Payments + 1 : 1;
        account.Extend(classCode, DaysPerPayment);
        return subscription.Payments;
    }

    [Switch("class-leftover", "pays out the money left over from an ended class")]
    static void PayLeftover(Account account, [Within(0, Account.MostMoney)] long amount)
    {
        var subscription = account.Record<Subscription>();
        WithinAttribute.Sum(account.Money + account.SafeMoney, amount, Account.MostMoney);
        subscription.Leftover = WithinAttribute.Sum(subscription.Leftover, amount, Account.MostMoney);
        account.Add(eMONEY_TYPE.MONEY, amount);
    }

    static string Format(DateTimeOffset moment, string pattern) => moment.ToString(pattern, CultureInfo.InvariantCulture);
}
