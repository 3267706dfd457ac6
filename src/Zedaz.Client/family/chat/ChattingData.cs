using System.Globalization;

namespace Zedaz.Client.Families.Chat;

/// <summary>
/// What the family chat knows beyond a single reply: the token and the room, the dates that drive history loading, the
/// continuous-message counters, the player's last help request, and the chat users by GSN. The family scene keeps one for its life.
/// </summary>
public sealed class ChattingData
{
    public const int CONTINUOUS_COUNT_LIMIT = 10;

    const string ChatInfoKey = "chat_info";
    const string RoomIdKey = "family_room_id";
    const string RegDateKey = "family_reg_date";
    const string HelpInfoKey = "family_help_info";
    const string HelpDateKey = "help_chat_date";
    const string ServerTimeFormat = "yyyyMMddHHmmss";

    static ChattingData() => ProcessState.OnReset(() => Current = null);

    /// <summary>The running family scene's session; none outside the scene.</summary>
    public static ChattingData? Current { get; set; }

    public string UserToken { get; set; } = "";
    public string RoomID { get; set; } = "";
    public DateTime FamilyRegDate { get; set; } = DateTime.MinValue;
    public Dictionary<long, FamilyChattingUserInfo> familyChattingUserInfo { get; } = [];
    public ZKWRemoteTime chattingServerCurrentTime { get; set; }
    public DateTime MessageHistoryRequestLimitDate { get; set; } = DateTime.MinValue;
    public ZKWRemainTime chattingLimitTime { get; set; }
    public long myLastNormalMessageTime { get; set; }
    public int myNormalMessageCountinuousCount { get; set; }
    public DateTime MyLastAskHelpMessageCreatedTime { get; set; } = DateTime.MinValue;
    public string OldestChatMessageMessageId { get; set; } = "";
    public DateTime OldestChatMessageTimeStamp { get; set; } = DateTime.MinValue;
    public DateTime lastInteractionHistoryMessageLoadTimeStamp { get; set; } = DateTime.MinValue;
    public DateTime lastFamilyHistoryMessageLoadTimeStamp { get; set; } = DateTime.MinValue;

    /// <summary>Reads the room and the family's founding date from the value of the family's own info.</summary>
    public void ParseChattingInfo(JsonDictionary? jsonDic)
    {
        if (jsonDic?.GetDictionaryOrDefault(ChatInfoKey) is not { } chatInfo)
        {
            RoomID = "";
            FamilyRegDate = DateTime.MinValue;
            return;
        }

        RoomID = chatInfo.GetText(RoomIdKey);
        var registered = chatInfo.GetLongOrDefault(RegDateKey);
        FamilyRegDate = registered > 0 && ChattingUtil.IsUnixTime(registered)
            ? ChattingUtil.GetDateTimeFromUnixTime(registered)
            : DateTime.MinValue;
    }

    /// <summary>Reads when the player last asked for help, on the server's clock; a value without it changes nothing.</summary>
    public void ParseMyChattingHelpInfo(JsonDictionary? jsonDic)
    {
        if (jsonDic?.GetDictionaryOrDefault(HelpInfoKey) is not { } helpInfo)
            return;
        MyLastAskHelpMessageCreatedTime = DateTime.TryParseExact(
            helpInfo.GetText(HelpDateKey), ServerTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var asked)
            ? DateTime.SpecifyKind(asked, DateTimeKind.Local)
            : DateTime.MinValue;
    }

    public void ClearServerConnectionInfo()
    {
        UserToken = "";
        RoomID = "";
    }

    public void ClearDateTimeDatas()
    {
        MessageHistoryRequestLimitDate = DateTime.MinValue;
        OldestChatMessageTimeStamp = DateTime.MinValue;
        lastInteractionHistoryMessageLoadTimeStamp = DateTime.MinValue;
        lastFamilyHistoryMessageLoadTimeStamp = DateTime.MinValue;
        OldestChatMessageMessageId = "";
    }

    public void ResetNormalMessageContinuousData()
    {
        myLastNormalMessageTime = 0;
        myNormalMessageCountinuousCount = 0;
    }

    /// <summary>
    /// The chat user of a GSN, made on first sight. A new one asks for the member's profile and is given back before it comes.
    /// </summary>
    public FamilyChattingUserInfo? GetTargetFamilyChattingUserInfo(long targetGsn)
    {
        if (targetGsn <= 0)
            return null;
        if (familyChattingUserInfo.TryGetValue(targetGsn, out var known))
            return known;
        var user = new FamilyChattingUserInfo(targetGsn);
        familyChattingUserInfo.Add(targetGsn, user);
        ProfileManager.Instance.ReqWJTUserProfileInfoOnly(targetGsn, (isSuccess, answer) =>
        {
            if (!isSuccess)
                return;
            var profile = new Definition.UserProfileInfo();
            profile.Parse(answer);
            user.UserProfileInfo = profile;
        });
        return user;
    }

    /// <summary>One member as the chat knows them: the profile, once it has come, and their latest help request.</summary>
    public sealed class FamilyChattingUserInfo(long gsn)
    {
        readonly Lock userProfileInfoLocket = new();
        Definition.UserProfileInfo? userProfileInfo;

        public long GSN { get; } = gsn;

        public Definition.UserProfileInfo? UserProfileInfo
        {
            get { lock (userProfileInfoLocket) return userProfileInfo; }
            set { lock (userProfileInfoLocket) userProfileInfo = value; }
        }

        public DateTime LatestInteractionHelpMessageTime { get; set; } = DateTime.MinValue;
        public string LatestInteractionHelpMessageId { get; set; } = "";

        /// <summary>Takes a help request only when it was sent after the latest one known from this member.</summary>
        public bool CheckToAddInteracionHelpMessageInfo(ChattingMessageInfo messageInfo)
        {
            var sentAt = messageInfo.COMMON_INFO.DATETIME;
            if (LatestInteractionHelpMessageTime >= sentAt)
                return false;
            LatestInteractionHelpMessageTime = sentAt;
            var helpId = messageInfo.INTERACTION_INFO?.HELP_INFO.HELP_MESSAGE_ID ?? "";
            if (helpId != "" && helpId != LatestInteractionHelpMessageId)
                LatestInteractionHelpMessageId = helpId;
            return true;
        }
    }
}
