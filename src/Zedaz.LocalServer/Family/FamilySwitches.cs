/*
 * Changes a player's family state on command. Applicants, Score, Warning and News reach the family
 * through Own, which runs FamilyRules.Prepare first, so a due week is settled before the change
 * rather than wiping it afterwards. Join needs the opposite, a player without a family, and goes
 * through FamilyRules.Admit so that applications are withdrawn and the join event is raised.
 */
using System.Globalization;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Family;

/// <summary>Puts the families into the states that tests need.</summary>
static class FamilySwitches
{
    [Switch("family-applicants", "has this many bots apply to the player's family")]
    static void Applicants(Account account, [Within(0, FamilySettings.FamilyJoinLimit)] int count = 2) =>
        FamilyBots.Apply(account.World, Own(account), count);

    [Switch("family-score", "adds to the player's activity score of this week")]
    static void Score(Account account, [Within(0, WithinAttribute.MostCount)] long points)
    {
        var member = Own(account).Member(account.Gsn)!;
        member.Weekly += points;
        member.Total += points;
    }

    /// <summary>
    /// The next settlement sets the warning anew for each family it ranks, by whether its weekly
    /// score was zero.
    /// </summary>
    [Switch("family-warning", "warns the player's family that it will be dissolved, or lifts the warning")]
    static void Warning(Account account, bool isOn = true) => Own(account).IsWarning = isOn;

    /// <summary>
    /// Both values are set together, so leaving out the puzzle argument puts its news out.
    /// </summary>
    [Switch("family-news", "sets the player's family mission state, and lights its puzzle's news whatever the puzzle holds")]
    static void News(Account account, int mission, bool puzzle = false) =>
        (Own(account).MissionProgress, Own(account).HasPuzzleNews) = (mission, puzzle);

    [Switch("family-join", "puts the player into the family of this serial at once, as a member; 0 for any that has room and takes anyone")]
    static string Join(Account account, long serial)
    {
        var families = FamilyRules.Prepare(account.World);
        // A serial other than 0 is looked up without the join type and room conditions.
        var clan = serial == 0
            ? families.All.FirstOrDefault(clan => clan.JoinType == 0 && clan.Members.Count < FamilyLimits.MostMembers)
            : families.Find(serial);
        // Checked before Admit, which adds a member without looking for an earlier membership.
        if (families.Of(account.Gsn) is not null || clan is null)
            throw new SwitchException("The player is in a family, or there is no such family.");
        FamilyRules.Admit(account.World, clan, account.Gsn);
        return clan.Serial.ToString(CultureInfo.InvariantCulture);
    }

    static Clan Own(Account account) =>
        FamilyRules.Prepare(account.World).Of(account.Gsn) ?? throw new SwitchException("The player has no family.");
}
