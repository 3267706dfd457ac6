namespace Zedaz.LocalServer.Tables;

/// <summary>Someone at a table.</summary>
sealed class Member(long gsn, MemberKind kind)
{
    public const long Nobody = -1;

    public long Gsn { get; } = gsn;

    public MemberKind Kind { get; } = kind;

    public Presence Presence { get; set; }

    /// <summary>The serial of the new world that the user has yet to confirm.</summary>
    public int WorldSerial { get; set; }

    public bool HasSeenTable { get; set; }

    /// <summary>Whether the user has yet to accept the room's speed or its eat-and-run rule.</summary>
    public bool AwaitsPlayOn { get; set; }

    public bool ExitReserved { get; set; }

    /// <summary>The user has said that they will go, and the room's leave request is about to follow.</summary>
    public bool IsLeaving { get; set; }

    /// <summary>The user let a question run out unanswered; the table plays for them until it hears from them again.</summary>
    public bool AutoPlayed { get; set; }

    /// <summary>The voice chosen at this table, if any.</summary>
    public string? Voice { get; set; }

    /// <summary>Won or lost in settled hands since sitting down.</summary>
    public long RoomMoney { get; set; }

    /// <summary>What the running hand has moved so far, which the account does not show yet.</summary>
    public long Unsettled { get; set; }

    public bool IsUser => Kind == MemberKind.User;

    public bool IsWatching => IsUser && Presence == Presence.Watching;

    public bool DecidesInPerson => IsUser && !AutoPlayed;

    public bool IsReady => !IsUser || (IsWatching && !AwaitsPlayOn && !IsLeaving);
}

enum MemberKind
{
    User,

    /// <summary>Has an account and a seat, and looks like a user to everyone else.</summary>
    Bot,

    /// <summary>The practice and hogu robots, who have no account and only borrow a seat for a hand.</summary>
    Robot,
}

/// <summary>How far a user's client is with showing the table.</summary>
enum Presence
{
    Loading,
    Clearing,
    Watching,
    Dropped,
}
