namespace Zedaz.LocalServer.Gateway;

/// <summary>
/// The frames of one connection. When <paramref name="Handled"/> equals what the client has sent, and the client has handled
/// <paramref name="Sent"/>, nothing is in flight.
/// </summary>
/// <param name="Handled">Frames received and dealt with to the end: whatever answers them is already counted as sent.</param>
/// <param name="Sent">Frames on their way to the client. Those that a switch holds back are not among them.</param>
/// <param name="IsClosed">The server is done with the connection; the client may not have noticed yet.</param>
public readonly record struct Traffic(long Handled, long Sent, bool IsClosed);
