namespace Zedaz.Client.Portal;

/// <summary>
/// The portal's native SDK, under its own method names. A method that takes a callback answers it exactly once, after it
/// has returned and on any thread, with a JSON text of "response_code" and "value". Listeners are called any number of times.
/// </summary>
public interface QXFacade
{
    void initialize(IActivity? activity);
    void setProperties(string json);
    void request(string path, string? jsonParam, string method, bool requireAccessToken, string? extraInfo, QXProxyCallback callback);

    void setOnRetryPurchaseListener(QXProxyCallback listener);
    void setOnPushReceivedListener(QXProxyCallback listener);
    void setOnPushClickedListener(QXProxyCallback listener);
    void setOnNewbieListener(QXProxyCallback listener);
    void setOnEventLoggerListener(QXProxyCallback listener);

    void login(QXProxyCallback callback);
    void autoLogin(QXProxyCallback callback);
    void loginSns(string provider, QXProxyCallback callback);
    void loginByAccessToken(string accessToken, QXProxyCallback callback);
    void logout(QXProxyCallback callback);
    void unregister(QXProxyCallback callback);
    void unregisterAnonymousUser(QXProxyCallback callback);
    void certifyValidAccount(string? eventCode, QXProxyCallback callback);
    void openPersonCert(QXProxyCallback callback, string? eventCode);
    void openMergeToTambloID(QXProxyCallback callback);
    void resetDevice();

    void loginByRinto(QXProxyCallback callback, string accessToken, string userSrl, string nickname, string imageUrl, string inviterId);
    void logoutByRinto(QXProxyCallback callback);
    void unregisterMemberByRinto(QXProxyCallback callback);
    void revokeMemberByRinto(QXProxyCallback callback);

    void globalAutoLogin(QXProxyCallback callback);
    void globalLogin(string provider, QXProxyCallback callback);
    void globalLogout(QXProxyCallback callback);
    void globalUnregister(QXProxyCallback callback);
    void setApplicationLanguage(string languageCode);
    string? getApplicationLanguage();

    void openProfile(string profileType, QXProxyCallback callback);
    void getProfile(string profileType, QXProxyCallback callback);
    void getProfileAll(QXProxyCallback callback);
    void checkDeviceContacts(QXProxyCallback callback);
    void exportContacts(QXProxyCallback callback);
    void shareInvitation(bool isReview, QXProxyCallback callback);
    void openDashboard(QXProxyCallback callback);

    void purchase(string storeInAppId, QXProxyCallback callback);
    void purchase(string storeInAppId, bool isFirstPay, QXProxyCallback callback);
    void purchase(string storeInAppId, string userPayload, QXProxyCallback callback);
    void retryUnfinishedPurchase(QXProxyCallback callback);
    void finishPurchase(string id, QXProxyCallback callback);
    void getCountry(QXProxyCallback callback);
    void getCurrency(string dummyProductId, QXProxyCallback callback);

    void checkPublisherPolicy(QXProxyCallback callback);
    void setPublisherPolicy(bool agree);
    void setAgreeAllPolicy(bool agree);
    void setAdvertisePolicy(bool adTermsAgree, bool adNightAgree);
    bool isAdvertiseTerm();
    bool isAdvertiseNightTerm();
    void openTermsAndPolicy(QXProxyCallback callback);
    void openTermsAndPolicyWithType(QXProxyCallback callback, string type);

    bool isPushAllow();
    void setPushAllow(bool allow);
    bool isLocalPushAllow();
    void setLocalPushAllow(bool allow);
    void registerAlarm(int alarmId, long intervalTime, string jsonMessage);
    void cancelAlarm(int alarmId);
    void cancelNotification(string pushType);
    string? getPushClickInfo();
    void getPushToken(QXProxyCallback callback);
    void getSubscribedToTopicPush(QXProxyCallback callback);
    void subscribeToTopicPush(string topic);
    void unsubscribeFromTopicPush(string topic);
    void setBadgeCount(int count, long intervalTime);
    int getBadgeCount();

    // A list of permissions is their full names joined with ':'.
    void requestPermissionsWithGuideIfDenied(QXProxyCallback callback, string required, string optional);
    void requestPermissionsIfDenied(QXProxyCallback callback, string required, string optional);
    bool hasPermission(string permission);
    string? getNotificationStatus();
    void openNotificationSetting(QXProxyCallback callback);

    void openPromotionBanner(QXProxyCallback callback, string? payload);
    void checkMaintenanceBanner(QXProxyCallback callback);
    void openCustomerCenter(string? url, string category, QXProxyCallback callback);

    string? getInfoFromDevice(string itemKey);
    bool checkSMSEnable();
    void setExternReferrer();
    void logTrackingEvent(string category, string action);
}
