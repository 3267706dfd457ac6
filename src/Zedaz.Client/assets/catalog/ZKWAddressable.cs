using System.Runtime.CompilerServices;

namespace Zedaz.Client.AssetDelivery;

/// <summary>
/// The game's one door to the content system. Start-up loads the catalog and downloads through it; screens then load assets,
/// templates and scenes by key. Every failure goes to the crash reporter and to tracking, and has a code for the player.
/// </summary>
public sealed partial class ZKWAddressable : Component
{
    public const string ERROR_CODE_INVALID_KEY_EXCEPTION = "200";
    public const string ERROR_CODE_OPERATION_EXCEPTION = "201";
    public const string ERROR_CODE_REMOTE_PROVIDER_EXCEPTION = "202";
    public const string ERROR_CODE_EXCEPTION = "999";
    public const int MAX_RETRY = 3;
    public const int MAX_SILENCE_RETRY = 5;

    const string NoValue = "null";

    static ZKWAddressable? m_instance;
    static AssetBundleManager? _assetBundleManager;
    static ZKWAddressablePopupList? popupList;
    static AddressableBuildInfo? _buildInfo;
    static bool _isInitialized;

    uint _trackingIndex;

    static ZKWAddressable() => ProcessState.OnReset(() =>
    {
        m_instance = null;
        _assetBundleManager = null;
        popupList = null;
        _buildInfo = null;
        _isInitialized = false;
        (RemoteLoadPath, CatalogName, LogLevel) = ("", "", eLogLevel.LIVE);
    });

    public enum eLogLevel
    {
        DEV,
        QA,
        LIVE,
        OFF,
    }

    /// <summary>Null until start-up has called <see cref="InitializeAsync"/>.</summary>
    public static ZKWAddressable? Instance => m_instance.IsAlive() ? m_instance : null;

    public static bool isInstanceNull => Instance is null;

    /// <summary>This platform's folder on the content host.</summary>
    public static string RemoteLoadPath { get; set; } = "";

    public static string CatalogName { get; set; } = "";

    public static eLogLevel LogLevel { get; set; } = eLogLevel.LIVE;

    /// <summary>The content version, once the build information has been loaded.</summary>
    public static string Version => _buildInfo?.Version ?? "N";

    public static ZKWAddressable OnCreateInstance()
    {
        if (!m_instance.IsAlive())
            m_instance = new Node(nameof(ZKWAddressable)).Stretch().KeepAcrossScenes().Add<ZKWAddressable>();
        if (!_assetBundleManager.IsAlive())
            _assetBundleManager = m_instance.Node.Add<AssetBundleManager>();
        m_instance.GetPopupList();
        return m_instance;
    }

    public ZKWAddressablePopupList GetPopupList() => popupList.IsAlive() ? popupList : popupList = Node.Add<ZKWAddressablePopupList>();

    public static void SetRemoteLoadPath(string? path) => RemoteLoadPath = string.IsNullOrEmpty(path) ? "" : $"{path}/{GetPlatformPath()}";

    public static string GetPlatformPath() => BuildEnv.isSTANDALONE_WIN ? "StandaloneWindows64" : BuildEnv.isIOS ? "iOS" : "Android";

    /// <summary>Whether the catalog load takes its extra steps for testers.</summary>
    public static bool CheckLogLevel() => LogLevel == eLogLevel.QA;

    public static bool IsDownloadFailed(int tryCount) => tryCount >= MAX_RETRY * MAX_SILENCE_RETRY;

    /// <summary>Start-up asks the player only after every fifth failed try.</summary>
    public static bool IsContinueWithSilenceRetry(int tryCount) => tryCount == 0 || tryCount % MAX_SILENCE_RETRY != 0;

    public uint GetTrackingIndex() => _trackingIndex++;

    public static string LogPrefix(string caller) => $"[{nameof(ZKWAddressable)}::{caller}] ";

    public static void Log(object message, [CallerMemberName] string memberName = "") => Write(LogKind.Info, message, memberName);

    public static void Log(object message, Color color, [CallerMemberName] string memberName = "") =>
        Log($"<color=#{color.ToHex()}>{message}</color>", memberName);

    public static void LogWarning(object message, [CallerMemberName] string memberName = "") => Write(LogKind.Warning, message, memberName);

    public static void LogError(object message, [CallerMemberName] string memberName = "") => Write(LogKind.Error, message, memberName);

    public static void LogException(Exception exception, [CallerMemberName] string memberName = "")
    {
        LogWarning(exception.Message, memberName);
        Reporting.LogException(exception);
    }

    public static void ExceptionHandler(ContentHandle handle, Exception exception)
    {
        ContentSystem.LogException(handle, exception);
        Reporting.LogException(exception);
    }

    public static void TrackingEvent(string which, string what, bool beforeLogin)
    {
        var parameters = new Dictionary<string, string> { ["which"] = which, ["what"] = what, ["location"] = "internal", ["how"] = "a" };
        if (beforeLogin)
            (parameters["level"], parameters["c_money"]) = (NoValue, NoValue);
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.ADDRESSABLE, parameters);
    }

    static void TrackStartUp(string which)
    {
        Log(which);
        TrackingEvent(which, NoValue, beforeLogin: true);
    }

    static void TrackKey(string which, string bundleKey) => TrackingEvent(which, $"{bundleKey}_{Version}", beforeLogin: false);

    /// <summary>A step of start-up fails by throwing: its caller has the retry policy.</summary>
    static GameException ReportStartUpFailure(Exception error, AssetFailure failure)
    {
        LogException(failure.Reported);
        TrackStartUp(failure.TrackingText);
        return new GameException(error, failure.ErrorCode);
    }

    /// <summary>A verification or load fails by answering nothing, after the popup that ends the app.</summary>
    void ReportKeyFailure(AssetFailure failure, string bundleKey, bool showPopup)
    {
        LogException(failure.Reported);
        TrackKey(failure.TrackingText, bundleKey);
        if (showPopup)
            GetPopupList().OpenWithoutRetryErrorPopup(failure.ErrorCode, bundleKey, Version);
    }

    static void Write(LogKind kind, object message, string memberName)
    {
        if (!BuildEnv.IsRelease && LogLevel < eLogLevel.LIVE)
            Diagnostics.Log(kind, LogPrefix(memberName) + message);
    }
}
