namespace Zedaz.Client.Startup;

/// <summary>Receives the messages of the iOS host. Calls to the host go through <see cref="AndroidManager"/> in every edition.</summary>
public sealed class iOSManager : PhoneBridge<iOSManager>
{
    /// <summary>The arguments in the form that the host would take; no host method is called from here.</summary>
    public string CalliOSFunc(string name, params string[] args) => string.Join('|', args);

    public void OnWebViewClose(string result) => EndWebView(result);

    public void OnKeyboardShow(string text) { }

    /// <summary>The host's answer to whether one of the publisher's other games is installed.</summary>
    public void OnCanOpenURL(string json)
    {
        var games = GameData.familyGameData;
        if (Json.Deserialize(json) is not { } answer || games.FamilyGameInstalledCountiOS <= 0)
            return;

        if (Uri.TryCreate(answer.GetText("scheme"), UriKind.Absolute, out var link)
            && games.FamilyGameInstallInfoDic.ContainsKey(link.Scheme))
            games.FamilyGameInstallInfoDic[link.Scheme] = answer.GetYN("CanOpenURL");
        games.FamilyGameInstalledCountiOS--;
    }

    /// <returns>Always false: on iOS a notification takes the player nowhere.</returns>
    public bool OnQXAlarm(string json) =>
        Json.Deserialize(json) is { } click && OnAlarm($"{TextOf(click, "type")}|{TextOf(click, "extra_info")}");

    /// <inheritdoc cref="OnQXAlarm" path="/returns"/>
    public bool OnAlarm(string text) => false;

    /// <summary>The host addresses the bridge's object, so once that is gone there is no bridge for the rest of the run.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Destroy();
    }

    protected override Action<string>? HandlerOf(string message) => message switch
    {
        nameof(OnWebViewClose) => OnWebViewClose,
        nameof(OnKeyboardShow) => OnKeyboardShow,
        nameof(OnCanOpenURL) => OnCanOpenURL,
        nameof(WebViewPurchase) => WebViewPurchase,
        nameof(WebViewFinishPurchase) => WebViewFinishPurchase,
        _ => null,
    };

    static string TextOf(JsonDictionary json, string key) => $"{json.GetValueOrDefault(key)}";
}
