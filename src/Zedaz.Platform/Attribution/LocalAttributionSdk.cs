/*
 * Initialize and the setters only store values; Start then writes the launch and answers the game
 * through the stored callbacks, so Initialize must come first. Every report passes through Write,
 * which drops it before Start and repeats it in the log when debug logging is on. Events and
 * purchases carry the user id as last set, or null when none was.
 */
using Zedaz.Client.AdsAnalytics;
using Zedaz.Engine;

namespace Zedaz.Platform.Attribution;

/// <summary>
/// Stands in for the attribution SDK: every installation is organic, and events go to a local record, keys and tokens left
/// out.
/// </summary>
public sealed class LocalAttributionSdk : IAttributionSdk
{
    readonly SdkRecord record = new("attribution");
    IAttributionCallbacks? callbacks;
    string? appId;
    string? language;
    string? userId;
    bool isLogging;
    bool isStarted;

    public void SetDebugLog(bool enabled) => isLogging = enabled;

    public void Initialize(string developerKey, string appId, IAttributionCallbacks callbacks)
    {
        // The key is only checked for being present and is not kept.
        ArgumentException.ThrowIfNullOrEmpty(developerKey);
        (this.appId, this.callbacks) = (appId, callbacks);
    }

    public void SetDeviceLanguage(string language) => this.language = language;

    public void Start()
    {
        // A Start before Initialize leaves isStarted false, so a later one can still succeed; a
        // repeat after success writes no second launch.
        if (isStarted || callbacks is null)
            return;
        // Set before the launch is written, since Write would drop it otherwise.
        isStarted = true;
        Write("launch", new { appId, language });
        callbacks.OnNotice(AttributionNotice.ConversionData, """{"status":"organic"}""");
    }

    public void SetCustomerUserId(string userId) => this.userId = userId;

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) => Write("event", new { name, userId, parameters });

    public void SendPurchase(string currency, string revenue) => Write("purchase", new { userId, currency, revenue });

    public void UpdateUninstallToken(string token) => Write("uninstall-token", new { userId });

    void Write(string kind, object data)
    {
        if (!isStarted)
            return;
        record.Write(kind, data);
        if (isLogging)
            Diagnostics.Log(LogKind.Info, $"[Attribution] {kind} {data}");
    }
}
