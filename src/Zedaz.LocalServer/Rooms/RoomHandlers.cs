using qzt.wjt.protocol.client_to_room;
using qzt.wjt.protocol.client_to_user_gateway;
using qzt.wjt.protocol.error;
using qzt.wjt.protocol.user_gateway_to_client;
using Zedaz.LocalServer.Gateway;

namespace Zedaz.LocalServer.Rooms;

/// <summary>The messages that take a player into a room and out of it, and those that pass through to its table.</summary>
static class RoomHandlers
{
    [Handles]
    static AnsCreateAndJoinRoom Create(Line line, ReqCreateAndJoinRoom request) => Entry<AnsCreateAndJoinRoom>(request.Request_key,
        line.World.Get<Matchmaker>().Create(line.Account, request.Category_id, request.Room_option, request.User_info));

    [Handles]
    static AnsJoinRoom Join(Line line, ReqJoinRoom request) => Entry<AnsJoinRoom>(request.Request_key,
        line.World.Get<Matchmaker>().Join(line.Account, request.Room_id, request.User_info));

    [Handles]
    static AnsRandomJoinRoom JoinAny(Line line, ReqRandomJoinRoom request) => Entry<AnsRandomJoinRoom>(request.Request_key,
        AnyRoom(line, request.Category_id, request.Search_condition, request.Auto_create, request.Room_option, request.User_info));

    [Handles]
    static AnsRandomJoinRoomWithServerOption JoinAny(Line line, ReqRandomJoinRoomWithServerOption request) =>
        Entry<AnsRandomJoinRoomWithServerOption>(request.Request_key,
            AnyRoom(line, request.Category_id, request.Search_condition, request.Auto_create, request.Room_option, request.User_info));

    /// <summary>Seats the player in any room of the channel that meets the condition, making one if asked to.</summary>
    static JoinResult AnyRoom(Line line, int channelId, string? condition, bool autoCreate, byte[]? roomOption, byte[]? userInfo) =>
        line.World.Get<Matchmaker>().JoinAny(line.Account, channelId, condition, autoCreate ? roomOption ?? [] : null, userInfo);

    static T Entry<T>(int requestKey, JoinResult join) where T : IRoomEntryAnswer, new() => new()
    {
        Request_key = requestKey,
        Result = Outcome.Of(join.Code),
        Category_id = join.ChannelId,
        Room_id = join.RoomId,
        Contents_error_code = join.ContentsError,
    };

    // A player whom the table has just put out is where they want to be, so that is no failure.
    [Handles]
    static AnsLeaveRoom Leave(Line line, ReqLeaveRoom request)
    {
        var gsn = line.Gsn!.Value;
        var hasLeft = line.World.Get<RoomDirectory>().RoomOf(gsn)?.TryLeave(gsn) ?? true;
        return new AnsLeaveRoom
        {
            Request_key = request.Request_key,
            Result = hasLeft ? Outcome.Success : Outcome.Of(ErrorCode.kRejectByContents),
        };
    }

    [Handles]
    static void PassToTable(Line line, ForwardToRoomContents forward)
    {
        var gsn = line.Gsn!.Value;
        line.World.Get<RoomDirectory>().RoomOf(gsn)?.Table.Receive(gsn, forward.Contents_message ?? []);
    }
}
