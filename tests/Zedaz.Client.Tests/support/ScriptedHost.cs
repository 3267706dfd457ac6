/*
 * Serves HTTP over a loopback port, one connection at a time. The constructor binds the port and
 * starts a background loop that accepts a client, reads a single request, queues it in Requests,
 * asks Answer what to send, writes that and closes the connection. Requests and the flood counter
 * are filled on that background loop while the test reads them from its own thread, hence the
 * concurrent queue and the interlocked counter. A test sets Answer before it provokes the request
 * that needs it.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zedaz.Client.Tests;

/// <summary>An HTTP host on loopback that records what it is asked and answers as the test says.</summary>
public sealed class ScriptedHost : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    long floodWritten;

    public ScriptedHost()
    {
        // Port 0 turns into a real port only once the listener has started, so Url has to be built
        // after this.
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(ServeAsync);
    }

    public string Url { get; }

    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>Runs off the main thread. Null hangs up without an answer.</summary>
    public Func<Request, Reply?> Answer { get; set; } = _ => new Reply(200);

    public void Dispose() => listener.Dispose();

    static Request Read(Stream stream)
    {
        // Latin-1 maps each byte to one character, so the Content-Length in bytes is also the
        // number of characters to read, and the body turns back into the very bytes sent.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var words = reader.ReadLine()!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // The blank line after the headers splits into one part, fails the pattern and ends the
        // loop, as does the end of the stream.
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            reader.ReadBlock(body);
        return new Request(words[0], words[1], headers, Encoding.Latin1.GetBytes(body));
    }

    async Task ServeAsync()
    {
        while (true)
        {
            // Disposed at the end of each pass, so the continue below is what hangs up on a null
            // reply.
            using var client = await listener.AcceptTcpClientAsync();
            var request = Read(client.GetStream());
            Requests.Enqueue(request);
            if (Answer(request) is not { } reply)
                continue;
            // A flood is sent without a length, so the client has to read until the connection
            // closes.
            string[] length = reply.Flood > 0 ? [] : [$"Content-Length: {reply.Body.Length}"];
            string[] head = [$"HTTP/1.1 {reply.Status} Scripted", "Connection: close", .. length, .. reply.Headers];
            client.GetStream().Write(Encoding.Latin1.GetBytes($"{string.Join("\r\n", head)}\r\n\r\n{reply.Body}"));
            if (reply.Flood > 0)
                Flood(client.GetStream(), reply.Flood);
        }
    }

    /// <summary>The bytes of the last flood that the peer took before it hung up.</summary>
    public long FloodWritten => Interlocked.Read(ref floodWritten);
    void Flood(Stream stream, long bytes)
    {
        Interlocked.Exchange(ref floodWritten, 0);
        var chunk = new byte[64 * 1024];
        Array.Fill(chunk, (byte)' ');
        try
        {
            for (var left = bytes; left > 0; left -= chunk.Length)
            {
                stream.Write(chunk, 0, (int)Math.Min(left, chunk.Length));
                // Counted after the write returns, so the chunk on which a hang-up raises
                // IOException is left out.
                Interlocked.Add(ref floodWritten, Math.Min(left, chunk.Length));
            }
        }
        catch (IOException)
        {
        }
    }

    public sealed record Request(string Method, string Target, Dictionary<string, string> Headers, byte[] Body)
    {
        public string Text => Encoding.UTF8.GetString(Body);
    }

    public sealed record Reply(int Status, string Body = "", params string[] Headers)
    {
        /// <summary>Blanks that follow the body, which then has no length and ends when the connection does.</summary>
        public long Flood { get; init; }
    }
}
