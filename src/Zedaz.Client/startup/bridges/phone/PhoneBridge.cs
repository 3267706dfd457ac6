namespace Zedaz.Client.Startup;

/// <summary>What the bridges to the two phone hosts share: messages by name, the end of a web view, the routing of alarms.</summary>
public abstract class PhoneBridge<T> : SingletonMono<T> where T : PhoneBridge<T>, new()
{
    readonly List<IPlatfromAlarmReceiver> receiverList = [];

    public static T GetInstance() => Instance;

    public static void ShowLoading() => Loading.ShowLoading(Instance, onlyTimer: false, timeout: 0);

    public static void HideLoading() => Loading.HideLoading(Instance);

    public void AddReceiver(IPlatfromAlarmReceiver receiver)
    {
        if (!receiverList.Contains(receiver))
            receiverList.Add(receiver);
    }

    public void RemoveReceiver(IPlatfromAlarmReceiver receiver) => receiverList.Remove(receiver);

    /// <summary>Acts on the alarm whose type was last stored. A player at a table is left alone.</summary>
    /// <returns>True when the player has been taken somewhere, so that the caller must not move on.</returns>
    public bool OnAlarmExec(string extraInfo)
    {
        var scenes = MavuSceneManager.Instance;
        if (!WJTHandle.IsConnected || scenes.IsInGame())
            return false;

        var type = GameData.alarmInfo.alarmType;
        if (type == "alarm")
        {
            // A move that is refused must leave the caller free to go on.
            scenes.MoveTo(Move.MarbleTree);
            return scenes.GetCurrentSceneType() == Move.MarbleTree;
        }

        return type == "ad"
            ? GameData.alarmInfo.ReadExtraInfoFromADType(extraInfo)
            : receiverList.ToArray().Any(receiver => receiver.CheckAndParsePushMessage(type, extraInfo));
    }

    /// <summary>A page asks for a store purchase of the goods that its message names, by store goods id.</summary>
    public void WebViewPurchase(string json) =>
        PurchaseManager.Instance.ReqWebViewPurchase(Json.Deserialize(json)?.GetText("store_goods_id") is { Length: > 0 } id ? id : json);

    public void WebViewFinishPurchase(string text) => PurchaseManager.Instance.FinishWebViewPurchase(text);

    /// <summary>The method that takes the host's message of that name, if this bridge has one.</summary>
    protected abstract Action<string>? HandlerOf(string message);

    protected override void OnCreate() => Activity.Current?.MessageSent += OnHostMessage;

    protected override void OnDestroy() => Activity.Current?.MessageSent -= OnHostMessage;

    /// <param name="result">Empty, or the name of the move to make.</param>
    protected static void EndWebView(string result)
    {
        GameData.gameInfo.isWebViewOpen = false;
        HideLoading();
        WJTHandle.Resume();
        if (!WJTHandle.IsConnected)
            return;

        if (result == nameof(Move.AppExit))
            FunctionUtil.OnAppExit();
        else if (Enum.TryParse(result, out Move move) && Enum.IsDefined(move))
            MavuSceneManager.Instance.MoveTo(move, true);
    }

    void OnHostMessage(string message, string text)
    {
        if (this is iOSManager == BuildEnv.isIOS)
            HandlerOf(message)?.Invoke(text);
    }
}
