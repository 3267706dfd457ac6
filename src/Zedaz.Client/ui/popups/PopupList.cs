namespace Zedaz.Client.UI;

/// <summary>Holds the popup templates of a scene or a feature and opens them through the current popup manager.</summary>
public class PopupList : Component
{
    public PopupManager? popupManager { get; protected set; }

    public bool FindPopupManager()
    {
        popupManager = PopupManager.Instance;
        return true;
    }

    /// <summary>Never throws: whatever goes wrong gives null.</summary>
    public T? OpenPopup<T>(PopupTemplate? template) where T : class => Open<T>(manager => manager.OpenPopupTemplate(template));

    /// <inheritdoc cref="OpenPopup{T}(PopupTemplate)"/>
    public T? OpenPopup<T>(string bundleKey, ePOPUP_TYPE popupType) where T : class =>
        Open<T>(manager => manager.OpenBundlePopupTemplate(bundleKey, popupType));

    public Popup? OpenPopup(PopupTemplate? template) => OpenPopup<Popup>(template);

    /// <summary>Opens the popup of that class that a feature listed here with <see cref="ListedInAttribute"/>; null if none is.</summary>
    public T? OpenPopup<T>() where T : Component => Listed<T>() is { } template ? OpenPopup<T>(template) : null;

    /// <summary>Opens the popup listed here under the id; null, and nothing opens, when none is.</summary>
    public T? OpenListed<T>(object id) where T : class => Listed(id) is { } template ? OpenPopup<T>(template) : null;

    /// <summary>The template of the popup of that class that a feature listed here, if one did.</summary>
    public PopupTemplate? Listed<T>() where T : Component =>
        PopupListing.Of(GetType()).FirstOrDefault(entry => entry.Popups.Contains(typeof(T)))?.Template;

    /// <summary>The template listed here under the id, if any.</summary>
    public PopupTemplate? Listed(object id) => PopupListing.Of(GetType()).FirstOrDefault(entry => id.Equals(entry.Id))?.Template;

    public Node? CheckExist(PopupTemplate? template)
    {
        FindPopupManager();
        return popupManager?.CheckExist(template);
    }

    public void ClosePopup(Node? popupObj)
    {
        FindPopupManager();
        if (popupObj is not null)
            popupManager?.ClosePopup(popupObj);
    }

    public void ClosePopup(PopupTemplate? template) => ClosePopup(CheckExist(template));

    public void SetPopupToIntro(Popup? popup, params string[] texts) => popup?.SetPopup(OnClickToIntro, texts);

    public void SetPopupToIntroAutoLogin(Popup? popup, params string[] texts) => popup?.SetPopup(OnClickToIntroAutoLogin, texts);

    public void SetPopupToIntroExternLogin(Popup? popup, params string[] texts) => popup?.SetPopup(OnClickToIntroExternLogin, texts);

    public void SetPopupToChannel(Popup? popup, params string[] texts) => popup?.SetPopup(OnClickToChannel, texts);

    public void SetPopupToExit(Popup? popup, params string[] texts) => popup?.SetPopup(OnClickToExit, texts);

    public void SetPopupToMyBagItem(Popup? popup, params string[] texts) => popup?.SetPopup(OnClickToMyBagItem, texts);

    public void SetPopupToTournament(Popup? popup, params string[] texts) => popup?.SetPopup(OnClickToTournament, texts);

    // The follow-ups leave their popup open: it goes with the scene.
    public static bool OnClickToIntro(POPUP_BUTTON_TYPE buttonType, Popup popup) => LogOutTo(Move.Intro, forced: true);

    /// <summary>
    /// Forced too: the start-up opens it on the intro itself, which is the automatic login's scene, and an unforced move there
    /// would be refused and leave the popup up.
    /// </summary>
    public static bool OnClickToIntroAutoLogin(POPUP_BUTTON_TYPE buttonType, Popup popup) =>
        LogOutTo(Move.IntroAutoLogin, forced: true);

    public static bool OnClickToIntroExternLogin(POPUP_BUTTON_TYPE buttonType, Popup popup) =>
        LogOutTo(Move.IntroExternLogin, forced: true);

    public static bool OnClickToChannel(POPUP_BUTTON_TYPE buttonType, Popup popup) =>
        MoveTo(WJTHandle.IsConnected ? Move.Channel : Move.Intro);

    public static bool OnClickToMyBagItem(POPUP_BUTTON_TYPE buttonType, Popup popup) => MoveTo(Move.MyBagItem);

    public static bool OnClickToTournament(POPUP_BUTTON_TYPE buttonType, Popup popup) => MoveTo(Move.Tournament);

    public static bool OnClickToExit(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        FunctionUtil.OnAppExit();
        return false;
    }

    // Forced, because the intro itself can be where the popup opened.
    static bool LogOutTo(Move move, bool forced)
    {
        FunctionUtil.OnLogout(move, forced, qxLogout: false);
        return false;
    }

    static bool MoveTo(Move move)
    {
        MavuSceneManager.Instance.MoveTo(move, true);
        return false;
    }

    T? Open<T>(Func<PopupManager, Node?> open) where T : class
    {
        FindPopupManager();
        try
        {
            return popupManager is null ? null : open(popupManager)?.Get<T>();
        }
        catch (Exception exception)
        {
            Diagnostics.Report(exception);
            return null;
        }
    }
}
