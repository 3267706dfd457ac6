namespace Zedaz.Client.Tournaments;

// The face-off before each game, and the moments at which the server hears that it was shown and closed.
public sealed partial class TournamentLayer
{
    readonly InGamePopupPrefab _versusPopup = new(InGameTournamentVersusPopup.Build);

    bool IsVersusOpen => _versusPopup.isOpen;

    /// <summary>What this game's face-off shows, remembered in the model so that it holds across tables and rounds.</summary>
    public static InGameTournamentVersusPopup.TYPE ChooseVersusType(TournamentContext context)
    {
        var serial = context.TournamentSerial;
        if (context.finalRound && context.FinalRoundSerial != serial)
        {
            context.FinalRoundSerial = serial;
            return InGameTournamentVersusPopup.TYPE.FINAL_ROUND_PLAY;
        }
        if (context.roundInedx <= 1 && context.FirstPlaySerial != serial)
        {
            (context.FirstPlaySerial, context.PlayedVersusPopupRound) = (serial, context.roundInedx);
            return InGameTournamentVersusPopup.TYPE.FIRST_PLAY;
        }
        if (context.PlayedVersusPopupRound < context.roundInedx)
        {
            context.PlayedVersusPopupRound = context.roundInedx;
            return InGameTournamentVersusPopup.TYPE.ROUND_PLAY;
        }
        return InGameTournamentVersusPopup.TYPE.MATCH_PLAY;
    }

    /// <returns>How long the table's queue waits for the opening.</returns>
    public float OpenVersusPopup(Action postAction)
    {
        SponsorShipInGameLayer.Instance?.CloseBanner(SponsorShipController.SponsorShipDisplayType.TournamentReadySide);
        if (!IsPlayable || IsVersusOpen)
        {
            postAction();
            return 0;
        }
        Context.SetRoundGameMatched();
        var popup = Open<InGameTournamentVersusPopup>(_versusPopup);
        var type = ChooseVersusType(Context);
        popup.ForceUpdate(Context);
        return popup.Play(type, postAction);
    }

    /// <summary>A close asked for while no face-off is open is answered at once, so that the server is not kept waiting.</summary>
    float CloseVersusPopupFor(Action answered)
    {
        if (!IsVersusOpen || _versusPopup.Get<InGameTournamentVersusPopup>() is not { } popup)
        {
            answered();
            return 0;
        }
        return popup.Close(answered);
    }

    public void CloseVersusPopup()
    {
        if (IsPlayable && IsVersusOpen)
            ClosePrefab(_versusPopup);
    }
}
