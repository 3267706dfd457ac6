namespace Zedaz.Client.Betting;

// The table's own nodes: the preview's backdrop, the draw pile's base, the dealer and the two colours' figures; above them the
// table's effect and reaction layers, hosted here.
public sealed partial class BettingZedazInGame
{
    public Node BuildTable() => Kit.Group(
            Kit.Group(
                    Kit.DarkPanel().Sized(380, 230).At(-300, 42).Do(node => node.Alpha = 0.55f),
                    Kit.DarkPanel().Sized(380, 230).At(300, 42).Do(node => node.Alpha = 0.55f),
                    Kit.Text("파랑 선수의 패", TextLook.Light, 20).OneLine().At(-300, 176),
                    Kit.Text("빨강 선수의 패", TextLook.Light, 20).OneLine().At(300, 176))
                .Stretch().Named("PreviewBg").Hidden().Bind(out previewBg),
            Kit.Picture("table/deck_base").Sized(90).At(-420, 40).Named("DeckBg").Hidden().Bind(out deckBg),
            BettingZedazDealerCtrlLayer.Build(out _))
        .Stretch().Named("BettingTable");

    public Node BuildSeats() => Kit.Group(
            Seat(eBTMG_SUN_TYPE.BLUE, out blueTurn, out blueScoreText, out blueIcon, out blueGroupNoti),
            Seat(eBTMG_SUN_TYPE.RED, out redTurn, out redScoreText, out redIcon, out redGroupNoti))
        .Stretch().Named("Seats");

    // A colour's column under its player: the score on a plate of the colour, glowing while it is that player's turn, the go, ppeok
    // and shake counters of the table's seats, and the seat's warning and bak marks where the geometry puts them.
    static Node Seat(eBTMG_SUN_TYPE sun, out Node turn, out Label score, out CountIcon icon, out GroupNoti marks)
    {
        var isBlue = sun == eBTMG_SUN_TYPE.BLUE;
        return Kit.Group(
                Kit.Column(
                        Kit.Group(
                                TurnMark().Bind(out turn),
                                Kit.Box(isBlue ? Theme.Sky : Theme.Lacquer, 12).Sized(140, 40),
                                Kit.Text(Points(0), TextLook.Outlined, 28).OneLine().Named("Score").Bind(out score))
                            .Sized(140, 40),
                        CountIcon.Build().Scaled(0.9f).Bind(out icon))
                    .Gap(6).At(isBlue ? -560 : 560, 22),
                GroupNoti.Build(BettingTableGeometry.Instance[GetDisplayType(sun)]).Bind(out marks))
            .Stretch().Named(isBlue ? "BlueSeat" : "RedSeat");
    }

    /// <summary>A gold rim round the score plate with a light behind it, breathing while that player is to play.</summary>
    static Node TurnMark() => Kit.Group(
            Kit.Glow(120).Stretch().Faded(0.8f),
            Kit.Box(Color.Clear, 15).Sized(148, 48).Dock(Align.Center)
                .Set<Box>(box => (box.RimWidth, box.RimColor) = (3, Theme.Gold)))
        .Sized(220, 100).Dock(Align.Center).Pulsing(1.05f).Named("Turn").Hidden();

    public static Node BuildEffects() => Kit.Group(
            TableLayoutAttribute.BuildLayers(BettingTableGeometry.Instance, layer => layer is eINGAME_LAYER.EFFECTS or eINGAME_LAYER.ZEZE))
        .Stretch().Named("Effects");
}
