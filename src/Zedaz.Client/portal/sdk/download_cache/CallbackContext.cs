/*
 * Links native downloads to the CachedWWW objects that wait for them. DoQuery files a started
 * download under a fresh key, the native side passes that key to OnComplete, and the entry found
 * there gets its result. The component hangs on the scene root, so its destruction ends whatever
 * is still pending.
 */
namespace Zedaz.Client.Portal;

/// <summary>Starts the scene's downloads and takes their completion messages.</summary>
public sealed class CallbackContext : Component
{
    const string EngineVersionHeader = "X-Engine-Version";

    static CallbackContext? instance;

    readonly Dictionary<string, (INativeDownload Request, CachedWWW Caller)> mCallers = [];

    static CallbackContext() => ProcessState.OnReset(() => instance = null);

    public static CallbackContext SharedInstance => instance.IsAlive()
        ? instance
        : instance = Scenes.Root.AddChild(new Node($"CachedWWW.CallbackContext.{GenerateUUID()}")).Add<CallbackContext>();

    public static string GenerateUUID() => Guid.NewGuid().ToString();

    /// <summary>The headers as the native side takes them: those without a value are left out.</summary>
    public static Dictionary<string, string> HashtableToAndroid(IDictionary<string, string?> table) =>
        table.Where(header => header.Value is not null).ToDictionary(header => header.Key, header => header.Value!);

    public void StartQuery(CachedWWW caller, string url, IDictionary<string, string?>? headers, bool ignoreCache) =>
        DoQuery(caller, url, headers, ignoreCache);

    public void DoQuery(CachedWWW caller, string url, IDictionary<string, string?>? headers, bool ignoreCache)
    {
        headers ??= new Dictionary<string, string?>();
        // Written into the dictionary that the caller passed, if any, so that one must be
        // writable.
        headers[EngineVersionHeader] = typeof(App).Assembly.GetName().Version?.ToString();
        var key = $"CachedWWW.{GenerateUUID()}";
        // A refusal is posted, not reported at once: this runs inside the caller's constructor,
        // and ImageCache's callback reads the field which that constructor's result has yet to
        // fill.
        if (NativePortal.DownloadCache?.queryData(OnComplete, key, url, HashtableToAndroid(headers), ignoreCache) is { } request)
            mCallers[key] = (request, caller);
        else
            MainThread.Post(() => caller.Abandon("Not started"));
    }

    public void OnComplete(string key)
    {
        // Removing the entry makes a repeated or late message for the same key harmless.
        if (mCallers.Remove(key, out var pending))
            pending.Caller.SetDone(pending.Request);
    }

    protected override void OnDestroy()
    {
        // Copied and cleared first, because Abandon runs callbacks, which may start downloads and
        // so change the dictionary.
        var pending = mCallers.Values.ToList();
        mCallers.Clear();
        foreach (var (request, caller) in pending)
        {
            request.cancel();
            caller.Abandon("Cancelled");
        }
    }
}
