using Zedaz.Protocol;

namespace Zedaz.LocalServer.Tables;

/// <summary>What a room's channel and its maker chose for the table. A choice left at "all" is played as the normal one.</summary>
/// <param name="Stake">Money per point.</param>
public sealed record TableOptions(long RoomId, eGAME_TYPE Game, eLABEL_TYPE Label, long Stake)
{
    public int ChannelId { get; init; }

    public eMONEY_TYPE Currency { get; init; } = eMONEY_TYPE.MONEY;

    /// <summary>A player who falls below this must leave after the hand.</summary>
    public long MinMoney { get; init; }

    public eMATCH_MONEY_TYPE MatchedBy { get; init; } = eMATCH_MONEY_TYPE.RANDOM;

    public eGAMESPEED Speed { get; init; } = eGAMESPEED.NORMAL;

    public eCHANNEL_GAMESPEED ChannelSpeed { get; init; } = eCHANNEL_GAMESPEED.NORMAL;

    public eBLOCKEATANDRUN EatAndRun { get; init; } = eBLOCKEATANDRUN.NONE;

    public eGAMEMODE Mode { get; init; } = eGAMEMODE.NORMAL;

    /// <summary>Whether a hand can win a player no more than that player holds.</summary>
    public bool LimitsWinnings { get; init; }

    public bool RewardsMarbles { get; init; }

    /// <summary>Super deals, like double-ups and toongs, exist only at two-seat tables.</summary>
    public bool OffersSuperDeal { get; init; }

    /// <summary>Friend rooms wait for the friend and offer practice meanwhile; the hogu robot plays its user alone.</summary>
    public bool HiresBots => Label is not (eLABEL_TYPE.FRIEND or eLABEL_TYPE.HOGU);

    public int SeatCount => Game == eGAME_TYPE.DOZURO ? 3 : 2;

    /// <summary>How many hands two players owe each other before a winner may leave with the winnings.</summary>
    public int HandsToStay => (SeatCount, EatAndRun) switch
    {
        (2, eBLOCKEATANDRUN.FIVE) => 5,
        (2, eBLOCKEATANDRUN.TEN) => 10,
        (2, eBLOCKEATANDRUN.TWENTY) => 20,
        _ => 0,
    };

    /// <summary>Whether the room has terms that a newcomer may not have asked for, and is therefore asked to accept.</summary>
    public bool AsksPlayOn => HandsToStay > 0 || (Speed == eGAMESPEED.FAST && ChannelSpeed != eCHANNEL_GAMESPEED.FAST);
}
