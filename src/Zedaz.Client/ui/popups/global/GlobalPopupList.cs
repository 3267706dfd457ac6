/*
 * Opens the global popups and ties their buttons to what follows. Each opening method first stores
 * the caller's manager in popupManager, then opens a template and gives the popup its receiver and
 * texts through SetPopup. For the general path, TemplateOf turns the kind into a template and
 * FollowUpOf turns the target into a click handler. The quit and certification questions are
 * opened only if CheckExist finds none.
 */
namespace Zedaz.Client.UI;

/// <summary>The templates behind <see cref="GlobalPopup"/>.</summary>
public sealed partial class GlobalPopupList : PopupList
{
    public const string Key = "GlobalPopup/GlobalPopupList";
    const string AppExitKey = "GlobalPopup/AppExit";

    public readonly PopupTemplate popTemporaryError = new("GlobalPopup/TemporaryError", ePOPUP_TYPE.GLOBAL_NORMAL);
    public readonly PopupTemplate popAssetError = new("GlobalPopup/AssetError", ePOPUP_TYPE.GLOBAL_NORMAL);
    public readonly PopupTemplate popGameInfoError = new("GlobalPopup/GameInfoError", ePOPUP_TYPE.GLOBAL_NORMAL);
    public readonly PopupTemplate popMessageBox = new("GlobalPopup/MessageBox", ePOPUP_TYPE.GLOBAL_NORMAL);
    public readonly PopupTemplate popMessageBoxTitle = new("GlobalPopup/MessageBoxTitle", ePOPUP_TYPE.GLOBAL_NORMAL);
    public readonly PopupTemplate popCenterNotify = new(CenterNotify.Key, ePOPUP_TYPE.GLOBAL_NOTIFY);
    public readonly PopupTemplate popFriendFightPersonCert = new("GlobalPopup/FriendFightPersonCert", ePOPUP_TYPE.GLOBAL_NORMAL);
    public readonly StaticPopupTemplate popConfirmBox = new("GlobalPopup/ConfirmBox", ePOPUP_TYPE.LOCAL_NORMAL);
    public readonly PopupTemplate popAppExit = new(AppExitKey, ePOPUP_TYPE.GLOBAL_NORMAL);

    public T? OpenGlobalPopup<T>(PopupManager? manager, eZKW_GLOBAL_POPUP kind, eZKW_POPUP_GOTO target, params string[] texts)
        where T : Popup
    {
        // The connection is dropped as the popup opens, not when its button is clicked. The other
        // two intro targets do not drop it here.
        if (target == eZKW_POPUP_GOTO.INTRO)
            WJTHandle.Disconnect();
        popupManager = manager;
        var popup = OpenPopup<T>(TemplateOf(kind));
        // For the target NONE the receiver is null; GlobalPopup.OpenFor then calls SetPopup again
        // with the caller's own receiver and the same texts.
        popup?.SetPopup(FollowUpOf(target), texts);
        return popup;
    }

    public Popup? OpenConfirmBox(PopupManager? manager, Popup.OnPopupButtonClick? receiver, params string[] texts)
    {
        popupManager = manager;
        // There is no CheckExist here, so a call is not turned away because an earlier question is
        // still open.
        var popup = OpenPopup(popConfirmBox);
        popup?.SetPopup(receiver, texts);
        return popup;
    }

    /// <summary>Asks whether to quit the game, once.</summary>
    public void OpenAppExit(PopupManager? manager)
    {
        popupManager = manager;
        if (CheckExist(popAppExit) is null)
            OpenPopup(popAppExit)?.SetPopup(OnCloseAppExit);
    }

    public void OpenFriendCertPopup(PopupManager? manager, Popup.OnPopupButtonClick? onClose)
    {
        popupManager = manager;
        // While the question is open, a further call does nothing and its onClose is dropped.
        // Without an onClose, OK starts the certification.
        if (CheckExist(popFriendFightPersonCert) is null)
            OpenPopup<BasePopup>(popFriendFightPersonCert)?.SetPopup(onClose ?? OnCloseFriendFightPersonCert);
    }

    /// <summary>
    /// NONE has no case of its own and falls to null: the button then leads nowhere.
    /// </summary>
    static Popup.OnPopupButtonClick? FollowUpOf(eZKW_POPUP_GOTO target) => target switch
    {
        eZKW_POPUP_GOTO.INTRO => OnClickToIntro,
        eZKW_POPUP_GOTO.CHANNEL => OnClickToChannel,
        eZKW_POPUP_GOTO.EXIT => OnClickToExit,
        eZKW_POPUP_GOTO.INTRO_EXTERN_LOGIN => OnClickToIntroExternLogin,
        eZKW_POPUP_GOTO.INTRO_AUTO_LOGIN => OnClickToIntroAutoLogin,
        eZKW_POPUP_GOTO.MYBAG_ITEM => OnClickToMyBagItem,
        eZKW_POPUP_GOTO.TOURNAMENT => OnClickToTournament,
        _ => null,
    };

    /// <summary>
    /// A kind without a case gives null, which goes to OpenPopup as it is; a new kind needs a line
    /// here as well as a template.
    /// </summary>
    PopupTemplate? TemplateOf(eZKW_GLOBAL_POPUP kind) => kind switch
    {
        eZKW_GLOBAL_POPUP.TEMPORARY_ERROR => popTemporaryError,
        eZKW_GLOBAL_POPUP.ASSET_ERROR => popAssetError,
        eZKW_GLOBAL_POPUP.GAMEINFO_ERROR => popGameInfoError,
        eZKW_GLOBAL_POPUP.MESSAGE_BOX => popMessageBox,
        eZKW_GLOBAL_POPUP.CENTER_NOTIFY => popCenterNotify,
        eZKW_GLOBAL_POPUP.MESSAGE_BOX_TITLE => popMessageBoxTitle,
        _ => null,
    };

    /// <summary>
    /// Any button but OK answers true without quitting; OK runs OnClickToExit and passes on its
    /// answer.
    /// </summary>
    static bool OnCloseAppExit(POPUP_BUTTON_TYPE buttonType, Popup popup) =>
        buttonType != POPUP_BUTTON_TYPE.OK || OnClickToExit(buttonType, popup);

    /// <summary>
    /// Not static, unlike the quit handler, because the handle it creates needs this list. The
    /// answer is true for every button, whatever comes of the certification.
    /// </summary>
    bool OnCloseFriendFightPersonCert(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        if (buttonType == POPUP_BUTTON_TYPE.OK)
            CiUpdator.RunAndMoveChannelIfSuccessful(new QXHandle(this));
        return true;
    }
}
