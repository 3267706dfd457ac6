using Zedaz.LocalServer.Purchases;
using Zedaz.LocalServer.Rooms;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Banks;

/// <summary>
/// Points saved from every hand a player finishes, a share of what moved, until the bank is full. Breaking it for a few
/// diamonds, or their price in portal cash in the PC edition, whose bank shows and asks for cash, pays the points out as money;
/// a full bank that is not broken within its reset period empties itself.
/// </summary>
public sealed class PiggyBank
{
    public const long BreakMinimum = 20_000_000;
    public const int BreakPrice = 3;

    /// <summary>What breaking costs in portal cash, in won: the diamonds' price at the store's rate, as a pass of 99 costs 9,900.</summary>
    public const int BreakCashPrice = BreakPrice * 100;
    public const int BreakGoodsId = 1901;

    // Rates in hundredths of a percent of the money a hand moved.
    const int WinRate = 150, LoseRate = 50;
    const long MostPerHand = 1_000_000;
    const int ResetDays = 7;

    public long Saved { get; set; }

    /// <summary>When the bank became full; it resets a reset period later.</summary>
    public DateTimeOffset? FullSince { get; set; }

    [On]
    static void Save(World world, HandSettled settled)
    {
        if (settled.Seat.IsBot || settled.IsDraw || settled.Seat.MoneyChange == 0)
            return;
        var bank = Of(settled.Account);
        if (bank.Saved >= PiggyBankLimits.MostSaved)
            return;
        var share = Math.Abs(settled.Seat.MoneyChange) * (settled.Seat.Won ? WinRate : LoseRate) / 10_000;
        bank.Saved = Math.Min(PiggyBankLimits.MostSaved, bank.Saved + Math.Clamp(share, 1, MostPerHand));
        if (bank.Saved >= PiggyBankLimits.MostSaved)
            bank.FullSince = world.Now;
        settled.Seat.Result.Piggy_bank_noti_type = bank.Saved >= PiggyBankLimits.MostSaved ? ePIGGY_BANK_NOTI_TYPE.COMPLETE : ePIGGY_BANK_NOTI_TYPE.SAVE;
    }

    [Api("content/api/pigbank/view")]
    static JsonObject View(ApiCall call)
    {
        var bank = Of(call.Account);
        var forCash = PortalCash.IsPcEdition(call);
        var detail = new JsonObject
        {
            ["min_break_money"] = BreakMinimum,
            ["goods_price"] = forCash ? BreakCashPrice : BreakPrice,
            ["price_type"] = forCash ? "C" : "D",
            ["win_give_money"] = WinRate,
            ["lose_give_money"] = LoseRate,
            ["give_money_limit_per_play"] = MostPerHand,
            ["reset_period"] = ResetDays,
            ["goods_id"] = BreakGoodsId,
            ["saved_money"] = bank.Saved,
            ["max_saved_money"] = PiggyBankLimits.MostSaved,
            ["remain_time"] = (long)Math.Max(0, ((bank.FullSince ?? call.World.Now).AddDays(ResetDays) - call.World.Now).TotalSeconds),
        };
        var answer = new JsonObject { ["simple_asset_info"] = call.Account.SimpleAssetInfo(), ["pigbank_detail_info"] = detail };
        if (forCash)
            answer["tamblo_cash_info"] = PortalCash.CashInfo(call.Account);
        return answer;
    }

    /// <summary>
    /// Refused, with nothing taken, while the bank holds too little, the price is short (diamonds, or portal cash in the PC
    /// edition) or the money would pass the limit.
    /// </summary>
    [Api("content/api/pigbank/break")]
    static JsonObject Break(ApiCall call)
    {
        var (account, bank) = (call.Account, Of(call.Account));
        var cash = PortalCash.IsPcEdition(call) ? account.Record<PortalCash>() : null;
        var canPay = cash is null ? account.Diamonds >= BreakPrice : cash.Balance >= BreakCashPrice;
        var canBreak = bank.Saved >= BreakMinimum && canPay && account.HasRoomFor(bank.Saved);
        if (canBreak)
        {
            if (cash is null)
                account.Diamonds -= BreakPrice;
            else
                cash.Balance -= BreakCashPrice;
            account.Add(eMONEY_TYPE.MONEY, bank.Saved);
            (bank.Saved, bank.FullSince) = (0, null);
        }
        var answer = new JsonObject { ["pigbank_break_info"] = canBreak ? 1 : 0, ["simple_asset_info"] = account.SimpleAssetInfo() };
        if (cash is not null)
            answer["tamblo_cash_info"] = PortalCash.CashInfo(account);
        return answer;
    }

    [Switch("piggy", "sets the points saved in the piggy bank")]
    static string Fill(World world, Account account, long points)
    {
        var bank = Of(account);
        bank.Saved = Math.Clamp(points, 0, PiggyBankLimits.MostSaved);
        bank.FullSince = bank.Saved >= PiggyBankLimits.MostSaved ? world.Now : null;
        return $"{bank.Saved} of {PiggyBankLimits.MostSaved}";
    }

    static PiggyBank Of(Account account)
    {
        var bank = account.Record<PiggyBank>();
        if (bank.FullSince is { } full && full.AddDays(ResetDays) <= account.World.Now)
            (bank.Saved, bank.FullSince) = (0, null);
        return bank;
    }
}
