/*
 * Opens the friend scene's popups from templates that are looked up by popup type, and returns
 * null where no popup comes up. Popups that need a callback or data get them through SetPopup
 * right after opening. The member profile takes a longer path: the profile is requested first, the
 * popup opens from the answer, and its close handler tells the scene's contents when the member's
 * blocked state has changed.
 */
namespace Zedaz.Client.Social;

/// <summary>The friend scene's popups, and the one flow that several panes share: opening a member's profile.</summary>
public sealed class FriendPopupList : PopupList
{
    /// <summary>
    /// Null while there is no friend scene, so callers have to reach the popups through a null
    /// check.
    /// </summary>
    public static FriendPopupList? Instance => FriendScene.Instance?.popupList;

    // The templates, each listed here by the popup's own folder.
    PopupTemplate? popupConset => Listed<FriendConsentPopup>();
    PopupTemplate? popupInputPhoneNumber => Listed<FriendInputPhonePopup>();
    PopupTemplate? poupInputSmsCodePopup => Listed<FriendInputSMSPopup>();
    PopupTemplate? popupCompleteConsent => Listed<FriendConsentCompletePopup>();
    PopupTemplate? popupDayMaxSendGiftOver => Listed<FriendSendGiftDayMaxPopup>();
    PopupTemplate? popupFriendDetail => Listed<FriendDetailProfilePopup>();
    PopupTemplate? popupFriendBlockRevoke => Listed<FriendBlockRevokePopup>();
    PopupTemplate? popupSearchMember => Listed<MemberSearchPopup>();
    PopupTemplate? popupFriendInvitationPopup => Listed<FriendInvitationPopup>();
    PopupTemplate? popupFriendInviteChallenge => Listed<FriendInviteChallengePopup>();
    PopupTemplate? popupFavoriteTutorial => Listed<FriendFavoriteTutorialPopup>();

    public FriendConsentPopup? OpenFriendConsentPopup() => OpenPopup<FriendConsentPopup>(popupConset);

    public FriendInputPhonePopup? OpenFriendConsentInputPhoneNumPopup() => OpenPopup<FriendInputPhonePopup>(popupInputPhoneNumber);

    public FriendInputSMSPopup? OpenFriendConsentInputSMSCodePopup() => OpenPopup<FriendInputSMSPopup>(poupInputSmsCodePopup);

    public FriendConsentCompletePopup? OpenFriendConsentCompletePopup() => OpenPopup<FriendConsentCompletePopup>(popupCompleteConsent);

    public FriendSendGiftDayMaxPopup? OpenFriendSendGiftDayMaxPopup() => OpenPopup<FriendSendGiftDayMaxPopup>(popupDayMaxSendGiftOver);

    /// <summary>An accepted friend request needs nothing more of the friend screen.</summary>
    public void OnFriendAccept(string message, bool success) { }

    public FriendInvitationPopup? OpenFriendInvitationPopup() => OpenPopup<FriendInvitationPopup>(popupFriendInvitationPopup);

    /// <summary>
    /// Returns null before opening anything if the template is not listed. Otherwise the popup is
    /// handed back with its button handler and the blocked members already set.
    /// </summary>
    public FriendBlockRevokePopup? OpenFriendBlockRevokePopup(Popup.OnPopupButtonClick onClick, JsonList blockList)
    {
        if (popupFriendBlockRevoke is not { } template)
            return null;
        var popup = OpenPopup<FriendBlockRevokePopup>(template);
        popup?.SetPopup(onClick, blockList);
        return popup;
    }

    public MemberSearchPopup? OpenMemberSearchPopup(Popup.OnPopupButtonClick onClick)
    {
        if (popupSearchMember is not { } template)
            return null;
        var popup = OpenPopup<MemberSearchPopup>(template);
        popup?.SetPopup(onClick);
        return popup;
    }

    /// <summary>
    /// The handler may be null, and SetPopup is skipped when no popup was opened.
    /// </summary>
    public void OpenFriendInviteChallengePopup(Popup.OnPopupButtonClick? onClick) =>
        OpenPopup<FriendInviteChallengePopup>(popupFriendInviteChallenge)?.SetPopup(onClick);

    public FriendFavoriteTutorialPopup? OpenFriendFavoriteTutorialPopup() => OpenPopup<FriendFavoriteTutorialPopup>(popupFavoriteTutorial);

    /// <summary>Loads the member's profile and shows it; a member without a portal or game account gets a notice instead.</summary>
    public void OpenDetailProfilePopup(long gsn, bool canBlock, string externId, bool forced)
    {
        // Checked before the request, so that no profile is fetched for a popup that could not be
        // shown.
        if (popupFriendDetail is null)
            return;
        ProfileManager.Instance.getProfile($"{gsn}", (profile, portalAccountNotFound, gameAccountNotFound) =>
        {
            // One missing account is enough for the notice, and so is an answer without a profile.
            // The popup therefore opens with a profile that is not null.
            if (portalAccountNotFound || gameAccountNotFound || profile is null)
            {
                GlobalPopup.MessageBox("게임을 이용하지 않는 친구입니다.");
                return;
            }
            // Opened inside the answer's callback, so the caller gets control back from
            // OpenDetailProfilePopup without a popup to work with.
            var popup = OpenPopup<FriendDetailProfilePopup>(popupFriendDetail);
            popup?.SetProfile(profile, canBlock);
            popup?.SetPopup(OnCloseDetailProfilePopup);
        }, externId, forced);
    }

    /// <summary>
    /// The pattern matches a profile popup whose blocked state was changed; closing it without such
    /// a change leaves the contents as they are. The result is true whichever button closed it.
    /// </summary>
    public bool OnCloseDetailProfilePopup(POPUP_BUTTON_TYPE button, Popup popup)
    {
        if (popup is FriendDetailProfilePopup { FriendBlockedChanged: true })
            FriendScene.Instance?.contents.OnFriendBlockChanged();
        return true;
    }
}
