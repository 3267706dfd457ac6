/*
 * Answers a client's questions about channels and rooms, each answer carrying the request's
 * Request_key back. Channels come from the fixed ChannelList, rooms from the world's
 * RoomDirectory, and user counts from the logged-in lines or the channel's kind of table.
 * ChangeLobby stores the chosen channel in the line's LobbyId, which ListRooms later falls back on
 * when its condition names no channel. SearchRooms and ListRooms share Search but shape their
 * results differently.
 */
using qzt.wjt.protocol;
using qzt.wjt.protocol.client_to_lobby;
using qzt.wjt.protocol.client_to_user_gateway;
using qzt.wjt.protocol.error;
using qzt.wjt.protocol.lobby_to_client;
using qzt.wjt.protocol.user_gateway_to_client;
using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Rooms;

namespace Zedaz.LocalServer.Channels;

/// <summary>The platform's lobby server: what channels and rooms there are, and how many play in them.</summary>
static class LobbyHandlers
{
    /// <summary>
    /// Takes ChannelList.All, not Listed, so channels outside the ordinary lobby appear too. A
    /// channel whose kind of table is not found counts 0 users.
    /// </summary>
    [Handles]
    static AnsCategoryList ListCategories(Line line, ReqCategoryList request) => new()
    {
        Request_key = request.Request_key,
        Result = Outcome.Success,
        Categories =
        [
            .. ChannelList.All.Select(channel => new CategoryInfo
            {
                Category_id = channel.Id,
                Title = channel.Name is "" ? $"{channel.Game} {channel.Label} {channel.Stake}" : channel.Name,
                Max_user_count = GameChannel.Capacity,
                Current_user_count = UsersIn(line.World, channel),
            }),
        ],
    };

    [Handles]
    static AnsChangeLobby ChangeLobby(Line line, ReqChangeLobby request)
    {
        var channel = ChannelList.Find(request.Category_id);
        // An unknown id leaves the line where it was: from lobby 3, asking for a missing 99
        // answers kNotExist with the user count of lobby 3.
        line.LobbyId = channel?.Id ?? line.LobbyId;
        return new AnsChangeLobby
        {
            Request_key = request.Request_key,
            Result = channel is null ? Outcome.Of(ErrorCode.kNotExist) : Outcome.Success,
            User_count = line.World.Get<Lines>().LoggedIn.Count(other => other.LobbyId == line.LobbyId),
        };
    }

    /// <summary>
    /// The limit applies after the filter, so it counts matching rooms; zero or less gives an empty
    /// list.
    /// </summary>
    [Handles]
    static AnsSearchRoom SearchRooms(Line line, ReqSearchRoom request) => new()
    {
        Request_key = request.Request_key,
        Result = Outcome.Success,
        Room_infos = [.. Search(line, request.Category_id, request.Search_condition).Take(request.Max_room_count).Select(Describe)],
    };

    /// <summary>
    /// Repeated ids are answered once and ids without a room are dropped, so the answer can be
    /// shorter than the request; null ids give an empty list.
    /// </summary>
    [Handles]
    static AnsRoomInfoList DescribeRooms(Line line, ReqRoomInfoList request) => new()
    {
        Request_key = request.Request_key,
        Result = Outcome.Success,
        Room_infos = [.. (request.Room_ids ?? []).Distinct().Select(line.World.Get<RoomDirectory>().Find).OfType<Room>().Select(Describe)],
    };

    [Handles]
    static AnsRoomList ListRooms(Line line, ReqRoomList request) => new()
    {
        Request_key = request.Request_key,
        Result = Outcome.Success,
        Room_list =
        [
            .. Search(line, RoomSearch.Parse(request.Search_condition).ChannelId ?? line.LobbyId, request.Search_condition)
                .Select(room => new RoomListInfo { Room_id = room.Id, Room_list_data = room.Summary().ToUtf8() }),
        ],
    };

    // Those who are really there to play, as the kind of the channel's tables counts them.
    static int UsersIn(World world, GameChannel channel) => world.Get<TableKinds>().Of(channel)?.Present(world, channel) ?? 0;

    static IEnumerable<Room> Search(Line line, int channelId, string? condition) =>
        line.World.Get<RoomDirectory>().In(channelId).Where(RoomSearch.Parse(condition).Accepts);

    static RoomInfo Describe(Room room) => new()
    {
        Ssn = Service.Number,
        Room_id = room.Id,
        Category_id = room.Channel.Id,
        Room_contents_data = room.Summary().ToUtf8(),
    };
}
