using Zedaz.LocalServer.Channels;
using Zedaz.LocalServer.Rooms;
using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Betting;

/// <summary>The rooms of the betting channels: spectators bet clovers on games that the server plays between two players.</summary>
[TableKind(Name)]
sealed class BettingTables : ITableKind
{
    public const string Name = "betting";

    public AddUserError Admits(Account account, GameChannel channel, JsonObject userInfo) => account.Clovers switch
    {
        var clovers when clovers < channel.MinMoney => AddUserError.MinMoney,
        var clovers when clovers > channel.MaxMoney => AddUserError.MaxMoney,
        _ => AddUserError.Ok,
    };

    public TableOptions? Read(long roomId, GameChannel channel, byte[]? roomOption) =>
        new(roomId, channel.Game, channel.Label, channel.Stake)
        {
            ChannelId = channel.Id,
            Currency = eMONEY_TYPE.CLOVER,
            MinMoney = channel.MinMoney,
        };

    /// <remarks>A spectator who bet and falls below what the channel asks to keep must leave after the game.</remarks>
    public ITable Make(World world, TableOptions options, ITableHost host)
    {
        var terms = ChannelList.Find(options.ChannelId)!.DetailsAs<BettingChannels.BettingTerms>();
        return new BettingTable(world, options, host, terms.MaxJoinCnt, terms.MaintainClover);
    }
}
