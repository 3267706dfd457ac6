using System.Text;
using System.Text.RegularExpressions;

namespace Zedaz.Client.Families.Chat;

/// <summary>The small rules that the chat's parts share: its times, its nicknames, its input lock and the characters it allows.</summary>
public static partial class ChattingUtil
{
    public const int NICKNAME_LENGTH_LIMIT = 7;
    public const string SLANG_REPLACEMENT_CHAR = "*";

    /// <summary>What chat removes: everything outside white space, ASCII letters and digits, Hangul, most ASCII punctuation and "~" to "ㆍ".</summary>
    public const string CHATTING_MESSAGE_TEXT_REGEX_FORMAT = @"[^\sa-zA-Z0-9ㄱ-ㅎㅏ-ㅣ가-힣!-,./:-@^-`{-}~-ㆍ]";

    static readonly DateTime unixTimeStandard = DateTime.UnixEpoch;

    /// <summary>The slang list. It is content, and none ships, so nothing is masked.</summary>
    static readonly List<string> SlangWords = [];

    static string SLANG_FILTERING_PATTERN = "";

    static ChattingUtil() => ProcessState.OnReset(() => SLANG_FILTERING_PATTERN = "");

    [GeneratedRegex(CHATTING_MESSAGE_TEXT_REGEX_FORMAT)]
    private static partial Regex Disallowed();

    static TimeZoneInfo Zone => Time.Clock.LocalTimeZone;

    static ChattingData Session => ChattingData.Current ?? new ChattingData();

    // The last Unix second that a date-time holds in every zone: a day short of the calendar's end.
    static readonly long lastUnixTime = (long)(DateTime.MaxValue.AddDays(-1) - unixTimeStandard).TotalSeconds;

    /// <summary>
    /// The local date-time of a Unix time. Each instant is converted with the offset in force at that instant, so summer time
    /// is right. A time of 0 or less stands for the history's limit date.
    /// </summary>
    /// <exception cref="OverflowException">The time is past the calendar (<see cref="CheckUnixTime"/>).</exception>
    public static DateTime GetDateTimeFromUnixTime(long unixTime) => CheckUnixTime(unixTime) > 0
        ? DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(unixTimeStandard.AddSeconds(unixTime), Zone), DateTimeKind.Local)
        : Session.MessageHistoryRequestLimitDate;

    /// <summary>The Unix seconds themselves when a date-time can hold them.</summary>
    /// <exception cref="OverflowException">A time past the calendar, such as one sent in milliseconds: a value that cannot
    /// be read, as the JSON getters' errors are (<see cref="Json.IsUnreadable"/>).</exception>
    public static long CheckUnixTime(long unixTime) =>
        IsUnixTime(unixTime) ? unixTime : throw new OverflowException($"{unixTime} is no Unix time in seconds.");

    /// <summary>Whether a date-time can hold the time: 0 and less stand for no time and pass.</summary>
    public static bool IsUnixTime(long unixTime) => unixTime <= lastUnixTime;

    /// <summary>The whole Unix seconds of a local date-time; 0 for the minimum date and anything at or before the epoch.</summary>
    public static long GetUnixTimeStampFromDateTime(DateTime dateTime)
    {
        var zone = Zone;
        if (dateTime == DateTime.MinValue)
            return 0;
        var local = DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified);
        // A wall time that the clocks skip in spring is read as the hour after it.
        var utc = dateTime.Kind == DateTimeKind.Utc
            ? dateTime
            : TimeZoneInfo.ConvertTimeToUtc(zone.IsInvalidTime(local) ? local.AddHours(1) : local, zone);
        return utc <= unixTimeStandard ? 0 : (long)(utc - unixTimeStandard).TotalSeconds;
    }

    public static string CheckNickNameLengthLimit(string nickName) =>
        nickName.Length > NICKNAME_LENGTH_LIMIT ? $"{nickName[..NICKNAME_LENGTH_LIMIT]}..." : nickName;

    /// <summary>
    /// Counts the player's own texts and emoticons within one minute; true from the eleventh in a row on, which locks the input.
    /// Another member's message in between starts the count again.
    /// </summary>
    public static bool CheckLastNoramlMessageContinuous(ChattingMessageInfo messageInfo)
    {
        if (messageInfo.COMMON_INFO.MESSAGE_TYPE is not (CHATTING_MESSAGE_UI_TYPE.CHAT_MESSAGE or CHATTING_MESSAGE_UI_TYPE.CHAT_EMOTICON))
            return false;
        var session = Session;
        if (messageInfo.SENDER_INFO.GSN != GameData.userInfo.gsn)
        {
            session.myNormalMessageCountinuousCount = 0;
            return false;
        }

        var minute = messageInfo.COMMON_INFO.GetMessageTimeNum();
        if (session.myLastNormalMessageTime < minute)
        {
            session.myLastNormalMessageTime = minute;
            session.myNormalMessageCountinuousCount = 0;
        }
        else if (session.myLastNormalMessageTime > minute)
        {
            return false;
        }
        else
        {
            session.myNormalMessageCountinuousCount++;
        }

        return session.myNormalMessageCountinuousCount >= ChattingData.CONTINUOUS_COUNT_LIMIT;
    }

    public static string RemoveSpecialCharacter(string inputString) => Disallowed().Replace(inputString, "");

    public static string RemoveSlangWords(string inputString) => Slang() is { } slang
        ? slang.Replace(inputString, match => new StringBuilder().Insert(0, SLANG_REPLACEMENT_CHAR, match.Length).ToString())
        : inputString;

    public static bool IsMatchSlangWords(string inputString) => Slang()?.IsMatch(inputString) ?? false;

    // Longest first, so that a longer word wins over a word inside it. An empty list masks nothing: its empty pattern would
    // match everywhere.
    static Regex? Slang()
    {
        if (SLANG_FILTERING_PATTERN == "")
            SLANG_FILTERING_PATTERN = string.Join("|", SlangWords.Distinct().OrderByDescending(word => word.Length));
        return SLANG_FILTERING_PATTERN == "" ? null : new Regex(SLANG_FILTERING_PATTERN, RegexOptions.IgnoreCase);
    }
}
