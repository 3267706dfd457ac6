/*
 * Leads from the maintenance banner through the permissions to the portal login, and copies the
 * answer's session, member and country data into GameData. Control moves by callbacks, and the
 * answers of the direct login and the token login meet in OnQXLogin. The stored completion
 * callback doubles as the sign that the step is still wanted: Abandon and Succeed clear it, and
 * login answers that come later are dropped. On a partner build LoginStart reports FAIL_RINTO but
 * keeps the callback, so the partner's answer can still finish the step.
 */
namespace Zedaz.Client.Startup;

/// <summary>The third step: the portal's maintenance banner, the permissions and the login, whose answer says who the player is.</summary>
public sealed class IntroTambloPlus : Component
{
    /// <summary>
    /// A refusal with this response code quits the app at once and uses up no retry.
    /// </summary>
    const int CancelledResponse = 500;

    Action<ErrorCode>? completeCallback;
    /// <summary>
    /// Resends left, refilled by CheckMaintenanceBanner and lowered by OnRefused. Starting at 3,
    /// refusals one to three each send the login again, and the fourth finds 0 and shows the error.
    /// </summary>
    int tambloPlusTryCount = Const.tryTambloPlus;

    public enum ErrorCode
    {
        SUCCESS,
        FAIL_DEV_UI,

        /// <summary>The partner login takes over, and brings its answer back to <see cref="_implOnQXLogin"/>.</summary>
        FAIL_RINTO,
    }

    QXHandle qxHandle => field ??= new(this);

    bool IsWanted => completeCallback is not null;

    public void CheckMaintenanceBanner(Action<ErrorCode> onComplete)
    {
        completeCallback = onComplete;
        tambloPlusTryCount = Const.tryTambloPlus;
        qxHandle.CheckMaintenanceBanner((_, success) =>
        {
            if (success)
                CheckPermission();
            else
                FunctionUtil.OnAppExit();
        });
    }

    /// <summary>Answers that are still on their way lead nowhere.</summary>
    public void Abandon() => completeCallback = null;

    public void CheckPromotionBanner() => qxHandle.CheckPromotionBanner("", (_, _) => CheckPermission());

    public void CheckPermission() => PermissionsChecker.Run(qxHandle, LoginStart);

    public void LoginStart()
    {
        // The permission answer can arrive after Abandon, and must not start a login then.
        if (!IsWanted)
            return;

        if (ZKW_Environment.isRinto)
            completeCallback?.Invoke(ErrorCode.FAIL_RINTO);
        else if (ZKW_Environment.isTambloStorePC)
            StandAloneWinManager.GetInstance()?.StartLoginByWeb(OnLoginByWeb);
        else
            ReqQXConnect();
    }

    public void ReqQXConnect()
    {
        // LoginStart does not come here on a partner build, but a resend from LogInAgain does, and
        // it has to go through the partner again.
        if (ZKW_Environment.isRinto)
            RintoManager.Instance.QXExternLogin();
        else
            qxHandle.ReqLogin(OnQXLogin);
    }

    public void ReqQXConnectByAccessToken(string token) => qxHandle.ReqLoginByAccessToken(token, OnQXLogin);

    public void OnQXLogin(string msg, bool success) => _implOnQXLogin(msg, Json.Deserialize(msg), success);

    public void _implOnQXLogin(string msg, JsonDictionary? doc, bool success)
    {
        if (!IsWanted)
            return;

        // Both branches below use doc as non-null, so they rely on this check not to return when
        // the answer could not be read.
        GlobalPopup.AssertToIntro(doc is not null, "PL000", "The login answer is no JSON object.");
        if (success)
            OnLoggedIn(doc);
        else
            OnRefused(msg, doc);
    }

    static void StoreSession(JsonDictionary value)
    {
        var user = GameData.userInfo;
        user.isPhoneAuthNeed = value.GetBool("contact_require_phone_auth");
        user.isImport = value.GetBool("contact_require_import");
        user.isFriendFind = value.GetBool("contact_friend_mapping");
        user.isChangedJoin = value.GetBool("changed_register");
        user.accessToken = value.GetString("access_token");
    }

    static void StoreMember(JsonDictionary member)
    {
        GameData.userProfileInfo.NicknameFull = member.GetString("nickname");
        GameData.userProfileInfo.ProfileImageURL = member.GetString("profile_img_url");

        var user = GameData.userInfo;
        user.gsn = member.GetLong("member_id");
        user.isAdult = member.GetYN("adult_auth_yn");
        // An extern login is stored as not anonymous, whatever the member data says.
        user.isAnonymous = !ZKW_Environment.isExternLogin && member.GetYN("anonymous_yn");
        user.eMail = member.GetString("email");
        user.regPath = member.GetString("reg_path");
        user.myPhoneNumber = NativeUtil.GetMyPhoneNumber();
        user.device = NativeUtil.GetDevice();
        user.crt_dt = member.GetLong("crt_dt");

        GameData.countryInfo.ParseCountryCode(member.GetText("country_cd", "KR"));
        GameData.countryInfo.ParsePublisherCode(member.GetText("publisher", "GMS"));
    }

    void OnLoginByWeb(bool success)
    {
        // The web login only supplies the access token; the portal login follows with it, unless
        // the step was abandoned or destroyed in the meantime.
        if (success && IsWanted && !IsDestroyed)
            ReqQXConnectByAccessToken(GameData.argsInfo.AccessTokenForPC);
    }

    void OnRefused(string msg, JsonDictionary doc)
    {
        GlobalPopup.AssertToIntro(doc.GetValueOrDefault("response_code") is not null, "PL001", "The login answer has no response code.");
        if (doc.GetCodeOrDefault("response_code") == CancelledResponse)
        {
            FunctionUtil.OnAppExit();
        }
        else if (tambloPlusTryCount == 0)
        {
            QXHandle.ShowErrorMessage(msg, true, true);
        }
        else
        {
            tambloPlusTryCount--;
            LogInAgain();
        }
    }

    void LogInAgain()
    {
        // A release build for the PC store resends the token from argsInfo, while the others begin
        // with ReqQXConnect.
        if (ZKW_Environment.isTambloStorePC && BuildEnv.IsRelease)
            ReqQXConnectByAccessToken(GameData.argsInfo.AccessTokenForPC);
        else
            ReqQXConnect();
    }

    void OnLoggedIn(JsonDictionary doc)
    {
        GlobalPopup.AssertToIntro(doc.GetCodeOrDefault("response_code") == 0, "IL002", "A successful login has an error code.");
        var value = doc.GetDictionaryOrDefault(Global.KEY_VALUE);
        GlobalPopup.AssertToIntro(value is not null, "IL003", "The login answer has no value.");
        // Stored before the member is checked, so a failed member check leaves the new session
        // data in GameData.
        StoreSession(value);
        var member = value.GetDictionaryOrDefault("member");
        GlobalPopup.AssertToIntro(member is not null, "IL004", "The login answer has no member.");
        StoreMember(member);

        PrepareNotifications();
        // With this UI hidden the step ends here, without the country request; otherwise
        // OnStoreCountry ends it.
        if (MavuSceneManager.Instance.SceneGateway.IsHiddenUI("KTZAccessInduction"))
            Succeed();
        else
            qxHandle.GetCountryAndCurrency(OnStoreCountry);
    }

    void PrepareNotifications()
    {
        QXHandle.SetLocalPushAllow(QXHandle.IsPushAllow());
        QXHandle.SetBadgeCount(0, 0);
        // Nothing waits for this answer, so the step can succeed while pushToken is not yet set.
        qxHandle.GetPushToken((msg, success) =>
        {
            if (success)
                GameData.userInfo.pushToken = Json.GetString(Global.KEY_VALUE, Json.Deserialize(msg));
        });
    }

    void OnStoreCountry(string msg, bool success)
    {
        // An unreadable answer becomes an empty dictionary, so the fallbacks KR and KRW are used
        // and the step still succeeds.
        var answer = Json.Deserialize(msg) ?? [];
        // The answer's country serves only the access check below. The member's country in
        // GameData.countryInfo stays as it is, and only the currency there is replaced, which must
        // happen before SetKtzAccessable reads it.
        var store = new CountryPublisherInfo();
        store.ParseCountryCode(answer.GetText("country", "KR"));
        GameData.countryInfo.ParseCurrencyCode(answer.GetText("currency", "KRW"));
        GameData.countryInfo.SetKtzAccessable(store.countryCode, GameData.countryInfo.currencyCode);
        Succeed();
    }

    void Succeed()
    {
        // Cleared before the call, so a second answer reports nothing, and a callback that starts
        // the step anew does not lose its new registration.
        var report = completeCallback;
        completeCallback = null;
        report?.Invoke(ErrorCode.SUCCESS);
    }

    public static class Const
    {
        /// <summary>How often a refused login is sent again.</summary>
        public const int tryTambloPlus = 3;
    }
}
