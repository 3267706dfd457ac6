using System.Reflection;

namespace Zedaz.Client.PlatformLibs;

/// <summary>Passes events and the user on to the analytics SDK, which it finds by name so that an app can ship without it.</summary>
public sealed class VoskEventAnalyticsSdk : IVoskEventCollector, IVoskEventEnable, IVoskEventUser
{
    const string ModuleName = "Zedaz.Platform";
    const string AppTypeName = "Zedaz.Platform.MobileAnalytics.AnalyticsApp";
    const string FacadeTypeName = "Zedaz.Platform.MobileAnalytics.Analytics";
    const string ParameterTypeName = "Zedaz.Platform.MobileAnalytics.AnalyticsParameter";
    const string LogOperation = "LogEvent";

    Assembly? module;
    Type? facade;

    public async Task<bool> InitializeAsync(string environment)
    {
        module = VoskReflectionUtil.FindAssembly(ModuleName);
        if (module is null)
            return Decline($"{ModuleName} not found");
        if (!await AreDependenciesAvailableAsync())
            return Decline("The analytics SDK's dependency check failed");
        facade = module.GetType(FacadeTypeName);
        return facade is not null || Decline($"{FacadeTypeName} not found");
    }

    public void LogEvent(string name) => Call(LogOperation, name);

    public void LogEvent(string name, string parameterName, int value) => Call(LogOperation, name, parameterName, value);

    public void LogEvent(string name, string parameterName, long value) => Call(LogOperation, name, parameterName, value);

    public void LogEvent(string name, string parameterName, double value) => Call(LogOperation, name, parameterName, value);

    public void LogEvent(string name, string parameterName, string value) => Call(LogOperation, name, parameterName, value);

    public void LogEvent(string name, VoskEvent.Parameter[] parameters)
    {
        if (module?.GetType(ParameterTypeName) is not { } parameterType)
            return;
        var complete = Array.FindAll(parameters, parameter => parameter.IsComplete);
        var converted = Array.CreateInstance(parameterType, complete.Length);
        foreach (var (index, parameter) in complete.Index())
            converted.SetValue(Activator.CreateInstance(parameterType, parameter.Name, parameter.Value), index);
        Call(LogOperation, name, converted);
    }

    public void Reset() => Call("ResetAnalyticsData");

    public void SetEnabled(bool enabled) => Call("SetCollectionEnabled", enabled);

    public void SetUserId(string? userId) => Call("SetUserId", [userId]);

    public void SetUserProperty(string name, string? value) => Call("SetUserProperty", name, value);

    public void SetUserProperties(IReadOnlyDictionary<string, string?>? properties)
    {
        foreach (var (name, value) in properties ?? new Dictionary<string, string?>())
            SetUserProperty(name, value);
    }

    static async Task<bool> AreDependenciesAvailableAsync()
    {
        if (VoskReflectionUtil.CallStatic(ModuleName, AppTypeName, "CheckDependenciesAsync")?.Invoke(null, null) is not Task check)
            return false;
        await check;
        return check.GetType().GetProperty(nameof(Task<>.Result))?.GetValue(check)?.ToString() == "Available";
    }

    static bool Decline(string reason)
    {
        VoskLogger.Debug($"[Event] {reason}");
        return false;
    }

    // Texts are the only arguments that can be null.
    void Call(string operation, params object?[] arguments) =>
        facade?.GetMethod(operation, [.. arguments.Select(argument => argument?.GetType() ?? typeof(string))])?.Invoke(null, arguments);
}
