/*
 * Moves money between an account's hand and its safe box, at the player's request or by a switch.
 * Deposit and Withdraw go through Transfer, MoveByGrade calls TryMove directly, and TryMove alone
 * checks the limits and changes the two balances. Only moves by the switch add to Unreported,
 * which the next lobby reply reports and clears.
 */
using Zedaz.LocalServer.Lobby;
using Zedaz.LocalServer.Rooms;

namespace Zedaz.LocalServer.Savings;

/// <summary>Moves money between the hand and the safe box.</summary>
public sealed class SafeBox
{
    /// <summary>What the server moved into the safe box, or out of it if negative, and has yet to report.</summary>
    public long Unreported { get; set; }

    [Api("content/api/user/safebox_deposit", Key = "RES_SAFEBOX_DEPOSIT")]
    static JsonObject Deposit(ApiCall call) => new() { ["safebox_deposit"] = Transfer(call, "deposit_money", direction: 1) };

    [Api("content/api/user/safebox_withdraw", Key = "RES_SAFEBOX_WITHDRAW")]
    static JsonObject Withdraw(ApiCall call) => new() { ["safebox_withdraw"] = Transfer(call, "withdraw_money", direction: -1) };

    [ApiSection(LobbyApi.Path)]
    static void Report(ApiCall call, JsonObject value)
    {
        var safe = call.Account.Record<SafeBox>();
        var moved = safe.Unreported;
        // Cleared before the check below, so a report that is dropped does not come back on a
        // later visit.
        safe.Unreported = 0;
        // The client works out the amounts before the transfer, so a report that no longer adds up is dropped.
        var addsUp = Math.Abs(moved) <= (moved > 0 ? call.Account.SafeMoney : call.Account.Money);
        value["user_grade_info"] = new JsonObject
        {
            ["grade_change_status"] = moved == 0 || !addsUp ? "none" : moved > 0 ? "up" : "down",
            ["change_safemoney"] = Math.Abs(moved),
        };
    }

    [Switch("safe-auto", "moves money into the safe box, or out of it if negative, as a change of money grade does")]
    static void MoveByGrade(Account account, [Within(-Account.MostMoney, Account.MostMoney)] long amount)
    {
        if (!TryMove(account, amount))
            throw new SwitchException("That much cannot be moved.");
        // Moves between two reports are netted: 500 in and then 200 out is reported as 300 up.
        account.Record<SafeBox>().Unreported += amount;
    }

    [Switch("safe-limit", "sets the most that the safe box holds")]
    static void SetLimit(Account account, [Within(0, Account.MostMoney)] long amount) => account.SafeLimit = amount;

    static JsonObject Transfer(ApiCall call, string parameter, int direction)
    {
        var amount = call.Parameters.Long(parameter);
        // The sign comes only from direction, so a zero or negative amount is refused rather than
        // turned into the opposite transfer.
        var isMoved = amount > 0 && TryMove(call.Account, amount * direction);
        var outcome = call.Account.AssetInfo();
        outcome["result_code"] = isMoved ? 1 : 0;
        return outcome;
    }

    static bool TryMove(Account account, long intoSafe)
    {
        // The most is the smaller of what the source holds and what the target has room for. With
        // 900 in a safe limited to 1,000, a deposit of 150 is refused whole, not cut to 100. A
        // target already over its limit gives a negative figure, which refuses any amount.
        var most = intoSafe > 0
            ? Math.Min(account.Money, account.SafeLimit - account.SafeMoney)
            : Math.Min(account.SafeMoney, account.MoneyLimit - account.Money);
        if (Math.Abs(intoSafe) > most || account.World.Get<RoomDirectory>().RoomOf(account.Gsn) is not null)
            return false;
        account.Money -= intoSafe;
        account.SafeMoney += intoSafe;
        return true;
    }
}
