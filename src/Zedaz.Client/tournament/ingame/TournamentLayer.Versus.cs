namespace Zedaz.Client.Tournaments;

// The face-off before each game, and the moments at which the server hears that it was shown and closed.
public sealed partial class TournamentLayer
{
    /// <summary>The four ways in which the face-off opens.</summary>
    public enum VersusType
    {
        FIRST_PLAY,
        ROUND_PLAY,
        FINAL_ROUND_PLAY,
        MATCH_PLAY,
    }

    bool IsVersusOpen { get; set; }

    /// <summary>What this game's face-off shows, remembered in the model so that it holds across tables and rounds.</summary>
    public static VersusType ChooseVersusType(TournamentContext context)
    {
        var serial = context.TournamentSerial;
        if (context.finalRound && context.FinalRoundSerial != serial)
        {
            context.FinalRoundSerial = serial;
            return VersusType.FINAL_ROUND_PLAY;
        }
        if (context.roundInedx <= 1 && context.FirstPlaySerial != serial)
        {
            (context.FirstPlaySerial, context.PlayedVersusPopupRound) = (serial, context.roundInedx);
            return VersusType.FIRST_PLAY;
        }
        if (context.PlayedVersusPopupRound < context.roundInedx)
        {
            context.PlayedVersusPopupRound = context.roundInedx;
            return VersusType.ROUND_PLAY;
        }
        return VersusType.MATCH_PLAY;
    }

    /// <returns>How long the table's queue waits for the opening.</returns>
    public float OpenVersusPopup(Action postAction)
    {
        if (!IsPlayable || IsVersusOpen)
        {
            postAction();
            return 0;
        }
        Context.SetRoundGameMatched();
        var type = ChooseVersusType(Context);
        Reporting.Log($"Versus {type}");
        postAction();
        return 0;
    }

    /// <summary>A close asked for while no face-off is open is answered at once, so that the server is not kept waiting.</summary>
    float CloseVersusPopupFor(Action answered)
    {
        IsVersusOpen = false;
        answered();
        return 0;
    }

    public void CloseVersusPopup() => IsVersusOpen = false;

    public void UpdateWaitUserList() => InGameUILayer.Instance?.UpdateTournamentWaitUser();

    /// <summary>Runs the action that follows the start.</summary>
    public void TournamentStart(Action action) => action();
}
