using System.Text.RegularExpressions;

namespace Zedaz.Journeys;

public sealed partial class TournamentWaitJourneys
{
    /// <summary>The local server ends the bots' tables of a closing round one after another, this many seconds apart.</summary>
    const int SecondsPerBotTable = 6;

    [Journey]
    public void Between_rounds_the_expected_wait_is_the_time_the_bots_tables_still_take(Game game)
    {
        game.GoToLobby();
        game.Switch("tnmt-round 20");
        game.JoinTournament();
        game.PlayTournamentUntil(() => game.IsJudging && game.Sees("#WaitTime"), 600, "the wait between rounds");

        game.WaitUntil(
            () => Remaining(game) is > 0 and var players && Expected(game) == SecondsPerBotTable * ((players + 1) / 2),
            what: "an expected wait that matches the players still playing");
    }

    static int Remaining(Game game) =>
        Sight.Find("종료까지 남은 플레이어").Select(Sight.TextOf).OfType<string>().Select(text => PlayersLeft().Match(text))
            .Where(match => match.Success).Select(match => int.Parse(match.Groups[1].Value)).FirstOrDefault(-1);

    static int Expected(Game game) =>
        Estimate().Match(game.TextOf("#WaitTime")) is { Success: true } match
            ? (int.Parse(match.Groups[1].Value) * 60) + int.Parse(match.Groups[2].Value)
            : -1;

    [GeneratedRegex(@"남은 플레이어 (\d+)명")]
    private static partial Regex PlayersLeft();

    [GeneratedRegex(@"예상대기시간 : (\d+):(\d\d)")]
    private static partial Regex Estimate();
}
