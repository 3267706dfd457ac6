namespace Zedaz.Client.Tournaments;

// The waiting screen over the table, before the start and between games.
public sealed partial class TournamentLayer
{
    readonly InGamePopupPrefab _waitingPopup = new(InGameTournamentWaitingPopup.Build);
    InGameTournamentWaitingPopup? _compwaitingPopup;

    bool IsWaitingOpen => _waitingPopup.isOpen;

    InGameTournamentWaitingPopup? Waiting => _compwaitingPopup;

    /// <returns>How long its opening plays; the tournament's commands wait for it.</returns>
    public float OpenWaitingPopup()
    {
        if (!IsPlayable || IsWaitingOpen)
            return 0;
        OpenPrefab(_waitingPopup);
        _compwaitingPopup ??= _waitingPopup.Get<InGameTournamentWaitingPopup>();
        if (_compwaitingPopup is null)
            return 0;
        _compwaitingPopup.ForceUpdate(Context);
        _compwaitingPopup.Ready();
        return _compwaitingPopup.Open();
    }

    /// <returns>How long its closing plays.</returns>
    public float CloseWaitingPopup(bool closeAnim, Action? closeAnimCallback)
    {
        if (!IsWaitingOpen || _compwaitingPopup is null)
        {
            closeAnimCallback?.Invoke();
            return 0;
        }
        return _compwaitingPopup.Close(closeAnim, () =>
        {
            ClosePrefab(_waitingPopup);
            closeAnimCallback?.Invoke();
        });
    }

    public void UpdateWaitUserList()
    {
        if (IsWaitingOpen)
            _compwaitingPopup?.UpdateWaitUserListForWait();
        InGameUILayer.Instance?.UpdateTournamentWaitUser();
    }

    /// <summary>Plays the start on the waiting screen, if it is up, closes it, and then runs the action.</summary>
    public void TournamentStart(Action action)
    {
        if (!IsWaitingOpen || _compwaitingPopup is null)
        {
            action();
            return;
        }
        SFXPlayer.PlaySound(SFX_OUTGAME.TOURNAMENT_ROUND_START, showLoading: false);
        _compwaitingPopup.PlayTournamentReady(() => CloseWaitingPopup(closeAnim: true, action));
    }

    void ResetReEnterRemainTimer() => _compwaitingPopup?.ResetReEnterRemainTimer(Context);
}
