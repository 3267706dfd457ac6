namespace Zedaz.LocalServer.Rules;

/// <summary>One card of a hand's deck.</summary>
/// <param name="Index">Its place in the shuffled deck, which names it on the wire and tells nothing about its face.</param>
public readonly record struct Card(byte Index, byte Face)
{
    /// <summary>0 to 11, or -1 for a card that belongs to no month.</summary>
    public int Month => Face < Faces.MonthFaces ? Face / 4 : -1;

    public CardKind Kind => Faces.KindOf(Face);

    public int JunkValue => Faces.JunkValueOf(Face);

    public bool IsBonus => Faces.IsBonus(Face);

    public bool IsPlaceholder => Face == Faces.Placeholder;

    /// <summary>The card as those see it who may not look at it. Everyone knows a placeholder.</summary>
    public Card FaceDown => IsPlaceholder ? this : this with { Face = Faces.Back };

    // The generated text would print FaceDown, and that card's in turn, without end.
    public override string ToString() => $"{Index}:{Face}";
}
