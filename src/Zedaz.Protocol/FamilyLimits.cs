namespace Zedaz.Protocol;

/// <summary>
/// What a family's texts, tags and members are held to. The client's fields and messages hold to it, and the server refuses what
/// passes it, so the two agree without the start-up data saying so.
/// </summary>
public static class FamilyLimits
{
    /// <summary>The name's length in characters, its spaces at the ends not counted.</summary>
    public const int ShortestName = 2, LongestName = 10;

    public const int LongestNotice = 90;

    /// <summary>The length of one line of the family's chat, in characters.</summary>
    public const int LongestChatLine = 100;

    /// <summary>How many tags a family carries.</summary>
    public const int MostTags = 3;

    /// <summary>How many members a family holds. The start-up data says it again, and a client that misses it keeps to this.</summary>
    public const int MostMembers = 30;

    /// <summary>The tags a family may carry, numbered from 1 in this order. The start-up data lists them, and a client that lacks the list shows these.</summary>
    public static IReadOnlyList<string> Tags { get; } =
    [
        "20대", "30대", "40대", "50대", "60대~", "나이불문", "친목", "수다", "침묵",
        "매너지향", "반말금지", "반말모드", "오전반", "오후반", "저녁반", "초보환영", "소통위주", "게임위주",
    ];

    /// <summary>Whether the number names one of the <see cref="Tags"/>.</summary>
    public static bool IsTag(int number) => number >= 1 && number <= Tags.Count;
}
