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

        ShowAsync(unitId).Forget();
    }

    /// <summary>Starts the ad somewhere that keeps its time, and answers how long it plays; null when it cannot start.</summary>
    protected abstract Task<AdNetwork.View?> Begin(string unitId);

    /// <summary>What the ad does once the player has watched it to its end and closed it, before it says so.</summary>
    protected virtual Task OnWatched(string unitId, AdNetwork.View view) => Task.CompletedTask;

    async Task ShowAsync(string unitId)
    {
        if (await Begin(unitId) is not { } view)
        {
            ShowFailed?.Invoke(unitId, new(VanticErrorCode.NETWORK_ERROR, "the mediation cannot be reached"));
            return;
        }

        sdk.Screens++;
        AdScreen.Show(kind == "rewarded", view.Seconds, () => Finish(unitId, view).Forget());
        NextFrame.Run(() => Opened?.Invoke(unitId));
    }

    async Task Finish(string unitId, AdNetwork.View view)
    {
        record.Write($"{kind}.close", new { unitId });
        await OnWatched(unitId, view);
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

/// <summary>A video that the player must watch to its end to be rewarded; the mediation's network keeps its time.</summary>
sealed class LocalRewardedVideoAd(LocalAdSdk sdk, SdkRecord record, AdNetwork network)
    : LocalFullScreenAd(sdk, record, "rewarded"), IRewardedVideoAd
{
    public event Action<string>? Rewarded;

    protected override Task<AdNetwork.View?> Begin(string unitId) => network.Open(unitId);

    // The network tells the game's server first, so that a reward granted there is in place when the game hears.
    protected override async Task OnWatched(string unitId, AdNetwork.View view)
    {
        if (await network.End(view))
            Rewarded?.Invoke(unitId);
    }
}

/// <summary>An ad between two screens, which may be closed after a few seconds and earns nothing.</summary>
sealed class LocalInterstitialAd(LocalAdSdk sdk, SdkRecord record) : LocalFullScreenAd(sdk, record, "interstitial"), IInterstitialAd
{
    const int Seconds = 5;

    protected override Task<AdNetwork.View?> Begin(string unitId) => Task.FromResult<AdNetwork.View?>(new("", Seconds));
}
