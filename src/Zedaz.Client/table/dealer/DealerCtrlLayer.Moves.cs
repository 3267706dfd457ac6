namespace Zedaz.Client.Table;

// The commands of the move stream. Each returns the seconds that the stream must wait, or UntilLanded.
public partial class DealerCtrlLayer
{
    /// <summary>The stream waits until the move's last card reports its landing.</summary>
    public const float UntilLanded = -1;

    readonly List<TakeHand> listTakeHand = [];

    /// <summary>The card whose landing ends the move under way.</summary>
    Card? compCard;

    /// <summary>Stacks a new deck, index 0 on top. The cards beyond those in play are spares for a bomb's placeholders.</summary>
    public virtual float ShuffleStart(bool hasAnim, byte totalCardCount, byte playCardCount)
    {
        tCARD_INDEX.CurrentMax = totalCardCount;
        InitCardList(totalCardCount);
        foreach (var deck in decks.Values)
            deck.Clear();
        BackgroundLayer.Current.ShowMainDeckBG(show: true, hasAnim);
        return StackMainDeck([.. cardList.Take(playCardCount).Reverse()], hasAnim);
    }

    /// <summary>Puts the cards on the draw pile, the first at the bottom, flown there one after another when animated.</summary>
    protected float StackMainDeck(List<Card> cards, bool hasAnim)
    {
        cards.ForEach(card => card.Node.SetActive(true));
        if (!hasAnim)
        {
            cards.ForEach(deckMain.Add);
            return 0;
        }
        TableSound.Effect(ZedazAudioClips.SfxHwatooShare);
        return AddListTo(deckMain, cards, CardSpeed.MainDeck.time, CardSpeed.MainDeck.delay);
    }

    /// <param name="shuffle">The card is one of a run, as in a deal or a capture, and the next need not wait for it.</param>
    public virtual float CardTo(eDECK_ID pile, tCARD_INDEX index, tHWATU_ID face, bool hasAnim, bool shuffle)
    {
        var target = decks[pile];
        if (target.Contains(index))
            return 0;
        var card = GetCard(index, arrange: true);
        card.id = face;
        if (face.isSBOMB || !hasAnim)
        {
            target.Add(card);
            return 0;
        }
        var seconds = AddTo(target, card, shuffle);
        return shuffle ? seconds : UntilLanded;
    }

    public virtual float BombTo(eDECK_ID pile, IReadOnlyList<(tCARD_INDEX Index, tHWATU_ID Face)> bomb)
    {
        var target = decks[pile];
        if (target.deckList.Count == 0)
            Scene.fromGRC.RequestReSync(eRESYNC_REASON.BOMB);
        ThrowBomb(target, bomb);
        return UntilLanded;
    }

    /// <summary>The bomb's cards leave their pile, which closes up behind them, and fly one by one to the target.</summary>
    protected void ThrowBomb(Deck target, IReadOnlyList<(tCARD_INDEX Index, tHWATU_ID Face)> bomb)
    {
        List<Card> cards = [];
        foreach (var (index, face) in bomb)
        {
            cards.Add(GetCard(index, arrange: false));
            cards[^1].id = face;
        }
        decks.GetValueOrDefault(cards[0].deck)?.Arrange(arrangeAll: true, hasAnim: true);
        BombListTo(target, cards);
    }

    public void RemoveCard(tCARD_INDEX index) => InitCard(GetCard(index, arrange: true));

    public float SortHand(eDECK_ID pile, bool hasAnim)
    {
        decks[pile].Sort(hasAnim);
        return pile == eDECK_ID.SUNHAND && hasAnim ? CardSpeed.Sort.returnTime : 0;
    }

    /// <summary>Shows what the others still held and what would have been drawn next.</summary>
    public float OpenCardAfterStop(tHWATU_ID drawFace, IReadOnlyDictionary<eDECK_ID, List<tHWATU_ID>> handFaces)
    {
        foreach (var (hand, faces) in handFaces)
            decks.GetValueOrDefault(hand)?.OpenAllCard(faces);
        return deckMain.OpenTopCard(drawFace);
    }

    /// <summary>Ends whatever flight the card is on, and raises it above the piles.</summary>
    internal void Lift(Card card)
    {
        card.StopTween();
        card.SetParent(moving);
    }

    internal void ReportLanding(Card card, float wait)
    {
        if (card != compCard)
            return;
        compCard = null;
        InGameEffectLayer.Instance?.lastCardPosition = card.globalPosition;
        Host.OnMoveLanded(wait);
    }

    internal void MoveTakeHand(Vector2 from, Vector2 to, CardTweenValue timing)
    {
        if (listTakeHand.Find(hand => !hand.Node.IsActive) is not { } free)
            listTakeHand.Add(free = TakeHand.Build(parentTakeHand));
        free.TakeTo(from, to, timing);
    }

    /// <summary>Takes the card out of its pile.</summary>
    protected Card GetCard(tCARD_INDEX index, bool arrange)
    {
        var card = cardList[index];
        // A card still in the air lands first, or its landing would be taken for the end of the move that follows.
        card.StopTween();
        card.Node.SetActive(true);
        if (!decks.TryGetValue(card.deck, out var source))
            return card;
        var fromMyHand = source.deckID == eDECK_ID.SUNHAND;
        if (fromMyHand)
            HideHints();
        source.RemoveCard(card);

        // The card drawn for a bonus card sorts my hand anyway.
        var keepsGap = source.deckID == eDECK_ID.MAIN || (fromMyHand && card.id.isBonus);
        if (arrange && !keepsGap)
            source.Arrange(arrangeAll: true, hasAnim: true);
        return card;
    }

    protected float AddTo(Deck target, Card card, bool shuffle)
    {
        var (from, to) = (card.deck, target.deckID);
        var timing = CardSpeed.GetCardTweenValue(from, to, card.id, shuffle);
        if (from == eDECK_ID.SUNHAND)
            selectedCard = null;
        compCard = card;
        if (from is eDECK_ID.NEXTHAND or eDECK_ID.OTHERHAND && to.isSub)
            target.NextOtherSelectTo(card, timing);
        else if (from == eDECK_ID.MAIN && !shuffle && !to.isHand)
            target.MainSelectTo(card, timing);
        else
            target.AddTo(card, timing, shuffle);
        return timing.returnTime;
    }

    float AddListTo(Deck target, List<Card> cards, float time, float delay)
    {
        compCard = cards.LastOrDefault();
        foreach (var (i, card) in cards.Index())
            target.AddTo(card, new(time, delay: delay * (i + 1)));
        return cards.Count == 0 ? 0 : time + cards.Count * delay;
    }

    void BombListTo(Deck target, List<Card> cards)
    {
        (compCard, selectedCard) = (cards[^1], null);
        var delay = cards.Count < 3 ? CardSpeed.Bomb.delay2 : CardSpeed.Bomb.delay3;
        var thrower = cards[0].deck.Owner;
        foreach (var (i, card) in cards.Index())
        {
            var shownAt = CardSpeed.HandDropNextOther.flipPosition + new Vector2(CardSpeed.HandDropNextOther.flipSpaceX * i, 0);
            if (thrower == eDISPLAY_TYPE.MY)
                target.MyBombTo(card, delay * i);
            else
                target.NextOtherBombTo(card, thrower == eDISPLAY_TYPE.OTHER ? shownAt with { X = -shownAt.X } : shownAt, delay * i);
        }
    }
}
