using System.Text;

namespace Zedaz.Client.AdsAnalytics;

/// <summary>
/// The measurement-protocol client: one request an event, never batched or retried. Its URL holds a secret and is never
/// logged.
/// </summary>
public sealed partial class GoogleAnalyticsApp : Component
{
    const int TimeoutSeconds = 30;

    static GoogleAnalyticsApp? _instance;

    string _uri = "";
    JsonPost _jsonPost = new("");

    static string HOST_URL => Settings.Text("measurement.host");

    /// <summary>There is one client for the run: a later call gives it back with its settings and its user unchanged.</summary>
    public static GoogleAnalyticsApp Initialize(string apiSecret, string measurementId, string appInstanceId, bool dev)
    {
        if (_instance.IsAlive())
            return _instance;
        _instance = new Node("GoogleAnlyticsApp").KeepAcrossScenes().Add<GoogleAnalyticsApp>();
        _instance.InitUri(apiSecret, measurementId, dev);
        _instance.InitJsonPost(appInstanceId);
        return _instance;
    }

    /// <param name="dev">Posts to the path that validates events instead of counting them.</param>
    public void InitUri(string apiSecret, string measurementId, bool dev) =>
        _uri = $"{HOST_URL}{(dev ? "/debug/mp/collect" : "/mp/collect")}?api_secret={apiSecret}&measurement_id={measurementId}";

    public void InitJsonPost(string clientId) => _jsonPost = new JsonPost(clientId);

    public void SetUserProperty(string name, string value) => _jsonPost.SetUserProperty(name, value);

    public void SetUserID(string userID) => _jsonPost.SetUserId(userID);

    public void LogEvent(string eventName, JsonDictionary? parameters) => SendPost(_jsonPost.Build(eventName, parameters));

    /// <summary>The answer is ignored: an event that does not arrive is lost.</summary>
    public void SendPost(string jsonPost)
    {
        var request = EngineWebRequest.Post(_uri, Encoding.UTF8.GetBytes(jsonPost), "application/json");
        request.TimeoutSeconds = TimeoutSeconds;
        request.SendAsync().Forget();
    }
}
