/*
 * Stands between callers and VoskEvent, so that events can be logged before the library is ready.
 * Record queues them until then, drops them after a failed start, and sends them directly once the
 * library runs. InitializeAsync claims the start through TryBegin and ends it through Settle,
 * which changes the state and empties the queue in one locked step. State and queue change only
 * under LockObject; the state is volatile, so that the properties can read it without the lock.
 */
using Parameter = Zedaz.Client.PlatformLibs.VoskEvent.Parameter;

namespace Zedaz.Client.Portal;

/// <summary>The front of the event library. It holds events back until the library has its configuration. Any thread may log.</summary>
public static class VoskEventWrapper
{
    const int MaxPendingEvents = 1000;
    const float ReplayPauseSeconds = 0.01f;

    static readonly Lock LockObject = new();
    static readonly Queue<EventLogItem> PendingEvents = [];
    static volatile InitState CurrentInitState;

    /// <summary>
    /// The held events that Settle returns are ignored here, so a reset discards them.
    /// </summary>
    static VoskEventWrapper() => ProcessState.OnReset(() => Settle(InitState.NotInitialized));

    enum InitState { NotInitialized, Initializing, Initialized, Failed }

    public static bool IsInitialized => CurrentInitState == InitState.Initialized;
    public static bool IsInitializing => CurrentInitState == InitState.Initializing;
    public static bool IsInitException => CurrentInitState == InitState.Failed;

    /// <returns>The configuration, or null when this call started nothing.</returns>
    public static async Task<VoskEventConfigResponse?> InitializeAsync(string environment)
    {
        if (!TryBegin())
        {
            Log(IsInitialized ? "Already initialized." : "Initialization already in progress, please wait.");
            return null;
        }

        Log($"Starting initialization with environment '{environment}'.");
        try
        {
            var config = await VoskEventConfig.VoskEventInitAsync(environment);
            // From this step on, new events go straight to the library, so an event is either in
            // this array or sent directly, not both.
            var held = Settle(InitState.Initialized);
            // When the configuration turns logging off, the held events are dropped. The replay is
            // not awaited, so newer events can reach the library before older held ones.
            if (config.Log!.IsUse)
                FlushPendingEvents(held).Forget();
            Log("Initialization completed successfully.");
            return config;
        }
        catch (Exception failure)
        {
            Log($"Initialization failed - {failure.Message}");
            // Discards what was held; further events are dropped too, until another start is
            // tried.
            Settle(InitState.Failed);
            throw;
        }
    }

    public static void LogEvent(string name, params Parameter[]? parameters) => Record(new(name, parameters ?? []));

    public static void LogErrorEvent(string name, Exception exception, params Parameter[]? parameters) =>
        Record(new(name, parameters ?? [], exception));

    /// <summary>Until the library has started, a failure of the action is only recorded.</summary>
    public static void LogActionEvent(string name, Action? action, params Parameter[]? parameters)
    {
        if (IsInitialized)
        {
            VoskEvent.LogActionEvent(name, () => action?.Invoke(), parameters ?? []);
            return;
        }

        try
        {
            action?.Invoke();
            // Recorded after the action, so that one which throws leaves only the error event.
            LogEvent(name, parameters);
        }
        catch (Exception failure)
        {
            Log($"Error executing action for {name} - {failure.Message}");
            LogErrorEvent(name, failure, parameters);
        }
    }

    /// <summary>
    /// Before the library has started, a failure is recorded and then thrown on, unlike in
    /// LogActionEvent, since there is no result to return. A null function gives the default value.
    /// </summary>
    public static T? LogFuncEvent<T>(string name, Func<T>? function, params Parameter[]? parameters)
    {
        if (IsInitialized)
            return VoskEvent.LogFuncEvent(name, Evaluate, parameters ?? []);

        try
        {
            var result = Evaluate();
            LogEvent(name, parameters);
            return result;
        }
        catch (Exception failure)
        {
            Log($"Error executing function for {name} - {failure.Message}");
            LogErrorEvent(name, failure, parameters);
            throw;
        }

        T? Evaluate() => function is null ? default : function();
    }

    public static async Task LogTaskEventAsync(string name, Task task, params Parameter[]? parameters)
    {
        if (IsInitialized)
        {
            await VoskEvent.LogTaskEventAsync(name, task, parameters ?? []);
            return;
        }

        try
        {
            await task;
            LogEvent(name, parameters);
        }
        catch (Exception failure)
        {
            LogErrorEvent(name, failure, parameters);
            throw;
        }
    }

    public static async Task<T> LogTaskEventAsync<T>(string name, Task<T> task, params Parameter[]? parameters)
    {
        // The cast selects the overload without a result; without it this method would call itself
        // endlessly. The second await finds the task finished and only fetches its result.
        await LogTaskEventAsync(name, (Task)task, parameters);
        return await task;
    }

    /// <summary>Ignored until the library has started.</summary>
    public static void SetUserId(string? userId)
    {
        if (IsInitialized)
            VoskEvent.SetUserId(userId);
    }

    static bool TryBegin()
    {
        lock (LockObject)
        {
            // A failed state passes, so a start can be tried again.
            if (IsInitialized || IsInitializing)
                return false;
            CurrentInitState = InitState.Initializing;
            return true;
        }
    }

    /// <summary>Ends the holding back, and gives what was held.</summary>
    static EventLogItem[] Settle(InitState state)
    {
        lock (LockObject)
        {
            CurrentInitState = state;
            var held = PendingEvents.ToArray();
            PendingEvents.Clear();
            return held;
        }
    }

    // The state is read under the lock, so that no event is queued just after the queue was taken for the replay.
    static void Record(EventLogItem item)
    {
        lock (LockObject)
        {
            if (!IsInitialized)
            {
                AddPendingEvent(item);
                return;
            }
        }
        // Sent outside the lock, so that the library's work does not block other threads that log.
        item.Send();
    }

    static void AddPendingEvent(EventLogItem item)
    {
        // After a failed start no replay is due, so queuing would only use memory.
        if (IsInitException)
            return;
        // At the limit the oldest event makes room: the 1001st pushes out the first, and the count
        // stays at 1000.
        if (PendingEvents.Count >= MaxPendingEvents)
        {
            PendingEvents.Dequeue();
            Log($"Maximum cache size reached ({MaxPendingEvents}). Removed oldest event.");
        }
        PendingEvents.Enqueue(item);
        // Reports only at counts such as 1, 10, 100 and 200, to keep the log short.
        if (PendingEvents.Count is 1 or 10 || PendingEvents.Count % 100 == 0)
            Log($"Cached event '{item.Name}'. Total pending events: {PendingEvents.Count}/{MaxPendingEvents}");
    }

    static async Task FlushPendingEvents(EventLogItem[] held)
    {
        if (held.Length == 0)
            return;
        Log($"Flushing {held.Length} pending events.");
        foreach (var item in held)
        {
            // Caught for each event, so that one failure does not stop the rest of the replay.
            try
            {
                item.Send();
            }
            catch (Exception failure)
            {
                Log($"Failed to flush event '{item.Name}' - {failure.Message}");
            }
            // Spreads the replay over time: a full queue of 1000 events takes at least about 10
            // seconds.
            await Wait.RealSeconds(ReplayPauseSeconds);
        }
        Log($"Completed flushing {held.Length} events.");
    }

    static void Log(string message) => QXUtils.Log($"VoskEventWrapper: {message}");

    sealed record EventLogItem(string Name, Parameter[] Parameters, Exception? Exception = null)
    {
        public void Send()
        {
            if (Exception is null)
                VoskEvent.LogEvent(Name, Parameters);
            else
                VoskEvent.LogErrorEvent(Name, Exception, Parameters);
        }
    }
}
