namespace Zedaz.Client.Tournaments;

/// <summary>
/// The sponsor's pictures at a tournament's table: behind the player's hand, in the mission area, and the side banners while
/// waiting and on a won result, which slide in and out. The sponsor's logo is the table's own (<see cref="BackgroundLayer"/>).
/// </summary>
public sealed class SponsorShipInGameLayer : InGameLayer<SponsorShipInGameLayer>
{
    const float SlideSeconds = 0.35f, SideWidth = 224, SideHeight = 96;

    readonly List<Node> sponsorShipMyHandBacks = [];
    readonly Dictionary<Node, Vector2> homes = [];
    Node tournamentReadySide = null!, tournamentInGameResultSide = null!;
    AnimationCurveScaler tournamentInGameMissionArea = null!;
    bool isMissionAreaActive;

    public static bool IsTournament => SponsorShipController.IsTournament;

    public static bool IsInSponsorShip => SponsorShipController.Instance.IsInSponsorShip;

    static bool IsOn => IsTournament && IsInSponsorShip;

    public override eINGAME_LAYER GetLayerType() => eINGAME_LAYER.SPONSORSHIP;

    public bool IsShowing(SponsorShipController.SponsorShipDisplayType type) => SideOf(type)?.IsActive == true;

    public void SetActiveHand(bool isActive) => sponsorShipMyHandBacks.ForEach(back => back.SetActive(isActive));

    public void ShowBanner(SponsorShipController.SponsorShipDisplayType type)
    {
        if (!IsOn || SideOf(type) is not { } side)
            return;
        var (home, away) = Slide(side);
        side.SetActive(true);
        side.CancelTweens();
        side.Scale = Vector2.One;
        side.AnchoredPosition = away;
        side.TweenAnchoredPosition(home, SlideSeconds).Eased(Ease.OutCubic);
    }

    public void CloseBanner(SponsorShipController.SponsorShipDisplayType type)
    {
        if (SideOf(type) is not { IsActive: true } side)
            return;
        var (home, away) = Slide(side);
        side.CancelTweens();
        side.TweenAnchoredPosition(away, SlideSeconds).Eased(Ease.InCubic).OnComplete(() =>
        {
            side.SetActive(false);
            side.AnchoredPosition = home;
        });
    }

    /// <summary>
    /// The waiting room covers the table, and the mission area's picture, which lies above the table's layers, must not lie
    /// over it: it waits underneath until the room goes. The pictures behind the hand lie on the table and are covered with it.
    /// </summary>
    public void SetTableCovered(bool covered) =>
        tournamentInGameMissionArea.Node.SetActive(IsOn && !covered && isMissionAreaActive);

    public void SetInGameMissionAreaActive(bool isActive)
    {
        if (!IsOn || isMissionAreaActive == isActive)
            return;
        isMissionAreaActive = isActive;
        if (isActive)
        {
            tournamentInGameMissionArea.Node.Scale = Vector2.Zero;
            tournamentInGameMissionArea.Open();
        }
        else
        {
            tournamentInGameMissionArea.Close();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The cards of the hand lie on the dealer's layer, far below this one: the pictures go under them, onto the table.
        if (BackgroundLayer.Instance is { } table)
            sponsorShipMyHandBacks.ForEach(table.LayBehindMyHand);
        var active = IsOn;
        SetActiveHand(active);
        tournamentInGameMissionArea.Node.SetActive(false);
        SetInGameMissionAreaActive(active);
        foreach (var side in new[] { tournamentReadySide, tournamentInGameResultSide })
        {
            homes[side] = side.AnchoredPosition;
            side.SetActive(false);
        }
    }

    Node? SideOf(SponsorShipController.SponsorShipDisplayType type) => type switch
    {
        SponsorShipController.SponsorShipDisplayType.TournamentInGameResultSide => tournamentInGameResultSide,
        SponsorShipController.SponsorShipDisplayType.TournamentReadySide => tournamentReadySide,
        _ => null,
    };

    // A side banner rests at its edge of the screen and slides out beyond it.
    (Vector2 Home, Vector2 Away) Slide(Node side)
    {
        var home = homes[side];
        return (home, home + new Vector2(home.X > 0 ? -SideWidth - 40 : SideWidth + 40, 0));
    }

    [TableLayout]
    static Node Build(SponsorShipInGameLayer layer, TableGeometry table)
    {
        var hand = table.Seats[0].Hand;
        Node Back(Align side) => SponsorShipPicture.Build(SponsorShipController.SponsorShipDisplayType.TournamentInGameHandBack, 240, hand.Height)
            .Pin(Align.Center, hand.Center.X + (side == Align.Left ? -1 : 1) * (hand.Width / 2 - 120), hand.Center.Y).Faded(0.55f)
            .Do(layer.sponsorShipMyHandBacks.Add);
        var mission = SponsorShipPicture.Build(SponsorShipController.SponsorShipDisplayType.TournamentInGameMissionArea, table.Mission.Width, table.Mission.Height)
            .In(table.Mission).With(layer.tournamentInGameMissionArea = new AnimationCurveScaler());
        return Kit.Layer(
            table.HasThreeSeats ? null : Back(Align.Left),
            table.HasThreeSeats ? null : Back(Align.Right),
            table.HasThreeSeats ? null : mission,
            SponsorShipPicture.Build(SponsorShipController.SponsorShipDisplayType.TournamentReadySide, SideWidth, SideHeight, withButtons: true)
                .Named("ReadySideLeft").Dock(Align.TopLeft, 16, -24).Bind(out layer.tournamentReadySide),
            SponsorShipPicture.Build(SponsorShipController.SponsorShipDisplayType.TournamentInGameResultSide, SideWidth, SideHeight, withButtons: true)
                .Named("ResultSideRight").Dock(Align.Right, -16, 0).Bind(out layer.tournamentInGameResultSide));
    }
}
