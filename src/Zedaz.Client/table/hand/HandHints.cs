using static Zedaz.Client.Table.eCARD_STATE;

namespace Zedaz.Client.Table;

/// <summary>What playing each card would do, judged from how many of its month are in my hand, captured, and on the floor.</summary>
sealed class HandHints(eGAME_TYPE game, byte[] inHand, byte[] captured, byte[] onFloor)
{
    public int OnFloor(tHWATU_ID face) => onFloor.ElementAtOrDefault(face.MonthIndex);

    /// <summary>A hint for each card, or null where the card's icon keeps what it showed; when none has anything to offer, all say so.</summary>
    public IReadOnlyList<eCARD_STATE?> Of(IReadOnlyList<tHWATU_ID> hand)
    {
        List<eCARD_STATE?> hints = [.. hand.Select(Of)];
        return hints.Count > 0 && hints.TrueForAll(hint => hint == NONE) ? hints.ConvertAll(_ => (eCARD_STATE?)NO_MATCH) : hints;
    }

    eCARD_STATE? Of(tHWATU_ID face)
    {
        if (face.isBonus)
            return CAN_EAT;
        if (face.isSBOMB)
            return NONE;
        if (!face.HasMonth)
            return null;
        var month = face.MonthIndex;
        return (inHand.ElementAtOrDefault(month), onFloor.ElementAtOrDefault(month), captured.ElementAtOrDefault(month)) switch
        {
            (3, 1, _) => BOMB3,
            (2, 2, _) => game switch
            {
                eGAME_TYPE.ZEDAZ => CAN_EAT_FIX,
                eGAME_TYPE.VELOMAR or eGAME_TYPE.DOZURO => BOMB2,
                _ => null,
            },
            (_, 3, _) => CAN_EAT_FIX_BBUCK,
            (_, > 0, 0) => CAN_EAT,
            (_, > 0, _) => CAN_EAT_FIX,
            (2, _, 2) => MINE,
            (3 or 4, _, _) => SHAKE,
            _ => NONE,
        };
    }
}
