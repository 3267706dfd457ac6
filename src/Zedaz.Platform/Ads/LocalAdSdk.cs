using Zedaz.Client.AdsAnalytics;

namespace Zedaz.Platform.Ads;

/// <summary>
/// Stands in for the ad mediation's SDK: its ads are screens in the window that the player closes, and a rewarded video
/// watched to its end is a view at the mediation's network, which alone tells the game's server.
/// </summary>
public sealed class LocalAdSdk : IAdSdk
{
    readonly SdkRecord record = new("ads");
    readonly AdNetwork network = new();

    public LocalAdSdk()
    {
        RewardedVideo = new LocalRewardedVideoAd(this, record, network);
        Interstitial = new LocalInterstitialAd(this, record);
        Offerwall = new LocalOfferwallAd(this, record);
    }

    /// <summary>For tests: every start fails while this is set.</summary>
    public bool FailsToStart { get; set; }

    /// <summary>How loads and shows turn out from now on.</summary>
    public AdOutcome Outcome { get; set; }

    /// <summary>An ad or the offerwall covers the game.</summary>
    public bool IsShowing => Screens > 0;

    public IRewardedVideoAd RewardedVideo { get; }
    public IInterstitialAd Interstitial { get; }
    public IOfferwallAd Offerwall { get; }

    internal bool IsStarted { get; private set; }

    internal int Screens { get; set; }

    public void Initialize(string mediaId, string secretKey, string callbackTag, Action<bool> callback) =>
        Start(mediaId, secretKey, callbackTag, callback, testMode: false);

    // The stand-in's ads are all made up, so test mode differs only in the record.
    public void InitializeTest(string mediaId, string secretKey, string callbackTag, Action<bool> callback) =>
        Start(mediaId, secretKey, callbackTag, callback, testMode: true);

    void Start(string mediaId, string secretKey, string callbackTag, Action<bool> callback, bool testMode)
    {
        record.Write("initialize", new { mediaId, callbackTag, testMode });
        NextFrame.Run(() =>
        {
            IsStarted = !FailsToStart;
            if (IsStarted)
                network.Started = new(mediaId, secretKey, callbackTag);
            callback(IsStarted);
        });
    }

    public void SetUserId(string userId)
    {
        record.Write("user", new { userId });
        network.UserId = userId;
    }

    // Only in memory, as the game keeps it.
    public void SetSessionToken(string token) => network.SessionToken = token;

    public void RequestUnitStatus(string unitId, Action<AdError?, AdUnitStatus> callback)
    {
        var error = !IsStarted ? new AdError(VanticErrorCode.INITIALIZE_ERROR, "not started")
            : Outcome == AdOutcome.Failed ? new AdError(VanticErrorCode.NETWORK_ERROR, "no network")
            : null;
        NextFrame.Run(() => callback(error, new(IsLive: error is null && unitId != "", IsActive: error is null && unitId != "")));
    }
}
