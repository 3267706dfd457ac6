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
/// Kestrel sees it, a failed accept waits before the next rather than trying again at once, and whatever a peer sends tells its
/// seat that it is not idle.
/// </summary>
sealed class AdmittingTransport(ConnectionRoom room) : IConnectionListenerFactory
{
    const int Backlog = 512;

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
        readonly SocketConnectionContextFactory connections = new(new SocketConnectionFactoryOptions { IOQueueCount = 0 }, NullLogger.Instance);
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

    /// <summary>Kestrel's connection, which gives its seat back once it has been disposed of, its socket with it.</summary>
    sealed class Seated(ConnectionContext inner, ConnectionRoom.Seat seat) : ConnectionContext
    {
        public override string ConnectionId { get => inner.ConnectionId; set => inner.ConnectionId = value; }

        public override IFeatureCollection Features => inner.Features;

        public override IDictionary<object, object?> Items { get => inner.Items; set => inner.Items = value; }

        public override IDuplexPipe Transport { get; set; } = new Heard(inner.Transport, seat);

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

    /// <summary>The socket's pipes, whose reading tells the seat each time something has come.</summary>
    sealed class Heard(IDuplexPipe inner, ConnectionRoom.Seat seat) : IDuplexPipe
    {
        public PipeReader Input { get; } = new HeardReader(inner.Input, seat);

        public PipeWriter Output => inner.Output;
    }

    sealed class HeardReader(PipeReader inner, ConnectionRoom.Seat seat) : PipeReader
    {
        public override void AdvanceTo(SequencePosition consumed) => inner.AdvanceTo(consumed);

        public override void AdvanceTo(SequencePosition consumed, SequencePosition examined) => inner.AdvanceTo(consumed, examined);

        public override void CancelPendingRead() => inner.CancelPendingRead();

        public override void Complete(Exception? exception = null) => inner.Complete(exception);

        public override ValueTask CompleteAsync(Exception? exception = null) => inner.CompleteAsync(exception);

        public override bool TryRead(out ReadResult result) => Told(inner.TryRead(out result), result);

        public override ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default)
        {
            var reading = inner.ReadAsync(cancellationToken);
            if (!reading.IsCompletedSuccessfully)
                return AwaitedAsync(reading);

            // A pipe's pending read may complete between the two looks, and its result can be taken only once: what is
            // handed on is the result, never the same read again.
            var result = reading.Result;
            Told(true, result);
            return new ValueTask<ReadResult>(result);
        }

        async ValueTask<ReadResult> AwaitedAsync(ValueTask<ReadResult> reading)
        {
            var result = await reading.ConfigureAwait(false);
            Told(true, result);
            return result;
        }

        bool Told(bool read, ReadResult result)
        {
            if (read && !result.Buffer.IsEmpty)
                seat.Heard();
            return read;
        }
    }
}
