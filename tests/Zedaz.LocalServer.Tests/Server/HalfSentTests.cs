using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using Zedaz.LocalServer.Web;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>
/// What a caller who sends part of a body, a frame or a message and then stops may hold: it is cut off at a deadline for its
/// size, and what all such hold is bounded by network, while the other networks go on.
/// </summary>
public sealed class HalfSentTests : TestServer
{
    const int NetworkShare = 256 << 10;

    /// <summary>A piece's first 4 KB, then six segments of 16 KB: once the server holds a seventh segment, all of it has been read.</summary>
    const int Sent = (4 << 10) + 6 * (16 << 10);

    const int HeldOnceRead = 7 * (16 << 10);

    protected override ServerOptions Options => base.Options with
    {
        UnfinishedPerNetwork = NetworkShare,
        UnfinishedInAll = 4 * NetworkShare,
        ArrivalGrace = TimeSpan.FromSeconds(10),
        SlowestArrival = 64 << 10,
    };

    public enum Kind
    {
        DeclaredBody,
        ChunkedBody,
        TcpFrame,
        WebSocketFrame,
        PushMessage,
    }

    /// <summary>
    /// Each stalls after its first 100 KB (a push message, past which its bound lies, after 36 KB): still held just before its
    /// deadline, which grows with the length it declares or, where it declares none, with what has come; cut off at it, a body
    /// answered 408, and all that it held given back.
    /// </summary>
    [Theory]
    [InlineData(Kind.DeclaredBody, 25, 27)]
    [InlineData(Kind.ChunkedBody, 11, 12)]
    [InlineData(Kind.TcpFrame, 17, 18)]
    [InlineData(Kind.WebSocketFrame, 11, 12)]
    [InlineData(Kind.PushMessage, 10, 11)]
    public async Task A_piece_that_stalls_is_cut_off_at_its_deadline_for_its_size(Kind kind, int stillHeldAt, int cutBy)
    {
        var (sent, heldOnceRead) = kind == Kind.PushMessage ? ((4 << 10) + 2 * (16 << 10), 3 * (16 << 10)) : (Sent, HeldOnceRead);
        using var stalled = await StallAsync(kind, sent);
        var counted = await Eventually(() => Held("127.0.0.1") >= heldOnceRead);

        Time.Advance(TimeSpan.FromSeconds(stillHeldAt));
        await Task.Delay(300);
        Assert.False(stalled.Answer.IsCompleted, $"{kind} was cut off before its deadline");

        Time.Advance(TimeSpan.FromSeconds(cutBy - stillHeldAt));
        var answer = await stalled.Answer.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(kind is Kind.DeclaredBody or Kind.ChunkedBody ? "HTTP/1.1 408 Request Timeout" : "closed", answer);
        Assert.True(counted, "what it held was not counted as it came");
        Assert.True(await Eventually(() => Held("127.0.0.1") == 0));
    }

    /// <summary>A chunked body is bounded by its bytes, whatever its framing costs: here, a chunk of one byte for each.</summary>
    [Theory]
    [InlineData(2_999, "HTTP/1.1 200 OK")]
    [InlineData(RouteAttribute.SmallBody, "HTTP/1.1 200 OK")]
    [InlineData(RouteAttribute.SmallBody + 1, "HTTP/1.1 413 Payload Too Large")]
    public async Task A_chunked_body_in_chunks_of_one_byte_is_bounded_by_its_bytes(int length, string status)
    {
        var body = Padded("{\"login_key\":\"none\",\"pad\":\"", length);
        var chunks = body.SelectMany(letter => (byte[])[.. "1\r\n"u8, letter, .. "\r\n"u8]);
        using var line = await ConnectAsync(Server.HttpPort, "127.0.0.1");
        await line.SendAsync(Encoding.ASCII.GetBytes(Head("/portal/login", "Transfer-Encoding: chunked")));
        await line.SendAsync((byte[])[.. chunks, .. "0\r\n\r\n"u8]);

        Assert.Equal(status, await StatusLineAsync(line).WaitAsync(TimeSpan.FromSeconds(10)));
    }

    /// <summary>
    /// One network's unfinished bodies hold its share: past it, its next body that needs more is answered 503 at once, while
    /// another network's is read as ever; once the first network's stalled body goes, its callers are served again.
    /// </summary>
    [Fact]
    public async Task What_a_network_holds_unfinished_is_bounded_and_another_network_still_gets_through()
    {
        // 244 KB sent: fifteen segments full, a sixteenth taken for what comes next, and the share held whole.
        var hog = await ConnectAsync(Server.HttpPort, "127.0.0.1");
        await hog.SendAsync(Encoding.ASCII.GetBytes(Head("/events", "Content-Length: 1052672")));
        await hog.SendAsync(new byte[(4 << 10) + 15 * (16 << 10)]);
        var atShare = await Eventually(() => Held("127.0.0.1") == NetworkShare);

        Assert.Equal("HTTP/1.1 503 Service Unavailable", await SignUpAsync("127.0.0.2"));
        Assert.True(atShare);
        Assert.Equal("HTTP/1.1 200 OK", await SignUpAsync("127.0.1.1"));
        Assert.Contains(Logged, line => line.StartsWith("The network 127.0.0.0 holds its share of 0.25 MB", StringComparison.Ordinal));

        hog.Dispose();
        Assert.True(await Eventually(() => Held("127.0.0.1") == 0));
        Assert.Equal("HTTP/1.1 200 OK", await SignUpAsync("127.0.0.2"));
    }

    /// <summary>A sign-up whose body of 12 KB needs more than a piece holds uncounted.</summary>
    async Task<string> SignUpAsync(string from)
    {
        using var line = await ConnectAsync(Server.HttpPort, from);
        var body = Padded("{\"guest\":true,\"pad\":\"", 12_000);
        await line.SendAsync(Encoding.ASCII.GetBytes(Head("/portal/members", $"Content-Length: {body.Length}")));
        await line.SendAsync(body);
        return await StatusLineAsync(line).WaitAsync(TimeSpan.FromSeconds(10));
    }

    /// <summary>A connection that has sent the first <paramref name="sent"/> bytes of a long piece, and what it is answered.</summary>
    async Task<Stalled> StallAsync(Kind kind, int sent)
    {
        var part = new byte[sent];
        part.AsSpan().Fill((byte)'0');
        switch (kind)
        {
            case Kind.DeclaredBody or Kind.ChunkedBody:
                {
                    var line = await ConnectAsync(Server.HttpPort, "127.0.0.1");
                    var framing = kind == Kind.DeclaredBody ? "Content-Length: 1052672" : "Transfer-Encoding: chunked";
                    await line.SendAsync(Encoding.ASCII.GetBytes(Head("/events", framing)));
                    await line.SendAsync(kind == Kind.DeclaredBody ? part : [.. Encoding.ASCII.GetBytes($"{sent:x}\r\n"), .. part]);
                    return new Stalled(line, StatusLineAsync(line));
                }

            case Kind.TcpFrame:
                {
                    var line = await ConnectAsync(Server.Port, "127.0.0.1");
                    var prefix = new byte[Frame.PrefixLength];
                    BinaryPrimitives.WriteInt32BigEndian(prefix, Frame.MaxLength);
                    await line.SendAsync((byte[])[.. prefix, .. part]);
                    return new Stalled(line, ClosedAsync(line));
                }

            default:
                {
                    var socket = new ClientWebSocket { Options = { Proxy = null } };
                    var url = kind == Kind.PushMessage ? Server.PushUrl + EchoRoute.Path : Server.WebSocketUrl;
                    if (kind == Kind.PushMessage)
                        socket.Options.AddSubProtocol(EchoRoute.Subprotocol);
                    await socket.ConnectAsync(new Uri(url), default);
                    await socket.SendAsync(part, kind == Kind.PushMessage ? WebSocketMessageType.Text : WebSocketMessageType.Binary, endOfMessage: false, default);
                    return new Stalled(socket, ClosedAsync(socket));
                }
        }
    }

    sealed record Stalled(IDisposable Connection, Task<string> Answer) : IDisposable
    {
        public void Dispose() => Connection.Dispose();
    }

    long Held(string address) => Server.Run(world => world.Unfinished.HeldBy(IPAddress.Parse(address)));

    string Head(string path, string framing) =>
        $"POST {path} HTTP/1.1\r\nHost: {new Uri(Server.HttpUrl).Authority}\r\nContent-Type: application/json\r\n{framing}\r\n\r\n";

    /// <summary>A JSON object that begins as given and is padded with a text to <paramref name="length"/> bytes.</summary>
    static byte[] Padded(string opening, int length) =>
        Encoding.UTF8.GetBytes(opening + new string('0', length - Encoding.UTF8.GetByteCount(opening) - 2) + "\"}");

    static async Task<Socket> ConnectAsync(int port, string from)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
        await socket.ConnectAsync(new IPEndPoint(IPAddress.Loopback, port));
        return socket;
    }

    static async Task<string> StatusLineAsync(Socket line)
    {
        var read = new List<byte>();
        var one = new byte[1];
        while (await line.ReceiveAsync(one) == 1 && one[0] != '\n')
            read.Add(one[0]);
        return Encoding.ASCII.GetString([.. read]).TrimEnd('\r');
    }

    /// <summary>"closed" once the server has closed or reset the line; what it sends before is skipped.</summary>
    static async Task<string> ClosedAsync(Socket line)
    {
        try
        {
            while (await line.ReceiveAsync(new byte[4096]) > 0)
            {
            }
        }
        catch (SocketException)
        {
        }

        return "closed";
    }

    static async Task<string> ClosedAsync(ClientWebSocket socket)
    {
        try
        {
            while ((await socket.ReceiveAsync(new byte[4096], default)).MessageType != WebSocketMessageType.Close)
            {
            }
        }
        catch (WebSocketException)
        {
        }

        return "closed";
    }

    /// <summary>Whether the server comes to it within 5 s.</summary>
    static async Task<bool> Eventually(Func<bool> condition)
    {
        for (var tries = 0; !condition(); tries++)
        {
            if (tries == 100)
                return false;
            await Task.Delay(50);
        }

        return true;
    }
}
