using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Zedaz.Client.Connection;

// A developer's check whether this machine stands in a paid PC cafe.
public sealed partial class WJTManager
{
    static readonly TimeSpan PcCafeTimeout = TimeSpan.FromSeconds(10);

    /// <summary>Calls back on every outcome, with what a developer needs to see.</summary>
    public void IsNuvelPCBang(Action<bool, string> callback) => CheckPcCafe(callback).Forget();

    async Task CheckPcCafe(Action<bool, string> callback)
    {
        var address = FindLocalAddress();
        var checker = Settings.Text("hosts.pcCafeChecker", ZKW_Environment.GetServerType());
        var answer = await Web.GetAsync($"{checker}api/isNuvelPcbang?ip={address}&ppcLevel=PAID", PcCafeTimeout, AnswerSize.Api, Lifetime);
        if (answer.Result != WebResult.Success)
        {
            callback(false, "network error or httperror");
            return;
        }

        var body = answer.Text;
        if (Json.Deserialize(body) is { } verdict)
            callback(verdict.GetText("code") == "OK", $"ip={address}\n{body}");
        else
            callback(false, "nuvelpcbang api's res is null");
    }

    // Asks the interfaces, since resolving the machine's own name can stall for as long as its name server does.
    static string FindLocalAddress() =>
        NetworkInterface.GetAllNetworkInterfaces()
            .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses, (_, unicast) => unicast.Address)
            .LastOrDefault(address => address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address))
            ?.ToString() ?? "";
}
