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
    static AnsCreateAndJoinRoom Create(Line line, ReqCreateAndJoinRoom request)
    {
        var join = line.World.Get<Matchmaker>().Create(line.Account, request.Category_id, request.Room_option, request.User_info);
        return new AnsCreateAndJoinRoom
        {
            Request_key = request.Request_key,
            Result = Outcome.Of(join.Code),
            Category_id = join.ChannelId,
            Room_id = join.RoomId,
            Contents_error_code = join.ContentsError,
        };
    }

    [Handles]
    static AnsJoinRoom Join(Line line, ReqJoinRoom request)
    {
        var join = line.World.Get<Matchmaker>().Join(line.Account, request.Room_id, request.User_info);
        return new AnsJoinRoom
        {
            Request_key = request.Request_key,
            Result = Outcome.Of(join.Code),
            Category_id = join.ChannelId,
            Room_id = join.RoomId,
            Contents_error_code = join.ContentsError,
        };
    }

    [Handles]
    static AnsRandomJoinRoom JoinAny(Line line, ReqRandomJoinRoom request)
    {
        var toMake = request.Auto_create ? request.Room_option ?? [] : null;
        var join = line.World.Get<Matchmaker>()
            .JoinAny(line.Account, request.Category_id, request.Search_condition, toMake, request.User_info);
        return new AnsRandomJoinRoom
        {
            Request_key = request.Request_key,
            Result = Outcome.Of(join.Code),
            Category_id = join.ChannelId,
            Room_id = join.RoomId,
            Contents_error_code = join.ContentsError,
        };
    }

    [Handles]
    static AnsRandomJoinRoomWithServerOption JoinAny(Line line, ReqRandomJoinRoomWithServerOption request)
    {
        var toMake = request.Auto_create ? request.Room_option ?? [] : null;
        var join = line.World.Get<Matchmaker>()
            .JoinAny(line.Account, request.Category_id, request.Search_condition, toMake, request.User_info);
        return new AnsRandomJoinRoomWithServerOption
        {
            Request_key = request.Request_key,
            Result = Outcome.Of(join.Code),
            Category_id = join.ChannelId,
            Room_id = join.RoomId,
            Contents_error_code = join.ContentsError,
        };
    }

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
