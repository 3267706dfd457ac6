namespace Zedaz.LocalServer.Pushes;

/// <summary>
/// Makes <c>static void Name(SocketCall call)</c> the handler of every text message on WebSockets opened at a path of the push
/// host. It runs under the world's lock, one message at a time, and may answer, or push to any socket through
/// <see cref="PushSockets"/>.
/// </summary>
/// <param name="path">The path that the client opens, such as "/chat/".</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SocketRouteAttribute(string path) : Attribute
{
    public string Path { get; } = path;

    /// <summary>The subprotocol that a client must ask for, and is answered with; none by default.</summary>
    public string? Subprotocol { get; set; }
}
