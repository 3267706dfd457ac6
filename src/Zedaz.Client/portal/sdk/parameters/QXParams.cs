/*
 * Turns the settings of one portal request into the ordered key and text pairs that go on the
 * wire. A caller sets the properties its request needs, leaves the rest null and then calls
 * ToDictionary, which pairs values with their wire keys and hands them to Collect in
 * WireParameters. Collect writes the values as culture-independent text and drops what comes out
 * null or empty, so null means "not sent". Which parameters a given request needs is for the
 * caller to know. A wire key may differ from its property's name, so the table in ToDictionary is
 * the place to look it up.
 */
using static Zedaz.Client.Portal.WireParameters;

namespace Zedaz.Client.Portal;

/// <summary>Every parameter that a portal request can carry.</summary>
public sealed class QXParams
{
    /// <summary>
    /// Nullable so that zero can be told from unset: 0 goes out as app_id=0, while null leaves the
    /// key out. The other numbers in this class work the same way.
    /// </summary>
    public int? appId { get; set; }
    public string? appKey { get; set; }
    public string? appSecret { get; set; }
    /// <summary>
    /// Goes out as app_ver. The version property further down has its own key, version, so setting
    /// one does not fill the other.
    /// </summary>
    public string? appVersion { get; set; }
    public string? udid { get; set; }
    public string? accessToken { get; set; }
    public string? checkToken { get; set; }
    /// <summary>
    /// For texts, empty counts as unset: Collect drops "" just as it drops null, so a text
    /// parameter cannot be sent blank.
    /// </summary>
    public string? email { get; set; }
    /// <summary>
    /// The wire key is passwd, not the property's name.
    /// </summary>
    public string? password { get; set; }
    public string? osVersion { get; set; }
    /// <summary>
    /// Written by the name of the enumeration's member, so renaming a member changes what is sent.
    /// </summary>
    public Constants.DeviceCd? deviceCd { get; set; }
    public Constants.LocalCd? localCd { get; set; }
    public Constants.SnsCd? snsCd { get; set; }
    public Constants.Locale? locale { get; set; }
    public string? extraInfo { get; set; }
    public string? deviceToken { get; set; }
    public string? inappId { get; set; }
    /// <summary>
    /// Has three states on the wire: true gives check_first_yn=Y, false gives check_first_yn=N, and
    /// null leaves the key out. False is therefore an answer, not the lack of one.
    /// </summary>
    public bool? checkFirst { get; set; }
    public string? receipt { get; set; }
    public string? productId { get; set; }
    public string? payId { get; set; }
    public string? externUserSrl { get; set; }
    public string? externNickname { get; set; }
    public string? externProfileImgUrl { get; set; }
    public string? externAccessToken { get; set; }
    public string? externAccessTokenSecret { get; set; }
    public string? memberId { get; set; }
    /// <summary>
    /// Keeps its own spelling as its key. The member_ids property is a separate parameter, and when
    /// both are set both are sent.
    /// </summary>
    public string? memberIds { get; set; }
    public string? member_ids { get; set; }
    /// <summary>
    /// Reaches Collect without YesNo, so it reads True or False on the wire, as use, block and
    /// rewardOnly do.
    /// </summary>
    public bool? allow { get; set; }
    public string? message { get; set; }
    public string? nickname { get; set; }
    public string? profileImgUrl { get; set; }
    public string? phoneNumber { get; set; }
    public string? code { get; set; }
    public bool? use { get; set; }
    /// <summary>
    /// Written in digits where its neighbour qxFriendOnly is written in letters: true gives
    /// app_friend_only=1 here but qx_friend_only=Y there.
    /// </summary>
    public bool? appFriendOnly { get; set; }
    public bool? qxFriendOnly { get; set; }
    /// <summary>
    /// Invariant formatting adds no group separators, so 1234567 goes out as those seven digits
    /// whatever the player's locale.
    /// </summary>
    public long? score { get; set; }
    public string? itemTitle { get; set; }
    public int? start { get; set; }
    public int? size { get; set; }
    public bool? newFriend { get; set; }
    public Constants.ServiceProvider? provider { get; set; }
    public string? providerClientId { get; set; }
    public string? providerUserSrl { get; set; }
    public string? providerAccessToken { get; set; }
    public string? providerRefreshToken { get; set; }
    public bool? ad { get; set; }
    public bool? adNight { get; set; }
    public string? memberCi { get; set; }
    /// <summary>
    /// A number under chosen_member_id, apart from memberId, which is a text under member_id;
    /// neither is derived from the other.
    /// </summary>
    public long? chosenMemberId { get; set; }
    public bool? mobSvc { get; set; }
    public bool? privacy { get; set; }
    /// <summary>
    /// A text and not a flag, so no Y or N is made from it: the caller's own wording goes out as it
    /// stands.
    /// </summary>
    public string? offline { get; set; }
    public bool? isForce { get; set; }
    public string? gender { get; set; }
    public long? districtSrl { get; set; }
    public long? countySrl { get; set; }
    public int? depth { get; set; }
    public bool? agreeMarketing { get; set; }
    public bool? agreeMobileService { get; set; }
    public bool? agreeTamblo { get; set; }
    /// <summary>
    /// Feeds agree_privacy_yn, while the privacy property feeds privacy_yn. The key is a literal of
    /// its own, so renaming the property leaves the wire unchanged.
    /// </summary>
    public bool? agreePrivary { get; set; }
    public string? token { get; set; }
    public string? packageList { get; set; }
    public string? imei { get; set; }
    public string? option1 { get; set; }
    public string? option2 { get; set; }
    public string? option3 { get; set; }
    public string? option4 { get; set; }
    public string? option5 { get; set; }
    public string? captcha { get; set; }
    public string? feeling { get; set; }
    public string? accountSrl { get; set; }
    public bool? merge { get; set; }
    public string? version { get; set; }
    public Constants.PlatformCd? platformCd { get; set; }
    public bool? adTermsAgree { get; set; }
    public bool? adNightAgree { get; set; }
    /// <summary>
    /// Its key is camel case, like those of userPayload, signedData and gameAuth. Bringing these
    /// into line with the underscored keys would rename them on the wire.
    /// </summary>
    public string? storeId { get; set; }
    public string? tid { get; set; }
    public string? userPayload { get; set; }
    public string? signedData { get; set; }
    public string? data { get; set; }
    public string? gameAuth { get; set; }
    public string? referrer { get; set; }
    public string? deviceId { get; set; }
    public bool? isReview { get; set; }
    public bool? rewardOnly { get; set; }
    public string? rewardId { get; set; }
    public string? snsUserSrl { get; set; }
    public bool? block { get; set; }
    public bool? useYn { get; set; }
    public bool? deleteQx { get; set; }
    public bool? deleteContact { get; set; }
    public string? url { get; set; }
    public string? trackingId { get; set; }
    public string? category { get; set; }
    public string? action { get; set; }
    public string? providerNickname { get; set; }
    public string? providerProfileImgUrl { get; set; }
    public string? invitationSenderPlayerId { get; set; }
    public string? language { get; set; }

    /// <summary>
    /// Builds a new dictionary at each call, so later changes to the properties do not reach one
    /// already returned. Pairs keep the order of this table, less the unset ones: with just udid
    /// and appId set, the result is app_id, then udid. Give each key one row, because the
    /// dictionary's constructor throws when two set values share a key. A new flag needs the
    /// wrapper that suits its key: YesNo for Y or N, OneZero for 1 or 0, none for True or False.
    /// </summary>
    public OrderedDictionary<string, string> ToDictionary() => Collect(
        ("app_id", appId),
        ("app_key", appKey),
        ("app_secret", appSecret),
        ("app_ver", appVersion),
        ("udid", udid),
        ("access_token", accessToken),
        ("check_token", checkToken),
        ("email", email),
        ("passwd", password),
        ("os_ver", osVersion),
        ("device_cd", deviceCd),
        ("local_cd", localCd),
        ("sns_cd", snsCd),
        ("locale", locale),
        ("extra_info", extraInfo),
        ("device_token", deviceToken),
        ("inapp_id", inappId),
        ("check_first_yn", YesNo(checkFirst)),
        ("receipt", receipt),
        ("product_id", productId),
        ("pay_id", payId),
        ("extern_user_srl", externUserSrl),
        ("extern_nickname", externNickname),
        ("extern_profile_img_url", externProfileImgUrl),
        ("extern_access_token", externAccessToken),
        ("extern_access_token_secret", externAccessTokenSecret),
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
        ("depth", depth),
        ("agree_marketing_yn", YesNo(agreeMarketing)),
        ("agree_mobile_service_yn", YesNo(agreeMobileService)),
        ("agree_tamblo_yn", YesNo(agreeTamblo)),
        ("agree_privacy_yn", YesNo(agreePrivary)),
        ("token", token),
        ("package_list", packageList),
        ("imei", imei),
        ("option1", option1),
        ("option2", option2),
        ("option3", option3),
        ("option4", option4),
        ("option5", option5),
        ("captcha", captcha),
        ("feeling", feeling),
        ("account_srl", accountSrl),
        ("merge_yn", YesNo(merge)),
        ("version", version),
        ("platform_cd", platformCd),
        ("ad_terms_agree_yn", YesNo(adTermsAgree)),
        ("ad_night_agree_yn", YesNo(adNightAgree)),
        ("storeId", storeId),
        ("tid", tid),
        ("userPayload", userPayload),
        ("signedData", signedData),
        ("data", data),
        ("gameAuth", gameAuth),
        ("referrer", referrer),
        ("device_id", deviceId),
        ("is_review", isReview),
        ("reward_only", rewardOnly),
        ("reward_id", rewardId),
        ("sns_user_srl", snsUserSrl),
        ("block", block),
        ("use_yn", useYn),
        ("delete_qx", deleteQx),
        ("delete_contact", deleteContact),
        ("url", url),
        ("tracking_id", trackingId),
        ("category", category),
        ("action", action),
        ("provider_nickname", providerNickname),
        ("provider_profile_img_url", providerProfileImgUrl),
        ("invitation_sender_player_id", invitationSenderPlayerId),
        ("language", language));
}
