namespace Zedaz.Client.Tournaments;

/// <summary>How long the player has waited for the round to end, and how long it should still take.</summary>
public sealed class TournamentJudgmentWaitTimeUI : GameBehaviour
{
    Label _text = null!;

    public static Node Build()
    {
        var line = new TournamentJudgmentWaitTimeUI();
        return Kit.Text("", TextLook.Light, 24).OneLine().Named("WaitTime").Bind(out line._text).With(line);
    }

    public void PlayTimer()
    {
        StopRoutines();
        StartRoutine(Refresh());
    }

    IEnumerable<Wait> Refresh()
    {
        var context = GameData.tournamentInfo.context;
        while (true)
        {
            _text.Text = WaitLine(context.PassedTimeFromWaitRound, context.EstimatedTimeFromWaitRound);
            yield return Wait.Seconds(1);
        }
    }

    public static string WaitLine(string elapsed, string estimated) =>
        "<size=\"30\">" + elapsed + "</size><color=\"#ff9d1d\">(예상대기시간 : " + estimated + ")</color>";
}
