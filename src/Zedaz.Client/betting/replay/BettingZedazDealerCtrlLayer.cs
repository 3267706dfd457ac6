namespace Zedaz.Client.Betting;

/// <summary>
/// The table's dealer on the betting table: two watched players and no hand of the viewer's own. Blue plays the <c>OTHER</c>
/// piles along the top, red the <c>NEXT</c> ones along the bottom. The first twenty cards are the two previewed hands, which
/// the deal leaves where they lie, and every move says exactly how long it takes, since the replay waits a fixed time.
/// </summary>
public sealed class BettingZedazDealerCtrlLayer : DealerCtrlLayer
{
    public const int handCardCount = BettingCardTimes.PreviewCards;

    /// <summary>The pause after an animated single move or a bomb.</summary>
    public const float delayCardAnimationCompleted = BettingCardTimes.MoveMargin;

    const float CardScale = 0.3f, PreviewScale = 0.42f;

    public new static BettingZedazDealerCtrlLayer? Instance => DealerCtrlLayer.Instance as BettingZedazDealerCtrlLayer;

    public PreviewDeck bluePreviewDeck = null!, redPreviewDeck = null!;

    static bool TrackingLog => BettingZedazInGame.Instance?.TrackingLog == true;

    /// <summary>Counts the previews begun and ended; a preview that finds the count moved on has been overtaken.</summary>
    int previewRun;

    /// <summary>The faces on the table, pile by pile, for checks against the server's game.</summary>
    public IReadOnlyDictionary<eDECK_ID, IReadOnlyList<Card>> Piles =>
        decks.ToDictionary(pile => pile.Key, pile => pile.Value.deckList);

    public IEnumerable<Card> PreviewCards => bluePreviewDeck.deckList.Concat(redPreviewDeck.deckList);

    public static Node Build(out BettingZedazDealerCtrlLayer layer)
    {
        var dealer = layer = new BettingZedazDealerCtrlLayer();
        return BuildLayer(dealer, BettingPiles(), Position(eDECK_ID.MAIN),
                Kit.Group(
                    PreviewDeck.Build(new(-444, 95), PreviewScale, 72, -106, out dealer.bluePreviewDeck),
                    PreviewDeck.Build(new(156, 95), PreviewScale, 72, -106, out dealer.redPreviewDeck)).Named("Previews"))
            .Named(nameof(BettingZedazDealerCtrlLayer)).With(dealer);
    }

    public static float GetShuffleStartTime(int playCardCount) => BettingCardTimes.GetShuffleStartTime(playCardCount);

    public static float GetCardToTime(eDECK_ID pFromDeckID, eDECK_ID pToDeckID, tHWATU_ID pId, bool pHasAnim, bool pShuffle) =>
        BettingCardTimes.GetCardToTime(pFromDeckID, pToDeckID, pId, pHasAnim, pShuffle);

    public static float GetBombToTIme(int bombCount) => BettingCardTimes.GetBombToTIme(bombCount);

    /// <summary>
    /// Takes every card off the table. A card still in the air, as one turned up from the deck on its way to a capture, lands
    /// first and is then taken off too, so that its landing cannot put it back in a pile under the replay that follows.
    /// </summary>
    public override void CleanUp()
    {
        cardList.ForEach(InitCard);
        foreach (var deck in decks.Values)
            deck.Clear();
        CleanupPreviewCards();
    }

    public void CleanupPreviewCards()
    {
        bluePreviewDeck.Clear();
        redPreviewDeck.Clear();
    }

    public override float ShuffleStart(bool pHasAnim, byte totalCardCount, byte playCardCount)
    {
        tCARD_INDEX.CurrentMax = totalCardCount;
        InitCardList(bluePreviewDeck.GetDeckCount() + redPreviewDeck.GetDeckCount(), totalCardCount);
        return StackMainDeck([.. cardList.Skip(handCardCount).Take(playCardCount - handCardCount).Reverse()], pHasAnim);
    }

    public override float CardTo(eDECK_ID pDeckID, tCARD_INDEX pIndex, tHWATU_ID pId, bool pHasAnim, bool pShuffle)
    {
        var target = decks[pDeckID];
        if (target.Contains(pIndex) || pIndex >= cardList.Count)
            return 0;
        var card = GetCard(pIndex, arrange: true);
        card.id = pId;
        if (card.deck == eDECK_ID.DECK_END && pDeckID is eDECK_ID.NEXTHAND or eDECK_ID.OTHERHAND)
            card.deck = eDECK_ID.MAIN;
        if (!pHasAnim || pId.isSBOMB)
        {
            target.Add(card);
            return 0;
        }
        var seconds = AddTo(target, card, pShuffle) + (pShuffle ? 0 : delayCardAnimationCompleted);
        if (TrackingLog)
            Debug.Log($"[Betting] CardTo {pDeckID} index {(byte)pIndex} face {(byte)pId}{(pShuffle ? " in a run" : "")}: {seconds:0.###} s");
        return seconds;
    }

    public override float BombTo(eDECK_ID pDeckID, IReadOnlyList<(tCARD_INDEX Index, tHWATU_ID Face)> bomb)
    {
        var target = decks[pDeckID];
        if (bomb.Any(card => card.Index >= cardList.Count))
            return 0;
        ThrowBomb(target, bomb);
        if (TrackingLog)
            Debug.Log($"[Betting] BombTo {pDeckID} faces {string.Join(", ", bomb.Select(card => (byte)card.Face))}");
        return GetBombToTIme(bomb.Count);
    }

    /// <summary>Lays out the two hands of the coming game, flown in face down and then turned up together.</summary>
    public async Task PreviewCard(IReadOnlyList<byte> blueCardList, IReadOnlyList<byte> redCardList, bool pHasAnim, CancellationToken cancellation)
    {
        var run = ++previewRun;
        try
        {
            // The hands shown again as the betting closes are laid out afresh, not after the ones already there.
            CleanupPreviewCards();
            InitCardList(0, handCardCount);
            for (var i = 0; i < handCardCount; i++)
            {
                cancellation.ThrowIfCancellationRequested();
                var card = GetCard((byte)i, arrange: false);
                card.id = i < 10 ? blueCardList[i] : redCardList[i - 10];
                var deck = i < 10 ? bluePreviewDeck : redPreviewDeck;
                if (!pHasAnim)
                {
                    deck.Add(card);
                    continue;
                }
                var seconds = deck.AddTo(card);
                await Wait.Seconds((int)(seconds * 1000) / 1000f).AsTask(cancellation);
                if (run != previewRun)
                    return;
            }
            cancellation.ThrowIfCancellationRequested();
            if (pHasAnim)
            {
                bluePreviewDeck.OpenCard();
                redPreviewDeck.OpenCard();
            }
        }
        catch (OperationCanceledException)
        {
            // Only a preview still the latest clears the decks: a newer one, or the race, now owns the hand cards.
            if (run == previewRun)
                CleanupPreviewCards();
            throw;
        }
    }

    /// <summary>
    /// The race deals from here on and takes the hand cards wherever they lie: a preview still flying them in stops where it
    /// is, and neither takes another card nor clears the ones that it laid.
    /// </summary>
    public void EndPreview() => previewRun++;

    /// <summary>The hand cards below <paramref name="startIndex"/> stay where the preview put them.</summary>
    void InitCardList(int startIndex, int totalCard)
    {
        for (var i = startIndex; i < totalCard; i++)
        {
            if (i >= cardList.Count)
                InstantiateCard();
            var card = cardList[i];
            (card.index, card.id) = ((byte)i, tHWATU_ID.BACK);
            InitCard(card);
        }
    }

    /// <summary>No piles of the viewer's own: the stream's boss and second player are mapped onto these.</summary>
    protected override void InitDeck(IEnumerable<Deck> piles)
    {
        foreach (var deck in piles.Where(deck => deck.deckID is not (>= eDECK_ID.SUNHAND and <= eDECK_ID.SUNGROUP_PEE)))
            decks.Add(deck.deckID, deck);
    }

    static IEnumerable<Deck> BettingPiles()
    {
        yield return Pile(new(eDECK_ID.MAIN) { cardScale = CardScale, cardRotation = Card.FaceDown, maxCardSpaceX = 0.6f, maxCardSpaceY = 0.6f });
        for (var slot = eDECK_ID.SUB_1; slot <= eDECK_ID.SUB_12; slot++)
            yield return Pile(new(slot) { cardScale = CardScale, maxCardSpaceX = 10, maxCardSpaceY = -4 });
        foreach (var hand in new[] { eDECK_ID.NEXTHAND, eDECK_ID.OTHERHAND })
        {
            yield return Pile(new(hand) { deckLayout = eDECK_LAYOUT.BETTING_GRID, cardScale = CardScale, maxCardSpaceX = 50 });
            for (var group = hand + 1; group <= hand + 4; group++)
                yield return Pile(new(group) { cardScale = CardScale, maxCardSpaceX = 15 });
        }
    }

    static Deck Pile(Deck deck) => new Node($"{deck.deckID}").At(Position(deck.deckID)).Add(deck);

    static readonly float[] GroupStart = [-430, -290, -110, 80];

    /// <summary>Where each pile begins, in design units from the middle of the screen.</summary>
    static Vector2 Position(eDECK_ID pile) => pile switch
    {
        eDECK_ID.MAIN => new(-420, 40),
        >= eDECK_ID.SUB_1 and <= eDECK_ID.SUB_12 => new(-240 + ((int)pile - 1) % 6 * 96, (int)pile <= 6 ? 75 : 5),
        eDECK_ID.OTHERHAND => new(-225, 200),
        eDECK_ID.NEXTHAND => new(-225, -130),
        >= eDECK_ID.OTHERGROUP_CAP and <= eDECK_ID.OTHERGROUP_PEE => new(GroupStart[pile - eDECK_ID.OTHERGROUP_CAP], 138),
        >= eDECK_ID.NEXTGROUP_CAP and <= eDECK_ID.NEXTGROUP_PEE => new(GroupStart[pile - eDECK_ID.NEXTGROUP_CAP], -62),
        _ => default,
    };
}
