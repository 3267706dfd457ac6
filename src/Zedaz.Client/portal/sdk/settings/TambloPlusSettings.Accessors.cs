/*
 * Gives static access to the settings held by the single Instance, so that callers need no object
 * of their own. The first read or write loads that instance through Load; a process reset drops
 * it, and the next access loads again. Setters of single values pass the field itself by reference
 * to updateProperty, which leaves an equal value alone and otherwise assigns it and calls
 * DirtyEditor. Setters of whole groups assign the new object directly. IsValid and the address
 * methods read through these accessors, so they see a changed value at their next call.
 */
namespace Zedaz.Client.Portal;

// One accessor for each setting and each group.
public sealed partial class TambloPlusSettings
{
    /// <summary>
    /// Selects the hosts of GetBaseUrl, GetStaticBaseUrl and GetBaseWebUrl. With DEV the api and
    /// web hosts are those of DEV, but the static host is that of QA; with REVIEW the static host
    /// is that of TQ. With REAL the web address is the api address. A value outside the enum gives
    /// an empty address.
    /// </summary>
    public static Constants.TargetServer TargetServer
    {
        get => Instance.targetServer;
        set => updateProperty(ref Instance.targetServer, value);
    }
    public static Constants.LogLevel LogLevel { get => Instance.logLevel; set => updateProperty(ref Instance.logLevel, value); }

    /// <summary>
    /// The getter hands out the live group, not a copy, so a field changed through it changes the
    /// settings without passing updateProperty. After a set, the caller's object is the group, and
    /// later changes to it show here too.
    /// </summary>
    public static TambloPlus TambloPlusProperty { get => Instance.tambloPlus; set => Instance.tambloPlus = value; }
    /// <summary>
    /// Load replaces the stored id with ZKW_Environment.InfoQXID whenever the section exists, so
    /// the number in the file does not count. Without a section it stays 0, which IsValid refuses
    /// as below 1.
    /// </summary>
    public static int TambloAppId { get => Instance.tambloPlus.appId; set => updateProperty(ref Instance.tambloPlus.appId, value); }
    public static string TambloAppKey { get => Instance.tambloPlus.appKey; set => updateProperty(ref Instance.tambloPlus.appKey, value); }
    public static string TambloAppSecret
    {
        get => Instance.tambloPlus.appSecret;
        set => updateProperty(ref Instance.tambloPlus.appSecret, value);
    }

    public static Google GoogleProperty { get => Instance.google; set => Instance.google = value; }
    /// <summary>
    /// Decides whether IsValid asks for GoogleClientId: with false, an empty one passes. The iOS
    /// client id and URL scheme are not checked there in either case.
    /// </summary>
    public static bool SupportGoogle { get => Instance.google.support; set => updateProperty(ref Instance.google.support, value); }
    public static string GoogleClientId { get => Instance.google.clientId; set => updateProperty(ref Instance.google.clientId, value); }
    public static string GoogleIosClientId
    {
        get => Instance.google.iosClientId;
        set => updateProperty(ref Instance.google.iosClientId, value);
    }
    public static string GoogleIosURLScheme
    {
        get => Instance.google.iosURLScheme;
        set => updateProperty(ref Instance.google.iosURLScheme, value);
    }

    public static Facebook FacebookProperty { get => Instance.facebook; set => Instance.facebook = value; }
    /// <summary>
    /// When true, IsValid wants both the app id and the client token. It reports the first gap
    /// only, so with both empty the log names just the Facebook App ID.
    /// </summary>
    public static bool SupportFacebook { get => Instance.facebook.support; set => updateProperty(ref Instance.facebook.support, value); }
    public static string FacebookAppId { get => Instance.facebook.appId; set => updateProperty(ref Instance.facebook.appId, value); }
    public static string FacebookClientToken
    {
        get => Instance.facebook.clientToken;
        set => updateProperty(ref Instance.facebook.clientToken, value);
    }
    public static bool FacebookEnableAppEvent
    {
        get => Instance.facebook.enableAppEvent;
        set => updateProperty(ref Instance.facebook.enableAppEvent, value);
    }

    public static Naver NaverProperty { get => Instance.naver; set => Instance.naver = value; }
    /// <summary>
    /// When true, IsValid wants the id, the name and the secret, in that order. The iOS URL scheme
    /// may stay empty.
    /// </summary>
    public static bool SupportNaver { get => Instance.naver.support; set => updateProperty(ref Instance.naver.support, value); }
    public static string NaverAppId { get => Instance.naver.appId; set => updateProperty(ref Instance.naver.appId, value); }
    public static string NaverAppName { get => Instance.naver.appName; set => updateProperty(ref Instance.naver.appName, value); }
    public static string NaverAppSecret { get => Instance.naver.appSecret; set => updateProperty(ref Instance.naver.appSecret, value); }
    public static string NaverIosURLScheme
    {
        get => Instance.naver.iosURLScheme;
        set => updateProperty(ref Instance.naver.iosURLScheme, value);
    }

    public static Rinto RintoProperty { get => Instance.rinto; set => Instance.rinto = value; }
    /// <summary>
    /// The key that this makes mandatory is the last entry in IsValid's list, so its absence is
    /// logged only once everything before it is filled in.
    /// </summary>
    public static bool SupportRinto { get => Instance.rinto.support; set => updateProperty(ref Instance.rinto.support, value); }
    public static string RintoAppKey { get => Instance.rinto.appKey; set => updateProperty(ref Instance.rinto.appKey, value); }

    /// <summary>
    /// This group has no switch, and IsValid does not look at its strings, so they may still be
    /// empty after it has returned true.
    /// </summary>
    public static Push PushProperty { get => Instance.push; set => Instance.push = value; }
    public static string FirebaseProjectId
    {
        get => Instance.push.firebaseProjectId;
        set => updateProperty(ref Instance.push.firebaseProjectId, value);
    }
    public static string FirebaseAppId
    {
        get => Instance.push.firebaseAppId;
        set => updateProperty(ref Instance.push.firebaseAppId, value);
    }
    public static string FirebaseAppKey
    {
        get => Instance.push.firebaseAppKey;
        set => updateProperty(ref Instance.push.firebaseAppKey, value);
    }
    public static string FirebaseSenderId
    {
        get => Instance.push.firebaseSenderId;
        set => updateProperty(ref Instance.push.firebaseSenderId, value);
    }

    /// <summary>
    /// IsValid does not read this switch, so it can be true while the domain is empty.
    /// </summary>
    public static bool WindowGpgUse { get => Instance.gpg.use; set => updateProperty(ref Instance.gpg.use, value); }
    public static string WindowGpgApiDomain { get => Instance.gpg.apiDomain; set => updateProperty(ref Instance.gpg.apiDomain, value); }

    public static Android AndroidProperty { get => Instance.android; set => Instance.android = value; }
    /// <summary>
    /// Inside this class the bare name Android means the settings group, so the enums have to be
    /// reached through Constants. The same goes for iOS.
    /// </summary>
    public static Constants.Android.Market AndroidMarket
    {
        get => Instance.android.market;
        set => updateProperty(ref Instance.android.market, value);
    }
    public static Constants.Android.ScreenOrientation AndroidScreenOrientation
    {
        get => Instance.android.screenOrientation;
        set => updateProperty(ref Instance.android.screenOrientation, value);
    }
    public static Constants.Android.ScreenOrientation AndroidCSBoardOrientation
    {
        get => Instance.android.csboardOrientation;
        set => updateProperty(ref Instance.android.csboardOrientation, value);
    }
    public static Constants.Android.ScreenOrientation AndroidPersonCertOrientation
    {
        get => Instance.android.personCertOrientation;
        set => updateProperty(ref Instance.android.personCertOrientation, value);
    }

    public static iOS iOSProperty { get => Instance.ios; set => Instance.ios = value; }
    public static Constants.iOS.SupportedScreenOrientation iOSScreenOrientation
    {
        get => Instance.ios.screenOrientation;
        set => updateProperty(ref Instance.ios.screenOrientation, value);
    }
    public static Constants.iOS.SupportedScreenOrientation iOSCSBoardOrientation
    {
        get => Instance.ios.csboardOrientation;
        set => updateProperty(ref Instance.ios.csboardOrientation, value);
    }
    public static Constants.iOS.SupportedScreenOrientation iOSPersonCertOrientation
    {
        get => Instance.ios.personCertOrientation;
        set => updateProperty(ref Instance.ios.personCertOrientation, value);
    }
    public static Constants.iOS.PurchaseVersion iOSPurchaseVersion
    {
        get => Instance.ios.purchaseVersion;
        set => updateProperty(ref Instance.ios.purchaseVersion, value);
    }
    public static string UserTrackingUsageDescription
    {
        get => Instance.ios.userTrackingUsageDescription;
        set => updateProperty(ref Instance.ios.userTrackingUsageDescription, value);
    }
    public static string CameraUsageDescription
    {
        get => Instance.ios.cameraUsageDescription;
        set => updateProperty(ref Instance.ios.cameraUsageDescription, value);
    }
    public static string? GoogleServiceInfoPlistObjectGuid
    {
        get => Instance.ios.googleServiceInfoPlistObjectGuid;
        set => updateProperty(ref Instance.ios.googleServiceInfoPlistObjectGuid, value);
    }

    public static Windows WindowsProperty { get => Instance.windows; set => Instance.windows = value; }
    /// <summary>
    /// Height and width are stored as given, with no range check: zero or a negative number is
    /// kept.
    /// </summary>
    public static int WindowsBrowserHeight
    {
        get => Instance.windows.browserHeight;
        set => updateProperty(ref Instance.windows.browserHeight, value);
    }
    public static int WindowsBrowserWidth
    {
        get => Instance.windows.browserWidth;
        set => updateProperty(ref Instance.windows.browserWidth, value);
    }
}
