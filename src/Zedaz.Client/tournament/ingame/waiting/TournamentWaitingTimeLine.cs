namespace Zedaz.Client.Tournaments;

/// <summary>How long the waiting room has waited, and how long the lobby expected it to.</summary>
public sealed class TournamentWaitingTimeLine : GameBehaviour
{
    Label _text = null!;

    public static Node Build()
    {
        var line = new TournamentWaitingTimeLine();
        return Kit.Text("", TextLook.Light, 24).OneLine().Named("TimeToStart").Bind(out line._text).With(line);
    }

    public void PlayTimer()
    {
        StopRoutines();
        StartRoutine(Refresh());
    }

    public void StopTimer() => StopRoutines();

    IEnumerable<Wait> Refresh()
    {
        var context = GameData.tournamentInfo.context;
        while (true)
        {
            _text.Text = TournamentJudgmentWaitTimeUI.WaitLine(context.PassedTimeFromWaitRoom, context.EstimatedTimeFromWaitRoom);
            yield return Wait.Seconds(1);
        }
    }
}
