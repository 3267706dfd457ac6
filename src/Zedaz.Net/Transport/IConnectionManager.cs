namespace WJT;

/// <summary>Opens, redirects and closes one connection of a client. The client calls it with its gate held.</summary>
interface IConnectionManager : IDisposable
{
    void TryReconnect(string reconnectUrl);

    void TryClose(bool graceful);

    /// <summary>Starts on a list that is not empty, for a client that is idle.</summary>
    void TryConnect(string[] urls);

    string CurrentScheme();
}
