using Zedaz.LocalServer.Accounts;
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Family;

/// <summary>The families that the server's bots keep, and what their leaders do with the players who apply.</summary>
static class FamilyBots
{
    /// <summary>How long a bot leader takes to look at an application.</summary>
    public static readonly TimeSpan ApprovalDelay = TimeSpan.FromMinutes(10);

    static readonly string[] Names =
    [
        "고스톱명가", "화투사랑", "청단홍단", "광박탈출", "오광대박", "따닥따닥", "쓸고가요", "피박조심", "흔들고쓸고", "고고고",
        "새벽반모임", "점심한판", "저녁노을", "매너최고", "초보환영방", "친목다짐", "달빛화투", "송학동호회", "매화향기", "벚꽃엔딩",
        "국화꽃길", "단풍놀이", "오동추야", "비광친구",
    ];

    static readonly string[] Notices =
    [
        "매일 한 판씩 함께해요!", "반갑습니다. 매너 있게 즐겨요.", "주간 랭킹 10위 도전!", "초보도 환영합니다. 편하게 오세요.",
    ];

    /// <summary>Makes the bots' families the first time any family call arrives.</summary>
    public static void SeedIfNeeded(World world)
    {
        var families = Families.In(world);
        if (families.IsSeeded)
            return;
        families.IsSeeded = true;
        families.SettledWeek = FamilyWeek.StartOf(world.Now);
        var random = new Random(world.Random.Next());
        foreach (var (name, index) in Names.Select((name, index) => (name, index)))
        {
            var clan = new Clan
            {
                Name = name,
                Notice = Notices[index % Notices.Length],
                JoinType = index % 3 == 1 ? 1 : 0,
                Tags = [1 + index % FamilyLimits.Tags.Count, 1 + (index + 6) % FamilyLimits.Tags.Count],
                Symbol = 1 + index % FamilySettings.MarksOfEachKind,
                Background = 1 + (index * 3) % FamilySettings.MarksOfEachKind,
                Created = world.Now.AddDays(-Names.Length + index),
            };
            var size = 2 + random.Next(7);
            for (var seat = 0; seat < size; seat++)
            {
                clan.Members.Add(new Kin
                {
                    Gsn = world.Accounts.Open(AccountKind.Bot).Gsn,
                    Grade = seat == 0 ? FamilyGrade.Leader : seat == 1 && size > 4 ? FamilyGrade.SubLeader : FamilyGrade.Normal,
                    Joined = clan.Created.AddHours(seat),
                    Helps = random.Next(20),
                });
            }

            families.Found(clan);
        }

        PlayTheWeek(world);
    }

    /// <summary>Gives every bot a week's score, so that the ranking has something to show.</summary>
    public static void PlayTheWeek(World world)
    {
        var random = new Random(world.Random.Next());
        foreach (var member in Families.In(world).All.SelectMany(clan => clan.Members.Where(kin => IsBot(world, kin.Gsn))))
        {
            member.Weekly = random.Next(10, 400) * 10;
            member.Total += member.Weekly;
        }
    }

    /// <summary>
    /// Bot leaders approve what has waited long enough, while there is room, the oldest family first. Only the families whose
    /// oldest application has waited so long are read, found through a kept ranking of the bots' families by that application.
    /// </summary>
    public static void Decide(World world)
    {
        var families = Families.In(world);
        var waited = (world.Now - ApprovalDelay).UtcTicks;

        // The score reads the leader's account, whose kind never changes; a new leader changes the family, which scores afresh.
        var due = world.Store.Ranking<Clan>(
                "bot leaders' oldest application",
                clan => clan.Applicants.Count > 0 && IsBot(world, clan.Leader.Gsn) ? long.MaxValue - clan.Applicants.Min(applicant => applicant.Applied.UtcTicks) : 0,
                nameof(Clan.Members), nameof(Clan.Applicants))
            .Top(int.MaxValue).TakeWhile(entry => long.MaxValue - entry.Score <= waited).Select(entry => entry.Owner).Order().ToList();
        foreach (var clan in due.Select(serial => families.Find(serial)!))
        {
            foreach (var applicant in clan.Applicants.Where(applicant => world.Now - applicant.Applied >= ApprovalDelay).ToList())
            {
                if (clan.Members.Count < FamilyLimits.MostMembers && families.Of(applicant.Gsn) is null)
                    FamilyRules.Admit(world, clan, applicant.Gsn);
                clan.Applicants.Remove(applicant);
            }
        }
    }

    /// <summary>Bots ask to join a player's family.</summary>
    public static void Apply(World world, Clan clan, int count)
    {
        for (var i = 0; i < count; i++)
        {
            clan.Applicants.Add(new Applicant(world.Accounts.Open(AccountKind.Bot).Gsn, world.Now.AddMinutes(-i)));
        }
    }

    static bool IsBot(World world, long gsn) => world.Accounts.Find(gsn)?.Kind == AccountKind.Bot;
}
