namespace Zedaz.Client.AdsAnalytics;

/// <summary>
/// The game's only way to the ad mediation's SDK. It starts the SDK for the logged-in player, keeps one request of each kind,
/// runs their time-outs and hands every outcome to the slots that the three wrappers fill. Features never call it: they ask
/// <see cref="MavuAds_RewardedVideo"/>, <see cref="InterstitialManager"/> or <see cref="MavuAds_Offerwall"/>.
/// </summary>
public sealed partial class VanticManager : SingletonMono<VanticManager>
{
    public enum VanticState
    {
        None = 0,
        LoadAll = 500,
        LoadTimeout = 501,
        AnsLastLoad = 502,
        IsLoading = 503,
        IsLoadComplete = 504,
        IsLoadFailed = 505,
        ShowTimeout = 506,
    }

    public enum ERROR_FROM { NONE = 0, LOAD = 1, VIEW = 2 }

    static VanticManager() => ProcessState.OnReset(() => core = null);

    /// <summary>The host installs it.</summary>
    public static IAdSdk? core { get; set; }

    IRewardedVideoAd? rewardedVideoAd;
    IOfferwallAd? offerwallAd;
    IInterstitialAd? interstitialAd;

    string interstitialAdUnitId = "";
    string rewardedVideoAdUnitId = "";

    const float loadWait = 30;
    const float interstitialShowWait = 3;

    Routine? rvaLoadTimeoutChecker;
    Routine? iaLoadTimeoutChecker;
    Routine? iaShowTimeoutChecker;

    public string UserId { get; private set; } = "";
    public bool IsInitialize { get; private set; }

    VanticState interstitialState;
    VanticState rewardedVideoState;

    public VanticState InterstitialState { get => interstitialState; private set => interstitialState = value; }
    public VanticState RewardedVideoState { get => rewardedVideoState; private set => rewardedVideoState = value; }

    public bool IsAlreadyInitialize(string userId) => IsInitialize && UserId != "" && UserId == userId;

    /// <summary>Does nothing, and does not call back, when the SDK runs for that player already.</summary>
    public void Initialize(string userId, Action<bool>? callback) => Start(userId, callback, testMode: false);

    /// <summary>The same, with the mediation's test ads.</summary>
    public void InitializeTest(string userId, Action<bool>? callback) => Start(userId, callback, testMode: true);

    void Start(string userId, Action<bool>? callback, bool testMode)
    {
        // Each login hands out a new session, the same player's too.
        core?.SetSessionToken(GameData.userInfo.accessToken);
        if (IsAlreadyInitialize(userId))
            return;

        (rewardedVideoAd, offerwallAd, interstitialAd) = (null, null, null);
        ClearSlots();
        UserId = userId;
        (InterstitialState, RewardedVideoState) = (VanticState.None, VanticState.None);
        if (core is not { } sdk)
        {
            IsInitialize = false;
            callback?.Invoke(false);
            return;
        }

        void Started(bool success)
        {
            IsInitialize = success;
            if (success)
                TakeAdObjects(sdk, userId);
            callback?.Invoke(success);
        }

        var (mediaId, secretKey, tag) = (ZKW_Environment.VanticMediaId, ZKW_Environment.VanticSecretKey, ZKW_Environment.VanticCallbackTag);
        if (testMode)
            sdk.InitializeTest(mediaId, secretKey, tag, Started);
        else
            sdk.Initialize(mediaId, secretKey, tag, Started);
    }

    /// <summary>Answers false at once for an empty unit or while rewarded videos are off.</summary>
    public void RequestUnitStatus(string unitId, Action<bool> callback)
    {
        if (!BuildEnv.useRewardedVideoAd || unitId == "" || core is not { } sdk)
        {
            callback(false);
            return;
        }
        sdk.RequestUnitStatus(unitId, (error, status) => callback(error is null && status is { IsLive: true, IsActive: true }));
    }

    /// <summary>Opens the offerwall with the kinds of offer named; names that mean no kind are skipped.</summary>
    public void ShowOfferwallAd(IEnumerable<string> filters)
    {
        if (!BuildEnv.useOfferwallAd || offerwallAd is null)
        {
            OAFailedToShowNotSupportPlatformCallback?.Invoke();
            return;
        }
        offerwallAd.Show(ZKW_Environment.Offerwall_UnitId, [.. filters.Select(ParseFilter).OfType<OfferwallFilterType>()]);
    }

    public void ShowOfferwallAd() => ShowOfferwallAd([]);

    /// <summary>Reads a name or number of a kind of offer, exactly as written.</summary>
    public static OfferwallFilterType? ParseFilter(string text) =>
        EnumText.TryRead<OfferwallFilterType>(text, out var filter) ? filter : null;

    public static void ErrorTracking(string which, VanticErrorCode code, ERROR_FROM from) =>
        ErrorTracking(which, from == ERROR_FROM.NONE ? $"{code}" : $"{from}_{code}");

    public static void ErrorTracking(string which, string what) =>
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(
            eAPP_TRACKING_EVENT_NAME.AD_ERROR, new Dictionary<string, string> { ["which"] = which, ["what"] = what });

    public static void InterstitialErrorTracking(VanticErrorCode code, ERROR_FROM from) => ErrorTracking("interstitial", code, from);

    public static void RewardedVideoErrorTracking(VanticErrorCode code) => ErrorTracking("video", code, ERROR_FROM.NONE);

    public static void OfferwallErrorTracking(VanticErrorCode code) => ErrorTracking("offerwall", code, ERROR_FROM.NONE);

    void TakeAdObjects(IAdSdk sdk, string userId)
    {
        (rewardedVideoAd, offerwallAd, interstitialAd) = (sdk.RewardedVideo, sdk.Offerwall, sdk.Interstitial);
        SetRewardedVideoAdCallbacks();
        SetOfferwallAdCallbacks();
        SetInterstitialAdCallbacks();
        sdk.SetUserId(userId);
        MavuAds_RewardedVideo.Instance.SetClientCallbacks();
        MavuAds_Offerwall.Instance.SetClientCallbacks();
        MavuAds_Interstitial.Instance.SetClientCallbacks();
    }

    Routine StartTimer(Routine? running, float seconds, Action expire)
    {
        running?.Stop();
        return StartRoutine(Expire(seconds, expire));
    }

    static IEnumerable<Wait> Expire(float seconds, Action expire)
    {
        yield return Wait.Seconds(seconds);
        expire();
    }

    static void Stop(ref Routine? timer)
    {
        timer?.Stop();
        timer = null;
    }
}
