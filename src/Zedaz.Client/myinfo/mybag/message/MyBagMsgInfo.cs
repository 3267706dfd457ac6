/*
 * Gives notices and messages one common shape for the message box. ParseNotice and ParseMessage
 * each find the number, the date and the read state in their own fields, and Common fills in the
 * rest, which both kinds name alike. Only the read mark can be changed afterwards.
 */
namespace Zedaz.Client.MyInfo;

/// <summary>One entry of the message box: a notice, whose state this device keeps, or a message, whose state the server keeps.</summary>
public sealed class MyBagMsgInfo
{
    public string title { get; init; } = "";
    public string sendDate { get; init; } = "";
    public bool read { get; set; }
    public MyBag.MYBAG_MESSAGEBOX_MSG_TYPE msgType { get; init; }
    /// <summary>
    /// The notice_no of a notice or the message_srl of a message, so it has to be read together
    /// with msgType.
    /// </summary>
    public long msgSrl { get; init; }
    public string content { get; init; } = "";
    public long img_type { get; init; }
    public string img_url { get; init; } = "";
    public string link { get; init; } = "";
    public eLINK_TYPE link_type { get; init; }

    public bool IsNotice => msgType == MyBag.MYBAG_MESSAGEBOX_MSG_TYPE.Notice;

    /// <returns>Null for a notice that this device has deleted.</returns>
    public static MyBagMsgInfo? ParseNotice(JsonDictionary entry)
    {
        var number = entry.GetLongOrDefault("notice_no");
        // The server's entry says nothing here about reading or deleting; the status is looked up
        // by the notice number.
        var status = NoticeListController.GetNoticeStatus((int)number);
        // Callers have to leave out the null. Of the remaining states only kRead counts as read.
        return status == eNOTICE_LIST_ITEM_STATUS.kDelete
            ? null
            : Common(entry, MyBag.MYBAG_MESSAGEBOX_MSG_TYPE.Notice, number, entry.GetText("start_date"), status == eNOTICE_LIST_ITEM_STATUS.kRead);
    }

    public static MyBagMsgInfo ParseMessage(JsonDictionary entry) => Common(
        entry, MyBag.MYBAG_MESSAGEBOX_MSG_TYPE.Message, entry.GetLongOrDefault("message_srl"), entry.GetText("reg_date"), entry.GetYN("read_yn"));

    /// <summary>
    /// The first eight characters of the date are cut into groups, so "1234567890" becomes
    /// "(1234.56.78)"; a shorter text gives an empty date. Line break tags in the content become
    /// real line breaks, but only in the exact lower-case spelling given here.
    /// </summary>
    static MyBagMsgInfo Common(JsonDictionary entry, MyBag.MYBAG_MESSAGEBOX_MSG_TYPE type, long serial, string date, bool read) => new()
    {
        msgType = type,
        msgSrl = serial,
        sendDate = date.Length >= 8 ? $"({date[..4]}.{date[4..6]}.{date[6..8]})" : "",
        read = read,
        title = entry.GetText("title"),
        content = entry.GetText("content").Replace("<br>", "\n", StringComparison.Ordinal),
        img_type = entry.GetLongOrDefault("img_type"),
        img_url = entry.GetText("img_url"),
        link = entry.GetText("link"),
        link_type = LinkTypeOf(entry.GetText("link_type")),
    };

    /// <summary>A member's name, or its number; anything else is no link.</summary>
    public static eLINK_TYPE LinkTypeOf(string text) =>
        EnumText.ReadOr(text, eLINK_TYPE.X);

    /// <summary>
    /// The value 2, and any other number not listed, shows the gift picture.
    /// </summary>
    public string Thumbnail => img_type switch
    {
        0 => "thumb_megaphone",
        1 => "thumb_warning",
        3 => "thumb_check",
        4 => "thumb_goldclass",
        5 => "thumb_silverclass",
        6 => "thumb_royalclass",
        _ => "thumb_gift",
    };
}
