using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Lobby;
using Zedaz.LocalServer.Rooms;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Savings;

/// <summary>
/// Money beyond an account's limit. It is set aside on a visit to the lobby and comes back as room is made for it,
/// for a week or, in the top class, for good.
/// </summary>
public sealed class ExcessMoney
{
    internal static readonly TimeSpan Term = TimeSpan.FromDays(7);

    public long Amount { get; set; }
    public DateTimeOffset End { get; set; }

    [ApiSection(LobbyApi.Path)]
    static void SetAside(ApiCall call, JsonObject value)
    {
        var (account, excess) = (call.Account, call.Account.Record<ExcessMoney>());
        if (excess.End <= call.World.Now && account.Class != eCLASS_TYPE.ROYALE)
            excess.Amount = 0;
        if (call.World.Get<RoomDirectory>().RoomOf(account.Gsn) is not null)
            return;

        // What is set aside stops where any sum of money does; beyond that it stays in hand rather than be lost.
        var room = Math.Min(account.Money, Account.MostMoney - excess.Amount);
        var over = Math.Clamp(checked(account.Money + account.SafeMoney - account.MoneyLimit), -excess.Amount, room);
        account.Money -= over;
        excess.Amount += over;
        if (over > 0)
            excess.End = call.World.Now + Term;
        value["asset_info"] = account.AssetInfo();
    }
}
