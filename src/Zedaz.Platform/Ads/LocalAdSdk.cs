using Zedaz.Client.AdsAnalytics;

namespace Zedaz.Platform.Ads;

/// <summary>Stands in for the ad mediation's SDK. It starts, and has no ads to show.</summary>
public sealed class LocalAdSdk : IAdSdk
{
    readonly SdkRecord record = new("ads");

    /// <summary>For tests: every start fails while this is set.</summary>
    public bool FailsToStart { get; set; }

    public void Initialize(string mediaId, string secretKey, string callbackTag, Action<bool> callback)
    {
        record.Write("initialize", new { mediaId, callbackTag });
        NextFrame.Run(() => callback(!FailsToStart));
    }

    public void SetUserId(string userId) => record.Write("user", new { userId });
}
