/*
 * Keeps the player's consents and permissions in State and shows the portal's terms, help and
 * banners. The policy and permission checks ask only for what is missing and then answer from
 * State, so an earlier yes passes without a prompt. Terms and help share one library screen with
 * different paths, while banners are simple notices; the text of all three is fetched from the
 * portal at each call.
 */
using System.Text.Json.Nodes;
using Zedaz.Client.Foundation;
using Zedaz.Client.Portal;
using static Zedaz.Client.Portal.Constants;

namespace Zedaz.Platform.Portal;

// Consents and permissions, which a fresh device has all given; terms, banners and the customer centre.
public sealed partial class LocalPortalSdk
{
    public void checkPublisherPolicy(QXProxyCallback callback) => ServeScreens(callback, async () =>
    {
        // The answer is stored either way, so after a refusal the next check asks again.
        if (!State.AgreesToPolicy)
            setPublisherPolicy(await Prompt.Ask("약관 동의", "document", "서비스 이용약관과 개인정보 처리방침에\n동의해야 게임을 할 수 있습니다.", "동의"));
        return State.AgreesToPolicy ? PortalReply.Done : PortalReply.Cancelled;
    });

    public void setPublisherPolicy(bool agree) => State.Change(state => state.AgreesToPolicy = agree);

    public void setAgreeAllPolicy(bool agree) => setPublisherPolicy(agree);

    public void setAdvertisePolicy(bool adTermsAgree, bool adNightAgree) =>
        State.Change(state => (state.AllowsAdverts, state.AllowsAdvertsAtNight) = (adTermsAgree, adNightAgree));

    public bool isAdvertiseTerm() => State.AllowsAdverts;

    public bool isAdvertiseNightTerm() => State.AllowsAdvertsAtNight;

    /// <summary>
    /// State lists refusals, so a permission that nobody denied counts as granted.
    /// </summary>
    public bool hasPermission(string permission) => !State.DeniedPermissions.Contains(permission);

    /// <summary>
    /// Stored with the prefix, as hasPermission compares full names; AskForPermissions cuts the
    /// prefix off again for display.
    /// </summary>
    public void Deny(Android.Permission permission) =>
        State.Change(state => state.DeniedPermissions.Add(QXPlugController.PermissionPrefix + permission));

    public void requestPermissionsWithGuideIfDenied(QXProxyCallback callback, string required, string optional) =>
        ServeScreens(callback, async () =>
        {
            var reply = await AskForPermissions(required, optional);
            if (!reply.Succeeded)
                await Prompt.Tell("권한 안내", "lock", "필수 권한이 없으면 게임을 할 수 없습니다.\n다시 실행한 뒤 권한을 허용해 주세요.");
            return reply;
        });

    public void requestPermissionsIfDenied(QXProxyCallback callback, string required, string optional) =>
        ServeScreens(callback, () => AskForPermissions(required, optional));

    public void openTermsAndPolicy(QXProxyCallback callback) => ServeScreens(callback, () => ShowTerms(null));

    public void openTermsAndPolicyWithType(QXProxyCallback callback, string type) => ServeScreens(callback, () => ShowTerms(type));

    public void openPromotionBanner(QXProxyCallback callback, string? payload) =>
        ServeScreens(callback, async () => PortalReply.Ok(await ShowBanner("promotion", "이벤트", "event")));

    /// <summary>Fails only during maintenance. A portal that cannot be reached is for the login to report.</summary>
    public void checkMaintenanceBanner(QXProxyCallback callback) => ServeScreens(callback, async () =>
        await ShowBanner("maintenance", "점검 안내", "wrench") ? PortalReply.Cancelled : PortalReply.Done);

    /// <summary>
    /// Without a url the help library opens at the category. With one the category is not used, and
    /// the reply tells just whether the link was opened.
    /// </summary>
    public void openCustomerCenter(string? url, string category, QXProxyCallback callback) => ServeScreens(callback, async () =>
        url is null ? await ShowHelp(category)
        : ExternalLinks.Open(url) ? PortalReply.Done
        : PortalReply.Failure(ResponseCode.LOGIC_FAIL));

    async Task<PortalReply> AskForPermissions(string required, string optional)
    {
        // Both lists are separated by colons, so "A:B" and "C" join to A, B and C. An empty list
        // leaves an empty entry, which passes as long as it is not among the denied.
        var denied = $"{required}:{optional}".Split(':').Where(permission => !hasPermission(permission)).ToList();
        var names = string.Join(", ", denied.Select(permission => permission[QXPlugController.PermissionPrefix.Length..]));
        // One yes grants all the denied permissions together; a no changes nothing.
        if (denied.Count > 0 && await Prompt.Ask("권한 요청", "shield", "게임에 필요한 권한을 허용할까요?", "허용", names))
            State.Change(state => state.DeniedPermissions.ExceptWith(denied));
        // Optional permissions do not count: with A granted and C refused, a required A still
        // gives Done.
        return required.Split(':').All(hasPermission) ? PortalReply.Done : PortalReply.Failure(ResponseCode.PERMISSION_REQUIRED);
    }

    async Task<bool> ShowBanner(string kind, string title, string icon)
    {
        // Missing or empty text counts as no banner, and the player sees nothing.
        if ((await service.Get($"/banners/{kind}")).Text("text") is not { Length: > 0 } text)
            return false;
        await Prompt.Tell(title, icon, text);
        return true;
    }

    Task<PortalReply> ShowTerms(string? type) => ShowLibrary("약관 및 정책", "/terms", type, withInquiries: false);

    /// <param name="category">Empty, "faq/TOPIC", "faq/TOPIC/ARTICLE" or "inquiry/SUBJECT".</param>
    Task<PortalReply> ShowHelp(string category) => ShowLibrary("고객센터", "/help", category, withInquiries: true);

    async Task<PortalReply> ShowLibrary(string title, string path, string? start, bool withInquiries)
    {
        var library = await service.Get(path);
        if (library is not { Succeeded: true, Value: JsonArray topics })
        {
            await Prompt.Tell(title, "network_off", library.Reason);
            // Cancelled rather than the failure itself: the reason was told just now, and
            // ShowDashboard would show a failure a second time.
            return PortalReply.Cancelled;
        }

        using var screen = new LibraryScreen(title, topics, start ?? "", withInquiries);
        // One screen serves several inquiries: each is posted and its reply shown, whether it
        // succeeded or not, until NextChoice gives null.
        while (await screen.NextChoice() is { } inquiry)
            screen.ShowReceipt(await service.Post("/inquiries", new() { ["category"] = inquiry.Category, ["text"] = inquiry.Text }));
        return PortalReply.Done;
    }
}
