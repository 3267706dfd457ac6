/*
 * Answers profile queries from a small cache, or by asking the portal first and then the game
 * server. getProfile records the query in queryGsn, queryExternId and onCallback; the answers pass
 * through OnRecvQXProfileInfo and OnRecvWJTProfileInfo, which check queryGsn so that a superseded
 * query never reaches the new callback. A completed profile goes through addProfile before Answer
 * hands it over. ReqWJTUserProfileInfoOnly is a separate path, with its own callbacks per user,
 * and leaves the cache alone.
 */
namespace Zedaz.Client.Social;

/// <summary>Fetches users' profiles, one query at a time, and keeps the last few for two minutes. Only whole profiles are kept.</summary>
public sealed partial class ProfileManager : Singleton<ProfileManager>
{
    const int MAX_PROFILE_CACHE_MAP_SIZE = 10;
    const int PROFILE_CACHING_VALID_TERM = 120;
    const string ProfileApi = "content/api/user/profile";
    const string AnswerKey = "RES_PROFILE";
    /// <summary>
    /// Compared with the "result" inside profile_info, not with the "result" of the whole answer.
    /// </summary>
    const int NoGameAccount = 2;

    /// <summary>
    /// Kept in order of storing, so index 0 is the entry stored longest ago; being served does not
    /// move an entry.
    /// </summary>
    readonly OrderedDictionary<string, UserProfileInfo> profileMap = [];
    readonly Dictionary<long, Action<bool, JsonDictionary?>> OnCompleteLoadProfileInfoCallback = [];
    readonly QXHandle qxHandle = new();
    readonly WJTHandle wjtHandle = new();
    OnProfileInfo? onCallback;
    string queryGsn = "";
    string? queryExternId;

    public delegate void OnProfileInfo(UserProfileInfo? userInfo, bool portalAccountNotFound, bool gameAccountNotFound);

    /// <summary>My own profile, as last fetched. It is never served from here.</summary>
    public UserProfileInfo? MY_INFO { get; private set; }

    static long Now => FunctionUtil.GetDateTime(FunctionUtil.MomentPattern);

    /// <summary>Replaces any query that is under way, whose callback is then never called.</summary>
    public void getProfile(string gsn, OnProfileInfo callback, string? externId = null, bool forced = false)
    {
        (queryGsn, queryExternId, onCallback) = (gsn, externId, callback);
        // An entry expires at its timestamp exactly, not a second later. For an unknown gsn the
        // left side is null, the comparison is false and nothing is removed.
        if (profileMap.GetValueOrDefault(gsn)?.timestamp <= Now)
            removeProfile(gsn);
        // A forced query leaves the cached entry in place until addProfile replaces it. My own
        // profile is never in the map, so it is fetched each time.
        if (forced || !profileMap.TryGetValue(gsn, out var cached))
        {
            ReqQXProfileInfo(gsn);
            return;
        }
        cached.readCount++;
        // On a cache hit the callback runs before getProfile returns.
        Answer(cached);
    }

    public void addProfile(string gsn, UserProfileInfo profile)
    {
        // Stored at 12:00:00, a profile expires at 12:02:00. The helper does the clock arithmetic,
        // as adding 120 to a yyyyMMddHHmmss number would not give a valid time.
        profile.timestamp = UserDefault.GetSecondsAfter(PROFILE_CACHING_VALID_TERM, FunctionUtil.MomentPattern);
        if (profile.IsMine)
        {
            MY_INFO = profile;
            return;
        }
        // Renewing an entry takes the old one out first, so that it never costs another its place.
        removeProfile(gsn);
        // CheckAllCacheItemValid removes an entry as well as reporting it. With ten entries, the
        // one that expired first goes; only if none has expired does index 0 go. Either way nine
        // remain before the new one is added.
        if (profileMap.Count >= MAX_PROFILE_CACHE_MAP_SIZE && !CheckAllCacheItemValid())
            profileMap.RemoveAt(0);
        profileMap.Add(gsn, profile);
    }

    public bool removeProfile(string gsn) => profileMap.Remove(gsn);

    /// <summary>Drops the entry that expired first, if any has; false when none has.</summary>
    public bool CheckAllCacheItemValid()
    {
        var now = Now;
        // One entry is dropped per call, even if several have expired.
        var expired = profileMap.Where(entry => entry.Value.timestamp <= now).OrderBy(entry => entry.Value.timestamp).Select(entry => entry.Key).FirstOrDefault();
        return expired is not null && profileMap.Remove(expired);
    }

    /// <summary>Fetches only a user's looks, quietly. While one request for them is under way, another is ignored.</summary>
    public void ReqWJTUserProfileInfoOnly(long gsn, Action<bool, JsonDictionary?> callback)
    {
        // Registered before the request is sent, so that the answer finds its callback.
        if (!OnCompleteLoadProfileInfoCallback.TryAdd(gsn, callback))
            return;
        wjtHandle.ReqWebAPI(ProfileApi, new() { ["target_gsn"] = $"{gsn}" }, (_, json) => OnRecvLooks(gsn, json), showLoading: false);
    }

    /// <summary>
    /// A null profile_info does not count as a missing account, because null never equals the code.
    /// </summary>
    static bool HasNoGameAccount(JsonDictionary? profileInfo) => profileInfo?.GetCodeOrDefault("result") == NoGameAccount;

    static JsonDictionary CheckedValue(string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup.AssertToChannel(answer is not null, "PMU001", "");
        // The game server reports success with a non-zero result, the reverse of the portal, where
        // response_code 0 is success.
        GlobalPopup.AssertToChannel(answer.GetCodeOrDefault("result") != 0, "PMU002", "");
        GlobalPopup.AssertToChannel(answer.GetText("key") == AnswerKey, "PMU003", "");
        var value = answer.GetDictionaryOrDefault("value");
        GlobalPopup.AssertToChannel(value is not null, "PMU004", "");
        return value;
    }

    static JsonDictionary CheckedPortalValue(string json)
    {
        var answer = Json.Deserialize(json);
        GlobalPopup.AssertToChannel(answer is not null, "ZIR001", "QX에 요청한 profile정보 Deserialize 실패");
        var code = answer.GetCodeOrDefault("response_code");
        GlobalPopup.AssertToIntro(code == 0, "ZIR002", $"QX에서 받은 profile responseCode is {code}");
        var value = answer.GetDictionaryOrDefault("value");
        GlobalPopup.AssertToIntro(value is not null, "ZIR003", "QX에서 받은 profile정보 Value is null");
        return value;
    }

    /// <summary>
    /// The lambda keeps the gsn asked for, which lets the receiver recognise an answer to an older
    /// query.
    /// </summary>
    void ReqQXProfileInfo(string gsn) => qxHandle.ReqRequest(
        $"/members/profile/{gsn}/selectAll", "", QXHandle.eQX_REQUEST_METHOD.GET, true,
        (json, success) => OnRecvQXProfileInfo(gsn, json, success));

    void OnRecvQXProfileInfo(string gsn, string json, bool success)
    {
        if (gsn != queryGsn)
            return;
        // Tested before the success flag, so that a withdrawn account reaches the caller as
        // portalAccountNotFound instead of as an error message. The gsn must be numeric text, or
        // long.Parse throws.
        if (QXHandle.CheckWithdrawalUser(long.Parse(gsn), json))
            Answer(null, portalAccountNotFound: true);
        else if (!success)
            QXHandle.ShowErrorMessage(json, gotoInstro: true, isIntro: false);
        else
            ReqWJTProfileInfo(UserProfileInfo.ParseQXResponse(CheckedPortalValue(json)));
    }

    internal void ReqWJTProfileInfo(UserProfileInfo profile) =>
        wjtHandle.ReqWebAPI(ProfileApi, new() { ["target_gsn"] = profile.gsn }, (_, json) => OnRecvWJTProfileInfo(profile, json));

    void OnRecvWJTProfileInfo(UserProfileInfo profile, string json)
    {
        var value = CheckedValue(json);
        var profileInfo = value.GetDictionaryOrDefault("profile_info");
        GlobalPopup.AssertToChannel(profileInfo is not null, "PMU005", "");
        // Without a game account only the portal's half is known, so any cached entry is dropped,
        // and the caller gets that half with gameAccountNotFound set.
        if (HasNoGameAccount(profileInfo))
        {
            removeProfile(profile.gsn);
        }
        else
        {
            profile.ParseAPIResponse(profileInfo, value.GetDictionaryOrDefault("user_profile_info"));
            // queryExternId belongs to the newest query, so it may rename only the profile which
            // that query asked for.
            if (profile.gsn == queryGsn && !profile.IsMine && !string.IsNullOrEmpty(queryExternId))
                profile.username = ExternFriendManager.ReplaceRealName(queryExternId, profile.username);
            // Done even when the query has moved on, so a late but whole profile can still serve a
            // later call.
            addProfile(profile.gsn, profile);
        }
        if (profile.gsn == queryGsn)
            Answer(profile, gameAccountNotFound: HasNoGameAccount(profileInfo));
    }

    void OnRecvLooks(long gsn, string json)
    {
        var answer = Json.Deserialize(json);
        // Nothing is asserted on this quiet path: an unreadable answer, a result of 0 or a wrong
        // key all end as not found, with null looks.
        var value = answer?.GetCodeOrDefault("result") is not (null or 0) && answer.GetText("key") == AnswerKey
            ? answer.GetDictionaryOrDefault("value")
            : null;
        var isFound = value is not null && !HasNoGameAccount(value.GetDictionaryOrDefault("profile_info"));
        // Removed before it is called, so the callback may request the same user again.
        if (OnCompleteLoadProfileInfoCallback.Remove(gsn, out var callback))
            callback(isFound, isFound ? value!.GetDictionaryOrDefault("user_profile_info") : null);
    }

    void Answer(UserProfileInfo? profile, bool portalAccountNotFound = false, bool gameAccountNotFound = false)
    {
        var callback = onCallback;
        // Cleared before the call, so that a callback which starts another getProfile does not
        // have its new callback wiped.
        onCallback = null;
        callback?.Invoke(profile, portalAccountNotFound, gameAccountNotFound);
    }
}
