/*
 * Downloads the patch text and picks from it the app entry for this store and version, then the
 * server and the asset bundle which that entry names. GetPatchData blanks the three GameData slots
 * and fetches the text, and Read makes every decision after that. Each pick is stored in GameData
 * as soon as it is found, so a failure leaves the earlier picks set and the later ones blank.
 */
namespace Zedaz.Client.Startup;

/// <summary>The first step: fetches the patch file, keeps what it selects for this edition and says whether the app may go on.</summary>
public sealed class IntroPatchData : Component
{
    public enum ErrorCode
    {
        SUCCESS,
        FAIL_DOWNLOAD,
        FAIL_PARSE,
        FAIL_APPVERSION,
        FAIL_SERVER,
        FAIL_BUNDLE,
        FAIL_TO_REVIEW,
        FAIL_TO_ORBITA,
        FAIL_MAJOR,
        FAIL_MINOR,
    }

    public async Task<ErrorCode> GetPatchData()
    {
        (GameData.serverInfo, GameData.appVersionInfo, GameData.bundleInfo) = (new(), new(), new());
        var url = ZKW_Environment.GetPatchURL(ZKW_Environment.APIGameName);
        if (BuildEnv.isIOS)
            url += $"?ts={FunctionUtil.GetDateTime(FunctionUtil.MomentPattern)}";

        var text = await new PatchData().Download(url, Const.tryPatchCount, Const.patchTimeout);
        // Throws instead of returning a code once Lifetime is cancelled, so a download that ends
        // late does not reach Read and its writes to GameData.
        Lifetime.ThrowIfCancellationRequested();
        return Read(text);
    }

    internal static ErrorCode Read(string text)
    {
        var patch = new PatchData();
        // Tested before parsing, so that an empty download is not reported as FAIL_PARSE.
        if (text == "")
            return ErrorCode.FAIL_DOWNLOAD;
        if (!patch.Parse(text))
            return ErrorCode.FAIL_PARSE;

        var app = VersionInfo.App;
        if (patch.GetAppInfo(ZKW_Environment.GetStoreFullString(), app.majorVersion, app.minorVersion) is not { } entry)
            return ErrorCode.FAIL_APPVERSION;
        GameData.appVersionInfo = entry;

        if (patch.GetServerInfo(entry.detail.server) is not { serverName: not "" } server)
            return ErrorCode.FAIL_SERVER;
        GameData.serverInfo = server;

        if (patch.GetBundleInfo(entry.detail.assetBundle) is not { name: not "" } bundle)
            return ErrorCode.FAIL_BUNDLE;
        GameData.bundleInfo = bundle;

        MavuSceneManager.Instance.SceneGateway.RefreshByPatchOption(entry.detail.option);
        // A server switch outranks the version check, so an entry that asks for both gives the
        // switch.
        return ServerSwitchFor(entry.detail) ?? CompareVersions(entry.detail, app);
    }

    /// <summary>An entry that names the server which the app is on already asks for no switch.</summary>
    static ErrorCode? ServerSwitchFor(AppVersionInfoDetail entry)
    {
        // Any server name other than ORBITA counts as the review server, but the verdict is used
        // only when the entry's review flag is set.
        var (server, verdict) = entry.server == "ORBITA"
            ? (ServerInfo.ServerType.ORBITA, ErrorCode.FAIL_TO_ORBITA)
            : (ServerInfo.ServerType.REVIEW, ErrorCode.FAIL_TO_REVIEW);
        return entry.review && ZKW_Environment.GetServerType() != server ? verdict : null;
    }

    static ErrorCode CompareVersions(AppVersionInfoDetail entry, VersionInfo app)
    {
        if (entry.needUpdate || entry.majorVersion > app.majorVersion)
            return ErrorCode.FAIL_MAJOR;
        // Minor versions count only within the same major. For app 2.5, entry 3.0 gives
        // FAIL_MAJOR, 2.6 gives FAIL_MINOR and 1.9 gives SUCCESS, unless needUpdate forces
        // FAIL_MAJOR.
        return entry.majorVersion == app.majorVersion && entry.minorVersion > app.minorVersion ? ErrorCode.FAIL_MINOR : ErrorCode.SUCCESS;
    }

    public static class Const
    {
        public const int tryPatchCount = 3;

        /// <summary>Seconds for each try.</summary>
        public const int patchTimeout = 10;
    }
}
