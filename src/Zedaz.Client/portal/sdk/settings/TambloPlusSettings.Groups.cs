/*
 * Holds the portal settings in one small class per provider or platform, each created with its
 * defaults by TambloPlusSettings. When Load finds no stored section, these defaults are the
 * settings in force. The members are fields, not properties, because updateProperty takes them by
 * reference. The groups are classes, so the group accessors share one object with their callers.
 */
namespace Zedaz.Client.Portal;

// The groups, with the names under which their fields are stored.
public sealed partial class TambloPlusSettings
{
    public sealed class TambloPlus
    {
        public int appId;
        public string appKey = "";
        public string appSecret = "";
    }

    public sealed class Google
    {
        /// <summary>
        /// Starts as false, as in the other groups that have it, so IsValid asks for no keys of a
        /// provider until it is switched on.
        /// </summary>
        public bool support;
        public string clientId = "";
        public string iosClientId = "";
        public string iosURLScheme = "";
    }

    public sealed class Facebook
    {
        public bool support;
        public string appId = "";
        public string clientToken = "";
        public bool enableAppEvent;
    }

    public sealed class Naver
    {
        public bool support;
        public string appId = "";
        public string appName = "";
        public string appSecret = "";
        public string appCallbackIntent = "";
        public string iosURLScheme = "";
    }

    public sealed class Rinto
    {
        public bool support;
        public string appKey = "";
    }

    public sealed class Push
    {
        public string firebaseProjectId = "";
        public string firebaseAppId = "";
        public string firebaseAppKey = "";
        public string firebaseSenderId = "";
    }

    public sealed class Gpg
    {
        public bool use;
        public string apiDomain = "";
    }

    public sealed class Android
    {
        /// <summary>
        /// With no initializers, the market and the orientations start at the value 0 of their
        /// enums.
        /// </summary>
        public Constants.Android.Market market;
        public Constants.Android.ScreenOrientation screenOrientation;
        public Constants.Android.ScreenOrientation csboardOrientation;
        public Constants.Android.ScreenOrientation personCertOrientation;
    }

    public sealed class iOS
    {
        /// <summary>
        /// Set explicitly, since an enum field would otherwise start at its value 0, whichever
        /// member that is.
        /// </summary>
        public Constants.iOS.SupportedScreenOrientation screenOrientation = Constants.iOS.SupportedScreenOrientation.ALL;
        public Constants.iOS.SupportedScreenOrientation csboardOrientation = Constants.iOS.SupportedScreenOrientation.ALL;
        public Constants.iOS.SupportedScreenOrientation personCertOrientation = Constants.iOS.SupportedScreenOrientation.ALL;
        public Constants.iOS.PurchaseVersion purchaseVersion = Constants.iOS.PurchaseVersion.V3;
        public string userTrackingUsageDescription = "this is message";
        public string cameraUsageDescription = "this is message";
        public string? googleServiceInfoPlistObjectGuid;
    }

    public sealed class Windows
    {
        /// <summary>
        /// Taller than wide by default, 640 by 480.
        /// </summary>
        public int browserHeight = 640;
        public int browserWidth = 480;
    }
}
