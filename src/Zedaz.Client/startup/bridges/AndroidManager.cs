namespace Zedaz.Client.Startup;

/// <summary>The bridge between the game and the activity that hosts it. Without an activity, calls do nothing.</summary>
public sealed partial class AndroidManager : SingletonMono<AndroidManager>
{
    // LINK(startup): add the messages from the activity (Activity.Current.MessageSent) and the alarms
    static IActivity? curActivity => Activity.Current;

    public static void ShowLoading()
    {
        Loading.ShowLoading(Instance, onlyTimer: false, timeout: 0);
    }

    public static void HideLoading()
    {
        Loading.HideLoading(Instance);
    }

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
}
