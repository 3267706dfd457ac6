namespace Zedaz.Client.PlatformLibs;

/// <summary>Starts the response cache along with the other modules.</summary>
public sealed class VoskHttpCacheAutoInit : IVoskInit
{
    public Task InitAsync(string environment) => VoskHttpCache.InitializeAsync();
}
