namespace Zedaz.Client.Foundation;

/// <summary>The activity's methods that the game calls by name, with their text arguments.</summary>
public static class ActivityMethods
{
    /// <summary>URL, layout name, the move to make on closing, back-key option, project name. Answered by OnResult.</summary>
    public const string OpenWebView = "onOpenWebView";

    public const string CloseWebView = "onWebViewClose";

    /// <summary>The purchase answer's value as JSON, then "true" or "false".</summary>
    public const string WebViewPurchaseResult = "onWebViewPurchaseResult";

    /// <summary>URL.</summary>
    public const string OpenBrowser = "onOpenBrowser";

    /// <summary>
    /// The other app's link or a blank, its store page, this edition's store type. A phone, where the other app takes the screen,
    /// answers nothing; a host that opens it beside the game, which stays in front, answers true.
    /// </summary>
    public const string AppLink = "onAppLink";

    /// <summary>The store page's URL with its referrer.</summary>
    public const string OpenStore = "onOpenStore";

    /// <summary>Package id. Answers a bool.</summary>
    public const string CheckPackageInstalled = "checkPackageInstalled";

    /// <summary>
    /// The iOS host's install query: an app's URL scheme. Answered later by the message OnCanOpenURL, whose JSON holds the
    /// query's URL as "scheme" and "CanOpenURL" Y or N.
    /// </summary>
    public const string CanOpenUrl = "canOpenURL";

    /// <summary>Answers the text of the alarm that launched the app, empty when there was none.</summary>
    public const string AlarmStart = "onAlarmStart";
}
