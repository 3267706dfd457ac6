namespace Zedaz.Client.AdsAnalytics;

/// <summary>The marketing-attribution SDK.</summary>
public interface IAttributionSdk
{
    void SetDebugLog(bool enabled);

    void Initialize(string developerKey, string appId, IAttributionCallbacks callbacks);

    void SetDeviceLanguage(string language);

    void Start();

    void SetCustomerUserId(string userId);

    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void SendPurchase(string currency, string revenue);

    /// <summary>Gives the SDK the push token with which it finds out that the app has been removed.</summary>
    void UpdateUninstallToken(string token);
}

public enum AttributionNotice
{
    ConversionData,
    AppOpenAttribution,
    InviteLink,
    StoreLink,
    ReceiptValidation,
    InAppBilling,
}

/// <summary>Takes what the attribution SDK finds out.</summary>
public interface IAttributionCallbacks
{
    void OnNotice(AttributionNotice notice, string payload);
}
