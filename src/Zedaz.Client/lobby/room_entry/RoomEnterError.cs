using WJT;

namespace Zedaz.Client.Lobby;

/// <summary>How a join ended: <see cref="WJT"/> is a refusal by the platform, <see cref="GRC"/> one by the game.</summary>
public enum RoomEnterErrorCode { NONE, SUCCESS, WJT, GRC, SLOT, GAME_TYPE, ROOM_MIN_MONEY, MOVE, CHANNEL_TYPE, TNMT }

/// <summary>The outcome of a join, with the platform's or the game's own code where one of them refused.</summary>
public sealed record RoomEnterError(RoomEnterErrorCode ErrorCode, ErrorCode WJTErrorCode = default, int GRCErrorCode = 0)
{
    /// <summary>What the platform said of a refusal of its own, such as a server that could not store the entry.</summary>
    public string Reason { get; init; } = "";

    public override string ToString() => $"RoomEnterError ErrorCode: {ErrorCode} WJTErrorCode: {WJTErrorCode} GRCErrorCode: {GRCErrorCode}";
}
