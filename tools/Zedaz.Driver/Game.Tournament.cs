namespace Zedaz.Driver;

// The tournament, entered as its lobby would enter it.
public sealed partial class Game
{
    /// <summary>The local server's quick tournament: four entrants, two rounds.</summary>
    public const int QuickTournament = 30009;

    public bool IsJudging => Scene == nameof(Move.TournamentJudgment) && TournamentJudgmentScene.Instance is not null;

    /// <summary>Joins a tournament channel from the lobby, and waits at its waiting room's table.</summary>
    public void JoinTournament(int channelId = QuickTournament, int entrants = 4, long fee = 10_000)
    {
        GoToLobby();
        var channel = new ChannelInfo
        {
            channelId = channelId,
            channelType = eLABEL_TYPE.TNMT,
            channelName = "번개 대회",
            gameInfoSrl = eGAME_TYPE.VELOMAR,
            joinMinMoney = fee,
            joinMaxMoney = long.MaxValue,
            activeMinMoney = fee,
            activeMaxMoney = long.MaxValue,
        };
        GameData.tournamentInfo.SetLastestEntryMoney(fee);
        RoomEnterManager.Instance.StartTnmtEnter(new TournamentChannelInfo(channel, channelId, entrants) { WaitSecond = 10 });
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
