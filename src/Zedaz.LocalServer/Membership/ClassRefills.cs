/*
 * Tops up a class member's money while the lobby answer is built, at most PerDay times a day. The
 * count lives in the account's record and starts over when the stored day is not today.
 */
using Zedaz.LocalServer.Lobby;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Membership;

/// <summary>The money that a member of a class is given, unasked, on reaching the lobby broke.</summary>
public sealed class ClassRefills
{
    internal const int PerDay = 2;
    internal const long AmountPerClass = 1_000_000;

    public DateOnly Day { get; set; }
    public int Used { get; set; }

    [ApiSection(LobbyApi.Path)]
    static void Refill(ApiCall call, JsonObject value)
    {
        var (account, refills) = (call.Account, call.Account.Record<ClassRefills>());
        if (account.Class == eCLASS_TYPE.NONE)
            return;
        if (refills.Day != call.World.Today)
            (refills.Day, refills.Used) = (call.World.Today, 0);

        var amount = (int)account.Class * AmountPerClass;
        // Money in the safe counts too, so a player cannot look broke by putting money away.
        var isGiven = refills.Used < PerDay && account.Money + account.SafeMoney < FreeRefills.BrokeBelow;
        if (isGiven)
        {
            refills.Used++;
            account.Gain(amount);
            value["asset_info"] = account.AssetInfo();
        }
        // Reported even when nothing is given; the count is taken after the increment, so the
        // day's first refill shows 1 left.
        value["period_bonus_eff_info"] = new JsonArray(
            new JsonObject { ["type"] = "R", ["is_give"] = isGiven, ["reward_money"] = amount, ["remain_cnt"] = PerDay - refills.Used });
    }
}
