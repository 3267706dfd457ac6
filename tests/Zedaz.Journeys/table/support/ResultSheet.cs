using System.Text.RegularExpressions;

namespace Zedaz.Journeys;

/// <summary>The open result, read off the screen as a suspicious player would read it.</summary>
sealed partial record ResultSheet(int Points, int Multi, int Total, string Breakdown, string Amount, decimal FeePercent)
{
    public static ResultSheet Read(Game game)
    {
        game.WaitUntil(() => game.CanClick("#DetailOpen") && game.Sees("#ScoreLine") && game.TextOf("#ScoreLine") != "");
        var line = ScoreLine().Match(game.TextOf("#ScoreLine"));
        var fee = Fee().Match(game.TextOf("#ResultPopup"));
        var amount = AmountShown(game);
        game.Click("#DetailOpen");
        var breakdown = game.TextOf("#Breakdown");
        game.Click("#DetailClose");
        var feeShown = fee.Success ? decimal.Parse(fee.Groups[1].Value) : 0;
        return new(Figure(line, 1), Figure(line, 2), Figure(line, 3), breakdown, amount, feeShown);
    }

    /// <summary>The big figures, without spaces.</summary>
    public static string AmountShown(Game game) => string.Concat(
        game.WaitFor("#ResultPopup").FindDeep("ResultMoney")!.GetAllInChildren<AniTextItem>(includeInactive: false)
            .OrderBy(figure => figure.Node.LocalPosition.X).Select(figure => figure.text));

    /// <summary>The terms give the points, the factors the multiplier, and the two the total.</summary>
    public void CheckArithmetic()
    {
        var points = Term().Matches(Breakdown).Sum(term => Figure(term, 1));
        var multi = Factor().Matches(Breakdown).Aggregate(1, (product, factor) => product * Figure(factor, 1));
        Assert.True((Points, Multi, Total) == (points, multi, points * multi), $"This does not add up: {this}");
    }

    /// <summary>What the total is worth to a winner, after the fee.</summary>
    public long Winnings(long owed) => owed - (long)(owed * FeePercent / 100);

    static int Figure(Match match, int group) => int.Parse(match.Groups[group].Value);

    [GeneratedRegex(@"^(\d+)점X(\d+)배=(\d+)점$")]
    private static partial Regex ScoreLine();

    [GeneratedRegex(@"(\d+)점")]
    private static partial Regex Term();

    [GeneratedRegex(@"(\d+)배")]
    private static partial Regex Factor();

    [GeneratedRegex(@"기금 적립 ([\d.]+)%")]
    private static partial Regex Fee();
}
