namespace Zedaz.Client.Portal;

/// <summary>Collects the start-up configuration of the native SDK.</summary>
public sealed class PropertyBuilder(int appId = 0, string? appKey = null, string? appSecret = null)
{
    bool? displaySdkVersion;
    bool? requestTimeout;
    bool? requireAgeVerification;
    bool? enableCameraGalleryProfile;
    bool? shareUdid;
    bool? useAnalytics;
    Constants.TargetServer targetServer;
    Constants.LogLevel logLevel;
    bool? useRetryUnfinishedPurchaseOnLogin;
    string? extraSessionInfo;
    string? externalPlatformSessionId;
    Constants.PlatformCode externalPlatformCode;
    string? externalAccessToken;
    string? externalNickname;
    string? externalProfileImgUrl;
    bool? disableGuestLoginForIos;
    bool? disableFacebookLoginForAndroid;
    bool? useApiEventLogging;
    bool? showPushAllowSettingChangedToast;
    bool? skipWelcomeScreen;
    string? androidGcmSenderId;
    Constants.Android.Market androidMarket;
    string? androidTstoreApplicationId;
    string? androidOllehApplicationId;
    string? androidOzApplicationId;
    Constants.Android.ScreenOrientation androidScreenOrientation;
    Constants.Android.ScreenOrientation androidCsboardOrientation;
    Constants.Android.ScreenOrientation androidPersonCertOrientation;
    bool? androidUseImei;

    // These are held and never sent.
    Constants.iOS.PurchaseVersion iosPurchaseVersion;
    Constants.iOS.SupportedScreenOrientation iosScreenOrientation;
    Constants.iOS.SupportedScreenOrientation iosCsboardOrientation;
    Constants.iOS.SupportedScreenOrientation iosPersonCertOrientation;
    string? wsaAppVersion;

    public PropertyBuilder DisplaySdkVersion(bool value) => Set(out displaySdkVersion, value);
    public PropertyBuilder RequestTimeout(bool value) => Set(out requestTimeout, value);
    public PropertyBuilder RequireAgeVerification(bool value) => Set(out requireAgeVerification, value);
    public PropertyBuilder EnableCameraGalleryProfile(bool value) => Set(out enableCameraGalleryProfile, value);
    public PropertyBuilder ShareUdid(bool value) => Set(out shareUdid, value);
    public PropertyBuilder UseAnalytics(bool value) => Set(out useAnalytics, value);
    public PropertyBuilder TargetServer(Constants.TargetServer value) => Set(out targetServer, value);
    public PropertyBuilder LogLevel(Constants.LogLevel value) => Set(out logLevel, value);
    public PropertyBuilder UseRetryUnfinishedPurchaseOnLogin(bool value) => Set(out useRetryUnfinishedPurchaseOnLogin, value);
    public PropertyBuilder ExtraSessionInfo(string? value) => Set(out extraSessionInfo, value);
    public PropertyBuilder ExternalPlatformSessionId(string? value) => Set(out externalPlatformSessionId, value);
    public PropertyBuilder ExternalPlatformCode(Constants.PlatformCode value) => Set(out externalPlatformCode, value);
    public PropertyBuilder ExternalAccessToken(string? value) => Set(out externalAccessToken, value);
    public PropertyBuilder ExternalNickname(string? value) => Set(out externalNickname, value);
    public PropertyBuilder ExternalProfileImgUrl(string? value) => Set(out externalProfileImgUrl, value);
    public PropertyBuilder DisableGuestLoginForIos(bool value) => Set(out disableGuestLoginForIos, value);
    public PropertyBuilder DisableFacebookLoginForAndroid(bool value) => Set(out disableFacebookLoginForAndroid, value);
    public PropertyBuilder UseApiEventLogging(bool value) => Set(out useApiEventLogging, value);
    public PropertyBuilder ShowPushAllowSettingChangedToast(bool value) => Set(out showPushAllowSettingChangedToast, value);
    public PropertyBuilder SkipWelcomeScreen(bool value) => Set(out skipWelcomeScreen, value);
    public PropertyBuilder AndroidGcmSenderId(string? value) => Set(out androidGcmSenderId, value);
    public PropertyBuilder AndroidMarket(Constants.Android.Market value) => Set(out androidMarket, value);
    public PropertyBuilder AndroidTstoreApplicationId(string? value) => Set(out androidTstoreApplicationId, value);
    public PropertyBuilder AndroidOllehApplicationId(string? value) => Set(out androidOllehApplicationId, value);
    public PropertyBuilder AndroidOzApplicationId(string? value) => Set(out androidOzApplicationId, value);
    public PropertyBuilder AndroidScreenOrientation(Constants.Android.ScreenOrientation value) =>
        Set(out androidScreenOrientation, value);
    public PropertyBuilder AndroidCsboardOrientation(Constants.Android.ScreenOrientation value) =>
        Set(out androidCsboardOrientation, value);
    public PropertyBuilder AndroidPersonCertOrientation(Constants.Android.ScreenOrientation value) =>
        Set(out androidPersonCertOrientation, value);
    public PropertyBuilder AndroidUseImei(bool value) => Set(out androidUseImei, value);
    public PropertyBuilder iOSPurchaseVersion(Constants.iOS.PurchaseVersion value) => Set(out iosPurchaseVersion, value);
    public PropertyBuilder iOSScreenOrientation(Constants.iOS.SupportedScreenOrientation value) => Set(out iosScreenOrientation, value);
    public PropertyBuilder iOSCsboardOrientation(Constants.iOS.SupportedScreenOrientation value) => Set(out iosCsboardOrientation, value);
    public PropertyBuilder iOSPersonCertOrientation(Constants.iOS.SupportedScreenOrientation value) =>
        Set(out iosPersonCertOrientation, value);
    public PropertyBuilder WsaAppVersion(string? value) => Set(out wsaAppVersion, value);

    /// <summary>The credentials always, and then whatever is set, in the order that the SDK expects.</summary>
    public JsonMap Build()
    {
        (string Key, object? Value)[] options =
        [
            ("display_sdk_version", displaySdkVersion),
            ("request_timeout", requestTimeout),
            ("require_age_verification", requireAgeVerification),
            ("enable_camera_gallery_profile", enableCameraGalleryProfile),
            ("share_udid", shareUdid),
            ("use_analytics", useAnalytics),
            ("target_server", (int)targetServer),
            ("log_level", (int)logLevel),
            ("use_retry_unfinished_purchase_onlogin", useRetryUnfinishedPurchaseOnLogin),
            ("extra_session_info", extraSessionInfo),
            ("external_platform_session_id", externalPlatformSessionId),
            ("external_platform_code", externalPlatformCode == Constants.PlatformCode.NONE ? null : (int)externalPlatformCode),
            ("external_access_token", externalAccessToken),
            ("external_nickname", externalNickname),
            ("external_profile_img_url", externalProfileImgUrl),
            ("disable_guest_login_for_ios", disableGuestLoginForIos),
            ("disable_facebook_login_for_android", disableFacebookLoginForAndroid),
            ("use_api_event_logging", useApiEventLogging),
            ("show_push_allow_setting_changed_toast", showPushAllowSettingChangedToast),
            ("skip_welcome_screen", skipWelcomeScreen),
            ("android_gcm_sender_id", androidGcmSenderId),
            ("android_target_market", (int)androidMarket),
            ("android_tstore_application_id", androidTstoreApplicationId),
            ("android_olleh_application_id", androidOllehApplicationId),
            ("android_oz_application_id", androidOzApplicationId),
            ("android_screen_orientation", (int)androidScreenOrientation),
            ("android_csboard_orientation", (int)androidCsboardOrientation),
            ("android_personcert_orientation", (int)androidPersonCertOrientation),
            ("use_imei", androidUseImei),
        ];
        return new([("app_id", appId), ("app_key", appKey), ("app_secret", appSecret), .. options.Where(IsSet)]);
    }

    public string ToJSON() => JSON.ToJson(Build());

    static bool IsSet((string Key, object? Value) option) => option.Value is not (null or "");

    PropertyBuilder Set<T>(out T option, T value)
    {
        option = value;
        return this;
    }
}
