using System.Net;
using System.Security.Cryptography.X509Certificates;
using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Pushes;
using Zedaz.LocalServer.Storage;

namespace Zedaz.LocalServer;

/// <summary>The local server as its owner sees it: the gateway, the HTTP host and the state behind them. Safe on any thread.</summary>
public sealed class GameServer : IAsyncDisposable
{
    readonly World world;
    readonly TcpGateway gateway;
    readonly WebHost web;
    readonly PushHost pushes;
    int disposed;

    GameServer(World world, TcpGateway gateway, WebHost web, PushHost pushes)
    {
        this.world = world;
        this.gateway = gateway;
        this.web = web;
        this.pushes = pushes;
    }

    /// <summary>The gateway's TCP port.</summary>
    public int Port => gateway.Port;

    public int HttpPort => web.Port;

    /// <summary>The base of every HTTP address, without a closing slash. The patch file under it names everything else.</summary>
    public string HttpUrl => world.HttpUrl;

    public string WebSocketUrl => $"ws://{new IPEndPoint(world.Options.Address, HttpPort)}";

    public int PushPort => pushes.Port;

    /// <summary>The base of the push host's WebSocket addresses, without a closing slash; a route's path follows it.</summary>
    public string PushUrl => $"ws://{new IPEndPoint(world.Options.Address, PushPort)}";

    /// <summary>The gateway's WebSocket over TLS.</summary>
    public string SecureWebSocketUrl => $"wss://{new IPEndPoint(world.Options.Address, world.SecurePort)}";

    /// <summary>What the server shows over TLS: no system trusts it, so a client that means to connect pins it.</summary>
    public X509Certificate2 Certificate => X509CertificateLoader.LoadCertificate(web.Certificate.RawData);

    /// <summary>The "delay" switch has messages in its hands that have yet to leave.</summary>
    public bool HoldsMessagesBack => world.Run(() => world.Get<Interference>().HoldsMessagesBack);

    /// <exception cref="ServerStartException">A port is taken, or the data folder cannot be used.</exception>
    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        // The first certificate that a process makes takes a tenth of a second or more, so it is made while the records open.
        var certificate = Task.Run(() => LocalCertificate.Make(options.Address, DateTimeOffset.UtcNow));
        var world = new World(options, RecordStore.Open(options.DataDir));
        TcpGateway? gateway = null;
        WebHost? web = null;
        try
        {
            world.Run(() => Ads.PostbackKeys.MakeMissing(world));
            gateway = new TcpGateway(world);
            world.GatewayPort = gateway.Port;
            web = await WebHost.StartAsync(world, await certificate.ConfigureAwait(false)).ConfigureAwait(false);
            world.HttpUrl = $"http://{new IPEndPoint(options.Address, web.Port)}";
            world.SecurePort = web.SecurePort;
            var pushes = await PushHost.StartAsync(world).ConfigureAwait(false);
            gateway.StartAccepting();
            return new GameServer(world, gateway, web, pushes);
        }
        catch
        {
            gateway?.Dispose();
            world.Dispose();
            if (web is not null)
            {
                await web.DisposeAsync().ConfigureAwait(false);
            }

            throw;
        }
    }

    /// <summary>
    /// Throws a switch, such as "money 5000" or "drop", and returns what it has to say. "help" lists them. A switch that fails
    /// stores nothing, and however it fails, the server goes on.
    /// </summary>
    /// <exception cref="SwitchException">
    /// There is no such switch, or its arguments are wrong, or the disk is too full to store what it did, or it met a fault of
    /// the server's, which is reported as every fault is.
    /// </exception>
    public string Switch(string commandLine) => Switch(SwitchBoard.Words(commandLine));

    /// <inheritdoc cref="Switch(string)"/>
    public string Switch(IEnumerable<string> words)
    {
        try
        {
            return world.Run(() => SwitchBoard.Throw(world, new Queue<string>(words)));
        }
        catch (RecordsFullException full)
        {
            throw new SwitchException(full.Message);
        }
        catch (Exception refused) when (refused is ArgumentException or FormatException)
        {
            throw new SwitchException(refused.Message);
        }
        catch (Exception fault) when (fault is not (SwitchException or ObjectDisposedException))
        {
            world.Report(fault);
            throw new SwitchException($"The switch failed, and nothing it did was stored: {fault.GetType().Name}: {fault.Message}");
        }
    }

    /// <summary>Reads or changes the state in one transaction. Accounts and records must not be kept past the call.</summary>
    public T Run<T>(Func<World, T> work) => world.Run(() => work(world));

    /// <inheritdoc cref="Run{T}"/>
    public void Run(Action<World> work) => world.Run(() => work(world));

    /// <summary>
    /// The frames of the connection from a client's port, open or closed, while the server holds it: null until it has been accepted
    /// and again once its end has been seen and it has been let go.
    /// </summary>
    public Traffic? TrafficFrom(int clientPort) => world.Run(() => world.Get<Lines>().TrafficFrom(clientPort));

    /// <summary>The messages of the push socket from a client's port, as <see cref="TrafficFrom"/> tells a connection's.</summary>
    public Traffic? PushTrafficFrom(int clientPort) => world.Run(() => world.Get<PushSockets>().TrafficFrom(clientPort));

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 1)
        {
            return;
        }

        gateway.Dispose();
        world.Dispose();
        await web.DisposeAsync().ConfigureAwait(false);
        await pushes.DisposeAsync().ConfigureAwait(false);
    }
}
