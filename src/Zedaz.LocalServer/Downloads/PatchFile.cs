using Zedaz.Protocol;

namespace Zedaz.LocalServer.Downloads;

/// <summary>The first thing a client fetches: it names the gateway and the content, and says whether the app must be updated.</summary>
sealed class PatchFile(World world)
{
    const string Gateway = "Local";
    const string BundleSet = "Current";

    static readonly string[] Stores = ["GooglePlay", "TStore", "AppleStore", "TambloStore", "GooglePlayForRinto", "StelmorStore"];

    readonly JsonObject version = new()
    {
        ["MajorVersion"] = (int)Constants.MajorVersion,
        ["MinorVersion"] = 1,
        ["Review"] = "N",
        ["Server"] = Gateway,
        ["NeedUpdate"] = "N",
        ["AssetBundle"] = BundleSet,
        // The coupon quiz is a page of the operator's that this server has no counterpart of, so the game offers no way to it.
        ["Option"] = "Coupon:#hide",
        ["PopupImg"] = "",
    };

    string? replacement;
    int? gatewayPort;

    [Route("GET", "/config/zizu.txt")]
    static WebAnswer ServeLive(WebCall call)
    {
        var file = call.World.Get<PatchFile>();
        return WebAnswer.Text(file.replacement ?? file.Write(file.version).ToText());
    }

    // A client that the live file sends here starts over with this one, so it must not be sent on again.
    [Route("GET", "/review/config/zizu.txt")]
    [Route("GET", "/orbita/config/zizu.txt")]
    static WebAnswer ServeReview(WebCall call)
    {
        var file = call.World.Get<PatchFile>();
        var version = file.version.DeepClone();
        version["Review"] = "N";
        return WebAnswer.Text(file.Write(version).ToText());
    }

    [Switch("patch", "sets MajorVersion, MinorVersion, Review, Server, NeedUpdate, AssetBundle, Option or PopupImg in the patch file")]
    static void Change(World world, string key, string value = "")
    {
        var version = world.Get<PatchFile>().version;
        if (!version.ContainsKey(key))
        {
            throw new SwitchException($"The patch file has no key \"{key}\".");
        }

        version[key] = key.EndsWith("Version", StringComparison.Ordinal) ? SwitchArguments.Read<int>(value) : value;
    }

    [Switch("patch-port", "makes the patch file name another gateway port; none ends that")]
    static void MisdirectGateway(World world, int? port = null) => world.Get<PatchFile>().gatewayPort = port;

    [Switch("patch-text", "serves this text in place of the patch file; none ends that")]
    static void Replace(World world, string? text = null) => world.Get<PatchFile>().replacement = text;

    JsonObject Write(JsonNode listedVersion) => new()
    {
        ["AssetBundlesInfoList"] = new JsonArray(new JsonObject
        {
            ["Name"] = BundleSet,
            ["Desc"] = "All",
            ["URL"] = ContentRoutes.BundleUrl(world),
        }),
        ["WJTGatewayInfoList"] = Json.List([Gateway, "REVIEW", "ORBITA"], name => new JsonObject
        {
            ["ServerName"] = name,
            ["Desc"] = name,
            ["Domain"] = world.HttpUrl,
            ["Port"] = gatewayPort ?? world.GatewayPort,
            ["SecurePort"] = world.SecurePort,
            ["IP1"] = world.Options.Address.ToString(),
            ["IP2"] = "",
        }),
        ["AppVersionInfoList"] = Json.List(Stores, store => new JsonObject
        {
            ["Store"] = store,
            ["URL"] = $"{world.HttpUrl}/store/{store}",
            ["List"] = new JsonArray(listedVersion.DeepClone()),
        }),
    };
}
