namespace WJT;

/// <summary>
/// A client's counters at one instant. The line is quiet when nothing is in transition, no event waits, and the two frame
/// counts equal the server's for the connection from <paramref name="LocalPort"/>.
/// </summary>
/// <param name="LocalPort">The client's end of the current connection; 0 without one.</param>
/// <param name="FramesQueued">Frames accepted for sending on this connection, written yet or not.</param>
/// <param name="FramesHandled">Frames received on this connection whose event or reply is already queued.</param>
/// <param name="EventsWaiting">Events that the app has not popped.</param>
/// <param name="InTransition">A connect, redirect or close is under way and its event is not queued yet.</param>
public readonly record struct WJTTraffic(int LocalPort, long FramesQueued, long FramesHandled, int EventsWaiting, bool InTransition);
