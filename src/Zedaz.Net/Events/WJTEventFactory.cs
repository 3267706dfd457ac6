using System.Net;
using System.Net.Sockets;

namespace WJT;

/// <summary>Makes each kind of event from what caused it.</summary>
static class WJTEventFactory
{
    const int NotASocketError = 1;

    public static WJTEvent MakeWJTEvent(IPEndPoint remote) =>
        new(WJTEventType.Connected) { Connected = new(remote.Address.ToString(), remote.Port) };

    public static WJTEvent MakeWJTEvent(IAnswer message) => new(WJTEventType.RecvMessage) { Message = message };

    // SocketErrorCode has the Windows numbering on every system; ErrorCode is the system's own.
    public static WJTEvent MakeWJTEvent(WJTEventType type, Exception error) =>
        new(type) { Error = new(error is SocketException socket ? (int)socket.SocketErrorCode : NotASocketError, error.Message) };
}
