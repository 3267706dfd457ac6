namespace Zedaz.Client.Families.Chat;

/// <summary>The kind of a chat message; the date divider is the list's own and never comes over the wire.</summary>
public enum CHATTING_MESSAGE_UI_TYPE
{
    CHAT_MESSAGE = 0,
    CHAT_EMOTICON = 1,
    INTERACTION_HELP = 2,
    FAMILY_HISTORY = 3,
    DATE_TIME_STAMP = 4,
}

/// <summary>
/// One message of the family chat room: what every message has, who sent it, and the part of its kind. Reading never fails on
/// a missing key; what is missing reads as its default.
/// </summary>
public sealed partial class ChattingMessageInfo
{
    /// <summary>Colours a name that the client puts into a line. The name itself is shown as it is spelled, never as markup.</summary>
    internal const string NAME_RICH_TEXT_COLOR_TEXT = "<color=#2548A9>";

    public CommonInfo COMMON_INFO { get; set; } = new();
    public SenderInfo SENDER_INFO { get; set; } = new();
    public ChattingInfo? CHATTING_INFO { get; set; }
    public InteractionInfo? INTERACTION_INFO { get; set; }
    public SystemInfo? SYSTEM_INFO { get; set; }

    /// <summary>The record, or null when a value in it cannot be read: a number that is no number, a time past the calendar.</summary>
    public static ChattingMessageInfo? Read(JsonDictionary data)
    {
        try
        {
            var record = new ChattingMessageInfo();
            record.Parse(data);
            return record;
        }
        catch (Exception failure) when (Json.IsUnreadable(failure))
        {
            DozuroLog.LogWarn($"A chat record that cannot be read is dropped: {failure.Message}");
            return null;
        }
    }

    public void Parse(JsonDictionary jsonDic)
    {
        COMMON_INFO.Parse(jsonDic);
        SENDER_INFO.Parse(jsonDic);
        switch (COMMON_INFO.MESSAGE_TYPE)
        {
            case CHATTING_MESSAGE_UI_TYPE.CHAT_MESSAGE or CHATTING_MESSAGE_UI_TYPE.CHAT_EMOTICON:
                CHATTING_INFO = new ChattingInfo();
                CHATTING_INFO.Parse(jsonDic);
                break;
            case CHATTING_MESSAGE_UI_TYPE.INTERACTION_HELP:
                INTERACTION_INFO = new InteractionInfo();
                INTERACTION_INFO.Parse(jsonDic);
                break;
            case CHATTING_MESSAGE_UI_TYPE.FAMILY_HISTORY:
                SYSTEM_INFO = new SystemInfo();
                SYSTEM_INFO.Parse(jsonDic);
                break;
        }
    }

    /// <summary>A name in the client's colour; whatever the name holds shows as written.</summary>
    internal static string Colored(string name) => $"{NAME_RICH_TEXT_COLOR_TEXT}{RichText.Escape(name)}</color>";

    /// <summary>A send time: the Unix seconds of "sendAt" as a local date-time, or the minimum date when none is given.</summary>
    internal static DateTime SentAt(JsonDictionary jsonDic, string key) =>
        jsonDic.GetLongOrDefault(key) is > 0 and var seconds ? ChattingUtil.GetDateTimeFromUnixTime(seconds) : DateTime.MinValue;

    public sealed class CommonInfo
    {
        public const string ROOM_ID_JSON_KEY = "roomId";
        public const string MESSAGE_ID_JSON_KEY = "id";
        public const string MESSAGE_TYPE_JSON_KEY = "type";
        public const string SEND_AT_JSON_KEY = "sendAt";
        public const string MESSAGE_TYPE_JSON_VALUE_EMOTICON = "EMOTICON";
        public const string MESSAGE_TYPE_JSON_VALUE_SYSTEM = "SYSTEM";
        public const string MESSAGE_TYPE_JSON_VALUE_INTERACTION = "INTERACTION";
        public const string DATE_TIMESTAMP_FORMAT = "yyyy.MM.dd ddd요일";
        public const string MESSAGE_TIMESTAMP_FORMAT = "tt h:mm";

        public string ROOM_ID { get; set; } = "";
        public string MESSAGE_ID { get; set; } = "";
        public CHATTING_MESSAGE_UI_TYPE MESSAGE_TYPE { get; set; }
        public DateTime DATETIME { get; set; } = DateTime.MinValue;

        public void Parse(JsonDictionary jsonDic)
        {
            ROOM_ID = jsonDic.GetText(ROOM_ID_JSON_KEY);
            MESSAGE_ID = jsonDic.GetText(MESSAGE_ID_JSON_KEY);
            MESSAGE_TYPE = jsonDic.GetText(MESSAGE_TYPE_JSON_KEY) switch
            {
                MESSAGE_TYPE_JSON_VALUE_SYSTEM => CHATTING_MESSAGE_UI_TYPE.FAMILY_HISTORY,
                MESSAGE_TYPE_JSON_VALUE_INTERACTION => CHATTING_MESSAGE_UI_TYPE.INTERACTION_HELP,
                MESSAGE_TYPE_JSON_VALUE_EMOTICON => CHATTING_MESSAGE_UI_TYPE.CHAT_EMOTICON,
                _ => CHATTING_MESSAGE_UI_TYPE.CHAT_MESSAGE,
            };
            DATETIME = SentAt(jsonDic, SEND_AT_JSON_KEY);
        }

        /// <summary>The day as yyyyMMdd: equal for messages of one calendar day.</summary>
        public int GetDateTimeNum() => DATETIME.Year * 10000 + DATETIME.Month * 100 + DATETIME.Day;

        /// <summary>The minute as yyyyMMddHHmm: equal for messages of one minute, and ordered as time is.</summary>
        public long GetMessageTimeNum() =>
            DATETIME.Year * 100_000_000L + DATETIME.Month * 1_000_000L + DATETIME.Day * 10_000L + DATETIME.Hour * 100L + DATETIME.Minute;

        /// <summary>The date divider's text, such as "2025.06.02 월요일".</summary>
        public string GetDateTimeStamp() => DATETIME.ToString(DATE_TIMESTAMP_FORMAT, KoreanDates.Format);

        /// <summary>The time beside a bubble, such as "오후 2:07".</summary>
        public string GetMessageTimeStamp() => DATETIME.ToString(MESSAGE_TIMESTAMP_FORMAT, KoreanDates.Format);
    }

    public sealed class SenderInfo
    {
        public const string DEFAULT_NICKNAME = "Unknown";
        public const string SENDER_JSON_KEY = "sender";
        public const string USERINFO_JSON_KEY = "userInfo";
        public const string NICKNAME_JSON_KEY = "nickname";

        public long GSN { get; set; }

        /// <summary>The nickname as the sender spelled it; shown literally.</summary>
        public string FULL_NICKNAME { get; set; } = DEFAULT_NICKNAME;

        /// <summary>The sender's profile once it has come; asking the first time starts fetching it.</summary>
        public Definition.UserProfileInfo? USER_PROFILE_INFO =>
            GSN == 0 ? null : ChattingData.Current?.GetTargetFamilyChattingUserInfo(GSN)?.UserProfileInfo;

        public void Parse(JsonDictionary jsonDic)
        {
            GSN = jsonDic.GetLongOrDefault(SENDER_JSON_KEY);
            var nickname = jsonDic.GetDictionaryOrDefault(USERINFO_JSON_KEY)?.GetText(NICKNAME_JSON_KEY) ?? "";
            FULL_NICKNAME = nickname == "" ? DEFAULT_NICKNAME : nickname;
        }
    }

    public sealed class ChattingInfo
    {
        public const string MESSAGE_TYPE_JSON_VALUE_TEXT = "TEXT";
        public const string MESSAGE_TYPE_JSON_VALUE_EMOTICON = "EMOTICON";
        public const string MESSAGE_JSON_KEY = "message";
        public const string MESSAGE_TYPE_JSON_KEY = "type";

        /// <summary>The text as the member typed it; shown literally.</summary>
        public string MESSAGE { get; set; } = "";

        /// <summary>The emoticon's icon asset key.</summary>
        public string EMOTICON_CODE { get; set; } = "";

        public void Parse(JsonDictionary jsonDic)
        {
            switch (jsonDic.GetText(MESSAGE_TYPE_JSON_KEY))
            {
                case MESSAGE_TYPE_JSON_VALUE_TEXT:
                    MESSAGE = jsonDic.GetText(MESSAGE_JSON_KEY);
                    break;
                case MESSAGE_TYPE_JSON_VALUE_EMOTICON:
                    EMOTICON_CODE = jsonDic.GetText(MESSAGE_JSON_KEY);
                    break;
            }
        }
    }

    public sealed partial class InteractionInfo
    {
        public HelpInfo HELP_INFO { get; set; } = new();

        public void Parse(JsonDictionary jsonDic) => HELP_INFO.Parse(jsonDic);
    }

    /// <summary>
    /// A family history line: joins, hand-overs and the like. The server's line is shown as written, with the names it
    /// names put in, coloured.
    /// </summary>
    public sealed class SystemInfo
    {
        public const string NICKNAME_STRING_KEY = "{nickname}";
        public const string NICKNAME1_STRING_KEY = "{nickname1}";
        public const string NICKNAME2_STRING_KEY = "{nickname2}";
        public const string FAMILY_NAME_STRING_KEY = "{familyName}";
        public const string HAND_OVER_MESSAGE_CHECK_VALUE = "님에게 ";
        public const string HAND_OVER_MESSAGE_CHANGE_VALUE = "님에게\n";
        public const string JOIN_MESSAGE_CHECK_VALUE = "합류하였어요.";
        public const string JOIN_MESSAGE_CHANGE_VALUE = "합류하였어요.\n";

        /// <summary>The line to show, as rich text whose only markup is the names' colour.</summary>
        public string SYSTEM_MESSAGE { get; set; } = "";

        /// <summary>1 or 2: how tall the line is drawn.</summary>
        public int SYSTEM_MESSAGE_LINE_COUNT { get; set; } = 1;

        public void Parse(JsonDictionary jsonDic)
        {
            var message = jsonDic.GetText("message");
            if (message == "" || jsonDic.GetDictionaryOrDefault("userInfo") is not { } user)
                return;
            message = RichText.Escape(message);
            if (user.HasKey("familyName"))
            {
                SYSTEM_MESSAGE = message.Replace(FAMILY_NAME_STRING_KEY, Colored(user.GetText("familyName")));
                SYSTEM_MESSAGE_LINE_COUNT = 1;
                return;
            }

            var (line, breakAfter, broken) = user.HasKey("nickname1") && user.HasKey("nickname2")
                ? (message.Replace(NICKNAME1_STRING_KEY, Name(user, "nickname1")).Replace(NICKNAME2_STRING_KEY, Name(user, "nickname2")),
                    HAND_OVER_MESSAGE_CHECK_VALUE, HAND_OVER_MESSAGE_CHANGE_VALUE)
                : (message.Replace(NICKNAME_STRING_KEY, Name(user, "nickname")), JOIN_MESSAGE_CHECK_VALUE, JOIN_MESSAGE_CHANGE_VALUE);
            if (line.Contains(breakAfter, StringComparison.Ordinal))
            {
                line = line.Replace(breakAfter, broken);
                SYSTEM_MESSAGE_LINE_COUNT = 2;
            }

            SYSTEM_MESSAGE = line;
        }

        static string Name(JsonDictionary user, string key) => Colored(ChattingUtil.CheckNickNameLengthLimit(user.GetText(key)));
    }
}
