using Zedaz.Client.AdsAnalytics;
using Zedaz.Engine;

namespace Zedaz.Platform.Ads;

/// <summary>The stand-in's full-screen ads: they load as <see cref="LocalAdSdk.Outcome"/> says and show an <see cref="AdScreen"/>.</summary>
abstract class LocalFullScreenAd(LocalAdSdk sdk, SdkRecord record, string kind) : IFullScreenAd
{
    /// <summary>How long a filled load takes.</summary>
    const float LoadSeconds = 0.5f;

    /// <summary>Longer than the game waits for a load.</summary>
    const float SlowLoadSeconds = 40;

    readonly HashSet<string> loaded = [];

    public event Action<string>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string>? Opened;
    public event Action<string>? Closed;
    public event Action<string, AdError>? ShowFailed;

    /// <summary>The seconds before the player may close the ad.</summary>
    protected abstract int Seconds { get; }

    public void Load(string unitId)
    {
        record.Write($"{kind}.load", new { unitId });
        LoadAsync(unitId, sdk.Outcome).Forget();
    }

    public bool IsLoaded(string unitId) => loaded.Contains(unitId);

    public void Show(string unitId)
    {
        record.Write($"{kind}.show", new { unitId });
        if (!sdk.IsStarted || !loaded.Remove(unitId))
        {
            NextFrame.Run(() => ShowFailed?.Invoke(unitId, new(VanticErrorCode.SHOW_CALLED_BEFORE_LOAD, "nothing loaded")));
            return;
        }

        sdk.Screens++;
        AdScreen.Show(kind == "rewarded", Seconds, () => Finish(unitId).Forget());
        NextFrame.Run(() => Opened?.Invoke(unitId));
    }

    /// <summary>What the ad does once the player has watched it to its end and closed it, before it says so.</summary>
    protected virtual Task OnWatched(string unitId) => Task.CompletedTask;

    async Task Finish(string unitId)
    {
        record.Write($"{kind}.close", new { unitId });
        await OnWatched(unitId);
        sdk.Screens--;
        Closed?.Invoke(unitId);
    }

    async Task LoadAsync(string unitId, AdOutcome outcome)
    {
        await Wait.Seconds(outcome == AdOutcome.Slow ? SlowLoadSeconds : LoadSeconds);
        AdError? error = !sdk.IsStarted ? new(VanticErrorCode.INITIALIZE_ERROR, "not started")
            : outcome == AdOutcome.NoFill ? new(VanticErrorCode.NO_FILL, "no ad to show")
            : outcome == AdOutcome.Failed ? new(VanticErrorCode.NETWORK_ERROR, "the mediation cannot be reached")
            : null;
        record.Write($"{kind}.loaded", new { unitId, error = error?.Code.ToString() });
        if (error is null)
        {
            loaded.Add(unitId);
            Loaded?.Invoke(unitId);
        }
        else
        {
            LoadFailed?.Invoke(unitId, error);
        }
    }
}

/// <summary>A video that the player must watch to its end to be rewarded.</summary>
sealed class LocalRewardedVideoAd(LocalAdSdk sdk, SdkRecord record, AdPostback postback)
    : LocalFullScreenAd(sdk, record, "rewarded"), IRewardedVideoAd
{
    public event Action<string>? Rewarded;

    protected override int Seconds => 15;

    // The mediation's server tells the game's server first, so that a reward granted there is in place when the game hears.
    protected override async Task OnWatched(string unitId)
    {
        if (await postback.Report(unitId))
            Rewarded?.Invoke(unitId);
    }
}

/// <summary>An ad between two screens, which may be closed after a few seconds.</summary>
sealed class LocalInterstitialAd(LocalAdSdk sdk, SdkRecord record) : LocalFullScreenAd(sdk, record, "interstitial"), IInterstitialAd
{
    protected override int Seconds => 5;
}
