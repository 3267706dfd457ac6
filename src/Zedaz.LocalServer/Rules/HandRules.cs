using Zedaz.Protocol;

namespace Zedaz.LocalServer.Rules;

/// <summary>The terms that one hand is played on.</summary>
/// <param name="Stake">Money per point, double-ups included.</param>
public sealed record HandRules(eGAME_TYPE Game, long Stake)
{
    /// <summary>The most placeholders that the bombs of one hand can leave.</summary>
    public const int SparePlaceholders = 12;

    public bool Daebak { get; init; }

    /// <summary>Whether the hand can win a player no more than that player holds.</summary>
    public bool LimitsWinnings { get; init; }

    /// <summary>The multiplier that drawn hands have left on this one.</summary>
    public int NagariMulti { get; init; } = 1;

    public eSUPERDEAL_CARD SuperDeal { get; init; }

    /// <summary>A toong deal hands the cards out in whole packets instead of two rounds.</summary>
    public bool Toong { get; init; }

    public int SeatCount => Game == eGAME_TYPE.DOZURO ? 3 : 2;

    public int HandSize => SeatCount == 3 ? 7 : 10;

    public int FloorSize => SeatCount == 3 ? 6 : 8;

    public int StoppingScore => SeatCount == 3 ? 3 : 7;

    /// <summary>A loser with some junk, but no more than this, pays the junk penalty.</summary>
    public int JunkPenaltyLimit => SeatCount == 3 ? 5 : 7;

    public bool AllowsTwoCardBomb => Game != eGAME_TYPE.ZEDAZ;

    public bool BonusTakesJunk => Game == eGAME_TYPE.VELOMAR;

    public int SuperDealMulti => 1 + SuperDealGrade(eSUPERDEAL_CARD.NEXT_2TIMES, eSUPERDEAL_CARD.NEXT_6TIMES);

    public int PigPoints => SuperDealGrade(eSUPERDEAL_CARD.PIG_PLUS1, eSUPERDEAL_CARD.PIG_PLUS3);

    public IReadOnlyList<byte> DeckFaces
    {
        get
        {
            List<byte> faces = [.. Enumerable.Range(0, Faces.MonthFaces).Select(face => (byte)face)];
            faces.AddRange(SeatCount == 3 ? [52, 53] : [48, 49]);
            if (SuperDealGrade(eSUPERDEAL_CARD.BONUS_PLUS1, eSUPERDEAL_CARD.BONUS_PLUS3) is > 0 and var junk)
                faces.Add((byte)(Faces.FirstSuperBonus + junk - 1));
            return faces;
        }
    }

    /// <summary>Whether so many cards of a month in the hand and on the floor are played together.</summary>
    public bool IsBomb(int inHand, int onFloor) => (inHand, onFloor) == (3, 1) || (AllowsTwoCardBomb && (inHand, onFloor) == (2, 2));

    /// <summary>The place of the super deal in a run of cards, counted from 1; 0 when it is none of them.</summary>
    int SuperDealGrade(eSUPERDEAL_CARD first, eSUPERDEAL_CARD last) => SuperDeal >= first && SuperDeal <= last ? SuperDeal - first + 1 : 0;
}
