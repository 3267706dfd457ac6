namespace Zedaz.LocalServer.Portal;

/// <summary>The notices that the portal's SDK shows at start-up. There are none until a switch puts one up.</summary>
sealed class PortalBanners
{
    readonly Dictionary<string, string> texts = [];

    [Route("GET", "/portal/banners/{kind}")]
    static WebAnswer Read(WebCall call) => PortalAnswer.Success(new JsonObject
    {
        ["text"] = call.World.Get<PortalBanners>().texts.GetValueOrDefault(call.Parameters.Text("kind"), ""),
    });

    [Switch("portal-maintenance", "closes the portal with this notice; without one, opens it again")]
    static void Close(World world, params string[] notice) => world.Get<PortalBanners>().texts["maintenance"] = string.Join(' ', notice);

    [Switch("portal-promotion", "puts up the portal's promotion banner; without a text, takes it down")]
    static void Promote(World world, params string[] text) => world.Get<PortalBanners>().texts["promotion"] = string.Join(' ', text);
}
