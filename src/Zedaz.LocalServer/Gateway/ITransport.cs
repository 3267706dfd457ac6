using Zedaz.Protocol;

namespace Zedaz.LocalServer.Gateway;

/// <summary>Moves whole frames over one connection. Disposing it cuts the connection and ends a pending read or write.</summary>
interface ITransport : IDisposable
{
    /// <summary>The next datagram's bytes, still scrambled; null when the peer has closed or broken the framing.</summary>
    Task<byte[]?> ReadAsync();

    byte[] Pack(Datagram datagram, int key);

    Task WriteAsync(byte[] frame);

    /// <summary>Tells the peer that nothing follows what has been written.</summary>
    Task FinishAsync();
}
