namespace Zedaz.Soak;

/// <summary>
/// Holds the exit button and the player's seat to what they promise: a leave that either shows as the hand ends, or while its
/// result is open, is a leave that happens, so the player is dealt no further hand at that table.
/// </summary>
sealed class ExitWatch(Game game)
{
    const string AsTheHandEnded = "as the hand ended";

    InGameScene? table;
    bool wasShown, wasResult;
    string promise = "";
    int handsDealt;
    DriveException? broken;

    /// <summary>
    /// Looks before and after every frame from now on, the frames within a press included. A trial that looked only between its
    /// own steps would miss what a press did before the next frame came, and one that looked only after each frame would miss a
    /// click that reached the game between two frames: either way a leave that the player took back just before the result
    /// would count as shown when the hand ended. What it finds is thrown by <see cref="Check"/>, between the trial's steps.
    /// </summary>
    public void FollowEveryFrame()
    {
        game.FrameComing += LookAndKeep;
        game.Stepped += LookAndKeep;
    }

    void LookAndKeep()
    {
        try
        {
            Look();
        }
        catch (DriveException failure)
        {
            broken ??= failure;
        }
    }

    /// <exception cref="DriveException">A promise of the exit has been broken since the last check.</exception>
    public void Check()
    {
        if (broken is not { } failure)
            return;
        broken = null;
        throw failure;
    }

    public void Look()
    {
        if (!game.IsAtTable || game.ServerTable is not { } server)
        {
            table = null;
            return;
        }
        if (table != InGameScene.Current)
            (table, wasShown, wasResult, promise, handsDealt) = (InGameScene.Current, false, false, "", server.HandsDealt);

        var shown = Shown();
        var isResult = game.ShowsResult;
        // A result that a resync shows again keeps what the first showing promised.
        if (isResult && !wasResult && wasShown && promise == "")
            promise = AsTheHandEnded;
        // A player who went broke as the hand ended is offered a refill rather than shown the way out, even where auto-play had
        // booked their leave: the result asks afresh whether they stay.
        if (isResult && promise == AsTheHandEnded && game.Sees("#RefillButton"))
            promise = "";
        if (isResult && shown.Length > 0 && promise == "")
            promise = $"during its result ({shown})";
        if (server.HandsDealt > handsDealt)
        {
            if (promise != "")
                throw new DriveException($"The exit showed a leave ({promise}) at the end of hand {handsDealt}, yet the player was dealt hand {server.HandsDealt}.");
            handsDealt = server.HandsDealt;
        }
        (wasShown, wasResult) = (shown.Length > 0, isResult);
    }

    static string Shown()
    {
        var button = InGameUILayer.Current.GetExitReserved();
        var door = UserInfoLayer.Current.myUserInfo?.exitState ?? eINGAME_EXIT_STATE.NONE;
        return button == eINGAME_EXIT_STATE.NONE && door == eINGAME_EXIT_STATE.NONE ? "" : $"button {button}, door {door}";
    }
}
