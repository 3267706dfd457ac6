using System.Net;
using Microsoft.AspNetCore.Http;
using Microsoft.Net.Http.Headers;

namespace Zedaz.LocalServer.Web;

/// <summary>
/// Keeps a host of the local server to its own callers. Any web page in the player's browser can reach a port on this machine:
/// under a name of its own that it points here, which the Host gives away, or as a WebSocket or a form, which browsers send across
/// sites with the page's Origin. The game and the tools name the server by its address, and send no Origin at all.
/// </summary>
/// <remarks>Every HTTP and WebSocket host of the server asks this first, for every request.</remarks>
static class OwnOrigin
{
    /// <summary>Null when the request may go on; otherwise the status that refuses it.</summary>
    public static int? Refusal(HttpContext context)
    {
        var (address, port) = (context.Connection.LocalIpAddress, context.Connection.LocalPort);
        if (address is null || !Names(context.Request.Host, address, port, context.Request.IsHttps))
            return StatusCodes.Status400BadRequest;

        var origin = context.Request.Headers[HeaderNames.Origin];
        if (origin.Count == 0)
            return null;
        return origin.Count == 1 && Uri.TryCreate(origin[0], UriKind.Absolute, out var page) && page.Scheme is "http" or "https"
            && page.AbsolutePath == "/" && Names(new HostString(page.Authority), address, port, page.Scheme == "https")
            ? null
            : StatusCodes.Status403Forbidden;
    }

    /// <summary>Whether the host names the address and port that the request came in on.</summary>
    static bool Names(HostString host, IPAddress address, int port, bool isHttps)
    {
        if (!host.HasValue || (host.Port ?? (isHttps ? 443 : 80)) != port)
            return false;
        var name = host.Host.Trim('[', ']');
        var own = address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
        return (IPAddress.TryParse(name, out var named) && named.Equals(own))
            || (IPAddress.IsLoopback(own) && string.Equals(name, "localhost", StringComparison.OrdinalIgnoreCase));
    }
}
