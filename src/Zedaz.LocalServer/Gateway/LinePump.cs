using System.Net.Sockets;
using System.Net.WebSockets;

namespace Zedaz.LocalServer.Gateway;

/// <summary>Does a connection's reading and writing, outside the lock, for as long as it lives.</summary>
static class LinePump
{
    /// <param name="seat">The connection's seat in the server's room, which the line signs in once a player has logged in over it.</param>
    public static async Task RunAsync(World world, ITransport transport, int clientPort, Limits.ConnectionRoom.Seat? seat)
    {
        using (transport)
        {
            Line? line = null;
            world.RunUnattended(() => line = world.Get<Lines>().Open(transport, clientPort, seat));
            if (line is null)
            {
                return;
            }

            var writing = UntilCutAsync(world, line, () => WriteAsync(transport, line));
            await UntilCutAsync(world, line, () => ReadAsync(world, transport, line));
            await writing;
            world.RunUnattended(() => world.Get<Lines>().Release(line));
        }
    }

    static async Task ReadAsync(World world, ITransport transport, Line line)
    {
        while (await transport.ReadAsync() is { } bytes)
        {
            world.RunUnattended(() => line.Receive(bytes));
        }
    }

    static async Task WriteAsync(ITransport transport, Line line)
    {
        await foreach (var frame in line.Outbox.ReadAllAsync())
        {
            try
            {
                await transport.WriteAsync(frame);
            }
            finally
            {
                line.Written(frame);
            }
        }

        await transport.FinishAsync();
    }

    static async Task UntilCutAsync(World world, Line line, Func<Task> pump)
    {
        try
        {
            await pump();
        }
        catch (Exception error) when (error is IOException or SocketException or WebSocketException or OperationCanceledException
            or ObjectDisposedException)
        {
            // The usual ways for a connection to end.
        }
        finally
        {
            world.RunUnattended(line.Close);
        }
    }
}
