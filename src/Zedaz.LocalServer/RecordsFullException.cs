namespace Zedaz.LocalServer;

/// <summary>
/// The disk that holds the server's records is full, so a change could not be stored. The change is let go whole, and what
/// was stored before stays as it was.
/// </summary>
/// <param name="file">The database file.</param>
public sealed class RecordsFullException(string file, Exception cause)
    : Exception($"The server's records in {file} cannot be written: the disk is full. Nothing was stored.", cause)
{
    /// <summary>What a player is told of a request that the server could not store.</summary>
    public const string Refusal = "저장 공간이 가득 차서 서버가 기록하지 못했습니다. 바뀐 것은 없으니 공간을 비운 뒤 다시 시도해 주세요.";

    /// <summary>What a person who asks to leave a tournament's waiting room is told when the fee could not be given back.</summary>
    public const string LeaveRefusal =
        "저장 공간이 가득 차서 나가기를 처리하지 못했습니다. 대기실에 그대로 남아 있으며, 공간이 생긴 뒤 다시 나가면 참가비를 돌려드립니다.";

    /// <summary>
    /// What a person whom a tournament has put out is told when their leave could not be stored: their screen asks again by
    /// itself until there is room, and shows how it ended for them then.
    /// </summary>
    public const string ExitRefusal = "저장 공간이 가득 차서 대회 결과를 기록하지 못하고 있습니다. " + LosesNothing;

    /// <summary>What a person who gives up between a tournament's rounds is told when the give-up could not be stored.</summary>
    public const string GiveUpRefusal = "저장 공간이 가득 차서 포기하기를 처리하지 못했습니다. " + GiveUpGoesOn;

    const string GiveUpGoesOn = "대회는 그대로 이어지며, 공간이 생긴 뒤 다시 포기할 수 있습니다.";

    /// <summary>The error code of a content call that it refused, by which the client tells it from other failures.</summary>
    public const string ErrorCode = "ERR507";

    public string File { get; } = file;

    /// <summary>How long whatever waits for room in the records waits before it tries again.</summary>
    public static readonly TimeSpan Retry = TimeSpan.FromSeconds(10);

    /// <summary>
    /// What the users at a table that waits for room are told, as the operator's notice that the client shows over any screen:
    /// its slot, its command and lines joined by "$".
    /// </summary>
    public static string TableNotice(bool mayLeave) => mayLeave
        ? Notice("판을 시작하지 못하고 있습니다.", "공간이 생기면 바로 시작하며, 나가기로 나갈 수 있습니다.")
        : Notice("판의 결과를 저장하지 못하고 있습니다.", LosesNothing);

    /// <summary>What the people of a tournament that waits for room are told, in the same way.</summary>
    public static string TournamentNotice(TournamentStall stall) => stall switch
    {
        TournamentStall.Field => Notice("대회를 시작하지 못하고 있습니다.", LosesNothing),
        TournamentStall.GiveUp => Notice("포기하기를 처리하지 못했습니다.", GiveUpGoesOn),
        _ => Notice("대회 결과와 상금을 저장하지 못하고 있습니다.", LosesNothing),
    };

    const string LosesNothing = "공간이 생기면 바로 이어지며, 잃는 것은 없습니다.";

    static string Notice(string stalled, string next) => $"S01$333$저장 공간이 가득 차서 {stalled}${next}";
}

/// <summary>What a tournament could not store: a bot of its field, a person's give-up, or its end and prizes.</summary>
public enum TournamentStall { Field, GiveUp, Finish }
