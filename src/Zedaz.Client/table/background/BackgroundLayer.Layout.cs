/*
 * Builds the node tree of the table's background from the rectangles in TableGeometry. The Bind
 * calls and the two lists filled in Seat hand the nodes to the fields through which the rest of
 * the class recolours, shows and animates them. The entrance and banner clips are also made here,
 * under the names that BISetting and RecvNotifyRoomInfo later play, so a clip renamed on one side
 * only would not be found.
 */
namespace Zedaz.Client.Table;

public sealed partial class BackgroundLayer
{
    const float BannerWidth = 480;

    /// <summary>
    /// Both arrays are indexed by a capture's position in seat.Captures, so they must keep the same
    /// order and cover as many kinds as a seat has.
    /// </summary>
    static readonly string[] TrayCaptions = ["광", "열끗", "띠", "피"];
    static readonly string[] TrayNames = ["BrightsTray", "AnimalsTray", "RibbonsTray", "JunkTray"];

    [TableLayout]
    static Node Build(BackgroundLayer layer, TableGeometry table) =>
        Kit.Layer(
            // The blanket overhangs the screen, so that a bomb's shake shows no edge.
            Kit.Picture().Named("Blanket").Set<Image>(image => image.Fit = ImageFit.Cover)
                .Stretch(-TableShake.Reach).Bind(out layer.blanket),
            Kit.Picture().Named("Center").Set<Image>(image => image.Fit = ImageFit.Stretch)
                .In(table.Floor.Inflate(4)).Bind(out layer.centerBg),
            Kit.Picture("table/deck_base").Sized(150).At(table.DrawPile).Faded(0).Bind(out layer.mainDeckBG),
            Kit.Group(table.Seats.Select(layer.Seat)),
            MyTurnHighlight.Build(table[eDISPLAY_TYPE.MY].Hand).Hidden().Bind(out layer.myTurnHighlight),
            layer.Logo(table),
            layer.SponsorLogo(table),
            SuperDealIcon.Build(table).Hidden().Bind(out layer.superDealIcon),
            layer.DoubleStageBanner(table))
        .ShakenByBombs(table);

    /// <summary>The caption lies where the first card will, which then covers all of it.</summary>
    static Node Tray(Rect place, int kind) => Kit.Picture("table/tray").Named(TrayNames[kind]).In(place).With(
        Kit.Text(TrayCaptions[kind], TextLook.Light, 20).OneLine().Faded(0.3f).Pin(Align.BottomLeft, 27, Math.Min(place.Height / 2, 50)));

    static Node Plaque(out Image figure) =>
        Kit.Picture("calls/double_stage").With(Kit.Picture().Sized(240, 140).At(85, 0).Bind(out figure));

    /// <summary>
    /// Appends to handStrips and turnList in the order of table.Seats. ShowTurn compares a position
    /// in turnList with the seat's numeric value, so the seats must come in the order of
    /// eDISPLAY_TYPE.
    /// </summary>
    Node Seat(SeatGeometry seat)
    {
        var strip = Kit.Picture("table/hand_strip").In(seat.Hand.Inflate(2));
        var glow = Kit.Group(
            Kit.Picture("table/turn_glow").Set<Image>(image => image.Fit = ImageFit.Stretch).In(seat.Hand.Inflate(30)),
            Kit.Picture("table/turn_frame").In(seat.Panel.Inflate(14))).Named("Turn").Hidden();
        handStrips.Add(strip.Get<Image>()!);
        turnList.Add(glow);
        // Only my seat gets this group, which LayBehindMyHand fills. It stands after the strip, so
        // that pictures lie on the strip.
        var behindHand = seat.Seat == eDISPLAY_TYPE.MY ? Kit.Group().Named("BehindHand").Bind(out behindMyHand) : null;
        return Kit.Group([strip, behindHand, .. seat.Captures.Select(Tray), glow]).Named($"{seat.Seat}");
    }

    Node Logo(TableGeometry table)
    {
        var faint = Kit.Picture().Stretch().Bind(out biNormalImage);
        var bright = Kit.Picture().Stretch().Bind(out biColorImage);
        // Two clips with the same motion, one for each name that BISetting may ask for. The bright
        // logo pops in and fades from 1.6 to 2.4 seconds, while the faint one rises from 1.2 to 2,
        // so the two overlap and the place is never empty.
        var entrances = new[] { "BI_Entrance", "TournamentBI_Entrance" }.Select(name => new Clip(table.ClipName(name))
            .PopIn(bright, seconds: 0.4f)
            .Fade(bright, (0, 1), (1.6f, 1), (2.4f, 0))
            .Fade(faint, (1.2f, 0), (2, 1)));
        return new Node("Logo").In(table.Logo).With(faint, bright).With(new Animator(entrances)).Bind(out biContainer);
    }

    Node SponsorLogo(TableGeometry table)
    {
        var logo = SponsorShipPicture.Build(SponsorShipController.SponsorShipDisplayType.TournamentInGameBI, table.Logo.Width, table.Logo.Height);
        var entrance = new Clip(table.ClipName(TournamentEntrance)).PopIn(logo, seconds: 0.4f);
        return logo.In(table.Logo).Hidden().With(new Animator(entrance)).Bind(out sponsorShipBiObj);
    }

    // The multiplier is stamped large on the floor, and then shrinks away to where it stays for the hand.
    Node DoubleStageBanner(TableGeometry table)
    {
        // Scale at which the plaque fits its resting place: a place 120 wide gives 120 / 480 =
        // 0.25.
        var restingScale = table.DoubleStage.Width / BannerWidth;
        // Offset from the floor's centre to the resting place; the moves below run from 0 to it,
        // since the big plaque starts at that centre.
        var way = table.DoubleStage.Center - table.Floor.Center;
        var big = Plaque(out imgBigNum).At(table.Floor.Center);
        var small = Plaque(out imgSmallNum).Scaled(restingScale).At(table.DoubleStage.Center);
        // The big plaque drops from 2.2 to full size in 0.2 seconds, swells slightly until 1.2,
        // then shrinks and travels until 1.6. There it matches the small one in size and place, so
        // the swap at 1.6 does not show; change those times together.
        var clip = new Clip(table.ClipName(DoubleStageClip))
            .Scale(big, (0, 2.2f), (0.2f, 1, Ease.InQuad), (1.2f, 1.06f), (1.6f, restingScale, Ease.InOutCubic))
            .Fade(big, (0, 0), (0.12f, 1))
            .MoveX(big, (1.2f, 0), (1.6f, way.X, Ease.InOutCubic))
            .MoveY(big, (1.2f, 0), (1.6f, way.Y, Ease.InOutCubic))
            .Show(big, until: 1.6f)
            .Show(small, from: 1.6f);
        return Kit.Group(small, big).Named("DoubleStage").With(new Animator(clip)).Hidden().Bind(out doubleStage);
    }
}
