namespace Zedaz.Client.Table;

/// <summary>
/// What the player sees in each pile at one moment, with <c>BACK</c> for a card that lies face down. Two positions are
/// equal when every pile shows the same faces, in whatever order.
/// </summary>
public sealed record TablePosition
{
    readonly ILookup<eDECK_ID, byte> piles;

    TablePosition(ILookup<eDECK_ID, byte> piles) => this.piles = piles;

    /// <summary>The faces of the pile in ascending order.</summary>
    public IReadOnlyList<byte> this[eDECK_ID pile] => [.. piles[pile].Order()];

    /// <summary>Reads the nodes rather than the piles' lists, so a card that is hidden or stranded in the air is missed.</summary>
    public static TablePosition Read(DealerCtrlLayer dealer) => new(
        dealer.dicDeck.Values
            .SelectMany(deck => deck.Node.GetAllInChildren<Card>(includeInactive: false), (deck, card) => (deck.deckID, card))
            .ToLookup(entry => entry.deckID, entry => ShownFace(entry.card)));

    public bool Equals(TablePosition? other) => other is not null && ToString() == other.ToString();

    public override int GetHashCode() => ToString().GetHashCode();

    public override string ToString() =>
        string.Join("; ", piles.Select(pile => pile.Key).Order().Select(pile => $"{pile}: {string.Join(' ', this[pile])}"));

    static byte ShownFace(Card card) => card is { isBack: true, id.isSBOMB: false } ? tHWATU_ID.BACK : card.id.id;
}
