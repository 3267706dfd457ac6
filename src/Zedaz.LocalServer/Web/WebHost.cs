using Microsoft.AspNetCore.Http;
using Zedaz.LocalServer.Gateway;

namespace Zedaz.LocalServer.Web;

/// <summary>The game's HTTP, and the gateway's WebSocket, on one port.</summary>
sealed class WebHost : IAsyncDisposable
{
    const int LargestBody = 4 << 20;

    readonly World world;
    KestrelListener listener = null!;

    WebHost(World world) => this.world = world;

    public int Port => listener.Port;

    public static async Task<WebHost> StartAsync(World world)
    {
        var host = new WebHost(world);
        host.listener = await KestrelListener.StartAsync(world.Options.Address, world.Options.HttpPort, host.ServeAsync, "HTTP", LargestBody)
            .ConfigureAwait(false);
        return host;
    }

    public ValueTask DisposeAsync() => listener.DisposeAsync();

    async Task ServeAsync(HttpContext context)
    {
        if (context.WebSockets.IsWebSocketRequest && context.Request.Path == "/")
        {
            var socket = await context.WebSockets.AcceptWebSocketAsync();
            await LinePump.RunAsync(world, new WebSocketTransport(socket), context.Connection.RemotePort);
            return;
        }

        using var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body, context.RequestAborted);
        var answer = new WebAnswer(StatusCodes.Status500InternalServerError);
        world.RunUnattended(() =>
        {
            var given = Router.Answer(world, context.Request, body.ToArray());
            world.Store.Commit();
            answer = given;
        });
        await answer.WriteAsync(context);
    }
}
