/*
 * Fans event calls out to a list of collectors behind the static VoskEvent. InitializeAsync must
 * come before collectors are added, since it sets the environment each one is started with.
 * Logging goes through Log, which checks the switch, and then Tell; changes to the user or the
 * switch are recorded here first and then go through Tell to the collectors that implement the
 * matching interface.
 */
using System.Runtime.CompilerServices;

namespace Zedaz.Client.PlatformLibs;

/// <summary>Holds the user, the switch and the collectors, and hands each call to all of them. One that throws is passed over.</summary>
public sealed class VoskEventImpl : IVoskEventCollector, IVoskEventEnable, IVoskEventUser
{
    const string EnabledKey = "vosk.event.enabled";

    readonly VoskEventUser user = new();
    readonly List<IVoskEventCollector> collectors = [];

    public bool IsInitialized { get; private set; }
    public string Environment { get; private set; } = "";
    /// <summary>
    /// Logging is on until someone turns it off: a missing entry reads as 1.
    /// </summary>
    public bool Enabled { get; private set; } = VoskDataCacheManager.GetInt(EnabledKey, 1) == 1;

    public Task<bool> InitializeAsync(string environment)
    {
        // Only lower-cases and stores the name, so "Prod" reaches collectors as "prod"; no
        // collector is started here.
        Environment = environment.ToLowerInvariant();
        IsInitialized = true;
        return Task.FromResult(true);
    }

    public async Task<bool> AddCollectorAsync(IVoskEventCollector collector)
    {
        try
        {
            if (await collector.InitializeAsync(Environment))
            {
                // Added only after a successful start, so events logged while InitializeAsync is
                // still pending do not reach this collector.
                collectors.Add(collector);
                return true;
            }
            VoskLogger.Info($"[Event] Unable to initialize collector: {collector.GetType().Name}");
        }
        catch (Exception exception)
        {
            VoskLogger.Warn($"[Event] Initialize Failed: {collector.GetType().Name}, {exception.Message}");
        }
        return false;
    }

    public async Task<bool> AddHttpCollectorAsync(string provider, int appId, VoskEventHttpConfig config)
    {
        // The comparison is case-sensitive and also turns down a null Url, for which the left side
        // is null rather than true.
        if (config.Url?.StartsWith("http", StringComparison.Ordinal) != true)
        {
            VoskLogger.Warn("[Event] Invalid URL");
            return false;
        }
        // Receives this object's own user instance, which already holds whatever was set before
        // the collector was added.
        var collector = new VoskEventHttp(provider, appId, config, user);
        var isAdded = await AddCollectorAsync(collector);
        // AddCollectorAsync does not pass the switch on, so a collector added while logging is on
        // has to be told here.
        if (isAdded && Enabled)
            collector.SetEnabled(true);
        return isAdded;
    }

    public void LogEvent(string name) => Log(collector => collector.LogEvent(name));

    public void LogEvent(string name, string parameterName, int value) => Log(collector => collector.LogEvent(name, parameterName, value));

    public void LogEvent(string name, string parameterName, long value) => Log(collector => collector.LogEvent(name, parameterName, value));

    public void LogEvent(string name, string parameterName, double value) =>
        Log(collector => collector.LogEvent(name, parameterName, value));

    public void LogEvent(string name, string parameterName, string? value)
    {
        // An event with a null text is still logged, only without its parameter.
        if (value is null)
            LogEvent(name);
        else
            Log(collector => collector.LogEvent(name, parameterName, value));
    }

    public void LogEvent(string name, VoskEvent.Parameter[] parameters)
    {
        // EcsFields stay even with a null Value, since their content may lie in the fragments.
        // Given ("a", 1), ("b", null) and OfEventOutcomeSuccess(), the first and last remain.
        var present = Array.FindAll(parameters, parameter => parameter is VoskEvent.EcsFields or { Value: not null });
        Log(collector => collector.LogEvent(name, present));
    }

    public void Reset()
    {
        // Clears the user but keeps the collectors and the switch.
        user.Reset();
        Tell<IVoskEventCollector>(collector => collector.Reset());
    }

    public void SetEnabled(bool enabled)
    {
        Enabled = enabled;
        VoskDataCacheManager.PutInt(EnabledKey, enabled ? 1 : 0);
        Tell<IVoskEventEnable>(collector => collector.SetEnabled(enabled));
    }

    public void SetUserId(string? userId)
    {
        user.SetUserId(userId);
        Tell<IVoskEventUser>(collector => collector.SetUserId(userId));
    }

    public void SetUserProperty(string name, string? value)
    {
        user.SetUserProperty(name, value);
        Tell<IVoskEventUser>(collector => collector.SetUserProperty(name, value));
    }

    public void SetUserProperties(IReadOnlyDictionary<string, string?>? properties)
    {
        user.SetUserProperties(properties);
        Tell<IVoskEventUser>(collector => collector.SetUserProperties(properties));
    }

    void Log(Action<IVoskEventCollector> call)
    {
        // Passes the operation name explicitly, as Tell would otherwise report its caller as "Log"
        // in warnings.
        if (Enabled)
            Tell(call, nameof(LogEvent));
    }

    void Tell<T>(Action<T> call, [CallerMemberName] string operation = "") where T : class
    {
        // Enumerates the live list, so a collector must not cause another to be added during its
        // call: the loop would throw on its next step, outside the try.
        foreach (var collector in collectors.OfType<T>())
        {
            try
            {
                call(collector);
            }
            catch (Exception exception)
            {
                VoskLogger.Warn($"[Event] {operation}: {collector.GetType().Name}, {exception}");
            }
        }
    }
}
