/*
 * Answers which store edition and server environment are in force, mostly through static members
 * that read one lazily created Instance. The store follows LaunchSettings on every read, while the
 * server, portal and ad environments are taken from Settings when the instance is created and then
 * held. SetReviewServerType and SetOrbitaServerType change the held server and portal values, and
 * ResetInstance drops the instance so that the next access starts again from Settings. The hosts
 * and ids of this class follow through GetServerType, isReviewOrOrbita and GetStoreType.
 */
using static Zedaz.Client.Foundation.eSTORE_TYPE;
using static Zedaz.Client.Foundation.ServerInfo;
using TargetServer = Zedaz.Client.Portal.Constants.TargetServer;

namespace Zedaz.Client.Foundation;

/// <summary>Which edition the app is and which server environment it talks to, and the hosts and ids that follow from that.</summary>
public sealed partial class ZKW_Environment
{
    public const string WebUIPrefix = "/ui/zizu/";
    public const string APIGameName = "zizu";
    public const string PCExeFileName = "TambloDozuro";

    /// <summary>
    /// Null before first use and after a reset; reading Instance then creates a new object. A
    /// reference kept from before a reset no longer reflects the current environment.
    /// </summary>
    static ZKW_Environment? m_instance;

    /// <summary>
    /// Runs once, before the first use of a static member, so the reset is registered a single
    /// time.
    /// </summary>
    static ZKW_Environment() => ProcessState.OnReset(ResetInstance);

    ZKW_Environment() { }

    public static ZKW_Environment Instance => m_instance ??= new();

    public eSTORE_TYPE storeType => LaunchSettings.Current.Store;
    // Where the settings say nothing of the environment, it is the live one of the Google Play edition.
    public ServerType serverType { get; internal set; } = Settings.Member("environment.serverType", ServerType.LIVE);
    /// <summary>
    /// Changes together with serverType in SwitchServer, which sets REVIEW for both the review and
    /// the ORBITA server.
    /// </summary>
    public TargetServer qxType { get; private set; } = Settings.Member("environment.portalTarget", TargetServer.REAL);
    /// <summary>
    /// Has no setter, so a server switch leaves the ad environment as it was configured.
    /// </summary>
    public eZKW_VANTIC_ENVIRONMENT vanticType { get; } = Settings.Member("environment.adEnvironment", eZKW_VANTIC_ENVIRONMENT.RELEASE);
    public bool checkBundleFileExists { get; internal set; } = Settings.Flag("environment.checkBundleFileExists", byDefault: false);

    /// <summary>
    /// The default is expanded like a value from the file, so "{server}" becomes the launch
    /// server's address without its trailing slash.
    /// </summary>
    public string localDomain => Settings.Text("local.domain", byDefault: "{server}");
    public string localHost => Settings.Text("local.host", byDefault: "127.0.0.1");
    public int localPort => Settings.Number("local.port", byDefault: 20001);
    public string localBundlePath => GetWebHost() + "/AssetBundles/DEVELOPMENT/v390";

    public static bool isRinto => GetStoreType() == GOOGLE_RINTO;
    public static bool isExternLogin => isRinto;
    /// <summary>
    /// The Rinto edition counts as Google Play too, so test isRinto where the two must differ.
    /// </summary>
    public static bool isGooglePlayMarket => GetStoreType() is GOOGLE_PLAY or GOOGLE_RINTO;
    public static bool isTambloStorePC => GetStoreType() == TAMBLO_STORE;
    public static bool isReviewOrOrbita => Instance.serverType is ServerType.REVIEW or ServerType.ORBITA;
    public static bool CheckBundleFileExists => Instance.checkBundleFileExists;
    public static string ProjectName => GetProjectName(GetStoreType());

    public static int InfoVersionMajor => VersionInfo.App.majorVersion;
    public static int InfoVersionMinor => VersionInfo.App.minorVersion;
    public static int VersionCode => VersionInfo.App.aosVersionCode;

    /// <summary>False on the one device that misbehaves under a limited frame rate.</summary>
    public static bool IsSafeFrameSetting => !DeviceInfo.Model.Equals("LGE LG-F490L", StringComparison.OrdinalIgnoreCase);

    /// <summary>Goes back to the shipped settings, undoing a switch to the review or ORBITA server.</summary>
    public static void ResetInstance() => m_instance = null;

    public static eSTORE_TYPE GetStoreType() => Instance.storeType;

    public static string GetStoreString() => GetStoreString(GetStoreType());

    public static string GetStoreString(eSTORE_TYPE store) => NamesOf(store).Code;

    public static string GetStoreFullString() => GetStoreFullString(GetStoreType());

    public static string GetStoreFullString(eSTORE_TYPE store) => NamesOf(store).Name;

    /// <summary>
    /// T_STORE borrows the Google Play name for its icon path; other stores use their own.
    /// </summary>
    public static string GetStoreFullStringIconPath() => GetStoreFullString(GetStoreType() == T_STORE ? GOOGLE_PLAY : GetStoreType());

    public static string GetProjectName(eSTORE_TYPE store) => store switch
    {
        GOOGLE_RINTO => "ZedazForRinto",
        STELMOR_STORE => "ZedazStelmor",
        _ => "Zedaz",
    };

    /// <summary>
    /// Chosen by store edition and not by the hardware: stores other than Apple's and the PC one
    /// report ANDROID.
    /// </summary>
    public static string GetDeviceCDString() => GetStoreType() switch
    {
        APPLE_STORE => "IPHONE",
        TAMBLO_STORE => "WINPC",
        _ => "ANDROID",
    };

    /// <summary>
    /// Lets only REVIEW and ORBITA through. A configured QA, DEV, LOCAL or TQ becomes LIVE here,
    /// and so in the host lookups, while GetServerString without an argument still names the
    /// configured type.
    /// </summary>
    public static ServerType GetServerType() => isReviewOrOrbita ? Instance.serverType : ServerType.LIVE;

    public static string GetServerString() => GetServerString(Instance.serverType);

    /// <summary>
    /// DEV and LOCAL are reported as QA, and other defined members by their own name, such as "TQ".
    /// The IsDefined guard turns a number cast to no member into "UNKNOWN" instead of its digits.
    /// </summary>
    public static string GetServerString(ServerType server) => server switch
    {
        ServerType.QA or ServerType.DEV or ServerType.LOCAL => "QA",
        _ when Enum.IsDefined(server) => server.ToString(),
        _ => "UNKNOWN",
    };

    public static void SetReviewServerType() => SwitchServer(ServerType.REVIEW);

    public static void SetOrbitaServerType() => SwitchServer(ServerType.ORBITA);

    public static TargetServer GetTargetQX() => Instance.qxType;

    public static eZKW_VANTIC_ENVIRONMENT GetVanticEnvironment() => Instance.vanticType;

    public static LogLevel GetLogLevel() => LogLevel.Warn;

    /// <summary>The level is fixed in the app: this answers the level that stays in force.</summary>
    public static LogLevel SetLogLevel(LogLevel level) => GetLogLevel();

    public static int GetLogLevelQX() => 4;

    public static string GetBuildDate() => BuildInfo.buildDate;

    public static string GetGitRev() => "";

    /// <summary>
    /// Both values are set on the current instance, so the switch lasts until ResetInstance. Hosts
    /// worked out afterwards follow it; the store does not change.
    /// </summary>
    static void SwitchServer(ServerType server)
    {
        Instance.serverType = server;
        Instance.qxType = TargetServer.REVIEW;
    }

    /// <summary>
    /// The one table behind the short codes and full names, so a new store needs a row here or it
    /// is reported as "U" and "Unknown".
    /// </summary>
    static (string Code, string Name) NamesOf(eSTORE_TYPE store) => store switch
    {
        GOOGLE_PLAY => ("G", "GooglePlay"),
        T_STORE => ("T", "TStore"),
        APPLE_STORE => ("I", "AppleStore"),
        TAMBLO_STORE => ("P", "TambloStore"),
        GOOGLE_RINTO => ("GK", "GooglePlayForRinto"),
        STELMOR_STORE => ("S", "StelmorStore"),
        _ => ("U", "Unknown"),
    };
}
