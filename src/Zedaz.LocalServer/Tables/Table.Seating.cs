using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

public sealed partial class Table
{
    /// <summary>How long a seat that no hand holds is kept for a user who is loading, undecided or without a line.</summary>
    static readonly TimeSpan AbsenceLimit = TimeSpan.FromSeconds(60);

    /// <summary>How long a user who has said that they will go has to ask the room for it.</summary>
    static readonly TimeSpan LeaveLimit = TimeSpan.FromSeconds(5);

    readonly Dictionary<Member, Alarm> evictions = [];

    public bool HasRoom => Options.Label == eLABEL_TYPE.HOGU
        ? Seats.Members.Count == 0
        : !Seats.IsFull || (Seats.Bot is not null && !phase.HoldsSeats);

    public AddUserError Seat(long gsn)
    {
        if (Seats.User(gsn) is not null)
            return AddUserError.OverlapLogin;
        if (disposed || !HasRoom)
            return AddUserError.Full;

        if (Seats.IsFull)
            Depart(Seats.Bot!);
        var user = new Member(gsn, MemberKind.User) { AwaitsPlayOn = Options.AsksPlayOn };
        evictions[user] = new Alarm(Host.Time);
        ScheduleEviction(user);
        Admit(user);
        return AddUserError.Ok;
    }

    public void LineDropped(long gsn)
    {
        if (Seats.User(gsn) is not { } user)
            return;
        user.Presence = Presence.Dropped;
        ScheduleEviction(user);
        phase.OnSeatsChanged();
        phase.ReviewClocks();
    }

    public void Reattach(long gsn)
    {
        if (Seats.User(gsn) is not { } user)
            return;
        user.Presence = Presence.Loading;
        user.AutoPlayed = false;
        if (user.ExitReserved)
            ReserveExit(user, false);
        ScheduleEviction(user);
        phase.AwaitAgain(user);
        phase.OnSeatsChanged();
        phase.ReviewClocks();
    }

    public bool TryLeave(long gsn)
    {
        if (HoldsSeat(gsn))
            return false;
        if (Seats.User(gsn) is { } user)
            Remove(user);
        return true;
    }

    /// <summary>Whether the user sits here in a hand that keeps them until it is over.</summary>
    public bool HoldsSeat(long gsn) => Seats.User(gsn) is not null && phase.HoldsSeats;

    /// <summary>
    /// Frees the user's seat at once, even in the middle of a hand, which ends the match: for a host that has ended the game
    /// around the table, as a tournament does for a player who gives up.
    /// </summary>
    public void Withdraw(long gsn)
    {
        if (Seats.User(gsn) is { } user)
            Remove(user);
    }

    internal void Admit(Member member)
    {
        Seats.Add(member);
        Bulletin.ShowArrivalOf(member);
        phase.OnSeatsChanged();
    }

    /// <summary>Sends a member away; a user is told so by the room.</summary>
    internal void Evict(Member member)
    {
        if (!Seats.Members.Contains(member))
            return;
        Remove(member);
        if (member.IsUser)
            Host.Evicted(member.Gsn);
    }

    internal void ExpectToLeave(Member user)
    {
        user.IsLeaving = true;
        ScheduleEviction(user);
    }

    void AnswerPlayOn(Member user, ePLAY_ON state)
    {
        if (state is ePLAY_ON.SELECT_EXIT or ePLAY_ON.TIMEOUT)
        {
            ExpectToLeave(user);
        }
        else if (state is ePLAY_ON.SELECT_ENTER or ePLAY_ON.ATTACHED)
        {
            user.AwaitsPlayOn = false;
            CancelEviction(user);
            Bulletin.ShowPlayOnOf(user);
            phase.OnSeatsChanged();
        }
    }

    void ScheduleEviction(Member user) => evictions[user].Set(user.IsLeaving ? LeaveLimit : AbsenceLimit, () =>
    {
        if (phase.HoldsSeats)
            ScheduleEviction(user);
        else
            Evict(user);
    });

    void CancelEviction(Member user) => evictions[user].Cancel();

    void Remove(Member member)
    {
        Depart(member);
        phase.OnSeatsChanged();
        phase.ReviewClocks();
    }

    void Depart(Member member)
    {
        phase.OnLeaving(member);
        if (Match is { } match && match.Players.Contains(member))
            match.IsBroken = true;
        Unseat(member);
        Bulletin.ShowDepartureOf(member);
    }

    void Unseat(Member member)
    {
        Seats.Remove(member);
        member.Presence = Presence.Dropped;
        if (evictions.Remove(member, out var eviction))
            eviction.Dispose();
        if (member.Kind == MemberKind.Bot)
            Host.DismissBot(member.Gsn);
    }
}
