/*
 * Slides a sponsor banner in from the left edge and back out. Build lays both pictures on the same
 * spot and attaches the component, and OnCreate hides them until ShowBanner is called. Showing and
 * closing both look the banner up through SideOf, so outside a sponsored tournament neither does
 * anything.
 */
namespace Zedaz.Client.Tournaments;

/// <summary>The sponsor's side banners of the scene between rounds: while waiting for the next round, and when it is all over.</summary>
public sealed class SponsorShipJudgmentLayer : Component
{
    const float SlideSeconds = 0.35f, SideWidth = 224, SideHeight = 96;

    Node tournamentReadySide = null!, SponsorShipFinish = null!;

    public SponsorShipController.SponsorShipDisplayType[] useCase { get; } =
        [SponsorShipController.SponsorShipDisplayType.TournamentReadySide, SponsorShipController.SponsorShipDisplayType.TournamentFinishSide];

    public static bool IsTournament => SponsorShipController.IsTournament;

    public static bool IsInSponsorShip => SponsorShipController.Instance.IsInSponsorShip;

    public static Node Build()
    {
        var layer = new SponsorShipJudgmentLayer();
        return Kit.Layer(
                SponsorShipPicture.Build(SponsorShipController.SponsorShipDisplayType.TournamentReadySide, SideWidth, SideHeight, withButtons: true)
                    .Dock(Align.Left, 16, 0).Bind(out layer.tournamentReadySide),
                SponsorShipPicture.Build(SponsorShipController.SponsorShipDisplayType.TournamentFinishSide, SideWidth, SideHeight, withButtons: true)
                    .Dock(Align.Left, 16, 0).Bind(out layer.SponsorShipFinish))
            .Named("SponsorShip").With(layer);
    }

    public bool IsUseCase(SponsorShipController.SponsorShipDisplayType type) => useCase.Contains(type);

    public void ShowBanner(SponsorShipController.SponsorShipDisplayType type)
    {
        if (SideOf(type) is not { } side)
            return;
        side.SetActive(true);
        // A closing slide may still be running, and its end would hide the banner again.
        side.CancelTweens();
        // The picture's own close button shrinks the node to zero, so a banner shown again needs
        // its full size back.
        side.Scale = Vector2.One;
        // Starts at -224 - 40 = -264 and slides 280 units to 16, the place where Build docks it.
        side.AnchoredPosition = new(-SideWidth - 40, 0);
        side.TweenAnchoredPosition(new(16, 0), SlideSeconds).Eased(Ease.OutCubic);
    }

    public void CloseBanner(SponsorShipController.SponsorShipDisplayType type)
    {
        if (SideOf(type) is not { IsActive: true } side)
            return;
        side.CancelTweens();
        // The node stays active until the slide ends, or the banner would vanish without moving.
        side.TweenAnchoredPosition(new(-SideWidth - 40, 0), SlideSeconds).Eased(Ease.InCubic).OnComplete(() => side.SetActive(false));
    }

    protected override void OnCreate()
    {
        tournamentReadySide.SetActive(false);
        SponsorShipFinish.SetActive(false);
    }

    /// <summary>
    /// The use case check has to come before the last arm, which gives the waiting banner for
    /// whatever type is left.
    /// </summary>
    Node? SideOf(SponsorShipController.SponsorShipDisplayType type) =>
        !IsTournament || !IsInSponsorShip || !IsUseCase(type) ? null
        : type == SponsorShipController.SponsorShipDisplayType.TournamentFinishSide ? SponsorShipFinish
        : tournamentReadySide;
}
