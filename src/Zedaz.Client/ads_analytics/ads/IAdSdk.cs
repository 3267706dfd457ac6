namespace Zedaz.Client.AdsAnalytics;

/// <summary>The ad mediation's SDK.</summary>
public interface IAdSdk
{
    /// <summary>Answers on the main thread whether it has started.</summary>
    void Initialize(string mediaId, string secretKey, string callbackTag, Action<bool> callback);

    void SetUserId(string userId);
}
