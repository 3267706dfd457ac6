namespace Zedaz.Client.Foundation;

/// <summary>What the phone around the game supplies: its activity and its system services. All calls come from the main thread.</summary>
public interface IActivity
{
    /// <summary>
    /// Raised on the main thread with the name of a bridge method and its one text: OnResult, OnCloseHJXOfferwall,
    /// WebViewPurchase, WebViewFinishPurchase, OnAlarmNotice or QbJavascriptBridgeOnMessage.
    /// </summary>
    event Action<string, string>? MessageSent;

    string PackageName { get; }

    /// <summary>The Android API level, or 0 when it is not known.</summary>
    int SdkVersion { get; }

    /// <summary>The phone's own number as the carrier writes it, if it has one.</summary>
    string? Line1Number { get; }

    /// <summary>Calls one of the <see cref="ActivityMethods"/> and gives its answer, if it has one.</summary>
    object? Call(string method, params string[] arguments);

    /// <summary>Hands a web address, already vetted by <see cref="ExternalLinks"/>, to the system's browser.</summary>
    /// <returns>Whether a page opened.</returns>
    bool OpenUrl(Uri url);

    void SetClipboardText(string text);

    void Share(ShareRequest request);

    void Vibrate(VibrationEffect effect);

    /// <param name="pattern">Milliseconds off and on, in turn.</param>
    /// <param name="repeat">The index to repeat the pattern from, or -1 to play it once.</param>
    void Vibrate(long[] pattern, int repeat);
}
