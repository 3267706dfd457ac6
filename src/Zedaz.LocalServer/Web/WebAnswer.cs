using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.StaticFiles;

namespace Zedaz.LocalServer.Web;

/// <summary>What a route answers. It is written after the lock is let go, so a slow reader holds nobody up.</summary>
public sealed record WebAnswer(int Status, string? ContentType = null, byte[]? Body = null)
{
    public static readonly WebAnswer NotFound = new(StatusCodes.Status404NotFound);

    static readonly FileExtensionContentTypeProvider ContentTypes = new();

    /// <summary>Lets a client that holds this version get "304 Not Modified".</summary>
    public string? Version { get; init; }

    FileInfo? Source { get; init; }

    /// <summary>Work that this answer waits for, to be done without the lock; it gives the step that answers, under the lock again.</summary>
    internal Func<Func<WebAnswer>>? Outside { get; private init; }

    public static WebAnswer Of(JsonNode json) => new(StatusCodes.Status200OK, "application/json; charset=utf-8", json.ToUtf8());

    /// <summary>A request that the server turns away whatever its route, with a status and the reason in a "message".</summary>
    public static WebAnswer Refusal(int status, string message) =>
        WebAnswer.Of(new JsonObject { ["message"] = message }) with { Status = status };

    public static WebAnswer Text(string text, string mediaType = "text/plain") =>
        new(StatusCodes.Status200OK, $"{mediaType}; charset=utf-8", Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// An answer that needs slow work first, such as a password's hash, which would hold every other request up under the lock. The
    /// work runs once the lock is let go, and <paramref name="then"/> answers with its result under the lock again, as a transaction
    /// of its own: the records may have changed in between.
    /// </summary>
    public static WebAnswer After<T>(Func<T> slowWork, Func<T, WebAnswer> then) =>
        new(StatusCodes.Status500InternalServerError)
        {
            Outside = () =>
            {
                var result = slowWork();
                return () => then(result);
            },
        };

    /// <summary>A file under a folder. A path that leads out of the folder, by its name or by a link, is not found.</summary>
    public static WebAnswer File(string folder, string path)
    {
        FileSystemInfo entry = new DirectoryInfo(folder);
        foreach (var name in path.Split('/'))
        {
            if (name is "" or "." or ".." || name.AsSpan().ContainsAny('\\', ':', '\0'))
            {
                return NotFound;
            }

            entry = new FileInfo(Path.Join(entry.FullName, name));
            if (!Path.Exists(entry.FullName) || entry.LinkTarget is not null)
            {
                return NotFound;
            }
        }

        if (entry is not FileInfo { Exists: true } file)
        {
            return NotFound;
        }

        var type = ContentTypes.TryGetContentType(file.Name, out var known) ? known : "application/octet-stream";
        return new WebAnswer(StatusCodes.Status200OK, type) { Source = file, Version = $"{file.LastWriteTimeUtc.Ticks:x}-{file.Length:x}" };
    }

    internal async Task WriteAsync(HttpContext context)
    {
        var response = context.Response;
        if (Version is not null)
        {
            response.Headers.ETag = $"\"{Version}\"";
            if (context.Request.Headers.IfNoneMatch == response.Headers.ETag)
            {
                response.StatusCode = StatusCodes.Status304NotModified;
                return;
            }
        }

        response.StatusCode = Status;
        response.ContentType = ContentType;
        response.ContentLength = Source?.Length ?? Body?.Length ?? 0;
        if (HttpMethods.IsHead(context.Request.Method))
        {
            return;
        }

        if (Source is not null)
        {
            await response.SendFileAsync(Source.FullName, context.RequestAborted);
        }
        else if (Body is not null)
        {
            await response.Body.WriteAsync(Body, context.RequestAborted);
        }
    }
}
