namespace Zedaz.Client.Betting;

/// <summary>One player's ten cards, face up in two rows of five while the spectators bet.</summary>
public sealed class PreviewDeck : Component
{
    public readonly List<Card> deckList = [];

    float _cardScale;

    public float cardScale => _cardScale;

    public float cardSpaceX { get; private init; }

    public float cardSpaceY { get; private init; }

    public int GetDeckCount() => deckList.Count;

    public static Node Build(Vector2 at, float cardScale, float spaceX, float spaceY, out PreviewDeck deck) =>
        new Node("PreviewDeck").At(at).Add(deck = new PreviewDeck { _cardScale = cardScale, cardSpaceX = spaceX, cardSpaceY = spaceY }).Node;

    /// <summary>Takes the card without moving it.</summary>
    public void Add(Card pCard)
    {
        pCard.StopTween();
        pCard.deck = eDECK_ID.MAIN;
        deckList.Add(pCard);
    }

    /// <summary>Flies the card to its place, and gives how long that takes.</summary>
    public float AddTo(Card pCard)
    {
        TableSound.Effect(ZedazAudioClips.SfxHwatooShareNew1);
        pCard.StopTween();
        if (DealerCtrlLayer.Instance is { } dealer)
            pCard.SetParent(dealer.moving);
        pCard.deck = eDECK_ID.MAIN;
        deckList.Add(pCard);
        pCard.MoveComp = AddToComp;
        var target = GetPosition(pCard.Node.Parent!.ToLocal(Node.WorldPosition), deckList.Count - 1);
        var time = CardSpeed.ShuffleFlip.scaleMoveTime;
        pCard.To(target, cardScale, pCard.rotation, Color.White, 1, new CardTweenValue(time, easeType: CardSpeed.ShuffleFlip.moveEaseType));
        return time;
    }

    /// <summary>Turns the known faces up.</summary>
    public void OpenCard()
    {
        foreach (var card in deckList.Where(card => !card.id.isBack))
            card.RotateTo(Card.FaceUp, new CardTweenValue(CardSpeed.ShuffleFlip.flipTime, easeType: CardSpeed.ShuffleFlip.flipEaseType));
    }

    public void Clear()
    {
        foreach (var card in deckList)
        {
            card.StopTween();
            card.Node.SetActive(false);
        }
        deckList.Clear();
    }

    public Vector2 GetPosition(Vector2 pCenter, int pIndex) => pCenter + GetDelta(pIndex);

    /// <summary>Two rows of five, in the order dealt.</summary>
    public Vector2 GetDelta(int pIndex) => new(cardSpaceX * (pIndex % 5), cardSpaceY * (pIndex / 5));

    void AddToComp(Card card)
    {
        card.MoveComp = null;
        card.SetParent(Node);
    }
}
