using System.Buffers.Binary;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using qzt.wjt.protocol.client_to_room;
using qzt.wjt.protocol.client_to_user_gateway;
using qzt.wjt.protocol.client_to_web_gateway;
using qzt.wjt.protocol.room_to_client;
using qzt.wjt.protocol.web_gateway_to_client;
using Thrift.Protocol;
using Zedaz.Protocol;
using ToClient = qzt.wjt.protocol.user_gateway_to_client;

namespace Zedaz.LocalServer.Tests.Server;

/// <summary>A bare client that speaks wire structs, and can also send what no real client would.</summary>
sealed class Peer : IDisposable
{
    const int Key = Obfuscation.DefaultKey;

    TcpClient? tcp;
    ClientWebSocket? webSocket;

    public long Gsn { get; private set; }

    public string Token { get; private set; } = "";

    public JsonObject Verdict { get; private set; } = [];

    public ToClient.NtfLoginComplete Welcome { get; private set; } = new();

    static CancellationToken GiveUp => new CancellationTokenSource(TimeSpan.FromSeconds(60)).Token;

    public static async Task<Peer> ConnectAsync(GameServer server, bool overWebSocket)
    {
        var peer = new Peer();
        if (overWebSocket)
        {
            peer.webSocket = new ClientWebSocket { Options = { Proxy = null } };
            await peer.webSocket.ConnectAsync(new Uri(server.WebSocketUrl), GiveUp);
        }
        else
        {
            return await ConnectAsync(server.Port);
        }

        return peer;
    }

    /// <summary>Connects over TCP to a gateway on this machine, such as one that runs in a process of its own.</summary>
    /// <param name="from">The loopback address to connect from, as a caller on another machine would; any by default.</param>
    public static async Task<Peer> ConnectAsync(int port, IPAddress? from = null)
    {
        var peer = new Peer { tcp = from is null ? new TcpClient { NoDelay = true } : new TcpClient(new IPEndPoint(from, 0)) { NoDelay = true } };
        await peer.tcp.ConnectAsync(IPAddress.Loopback, port);
        return peer;
    }

    public async Task SendBytesAsync(byte[] bytes)
    {
        if (webSocket is not null)
        {
            await webSocket.SendAsync(bytes, WebSocketMessageType.Binary, endOfMessage: true, GiveUp);
        }
        else
        {
            await tcp!.GetStream().WriteAsync(bytes, GiveUp);
        }
    }

    public Task SendAsync(Datagram datagram) =>
        SendBytesAsync(tcp is null ? Frame.ForWebSocket(datagram, Key) : Frame.ForTcp(datagram, Key));

    public Task SendAsync(TBase message)
    {
        var (category, type) = ThriftFactory.PairOf(message);
        return SendAsync(Serializer.Serialize(MessageWrapper.WrappingForwardMessage(ref category, ref type, message) ?? message));
    }

    public Task TellTableAsync(CS_Answer answer) => SendAsync(new ForwardToRoomContents { Contents_message = ThriftCodec.Encode(answer) });

    /// <summary>What the table has said up to the answer to a ping. Other messages are passed over.</summary>
    public async Task<List<SC_Request>> HearTableAsync()
    {
        List<SC_Request> messages = [];
        await SendAsync(new Ping());
        while (await ReceiveAsync() is { } received and not ToClient.Pong)
        {
            if (received is ForwardFromRoomContents forwarded)
            {
                messages.Add(ThriftCodec.Decode(forwarded.Contents_message!, SC_Request.Blank()));
            }
        }

        return messages;
    }

    /// <summary>The next message, out of its envelope; null once the server has closed.</summary>
    public async Task<TBase?> ReceiveAsync()
    {
        if (await ReadFrameAsync() is not { } bytes)
        {
            return null;
        }

        var datagram = Frame.Open(bytes, bytes.Length, Key)!;
        var message = Serializer.Deserialize(datagram)!;
        var opened = MessageWrapper.UnwrappingForwardMessage(datagram.Category, datagram.Type, message) is { } inner
            ? Serializer.Deserialize(inner)
            : message;
        AssertComplete(opened);
        return opened;
    }

    /// <summary>The client drops an answer that lacks its result, or a list or map, even an empty one.</summary>
    static void AssertComplete(TBase? message)
    {
        var missing = message?.GetType().GetProperties()
            .Where(field => field.PropertyType == typeof(qzt.wjt.protocol.error.Error) || field.PropertyType.IsGenericType)
            .Where(field => field.GetValue(message) is null)
            .Select(field => field.Name);
        Assert.True(missing is null || !missing.Any(), $"{message?.GetType().Name} lacks {string.Join(", ", missing ?? [])}");
    }

    public async Task<T> ExpectAsync<T>() => Assert.IsType<T>(await ReceiveAsync());

    public async Task<T> AskAsync<T>(TBase request)
    {
        await SendAsync(request);
        return await ExpectAsync<T>();
    }

    /// <summary>Returns once the server has handled everything sent before, and fails if it had anything to say meanwhile.</summary>
    public Task ExpectNothingAsync() => AskAsync<ToClient.Pong>(new Ping());

    /// <returns>The content result's error code.</returns>
    public async Task<int> LogInAsync(string token, bool kick = false, string command = "", string password = "")
    {
        var body = new JsonObject
        {
            ["tamblo_plus"] = token,
            ["asset_req_kick"] = kick ? "yes" : "no",
            ["command"] = new JsonObject { ["type"] = command, ["password"] = password },
        };
        var answer = await AskAsync<ToClient.AnsLogin>(new ReqLogin { Ssn = 154, Member_info = [.. "ver2|"u8, .. body.ToUtf8()] });
        (Gsn, Token, Verdict) = (answer.Gsn, token, JsonNode.Parse(answer.Contents_result!)!.AsObject());
        if (Verdict.Int("error_code", -1) == 0)
        {
            Welcome = await ExpectAsync<ToClient.NtfLoginComplete>();
        }

        return Verdict.Int("error_code", -1);
    }

    public Task<JsonObject> CallAsync(string path, string parameters = "{}", bool compress = false) =>
        CallAsync(path, Encoding.UTF8.GetBytes(parameters), compress);

    public async Task<JsonObject> CallAsync(string path, byte[] sent, bool compress = false)
    {
        var url = $"https://api.example/{path}#17";
        var answer = await AskAsync<AnsTambloBusinessContents>(
            new ReqTambloBusinessContents { Url = url, Business_contents_message = sent, Compress = compress });
        Assert.Equal((url, compress), (answer.Url, answer.Compressed));
        var body = new MemoryStream(answer.Business_contents_message!);
        return JsonNode.Parse(compress ? new GZipStream(body, CompressionMode.Decompress) : body)!.AsObject();
    }

    public void Dispose()
    {
        tcp?.Dispose();
        webSocket?.Dispose();
    }

    async Task<byte[]?> ReadFrameAsync()
    {
        try
        {
            if (webSocket is not null)
            {
                var buffer = new byte[Frame.MaxLength];
                var (length, isWhole) = (0, false);
                while (!isWhole)
                {
                    var part = await webSocket.ReceiveAsync(buffer.AsMemory(length), GiveUp);
                    (length, isWhole) = (length + part.Count, part.EndOfMessage);
                }

                return length == 0 ? null : buffer[..length];
            }

            var prefix = new byte[Frame.PrefixLength];
            await tcp!.GetStream().ReadExactlyAsync(prefix, GiveUp);
            var frame = new byte[BinaryPrimitives.ReadInt32BigEndian(prefix)];
            await tcp.GetStream().ReadExactlyAsync(frame, GiveUp);
            return frame;
        }
        catch (Exception error) when (error is IOException or WebSocketException)
        {
            return null;
        }
    }
}
