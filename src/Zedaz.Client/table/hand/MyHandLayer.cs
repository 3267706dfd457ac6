namespace Zedaz.Client.Table;

/// <summary>Turns touches and keys on my cards into a pick, and hints at what each card would do.</summary>
public sealed class MyHandLayer : InGameLayer<MyHandLayer>
{
    readonly List<CardEvent> cardEvents = [];
    Node semiAutoButton = null!;

    /// <summary>The server waits for my card.</summary>
    public bool hasSemiAutoEvent { get; private set; }

    /// <summary>The place of each card of my hand, from the left.</summary>
    public IReadOnlyList<CardEvent> Slots => cardEvents;

    /// <summary>The pointer went down on the hand and has not come up.</summary>
    internal bool isDrag { get; set; }

    static Deck Hand => DealerCtrlLayer.Current.deckMyHand;

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.MYHAND;

    public override bool NeedDarkBG() => true;

    public override void CleanUp()
    {
        HideCardIcon();
        SetEvent(false);
    }

    public void SetEvent(bool enable)
    {
        foreach (var slot in cardEvents)
        {
            slot.hasEvent = enable;
            slot.Node.SetActive(slot.eventCard is not null);
        }
        hasSemiAutoEvent = enable;
        semiAutoButton.SetActive(enable);
    }

    /// <summary>Each list counts the cards of every month: in my hand, among all captures, and on the floor.</summary>
    public void ShowCardIcon(byte[] myhand, byte[] group, byte[] sub)
    {
        var hints = new HandHints(Scene.GameType, myhand, group, sub);
        var states = hints.Of([.. Hand.deckList.Select(card => card.id)]);
        foreach (var (i, slot) in cardEvents.Index())
        {
            if (i >= states.Count)
                slot.Icon.SetHandIcon(eCARD_STATE.NONE);
            else if (states[i] is { } state)
                slot.Icon.SetHandIcon(state);
        }
        foreach (var card in Hand.deckList.Where(card => card.id.HasMonth && MissionLayer.Current.IsMissionCard(card.id)))
            card.SetIcon(hints.OnFloor(card.id) > 0 ? eCARD_STATE.MISSION : eCARD_STATE.MISSION_GRAY);
    }

    public void HideCardIcon() => cardEvents.ForEach(slot => slot.Icon.SetHandIcon(eCARD_STATE.NONE));

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < PileLayout.HandSize(Scene.Table); i++)
            cardEvents.Add(Node.AddChild(CardEvent.Build(Hand, i).Hidden()).Get<CardEvent>()!);
    }

    [TableLayout]
    static Node Build(MyHandLayer layer, TableGeometry table) =>
        Kit.Layer(
            Kit.IconButton("bolt", layer.OnClickSemiAuto, 58).Named("SemiAuto").At(table.SemiAuto).Hidden().Bind(out layer.semiAutoButton)
                .With(Kit.Text("한 장\n자동", TextLook.Outlined, Theme.Tiny).OneLine().Pin(Align.Bottom, 0, -14)));

    void OnClickSemiAuto()
    {
        if (hasSemiAutoEvent)
            DealerCtrlLayer.Current.OnCardSelectedSemiAuto();
    }
}
