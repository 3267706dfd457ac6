/*
 * Writes each datagram as one frame on the caller's thread, while a MessageReceiver, created by
 * StartReceiving, is given the same socket.
 */
using System.Net;
using System.Net.Sockets;

namespace WJT;

/// <summary>A connected socket that carries length-prefixed frames.</summary>
sealed class TcpConnection(WJTClient client, Socket socket) : IConnection
{
    MessageReceiver? receiver;

    public IPEndPoint RemoteEndPoint { get; } = (IPEndPoint)socket.RemoteEndPoint!;

    public int LocalPort { get; } = ((IPEndPoint)socket.LocalEndPoint!).Port;

    public void StartReceiving() => receiver = new MessageReceiver(client, socket);

    public void Send(Datagram datagram)
    {
        var frame = Frame.ForTcp(datagram, client.Options.ScrambleKey);
        // Send may take only part of the frame, so the loop goes on from the first unsent byte:
        // after 60 of 100, it offers the last 40.
        for (var sent = 0; sent < frame.Length;)
            sent += socket.Send(frame.AsSpan(sent));
        client.Logger.Trace($"sent:{frame.Length}");
    }

    public void Close()
    {
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException error)
        {
            client.Logger.Trace(error.Message);
        }

        socket.Close();
        receiver?.Stop();
    }
}
