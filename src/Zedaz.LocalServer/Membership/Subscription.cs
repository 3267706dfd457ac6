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
    const long MoneyPerPayment = 5_000_000, MarblesPerPayment = 100;
    const string PaidFlag = "subscription-paid";

    public enum Standing { None, Paid, Grace, Hold, Lapsed }

    public Standing State { get; set; }
    public DateTimeOffset Since { get; set; }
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
        var isRunning = state is Standing.Paid or Standing.Grace or Standing.Hold;
        var mayRejoin = state == Standing.Lapsed && call.World.Now < since.AddDays(DaysToRejoin);
        value["user_auto_payment_info"] = new JsonObject
        {
            ["class_name"] = subscription.ClassCode,
            ["auto_payment_yn"] = Json.YesNo(isRunning),
            ["auto_payment_pay_day"] = since.Day,
            ["auto_payment_last_pay_date"] = isRunning ? Format(since, "yyyy.MM.dd") : "",
            ["auto_payment_next_pay_date"] = isRunning ? Format(since.AddDays(DaysPerPayment), "yyyy.MM.dd") : "",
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
            listed.Add(new JsonObject
            {
                ["title"] = $"{ClassCodes.NameOf(subscription.ClassCode)} 정기결제",
                ["state"] = StateName(subscription.State),
                ["last_pay_date"] = Format(since, "yyyy.MM.dd"),
                ["next_pay_date"] = subscription.State is Standing.Paid or Standing.Grace ? Format(since.AddDays(DaysPerPayment), "yyyy.MM.dd") : "",
            });
        }
        return PortalAnswer.Success(listed);
    });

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
        if (state is Standing.Paid or Standing.Grace)
            lines.Add($"다음 결제일: {Format(since.AddDays(DaysPerPayment), "yyyy.MM.dd")}");
        if (state != Standing.Lapsed)
            lines.Add($"연속 결제: {subscription.Payments}회");
        else if (call.World.Now < since.AddDays(DaysToRejoin))
            lines.Add($"{Format(since.AddDays(DaysToRejoin), "yyyy.MM.dd HH:mm")}까지 다시 신청하면 연속 결제가 이어집니다.");
        page.Heading($"{name} 정기결제").List([.. lines]);
        page.Paragraph(state switch
        {
            Standing.Grace => "결제가 되지 않아 유예 중입니다. 유예 기간에도 클래스 혜택은 이어집니다.",
            Standing.Hold => "결제가 일시 중지되어 클래스 혜택이 멈춰 있습니다.",
            Standing.Lapsed => "정기결제가 끝났습니다.",
            _ => $"결제될 때마다 {name} {DaysPerPayment}일과 {Goods.MoneyText(MoneyPerPayment)}, 구슬 {MarblesPerPayment}개를 드립니다.",
        });
        return page.Paragraph("이 서버의 결제는 모의 결제이며, 실제 돈은 청구되지 않습니다.").LinkBackToGame().ToAnswer();
    }

    const string PagePath = "/velomar/subscription";

    static string StateName(Standing state) => state switch
    {
        Standing.Paid => "이용 중",
        Standing.Grace => "결제 유예 중",
        Standing.Hold => "일시 중지",
        _ => "해지됨",
    };

    [Switch("subscription", "sets the monthly class (gold unless named) to None, Paid, Grace, Hold or Lapsed")]
    static void Set(World world, Account account, Standing state, eCLASS_TYPE kind = eCLASS_TYPE.GOLD)
    {
        var subscription = account.Record<Subscription>();
        account.Effects.Remove(subscription.ClassCode);
        (subscription.State, subscription.Since, subscription.ClassCode) = (state, world.Now, ClassCodes.ByClass[kind]);
        if (state is Standing.Paid or Standing.Grace)
            account.Effects[subscription.ClassCode] = new TimedEffect(world.Now, world.Now.AddDays(DaysPerPayment));
        if (state != Standing.Paid)
            return;
        subscription.Payments++;
        account.Add(eMONEY_TYPE.MONEY, MoneyPerPayment);
        account.Marbles += MarblesPerPayment;
        account.Raise(PaidFlag);
    }

    /// <summary>Records a month paid for that class, and gives the class for its days; returns the months paid in a row.</summary>
    public static int Pay(Account account, string classCode)
    {
        var (subscription, now) = (account.Record<Subscription>(), account.World.Now);
        var runs = subscription.State is Standing.Paid or Standing.Grace or Standing.Hold;
        (subscription.State, subscription.Since, subscription.ClassCode) = (Standing.Paid, now, classCode);
        subscription.Payments = runs ? subscription.Payments + 1 : 1;
        account.Effects[classCode] = new TimedEffect(now, now.AddDays(DaysPerPayment));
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
