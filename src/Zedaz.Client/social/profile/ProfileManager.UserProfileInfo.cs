/*
 * Holds a user's profile, which is filled in two steps. ParseQXResponse creates the object from
 * the portal's answer, then ParseAPIResponse adds the game server's figures to that same object.
 * Between the two steps the level, money and win counts are zero and the introduction is empty.
 * ProfileManager drives both steps and sets timestamp and readCount as it stores and serves the
 * object; Placeholder builds one that has been through neither step.
 */
namespace Zedaz.Client.Social;

public sealed partial class ProfileManager
{
    public enum FriendType { ME, CONTACT, GAME, RINTO, BLOCKED, NONE }

    public enum GenderType { MALE, FEMALE, NONE }

    /// <summary>One user's profile: half from the portal, half from the game server.</summary>
    public sealed class UserProfileInfo
    {
        /// <summary>
        /// Kept as text because it serves as the cache key and as the target_gsn parameter.
        /// </summary>
        public string gsn { get; private init; } = "";

        /// <summary>How often the cache has served it.</summary>
        public int readCount { get; set; }

        /// <summary>When it expires, as the local time yyyyMMddHHmmss.</summary>
        public long timestamp { get; set; }

        public bool isFriend { get; set; }
        public FriendType friendType { get; set; }
        public string imageUrl { get; private init; } = "";
        public bool default_image { get; private init; }
        public string nickname { get; private init; } = "";
        public bool default_nickname { get; private init; }
        public string username { get; set; } = "";
        public GenderType gender { get; private init; }
        public bool default_gender => gender == GenderType.NONE;
        public string region { get; private init; } = "";
        public bool default_region => region == "";

        public int level { get; private set; }
        public string introduceText { get; private set; } = "";
        public bool default_introduce => introduceText == "";
        public long currentMoney { get; private set; }
        public long safeMoney { get; private set; }
        public long currentMarble { get; private set; }
        public int totalWin { get; private set; }
        public int totalLose { get; private set; }
        public int totalPlayCnt => totalWin + totalLose;
        public int todayWin { get; private set; }
        public int todayLose { get; private set; }
        public int todayPlayCnt => todayWin + todayLose;
        /// <summary>
        /// The instance is never replaced; ParseAPIResponse fills it in place.
        /// </summary>
        public Definition.UserProfileInfo userProfileInfo { get; } = new();

        /// <summary>
        /// Compared with the logged-in account at each read, so the result follows a change of
        /// account.
        /// </summary>
        public bool IsMine => gsn == $"{GameData.userInfo.gsn}";

        /// <summary>Stands in for a player whose profile cannot be had.</summary>
        public static UserProfileInfo Placeholder(long gsn) =>
            new() { gsn = $"{gsn}", gender = GenderType.NONE, friendType = FriendType.NONE, default_nickname = true };

        public static UserProfileInfo ParseQXResponse(JsonDictionary value)
        {
            var (id, district) = (value.GetLongOrDefault("member_id"), value.GetText("district_name"));
            // The region joins district and county: "A" and "B" give "A B", and "A" with an empty
            // county gives "A", as the trailing space is trimmed. Without a district the region
            // stays empty even if a county came. A gender other than "M" or "F" becomes NONE,
            // which default_gender reports.
            return new()
            {
                gsn = $"{id}",
                username = value.GetText("name"),
                nickname = value.GetText("nickname"),
                default_nickname = value.GetYN("default_nickname_yn"),
                imageUrl = value.GetText("profile_img_url"),
                default_image = value.GetYN("default_img_yn"),
                gender = value.GetText("gender") switch { "M" => GenderType.MALE, "F" => GenderType.FEMALE, _ => GenderType.NONE },
                isFriend = value.GetYN("friend_yn"),
                friendType = FriendTypeOf(value, isMe: id == GameData.userInfo.gsn),
                region = district == "" ? "" : $"{district} {value.GetText("county_name")}".TrimEnd(),
            };
        }

        /// <summary>
        /// Completes a profile that the portal has already begun. The looks may be null, since the
        /// caller passes on whatever the answer held.
        /// </summary>
        public void ParseAPIResponse(JsonDictionary profileInfo, JsonDictionary? looks)
        {
            var play = profileInfo.GetDictionaryOrDefault("play_info");
            GlobalPopup.AssertToChannel(play is not null, "PMU006", "");
            introduceText = profileInfo.GetText("introduce");
            level = (int)profileInfo.GetLongOrDefault("lev");
            currentMoney = profileInfo.GetLongOrDefault("cur_money");
            safeMoney = profileInfo.GetLongOrDefault("safe_money");
            currentMarble = profileInfo.GetLongOrDefault("marble");
            (totalWin, totalLose) = ((int)play.GetLongOrDefault("total_win"), (int)play.GetLongOrDefault("total_lose"));
            (todayWin, todayLose) = ((int)play.GetLongOrDefault("today_win"), (int)play.GetLongOrDefault("today_lose"));
            // For my own profile the looks already held in GameData win over those in the answer,
            // as long as they are valid. Everyone else's come from the answer.
            if (IsMine && GameData.userProfileInfo.IsValid())
                userProfileInfo.DeepCopyFromOther(GameData.userProfileInfo);
            else
                userProfileInfo.Parse(looks);
        }

        /// <summary>
        /// The guards run before the codes, so friend_cd counts only for a friend who is not
        /// blinded: a blinded friend with "CONTACT" is BLOCKED. ME is reached only when friend_yn
        /// is not set, and a friend with an unknown or empty code is GAME.
        /// </summary>
        static FriendType FriendTypeOf(JsonDictionary value, bool isMe) => value.GetText("friend_cd") switch
        {
            _ when !value.GetYN("friend_yn") => isMe ? FriendType.ME : FriendType.NONE,
            _ when value.GetYN("friend_blind") => FriendType.BLOCKED,
            "CONTACT" => FriendType.CONTACT,
            "RINTO" => FriendType.RINTO,
            _ => FriendType.GAME,
        };
    }
}
