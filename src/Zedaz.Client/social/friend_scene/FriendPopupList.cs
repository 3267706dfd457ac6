namespace Zedaz.Client.Social;

/// <summary>The friend scene's popups, and the one flow that several panes share: opening a member's profile.</summary>
public sealed class FriendPopupList : PopupList
{
    public static FriendPopupList? Instance => FriendScene.Instance?.popupList;

    public FriendConsentPopup? OpenFriendConsentPopup() => OpenPopup<FriendConsentPopup>();

    public FriendInputPhonePopup? OpenFriendConsentInputPhoneNumPopup() => OpenPopup<FriendInputPhonePopup>();

    public FriendInputSMSPopup? OpenFriendConsentInputSMSCodePopup() => OpenPopup<FriendInputSMSPopup>();

    public FriendConsentCompletePopup? OpenFriendConsentCompletePopup() => OpenPopup<FriendConsentCompletePopup>();

    public FriendSendGiftDayMaxPopup? OpenFriendSendGiftDayMaxPopup() => OpenPopup<FriendSendGiftDayMaxPopup>();

    /// <summary>An accepted friend request needs nothing more of the friend screen.</summary>
    public void OnFriendAccept(string message, bool success) { }

    public FriendInvitationPopup? OpenFriendInvitationPopup() => OpenPopup<FriendInvitationPopup>();

    public FriendBlockRevokePopup? OpenFriendBlockRevokePopup(Popup.OnPopupButtonClick onClick, JsonList blockList)
    {
        var popup = OpenPopup<FriendBlockRevokePopup>();
        popup?.SetPopup(onClick, blockList);
        return popup;
    }

    public MemberSearchPopup? OpenMemberSearchPopup(Popup.OnPopupButtonClick onClick)
    {
        var popup = OpenPopup<MemberSearchPopup>();
        popup?.SetPopup(onClick);
        return popup;
    }

    public void OpenFriendInviteChallengePopup(Popup.OnPopupButtonClick? onClick) => OpenPopup<FriendInviteChallengePopup>()?.SetPopup(onClick);

    public FriendFavoriteTutorialPopup? OpenFriendFavoriteTutorialPopup() => OpenPopup<FriendFavoriteTutorialPopup>();

    /// <summary>Loads the member's profile and shows it; a member without a portal or game account gets a notice instead.</summary>
    public void OpenDetailProfilePopup(long gsn, bool canBlock, string externId, bool forced)
    {
        if (Listed<FriendDetailProfilePopup>() is null)
            return;
        ProfileManager.Instance.getProfile($"{gsn}", (profile, portalAccountNotFound, gameAccountNotFound) =>
        {
            if (portalAccountNotFound || gameAccountNotFound || profile is null)
            {
                GlobalPopup.MessageBox("게임을 이용하지 않는 친구입니다.");
                return;
            }
            var popup = OpenPopup<FriendDetailProfilePopup>();
            popup?.SetProfile(profile, canBlock);
            popup?.SetPopup(OnCloseDetailProfilePopup);
        }, externId, forced);
    }

    public bool OnCloseDetailProfilePopup(POPUP_BUTTON_TYPE button, Popup popup)
    {
        if (popup is FriendDetailProfilePopup { FriendBlockedChanged: true })
            FriendScene.Instance?.contents.OnFriendBlockChanged();
        return true;
    }
}
