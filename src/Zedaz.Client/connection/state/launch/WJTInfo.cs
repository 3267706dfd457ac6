namespace Zedaz.Client.Connection;

/// <summary>The game-server endpoint chosen from the patch file.</summary>
public sealed class WJTInfo
{
    public string serverName = "";
    public string desc = "";

    /// <summary>The URL base that keys every content-API request.</summary>
    public string domain = Settings.Text("hosts.api");

    public int port = 20001;

    /// <summary>The port of the gateway's WebSocket over TLS; 0 when it has none.</summary>
    public int securePort;
    public string ip1 = Settings.Text("hosts.gateway");

    /// <summary>A second gateway host, or empty.</summary>
    public string ip2 = "";

    public override string ToString() => $" - serverName: {serverName} desc: {desc} domain: {domain} port: {port} securePort: {securePort} ip1: {ip1} ip2: {ip2}";
}
