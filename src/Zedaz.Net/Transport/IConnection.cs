using System.Net;

namespace WJT;

/// <summary>An open line to a gateway that carries whole datagrams.</summary>
interface IConnection
{
    IPEndPoint RemoteEndPoint { get; }

    int LocalPort { get; }

    void StartReceiving();

    /// <summary>Scrambles, frames and writes; blocks while the peer takes nothing.</summary>
    /// <exception cref="System.Net.Sockets.SocketException">The line is broken.</exception>
    void Send(Datagram datagram);

    /// <summary>Breaks off a blocked <see cref="Send"/>. Nothing received is handled after it returns.</summary>
    void Close();
}
