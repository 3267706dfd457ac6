namespace Zedaz.Client.Tournaments;

/// <summary>A line that tells once a second how long the player has waited, and how long the wait was expected to take.</summary>
public abstract class TournamentWaitTimeLine : GameBehaviour
{
    Label _text = null!;

    /// <summary>The time waited and the time expected, as the context words them.</summary>
    protected abstract (string Elapsed, string Estimated) Times(TournamentContext context);

    protected static Node Build(TournamentWaitTimeLine line, string name) =>
        Kit.Text("", TextLook.Light, 24).OneLine().Named(name).Bind(out line._text).With(line);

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
            var (elapsed, estimated) = Times(context);
            _text.Text = "<size=\"30\">" + elapsed + "</size><color=\"#ff9d1d\">(예상대기시간 : " + estimated + ")</color>";
            yield return Wait.Seconds(1);
        }
    }
}
