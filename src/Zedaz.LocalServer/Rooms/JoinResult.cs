using qzt.wjt.protocol.error;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Rooms;

/// <summary>How a join ended: in a room, refused by the platform, or refused by the game with a code of its own.</summary>
sealed record JoinResult(ErrorCode Code, int ContentsError = 0, int ChannelId = 0, long RoomId = 0)
{
    public static JoinResult Joined(Room room) => new(ErrorCode.kSuccess, 0, room.Channel.Id, room.Id);

    public static JoinResult Refused(AddUserError error) => new(ErrorCode.kRejectByContents, (int)error);

    public static JoinResult Refused(CreateRoomError error) => new(ErrorCode.kRejectByContents, (int)error);
}
