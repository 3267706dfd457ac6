using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;

namespace WJT;

/// <summary>
/// Connects over WebSocket, in the clear or ("wss") over TLS, which the client's <see cref="ServerTrust"/> checks. However the
/// URLs fail, the app is told of a time-out.
/// </summary>
sealed class WebSocketConnectionManager(WJTClient client, string scheme)
    : ConnectionManager(client, threadPrefix: "WJTWS", logPrefix: "WS, ")
{
    public const string SCHEME = "ws";
    public const string SECURE_SCHEME = "wss";

    static readonly TimeSpan UrlTimeout = TimeSpan.FromMilliseconds(1000);

    protected override bool IgnoresCloseDuringRedirect => false;

    public override string CurrentScheme() => scheme;

    /// <summary>The scheme of the URLs in the clear that this manager is made for; <see cref="SECURE_SCHEME"/> is its TLS form.</summary>
    public static string Scheme() => SCHEME;

    protected override IConnection Open(string[] urls, CancellationToken cancellation)
    {
        Logger.Trace("WSConnecting...");
        foreach (var targetUrl in urls)
        {
            if (TryOpen(new Uri(targetUrl), cancellation) is { } connection)
            {
                Logger.Debug("WSSocket IsEstablished");
                return connection;
            }

            cancellation.ThrowIfCancellationRequested();
        }

        throw new SocketException((int)SocketError.TimedOut);
    }

    WebSocketConnection? TryOpen(Uri uri, CancellationToken cancellation)
    {
        using var timeout = new CancellationTokenSource(UrlTimeout, Client.Options.Time);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(timeout.Token, cancellation);

        // The socket is made here because the WebSocket does not tell its end points.
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        var websocket = new ClientWebSocket { Options = { KeepAliveInterval = TimeSpan.Zero } };
        try
        {
            socket.ConnectAsync(uri.DnsSafeHost, uri.Port, either.Token).AsTask().GetAwaiter().GetResult();
            var (remote, local) = ((IPEndPoint)socket.RemoteEndPoint!, (IPEndPoint)socket.LocalEndPoint!);
            if (remote.Address.IsIPv4MappedToIPv6)
                remote = new IPEndPoint(remote.Address.MapToIPv4(), remote.Port);

            using var http = HttpOver(socket, Client.Options.Trust);
            websocket.ConnectAsync(uri, http, either.Token).GetAwaiter().GetResult();
            Logger.Debug("WS-OnOpenListener");
            return new WebSocketConnection(Client, websocket, remote, local.Port);
        }
        catch (Exception error) when (error is SocketException or WebSocketException or OperationCanceledException or HttpRequestException)
        {
            Logger.Debug($"WS-OnErrorListener-Exception: {error.Message}");
            websocket.Dispose();
            socket.Dispose();
            return null;
        }
    }

    // Over "wss" the handler runs TLS on the socket's stream, checked by the trust's rule alone.
    static HttpMessageInvoker HttpOver(Socket socket, ServerTrust trust) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        AllowAutoRedirect = false,
        ConnectCallback = (_, _) => ValueTask.FromResult<Stream>(new NetworkStream(socket, ownsSocket: true)),
        SslOptions = { RemoteCertificateValidationCallback = trust.Callback },
    });
}
