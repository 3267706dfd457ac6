using Zedaz.LocalServer.Channels;
using Zedaz.LocalServer.Rooms;
using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tournaments;

/// <summary>
/// The rooms of the tournament channels, which only the tournament's own join opens: the waiting room and the tables of a
/// round, where a person plays another person of the run or one of its bots for coins.
/// </summary>
[TableKind(Name)]
sealed class TournamentTables : ITableKind
{
    public const string Name = "tournament";

    /// <summary>Nobody joins a tournament's room as an ordinary room.</summary>
    public AddUserError Admits(Account account, GameChannel channel, JsonObject userInfo) => AddUserError.Full;

    public TableOptions? Read(long roomId, GameChannel channel, byte[]? roomOption) => null;

    public ITable Make(World world, TableOptions options, ITableHost host)
    {
        var (run, person, isWaitingRoom) = world.Get<TournamentRuns>().TableOf(options.RoomId);
        return new TournamentTable(world, options, host, run, person, isWaitingRoom);
    }

    /// <summary>A tournament's field is all there, its bots too, whether or not they sit at a table at the moment.</summary>
    public int Present(World world, GameChannel channel) => world.Get<TournamentRuns>().StillInAt(channel.Id);
}
