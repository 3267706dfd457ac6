/*
 * Gives the app one component over the native portal SDK, built on first use and kept across
 * scenes. Calls go out through Native, which first has Create set up the component, the facade and
 * its listeners. Answers come back through proxies: a request's handler is wrapped in one that
 * records its start and outcome, while SDK notifications are raised as events on the current
 * instance and recorded by the handlers that OnStart adds. SetProperties also starts the event
 * library, whose configuration decides whether the SDK's own log records are listened to.
 */
using System.Text.Json;
using Parameter = Zedaz.Client.PlatformLibs.VoskEvent.Parameter;

namespace Zedaz.Client.Portal;

/// <summary>
/// The one way to the portal's native SDK. Every operation writes a debug line and is recorded as an event. Handlers are
/// answered on the main thread; the events are raised on the SDK's own.
/// </summary>
public sealed partial class QXPlugController : Component
{
    static QXPlugController? instance;
    static QXFacade? facade;

    /// <summary>
    /// Both are dropped together, so that the next use builds a component and initialises a facade
    /// again.
    /// </summary>
    static QXPlugController() => ProcessState.OnReset(() => (instance, facade) = (null, null));

    public event Action<string>? OnRetryPurchase;
    public event Action<string>? OnPushReceived;
    public event Action? onPushClicked;
    public event Action<string>? OnNewbie;
    public event Action<string>? OnEventLog;

#pragma warning disable CS0067 // The native SDK has no listener that would raise these.
    public event Action<string>? OnLogoutFromDashboard;
    public event Action<string>? OnViewClose;
    public event Action<string>? OnRestorePurchase;
#pragma warning restore CS0067

    /// <summary>
    /// A destroyed component counts as absent, so the next access builds another one.
    /// </summary>
    public static QXPlugController Instance => instance.IsAlive() ? instance : Create();

    static QXFacade Native
    {
        get
        {
            // Read for its side effect: without a live component this runs Create, which fills the
            // facade.
            _ = Instance;
            return facade!;
        }
    }

    public void Initialize(string jsonString)
    {
        QXUtils.Log("QX::Initialize - jsonString:", QXSecrets.Without(jsonString));
        SetProperties(jsonString);
    }

    public void SetProperties(string jsonString)
    {
        // The copy without secrets goes to the log and into the recorded event; the SDK itself
        // gets the full text.
        var shown = QXSecrets.Without(jsonString);
        QXUtils.Log("QX::SetProperties", shown);
        Native.setProperties(jsonString);
        // A call made while the library is starting or has started completes with null, and so
        // records no second vosk_initialize. After a failed start it tries again.
        VoskEventWrapper.InitializeAsync(TambloPlusSettings.TargetServer.ToString()).ContinueWithOnSyncContext(start =>
        {
            // Faulted and cancelled tasks are ruled out before Result is read, because reading it
            // would throw.
            if (start.Exception is null && start is { IsCanceled: false, Result: { } config })
                OnEventLibraryStarted(config, JSON.MapOf(shown));
        });
    }

    /// <summary>Calls the portal's REST interface.</summary>
    public void Request(string path, string? jsonParam, string method, bool requireAccessToken, string? extraInfo, QXEventHandler? callback)
    {
        Trace($"Request - path:{path}, jsonParam: {QXSecrets.Without(jsonParam)}, method:{method}, "
            + $"requireAccessToken:{requireAccessToken}, extraInfo: {extraInfo}");
        // The handler is wrapped, so the outcome is recorded even when the callback is null. Of
        // the arguments, only the path becomes an event parameter.
        Native.request(path, jsonParam, method, requireAccessToken, extraInfo, Logged("vosk_request", callback, Text("path", path)));
    }

    protected override void OnStart()
    {
        // The events belong to the instance, so a component built anew starts without subscribers
        // and has to add these itself.
        OnViewClose += msg => LogNotification("vosk_on_view_close", msg);
        OnRetryPurchase += msg => LogNotification("vosk_on_retry_purchase", QXSecrets.Without(msg));
        OnPushReceived += msg => LogNotification("vosk_on_push_received", msg);
        onPushClicked += () => VoskEventWrapper.LogEvent("vosk_on_push_received", QXVersion.PackageField);
        OnNewbie += msg => VoskEventWrapper.LogActionEvent("vosk_on_newbie", () => { }, Text("msg", msg), QXVersion.PackageField);
        OnEventLog += LogNativeRecord;
    }

    static QXPlugController Create()
    {
        var node = Scenes.Stage.FindDeep(Constants.TAMBLOPLUS_OBJECT) ?? new Node(Constants.TAMBLOPLUS_OBJECT).Stretch();
        instance = node.KeepAcrossScenes().GetOrAdd<QXPlugController>();
        // The facade outlives the component: it is initialised once, and a component built later
        // only sets the listeners again.
        if (facade is null)
        {
            facade = NativePortal.Facade ?? throw new InvalidOperationException("The host has installed no portal SDK.");
            facade.initialize(Activity.Current);
        }
        // The listeners read the static field when a message comes instead of capturing the
        // component, so that a message reaches whichever instance is current then.
        facade.setOnRetryPurchaseListener(Listener(msg => instance?.OnRetryPurchase?.Invoke(msg)));
        facade.setOnPushReceivedListener(Listener(msg => instance?.OnPushReceived?.Invoke(msg)));
        facade.setOnPushClickedListener(Listener(_ => instance?.onPushClicked?.Invoke()));
        facade.setOnNewbieListener(Listener(msg => instance?.OnNewbie?.Invoke(msg)));
        return instance;
    }

    static void OnEventLibraryStarted(VoskEventConfigResponse config, JsonMap properties)
    {
        if (config.Log?.IsUse == true)
            SetEventLoggerListener();

        List<Parameter> parameters = [];
        // AddParameter passes over what an event cannot carry: of a text "x" and a boolean, only
        // the text is recorded.
        foreach (var (key, value) in properties)
            parameters.AddParameter(key, value);
        VoskEventWrapper.LogEvent("vosk_initialize", [.. parameters, QXVersion.PackageField]);
    }

    static void SetEventLoggerListener()
    {
        QXUtils.Log("QXPlugController::SetEventLoggerListener");
        Native.setOnEventLoggerListener(Listener(msg =>
        {
            QXUtils.Log($"QXPlugController::setOnEventLoggerListener: {msg}");
            instance?.OnEventLog?.Invoke(msg);
        }));
    }

    static void LogNotification(string eventName, string msg) =>
        VoskEventWrapper.LogEvent(eventName, Text("msg", msg), QXVersion.PackageField);

    /// <summary>
    /// Logs a record under the name it carries: {"event_name":"open","event_data":{"from":"menu"}}
    /// becomes the event "open" with from = menu and the package field. A record without a name is
    /// skipped, and one that is not valid JSON gives a warning, so the exception does not travel
    /// back into the SDK's call.
    /// </summary>
    static void LogNativeRecord(string msg)
    {
        Trace($"OnEventLog - msg:{msg}");
        try
        {
            if (msg.FromJson<NativeEventLog>() is { EventName: { } name } record)
                VoskEventWrapper.LogEvent(name, record.GetParameterFromEventLogJson());
        }
        catch (JsonException unreadable)
        {
            QXUtils.LogWarning($"QX::OnEventLog - unreadable record: {unreadable.Message}");
        }
    }

    static QXEventHandlerProxy Listener(QXEventHandler.OnListener onMessage) => new(new QXEventHandler(onMessage, null));

    static void Trace(string operation) => QXUtils.Log($"QX::{operation}");

    static Parameter Text(string name, object? value) => new(name, value?.ToString());

    static VoskEvent.EcsFields Field(string name, object? value) => new(name, value?.ToString());

    /// <summary>
    /// Building the handler already records the start of the operation, so build it right before
    /// the native call. Unsupported relies on this when it throws the proxy away.
    /// </summary>
    static QXEventHandlerProxy Logged(string eventName, QXEventHandler? callback, params Parameter[] parameters) =>
        new(new QXEventLoggerHandler(eventName, callback, parameters));

    /// <summary>Begins an operation that answers a handler, and gives the callback for the native call.</summary>
    static QXEventHandlerProxy Begin(string operation, string eventName, QXEventHandler? callback, params Parameter[] parameters)
    {
        Trace(operation);
        return Logged(eventName, callback, parameters);
    }

    /// <summary>An operation that the native SDK lacks: its start is recorded and its handler never answered.</summary>
    static void Unsupported(string operation, string eventName, QXEventHandler? callback, params Parameter[] parameters) =>
        Begin(operation, eventName, callback, parameters);

    static void Act(string operation, string eventName, Action call, params Parameter[] parameters)
    {
        Trace(operation);
        VoskEventWrapper.LogActionEvent(eventName, call, parameters);
    }

    static T? Ask<T>(string operation, string eventName, Func<T> call, params Parameter[] parameters)
    {
        Trace(operation);
        return VoskEventWrapper.LogFuncEvent(eventName, call, parameters);
    }

    /// <summary>
    /// The line is written after the call, unlike in Ask, because it includes the answer.
    /// </summary>
    static bool AskWhether(string operation, string eventName, Func<bool> call)
    {
        var answer = VoskEventWrapper.LogFuncEvent(eventName, call);
        Trace($"{operation} : {answer}");
        return answer;
    }
}
