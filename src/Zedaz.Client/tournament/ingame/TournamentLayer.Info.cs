namespace Zedaz.Client.Tournaments;

// The standing of the tournament, over the table.
public sealed partial class TournamentLayer
{
    readonly InGamePopupPrefab _infoPopup = new(() => Kit.Layer(TournamentInfoPopup.Build().Dock(Align.Center)).Named("InfoPopup"));

    bool IsInfoOpen => _infoPopup.isOpen;

    public void OpenInfoPopup()
    {
        if (!IsPlayable || IsInfoOpen)
            return;
        Open<TournamentInfoPopup>(_infoPopup).ForceUpdate(() => CloseInfoPopup(null));
        Scene.layerManager.ForceAlignBG();
    }

    /// <summary>Closes the standing, if it is up, and then runs the callback.</summary>
    public void CloseInfoPopup(Action? callback)
    {
        if (IsInfoOpen)
        {
            ClosePrefab(_infoPopup);
            Scene.layerManager.ForceAlignBG();
        }
        callback?.Invoke();
    }

    public override bool OnClickBackKey()
    {
        if (!IsPlayable)
            return false;
        if (IsInfoOpen)
        {
            CloseInfoPopup(null);
            return true;
        }
        if (!IsWaitingOpen || Context.state > TnmtState.Wait)
            return false;
        if (Waiting is { } waiting)
            waiting.OnExit();
        else if (!Scene.InReqLeaveRoom)
            Scene.TryUserExit();
        return true;
    }
}
