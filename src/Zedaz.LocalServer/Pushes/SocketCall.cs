using System.Text;

namespace Zedaz.LocalServer.Pushes;

/// <summary>One text message that a client sent on a push socket.</summary>
public sealed class SocketCall(World world, PushSocket socket, string text)
{
    public World World { get; } = world;

    public PushSocket Socket { get; } = socket;

    public string Text { get; } = text;

    /// <summary>The message as a JSON object; null when it is not one.</summary>
    public JsonObject? Message => field ??= Json.ParseObject(Encoding.UTF8.GetBytes(Text));

    /// <summary>Sends a text back on the socket that this came over.</summary>
    public void Reply(string text) => Socket.Send(text);
}
