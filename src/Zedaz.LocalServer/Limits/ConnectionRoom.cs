using System.Net;
using System.Net.Sockets;

namespace Zedaz.LocalServer.Limits;

/// <summary>
/// The connections that the server holds, over all its ports. Each takes a file of the process's, and a process that runs out
/// of files can serve nobody; so past the server's room, or past one address's share of it, a connection is closed as soon as it
/// is accepted, and an accept that fails waits a while before the next, since a listener whose files have run out would fail
/// again at once for as long as they lack. Safe on any thread; it never takes the world's lock.
/// </summary>
sealed class ConnectionRoom(ServerOptions options, Action<string> log)
{
    static readonly TimeSpan FirstWait = TimeSpan.FromMilliseconds(50);
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(1);

    readonly Lock gate = new();

    // Only addresses that hold a connection are kept, so this holds no more than the room.
    readonly Dictionary<IPAddress, int> byAddress = [];
    readonly HashSet<IPAddress> toldAtShare = [];
    int held;
    bool toldFull;

    /// <summary>The connections held now.</summary>
    public int Held
    {
        get
        {
            lock (gate)
                return held;
        }
    }

    /// <summary>
    /// Takes the next connection that <paramref name="accept"/> gives and the server has room for; null once the listener is closed.
    /// Dispose the seat when the connection has gone.
    /// </summary>
    public async Task<(Socket Socket, IDisposable Seat)?> AcceptAsync(Func<CancellationToken, ValueTask<Socket>> accept, CancellationToken stopped)
    {
        var wait = FirstWait;
        while (!stopped.IsCancellationRequested)
        {
            Socket socket;
            try
            {
                socket = await accept(stopped).ConfigureAwait(false);
            }
            catch (Exception error) when (error is ObjectDisposedException or OperationCanceledException
                or SocketException { SocketErrorCode: SocketError.OperationAborted or SocketError.Interrupted })
            {
                return null;
            }
            catch (SocketException error) when (error.SocketErrorCode is SocketError.ConnectionAborted or SocketError.ConnectionReset)
            {
                // The peer went while it waited to be accepted; the next one may be served at once.
                continue;
            }
            catch (SocketException error)
            {
                log($"Accepting a connection failed ({error.SocketErrorCode}); the next waits {wait.TotalMilliseconds:0} ms.");
                try
                {
                    await Task.Delay(wait, options.Time, stopped).ConfigureAwait(false);
                }
                catch (OperationCanceledException)
                {
                    return null;
                }

                wait = TimeSpan.FromTicks(Math.Min(wait.Ticks * 2, LongestWait.Ticks));
                continue;
            }

            wait = FirstWait;
            if (Admit(socket.RemoteEndPoint) is { } seat)
                return (socket, seat);

            // Reset rather than closed in turn, so that nothing of it stays behind on this side.
            socket.Close(0);
        }

        return null;
    }

    /// <summary>A seat for a connection from <paramref name="remote"/>; null when the server or the address has no room for it.</summary>
    public IDisposable? Admit(EndPoint? remote)
    {
        var address = remote is IPEndPoint { Address: var given } ? (given.IsIPv4MappedToIPv6 ? given.MapToIPv4() : given) : IPAddress.None;
        lock (gate)
        {
            var holding = byAddress.GetValueOrDefault(address);
            // Told once each time the server or an address reaches its bound, not for every connection refused after it.
            if (held >= options.ConnectionRoom)
            {
                if (!toldFull)
                    log($"The server holds its room of {options.ConnectionRoom} connections; more are turned away.");
                toldFull = true;
                return null;
            }

            if (holding >= options.ConnectionsPerAddress)
            {
                // Only addresses that hold their share are in it, so it holds no more than the room does.
                if (toldAtShare.Add(address))
                    log($"{address} holds its share of {options.ConnectionsPerAddress} connections; more are turned away.");
                return null;
            }

            byAddress[address] = holding + 1;
            held++;
            return new Seat(this, address);
        }
    }

    void Release(IPAddress address)
    {
        lock (gate)
        {
            held--;
            toldFull = false;
            toldAtShare.Remove(address);
            if (--byAddress[address] == 0)
                byAddress.Remove(address);
        }
    }

    sealed class Seat(ConnectionRoom room, IPAddress address) : IDisposable
    {
        int released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref released, 1) == 0)
                room.Release(address);
        }
    }
}
