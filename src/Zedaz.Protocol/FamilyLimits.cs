namespace Zedaz.Protocol;

/// <summary>
/// What a family's texts and tags are held to. The client's fields and messages hold to it, and the server refuses what passes
/// it, so the two agree without the start-up data saying so.
/// </summary>
public static class FamilyLimits
{
    /// <summary>The name's length in characters, its spaces at the ends not counted.</summary>
    public const int ShortestName = 2, LongestName = 10;

    public const int LongestNotice = 90;

    /// <summary>How many tags a family carries.</summary>
    public const int MostTags = 3;
}
