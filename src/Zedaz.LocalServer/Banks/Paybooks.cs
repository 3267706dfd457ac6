using System.Globalization;
using Zedaz.LocalServer.Limits;
using Zedaz.LocalServer.Purchases;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Banks;

/// <summary>
/// The withdrawal bankbooks: money that came with a bankbook or a class, held as a timed effect of the account, which the
/// player takes out in portions while the effect lasts. The normal bankbook is "paybook_b"; class bankbooks contain
/// "paybook_c" or "paybook_o".
/// </summary>
public sealed class Paybooks
{
    public const string Normal = "paybook_b";

    const int Success = 1, ExceedsMoney = 2, Expired = 3;
    const int HistoryShown = 4;

    /// <summary>Withdrawals by bankbook code, oldest first.</summary>
    public Dictionary<string, List<Withdrawal>> History { get; set; } = [];

    public static bool IsPaybook(string code) => code.Contains(Normal) || code.Contains("paybook_c") || code.Contains("paybook_o");

    [Api("content/api/user/paybook_info")]
    static JsonObject Info(ApiCall call) => new() { ["paybook_info"] = Describe(call.Account, Success) };

    [Api("content/api/user/paybook_his")]
    static JsonObject Withdrawals(ApiCall call)
    {
        var shown = call.Account.Record<Paybooks>().History.GetValueOrDefault(call.Parameters.Text("paybook_type")) ?? [];
        var value = new JsonObject();
        if (shown.Count > 0)
            value["paybook_his"] = Json.List(shown.TakeLast(HistoryShown).Reverse(), entry => entry.ToJson());
        return value;
    }

    [Api("content/api/user/paybook_withdraw")]
    static JsonObject Withdraw(ApiCall call)
    {
        var (account, code) = (call.Account, call.Parameters.Text("paybook_type"));
        var amount = long.TryParse(call.Parameters.Text("withdraw_money"), NumberStyles.None, CultureInfo.InvariantCulture, out var asked) ? asked : 0;
        var outcome = Take(account, code, amount);
        return new() { ["paybook_withdraw"] = Describe(account, outcome) };
    }

    [Switch("paybook", "gives a bankbook money for some days: paybook_b for the normal one, paybook_c_g_5 for a class one")]
    static void Give(Account account, string code, [Within(0, Account.MostMoney)] long money, [Within(0, WithinAttribute.MostDays)] int days = 30)
    {
        if (!IsPaybook(code))
            throw new SwitchException("A bankbook's code contains paybook_b, paybook_c or paybook_o.");
        WithinAttribute.Sum(account.Effects.GetValueOrDefault(code)?.Value ?? 0, money, Account.MostMoney);
        account.Grant(new Goods(0, code, 0, EffectCode: code, Days: days, EffectValue: money));
    }

    static int Take(Account account, string code, long amount)
    {
        if (!IsPaybook(code) || !account.Effects.TryGetValue(code, out var book) || book.End <= account.World.Now)
            return Expired;
        if (amount <= 0 || amount > book.Value || !account.HasRoomFor(amount))
            return ExceedsMoney;
        // The normal bankbook ends with its last won; a class bankbook lasts its term, empty or not, as the class's benefit.
        var now = account.World.Now;
        account.Effects[code] = book.Value == amount && code == Normal ? book with { Value = 0, End = now } : book with { Value = book.Value - amount };
        account.Add(eMONEY_TYPE.MONEY, amount);
        var history = account.Record<Paybooks>().History;
        if (!history.TryGetValue(code, out var entries))
            history[code] = entries = [];
        entries.Add(new(Json.Stamp(now), -amount, book.Value - amount));
        Kept.Newest(entries, HistoryShown);
        return Success;
    }

    static JsonObject Describe(Account account, int resultCode)
    {
        var now = account.World.Now;
        var books = account.EffectsInForce.Where(effect => IsPaybook(effect.Key));
        return new()
        {
            ["result_code"] = resultCode,
            ["cur_money"] = account.Money,
            ["own_money_limit"] = account.MoneyLimit,
            ["paybook_dtls"] = Json.List(books, book =>
            {
                var left = book.Value.End - now;
                return new JsonObject
                {
                    ["paybook_type"] = book.Key,
                    ["paybook_money_dtl"] = book.Value.Value,
                    ["paybook_remain_date"] = $"{left.Days}일 {left.Hours}시간 {left.Minutes}분",
                };
            }),
        };
    }

    /// <param name="Date">When, as "yyyyMMddHHmmss".</param>
    /// <param name="Change">What it took out, negative.</param>
    /// <param name="Rest">What the bankbook held after.</param>
    public sealed record Withdrawal(string Date, long Change, long Rest)
    {
        public JsonObject ToJson() => new() { ["out_date"] = Date, ["out_money"] = Change, ["rest_money"] = Rest };
    }
}
