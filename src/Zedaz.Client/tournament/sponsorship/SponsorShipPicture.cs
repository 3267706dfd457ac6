namespace Zedaz.Client.Tournaments;

/// <summary>
/// A sponsor's picture for one place on the tournament's screens, there only while its record runs. With buttons, a touch
/// follows the sponsor's link and the close button slides it away.
/// </summary>
public sealed class SponsorShipPicture(SponsorShipController.SponsorShipDisplayType type) : Component
{
    public SponsorShipController.SponsorShipDisplayType Type => type;

    public static Node Build(SponsorShipController.SponsorShipDisplayType type, float width, float height, bool withButtons = false)
    {
        var sponsor = new SponsorShipPicture(type);
        var picture = WebPicture.Build(width, height, out var web);
        var node = withButtons
            ? Kit.Group(
                Kit.Clickable(sponsor.OnClickLink, picture).Named("SponsorLink"),
                Kit.CloseButton(sponsor.OnClickClose).Scaled(0.6f).Pin(Align.TopRight, -6, -6))
            : picture;
        return node.Named($"Sponsor{type}").Sized(width, height).With(sponsor).Do(_ => sponsor.web = web);
    }

    WebPicture web = null!;

    protected override void OnEnable()
    {
        if (!SponsorShipController.Instance.IsInSponsorShip || SponsorShipController.Instance.GetInfo(type) is not { } sponsor)
        {
            Node.SetActive(false);
            return;
        }
        web.Show(sponsor.event_img);
    }

    void OnClickLink() => SFXPlayer.PlaySound(SFX_OUTGAME.BUTTON, () => SponsorShipController.Instance.LinkButton(type));

    void OnClickClose() => SponsorShipController.Instance.CloseButton(type, () =>
    {
        if (SponsorShipController.Instance.GetInfo(type) is { } sponsor)
            SponsorShipController.Touched(sponsor, "close", ClosedFrom(type));
        if (!Node.IsDestroyed)
            Node.TweenScale(0, 0.2f).Eased(Ease.InBack).OnComplete(() => Node.SetActive(false));
    });

    /// <summary>Where the picture's own report of its closing says it was.</summary>
    internal static string ClosedFrom(SponsorShipController.SponsorShipDisplayType type) => type switch
    {
        SponsorShipController.SponsorShipDisplayType.TournamentInGameResultSide => "tnmt_result",
        SponsorShipController.SponsorShipDisplayType.TournamentReadySide => "tnmt_lobby",
        _ => "lobby",
    };
}
