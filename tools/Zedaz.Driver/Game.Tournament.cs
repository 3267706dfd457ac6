namespace Zedaz.Driver;

// The tournament, entered from its lobby.
public sealed partial class Game
{
    /// <summary>The local server's quick tournament: four entrants, two rounds.</summary>
    public const int QuickTournament = 30009;

    public bool IsJudging => Scene == nameof(Move.TournamentJudgment) && TournamentJudgmentScene.Instance is not null;

    /// <summary>
    /// Joins a tournament channel as a player does, through the tournament lobby and the channel's entry button, and waits at
    /// its waiting room's table.
    /// </summary>
    public void JoinTournament(int channelId = QuickTournament)
    {
        GoToTournamentLobby();
        PassTournamentPopups();
        Click($"#Channel{channelId}");
        WaitForTable();
    }

    /// <summary>
    /// Plays the tournament's games and waits between its rounds until the condition holds: every hand, its result confirmed,
    /// and whatever the table asks meanwhile.
    /// </summary>
    public void PlayTournamentUntil(Func<bool> condition, float seconds, string what) => WaitUntil(
        () =>
        {
            if (condition())
                return true;
            if (IsAtTable && ShowsResult)
                TryClick("#ResultConfirm");
            else if (IsAtTable)
                AnswerTable();
            return false;
        },
        seconds,
        what);

    /// <summary>Plays the tournament until its result is on show.</summary>
    public void PlayTournamentToItsEnd(float seconds = 3600) => PlayTournamentUntil(
        () => IsJudging && TournamentJudgmentScene.Current.ResultView.Node.IsActiveInScene && Sees("#Confirm"),
        seconds,
        "the tournament's result");
}
