/*
 * Plays a tournament until a round is being judged, then checks what the waiting screen tells the
 * player. The first journey works out the expected seconds from the number of players left and
 * compares them with the time shown; the second compares the rank shown with the place in the
 * server's own list. Both numbers come out of the screen's texts through regular expressions, so
 * the labels' wording must stay in step with them.
 */
using System.Text.RegularExpressions;

namespace Zedaz.Journeys;

public sealed partial class TournamentWaitJourneys
{
    /// <summary>The local server ends the bots' tables of a closing round one after another, this many seconds apart.</summary>
    const int SecondsPerBotTable = 6;

    /// <summary>Once every table has finished, the next round starts this many seconds later.</summary>
    const int SecondsBeforeTheNextRound = 3;

    [Journey]
    public void Between_rounds_the_expected_wait_is_the_time_the_bots_tables_still_take_and_the_pause_after_them(Game game)
    {
        game.GoToLobby();
        game.Switch("tnmt-round 20");
        game.JoinTournament();
        game.PlayTournamentUntil(() => game.IsJudging && game.Sees("#WaitTime"), 600, "the wait between rounds");

        // Both labels are read anew in each check. With 5 players left, (5 + 1) / 2 gives 3
        // tables, so the label must come to 3 * 6 + 3 = 21 seconds.
        game.WaitUntil(
            () => Remaining(game) is > 0 and var players && Expected(game) == (SecondsPerBotTable * ((players + 1) / 2)) + SecondsBeforeTheNextRound,
            what: "an expected wait that matches the players still playing");
    }

    [Journey]
    public void Between_rounds_the_rank_line_reads_the_servers_place_from_its_first_frame(Game game)
    {
        game.GoToLobby();
        game.Switch("tnmt-round 20");
        game.Switch("deck rival=4,5,6,7");
        game.JoinTournament();
        game.PlayTournamentUntil(() => game.IsJudging && game.Sees("#Ranking"), 600, "the wait between rounds");

        // PlaceOn takes the number after the # in the player's entry; its lookbehind keeps a gsn
        // of 12 from matching inside 112 or -12.
        var place = PlaceOn(game.Switch("tnmt"));
        Assert.True(place > 1, "the rival's four of a month leaves the player below the top");
        // Read once and not waited for, so a number that is put right only later fails.
        Assert.Equal(place, int.Parse(RankLine().Match(game.TextOf("#Ranking")).Groups[1].Value));
    }

    /// <summary>The player's place in the server's list of the run's entrants.</summary>
    static int PlaceOn(string runs) =>
        int.Parse(Regex.Match(runs, $@"(?<![\d-]){GameData.userInfo.gsn} -?\d+ #(\d+)").Groups[1].Value);

    [GeneratedRegex(@"현재 순위\D*(\d+)위")]
    private static partial Regex RankLine();

    /// <summary>
    /// Gives -1 when no text shows a count, which the caller's test for more than 0 rejects.
    /// </summary>
    static int Remaining(Game game) =>
        Sight.Find("종료까지 남은 플레이어").Select(Sight.TextOf).OfType<string>().Select(text => PlayersLeft().Match(text))
            .Where(match => match.Success).Select(match => int.Parse(match.Groups[1].Value)).FirstOrDefault(-1);

    /// <summary>
    /// Turns minutes and seconds into seconds, 1:05 into 65. The -1 for a text without a time
    /// cannot equal the caller's sum, which is at least 9.
    /// </summary>
    static int Expected(Game game) =>
        Estimate().Match(game.TextOf("#WaitTime")) is { Success: true } match
            ? (int.Parse(match.Groups[1].Value) * 60) + int.Parse(match.Groups[2].Value)
            : -1;

    [GeneratedRegex(@"남은 플레이어 (\d+)명")]
    private static partial Regex PlayersLeft();

    [GeneratedRegex(@"예상대기시간 : (\d+):(\d\d)")]
    private static partial Regex Estimate();
}
