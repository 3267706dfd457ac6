namespace Zedaz.Client.Foundation;

/// <summary>What the game was started with. The host sets <see cref="Current"/> once, before the first scene.</summary>
public sealed record LaunchSettings
{
    static LaunchSettings() => ProcessState.OnReset(() => Current = new());

    public static LaunchSettings Current { get; set; } = new();

    public Edition Edition { get; init; } = Edition.Phone;

    /// <summary>Plays a development build instead of a release build.</summary>
    public bool Dev { get; init; }

    /// <summary>A developer's test scene to open in place of the splash; empty to start the game as a player does.</summary>
    public string TestScene { get; init; } = "";

    /// <summary>The HTTP base of the server, from which the hosts in <see cref="Settings"/> are derived.</summary>
    public Uri ServerUrl { get; init; } = new("http://127.0.0.1:8470");

    /// <summary>
    /// The WebSocket base of the server's push host. Without one, a server named by its bare host has it at the same address,
    /// and one named with a port, as a local server is, on the port after that.
    /// </summary>
    public Uri? PushUrl { get; init; }

    public Uri PushBase => PushUrl ?? new UriBuilder(ServerUrl)
    {
        Scheme = ServerUrl.Scheme == Uri.UriSchemeHttps ? Uri.UriSchemeWss : Uri.UriSchemeWs,
        Port = ServerUrl.IsDefaultPort ? -1 : ServerUrl.Port + 1,
        Path = "",
    }.Uri;

    /// <summary>
    /// The SHA-256 of each certificate believed besides those that the system trusts: a host that started the server itself
    /// pins the certificate that the server made.
    /// </summary>
    public IReadOnlyList<string> PinnedCertificates { get; init; } = [];

    /// <summary>What every TLS connection of the game believes: the game server's and the chat's WebSockets alike.</summary>
    public WJT.ServerTrust ServerTrust => new(PinnedCertificates);

    /// <summary>The deployment's hosts, ids and keys (<see cref="Settings"/>).</summary>
    public string SettingsFile { get; init; } = Path.Combine(AppContext.BaseDirectory, "settings.json");

    /// <summary>The folder that holds preferences, local files and caches; empty for the user's default.</summary>
    public string DataDir { get; init; } = "";

    public eSTORE_TYPE Store => Edition switch
    {
        Edition.Apple => eSTORE_TYPE.APPLE_STORE,
        Edition.Partner => eSTORE_TYPE.GOOGLE_RINTO,
        Edition.Pc => eSTORE_TYPE.TAMBLO_STORE,
        _ => eSTORE_TYPE.GOOGLE_PLAY,
    };
}
