namespace Zedaz.LocalServer.FamilyPuzzle;

/// <summary>The puzzles of every family as a server kept them before each was a row, which the first look moves into rows.</summary>
public sealed class FamilyPuzzles
{
    public Dictionary<long, ClanPuzzle> ByFamily { get; set; } = [];
}

/// <summary>
/// One family's puzzle of one week: the picture, the order its covers open in, and the pieces the family has gathered. A row
/// under the family's serial.
/// </summary>
public sealed class ClanPuzzle
{
    public DateTimeOffset Week { get; set; }
    public string Image { get; set; } = "";
    public List<int> OpenOrder { get; set; } = [];
    public long Pieces { get; set; }

    /// <summary>The hour up to which the family's bots have added their pieces.</summary>
    public DateTimeOffset BotsCountedTo { get; set; }
}

/// <summary>What one player has done in the puzzle: today's steps, this week's pieces, and the cooperation rewards claimed.</summary>
public sealed class PuzzleProgress
{
    public long Family { get; set; }
    public DateTimeOffset Week { get; set; }
    public DateOnly Day { get; set; }
    public int StepsToday { get; set; }
    public long Pieces { get; set; }
    public int Claimed { get; set; }
}
