namespace Zedaz.Client.AdsAnalytics;

/// <summary>The receiver that the attribution SDK insists on. The game has no use for what it is told.</summary>
public sealed class AttributionTrackerCallbacks : SingletonMono<AttributionTrackerCallbacks>, IAttributionCallbacks
{
    public void OnNotice(AttributionNotice notice, string payload) { }
}
