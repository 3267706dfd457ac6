/*
 * Takes the place of the mediation in tests of the ads manager: calls from the client are only
 * noted, and the test raises the events itself. The usual course for an ad is AnswerLoad, then the
 * client's Show, then Open and Close. Counters and lists keep what was asked for, so a test can
 * assert on it afterwards.
 */
namespace Zedaz.Client.Tests;

/// <summary>A mediation that answers nothing by itself: the test loads, opens and closes its ads when it chooses.</summary>
sealed class ScriptedAdSdk : IAdSdk
{
    public bool StartSucceeds { get; set; } = true;
    public int Starts { get; private set; }
    public int StatusAsked { get; private set; }
    public List<OfferwallFilterType> OfferwallFilters { get; } = [];

    public ScriptedAd RewardedVideo { get; } = new();
    public ScriptedAd Interstitial { get; } = new();

    /// <summary>
    /// Implemented explicitly so that the client sees the plain interface, while a test gets the
    /// ScriptedAd with its methods for raising events.
    /// </summary>
    IRewardedVideoAd IAdSdk.RewardedVideo => RewardedVideo;
    IInterstitialAd IAdSdk.Interstitial => Interstitial;
    /// <summary>
    /// Created on first use, because a property initializer could not pass this.
    /// </summary>
    public IOfferwallAd Offerwall => field ??= new ScriptedOfferwall(this);

    public void Initialize(string mediaId, string secretKey, string callbackTag, Action<bool> callback)
    {
        Starts++;
        Answer().Forget();

        async Task Answer()
        {
            // The callback comes a frame later, never from inside Initialize. StartSucceeds is
            // read only then, so a test can still change it after the call.
            await Wait.NextFrame;
            callback(StartSucceeds);
        }
    }

    public void InitializeTest(string mediaId, string secretKey, string callbackTag, Action<bool> callback) =>
        Initialize(mediaId, secretKey, callbackTag, callback);

    public void SetUserId(string userId) { }

    public void SetSessionToken(string token) { }

    public void RequestUnitStatus(string unitId, Action<AdError?, AdUnitStatus> callback)
    {
        StatusAsked++;
        callback(null, new(IsLive: true, IsActive: true));
    }

    public sealed class ScriptedAd : IRewardedVideoAd, IInterstitialAd
    {
        readonly HashSet<string> loaded = [];

        public List<string> ShownUnits { get; } = [];

        public event Action<string>? Loaded;
        public event Action<string, AdError>? LoadFailed;
        public event Action<string>? Opened;
        public event Action<string>? Closed;
        public event Action<string, AdError>? ShowFailed { add { } remove { } }
        public event Action<string>? Rewarded;

        public void Load(string unitId) { }

        public bool IsLoaded(string unitId) => loaded.Contains(unitId);

        public void Show(string unitId) => ShownUnits.Add(unitId);

        /// <summary>
        /// An error raises LoadFailed and leaves the unit unloaded. Otherwise the unit is marked
        /// before Loaded is raised, so a handler that asks IsLoaded already gets true.
        /// </summary>
        public void AnswerLoad(string unitId, VanticErrorCode? error = null)
        {
            if (error is { } code)
            {
                LoadFailed?.Invoke(unitId, new(code));
                return;
            }
            loaded.Add(unitId);
            Loaded?.Invoke(unitId);
        }

        public void Open(string unitId) => Opened?.Invoke(unitId);

        public void Close(string unitId)
        {
            // Removed before the events, so a handler that checks or reloads the unit finds it
            // used up. The reward comes before the closing.
            loaded.Remove(unitId);
            Rewarded?.Invoke(unitId);
            Closed?.Invoke(unitId);
        }

    }

    sealed class ScriptedOfferwall(ScriptedAdSdk sdk) : IOfferwallAd
    {
        public event Action? Opened { add { } remove { } }
        public event Action? Closed { add { } remove { } }
        public event Action<AdError>? ShowFailed { add { } remove { } }

        public void Show(string unitId, IReadOnlyList<OfferwallFilterType> filters) => sdk.OfferwallFilters.AddRange(filters);
    }
}
