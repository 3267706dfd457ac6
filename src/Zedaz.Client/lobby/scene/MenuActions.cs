/*
 * Carries out presses on the lobby's menu buttons. A method first gives its feedback, such as a
 * tracking event, a click or the end of the music, and then hands over to a scene move, a room
 * entry or a popup. The methods keep no state of their own and do not call one another.
 */
namespace Zedaz.Client.Lobby;

/// <summary>What the buttons do that the lobbies of both editions have.</summary>
public static class MenuActions
{
    public static void OpenNews()
    {
        LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.POP_TCH, "newspopup", LobbyTracking.Floating);
        MavuSceneManager.Instance.MoveTo(Move.NewsPopup);
    }

    public static void OpenEvents()
    {
        LobbyTracking.Send(eAPP_TRACKING_EVENT_NAME.POP_TCH, "event");
        // Cleared before the move, so that whatever the move runs already finds this opening
        // marked as the player's own.
        GameData.lobbyData.PopupData.IsTodayEventOpenedByAutoPopup = false;
        MavuSceneManager.Instance.MoveTo(Move.TodayEvent);
    }

    public static void OpenTournament()
    {
        BGMPlayer.Instance?.Stop();
        MavuSceneManager.Instance.MoveTo(Move.Tournament, forced: true);
    }

    public static void OpenBetting()
    {
        BGMPlayer.Instance?.Stop();
        RoomEnterManager.Instance.StartGoCheerBattleEnter();
    }

    public static void OpenRoomOptions()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        RoomEnterPopup.OpenRoomEnterPopup();
    }

    public static void OpenBankbook()
    {
        SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON);
        new PaybookPreProcess().StartProcess(ePAYBOOK_CALL_TYPE.ALL);
    }
}
