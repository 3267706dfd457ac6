namespace Zedaz.Client.RoomUI;

// In a tournament the exit gives way to a give-up button, and the round or the wait for players is on show.
public sealed partial class InGameUILayer
{
    static TournamentContext Tournament => GameData.tournamentInfo.context;
    static bool IsPractice => UserInfoLayer.Current.robotPlay;

    public void UpdateTournamentUI()
    {
        UpdateTournamentRankUI();
        UpdateGiveUpButton();
    }

    public void UpdateTournamentWaitUser()
    {
        var isWaiting = Scene.IsTournament && IsPractice && Tournament.state == TnmtState.Wait;
        _tournamentRemainPlayerForStart.Node.SetActive(isWaiting);
        if (isWaiting)
            _tournamentRemainPlayerForStart.ForceUpdate(Tournament.maxUserCount - Tournament.userList.Count());
    }

    public void UpdateTournamentRankUI()
    {
        var isRunning = Scene.IsTournament && !IsPractice && Tournament.state is not (TnmtState.None or TnmtState.Wait);
        _tournamentRoomInfo.Node.SetActive(isRunning);
        if (isRunning)
            _tournamentRoomInfo.ForceUpdate(Tournament);
    }

    public void UpdateGiveUpButton()
    {
        ShowWayOut();
        if (IsPractice)
            _tournamentGiveUpButton.SetButtonNameForTraining();
        else
            _tournamentGiveUpButton.SetButtonNameForRound();
    }

    public void UpdateRoomStep()
    {
        if (_tournamentGiveUpButton.Node.IsActiveInScene)
            _tournamentGiveUpButton.UpdateButtonState();
    }

    public void CloseGiveUpAskPopup() => _tournamentGiveUpButton.CleanUp();

    void ShowWayOut()
    {
        exitButton.Node.SetActive(!Scene.IsTournament);
        _tournamentGiveUpButton.Node.SetActive(Scene.IsTournament);
    }

    Action? LeaveTournamentAction()
    {
        if (!_tournamentGiveUpButton.Node.IsActive)
            return null;
        var isWaiting = Tournament.state is TnmtState.None or TnmtState.Wait;
        // Outside the play of cards, such as during the deal, the give-up takes no press, and the back key finds nothing to do.
        if (Tournament.state == TnmtState.Round)
            return _tournamentGiveUpButton.CanGiveUp ? _tournamentGiveUpButton.OnGiveUp : null;
        if (isWaiting && IsPractice)
            return Scene.toGRC.SendReqNewWorld;
        if (isWaiting && !Scene.InReqLeaveRoom)
            return Scene.TryUserExit;
        return null;
    }
}
