using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Zedaz.Client.Tests;

/// <summary>A content host on loopback that serves a folder, lists what it was asked for, and misbehaves on request.</summary>
sealed class ContentHost : IDisposable
{
    readonly WebApplication app;
    readonly string folder;

    public ContentHost(string folder)
    {
        this.folder = folder;
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.Run(Serve);
        Task.Run(() => app.StartAsync()).Wait();
    }

    public string Url => app.Urls.Single();

    /// <summary>The file names asked for with GET.</summary>
    public ConcurrentQueue<string> Fetched { get; } = [];

    /// <summary>Given a file's name and bytes, answers what to send instead; null is a 404.</summary>
    public Func<string, byte[], byte[]?> Tamper { get; set; } = (_, bytes) => bytes;

    public void Dispose() => Task.Run(async () => await app.DisposeAsync()).Wait();

    async Task Serve(HttpContext context)
    {
        var name = Path.GetFileName(context.Request.Path.Value!);
        var path = Path.Combine(folder, name);
        if (context.Request.Method == HttpMethods.Get)
            Fetched.Enqueue(name);

        var found = File.Exists(path) ? Tamper(name, await File.ReadAllBytesAsync(path)) : null;
        if (found is null)
            context.Response.StatusCode = StatusCodes.Status404NotFound;
        var body = found ?? NotFound;

        // As most hosts do, a HEAD answer announces the length that a GET would bring, and sends no body.
        context.Response.ContentLength = body.Length;
        if (!HttpMethods.IsHead(context.Request.Method))
            await context.Response.Body.WriteAsync(body);
    }

    static readonly byte[] NotFound = "Not found"u8.ToArray();
}
