namespace Zedaz.Client.Lobby;

/// <summary>A popup list that the lobby scene holds.</summary>
public abstract class LobbyPopupList<T> : PopupList where T : LobbyPopupList<T>
{
    /// <summary>Null outside the lobby.</summary>
    public static T? Instance { get => field.IsAlive() ? field : null; private set; }

    protected override void OnCreate() => Instance = (T)this;

    /// <summary>A receiver that closes its popup, and after that one button also goes somewhere.</summary>
    public static Popup.OnPopupButtonClick MoveOn(POPUP_BUTTON_TYPE button, Move move) => (pressed, _) =>
    {
        if (pressed == button)
            MavuSceneManager.Instance.MoveTo(move);
        return true;
    };

    protected static bool ReloadLobby(POPUP_BUTTON_TYPE buttonType, Popup popup)
    {
        LobbyLinks.ReloadLobby();
        return true;
    }

    protected Popup? Show(PopupTemplate template, Popup.OnPopupButtonClick? receiver, params string[] texts)
    {
        var popup = OpenPopup(template);
        popup?.SetPopup(receiver, texts);
        return popup;
    }
}
