namespace Zedaz.Client.Startup;

/// <summary>The wrapper of the partner platform's SDK.</summary>
public sealed partial class RintoManager : SingletonMono<RintoManager>
{
    /// <summary>The partner platform's user id; empty before the partner login.</summary>
    public string idpUserId { get; internal set; } = "";

    public long serviceUserId { get; internal set; }
}
