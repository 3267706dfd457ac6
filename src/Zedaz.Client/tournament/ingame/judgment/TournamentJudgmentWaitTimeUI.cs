namespace Zedaz.Client.Tournaments;

/// <summary>How long the player has waited for the round to end, and how long it should still take.</summary>
public sealed class TournamentJudgmentWaitTimeUI : TournamentWaitTimeLine
{
    public static Node Build() => Build(new TournamentJudgmentWaitTimeUI(), "WaitTime");

    protected override (string Elapsed, string Estimated) Times(TournamentContext context) =>
        (context.PassedTimeFromWaitRound, context.EstimatedTimeFromWaitRound);
}
