/*
 * Names the JSON members of portal answers and builds the paths and parameter texts of requests.
 * Fixed paths are constants, while paths that contain the game's ids are properties that ask
 * ZKW_Environment when read. The methods ending in _PARAM hand their arguments to Parameters,
 * which turns them into one JSON object of strings. A caller pairs such a text with its path, for
 * instance in QXHandle.ReqRequest. The class keeps no state, so its members can be used in any
 * order.
 */
using System.Globalization;

namespace Zedaz.Client.Portal;

/// <summary>Constants of the platforms that the game talks to.</summary>
public static partial class pConst
{
    /// <summary>The keys, paths and parameters of the portal's REST interface.</summary>
    public static class TPlus
    {
        /// <summary>
        /// Flags are sent as these texts and not as JSON booleans.
        /// </summary>
        public const string QX_REQ_PARAM_TRUE = "true";
        public const string QX_REQ_PARAM_FALSE = "false";

        public const string QX_RES_RESULT = "result";
        public const string QX_RES_RESULT_CODE = "result_code";
        public const string QX_RES_RESPONSE_CODE = "response_code";
        public const string QX_RES_RESULT_MSG = "result_msg";
        public const string QX_RES_VALUE = "value";
        public const string QX_RES_MORE = "more";

        /// <summary>
        /// The same number as Constants.ResponseCode.CANCEL; the two must stay equal.
        /// </summary>
        public const int QX_RES_RESPONSE_CODE_CANCLE = 500;
        /// <summary>
        /// The same number as Constants.ResponseCode.LOGIC_FAIL. QXHandle.CheckWithdrawalUser
        /// compares an answer's response code with it, together with the result code 110, before it
        /// forgets a friend.
        /// </summary>
        public const int QX_RES_RESPONSE_CODE_LOGIC_FAIL = 300;
        public const int QX_RES_RESULT_OK = 1;
        public const int QX_FINGERPRINT_ERROR = 121;

        public const string QX_RES_LOGIN_MEMBER = "member";
        public const string QX_RES_LOGIN_MEMBER_NICK_NAME = "nickname";
        public const string QX_RES_LOGIN_MEMBER_REG_PATH = "reg_path";
        public const string QX_RES_LOGIN_MEMBER_ANONYMOUS = "anonymous_yn";
        /// <summary>
        /// Member.MemberId binds to this same key and holds it as an int.
        /// </summary>
        public const string QX_RES_LOGIN_MEMBER_MEMBER_ID = "member_id";
        public const string QX_RES_LOGIN_MEMBER_ADULT_AUTH_YN = "adult_auth_yn";
        public const string QX_RES_LOGIN_MEMBER_PROFILE_IMG_URL = "profile_img_url";
        public const string QX_RES_LOGIN_MEMBER_EMAIL = "email";
        public const string QX_RES_LOGIN_MEMBER_REQUIRE_ADULT_AUTH = "require_adult_auth";
        public const string QX_RES_LOGIN_MEMBER_CONTACT_REQUIRE_IMPORT = "contact_require_import";
        public const string QX_RES_LOGIN_MEMBER_CONTACT_FRIEND_MAPPING = "contact_friend_mapping";
        public const string QX_RES_LOGIN_MEMBER_CONTACT_REQUIRE_PHONE_AUTH = "contact_require_phone_auth";
        public const string QX_RES_LOGIN_MEMBER_CHANGED_REGISTER = "changed_register";
        public const string QX_RES_LOGIN_MEMBER_ACCESS_TOKEN = "access_token";
        public const string QX_RES_LOGIN_MEMBER_CRT_DT = "crt_dt";
        public const string QX_RES_LOGIN_REQUIRE_PROFILE_UPDATE = "require_profile_update";
        public const string QX_RES_CHANGED_PROFILE = "changed_profile";

        public const string QX_RES_RANK_TOTAL = "total";
        public const string QX_RES_RANK_LIST = "list";
        public const string QX_RES_RANK_RANKING = "ranking";
        /// <summary>
        /// The level travels under item_title. QX_REQ_RANK_UPDATE_PARAM writes it under the same
        /// key, so both places must change together.
        /// </summary>
        public const string QX_RES_RANK_LEVEL = "item_title";
        public const string QX_RES_RANK_SCORE = "score";
        public const string QX_RES_RANK_MEMBER_ID = "member_id";
        public const string QX_RES_RANK_NICKNAME = "nickname";
        public const string QX_RES_RANK_NAME = "name";
        public const string QX_RES_RANK_PROFILE_IMG_URL = "profile_img_url";
        public const string QX_RES_RANK_GIFT_ENABLED = "gift_enabled";
        public const string QX_RES_RANK_NEW_FRIEND = "new_friend";
        public const string QX_RES_RANK_EXTERN_ID = "member_extern_srl";

        /// <summary>
        /// Some keys here have the same text as keys of the rank group, such as list, total and
        /// member_id. They describe different answers, so choose the constant by the answer being
        /// read.
        /// </summary>
        public const string QX_RES_FRIEND_INVITE_LIST = "list";
        public const string QX_RES_FRIEND_INVITE_MORE_LIST = "morelist";
        public const string QX_RES_FRIEND_INVITE_MEMBER_ID = "member_id";
        public const string QX_RES_FRIEND_INVITE_USER_SRL = "id";
        public const string QX_RES_FRIEND_INVITE_NAME = "name";
        public const string QX_RES_FRIEND_INVITE_PROFILE_IMG_URL = "profile_img_url";
        public const string QX_RES_FRIEND_INVITE_INVITE_ENABLED = "invite_enabled";
        public const string QX_RES_FRIEND_INVITE_TOTAL = "total";
        public const string QX_RES_FRIEND_INVITE_TODAY = "today";
        public const string QX_RES_FRIEND_INVITE_IS_MEMBER = "member_yn";
        public const string QX_RES_FRIEND_INVITE_ENC_PHONE_NUMBER = "enc_phone_number";
        public const string QX_RES_FRIEND_INVITE_PHONE_NUMBER = "phone_number";

        public const string QX_RES_MEMBERS_INFO_ID = "member_id";
        public const string QX_RES_MEMBERS_INFO_NICKNAME = "nickname";
        public const string QX_RES_MEMBERS_INFO_PROFILE_IMG_URL = "profile_img_url";

        public const string QX_REQ_FRIEND_MAPPING_UPDATE = "/contact/use_friend_mapping/update";
        public const string QX_REQ_FRIEND_INVITE_LIST = "/contact/invitations/candidatesAll";
        public const string QX_REQ_PHONE_AUTH_CODE = "/contact/phone/auth_code";
        public const string QX_REQ_VERIFY_AUTH_CODE = "/contact/phone/verify_auth_code";
        public const string QX_REQ_PHONE_REGISTER = "/contact/phone/register";
        public const string QX_REQ_MEMBERS_INFO = "/members/by_id";
        public const string QX_REQ_PROFILE_RANDOM = "/members/profile/random";

        /// <summary>
        /// A property and not a stored text, so the environment's ids are looked up at each use; a
        /// static field would freeze them at first access.
        /// </summary>
        public static string QX_REQ_RANK_LIST => $"{Leaderboard}/@default/@default/friendsAll";
        public static string QX_REQ_RANK_UPDATE => $"{Leaderboard}/contacts_fb/update";
        public static string QX_REQ_PUSH_GET => $"/gcm/{ZKW_Environment.InfoQXID}/getAllow";
        public static string QX_REQ_PUSH_SET => $"/gcm/{ZKW_Environment.InfoQXID}/setAllow";
        /// <summary>
        /// Gives an object whose app_friend_only is the string "1", because Parameters converts the
        /// number.
        /// </summary>
        public static string QX_REQ_RANK_LIST_WSA_PARAM => Parameters(("app_friend_only", 1));

        /// <summary>
        /// The common start of both leaderboard paths; a change here moves the list and the update
        /// together.
        /// </summary>
        static string Leaderboard => $"/apps/{ZKW_Environment.InfoQXID}/leaderboards/{ZKW_Environment.QX_RANK_ID}";

        /// <summary>
        /// The receiver and the gift go into the path itself: 12 and 3 give
        /// /contact/gifts/12/send/3. Only the new_friend mark is left for QX_REQ_GIFT_SEND_PARAM.
        /// </summary>
        public static string QX_REQ_GIFT_SEND(long dstGSN, int giftID) => $"/contact/gifts/{dstGSN}/send/{giftID}";

        public static string QX_REQ_MAKE_FRIEND_ONE_WAY(long targetGSN) => $"/frnd_reqs/make/one_way/{targetGSN}";

        /// <summary>
        /// The flag is passed on unchecked: "true" gives an object whose use is "true".
        /// </summary>
        public static string QX_REQ_FRIEND_MAPPING_UPDATE_PARAM(string flag) => Parameters(("use", flag));

        /// <summary>
        /// The device code is read from the environment at the time of the call. A start of 1 and a
        /// size of 50 become the strings "1" and "50"; neither is checked for range.
        /// </summary>
        public static string QX_REQ_RANK_LIST_PARAM(int start, int size) =>
            Parameters(("app_friend_only", 1), ("device_cd", ZKW_Environment.GetDeviceCDString()), ("start", start), ("size", size));

        /// <summary>
        /// Unlike QX_REQ_RANK_LIST_PARAM, this filters by qx_friend_only with the value "Y" and
        /// sends no device code.
        /// </summary>
        public static string QX_REQ_GAME_FRIEND_RANK_LIST_PARAM(int start, int size) =>
            Parameters(("qx_friend_only", "Y"), ("start", start), ("size", size));

        /// <summary>
        /// Money goes out as score and level as item_title, so 1500 and 7 become "1500" and "7".
        /// The conversion is culture-invariant, which keeps a negative sign the same on every
        /// device.
        /// </summary>
        public static string QX_REQ_RANK_UPDATE_PARAM(long money, int level) => Parameters(("score", money), ("item_title", level));

        public static string QX_REQ_GIFT_SEND_PARAM(string newFriend) => Parameters(("new_friend", newFriend));

        /// <summary>
        /// Only the paging values, with no friend filter: 0 and 20 become "0" and "20".
        /// </summary>
        public static string QX_REQ_FRIEND_INVITE_LIST_PARAM(int start, int size) => Parameters(("start", start), ("size", size));

        public static string QX_REQ_PHONE_AUTH_CODE_PARAM(string phoneNumber) => Parameters(("phone_number", phoneNumber));

        /// <summary>
        /// The caller supplies the device code here, whereas QX_REQ_PHONE_REGISTER_PARAM fixes it.
        /// </summary>
        public static string QX_REQ_VERIFY_AUTH_CODE_PARAM(string code, string device) => Parameters(("code", code), ("device_cd", device));

        /// <summary>
        /// The device code is the literal ANDROID, so the text does not depend on the running
        /// platform.
        /// </summary>
        public static string QX_REQ_PHONE_REGISTER_PARAM(string phoneNumber) =>
            Parameters(("phone_number", phoneNumber), ("device_cd", "ANDROID"));

        /// <param name="param">Member ids joined with '|'.</param>
        public static string QX_REQ_MEMBERS_INFO_PARAM(string param) => Parameters(("memberIds", param));

        /// <summary>
        /// The value is sent as given, so the caller must already have it in the portal's form.
        /// </summary>
        public static string QX_REQ_PUSH_SET_PARAM(string allow) => Parameters(("allow", allow));

        // The portal takes every value as a string, numbers too.
        static string Parameters(params (string Key, object Value)[] entries) =>
            JSON.ToJson(
                new JsonMap(entries.Select(entry => (entry.Key, (object?)Convert.ToString(entry.Value, CultureInfo.InvariantCulture)))));
    }
}
