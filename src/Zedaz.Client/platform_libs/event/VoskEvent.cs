namespace Zedaz.Client.PlatformLibs;

/// <summary>
/// The entry to the event library: every event logged here goes to every collector that has been added. All but
/// <see cref="InitializeAsync"/> and <see cref="SetEnabled"/> throw until the library has been initialised.
/// </summary>
public static partial class VoskEvent
{
    static Lazy<VoskEventImpl> composite = new();

    static VoskEvent() => ProcessState.OnReset(() => composite = new());

    static VoskEventImpl Loaded => composite.Value.IsInitialized
        ? composite.Value
        : throw new VoskException("VoskEvent object is not yet loaded.  Did you call VoskEvent.InitializeAsync()?");

    public static Task InitializeAsync(string environment) => composite.Value.InitializeAsync(environment);

    public static Task<bool> AddEventAnalyticsSdkCollectorAsync() => Loaded.AddCollectorAsync(new VoskEventAnalyticsSdk());

    public static Task<bool> AddEventLoggerCollectorAsync() => Loaded.AddCollectorAsync(new VoskEventLogger());

    public static Task<bool> AddEventHttpCollectorAsync(string provider, int appId, VoskEventHttpConfig config) =>
        Loaded.AddHttpCollectorAsync(provider, appId, config);

    /// <summary>The choice is stored, and holds at the next start.</summary>
    public static void SetEnabled(bool enabled) => composite.Value.SetEnabled(enabled);

    public static void SetUserId(string? userId) => Loaded.SetUserId(userId);

    /// <summary>An empty value removes the property.</summary>
    public static void SetUserProperty(string name, string? value) => Loaded.SetUserProperty(name, value);

    public static void SetUserProperties(IReadOnlyDictionary<string, string?>? properties) => Loaded.SetUserProperties(properties);

    /// <summary>Forgets the user and starts a new session.</summary>
    public static void Reset() => Loaded.Reset();

    public static void LogEvent(string name) => Loaded.LogEvent(name);

    public static void LogEvent(string name, string parameterName, int value) => Loaded.LogEvent(name, parameterName, value);

    public static void LogEvent(string name, string parameterName, long value) => Loaded.LogEvent(name, parameterName, value);

    public static void LogEvent(string name, string parameterName, double value) => Loaded.LogEvent(name, parameterName, value);

    public static void LogEvent(string name, string parameterName, string? value) => Loaded.LogEvent(name, parameterName, value);

    public static void LogEvent(string name, params Parameter[] parameters) => Loaded.LogEvent(name, parameters);

    public static void LogErrorEvent(string name, Exception exception, params Parameter[] parameters) =>
        LogEvent(name, [.. parameters, .. Failure(exception)]);

    /// <summary>Adds the speed in KiB a second, where there is one to tell.</summary>
    public static void LogDownloadEvent(string name, string fileName, long fileSize, TimeSpan elapsed, params Parameter[] parameters)
    {
        List<Parameter> all =
            [.. parameters, new EcsFields.FileName(fileName), new EcsFields.FileSize(fileSize), new EcsFields.Duration(elapsed)];
        var milliseconds = (long)elapsed.TotalMilliseconds;
        if (fileSize > 0 && milliseconds >= 1)
            all.Add(new Parameter("speed", fileSize / 1024f / (milliseconds / 1000f)));
        LogEvent(name, [.. all]);
    }

    /// <summary>Runs the action and logs how long it took and how it ended. Its exception passes through.</summary>
    public static void LogActionEvent(string name, Action action, params Parameter[] parameters) =>
        LogFuncEvent(name, () =>
        {
            action();
            return true;
        }, parameters);

    /// <inheritdoc cref="LogActionEvent"/>
    public static T LogFuncEvent<T>(string name, Func<T> function, params Parameter[] parameters)
    {
        var timing = new Timing(name, parameters);
        try
        {
            var result = function();
            timing.Succeeded();
            return result;
        }
        catch (Exception exception)
        {
            timing.Failed(exception);
            throw;
        }
    }

    /// <summary>Awaits the task and logs how long that took and how it ended. Its exception passes through.</summary>
    public static async Task LogTaskEventAsync(string name, Task task, params Parameter[] parameters)
    {
        var timing = new Timing(name, parameters);
        try
        {
            await task;
            timing.Succeeded();
        }
        catch (Exception exception)
        {
            timing.Failed(exception);
            throw;
        }
    }

    /// <inheritdoc cref="LogTaskEventAsync(string, Task, Parameter[])"/>
    public static async Task<T> LogTaskEventAsync<T>(string name, Task<T> task, params Parameter[] parameters)
    {
        await LogTaskEventAsync(name, (Task)task, parameters);
        return await task;
    }

    static Parameter[] Failure(Exception exception) =>
        [new EcsFields.Error(exception), new EcsFields.ErrorMessage(exception), EcsFields.OfEventOutcomeFailure()];

    /// <summary>An operation being timed. One that began while logging was off is not logged.</summary>
    sealed class Timing(string name, Parameter[] parameters)
    {
        readonly bool isLogged = Loaded.Enabled;
        readonly long started = Time.Clock.GetTimestamp();

        public void Succeeded() => Log(EcsFields.OfEventOutcomeSuccess());

        public void Failed(Exception exception) => Log(Failure(exception));

        void Log(params Parameter[] outcome)
        {
            if (isLogged)
                LogEvent(name, [.. parameters, new EcsFields.Duration(Time.Clock.GetElapsedTime(started)), .. outcome]);
        }
    }
}
