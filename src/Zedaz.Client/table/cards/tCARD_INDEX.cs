namespace Zedaz.Client.Table;

/// <summary>Which card of the dealt deck is meant, whatever its face. Index 0 lies on top of a new draw pile.</summary>
public readonly record struct tCARD_INDEX(byte index)
{
    const byte MaxBeforeFirstDeal = 64;

    static tCARD_INDEX() => ProcessState.OnReset(() => CurrentMax = MaxBeforeFirstDeal);

    /// <summary>The number of cards in this hand's deck.</summary>
    public static tCARD_INDEX CurrentMax { get; set; } = MaxBeforeFirstDeal;

    public static implicit operator tCARD_INDEX(byte index) => new(index);

    public static implicit operator byte(tCARD_INDEX card) => card.index;

    public override string ToString() => $"{index}";
}
