namespace Zedaz.Client.UI;

/// <summary>Opens the connection popups in the current scene.</summary>
public static class WJTPopup
{
    /// <summary>What closing the popup does. With the first two the caller sets the receiver, if any.</summary>
    public enum eWJT_POPUP_PROC { NULL, SELF, TO_CHANNEL, TO_INTRO, TO_INTRO_AUTO_LOGIN, EXIT }

    static WJTPopupList? _wjtPopupList;

    public static PopupManager? currentPopupManager { get; private set; }

    /// <summary>Made on first use in each scene.</summary>
    public static WJTPopupList wjtPopupList =>
        _wjtPopupList.IsAlive() ? _wjtPopupList : _wjtPopupList = Templates.Instantiate<WJTPopupList>(WJTPopupList.Key);

    public static void SetPopupManager(PopupManager? mgr) => currentPopupManager = mgr;

    /// <summary>Drops every loading request first, so that no time-out fires behind the popup.</summary>
    public static Popup OpenWJTPopup(eZKW_WJT_POPUP popupType, eWJT_POPUP_PROC procType)
    {
        Loading.Reset();
        return wjtPopupList.OpenWJTPopup(currentPopupManager, popupType, procType);
    }

    /// <summary>The open password or SMS-code popup; other types are not looked for.</summary>
    public static Node? GetWJTPopup(eZKW_WJT_POPUP popupType) => wjtPopupList.GetWJTPopup(currentPopupManager, popupType);

    /// <summary>On the PC edition the connection's events wait while the popup is up, so that the disconnect cannot replace it.</summary>
    public static Popup OpenWJTLogoutPopupForUnefined(eZKW_WJT_POPUP popupType)
    {
        if (!ZKW_Environment.isTambloStorePC)
            return OpenWJTPopup(popupType, eWJT_POPUP_PROC.TO_INTRO);
        var popup = OpenWJTPopup(popupType, eWJT_POPUP_PROC.SELF);
        WJTHandle.SetPopEvent(false);
        popup.SetPopup((_, _) =>
        {
            WJTHandle.SetPopEvent(true);
            FunctionUtil.OnAppExit();
            return true;
        });
        return popup;
    }
}
