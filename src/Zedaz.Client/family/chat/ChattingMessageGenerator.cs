using static Zedaz.Client.Families.Chat.ChattingRequestMessage;

namespace Zedaz.Client.Families.Chat;

/// <summary>
/// Builds the chat's requests. The token and the room come from the session data as each request is built; texts go as they are
/// given, after the input box has applied its rules.
/// </summary>
public static class ChattingMessageGenerator
{
    public const string CHANNEL_FAMILY = "FAMILY";
    public const string CHANNEL_ALL = "ALL";
    public const string CHANNEL_USER = "USER";

    public const string MESSAGE_TYPE_TEXT = "TEXT";
    public const string MESSAGE_TYPE_EMOTICON = "EMOTICON";
    public const string MESSAGE_TYPE_SYSTEM = "SYSTEM";
    public const string MESSAGE_TYPE_INTERACTION = "INTERACTION";

    /// <summary>The session whose token and room the requests carry; the family scene sets it for its life.</summary>
    public static ChattingData Session => ChattingData.Current ?? new ChattingData();

    static string MyNickname => GameData.userProfileInfo.userMemberProfile.NicknameFull;

    public static ChattingRequestMessage GetAuthenticateMessage() =>
        new(REQUEST_MESSAGE_TYPE.AUTHENTICATE, new JsonDictionary { ["token"] = Session.UserToken });

    public static ChattingRequestMessage GetRoomJoinMessage() => new(REQUEST_MESSAGE_TYPE.ROOM_JOIN, Room());

    public static ChattingRequestMessage GetRoomLeaveMessage() => new(REQUEST_MESSAGE_TYPE.ROOM_LEAVE, Room());

    public static ChattingRequestMessage GetTextMessage(string textString) => Message(MESSAGE_TYPE_TEXT, textString);

    public static ChattingRequestMessage GetEmoticonMessage(string textString) => Message(MESSAGE_TYPE_EMOTICON, textString);

    /// <summary>The newest page of chat messages, or, given the oldest one held, the page before it.</summary>
    public static ChattingRequestMessage GetMessageHistoryMessage(string? targetMessageID)
    {
        var data = Room();
        if (!string.IsNullOrEmpty(targetMessageID))
            data["id"] = targetMessageID;
        return new(REQUEST_MESSAGE_TYPE.MESSAGE_HISTORY, data);
    }

    public static ChattingRequestMessage GetSystemHistoryMessage(long startTimeStamp, long endTimeStamp) =>
        new(REQUEST_MESSAGE_TYPE.SYSTEM_HISTORY, Window(startTimeStamp, endTimeStamp));

    public static ChattingRequestMessage GetInteractionHistoryMessage(long startTimeStamp, long endTimeStamp) =>
        new(REQUEST_MESSAGE_TYPE.INTERACTION_HISTORY, Window(startTimeStamp, endTimeStamp));

    public static ChattingRequestMessage GetAskHelpMessage()
    {
        var data = Room();
        data["userInfo"] = Me();
        return new(REQUEST_MESSAGE_TYPE.INTERACTION_ASK_HELP, data);
    }

    public static ChattingRequestMessage GetHelpMessage(long targetGsn)
    {
        var data = Room();
        data["targetGsn"] = targetGsn;
        data["userInfo"] = Me();
        return new(REQUEST_MESSAGE_TYPE.INTERACTION_HELP, data);
    }

    /// <summary>The list's divider for the day of <paramref name="inputDateTime"/>: no sender, and none of a message's looks.</summary>
    public static ChattingMessageListInfo GetDateTimeStampMessage(DateTime inputDateTime)
    {
        var divider = new ChattingMessageInfo();
        divider.COMMON_INFO.MESSAGE_TYPE = CHATTING_MESSAGE_UI_TYPE.DATE_TIME_STAMP;
        divider.COMMON_INFO.DATETIME = inputDateTime;
        divider.SENDER_INFO.GSN = 0;
        return new ChattingMessageListInfo(divider) { MESSAGE_UI_INFO = new() { IS_ROOT_MESSAGE = false } };
    }

    static JsonDictionary Room() =>
        new() { ["channel"] = CHANNEL_FAMILY, ["token"] = Session.UserToken, ["roomId"] = Session.RoomID };

    static JsonDictionary Me() => new() { ["nickname"] = MyNickname };

    static ChattingRequestMessage Message(string type, string text)
    {
        var data = Room();
        data["type"] = type;
        data["message"] = text;
        data["userInfo"] = Me();
        return new(REQUEST_MESSAGE_TYPE.MESSAGE, data);
    }

    // A bound of 0 means none, and is left out.
    static JsonDictionary Window(long start, long end)
    {
        var data = Room();
        if (start > 0)
            data["startDate"] = start;
        if (end > 0)
            data["endDate"] = end;
        return data;
    }
}
