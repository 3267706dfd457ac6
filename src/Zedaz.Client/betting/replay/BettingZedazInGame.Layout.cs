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
            (blue = new BettingSeatUI()).Build(isBlue: true).At(-560, 40),
            (red = new BettingSeatUI()).Build(isBlue: false).At(560, 40))
        .Stretch().Named("Seats");

    public static Node BuildEffects() => Kit.Group(
            TableLayoutAttribute.BuildLayers(BettingTableGeometry.Instance, layer => layer is eINGAME_LAYER.EFFECTS or eINGAME_LAYER.ZEZE))
        .Stretch().Named("Effects");
}
