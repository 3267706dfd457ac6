namespace Zedaz.LocalServer.Tables;

/// <summary>Who sits where.</summary>
sealed class Seats(int count)
{
    readonly Member?[] seats = new Member?[count];
    readonly List<Member> byArrival = [];

    public IReadOnlyList<Member> Members => byArrival;

    public IEnumerable<Member> Users => byArrival.Where(member => member.IsUser);

    public IEnumerable<Member> Watchers => byArrival.Where(member => member.IsWatching);

    public Member? Bot => byArrival.FindLast(member => member.Kind == MemberKind.Bot);

    /// <summary>The user who has been here longest.</summary>
    public Member? Boss => Users.FirstOrDefault();

    public bool IsFull => byArrival.Count == count;

    public List<long> Gsns => [.. seats.Select(member => member?.Gsn ?? Member.Nobody)];

    public Member? User(long gsn) => Users.FirstOrDefault(member => member.Gsn == gsn);

    public void Add(Member member)
    {
        seats[Array.IndexOf(seats, null)] = member;
        byArrival.Add(member);
    }

    public void Remove(Member member)
    {
        seats[Array.IndexOf(seats, member)] = null;
        byArrival.Remove(member);
    }

    /// <summary>The players of a hand in seat order from the boss, with robots for the seats that are empty or not ready.</summary>
    public List<Member> LineUp() => LineUp(member => member.IsReady);

    /// <summary>The players in seat order from the boss, with robots for the seats whose members would not play.</summary>
    public List<Member> LineUp(Func<Member, bool> plays)
    {
        var boss = Array.IndexOf(seats, Boss);
        var robots = 0;
        return [.. seats[boss..].Concat(seats[..boss]).Select(seat => seat is not null && plays(seat) ? seat : new(robots++, MemberKind.Robot))];
    }
}
