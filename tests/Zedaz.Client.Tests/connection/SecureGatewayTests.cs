using WJT;
using Zedaz.Client.Startup;
using Zedaz.LocalServer;

namespace Zedaz.Client.Tests;

/// <summary>The road to the gateway over TLS, from the patch file to the handshake, against the real local server.</summary>
public sealed class SecureGatewayTests : ClientTest
{
    [Theory]
    [InlineData(true, WJTEventType.Connected)]
    [InlineData(false, WJTEventType.ErrorConnect)]
    public void Over_wss_the_gateway_is_reached_on_its_secure_port_and_believed_only_when_its_certificate_is_pinned(
        bool pinned, WJTEventType outcome)
    {
        WJT_CLIENT_HELPER.CreateClient = WJTClient.CreateClient;
        var options = new ServerOptions(Path.Combine(DataFolder, "server"), Content.RemoteFolder) { Time = Clock };
        var server = Await(Background.Run(() => GameServer.StartAsync(options)));
        string[] pins = pinned ? [ServerTrust.FingerprintOf(server.Certificate)] : [];
        LaunchSettings.Current = LaunchSettings.Current with { ServerUrl = new Uri(server.HttpUrl), PinnedCertificates = pins };
        try
        {
            var patch = Await(new PatchData().Download(ZKW_Environment.GetPatchURL(ZKW_Environment.APIGameName), 1, 10));
            Assert.Equal(IntroPatchData.ErrorCode.SUCCESS, IntroPatchData.Read(patch));
            Assert.Equal(new Uri(server.SecureWebSocketUrl).Port, GameData.serverInfo.securePort);

            var events = new List<WJTEventType>();
            WJTManager.Instance.Initialize();
            WJTManager.WJTHelper.SetCallBack((type, _) => events.Add(type));
            WJTManager.WJTHelper.Connect(GameData.serverInfo, WJT_CLIENT_HELPER.SecureTransport);
            // The handshake runs on the client's own threads, which the test's clock does not wait for.
            Assert.True(SpinWait.SpinUntil(() => WJTManager.WJTHelper.Traffic is { EventsWaiting: > 0, InTransition: false }, 30_000));
            RunUntil(() => events.Count > 0);

            Assert.Equal([outcome], events);
            // The server opens its line once its side of the upgrade has finished, which may be just after the client has
            // heard the answer; a refused handshake never opens one.
            var port = WJTManager.WJTHelper.Traffic.LocalPort;
            Assert.Equal(pinned, SpinWait.SpinUntil(() => server.TrafficFrom(port) is not null, pinned ? 10_000 : 200));
        }
        finally
        {
            WJTHandle.Disconnect();
            Await(Background.Run(() => server.DisposeAsync().AsTask()));
        }
    }
}
