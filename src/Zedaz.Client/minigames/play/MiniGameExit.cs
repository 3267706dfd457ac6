namespace Zedaz.Client.Minigames;

/// <summary>How the marble world's games are left: back where they were opened from, and quiet behind them.</summary>
public static class MiniGameExit
{
    /// <summary>The back key: to the hub when the game was opened from it, else to the lobby.</summary>
    public static void Back()
    {
        var cameFromHub = MavuSceneManager.Instance.PrevMoveInfo?.TargetMove == Move.MarbleWorld;
        MavuSceneManager.Instance.MoveTo(cameFromHub ? Move.MarbleWorld : Move.Channel);
    }

    /// <summary>Stops every effect and the music as the screen goes.</summary>
    public static void Silence()
    {
        SoundManager.Instance?.StopSfx();
        SoundManager.Instance?.StopBGM();
    }
}
