namespace WJT;

/// <summary>Why a user was taken out of a room or a session. The game gives the user-defined ones their meaning.</summary>
public enum RemoveUserReason
{
    Internal = 0,
    SerializeFail = 1,
    ReconnectTimeOut = 2,
    FromUser = 3,
    FromRoomContents = 4,
    ByPurgeRoom = 5,
    Duplicated = 6,
    UserDefined_0 = 1000,
    UserDefined_1 = 1001,
    UserDefined_2 = 1002,
    UserDefined_3 = 1003,
    UserDefined_4 = 1004,
    UserDefined_5 = 1005,
    UserDefined_6 = 1006,
    UserDefined_7 = 1007,
    UserDefined_8 = 1008,
    UserDefined_9 = 1009,
    UserDefinedMax = UserDefined_9,
}
