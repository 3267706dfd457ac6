using System.IO.Compression;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;

namespace Zedaz.LocalServer.Analytics;

/// <summary>
/// Takes the event batches that clients upload, and keeps the latest of each sender for whoever wants to see what was sent.
/// </summary>
public sealed class EventSink
{
    public const string Path = "/events";

    const int BlockLength = 16;
    const int LargestBatch = 1 << 20;
    internal const int MostKept = 100;

    readonly KeptBySender<JsonObject> batches = new(MostKept);

    [Route("POST", Path)]
    static WebAnswer Receive(WebCall call)
    {
        if (Unpack(call.Body) is not { } batch)
        {
            return new WebAnswer(StatusCodes.Status400BadRequest);
        }

        call.World.Get<EventSink>().batches.Add(call, batch);
        return new WebAnswer(StatusCodes.Status200OK);
    }

    [Switch("events", "shows the uploaded events, one a line")]
    static string Show(World world) => string.Join('\n', world.Get<EventSink>().batches.Uploads
        .SelectMany(batch => batch["events"] as JsonArray ?? [])
        .Select(record => record?.ToText()));

    /// <summary>An upload is the initialisation vector, the key, and the gzipped JSON encrypted with the two.</summary>
    static JsonObject? Unpack(byte[] upload)
    {
        if (upload.Length < 3 * BlockLength)
        {
            return null;
        }

        try
        {
            using var aes = Aes.Create();
            aes.Key = upload[BlockLength..(2 * BlockLength)];
            var packed = aes.DecryptCbc(upload.AsSpan(2 * BlockLength), upload.AsSpan(0, BlockLength));
            using var gzip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);

            // What unpacks to more is cut off, and then does not parse.
            var json = new byte[LargestBatch];
            return Json.ParseObject(json.AsSpan(0, gzip.ReadAtLeast(json, json.Length, throwOnEndOfStream: false)));
        }
        catch (Exception error) when (error is CryptographicException or InvalidDataException)
        {
            return null;
        }
    }
}
