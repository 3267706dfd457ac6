using Zedaz.LocalServer.Accounts;

namespace Zedaz.LocalServer.Family;

/// <summary>
/// What every reply of the family's activities (the puzzle, the missions) carries first: whether the player still has the family
/// that the screen shows, and whether the week is being settled. Only when it holds is the rest of the reply valid.
/// </summary>
public static class FamilyPrecondition
{
    public const int Holds = 1, FamilyChanged = -1, Settling = -2;

    /// <summary>The mission list's own result while the week is settled.</summary>
    public const int ListSettling = 2;

    /// <summary>The player's family, or null with the code that the reply must carry instead.</summary>
    public static Clan? Check(World world, Account account, out int code)
    {
        var clan = FamilyRules.Prepare(world).Of(account.Gsn);
        code = clan is null ? FamilyChanged : FamilyWeek.IsSettling(world) ? Settling : Holds;
        return code == Holds ? clan : null;
    }

    /// <summary>The "family_precondition" block of a reply.</summary>
    public static JsonObject Json(int code) => new() { ["result_code"] = code };
}

/// <summary>
/// The family's day, which turns two seconds after midnight on the server's clock; the daily tries of the activities count within
/// one such day.
/// </summary>
public static class FamilyDay
{
    public static readonly TimeSpan ResetAfterMidnight = TimeSpan.FromSeconds(2);

    public static DateOnly Of(DateTimeOffset moment) => DateOnly.FromDateTime((moment - ResetAfterMidnight).DateTime);

    public static DateOnly Today(World world) => Of(world.Now);

    /// <summary>The next moment at which the day turns.</summary>
    public static DateTimeOffset NextReset(World world)
    {
        var day = Today(world).AddDays(1);
        return new DateTimeOffset(day.ToDateTime(TimeOnly.MinValue), world.Now.Offset) + ResetAfterMidnight;
    }
}

/// <summary>A count of one family day, such as a member's tries, which starts again from nothing when the day turns.</summary>
public sealed class DailyCount
{
    public DateOnly Day { get; set; }
    public int Count { get; set; }

    /// <summary>What has been counted today.</summary>
    public int Today(World world) => Day == FamilyDay.Today(world) ? Count : 0;

    public void Add(World world, int amount = 1)
    {
        var today = FamilyDay.Today(world);
        (Day, Count) = (today, (Day == today ? Count : 0) + amount);
    }
}
