/*
 * Supplies ready-made answer texts and the enumerations used with the portal. The RESPONSE_ texts
 * are built once, when the class is initialised, from the numbers in ResponseCode. Failures go
 * through the Failure method, which adds an error message. QXException reads such texts back and
 * picks an exception by the same numbers.
 */
namespace Zedaz.Client.Portal;

/// <summary>The enumerations and fixed names of the portal SDK.</summary>
public static class Constants
{
    public const string TAMBLOPLUS_OBJECT = "TambloPlus";

    public const string ERROR_UPDATE_PROFILE_IMAGE =
        "프로필 이미지를 변경할 수 없습니다.\n다른 이미지를 선택 해 주세요.\n(문자가 포함되거나, 선정적 이미지는 등록할 수 없습니다.)";

    /// <summary>
    /// Carries no value member, so a reader of the envelope finds Value null.
    /// </summary>
    public static readonly string RESPONSE_SUCCESS = JSON.ToJson(new JsonMap { ["response_code"] = (int)ResponseCode.SUCCESS });
    public static readonly string RESPONSE_LOGIC_FAIL = Failure(ResponseCode.LOGIC_FAIL);
    public static readonly string RESPONSE_TIMEOUT = Failure(ResponseCode.TIMEOUT);
    public static readonly string RESPONSE_HTTP_FAIL = Failure(ResponseCode.HTTP_STATUS_FAIL);
    public static readonly string RESPONSE_USER_CANCEL = Failure(ResponseCode.CANCEL);
    public static readonly string RESPONSE_PERMISSION_REQUIRED = Failure(ResponseCode.PERMISSION_REQUIRED);

    /// <summary>
    /// The numbers are part of the JSON format: they are written into the texts above and cast back
    /// in QXException. Renaming a member also changes the error_message that Failure writes.
    /// </summary>
    public enum ResponseCode
    {
        SUCCESS = 0,
        TIMEOUT = 100,
        HTTP_STATUS_FAIL = 200,
        LOGIC_FAIL = 300,
        MARKET_FAIL = 400,
        CANCEL = 500,
        UNKNOWN = 600,
        PERMISSION_REQUIRED = 900,
    }

    public enum TargetServer { DEV, QA, REAL, TQ, REVIEW }

    public enum LogLevel { TRACE, DEBUG, INFO, WARNING, ERROR, CRITICAL, NONE }

    /// <summary>
    /// Because RINTO is zero, an unset PlatformCode means RINTO; NONE must be assigned explicitly.
    /// </summary>
    public enum PlatformCode { NONE = -1, RINTO = 0 }

    // The members of the following enumerations travel by name.
    public enum ProfileType { nickname, gender, image, area }

    public enum Gender { F, M }

    public enum DeviceCd { IPHONE, IPAD, ANDROID, WEB, WP, WINDOWS, WINPC }

    public enum LocalCd { KOR, JPN, CHN, GLOBAL }

    public enum Locale { KR, EN, JP }

    public enum ServiceProvider { facebook, google, naver, rinto, tambloplus }

    public enum PlatformCd { IPHONE, IPAD, ANDROID, WEB, WP, WINDOWS }

    public enum SnsCd
    {
        TWT, FB, GOOGLE, WEIBO, KAIXIN, TAMBLO, RENREN, CONTACT, RINTO, SHARE, GOLFZON, WEB_PORTAL, NAVER,
        CASHSLIDE, ITEMBAY, BAND, MOBIRIX, GMARKET, BEATMUSIC, OKCASHBACK, TMONEY,
    }

    /// <summary>
    /// TIMEOUT gives response_code 100 and, under value, error_message "TIMEOUT". There is no
    /// result_code, so an exception built from this text has no code of its own as its message.
    /// </summary>
    static string Failure(ResponseCode code) =>
        JSON.ToJson(new JsonMap { ["response_code"] = (int)code, ["value"] = new JsonMap { ["error_message"] = code.ToString() } });

    /// <summary>What only the Android SDK knows.</summary>
    public static class Android
    {
        public enum Market { GOOGLEPLAY = 0, TSTORE16 = 1, STELMOR = 5, TSTORE21 = 6 }

        public enum ScreenOrientation { LANDSCAPE, PORTRAIT, SENSOR_LANDSCAPE, SENSOR_PORTRAIT, SENSOR_FULL }

        public enum NotificationStatus { NOTIFICATION_ENABLED, NOTIFICATION_CHANNEL_DISABLED, NOTIFICATION_DISABLED }

        public enum Permission
        {
            READ_CALENDAR, WRITE_CALENDAR, CAMERA, READ_CONTACTS, WRITE_CONTACTS, GET_ACCOUNTS, ACCESS_FINE_LOCATION,
            ACCESS_COARSE_LOCATION, RECORD_AUDIO, READ_PHONE_STATE, READ_PHONE_NUMBERS, CALL_PHONE, READ_CALL_LOG, WRITE_CALL_LOG,
            ADD_VOICEMAIL, USE_SIP, PROCESS_OUTGOING_CALLS, BODY_SENSORS, SEND_SMS, RECEIVE_SMS, READ_SMS, RECEIVE_WAP_PUSH,
            RECEIVE_MMS, READ_EXTERNAL_STORAGE, WRITE_EXTERNAL_STORAGE, POST_NOTIFICATIONS,
        }
    }

    /// <summary>What only the iOS SDK knows.</summary>
    public static class iOS
    {
        /// <summary>
        /// Each orientation is one bit, and ALL is their sum, 1 + 2 + 4 + 8 = 15. A further
        /// orientation would need 16 and an ALL of 31.
        /// </summary>
        [Flags]
        public enum SupportedScreenOrientation { PORTRAIT = 1, PORTRAITUPSIDEDOWN = 2, LANDSCAPELEFT = 4, LANDSCAPERIGHT = 8, ALL = 15 }

        public enum PurchaseVersion { V3 = 3 }
    }
}
