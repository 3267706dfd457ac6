/*
 * Builds the whole request in the constructor, an object with "event" and "data", and turns it
 * into JSON when GetSerializedMessage is called. The transaction id written into the data is also
 * exposed as messageTidString, so the sender can compare it with the "tid" that
 * ChattingResponseMessage reads.
 */
namespace Zedaz.Client.Families.Chat;

/// <summary>One request to the chat server: an event and its data, which carries a fresh transaction id last.</summary>
public sealed class ChattingRequestMessage
{
    public enum REQUEST_MESSAGE_TYPE
    {
        NONE = 0,
        AUTHENTICATE = 1,
        ROOM_JOIN = 2,
        ROOM_LEAVE = 3,
        MESSAGE = 4,
        MESSAGES = 5,
        MESSAGE_HISTORY = 6,
        SYSTEM_HISTORY = 7,
        INTERACTION_HISTORY = 8,
        INTERACTION_ASK_HELP = 9,
        INTERACTION_HELP = 10,
    }

    readonly JsonDictionary? jsonDic;

    public ChattingRequestMessage(REQUEST_MESSAGE_TYPE messageType, JsonDictionary? messageData)
    {
        this.messageType = messageType;
        // A NONE request keeps an empty id and no dictionary, so it serializes to empty text.
        if (messageType == REQUEST_MESSAGE_TYPE.NONE)
            return;
        messageTidString = Guid.NewGuid().ToString("D");
        // The caller's data is copied so that adding the id does not change it; null data gives an
        // object that holds the id alone.
        var data = messageData is null ? new JsonDictionary() : new JsonDictionary(messageData);
        // Set after the copy, so it replaces a "tid" the caller may have supplied.
        data["tid"] = messageTidString;
        jsonDic = new JsonDictionary { ["event"] = GET_MESSATE_TYPE_STRING(messageType), ["data"] = data };
    }

    public REQUEST_MESSAGE_TYPE messageType { get; }

    public string messageTidString { get; } = "";

    public static string GET_MESSATE_TYPE_STRING(REQUEST_MESSAGE_TYPE type) => type switch
    {
        REQUEST_MESSAGE_TYPE.AUTHENTICATE => "authenticate",
        REQUEST_MESSAGE_TYPE.ROOM_JOIN => "room-join",
        REQUEST_MESSAGE_TYPE.ROOM_LEAVE => "room-leave",
        REQUEST_MESSAGE_TYPE.MESSAGE => "message",
        REQUEST_MESSAGE_TYPE.MESSAGES => "messages",
        REQUEST_MESSAGE_TYPE.MESSAGE_HISTORY => "message-history",
        REQUEST_MESSAGE_TYPE.SYSTEM_HISTORY => "system-history",
        REQUEST_MESSAGE_TYPE.INTERACTION_HISTORY => "interaction-history",
        REQUEST_MESSAGE_TYPE.INTERACTION_ASK_HELP => "interaction-help-ask",
        REQUEST_MESSAGE_TYPE.INTERACTION_HELP => "interaction-help",
        _ => "",
    };

    public string GetSerializedMessage() => jsonDic is null ? "" : Json.Serialize(jsonDic);
}
