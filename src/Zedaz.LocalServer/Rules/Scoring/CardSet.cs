/*
 * Defines the three-card sets and tells how far a seat has come with one, by looking up who has
 * captured each face.
 */
using Zedaz.Protocol;

namespace Zedaz.LocalServer.Rules;

/// <summary>Three cards that score together.</summary>
public sealed record CardSet(eRACESTREAM_EVENT Name, int Points, IReadOnlyList<byte> Faces)
{
    public static readonly CardSet Godori = new(eRACESTREAM_EVENT.GODORI, 5, [4, 12, 29]);
    public static readonly CardSet RedRibbons = new(eRACESTREAM_EVENT.HONGDAN, 3, [1, 5, 9]);
    public static readonly CardSet BlueRibbons = new(eRACESTREAM_EVENT.CHUNGDAN, 3, [21, 33, 37]);
    public static readonly CardSet PlainRibbons = new(eRACESTREAM_EVENT.CHODAN, 3, [13, 17, 25]);

    public static IReadOnlyList<CardSet> All { get; } = [Godori, RedRibbons, BlueRibbons, PlainRibbons];

    /// <summary>
    /// OwnerOf finds no junk, so a set may only list faces of other kinds.
    /// </summary>
    public int HeldBy(HandState state, int seat) => Faces.Count(face => state.OwnerOf(face) == seat);

    /// <summary>Whether no opponent has broken the set up.</summary>
    public bool IsOpenTo(HandState state, int seat) => Faces.All(face => (state.OwnerOf(face) ?? seat) == seat);

    /// <summary>
    /// With 4 and 12 captured, a seat is one short of Godori while nobody has 29, but no longer
    /// once an opponent takes it.
    /// </summary>
    public bool IsOneShort(HandState state, int seat) => HeldBy(state, seat) == Faces.Count - 1 && IsOpenTo(state, seat);
}
