using static Zedaz.Client.Portal.Constants;

namespace Zedaz.Client.Portal;

// The profile, contacts, invitations and the dashboard.
public sealed partial class QXPlugController
{
    public void OpenProfile(ProfileType profileType, QXEventHandler? callback) => Native.openProfile(
        profileType.ToString(),
        Begin($"OpenProfile - profileType:{profileType}", "vosk_open_profile", callback, Text("profileType", profileType)));

    public void OpenProfileImage(QXEventHandler? callback) =>
        Native.openProfile(nameof(ProfileType.image), Begin("OpenProfileImage", "vosk_open_profile_image", callback));

    public void GetProfile(ProfileType profileType, QXEventHandler? callback) => Native.getProfile(
        profileType.ToString(),
        Begin($"GetProfile - profileType:{profileType}", "vosk_get_profile", callback, Text("profileType", profileType)));

    public void SetProfile(ProfileType profileType, string value, QXEventHandler? callback) =>
        Unsupported(
            $"SetProfile - profileType:{profileType}, value:{value}", "vosk_set_profile", callback, Text("profileType", profileType));

    public void GetProfileAll(QXEventHandler? callback) => Native.getProfileAll(Begin("GetProfileAll", "vosk_get_profile_all", callback));

    public void UpdateNickname(string nickname, QXEventHandler? callback)
    {
        Trace($"UpdateNickname - nickname:{nickname}");
        QXProfileHelper.UpdateNickname(nickname, new QXEventLoggerHandler("vosk_update_nickname", callback, Text("nickname", nickname)));
    }

    /// <summary>The native SDK takes no pictures from the app: there is no texture and no answer.</summary>
    public Texture? UpdateProfileImage(int width, int height, QXEventHandler? callback)
    {
        Trace($"UpdateProfileImage - width:{width}, height:{height}");
        return null;
    }

    /// <inheritdoc cref="UpdateProfileImage(int, int, QXEventHandler)"/>
    public void UpdateProfileImage(Action<Texture>? profileImgCallback, QXEventHandler? callback) => Trace("UpdateProfileImage");

    public void CheckDeviceContacts(QXEventHandler? callback) =>
        Native.checkDeviceContacts(Begin("CheckDeviceContacts", "vosk_check_device_contacts", callback));

    public void ExportContacts(QXEventHandler? callback) =>
        Native.exportContacts(Begin("ExportContacts", "vosk_export_contacts", callback));

    public void ShareInvitation(bool isReview, QXEventHandler? callback) => Native.shareInvitation(
        isReview, Begin($"ShareInvitation - isReview:{isReview}", "vosk_share_invitation", callback, Field("isReview", isReview)));

    public void OpenDashboard(QXEventHandler? callback) => Native.openDashboard(Begin("OpenDashboard", "vosk_open_dashboard", callback));
}
