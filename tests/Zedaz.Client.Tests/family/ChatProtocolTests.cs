/*
 * Pins down the JSON that the family chat exchanges with its server, in both directions. Requests
 * made by ChattingMessageGenerator are serialized and compared by event name and key order;
 * incoming texts are given to ChattingResponseMessage and read back as status, event, error and
 * payload. The generator takes token, room and nickname from static state, so the constructor
 * fills that in before a request is made. Reply builds the incoming envelopes around one fixed
 * transaction id.
 */
using Zedaz.Client.Families.Chat;
using static Zedaz.Client.Families.Chat.ChattingResponseMessage;

namespace Zedaz.Client.Tests;

public sealed class ChatProtocolTests : ClientTest
{
    /// <summary>
    /// A known id lets the tests check that it is read even from replies that are otherwise
    /// unusable.
    /// </summary>
    const string Tid = "0f8fad5b-d9cb-469f-a165-70867728950e";

    public ChatProtocolTests()
    {
        ChattingData.Current = new ChattingData { UserToken = "token-1", RoomID = "family-7" };
        GameData.userProfileInfo.userMemberProfile.NicknameFull = "gosu";
    }

    [Fact]
    public void Requests_carry_the_session_and_a_fresh_transaction_id_last_in_their_data()
    {
        var text = ChattingMessageGenerator.GetTextMessage("hi");
        // This is the lower-case form that Guid.ToString gives by default.
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", text.messageTidString);
        Assert.NotEqual(text.messageTidString, ChattingMessageGenerator.GetTextMessage("안녕").messageTidString);
        // The whole text is compared, so key order and the absence of spaces are part of the
        // check.
        Assert.Equal(
            $$$"""{"event":"message","data":{"channel":"FAMILY","token":"token-1","roomId":"family-7","type":"TEXT","message":"hi","userInfo":{"nickname":"gosu"},"tid":"{{{text.messageTidString}}}"}}""",
            text.GetSerializedMessage());

        // Optional values are left out, not sent empty: a history id of "" adds no key while "42"
        // adds "id", and dates of (100, 0) send startDate alone.
        var cases = new (ChattingRequestMessage Request, string Event, string[] Keys)[]
        {
            (ChattingMessageGenerator.GetAuthenticateMessage(), "authenticate", ["token", "tid"]),
            (ChattingMessageGenerator.GetRoomJoinMessage(), "room-join", ["channel", "token", "roomId", "tid"]),
            (ChattingMessageGenerator.GetMessageHistoryMessage(""), "message-history", ["channel", "token", "roomId", "tid"]),
            (ChattingMessageGenerator.GetMessageHistoryMessage("42"), "message-history", ["channel", "token", "roomId", "id", "tid"]),
            (ChattingMessageGenerator.GetSystemHistoryMessage(0, 0), "system-history", ["channel", "token", "roomId", "tid"]),
            (ChattingMessageGenerator.GetInteractionHistoryMessage(100, 0), "interaction-history", ["channel", "token", "roomId", "startDate", "tid"]),
            (ChattingMessageGenerator.GetEmoticonMessage("emo_01"), "message", ["channel", "token", "roomId", "type", "message", "userInfo", "tid"]),
            (ChattingMessageGenerator.GetHelpMessage(12), "interaction-help", ["channel", "token", "roomId", "targetGsn", "userInfo", "tid"]),
        };
        foreach (var (request, name, keys) in cases)
        {
            var envelope = Json.Deserialize(request.GetSerializedMessage())!;
            // Keys are joined into one string so that their order counts too, with tid at the end.
            Assert.Equal((name, string.Join(",", keys)), (envelope.GetText("event"), string.Join(",", envelope.GetDictionary("data")!.Keys)));
        }

        // A request of type NONE serializes to nothing and gets no transaction id.
        var none = new ChattingRequestMessage(ChattingRequestMessage.REQUEST_MESSAGE_TYPE.NONE, null);
        Assert.Equal(("", ""), (none.GetSerializedMessage(), none.messageTidString));
    }

    [Fact]
    public void A_reply_reads_its_status_from_its_code_and_its_error_number()
    {
        // Event names are case-sensitive, so "Room-Joined" is INVALID. A known error number such
        // as 1604 gives FAIL, but an unknown 1099 or a non-numeric one makes the reply INVALID. An
        // "error" event is a FAIL even with code OK, and a message-history without inner data is
        // INVALID.
        var cases = new (string Text, MESSAGE_STATUS Status, RESPONSE_MESSAGE_TYPE Event, ERROR_CODE Error)[]
        {
            (Reply("room-joined", """{"code":"OK"}"""), MESSAGE_STATUS.SUCCESS, RESPONSE_MESSAGE_TYPE.ROOM_JOINED, ERROR_CODE.NONE),
            (Reply("Room-Joined", """{"code":"OK"}"""), MESSAGE_STATUS.INVALID, RESPONSE_MESSAGE_TYPE.NONE, ERROR_CODE.NONE),
            (Reply("message", """{"code":"FAIL","data":{"error":{"no":1604,"reason":"ban"}}}"""), MESSAGE_STATUS.FAIL, RESPONSE_MESSAGE_TYPE.MESSAGE, ERROR_CODE.CHATTING_DIALOG_BAN),
            (Reply("message", """{"code":"FAIL","data":{"error":{"no":1099}}}"""), MESSAGE_STATUS.INVALID, RESPONSE_MESSAGE_TYPE.NONE, ERROR_CODE.NONE),
            (Reply("message", """{"code":"FAIL","data":{"error":{"no":"many"}}}"""), MESSAGE_STATUS.INVALID, RESPONSE_MESSAGE_TYPE.NONE, ERROR_CODE.NONE),
            (Reply("error", """{"code":"OK"}"""), MESSAGE_STATUS.FAIL, RESPONSE_MESSAGE_TYPE.ERROR, ERROR_CODE.NONE),
            (Reply("message-history", """{"code":"OK"}"""), MESSAGE_STATUS.INVALID, RESPONSE_MESSAGE_TYPE.NONE, ERROR_CODE.NONE),
            (Reply("message", null), MESSAGE_STATUS.INVALID, RESPONSE_MESSAGE_TYPE.NONE, ERROR_CODE.NONE),
            ("not json", MESSAGE_STATUS.INVALID, RESPONSE_MESSAGE_TYPE.NONE, ERROR_CODE.NONE),
            ("", MESSAGE_STATUS.INVALID, RESPONSE_MESSAGE_TYPE.NONE, ERROR_CODE.NONE),
        };

        foreach (var (text, status, name, error) in cases)
        {
            var reply = new ChattingResponseMessage(text);
            // The text stands on both sides only so that a failed comparison shows which case it
            // was.
            Assert.Equal((text, status, name, error), (text, reply.messageStatus, reply.messageEventType, reply.errorCode));
            // The id is read from JSON text even when the status is INVALID; other text leaves it
            // empty.
            Assert.Equal(text.StartsWith('{') ? Tid : "", reply.MessageTidString);
        }
    }

    [Fact]
    public void Each_event_gives_its_own_payload()
    {
        var page = new ChattingResponseMessage(Reply("system-history", """{"code":"OK","data":{"lastDate":100,"curDate":200,"histories":[{"id":"1"}]}}"""));
        Assert.Equal((100, 200, 1), (page.lastLoadTime, page.serverCurrentTime, page.GetMessageDatas()!.Count));
        // A reply carries either a list or a single record, and the getter for the other kind
        // returns null.
        Assert.Null(page.GetMessageData());

        // An empty data object is enough for a history page: the missing curDate reads as 0 and
        // the missing histories as an empty list.
        var noCurDate = new ChattingResponseMessage(Reply("message-history", """{"code":"OK","data":{}}"""));
        Assert.Equal((MESSAGE_STATUS.SUCCESS, 0L, 0), (noCurDate.messageStatus, noCurDate.serverCurrentTime, noCurDate.GetMessageDatas()!.Count));

        // A pushed "messages" event has no transaction id, and unlike message-history it succeeds
        // without inner data.
        var pushed = new ChattingResponseMessage("""{"event":"messages","data":{"code":"OK"}}""");
        Assert.Equal((MESSAGE_STATUS.SUCCESS, "", 0), (pushed.messageStatus, pushed.MessageTidString, pushed.GetMessageDatas()!.Count));

        var one = new ChattingResponseMessage(Reply("message", """{"code":"OK","data":{"id":"9","type":"TEXT"}}"""));
        Assert.Equal("9", one.GetMessageData()!.GetText("id"));
        Assert.Null(one.GetMessageDatas());
    }

    /// <summary>
    /// Null leaves the data key out altogether, which differs from sending an empty object.
    /// </summary>
    static string Reply(string name, string? data) =>
        data is null ? $$"""{"event":"{{name}}","tid":"{{Tid}}"}""" : $$"""{"event":"{{name}}","tid":"{{Tid}}","data":{{data}}}""";
}
