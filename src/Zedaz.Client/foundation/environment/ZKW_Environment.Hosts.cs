/*
 * Composes web, file, patch and chat addresses from the "hosts" entries of Settings. Each lookup
 * picks its variant through GetServerType, through LiveOrQa, or by a fixed LIVE, and falls back to
 * the entry's "default". Addresses are worked out on every read, so a switch to the review or
 * ORBITA server shows in the next read, but not in a string that a caller has kept.
 */
using static Zedaz.Client.Foundation.ServerInfo;

namespace Zedaz.Client.Foundation;

public sealed partial class ZKW_Environment
{
    public static string GuideWebHost => GetWebHost();
    public static string GuideUrl => GuideWebHost + "/gamerule/guide.html";

    public static string webUiStaticHost => Settings.Text("hosts.webUi", GetServerType()) + "/velomar";
    public static string promotionsRewardVideoUrl => webUiStaticHost + "/promotions/reward-video";
    public static string couponQuizUrl => webUiStaticHost + "/coupon-quiz";
    public static string promotionsLevelUpUrl => webUiStaticHost + "/promotions/level-up";
    public static string fortuneUrl => webUiStaticHost + "/fortune";
    public static string subscriptionUrl => webUiStaticHost + "/subscription";
    public static string selfcareUrl => webUiStaticHost + "/self-care?backkey=no";

    public static string WebboardStaticHost => Settings.Text("hosts.webBoard", LiveOrQa);
    public static string PoliceUrl => WebboardStaticHost + "/police/index.html";
    public static string UCPUrl => WebboardStaticHost + "/ucp-alert/index.html";

    /// <summary>
    /// Both REVIEW and ORBITA read the QA entry, for hosts that are looked up only as QA or LIVE.
    /// </summary>
    static ServerType LiveOrQa => isReviewOrOrbita ? ServerType.QA : ServerType.LIVE;

    /// <summary>
    /// Fixed to LIVE, so the guide and the local bundle path keep their host after a server switch,
    /// whereas GetPatchURL reads the same "hosts.download" entry by current server type.
    /// </summary>
    public static string GetWebHost() => Settings.Text("hosts.download", ServerType.LIVE);

    public static string GetPatchURL(string gameName) => $"{Settings.Text("hosts.download", GetServerType())}/config/{gameName}.txt";

    public static string GetFileHost() => Settings.Text("hosts.files", LiveOrQa);

    public static string GetChattingWebSocketHost() => Settings.Text("hosts.chat", GetServerType());

    /// <summary>How the game server's gateway is reached: "tcp" or "wss".</summary>
    public static string GetGameTransport() => Settings.Text("gameServer.transport", GetServerType());

    public static WJTInfo GetLocalInfo() =>
        new() { serverName = "Local", desc = "Local", domain = Instance.localDomain, ip1 = Instance.localHost, port = Instance.localPort };

    public static BundleInfo GetLocalBundleInfo() => new() { name = "Local", desc = "All", url = Instance.localBundlePath };
}
