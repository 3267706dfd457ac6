/*
 * Opens and closes the popup with the tournament's standing, and chooses what the back key does.
 * An open standing is closed first; after that the key leaves the waiting room, as long as the
 * tournament has not gone past its Wait state.
 */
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
        // Done after opening and after closing alike, since both change which layer the dark
        // background belongs behind.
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
        // Runs even when nothing was open, so a caller can rely on its next step.
        callback?.Invoke();
    }

    public override Action? BackKeyAction()
    {
        if (!IsPlayable)
            return null;
        if (IsInfoOpen)
            return () => CloseInfoPopup(null);
        if (!IsWaitingOpen || Context.state > TnmtState.Wait)
            return null;
        if (Waiting is { } waiting)
            return waiting.OnExit;
        return () =>
        {
            // Checked when the action runs, not when it is handed out, because a leave may have
            // been requested in between.
            if (!Scene.InReqLeaveRoom)
                Scene.TryUserExit();
        };
    }
}
