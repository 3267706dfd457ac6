/*
 * Pairs a numeric id with a text callback, so that code holding only the number can invoke it.
 * AddCallback hands out the id; ExecuteCallback runs the callback at once, while Schedule queues
 * the call until ExecutePendingCallbacks drains the queue. Both look the id up through Use, which
 * also retires single-use entries.
 */
namespace Zedaz.Client.PlatformLibs;

/// <summary>
/// Numbered text callbacks. The lock is held while they run, so only a callback's own thread may use the registry
/// meanwhile.
/// </summary>
public static class VoskCallbackManager
{
    const uint InitialCallbackId = 1;
    const uint MaxCallbackId = uint.MaxValue;

    static readonly Lock SyncLock = new();
    static readonly Dictionary<uint, Entry> CallbackDictionary = [];
    static readonly Queue<Action> ScheduledActions = [];

    static VoskCallbackManager() => ProcessState.OnReset(() =>
    {
        CallbackDictionary.Clear();
        ScheduledActions.Clear();
        NextCallbackId = InitialCallbackId;
    });

    internal static uint NextCallbackId { get; set; } = InitialCallbackId;

    public static uint AddCallback(bool isSingleUse, Action<string>? callback)
    {
        if (callback is null)
            throw new VoskException("Can't add a null Message Callback.");
        lock (SyncLock)
        {
            var id = NextCallbackId;
            // Wraps one short of the maximum: counting up from 1, the id after 4294967294 is 1
            // again.
            NextCallbackId = id + 1 == MaxCallbackId ? InitialCallbackId : id + 1;
            CallbackDictionary.Add(id, new Entry(isSingleUse, callback));
            return id;
        }
    }

    public static void ExecuteCallback(uint callbackId, string payload)
    {
        lock (SyncLock)
            Use(callbackId)?.Invoke(payload);
    }

    /// <summary>Keeps the call for the next <see cref="ExecutePendingCallbacks"/>.</summary>
    public static void Schedule(uint callbackId, string payload)
    {
        lock (SyncLock)
        {
            // The lookup happens now, not when the queue is drained, so a single-use id is spent
            // here and a later Remove does not stop the queued call.
            if (Use(callbackId) is { } callback)
                ScheduledActions.Enqueue(() => callback(payload));
        }
    }

    public static void ExecutePendingCallbacks()
    {
        lock (SyncLock)
        {
            // Calls that a running action schedules are run in this same pass.
            while (ScheduledActions.TryDequeue(out var action))
                action();
        }
    }

    public static void Remove(uint callbackId)
    {
        lock (SyncLock)
        {
            if (!CallbackDictionary.Remove(callbackId))
                throw new VoskException($"Callback with id {callbackId} does not exist and can't be removed");
        }
    }

    static Action<string>? Use(uint callbackId)
    {
        // Removal comes before the caller invokes the callback, so a single-use callback that
        // executes its own id again finds nothing.
        if (CallbackDictionary.TryGetValue(callbackId, out var entry) && entry.SingleUse)
            CallbackDictionary.Remove(callbackId);
        return entry?.Callback;
    }

    sealed record Entry(bool SingleUse, Action<string> Callback);
}
