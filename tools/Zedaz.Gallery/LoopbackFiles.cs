/*
 * Serves one folder's files over HTTP on the loopback address. The constructor picks a port,
 * starts the listener and leaves Serve running in the background, where it answers one request at
 * a time. Dispose closes the listener, which also ends that loop.
 */
using System.Net;
using System.Net.Sockets;

namespace Zedaz.Gallery;

/// <summary>Serves the files of a folder over HTTP on this machine alone, for a screen that downloads what it shows.</summary>
sealed class LoopbackFiles : IDisposable
{
    readonly HttpListener listener = new();
    readonly string folder;

    public LoopbackFiles(string folder)
    {
        this.folder = folder;
        // A listener prefix needs a definite port, so binding to port 0 first makes the system
        // name a free one.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Root = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(Root);
        listener.Start();
        Task.Run(Serve);
    }

    public string Root { get; }

    public IEnumerable<string> Urls => Directory.EnumerateFiles(folder).Order(StringComparer.Ordinal).Select(path => Root + Path.GetFileName(path));

    public void Dispose() => listener.Close();

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext call;
            try
            {
                call = await listener.GetContextAsync();
            }
            catch (Exception stopped) when (stopped is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            // Only the last step of the requested path counts, so subfolders are not reached.
            var path = Path.Combine(folder, Path.GetFileName(call.Request.Url!.AbsolutePath));
            var body = File.Exists(path) ? await File.ReadAllBytesAsync(path) : [];
            // An empty file is answered like a missing one, with 404.
            call.Response.StatusCode = body.Length > 0 ? 200 : 404;
            await call.Response.OutputStream.WriteAsync(body);
            call.Response.Close();
        }
    }
}
