namespace Zedaz.Client.DevTools;

/// <summary>What the replay tester and the betting menu need of the betting table that replays a race.</summary>
public interface IBettingReplayView
{
    Node Node { get; }

    float SpeedMultiplier { get; set; }

    /// <summary>Stops any replay and clears the table; no replay runs afterwards.</summary>
    void CleanUp();

    void SetBoss(int seatNumber);

    Task ProcessPreviewCard(byte[]? data, bool pHasAnim);

    /// <summary>Plays a race stream as if <paramref name="elapsedTime"/> seconds of it had already gone; returns how long it takes.</summary>
    float PlayGame(byte[]? raceStream, float elapsedTime, bool isFinish);
}
