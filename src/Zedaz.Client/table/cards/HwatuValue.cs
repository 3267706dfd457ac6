/*
 * Describes the 60 card faces as bit words, so that a rule can test a face with one AND. tHWATU_ID
 * indexes the table with its raw id and derives isBonus and JunkValue from the word it finds. The
 * order of entries must therefore match the id constants there, and a new face needs its entry at
 * its own id, below MAX.
 */
namespace Zedaz.Client.Table;

/// <summary>What each face is, as a word of flags: CAP bright, TEN animal, TTE ribbon, PEE junk.</summary>
public static class HwatuValue
{
    public const long dHT_CAP = 1L << 0;
    public const long dHT_TEN = 1L << 1;
    public const long dHT_TTE = 1L << 2;
    public const long dHT_PEE = 1L << 3;
    public const long dHT_GROUP_COMPLETE = dHT_CAP | dHT_TEN | dHT_TTE | dHT_PEE;
    /// <summary>
    /// Tested apart from the kind: face 32 is an animal without dHT_PEE, yet this bit makes its
    /// JunkValue 2.
    /// </summary>
    public const long dHT_DOUBLE_PEE = 1L << 5;
    public const long dHT_TRIFLE_PEE = 1L << 6;
    public const long dHT_LOG_BONUS_2 = 1L << 7;
    public const long dHT_LOG_BONUS_3 = 1L << 8;
    public const long dHT_BONUS = 1L << 9;
    public const long dHT_LOG_SP_BONUS = 1L << 10;
    /// <summary>
    /// One bit for each card of a set, here faces 1, 5 and 9, so words joined by OR show all three
    /// bits only when all three cards are present.
    /// </summary>
    public const long dHT_HONGDAN_1 = 1L << 12, dHT_HONGDAN_2 = 1L << 13, dHT_HONGDAN_3 = 1L << 14;
    public const long dHT_CHUNGDAN_1 = 1L << 15, dHT_CHUNGDAN_2 = 1L << 16, dHT_CHUNGDAN_3 = 1L << 17;
    public const long dHT_CHODAN_1 = 1L << 18, dHT_CHODAN_2 = 1L << 19, dHT_CHODAN_3 = 1L << 20;
    public const long dHT_GODORI_1 = 1L << 21, dHT_GODORI_2 = 1L << 22, dHT_GODORI_3 = 1L << 23;
    public const long dHT_SP_BEKWANG = 1L << 25;
    public const long dHT_SP_GUKJIN = 1L << 26;
    public const long dHT_SP_PIG = 1L << 27;
    public const long dHT_MISSION_1 = 1L << 28, dHT_MISSION_2 = 1L << 29, dHT_MISSION_3 = 1L << 30;
    /// <summary>
    /// The long literal matters here: with an int, 1 &lt;&lt; 32 would wrap round to bit 0, which
    /// is dHT_CAP.
    /// </summary>
    public const long dHT_LOG_SP_DOZURO_BONUS_2_1 = 1L << 31, dHT_LOG_SP_DOZURO_BONUS_2_2 = 1L << 32;

    /// <summary>
    /// JunkValue tests triple, then double, then plain junk, so this counts 2 and not 3.
    /// </summary>
    const long DoubleJunk = dHT_PEE | dHT_DOUBLE_PEE;
    const long TripleJunk = dHT_PEE | dHT_TRIFLE_PEE;
    const long DealBonus = dHT_BONUS | dHT_LOG_SP_BONUS;
    const long Pig = dHT_TEN | dHT_SP_PIG;

    /// <summary>By face id: a month to a line, then the special faces.</summary>
    public static readonly IReadOnlyList<long> HWATU_PROPERTY_TABLE =
    [
        dHT_CAP, dHT_TTE | dHT_HONGDAN_1, dHT_PEE, dHT_PEE,
        dHT_TEN | dHT_GODORI_1, dHT_TTE | dHT_HONGDAN_2, dHT_PEE, dHT_PEE,
        dHT_CAP, dHT_TTE | dHT_HONGDAN_3, dHT_PEE, dHT_PEE,
        dHT_TEN | dHT_GODORI_2, dHT_TTE | dHT_CHODAN_1, dHT_PEE, dHT_PEE,
        dHT_TEN, dHT_TTE | dHT_CHODAN_2, dHT_PEE, dHT_PEE,
        dHT_TEN, dHT_TTE | dHT_CHUNGDAN_1, dHT_PEE, dHT_PEE,
        Pig, dHT_TTE | dHT_CHODAN_3, dHT_PEE, dHT_PEE,
        dHT_CAP, dHT_TEN | dHT_GODORI_3, dHT_PEE, dHT_PEE,
        dHT_TEN | dHT_DOUBLE_PEE | dHT_SP_GUKJIN, dHT_TTE | dHT_CHUNGDAN_2, dHT_PEE, dHT_PEE,
        dHT_TEN, dHT_TTE | dHT_CHUNGDAN_3, dHT_PEE, dHT_PEE,
        dHT_CAP, DoubleJunk, dHT_PEE, dHT_PEE,
        dHT_CAP | dHT_SP_BEKWANG, dHT_TEN, dHT_TTE, DoubleJunk,

        TripleJunk | dHT_BONUS | dHT_LOG_BONUS_3, DoubleJunk | dHT_BONUS | dHT_LOG_BONUS_2,
        0, 0,
        DoubleJunk | dHT_BONUS | dHT_LOG_SP_DOZURO_BONUS_2_1, DoubleJunk | dHT_BONUS | dHT_LOG_SP_DOZURO_BONUS_2_2,
        dHT_PEE | DealBonus, DoubleJunk | DealBonus, TripleJunk | DealBonus,
        Pig, Pig, Pig,
    ];
}
