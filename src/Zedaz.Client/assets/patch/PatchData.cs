namespace Zedaz.Client.AssetDelivery;

/// <summary>The patch-information file, which tells each edition and version its gateway, its content and whether it must update.</summary>
public sealed class PatchData
{
    const float SecondsBetweenTries = 1;

    public readonly AssetBundlesInfoList assetBundlesInfoList = new();
    public readonly WJTGatewayInfoList wjtGatewayInfoList = new();
    public readonly AppVersionInfoList appVersionInfoList = new();

    /// <summary>The text at the URL, or the empty text when every try failed.</summary>
    /// <param name="timeOut">Seconds for each try.</param>
    public async Task<string> Download(string path, int tryCount, int timeOut)
    {
        if (tryCount != 0)
            Web.ClearCookies();

        for (var triesLeft = tryCount; triesLeft > 0; triesLeft--)
        {
            var answer = await Web.GetAsync(path, TimeSpan.FromSeconds(timeOut), AnswerSize.Patch);
            if (answer.Result == WebResult.Success)
                return answer.Text;
            if (triesLeft > 1)
                await Wait.Seconds(SecondsBetweenTries);
        }

        return "";
    }

    /// <summary>
    /// False, with the lists unchanged, when the text is no JSON object or a number in it cannot be read (a version or a port
    /// written as "1.0" or "abc"). Missing lists and stray elements are skipped.
    /// </summary>
    public bool Parse(string? data)
    {
        if (Json.Deserialize(data) is not { } json)
            return false;

        List<BundleInfo> bundles;
        List<WJTInfo> gateways;
        List<AppVersionInfo> stores;
        try
        {
            bundles = [.. Entries(json, "AssetBundlesInfoList").Select(ReadBundle)];
            gateways = [.. Entries(json, "WJTGatewayInfoList").Select(ReadGateway)];
            stores = [.. Entries(json, "AppVersionInfoList").Select(ReadStore)];
        }
        catch (Exception unreadable) when (Json.IsUnreadable(unreadable))
        {
            DozuroLog.LogWarn($"The patch file cannot be read: {unreadable.Message}");
            return false;
        }

        assetBundlesInfoList.Fill(bundles);
        wjtGatewayInfoList.Fill(gateways);
        appVersionInfoList.Fill(stores);
        return true;
    }

    /// <summary>The store's entry for this very version, else for the highest of the same major version, else its highest.</summary>
    public SelectedAppVersionInfo? GetAppInfo(string store, int major, int minor)
    {
        if (appVersionInfoList.infoList.Find(info => info.store == store) is not { detailList: [var highest, ..] } edition)
            return null;

        var sameMajor = edition.detailList.FindAll(detail => detail.majorVersion == major);
        var chosen = sameMajor.Find(detail => detail.minorVersion == minor) ?? sameMajor.FirstOrDefault(highest);
        return new SelectedAppVersionInfo { store = edition.store, url = edition.url, detail = chosen };
    }

    public WJTInfo? GetServerInfo(string serverName) => wjtGatewayInfoList.infoList.Find(info => info.serverName == serverName);

    public BundleInfo? GetBundleInfo(string bundleName) => assetBundlesInfoList.infoList.Find(info => info.name == bundleName);

    static IEnumerable<JsonDictionary> Entries(JsonDictionary json, string key) => json.GetList(key)?.Objects ?? [];

    static BundleInfo ReadBundle(JsonDictionary json) =>
        new() { name = json.GetString("Name"), desc = json.GetString("Desc"), url = json.GetString("URL") };

    static WJTInfo ReadGateway(JsonDictionary json) => new()
    {
        serverName = json.GetString("ServerName"),
        desc = json.GetString("Desc"),
        domain = json.GetString("Domain"),
        port = (int)json.GetLong("Port"),
        securePort = (int)json.GetLong("SecurePort"),
        ip1 = json.GetString("IP1"),
        ip2 = json.GetString("IP2"),
    };

    static AppVersionInfo ReadStore(JsonDictionary json) => new()
    {
        store = json.GetString("Store"),
        url = json.GetString("URL"),
        detailList = [.. Entries(json, "List").Select(ReadVersion).Order()],
    };

    static AppVersionInfoDetail ReadVersion(JsonDictionary json) => new()
    {
        majorVersion = (int)json.GetLong("MajorVersion"),
        minorVersion = (int)json.GetLong("MinorVersion"),
        review = json.GetYN("Review"),
        server = json.GetString("Server"),
        needUpdate = json.GetYN("NeedUpdate"),
        assetBundle = json.GetString("AssetBundle"),
        option = json.GetString("Option"),
        popupImg = json.GetString("PopupImg"),
    };
}
