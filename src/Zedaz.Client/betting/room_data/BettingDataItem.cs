namespace Zedaz.Client.Betting;

/// <summary>One bet box of the coming game. Amounts are clovers.</summary>
public sealed class BettingDataItem
{
    public eBTMG_BETBOX_TYPE BettingType { get; set; } = eBTMG_BETBOX_TYPE.COUNT;

    public BettingData.eBETTING_STATUS_TYPE BettingStatus { get; set; }

    public long BettingClover { get; set; }

    public long RewardClover { get; set; }

    public BettingData.eBETTING_RESULT_TYPE BettingResult { get; set; }

    public BettingData.eUNBETABLE_REASON_TYPE UnBetableReason { get; set; }

    /// <summary>The spectator backed the box and it came true.</summary>
    public bool IsMade =>
        BettingStatus == BettingData.eBETTING_STATUS_TYPE.BETTED && BettingResult == BettingData.eBETTING_RESULT_TYPE.SUCCESS;
}
