using System.IO.Compression;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;
using Zedaz.LocalServer.Limits;

namespace Zedaz.LocalServer.Analytics;

/// <summary>
/// Takes the event batches that clients upload, and keeps the latest of each sender for whoever wants to see what was sent.
/// A batch is kept as its JSON, unpacked; one that unpacks to more than <see cref="LargestBatch"/> is refused.
/// </summary>
public sealed class EventSink
{
    public const string Path = "/events";

    const int BlockLength = 16;
    internal const int LargestBatch = 1 << 20;

    // Packed, a batch is no longer than unpacked but for the gzip's blocks' heads and the cipher's vector, key and padding.
    const int LargestUpload = LargestBatch + (4 << 10);
    internal const long MostKeptOfASender = 4 << 20, MostKept = 32 << 20;

    readonly KeptBySender batches = new(MostKept, MostKeptOfASender);

    internal long KeptBytes => batches.Bytes;

    /// <summary>Unpacked without the lock: its bytes are the caller's alone until the batch is kept.</summary>
    [Route("POST", Path, LargestBody = LargestUpload, AsItCame = true)]
    static WebAnswer Receive(WebCall call) => WebAnswer.After(() => Unpack(call.Body), batch =>
    {
        if (batch is null)
            return new WebAnswer(StatusCodes.Status400BadRequest);
        call.World.Get<EventSink>().batches.Add(call, batch);
        return new WebAnswer(StatusCodes.Status200OK);
    });

    [Switch("events", "shows the uploaded events, one a line")]
    static string Show(World world) => string.Join('\n', world.Get<EventSink>().batches.Uploads
        .SelectMany(batch => Json.ParseObject(batch)?["events"] as JsonArray ?? [])
        .Select(record => record?.ToText()));

    /// <summary>
    /// An upload is the initialisation vector, the key, and the gzipped JSON encrypted with the two; what it holds is the JSON
    /// object's bytes, if it is one and no larger than a batch may be.
    /// </summary>
    static byte[]? Unpack(byte[] upload)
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
            return Kept.ReadWithin(gzip, LargestBatch) is { } json && Json.IsObject(json) ? json : null;
        }
        catch (Exception error) when (error is CryptographicException or InvalidDataException)
        {
            return null;
        }
    }
}
