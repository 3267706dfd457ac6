namespace Zedaz.Client.Table;

/// <summary>One row of a junk pile, worth at most ten junk.</summary>
public sealed class PeeRow(float width, float maxSpaceX)
{
    public const int ROW_LIMIT_PEE_COUNT = 10;

    readonly List<Card> listCard = [];

    public IReadOnlyList<Card> Cards => listCard;
    public Card? lastCard => listCard.LastOrDefault();
    public int peeCount => listCard.Sum(card => card.peeCount);

    /// <summary>How much more junk the row can take.</summary>
    public int Room => ROW_LIMIT_PEE_COUNT - peeCount;

    public float spaceX => listCard.Count >= 2 && width > 0 ? Math.Min(maxSpaceX, width / (listCard.Count - 1)) : maxSpaceX;

    /// <summary>By how much the card overflows the row; it is taken when that is not above 0.</summary>
    public int Add(Card card)
    {
        var overflow = card.peeCount - Room;
        if (overflow <= 0)
            listCard.Add(card);
        return overflow;
    }

    public bool Remove(Card card) => listCard.Remove(card);

    public int IndexOf(Card card) => listCard.IndexOf(card);

    public void Clear() => listCard.Clear();

    public List<Card> GetRemoveAll() => TakeOut([.. listCard]);

    /// <summary>The last cards, the last first, which stay in the row; null when it holds fewer.</summary>
    public List<Card>? GetLastCard(int count) => listCard.Count < count ? null : [.. Enumerable.Reverse(listCard).Take(count)];

    /// <summary>Takes out cards worth exactly that much, from the end of the row; none if that cannot be done.</summary>
    /// <param name="lowerPee">Make the amount up of smaller cards even where one card is worth it.</param>
    public List<Card> GetCardList(int amount, bool lowerPee)
    {
        if ((amount == 1 || !lowerPee) && listCard.FindLast(card => card.peeCount == amount) is { } match)
            return TakeOut([match]);

        List<Card> change = [];
        var sum = 0;
        foreach (var card in Enumerable.Reverse(listCard).Where(card => card.peeCount < amount).TakeWhile(_ => sum < amount))
        {
            change.Add(card);
            sum += card.peeCount;
        }
        return sum == amount ? TakeOut(change) : [];
    }

    List<Card> TakeOut(List<Card> cards)
    {
        listCard.RemoveAll(cards.Contains);
        return cards;
    }
}
