/*
 * Moves the cards of a watched game between piles and tells the caller how many seconds each move
 * takes. Build makes the layer, PreviewCard lays out the two hands, ShuffleStart stacks the rest
 * as the main deck, and CardTo, BombTo and RemoveCard then play the game until CleanUp. Cards live
 * in one list, where a card's place is its index, while the piles and the two preview lists only
 * refer to them. A move takes the card out of its pile, places it in the next and lays the piles
 * out again with positions from BettingTableLayout.
 */
namespace Zedaz.Client.Betting;

/// <summary>
/// The betting table's cards and piles. Blue plays the <c>OTHER</c> piles along the top, red the <c>NEXT</c> ones along the
/// bottom; before a game both hands lie face up in two preview decks, which the deal leaves where they are.
/// </summary>
public sealed class BettingDealerLayer : Component
{
    public const float CardScale = 0.3f, PreviewScale = 0.42f;

    /// <summary>
    /// The card with index n stands at place n. The list only grows, and a card that leaves the
    /// table is hidden, not removed, since removal would shift every later index.
    /// </summary>
    readonly List<Card> cardList = [];
    readonly Dictionary<eDECK_ID, List<Card>> piles = [];
    /// <summary>
    /// Previewed cards are the first twenty of cardList and are listed here, not in a pile.
    /// </summary>
    readonly List<Card> bluePreview = [], redPreview = [];
    Node table = null!;

    public static BettingDealerLayer? Instance { get; private set; }

    public bool TrackingLog { get; set; }

    /// <summary>The faces on the table, pile by pile, for checks against the server's game.</summary>
    public IReadOnlyDictionary<eDECK_ID, List<Card>> Piles => piles;

    public int PreviewCount => bluePreview.Count + redPreview.Count;

    public IEnumerable<Card> PreviewCards => bluePreview.Concat(redPreview);

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        // Cleared only if it still points here, so a layer created before this one is destroyed
        // keeps its place.
        if (Instance == this)
            Instance = null;
    }

    public void CleanUp()
    {
        cardList.ForEach(InitCard);
        foreach (var pile in piles.Values)
            pile.Clear();
        bluePreview.Clear();
        redPreview.Clear();
    }

    public float ShuffleStart(bool hasAnim, int totalCardCount, int playCardCount)
    {
        // The cast holds counts up to 255 only.
        tCARD_INDEX.CurrentMax = (byte)totalCardCount;
        // Resetting starts after the previewed cards: with twenty of them, cards 0 to 19 keep face
        // and place; with no preview every card is reset.
        InitCardList(PreviewCount, totalCardCount);
        foreach (var pile in piles.Values)
            pile.Clear();
        // With playCardCount 50 this takes the cards 20 to 49.
        List<Card> cards = [.. cardList.Skip(BettingCardTimes.PreviewCards).Take(playCardCount - BettingCardTimes.PreviewCards)];
        // Place brings each card to the front, so after the reversal card 20 comes last and lies
        // on top.
        cards.Reverse();
        foreach (var card in cards)
        {
            card.Node.SetActive(true);
            Place(card, eDECK_ID.MAIN);
        }
        if (!hasAnim)
        {
            Arrange(eDECK_ID.MAIN, default);
            return 0;
        }
        TableSound.Effect(ZedazAudioClips.SfxHwatooShare);
        Arrange(eDECK_ID.MAIN, new CardTweenValue(CardSpeed.MainDeck.time));
        return BettingCardTimes.GetShuffleStartTime(playCardCount);
    }

    public float CardTo(eDECK_ID pileId, byte index, byte face, bool hasAnim, bool shuffle)
    {
        // A move repeated for a card already in the pile, or one with an unknown index, changes
        // nothing and takes no time.
        var pile = Pile(pileId);
        if (pile.Exists(card => card.index == index) || index >= cardList.Count)
            return 0;
        var card = cardList[index];
        var from = Take(card);
        // Without a preview a hand card lies in no pile yet, so its flight is timed as one from
        // the main deck.
        if (from == eDECK_ID.DECK_END && pileId is eDECK_ID.NEXTHAND or eDECK_ID.OTHERHAND)
            from = eDECK_ID.MAIN;
        card.id = new tHWATU_ID(face);
        card.Node.SetActive(true);
        Place(card, pileId);
        // A card without animation, or with an isSBOMB face, is put down with the default timing
        // and the caller has nothing to wait for.
        if (!hasAnim || card.id.isSBOMB)
        {
            Arrange(from, default);
            Arrange(pileId, default);
            return 0;
        }
        Arrange(from, new CardTweenValue(CardSpeed.Sort.elapseTime));
        var seconds = BettingCardTimes.GetCardToTime(from, pileId, card.id, hasAnim: true, shuffle);
        // The flight is the returned time less the margin, but at least 0.05 s: for 0.35 s the
        // card flies 0.25 s and the caller waits 0.1 s more. In a run no margin was added, so none
        // is taken off.
        Arrange(pileId, new CardTweenValue(Math.Max(0.05f, seconds - (shuffle ? 0 : BettingCardTimes.MoveMargin))));
        if (!shuffle)
            TableSound.Effect(ZedazAudioClips.SfxHwatooPut1);
        return seconds;
    }

    /// <summary>
    /// Faces and indices are read in pairs, so faces must be at least as long as indices.
    /// </summary>
    public float BombTo(eDECK_ID pileId, IReadOnlyList<byte> indices, IReadOnlyList<byte> faces)
    {
        // All indices are checked before the first card moves, so a bad one leaves the table
        // untouched.
        if (indices.Any(index => index >= cardList.Count))
            return 0;
        for (var k = 0; k < indices.Count; k++)
        {
            var card = cardList[indices[k]];
            var from = Take(card);
            if (k == 0)
                Arrange(from, new CardTweenValue(0.1f));
            card.id = new tHWATU_ID(faces[k]);
            Place(card, pileId);
        }
        Arrange(pileId, new CardTweenValue(CardSpeed.Bomb.time));
        TableSound.Effect(ZedazAudioClips.SfxNotifyBomb);
        // For three cards this is Bomb.time, two times delay3, the flip time and the 0.1 s margin;
        // for two cards it is one delay2 in place of the two delay3.
        return BettingCardTimes.GetBombToTIme(indices.Count);
    }

    /// <summary>Makes the card leave the table.</summary>
    public void RemoveCard(byte index)
    {
        if (index < cardList.Count)
        {
            // Take comes first because it reports the pile whose gap must be closed; InitCard
            // would already have erased that.
            Arrange(Take(cardList[index]), default);
            InitCard(cardList[index]);
        }
    }

    /// <summary>Lays out the two hands of the coming game, face down and then turned up, two rows of five each.</summary>
    public async Task PreviewCard(IReadOnlyList<byte> blue, IReadOnlyList<byte> red, bool hasAnim, CancellationToken cancellation)
    {
        try
        {
            // Also pulls these twenty cards out of whatever pile they were in. Each hand must hold
            // at least ten faces.
            InitCardList(0, BettingCardTimes.PreviewCards);
            bluePreview.Clear();
            redPreview.Clear();
            for (var i = 0; i < BettingCardTimes.PreviewCards; i++)
            {
                cancellation.ThrowIfCancellationRequested();
                var card = cardList[i];
                // Cards 0 to 9 are blue and 10 to 19 red, so card 13 shows red[3].
                card.id = new tHWATU_ID(i < 10 ? blue[i] : red[i - 10]);
                // Marked as coming from the main deck without being in its pile, so that CardTo
                // later times a deal from there. Take then finds nothing to remove, which does no
                // harm.
                card.deck = eDECK_ID.MAIN;
                card.Node.SetActive(true);
                var deck = i < 10 ? bluePreview : redPreview;
                deck.Add(card);
                var target = PreviewPosition(i < 10, deck.Count - 1);
                if (!hasAnim)
                {
                    card.To(target, PreviewScale, Card.FaceUp, Color.White, 1);
                    continue;
                }
                TableSound.Effect(ZedazAudioClips.SfxHwatooShareNew1);
                var time = CardSpeed.ShuffleFlip.scaleMoveTime;
                card.To(target, PreviewScale, Card.FaceDown, Color.White, 1, new CardTweenValue(time));
                // The cards fly in one after another, so an animated preview lasts twenty times
                // this wait before the hands are turned up.
                await Wait.Seconds(time).AsTask(cancellation);
            }
            cancellation.ThrowIfCancellationRequested();
            if (hasAnim)
            {
                foreach (var card in PreviewCards)
                    card.RotateTo(Card.FaceUp, new CardTweenValue(CardSpeed.ShuffleFlip.flipTime));
            }
        }
        catch (OperationCanceledException)
        {
            // A cancelled preview leaves no half-laid hand behind, and the caller still learns of
            // the cancellation.
            CleanupPreviewCards();
            throw;
        }
    }

    public void CleanupPreviewCards()
    {
        // PreviewCards reads the two lists as it goes, so they may be cleared only after this
        // loop.
        foreach (var card in PreviewCards)
        {
            card.StopTween();
            card.Node.SetActive(false);
        }
        bluePreview.Clear();
        redPreview.Clear();
    }

    public static Node Build(out BettingDealerLayer layer)
    {
        var dealer = layer = new BettingDealerLayer();
        return Kit.Layer(Kit.Group().Named("Cards").Bind(out dealer.table)).Named("BettingDealer").With(dealer);
    }

    /// <summary>
    /// A pile is created when it is first used; Take and Arrange simply pass over one that does not
    /// exist.
    /// </summary>
    List<Card> Pile(eDECK_ID pile) => piles.TryGetValue(pile, out var cards) ? cards : piles[pile] = [];

    /// <summary>
    /// Returns the pile the card came from, and leaves DECK_END on the card as the mark for being
    /// in no pile.
    /// </summary>
    eDECK_ID Take(Card card)
    {
        var from = card.deck;
        if (piles.TryGetValue(from, out var cards))
            cards.Remove(card);
        card.deck = eDECK_ID.DECK_END;
        return from;
    }

    /// <summary>
    /// Does not remove the card from an earlier pile, so Take or InitCard has to run before it, or
    /// the card would be listed twice.
    /// </summary>
    void Place(Card card, eDECK_ID pile)
    {
        Pile(pile).Add(card);
        card.deck = pile;
        card.Node.BringToFront();
    }

    /// <summary>
    /// Moves all cards of the pile, since a place can depend on the count: when a hand goes from
    /// ten cards to nine, its first card shifts from x -225 to -200.
    /// </summary>
    void Arrange(eDECK_ID pile, CardTweenValue timing)
    {
        if (!piles.TryGetValue(pile, out var cards))
            return;
        foreach (var (at, card) in cards.Index())
        {
            var faceDown = pile == eDECK_ID.MAIN;
            card.To(BettingTableLayout.Position(pile, at, cards.Count), CardScale, faceDown ? Card.FaceDown : Card.FaceUp, Color.White, 1, timing);
        }
    }

    /// <summary>
    /// The integer division picks the row. Blue's card 7 lies at x -300 and y 95 - 106 = -11; red's
    /// card 0 at x 300 - 144 = 156 and y 95.
    /// </summary>
    static Vector2 PreviewPosition(bool blue, int at) =>
        new((blue ? -300 : 300) + (at % 5 - 2) * 72, 95 - at / 5 * 106);

    /// <summary>
    /// Creates missing cards up to total and resets those from start on; cards below start keep
    /// face and place.
    /// </summary>
    void InitCardList(int start, int total)
    {
        while (cardList.Count < total)
        {
            var card = Card.Build();
            card.index = (byte)cardList.Count;
            card.Node.SetParent(table, keepScreenPlace: false);
            cardList.Add(card);
        }
        for (var i = start; i < total; i++)
        {
            cardList[i].index = (byte)i;
            cardList[i].id = new tHWATU_ID(tHWATU_ID.BACK);
            InitCard(cardList[i]);
        }
    }

    void InitCard(Card card)
    {
        card.StopTween();
        // Must come before the deck mark is overwritten, as the mark is the only way to find the
        // pile.
        if (piles.TryGetValue(card.deck, out var cards))
            cards.Remove(card);
        card.deck = eDECK_ID.DECK_END;
        card.To(BettingTableLayout.Position(eDECK_ID.MAIN, 0, 1), CardScale, Card.FaceDown, Color.White, 0);
        card.Node.SetActive(false);
    }
}

/// <summary>Where the betting table lays each pile out, in design units from the middle of the screen.</summary>
public static class BettingTableLayout
{
    const float HandStep = 50, CaptureStep = 15, FloorStep = 96;

    /// <summary>
    /// The main deck rises 0.6 units a card up to card 20 and then stays level, so it never leans
    /// more than 12 units. A pile not named here lands in the middle.
    /// </summary>
    public static Vector2 Position(eDECK_ID pile, int at, int count) => pile switch
    {
        eDECK_ID.MAIN => new(-420 + Math.Min(at, 20) * 0.6f, 40 + Math.Min(at, 20) * 0.6f),
        >= eDECK_ID.SUB_1 and <= eDECK_ID.SUB_12 => Floor((int)pile - 1, at),
        eDECK_ID.OTHERHAND => Hand(200, at, count),
        eDECK_ID.NEXTHAND => Hand(-130, at, count),
        >= eDECK_ID.OTHERGROUP_CAP and <= eDECK_ID.OTHERGROUP_PEE => Captured((int)(pile - eDECK_ID.OTHERGROUP_CAP), 138, at),
        >= eDECK_ID.NEXTGROUP_CAP and <= eDECK_ID.NEXTGROUP_PEE => Captured((int)(pile - eDECK_ID.NEXTGROUP_CAP), -62, at),
        _ => new(0, 0),
    };

    /// <summary>
    /// Centred on x 0: ten cards run from -225 to 225.
    /// </summary>
    static Vector2 Hand(float y, int at, int count) => new((at - (count - 1) / 2f) * HandStep, y);

    /// <summary>
    /// Slots 0 to 5 form the upper row and 6 to 11 the lower. Slot 7 with card 2 gives x -240 + 96
    /// + 20 = -124 and y 5 - 8 = -3.
    /// </summary>
    static Vector2 Floor(int slot, int at) => new(-240 + slot % 6 * FloorStep + at * 10, (slot < 6 ? 75 : 5) - at * 4);

    /// <summary>
    /// One start for each captured group, in the order of the enum from CAP to PEE.
    /// </summary>
    static readonly float[] GroupStart = [-430, -290, -110, 80];

    static Vector2 Captured(int group, float y, int at) => new(GroupStart[group] + at * CaptureStep, y);
}
