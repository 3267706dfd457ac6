using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Zedaz.Client.Foundation;
using Zedaz.Client.Portal;
using Zedaz.Engine;
using static Zedaz.Client.Portal.Constants;

namespace Zedaz.Platform.Portal;

/// <summary>Stands in for the portal's native SDK: accounts live on the local server, and its screens lie over the game.</summary>
public sealed partial class LocalPortalSdk : QXFacade
{
    const ResponseCode NotInitialized = (ResponseCode)(-2);

    readonly PortalService service = new();
    readonly SdkRecord record = new("portal");

    JsonMap? properties;
    QXProxyCallback? eventLogger;

    public static LocalPortalSdk Current => (LocalPortalSdk)NativePortal.Facade!;

    public PortalFaults Faults { get; } = new();

    PortalState State => field ??= PortalState.Load();

    public static void Install() => (NativePortal.Facade, NativePortal.DownloadCache) = (new LocalPortalSdk(), new LocalDownloadCache());

    public void initialize(IActivity? activity) => App.Updating += RingDueAlarms;

    public void setProperties(string json) => properties = JSON.MapOf(json);

    public void setOnEventLoggerListener(QXProxyCallback listener) => eventLogger = listener;

    public void request(
        string path, string? jsonParam, string method, bool requireAccessToken, string? extraInfo, QXProxyCallback callback) =>
        Serve(callback, async () => ReceiveTextMessage(await service.Send(HttpMethod.Parse(method), path, jsonParam, requireAccessToken)));

    public void setApplicationLanguage(string languageCode) => State.Change(state => state.Language = languageCode);

    public string? getApplicationLanguage() => State.Language;

    public string? getInfoFromDevice(string itemKey) => itemKey.ToLowerInvariant() switch
    {
        "udid" or "device_id" => DeviceInfo.Identifier,
        "model" or "device_name" => DeviceInfo.Model,
        "os_ver" => DeviceInfo.OperatingSystem,
        "locale" => DeviceInfo.Locale,
        _ => null,
    };

    /// <summary>A desktop cannot send text messages.</summary>
    public bool checkSMSEnable() => false;

    public void setExternReferrer() => record.Write("extern-referrer", new { app = properties?.Text("app_id") });

    public void logTrackingEvent(string category, string action) => record.Write("tracking", new { category, action });

    /// <summary>Answers a native call: once, never before the next frame, and as a test has asked if one has.</summary>
    void Serve(QXProxyCallback callback, Func<Task<PortalReply>> work, [CallerMemberName] string method = "") =>
        Serve(callback, work, hold: null, method);

    void Serve(QXProxyCallback callback, Func<PortalReply> work, [CallerMemberName] string method = "") =>
        Serve(callback, () => Task.FromResult(work()), method);

    /// <summary>
    /// Answers a call that shows the portal's own screens. The device is theirs from the call on, before the first of them has
    /// been fetched and shown, to the answer: a back key or a press that reached the game meanwhile could leave the screen that
    /// waits for the answer, and the answer, a logout among them, would be lost with it.
    /// </summary>
    void ServeScreens(QXProxyCallback callback, Func<Task<PortalReply>> work, [CallerMemberName] string method = "") =>
        Serve(callback, work, Overlay.Hold($"Portal.{method}"), method);

    void Serve(QXProxyCallback callback, Func<Task<PortalReply>> work, Node? hold, string method) => MainThread.Post(() =>
    {
        if (Faults.Intercept(method, callback))
            hold?.Destroy();
        else
            Answer(callback, work, hold).Forget();
    });

    async Task Answer(QXProxyCallback callback, Func<Task<PortalReply>> work, Node? hold)
    {
        var reply = PortalReply.Failure(ResponseCode.UNKNOWN);
        try
        {
            reply = properties is null ? PortalReply.Failure(NotInitialized) : await work();
        }
        catch (Exception failure)
        {
            Diagnostics.Report(failure);
        }
        finally
        {
            hold?.Destroy();
        }

        if (reply.Succeeded)
            callback.success(reply.ToString());
        else
            callback.error(reply.ToString());
    }

    void LogNativeEvent(string name, JsonObject data) =>
        eventLogger?.success(new JsonObject { ["event_name"] = name, ["event_data"] = data }.ToJsonString());
}
