/*
 * Opens a connection popup from its type and attaches what closing it does. OpenWJTPopup gets the
 * template key from KeyOf, picks a layer, opens the popup on the given manager and lets
 * AttachFollowUp wire the follow-up. GetWJTPopup looks an input popup up by the same key. A new
 * popup type therefore needs a key constant, a template under that key and a case in KeyOf.
 */
using static Zedaz.Client.UI.eZKW_WJT_POPUP;
using static Zedaz.Client.UI.WJTPopup;

namespace Zedaz.Client.UI;

/// <summary>The templates behind <see cref="WJTPopup"/>.</summary>
public sealed partial class WJTPopupList : PopupList
{
    public const string Key = "WJTPopup/WJTPopupList";

    /// <summary>
    /// These must stay constants, since the Template attributes take them as arguments.
    /// </summary>
    const string popDisconnect = "WJTPopup/Disconnect";
    const string popDisconnectNetwork = "WJTPopup/DisconnectNetwork";
    const string popDisconnectTimeOut = "WJTPopup/DisconnectTimeOut";
    const string popDisconnectDropout = "WJTPopup/DisconnectDropout";
    const string popConnectionError = WJTConnectionErrorPopup.Key;
    const string popPatchNotice = "WJTPopup/PatchNotice";
    const string popMinorUpdate = "WJTPopup/MinorUpdate";
    /// <summary>
    /// Shares the popup class's own key, under which its layout is registered.
    /// </summary>
    const string popMajorUpdate = WJTMajorUpdatePopup.Key;
    const string popDuplcationDisconnect = "WJTPopup/DuplicationDisconnect";
    const string popDuplcationAsk = "WJTPopup/DuplicationAsk";
    const string popDuplcationAskForPC = "WJTPopup/DuplicationAskForPC";
    const string popDuplcationWaitPC = "WJTPopup/DuplicationWaitPC";
    const string popDuplcationAskCI = "WJTPopup/DuplicationAskCI";
    const string popDuplcationAskCIForPC = "WJTPopup/DuplicationAskCIForPC";
    const string popPoiceNotice = "WJTPopup/PoliceNotice";
    const string popPoiceNoticeChoice = "WJTPopup/PoliceNoticeChoice";
    const string popSInputPass = WJTInputPassPopup.Key;
    const string popSInputSMS = WJTInputSMSPopup.Key;
    const string popSNomatch = "WJTPopup/SecuNomatch";
    const string popSOver = "WJTPopup/SecuOverLimit";
    const string popSResend = "WJTPopup/SecuResend";

    static bool IsPC => ZKW_Environment.isTambloStorePC;

    /// <summary>
    /// The manager may be null, in which case there are no popups to close. The two assertions tell
    /// the failures apart: for a type numbered 5, K_15 means no key and K_25 means the popup did
    /// not open.
    /// </summary>
    public Popup OpenWJTPopup(PopupManager? manager, eZKW_WJT_POPUP popupType, eWJT_POPUP_PROC proc)
    {
        // These types report that the connection has ended, so what was open is closed. It has to
        // happen before OpenPopup, or the new popup would be closed as well.
        if (popupType is DISCONNECT or DISCONNECT_NETWORK or DISCONNECT_TIMEOUT or DISCONNECT_DROPOUT or DUPLICATION_DISCONNECT)
            manager?.CloseAllPopup();
        var key = KeyOf(popupType);
        GlobalPopup.AssertToIntro(key is not null, $"K_1{(int)popupType}", "잘못된 WJT 팝업 생성 요청");
        // OpenPopup is given no manager, so this is set before each call; the current manager can
        // change between calls.
        popupManager = manager;

        // The inputs stay open while a message box says what was wrong, so they must not lie above it.
        var layer = popupType is SECU_INPUT_PASS or SECU_INPUT_SMS ? ePOPUP_TYPE.GLOBAL_NORMAL : ePOPUP_TYPE.GLOBAL_NOTIFY;
        var popup = OpenPopup(new PopupTemplate(key, layer));
        GlobalPopup.AssertToIntro(popup is not null, $"K_2{(int)popupType}", "WJT 팝업 생성 실패");
        AttachFollowUp(popup, proc);
        return popup;
    }

    /// <summary>
    /// Gives null for a type other than the two inputs, and also when there is no manager.
    /// </summary>
    public Node? GetWJTPopup(PopupManager? manager, eZKW_WJT_POPUP popupType) =>
        popupType is SECU_INPUT_SMS or SECU_INPUT_PASS ? manager?.CheckExist(KeyOf(popupType)) : null;

    /// <summary>
    /// Only the two take-over questions depend on the platform. A type without a case gives null,
    /// which OpenWJTPopup reports through its first assertion.
    /// </summary>
    static string? KeyOf(eZKW_WJT_POPUP popupType) => popupType switch
    {
        DISCONNECT => popDisconnect,
        DISCONNECT_NETWORK => popDisconnectNetwork,
        DISCONNECT_TIMEOUT => popDisconnectTimeOut,
        DISCONNECT_DROPOUT => popDisconnectDropout,
        CONNECTION_ERROR => popConnectionError,
        PATCH_NOTICE => popPatchNotice,
        MINOR_UPDATE => popMinorUpdate,
        MAJOR_UPDATE => popMajorUpdate,
        DUPLICATION_DISCONNECT => popDuplcationDisconnect,
        DUPLICATION_ASK => IsPC ? popDuplcationAskForPC : popDuplcationAsk,
        DUPLICATION_JOIN_WAIT_PC => popDuplcationWaitPC,
        DUPLICATION_ASK_CI => IsPC ? popDuplcationAskCIForPC : popDuplcationAskCI,
        POLICE_NOTICE => popPoiceNotice,
        POLICE_NOTICE_CHOICE => popPoiceNoticeChoice,
        SECU_INPUT_PASS => popSInputPass,
        SECU_INPUT_SMS => popSInputSMS,
        SECU_NOMATCH => popSNomatch,
        SECU_OVER_LIMIT => popSOver,
        SECU_RESEND => popSResend,
        _ => null,
    };

    /// <summary>
    /// NULL and SELF have no case, so nothing is attached and the caller may set its own receiver
    /// on the returned popup.
    /// </summary>
    void AttachFollowUp(Popup popup, eWJT_POPUP_PROC proc)
    {
        // The "or" belongs to the pattern, so the web view test applies to both ways to the intro.
        // The view is closed when the popup opens, not when it is answered.
        if (proc is eWJT_POPUP_PROC.TO_INTRO or eWJT_POPUP_PROC.TO_INTRO_AUTO_LOGIN && GameData.gameInfo.isWebViewOpen)
            PopupManager.CloseWebView();
        switch (proc)
        {
            case eWJT_POPUP_PROC.TO_CHANNEL:
                SetPopupToChannel(popup);
                break;
            case eWJT_POPUP_PROC.TO_INTRO:
                SetPopupToIntro(popup);
                break;
            case eWJT_POPUP_PROC.TO_INTRO_AUTO_LOGIN:
                SetPopupToIntroAutoLogin(popup);
                break;
            case eWJT_POPUP_PROC.EXIT:
                SetPopupToExit(popup);
                break;
        }
    }
}
