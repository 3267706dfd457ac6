/*
 * Test switches that force a bot's mission, the player's tries or a mission's count. Those that
 * need the board get it through Board, whose call to MissionRules.Prepare judges due missions and
 * makes the day's bot pick before the switch changes anything.
 */
using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Family;

namespace Zedaz.LocalServer.FamilyMission;

/// <summary>Puts the player's family missions into the states that tests need.</summary>
static class MissionSwitches
{
    [Switch("mission-bot", "has a bot of the player's family start the mission of this serial")]
    static void Bot(Account account, int serial)
    {
        var (world, board) = (account.World, Board(account));
        var clan = Families.In(world).Of(account.Gsn)!;
        var bot = clan.Members.FirstOrDefault(member => world.Accounts.Find(member.Gsn) is { Kind: AccountKind.Bot } && board.Of(member.Gsn) is null)
            ?? throw new SwitchException("The family has no free bot.");
        if (MissionOffers.Find(serial) is not { } offer || board.Taken(serial) is not null)
            throw new SwitchException("No such mission, or it is running.");
        // Take skips the checks of Start, so the bot can begin a mission before its opening hour.
        MissionRules.Take(world, board, bot.Gsn, offer);
    }

    [Switch("mission-tries", "sets how many of today's mission tries the player has left")]
    static void Tries(Account account, [Within(0, WithinAttribute.MostCount)] int left)
    {
        // Tries are stored as used, not left: 1 left writes 2 used, and 5 left gives -2, clamped
        // to 0, which leaves 3.
        var tries = account.Record<MissionTries>();
        (tries.Day, tries.Used) = (FamilyDay.Of(account.World.Now), Math.Clamp(MissionOffers.DailyTries - left, 0, MissionOffers.DailyTries));
    }

    [Switch("mission-count", "sets the count of the player's running mission")]
    static void Count(Account account, [Within(0, WithinAttribute.MostCount)] long count)
    {
        var mission = Board(account).Of(account.Gsn) ?? throw new SwitchException("The player runs no mission.");
        // Nothing is judged here: a count at the target succeeds at the player's next hand or at
        // the due time.
        mission.Count = count;
    }

    static MissionBoard Board(Account account) =>
        MissionRules.Prepare(account.World, account) ?? throw new SwitchException("The player has no family.");
}
