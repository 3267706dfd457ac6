/*
 * Turns a failed join into the text of a notice and the place it leads to, and into the answer for
 * a friend who sent an invitation. Of goes by the outer ErrorCode and hands game refusals to
 * ByGame. GRCErrorCode is a plain number that may belong to AddUserError or CreateRoomError, so
 * the order of the tests decides how it is read.
 */
using WJT;
using static Zedaz.Client.Lobby.RoomEnterErrorCode;

namespace Zedaz.Client.Lobby;

/// <summary>What the player is told when a join has failed.</summary>
/// <param name="Target">Where the notice leads; null for the lobby that the player came from.</param>
public sealed record JoinRefusal(string Text, eZKW_POPUP_GOTO? Target = null)
{
    const string NoRoom = "입장할 수 있는 방이 존재하지 않습니다.";

    /// <summary>
    /// A reason given with RejectBySystem goes before every other arm, whatever the ErrorCode. A
    /// TNMT error in any state but InvalidState falls through to the last arm and shows its number.
    /// </summary>
    public static JoinRefusal Of(RoomEnterError error, Move move) => error.ErrorCode switch
    {
        _ when error is { WJTErrorCode: ErrorCode.RejectBySystem, Reason: not "" } => new(error.Reason),
        RoomEnterErrorCode.WJT => error.WJTErrorCode == ErrorCode.NotExist ? new(NoRoom) : Because(error.WJTErrorCode),
        GRC => ByGame(error.GRCErrorCode, isInvite: move == Move.Loading_InGameInvite),
        SLOT => new("게임 서버 정보 갱신이 필요합니다.", eZKW_POPUP_GOTO.INTRO_AUTO_LOGIN),
        GAME_TYPE => Because(GameData.categoryInfo.gameType),
        ROOM_MIN_MONEY => new(NoRoom, eZKW_POPUP_GOTO.CHANNEL),
        MOVE => Because(move),
        TNMT when error.WJTErrorCode == ErrorCode.InvalidState => new($"맞고 대회가 종료 되었습니다.\n{(int)TNMT}"),
        var code => Because((int)code),
    };

    /// <summary>What a friend whose invitation could not be taken up is told; null when the fault lay with their room.</summary>
    public static FriendFightMessageType? AnswerToInviter(RoomEnterError error) => (AddUserError)error.GRCErrorCode switch
    {
        _ when error.ErrorCode != GRC || Enum.IsDefined((CreateRoomError)error.GRCErrorCode) && error.GRCErrorCode != 0 => null,
        AddUserError.Full or AddUserError.EffCodeInValid or AddUserError.AppVersion => null,
        AddUserError.MinMoney => FriendFightMessageType.MinMoney,
        AddUserError.MaxMoney => FriendFightMessageType.MaxMoney,
        _ => FriendFightMessageType.AutoBusy,
    };

    /// <summary>
    /// AddUserError is tried first. A code known only to CreateRoomError is shown by its name, and
    /// one that neither knows by its number.
    /// </summary>
    static JoinRefusal ByGame(int code, bool isInvite) => (AddUserError)code switch
    {
        AddUserError.Full => new(isInvite ? "이미 다른 사람과 게임중입니다." : "방에 입장 할 수 없습니다(자리)."),
        AddUserError.MinMoney => new("방입장 조건에 맞지 않습니다(부족)."),
        AddUserError.MaxMoney => new("방입장 조건에 맞지 않습니다(초과)."),
        AddUserError.DMoneyLimitStop => new("일일손실머니 한도를 초과하였습니다."),
        AddUserError.PlayTimeLimitStop => new("일일이용시간을 초과하였습니다."),
        AddUserError.WrongSlot => new(isInvite ? "버젼이 일치하지 않아 지금은 친구와 게임 할 수 없습니다." : "방정보가 맞지 않습니다(슬롯)."),
        AddUserError.EffCodeInValid => new("호구로봇이 올인되어 보유하신 이용권이 만료되었습니다."),
        AddUserError.AppVersion => new("앱 버전이 일치하지 않습니다", eZKW_POPUP_GOTO.INTRO),
        AddUserError.Ok => Because(code),
        _ when Enum.IsDefined((CreateRoomError)code) => Because((CreateRoomError)code),
        var other => Because(other),
    };

    /// <summary>
    /// Taking an object lets an enum print its name and an int its number. Target stays null, so
    /// LoadingScene picks the lobby.
    /// </summary>
    static JoinRefusal Because(object reason) => new($"방에 입장 할 수 없습니다.\n{reason}");
}
