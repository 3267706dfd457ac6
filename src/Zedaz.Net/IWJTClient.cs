namespace WJT;

/// <summary>
/// The app's connection to the user gateway. Nothing calls the app back: it learns everything from <see cref="PopEvent"/>.
/// An open connection keeps the process alive, so close it or dispose of the client before leaving.
/// </summary>
public interface IWJTClient : IDisposable
{
    /// <summary>Starts a connect that ends in <c>Connected</c> or <c>ErrorConnect</c>; false when it is refused.</summary>
    bool Connect(string ip, int port);

    /// <summary>The same with several addresses, tried in turn from a random one.</summary>
    bool Connect(string[] ipList, int port);

    /// <summary>The same with "tcp", "ws" or "wss" URLs, which must all have one scheme.</summary>
    bool Connect(string[] urls);

    /// <summary>Queues a request; without an established connection it is dropped and the result is false.</summary>
    bool Send(IRequest request);

    /// <summary>The oldest event, or null.</summary>
    IWJTEvent? PopEvent();

    /// <summary>Starts a close that ends in <c>Disconnected</c>. A graceful one sends what is queued first; a plain one drops it.</summary>
    void Close(bool graceful);

    /// <summary>
    /// Suspends the keep-alive close for so many seconds, after which the client logs out by itself.
    /// Blocks for up to a second, so that the notice leaves before the app is suspended.
    /// </summary>
    void Pause(double pingAliveSeconds);

    /// <summary>Ends the pause window.</summary>
    void Resume();
}
