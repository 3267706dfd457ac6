/*
 * Unwraps a content call from a socket request, has Serve check who is calling and how large the
 * body is, and passes it to ContentApi. The answer goes back under the request's own key and URL,
 * gzipped if the request asked for that. Refusals made here carry an error result, while those of
 * ContentApi travel inside the body of a successful one.
 */
using System.IO.Compression;
using qzt.wjt.protocol.client_to_web_gateway;
using qzt.wjt.protocol.error;
using qzt.wjt.protocol.web_gateway_to_client;
using Zedaz.LocalServer.Gateway;
using Zedaz.LocalServer.Login;

namespace Zedaz.LocalServer.Api;

/// <summary>Carries content-API calls over the game socket.</summary>
static class WebGateway
{
    /// <summary>The longest parameters that a content call takes: a handful of short fields.</summary>
    internal const int LargestCall = 16 << 10;

    /// <summary>
    /// Requests are let in before login because Serve decides for itself which paths a line without
    /// a player may call.
    /// </summary>
    [Handles(BeforeLogin = true)]
    static AnsTambloBusinessContents Call(Line line, ReqTambloBusinessContents request)
    {
        var (result, body) = Serve(line, ContentApi.PathOf(request.Url ?? ""), request.Business_contents_message ?? []);
        return new AnsTambloBusinessContents
        {
            Request_key = request.Request_key,
            Result = result,

            // The client finds its receiver by the URL, so it goes back exactly as it came.
            Url = request.Url ?? "",
            Compressed = request.Compress,
            Business_contents_message = request.Compress ? Gzip(body.ToUtf8()) : body.ToUtf8(),
        };
    }

    static (Error Result, JsonObject Body) Serve(Line line, string path, byte[] sent)
    {
        // A line that is not logged in but has a warned player may call the accept path alone, as
        // that player.
        if ((line.Gsn ?? (path == Sanction.AcceptPath ? line.WarnedGsn : null)) is not { } gsn)
        {
            return Reject("status: 401");
        }

        // Checked before parsing, so an oversized body costs no JSON work.
        if (sent.Length > LargestCall)
        {
            line.World.LogRepeated("calls over game lines were refused for their bodies", $"{path} refused: its parameters are longer than {LargestCall:N0} bytes");
            return Reject("status: 413", $"The body is longer than {LargestCall:N0} bytes.");
        }

        try
        {
            // An empty body counts as no parameters, not as unsound JSON.
            var parameters = sent.Length == 0 ? [] : Json.ReadBody(sent);
            return (Outcome.Success, line.World.Get<ContentApi>().Call(gsn, path, parameters));
        }
        catch (UnsoundBodyException unsound)
        {
            line.World.LogRepeated("calls over game lines were refused for their bodies", $"{path} refused: {unsound.Message}");
            return Reject("status: 400", unsound.Message);
        }
    }

    static (Error, JsonObject) Reject(string status, string? message = null) => (
        Outcome.Of(ErrorCode.kTambloWeb, status),
        message is null ? new JsonObject { ["result"] = 0 } : new JsonObject { ["result"] = 0, ["message"] = message });

    static byte[] Gzip(byte[] bytes)
    {
        using var packed = new MemoryStream();
        // The inner block closes the gzip stream before the bytes are read, as closing writes its
        // last block and trailer. ToArray still works on the closed memory stream.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
        {
            gzip.Write(bytes);
        }

        return packed.ToArray();
    }
}
