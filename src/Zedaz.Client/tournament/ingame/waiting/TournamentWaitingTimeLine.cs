namespace Zedaz.Client.Tournaments;

/// <summary>How long the waiting room has waited, and how long the lobby expected it to.</summary>
public sealed class TournamentWaitingTimeLine : TournamentWaitTimeLine
{
    public static Node Build() => Build(new TournamentWaitingTimeLine(), "TimeToStart");

    protected override (string Elapsed, string Estimated) Times(TournamentContext context) =>
        (context.PassedTimeFromWaitRoom, context.EstimatedTimeFromWaitRoom);
}
