using System.Text;

namespace Zedaz.LocalServer.Pushes;

/// <summary>One text message that a client sent on a push socket.</summary>
public sealed class SocketCall(World world, PushSocket socket, string text)
{
    public World World { get; } = world;

    public PushSocket Socket { get; } = socket;

    public string Text { get; } = text;

    /// <summary>The message as a JSON object. One that is not a sound JSON object is refused on the socket, and its route goes no further.</summary>
    /// <exception cref="UnsoundBodyException">The message is not a sound JSON object.</exception>
    public JsonObject Message => field ??= Json.ReadBody(Encoding.UTF8.GetBytes(Text));

    /// <summary>Sends a text back on the socket that this came over.</summary>
    public void Reply(string text) => Socket.Send(text);
}
