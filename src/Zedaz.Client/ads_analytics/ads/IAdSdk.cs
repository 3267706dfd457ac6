namespace Zedaz.Client.AdsAnalytics;

/// <summary>
/// The ad mediation's SDK. Its three ad objects are there from the start, but serve nothing until <see cref="Initialize"/> has
/// answered true. Every answer and event comes on the main thread, and never inside the call that caused it.
/// </summary>
public interface IAdSdk
{
    IRewardedVideoAd RewardedVideo { get; }
    IInterstitialAd Interstitial { get; }
    IOfferwallAd Offerwall { get; }

    /// <summary>Answers on the main thread whether it has started.</summary>
    void Initialize(string mediaId, string secretKey, string callbackTag, Action<bool> callback);

    /// <summary>The same, serving the mediation's test ads only.</summary>
    void InitializeTest(string mediaId, string secretKey, string callbackTag, Action<bool> callback);

    /// <summary>The player to whom the mediation's server credits what they watch.</summary>
    void SetUserId(string userId);

    /// <summary>
    /// The token of the game's session, with which the mediation's network tells that the views opened for the player come from
    /// the player's own game.
    /// </summary>
    void SetSessionToken(string token);

    /// <summary>Answers an error, or whether the unit is set up (live) and serving (active) at the mediation.</summary>
    void RequestUnitStatus(string unitId, Action<AdError?, AdUnitStatus> callback);
}
