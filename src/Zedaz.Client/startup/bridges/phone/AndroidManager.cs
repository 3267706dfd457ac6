namespace Zedaz.Client.Startup;

/// <summary>The bridge between the game and the activity that hosts it. Without an activity, calls do nothing.</summary>
public sealed class AndroidManager : PhoneBridge<AndroidManager>
{
    Action<string>? mQbJavaScriptBridgeMessageCallback;

    static IActivity? curActivity => Activity.Current;

    /// <summary>Notes whether the back key may close the page, and gives the option that tells the activity so.</summary>
    public static string SetBackkey(string url)
    {
        var staysOpen = url.Contains("backkey=no");
        GameData.gameInfo.webViewType = staysOpen ? Definition.GameInfo.WebViewType.CANTBACK : Definition.GameInfo.WebViewType.NORMAL;
        return staysOpen ? "backkey" : "";
    }

    public void CallJavaFunc(string name, params string[] args) => CallJavaFunc<object>(name, args);

    /// <summary>An empty first argument stands for no arguments.</summary>
    public T? CallJavaFunc<T>(string name, params string[] args) =>
        curActivity?.Call(name, args is ["", ..] ? [] : args) is T answer ? answer : default;

    public string? RetCallJavaFunc(string name) => CallJavaFunc<string>(name);

    /// <summary>The receiver lasts until the web view closes.</summary>
    public void SetQbJavascriptBridgeMessageCallback(Action<string>? callback) => mQbJavaScriptBridgeMessageCallback = callback;

    public void QbJavascriptBridgeOnMessage(string message) => mQbJavaScriptBridgeMessageCallback?.Invoke(message);

    /// <summary>The web view has closed.</summary>
    public void OnResult(string result)
    {
        mQbJavaScriptBridgeMessageCallback = null;
        EndWebView(result);
    }

    public void OnCloseHJXOfferwall(string unused)
    {
        WJTHandle.Resume();
        MavuSceneManager.Instance.MoveTo(Move.Channel, true);
    }

    /// <summary>An alarm has arrived while the app runs.</summary>
    public void OnAlarmNotice(string unused)
    {
        if (WJTHandle.IsConnected && RetCallJavaFunc(ActivityMethods.AlarmStart) is { Length: > 0 } alarm)
            OnAlarm(alarm);
    }

    /// <summary>Takes the click on a notification of the portal.</summary>
    /// <inheritdoc cref="PhoneBridge{T}.OnAlarmExec" path="/returns"/>
    public bool OnQXAlarm(string json) =>
        Json.Deserialize(json) is { } click && OnAlarm($"{click.GetText("type")}|{click.GetText("extra_info")}");

    /// <summary>Takes an alarm of the form type|extra. Only the first '|' divides: the extra may be JSON that holds more.</summary>
    /// <inheritdoc cref="PhoneBridge{T}.OnAlarmExec" path="/returns"/>
    public bool OnAlarm(string text)
    {
        if (!BuildEnv.isANDROID || curActivity is null)
            return false;

        var parts = text.Split('|', 2);
        var extraInfo = parts.ElementAtOrDefault(1) ?? "";
        GameData.alarmInfo.alarmType = parts[0];
        if (parts[0] == "from" && Json.Deserialize(extraInfo) is { } launch && Enum.TryParse(launch.GetText("mv"), out Move move))
            (GameData.doesNotRuntimeReset.thirdPartyName, GameData.doesNotRuntimeReset.directMove) = (launch.GetText("from"), move);
        return OnAlarmExec(extraInfo);
    }

    protected override Action<string>? HandlerOf(string message) => message switch
    {
        nameof(OnResult) => OnResult,
        nameof(OnCloseHJXOfferwall) => OnCloseHJXOfferwall,
        nameof(WebViewPurchase) => WebViewPurchase,
        nameof(WebViewFinishPurchase) => WebViewFinishPurchase,
        nameof(OnAlarmNotice) => OnAlarmNotice,
        nameof(QbJavascriptBridgeOnMessage) => QbJavascriptBridgeOnMessage,
        _ => null,
    };
}
