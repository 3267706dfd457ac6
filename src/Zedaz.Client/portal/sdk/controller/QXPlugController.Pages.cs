namespace Zedaz.Client.Portal;

// Policies and consents, banners and the customer centre.
public sealed partial class QXPlugController
{
    public void CheckPublisherPolicy(QXEventHandler? callback) =>
        Native.checkPublisherPolicy(Begin("CheckPublisherPolicy", "vosk_check_publisher_policy", callback));

    public void SetPublisherPolicy(bool agree) =>
        Act($"SetPublisherPolicy - agree:{agree}", "vosk_set_publisher_policy", () => Native.setPublisherPolicy(agree),
            Text("agree", agree));

    public void SetAgreeAllPolicy(bool agree) =>
        Act($"SetAgreeAllPolicy - agree:{agree}", "vosk_set_agree_all_policy", () => Native.setAgreeAllPolicy(agree), Text("agree", agree));

    public void SetAllPolicyWithPush() =>
        Act("SetAllPolicyWithPush -> setAgreeAllPolicy(true),setAdvertisePolicy(true, true);", "vosk_set_all_policy_with_push", () =>
        {
            Native.setAgreeAllPolicy(true);
            Native.setAdvertisePolicy(true, true);
        });

    public void SetAdvertisePolicy(bool adTermsAgree, bool adNightAgree) => Act(
        $"SetAdvertisePolicy - adTermsAgree:{adTermsAgree}, adNightAgree:{adNightAgree}", "vosk_set_advertise_policy",
        () =>
            Native.setAdvertisePolicy(adTermsAgree, adNightAgree), Text("adTermsAgree", adTermsAgree), Text("adNightAgree", adNightAgree));

    public bool IsAdvertiseTerm() => AskWhether("IsAdvertiseTerm", "vosk_is_advertise_term", Native.isAdvertiseTerm);

    public bool IsAdvertiseNightTerm() => AskWhether("IsAdvertiseNightTerm", "vosk_is_advertise_night_term", Native.isAdvertiseNightTerm);

    public void OpenTermsAndPolicy(QXEventHandler? callback) =>
        Native.openTermsAndPolicy(Begin("OpenTermsAndPolicy", "vosk_terms_policy_open", callback));

    public void OpenPromotionBanner(string? payload, QXEventHandler? callback) => Native.openPromotionBanner(
        Begin($"OpenPromotionBanner - payload:{payload}", "vosk_promotion", callback, Text("payload", payload)), payload);

    public void CheckMaintenanceBanner(QXEventHandler? callback) =>
        Native.checkMaintenanceBanner(Begin("CheckMaintenanceBanner", "vosk_maintenance", callback));

    public void OpenCustomerCenter(string category, QXEventHandler? callback) => Native.openCustomerCenter(
        null, category, Begin($"OpenCustomerCenter - category:{category}", "vosk_customer_center", callback, Text("category", category)));

    public void OpenCustomerCenterWithUrl(string url, string category, QXEventHandler? callback) =>
        Native.openCustomerCenter(url, category, Logged("vosk_customer_center", callback, Text("url", url), Text("category", category)));
}
