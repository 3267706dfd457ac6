using Zedaz.LocalServer.Accounts;
using Zedaz.LocalServer.Family;
using Zedaz.LocalServer.Rooms;
using Zedaz.LocalServer.Storage;

namespace Zedaz.LocalServer.FamilyMission;

/// <summary>
/// How a family's missions run: a member spends a try to start one, the member's hands count towards it, and it is judged
/// when the target is reached or at its due time. Every step first judges what has fallen due on the server's clock.
/// </summary>
public static class MissionRules
{
    public const int StartOk = 1, StartTakenByMember = 4, StartTakenByBot = 5, NoTries = -1, AlreadyRunning = -3, NotOpen = -4,
        NoSuchMission = -2;

    /// <summary>Brings the families and their missions up to date with the calendar.</summary>
    public static MissionBoard? Prepare(World world, Account account)
    {
        var families = FamilyRules.Prepare(world);
        JudgeDue(world);
        if (families.Of(account.Gsn) is not { } clan)
            return null;
        var board = MissionBoard.Of(world, clan.Serial);
        StartWeek(world, board);
        LetBotsPlay(world, clan, board);
        return board;
    }

    /// <summary>
    /// Judges every running mission whose due time has come, in every family: the boards are found through a kept ranking by
    /// their earliest due time, so that only those with a mission due are read.
    /// </summary>
    public static void JudgeDue(World world)
    {
        var families = Families.In(world);
        var now = world.Now.UtcTicks;
        foreach (var serial in Due(world).Top(int.MaxValue).TakeWhile(entry => long.MaxValue - entry.Score <= now).Select(entry => entry.Owner).ToList())
        {
            var board = MissionBoard.Of(world, serial);
            foreach (var mission in board.Running.Where(mission => mission.Due <= world.Now).ToList())
            {
                var offer = MissionOffers.Find(mission.Serial)!;
                var isBot = world.Accounts.Find(mission.Gsn) is { Kind: AccountKind.Bot };
                if (isBot)
                    mission.Count = offer.Target;
                Judge(world, families.Find(serial), board, mission, mission.Count >= offer.Target ? MissionResult.Success : MissionResult.Failure);
            }
        }
    }

    /// <summary>The boards of running missions, the one whose earliest mission is due first at the top.</summary>
    static Ranking Due(World world) => world.Store.Ranking<MissionBoard>(
        "earliest due", board => board.Running.Count == 0 ? 0 : long.MaxValue - board.Running.Min(mission => mission.Due.UtcTicks), nameof(MissionBoard.Running));

    public static IEnumerable<(MissionOffer Offer, DateTimeOffset Opens)> Assigned(World world, MissionBoard board)
    {
        var today = FamilyDay.Of(world.Now);
        return MissionOffers.All.Where(offer => board.Taken(offer.Serial) is null)
            .Select(offer => (offer, MissionOffers.OpeningOn(today, offer, world.Now.Offset)));
    }

    public static int Start(World world, Account account, MissionBoard board, int serial)
    {
        var today = FamilyDay.Of(world.Now);
        var tries = account.Record<MissionTries>();
        if (MissionOffers.Find(serial) is not { } offer)
            return NoSuchMission;
        if (board.Taken(serial) is { } taken)
            return world.Accounts.Find(taken.Gsn) is { Kind: AccountKind.Bot } ? StartTakenByBot : StartTakenByMember;
        if (board.Of(account.Gsn) is not null)
            return AlreadyRunning;
        if (tries.Left(today) <= 0)
            return NoTries;
        if (MissionOffers.OpeningOn(today, offer, world.Now.Offset) > world.Now)
            return NotOpen;
        tries.Spend(today);
        Take(world, board, account.Gsn, offer);
        return StartOk;
    }

    public static bool Retire(World world, Account account, MissionBoard board, int serial)
    {
        if (board.Of(account.Gsn) is not { } mission || mission.Serial != serial)
            return false;
        board.Running.Remove(mission);
        board.StatsOf(account.Gsn).Retires++;
        board.Log(new(serial, account.Gsn, MissionResult.Retired, 0, 0, world.Now));
        return true;
    }

    /// <summary>A player's hand counts towards the player's running mission, which succeeds once its target is reached.</summary>
    [On]
    static void Count(World world, HandSettled settled)
    {
        if (settled.Seat.IsBot)
            return;
        JudgeDue(world);
        if (Families.In(world).Of(settled.Account.Gsn) is not { } clan)
            return;
        var board = MissionBoard.Of(world, clan.Serial);
        if (board.Of(settled.Account.Gsn) is not { } mission)
            return;
        var offer = MissionOffers.Find(mission.Serial)!;
        mission.Count = Math.Min(offer.Target, mission.Count + offer.CountOf(settled));
        if (mission.Count >= offer.Target)
            Judge(world, clan, board, mission, MissionResult.Success);
    }

    public static void Take(World world, MissionBoard board, long gsn, MissionOffer offer)
    {
        var due = world.Now.AddMinutes(offer.DueMinutes);
        var settlement = FamilyWeek.NextSettlement(world);
        board.Running.Add(new() { Serial = offer.Serial, Gsn = gsn, Started = world.Now, Due = due < settlement ? due : settlement });
    }

    /// <summary>Ends a mission, credits a success to the member and the family, and keeps the result for the member to see.</summary>
    static void Judge(World world, Clan? clan, MissionBoard board, RunningMission mission, int result)
    {
        var offer = MissionOffers.Find(mission.Serial)!;
        board.Running.Remove(mission);
        var success = result == MissionResult.Success;
        var (clover, score) = success ? (offer.Clover, offer.Score) : (0L, 0L);
        var account = world.Accounts.Find(mission.Gsn);
        if (success)
        {
            board.StatsOf(mission.Gsn).Successes++;
            if (clan?.Member(mission.Gsn) is { } member)
                (member.Weekly, member.Total) = (member.Weekly + score, member.Total + score);
            account?.GainClovers(clover);
        }

        board.Log(new(mission.Serial, mission.Gsn, result, clover, score, world.Now));
        if (account is { Kind: not AccountKind.Bot })
            account.Record<MissionTries>().Finished = new(mission.Serial, result, mission.Count);
    }

    /// <summary>The members' figures are those of the current family week.</summary>
    static void StartWeek(World world, MissionBoard board)
    {
        var week = FamilyWeek.StartOf(world.Now);
        if (board.StatsWeek == week)
            return;
        board.StatsWeek = week;
        board.Stats.Clear();
    }

    /// <summary>Once a day one of the family's bots takes one of the missions open from the morning.</summary>
    static void LetBotsPlay(World world, Clan clan, MissionBoard board)
    {
        var today = FamilyDay.Of(world.Now);
        if (board.BotsDay == today)
            return;
        board.BotsDay = today;
        var bots = clan.Members.Where(member => world.Accounts.Find(member.Gsn) is { Kind: AccountKind.Bot } && board.Of(member.Gsn) is null)
            .ToList();
        var open = MissionOffers.All.Where(offer => offer.OpensAt == TimeSpan.Zero && board.Taken(offer.Serial) is null).ToList();
        if (bots.Count == 0 || open.Count == 0)
            return;
        Take(world, board, bots[world.Random.Next(bots.Count)].Gsn, open[^1]);
    }

    /// <summary>What the family's dot says for the player: 2 when a judged mission waits to be seen, 1 when tries wait.</summary>
    public static int NoticeCode(World world, Account account)
    {
        var tries = account.Record<MissionTries>();
        if (tries.Finished is not null)
            return 2;
        var board = Families.In(world).Of(account.Gsn) is { } clan ? MissionBoard.Of(world, clan.Serial) : null;
        return board is not null && board.Of(account.Gsn) is null && tries.Left(FamilyDay.Of(world.Now)) == MissionOffers.DailyTries
            ? 1
            : 0;
    }
}
