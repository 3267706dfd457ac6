using System.Text.Json.Nodes;
using Zedaz.Client.Foundation;
using Zedaz.Client.Portal;
using Zedaz.Engine;
using static Zedaz.Client.Portal.Constants;

namespace Zedaz.Platform.Portal;

// The profile, contacts and invitations.
public sealed partial class LocalPortalSdk
{
    public void openProfile(string profileType, QXProxyCallback callback) =>
        Serve(callback, () => EditProfile(Enum.Parse<ProfileType>(profileType)));

    public void getProfile(string profileType, QXProxyCallback callback) =>
        Serve(callback, () => service.Get($"/members/profile/{(profileType == nameof(ProfileType.area) ? "geo" : profileType)}/select"));

    public void getProfileAll(QXProxyCallback callback) => Serve(callback, () => service.Get("/members/profile/selectAll"));

    public void checkDeviceContacts(QXProxyCallback callback) => Serve(callback, ReadContacts);

    public void exportContacts(QXProxyCallback callback) => Serve(callback, ReadContacts);

    /// <summary>Succeeds also when nothing is copied: the game takes a failure here for a broken session.</summary>
    public void shareInvitation(bool isReview, QXProxyCallback callback) => ServeScreens(callback, async () =>
    {
        var invitation = await service.Get("/contact/invitations/message");
        var (text, link) = (invitation.Text("text"), invitation.Text("link"));
        if (invitation.Succeeded && await Prompt.Ask("친구 초대", "invite", text, "복사하기", link))
            Activity.Current?.SetClipboardText($"{text}\n{link}");
        return invitation;
    });

    /// <summary>The SDK's in-engine dialogs serve as its profile screens.</summary>
    static async Task<PortalReply> EditProfile(ProfileType type)
    {
        Action<QXEventHandler> open = type switch
        {
            ProfileType.nickname => QXProfileHelper.OpenProfileNickName,
            ProfileType.gender => QXProfileHelper.OpenProfileGender,
            ProfileType.area => QXProfileHelper.OpenProfileArea,
            _ => QXProfileHelper.OpenProfileImage,
        };
        var backKey = new Node("PortalProfileEdit").KeepAcrossScenes();
        Input.CatchBack(backKey, () => QXProfileHelper.OnKeyUp(QXProfileHelper.EscapeKeyCode));

        var answer = new TaskCompletionSource<string>();
        open(new QXEventHandler(answer.SetResult, answer.SetResult));
        var reply = PortalReply.Parse(await answer.Task);
        backKey.Destroy();
        return reply;
    }

    /// <summary>The address book of a desktop is empty.</summary>
    PortalReply ReadContacts() => hasPermission(QXPlugController.PermissionPrefix + Android.Permission.READ_CONTACTS)
        ? PortalReply.Ok(new JsonObject { ["total"] = 0 })
        : PortalReply.Failure(ResponseCode.PERMISSION_REQUIRED);
}
