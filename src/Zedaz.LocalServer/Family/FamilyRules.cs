namespace Zedaz.LocalServer.Family;

/// <summary>What changes membership, shared by the players' requests and the bots.</summary>
static class FamilyRules
{
    public static readonly System.Text.RegularExpressions.Regex ValidName = new("^[a-zA-Z0-9가-힣]+$");

    /// <summary>Every family call first brings the families up to date with the calendar.</summary>
    public static Families Prepare(World world)
    {
        FamilyBots.SeedIfNeeded(world);
        FamilyWeek.SettleIfDue(world);
        FamilyBots.Decide(world);
        return Families.In(world);
    }

    /// <summary>Gives a new family its serial and keeps it among the server's families.</summary>
    public static Clan Found(World world, Clan clan) => Families.In(world).Found(clan);

    public static void Admit(World world, Clan clan, long gsn)
    {
        clan.Members.Add(new Kin { Gsn = gsn, Grade = FamilyGrade.Normal, Joined = world.Now });
        WithdrawApplications(world, gsn);
        world.Raise(new FamilyMemberJoined(clan, gsn));
    }

    /// <summary>The player's applications to every family are let go of, as they join or found one.</summary>
    public static void WithdrawApplications(World world, long gsn)
    {
        foreach (var other in Families.In(world).AppliedBy(gsn))
            other.Applicants.RemoveAll(applicant => applicant.Gsn == gsn);
    }

    public static void Leave(World world, Clan clan, long gsn)
    {
        clan.Members.RemoveAll(member => member.Gsn == gsn);
        if (world.Accounts.Find(gsn) is { } account)
            account.Record<FamilyWaits>().LeftAt = world.Now;
        world.Raise(new FamilyMemberLeft(clan, gsn));
    }

    /// <summary>The leader makes another member the leader and becomes an ordinary member; the new leader is told at the next look.</summary>
    public static void HandOver(World world, Clan clan, Kin leader, Kin heir)
    {
        (leader.Grade, heir.Grade, heir.NeedsPopup) = (FamilyGrade.Normal, FamilyGrade.Leader, true);
        world.Raise(new FamilyLeaderChanged(clan, leader.Gsn, heir.Gsn));
    }

    /// <summary>The leader, the last member, leaves, and the family is no more.</summary>
    public static void Dissolve(World world, Clan clan, long leader)
    {
        Leave(world, clan, leader);
        Families.In(world).Dissolve(clan);
    }

    /// <summary>When the player may next join, or none when the player may now.</summary>
    public static DateTimeOffset? RejoinAt(World world, Account account)
    {
        var at = account.Record<FamilyWaits>().LeftAt.AddSeconds(FamilySettings.RejoinSeconds);
        return at > world.Now ? at : null;
    }

    public static bool CanGrade(int grade, int least) => grade >= least;
}
