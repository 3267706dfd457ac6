using Zedaz.LocalServer.Channels;
using Zedaz.LocalServer.Tables;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Rooms;

/// <summary>What the rooms of a channel play: who may sit down, what a new room may ask for, and the table behind it.</summary>
public interface ITableKind
{
    /// <summary>Why the account may not sit at this channel's tables, or <see cref="AddUserError.Ok"/>.</summary>
    /// <param name="userInfo">What the client says of itself: its version has been checked already.</param>
    AddUserError Admits(Account account, GameChannel channel, JsonObject userInfo);

    /// <summary>The table that a room option asks for, or null when it is not one that the channel offers.</summary>
    TableOptions? Read(long roomId, GameChannel channel, byte[]? roomOption);

    ITable Make(World world, TableOptions options, ITableHost host);

    /// <summary>How many play in the channel now, as its players see them: those at its tables, the bots that they hired included.</summary>
    int Present(World world, GameChannel channel) => world.Get<RoomDirectory>().In(channel.Id).Sum(room => room.Occupants);
}
