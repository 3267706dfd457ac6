namespace Zedaz.Client.PlatformLibs;

/// <summary>Takes events to one destination.</summary>
public interface IVoskEventCollector
{
    /// <summary>False when the destination cannot be used; the collector is then not added.</summary>
    Task<bool> InitializeAsync(string environment);

    void LogEvent(string name);

    void LogEvent(string name, string parameterName, int value);

    void LogEvent(string name, string parameterName, long value);

    void LogEvent(string name, string parameterName, double value);

    void LogEvent(string name, string parameterName, string value);

    void LogEvent(string name, VoskEvent.Parameter[] parameters);

    void Reset();
}

/// <summary>A collector that must know when logging is switched on or off.</summary>
public interface IVoskEventEnable
{
    void SetEnabled(bool enabled);
}

/// <summary>A collector that must know who the user is.</summary>
public interface IVoskEventUser
{
    void SetUserId(string? userId);

    void SetUserProperty(string name, string? value);

    void SetUserProperties(IReadOnlyDictionary<string, string?>? properties);
}
