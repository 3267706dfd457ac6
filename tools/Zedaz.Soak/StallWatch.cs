namespace Zedaz.Soak;

/// <summary>Notices a table that has stopped, which the server would otherwise hide by playing on without it.</summary>
/// <param name="allowsAutoPlay">Without faults the player answers everything in time, so auto-play means a question out of reach.</param>
sealed class StallWatch(Game game, bool allowsAutoPlay)
{
    /// <summary>A backlog of several turns after a pause is still played in less.</summary>
    static readonly TimeSpan LongestUnrest = TimeSpan.FromSeconds(60);

    DateTimeOffset lastRest = game.Now;

    public void Reset() => lastRest = game.Now;

    /// <summary>
    /// The time counts only while the window is up: a line that drops behind a minimised window leaves its popup for the
    /// player's return, and no one can answer it before then.
    /// </summary>
    public void Look()
    {
        if (!game.IsAtTable || App.IsPaused || (InGameScene.Current.IsAtRest && !InGameScene.Current.fromGRC.isSilentMode))
            Reset();
        else if (game.Now - lastRest > LongestUnrest)
            throw new DriveException($"The table has not come to rest for {LongestUnrest.TotalSeconds} s.");

        if (!allowsAutoPlay && game.IsAtTable && AutoPlayLayer.Current.isAutoPlay)
            throw new DriveException("A question ran out before it could be answered.");
    }
}
