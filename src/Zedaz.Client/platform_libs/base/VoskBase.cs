namespace Zedaz.Client.PlatformLibs;

/// <summary>Starts all the in-house libraries at once, for a host that does not start them one by one.</summary>
public static class VoskBase
{
    static readonly Func<IVoskInit>[] Modules = [() => new VoskEventAutoInit(), () => new VoskHttpCacheAutoInit()];

    static VoskBase() => ProcessState.OnReset(() => TraceId = null);

    /// <summary>Ties the requests and the events of one run together; null until the modules are started.</summary>
    public static string? TraceId { get; set; }

    /// <summary>A module that fails is logged and the others still start.</summary>
    public static async Task InitVoskModulesAsync(string environment)
    {
        TraceId = VoskUtil.NewId();
        foreach (var createModule in Modules)
        {
            try
            {
                await createModule().InitAsync(environment);
            }
            catch (Exception exception)
            {
                VoskLogger.Error(exception);
            }
        }
    }
}
