using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Family;

namespace Zedaz.LocalServer.FamilyPuzzle;

/// <summary>One step of the day: free, or unlocked by a rewarded video.</summary>
public sealed record PuzzleStep(int Number, bool IsFree, int Pieces, int Score);

/// <summary>A cooperation reward: the family's pieces that unlock it and what it gives the member who claims it.</summary>
public sealed record CooperationReward(int Serial, long Target, long Money, long FamilyPoints);

/// <summary>
/// The rules of the family puzzle. Steps start afresh with the family's day; the picture, its cover order, the family's
/// pieces and the claims start afresh with the family week. The family's bots gather pieces by the hour.
/// </summary>
static class PuzzleRules
{
    public const int CoverCount = 9;
    public const string VideoPlacement = "FAMILY_PUZZLE";

    const int BotPiecesAnHour = 1;

    public static readonly PuzzleStep[] Steps =
    [
        new(1, true, 10, 20), new(2, false, 20, 30), new(3, false, 20, 30), new(4, true, 10, 20), new(5, false, 30, 50),
    ];

    public static readonly CooperationReward[] Rewards =
    [
        .. Enumerable.Range(1, CoverCount).Select(serial => new CooperationReward(serial, 100L * serial, 500_000L * serial, 10L * serial)),
    ];

    public static readonly string[] Pictures = ["family/puzzle/pine_crane", "family/puzzle/moon_geese", "family/puzzle/plum_warbler"];

    /// <summary>The family's puzzle of this week, made when the week is new, with the pieces its bots have added by now.</summary>
    public static ClanPuzzle PuzzleOf(World world, Clan clan)
    {
        var week = FamilyWeek.StartOf(world.Now);
        var puzzle = world.Store.Get<ClanPuzzle>(clan.Serial);
        if (puzzle.Week != week)
        {
            var random = new Random(HashCode.Combine(clan.Serial, week.Ticks));
            (puzzle.Week, puzzle.Image, puzzle.Pieces, puzzle.BotsCountedTo) = (week, Pictures[random.Next(Pictures.Length)], 0, week);
            puzzle.OpenOrder = [.. Enumerable.Range(1, CoverCount).OrderBy(_ => random.Next())];
        }

        var hours = (int)Math.Floor((world.Now - puzzle.BotsCountedTo).TotalHours);
        if (hours > 0)
        {
            var bots = clan.Members.Count(member => world.Accounts.Find(member.Gsn)?.Kind == Accounts.AccountKind.Bot);
            puzzle.Pieces += (long)hours * bots * BotPiecesAnHour;
            puzzle.BotsCountedTo = puzzle.BotsCountedTo.AddHours(hours);
        }

        return puzzle;
    }

    /// <summary>The player's progress, started afresh for a new week, a new day or another family.</summary>
    public static PuzzleProgress ProgressOf(World world, Account account, Clan clan)
    {
        var progress = account.Record<PuzzleProgress>();
        var week = FamilyWeek.StartOf(world.Now);
        if (progress.Week != week || progress.Family != clan.Serial)
            (progress.Week, progress.Family, progress.Pieces, progress.Claimed, progress.StepsToday) = (week, clan.Serial, 0, 0, 0);
        var today = FamilyDay.Today(world);
        if (progress.Day != today)
            (progress.Day, progress.StepsToday) = (today, 0);
        return progress;
    }

    /// <summary>
    /// Whether the puzzle waits for the player: a step left to take today, or a cooperation reward that the family's pieces have
    /// earned and the player has not claimed. Nothing waits while the week is settled, when the puzzle answers nothing else.
    /// </summary>
    public static bool HasNews(World world, Account account)
    {
        if (FamilyPrecondition.Check(world, account, out _) is not { } clan)
            return false;
        var progress = ProgressOf(world, account, clan);
        return NextStep(progress) is not null || NextReward(progress) is { } reward && PuzzleOf(world, clan).Pieces >= reward.Target;
    }

    public static PuzzleStep? NextStep(PuzzleProgress progress) => progress.StepsToday < Steps.Length ? Steps[progress.StepsToday] : null;

    public static CooperationReward? NextReward(PuzzleProgress progress) =>
        progress.Claimed < Rewards.Length ? Rewards[progress.Claimed] : null;

    /// <summary>Takes the step: its pieces go to the player and the family, its score to the player's week in the family.</summary>
    public static void Take(World world, Clan clan, Account account, PuzzleStep step)
    {
        var progress = ProgressOf(world, account, clan);
        progress.StepsToday = step.Number;
        progress.Pieces += step.Pieces;
        PuzzleOf(world, clan).Pieces += step.Pieces;
        AddScore(clan, account, step.Score);
    }

    public static void AddScore(Clan clan, Account account, long score)
    {
        if (clan.Member(account.Gsn) is not { } member)
            return;
        member.Weekly += score;
        member.Total += score;
    }
}
