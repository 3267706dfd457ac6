/*
 * Tries the URLs in order, and each host's addresses in turn, until one TCP connect succeeds and
 * its socket is wrapped in a TcpConnection. If none does, Open probes three configured URLs
 * through the same TryOpen path and throws an IOException that carries the resulting number and
 * the last URL tried. Cancellation ends the search or the probing with an
 * OperationCanceledException instead.
 */
using System.Net;
using System.Net.Sockets;

namespace WJT;

/// <summary>Connects over TCP, and when no gateway answers finds out what is unreachable.</summary>
sealed class TcpSocketConnectionManager(WJTClient client) : ConnectionManager(client, threadPrefix: "WJTTcp", logPrefix: "")
{
    public const string SCHEME = "tcp";

    const int DiagnosisBase = 90000;
    static readonly TimeSpan AddressTimeout = TimeSpan.FromMilliseconds(3000);

    protected override bool IgnoresCloseDuringRedirect => true;

    public override string CurrentScheme() => SCHEME;

    /// <summary>The scheme of the URLs that this manager is made for.</summary>
    public static string Scheme() => SCHEME;

    protected override IConnection Open(string[] urls, CancellationToken cancellation)
    {
        Logger.Trace("Connecting...");
        foreach (var url in urls)
        {
            if (TryOpen(new Uri(url), cancellation) is { } socket)
                return new TcpConnection(Client, socket);

            // A pause window does not carry over a failed address.
            Client.Condition.WakeUp();
        }

        throw new IOException($"{Diagnose(cancellation)}, {urls[^1]}");
    }

    /// <summary>Null when none of the host's addresses answers; a host that does not resolve throws.</summary>
    Socket? TryOpen(Uri uri, CancellationToken cancellation)
    {
        foreach (var address in Dns.GetHostAddressesAsync(uri.DnsSafeHost, cancellation).GetAwaiter().GetResult())
        {
            var socket = TryOpen(new IPEndPoint(address, uri.Port), cancellation);
            Logger.Trace($"connectResult:{socket is not null}");
            if (socket is not null)
                return socket;

            // The inner TryOpen returns null for a time-out and for a cancellation alike; this
            // check tells them apart, so only a time-out moves on to the next address.
            cancellation.ThrowIfCancellationRequested();
            Logger.Error($"Fail connecting. host:{uri.Host}, port:{uri.Port}");
        }

        return null;
    }

    Socket? TryOpen(IPEndPoint endPoint, CancellationToken cancellation)
    {
        // The limit holds for each address, not the whole host: two silent addresses can take 6
        // seconds.
        using var timeout = new CancellationTokenSource(AddressTimeout, Client.Options.Time);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(timeout.Token, cancellation);
        Socket? socket = null;
        try
        {
            socket = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            Logger.Trace($"block:{socket.Blocking}");
            socket.ConnectAsync(endPoint, either.Token).AsTask().GetAwaiter().GetResult();
            return socket;
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            Logger.Debug(error.Message);
            // A failed socket is disposed here; a connected one belongs to the caller.
            socket?.Dispose();
            return null;
        }
    }

    /// <summary>One digit for each probe that fails: 90000 means only the given addresses are down, 90111 no network.</summary>
    int Diagnose(CancellationToken cancellation)
    {
        var options = Client.Options;
        (string Url, int Digit)[] probes =
            [(options.WebProbeUrl, 100), (options.FirstGatewayProbeUrl, 10), (options.SecondGatewayProbeUrl, 1)];
        // If the web probe connects but both gateway probes fail, the sum is 90000 + 10 + 1 =
        // 90011.
        return DiagnosisBase + probes.Where(probe => !IsReachable(probe.Url, cancellation)).Sum(probe => probe.Digit);
    }

    bool IsReachable(string url, CancellationToken cancellation)
    {
        Logger.Trace($"try test connect to: {url}");
        try
        {
            // Only the host and port of the URL count, since the probe is a bare TCP connect that
            // sends nothing and is closed on return.
            using var socket = TryOpen(new Uri(url), cancellation);
            if (socket is not null)
            {
                Logger.Info($"test connected to: {socket.RemoteEndPoint}");
                return true;
            }
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // A host name that does not resolve lands here and counts as unreachable, while a
            // cancellation passes through and stops the diagnosis.
            Logger.Debug(error.Message);
        }

        Logger.Trace($"test connect failed:{url}");
        return false;
    }
}
