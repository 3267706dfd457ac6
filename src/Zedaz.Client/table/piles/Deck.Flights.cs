namespace Zedaz.Client.Table;

// How a card gets into this pile. In flight it lives above all piles; its landing may let the move stream go on.
public sealed partial class Deck
{
    static DealerCtrlLayer Dealer => DealerCtrlLayer.Current;

    /// <summary>Flies the card from wherever it is to its place here.</summary>
    public void AddTo(Card card, CardTweenValue timing, bool shuffle = false)
    {
        Dealer.Lift(card);
        MarkIfMissionCard(card);
        if (deckID.isGroup && IsMissionCard(card))
            InGameEffectLayer.Current.PlayGetMission(card.globalPosition);
        (card.isShuffle, card.oldDeck) = (shuffle, card.deck);
        Dealer.Sounds.AddStartSound(card.oldDeck, deckID, shuffle);

        var (place, isCrowded) = Append(card);
        if (!shuffle && (deckID == eDECK_ID.SUNHAND || (deckID.isHand && HasSBoom())))
        {
            Sort(hasAnim: true, arriving: card);
            place = GetDelta(cards.IndexOf(card));
        }
        card.MoveComp = LandingOf(isCrowded, shuffle);

        var target = Node.LocalPosition + place;
        if (deckID.isPee && card.oldDeck.isPee)
            Dealer.MoveTakeHand(card.globalPosition, target, timing);
        if (deckID != eDECK_ID.SUNHAND)
            card.RotateTo(cardRotation, timing);
        card.ScaleTo(cardScale, timing);
        card.ColorTo(cardColor, timing);
        card.MoveTo(target, timing);
        card.AlphaTo(1, timing);
    }

    /// <summary>The top of the draw pile turns over where it lies, and then comes here.</summary>
    public void MainSelectTo(Card card, CardTweenValue timing)
    {
        if (IsMissionCard(card))
            card.SetIcon(eCARD_STATE.MISSION);
        Dealer.Lift(card);
        var flip = Flip(CardSpeed.FlipHidden.flipTime);
        card.ScaleTo(CardSpeed.MAX_CARD_SCALE, flip);
        card.FlipThen(cardRotation, flip, turned => AddTo(turned, timing));
    }

    /// <summary>Another seat's card grows as it comes to hang over this slot, and is then slapped down.</summary>
    public void NextOtherSelectTo(Card card, CardTweenValue timing)
    {
        Dealer.Lift(card);
        card.MoveComp = shown => AddTo(shown, timing);
        card.RotateTo(cardRotation);
        card.ScaleTo(CardSpeed.NEXTOTHER_HAND_START_SCALE);
        var approach = Flip(CardSpeed.HandDropNextOther.flipTime);
        card.ScaleTo(CardSpeed.MAX_CARD_SCALE, approach);
        card.MoveTo(GetPosition(cards.Count - 1), approach);
    }

    /// <summary>Lifts the card that I picked. The server's answer is held back until the lift has been seen.</summary>
    public void MySelectTo(Card card)
    {
        var queue = InGameScene.Current.fromGRC;
        Dealer.Lift(card);
        queue.EnableMsgQueue(false);
        card.ScaleComp = _ => queue.EnableMsgQueue(true, CardSpeed.PreHandDropMy.scaleNextDelay);
        card.ScaleTo(CardSpeed.MAX_CARD_SCALE, new(CardSpeed.PreHandDropMy.elapseTime));
    }

    public void MyBombTo(Card card, float delay)
    {
        ArmBomb(card, delay);
        card.ScaleTo(CardSpeed.MAX_CARD_SCALE, new(CardSpeed.PreHandDropMy.elapseTime));
    }

    /// <summary>Another seat shows the cards of its bomb side by side before they fall.</summary>
    public void NextOtherBombTo(Card card, Vector2 shownAt, float delay)
    {
        ArmBomb(card, delay);
        var fan = Flip(CardSpeed.HandDropNextOther.flipTime);
        card.RotateTo(cardRotation, fan);
        card.MoveTo(shownAt, fan);
        card.ScaleTo(CardSpeed.MAX_CARD_SCALE, fan);
    }

    static CardTweenValue Flip(float seconds) => new(seconds, easeType: CardSpeed.ANIM_FLIP_EASE);

    void ArmBomb(Card card, float delay)
    {
        Dealer.Lift(card);
        card.ScaleComp = raised => AddTo(raised, new(CardSpeed.Bomb.time, delay: delay, easeType: CardSpeed.GetEaseTypeBomb()));
    }

    Action<Card> LandingOf(bool isCrowded, bool shuffle) => deckID switch
    {
        _ when isCrowded => AddToCompArrange,
        eDECK_ID.SUNHAND => AddToCompMyHand,
        _ when deckID.isSub && !shuffle => AddToCompSub,
        _ => card => AddToComp(card),
    };

    void AddToComp(Card card, float wait = 0)
    {
        PutDown(card);
        Dealer.ReportLanding(card, wait);
    }

    void AddToCompSub(Card card) => AddToComp(card, cards.Count == 1 ? EffectDelay.normalEmptyHit : 0);

    void AddToCompArrange(Card card)
    {
        AddToComp(card);
        Arrange(arrangeAll: false, hasAnim: true);
    }

    /// <summary>A card reaches my hand face down, and has arrived only once it has turned over.</summary>
    void AddToCompMyHand(Card card)
    {
        PutDown(card);
        card.FlipThen(cardRotation, new(CardSpeed.ShuffleFlip.flipTime), turned => Dealer.ReportLanding(turned, 0));
    }

    void PutDown(Card card)
    {
        card.SetParent(Node);
        SetPeeCount();
        if (deckID.isSub && !card.isShuffle)
            Dealer.Sounds.AddStopSound(card.oldDeck, isMatch: cards.Count > 1);
        card.isShuffle = false;
    }
}
