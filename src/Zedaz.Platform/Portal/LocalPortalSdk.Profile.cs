using System.Text.Json.Nodes;
using Zedaz.Client.Foundation;
using Zedaz.Client.Portal;
using static Zedaz.Client.Portal.Constants;

namespace Zedaz.Platform.Portal;

// The profile, contacts and invitations.
public sealed partial class LocalPortalSdk
{
    // LINK(portal): open the profile dialogs
    public void openProfile(string profileType, QXProxyCallback callback) => Serve(callback, () => PortalReply.Cancelled);

    public void getProfile(string profileType, QXProxyCallback callback) =>
        Serve(callback, () => service.Get($"/members/profile/{(profileType == nameof(ProfileType.area) ? "geo" : profileType)}/select"));

    public void getProfileAll(QXProxyCallback callback) => Serve(callback, () => service.Get("/members/profile/selectAll"));

    public void checkDeviceContacts(QXProxyCallback callback) => Serve(callback, ReadContacts);

    public void exportContacts(QXProxyCallback callback) => Serve(callback, ReadContacts);

    /// <summary>Succeeds also when nothing is copied: the game takes a failure here for a broken session.</summary>
    public void shareInvitation(bool isReview, QXProxyCallback callback) => Serve(callback, async () =>
    {
        var invitation = await service.Get("/contact/invitations/message");
        var (text, link) = (invitation.Text("text"), invitation.Text("link"));
        if (invitation.Succeeded && await Prompt.Ask("친구 초대", "invite", text, "복사하기", link))
            Activity.Current?.SetClipboardText($"{text}\n{link}");
        return invitation;
    });

    /// <summary>The address book of a desktop is empty.</summary>
    PortalReply ReadContacts() => hasPermission(QXPlugController.PermissionPrefix + Android.Permission.READ_CONTACTS)
        ? PortalReply.Ok(new JsonObject { ["total"] = 0 })
        : PortalReply.Failure(ResponseCode.PERMISSION_REQUIRED);
}
