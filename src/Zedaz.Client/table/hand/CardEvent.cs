/*
 * Turns pointer events and a shortcut key on one numbered place of the hand into a card pick, and
 * shows hover and press on the card and its hint. Build makes the node, and MyHandLayer then
 * switches the place on and off through hasEvent. Picking, hovering and resizing all go through
 * PlayableCard, which is null while the place is off or empty, so they then do nothing. The places
 * share isDrag through the layer, so a finger sliding onto a neighbour presses that card too.
 */
namespace Zedaz.Client.Table;

/// <summary>One place of my hand, which takes the pointer and a key for whichever card lies there.</summary>
public sealed class CardEvent : PointerArea
{
    readonly Deck hand;
    readonly int index;
    Node keyCap = null!;

    CardEvent(Deck hand, int index)
    {
        (this.hand, this.index) = (hand, index);
        Pressed += _ => OnPointerDown();
        Released += _ => Layer.isDrag = false;
        Entered += _ => OnPointerEnter();
        Exited += _ => OnRestore();
        Tapped += _ => OnClick();

        // A finger may slide along the hand and play the card on which it lifts.
        Dragged += _ => { };
        Dropped += _ => OnClick();
    }

    public HandIcon Icon { get; private set; } = null!;
    /// <summary>
    /// Looked up on each read, so the place follows changes in the deck; null past its last card.
    /// </summary>
    public Card? eventCard => hand.deckList.ElementAtOrDefault(index);
    public override bool IsClickable => hasEvent;

    public bool hasEvent
    {
        get;
        set
        {
            var enable = value && eventCard is not null;
            // Must run before the field is cleared: Hover and Resize read hasEvent through
            // PlayableCard, and would leave the card raised or enlarged.
            if (!enable)
                OnRestore();
            field = enable;
            keyCap.SetActive(enable);
            // A pointer already resting here may not enter again, so its hover is applied now.
            Hover(IsHovered);
        }
    }

    static MyHandLayer Layer => MyHandLayer.Current;

    Card? PlayableCard => hasEvent ? eventCard : null;

    public static Node Build(Deck hand, int index)
    {
        var slot = new CardEvent(hand, index);
        var key = ShortKey.Digit(index);
        slot.Icon = HandIcon.Build();
        return new Node($"HandSlot{index}").Sized(hand.maxCardSpaceX, Card.Size.Y * hand.cardScale).At(hand.GetPosition(index))
            .With(
                Kit.Group(slot.Icon.Node).Pin(Align.Top, 0, HandIcon.AboveCard),
                Kit.Group(ShortKey.Cap(key)).Pin(Align.BottomRight, -19, 16).Hidden().Bind(out slot.keyCap))
            .With(slot)
            .With(new ShortKey(key, slot.OnKeyboardInput));
    }

    void OnPointerDown()
    {
        Layer.isDrag = true;
        Press();
    }

    void OnPointerEnter()
    {
        if (Layer.isDrag && Input.IsPointerDown)
            Press();
        else
            Hover(true);
    }

    void OnKeyboardInput()
    {
        // A key does not pass through the backgrounds that catch the pointer, so popups are
        // checked here.
        if (!InGameScene.Current.layerManager.CanNotClick(eINGAME_LAYER.MYHAND))
            OnClick();
    }

    void OnClick()
    {
        if (PlayableCard is not { } card)
            return;
        DealerCtrlLayer.Current.OnCardSelected(card);
        if (ZKW_Environment.isTambloStorePC)
            TableSound.Effect(ZedazAudioClips.SfxBtnClick);
        AutoPlayLayer.Current.DisableAutoPlay();
    }

    void OnRestore()
    {
        Hover(false);
        Resize(1, CardSpeed.CardPress.downTime);
    }

    void Press() => Resize(CardSpeed.CardPress.pressScale, CardSpeed.CardPress.upTime);

    void Hover(bool hover)
    {
        if (PlayableCard is not { } card)
            return;
        card.CardHover(hover);
        Icon.IconHover(hover ? hand.cardScale * CardSpeed.PC_MYHAND_HOVER_Y : 0);
    }

    void Resize(float factor, float seconds)
    {
        if (PlayableCard is not { } card)
            return;
        // The card's scale includes the deck's; the icon takes the bare factor and multiplies in
        // its own ratio.
        card.ScaleTo(hand.cardScale * factor, new(seconds));
        Icon.ScaleTo(factor, seconds);
    }
}
