namespace Zedaz.Client.AdsAnalytics;

/// <summary>An ad that covers the game until the player closes it. Each event names the unit that it is about.</summary>
public interface IFullScreenAd
{
    event Action<string>? Loaded;
    event Action<string, AdError>? LoadFailed;
    event Action<string>? Opened;
    event Action<string>? Closed;
    event Action<string, AdError>? ShowFailed;

    /// <summary>Fetches an ad for the unit; <see cref="Loaded"/> or <see cref="LoadFailed"/> follows.</summary>
    void Load(string unitId);

    /// <summary>An ad of the unit has loaded and has not been shown yet.</summary>
    bool IsLoaded(string unitId);

    /// <summary>Shows the loaded ad: <see cref="Opened"/>, then <see cref="Closed"/> once the player closes it.</summary>
    void Show(string unitId);
}

/// <summary>A video that earns a reward when it is watched to its end.</summary>
public interface IRewardedVideoAd : IFullScreenAd
{
    /// <summary>
    /// The video was watched to its end, and the mediation's server has told the game's server so, which grants the reward of
    /// most units by itself. It comes before <see cref="IFullScreenAd.Closed"/>.
    /// </summary>
    event Action<string>? Rewarded;
}

/// <summary>An ad shown between two moments of the game, for nothing in return.</summary>
public interface IInterstitialAd : IFullScreenAd;
