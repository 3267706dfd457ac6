/*
 * Plays the server's side of one connection, so that a test can send and read frames by hand. The
 * constructor blocks while it works in order: socket options, the TLS handshake if there is a
 * certificate, then the HTTP upgrade over whichever stream results. Unless the peer was refused, a
 * null websocket then means TCP frames with a length prefix, and sending and receiving branch on
 * it.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using Thrift.Protocol;

namespace Zedaz.Net.Tests;

/// <summary>The gateway's end of one connection.</summary>
sealed class Peer : IDisposable
{
    readonly Stream stream;
    readonly WebSocket? websocket;

    /// <param name="certificate">With one, the peer speaks TLS under it.</param>
    public Peer(Socket socket, bool asWebSocket, X509Certificate2? certificate = null)
    {
        socket.NoDelay = true;
        // Makes a blocking read fail after the 30 seconds of Wait.Patience instead of hanging the
        // test.
        socket.ReceiveTimeout = (int)Wait.Patience.TotalMilliseconds;
        Socket = socket;
        stream = new NetworkStream(socket, ownsSocket: true);
        try
        {
            // If a step throws, stream still holds the last one set up, so Dispose can close the
            // socket.
            if (certificate is not null)
                stream = Secure(stream, certificate);
            websocket = asWebSocket ? Upgrade() : null;
        }
        catch (Exception error) when (error is AuthenticationException or IOException)
        {
            // The client refused the certificate: under TLS 1.3 it says so only after the handshake.
            IsRefused = true;
        }
    }

    public Socket Socket { get; }

    /// <summary>The client hung up before it asked for the WebSocket.</summary>
    public bool IsRefused { get; }

    public int ClientPort => ((IPEndPoint)Socket.RemoteEndPoint!).Port;

    /// <summary>
    /// Takes the form without a length prefix for TCP too, because SendFrame adds the prefix
    /// itself.
    /// </summary>
    public void Send(TBase message) => SendFrame(Frame.ForWebSocket(Serializer.Serialize(message), Samples.Key));

    /// <summary>Sends any bytes as the contents of one frame.</summary>
    public void SendFrame(byte[] bytes)
    {
        // Over TCP the length goes first in network order: three bytes go out as 00 00 00 03 and
        // then the bytes.
        if (websocket is null)
            SendRaw([.. BytesConversion.GetNetworkBytes(bytes.Length), .. bytes]);
        else
            SendFragment(bytes, isLast: true);
    }

    public void SendFragment(byte[] bytes, bool isLast) =>
        Wait.For(websocket!.SendAsync(bytes, WebSocketMessageType.Binary, isLast, default));

    public void SendRaw(byte[] bytes) => stream.Write(bytes);

    public T Receive<T>() => Assert.IsType<T>(Receive());

    /// <summary>The client's next message; null once it has closed.</summary>
    public TBase? Receive() =>
        (websocket is null ? ReadFrame() : ReadMessage(websocket)) is { } bytes
            ? Serializer.DeserializeRequest(Frame.Open(bytes, bytes.Length, Samples.Key)!)
            : null;

    /// <summary>
    /// The stream owns the socket, so this drops the connection without a WebSocket close frame.
    /// </summary>
    public void Dispose() => stream.Dispose();

    byte[]? ReadFrame()
    {
        var prefix = new byte[Frame.PrefixLength];
        // No byte at all means that the client closed between frames; an end inside the body makes
        // ReadExactly throw instead.
        if (stream.ReadAtLeast(prefix, prefix.Length, throwOnEndOfStream: false) == 0)
            return null;

        var bytes = new byte[BytesConversion.GetHostInt32(prefix)];
        stream.ReadExactly(bytes);
        return bytes;
    }

    static byte[]? ReadMessage(WebSocket websocket)
    {
        // Gathers the parts of a message that is fragmented or larger than the chunk: 20000 bytes
        // take at least two reads.
        var message = new MemoryStream();
        var chunk = new byte[16384];
        while (true)
        {
            var part = websocket.ReceiveAsync(chunk, default).WaitAsync(Wait.Patience).GetAwaiter().GetResult();
            if (part.MessageType == WebSocketMessageType.Close)
                return null;

            message.Write(chunk, 0, part.Count);
            if (part.EndOfMessage)
                return message.ToArray();
        }
    }

    static SslStream Secure(Stream plain, X509Certificate2 certificate)
    {
        var tls = new SslStream(plain);
        tls.AuthenticateAsServer(certificate);
        return tls;
    }

    WebSocket Upgrade()
    {
        const string keyHeader = "Sec-WebSocket-Key: ";
        // The reader may read ahead, which loses nothing, since a WebSocket client sends no frames
        // before it has the answer. It must leave the stream open for the WebSocket.
        using var reader = new StreamReader(stream, leaveOpen: true);
        var key = "";
        if (reader.ReadLine() is null)
            throw new IOException("The client asked for nothing.");
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            if (line.StartsWith(keyHeader))
                key = line[keyHeader.Length..];
        }

        // The client compares this hash of its key and the protocol's fixed GUID with its own
        // before it accepts the upgrade.
        var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
        SendRaw(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 101 Switching Protocols\r\nConnection: Upgrade\r\nUpgrade: websocket\r\nSec-WebSocket-Accept: {accept}\r\n\r\n"));
        return WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
    }
}
