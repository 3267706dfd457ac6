namespace Zedaz.Client.PlatformLibs;

/// <summary>The collector that gathers events in batches and uploads them to the event server.</summary>
public sealed class VoskEventHttp : IVoskEventEnable, IVoskEventCollector
{
    readonly VoskEventHttpService service;

    public VoskEventHttp(string provider, int appId, VoskEventHttpConfig config, VoskEventUser user)
    {
        var session = new VoskEventHttpSession();
        var buffer = new VoskEventHttpBuffer(provider, appId, config.MaxCount, user, session);
        var dispatcher = new VoskEventHttpDispatcher(config.Url ?? "", buffer);
        var container = VoskEventHttpContainer.CreateContainer(TimeSpan.FromSeconds(config.Period));
        service = new VoskEventHttpService(config.ExcludeEvents, session, buffer, dispatcher, container);
    }

    public void SetEnabled(bool enabled) => service.SetEnabled(enabled);

    public async Task<bool> InitializeAsync(string environment)
    {
        await service.InitializeAsync(environment);
        return true;
    }

    public void LogEvent(string name) => service.RecordEvent(name, []);

    public void LogEvent(string name, string parameterName, int value) => service.RecordEvent(name, [new(parameterName, value)]);

    public void LogEvent(string name, string parameterName, long value) => service.RecordEvent(name, [new(parameterName, value)]);

    public void LogEvent(string name, string parameterName, double value) => service.RecordEvent(name, [new(parameterName, value)]);

    public void LogEvent(string name, string parameterName, string value) => service.RecordEvent(name, [new(parameterName, value)]);

    public void LogEvent(string name, VoskEvent.Parameter[] parameters) => service.RecordEvent(name, parameters);

    public void Reset() => service.StartNewSession();
}
