using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Lobby;
using Zedaz.LocalServer.Rooms;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Savings;

/// <summary>
/// Money beyond an account's limit. It is set aside on a visit to the lobby and comes back as room is made for it,
/// for a week or, in the top class, for as long as the class lasts and a week more.
/// </summary>
public sealed class ExcessMoney
{
    internal static readonly TimeSpan Term = TimeSpan.FromDays(7);

    public long Amount { get; set; }
    public DateTimeOffset End { get; set; }

    [ApiSection(LobbyApi.Path)]
    static void SetAside(ApiCall call, JsonObject value)
    {
        var (account, excess, now) = (call.Account, call.Account.Record<ExcessMoney>(), call.World.Now);
        // The top class keeps it while the class lasts, and its week runs from the class's end, as a lower limit comes back.
        if (account.Class == eCLASS_TYPE.ROYALE)
            excess.End = Max(excess.End, WeekAfter(account.Effects[ClassCodes.ByClass[eCLASS_TYPE.ROYALE]].End));
        if (excess.End <= now)
            excess.Amount = 0;
        if (call.World.Get<RoomDirectory>().RoomOf(account.Gsn) is not null)
            return;

        // What is set aside stops where any sum of money does; beyond that it stays in hand rather than be lost.
        var room = Math.Min(account.Money, Account.MostMoney - excess.Amount);
        var over = Math.Clamp(checked(account.Money + account.SafeMoney - account.MoneyLimit), -excess.Amount, room);
        account.Money -= over;
        excess.Amount += over;
        if (over > 0)
            excess.End = Max(excess.End, now + Term);
        value["asset_info"] = account.AssetInfo();
    }

    static DateTimeOffset Max(DateTimeOffset one, DateTimeOffset other) => one > other ? one : other;

    // A class granted for ages ends near the last date there is, where a week more would not fit.
    static DateTimeOffset WeekAfter(DateTimeOffset end) => end < DateTimeOffset.MaxValue - Term ? end + Term : DateTimeOffset.MaxValue;
}
