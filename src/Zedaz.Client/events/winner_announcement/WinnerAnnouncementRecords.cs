/*
 * Defines the data behind the announcement cards and result popups, and reads it from the server's
 * JSON. The three parsers keep no state and check the outer answer first, then go through its
 * entries and skip those they can't use. They differ in how they report failure: ParseAnnounce
 * raises a coded assertion, ParseMyResult returns Failed, and ParseAllResult returns null. Callers
 * rely on that difference to choose the popup to show.
 */
using System.Globalization;

namespace Zedaz.Client.Events;

/// <summary>One giveaway whose winners are announced.</summary>
public sealed class WinnerAnnouncementInfo
{
    public string ANNOUNCEMENT_TYPE = "";
    /// <summary>
    /// Negative means no id; ParseAnnounce drops such entries but accepts 0.
    /// </summary>
    public int ANNOUNCEMENT_ID = -1;
    public string ANNOUNCEMENT_IMAGE_URL = "";
    public string ANNOUNCEMENT_TITLE = "";
    public string ANNOUNCEMENT_TERM = "";

    /// <summary>The server's time lies outside the check period.</summary>
    public bool ANNOUNCEMENT_END = true;
}

/// <summary>One prize that the player won, and how it is claimed.</summary>
public sealed class WinnerAnnouncementMyResultRewardInfo
{
    /// <summary>
    /// NONE is the default value; ParseMyResult gives it to unknown link types and leaves those
    /// prizes out.
    /// </summary>
    public enum WA_REWARD_TYPE { NONE, SALES_COUPON, INPUT_DATA, FAX }

    public string REWARD_NAME = "";
    /// <summary>
    /// MinValue stands for a date that was missing or unreadable.
    /// </summary>
    public DateTime REWARD_END_DATE = DateTime.MinValue;
    public WA_REWARD_TYPE REWARD_TYPE;
    public string REWARD_LINK_URL = "";
    public string REWARD_COUPON = "";
}

/// <summary>One prize of a giveaway's full result, with its winners.</summary>
public sealed class WinnerAnnouncementAllResultInfo
{
    public enum EVENT_PRIZE_ICON_TYPE { NONE, NORMAL_GIFT, SPECIAL_GIFT, EVENT_END }

    public EVENT_PRIZE_ICON_TYPE ICON_TYPE;
    /// <summary>
    /// Made from the event type, the event id and the prize's serial, so equal serials in two
    /// giveaways can be told apart.
    /// </summary>
    public string EVENT_PRIZE_KEY = "";
    public string EVENT_TITLE = "";
    public string EVENT_PRIZE_NAME = "";
    public string EVENT_ANNOUNCEMENT_TERM = "";

    /// <summary>The player has never opened this prize's winners.</summary>
    public bool IS_REDDOT_TARGET;

    /// <summary>
    /// The winners as one text, each name followed by a line break.
    /// </summary>
    public string EVENT_PRIZE_WINNER_LIST = "";
}

/// <summary>What the player's own result came to.</summary>
public abstract record WinnerAnnouncementMyResult
{
    /// <summary>
    /// Also covers a winning answer without a single usable prize; the list answers it with the
    /// error popup.
    /// </summary>
    public sealed record Failed : WinnerAnnouncementMyResult;

    public sealed record NotWon : WinnerAnnouncementMyResult;

    /// <summary>
    /// ParseMyResult builds this only with at least one prize, so the popup has a first page to
    /// show.
    /// </summary>
    public sealed record Won(List<WinnerAnnouncementMyResultRewardInfo> Rewards) : WinnerAnnouncementMyResult;
}

/// <summary>Reads the answers of the announcements' three requests.</summary>
public static class WinnerAnnouncementAnswers
{
    public const string EVENT_TYPE_EVET = "EVENT", EVENT_TYPE_GOLDEN = "GOLDEN", EVENT_TYPE_MARBLE = "MARBLE";
    /// <summary>
    /// Matched exactly against link_type; "O" and "OW" are separate kinds, not a prefix match.
    /// </summary>
    public const string LINKTYPE_SALES_COUPON = "O", LINKTYPE_INPUT_DATA = "OW", LINKTYPE_FAX = "F";
    public const int REWARD_STATUS_ONGOING = 1, REWARD_STATUS_END = 2;
    public const string REWARD_TYPE_SPECIAL = "special", REWARD_TYPE_NORMAL = "normal";

    /// <summary>The announcements; a broken answer raises its code and leads to the lobby.</summary>
    public static List<WinnerAnnouncementInfo> ParseAnnounce(string json)
    {
        // The order of these checks matters: each one covers a value that the next lines read
        // without a null check of their own. The code tells which step failed.
        GlobalPopup.AssertToChannel(!string.IsNullOrEmpty(json), "WA001", "WinnerAnnouncement API isNullorEmpty");
        var answer = Json.Deserialize(json);
        GlobalPopup.AssertToChannel(answer is not null, "WA002", "WinnerAnnouncement API Json Parsing Fail");
        GlobalPopup.AssertToChannel(answer.GetCodeOrDefault(Global.KEY_RESULT) == 1, "WA003", "WinnerAnnouncement API Fail");
        var value = answer.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToChannel(value is not null, "WA004", "WinnerAnnouncement API Json Value NULL");
        // The check periods are measured against the server's clock, so the device's time has no
        // effect on ANNOUNCEMENT_END.
        GlobalPopup.AssertToChannel(FunctionUtil.TryParseMoment(value.GetText("server_time"), out var now), "WA005", "Server Current Time Error");
        var entries = value.GetListOrDefault("announce_list");
        GlobalPopup.AssertToChannel(entries is not null, "WA006", "");
        // Raised only when the server sent no entries. If entries came but all are skipped below,
        // the method returns an empty list.
        GlobalPopup.AssertToChannel(entries.Count > 0, "WA007", "");

        var list = new List<WinnerAnnouncementInfo>();
        foreach (var entry in entries.Objects)
        {
            var info = new WinnerAnnouncementInfo
            {
                ANNOUNCEMENT_TYPE = entry.GetText("event_type"),
                ANNOUNCEMENT_ID = (int)entry.GetLongOrDefault("event_id", -1),
                ANNOUNCEMENT_IMAGE_URL = entry.GetText("img_url"),
                ANNOUNCEMENT_TITLE = entry.GetText("title"),
            };
            // A missing event_id reads as -1 and drops the entry, as do an empty type or banner
            // address and an unreadable date. The title isn't checked, so a card may have an empty
            // one.
            if (info.ANNOUNCEMENT_TYPE == "" || info.ANNOUNCEMENT_ID < 0 || info.ANNOUNCEMENT_IMAGE_URL == ""
                || !FunctionUtil.TryParseMoment(entry.GetText("start_date"), out var start)
                || !FunctionUtil.TryParseMoment(entry.GetText("end_date"), out var end))
                continue;
            // Start month 3, day 5 and end month 3, day 12 give "확인기간 : 03/05 ~ 03/12".
            info.ANNOUNCEMENT_TERM = string.Format(CultureInfo.InvariantCulture, "확인기간 : {0:D2}/{1:D2} ~ {2:D2}/{3:D2}", start.Month, start.Day, end.Month, end.Day);
            // Both limits belong to the period: a time equal to start or end is still inside.
            info.ANNOUNCEMENT_END = now < start || end < now;
            list.Add(info);
        }

        return list;
    }

    public static WinnerAnnouncementMyResult ParseMyResult(string json)
    {
        // Empty text, JSON that gives no object, a result other than 1 and a missing value or
        // my_result all come out as null, and so as Failed.
        var myResult = string.IsNullOrEmpty(json) ? null : Json.Deserialize(json) is { } answer && answer.GetCodeOrDefault(Global.KEY_RESULT) == 1
            ? answer.GetDictionaryOrDefault(Global.KEY_VALUE)?.GetDictionaryOrDefault("my_result")
            : null;
        if (myResult is null)
            return new WinnerAnnouncementMyResult.Failed();
        // Checked before the rewards, so an answer for a player who didn't win needs no rewards
        // list.
        if (myResult.GetCodeOrDefault("result_code") != 1)
            return new WinnerAnnouncementMyResult.NotWon();
        if (myResult.GetListOrDefault("rewards") is not { } rewards)
            return new WinnerAnnouncementMyResult.Failed();

        var list = new List<WinnerAnnouncementMyResultRewardInfo>();
        foreach (var entry in rewards.Objects)
        {
            var type = entry.GetText("link_type") switch
            {
                LINKTYPE_SALES_COUPON => WinnerAnnouncementMyResultRewardInfo.WA_REWARD_TYPE.SALES_COUPON,
                LINKTYPE_INPUT_DATA => WinnerAnnouncementMyResultRewardInfo.WA_REWARD_TYPE.INPUT_DATA,
                LINKTYPE_FAX => WinnerAnnouncementMyResultRewardInfo.WA_REWARD_TYPE.FAX,
                _ => WinnerAnnouncementMyResultRewardInfo.WA_REWARD_TYPE.NONE,
            };
            // The popup has no claim button for an unknown link type, so the prize is left out.
            if (type == WinnerAnnouncementMyResultRewardInfo.WA_REWARD_TYPE.NONE)
                continue;
            // An unreadable end date doesn't cost the player the prize here, whereas
            // ParseAllResult skips such an entry.
            list.Add(new()
            {
                REWARD_TYPE = type,
                REWARD_END_DATE = FunctionUtil.TryParseMoment(entry.GetText("reward_end_date"), out var end) ? end : DateTime.MinValue,
                REWARD_NAME = entry.GetText("reward_name"),
                REWARD_LINK_URL = entry.GetText("link_url"),
                REWARD_COUPON = entry.GetText("coupon"),
            });
        }

        // Of three rewards with one unknown link type, two are kept and the result is Won; if all
        // three are unknown, it is Failed.
        return list.Count == 0 ? new WinnerAnnouncementMyResult.Failed() : new WinnerAnnouncementMyResult.Won(list);
    }

    /// <summary>The prizes with their winners; null for a failed answer.</summary>
    public static List<WinnerAnnouncementAllResultInfo>? ParseAllResult(string json, string eventType, int eventId)
    {
        var allResult = string.IsNullOrEmpty(json) ? null : Json.Deserialize(json) is { } answer && answer.GetCodeOrDefault(Global.KEY_RESULT) == 1
            ? answer.GetDictionaryOrDefault(Global.KEY_VALUE)?.GetDictionaryOrDefault("all_result")
            : null;
        // A result_code other than 1 counts as a failed answer here, while in ParseMyResult it
        // means not won.
        if (allResult is null || allResult.GetCodeOrDefault("result_code") != 1 || allResult.GetListOrDefault("rewards") is not { } rewards)
            return null;

        var list = new List<WinnerAnnouncementAllResultInfo>();
        foreach (var entry in rewards.Objects)
        {
            var serial = entry.GetLongOrDefault("reward_srl", -1);
            // Serials start at 1, and a missing one reads as -1. An empty reward_users list is
            // accepted and gives an empty winners' text; only a missing list drops the prize.
            if (serial < 1 || !FunctionUtil.TryParseMoment(entry.GetText("reward_end_date"), out var end)
                || entry.GetListOrDefault("reward_users") is not { } users)
                continue;
            var (name, count) = (entry.GetText("reward_name"), entry.GetLongOrDefault("reward_count"));
            // An ended status outranks the special type, and whatever is neither gets the normal
            // icon. A count of 3 turns the name into "name(3명)", while a count below 1 leaves it
            // bare. Users "A" and "B" become "A\nB\n", and entries that aren't strings are passed
            // over.
            list.Add(new()
            {
                EVENT_PRIZE_KEY = WinnerAnnouncementKeys.PrizeOf(eventType, eventId, serial),
                ICON_TYPE = entry.GetLongOrDefault("reward_status", -1) == REWARD_STATUS_END ? WinnerAnnouncementAllResultInfo.EVENT_PRIZE_ICON_TYPE.EVENT_END
                    : entry.GetText("reward_type") == REWARD_TYPE_SPECIAL ? WinnerAnnouncementAllResultInfo.EVENT_PRIZE_ICON_TYPE.SPECIAL_GIFT
                    : WinnerAnnouncementAllResultInfo.EVENT_PRIZE_ICON_TYPE.NORMAL_GIFT,
                EVENT_TITLE = entry.GetText("giveaway_title"),
                EVENT_PRIZE_NAME = count < 1 ? name : $"{name}({count}명)",
                EVENT_ANNOUNCEMENT_TERM = string.Format(CultureInfo.InvariantCulture, "당첨 확인기간 : {0:D2}월 {1:D2}일 까지", end.Month, end.Day),
                EVENT_PRIZE_WINNER_LIST = string.Concat(users.OfType<string>().Select(user => user + "\n")),
            });
        }

        // May be empty when each entry was skipped, which differs from the null of a failed
        // answer.
        return list;
    }
}
