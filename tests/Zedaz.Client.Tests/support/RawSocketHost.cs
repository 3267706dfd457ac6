using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace Zedaz.Client.Tests;

/// <summary>
/// A WebSocket host on the loopback that does whatever the test tells it with each connection, as no well-behaved server would:
/// frames of any kind and length. It notes when each connection came, by the test's clock.
/// </summary>
sealed class RawSocketHost : IDisposable
{
    static int serving;
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Func<WebSocket, int, Task> serve;
    readonly TimeProvider clock;
    readonly List<TimeSpan> accepted = [];
    readonly CancellationTokenSource stopped = new();
    readonly DateTimeOffset start;

    /// <param name="serve">Given each connection and its number from 0; the connection ends when it returns.</param>
    public RawSocketHost(TimeProvider clock, Func<WebSocket, int, Task> serve)
    {
        (this.clock, this.serve, start) = (clock, serve, clock.GetUtcNow());
        listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    public string Url => $"ws://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/chat/";

    /// <summary>
    /// Whether a connection of any host is still being served or waits for the client's answer to what it was sent. The
    /// client's reaction takes the machine's time, so the test's clock must not run ahead of it meanwhile.
    /// </summary>
    public static bool AnyServing => Volatile.Read(ref serving) > 0;

    /// <summary>The test's time since the host started.</summary>
    public TimeSpan Elapsed => clock.GetUtcNow() - start;

    /// <summary>When each connection came, from the host's start.</summary>
    public IReadOnlyList<TimeSpan> Accepted
    {
        get
        {
            lock (accepted)
                return [.. accepted];
        }
    }

    /// <summary>Sends one text message of that many bytes, a mebibyte at a time, without holding it whole.</summary>
    public static async Task SendLongText(WebSocket socket, long length)
    {
        var chunk = Encoding.ASCII.GetBytes(new string('a', 1 << 20));
        for (var left = length; left > 0; left -= chunk.Length)
        {
            var count = (int)Math.Min(left, chunk.Length);
            await socket.SendAsync(chunk.AsMemory(0, count), WebSocketMessageType.Text, left <= chunk.Length, CancellationToken.None);
        }
    }

    /// <summary>
    /// Takes whatever the client sends and answers nothing, until the client closes or goes. The test's clock runs meanwhile, as
    /// it would for a host that is merely silent.
    /// </summary>
    public static async Task IgnoreAll(WebSocket socket)
    {
        Interlocked.Decrement(ref serving);
        try
        {
            var buffer = new byte[1 << 16];
            while ((await socket.ReceiveAsync(buffer, CancellationToken.None)).MessageType != WebSocketMessageType.Close)
            {
            }
        }
        finally
        {
            Interlocked.Increment(ref serving);
        }
    }

    public void Dispose()
    {
        stopped.Cancel();
        listener.Stop();
    }

    async Task AcceptAsync()
    {
        for (var number = 0; !stopped.IsCancellationRequested; number++)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stopped.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            lock (accepted)
                accepted.Add(Elapsed);
            _ = Task.Run(() => ServeAsync(client, number));
        }
    }

    async Task ServeAsync(TcpClient client, int number)
    {
        using var _ = client;
        Interlocked.Increment(ref serving);
        try
        {
            var stream = client.GetStream();
            var key = ReadKey(stream);
            var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {accept}\r\n\r\n"));
            using var socket = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
            await serve(socket, number);
            await ClientClosedAsync(socket);
        }
        catch (Exception error) when (error is IOException or SocketException or WebSocketException or ObjectDisposedException)
        {
            // The client went away first, as it may.
        }
        finally
        {
            Interlocked.Decrement(ref serving);
        }
    }

    /// <summary>Reads until the client closes or goes, or the host stops, whichever comes first.</summary>
    async Task ClientClosedAsync(WebSocket socket)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(stopped.Token);
        patience.CancelAfter(TimeSpan.FromSeconds(10));
        var buffer = new byte[1 << 16];
        try
        {
            while (socket.State == WebSocketState.Open && (await socket.ReceiveAsync(buffer, patience.Token)).MessageType != WebSocketMessageType.Close)
            {
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    static string ReadKey(NetworkStream stream)
    {
        var request = new StringBuilder();
        while (!request.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            var next = stream.ReadByte();
            if (next < 0)
                throw new IOException("The handshake ended early.");
            request.Append((char)next);
        }

        return request.ToString().Split("\r\n")
            .Select(line => line.Split(':', 2))
            .First(parts => parts[0].Equals("Sec-WebSocket-Key", StringComparison.OrdinalIgnoreCase))[1].Trim();
    }
}
