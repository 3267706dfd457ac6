using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>
/// The clock on one open question. Clients play their messages at their own pace and acknowledge a question when they reach it, so a
/// user's time runs from their acknowledgement, and a bot starts to think when everyone who watches has caught up.
/// </summary>
sealed class Inquiry : IDisposable
{
    /// <summary>The client gives its player the usual seconds and then answers by itself; this is only for a client that does not.</summary>
    static readonly TimeSpan AnswerLimit = TimeSpan.FromSeconds(TurnLimits.UsualSeconds + 5);

    static readonly TimeSpan ArrivalLimit = TimeSpan.FromSeconds(45);
    static readonly TimeSpan AudienceLimit = TimeSpan.FromSeconds(20);

    /// <summary>Every resync restarts the clock, which must not let a player stall the table for good.</summary>
    static readonly TimeSpan OverallLimit = TimeSpan.FromSeconds(90);

    readonly TimeProvider time;
    readonly Alarm alarm;
    readonly long opened;
    readonly HashSet<Member> behind;
    readonly TimeSpan thinking;
    readonly Action expire;
    TimeSpan? running;

    /// <param name="audience">Those who will acknowledge the message with this serial.</param>
    /// <param name="expire">Decides for the one who was asked.</param>
    public Inquiry(TimeProvider time, Member asked, int serial, IEnumerable<Member> audience, TimeSpan thinking, Action expire)
    {
        this.time = time;
        this.thinking = thinking;
        this.expire = expire;
        Asked = asked;
        Serial = serial;
        alarm = new Alarm(time);
        opened = time.GetTimestamp();
        behind = [.. audience, asked];
        Review();
    }

    public Member Asked { get; }

    public int Serial { get; }

    TimeSpan Wait
    {
        get
        {
            if (Asked.DecidesInPerson)
                return behind.Contains(Asked) && Asked.Presence != Presence.Dropped ? ArrivalLimit : AnswerLimit;
            return behind.Any(member => member.IsWatching && member.DecidesInPerson) ? AudienceLimit : thinking;
        }
    }

    public void Acknowledge(Member member, int serial)
    {
        if (serial == Serial)
            behind.Remove(member);
    }

    /// <summary>The member is going to be shown the question again.</summary>
    public void AwaitAgain(Member member)
    {
        if (member == Asked)
            behind.Add(member);
    }

    /// <summary>Restarts the clock if what it waits for has changed.</summary>
    public void Review()
    {
        var wait = Wait;
        if (wait == running)
            return;
        running = wait;
        var left = OverallLimit - time.GetElapsedTime(opened);
        alarm.Set(TimeSpan.FromTicks(Math.Clamp(left.Ticks, thinking.Ticks, Math.Max(wait.Ticks, thinking.Ticks))), expire);
    }

    public void Dispose() => alarm.Dispose();
}
