namespace Zedaz.LocalServer.Rules;

/// <summary>Says where chosen faces are to be dealt; chance fills in the rest.</summary>
/// <param name="Hands">By seat, in order of play.</param>
/// <param name="Draw">The top of the draw pile, first card first.</param>
public sealed record DeckLayout(IReadOnlyList<byte[]> Hands, byte[] Floor, byte[] Draw)
{
    public IEnumerable<byte> Chosen => Hands.SelectMany(hand => hand).Concat(Floor).Concat(Draw);

    /// <summary>Stacks a deck that deals this way. Faces that the game does not use, or has no place for, are left to chance.</summary>
    public byte[] Stack(HandRules rules, Random random)
    {
        var deck = Dealer.Shuffle(rules, random);
        var hands = Enumerable.Range(0, rules.SeatCount)
            .Select(seat => Take(Hands.ElementAtOrDefault(seat) ?? [], rules.HandSize))
            .ToArray();
        var floor = Take(Floor, rules.FloorSize);
        var order = Dealer.DealingOrder(rules).ToList();
        var draw = Take(Draw, deck.Length - order.Count);
        var rest = new Queue<byte>(deck.Except(hands.Append(floor).Append(draw).SelectMany(faces => faces)));

        var sources = order.Select(seat => seat is { } hand ? hands[hand] : floor)
            .Concat(Enumerable.Repeat(draw, deck.Length - order.Count));
        return [.. sources.Select(source => source.TryDequeue(out var face) ? face : rest.Dequeue())];

        Queue<byte> Take(byte[] faces, int most) => new(faces.Where(deck.Contains).Take(most));
    }
}
