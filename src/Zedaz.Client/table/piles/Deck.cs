namespace Zedaz.Client.Table;

/// <summary>One pile on the table. Its node lies where its first card does, and it spaces the others out from there.</summary>
public sealed partial class Deck(eDECK_ID deckID) : Component
{
    const int BettingColumns = 10;
    const float OpenSeconds = 0.4f;

    readonly List<Card> cards = [];

    /// <summary>The spacing along the pile once its cards have had to close up.</summary>
    float? squeezedSpaceX;

    public eDECK_ID deckID { get; } = deckID;
    public eDECK_LAYOUT deckLayout { get; init; }
    public float maxCardSpaceX { get; init; }
    public float maxCardSpaceY { get; init; }

    /// <summary>How far the last card may lie from the first; 0 for no limit.</summary>
    public float deckWidth { get; init; }

    public float deckHeight { get; init; }
    public int Columns { get; init; } = 5;
    public float cardScale { get; init; } = 1;
    public Vector3 cardRotation { get; init; } = Card.FaceUp;
    public Color cardColor { get; init; } = Color.White;

    /// <summary>The badge that counts a junk pile.</summary>
    public JunkCounter? peeCount { get; set; }

    /// <summary>The cards, bottom first.</summary>
    public IReadOnlyList<Card> deckList => cards;

    public float cardSpaceX => squeezedSpaceX ?? maxCardSpaceX;
    public bool isLayoutPee => deckLayout == eDECK_LAYOUT.PEE && deckID.isPee;

    PeeDeck peeDeck => field ??= new(deckWidth, deckHeight, maxCardSpaceX, maxCardSpaceY);

    static CardTweenValue ClosingRanks => new(CardSpeed.Sort.elapseTime, CardSpeed.Sort.returnTime, easeType: CardSpeed.Sort.easeType);

    /// <summary>Where the i-th card lies, from the pile's origin.</summary>
    public Vector2 GetDelta(int i) => deckLayout switch
    {
        eDECK_LAYOUT.GRID => new(cardSpaceX * (i % Columns), maxCardSpaceY * (i / Columns)),
        eDECK_LAYOUT.BETTING_GRID => new(cardSpaceX * (i % BettingColumns), maxCardSpaceY * (i / BettingColumns)),
        eDECK_LAYOUT.PEE => peeDeck.GetPeePosition(cards.ElementAtOrDefault(i)),
        _ => new(cardSpaceX * i, maxCardSpaceY * i),
    };

    /// <summary>Where the i-th card lies on the table.</summary>
    public Vector2 GetPosition(int i) => Node.LocalPosition + GetDelta(i);

    public bool Contains(tCARD_INDEX index) => cards.Exists(card => card.index == index);

    public bool HasSBoom() => cards.Exists(card => card.id.isSBOMB);

    public int GetPeeCount() => cards.Sum(card => card.peeCount);

    /// <summary>Puts the card in at once.</summary>
    public void Add(Card card)
    {
        card.StopTween();
        MarkIfMissionCard(card);
        var (place, isCrowded) = Append(card);
        if (isCrowded)
            Arrange(arrangeAll: false, hasAnim: false);
        card.SetParent(Node);
        Lay(card, place);
        UpdatePeeDepth();
        SetPeeCount();
    }

    /// <summary>Lets go of the card; the others stay where they are.</summary>
    public void RemoveCard(Card card)
    {
        cards.Remove(card);
        if (!isLayoutPee)
            return;
        peeDeck.RemoveCard(card);
        UpdatePeeDepth();
    }

    public void Clear()
    {
        squeezedSpaceX = null;
        SetEvent(false);
        cards.Clear();
        peeDeck.Clear();
        SetPeeCount();
    }

    /// <summary>Spaces the cards out anew.</summary>
    /// <param name="arrangeAll">False to make room for the last card, which is already at, or on its way to, the far end.</param>
    public void Arrange(bool arrangeAll, bool hasAnim)
    {
        var count = arrangeAll || isLayoutPee ? cards.Count : cards.Count - 1;
        squeezedSpaceX = deckWidth > 0 && count > 0 ? Math.Min(maxCardSpaceX, deckWidth / count) : null;
        for (var i = 0; i < count; i++)
            Settle(i, hasAnim);
        UpdatePeeDepth();
        SetPeeCount();
    }

    /// <summary>Puts a hand in order. Another seat's hand is all backs, and has an order only once it holds a bomb's placeholder.</summary>
    /// <param name="arriving">A card that is flying to its place in the new order, and is left alone.</param>
    public void Sort(bool hasAnim, Card? arriving = null)
    {
        if (arriving is null && deckID != eDECK_ID.SUNHAND && !HasSBoom())
            return;
        SetEvent(false);
        List<Card> sorted = [.. cards.Order()];
        cards.Clear();
        cards.AddRange(sorted);
        foreach (var (i, card) in sorted.Index().Where(entry => entry.Item != arriving))
        {
            card.RotateTo(cardRotation);
            Settle(i, hasAnim);
            card.Node.BringToFront();
        }
    }

    public void HideCardIcon() => cards.ForEach(card => card.SetIcon(eCARD_STATE.NONE));

    public void SetSubMission()
    {
        if (deckID.isSub)
            cards.ForEach(MarkIfMissionCard);
    }

    /// <summary>Turns another seat's hand face up after a stop, and returns how long that takes.</summary>
    public float OpenAllCard(IEnumerable<tHWATU_ID> faces)
    {
        if (deckID is not (eDECK_ID.NEXTHAND or eDECK_ID.OTHERHAND))
            return 0;
        foreach (var (card, face) in cards.Zip(faces.Order()).Where(pair => !pair.Second.isSBOMB))
            Open(card, face);
        return OpenSeconds;
    }

    /// <summary>Turns the top of the draw pile face up, and returns how long that takes.</summary>
    public float OpenTopCard(tHWATU_ID face)
    {
        if (deckID != eDECK_ID.MAIN || cards is not [.., var top])
            return 0;
        Open(top, face);
        return OpenSeconds;
    }

    static bool IsMissionCard(Card card) => MissionLayer.Instance?.IsMissionCard(card.id) == true;

    static void Open(Card card, tHWATU_ID face)
    {
        card.id = face;
        card.RotateTo(Card.FaceUp, new(OpenSeconds, easeType: Ease.InOutExpo));
    }

    /// <summary>Makes the card this pile's last: its place from the origin, and whether the others must close up for it.</summary>
    (Vector2 Place, bool IsCrowded) Append(Card card)
    {
        card.deck = deckID;
        cards.Add(card);
        var rowsChanged = isLayoutPee && peeDeck.Add(card);
        var place = GetDelta(cards.Count - 1);
        return !isLayoutPee && deckWidth > 0 && place.X > deckWidth ? (place with { X = deckWidth }, true) : (place, rowsChanged);
    }

    void Settle(int i, bool hasAnim)
    {
        var card = cards[i];
        card.StopTween();
        card.SetParent(Node);
        if (!hasAnim)
        {
            Lay(card, GetDelta(i));
            return;
        }
        card.MoveTo(GetDelta(i), ClosingRanks);
        card.ScaleTo(cardScale, ClosingRanks);
        card.ColorTo(cardColor, ClosingRanks);
    }

    void Lay(Card card, Vector2 place) => card.To(place, cardScale, cardRotation, cardColor, alpha: 1);

    /// <summary>A mission card is marked only while it lies on the floor.</summary>
    void MarkIfMissionCard(Card card)
    {
        if (IsMissionCard(card))
            card.SetIcon(deckID.isSub ? eCARD_STATE.MISSION : eCARD_STATE.NONE);
    }

    void SetEvent(bool on)
    {
        if (deckID == eDECK_ID.SUNHAND)
            MyHandLayer.Instance?.SetEvent(on);
    }

    void UpdatePeeDepth()
    {
        foreach (var card in peeDeck.RowList)
            card.Node.BringToFront();
    }

    void SetPeeCount() =>
        peeCount?.Show(
            GetPeeCount(),
            Node.LocalPosition + (isLayoutPee ? peeDeck.GetLastCardPosition() : GetDelta(cards.Count - 1)),
            Card.Size * cardScale);
}
