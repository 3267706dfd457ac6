namespace Zedaz.Client.Table;

/// <summary>
/// Owns every card and every pile, and turns the server's commands into their movements. A scene that shows a table of its own
/// derives from it, registers its own piles and decides how its moves are timed.
/// </summary>
public partial class DealerCtrlLayer : InGameLayer<DealerCtrlLayer>
{
    const int PreloadedCards = 50;

    protected readonly Dictionary<eDECK_ID, Deck> decks = [];

    /// <summary>The card at position n has the card index n.</summary>
    protected readonly List<Card> cardList = [];

    readonly List<GroupNoti> groupNotiList = [];

    /// <summary>Holds the cards in flight, above all piles.</summary>
    protected internal Node moving = null!;

    /// <summary>Holds the cards that are not in play; a deal comes out of the first player's picture.</summary>
    protected Node startPoint = null!;

    Node parentTakeHand = null!;
    string cardEffectCode = "";

    /// <summary>The piles of this table, as they lie on the screen: <c>SUNHAND</c> is always mine.</summary>
    public IReadOnlyDictionary<eDECK_ID, Deck> dicDeck => decks;

    public Deck deckMain => decks[eDECK_ID.MAIN];
    public Deck deckMyHand => decks[eDECK_ID.SUNHAND];
    public bool HasMovingCards => cardList.Exists(card => card.IsMoving);

    internal CardSounds Sounds { get; } = new();

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.DEALERCTRL;

    public override bool NeedDarkBG() => true;

    /// <summary>Whether the deck of this hand has such a card.</summary>
    public bool Holds(tCARD_INDEX index) => index < tCARD_INDEX.CurrentMax && index < cardList.Count;

    public GroupNoti GetGroupNoi(eDISPLAY_TYPE seat) => groupNotiList[(int)seat];

    public void SetSubMission()
    {
        foreach (var deck in decks.Values)
            deck.SetSubMission();
    }

    public void UpdateCardType(InGameUserData.EffectData effect) =>
        cardEffectCode = CardSkinListAsset.Instance.GetCardSkin(effect.Name).EffectCode;

    public override void CleanUp()
    {
        cardList.ForEach(InitCard);
        foreach (var deck in decks.Values)
            deck.Clear();
        (compCard, selectedCard) = (null, null);
        Sounds.StartTurn();
        BackgroundLayer.Current.ShowMainDeckBG(show: false, animated: false);
        MyHandLayer.Current.HideCardIcon();
        FollowFirstPlayer();
        UserInfoLayer.Current.UpdateUserProfileInfoUI();
    }

    protected override void OnStart() => StartRoutine(PreloadCards());

    [TableLayout]
    static Node Build(DealerCtrlLayer dealer, TableGeometry table)
    {
        var notices = table.Seats.Select(GroupNoti.Build).ToList();
        dealer.groupNotiList.AddRange(notices.Select(node => node.GetInChildren<GroupNoti>()!));
        return BuildLayer(dealer, PileLayout.Build(table), table[eDISPLAY_TYPE.MY].Panel.Center, Kit.Layer(notices).Named("Notices"))
            .ShakenByBombs(table);
    }

    /// <summary>The layer's nodes: its piles, where cards out of play wait, and the containers of cards in flight.</summary>
    protected static Node BuildLayer(DealerCtrlLayer dealer, IEnumerable<Deck> piles, Vector2 startPoint, Node? above = null)
    {
        List<Deck> built = [.. piles];
        dealer.InitDeck(built);
        return Kit.Layer(
            Kit.Group(built.Select(deck => deck.Node)).Named("Piles"),
            Kit.Group(built.Select(deck => deck.peeCount?.Node)).Named("Counters"),
            above,
            Kit.Group().Named("StartPoint").At(startPoint).Bind(out dealer.startPoint),
            Kit.Group().Named("Moving").Bind(out dealer.moving),
            Kit.Group().Named("TakeHands").Bind(out dealer.parentTakeHand));
    }

    /// <summary>Registers the piles that this table plays with, among those built.</summary>
    protected virtual void InitDeck(IEnumerable<Deck> piles)
    {
        foreach (var deck in piles)
            decks.Add(deck.deckID, deck);
    }

    IEnumerable<Wait> PreloadCards()
    {
        while (cardList.Count < PreloadedCards)
        {
            InstantiateCard();
            yield return Wait.NextFrame;
        }
    }

    protected void InstantiateCard()
    {
        var card = Card.Build();
        card.index = (byte)cardList.Count;
        cardList.Add(card);
        InitCard(card);
    }

    /// <summary>Takes the card off the table.</summary>
    protected void InitCard(Card card)
    {
        card.StopTween();
        card.Node.SetActive(false);
        card.SetParent(startPoint);
        (card.CardEffectCode, card.isShuffle, card.deck) = (cardEffectCode, false, eDECK_ID.DECK_END);
        card.SetIcon(eCARD_STATE.NONE);
        card.CardHover(false);
        card.To(Vector2.Zero, scale: 1, Card.FaceDown, Color.White, alpha: 0);
    }

    void InitCardList(int total)
    {
        while (cardList.Count < total)
            InstantiateCard();
        foreach (var card in cardList)
        {
            card.id = tHWATU_ID.BACK;
            InitCard(card);
        }
    }

    /// <summary>The first player deals, and all cards of the hand wear that player's design.</summary>
    void FollowFirstPlayer()
    {
        var first = UserInfoLayer.Current.GetUserInfo(eSUN_TYPE.SUN);
        startPoint.WorldPosition = (first ?? UserInfoLayer.Current.GetUserInfo(eDISPLAY_TYPE.MY))!.profileTransform.WorldRect.Center;
        if (first is null)
            return;
        var dealer = Scene.userManager.Get(first.userGsn);
        if (!Scene.IsTournament && dealer?.GetUserEffect(InGameUserData.EFFECT_CODE.CARD, out var design) == true)
            UpdateCardType(design);
        else
            cardEffectCode = CardSkinListAsset.Instance.DefaultCardSkin.EffectCode;
    }

    [Receives(eSC_TYPE.NotifyRoomInfo)]
    float RecvNotifyRoomInfo(SC_Request request)
    {
        if (request.Notifyroominfo!.Roomdata?.Gukjinlocked == true)
            cardList.Find(card => card.id.isGUKJIN)?.SetIcon(eCARD_STATE.GUKJIN_FIX);
        return 0;
    }
}
