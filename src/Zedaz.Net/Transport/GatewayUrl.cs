namespace WJT;

/// <summary>The URLs by which gateways are addressed.</summary>
static class GatewayUrl
{
    public static string Of(string scheme, string? host, int port)
    {
        var needsBrackets = Uri.CheckHostName(host) == UriHostNameType.IPv6 && !host!.StartsWith('[');
        return string.Format("{0}://{1}:{2}", scheme, needsBrackets ? $"[{host}]" : host, port);
    }

    /// <summary>Whether the URL has this scheme, a host and a port.</summary>
    public static bool HasScheme(string? url, string scheme, Logger logger)
    {
        if (string.IsNullOrEmpty(url))
            return false;
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri))
            return uri.Scheme == scheme && uri.Host.Length > 0 && uri.Port > 0;

        logger.Warning($"error occured when parsing url : {url}");
        return false;
    }
}
