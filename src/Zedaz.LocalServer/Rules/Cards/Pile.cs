using Zedaz.Protocol;

namespace Zedaz.LocalServer.Rules;

/// <summary>Names the table's piles. Seats count in order of play.</summary>
public static class Pile
{
    public const int Count = (int)eDECK_ID.DECK_END;
    public const eDECK_ID Draw = eDECK_ID.MAIN;
    const int PilesPerSeat = 5;

    public static IReadOnlyList<eDECK_ID> FloorSlots { get; } = [.. Enumerable.Range(0, Faces.Months).Select(i => eDECK_ID.SUB_1 + i)];

    public static eDECK_ID Hand(int seat) => eDECK_ID.SUNHAND + seat * PilesPerSeat;

    public static eDECK_ID Captured(int seat, CardKind kind) => Hand(seat) + 1 + (int)kind;

    public static bool IsHand(eDECK_ID pile) => pile is eDECK_ID.SUNHAND or eDECK_ID.NEXTHAND or eDECK_ID.OTHERHAND;

    /// <summary>Whether the faces in a pile are kept from a seat, or from an onlooker when there is no seat.</summary>
    public static bool IsHiddenFrom(eDECK_ID pile, int? seat) =>
        pile == Draw || (IsHand(pile) && (seat is null || pile != Hand(seat.Value)));

    /// <summary>The pile's name for a viewer who counts the seats from their own.</summary>
    public static eDECK_ID SeenFrom(eDECK_ID pile, int seat, int seatCount)
    {
        if (pile < eDECK_ID.SUNHAND)
            return pile;
        var (owner, offset) = Math.DivRem(pile - eDECK_ID.SUNHAND, PilesPerSeat);
        return Hand((owner - seat + seatCount) % seatCount) + offset;
    }
}
