/*
 * Keeps each account's own messages and answers the client's calls to list, read and delete them.
 * Listing joins two sources: the notices of the world's shared board and the messages in the
 * account's record. Only the messages carry a serial and read flag that the calls here change.
 * Reading and deleting both go through Change, which checks the owner and finds the message by its
 * serial. The switches append messages, and the lobby mark counts those still unread.
 */
using Zedaz.LocalServer.Lobby;
using Zedaz.LocalServer.Notices;

namespace Zedaz.LocalServer.Bag;

/// <summary>
/// The player's own messages, whose read state the server keeps, listed after the board's notices, whose state each client
/// keeps. The notices are the ones that the lobby numbers, so that a client's read and deleted marks hold.
/// </summary>
public sealed class MessageBox
{
    const string GuidePath = "/gamerule/guide.html";

    public List<Message> Messages { get; set; } = [];

    /// <summary>
    /// Raised before each use, so the first message gets 1. Deleting leaves it alone: after serial
    /// 3 is deleted the next message is 4, and a late request for 3 can't hit a newer message.
    /// </summary>
    public long LastSerial { get; set; }

    /// <summary>A message's link leads by its kind: I to a scene, OW to the browser, OI, OG, O and OF to a page in the game, CMD to a command.</summary>
    public sealed record Message(
        long Serial, string Title, string Content, DateTimeOffset Sent, int ImageType = 2, string ImageUrl = "",
        string LinkType = "X", string Link = "", bool Read = false);

    /// <summary>
    /// Adds to the count instead of setting it, so whatever the mark already holds stays.
    /// </summary>
    [LobbyMark]
    static void Unread(Account account, LobbyMarks marks) => marks.Messages += account.Record<MessageBox>().Messages.Count(message => !message.Read);

    [Api("content/api/msg/list", Key = "RES_MSG_LIST")]
    static JsonObject List(ApiCall call)
    {
        var world = call.World;
        var notices = world.Shared<NoticeBoard>().Posted.Select(notice => new JsonObject
        {
            ["notice_no"] = notice.Number,
            ["title"] = notice.Title,
            ["content"] = notice.Content == "" ? $"{notice.Title}<br>운영팀에서 알려 드립니다." : notice.Content,
            ["img_type"] = 0,
            ["img_url"] = "",
            ["link"] = LinkOf(world, notice.Link),
            ["start_date"] = Json.Stamp(notice.PostedAt.ToOffset(world.Now.Offset)),
            ["link_type"] = notice.LinkType,
        });
        var messages = call.Account.Record<MessageBox>().Messages.Select(message => new JsonObject
        {
            ["message_srl"] = message.Serial,
            ["title"] = message.Title,
            ["content"] = message.Content,
            ["img_type"] = message.ImageType,
            ["img_url"] = message.ImageUrl == "" ? "" : LinkOf(world, message.ImageUrl),
            ["link_type"] = message.LinkType,
            ["link"] = LinkOf(world, message.Link),
            ["read_yn"] = Json.YesNo(message.Read),
            ["reg_date"] = Json.Stamp(message.Sent.ToOffset(world.Now.Offset)),
        });
        return new()
        {
            ["notice_info_list"] = Json.List(notices, notice => notice),
            ["msg_info_list"] = Json.List(messages, message => message),
            ["own_item_count"] = new JsonObject { ["cnt"] = BagItems.Listed(call.Account).Count() },
        };
    }

    /// <summary>
    /// Message is immutable, so reading puts a changed copy in the same place and keeps the list's
    /// order. Reading a message twice gives 1 both times, while deleting it twice gives 1, then 0.
    /// </summary>
    [Api("content/api/msg/read", Key = "RES_MSG_READ")]
    static JsonObject Read(ApiCall call) => new()
    {
        ["msg_read"] = new JsonObject { ["result_code"] = Change(call, (box, index) => box.Messages[index] = box.Messages[index] with { Read = true }) },
    };

    [Api("content/api/msg/del", Key = "RES_MSG_DEL")]
    static JsonObject Delete(ApiCall call) => new()
    {
        ["msg_del"] = new JsonObject { ["result_code"] = Change(call, (box, index) => box.Messages.RemoveAt(index)) },
    };

    /// <summary>1 when the player's own message of that serial was there to change, else 0.</summary>
    static int Change(ApiCall call, Action<MessageBox, int> change)
    {
        // Checked before the record is fetched, so a request with another player's number ends
        // here with nothing changed.
        if (call.Parameters.Long("gsn") != call.Account.Gsn)
            throw new ApiRefusal("a player reads only his own messages");
        var box = call.Account.Record<MessageBox>();
        var index = box.Messages.FindIndex(message => message.Serial == call.Parameters.Long("msrl"));
        if (index < 0)
            return 0;
        // The index holds only until this call, since a removal shifts the later messages down.
        change(box, index);
        return 1;
    }

    [Switch("message", "sends the player a message; its link is of type X, I, OW, OI, OG, O, OA, OF or CMD, and a path stands for a page of this server")]
    static string Send(World world, Account account, string linkType = "X", string link = "", string title = "운영자 메시지")
    {
        var box = account.Record<MessageBox>();
        // A given link wins over the type's default. Without one, OW falls to GuidePath, while X
        // and OA stay empty.
        var shown = link != "" ? link : linkType switch { "X" or "OA" => "", "I" => "Store", "CMD" => "cmd://store", _ => GuidePath };
        // The path is stored as given and gets its host only when listed.
        box.Messages.Add(new(++box.LastSerial, title, $"{title}입니다.<br>확인해 주세요.", world.Now, LinkType: linkType, Link: shown));
        return $"{box.LastSerial}";
    }

    [Switch("message-long", "sends the player a message whose text is long enough to scroll")]
    static string SendLong(World world, Account account)
    {
        var box = account.Record<MessageBox>();
        var text = string.Join("<br>", Enumerable.Range(1, 14).Select(line => $"{line}. 이번 주 이벤트와 점검 일정을 안내해 드립니다."));
        box.Messages.Add(new(++box.LastSerial, "이번 주 안내", text, world.Now, ImageType: 0));
        return $"{box.LastSerial}";
    }

    static string LinkOf(World world, string link) => link.StartsWith('/') ? world.HttpUrl + link : link;
}
