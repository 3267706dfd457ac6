/*
 * Builds the SDK's properties, hands them over as JSON and reacts to the SDK's events. OnCreate
 * makes the first set through initProperties; a later Initialize only re-aims the kept builder at
 * the current server and sends it again. The static builder is the state that decides between the
 * two. Purchase events go straight into incompleteList, which has its own lock, while logout, push
 * clicks and new players are posted to the main thread.
 */
using static Zedaz.Client.Portal.Constants;
using static Zedaz.Client.Portal.Constants.Android;
using static Zedaz.Client.Portal.Constants.iOS;

namespace Zedaz.Client.Portal;

/// <summary>The app's one object in front of the portal SDK: it configures the SDK and listens to it.</summary>
public sealed partial class TambloPlusObj : SingletonMono<TambloPlusObj>
{
    /// <summary>
    /// Null until initProperties has run, and again after a process reset, which makes the next
    /// Initialize set up the SDK from the start.
    /// </summary>
    static PropertyBuilder? builder;

    static TambloPlusObj() => ProcessState.OnReset(() => builder = null);

    /// <summary>Takes the answer of one portal operation, as the SDK's JSON text.</summary>
    public delegate void QXReceiver(string msg, bool success);

    /// <summary>Takes a result of a store purchase.</summary>
    public delegate void QXCallBack<in T>(string json, T type);

    static QXPlugController Controller => QXPlugController.Instance;

    /// <summary>Carries a switch of the target server into the SDK, and subscribes each listener once.</summary>
    public override void Initialize()
    {
        // Initialize may be called again: with a builder at hand the SDK gets new properties
        // through SetProperties and is not initialized a second time.
        if (builder is null)
            initProperties();
        else
            Controller.SetProperties(AimAtTarget(builder).ToJSON());

        // Removing a listener that is not there does nothing, so each pair leaves exactly one
        // subscription however often this runs. Adding alone would make a second call report every
        // event twice.
        Controller.OnRetryPurchase -= onRetryPurchase;
        Controller.OnRetryPurchase += onRetryPurchase;
        Controller.OnLogoutFromDashboard -= onLogout;
        Controller.OnLogoutFromDashboard += onLogout;
        Controller.OnPushReceived -= onPushReceived;
        Controller.OnPushReceived += onPushReceived;
        Controller.onPushClicked -= onPushClicked;
        Controller.onPushClicked += onPushClicked;
        Controller.OnNewbie -= onNewbie;
        Controller.OnNewbie += onNewbie;
    }

    protected override void OnCreate() => initProperties();

    static void initProperties()
    {
        builder = AimAtTarget(new(TambloPlusSettings.TambloAppId, TambloPlusSettings.TambloAppKey, TambloPlusSettings.TambloAppSecret))
            .LogLevel((Constants.LogLevel)ZKW_Environment.GetLogLevelQX())
            .UseAnalytics(true)
            .AndroidUseImei(true)
            .ShareUdid(!ZKW_Environment.isRinto);
        // The helpers' results are not used, so they rely on the property calls changing this same
        // builder.
        if (BuildEnv.isANDROID)
            AddAndroidProperties(builder);
        if (BuildEnv.isIOS)
            AddIosProperties(builder);
        if (ZKW_Environment.isRinto)
            builder.ExternalPlatformCode(PlatformCode.RINTO);
        // Comes last because the SDK gets a JSON text, not the builder; a property added after it
        // would not arrive.
        Controller.Initialize(builder.ToJSON());
    }

    /// <summary>
    /// Reads the environment anew on each call and also stores the value in
    /// TambloPlusSettings.TargetServer, so the setting and the SDK's properties agree.
    /// </summary>
    static PropertyBuilder AimAtTarget(PropertyBuilder properties) =>
        properties.TargetServer(TambloPlusSettings.TargetServer = ZKW_Environment.Instance.qxType);

    static void AddAndroidProperties(PropertyBuilder properties)
    {
        // Only the market differs by store, with its own extras for the two named ones. A store
        // type not listed falls to GOOGLEPLAY, so a new store needs a case here.
        var forMarket = ZKW_Environment.GetStoreType() switch
        {
            eSTORE_TYPE.STELMOR_STORE => properties.AndroidMarket(Market.STELMOR).DisableFacebookLoginForAndroid(true),
            eSTORE_TYPE.T_STORE =>
                properties.AndroidMarket(Market.TSTORE16).AndroidTstoreApplicationId(ZKW_Environment.InfoTstoreApplicationID),
            _ => properties.AndroidMarket(Market.GOOGLEPLAY),
        };
        // Applies to every store: the game and the person check are landscape, the customer board
        // is portrait.
        forMarket
            .AndroidScreenOrientation(ScreenOrientation.SENSOR_LANDSCAPE)
            .AndroidCsboardOrientation(ScreenOrientation.SENSOR_PORTRAIT)
            .AndroidPersonCertOrientation(ScreenOrientation.SENSOR_LANDSCAPE);
    }

    static void AddIosProperties(PropertyBuilder properties)
    {
        // Flags joined with |, which permit both ways of holding the device sideways.
        const SupportedScreenOrientation landscape = SupportedScreenOrientation.LANDSCAPELEFT | SupportedScreenOrientation.LANDSCAPERIGHT;
        properties
            .iOSPurchaseVersion(TambloPlusSettings.iOSPurchaseVersion)
            .iOSScreenOrientation(landscape)
            .iOSCsboardOrientation(SupportedScreenOrientation.PORTRAIT | SupportedScreenOrientation.PORTRAITUPSIDEDOWN)
            .iOSPersonCertOrientation(landscape);
    }

    // The listeners are called on the SDK's thread, so whatever touches the game is handed to the main thread.
    void onRetryPurchase(string jsonString) => incompleteList.AddAll(jsonString);

    static void onLogout(string msg) => MainThread.Post(() => FunctionUtil.OnLogout(Move.Intro, forced: true, qxLogout: false));

    static void onPushReceived(string msg)
    {
        // The SDK shows the notification; the game acts only when it is clicked.
    }

    /// <summary>
    /// The click event carries no data, so the details are fetched once the main thread gets to it;
    /// null or empty text is ignored.
    /// </summary>
    static void onPushClicked() => MainThread.Post(() =>
    {
        if (Controller.GetPushClickInfo() is { Length: > 0 } info)
            AndroidManager.Instance.OnQXAlarm(info);
    });

    static void onNewbie(string msg) => MainThread.Post(() =>
    {
        // The two "null" values are text, not null references. They go only with the LOGIN event;
        // CREATE_GSN is sent first and without parameters.
        var registration = new Dictionary<string, string> { ["which"] = "registration", ["level"] = "null", ["c_money"] = "null" };
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.CREATE_GSN);
        AppTrackingSDKManager.Instance.SendAppTrackingEvent(eAPP_TRACKING_EVENT_NAME.LOGIN, registration);
    });
}
