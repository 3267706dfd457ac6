/*
 * Parses one JSON text in the constructor and exposes the outcome as a status plus either a
 * record, a list of records or an error. The event name and transaction id are read first; Read
 * then checks the result code, leaving successful replies to ReadPayload and taking the error
 * details itself. If either refuses the content, or a value cannot be read, Invalidate clears what
 * was filled in. Callers look at messageStatus, then take the content from GetMessageData or
 * GetMessageDatas according to the event.
 */
namespace Zedaz.Client.Families.Chat;

/// <summary>
/// One text from the chat server, read as a reply or a push. Anything that does not make sense reads as <see cref="MESSAGE_STATUS.INVALID"/>,
/// which keeps only its transaction id and which the connection ignores.
/// </summary>
public sealed class ChattingResponseMessage
{
    public enum RESPONSE_MESSAGE_TYPE
    {
        NONE = 0,
        AUTHENTICATED = 1,
        ROOM_JOINED = 2,
        ROOM_LEAVED = 3,
        MESSAGE = 4,
        MESSAGES = 5,
        MESSAGE_HISTORY = 6,
        SYSTEM_HISTORY = 7,
        INTERACTION_HISTORY = 8,
        INTERACTION_ASK_HELP = 9,
        INTERACTION_HELP = 10,
        ERROR = 11,
    }

    /// <summary>
    /// INVALID is zero and so the starting value: a reply stays invalid until Read or ReadPayload
    /// says otherwise.
    /// </summary>
    public enum MESSAGE_STATUS
    {
        INVALID = 0,
        SUCCESS = 1,
        FAIL = 2,
    }

    /// <summary>
    /// The values are matched against the number in the server's error. A number that is not
    /// defined here makes the whole reply invalid instead of failed, so new server codes must be
    /// added.
    /// </summary>
    public enum ERROR_CODE
    {
        NONE = 0,
        COMMON_ERROR = 1000,
        BAD_REQUEST = 1001,
        UNAUTHORIZED = 1002,
        FORBIDDEN = 1003,
        NOT_FOUND = 1004,
        INTERNAL_SERVER_ERROR = 1005,
        SERVICE_UNAVAILABLE = 1006,
        INVALID_REQUEST = 1011,
        INVALID_ARGUMENT = 1012,
        INVALID_DATA = 1013,
        SOCKET_ERROR = 1030,
        CHATTING_ERROR = 1100,
        CHATTING_AUTHORIZE_ERROR = 1200,
        CHATTING_AUTHORIZE_PARAM_ERROR = 1201,
        CHATTING_AUTHORIZE_TOKEN_ERROR = 1202,
        CHATTING_AUTHORIZE_USERINFO_ERROR = 1203,
        CHATTING_ROOM_ERROR = 1300,
        CHATTING_ROOM_META_ERROR = 1301,
        CHATTING_ROOM_INFO_ERROR = 1302,
        CHATTING_ROOM_JOIN_ERROR = 1400,
        CHATTING_ROOM_JOIN_PARAM_ERROR = 1401,
        CHATTING_ROOM_NOT_JOIN_ERROR = 1402,
        CHATTING_ROOM_LEAVE_ERROR = 1500,
        CHATTING_ROOM_LEAVE_PARAM_ERROR = 1501,
        CHATTING_DIALOG_ERROR = 1600,
        CHATTING_DIALOG_PARAM_ERROR = 1601,
        CHATTING_DIALOG_PERMISSION_ERROR = 1602,
        CHATTING_DIALOG_NOT_JOINED_FAMILY = 1603,
        CHATTING_DIALOG_BAN = 1604,
        CHATTING_DIALOG_PERMISSION_DENIED = 1605,
        CHATTING_USER_ERROR = 1700,
        CHATTING_USER_TOKEN_ERROR = 1701,
        CHATTING_USER_INFO_ERROR = 1702,
        FAMILY_ERROR = 2000,
        FAMILY_PARAM_ERROR = 2001,
        FAMILY_INFO_ERROR = 2002,
        FAMILY_API_FAIL_ERROR = 2003,
        FAMILY_HELP_ASK_COOLTIME_ERROR = 2004,
        FAMILY_COMPLETED_HELP_ERROR = 2005,
        FAMILY_EXPIRED_HELP_ERROR = 2006,
        FAMILY_HELP_MEMBER_INFO_ERROR = 2007,
        UNKNOWN_ERROR = 9999,
    }

    const string SuccessCode = "OK";
    const string FailCode = "FAIL";

    /// <summary>
    /// Built by inverting NameOf. A new event type needs its own name there: two types with the
    /// same name, or two left at the empty fallback, would make ToDictionary throw when the class
    /// is first used.
    /// </summary>
    static readonly Dictionary<string, RESPONSE_MESSAGE_TYPE> EventsByName =
        Enum.GetValues<RESPONSE_MESSAGE_TYPE>().Where(type => type != RESPONSE_MESSAGE_TYPE.NONE).ToDictionary(NameOf);

    public ChattingResponseMessage(string? serializedMessage)
    {
        // With no text, or none that gives a dictionary, the properties keep their initial values:
        // status INVALID, event NONE and code "FAIL".
        if (string.IsNullOrEmpty(serializedMessage) || Json.Deserialize(serializedMessage) is not { } envelope)
            return;
        messageEventType = GET_MESSATE_TYPE_BY_STRING(envelope.GetText("event"));
        // Read before the content is checked, and from the top of the envelope, though a request
        // carries its id inside "data". Having no setter, it outlives Invalidate, so even an
        // unusable reply can be tied to its request.
        MessageTidString = envelope.GetText("tid");
        try
        {
            if (!Read(envelope))
                Invalidate();
        }
        catch (Exception error) when (Json.IsUnreadable(error))
        {
            // A number that is no number, or a time past the calendar: as unusable as malformed JSON.
            Invalidate();
        }
    }

    public MESSAGE_STATUS messageStatus { get; private set; }
    public RESPONSE_MESSAGE_TYPE messageEventType { get; private set; }
    public string MessageTidString { get; } = "";
    public string MessageCodeString { get; private set; } = FailCode;
    public string messageString { get; private set; } = "";

    /// <summary>"lastDate" of a history page: where its window ended, in Unix seconds.</summary>
    public long lastLoadTime { get; private set; }

    /// <summary>"curDate" of a history page: the server's time, in Unix seconds.</summary>
    public long serverCurrentTime { get; private set; }

    public JsonDictionary? messageDataJsonDic { get; private set; }
    public JsonList? messageDataHistoriesJsonList { get; private set; }
    public ERROR_CODE errorCode { get; private set; }
    public string errorReason { get; private set; } = "";

    /// <summary>
    /// The match is exact, including case. An unknown or null name gives NONE, which Read then
    /// refuses.
    /// </summary>
    public static RESPONSE_MESSAGE_TYPE GET_MESSATE_TYPE_BY_STRING(string? name) =>
        name is not null && EventsByName.TryGetValue(name, out var type) ? type : RESPONSE_MESSAGE_TYPE.NONE;

    public RESPONSE_MESSAGE_TYPE GetMessageEventType() => messageEventType;

    /// <summary>The one message record of a reply or a push; nothing for events that carry a list or nothing.</summary>
    public JsonDictionary? GetMessageData() => messageEventType switch
    {
        RESPONSE_MESSAGE_TYPE.AUTHENTICATED or RESPONSE_MESSAGE_TYPE.ROOM_JOINED or RESPONSE_MESSAGE_TYPE.ROOM_LEAVED
            or RESPONSE_MESSAGE_TYPE.MESSAGE or RESPONSE_MESSAGE_TYPE.INTERACTION_ASK_HELP
            or RESPONSE_MESSAGE_TYPE.INTERACTION_HELP => messageDataJsonDic,
        _ => null,
    };

    /// <summary>The message records of a "messages" push or a history page.</summary>
    public JsonList? GetMessageDatas() => IsList(messageEventType) || IsHistory(messageEventType) ? messageDataHistoriesJsonList : null;

    /// <summary>
    /// Returns false when the content is unusable, and the constructor then calls Invalidate.
    /// </summary>
    bool Read(JsonDictionary envelope)
    {
        if (messageEventType == RESPONSE_MESSAGE_TYPE.NONE || envelope.GetDictionaryOrDefault("data") is not { } data)
            return false;
        // A missing code counts as "FAIL", so success has to be stated by the server.
        MessageCodeString = data.GetText("code", FailCode);
        if (MessageCodeString == SuccessCode)
        {
            messageString = data.GetText("message");
            return ReadPayload(data);
        }

        // The error lies two levels down, at data.data.error. A missing "no" becomes -1, which is
        // not a defined code. For example, 1604 gives FAIL with CHATTING_DIALOG_BAN, while 1607 is
        // undefined and leaves the reply invalid.
        if (data.GetDictionaryOrDefault("data")?.GetDictionaryOrDefault("error") is { } error
            && Enum.IsDefined((ERROR_CODE)error.GetLongOrDefault("no", -1)))
        {
            errorReason = error.GetText("reason");
            errorCode = (ERROR_CODE)error.GetLongOrDefault("no");
            messageStatus = MESSAGE_STATUS.FAIL;
        }

        // Still INVALID here unless the block above accepted an error.
        return messageStatus != MESSAGE_STATUS.INVALID;
    }

    bool ReadPayload(JsonDictionary data)
    {
        switch (messageEventType)
        {
            // An "error" event is a failure even when its code is "OK"; there is then no specific
            // error code to report.
            case RESPONSE_MESSAGE_TYPE.ERROR:
                messageStatus = MESSAGE_STATUS.FAIL;
                errorCode = ERROR_CODE.NONE;
                return true;
            case var type when IsHistory(type):
                // A history reply must have its page object, but a page without "histories" is
                // accepted as an empty list.
                if (data.GetDictionaryOrDefault("data") is not { } page)
                    return false;
                lastLoadTime = ChattingUtil.CheckUnixTime(page.GetLongOrDefault("lastDate"));
                serverCurrentTime = ChattingUtil.CheckUnixTime(page.GetLongOrDefault("curDate"));
                messageDataHistoriesJsonList = page.GetListOrDefault("histories") ?? [];
                break;
            case var type when IsList(type):
                // Here "data" is the list itself, whereas a history page holds its list one level
                // deeper, beside the two times.
                messageDataHistoriesJsonList = data.GetListOrDefault("data") ?? [];
                break;
            default:
                // The record may be missing without making the reply invalid, so GetMessageData
                // can return null even when the status is SUCCESS.
                messageDataJsonDic = data.GetDictionaryOrDefault("data");
                break;
        }

        messageStatus = MESSAGE_STATUS.SUCCESS;
        return true;
    }

    /// <summary>
    /// Needed because reading can stop halfway: if "lastDate" was stored and "curDate" then fails
    /// to read, the first time must not remain.
    /// </summary>
    void Invalidate()
    {
        messageStatus = MESSAGE_STATUS.INVALID;
        messageEventType = RESPONSE_MESSAGE_TYPE.NONE;
        MessageCodeString = FailCode;
        messageString = "";
        messageDataJsonDic = null;
        messageDataHistoriesJsonList = null;
        lastLoadTime = serverCurrentTime = 0;
        errorCode = ERROR_CODE.NONE;
        errorReason = "";
    }

    static bool IsList(RESPONSE_MESSAGE_TYPE type) => type == RESPONSE_MESSAGE_TYPE.MESSAGES;

    /// <summary>
    /// Decides both how ReadPayload reads the content and whether GetMessageDatas returns it, so a
    /// new kind of history page must be added here.
    /// </summary>
    static bool IsHistory(RESPONSE_MESSAGE_TYPE type) =>
        type is RESPONSE_MESSAGE_TYPE.MESSAGE_HISTORY or RESPONSE_MESSAGE_TYPE.SYSTEM_HISTORY or RESPONSE_MESSAGE_TYPE.INTERACTION_HISTORY;

    /// <summary>
    /// These are the server's spellings. Authentication, joining and leaving are named differently
    /// from their requests, such as "room-joined" for "room-join"; the other replies repeat the
    /// request's name, and "error" has no request.
    /// </summary>
    static string NameOf(RESPONSE_MESSAGE_TYPE type) => type switch
    {
        RESPONSE_MESSAGE_TYPE.AUTHENTICATED => "authenticated",
        RESPONSE_MESSAGE_TYPE.ROOM_JOINED => "room-joined",
        RESPONSE_MESSAGE_TYPE.ROOM_LEAVED => "room-leaved",
        RESPONSE_MESSAGE_TYPE.MESSAGE => "message",
        RESPONSE_MESSAGE_TYPE.MESSAGES => "messages",
        RESPONSE_MESSAGE_TYPE.MESSAGE_HISTORY => "message-history",
        RESPONSE_MESSAGE_TYPE.SYSTEM_HISTORY => "system-history",
        RESPONSE_MESSAGE_TYPE.INTERACTION_HISTORY => "interaction-history",
        RESPONSE_MESSAGE_TYPE.INTERACTION_ASK_HELP => "interaction-help-ask",
        RESPONSE_MESSAGE_TYPE.INTERACTION_HELP => "interaction-help",
        RESPONSE_MESSAGE_TYPE.ERROR => "error",
        _ => "",
    };
}
