namespace Zedaz.Client.PlatformLibs;

/// <summary>Starts the event library along with the other modules.</summary>
public sealed class VoskEventAutoInit : IVoskInit
{
    public Task InitAsync(string environment) => VoskEvent.InitializeAsync(environment);
}
