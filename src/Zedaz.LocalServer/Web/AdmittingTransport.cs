using System.IO.Pipelines;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Zedaz.LocalServer.Limits;

namespace Zedaz.LocalServer.Web;

/// <summary>
/// Kestrel's sockets, accepted by the server's <see cref="ConnectionRoom"/>: a connection that finds no room is closed before
/// Kestrel sees it, and a failed accept waits before the next rather than trying again at once. Each connection's seat is among
/// its features, for whoever serves it to sign it in.
/// </summary>
sealed class AdmittingTransport(ConnectionRoom room) : IConnectionListenerFactory
{
    const int Backlog = 512;

    /// <summary>How much of what a caller sends is read ahead of the request that reads it.</summary>
    const int ReadBuffer = 64 << 10;

    public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default)
    {
        var address = (IPEndPoint)endpoint;
        var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            if (address.Address.Equals(IPAddress.IPv6Any))
                socket.DualMode = true;
            socket.Bind(address);
            socket.Listen(Backlog);
        }
        catch (SocketException error)
        {
            socket.Dispose();
            throw error.SocketErrorCode == SocketError.AddressAlreadyInUse ? new AddressInUseException(error.Message, error) : error;
        }

        return ValueTask.FromResult<IConnectionListener>(new Listener(room, socket));
    }

    sealed class Listener(ConnectionRoom room, Socket socket) : IConnectionListener
    {
        // A new connection's first reads run on the accept loop, until its buffer is full: what a caller sent before it was
        // accepted. A small buffer keeps that short, so that a flood of connections that each send a long body at once makes
        // no newcomer wait behind it for its turn to be accepted.
        readonly SocketConnectionContextFactory connections = new(
            new SocketConnectionFactoryOptions { IOQueueCount = 0, MaxReadBufferSize = ReadBuffer },
            NullLogger.Instance);
        readonly CancellationTokenSource unbound = new();

        public EndPoint EndPoint { get; } = socket.LocalEndPoint!;

        public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
        {
            using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, unbound.Token);
            if (await room.AcceptAsync(socket.AcceptAsync, either.Token) is not var (accepted, seat))
                return null;
            accepted.NoDelay = true;
            return new Seated(connections.Create(accepted), seat);
        }

        public ValueTask UnbindAsync(CancellationToken cancellationToken = default)
        {
            unbound.Cancel();
            socket.Dispose();
            return ValueTask.CompletedTask;
        }

        public ValueTask DisposeAsync()
        {
            unbound.Cancel();
            socket.Dispose();
            connections.Dispose();
            return ValueTask.CompletedTask;
        }
    }

    /// <summary>Kestrel's connection, which holds its seat among its features and gives it back once it has been disposed of, its socket with it.</summary>
    sealed class Seated : ConnectionContext
    {
        readonly ConnectionContext inner;
        readonly ConnectionRoom.Seat seat;

        public Seated(ConnectionContext inner, ConnectionRoom.Seat seat)
        {
            this.inner = inner;
            this.seat = seat;
            Transport = inner.Transport;
            inner.Features.Set(seat);
        }

        public override string ConnectionId { get => inner.ConnectionId; set => inner.ConnectionId = value; }

        public override IFeatureCollection Features => inner.Features;

        public override IDictionary<object, object?> Items { get => inner.Items; set => inner.Items = value; }

        public override IDuplexPipe Transport { get; set; }

        public override CancellationToken ConnectionClosed { get => inner.ConnectionClosed; set => inner.ConnectionClosed = value; }

        public override EndPoint? LocalEndPoint { get => inner.LocalEndPoint; set => inner.LocalEndPoint = value; }

        public override EndPoint? RemoteEndPoint { get => inner.RemoteEndPoint; set => inner.RemoteEndPoint = value; }

        public override void Abort(ConnectionAbortedException abortReason) => inner.Abort(abortReason);

        public override void Abort() => inner.Abort();

        public override async ValueTask DisposeAsync()
        {
            try
            {
                await inner.DisposeAsync().ConfigureAwait(false);
            }
            finally
            {
                seat.Dispose();
            }
        }
    }
}
