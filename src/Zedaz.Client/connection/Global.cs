/*
 * Holds constants and small conversions used across features: display words, markup tags, JSON
 * keys, gift codes and reward types. Fixed values are constants, while addresses and ids that
 * depend on configuration are properties that ask Settings when read. Two methods do some work:
 * one maps a numeric icon type to a reward type, the other writes the JSON body of a system gift.
 */
namespace Zedaz.Client.Connection;

/// <summary>The words, colours, keys and links that features share.</summary>
public static class Global
{
    public const string ZEDAZ = "맞고";
    public const string VELOMAR = "벨로마르";
    public const string DOZURO = "고스톱";
    public const string RULE = "룰";
    public const string SCORE = "점";
    public const string APP_NAME = "탐블로 벨로마르";
    public const string WEB_TITLE = "탐블로 고스톱";

    public const string REFERRER_TYPE_RECOMMEND = "recommend";
    public const string REFERRER_STRING = "_zedaz";
    public const string REFERRER_MAJOR_UPDATE = "ma_update";
    public const string REFERRER_MINJOR_UPDATE = "mi_update";
    /// <summary>
    /// Ends at the id parameter, so an app's package name must be appended before the address leads
    /// anywhere.
    /// </summary>
    public const string APPSTORE_GOOGLE_URL = "market://details?id=";

    public const string COMM_STRING_MONEY = "머니";
    public const string COMM_STRING_ITEM = "아이템";
    public const string COMM_STRING_MONEYNAME = "냥";
    public const string COMM_STRING_BASIC_LOTTERY = "행운복권";
    public const string COMM_STRING_SILVER_LOTTERY = "대박복권";
    public const string COMM_STRING_GOLD_LOTTERY = "초대박복권";
    public const string COMM_STRING_RANDOM_LOTTERY = "랜덤박스";
    public const string COMM_STRING_MISSIONQUEST = "퀘스트";
    public const string COMM_STRING_INFINITE_DATETIME = "유효기간 없음";
    public const string COMM_STRING_CLOVER = "클로버";

    public const string ZORL_CR = "<br>";
    /// <summary>
    /// The highlight constants are opening tags only; text that uses one must add the closing color
    /// tag itself, or the colour runs on.
    /// </summary>
    public const string HIGHLIGHT_COLOR = "<color=#C50000>";
    public const string HIGHLIGHT_COLOR_MONEY = "<color=#AC4900>";
    public const string HIGHLIGHT_COLOR_MARBLE = "<color=#F2343A>";
    public const string HIGHLIGHT_COLOR_DIA = "<color=#057FE8>";

    /// <summary>
    /// WJTHandle checks the number under this key before it reads the content under KEY_VALUE:
    /// signing an address needs exactly 1, the money move anything above 0.
    /// </summary>
    public const string KEY_RESULT = "result";
    public const string KEY_RESULT_CODE = "result_code";
    public const string KEY_KEY = "key";
    public const string KEY_VALUE = "value";
    public const string KEY_ERROR_CODE = "errorCode";
    public const string KEY_ERROR_909 = "ERR909";

    /// <summary>The error code of a content call that the server could not store for want of room.</summary>
    public const string KEY_ERROR_DISK_FULL = "ERR507";

    /// <summary>
    /// Goes into the JSON of URL_GIFT_SEND_PARAM without escaping, so it must not contain a quote
    /// or a backslash.
    /// </summary>
    public const string SYSTEM_SENDER_NAME = "admin1";
    public const string URL_GIFT_SEND = "content/api/giftbox/send";
    public const int GIFT_KEY_COMMON_TYPE_ATTEND = 1;
    public const int GIFT_KEY_COMMON_TYPE_INVITE = 2;
    public const int GIFT_KEY_COMMON_TYPE_REVIEW = 3;
    public const int GIFT_KEY_COMMON_TYPE_JOIN_SWICH = 4;
    public const int GIFT_KEY_COMMON_TYPE_FRIEND_GIFT = 5;
    public const int GIFT_KEY_COMMON_TYPE_CONTACT = 6;
    public const int GIFT_KEY_COMMON_TYPE_ANNONYMOUS_PROFILE_CHANGE = 30;

    public enum eWEBVIEW_LAYOUT { kEvent, kGuide, kNoTopView }

    public enum eChargeInput { kCharge, kAllin, kEvent }

    /// <summary>
    /// The numbers follow the order of the names and are not the icon types: icon type 0 is
    /// GOLDMONEY, which is 1 here, and 11 is CLOVER, which is 15. Convert with IconTypeToRewardType
    /// instead of casting.
    /// </summary>
    public enum eZKW_UI_REWARDTYPE
    {
        MARBLE, GOLDMONEY, DIA, CARD, SAFE, ITEM, BASIC_LOTTERY, SILVER_LOTTERY, GOLD_LOTTERY, RANDOMBOX, STAR,
        RANDOM_PROFILE_IMAGE, PACKAGE, LOTTERY, RANDOM_CARD, CLOVER,
    }

    /// <summary>
    /// This and the properties below look their value up at each read, so it comes from the
    /// settings and is not compiled into the callers.
    /// </summary>
    public static string GOOGLE_SUBSCRIPTION_URL => Settings.Text("links.googleSubscriptions");
    public static string APPSTORE_TSTORE_URL => Settings.Text("links.tStore");
    public static string APPSTORE_IOS_URL => Settings.Text("links.appleReview");
    public static string NOTICE_GAME_DMONEY_LIMIT_STOP_URL_MOB => Settings.Text("links.lossLimitNoticeMobile");
    public static string NOTICE_GAME_DMONEY_LIMIT_STOP_URL_PC => Settings.Text("links.lossLimitNoticePc");
    public static string RECOMMEND_GAME_VELOMAR_PID => Settings.Text("ids.recommendProduct");

    /// <summary>
    /// The description matters for type 3 alone, where the lottery's name decides the kind; type 8
    /// is the gold lottery whatever the text says. Types without a case, such as 4, 5 or a negative
    /// number, become ITEM, so an unknown icon is shown as a plain item and raises no error.
    /// </summary>
    public static eZKW_UI_REWARDTYPE IconTypeToRewardType(long iconType, string iconDescr) => iconType switch
    {
        0 => eZKW_UI_REWARDTYPE.GOLDMONEY,
        1 => eZKW_UI_REWARDTYPE.DIA,
        2 => eZKW_UI_REWARDTYPE.MARBLE,
        3 => Lottery.GetLotteryRewardTypeFromName(iconDescr),
        6 => eZKW_UI_REWARDTYPE.RANDOMBOX,
        7 => eZKW_UI_REWARDTYPE.STAR,
        8 => eZKW_UI_REWARDTYPE.GOLD_LOTTERY,
        9 => eZKW_UI_REWARDTYPE.RANDOM_PROFILE_IMAGE,
        10 => eZKW_UI_REWARDTYPE.RANDOM_CARD,
        11 => eZKW_UI_REWARDTYPE.CLOVER,
        _ => eZKW_UI_REWARDTYPE.ITEM,
    };

    /// <summary>The parameters of a gift from the system.</summary>
    public static string URL_GIFT_SEND_PARAM(long targetGSN, int giftType) =>
        $$"""{"target_gsn": {{targetGSN}}, "gifter_nick": "{{SYSTEM_SENDER_NAME}}", "gift_type": {{giftType}} }""";
}
