using qzt.wjt.protocol;
using Zedaz.LocalServer.Channels;
using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Tables;

namespace Zedaz.LocalServer.Rooms;

/// <summary>The open rooms. A room lives for as long as a user has a seat in it, with a line or without.</summary>
public sealed class RoomDirectory(World world) : IDisposable
{
    readonly List<Room> rooms = [];

    internal long NextId { get; private set; } = 1;

    public Room? Find(long roomId) => rooms.Find(room => room.Id == roomId);

    public Room? RoomOf(long gsn) => rooms.Find(room => room.Users.Contains(gsn));

    public IEnumerable<Room> In(int channelId) => rooms.Where(room => room.Channel.Id == channelId);

    /// <summary>Where a player is, taken to be the lobby unless they have a seat.</summary>
    public UserLocation LocationOf(long gsn) => RoomOf(gsn) is { } room
        ? new UserLocation { Type = UserLocationType.kRoom, Category_id = room.Channel.Id, Room_id = room.Id }
        : new UserLocation { Type = UserLocationType.kLobby, Category_id = world.Get<Lines>().Of(gsn)?.LobbyId ?? 0, Room_id = 0 };

    /// <summary>Shows a player's table, if any, that their account has changed.</summary>
    public void Refresh(long gsn) => RoomOf(gsn)?.Table.Refresh(gsn);

    public void Dispose() => rooms.ForEach(room => room.Table.Dispose());

    internal Room Open(GameChannel channel, TableOptions options)
    {
        var kind = world.Get<TableKinds>().Of(channel) ?? throw new InvalidOperationException($"No kind of table for {channel.Table}.");
        var room = new Room(world, channel, options, (asked, host) => kind.Make(world, asked, host));
        rooms.Add(room);
        NextId++;
        return room;
    }

    // The last user may be put out by the table itself, which cannot be disposed in the middle of its own move.
    internal void CloseIfEmpty(Room room) => world.Afterwards(() =>
    {
        if (room.Users.Count == 0 && rooms.Remove(room))
        {
            room.Close();
        }
    });

    /// <summary>
    /// A member who has left gives up their seat; one in the middle of a hand is played to its end, as a lost line is, and the
    /// table lets the seat go then.
    /// </summary>
    [On]
    static void GiveUpSeat(World world, Portal.Withdrawn withdrawn) => world.Get<RoomDirectory>().RoomOf(withdrawn.Gsn)?.TryLeave(withdrawn.Gsn);

    [On]
    static void KeepSeat(World world, SignedOut player) => world.Get<RoomDirectory>().RoomOf(player.Gsn)?.Table.LineDropped(player.Gsn);

    [On]
    static void ReturnToSeat(World world, SignedIn player) =>
        world.Get<RoomDirectory>().RoomOf(player.Account.Gsn)?.Table.Reattach(player.Account.Gsn);

    [Switch("rooms", "lists the open rooms")]
    static string List(World world) => string.Join('\n', world.Get<RoomDirectory>().rooms.Select(room => room.Summary().ToText()));
}
