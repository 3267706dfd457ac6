namespace Zedaz.LocalServer.Pushes;

/// <summary>One text message that a client sent on a push socket.</summary>
public sealed class SocketCall(World world, PushSocket socket, string text, SocketCall.Read read)
{
    public World World { get; } = world;

    public PushSocket Socket { get; } = socket;

    public string Text { get; } = text;

    /// <summary>The message as a JSON object. One that is not a sound JSON object is refused on the socket, and its route goes no further.</summary>
    /// <exception cref="UnsoundBodyException">The message is not a sound JSON object.</exception>
    public JsonObject Message => read.Message ?? throw read.Unsound!;

    /// <summary>Sends a text back on the socket that this came over.</summary>
    public void Reply(string text) => Socket.Send(text);

    /// <summary>A message's text read as a JSON object, once and before the lock is taken, or why it is no sound one.</summary>
    public sealed record Read(JsonObject? Message, UnsoundBodyException? Unsound)
    {
        public static Read Of(ReadOnlySpan<byte> utf8)
        {
            try
            {
                return new(Json.ReadBody(utf8), null);
            }
            catch (UnsoundBodyException unsound)
            {
                return new(null, unsound);
            }
        }
    }
}
