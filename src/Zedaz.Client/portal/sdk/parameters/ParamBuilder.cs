using static Zedaz.Client.Portal.WireParameters;

namespace Zedaz.Client.Portal;

/// <summary>Builds the parameters of a portal request in a chain. The device and the locale are always sent.</summary>
public sealed class ParamBuilder
{
    string? appId;
    string? appKey;
    string? appSecret;
    string? appVersion;
    string? udid;
    string? accessToken;
    string? email;
    string? password;
    string? osVersion;
    Constants.DeviceCd deviceCd;
    Constants.Locale locale;
    string? extraInfo;
    string? deviceToken;
    string? inappId;
    bool? checkFirst;
    string? receipt;
    string? productId;
    string? payId;
    string? externAccessToken;
    string? memberId;
    string? memberIds;
    string? member_ids;
    bool? allow;
    string? message;
    string? nickname;
    string? profileImgUrl;
    string? phoneNumber;
    string? code;
    bool? use;
    bool? appFriendOnly;
    bool? qxFriendOnly;
    long? score;
    int? start;
    int? size;
    bool? newFriend;
    string? provider;
    string? providerClientId;
    string? providerUserSrl;
    string? providerAccessToken;
    string? providerRefreshToken;
    string? ci;
    string? ciIssueDate;
    bool? ad;
    bool? adNight;
    string? memberCi;
    long? chosenMemberId;
    bool? mobSvc;
    bool? privacy;
    string? offline;
    bool? isForce;
    string? gender;
    long? districtSrl;
    long? countySrl;
    int? depth;

    public ParamBuilder(string accessToken) => AccessToken(accessToken);

    public ParamBuilder(string appId, string appKey, string appSecret) => AppId(appId).AppKey(appKey).AppSecret(appSecret);

    public ParamBuilder AppId(string? value) => Set(out appId, value);
    public ParamBuilder AppKey(string? value) => Set(out appKey, value);
    public ParamBuilder AppSecret(string? value) => Set(out appSecret, value);
    public ParamBuilder AppVersion(string? value) => Set(out appVersion, value);
    public ParamBuilder Udid(string? value) => Set(out udid, value);
    public ParamBuilder AccessToken(string? value) => Set(out accessToken, value);
    public ParamBuilder Email(string? value) => Set(out email, value);
    public ParamBuilder Password(string? value) => Set(out password, value);
    public ParamBuilder OsVersion(string? value) => Set(out osVersion, value);
    public ParamBuilder DeviceCd(Constants.DeviceCd value) => Set(out deviceCd, value);
    public ParamBuilder Locale(Constants.Locale value) => Set(out locale, value);
    public ParamBuilder ExtraInfo(string? value) => Set(out extraInfo, value);
    public ParamBuilder DeviceToken(string? value) => Set(out deviceToken, value);
    public ParamBuilder InappId(string? value) => Set(out inappId, value);
    public ParamBuilder CheckFirst(bool value) => Set(out checkFirst, value);
    public ParamBuilder Receipt(string? value) => Set(out receipt, value);
    public ParamBuilder ProductId(string? value) => Set(out productId, value);
    public ParamBuilder PayId(string? value) => Set(out payId, value);
    public ParamBuilder ExternAccessToken(string? value) => Set(out externAccessToken, value);
    public ParamBuilder MemberId(string? value) => Set(out memberId, value);
    public ParamBuilder MemberIds(string? value) => Set(out memberIds, value);
    public ParamBuilder Member_Ids(string? value) => Set(out member_ids, value);
    public ParamBuilder Allow(bool value) => Set(out allow, value);
    public ParamBuilder Message(string? value) => Set(out message, value);
    public ParamBuilder Nickname(string? value) => Set(out nickname, value);
    public ParamBuilder ProfileImgUrl(string? value) => Set(out profileImgUrl, value);
    public ParamBuilder PhoneNumber(string? value) => Set(out phoneNumber, value);
    public ParamBuilder Code(string? value) => Set(out code, value);
    public ParamBuilder Use(bool value) => Set(out use, value);
    public ParamBuilder AppFriendOnly(bool value) => Set(out appFriendOnly, value);
    public ParamBuilder QXFriendOnly(bool value) => Set(out qxFriendOnly, value);
    public ParamBuilder Score(long value) => Set(out score, value);
    public ParamBuilder Start(int value) => Set(out start, value);
    public ParamBuilder Size(int value) => Set(out size, value);
    public ParamBuilder NewFriend(bool value) => Set(out newFriend, value);
    public ParamBuilder Provider(Constants.ServiceProvider value) => Set(out provider, value.ToString());
    public ParamBuilder ProviderClientId(string? value) => Set(out providerClientId, value);
    public ParamBuilder ProviderUserSrl(string? value) => Set(out providerUserSrl, value);
    public ParamBuilder ProviderAccessToken(string? value) => Set(out providerAccessToken, value);
    public ParamBuilder ProviderRefershToken(string? value) => Set(out providerRefreshToken, value);
    public ParamBuilder Ci(string? value) => Set(out ci, value);
    public ParamBuilder CiIssueDate(string? value) => Set(out ciIssueDate, value);
    public ParamBuilder Ad(bool value) => Set(out ad, value);
    public ParamBuilder AdNight(bool value) => Set(out adNight, value);
    public ParamBuilder MemberCi(string? value) => Set(out memberCi, value);
    public ParamBuilder ChosenMemberId(long value) => Set(out chosenMemberId, value);
    public ParamBuilder MobSvc(bool value) => Set(out mobSvc, value);
    public ParamBuilder Privacy(bool value) => Set(out privacy, value);
    public ParamBuilder Offline(string? value) => Set(out offline, value);
    public ParamBuilder IsForce(bool value) => Set(out isForce, value);
    public ParamBuilder Gender(string? value) => Set(out gender, value);
    public ParamBuilder DistrictSrl(long value) => Set(out districtSrl, value);
    public ParamBuilder CountySrl(long value) => Set(out countySrl, value);
    public ParamBuilder Depth(int value) => Set(out depth, value);

    public OrderedDictionary<string, string> Build() => Collect(
        ("app_id", appId),
        ("app_key", appKey),
        ("app_secret", appSecret),
        ("app_ver", appVersion),
        ("udid", udid),
        ("access_token", accessToken),
        ("email", email),
        ("passwd", password),
        ("os_ver", osVersion),
        ("device_cd", deviceCd),
        ("locale", locale),
        ("extra_info", extraInfo),
        ("device_token", deviceToken),
        ("inapp_id", inappId),
        ("check_first_yn", YesNo(checkFirst)),
        ("receipt", receipt),
        ("product_id", productId),
        ("pay_id", payId),
        ("extern_access_token", externAccessToken),
        ("member_id", memberId),
        ("memberIds", memberIds),
        ("member_ids", member_ids),
        ("allow", allow),
        ("message", message),
        ("nickname", nickname),
        ("profile_img_url", profileImgUrl),
        ("phone_number", phoneNumber),
        ("code", code),
        ("use", use),
        ("app_friend_only", OneZero(appFriendOnly)),
        ("qx_friend_only", YesNo(qxFriendOnly)),
        ("score", score),
        ("start", start),
        ("size", size),
        ("new_friend", YesNo(newFriend)),
        ("provider", provider),
        ("provider_client_id", providerClientId),
        ("provider_user_srl", providerUserSrl),
        ("provider_access_token", providerAccessToken),
        ("provider_refresh_token", providerRefreshToken),
        ("ci", ci),
        ("ci_issue_date", ciIssueDate),
        ("ad_yn", YesNo(ad)),
        ("ad_night_yn", YesNo(adNight)),
        ("member_ci", memberCi),
        ("chosen_member_id", chosenMemberId),
        ("mob_svc_yn", YesNo(mobSvc)),
        ("privacy_yn", YesNo(privacy)),
        ("offline", offline),
        ("is_force", YesNo(isForce)),
        ("gender", gender),
        ("district_srl", districtSrl),
        ("county_srl", countySrl),
        ("depth", depth));

    ParamBuilder Set<T>(out T parameter, T value)
    {
        parameter = value;
        return this;
    }
}
