/*
 * Plays the ordinary channels: Admits checks the client's slot and the account's limits and money,
 * RoomRequest turns the room option into table options, and Make builds a Table from them.
 */
using Zedaz.LocalServer.Channels;
using Zedaz.LocalServer.SelfCare;
using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Rooms;

/// <summary>The tables of the ordinary lobby: a hand after a hand for money, with bots to fill the seats.</summary>
[TableKind(Name)]
sealed class OrdinaryTables : ITableKind
{
    public const string Name = "ordinary";

    const int NormalSlot = 1;

    /// <summary>
    /// The first arm that matches decides. HOGU comes before the play limits and money bounds, so
    /// only RobotMoney counts there. Elsewhere the minimum is included and the maximum is not: with
    /// bounds of 100 and 500, 100 gets in and 500 is refused.
    /// </summary>
    public AddUserError Admits(Account account, GameChannel channel, JsonObject userInfo) => account switch
    {
        _ when userInfo.Int(nameof(eUSER_OPTION.slot)) != NormalSlot => AddUserError.WrongSlot,
        _ when channel.Label == eLABEL_TYPE.HOGU => account.RobotMoney > 0 ? AddUserError.Ok : AddUserError.EffCodeInValid,
        _ when PlayLimits.Of(account).IsLossBlocked(account.World.Now) => AddUserError.DMoneyLimitStop,
        _ when PlayLimits.Of(account).IsTimeBlocked(account.World.Now) => AddUserError.PlayTimeLimitStop,
        _ when account.Money < channel.MinMoney => AddUserError.MinMoney,
        _ when account.Money >= channel.MaxMoney => AddUserError.MaxMoney,
        _ => AddUserError.Ok,
    };

    public TableOptions? Read(long roomId, GameChannel channel, byte[]? roomOption) => RoomRequest.Read(roomId, channel, roomOption);

    public ITable Make(World world, TableOptions options, ITableHost host) => new Table(options, host, world.Get<TableSwitches>());
}
