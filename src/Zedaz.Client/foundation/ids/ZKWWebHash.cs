namespace Zedaz.Client.Foundation;

/// <summary>The code by which the server knows a web page that it is asked to sign.</summary>
public static class ZKWWebHash
{
    /// <summary>The path of one of the operator's own pages; for any other address, a code made of its last name.</summary>
    public static string? GetHashCode(string? url)
    {
        if (string.IsNullOrEmpty(url))
            return null;
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && OwnHosts().Any(host => new Uri(host).Host == address.Host))
            return address.AbsolutePath[1..];

        var slash = url.LastIndexOf('/');
        return slash < 0 ? null : "SM_ZIZU_" + url[(slash + 1)..].Split('?', '.')[0].ToUpperInvariant();
    }

    static IEnumerable<string> OwnHosts() =>
        Enum.GetValues<ServerInfo.ServerType>()
            .Select(server => Settings.Text("hosts.webUi", server))
            .Append(Settings.Text("hosts.portalGameWeb"));
}
