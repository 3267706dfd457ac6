namespace Zedaz.Client.PlatformLibs;

/// <summary>One stretch of use: from the start, a reset or a long stay in the background until the next of them.</summary>
sealed class VoskEventHttpSession
{
    public VoskEventHttpSession() => StartNewSession();

    public string Id { get; private set; } = "";

    public void StartNewSession()
    {
        Id = VoskUtil.NewId();
        VoskLogger.Debug($"[Event] New session: {Id}");
    }
}
