namespace Zedaz.Client.Portal;

/// <summary>What the game's authors have configured for the portal, and the portal's addresses. Never saved.</summary>
public sealed partial class TambloPlusSettings
{
    /// <summary>The section of the settings file that holds these values.</summary>
    public const string TambloPlusSettingsAssetName = "TambloPlusSettings";

    static TambloPlusSettings? instance;

    public TambloPlus tambloPlus = new();
    public Google google = new();
    public Facebook facebook = new();
    public Naver naver = new();
    public Rinto rinto = new();
    public Push push = new();
    public Android android = new();
    public iOS ios = new();
    public Windows windows = new();
    public Gpg gpg = new();
    public Constants.TargetServer targetServer;
    public Constants.LogLevel logLevel;

    static TambloPlusSettings() => ProcessState.OnReset(() => instance = null);

    public static TambloPlusSettings Instance => instance ??= Load();

    /// <summary>Whether the mandatory settings are filled in. The first that is not goes to the error log.</summary>
    public static bool IsValid()
    {
        (bool IsMissing, string Name)[] mandatory =
        [
            (TambloAppId < 1, "TambloPlus App ID"),
            (string.IsNullOrEmpty(TambloAppKey), "TambloPlus App Key"),
            (string.IsNullOrEmpty(TambloAppSecret), "TambloPlus App Secret"),
            (SupportGoogle && string.IsNullOrEmpty(GoogleClientId), "Google Client ID"),
            (SupportFacebook && string.IsNullOrEmpty(FacebookAppId), "Facebook App ID"),
            (SupportFacebook && string.IsNullOrEmpty(FacebookClientToken), "Facebook Client Token"),
            (SupportNaver && string.IsNullOrEmpty(NaverAppId), "Naver App ID"),
            (SupportNaver && string.IsNullOrEmpty(NaverAppName), "Naver App Name"),
            (SupportNaver && string.IsNullOrEmpty(NaverAppSecret), "Naver App Secret"),
            (SupportRinto && string.IsNullOrEmpty(RintoAppKey), "Rinto App Key"),
        ];
        var (isMissing, name) = Array.Find(mandatory, setting => setting.IsMissing);
        if (isMissing)
            Debug.LogError($"You didn't specify a {name}.");
        return !isMissing;
    }

    public static string GetBaseUrl() => Origin("api", TargetServer);

    public static string GetStaticBaseUrl() => Origin("static", TargetServer switch
    {
        Constants.TargetServer.DEV => Constants.TargetServer.QA,
        Constants.TargetServer.REVIEW => Constants.TargetServer.TQ,
        var own => own,
    });

    public static string GetBaseWebUrl() => TargetServer == Constants.TargetServer.REAL ? GetBaseUrl() : Origin("web", TargetServer);

    /// <summary>A hook for an authoring tool; the game has nothing to do here.</summary>
    public static void SettingsChanged() { }

    /// <inheritdoc cref="SettingsChanged"/>
    public static void DirtyEditor() { }

    static TambloPlusSettings Load()
    {
        if (Settings.Section<TambloPlusSettings>(TambloPlusSettingsAssetName) is not { } settings)
            return new();

        // One file serves every edition, and the partner edition is another app to the portal.
        settings.tambloPlus.appId = ZKW_Environment.InfoQXID;
        return settings;
    }

    static string Origin(string role, Constants.TargetServer server) =>
        Enum.IsDefined(server) ? Settings.Text($"portalHosts.{role}", server) : "";

    static void updateProperty<T>(ref T setting, T value)
    {
        if (setting is null || setting.Equals(value))
            return;
        setting = value;
        DirtyEditor();
    }
}
